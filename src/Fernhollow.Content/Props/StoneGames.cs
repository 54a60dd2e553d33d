/*
 * Builds the court from drawn scenery, solid masonry and unseen triggers, which share the
 * constants below, so a change of size must suit all three. StoneGame places the court first,
 * because the holders, the shrine and the view are laid out in its local space, where z runs from
 * the pad at −7 to the shrine's mouth at 5. The pad's rule receives the Stone template, and the
 * stone's effects answer to the tags of holders and key.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.World;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>The stone game in a level.</summary>
/// <param name="Rules">Holds the stone once it is out.</param>
/// <param name="Key">The prize.</param>
/// <param name="Pad">Where the hero steps to bring the stone out, or back.</param>
/// <param name="Course">Points to roll the stone through that miss the holes and end at the key.</param>
/// <param name="Holes">Where the stone is swallowed.</param>
public sealed record StoneGame(MiniGameLevel1 Rules, SceneObject Key, Vector3 Pad, Vector3[] Course, Vector3[] Holes);

/// <summary>A court on which a round stone is nudged past some holes, to a key in a shrine too low for the hero.</summary>
public static class StoneGames
{
    /// <summary>
    /// Sizes the ball, its collider, the spawn height and the triggers. The diameter, 1.1, must
    /// stay under MouthHeight, 1.25, for the stone to enter the shrine.
    /// </summary>
    public const float StoneRadius = 0.55f;

    private const float HalfWidth = 6;
    private const float HalfLength = 9;
    private const float Gutter = 0.8f;
    private const float HoleRadius = 1.05f;
    private const float Mouth = 5;
    private const float MouthWidth = 2.6f;
    private const float MouthHeight = 1.25f;
    private const float ShrineDepth = 3.4f;

    /// <summary>
    /// The first hole lies on the straight line from the spawn point to the key, so the stone has
    /// to go round.
    /// </summary>
    private static readonly Vector3[] HolePlaces = [new(0, 0, -0.3f), new(-3.6f, 0, 1.2f), new(4.2f, 0, -4.2f)];
    /// <summary>
    /// From the spawn point at z −4.2, these legs keep the stone's centre at least 2 from each
    /// hole's, while touching a hole's trigger takes 0.95.
    /// </summary>
    private static readonly Vector3[] CoursePlaces = [new(2.4f, 0, -0.8f), new(1.2f, 0, 2.4f), new(0, 0, Mouth + 1)];
    private static readonly Vector3 KeyPlace = new(0, 0.9f, Mouth + 1.6f);

    extension(Level level)
    {
        /// <summary>
        /// Needs flat ground 14 wide and 20 long, and room above for its camera. The yaw leads up the court. One to a scene.
        /// </summary>
        public StoneGame StoneGame(Vector3 centre, int bear = 4, float yaw = 0)
        {
            var court = level.Place(MiniGameLevel1.Court, centre, yaw);
            court.AddChild(MiniGameLevel1.SpawnPoint, new(0, StoneRadius + 0.3f, -4.2f));
            var key = Pickups.FurnishKey(court.AddChild(Pickups.KeyName(bear), KeyPlace), bear);
            AddHolders(court);
            AddShrine(level, court);

            var view = court.AddChild("View").Tagged(Tags.MiniGame).OnLayer(Layers.Unseen)
                .With(BoxTrigger(new(2 * HalfWidth + 3, 7, 2 * HalfLength + 2)));
            view.AddChild("Eye", new(0, 12.5f, -13.5f)).LookAt(court.ToWorld(new(0, 0, -1.8f)));

            var palette = level.Palette;
            level.Scenery(centre, mesh => DrawCourt(mesh, palette), yaw);
            level.KeepClear(court.ToWorld(new(0, 0, -4)), court.ToWorld(new(0, 0, 4)), HalfWidth + 3);
            var pad = court.ToWorld(new(0, 0, -7));
            // The stone carries a MiniGameLevel1 too, but only this one is given a template and
            // returned as the rules.
            var rules = level.FloorButton("Stone Pad", pad, Signals.Switch).Add(new MiniGameLevel1 { stoneTemplate = Stone });
            return new(rules, key, pad, [.. CoursePlaces.Select(court.ToWorld)], [.. HolePlaces.Select(court.ToWorld)]);
        }
    }

    private static Template Stone => new("Stone", stone => stone.OnLayer(Layers.Loose).With(
        new MeshView(Cached.Mesh(static mesh => DrawStone(mesh))),
        new SphereShape(StoneRadius),
        new RigidBody { Mass = 1, Damping = 3.2f, AngularDamping = 3.2f },
        new BlobShadow(StoneRadius),
        new ParticleEffect(Effects.Stars(Signals.Magic, 1.3f)),
        new EffectOnTouch(Tags.Holder, Effects.Splash()),
        new EffectOnTouch(Tags.Key, Effects.Celebration(Sfx.Solved)),
        new MiniGameLevel1()));

    /// <summary>The holes, and a gutter all round, so that the stone can neither be lost nor stuck in a corner.</summary>
    private static void AddHolders(SceneObject court)
    {
        const float Beyond = Gutter + StoneRadius;
        foreach (var hole in HolePlaces)
        {
            // A stone of radius 0.55 touches this trigger of 0.4 once its centre is within 0.95 of
            // the hole's, just inside the drawn rim at 1.05. HoleRadius must exceed StoneRadius by
            // more than 0.1, or no trigger is left.
            Holder(hole, BallTrigger(HoleRadius - StoneRadius - 0.1f, height: StoneRadius));
        }

        foreach (float side in (float[])[-1, 1])
        {
            // The inner face is at 7.35 − 0.8 = 6.55, so the stone touches it as its centre passes
            // the court's edge at 6. The boxes overlap at the corners and leave no gap.
            Holder(new(side * (HalfWidth + Beyond), -1, 0), BoxTrigger(new(2 * Gutter, 8, 2 * (HalfLength + Beyond))));
            Holder(new(0, -1, side * (HalfLength + Beyond)), BoxTrigger(new(2 * (HalfWidth + Beyond), 8, 2 * Gutter)));
        }

        void Holder(Vector3 at, Collider shape) => court.AddChild("Holder", at).Tagged(Tags.Holder).OnLayer(Layers.Unseen).Add(shape);
    }

    private static void AddShrine(Level level, SceneObject court)
    {
        const float Wall = 0.6f, Outer = MouthWidth + 2 * Wall, Middle = Mouth + ShrineDepth / 2;
        var stone = level.Palette.Rock.Lighter(0.3f);
        Masonry(new(0, MouthHeight / 2, Mouth + ShrineDepth - Wall / 2), new(Outer, MouthHeight, Wall), 0, stone);
        Masonry(new(0, MouthHeight + 0.15f, Mouth + 0.2f), new(Outer, 0.3f, 0.4f), 0, Signals.Gold);
        foreach (float side in (float[])[-1, 1])
        {
            Masonry(new(side * (MouthWidth + Wall) / 2, MouthHeight / 2, Middle), new(Wall, MouthHeight, ShrineDepth), 0, stone);
            // Turned 40 degrees in opposite ways, the low wings form a funnel into the mouth.
            Masonry(new(side * (MouthWidth / 2 + 1.15f), 0.35f, Mouth - 0.6f), new(2.4f, 0.7f, 0.4f), side * 40, stone.Darker(0.1f));
        }

        var glass = Cached.Mesh(static mesh =>
            mesh.Dome(default, new(Outer / 2, 1.5f, ShrineDepth / 2), Paint.Glossy(0xBFF3FF, 1), sides: 16));
        var dome = court.AddChild("Glass", new(0, MouthHeight, Middle)).OnLayer(Layers.Props);
        // The thin glass lets the key be seen, while the solid box closes the shrine from above.
        dome.With(new MeshView(glass, new() { Alpha = 0.3f }) { CastsShadow = false }, StandingBox(new(Outer, 1.3f, ShrineDepth)));

        void Masonry(Vector3 middle, Vector3 size, float yaw, Colour colour)
        {
            // Drawing takes only the upright angle and the collider the whole rotation; they match
            // because the court is turned by yaw alone.
            level.Scenery(court.ToWorld(middle), mesh => mesh.Box(default, size, colour, 0.12f), court.Rotation.Angles.Y + yaw);
            level.SolidBox(court.ToWorld(middle), size, court.Rotation * Turn.Yaw(yaw), Layers.Props);
        }
    }

    private static void DrawCourt(MeshBuilder mesh, Palette palette)
    {
        const int Columns = 6, Rows = 9;
        var water = Paint.Glowing(palette.Deeps, 0.3f) with { Gloss = 1 };
        // Its top, at 0.015, lies under the tiles' at 0.04, so the water shows only in the gutter.
        mesh.Box(new(0, -0.085f, 0), new(2 * (HalfWidth + Gutter), 0.2f, 2 * (HalfLength + Gutter)), water, 0);
        for (int i = 0; i < Columns * Rows; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            // Tiles are 2 wide, so Columns must equal HalfWidth and Rows HalfLength; the middles
            // then run from −5 to 5 across and −8 to 8 along.
            var middle = new Vector3(2 * column + 1 - HalfWidth, -0.06f, 2 * row + 1 - HalfLength);
            mesh.Box(middle, new(2, 0.2f, 2), palette.Path.Darker((column + row) % 2 == 0 ? 0.04f : 0.13f), 0);
        }

        mesh.Pair(side =>
        {
            var corner = new Vector3(HalfWidth + Gutter, 0, HalfLength + Gutter) * side;
            mesh.Capsule(corner, corner with { X = -corner.X }, 0.14f, palette.Rock.Lighter(0.3f), sides: 6);
            mesh.Capsule(corner, corner with { Z = -corner.Z }, 0.14f, palette.Rock.Lighter(0.3f), sides: 6);
        });
        foreach (var hole in HolePlaces)
        {
            // Holes are only painted, 0.015 above the tiles so that the surfaces don't flicker;
            // the triggers from AddHolders are what the stone meets.
            mesh.Spot(hole.Raised(0.055f), HoleRadius, water, sides: 16)
                .Ring(hole.Raised(0.02f), HoleRadius, 0.1f, palette.Rock, sides: 16);
        }
    }

    private static void DrawStone(MeshBuilder mesh)
    {
        mesh.Ball(default, StoneRadius, Paint.Flat(0x8F98B3), sides: 16);
        // Crossed rings make the rolling visible, which a plain ball would hide.
        foreach (var turn in (Quaternion[])[Turn.Pitch(90), Turn.Roll(90)])
        {
            mesh.Ring(default, StoneRadius - 0.035f, 0.06f, Paint.Glowing(Signals.Magic, 0.7f), turn, sides: 16);
        }
    }
}
