/*
 * Builds the arena of the queen's fight and wires up what BeeQueenBoss and Honey need to run it.
 * Build places the hall, then the queen, whose breakPlatforms it fills with the combs, then the
 * camera's Gaze, and last the honey, which receives the queen, the hall and the ending, and which
 * HoneyCellar completes with the second fight. Places are worked out in world space from Middle,
 * the hall's origin, so children of the hall take them less Middle. The hidden Rising and Swoon
 * objects carry clips that play when shown, so showing one is what sets off its cues.
 */
using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Story;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>The queen's arena: combs that float over rising honey, before her throne.</summary>
internal static class QueensHall
{
    private const float Radius = 70;
    private const float PlatformRadius = 3.6f, PlatformSpacing = 7.6f;

    /// <summary>The honey's surface at the start, and at the end, just under the platforms' tops.</summary>
    private const float LowHoney = -7, HighHoney = -0.4f;

    /// <summary>The fight's 90 seconds, and the queen's closing animation.</summary>
    private const float RiseSeconds = 94;

    private static Vector3 Middle => BeeQueenBoss.Arrival.WithY(0);
    private static Vector3 Dais => Middle + new Vector3(0, 1.5f, 56);
    private static Vector3 Seat => Dais + new Vector3(0, 3.2f, 4.2f);

    /// <summary>Builds the first fight. The honey that it returns has yet to be told of the second.</summary>
    public static Honey Build(Level level, Vector3 door, GameplayScene run)
    {
        var hall = level.Place("Queen's Hall", Middle);
        hall.Chamber(new(0, LowHoney, 0), Radius, dusk: 0x7A48C8);
        hall.Decor("Throne", Cached.Mesh(DrawThrone), Dais - Middle);
        HiveLandmarks.AddSwarm(hall.AddChild("Courtiers", new(0, 9, 0)), radius: 40, bees: 20);

        var queen = Queen(level, hall, door);
        Wax[] rings = [Wax.Royal, Wax.Mint, Wax.Rose, Wax.Cream];
        // Distance over spacing, rounded up, gives the ring: on the second, 1.73 and 2 both give
        // 2. Taking off 0.01 keeps a rounding error from lifting a comb into the next ring, which
        // on the third would be 4, past the end of the colours.
        queen.breakPlatforms.AddRange(Hexagons.Spiral(3, PlatformSpacing)
            .Select(at => hall.Platform(at, PlatformRadius, rings[(int)MathF.Ceiling(at.Length() / PlatformSpacing - 0.01f)])));

        // From high above, so that the gaps can be judged; Pemmi's fight keeps the same view.
        run.Follower.focusOffset = new(0, 6, -10);
        run.Follower.focusTarget = hall.AddChild("Gaze").With(new Gaze(run.Hero.Owner, queen.Owner));

        // The height of the honey's surface above its own origin, below zero if negative. With a
        // FullHeight of 10 it would be -10.4: the origin starts at 3.4, which puts the surface at
        // -7, and with the origin at 10 the surface is at -0.4.
        float surface = HighHoney - Honey.FullHeight;
        var honey = hall.HoneyLake("Honey", new(0, LowHoney - surface, 0), surface, Radius).Tagged(Tags.Damage);
        var (betrayal, lines) = Betrayal.Build(hall.AddChild("Betrayal", Dais - Middle));
        return honey.Add(new Honey
        {
            timer = RiseSeconds,
            queen = queen,
            boss1 = hall,
            player = run.Hero.Owner,
            endCine = betrayal,
            endBoss1 = lines,
        });
    }

