using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Peak;

// The south shore, where nothing bites: the hamlet with its lodge and its giant snowman, the hot springs, and the lake below.
public sealed partial class FrostwhistlePeak
{
    private static Vector3 Square => new(-34, 0, -54);

    private HamletArea BuildHamlet()
    {
        var knoll = level.Icicles(level.Island(Start + new Vector3(0, 0, -6), size: new(26, 16))).Dressed(bushes: 7, flowers: 34);
        var green = level.Island(Square, size: new(58, 44), squareness: 3.4f).Dressed(trees: 9, bushes: 16, flowers: 44);
        level.Icicles(green, 290, 430);
        level.KeepClear(Start, Start + Vector3.Back * 8, 1.5f);
        level.KeepClear(Square + new Vector3(-17, 0, -14), Square + new Vector3(24, 0, -14), 3);
        Vector3 top = Start + Vector3.Forward * 1.8f, foot = new(-34, 0, -63.5f), quay = new(-34, 0, -33);
        level.Ramp(foot, top, width: 6);

        // Logs stacked in the corner beside the top of the ramp, where the camera would be pressed into the cub against the
        // ramp's side: one who walks along the foot of the knoll climbs them instead.
        level.Woodpile(new(-38.5f, 0, -72.5f), layers: 2);
        level.Ramp(new(-34, Shelf, -23), quay, width: 7);
        knoll.Path(knoll.At(-6, 1), knoll.At(-1.5f, 2), Start, top);
        green.Path(foot, Square, green.At(1, 10), quay).Patch(Square, 4.5f)
            .Path(Square, green.At(-12, 7), green.At(-25, 13)).Path(Square, green.At(14, -5), green.At(28, -6));
        level.ExitPortal(knoll.At(-8.5f, 2), Compass.West);
        level.Sign(Start + new Vector3(-4.4f, 0, 0.6f), "peak_sign_welcome", yaw: -20);
        level.Sign(green.At(4.2f, 17), "peak_sign_ways", yaw: 15);

        level.Cabin(green.At(-13, 15), yaw: 160, Winter.Teal);
        level.Cabin(green.At(18, -14), yaw: 330, Winter.Mustard);
        level.Campfire(green.At(7.5f, 4.5f));
        level.Sledge(green.At(-6.5f, 13), yaw: 150, Winter.Red);
        level.Snowman(green.At(5.5f, -7.5f), yaw: 215, Winter.Pink);
        level.Birds(green.At(-3, 8), count: 3, colour: Winter.Red);
        Vector3[] lanterns = [green.At(-4.5f, -8), green.At(-5, 7), green.At(-4.5f, 19.5f), green.At(8, 19.5f),
            green.At(10.5f, -1.5f)];
        Array.ForEach(lanterns, level.Lantern);
        level.Lantern(Start + new Vector3(-7, 0, -0.5f));
        level.FairyLights(lanterns[1].Raised(3), lanterns[2].Raised(3));
        level.FairyLights(lanterns[3].Raised(3), green.At(15, 11.5f).Raised(7.5f));
        level.Fence(Winter.Logs, green.At(9, 20.4f), green.At(16, 19.6f), green.At(22, 17));
        Bluff(-57, 5, -82, 20, trees: 4);
        // Fills the cleft between the rock and the knoll, where one who came out of the water was wedged.
        level.Island(new(-47.5f, Start.Y, -84), size: new(7, 11), squareness: 2.5f);
        // The cove east of it is closed in by rock, so vines lead up out of the water.
        level.Vines(Bluff(-15, 5.5f, -84, 18, trees: 3), Compass.East, WaterLevel);
        // The green reaches out to the rock, so that no slot of water runs in between them to the knoll.
        level.Island(new(-17, 0, -76.5f), size: new(14, 4), squareness: 3);
        Bluff(-32, 6.5f, -98, 24, trees: 4);
        Landing(green, 262);

        // And in the corner where the porch of the cave meets the green.
        Landing(green, 280);

        // The water between the green, the rock and the springs is closed in, so it has a way out of its own, and so has
        // the pool between the green, the knoll and the rock in the south-west.
        Landing(green, 138);
        Landing(green, 210);
        return new([top, .. level.CoinLine(foot, Square, 3)], level.CoinLine(green.At(0.6f, 4), green.At(0, 20), 5));
    }

