using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Peak;

// The yeti's side of the tarn: the pinewood, the pass to his door, and the rink that his trapdoor drops visitors into.
public sealed partial class FrostwhistlePeak
{
    /// <summary>From the rink's middle to its boards.</summary>
    public static readonly Vector2 RinkReach = new(12, 9.5f);

    /// <summary>The height of the cliffs round the rink.</summary>
    private const float RinkRim = Shelf + RinkDepth;

    private const float RinkDepth = 12;

    /// <summary>From the rink's middle to the middle of the cliffs on either side, and how thick they are.</summary>
    private const float RinkCliffReach = 27, RinkCliffWidth = 10;

    /// <summary>The west face of the cliffs round the rink, which the springs lean against.</summary>
    private static float RinkWestFace => RinkMiddle.X - RinkCliffReach - RinkCliffWidth / 2;

    private static Vector3 Doorstep => new(62, 3, 93);
    private static Vector3 RinkMiddle => new(YetiBoss.HeroPlace.X, Shelf, -68);

    private WoodArea BuildWood()
    {
        var wood = level.Island(new(51, 0, 7), size: new(58, 52), squareness: 3).Dressed(trees: 30, bushes: 26, flowers: 40);
        level.Icicles(wood, 200, 350);
        Vector3 shore = new(5, Shelf, 2), crown = new(14, 0.6f, 3), landfall = new(23, 0, 4), glade = wood.At(0, 0);
        level.Bridge(shore, crown, width: 4);
        level.Bridge(crown, landfall, width: 4);
        wood.Path(landfall, wood.At(-16, -5), wood.At(-7, -2), wood.At(4, 8), wood.At(8, 17), wood.At(9, 25));
        var way = level.Coins(shore + Vector3.Left * 2, crown, wood.At(-25, -3.5f), wood.At(-20, -4.7f), wood.At(-15, -4.8f),
            wood.At(-10, -3.4f),
            wood.At(-5, -0.6f), wood.At(0, 3.8f), wood.At(4, 8), wood.At(6.5f, 13), wood.At(8, 18), wood.At(9, 23));
        for (int i = 3; i < way.Length; i++)
        {
            level.KeepClear(way[i - 1], way[i], 2.6f);
        }

        level.Sign(wood.At(-24, 0), "peak_sign_wood", yaw: 70);
        level.Lantern(wood.At(-26, -6.5f));
        level.Reindeer(wood.At(-8, 10), hint: "peak_tip_reindeer");
        level.Reindeer(wood.At(16, 6), hint: "peak_tip_reindeer");
        level.SnowMonster(wood.At(13, -11));
        level.SnowMonster(wood.At(0, 18));
        level.KeepClear(wood.At(-8, 10), 4);
        level.KeepClear(glade, wood.At(10, -10), 4);
        level.Sledge(wood.At(7, -10), yaw: 300, Winter.Red, size: 2);
        level.Heart(wood.At(7, -10).Raised(3.4f));
        level.Campfire(wood.At(-13, -12));
        level.Igloo(wood.At(-6, -16), yaw: 320);
        level.Hill(wood.At(17, 16), size: new(13, 11), height: 1.4f);
        level.Hill(wood.At(-17, 12), size: new(12, 12), height: 1.3f);
        level.CoinRing(wood.At(-17, 12).Raised(1.1f), radius: 2.4f, 6);
        level.Boulder(wood.At(-12, 2), new(3.5f, 2.2f, 3));
        level.Birds(wood.At(-18, -3), count: 3, colour: Winter.Red);
        Landing(wood, 320);
        Landing(wood, 140);
        Bluff(82, 8, 14, 20, trees: 4);
        Bluff(44, 4.5f, -39, 15, trees: 3);
        Bluff(62, 6.5f, -38, 16, trees: 3);
        return new(way, level.CoinRing(wood.At(7, -10), radius: 5, 10));
    }

