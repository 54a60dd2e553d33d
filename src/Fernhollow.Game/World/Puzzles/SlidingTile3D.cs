namespace Fernhollow.Game.World.Puzzles;

/// <summary>One tile of a <see cref="SlidingPuzzleManager"/>.</summary>
public sealed class SlidingTile3D : Component
{
    public const float SlideTime = 0.5f;
    public const float ResetTime = 0.2f;

    public Cell gridPos;

    /// <summary>Its home, as local x and z.</summary>
    public Vector2 correctPosition;

    private SlidingPuzzleManager? manager;
    private Vector3 originalPos;
    private Cell originGridPos;

    public void Init(Cell cell, SlidingPuzzleManager puzzle)
    {
        if (manager is null)
        {
            (originGridPos, originalPos) = (cell, Owner.LocalPosition);
        }

        (gridPos, manager) = (cell, puzzle);
    }

    /// <summary>Slides to a local position. Every slide takes <see cref="SlideTime"/>, whatever the duration.</summary>
    public void MoveTo(Vector3 target, Cell cell, float duration)
    {
        gridPos = cell;
        Slide(target, SlideTime).OnComplete(() =>
        {
            // The solved check compares exactly.
            Owner.LocalPosition = target;
            manager?.OnTileArrived();
        });
    }

    public bool IsInCorrectPosition() => Owner.LocalPosition.XZ == correctPosition;

    public void ResetTile()
    {
        gridPos = originGridPos;
        Slide(originalPos, ResetTime).OnComplete(() => Owner.LocalPosition = originalPos);
    }

    public void SetGridPos(Cell cell) => gridPos = cell;

    /// <summary>A routine that moves the tile to a world position at an even pace.</summary>
    public IEnumerator MoveLinearly(Vector3 target, float duration)
    {
        var from = Position;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            Position = Vector3.Lerp(from, target, elapsed / duration);
            yield return null;
        }

        Position = target;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            manager?.TryMoveTile(gridPos, this);
        }
    }

    private Tween Slide(Vector3 target, float seconds)
    {
        Tween.Kill(Owner);
        return Owner.TweenLocalPosition(target, seconds);
    }
}
