/*
 * Builds three kinds of door around one set of measurements. Each builder makes the part that
 * moves and the component or state machine that drives it, then passes the object to Framed, which
 * draws the frame, makes its pillars and lintel solid and returns the door with a standing place
 * on either side. The clips find what they move by name, so "Bars", "Block" and the numbered
 * blades must be spelt alike in builder and clip.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.World;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>A door in its frame, with a place to stand on either side.</summary>
public sealed record Door(SceneObject Object, Vector3 Before, Vector3 Behind);

/// <summary>Doors, each in a frame <see cref="Width"/> wide between walls of the builder's own. The yaw leads through them.</summary>
public static class Doors
{
    /// <summary>
    /// 4.6 of opening and two pillars of 1.2 make 7, the gap to leave in the wall.
    /// </summary>
    public const float Width = Opening + 2 * Pillar;
    public const float Height = Lintel + 0.9f;

    private const float Opening = 4.6f;
    private const float Lintel = 4.8f;
    private const float Pillar = 1.2f;
    private const float IrisRadius = 2.3f;
    private const float IrisHeight = 1.9f;
    private const int Blades = 6;
    private const float IrisSeconds = 0.4f;

    /// <summary>
    /// The size of whatever blocks the opening. The collision boxes of all the doors use it, and
    /// the coin door's boards take their height and depth from it.
    /// </summary>
    private static Vector3 Leaf => new(Opening, Lintel, 0.5f);

    extension(Level level)
    {
        /// <summary>Sinks for a hero with enough coins, and counts along until then. A scene has one at most.</summary>
        public Door CoinDoor(Vector3 at, float yaw = 0, byte coins = 80) =>
            BuildCoinDoor(level, Paths.CoinDoor, at, yaw, new CoinDoor { doorCondition = coins }, $"0/{coins}");

        /// <summary>A coin door that only states its price.</summary>
        public Door PlainCoinDoor(Vector3 at, float yaw = 0, byte coins = 80) =>
            BuildCoinDoor(level, "Plain Coin Door", at, yaw, new CoinDoor_TextMesh { doorCondition = coins }, $"{coins}");

        /// <summary>Bars that sink into the ground, for a lever to drive.</summary>
        public Door Gate(Vector3 at, float yaw = 0)
        {
            var gate = level.Place("Gate", at, yaw);
            gate.SlightPart("Bars", Cached.Mesh(static mesh => DrawBars(mesh))).OnLayer(Layers.Props)
                .With(StandingBox(Leaf), new SoundOnMove(Sfx.DoorRumble));
            // When on, the bars drop by 4.9, a little more than the opening's height, so nothing
            // sticks out of the ground. Their collision box and sound belong to the same part and
            // travel with them.
            gate.Add(new StateMachine(Cached.Value(static () =>
                Switches.TwoPoses(1.6f, (clip, on) => clip.Move("Bars", _ => new(0, on ? -Lintel - 0.1f : 0, 0))))));
            return Framed(level, gate, Signals.Switch);
        }

        /// <summary>An iris that opens by itself as the hero comes near, from either side.</summary>
        public Door SpiralDoor(Vector3 at, float yaw = 0)
        {
            // The trigger is 10 deep, so the hero is noticed well before reaching the blades.
            var door = level.Volume("Spiral Door", at, new(Width, Lintel, 10), yaw);
            for (int i = 0; i < Blades; i++)
            {
                var roll = Turn.Roll(360f * i / Blades);
                // Blade 0 hinges at the top of the rim, at a height of 1.9 + 2.3 = 4.2, and blade
                // 3 at the bottom, at -0.4. The blade takes the same roll as its hinge, so two
                // cached meshes, one for each colour, serve all six.
                var hinge = (roll * Vector3.Up * IrisRadius).Raised(IrisHeight);
                door.Part($"Blade {i}", Cached.Mesh(i % 2, static (mesh, odd) => DrawBlade(mesh, odd == 1)), hinge).LocalRotation = roll;
            }

            // One plain box stands in for the blades in collisions. The clips switch it by its
            // name.
            door.AddChild("Block").OnLayer(Layers.Props).Add(StandingBox(Leaf));
            var stone = level.Palette.Rock;
            level.Scenery(at, mesh => DrawIrisWall(mesh, stone), yaw);
            door.With(new ClipPlayer(Iris(open: true), Iris(open: false)), new SpiralDoor());
            return Framed(level, door, Signals.Magic);
        }
    }

    private static Clip Iris(bool open) => Cached.Value(open, static open =>
    {
        var clip = new Clip(open ? Game.World.SpiralDoor.OpenClip : Game.World.SpiralDoor.CloseClip, IrisSeconds);
        // Swapping the ends runs the same easing backwards. Opening turns each blade from 0 to 60
        // degrees and shrinks it from full size to a tenth; closing undoes that. Halfway, at 0.2
        // seconds, both stand at 30 degrees and a scale of 0.55.
        var (from, to) = open ? (0, IrisSeconds) : (IrisSeconds, 0f);
        for (int i = 0; i < Blades; i++)
        {
            clip.Rotate($"Blade {i}", time => new(0, 0, 60 * Scalar.Smooth(from, to, time)));
            clip.Scale($"Blade {i}", time => new(1 - 0.9f * Scalar.Smooth(from, to, time)));
        }

        // Opening takes the block away at once, so the hero need not wait for the blades. Closing
        // keeps it for the whole clip.
        return clip.Show("Block", until: open ? 0 : float.MaxValue).Cue(0, static door => Sounds.Play(Sfx.Slide, door.Position));
    });

    private static Door BuildCoinDoor(Level level, string name, Vector3 at, float yaw, SinkingDoor rules, string label)
    {
        var door = level.Volume(name, at, new(Opening, Lintel, 5), yaw);
        door.Part("Leaf", Cached.Mesh(static mesh => DrawCoinLeaf(mesh))).With(StandingBox(Leaf), new SoundOnMove(Sfx.DoorRumble));
        door.Part("Sill", Cached.Mesh(static mesh => mesh.Box(default, new(Opening, 0.1f, 0.9f), Signals.Gold.Darker(0.15f))));
        // The dark panel's front is at -0.36, so at -0.42 the text floats just before it, on the
        // side the hero comes from.
        door.Caption(label, new(0, 1.55f, -0.42f), 0.9f);
        return Framed(level, door.With(rules), Signals.Gold);
    }

    /// <summary>
    /// Expects the door to be placed and turned already, since the frame, the solid boxes and the
    /// standing places are all worked out from its position and rotation.
    /// </summary>
    private static Door Framed(Level level, SceneObject door, Colour accent)
    {
        var (at, stone) = (door.Position, level.Palette.Rock);
        level.Scenery(at, mesh => DrawFrame(mesh, stone, accent), door.Rotation.Angles.Y);
        // Scenery draws the frame, and these boxes make it solid. The lintel's box runs from 4.8
        // to 5.7.
        level.SolidBox(at.Raised((Lintel + Height) / 2), new(Width, Height - Lintel, Pillar), door.Rotation);
        foreach (float side in (float[])[-1, 1])
        {
            // The pillar's middle is 2.9 to the side, so it fills 2.3 to 3.5. ToWorld carries that
            // offset through the door's yaw.
            level.SolidBox(door.ToWorld(new(side * (Opening + Pillar) / 2, Lintel / 2, 0)), new(Pillar, Lintel, Pillar), door.Rotation);
        }

        // Before is 2 units short of the door and Behind 3 units past it, along the way the yaw
        // leads.
        var handle = new Door(door, at - door.Forward * 2, at + door.Forward * 3);
        level.KeepClear(handle.Before, handle.Behind, Opening / 2);
        return handle;
    }

    private static void DrawFrame(MeshBuilder mesh, Colour stone, Colour accent)
    {
        const int Courses = 4;
        mesh.Pair(side =>
        {
            float x = side * (Opening + Pillar) / 2;
            for (int i = 0; i < Courses; i++)
            {
                // Even courses are 0.14 wider and odd ones lighter, which makes the four blocks of
                // a pillar stand out from one another.
                float width = Pillar + (i % 2 == 0 ? 0.14f : 0);
                mesh.Box(new(x, Lintel * (i + 0.5f) / Courses, 0),
                    new(width, Lintel / Courses, width), stone.Lighter(i % 2 * 0.2f), 0.14f);
            }

            mesh.Ball(new(x, Height + 0.3f, 0), 0.42f, Paint.Glossy(accent));
        });
        mesh.Box(new(0, (Lintel + Height) / 2, 0), new(Width + 0.5f, Height - Lintel, Pillar + 0.3f), stone.Lighter(0.25f), 0.2f);
        mesh.Box(new(0, (Lintel + Height) / 2 + 0.05f, 0), new(1.1f, 1.25f, Pillar + 0.55f), Paint.Glossy(accent), 0.2f);
    }

    private static void DrawCoinLeaf(MeshBuilder mesh)
    {
        const int Boards = 5;
        Colour wood = 0xB5532F;
        for (int i = 0; i < Boards; i++)
        {
            // Spreads the boards evenly about the middle: the first of five is at 4.6 * (0.1 -
            // 0.5) = -1.84 and each is 0.92 wide.
            mesh.Box(new(Opening * ((i + 0.5f) / Boards - 0.5f), Lintel / 2, 0),
                Leaf with { X = Opening / Boards }, wood.Lighter(i % 2 * 0.1f), 0.08f);
        }

        mesh.Pair(side => mesh.Box(new(0, Lintel / 2 + side * 1.9f, 0), new(Opening, 0.32f, 0.62f), Paint.Glossy(Signals.Gold)));
        mesh.Box(new(0, 1.55f, 0), new(3, 1.1f, 0.72f), wood.Darker(0.45f), 0.12f);
        PickupModels.DrawCoin(mesh, new(0, 3.15f, -0.25f), 1.8f);
    }

    private static void DrawBars(MeshBuilder mesh)
    {
        const int Bars = 6;
        for (int i = 0; i < Bars; i++)
        {
            float x = Opening * ((i + 0.5f) / Bars - 0.5f);
            mesh.Capsule(new(x, 0, 0), new(x, Lintel - 0.15f, 0), 0.13f, Paint.Glossy(Signals.Iron), sides: 7);
        }

        mesh.Pair(side => mesh.Box(new(0, Lintel / 2 + side * 1.2f, 0), new(Opening, 0.34f, 0.4f), Signals.Switch, 0.1f));
    }

    /// <summary>A sixth of the iris, about its hinge on the rim.</summary>
    private static void DrawBlade(MeshBuilder mesh, bool odd)
    {
        const float Sweep = 50;
        Paint paint = odd ? Paint.Glossy(0x22B8B0) : Paint.Glossy(Signals.Gold);
        // Draws a front and a back sheet. u crosses the blade's 60 degrees and v runs from the
        // iris's middle to its rim; the sweep twists the middle by 50 degrees and the rim by none,
        // which curves the edges. Subtracting 1 moves the origin from the middle to the hinge. The
        // factor 1.04 tucks the blade's end behind the rim.
        mesh.Pair(side => mesh.Surface(3, 5, (u, v) =>
        {
            float angle = side * (u - 0.5f) * 360 / Blades + Sweep * (1 - v);
            return new(Scalar.Sin(angle) * IrisRadius * v * 1.04f,
                IrisRadius * (Scalar.Cos(angle) * v * 1.04f - 1), -side * (0.3f - 0.22f * v * v));
        }, paint));
    }

    private static void DrawIrisWall(MeshBuilder mesh, Colour stone)
    {
        using var middle = mesh.At(new(0, IrisHeight, 0));
        mesh.Ring(default, IrisRadius + 0.05f, 0.3f, stone.Lighter(0.4f), Turn.Pitch(90), sides: 24);
        // Fills the space between the round iris and the square opening. At v = 0 a point lies on
        // the circle; at v = 1 it is thrown out to 5, beyond the farthest corner at about 4.1, and
        // clamped to the rectangle. That rectangle reaches 0.3 into the pillars and lintel, and
        // down to the circle's lowest point.
        mesh.Pair(side => mesh.Surface(32, 1, (u, v) =>
        {
            var way = new Vector2(Scalar.Sin(side * 360 * u), Scalar.Cos(360 * u));
            var corner = new Vector2(Opening / 2 + 0.3f, Lintel - IrisHeight + 0.3f);
            return new(v == 0 ? way * IrisRadius : Vector2.Clamp(way * 5, -corner with { Y = -IrisRadius }, corner), -side * 0.2f);
        }, stone.Darker(0.12f), closed: true));
    }
}
