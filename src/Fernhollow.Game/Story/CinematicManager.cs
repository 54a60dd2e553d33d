namespace Fernhollow.Game.Story;

public sealed class CinematicManager : Component // PENDING
{
    public static CinematicManager? instance; // PENDING
    public bool isRunning; // PENDING
}