    /// <summary>A causeway under arches that drop their rocks, a gap with a disc in it, and the steps up to the door.</summary>
    private PassArea BuildPass()
    {
        var causeway = level.Icicles(level.Island(new(60, 0.3f, 46), size: new(17, 34), squareness: 4))
            .Dressed(bushes: 6, flowers: 10);
        level.Sign(causeway.At(3.6f, -14), "peak_sign_pass", yaw: 15);
        foreach (var (z, side) in new[] { (-8, -1), (1, 1), (10, -1) })
        {
            level.IceArch(causeway.At(0, z), Compass.North, span: 13, height: 10);
            level.FallingRock(causeway.At(side * 1.9f, z), height: 8.6f);
        }

        var slalom = level.Coins(causeway.At(0, -13), causeway.At(2, -8), causeway.At(0, -3.5f), causeway.At(-2, 1),
            causeway.At(0, 5.5f),
            causeway.At(2, 10), causeway.At(1, 14.5f));
        var disc = level.RotatingPlatform(new(61, 1.6f, 69), radius: 3.6f, speed: -35);
        var court = level.Icicles(level.Island(Doorstep + Vector3.Back * 7, size: new(28, 22)))
            .Dressed(trees: 3, bushes: 6, flowers: 12);
        court.Path(court.At(0, -9), Doorstep);
        level.KeepClear(court.At(0, -10), Doorstep, 5);
        var cliff = level.Icicles(level.Island(Doorstep + new Vector3(0, 14, 10), size: new(34, 17), squareness: 5), 100, 260,
            length: 3).Dressed(trees: 5);
        level.YetiDoor(cliff.Edge(Compass.South).WithY(Doorstep.Y), Compass.South);
        level.Mountain(new(68, WaterLevel - 1, 132), radius: 32, height: 54);
        level.Lantern(court.At(-5.5f, 5));
        level.Lantern(court.At(5.5f, 5));
        level.Snowman(court.At(-8, -1), yaw: 140, Winter.Mustard);
        level.Sign(court.At(3.6f, -2), "peak_sign_yeti", yaw: 15);
        level.Heart(court.At(8, 0));
        Landing(causeway, 300);
        Bluff(77, 9, 52, 16, trees: 3);
        Bluff(80, 12, 80, 15, trees: 2);
        return new(slalom, disc, level.CoinLine(court.At(0, -8), court.At(0, 1), 4), Doorstep);
    }

    /// <summary>A sunken rink below the trapdoor. The fight is seen from the north.</summary>
    private RinkArea BuildRink()
    {
        const float Stand = 1.4f;
        var ice = Sheet(RinkMiddle.X, RinkMiddle.Z, size: new(50, 50), squareness: 6).Dressed();
        level.Scenery(RinkMiddle + Vector3.Forward * 2, DrawSnowflake);
        level.KeepClear(RinkMiddle + Vector3.Left * 5, RinkMiddle + Vector3.Right * 5, RinkReach.Y);
        Island west = Terraced(-1), east = Terraced(1);
        var back = level.Icicles(level.Island(ice.At(0, -26).Raised(RinkDepth), size: new(54, 14), squareness: 5), -80, 80, length: 3)
            .Dressed(trees: 7);
        level.Den(back.Edge(Compass.North).WithY(Shelf), Compass.North);
        // Near enough to the yeti that all the ice below it is his ground, from which the fight is the way out.
        var front = level.Island(ice.At(3, 25).Raised(RinkDepth), size: new(46, 10), squareness: 5).Dressed(trees: 5);
        level.Icicles(front, 100, 260, length: 3);
        level.FrozenFalls(ice.At(0, 20).Raised(RinkDepth), Compass.South, width: 14, drop: RinkDepth);
        for (float x = -RinkReach.X; x <= RinkReach.X; x += 2)
        {
            level.Plant(Winter.Drift, ice.At(x, RinkReach.Y + 1.3f), level.Dice.Between(0.75f, 1));
        }

        level.Mountain(ice.At(4, -42), radius: 22, height: 38);
        level.Heart(ice.At(-10, 1));
        level.Heart(ice.At(10, 1));

        var lair = ice.At(0, -7);

        // Whoever climbs the cliffs and jumps in has to fight too, or there would be no way out.
        var boss = Mufflewump.Build(level, lair, Bounds.Around(Doorstep, new(6, 12, 3)),
            Bounds.Around(ice.At(0, 2).Raised(8), new(46, 3, 44)));
        boss.keyTemplate = level.Key(3, ice.At(-4, -1).Raised(10));
        var (portal, teleport) = (level.ExitPortal(east.At(-1, -7), yaw: 150), level.Teleport(east.At(-1, 2), to: Square));
        boss.returnToHub = level.Place("Ways Out", default).With(new Hides(Boards()));
        portal.SetParent(boss.returnToHub);
        teleport.Owner.SetParent(boss.returnToHub);
        boss.returnToHub.Active = false;

        Vector3 face = lair.Raised(3.2f), hero = YetiBoss.HeroPlace;
        boss.startCinematics =
        [
            Cinematic.Line(Mufflewump.Name, "peak_boss_1", face + new Vector3(4, 0, 11), face.Raised(-0.8f)),
            Cinematic.Line(Mufflewump.Name, "peak_boss_2", face + new Vector3(-3, 0, 7.5f), face),
            Cinematic.Line(Storytelling.Pemmi, "peak_boss_3", hero + new Vector3(2.5f, 1.5f, 5), hero + new Vector3(0, 1, -5)),
        ];
        boss.deathCinematic =
        [
            Cinematic.Line(Mufflewump.Name, "peak_boss_beaten", face + new Vector3(4, 1, 12), face.Raised(-1.5f)),
            Cinematic.Line(Storytelling.Pemmi, "peak_boss_key", ice.At(4, 6).Raised(3.5f), ice.At(-6, -3)),
        ];
        return new(boss, RinkMiddle, west.At(4, 1), level.Cage(3, west.At(2, -3), yaw: 215), east.At(-3.5f, 2), teleport);

        // A stand that the waves roll out from under, and the cliff behind it.
        Island Terraced(float side)
        {
            var cliff = level.Island(ice.At(side * RinkCliffReach, 0).Raised(RinkDepth), size: new(RinkCliffWidth, 56), squareness: 6)
                .Dressed(trees: 6);
            level.Icicles(cliff, length: 3);
            var stand = level.Island(ice.At(side * (RinkReach.X + 6.3f), 0).Raised(Stand), size: new(12, 46), squareness: 10)
                .Dressed(bushes: 8, flowers: 20);
            level.Crystal(ice.At(side * 9.5f, -16), side > 0 ? Winter.Pink : Winter.Ice, 3.6f);
            level.Plant(Winter.Pine(0x14866E), stand.At(0, -16), 1.3f);
            level.Snowman(stand.At(-side * 3.5f, -12), yaw: -side * 30, Winter.Teal);
            level.Plant(Winter.Pine(0x1FA070), stand.At(-side * 2, 17), 1.2f);
            level.FrozenFalls(ice.At(side * 13, -19.3f).Raised(RinkDepth), Compass.North, width: 6, drop: RinkDepth);
            level.FrozenFalls(ice.At(side * 22, -5).Raised(RinkDepth), -side * 90, width: 9, drop: RinkDepth - Stand);
            level.Lantern(stand.At(-side * 5, -9));
            level.FairyLights(stand.At(side * 3, -19).Raised(9), ice.At(0, -18).Raised(11));
            return stand;
        }
    }

