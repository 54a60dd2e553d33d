/*
 * Lays out the far end of the cove, from the shoals over a thorny spit to the ring where the
 * turtle is fought, and wires up that fight. BuildGorge and BuildRing place their props through
 * the shared level and return records of the spots and objects that matter on the way. The ring,
 * its wall and the throne all hang on AdmiralsBed through RingMiddle, while the gorge has
 * coordinates of its own. BuildRing has Ringside put up the wall and ropes, then ties those ropes
 * to the beaten turtle. It also reads the hero and follower from play, so both must be there
 * before it runs.
 */
using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Cove;

// The gorge, and the turtle's ring at the end of it.
public sealed partial class BrambleCove
{
    /// <summary>
    /// Measured from the middle to the inner face of the wall at the centre of a side, not to a
    /// corner.
    /// </summary>
    public const float RingRadius = 19;

    /// <summary>
    /// Must stay even, as every second side bears a post and each stretch of rope spans two sides.
    /// Twenty sides turn 18 degrees each, and the width of a side in Ringside depends on that.
    /// </summary>
    private const int RingSides = 20;

    /// <summary>He lies outside the ring with his back to it, so that his retreat takes him in.</summary>
    private const float AdmiralsYaw = Compass.SouthWest;

    /// <summary>
    /// Also the last stop on the abbey's route to the arch, so moving it moves the end of that walk
    /// too.
    /// </summary>
    private static Vector3 ArchRamp => new(-32.5f, Upland, 69.5f);
    private static Vector3 AdmiralsBed => new(-18, Shore, 102);
    /// <summary>
    /// Works out at (-8, 128) on the ground, about 27.9 from the bed, which leaves the sleeper some
    /// 7 beyond the wall's outer face at 21.
    /// </summary>
    private static Vector3 RingMiddle => AdmiralsBed + new Vector3(10, 0, 26);

    private GorgeArea BuildGorge()
    {
        Vector3[] shoals = [Shoal(-9, 30, 8), Shoal(-7, 41, 8), Shoal(-11, 51, 7)];
        level.Crocodile(new(5, SeaLevel, 35));
        level.Crocodile(new(-18, SeaLevel, 39));
        level.Sign(new(-11.4f, ShoalTop, 31.5f), "cove_sign_crocodiles", yaw: 10);

        var spit = Sand(-12, 76, size: new(15, 38), squareness: 3).Dressed(bushes: 8, flowers: 26);
        level.Slab(at: new(-11, Clifftop, 70), size: new(34, 9), thickness: 2.6f).Dressed(bushes: 3, flowers: 16);
        level.RockArch(new(-11.5f, Clifftop - 1.2f, 70), span: 27, depth: 7.6f, drop: 10);
        // Ends 1.5 inside the slab, whose west end is at x = -28, so that no gap opens at the top.
        level.Ramp(ArchRamp, new(-26.5f, Clifftop, 70), width: 4);
        var arch = level.CoinLine(new(-22, Clifftop, 70), new(-1, Clifftop, 70), 6);
        var lip = new Vector3(1.1f, Clifftop, 80);
        level.Waterfall(lip, Compass.West, width: 3.5f, drop: Clifftop - SeaLevel);

        // Fills the room between the falling water and the cliff, so that nobody swims in where only the water is seen.
        // Its sides slant back into the cliff, which leaves no corner beside the water to be caught in.
        const float Foot = SeaBed - Clifftop;
        // Outlines are relative to the lip, x pointing out from the cliff and y up. They go down
        // to the sea bed, not just to the water, so that no diver gets in underneath.
        Vector2[] behindFalls = [new(-1, -0.4f), new(0.7f, -0.4f), new(1.4f, -3), new(1.9f, -7), new(2.3f, Foot), new(-1, Foot)],
            root = [new(-1, -0.4f), new(-0.9f, -0.4f), new(-0.9f, Foot)];
        // The hull wraps a narrow front, 3.9 wide, and a thin plate 9.5 wide within the cliff; the
        // difference in width is what slants the sides.
        level.SolidHull(lip, mesh => mesh.Slab(default, behindFalls, 3.9f, Colour.White).Slab(default, root, 9.5f, Colour.White),
            Compass.West - 90);
        // The two thorn beds leave opposite sides open, and the coins returned below must keep to
        // them: this one covers x from -6 to -1 where the coin is at 2, the next covers 1 to 6
        // where the coin is at -2.
        level.Thorns(spit.At(-3.5f, -8), new(5, 2.5f));
        level.Thorns(spit.At(3.5f, 3), new(5, 2.5f));
        level.BrambleArch(spit.At(-5.5f, -14), spit.At(5.5f, -14), height: 6.5f);
        level.BrambleArch(spit.At(-5.5f, 11), spit.At(5.5f, 11), height: 7);
        level.Turtle(spit.At(0, -2));
        level.Heart(spit.At(3.5f, 7));
        level.Sign(spit.At(3.6f, 15), "cove_sign_admiral", yaw: 15);
        return new(shoals, level.Coins(spit.At(0, -16), spit.At(1.5f, -12), spit.At(2, -8), spit.At(0, -3), spit.At(-2, 3),
            spit.At(-1, 8), spit.At(0, 13)), arch);
    }

