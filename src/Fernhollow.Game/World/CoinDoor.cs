namespace Fernhollow.Game.World;

public sealed class CoinDoor : Component // PENDING
{
    public static bool doorAlreadyOpened;
    public byte doorCondition;
    public WorldText doorDisplay = null!;
}
