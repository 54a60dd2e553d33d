using Fernhollow.Content.Characters;
using Fernhollow.Content.Props;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Content.Scenes.Hub;

// The glade is a gorge that runs north: a lawn, a ramp up to a step, a short gap, a long one, the dummies, and Pemmi. Each
// landing lies a little below the rim before it, so that a jump pressed early or late still comes down on it. Pale stones
// line the rim that a jump leaves and warm ones the rim where it lands, with water showing between them.
public sealed partial class Village
{
    private const float GladeX = 70;
    private const float Lawn = -8.5f;
    private const float Step = -4.6f;
    private const float Perch = -5.1f;
    private const float Clearing = -5.6f;

    /// <summary>
    /// Where the rims of the two gaps lie along the gorge. The first is the first jump of all, and a newcomer who sees it
    /// coming tends to jump early: at 3.2 units it is still cleared from a take-off over 4 units short of its rim.
    /// </summary>
    private const float StepRim = -27.5f, PerchNear = -24.3f, PerchFar = -12, ClearingRim = -5;

    /// <summary>
    /// The deck of the raft that the first fall calls into the middle of the long gap. It floats on the water there, and a
    /// cub that has fallen in is taken below the raft's logs, so that it is still in the water when the raft comes.
    /// </summary>
    private const float RaftDeck = -6.45f;

    /// <summary>Where each of the glade's three jumps lands.</summary>
    public static Vector3[] GladeLandings =>
        [new(GladeX, Step, -35.5f), new(GladeX, Perch, -19.5f), new(GladeX, Clearing, -1.5f)];

    private static Vector3 SlopeTop => new(46.2f, Ground, 20);

    public static Vector3 PemmisStump => new(GladeX + 0.5f, Clearing, 17);

    /// <summary>From the clearing, up the slope and along the lane to the square.</summary>
    public static Vector3[] WayUp =>
        [new(66, Clearing, 19), new(60.5f, Clearing, 20), new(44, Ground, 20), new(36, Ground, 15), new(27, Ground, 7),
            new(16, Ground, 5), Square];