    private RingArea BuildRing()
    {
        Sand(AdmiralsBed.X + 2, AdmiralsBed.Z - 1, size: new(24, 20)).Dressed(bushes: 5, flowers: 20);
        var floor = Sand(RingMiddle.X, RingMiddle.Z, size: new(50, 50), squareness: 2).Dressed(flowers: 40);
        level.KeepClear(AdmiralsBed, AdmiralsBed + new Vector3(-5, 0, -8), 4);
        level.Parasol(AdmiralsBed + new Vector3(4.5f, 0, -1), yaw: 200, Seaside.Mint);
        level.Scenery(RingMiddle, DrawCompassRose);
        var ropes = Ringside();
        foreach (float heading in (float[])[70, 190, 290])
        {
            level.Heart(floor.Top + Compass.Direction(heading) * (RingRadius - 3));
        }

        var throne = level.Island(at: RingMiddle + new Vector3(0, 7, RingRadius + 9), size: new(24, 15))
            .Dressed(trees: 2, bushes: 4, flowers: 20);

        // The throne's lawn comes out to the sea wall and round to the crags on either side, so that no strip of sand is left
        // between the wall and a cliff.
        foreach (var (heading, length) in new[] { (-38f, 16f), (-11, 12), (11, 12), (38, 16) })
        {
            // With a depth of 7, the inner edge lies at 19 + 5.7 - 3.5 = 21.2 from the middle,
            // just beyond the wall's outer face at 21.
            level.Island(RingMiddle.WithY(throne.Top.Y) + Compass.Direction(heading) * (RingRadius + 5.7f), size: new(length, 7),
                heading, squareness: 4);
        }

        level.Scenery(throne.At(0, 4.5f), mesh =>
        {
            using var upright = mesh.At(default, Turn.Pitch(-100));
            CovePlants.DrawScallop(mesh, Seaside.Pink, 8, ribs: 9);
            // Turned within the frame already pitched, so this second shell backs the first. Both
            // frames are undone in reverse order when the lambda ends.
            using var back = mesh.At(default, Turn.Roll(180));
            CovePlants.DrawScallop(mesh, Seaside.Pink, 8, ribs: 9);
        });
        level.Bunting(throne.At(-9, -6.6f).Raised(-0.6f), throne.At(0, -8).Raised(-0.6f));
        level.Bunting(throne.At(0, -8).Raised(-0.6f), throne.At(9, -6.6f).Raised(-0.6f));
        level.ExitPortal(throne.At(8, 1), yaw: 80);
        level.KeepClear(throne.At(0, -6), throne.At(0, 3), 4);
        // The headings leave the south open from 112 to 250, as the turtle's bed lies at about
        // 201.
        foreach (var (heading, height) in new[] { (62, 9), (112, 4), (250, 5), (300, 11) })
        {
            var stand = RingMiddle + Compass.Direction(heading) * (RingRadius + 13);
            level.Island(stand.WithY(height), size: new(20, 13), heading).Dressed(trees: 2, bushes: 2);
            var ledge = RingMiddle + Compass.Direction(heading + 9) * (RingRadius + 7);
            level.Crab(Crag(ledge.X, height * 0.3f + 0.6f, ledge.Z, 9, heading).Top, heading + 180);
        }

        var boss = Admiral.Build(level, AdmiralsBed, AdmiralsYaw, RingMiddle, play.Hero, play.Follower);
        var belly = RingMiddle + Vector3.Forward * (RingRadius - 3);
        // The landing is 7 above the sand on the far side of the ropes, so they are handed over to
        // be hidden here. Their fences are children of the same object, but the low wall is not.
        boss.deadBody = Admiral.BuildBeaten(level, belly, yaw: 215, bounceHeight: 11).With(new Hides(ropes));
        // Both points follow the bed, so the opening shots move along with it.
        Vector3 face = AdmiralsBed + Compass.Direction(AdmiralsYaw) * 2.5f, drop = (AdmiralsBed + TurtleBoss.HeroDrop).WithY(Shore);
        boss.startCinematics =
        [
            Cinematic.Line(Admiral.Name, "cove_boss_1", face + new Vector3(-3.5f, 2.2f, -7), face.Raised(1.2f)),
            Cinematic.Line(Admiral.Name, "cove_boss_2", face + new Vector3(-4.6f, 1.2f, -3.2f), face.Raised(1.4f)),
            Cinematic.Line(Storytelling.Pemmi, "cove_boss_3", drop + new Vector3(-3, 2, -4.5f), drop + new Vector3(0.6f, 0, 0.6f)),
        ];
        boss.deathCinematic =
            Cinematic.Line(Admiral.Name, "cove_boss_beaten", belly + new Vector3(3, 7, -8), belly + new Vector3(-0.8f, 0, -1));
        return new(boss, AdmiralsBed, RingMiddle, belly, throne.At(0, -4), level.Cage(3, throne.At(0, 1)));
    }

