/*
 * Builds fixtures of the village: paving, a flower bed, a shop stall, a mailbox, the wardrobe, the
 * studio, the story arch and lily pads. The methods do not call one another; each adds its pieces
 * to the shared level. Shapes are drawn about their own origin, with the front towards positive z,
 * and then set down at a place and, where given, a yaw. Solids and trigger volumes are separate,
 * plainer shapes with sizes of their own, so a change to a drawn shape must be carried over to
 * them by hand.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Props;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Story;
using Fernhollow.Game.UI;
using Fernhollow.Game.World;
using static Fernhollow.Content.Props.Buildings;

namespace Fernhollow.Content.Scenes.Hub;

public sealed partial class Village
{
    /// <summary>Where the wardrobe stands the hero.</summary>
    public static Vector3 WardrobeSpot => new(-29, Ground, -14);

    /// <summary>Rings of flagstones round a fern leaf.</summary>
    private void Paving(Vector3 at, float radius) => level.Scenery(at, mesh =>
    {
        mesh.Drum(default, radius * 0.42f, 0.06f, 0xFFF3D6, rounding: 0.03f);
        for (int ring = 0; ring < 2; ring++)
        {
            // The rings lie at 0.57 and 0.86 of the radius with 12 and 18 stones, which keeps the
            // spacing near 0.3 of the radius in both. The stones do not scale, so a larger radius
            // only widens the gaps.
            float reach = radius * (0.57f + 0.29f * ring);
            mesh.Around(12 + 6 * ring, i => mesh.Box(
                new(0, 0, reach), new(0.8f, 0.14f, 0.82f),
                ((Colour)0xEBA877).Blend(0xC9C2D6, 0.5f + 0.6f * Noise.At(i * 1.7f, reach)), 0.05f));
        }

        for (int leaf = 0; leaf < 6; leaf++)
        {
            // Leaflets shorten from 0.45 to 0.15 as z runs from -0.8 to 0.7, which gives the leaf
            // its taper. They start at 0.06, the height of the middle disc, and keep their size
            // whatever the radius.
            float length = 0.45f - 0.06f * leaf, z = leaf * 0.3f - 0.8f;
            mesh.Pair(side => mesh.Dome(
                new(side * length * 0.85f, 0.06f, z + length * 0.4f), new(0.12f, 0.015f, length), Paint.Flat(0x5FBE4A),
                Turn.Yaw(side * 62), sides: 10));
        }
    });

    private void FlowerBed(Vector3 at)
    {
        level.Scenery(at, mesh => mesh
            .Dome(default, new(1.15f, 0.3f, 1.15f), 0x3DA83E)
            .Around(11, i => mesh.Dome(new(0, 0, 1.2f), new(0.34f, 0.22f, 0.22f), Stone.Lighter(0.2f + 0.2f * (i % 2)), sides: 7)));
        for (int i = 0; i < 9; i++)
        {
            // The square root together with turns of 137.5 degrees spreads the nine flowers evenly
            // instead of crowding the middle. The last stands at 0.3 * √8 = 0.85, well inside the
            // mound's 1.15.
            float reach = 0.3f * MathF.Sqrt(i);
            // Roots follow the mound down, from 0.25 in the middle to about 0.12 at the outermost
            // flower, so that none floats above the falling surface.
            level.Plant(level.Dice.Pick(level.Palette.Flowers),
                (at + Compass.Direction(137.5f * i) * reach).Raised(0.25f - 0.15f * reach), scale: 1.25f);
        }

        level.KeepClear(at, 1.5f);
    }

    /// <summary>Tavik's stall under a striped canopy. Like a canopy it lets the camera through, and fades when in the way.</summary>
    private void Stall(Vector3 at, float yaw)
    {
        const int Stripes = 7;
        level.Slight(at, mesh =>
        {
            mesh.Box(new(0, 0.45f, 0.9f), new(4.4f, 0.9f, 0.9f), Timber.Lighter(0.2f), 0.1f)
                .Box(new(0, 0.94f, 0.9f), new(4.8f, 0.16f, 1.2f), Timber.Lighter(0.45f));
            mesh.Box(new(0, 0.2f, -0.4f), new(4.4f, 0.4f, 1.8f), Timber)
                .Box(new(0, 1.8f, -1.35f), new(4.5f, 3.6f, 0.16f), Paint.Glowing(0xFFD98F, 0.45f));
            // The front poles end at 3.45 and the back ones at 4.05. That drop matches the 13
            // degree pitch of the canopy, so the two must change together.
            mesh.Pair(side =>
                mesh.Pair(end => mesh.Rod(new(side * 2.25f, 0, end * 1.35f), new(side * 2.25f, 3.75f - 0.3f * end, end * 1.35f),
                    0.11f, Timber, sides: 7)));
            for (int stripe = 0; stripe < Stripes; stripe++)
            {
                // The 3 centres seven stripes, from -2.22 to 2.22, and has to follow the number of
                // stripes. The scallop below is 0.37 to either side, half a stripe, so that
                // neighbours meet.
                float x = (stripe - 3) * 0.74f;
                var cloth = Paint.Glowing(stripe % 2 == 0 ? 0xF2503F : 0xFFF8EA, 0.2f);
                mesh.Box(new(x, 3.85f, 0.15f), new(0.74f, 0.16f, 3.5f), cloth, 0.07f, Turn.Pitch(13));
                mesh.Ball(new(x, 3.36f, 1.85f), new Vector3(0.37f, 0.33f, 0.07f), cloth, sides: 12);
            }

            mesh.Pair(side =>
            {
                mesh.Lathe(new(side * 1.55f, 1.02f, 0.95f), [new(0.3f, 0), new(0.48f, 0.24f), new(0, 0.2f)], 0xD9A052, sides: 10);
                mesh.Box(new(side * 1.5f, 2, -1.1f), new(1.3f, 0.08f, 0.4f), Timber);
                for (int i = -1; i <= 1; i++)
                {
                    mesh.Ball(new(side * 1.55f + i * 0.22f, i == 0 ? 1.42f : 1.3f, 0.95f), 0.17f,
                        Paint.Glossy(side > 0 ? 0xFF4D4D : 0xFFC233), sides: 8);
                    mesh.Drum(new(side * 1.5f + i * 0.42f, 2.04f, -1.1f), 0.16f, 0.4f,
                        Paint.Glossy(i == 0 ? 0x38C9D8 : 0xFFB22E), sides: 8);
                }
            });
        }, yaw);
        // One box stands in for counter, shelves and poles, from the ground up to 4.
        level.SolidBox(at.Raised(2), new(4.7f, 4, 2.9f), Turn.Yaw(yaw), Layers.Props);
        level.KeepClear(at, 4);

        var stall = level.Place("Tavik's Stall", at, yaw);
        // Feet at 0.4 rest on the stall's floor, which is 0.4 thick, behind the counter.
        Tavik.Build(stall, feet: new(0, 0.4f, -0.3f));
        // Reaches from 1.2 to 4 in front of the stall's middle. The solid box ends at 1.45, so a
        // hero pressed against the counter is still inside.
        level.Volume("Counter", stall.ToWorld(new(0, 0, 2.6f)), size: new(5, 2, 2.8f), yaw)
            .Add(new Sign { name = "Tavik", text = "tavik_greeting", active_UI = true, UI = Sign.TypeUI.CASH });
        level.Hint(stall.ToWorld(new(0, 0, 3)), "tip_tavik");
        level.Barrel(stall.ToWorld(new(3.1f, 0, 0.2f)));

        var offer = level.Sign(stall.ToWorld(new(-4.4f, 0, 1.4f)), "sign_offers", yaw + 190);
        (offer.active_UI, offer.UI) = (true, Sign.TypeUI.ADS);
    }

    private void Mailbox(Vector3 at, float yaw)
    {
        level.Slight(at, mesh =>
        {
            mesh.Box(new(0, 0.6f, 0), new(0.22f, 1.2f, 0.22f), Timber);
            mesh.Slab(new(0, 1.15f, 0), Arch(0.42f, 0.82f), 1.1f, Paint.Glossy(0x3F8FE8, 0.4f))
                .Slab(new(0, 1.2f, 0.53f), Arch(0.33f, 0.68f), 0.1f, 0x235AA8);
            mesh.Box(new(0, 1.45f, 0.66f), new(0.5f, 0.34f, 0.03f), Paint.Flat(Colour.White), 0, Turn.Euler(35, 0, 8))
                .Ball(new(0, 1.46f, 0.68f), 0.06f, 0xF2503F);
            mesh.Box(new(0.46f, 1.85f, 0), new(0.05f, 0.8f, 0.07f), Brass, 0)
                .Box(new(0.46f, 2.12f, -0.2f), new(0.05f, 0.28f, 0.4f), 0xF2503F, 0);
        }, yaw);
        level.SolidPost(at, 0.35f, 2);
        // Wider than the post of radius 0.35, which would otherwise keep the hero from ever
        // entering it.
        level.Volume("Mailbox", at, size: new(1.4f, 2, 1.6f), yaw).Add(new MailBox());
        level.Hint(at, "tip_mailbox");
    }

    /// <summary>
    /// A rug before a striped curtain. The wardrobe's camera looks at it from the south-west; the follow camera sees the cub
    /// through the curtain, which fades when in the way.
    /// </summary>
    private void Wardrobe(Island terrace)
    {
        const float Radius = 3.4f, From = -25, Sweep = 150, Height = 3.8f;
        const int Pleats = 14;
        level.Slight(WardrobeSpot, mesh =>
        {
            mesh.Drum(default, 2.3f, 0.05f, 0xB565E8, 0.02f, sides: 44).Drum(default, 1.85f, 0.06f, 0xFFF3D6, 0.02f, sides: 44);
            mesh.Drum(default, 1.5f, 0.07f, 0xFF8FB8, 0.02f, sides: 44);
            for (int pleat = 0; pleat < Pleats; pleat++)
            {
                // Pleats sit in the middle of equal shares of the arc, about 0.64 apart. With a
                // radius of 0.4 at the foot they overlap and leave no slits.
                var foot = Compass.Direction(From + Sweep * (pleat + 0.5f) / Pleats) * Radius;
                mesh.Rod(foot, foot.Raised(Height), 0.4f, Paint.Glowing(pleat % 2 == 0 ? 0xFF8FB8 : 0xFFF3E4, 0.2f),
                    endRadius: 0.33f, sides: 8);
                mesh.Ball(foot.Raised(Height), new Vector3(0.5f, 0.42f, 0.5f), 0xB565E8, sides: 8);
            }

            // Everything in this block is drawn in the mirror's own frame, turned by 182 degrees
            // to face back to the rug.
            using (mesh.At(Compass.Direction(2) * 2.6f, Turn.Yaw(182)))
            {
                mesh.Ball(new(0, 1.5f, 0), new Vector3(0.62f, 1, 0.1f), Paint.Glossy(Brass), sides: 28);
                mesh.Ball(new(0, 1.5f, 0.05f), new Vector3(0.5f, 0.88f, 0.08f), Paint.Glowing(0xCFF2FF, 0.6f), sides: 28);
                mesh.Lathe(default, [new(0.4f, 0), new(0.1f, 0.15f), new(0.07f, 0.6f)], Brass, sides: 8);
            }

            // This frame lasts to the end of the lambda, so a shape added below would be placed
            // relative to the hat stand.
            using var hatStand = mesh.At(Compass.Direction(135) * 3.3f);
            mesh.Lathe(default, [new(0.4f, 0), new(0.08f, 0.15f), new(0.06f, 2.1f)], Timber, sides: 8);
            mesh.Drum(new(0, 2.05f, 0), 0.55f, 0.08f, 0x3C3A58, 0.03f).Drum(new(0, 2.1f, 0), 0.33f, 0.6f, 0x3C3A58)
                .Drum(new(0, 2.13f, 0), 0.35f, 0.16f, 0xF2503F, 0.02f);
        });
        // Twelve posts, from heading -19 to 118.5, stand about 0.74 apart with a radius of 0.45,
        // so they overlap into a wall along the curtain. The rest of the circle stays open to walk
        // in.
        for (float heading = From + 6; heading < From + Sweep; heading += 12.5f)
        {
            level.SolidPost(WardrobeSpot + Compass.Direction(heading) * Radius, 0.45f, Height);
        }

        terrace.Patch(WardrobeSpot, radius: 4.6f);
        level.Nameboard(WardrobeSpot + Compass.Direction(125) * Radius + new Vector3(0.5f, 4.5f, 0.6f), yaw: 75,
            "place_wardrobe", 0xB565E8);

        // Taller than a double jump, so that hopping on the spot does not open it again.
        level.Volume("Wardrobe", WardrobeSpot, size: new(2.4f, 7, 2.4f)).Add(WardrobeScreen.Build());
    }

    private void Studio(Vector3 at, float yaw)
    {
        level.Cottage(at, yaw, roof: 0x9B6BE8, door: 0xFFB22E, walls: 0xFFE4EC);
        // A shallow trigger 3.4 out from the cottage's middle, on the side its yaw faces.
        var door = level.Volume("Studio Door", at + Compass.Direction(yaw) * 3.4f, size: new(1.6f, 2, 0.8f), yaw);
        level.Nameboard(door.Position.Raised(3.3f), yaw, "place_studio", 0x7A4FD0);
        door.Add(new StudioTrigger());
    }

    /// <summary>A stone arch with a storybook glow in it: stepping through tells the story again; it fades when in the way.</summary>
    private void StoryStone(Vector3 at, float yaw)
    {
        level.Slight(at, mesh =>
        {
            mesh.Drum(default, 2.6f, 0.1f, Stone.Lighter(0.3f), 0.04f);
            for (int block = 0; block <= 8; block++)
            {
                // Nine blocks run from -112 to 112 degrees, with the fifth upright as the
                // keystone. At 1.95 from the centre each step is about 0.95 long, just under the
                // block's width of 0.98, so the ring closes.
                var turn = Turn.Roll(block * 28 - 112);
                mesh.Box(Vector3.Up * 1.3f + turn * Vector3.Up * 1.95f, new(0.98f, 0.75f, 0.9f),
                    Stone.Darker(0.08f * (block % 2)), 0.18f, turn);
            }

            // The disc's radius of 1.65 passes the inner faces of the blocks at about 1.57, which
            // hides its edge in the stone. The colour is measured from the disc's centre, 1.3 up,
            // so that height appears twice and must agree.
            mesh.Ball(new(0, 1.3f, 0), new Vector3(1.65f, 1.65f, 0.08f), Paint.Patterned(point =>
                ((Colour)0xFFF6C8).Blend(0xB07BFF, (point - Vector3.Up * 1.3f).Length() / 1.6f)) with
            { Glow = 1, Shade = 0 }, sides: 20);
        }, yaw);
        var stone = level.Volume("Story Stone", at, size: new(2.4f, 2, 0.4f), yaw);
        foreach (float side in (ReadOnlySpan<float>)[-2, 2])
        {
            // Posts at the feet of the arch leave 3 units free between them, room for the
            // trigger's 2.4. Going through the stone's frame turns them with its yaw.
            level.SolidPost(stone.ToWorld(new(side, 0, 0)), 0.5f, 3);
        }

        level.KeepClear(at, 3.5f);
        level.Nameboard(at.Raised(4.2f), yaw, "place_story", 0x7A62D8);
        stone.AddChild("Twinkle", new(0, 1.4f, 0)).Add(new ParticleEffect(Effects.Twinkle(0xFFF2B0, radius: 1.5f)));
        stone.Add(new StoryReplay { teleport = stone.AddChild("Teleport").Add<Teleport>() });
    }

    private void LilyPad(Vector3 at, bool blooms) => level.Scenery(at, mesh =>
    {
        mesh.Drum(default, 0.75f, 0.05f, 0x58C04A, 0.02f, sides: 12);
        // A count of zero leaves the pad without petals.
        mesh.Around(blooms ? 6 : 0,
            _ => mesh.Ball(new(0, 0.17f, 0.17f), new Vector3(0.1f, 0.06f, 0.2f), 0xFF9EC6, Turn.Pitch(-35), sides: 6));
    });
}
