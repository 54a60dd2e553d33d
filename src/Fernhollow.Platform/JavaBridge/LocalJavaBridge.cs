using Fernhollow.Platform.Device;

namespace Fernhollow.Platform.JavaBridge;

/// <summary>A bridge to classes that live in this process: the activity, intents, and the plugins that register here.</summary>
public sealed class LocalJavaBridge : IJavaBridge
{
    public LocalJavaBridge(LocalDevice device)
    {
        var activity = new JavaPeer().Procedure("startActivity", arguments =>
        {
            if (((JavaPeer)arguments[0]).Invoke("getAction") is not "android.settings.WIFI_SETTINGS")
            {
                throw new JavaFailure("No activity handles this intent.");
            }

            device.OpenWifiSettings();
        });
        Classes[PlayerClassName] = new JavaPeer().Method("currentActivity", _ => activity);
        Classes["android.os.Build$VERSION"] = new JavaPeer().Method("SDK_INT", _ => device.ApiLevel);
        Classes["android.content.Intent"] =
            new JavaPeer().Method(JavaPeer.Constructor, arguments => new JavaPeer().Method("getAction", _ => arguments[0]));
    }

    /// <summary>A method is about to be called, with these arguments. A listener that throws makes the call fail.</summary>
    public event Action<string, object[]>? Calling;

    internal Dictionary<string, JavaPeer> Classes { get; } = [];
    public bool IsOnDevice => true;
    public string PlayerClassName => "com.fernhollow.engine.Player";

    /// <summary>How many handles have been given out and not released.</summary>
    public int OpenHandles { get; private set; }

    /// <summary>Hands a message from the Java side to the scene object of that name. It is lost when there is none.</summary>
    internal static void Deliver(string objectName, string method, string text) => Scene.Find(objectName)?.Send(method, text);

    public IJavaHandle OpenClass(string name) =>
        new Handle(this, Classes.GetValueOrDefault(name) ?? throw new JavaFailure($"No class \"{name}\"."));

    public IJavaHandle Construct(string className, params object[] arguments)
    {
        using var type = OpenClass(className);
        return type.CallForObject(JavaPeer.Constructor, arguments);
    }

    private sealed class Handle : IJavaHandle
    {
        private readonly LocalJavaBridge bridge;
        private JavaPeer? peer;

        public Handle(LocalJavaBridge bridge, JavaPeer peer)
        {
            (this.bridge, this.peer) = (bridge, peer);
            bridge.OpenHandles++;
        }

        private JavaPeer Peer => peer ?? throw new JavaFailure("The reference has been released.");

        public void Call(string method, params object[] arguments) => Invoke(method, arguments);

        public IJavaHandle CallForObject(string method, params object[] arguments) => Wrap(method, Invoke(method, arguments));

        public IJavaHandle ReadField(string name) => Wrap(name, Peer.Invoke(name));

        public int ReadInt(string name) => Peer.Invoke(name) as int? ?? throw new JavaFailure($"\"{name}\" is no int.");

        public void Dispose()
        {
            bridge.OpenHandles -= peer is null ? 0 : 1;
            peer = null;
        }

        private object? Invoke(string method, object[] arguments)
        {
            bridge.Calling?.Invoke(method, arguments);
            return Peer.Invoke(method, Array.ConvertAll(arguments, argument => argument is Handle handle ? handle.Peer : argument));
        }

        private Handle Wrap(string member, object? result) =>
            new(bridge, result as JavaPeer ?? throw new JavaFailure($"\"{member}\" gave no object."));
    }
}
