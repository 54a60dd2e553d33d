namespace Fernhollow.Game.World.Ambient;

/// <summary>Now and then swaps an idle state's clip for one pass of a bored variant.</summary>
public sealed class IdleState : StateHook
{
    /// <summary>The parameter that picks the variant; 0 is the plain idle.</summary>
    public const string Variant = "Time";

    private const int Variants = 3;
    private const float EndOfLoop = 0.98f;
    private const float LaterPatience = 30;

    /// <summary>Seconds until the first bored moment.</summary>
    public float time_bored;

    private float time;
    private bool _active;

    public override void Update(StateMachine machine, float progress)
    {
        if (!_active)
        {
            time += Time.Delta;
            if (time > time_bored)
            {
                _active = true;
                machine.SetFloat(Variant, Dice.Shared.Whole(0, Variants));
            }
        }
        else if (progress % 1 > EndOfLoop)
        {
            machine.SetFloat(Variant, 0);
            (_active, time, time_bored) = (false, 0, LaterPatience);
        }
    }
}
