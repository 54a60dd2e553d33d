namespace Fernhollow.Engine.Graphics;

/// <summary>A view along its object's forward, onto the screen or into a <see cref="RenderPicture"/>.</summary>
public sealed class Camera : Component
{
    private static Camera? main;

    /// <summary>The scene's main camera, also while another one has the screen.</summary>
    public static Camera Main => main.IsAlive() ? main : throw new InvalidOperationException($"Scene \"{Scene.Name}\" has no main camera.");

    public static bool HasMain => main.IsAlive();

    /// <summary>The live camera that has the screen: of those with no target, the one with the highest priority.</summary>
    public static Camera? OnScreen
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Drawables.Cameras.Items)
            {
                if (camera is { IsLive: true, Target: null } && (best is null || camera.Priority >= best.Priority))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    public bool IsMain
    {
        get => main == this;
        init => main = value ? this : main;
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.15f;
    public float Far { get; set; } = 900;
    public int Priority { get; set; }
    public RenderPicture? Target { get; set; }

    protected internal override void SwitchedOn() => Drawables.Cameras.Add(this);
}

public enum PictureFormat
{
    Default,
    Colour16,
    HalfFloat,
}

/// <summary>A picture that a camera draws into and a panel can show. The renderer keeps its pixels until it is released.</summary>
public sealed class RenderPicture(int width, int height, PictureFormat format = PictureFormat.Default)
{
    public int Width => width;
    public int Height => height;
    public PictureFormat Format => format;
    public bool IsCreated { get; private set; } = true;

    public void Create() => IsCreated = true;

    public void Release() => IsCreated = false;
}
