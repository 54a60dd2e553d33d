/*
 * Drives component callbacks from static queues and per-phase lists. Component.Refresh asks
 * TryHoldBack before creating and calls Enlist whenever the component becomes live, which queues
 * its start and adds it to the phases that its type overrides. Playing a phase first empties the
 * start queue, then calls the members that are live and started. Destruction is only queued by
 * Doom, and RemoveDestroyed carries it out later.
 */
using System.Reflection;

namespace Fernhollow.Engine.Scenes;

/// <summary>Takes components through creation, start, the phases of a frame and destruction.</summary>
internal static class LifeCycle
{
    private static readonly Phase Stepping = new(nameof(Component.PhysicsStep), static component => component.PhysicsStep());
    private static readonly Phase Updating = new(nameof(Component.Update), static component => component.Update());
    private static readonly Phase Animating = new(nameof(Component.Animate), static component => component.Animate());
    private static readonly Phase Following = new(nameof(Component.AfterUpdate), static component => component.AfterUpdate());
    private static readonly Phase Finishing = new(nameof(Component.BeforeRender), static component => component.BeforeRender());
    private static readonly Dictionary<Type, Phase[]> PhasesOfType = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<IDestroyable> Doomed = [];
    private static List<Component>? heldBack;

    public static void PhysicsStep() => Stepping.Play();

    public static void Update() => Updating.Play();

    public static void Animate() => Animating.Play();

    public static void AfterUpdate() => Following.Play();

    public static void BeforeRender() => Finishing.Play();

    /// <summary>Builds objects whole, and only then creates their components, in the order they were added.</summary>
    public static void Build(Action build)
    {
        // A nested build joins the outer one, so its components also wait until the outermost
        // action has returned.
        if (heldBack is not null)
        {
            build();
            return;
        }

        var built = heldBack = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the refreshes below, which would otherwise be held back again and
            // grow the list being walked. If the build throws, the exception passes on from here
            // and nothing held is refreshed.
            heldBack = null;
        }

        foreach (var component in built)
        {
            component.Refresh();
        }
    }

    /// <summary>Keeps a component's creation for the end of the <see cref="Build"/> under way, if there is one.</summary>
    public static bool TryHoldBack(Component component)
    {
        heldBack?.Add(component);
        return heldBack is not null;
    }

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Unstarted.Enqueue(component);
        }

        var type = component.GetType();
        if (!PhasesOfType.TryGetValue(type, out var phases))
        {
            // Reflection runs once per type; later instances reuse the array.
            PhasesOfType[type] = phases = PhasesOverriddenBy(type);
        }

        foreach (var phase in phases)
        {
            // A component that was switched off and on again between sweeps may still be a member;
            // LiveList ignores the second add.
            phase.Members.Add(component);
        }
    }

    public static void StartNewComponents()
    {
        // Also reaches components that become live inside a Started callback.
        while (Unstarted.TryDequeue(out var component))
        {
            // One that is no longer live is dropped here and queued again by Enlist when it
            // returns. One that was queued twice starts only once.
            if (component is { IsLive: true, HasStarted: false })
            {
                // Set before the callback, so that toggling Enabled inside Started does not queue
                // it again.
                component.HasStarted = true;
                Log.Guard(component, static component => component.Started());
            }
        }
    }

    public static void TellAll(Action<Component> notice)
    {
        foreach (var component in Scene.All<Component>())
        {
            Log.Guard(component, notice);
        }
    }

    public static void Doom(IDestroyable thing) => Doomed.Enqueue(thing);

    public static void RemoveDestroyed()
    {
        // Things doomed by callbacks during this loop go in the same pass; a repeated entry does
        // nothing, as DestroyNow returns early.
        while (Doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }

    private static Phase[] PhasesOverriddenBy(Type type) =>
        Array.FindAll([Stepping, Updating, Animating, Following, Finishing], phase => phase.IsOverriddenBy(type));

    private sealed class Phase(string method, Action<Component> callback)
    {
        public LiveList<Component> Members { get; } = new();

        /// <summary>
        /// Reflection finds the most derived version, so Component is the declaring type only when
        /// nothing overrides the callback.
        /// </summary>
        public bool IsOverriddenBy(Type type) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

        public void Play()
        {
            StartNewComponents();
            Members.Tell(callback);
        }
    }
}
