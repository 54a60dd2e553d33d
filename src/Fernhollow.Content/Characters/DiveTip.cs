using Fernhollow.Game.Player;
using Fernhollow.Game.UI;

namespace Fernhollow.Content.Characters;

/// <summary>
/// Pemmi's word on how to come back up, the first time in a scene that the hero dives: a dive is easy to find by chance, and
/// the way up, a stroke for each press of jump, is not.
/// </summary>
public sealed class DiveTip : Component
{
    public const string Tip = "tip_dive_strokes";

    /// <summary>The key of the hint.</summary>
    public string text = Tip;

    private PlayerController hero = null!;

    protected override void Started() => hero = Require<PlayerController>();

    protected override void Update()
    {
        if (hero.playerState == PlayerController.PlayerState.Underwater)
        {
            PemmiTooltip.Instance.ShowTooltip(text);
            Enabled = false;
        }
    }
}
