namespace Fernhollow.Engine.Animation;

/// <summary>Behaviour that belongs to one state of a <see cref="StateMachine"/>.</summary>
public abstract class StateHook
{
    /// <summary>Runs every frame in the state. The progress counts passes of its clip: 2.5 is half way through the third.</summary>
    public abstract void Update(StateMachine machine, float progress);
}

/// <summary>
/// States, each named after its clip, and the ways between them. The first state is where a machine begins, and of the ways
/// that are open the first is taken. Once built, a chart can be shared.
/// </summary>
public sealed class StateChart
{
    /// <summary>Stands for every state as the start of a way.</summary>
    public const string Any = "";

    private const float UsualFade = 0.12f;

    internal List<StateEntry> States { get; } = [];
    internal List<Way> Ways { get; } = [];

    public StateChart State(Clip clip, Func<StateMachine, float>? speed = null, Func<StateHook>? hook = null)
    {
        States.Add(new(clip.Name, [clip], "", speed, hook));
        return this;
    }

    /// <summary>A state that plays whichever of its clips a number parameter picks.</summary>
    public StateChart State(string name, Clip[] variants, string pickedBy, Func<StateHook>? hook = null)
    {
        States.Add(new(name, variants, pickedBy, null, hook));
        return this;
    }

    /// <summary>A way that is open while a condition holds. It never leads from a state to itself.</summary>
    public StateChart When(string from, string to, Func<StateMachine, bool> condition, float fade = UsualFade) =>
        Add(new(from, to, fade, machine => machine.State != to && condition(machine)));

    /// <summary>A way that a trigger opens once. It may start a state afresh.</summary>
    public StateChart OnTrigger(string from, string to, string trigger, float fade = UsualFade) =>
        Add(new(from, to, fade, machine => machine.TakeTrigger(trigger)));

    /// <summary>A way that opens when the state's clip has played through.</summary>
    public StateChart AtEnd(string from, string to, float fade = UsualFade) =>
        Add(new(from, to, fade, static machine => machine.Progress >= 1));

    private StateChart Add(Way way)
    {
        Ways.Add(way);
        return this;
    }

    internal sealed record StateEntry(string Name, Clip[] Clips, string PickedBy, Func<StateMachine, float>? Speed, Func<StateHook>? Hook);

    internal sealed record Way(string From, string To, float Fade, Func<StateMachine, bool> IsOpen);
}
