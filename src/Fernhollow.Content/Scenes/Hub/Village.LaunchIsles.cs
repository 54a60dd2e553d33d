/*
 * Builds the ways out of the village to its four level isles. LaunchIsles, which Build calls
 * before Finish, runs a local function for each level: it takes positions and headings from
 * LaunchIsle, GateOf and GateHeading, sets up the path, Gateway, Gate and StickerBoard at the
 * green's edge, then raises the isle with its bridge and launch flower. A token method dresses the
 * isle through a function that turns isle coordinates into the village's. Level numbers count from
 * 1, so tables are read at number − 1. The work goes into the shared level and green, which the
 * constructor has to have made first.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Hub;
using static Fernhollow.Content.Props.Buildings;

namespace Fernhollow.Content.Scenes.Hub;

public sealed partial class Village
{
    /// <summary>
    /// Horizontal distance from the Square to an isle's middle. Gate relies on it: if it grows, a
    /// gap opens between the box over the bridge and the box round the isle.
    /// </summary>
    private const float IsleDistance = 56;
    public const float IsleSize = 17;

    /// <summary>The middle of the isle that launches to a level, by the level's number.</summary>
    public static Vector3 LaunchIsle(int number) =>
        (Square + Compass.Direction(HeadingTo(number)) * IsleDistance).Raised(number is 1 or 4 ? 1.5f : 3.5f);

    /// <summary>
    /// Where the bridge to a level's isle leaves the green: on the line from the crossroads to the isle, so that the path, the
    /// gate's middle and the bridge are one straight way for a walker who heads for the flower.
    /// </summary>
    public static Vector3 GateOf(int number)
    {
        // Finds where the ray from the crossroads towards the isle crosses a circle of radius
        // reach round the Square. With t the distance along the ray, t² + 2·across·t + |from|² −
        // reach² = 0, and the larger root lies ahead of the walker. It stays real because the
        // crossroads is 13 from the Square, well inside the circle.
        var (from, way) = (Crossroads - Square, GateHeading(number));
        float reach = number is 1 or 4 ? 29 : 28, across = Vector3.Dot(from, Compass.Direction(way));
        // For level 1 the way turns about 42° from the middle line, so across is about 9.7 and the
        // root √(93.6 − 169 + 841) ≈ 27.7, which puts the gate about 18 beyond the crossroads.
        return Crossroads + Compass.Direction(way) * (MathF.Sqrt(across * across - from.LengthSquared() + reach * reach) - across);
    }

    /// <summary>The middle of the path from the crossroads to a level's gate.</summary>
    public static Vector3[] WayToGate(int number) => [Crossroads, GateOf(number)];

    private static float HeadingTo(int number) => (number - 2.5f) * 22;

    /// <summary>
    /// Measured from the crossroads, where HeadingTo is measured from the Square: level 1 has about
    /// −42° here and −33° there. What stands at the gate uses this one, what stands on the isle the
    /// other.
    /// </summary>
    private static float GateHeading(int number) => (LaunchIsle(number) - Crossroads).Heading;

    private void LaunchIsles()
    {
        var meadow = level.Palette;
        Isle(1, accent: 0x2FB9E8, meadow, CoveTokens);
        Isle(2, accent: 0x8C9BFF,
            meadow with { Ground = 0xDDEBFA, GroundLight = 0xFFFFFF, Cliff = 0xA9BEE0, CliffDark = 0x7F95C4 }, PeakTokens);
        Isle(3, accent: 0xFF7A45,
            meadow with { Ground = 0xF3C765, GroundLight = 0xFFE08F, Cliff = 0xE88E55, CliffDark = 0xC0603C }, DuneTokens);
        Isle(4, accent: 0xFFB21E,
            meadow with { Ground = 0xF2A21E, GroundLight = 0xFFCB45, Cliff = 0xB9722E, CliffDark = 0x7E4524 }, HiveTokens);
        level.Hint(GateOf(1) - Compass.Direction(GateHeading(1)) * 4, "tip_launch");

        void Isle(int number, Colour accent, Palette palette, Action<Func<float, float, Vector3>> dress)
        {
            var (heading, towards) = (HeadingTo(number), GateHeading(number));
            var (info, gate, outward) = (LevelInfo.All[number - 1], GateOf(number), Turn.Yaw(heading));
            green.Path(Lane, WayToGate(number));
            level.KeepClear(Crossroads, gate, 3);
            Gateway(gate, towards, info.Scene, accent);
            Gate(gate, towards, LevelPanel.BearsNeeded[number - 1], LaunchIsle(number));
            // Each board stands on its gate's outer side, its far end turned back so that it hides no other gate.
            float side = number <= 2 ? -1 : 1;
            // Level 1 heads about −42°, so its board faces −42 + 180 + 30 = 168°; level 4 mirrors
            // it at 192°.
            StickerBoard(gate + Turn.Yaw(towards) * new Vector3(side * 4.9f, 0, -0.4f), towards + 180 - side * 30, number, accent);

            var isle = level.In(palette, () => level.FloatingIsland(LaunchIsle(number), new(IsleSize)));
            level.Bridge(gate, isle.EdgeTowards(gate, inset: 0.2f));
            LaunchFlower.Build(level, isle.Top, heading, info, accent);
            // Gives the token methods a frame with its origin at the middle of the isle's top and
            // +z pointing away from the Square, so that they need not know where the isle lies.
            dress((x, z) => isle.Top + outward * new Vector3(x, 0, z));
            if (number == 1)
            {
                isle.Dressed(bushes: 3, flowers: 12);
            }
        }
    }

    private void CoveTokens(Func<float, float, Vector3> at)
    {
        level.Scenery(at(-4, 5), mesh =>
        {
            for (int band = 0; band < 5; band++)
            {
                // Each band ends at the radius where the next begins, 1.4 to 1.3, then 1.3 to 1.2,
                // so the tower tapers without steps.
                mesh.Rod(new(0, band * 1.1f, 0), new(0, band * 1.1f + 1.1f, 0), 1.4f - band * 0.1f,
                    band % 2 == 0 ? 0xFFF8EA : 0xF2503F, 1.3f - band * 0.1f);
            }

            mesh.Drum(new(0, 5.5f, 0), 1.3f, 0.25f, 0x2F7F86).Drum(new(0, 5.7f, 0), 0.7f, 1, Paint.Glowing(0xFFE98A));
            mesh.Rod(new(0, 6.7f, 0), new(0, 7.8f, 0), 1.1f, 0xF2503F, endRadius: 0);
        });
        level.SolidPost(at(-4, 5), 1.4f, 7);
        level.KeepClear(at(-4, 5), 2);
        level.Plant(Plants.RoundTree(0x62BE34), at(4.6f, 4.6f), scale: 0.9f);
    }

    private void PeakTokens(Func<float, float, Vector3> at)
    {
        // One fir is cached and planted three times at different scales. The static lambda
        // captures nothing, so the shared prop cannot depend on the isle being dressed.
        var fir = Cached.Value(static () => Prop.Large(mesh =>
        {
            mesh.Rod(default, Vector3.Up * 1.4f, 0.3f, 0x96592F);
            for (int tier = 0; tier < 3; tier++)
            {
                float reach = 1.9f - 0.45f * tier;
                // The snow line lies 0.45 above the tier's base, between the profile's points at
                // 0.4 and 0.5, so the rim stays green and the slope above it turns white.
                var snowy = Paint.Patterned(point => point.Y > 1.45f + 1.35f * tier ? 0xF4FAFF : 0x23906E);
                mesh.Lathe(new(0, 1 + 1.35f * tier, 0),
                    [new(0, 0), new(reach, 0), new(reach * 0.82f, 0.4f), new(reach * 0.8f, 0.5f), new(0, 2.2f)], snowy, sides: 12);
            }
        }) with
        { Trunk = (0.6f, 4) });
        level.Plant(fir, at(-4.5f, 4.5f), 1.2f);
        level.Plant(fir, at(0.5f, 6.5f), 1.45f);
        level.Plant(fir, at(-6.2f, 0.5f), 0.85f);
        level.Scenery(at(5, 3.5f), mesh =>
        {
            mesh.Ball(new(0, 0.8f, 0), 1, 0xFFFFFF).Ball(new(0, 2.15f, 0), 0.7f, 0xFFFFFF).Ring(new(0, 1.65f, 0), 0.55f, 0.15f, 0xF2503F);
            mesh.Rod(new(0, 2.15f, -0.6f), new(0, 2.1f, -1.15f), 0.13f, 0xFF8A2E, endRadius: 0)
                .Pair(side => mesh.Ball(new(side * 0.25f, 2.38f, -0.6f), 0.08f, 0x30323F));
        }, yaw: 15);
        level.SolidPost(at(5, 3.5f), 0.95f, 2.8f);
    }

    private void DuneTokens(Func<float, float, Vector3> at)
    {
        for (int step = 0; step < 5; step++)
        {
            level.Block(at(2, 5.2f).Raised(step * 0.9f), new(5 - step, 0.9f, 4 - step * 0.75f),
                ((Colour)0xF6BE7A).Lighter(0.12f * (step % 2)), yaw: 11);
        }

        level.Scenery(at(2, 5.2f), mesh =>
            mesh.Slab(new(0, 5.6f, 0), MeshBuilder.Star(1.15f, 0.75f, points: 10), 0.15f, Paint.Glowing(Brass, 0.6f), bulge: 0.25f));
        var cactus = Cached.Value(static () => Prop.Large(mesh =>
        {
            mesh.Capsule(default, Vector3.Up * 2.8f, 0.48f, 0x45B060).Ball(new(0, 3.3f, 0), 0.2f, 0xFF7FAE);
            // Pair passes side as −1 and +1, which here sets the height too: one arm leaves the
            // stem at 1.2, the other at 1.8. The second capsule starts where the first ends and
            // makes the elbow.
            mesh.Pair(side => mesh
                .Capsule(new(0, 1.5f + 0.3f * side, 0), new(side, 1.5f + 0.3f * side, 0), 0.3f, 0x45B060)
                .Capsule(new(side, 1.5f + 0.3f * side, 0), new(side, 2.3f + 0.3f * side, 0), 0.3f, 0x45B060));
        }) with
        { Trunk = (0.5f, 3) });
        level.Plant(cactus, at(-5, 3.5f), 1.2f, yaw: 10);
        level.Plant(cactus, at(6, -1), 0.8f, yaw: 30);
    }

    /// <summary>A skep and honeycombs on the hive's isle: slight, so the camera looks past them and they give way.</summary>
    private void HiveTokens(Func<float, float, Vector3> at)
    {
        level.Slight(at(0, 5.5f), mesh =>
        {
            for (int coil = 0; coil < 7; coil++)
            {
                // The radius follows a cosine in 12° steps, from 2.6 down to 2.6 · cos 72° ≈ 0.8,
                // which rounds the skep. Coils are 1.4 tall but rise by 0.75, so they overlap.
                mesh.Ball(new(0, 0.4f + coil * 0.75f, 0),
                    new Vector3(2.6f * Scalar.Cos(coil * 12), 0.7f, 2.6f * Scalar.Cos(coil * 12)),
                    coil % 2 == 0 ? 0xFFC233 : 0xF7A622, sides: 16);
            }

            mesh.Dome(new(0, 1.5f, -2.35f), new(0.7f, 0.25f, 0.8f), 0x5A3018, Turn.Pitch(-90));
        }, yaw: 33);
        level.SolidPost(at(0, 5.5f), 2.5f, 5);
        foreach (var (x, z, height) in new[] { (-5f, 3.5f, 2.6f), (-6.2f, 1.6f, 1.3f), (5, 3.6f, 3.2f), (6.2f, 1.6f, 1.6f) })
        {
            level.Slight(at(x, z), mesh =>
            {
                // Three boxes turned about one axis make a hexagonal column: sides of 1.2 need 1.2
                // · √3 ≈ 2.08 between opposite flats.
                mesh.Around(3, _ => mesh.Box(new(0, height / 2, 0), new(1.2f, height, 2.08f), 0xFFDD85, 0.05f))
                    .Drum(new(0, height - 0.1f, 0), 0.82f, 0.2f, Paint.Glowing(0xFF9A12, 0.5f));
            });
            level.SolidDrum(at(x, z), 1.15f, height, Layers.Props);
        }
    }

    /// <summary>The posts and the name over the start of a bridge. The slender posts fade when they are in the way.</summary>
    private void Gateway(Vector3 at, float heading, string nameKey, Colour accent)
    {
        level.Slight(at, mesh => mesh.Pair(side => mesh
            .Box(new(side * 2.45f, 0.4f, 0), new(1, 0.8f, 1), Stone, 0.15f)
            .Box(new(side * 2.45f, 2.8f, 0), new(0.6f, 5.6f, 0.6f), Plaster, 0.12f)
            .Ball(new(side * 2.45f, 5.9f, 0), 0.45f, Paint.Glossy(accent))), heading);
        foreach (float side in (ReadOnlySpan<float>)[-2.45f, 2.45f])
        {
            // The solid post takes a village position, so its sideways offset is turned here to
            // match the mesh, which gets the heading as an argument.
            level.SolidPost(at + Turn.Yaw(heading) * Vector3.Right * side, 0.45f, 5.6f);
        }

        level.Nameboard(at.Raised(4.9f) - Compass.Direction(heading) * 0.35f, heading + 180, nameKey, accent.Darker(0.2f), width: 5.4f);
    }

    /// <summary>
    /// Shut doors that count the freed bears, and an unseen wall round the bridge and the isle behind them. The camera passes
    /// the wall, so the doors fade when they stand between it and the cub.
    /// </summary>
    private void Gate(Vector3 at, float heading, int bearsNeeded, Vector3 isle)
    {
        var gate = level.Place("Gate", at, heading);
        gate.Layer = Layers.Props;
        // Nothing in this mesh differs by level, so the gates share one cached copy; the counts
        // are separate children.
        gate.Add(new MeshView(Cached.Mesh(static mesh =>
        {
            for (int picket = 0; picket < 7; picket++)
            {
                mesh.Slab(new((picket - 3) * 0.61f, 0.1f, 0), Arch(0.28f, 3.7f - 0.09f * (picket - 3) * (picket - 3)), 0.16f,
                    Timber.Lighter(0.15f + 0.1f * (picket % 2)));
            }

            mesh.Pair(side => mesh.Box(new(0, 1.6f + side, -0.12f), new(4.3f, 0.3f, 0.12f), Timber.Darker(0.2f)));
            mesh.Ring(new(0, 2.45f, -0.3f), 0.62f, 0.14f, Paint.Glossy(0xD5DAE6), Turn.Pitch(90), sides: 14)
                .Box(new(0, 1.6f, -0.3f), new(2.5f, 1.6f, 0.4f), Paint.Glossy(Brass, 0.4f), 0.2f);
            BearHead(mesh, new(0, 2.02f, -0.52f), 0.26f, 0xB9722E);
        }))
        { GivesWay = true });
        // A target of two figures stands a little further out, so that the stroke stays in the middle of the gap.
        Count(LevelUnlock.CurrentLabel, -0.62f, "");
        Count("Of", 0, "/");
        Count(LevelUnlock.TargetLabel, bearsNeeded < 10 ? 0.62f : 0.78f, "");
        gate.Add(new BoxShape(new(4.6f, 30, 22)) { Centre = new(0, 12, 10.6f) });
        // The isle's middle lies about 28 from the gate, so this box, 18 wide, starts near 19,
        // while the one over the bridge reaches 10.6 + 11 = 21.6: they overlap and leave no gap.
        // ToLocal needs the gate to be placed and turned already.
        gate.Add(new BoxShape(new(IsleSize + 1, 30, IsleSize + 1)) { Centre = gate.ToLocal(isle).WithY(12) });
        gate.Add(new LevelUnlock { UnlockValue = bearsNeeded });

        void Count(string name, float x, string text)
        {
            var label = gate.AddChild(name, new(x, 1.3f, -0.53f)).With(new WorldText(text) { Size = 0.8f });
            label.LocalRotation = Turn.Yaw(180);
        }
    }

    /// <summary>A notice of each missing bear, pinned over its portrait until it is free.</summary>
    private void StickerBoard(Vector3 at, float yaw, int number, Colour accent)
    {
        // Fills rows of four by whole-number division, from the reader's top left: bear 5 is in
        // column 1, row 1, at (0.4, 1.45). The panel spans heights from 0.85 to 2.95, so a ninth
        // bear, at 0.55, would hang below it.
        static Vector3 Slot(int bear) => new(1.2f - bear % 4 * 0.8f, 2.35f - bear / 4 * 0.9f, 0.1f);

        level.Slight(at, mesh =>
        {
            mesh.Box(new(0, 1.9f, 0), new(3.5f, 2.1f, 0.16f), 0xFFE9BE)
                .Box(new(0, 3.05f, 0.05f), new(4, 0.26f, 0.7f), accent, 0.12f, Turn.Pitch(12));
            mesh.Pair(side => mesh.Box(new(side * 1.8f, 1.5f, 0), new(0.24f, 3, 0.26f), Timber))
                .Box(new(0, 0.85f, 0), new(3.6f, 0.2f, 0.24f), Timber);
        }, yaw);
        level.Trim(at, mesh =>
        {
            for (int bear = 0; bear < HubManager.bearNames.Length; bear++)
            {
                using var facing = mesh.At(Slot(bear), Turn.Yaw(180));
                BearHead(mesh, default, 0.28f, CagedBears.ColourOf(bear));
            }
        }, yaw);
        level.SolidBox(at.Raised(1.5f), new(3.8f, 3, 0.4f), Turn.Yaw(yaw), Layers.Props);
        level.KeepClear(at, 2.5f);

        var board = level.Place("Board", at, yaw);
        for (int bear = 0; bear < HubManager.bearNames.Length; bear++)
        {
            // The portrait stands out to about 0.18, so a notice at 0.2 covers it. Notices are
            // children of their own, not part of the trim, so that one can go while the others
            // stay.
            var sticker = board.AddChild("Sticker", Slot(bear) + Vector3.Forward * 0.1f)
                .With(new MeshView(Cached.Mesh(MissingNotice)) { CastsShadow = false, DrawDistance = 60, GivesWay = true });
            sticker.LocalRotation = Turn.Roll(5 * Noise.At(bear * 1.9f, number));
        }

        board.Add(new BoardSticker { key = number.ToString() });
    }

    /// <summary>
    /// One grey face serves for whichever bear is missing, so the mesh can be shared. Sheet, face
    /// and bars step towards −z to keep their depths apart, and the half turn brings them to the
    /// board's front.
    /// </summary>
    private static void MissingNotice(MeshBuilder mesh)
    {
        using var facing = mesh.At(default, Turn.Yaw(180));
        mesh.Box(default, new(0.72f, 0.8f, 0.02f), Paint.Glowing(0xFFFFFF, 0.3f), 0)
            .Ball(new(0, 0.34f, -0.03f), 0.045f, 0xF2503F, sides: 5);
        mesh.Dome(new(0, -0.05f, -0.01f), new(0.23f, 0.01f, 0.2f), 0xAEB4C6, Turn.Pitch(-90), sides: 9);
        mesh.Pair(side => mesh.Dome(new(side * 0.17f, 0.13f, -0.01f), new(0.09f, 0.01f, 0.09f), 0xAEB4C6, Turn.Pitch(-90), sides: 6));
        for (int bar = -1; bar <= 1; bar++)
        {
            mesh.Box(new(bar * 0.17f, -0.02f, -0.03f), new(0.035f, 0.58f, 0.01f), 0x565C72, 0);
        }
    }

    /// <summary>A flat bear's face that looks towards −z.</summary>
    private static void BearHead(MeshBuilder mesh, Vector3 at, float radius, Colour fur)
    {
        // The domes are modelled lying down, with y as relief and z as the way up the face, then
        // pitched upright. Scaling by the radius makes the sizes below fractions of it.
        using var placed = mesh.At(at, Turn.Pitch(-90), new(radius));
        mesh.Dome(default, new(1, 0.2f, 0.88f), fur, sides: 12).Dome(new(0, 0.14f, -0.28f), new(0.42f, 0.12f, 0.32f), 0xFFEBC6, sides: 8);
        mesh.Dome(new(0, 0.24f, -0.2f), new(0.15f, 0.05f, 0.11f), 0x2A1710, sides: 5);
        mesh.Pair(side => mesh
            .Dome(new(side * 0.72f, 0, 0.72f), new(0.38f, 0.1f, 0.38f), fur.Darker(0.1f), sides: 8)
            .Dome(new(side * 0.38f, 0.17f, 0.17f), new(0.11f, 0.05f, 0.13f), 0x2A1710, sides: 5));
    }
}