    private void Glade()
    {
        var lawn = level.Island(at: new(GladeX, Lawn, -51), size: new(22, 28), squareness: 5).Dressed(bushes: 7, flowers: 60);
        lawn.Path(Lane, lawn.At(0, -9), lawn.At(-0.4f, -2), lawn.At(0.8f, 4), lawn.At(0, 12));
        Lesson(lawn.At(-3.6f, 6.5f), "lesson_run");
        Lesson(lawn.At(4.6f, 5.5f), "lesson_look");

        // A ramp rather than a hop lifts the step high enough for both gaps to land a little lower than they leave. It is
        // nearly as wide as the gorge, so that no pocket of lawn is left beside it for the camera to be squeezed in.
        const float StepFoot = -38.5f;
        level.Ramp(new(GladeX, Lawn, StepFoot - 9), new(GladeX, Step, StepFoot + 0.5f), width: 19);
        var step = level.Island(at: new(GladeX, Step, (StepFoot + StepRim) / 2), size: new(22, StepRim - StepFoot), squareness: 6)
            .Dressed(bushes: 4, flowers: 16);
        step.Path(step.Edge(Compass.South), step.At(-0.6f, 0), step.Edge(Compass.North));
        Lesson(step.At(6.5f, -1), "lesson_jump");

        var perch = level
            .Island(at: new(GladeX, Perch, (PerchNear + PerchFar) / 2), size: new(22, PerchFar - PerchNear), squareness: 6)
            .Dressed(bushes: 3, flowers: 12);
        perch.Path(perch.Edge(Compass.South), perch.Edge(Compass.North));
        Pool(z: (StepRim + PerchNear) / 2, length: PerchNear - StepRim, surface: Perch - 0.25f, backTo: step.At(0, -1.25f));
        Pool(z: (PerchFar + ClearingRim) / 2, length: ClearingRim - PerchFar, surface: RaftDeck - 0.45f,
            backTo: perch.At(0, -2.5f), sinks: 0.6f);
        EdgeStones(step, Compass.North, EdgeStone);
        EdgeStones(perch, Compass.South, LandingStone);
        EdgeStones(perch, Compass.North, EdgeStone);
        Balloons();

        const float ClearingEnd = 28;
        var clearing = level.Island(at: new(GladeX, Clearing, (ClearingRim + ClearingEnd) / 2),
                size: new(24, ClearingEnd - ClearingRim), squareness: 6)
            .Dressed(trees: 2, bushes: 7, flowers: 40);
        clearing.Path(clearing.Edge(Compass.South), clearing.At(0, -3.5f), clearing.At(-1, 5.5f), clearing.At(-10.5f, 8.5f))
            .Patch(clearing.At(0, -7.5f), radius: 3.6f);
        EdgeStones(clearing, Compass.South, LandingStone);
        Lesson(clearing.At(-6.5f, -12.5f), "lesson_double_jump");
        Lesson(clearing.At(5.2f, -8), "lesson_swing");
        level.TutorialDummy(clearing.At(-1.8f, -7));
        level.TutorialDummy(clearing.At(1.8f, -5.5f));
        WaitingPemmi(PemmisStump);
        // Wide enough to meet the cliffs on either side, so that no slot of sea is left beside it.
        const float SlopeWidth = 10;
        var slopeFoot = clearing.At(-10.5f, 8.5f);
        level.Ramp(slopeFoot, SlopeTop, width: SlopeWidth);
        DressSlope(slopeFoot, SlopeWidth);
        level.Slab(SlopeTop + Vector3.Left * 1.9f, size: new(4, 6), thickness: 1.5f, squareness: 8)
            .Path(Lane, SlopeTop, SlopeTop + Vector3.Left * 3);
        // Fills the nook of sea between the playground, the slab and the slope's side.
        level.Island(at: new(44.8f, Ground, 24.2f), size: new(3.2f, 3.2f), squareness: 2);

        // The sea reaches in north of the slope's upper end, which is too high to jump to from it.
        var side = Vector3.Lerp(SlopeTop, slopeFoot, 0.25f);
        level.Vines(side.WithY(SeaLevel) + Vector3.Forward * SlopeWidth / 2, Compass.South, side.Y - 0.3f - SeaLevel, width: 2.4f);

        GorgeWalls();
    }

    /// <summary>Grass and flowers along both sides of the slope, off its path, laid out by a fixed pattern.</summary>
    private void DressSlope(Vector3 foot, float width)
    {
        const int Plants = 24;
        float[] aside = [0.42f, 0.7f, 0.55f, 0.85f];
        var palette = level.Palette;
        for (int i = 0; i < Plants; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            var at = Vector3.Lerp(foot, SlopeTop, (i + 0.5f) / Plants) + Vector3.Forward * side * aside[i / 2 % aside.Length] * width / 2;
            var prop = i % 3 == 0 ? palette.Flowers[i / 3 % palette.Flowers.Count] : palette.Tufts[i % palette.Tufts.Count];
            level.Plant(prop, at, yaw: i * 47);
        }
    }