    private static BeeQueenBoss Queen(Level level, SceneObject hall, Vector3 door)
    {
        var queen = level.Place("Bee Queen", Seat, Compass.South).Tagged(Tags.Enemy)
            .With(new RigidBody { UsesGravity = false, LocksRotation = true, Interpolates = false, Damping = 2 });
        var model = BeeQueenModel.Build(queen).OnLayer(Layers.Fighters).With(BallTrigger(1.4f, height: 0.4f), new BlobShadow(1.6f));
        var machine = model.Add(new StateMachine(BeeQueenClips.Chart));
        model.Active = false;
        var entrance = queen.AddChild(BeeQueenBoss.EntranceName).OnLayer(Layers.Unseen).With(BoxTrigger(new(5, 5, 1.6f)));
        // Set in world space, not as an offset, so the trigger stands at the hall's door although
        // its parent sits on the throne.
        entrance.Position = door;

        // Until the fight begins, the queen on the throne is a stand-in.
        var seated = BeeQueenModel.Build(hall, Seat - Middle).With(new ClipPlayer(BeeQueenClips.Haughty) { PlaysWhenShown = true });
        seated.LocalRotation = Turn.Yaw(Compass.South);
        var takingOver = new Clip("taking over", 0.1f).Cue(0, _ =>
        {
            (seated.Active, Camera.Main.Far) = (false, HiveScene.ArenaSight);
            GameManager.instance.SwitchMusic(Music.Boss);
        });
        var rising = queen.AddChild("Rising")
            .With(Sounds.Source(Sfx.Buzz, playsWhenShown: true), new ClipPlayer(takingOver) { PlaysWhenShown = true });
        rising.Active = false;

        var warning = new Material { Shading = Shading.Unlit, Colour = Signals.Sting.WithAlpha(0.75f) };
        var line = hall.AddChild("Dash Line").Add(new LineView { Enabled = false, Width = 0.7f, Material = warning });
        var start = hall.Platform(new(0, BeeQueenBoss.Arrival.Y - 0.6f, 0), 2.6f, Wax.Golden);
        return queen.Add(new BeeQueenBoss
        {
            boss = model,
            particleSpawnBoss = rising.Add(
                new ParticleEffect(Effects.Stars(Signals.Gold, 4) with { Burst = 30 }) { PlaysWhenShown = false }),
            startPlatform = start,
            startCinematics =
            [
                Cinematic.View(Middle + new Vector3(-16, 14, -30), Middle + new Vector3(0, 2, 14), seconds: 2.2f),
                Cinematic.Line(HiveScene.Queen, "queen_start_1", Seat + new Vector3(-2, 0.6f, -8), Seat.Raised(0.9f)),
                Cinematic.Line(
                    Storytelling.Pemmi, "queen_start_2", start.Position + new Vector3(2.4f, 1.6f, 3.4f), start.Position.Raised(0.7f)),
                Cinematic.Line(HiveScene.Queen, "queen_start_3", Seat + new Vector3(1, 1.2f, -5.5f), Seat.Raised(1.6f)),
            ],
            endCinematics = Swoon(queen, machine),
            chargeLine = hall.Decor(
                "Charge Line", Cached.Mesh(static mesh => mesh.Box(default, new(1, 12, 0.05f), Paint.Glowing(Signals.Sting)))),
            breakPlatformTemplate = Arenas.Debris(PlatformRadius, Wax.Golden),
            targetTemplate = Marker,
            dashSpeed = 40,
            delayAttack = 1.5f,
            center = hall,
            lineRenderer = line,
        });
    }

    private static Template Marker => new("Slam Marker", marker =>
    {
        marker.Decor("Rings", Cached.Mesh(static mesh =>
        {
            var warning = Paint.Glowing(Signals.Sting);
            mesh.HexBand(new(2.7f, 0), new(3.3f, 0), warning);
            mesh.HexBand(new(1.4f, 0), new(2, 0), warning);
            mesh.HexFace(default, 0.7f, warning);
        }));
        // The rings shrink from 1.6 times their size to 0.9, spring back to 1.1 and settle at 1
        // after half a second, with the slam sounding just before, at 0.45. The middle factor
        // stays 1 because the rings are flat.
        marker.Add(new ClipPlayer(new Clip("closing", 0.5f)
            .Scale("Rings", (0, 1.6f, 1, 1.6f), (0.15f, 0.9f, 1, 0.9f), (0.3f, 1.1f, 1, 1.1f), (0.5f, 1, 1, 1))
            .Cue(0, static _ => Sounds.Play(Sfx.Warning))
            .Cue(0.45f, static _ => Sounds.Play(Sfx.Slam))));
    });