    /// <summary>Unseen walls that keep the fight on the ice.</summary>
    private SceneObject Boards()
    {
        const float Height = 30, Thick = 2;
        var boards = level.Place("Boards", RinkMiddle).OnLayer(Layers.Props);
        foreach (float side in (float[])[-1, 1])
        {
            boards.Add(new BoxShape(new(Thick, Height, 30)) { Centre = new(side * (RinkReach.X + Thick / 2), Height / 2, 0) });
            boards.Add(new BoxShape(new(30, Height, Thick)) { Centre = new(0, Height / 2, side * (RinkReach.Y + Thick / 2)) });
        }

        return boards;
    }

    private static void DrawSnowflake(MeshBuilder mesh)
    {
        var frost = Paint.Flat(0xE6F8FF);
        mesh.Lathe(default, [new(7.4f, 0.02f), new(7.1f, 0.02f)], frost, sides: 40);
        mesh.Around(6, _ =>
        {
            mesh.Box(new(0, 0, 3.2f), new(0.35f, 0.05f, 6.2f), frost, 0);
            mesh.Pair(side => mesh
                .Box(new(side * 0.75f, 0, 3.4f), new(0.28f, 0.04f, 2), frost, 0, Turn.Yaw(side * 50))
                .Box(new(side * 0.5f, 0, 5.1f), new(0.24f, 0.04f, 1.3f), frost, 0, Turn.Yaw(side * 50)));
        });
    }

    /// <param name="Way">Coins from the lake over the bridge and through the trees.</param>
    /// <param name="Glade">Coins round the great sledge.</param>
    public sealed record WoodArea(Vector3[] Way, Vector3[] Glade);

    /// <param name="Slalom">Coins that lead round the falling rocks.</param>
    public sealed record PassArea(Vector3[] Slalom, SceneObject Disc, Vector3[] Court, Vector3 Doorstep);

    /// <param name="Stand">On the stand that bears the cage.</param>
    /// <param name="FarStand">On the stand that bears the ways out.</param>
    public sealed record RinkArea(YetiBoss Boss, Vector3 Middle, Vector3 Stand, Cage Cage, Vector3 FarStand,
        Game.World.Teleport Home);
}
