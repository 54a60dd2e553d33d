namespace Fernhollow.Game.World;

public sealed class Torch : Component // PENDING
{
    public static void TakeFrom(Player.PlayerController player) { }
}
