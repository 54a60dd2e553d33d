namespace Fernhollow.Game.World;

public sealed class Teleport : Component // PENDING
{
    public static SceneObject? transitionUI;
}