    /// <summary>Up the woodpiles for the key on the roof, and across to the cage on the rock behind.</summary>
    private LodgeArea BuildLodge()
    {
        var lodge = Square + new Vector3(-17, 0, -5);
        level.Cabin(lodge, Compass.South, Winter.Red);
        Vector3[] piles = [level.Woodpile(lodge + new Vector3(10, 0, -1.5f), layers: 2),
            level.Woodpile(lodge + new Vector3(6.7f, 0, 0), layers: 4)];
        level.Coins(piles);
        level.Hint(lodge + new Vector3(12, 0, -3), "peak_tip_roof", radius: 3);
        var rock = level.Icicles(level.Island(lodge + new Vector3(-12, 6.4f, 2), size: new(10, 11))).Dressed(bushes: 2, flowers: 6);
        var ridge = lodge.Raised(Homestead.Ridge);
        return new([.. piles, lodge + new Vector3(3, 4.3f, 0), ridge], level.Key(1, ridge), rock.At(3, -1),
            level.Cage(1, rock.At(-1, 0), Compass.West));
    }

    /// <summary>The key hangs over a jump pad, which throws the hero onto the snowman's hat.</summary>
    private SnowmanArea BuildSnowman()
    {
        const float Size = 4.2f;
        Vector3 foot = Square + new Vector3(20, 0, 10), pad = foot + new Vector3(-4.5f, 0, -5),
            hat = foot.Raised(Homestead.Brim * Size);
        level.Snowman(foot, yaw: 205, Winter.Red, Size);
        level.JumpPad(pad, height: hat.Y + 3);
        level.Coins(pad.Raised(6), pad.Raised(8.5f));
        var ring = level.CoinRing(foot, radius: 4.6f, 8);
        level.KeepClear(pad, Square + Vector3.Right * 10, 2.5f);
        return new(Square + new Vector3(10, 0, -4), pad, level.Key(5, pad.Raised(3)), hat + new Vector3(-1.2f, 0, -1.5f),
            level.Cage(5, hat + new Vector3(0.8f, 0, 1), yaw: 40), ring);
    }

    private LakeArea BuildLake()
    {
        var ice = Sheet(-22, -5, size: new(58, 58), squareness: 2.7f).Dressed(bushes: 12);
        // Fills the crack of water where the lake's rounded corner meets the green beside the slipway, in which a swimmer
        // was wedged against the green's cliff.
        Sheet(-41, -29.5f, size: new(16, 8), squareness: 3);
        ice.Path(2.2f, ice.At(-12, -17), ice.At(-8, -8), ice.At(2, 8), ice.At(6, 26));
        level.Scenery(ice.At(9, -7), DrawSkatingTracks);
        level.Igloo(ice.At(-21, -4), yaw: 130);
        level.Igloo(ice.At(17, 17), yaw: 215);
        level.FishingHole(ice.At(-15, -10), yaw: 100);
        level.FishingHole(ice.At(12, 12), yaw: 240);
        level.Sledge(ice.At(-19, -19), yaw: 70, Winter.Teal);

        var islet = level.Island(ice.At(-8, 7).Raised(0.9f), size: new(11, 9), yaw: 30, squareness: 2.2f)
            .Dressed(bushes: 4, flowers: 10);
        level.Plant(Winter.Pine(0x14866E), islet.Top, scale: 1.7f);
        level.Scenery(islet.Top, DrawBaubles);
        level.Heart(ice.At(-19, 3));
        level.Penguin(ice.At(12, -4));
        level.Penguin(ice.At(6, -12));
        level.Penguin(ice.At(15, 6));
        level.Hint(ice.At(-9, -13), "peak_tip_penguins");
        return new(ice.At(-12, -17), level.Coins(ice.At(-10.5f, -13), ice.At(-8, -8), ice.At(-3.5f, -0.5f), ice.At(2, 8),
            ice.At(4.5f, 16), ice.At(6, 24)),
            level.CoinRing(ice.At(9, -7), radius: 5.5f, 10), level.CoinRing(islet.Top, radius: 3.6f, 8),
            level.CoinLine(ice.At(16, -1), ice.At(22, 5), 3));
    }

