/*
 * Lays out the level's western route: a porch, a cave running north through a massif, and a
 * terrace above it that is reached by teleport. The constructor calls BuildCave, which raises the
 * rock through RaiseMassif before it furnishes the cave's inside, and then BuildTerrace. InCave
 * turns cave coordinates into level positions, so the cave and its fittings move with Mouth, while
 * the size constants keep floor, walls, roof and rocks in step. Both builders return a record of
 * positions and objects for use elsewhere in the level.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.World;

namespace Fernhollow.Content.Scenes.Peak;

// The massif in the west: the dark cave that runs north through it, and the observatory on the terrace behind.
public sealed partial class FrostwhistlePeak
{
    private const float CaveHeight = 8.6f;
    private const float CaveWidth = 18;
    private const float CaveLength = 72;
    /// <summary>
    /// Must stay above CaveHeight, because the roof's thickness is worked out from the difference
    /// between them.
    /// </summary>
    private const float Massif = 12;

    private static Vector3 Mouth => new(-84, 0, -24);
    private static Vector3 TerraceTop => new(-78, 15, 76);
    /// <summary>
    /// Worked out from TerraceTop alone, so BuildCave can aim its teleport here before BuildTerrace
    /// has run. At 13 south of the centre it lies within the terrace's edge, which is 20 out.
    /// </summary>
    private static Vector3 TerraceArrival => TerraceTop + new Vector3(3, 0, -13);
    /// <summary>
    /// Reaches a full CaveWidth to either side of the middle line, twice the cave's own width, so
    /// the walls count as inside. That is x -102 to -66 and z -24 to 50. Surroundings hands it to
    /// the weather.
    /// </summary>
    private static Bounds CaveBounds => new(InCave(-CaveWidth, 0, -1), InCave(CaveWidth, CaveLength + 2, CaveHeight));

    /// <summary>A place so far east of the cave's middle line, and so far in.</summary>
    private static Vector3 InCave(float east, float inwards, float height = 0) => Mouth + new Vector3(east, height, inwards);

    private CaveArea BuildCave()
    {
        var porch = level.Island(InCave(6, -12), size: new(44, 30), squareness: 3.2f).Dressed(trees: 7, bushes: 10, flowers: 24);
        porch.Path(Square + new Vector3(-25, 0, 13), InCave(12, -15), InCave(3, -11), InCave(0, -2));
        var approach = level.Coins(Square + new Vector3(-9, 0, 5.5f), Square + new Vector3(-17, 0, 8.5f),
            Square + new Vector3(-25, 0, 13),
            InCave(17, -16), InCave(10, -14), InCave(3, -11), InCave(0, -5));
        level.Sign(InCave(4.5f, -5), "peak_sign_cave", yaw: 10);
        level.Lantern(InCave(-4, -5));
        level.Snowman(InCave(-8, -9), yaw: 130, Winter.Teal);
        level.SnowMonster(InCave(-7, -19));
        level.CoinRing(InCave(-8, -9), radius: 2.6f, 6);
        level.KeepClear(InCave(18, -19), InCave(2, -14), 5);
        Landing(porch, 215);
        // A round shoulder in the corner where the porch meets the green, so that the shore there has no notch to wedge a
        // swimmer in.
        level.Island(new(-56, 0, -33.5f), size: new(7, 7), squareness: 2);
        RaiseMassif();

        level.CaveMouth(InCave(0, 0.3f), Compass.North, width: CaveWidth + 6, height: CaveHeight);
        var torch = level.Torch(InCave(0, 4));
        Vector3[] toSpikes = level.Coins(InCave(1, 8), InCave(3, 13), InCave(3.5f, 16), InCave(3, 19), InCave(0, 23));
        // These spikes stretch from 8.7 west to 0.3 east of the middle, so the coins above swing
        // out to 3.5 east to lead past them.
        level.Spikes(InCave(-4.2f, 16), size: new(9, 2.5f));
        level.FallingRock(InCave(-2.5f, 10), CaveHeight);
        level.Hint(InCave(0, 7), "peak_tip_rocks", radius: 3);

        // Fills the cave's whole width from 28 to 38 in, which makes the two stones the way
        // across. They cover 26.5 to 31.5 and 33 to 38, leaving a gap of 1.5 to jump.
        level.Spikes(InCave(0, 33), size: new(CaveWidth, 10));
        // The islands are created inside the call to In so that they take the cavern's palette.
        // The coins lie on their tops, and the array comes back out through In.
        Vector3[] stones = level.In(Winter.Cavern, () => level.Coins(
            level.Island(InCave(-2.5f, 29, 1.2f), size: new(5, 5), depth: 2).Top,
            level.Island(InCave(2.5f, 35.5f, 1.6f), size: new(5, 5), depth: 2).Top));

        // Bends west past the rock that falls 2 east at 48 in, then east past the one 2 west at 58
        // in. Coins and rocks have to be moved together.
        Vector3[] slalom = level.Coins(InCave(0, 42), InCave(-3.5f, 46), InCave(-3.5f, 50), InCave(0, 53.5f), InCave(3.5f, 57),
            InCave(3, 61));
        level.FallingRock(InCave(2, 48), CaveHeight);
        level.FallingRock(InCave(-2, 58), CaveHeight);
        level.Heart(InCave(-5.5f, 64));
        level.CoinLine(InCave(-5.5f, 54), InCave(-5.5f, 61), 3);
        return new(approach, torch, toSpikes, stones, slalom, level.Teleport(InCave(0, 66), to: TerraceArrival));
    }

    /// <summary>The cave's floor, walls and roof, what lines them, and the peaks on top.</summary>
    private void RaiseMassif()
    {
        const float Wall = 15, Half = CaveLength / 2;
        // Runs 13 to either side, so its edges are buried under the walls, which begin at 9. The
        // height of 0.02 lifts it off the porch, which reaches 3 into the cave at height 0.
        level.In(Winter.Cavern, () => level.Island(InCave(0, Half + 1.5f, 0.02f), size: new(CaveWidth + 8, CaveLength + 3),
            squareness: 12))
            .Dressed(bushes: 22, flowers: 230);
        // Covers 9 to 24 east, so its inner face is the edge of CaveWidth. It is kept in a
        // variable because the frozen falls and the ice below hang on its eastern edge.
        var flank = level.Island(InCave((CaveWidth + Wall) / 2, Half, Massif), size: new(Wall, CaveLength + 6), squareness: 7)
            .Dressed(trees: 7);
        level.Island(InCave(-(CaveWidth + Wall) / 2, Half, Massif), size: new(Wall, CaveLength + 6), squareness: 7)
            .Dressed(trees: 3);
        // Closes the north end. It starts 71 in, while the side walls run on to 75, so the corners
        // overlap without a gap.
        level.Island(InCave(0, CaveLength + 7, Massif), size: new(CaveWidth + 2 * Wall, 16), squareness: 6);
        // The top at 12.4 less a thickness of 3.8 puts the underside at CaveHeight. It overlaps
        // each side wall by 7, and the extra 0.4 keeps its top from lying level with theirs.
        var roof = level.Slab(InCave(0, Half + 1, Massif + 0.4f), size: new(CaveWidth + 14, CaveLength + 8),
            Massif + 0.4f - CaveHeight, squareness: 9);
        level.Icicles(roof, 160, 200, length: 2.4f);
        level.Icicles(flank, 10, 190, length: 2.6f);
        level.IceArch(InCave(0, -2.5f), Compass.North, span: CaveWidth - 2, height: CaveHeight + 0.6f);
        level.Mountain(InCave(-3, 18, Massif), radius: 16, height: 20);
        level.Mountain(InCave(-5, 46, Massif), radius: 17, height: 27);
        // Drops 14.5, from the massif's top at 12 to the ice at -2.5, where the sheet below
        // receives it.
        level.FrozenFalls(flank.Edge(Compass.East), Compass.East, width: 10, drop: Massif - Shelf);
        Sheet(flank.Edge(Compass.East).X + 3, flank.Top.Z, size: new(12, 17));
        // Back against the massif, so that the water between it and the lake is wide enough to turn in.
        Bluff(-62, 5, -12, 9);
        Bluff(-58, 6.5f, 32, 11);
        Bluff(-57, 2, 41, 9);

        Colour[] glows = [0x5CF2E6, Winter.Pink, 0x9C8CFF];
        const int Rocks = 22;
        const float FirstRock = 5, RockSpacing = 3.1f, RockAside = 0.8f, RockWidth = 6, RockLength = 7.5f, Bulge = 0.95f;
        for (int i = 0; i < Rocks; i++)
        {
            // Even rocks go west and odd ones east. Rocks on one side are therefore 6.2 apart,
            // less than their length of 7.5, so they close into a wall.
            float side = i % 2 * 2 - 1, inwards = FirstRock + RockSpacing * i;
            level.Boulder(InCave(side * (CaveWidth / 2 + RockAside), inwards),
                new(RockWidth, CaveHeight * level.Dice.Between(0.9f, 1.2f), RockLength), 0xC9BDF0);
            // Leaves out every third rock. As the sides alternate, the gaps do too: rock 2 is
            // west, 5 east, 8 west.
            if (i % 3 != 2)
            {
                level.Crystal(InCave(side * 6.9f, inwards + 2.6f), glows[i / 2 % 3], level.Dice.Between(1.2f, 2));
            }
        }

        // In front of the rocks the walls stand upright to the roof, so that nobody climbs them into the dark under it,
        // where the camera is pressed into the hero.
        const float Thickness = 4, Face = CaveWidth / 2 + RockAside - Bulge * RockWidth / 2;
        foreach (int first in (int[])[0, 1])
        {
            // Runs from the first rock on this side to the last, which is Rocks - 2 + first, so
            // Rocks must be even. In the west that is rocks 0 to 20, or about 1.4 to 70.6 in.
            float side = first * 2 - 1, from = FirstRock + RockSpacing * first - Bulge * RockLength / 2,
                to = FirstRock + RockSpacing * (Rocks - 2 + first) + Bulge * RockLength / 2;
            level.SolidBox(InCave(side * (Face + Thickness / 2), (from + to) / 2, CaveHeight / 2),
                new(Thickness, CaveHeight, to - from));
        }

        for (int i = 0; i < 70; i++)
        {
            // Longer towards the walls: 8 aside adds 1.76, while over the middle none exceeds 1.3,
            // which leaves 7.3 of headroom.
            float across = level.Dice.Spread(8), length = level.Dice.Between(0.6f, 1.3f) + 0.22f * MathF.Abs(across);
            level.Trim(InCave(across, 3 + i, CaveHeight), mesh => Iceworks.DrawIcicle(mesh, length));
        }

        foreach (float inwards in (float[])[12, 26, 41, 55])
        {
            // The posts stand at 6.25 aside, just inside the upright walls at 6.95, and the beam's
            // top stays 0.6 under the roof.
            level.PitProps(InCave(0, inwards), span: 12.5f, CaveHeight - 0.6f);
        }

        // The tracks stop short of the spike field and start again behind it, at 24.5 and 39 in.
        // Each ends in a solid cart, so the last point needs room beside the coins' line.
        level.Railway(InCave(0.5f, 6), InCave(2.6f, 12), InCave(3, 19), InCave(4.5f, 24.5f));
        level.Railway(InCave(0, 39), InCave(-2.5f, 45), InCave(-0.5f, 50), InCave(4.5f, 52.5f));
        foreach (var (east, inwards) in new[] { (-3.5f, 6f), (-3, 22), (3.5f, 43), (-1, 62) })
        {
            var puddle = Paint.Patterned(point => ((Colour)0x2A62C8).Blend(0x4ED6E6, point.Length() / 2)) with { Glow = 0.6f };
            // Lies 0.04 above the cavern floor, and the second spot another 0.01 higher, so that
            // the overlapping flat surfaces don't flicker.
            level.Scenery(InCave(east, inwards, 0.06f), mesh => mesh.Spot(default, 1.7f, puddle, 14)
                .Spot(new(1.3f, 0.01f, 1.2f), 1, puddle, 10));
        }

        level.Crystal(InCave(-3.5f, 70), glows[1], 3.4f);
        level.Crystal(InCave(3.5f, 70), glows[0], 3);
    }

    private TerraceArea BuildTerrace()
    {
        var terrace = level.Icicles(level.Island(TerraceTop, size: new(44, 40), squareness: 3.2f), 20, 200, length: 2.4f)
            .Dressed(trees: 6, bushes: 10, flowers: 34);
        level.KeepClear(TerraceArrival, TerraceArrival + Vector3.Back * 6, 4);
        level.Observatory(terrace.At(-13, 10), yaw: 140);
        var puzzle = level.SlidingPuzzle(terrace.At(0, 0));
        level.Sign(terrace.At(6.5f, -9), "peak_sign_puzzle", yaw: 15);
        foreach (var (x, z, colour) in new[] { (-7.5f, -5, Winter.Pink), (7.5f, -4, Winter.Ice), (7.5f, 7, Winter.Pink),
            (-5, 8, Winter.Ice) })
        {
            level.Crystal(terrace.At(x, z), colour);
        }

        // One path leads from the puzzle towards the arch, the other towards the teleport home at
        // (16, 2).
        terrace.Path(terrace.At(0, 6.5f), terrace.At(2, 12)).Path(terrace.At(6.5f, 1), terrace.At(15, 2));
        // Stands on the same spot as the cage below, which it frames.
        level.IceArch(terrace.At(2, 14), Compass.North, span: 9, height: 7);
        Bluff(-54, 7, 70, 12, trees: 2);
        // Its foot is set 1 below the water, so no gap shows under it at the shore.
        level.Mountain(new(-88, WaterLevel - 1, 118), radius: 30, height: 48);
        return new(TerraceArrival, level.CoinLine(terrace.At(10, -11), terrace.At(14, -3), 5), puzzle, terrace.At(0, 8),
            level.Cage(4, terrace.At(2, 14)), level.Teleport(terrace.At(16, 2), to: Square));
    }

    /// <param name="Approach">Coins from the square to the mouth.</param>
    /// <param name="Stones">Stepping stones over a field of spikes.</param>
    /// <param name="Slalom">Coins that lead round the falling rocks.</param>
    public sealed record CaveArea(Vector3[] Approach, Torch Torch, Vector3[] ToSpikes, Vector3[] Stones, Vector3[] Slalom,
        Teleport Up);

    /// <param name="Beyond">Between the puzzle and the cage.</param>
    public sealed record TerraceArea(Vector3 Arrival, Vector3[] Coins, SlidingPuzzle Puzzle, Vector3 Beyond, Cage Cage,
        Teleport Home);
}
