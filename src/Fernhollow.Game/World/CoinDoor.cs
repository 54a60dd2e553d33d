namespace Fernhollow.Game.World;

/// <summary>The coin door whose label counts along with the hero's coins.</summary>
public sealed class CoinDoor : SinkingDoor
{
    public static bool doorAlreadyOpened;

    protected override bool KindHasOpened
    {
        get => doorAlreadyOpened;
        set => doorAlreadyOpened = value;
    }
}
