namespace Fernhollow.Game.World;

/// <summary>Marks a heart pickup. The hero does the healing, and <see cref="Collectible"/> the rest.</summary>
public sealed class Heart : Component;
