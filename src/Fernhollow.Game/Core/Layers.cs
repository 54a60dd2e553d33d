namespace Fernhollow.Game.Core;

/// <summary>The physics layers that mean something to the game.</summary>
public static class Layers
{
    /// <summary>Plain ground and walls: the only layer whose slopes the hero follows.</summary>
    public const int Default = 0;

    /// <summary>What the car's wheels pass through: the car itself, and volumes.</summary>
    public const int Unseen = 2;

    /// <summary>The hero and whatever can hurt it. It stops colliding with itself while the hero recovers.</summary>
    public const int Fighters = 8;

    /// <summary>Carries the hero, who can also hang from its edges.</summary>
    public const int MovingPlatform = 9;

    public const int Coins = 10;

    /// <summary>Can be picked up, and hung from.</summary>
    public const int Carryable = 11;

    /// <summary>Solid, but too slight to push the camera: trunks, posts, fences and props.</summary>
    public const int Props = 12;

    /// <summary>Rolls or swings when it is pushed, and gives no footing: balls, dummies and the stone.</summary>
    public const int Loose = 13;

    /// <summary>What can be stood on.</summary>
    public static LayerSet Ground => LayerSet.Of(Default, MovingPlatform, Carryable, Props);

    /// <summary>What the camera stays out of: the ground and walls, and the platforms that move among them.</summary>
    public static LayerSet Walls => LayerSet.Of(Default, MovingPlatform);
}
