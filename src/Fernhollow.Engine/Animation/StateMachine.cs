/*
 * Chooses which clip a Rig plays, steered by parameters set by name. Each Animate tries the ways
 * out of the current state, then follows a changed variant, then advances the rig, and only then
 * updates the state's hook. Numbers, flags and triggers share one dictionary of floats, so a name
 * holds one value whichever setter wrote it.
 */
namespace Fernhollow.Engine.Animation;

/// <summary>Plays a <see cref="StateChart"/>, steered by named parameters. One that was never set reads as 0 or false.</summary>
public sealed class StateMachine(StateChart chart) : Component
{
    private const float VariantFade = 0.25f;

    private readonly Dictionary<string, float> parameters = [];
    /// <summary>
    /// Made on a state's first update and kept by its name, so a hook carries its own data over
    /// when the state is entered again.
    /// </summary>
    private readonly Dictionary<string, StateHook> hooks = [];
    private StateChart.StateEntry current = chart.States[0];
    private Rig? rig;

    public bool RealTime { get; init; }
    public string State => current.Name;

    /// <summary>Passes of the current clip so far.</summary>
    public float Progress => rig?.Clip is { } clip ? rig.Time / clip.Length : 0;

    /// <summary>
    /// Out of range picks go to the nearest variant: with three clips, 5 plays the last and -1 the
    /// first.
    /// </summary>
    private Clip PickedClip => current.Clips[Math.Clamp(GetInt(current.PickedBy), 0, current.Clips.Length - 1)];

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a way takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Goes straight to a state.</summary>
    public void Enter(string state, float fade = 0)
    {
        // Looked up first, so that an unknown name throws before anything has changed.
        current = Named(state);
        rig ??= new Rig(Owner, [.. chart.States.SelectMany(state => state.Clips)]);
        rig.Begin(PickedClip, fade);
    }

    /// <summary>
    /// Removing the entry is what makes a trigger work once.
    /// </summary>
    internal bool TakeTrigger(string name) => parameters.Remove(name, out float value) && value != 0;

    protected internal override void Animate()
    {
        if (rig is null)
        {
            Enter(State);
        }

        foreach (var way in chart.Ways)
        {
            // The start is compared first because IsOpen may use up a trigger, which a way from
            // another state must not do.
            if ((way.From == StateChart.Any || way.From == State) && way.IsOpen(this))
            {
                Enter(way.To, way.Fade);
                break;
            }
        }

        if (rig!.Clip != PickedClip)
        {
            rig.Begin(PickedClip, VariantFade);
        }

        rig.Advance(RealTime ? Time.RealDelta : Time.Delta, current.Speed?.Invoke(this) ?? 1);
        if (current.Hook is { } makeHook)
        {
            (hooks.TryGetValue(State, out var hook) ? hook : hooks[State] = makeHook()).Update(this, Progress);
        }
    }

    private StateChart.StateEntry Named(string name)
    {
        foreach (var state in chart.States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new ArgumentException($"\"{Owner.Path}\" has no state \"{name}\".", nameof(name));
    }
}
