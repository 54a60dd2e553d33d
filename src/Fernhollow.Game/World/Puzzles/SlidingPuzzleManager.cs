using Fernhollow.Game.Missions;

namespace Fernhollow.Game.World.Puzzles;

/// <summary>A floor of tiles with one gap. A tile beside the gap slides into it when stepped on; all tiles home raises a key.</summary>
public sealed class SlidingPuzzleManager : Component
{
    private const float KeyHeight = 1;
    private const float KeyRiseTime = 1.5f;

    public int gridSize = 3;
    public float tileSpacing = 3;

    /// <summary>The tiles in the order of the cells they start in, row by row. The last cell starts empty.</summary>
    public List<SceneObject> tilesGO = [];

    public SceneObject key = null!;
    public bool isSolve;

    private SlidingTile3D?[,] tiles = null!;
    private Cell emptyPos;

    /// <summary>Where a cell lies in the puzzle's own frame.</summary>
    public Vector3 PlaceOf(Cell cell) => new(tileSpacing * (1 - cell.X), 0, tileSpacing * (cell.Y - 1));

    public void GeneratePuzzle()
    {
        tiles = new SlidingTile3D?[gridSize, gridSize];
        emptyPos = new(gridSize - 1, gridSize - 1);
        for (int i = 0; i < gridSize * gridSize - 1; i++)
        {
            var cell = new Cell(i % gridSize, i / gridSize);
            var tile = tiles[cell.X, cell.Y] = tilesGO[i].Require<SlidingTile3D>();
            tile.Init(cell, this);
        }
    }

    public bool TryMoveTile(Cell cell, SlidingTile3D tile)
    {
        if (isSolve || !cell.IsBeside(emptyPos))
        {
            return false;
        }

        var target = SwapWithGap(cell, tile);
        tile.MoveTo(PlaceOf(target), target, SlidingTile3D.SlideTime);
        return true;
    }

    public bool CheckWin()
    {
        foreach (var tile in tiles)
        {
            if (tile?.IsInCorrectPosition() == false)
            {
                return false;
            }
        }

        MissionReceiver.Instance.MisssionAction(MissionType.Warrior, 0);
        return isSolve = true;
    }

    /// <summary>Puts the tiles back as they began. They keep their own pace, whatever the duration.</summary>
    public void ResetTilePositionsAnimated(float duration = SlidingTile3D.ResetTime)
    {
        foreach (var tile in tiles)
        {
            tile?.ResetTile();
        }

        GeneratePuzzle();
    }

    /// <summary>Makes random moves, none of which undoes the one before.</summary>
    public void ShufflePuzzle(int moves)
    {
        Cell? previousGap = null;
        for (int move = 0; move < moves; move++)
        {
            var (x, y) = emptyPos;
            List<Cell> choices = [new(x + 1, y), new(x - 1, y), new(x, y + 1), new(x, y - 1)];
            choices.RemoveAll(cell => cell == previousGap || Math.Min(cell.X, cell.Y) < 0 || Math.Max(cell.X, cell.Y) >= gridSize);

            var picked = Dice.Shared.Pick(choices);
            var tile = tiles[picked.X, picked.Y]!;
            var target = SwapWithGap(picked, tile);
            tile.SetGridPos(target);
            Tween.Kill(tile.Owner);
            tile.Owner.TweenPosition(new Vector3(target.X, 0, -target.Y) * tileSpacing, SlidingTile3D.SlideTime);
            previousGap = target;
        }
    }

    internal void OnTileArrived()
    {
        if (!isSolve && CheckWin() && key.IsAlive())
        {
            key.TweenLocalHeight(KeyHeight, KeyRiseTime);
        }
    }

    protected override void Created() => GeneratePuzzle();

    /// <summary>Enters a tile in the empty cell, which is returned, and empties its own.</summary>
    private Cell SwapWithGap(Cell cell, SlidingTile3D tile)
    {
        var gap = emptyPos;
        tiles[gap.X, gap.Y] = tile;
        tiles[cell.X, cell.Y] = null;
        emptyPos = cell;
        return gap;
    }
}
