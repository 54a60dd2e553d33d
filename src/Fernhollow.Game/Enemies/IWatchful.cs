namespace Fernhollow.Game.Enemies;

/// <summary>A small enemy that hurts, and gives chase to a player who comes within its sight.</summary>
public interface IWatchful
{
    SceneObject Owner { get; }

    /// <summary>How far off the player must keep for it neither to give chase nor to keep one up.</summary>
    float Sight { get; }

    /// <summary>Killed, and harmless while it goes.</summary>
    bool IsDown { get; }
}
