using Fernhollow.Game.Player;

namespace Fernhollow.Game.UI;

/// <summary>Shows on the HUD whose key the hero carries.</summary>
public sealed class CarriedKey : Component
{
    public Picture badge = null!;

    /// <summary>The badge's look for each bear.</summary>
    public Art[] discs = [];

    private PlayerController? player;

    protected override void Started() => player = Scene.First<PlayerController>();

    protected override void Update()
    {
        badge.Owner.Active = player is { gotKey: true };
        if (player is { gotKey: true })
        {
            badge.Art = discs[player.IDKey];
        }
    }
}
