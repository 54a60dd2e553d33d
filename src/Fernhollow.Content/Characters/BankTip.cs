using Fernhollow.Game.Player;
using Fernhollow.Game.UI;

namespace Fernhollow.Content.Characters;

/// <summary>
/// Pemmi's word on how to climb out of the water: a swimmer who pushes against a bank only swims on the spot, and nothing
/// else says that a tap of jump lifts the cub out; and at a cliff too high for that, that the way out lies along it.
/// Said once each time a swim is held up, when the bubble is free.
/// </summary>
public sealed class BankTip : Component
{
    public const string Tip = "tip_bank_climb";

    public const string CliffTip = "tip_cliff_swim";

    /// <summary>The highest bank above the water line that a jump from the water climbs onto, with room to spare.</summary>
    private const float JumpReach = 2.5f;

    /// <summary>How far ahead of a held-up swimmer its bank is looked for.</summary>
    private const float Ahead = 0.9f;

    /// <summary>How long the stick is pushed without getting anywhere before Pemmi speaks, in seconds.</summary>
    private const float HeldUpFor = 1;

    /// <summary>How far the stick is pushed, at the least, by a swimmer who means to go somewhere.</summary>
    private const float Pushed = 0.5f;

    /// <summary>Slower than this, in units a second, a pushing swimmer is held up.</summary>
    private const float HeldUpSpeed = 1;

    private PlayerController hero = null!;
    private float heldUp;
    private bool said;
    private Vector3 last;

    protected override void Started() => hero = Require<PlayerController>();

    protected override void Update()
    {
        var (from, to) = (last, last = hero.Position);
        if (hero.playerState != PlayerController.PlayerState.Swimming || Time.Delta <= 0)
        {
            (heldUp, said) = (0, false);
            return;
        }

        // How far the cub came in this frame, not what its body was asked to do: a bank stops the one, not the other.
        float speed = (to - from).Flat.Length() / Time.Delta;
        bool isHeldUp = Joystick.input.Length() > Pushed && speed < HeldUpSpeed;
        heldUp = isHeldUp ? heldUp + Time.Delta : 0;
        if (heldUp >= HeldUpFor && !said && PemmiTooltip.Instance.anima is not { IsPlaying: true })
        {
            PemmiTooltip.Instance.ShowTooltip(IsBankLow() ? Tip : CliffTip);
            said = true;
        }
    }

    /// <summary>Whether there is ground to stand on ahead of the swimmer, within a jump's reach above the water.</summary>
    private bool IsBankLow()
    {
        var over = hero.Position + hero.Owner.Forward.Flat.Unit * Ahead + Vector3.Up * JumpReach;
        return PhysicsWorld.CastRay(over, Vector3.Down, JumpReach + 1, out var top, Layers.Ground) && top.Normal.Y > 0.6f;
    }
}