    private void GorgeWalls()
    {
        // Square ends, so that where two cliffs meet their outer faces run on without a crack for a swimmer to be wedged in;
        // and the northern west cliff reaches over to the playground and up to the slope, so that no slot of sea is left
        // between them: each too narrow for the camera to stand behind the cub.
        (float X, float Z, float Top, float Width, float Length)[] cliffs =
        [
            (55, -52, -0.5f, 14, 34), (55.5f, -25, 1, 14, 28), (53, 1.75f, 2.4f, 17, 31.5f), (85, -50, 0.5f, 14, 38),
                (84.5f, -20, 2.6f, 14, 30), (86, 10, 3.5f, 14, 38),
        ];
        foreach (var (x, z, top, width, length) in cliffs)
        {
            var cliff = level.Island(at: new(x, top, z), size: new(width, length), squareness: 8).Dressed(trees: 4, bushes: 3);
            float inwards = x < GladeX ? Compass.East : Compass.West;
            for (int shelf = -1; shelf <= 1; shelf++)
            {
                Toadstools(cliff.Edge(inwards + 42 * shelf).Raised(-3.4f - 1.2f * (shelf + 1) % 2.2f), shelf == 0 ? 0xFFB23C : 0xFF7A59);
            }
        }

        // A round shoulder where the playground's corner meets the cliff, so that the bay south of them has no crack; and the
        // bay's narrow head filled, back to where it is wide enough for the camera behind a swimmer.
        level.Island(at: new(43, Ground, 0.5f), size: new(8, 8), squareness: 2);
        level.Island(at: new(37.5f, Ground, -3.5f), size: new(15, 10), squareness: 5);

        level.Waterfall(lip: new(77.9f, 2.6f, -24.5f), Compass.West, width: 3, drop: 2.6f - SeaLevel);
        level.Bunting(new(62, -0.4f, -42), new(78, -0.4f, -42));
        level.Bunting(new(61.5f, 0.6f, 3), new(79, 0.6f, 3));

        level.Island(at: new(GladeX, 1.5f, -68), size: new(30, 12), squareness: 4).Dressed(trees: 4);
        var end = level.Island(at: new(GladeX - 1, 1.8f, 31), size: new(32, 13), squareness: 8).Dressed(trees: 4, bushes: 3);
        level.Waterfall(end.Edge(Compass.South) + Vector3.Right * 3, Compass.South, width: 3.5f, drop: end.Top.Y - Clearing);
        level.IslandUnder(new(GladeX, Clearing, 20))!.Patch(new(GladeX + 2, Clearing, 22.6f), radius: 2.8f, level.Palette.Shallows);
    }

    /// <summary>Shelves of fungus that grow out of a cliff.</summary>
    private void Toadstools(Vector3 at, Colour cap) => level.Scenery(at, mesh =>
    {
        foreach (var (y, z, size) in new[] { (0f, 0f, 1.3f), (-0.7f, 1.1f, 0.95f), (0.6f, -0.9f, 0.8f) })
        {
            mesh.Dome(new(0, y, z), new(size, 0.4f * size, size), Paint.Glowing(cap, 0.25f), sides: 12);
            mesh.Dome(new(0, y, z), new(size * 0.97f, 0.2f * size, size * 0.97f), Paint.Glowing(0xFFF1DC, 0.4f), Turn.Roll(180), sides: 12);
        }
    });

    /// <summary>A row of flat stones just inside a rim, across the whole width of the gorge.</summary>
    private void EdgeStones(Island island, float heading, Colour colour)
    {
        const float Spacing = 0.85f, Inset = 0.55f;
        var middle = island.Edge(heading, Inset);
        var across = Compass.Direction(heading + 90);
        level.Scenery(middle, mesh =>
        {
            for (float x = -island.Size.X / 2 + 1.5f; x < island.Size.X / 2 - 1.5f; x += Spacing)
            {
                var at = island.EdgeTowards(middle + across * x, Inset) - middle;
                float size = 0.34f + 0.08f * Noise.At(at.XZ * 1.7f);
                mesh.Dome(at, new(size, 0.16f, size * 0.8f), Paint.Flat(colour), Turn.Yaw(37 * x), sides: 7);
            }
        });
    }

    /// <summary>Pale stones mark where a jump leaves, and warm ones where it lands, so that the two rims of a gap differ.</summary>
    private static Colour EdgeStone => 0xF4E6C8;

    private static Colour LandingStone => 0xE2743F;

    /// <summary>
    /// A board that names a lesson. Each stands beside the path some way ahead of where its lesson is met, so that it is read
    /// on the way there and the camera behind the cub never has to pass close by it.
    /// </summary>
    private void Lesson(Vector3 at, string textKey)
    {
        float yaw = at.X < GladeX ? 165 : 195;
        level.Slight(at, mesh => mesh.Pair(side => mesh.Box(new(side * 1.5f, 1.1f, -0.2f), new(0.2f, 2.2f, 0.2f), Buildings.Timber)), yaw);
        level.Nameboard(at.Raised(2.2f), yaw, textKey, 0x2F9F9A, width: 4.6f, slight: true);
        level.KeepClear(at, 2);
    }

