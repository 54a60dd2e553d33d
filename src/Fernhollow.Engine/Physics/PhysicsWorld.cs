using System.Runtime.CompilerServices;

namespace Fernhollow.Engine.Physics;

/// <summary>The run's bodies and colliders: their stepping, what collides with what, and questions about space.</summary>
public static partial class PhysicsWorld
{
    private static readonly uint[] IgnoredLayers = new uint[32];
    private static readonly ConditionalWeakTable<Collider, HashSet<Collider>> IgnoredPairs = [];
    private static readonly Contacts Contacts = new();
    private static readonly Sliding Sliding = new();
    private static Solver? solver;

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>Changes whenever a collider becomes scenery or stops being so.</summary>
    internal static int SceneryVersion { get; set; }

    internal static LiveList<RigidBody> Bodies { get; } = new();
    internal static Solver Solver => solver ??= new();
    internal static ColliderIndex Colliders => field ??= new(Solver, Contacts);

    /// <summary>Ends, or brings back, both collisions and trigger notices between two layers.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true)
    {
        if (AreIgnored(a, b) == ignore)
        {
            return;
        }

        IgnoredLayers[a] ^= 1u << b;
        IgnoredLayers[b] ^= a == b ? 0 : 1u << a;
        foreach (var collider in Colliders.Near(new(new(-1e9f), new(1e9f))))
        {
            if (collider.Owner.Layer == a)
            {
                Reconsider(collider);
            }
        }
    }

    /// <summary>Ends, or brings back, both collisions and trigger notices between two colliders.</summary>
    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        var (ofA, ofB) = (IgnoredPairs.GetOrCreateValue(a), IgnoredPairs.GetOrCreateValue(b));
        _ = ignore ? ofA.Add(b) | ofB.Add(a) : ofA.Remove(b) | ofB.Remove(a);
        Reconsider(a);
    }

    internal static bool Meet(Collider a, Collider b) =>
        !AreIgnored(a.Owner.Layer, b.Owner.Layer) && !(IgnoredPairs.TryGetValue(a, out var ignored) && ignored.Contains(b));

    /// <summary>Before a frame's steps: objects leave the poses at which they were shown.</summary>
    internal static void BeginSteps() => ForEachBody(static body => body.ReturnToStep());

    /// <summary>Before the components' turn in a step.</summary>
    internal static void BeginStep()
    {
        CarryRestingBodies();
        ForEachBody(static body => body.MarkStepStart());
    }

    internal static void Step()
    {
        CarryRestingBodies();
        Colliders.Refresh();
        ForEachBody(static body => body.EnterStep(Sliding));
        Solver.Step();
        ForEachBody(static body => body.FinishStep(Sliding));
        ForEachBody(static body => body.TakeOutcome());
        Colliders.Refresh();
        Contacts.Report(Colliders);
    }

    internal static void EndSteps() => ForEachBody(static body => body.ShowBetweenSteps());

    internal static void CarryRestingBodies() => ForEachBody(static body => body.FollowSupport());

    internal static void Release() => solver?.Dispose();

    private static bool AreIgnored(int layerA, int layerB) => new LayerSet(IgnoredLayers[layerA]).Contains(layerB);

    private static void Reconsider(Collider collider)
    {
        Contacts.Stir(collider);
        collider.Solids?.Host.ClearContactCache();
    }

    private static void ForEachBody(Action<RigidBody> action)
    {
        Bodies.Sweep();
        foreach (var body in Bodies.Items)
        {
            action(body);
        }
    }
}