    /// <summary>Her closing animation: she droops, and sees stars.</summary>
    private static SceneObject Swoon(SceneObject queen, StateMachine machine)
    {
        var swoon = queen.AddChild("Swoon", new(0, 3.6f, 0.6f));
        swoon.Decor("Stars", Cached.Mesh(static mesh => mesh.Around(5, _ =>
            mesh.Slab(new(0, 0, 1.3f), MeshBuilder.Star(0.3f, 0.14f), 0.08f, Paint.Glowing(Wax.Lamplight)))));
        // The first cue acts on the state machine of the queen's fighting model, which is why it
        // is passed in. At 200 degrees a second the stars make about four and a half turns in the
        // 8 seconds.
        var reeling = new Clip("reeling", 8).Rotate("Stars", time => new(0, 200 * time, 0)).Cue(0, _ =>
        {
            machine.Enter(BeeQueenClips.Weary.Name, fade: 0.4f);
            Sounds.Play(Sfx.Dizzy);
            GameManager.instance.SwitchMusic(Music.Silence);
        });
        swoon.Active = false;
        return swoon.With(new ClipPlayer(reeling) { PlaysWhenShown = true });
    }

    private static void DrawThrone(MeshBuilder mesh)
    {
        foreach (var (i, at) in Hexagons.Spiral(1, Comb.Spacing).Index())
        {
            using var placed = mesh.At(at);
            var wax = i == 0 ? Wax.Rose : Wax.Royal;
            mesh.CombTop(Comb.Radius, wax, at.XZ);
            // The middle comb is enclosed by the other six, so only they get sides, which reach
            // 8.5 down from the dais to the honey's first level.
            for (int side = 0; side < Hexagons.Sides && i > 0; side++)
            {
                mesh.CombSide(side, Comb.Radius, Dais.Y - LowHoney, wax, at.XZ);
            }
        }

        using var seat = mesh.At(new(0, 0, 5.6f));
        mesh.Drum(default, 2, 0.9f, Paint.Glossy(Signals.Gold), 0.2f, sides: 16)
            .Ball(new(0, 1, 0), new Vector3(1.8f, 0.45f, 1.8f), 0xF0508C, sides: 16);
        foreach (var at in Hexagons.Spiral(2, 1.2f * Hexagons.Pitch))
        {
            // Stands the flat comb pattern up: its z becomes height around 5, and the pitch turns
            // the faces towards the hall. Depth falls with the square of x, so a cell 4 units out
            // comes 0.96 forward and the back curves round the seat.
            using var upright = mesh.At(new(at.X, 5 + at.Z, 1.6f - 0.06f * at.X * at.X), Turn.Pitch(-90));
            mesh.HexBand(new(1.2f, 0), new(1.2f, -0.6f), Signals.Gold);
            mesh.HexBand(new(0.95f, 0), new(1.2f, 0), Paint.Glowing(0xFFDE4A, 0.5f));
            mesh.HexCell(default, 0.95f, Paint.Glowing(at.Length() > 3 ? 0xF0508C : 0x20B8D0, 0.8f),
                Paint.Glowing(at.Length() > 3 ? 0xFFB8DC : 0xA8FFF4));
        }
    }

    /// <summary>
    /// What the camera looks at in the fight: a point ahead of the hero that swings round after the queen, slowly. On the
    /// queen herself the view, and the stick with it, would whip round at every attack.
    /// </summary>
    private sealed class Gaze(SceneObject hero, SceneObject queen) : Component
    {
        private const float Ahead = 5, DegreesASecond = 45, Slack = 25;

        private float heading;

        protected override void AfterUpdate()
        {
            var toQueen = (queen.Position - hero.Position).Flat;
            float astray = Scalar.AngleBetween(heading, toQueen.Heading);
            // The heading rests while the queen is within 10 units, where a small step swings her
            // bearing far, while she is within 25 degrees of it, and while the hero is outside the
            // arena.
            if (toQueen.Length() > 2 * Ahead && MathF.Abs(astray) > Slack && Vector3.Distance(hero.Position, Middle) < Radius)
            {
                // The rate grows from nothing at 25 degrees astray to the full 45 a second at 50,
                // so the view eases to rest about 25 degrees short of her instead of stopping
                // dead.
                heading += MathF.CopySign(DegreesASecond * Scalar.Smooth(Slack, 2 * Slack, MathF.Abs(astray)) * Time.Delta, astray);
            }

            Position = hero.Position + Compass.Direction(heading) * Ahead + Vector3.Up * 1.2f;
        }
    }
}
