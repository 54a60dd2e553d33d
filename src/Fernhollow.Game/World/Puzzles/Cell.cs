namespace Fernhollow.Game.World.Puzzles;

/// <summary>A place in a sliding puzzle's grid.</summary>
public readonly record struct Cell(int X, int Y)
{
    public bool IsBeside(Cell other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y) == 1;
}
