/*
 * Builds four dioramas for the intro, each on land laid round the point it is given. A method sets
 * its scenery, then calls Stage with sky colours and the two ends of a camera move, each a
 * position and a point to look at. Figures are built on marks under the object that Stage returns,
 * and a mark can carry a clip of its own, so that travel or hovering plays together with the
 * figure's gestures. Marks count from the diorama's point, whereas green.At counts from the
 * island's middle, which VillageGreen sets 2 further back.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Intro;

public sealed partial class IntroScene
{
    private void Picnic(Vector3 at)
    {
        var green = VillageGreen(at);
        green.Patch(green.At(5.6f, -4.4f), radius: 1, 0x7FD6F0);
        level.Scenery(green.At(5.5f, -4.5f), mesh =>
            mesh.Box(new(0, 0.07f, 0), new(0.7f, 0.03f, 0.48f), Colour.White, 0).Ball(new(0, 0.09f, 0), 0.08f, 0xF2503F), yaw: 25);
        level.KeepClear(green.At(5.2f, -2.4f), 2);

        var cast = Stage(at, new(0x3F8FFF, 0xC9E8FF, 0xFFF1D6), from: (new(-3, 7, -21), new(0, 4, 0)),
            to: (new(1.6f, 2.9f, -11.5f), new(1, 0.9f, 0)));
        for (int bear = 0; bear < 6; bear++)
        {
            // Spaces the bears 39° apart from −105° to 90°, which leaves the ring open towards the
            // camera. Turning them by 0.55 of the heading, not the whole of it, keeps their faces
            // partly to the camera: bear 0 gets 180 − 57.75 ≈ 122°.
            float heading = -105 + 39 * bear;
            var guest = CagedBears.Model(Mark(cast, Compass.Direction(heading) * 3.3f + Vector3.Left, 180 + heading * 0.55f), bear);
            Acting(guest, bear % 3 == 1 ? BearClips.Greet : bear % 3 == 0 ? BearClips.Cheer : BearClips.Idle, speed: 0.8f + 0.07f * bear);
        }

        Acting(BearModel.Build(Mark(cast, new(5.2f, 0, -2.6f), 190), new(0x8E86A6)), BearClips.Mope);
    }

    private void Whisper(Vector3 at)
    {
        var honey = Palette.Meadow with { Ground = 0xE8951E, GroundLight = 0xFFC23C, Cliff = 0xB9722E, CliffDark = 0x7E4524 };
        level.In(honey, () => level.Island(at, size: new(38, 24), squareness: 5));
        var comb = MeshBuilder.Make(mesh =>
        {
            // Wide enough for the whole move on a 21:9 screen.
            for (int cell = 0; cell < 95; cell++)
            {
                // Makes 19 columns, −9 to 9, by 5 rows: cell 94 is column 9, row 4. A new cell
                // count has to be a multiple of 19, or the top row stops short.
                int column = cell % 19 - 9, row = cell / 19;
                // Odd rows shift by 1, about half the pitch of 2.05, and rows rise by 1.78 ≈ 2.05
                // · √3 / 2, which is how hexagons nest.
                float x = column * 2.05f + row % 2;
                using var placed = mesh.At(new(x, 1 + row * 1.78f, 6.5f + 0.3f * Noise.At(cell * 1.7f)), Turn.Pitch(-90) * Turn.Yaw(30));
                mesh.Lathe(default,
                    [new(1.2f, -1), new(1.2f, 0.6f), new(1.2f, 0.6f), new(0.92f, 0.65f), new(0.92f, 0.65f), new(0.85f, 0.2f)],
                    0xFFD978, sides: 6);
                // Since 7 leaves 1 when divided by 3, this darkens every third cell, and the 19
                // columns shift the pattern by one from row to row.
                mesh.Dome(new(0, 0.2f, 0), new(0.88f, 0.2f, 0.88f), cell * 7 % 3 == 0 ? 0x8A4A18 : Paint.Glowing(0xFF9D14, 0.8f), sides: 6);
            }
        });

        level.Plant(new(comb, comb), at, yaw: 0);

        var cast = Stage(at, new(0x3B2E86, 0xE58AA8, 0xFFD9B0), from: (new(-7, 1.2f, -12), new(0, 3, 2)),
            to: (new(0.8f, 2.4f, -10.5f), new(0, 1.3f, 2)));
        Acting(EvilBearModel.Build(Mark(cast, new(-2.6f, 0, -1), 140)), EvilBearModel.Gloat);
        var throne = Mark(cast, new(2.2f, 1.4f, 1.5f), 215, Hovering(phase: 0));
        Acting(BeeQueenModel.Build(throne, new(0, 0.5f, 0)), BeeQueenClips.Haughty).LocalScale = new(0.9f);
        for (int bee = 0; bee < 6; bee++)
        {
            Bee(Mark(cast, new(bee * 2.3f - 5.8f, 4 + 1.1f * Noise.At(bee * 2.3f), 3), 150 + bee * 12, Hovering(phase: bee * 0.37f)));
        }
    }

    private void Swarm(Vector3 at)
    {
        VillageGreen(at);
        var cast = Stage(at, new(0x6E55C8, 0xFFB27A, 0xFFC48C), from: (new(2, 1.6f, -13), new(0, 1.8f, 0)),
            to: (new(-1, 3.6f, -15), new(0, 3.3f, 0)));
        Vector3[] taken = [new(-4.6f, 0, -2), new(-0.4f, 0, -4), new(4, 0, -1.5f), new(-8.5f, 2, 4), new(8.5f, 3, 3)];
        // A cage covers 1 − e^(−s/3) of its way, with s the time since its start at 0.8 + 0.3 ·
        // bear. At time 3.8 bear 0 has done 63%, about 2 of its 3.2 rise. Max holds a cage still
        // until its start; a negative s would push it below the ground.
        foreach (var (bear, from) in taken.Index())
        {
            // Quickly off the ground, then ever more slowly away, so that they stay in the picture however long it is read.
            var lifting = new Clip("lifting", 600)
                .Move("", time => new Vector3(from.X * 0.1f, 3.2f + 0.5f * (bear % 2), 5)
                    * (1 - MathF.Exp(-MathF.Max(0, time - 0.8f - 0.3f * bear) / 3)))
                .Rotate("", Curve.Wave(new(2, 6, 5), period: 2.2f, phase: bear * 0.3f));
            // The bear and both bees are marked on the cage, not on the cast, so they rise and
            // sway with it.
            var load = Mark(cast, from, 0, lifting).With(new MeshView(Cages.Likeness(bear)));
            Acting(CagedBears.Model(Mark(load, Vector3.Up * 0.1f, 180), bear), BearClips.Mope, speed: 1 + 0.1f * bear);
            Bee(Mark(load, new(-0.55f, 3.7f, 0), 165, Hovering(phase: bear * 0.2f)));
            Bee(Mark(load, new(0.55f, 3.7f, 0), 195, Hovering(phase: 0.5f + bear * 0.2f)));
        }
    }

    private void Waking(Vector3 at)
    {
        var glade = level.Island(at, size: new(26, 24)).Dressed(bushes: 8, flowers: 110);
        var cliff = level.Island(at + new Vector3(2, 5, 15), size: new(34, 14)).Dressed(trees: 6, bushes: 4);
        level.Waterfall(cliff.Edge(Compass.South) + Vector3.Right * 2, Compass.South, width: 3, drop: 5);
        glade.Patch(glade.At(4, 6.2f), radius: 2.6f, level.Palette.Shallows);
        level.Plant(Plants.RoundTree(0xF598C2), glade.At(-3.6f, 3), scale: 0.95f);
        level.Plant(Plants.Mushroom(0xFF7A2E), glade.At(2, 0.6f), scale: 1.2f);
        level.Plant(Plants.Bush(0x4CB43A, berries: 0xFF5A6A), glade.At(-0.8f, 6.6f), scale: 1.7f);
        level.Plant(Plants.Bush(0x2FA866), glade.At(-7.5f, 6.5f), scale: 2);
        level.KeepClear(glade.At(0, -6), glade.Top, 0.8f);

        // The keys overlap in order: the eyes open by 0.47 as the head jerks up, the body leaps
        // until 0.6 while the legs straighten, it lands at 0.72 and the arms settle by 0.9. The
        // clip must not loop, because the state machine moves on to looking round when it ends.
        var waking = BearClips.Bake("waking", 4, loops: false, poseAt: t => new()
        {
            Shift = new(0, BearClips.Keys(t, (0.45f, -0.17f), (0.6f, 0.35f), (0.72f, 0)), 0),
            Waist = new(BearClips.Keys(t, (0.35f, 18), (0.5f, -10), (0.75f, 0)), 0, 0),
            Head = new(BearClips.Keys(t, (0.35f, 28), (0.48f, -14), (0.75f, 0)), 0, BearClips.Keys(t, (0.35f, 16), (0.48f, 0))),
            Arms = new(12, BearClips.Keys(t, (0.4f, 20), (0.6f, 150), (0.9f, 34))),
            Legs = new(BearClips.Keys(t, (0.45f, 82), (0.62f, 0)), BearClips.Keys(t, (0.45f, 22), (0.62f, 0))),
            Eyes = BearClips.Keys(t, (0.42f, 0.05f), (0.47f, 1)),
        });
        var lookingRound = HeroClips.Idles()[1];
        var cast = Stage(at, new(0x58A6FF, 0xFFEFD6, 0xFFF1D6), from: (new(2.5f, 6.5f, -10), new(0, 1, 2)),
            to: (new(0.6f, 1.5f, -5.2f), new(0, 0.75f, 0)));
        BearModel.Build(Mark(cast, default, 176), BearLook.Hero)
            .Add(new StateMachine(new StateChart().State(waking).State(lookingRound).AtEnd(waking.Name, lookingRound.Name)));
    }

    /// <summary>The village's homes behind a picnic blanket.</summary>
    private Island VillageGreen(Vector3 at)
    {
        var green = level.Island(at + Vector3.Forward * 2, size: new(40, 32)).Dressed(trees: 7, bushes: 9, flowers: 110);
        level.KeepClear(at + Vector3.Back * 14, at + Vector3.Back * 9, 9);
        level.Cottage(green.At(-8, 8), yaw: 160, roof: 0xEE5D4E, door: 0x2FB3B0);
        level.ToadstoolHouse(green.At(7, 8.5f), yaw: 200, cap: 0xF2563F, door: 0x7A62D8);
        level.LampPost(green.At(-5.5f, 2.5f));
        level.LampPost(green.At(4, 3));
        level.Bunting(green.At(-5.5f, 2.5f).Raised(3.4f), green.At(4, 3).Raised(3.4f));
        // Covers the ring of 3.3 round the same middle on which Picnic stands its bears.
        level.KeepClear(at + Vector3.Left, 3.6f);
        level.Scenery(at + new Vector3(-1, 0, -0.4f), mesh =>
        {
            for (int square = 0; square < 30; square++)
            {
                // Splits 0 to 29 into 6 columns and 5 rows; taking off 2.5 and 2 centres the
                // blanket, 4.2 by 3.5 in size.
                int column = square % 6, row = square / 6;
                mesh.Box(new((column - 2.5f) * 0.7f, 0.02f, (row - 2) * 0.7f), new(0.7f, 0.06f, 0.7f),
                    (column + row) % 2 == 0 ? 0xF2503F : 0xFFF8EA, 0);
            }

            foreach (var (x, z, size) in new[] { (0f, 0.2f, 1.3f), (-1.2f, -0.6f, 0.8f), (1.2f, -0.4f, 0.9f) })
            {
                using var pot = mesh.At(new(x, 0, z), null, new(size));
                mesh.Lathe(default, [new(0.25f, 0), new(0.42f, 0.25f), new(0.38f, 0.5f), new(0.26f, 0.62f), new(0.33f, 0.7f)],
                    Paint.Glossy(0x4FA3E8), sides: 14);
                mesh.Dome(new(0, 0.68f, 0), new(0.33f, 0.12f, 0.33f), Paint.Glowing(0xFFB21E, 0.4f))
                    .Capsule(new(0.1f, 0.66f, -0.3f), new(0.12f, 0.42f, -0.38f), 0.06f, 0xFFB21E);
            }
        }, yaw: 10);
        return green;
    }

    private static SceneObject Bee(SceneObject mark) =>
        new BeeModel().Build(mark).With(new StateMachine(CritterClips.Chart(new BeeModel())));

    /// <summary>
    /// The wave's period equals the clip's length, so the loop joins without a jump. Callers pass
    /// different phases to keep the bees from bobbing as one.
    /// </summary>
    private static Clip Hovering(float phase) =>
        new Clip("hovering", 1.6f, loops: true).Move("", Curve.Wave(Vector3.Up * 0.14f, period: 1.6f, phase));
}
