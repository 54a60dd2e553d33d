using Fernhollow.Content.Sound;
using Fernhollow.Game.World.Puzzles;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>A sliding puzzle in a level.</summary>
/// <param name="Rules">Says whether it is solved.</param>
/// <param name="Entrance">The spot just outside its empty corner.</param>
/// <param name="Solution">The middles of the cells to walk through, in order. The key rises from the last.</param>
/// <param name="ResetPad">Where the pad lies that puts the tiles back.</param>
public sealed record SlidingPuzzle(SlidingPuzzleManager Rules, Vector3 Entrance, Vector3[] Solution, Vector3 ResetPad);

/// <summary>Eight coloured tiles that make a ring when each lies on the floor of its own colour.</summary>
public static class SlidingPuzzles
{
    private const int Side = 3;
    private const float Spacing = 3;
    private const float TileTop = 0.12f;

    /// <summary>Where the gap goes, from its corner to the middle. Each step brings one tile home.</summary>
    private static readonly Cell[] GapWalk = [new(2, 2), new(2, 1), new(2, 0), new(1, 0), new(0, 0), new(0, 1), new(1, 1)];

    /// <summary>The ring's colours, clockwise.</summary>
    private static readonly Colour[] Rainbow = [0xF2493F, 0xFF9426, 0xFFD62E, 0x62CF3A, 0x22C9BC, 0x3B8BF5, 0x9560F0, 0xFF7AC2];

    extension(Level level)
    {
        /// <summary>Needs flat ground 14 units square and 3 deep, and room above for its camera. The yaw leads onto it.</summary>
        public SlidingPuzzle SlidingPuzzle(Vector3 centre, int bear = 4, float yaw = 0)
        {
            // Turned about, the corner that starts empty is the near right one.
            var board = level.Place("Sliding Puzzle", centre, yaw + 180);
            var key = Pickups.FurnishKey(board.AddChild(Pickups.KeyName(bear), new(0, -2, 0)), bear).With(new SoundOnMove(Sfx.Solved));
            var rules = new SlidingPuzzleManager { gridSize = Side, tileSpacing = Spacing, key = key };
            for (int i = 0; i < Side * Side - 1; i++)
            {
                var cell = new Cell(i % Side, i / Side);
                int step = Array.IndexOf(GapWalk, cell);
                var home = rules.PlaceOf(step > 0 ? GapWalk[step - 1] : cell);
                var tile = board.Part($"Tile {i}", Cached.Mesh(home, static (mesh, home) => DrawTile(mesh, home)), rules.PlaceOf(cell));

                // Only its middle answers, so that a hero who skids into the gap sets off nothing more.
                tile.OnLayer(Layers.Unseen)
                    .With(BoxTrigger(new(1, 0.6f, 1)), new SlidingTile3D { correctPosition = home.XZ }, new SoundOnMove(Sfx.Slide));
                rules.tilesGO.Add(tile);
            }

            board.Add(rules);
            var stone = level.Palette.Rock;
            level.Scenery(centre, mesh => DrawBoard(mesh, stone), yaw + 180);
            level.SolidBox(centre.Raised(TileTop - 0.25f), new(Side * Spacing + 1.6f, 0.5f, Side * Spacing + 1.6f), board.Rotation);
            level.KeepClear(centre, 9);

            var reset = board.ToWorld(new(3, 0, 6.8f));
            level.FloorButton("Puzzle Reset", reset, Signals.Switch, radius: 0.9f).Add(new ResetSlidingPuzzle { manager = rules });
            level.CameraZone(board.ToWorld(new(0, 0, 1.2f)), new(12, 7, 14),
                board.ToWorld(new(0, 12, 10.5f)), board.ToWorld(new(0, 0, 1.6f)), yaw);
            return new(rules, board.ToWorld(new(-Spacing, 0, 6.5f)),
                [.. GapWalk.Select(cell => board.ToWorld(rules.PlaceOf(cell).Raised(TileTop)))], reset);
        }
    }

    private static Colour ColourAt(Vector3 home) => Rainbow[(int)MathF.Round(Scalar.Wrap(home.Heading, 360) / 45) % Rainbow.Length];

    private static void DrawTile(MeshBuilder mesh, Vector3 home)
    {
        const float RingRadius = 3.45f, Half = Spacing / 2 - 0.16f;
        mesh.Box(new(0, TileTop - 0.15f, 0), new(Spacing - 0.16f, 0.3f, Spacing - 0.16f), Paint.Glowing(ColourAt(home), 0.15f), 0.07f);

        // Its share of the ring: the arc that crosses its home.
        float reach = 0;
        while (OnRing(reach + 1, RingRadius) is var point && MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < Half)
        {
            reach++;
        }

        mesh.Surface(6, 1, (u, v) => OnRing(reach * (2 * u - 1), RingRadius + 0.6f * (v - 0.5f)), Paint.Glowing(Colour.White, 0.4f));

        Vector3 OnRing(float degrees, float radius) =>
            (Compass.Direction(home.Heading + degrees) * radius - home).Raised(TileTop + 0.015f);
    }

    private static void DrawBoard(MeshBuilder mesh, Colour stone)
    {
        const float Edge = Side * Spacing / 2 + 0.4f;
        mesh.Box(new(0, -0.08f, 0), new(2 * Edge, 0.2f, 2 * Edge), stone.Darker(0.55f), 0);
        mesh.Around(4, _ => mesh.Box(new(0.4f, 0, Edge), new(2 * Edge, 2 * TileTop + 0.04f, 0.8f), stone.Lighter(0.3f), 0.08f));
        mesh.FlatStar(new(0, 0.02f, 0), 1.1f, Paint.Glowing(Signals.Gold, 0.5f));
        for (int i = 0; i < Rainbow.Length; i++)
        {
            var way = Vector3.Round(Compass.Direction(45 * i));
            mesh.Ring((way * Spacing).Raised(-0.04f), 0.8f, 0.1f, Paint.Glowing(Rainbow[i], 0.6f), sides: 14);
            mesh.Dome((way * Edge).Raised(TileTop), new(0.34f, 0.2f, 0.34f), Paint.Glowing(Rainbow[i], 0.4f), sides: 10);
        }
    }
}
