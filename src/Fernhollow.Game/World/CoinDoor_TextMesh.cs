namespace Fernhollow.Game.World;

/// <summary>The coin door whose label only states its price.</summary>
public sealed class CoinDoor_TextMesh : SinkingDoor
{
    public static bool doorAlreadyOpened;

    protected override bool KindHasOpened
    {
        get => doorAlreadyOpened;
        set => doorAlreadyOpened = value;
    }
}
