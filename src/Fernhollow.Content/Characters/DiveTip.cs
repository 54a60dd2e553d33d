using Fernhollow.Game.Player;
using Fernhollow.Game.UI;

namespace Fernhollow.Content.Characters;

/// <summary>
/// Pemmi's word on how to come back up, through the first dive in a scene: a dive is easy to find by chance, and the way
/// up, a stroke for each press of jump, is not. Whenever the bubble is free while that dive lasts, Pemmi says it again.
/// </summary>
public sealed class DiveTip : Component
{
    public const string Tip = "tip_dive_strokes";

    /// <summary>The key of the hint.</summary>
    public string text = Tip;

    private PlayerController hero = null!;
    private bool diving;

    protected override void Started() => hero = Require<PlayerController>();

    protected override void Update()
    {
        bool under = hero.playerState == PlayerController.PlayerState.Underwater;
        if (diving && !under)
        {
            Enabled = false;
            return;
        }

        var bubble = PemmiTooltip.Instance;
        if (under && (!diving || bubble.anima is { IsPlaying: false }))
        {
            bubble.ShowTooltip(text);
            diving = true;
        }
    }
}