    /// <summary>
    /// The water under a gap puts the hero back before the jump. It lies just below the landing, so that from behind the cub
    /// a band of blue shows across the path beyond the rim: the camera comes back high enough behind the cub to look down
    /// into the gap ahead.
    /// </summary>
    /// <param name="sinks">How far below the surface a cub that falls in is taken.</param>
    private void Pool(float z, float length, float surface, Vector3 backTo, float sinks = 0.1f)
    {
        var water = Paint.Glossy(level.Palette.Shallows);
        level.Scenery(new(GladeX, surface, z), mesh => mesh.Box(Vector3.Down * 0.05f, new(24, 0.1f, length + 1), water));
        level.Volume("Pool", foot: new(GladeX, level.Floor, z), size: new(26, surface - sinks - level.Floor, length + 4))
            .Add(new Teleport { playerPos = backTo.Raised(0.6f), cameraPos = backTo + new Vector3(0, 4.6f, -6.9f) });
    }

    /// <summary>The raft that the first fall calls into the long gap. Its origin is up among its balloons.</summary>
    private void Balloons()
    {
        var raft = level.Place(Teleport.TutorialHelper, new(GladeX, -60, -8));
        raft.Add(new BoxShape(new(4.4f, 0.5f, 4.4f)) { Centre = new(0, -1.7f, 0) });
        raft.Add(new MeshView(Cached.Mesh(static mesh =>
        {
            for (int log = 0; log < 7; log++)
            {
                mesh.Capsule(new((log - 3) * 0.62f, -1.75f, -2), new((log - 3) * 0.62f, -1.75f, 2), 0.33f,
                    Buildings.Timber.Lighter(0.2f + 0.12f * (log % 2)));
            }

            Colour[] colours = [0xFF5F6D, 0xFFD23C, 0x38C9D8, 0xA77BF3];
            mesh.Around(4, i => mesh
                .Rod(new(2, -1.6f, 1.8f), new(2.7f, 1.2f, 2.4f), 0.02f, 0xFFF4E0, sides: 3)
                .Ball(new(2.75f, 1.9f, 2.45f), new Vector3(0.65f, 0.78f, 0.65f), Paint.Glossy(colours[i])));
        })));
    }

    /// <summary>The meeting is Pemmi's own child, so it is gone with the gecko once they travel together.</summary>
    private void WaitingPemmi(Vector3 at)
    {
        level.Scenery(at, mesh => mesh.Drum(default, 0.8f, 0.75f, 0x96592F, 0.1f).Drum(new(0, 0.7f, 0), 0.7f, 0.08f, 0xF3CE94, 0.03f));
        level.SolidDrum(at, 0.8f, 0.78f, Layers.Props);
        level.KeepClear(at, 4.5f);

        var pemmi = level.Place(Paths.TutorialPemmi, at.Raised(0.78f), yaw: 195);
        GeckoModel.Build(pemmi, scale: 1.15f).Add(new ClipPlayer(GeckoClips.Idle) { PlaysWhenShown = true });
        var between = at + new Vector3(-0.4f, 0.7f, -1.2f);
        var meeting = level.StoryTrigger("Meeting", foot: new(GladeX, Clearing, at.Z - 2.5f), size: new(30, 14, 2),
            standAt: at + new Vector3(-0.8f, -0.05f, -2.6f), yaw: 15,
            Cinematic.Line(Storytelling.Pemmi, "glade_1", from: at + new Vector3(1, 1.5f, -2.4f), lookAt: at.Raised(0.85f)),
            Cinematic.Line(Storytelling.Pemmi, "glade_2", from: between + new Vector3(4.2f, 0.8f, -0.6f), lookAt: between),
            Cinematic.Line(Storytelling.Pemmi, "glade_3", from: new(2, 13, 6), lookAt: new(0, -1, 44)),
            Cinematic.Line(Storytelling.Pemmi, "glade_4", from: at + new Vector3(6, 1.9f, -3),
                lookAt: at + new Vector3(-12, -0.5f, 2)));
        meeting.endInvoke = nameof(CinematicManager.GrabPemmi);
        meeting.Owner.SetParent(pemmi);
        level.Place("Way On", at).Add(new WayOnFromPemmi(WayUp[2]));
    }
}