    /// <summary>
    /// A low sea wall for the turtle to strike, and over it ropes that keep the hero in but let the camera through.
    /// </summary>
    /// <returns>The ropes.</returns>
    private SceneObject Ringside()
    {
        // A side must be at least 2 × 21 × tan 9° = 6.65 wide for neighbours to meet at the wall's
        // outer face; 6.7 closes the corners with a slight overlap. Change it along with the
        // radius, the thickness or the number of sides.
        const float Wall = Admiral.Waist + 0.4f, Thick = 2, Unseen = 40, Side = 6.7f;
        var ropes = level.Place("Ropes", RingMiddle)
            .With(new MeshView(Cached.Mesh(static mesh => mesh.Around(RingSides / 2, _ => DrawRopes(mesh)))));
        for (int i = 0; i < RingSides; i++)
        {
            float heading = 360f * i / RingSides;
            var foot = RingMiddle + Compass.Direction(heading) * (RingRadius + Thick / 2);
            level.SolidBox(foot.Raised(Wall / 2), new(Side, Wall, Thick), Turn.Yaw(heading));
            // Each side is half blue and half white, the white standing 0.02 taller at the top, so
            // that overlapping ends of neighbouring sides do not flicker.
            level.Scenery(foot, mesh => mesh.Pair(side =>
                mesh.Box(new(side * Side / 4, Wall / 2, 0.15f), new(Side / 2, Wall + side * 0.02f, Thick - 0.3f),
                    side > 0 ? Seaside.White : 0x58B7D8, 0.25f)), heading);

            // Offset from the ring's middle because it is a child of the ropes, and far taller
            // than any rope, so that nobody jumps over it.
            var fence = ropes.AddChild("Fence", (foot - RingMiddle).Raised(Wall)).OnLayer(Layers.Props)
                .With(PropParts.StandingBox(new(Side, Unseen, Thick)));
            fence.LocalRotation = Turn.Yaw(heading);
            if (i % 2 == 1)
            {
                level.Scenery(foot, mesh => mesh.Capsule(default, new(0, 5.2f, 0), 0.36f, Buildings.Timber, sides: 8));
                // Odd sides give remainders 1 and 3 in turn, so the ten flags alternate all the
                // way round.
                level.Flag(foot.Raised(5.3f), 2, i % 4 == 1 ? Seaside.Red : Seaside.Yellow);
            }
        }

        return ropes;
    }

    private static void DrawRopes(MeshBuilder mesh)
    {
        // From 18 degrees left of north to 18 right, at radius 20, which is where the posts stand.
        // Ten turned copies therefore join post to post.
        Vector3 left = Compass.Direction(-360f / RingSides) * (RingRadius + 1), right = left with { X = -left.X };
        foreach (float height in (float[])[2.6f, 3.7f, 4.8f])
        {
            // The sag is greatest halfway, 1.4 × 0.25 = 0.35, and nothing at the posts.
            mesh.Tube(t => Vector3.Lerp(left, right, t).Raised(height - 1.4f * t * (1 - t)),
                _ => 0.07f, height == 3.7f ? Seaside.Red : Seaside.Rope, 6, sides: 4);
        }
    }

    private static void DrawCompassRose(MeshBuilder mesh)
    {
        foreach (var (radius, width) in new[] { (15f, 0.7f), (9f, 0.35f) })
        {
            mesh.Lathe(default, [new(radius + width, 0.02f), new(radius, 0.02f)], Paint.Flat(0x8FD8DC), sides: 48);
        }

        mesh.Around(8, i =>
        {
            // Long points lie above the short ones, and both above the rings at 0.02, as surfaces
            // at one height would flicker.
            var (length, lift) = i % 2 == 0 ? (14, 0.045f) : (8.5f, 0.03f);
            Vector3 hub = new(0, lift, 0), tip = new(0, lift, length);
            // The corner at (-2, 2) is shared with the next long point a quarter turn away, so the
            // four close up round the hub. The halves list their corners in the same turning
            // direction, which keeps both facing up.
            mesh.Polygon(Paint.Flat(i % 2 == 0 ? 0xFF9A7A : 0x58B7D8), hub, new(-2, lift, 2), tip);
            mesh.Polygon(Paint.Flat(Seaside.White), hub, tip, new(2, lift, 2));
        });
    }

    /// <param name="Shoals">From the wreck to the gorge, between the crocodiles.</param>
    /// <param name="Way">Coins that wind between the thorns.</param>
    public sealed record GorgeArea(Vector3[] Shoals, Vector3[] Way, Vector3[] Arch);

    /// <param name="Bed">Where the turtle sleeps.</param>
    /// <param name="Belly">Where he lies once beaten, and throws the hero up to the landing.</param>
    public sealed record RingArea(TurtleBoss Boss, Vector3 Bed, Vector3 Middle, Vector3 Belly, Vector3 Landing, Cage Cage);
}
