namespace Fernhollow.Game.World.Puzzles;

/// <summary>The pad that puts a sliding puzzle back as it began.</summary>
public sealed class ResetSlidingPuzzle : Component
{
    public SlidingPuzzleManager manager = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            manager.ResetTilePositionsAnimated();
        }
    }
}