    /// <summary>Three warm terraces, with the coin cage on the highest.</summary>
    private SpringsArea BuildSprings()
    {
        var terraces = level.In(Winter.Thaw, () =>
        {
            Island[] steps =
            [
                // Squarer than the others, so that it closes the gap to the highest, where a swimmer would be wedged.
                level.Island(new(0, 0.9f, -61), size: new(18, 22), squareness: 3).Dressed(trees: 1, bushes: 3, flowers: 26),
                // It reaches into the rink's cliff, so that there is no cleft of water between them to be caught in.
                level.Island(new(11, 2.2f, -66), size: new(20, 20), squareness: 3).Dressed(trees: 1, bushes: 3, flowers: 20),
                level.Island(new(15, 3.5f, -56), size: new(15, 15), squareness: 2.3f).Dressed(trees: 1, bushes: 2, flowers: 16),
            ];
            // Fills the notch between the lowest terrace and the highest, where a swimmer was wedged.
            level.Island(new(8.5f, 0.9f, -51), size: new(5, 5), squareness: 2);
            level.HotPool(steps[0].At(-1, 5), radius: 3.2f);
            level.HotPool(steps[1].At(1, -4), radius: 3.2f);
            return steps;
        });
        level.Sign(terraces[0].At(-5.5f, -3), "peak_sign_springs", Compass.East);
        level.KeepClear(Square + new Vector3(14, 0, -4), terraces[0].Top, 4.5f);
        level.Waterfall(new(RinkWestFace, RinkRim, terraces[1].Top.Z), Compass.West, width: 3.5f, drop: RinkRim - terraces[1].Top.Y);
        level.Heart(terraces[1].At(1, -4));
        Vector3[] way =
        [
            .. level.CoinLine(Square + new Vector3(15, 0, -5), Square + new Vector3(23, 0, -6), 3), terraces[0].At(-6, 1),
            .. level.CoinRing(terraces[0].At(-1, 5), radius: 1.9f, 5), terraces[0].At(0, -2), terraces[1].At(-4, 1),
            .. level.CoinRing(terraces[1].At(1, -4), radius: 1.9f, 5), terraces[1].At(2, 1), terraces[2].At(-2, -3),
        ];
        return new(way, level.CoinCage(terraces[2].At(0, 2), yaw: 30));
    }

    private static void DrawSkatingTracks(MeshBuilder mesh)
    {
        foreach (var (radius, x) in new[] { (5.2f, 0f), (5.8f, 0.2f), (3.4f, 9f), (3.8f, 9.3f) })
        {
            mesh.Lathe(new(x, 0.02f, -0.3f * x), [new(radius + 0.1f, 0), new(radius, 0)], Paint.Flat(0xE6F8FF), sides: 36);
        }
    }

    private static void DrawBaubles(MeshBuilder mesh)
    {
        Colour[] colours = [Winter.Red, Winter.Lamplight, Winter.Pink];
        mesh.Slab(new(0, 11.8f, 0), MeshBuilder.Star(1, 0.45f), 0.15f, Paint.Glowing(Signals.Gold), bulge: 0.2f);
        foreach (var (height, radius) in new[] { (2.7f, 3.4f), (5.25f, 2.6f), (7.6f, 1.8f) })
        {
            mesh.Around((int)(radius * 3), i =>
                mesh.Ball(new(0, height, radius), 0.3f, Paint.Glowing(colours[i % 3], 0.7f), sides: 7));
        }
    }

    /// <param name="WayDown">From the start to the square.</param>
    /// <param name="ToTheLake">Coins from the square to the slipway.</param>
    public sealed record HamletArea(Vector3[] WayDown, Vector3[] ToTheLake);

    /// <param name="Steps">The woodpiles, the eaves and the ridge.</param>
    public sealed record LodgeArea(Vector3[] Steps, SceneObject Key, Vector3 Rock, Cage Cage);

    /// <param name="Ring">Coins round its foot.</param>
    public sealed record SnowmanArea(Vector3 Approach, Vector3 Pad, SceneObject Key, Vector3 Hat, Cage Cage, Vector3[] Ring);

    /// <param name="Crossing">Coins from the slipway to the north shore.</param>
    /// <param name="Circle">Coins where the penguins skate.</param>
    /// <param name="Tree">Coins round the great fir.</param>
    public sealed record LakeArea(Vector3 Slipway, Vector3[] Crossing, Vector3[] Circle, Vector3[] Tree, Vector3[] ToTheBridge);

    public sealed record SpringsArea(Vector3[] Way, Cage Cage);
}
