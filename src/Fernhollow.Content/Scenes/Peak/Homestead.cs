/*
 * Adds the hamlet's and the mine's props to Level as extension methods. Most draw a mesh around
 * their own origin, through Slight where the prop should give way to the view or Scenery where it
 * need not, then add simple colliders and reserve the ground with KeepClear. Colliders are
 * measured separately from the mesh, so a change of shape usually has to be made in both. Drawing
 * code asks mesh.Detail and leaves fine parts out unless it is 1. DrawWindow is shared by the
 * cabin and the observatory.
 */
using Fernhollow.Content.Props;
using static Fernhollow.Content.Scenes.Peak.Winter;

namespace Fernhollow.Content.Scenes.Peak;

/// <summary>What the peak's folk have built. Each thing stands on its origin with its front towards the yaw.</summary>
internal static class Homestead
{
    /// <summary>The height of a cabin's ridge, which can be walked along.</summary>
    public const float Ridge = 5.6f;

    /// <summary>The height of the brim of a snowman's hat, at size 1.</summary>
    public const float Brim = 2.5f;

    extension(Level level)
    {
        /// <summary>
        /// A log cabin 8 wide and 7 deep, under a thick quilt of snow. The camera looks past its walls, which give way to the
        /// view of one who walks beside them; it stays out of the roof, which is walked on.
        /// </summary>
        public void Cabin(Vector3 at, float yaw, Colour trim)
        {
            const float Eaves = 3.5f;
            level.Slight(at, mesh =>
            {
                // At detail 1 the box is only the dark behind the log courses, hence the darker
                // shade. At other details the logs are left out and the box itself is the visible
                // wall.
                mesh.Box(new(0, Eaves / 2, 0), new(7.6f, Eaves, 6.6f), Logs.Darker(mesh.Detail == 1 ? 0.3f : 0), 0);
                mesh.Slab(default, [new(-3.9f, Eaves), new(0, Ridge - 0.4f), new(3.9f, Eaves)], 6.9f, trim);
                for (int log = 0; log < 5 && mesh.Detail == 1; log++)
                {
                    // Courses rise by 0.68 while a log is 0.74 thick, so they overlap and no light
                    // shows between them. Every second course is a little lighter, to set it off.
                    var (y, wood) = (0.35f + 0.68f * log, Logs.Lighter(0.12f * (log % 2)));
                    mesh.Pair(side => mesh
                        .Rod(new(-4.4f, y, side * 3.2f), new(4.4f, y, side * 3.2f), 0.37f, wood, sides: 7)
                        .Rod(new(side * 3.7f, y + 0.15f, -3.9f), new(side * 3.7f, y + 0.15f, 3.9f), 0.37f, wood, sides: 7));
                }

                mesh.Pair(side =>
                {
                    DrawWindow(mesh, new(side * 2.35f, 1.9f, 3.55f), 0, trim);
                    DrawWindow(mesh, new(side * 1.7f, 1.9f, -3.55f), 180, trim);
                    DrawWindow(mesh, new(side * 4.05f, 1.9f, 0), side * 90, trim);
                    // The slope's transform lasts until the end of this lambda, so the windows
                    // have to be drawn before it. A centre 2.3 out and a tilt of 24 degrees bring
                    // the snow's upper face to about Ridge at the middle.
                    using var slope = mesh.At(new(side * 2.3f, Ridge - 1.4f, 0), Turn.Roll(-side * 24));
                    mesh.Box(new(0, -0.35f, 0), new(5.3f, 0.3f, 8.3f), trim.Darker(0.2f))
                        .Box(new(0, 0.05f, 0), new(5.4f, 0.7f, 8.6f), Snow, 0.32f);
                });
                // Two rows of seven, in front and behind. Their height falls by 0.44 per unit from
                // the middle, about the tangent of the roof's 24 degrees, so they follow the
                // gable: 4.65 at the ridge, 2.87 at the ends. The lengths cycle through 0.45, 0.85
                // and 0.65.
                for (int i = 0; i < 14 && mesh.Detail == 1; i++)
                {
                    float x = 1.35f * (i % 7 - 3);
                    using var hung = mesh.At(new(x, Ridge - 0.95f - 0.44f * MathF.Abs(x), i < 7 ? 4.1f : -4.1f));
                    Iceworks.DrawIcicle(mesh, 0.45f + 0.2f * (i * 2 % 3));
                }

                Buildings.Door(mesh, new(0, 0, 3.58f), trim);
                mesh.Box(new(2.4f, 5.3f, -2.6f), new(1.1f, 2.4f, 1.1f), Slate, 0.1f)
                    .Box(new(2.4f, 6.55f, -2.6f), new(1.4f, 0.4f, 1.4f), Snow, 0.18f);
            }, yaw);
            // The walls go on the props' layer, which the camera looks past. The roof hull below
            // names no layer, and so stays in the camera's way.
            level.SolidBox(at.Raised(Eaves / 2), new(8.2f, Eaves, 7.2f), Turn.Yaw(yaw), Layers.Props);
            // A simple gable that stands in for the tilted snow boxes. It falls from Ridge to 3.55
            // over 4.7, close to the drawn 24 degrees, so feet meet the snow; change the two
            // together.
            level.SolidHull(at, mesh => mesh.Slab(default,
                [new(-4.7f, 3.1f), new(-4.7f, 3.55f), new(0, Ridge), new(4.7f, 3.55f), new(4.7f, 3.1f)], 8.4f, Colour.White), yaw);
            // The smoke is placed in the level and not in the mesh, so the chimney's offset must
            // be turned by the yaw here. It starts just above the cap, whose top is at 6.75.
            level.ChimneySmoke(at + Turn.Yaw(yaw) * new Vector3(2.4f, 6.8f, -2.6f));
            level.KeepClear(at, 6);
        }

        /// <summary>
        /// A stack of logs with snow on top, 3 units square, to be jumped on. Like the sledges and the campfires, it is too
        /// small to stand in the camera's way, and gives way to the view.
        /// </summary>
        public Vector3 Woodpile(Vector3 at, int layers)
        {
            const float Log = 0.7f;
            // The logs plus 0.2 of snow: three layers give 2.3. The collider and the returned
            // point use the same height, so whatever is put on the result rests on the pile.
            float height = layers * Log + 0.2f;
            level.Slight(at, mesh =>
            {
                for (int i = 0; i < 4 * layers; i++)
                {
                    // Four logs to a layer: i / 4 is the layer and i % 4 the place in it. Each
                    // layer is turned a quarter against the one below, so log 5 is the second log
                    // of the crosswise second layer.
                    using var placed = mesh.At(new(0, Log * (i / 4 + 0.5f), 0), Turn.Yaw(i / 4 * 90));
                    // Places run from -1.11 to 1.11 across. The step of 0.74 is slightly more than
                    // a log's thickness, so neighbours don't cut into each other.
                    var end = new Vector3(0.74f * (i % 4 - 1.5f), 0, 1.55f);
                    mesh.Rod(end, end with { Z = -end.Z }, Log / 2, Logs.Lighter(0.1f * (i % 3)), sides: 7);
                }

                mesh.Box(new(0, height - 0.17f, 0), new(3, 0.36f, 3), Snow, 0.17f);
            });
            level.SolidBox(at.Raised(height / 2), new(3, height, 3), layer: Layers.Props);
            level.KeepClear(at, 2.5f);
            return at.Raised(height);
        }

        /// <summary>
        /// A snowman in a flat hat, which on a large one is a platform. The camera looks past it, as past a post, so it gives
        /// way to the view where it comes between them.
        /// </summary>
        public void Snowman(Vector3 at, float yaw, Colour scarf, float size = 1)
        {
            // A large snowman is seen from close by and stood on, so its round parts get twice the
            // sides.
            int sides = size > 2 ? 22 : 11;
            level.Slight(at, mesh =>
            {
                var snow = Paint.Glowing(Snow, 0.2f);
                mesh.Ball(new(0, 0.55f, 0), new Vector3(0.85f, 0.72f, 0.85f), snow, sides: sides)
                    .Ball(new(0, 1.35f, 0), 0.6f, snow, sides: sides)
                    .Ball(new(0, 2.05f, 0), 0.48f, snow, sides: sides);
                mesh.Ring(new(0, 1.72f, 0), 0.42f, 0.13f, scarf, sides: sides)
                    .Box(new(0.28f, 1.42f, 0.55f), new(0.22f, 0.6f, 0.1f), scarf, 0.04f);
                mesh.Drum(new(0, Brim - 0.1f, 0), 0.78f, 0.1f, Indigo, 0.03f, sides)
                    .Drum(new(0, Brim - 0.2f, 0), 0.45f, 0.12f, scarf, 0.02f, sides);
                // The crown would be in the way on a hat that serves as a platform, so from size 2
                // upwards only the flat brim is drawn.
                if (size < 2)
                {
                    mesh.Drum(new(0, Brim, 0), 0.4f, 0.5f, Indigo, 0.04f, sides);
                }

                mesh.Rod(new(0, 2.04f, 0.42f), new(0, 2, 0.98f), 0.09f, 0xFF8226, endRadius: 0, sides: 8);
                // Side mirrors eyes, mouth and arms left and right, but for the buttons it shifts
                // the height instead, which puts them at 1.1 and 1.4 on the middle line.
                mesh.Pair(side => mesh
                    .Ball(new(side * 0.17f, 2.16f, 0.43f), 0.06f, Coal, sides: 7)
                    .Ball(new(side * 0.07f, 1.87f, 0.45f), 0.03f, Coal, sides: 5)
                        .Ball(new(side * 0.2f, 1.92f, 0.42f), 0.03f, Coal, sides: 5)
                    .Ball(new(0, 1.25f + side * 0.15f, 0.59f), 0.06f, Coal, sides: 7)
                    .Rod(new(side * 0.5f, 1.45f, 0), new(side * 1.25f, 1.85f, 0.1f), 0.04f, Logs, sides: 5)
                    .Ball(new(side * 1.28f, 1.88f, 0.1f), new Vector3(0.13f, 0.16f, 0.09f), scarf, sides: 8));
            }, yaw, size);
            // Slight scales the mesh by size, but colliders are given in level units, so each
            // measure is multiplied here. The post ends well below the hat.
            level.SolidPost(at, 0.75f * size, (Brim - 0.9f) * size);
            // Its top is exactly Brim times size, the surface that is drawn: at size 4 the
            // platform is at height 10 with a radius of 3.12.
            level.SolidDrum(at.Raised((Brim - 0.15f) * size), 0.78f * size, 0.15f * size, Layers.Props);
            level.KeepClear(at, size);
        }

        /// <summary>A low dome of snow bricks, which gives way to the view where it comes between the camera and the hero.</summary>
        public void Igloo(Vector3 at, float yaw)
        {
            const float Radius = 3;
            level.Slight(at, mesh =>
            {
                // Slightly smaller than the bricks' shell. At detail 1 it shows as ice in the
                // joints; without bricks it is the visible surface, and so takes the colour of
                // snow.
                mesh.Dome(default, new(Radius - 0.08f), mesh.Detail == 1 ? Ice : Snow, sides: 16);
                for (int course = 0; course < 4 && mesh.Detail == 1; course++)
                {
                    // Fewer bricks as the circle narrows: 13, 10, 7 and 4, centred 10, 30, 50 and
                    // 70 degrees up.
                    int bricks = 13 - 3 * course;
                    float up = 10 + 20 * course;
                    using var staggered = mesh.At(default, Turn.Yaw(14 * course));
                    // Each brick is a curved patch: v sweeps 18.5 of the 20 degrees between
                    // courses and u leaves 2 degrees to the next brick, which makes the joints.
                    // The yaw above shifts the upright joints from course to course.
                    mesh.Around(bricks, brick => mesh.Surface(2, 1,
                        (u, v) => Turn.Euler(-up - 18.5f * (v - 0.5f), (0.5f - u) * (360f / bricks - 2), 0)
                            * Vector3.Forward * (Radius + 0.04f),
                        Paint.Glowing(Snow.Darker(0.04f * (brick % 3)), 0.15f)));
                }

                mesh.Slab(new(0, 0, Radius - 0.3f), Buildings.Arch(1.25f, 2.1f), 2, Snow);
                // The glow sits at the outer end of the porch, 3.7 from the centre, and is thin
                // enough to look like a lit opening.
                mesh.Slab(new(0, 0, Radius + 0.7f), Buildings.Arch(0.8f, 1.6f), 0.1f, Paint.Glowing(0xFFB04A));
            }, yaw);
            level.SolidHull(at, mesh => mesh.Dome(default, new(Radius), Colour.White, sides: 10), layer: Layers.Props);
            // Fills the porch, lit opening included, so the igloo can't be entered.
            level.SolidBox(at + Turn.Yaw(yaw) * new Vector3(0, 1, Radius - 0.3f), new(2.4f, 2, 2), Turn.Yaw(yaw), Layers.Props);
            level.KeepClear(at, Radius + 1);
        }

        // The prop is built once and cached, and its static lambda can capture nothing. Whatever
        // should differ between lanterns can't go in here; only the position does.
        public void Lantern(Vector3 at) => level.Plant(Cached.Value(static () => Prop.Large(mesh => mesh
            .Rod(default, new(0, 2.6f, 0), 0.11f, Red, sides: 6)
            .Box(new(0, 2.85f, 0), new(0.5f, 0.6f, 0.5f), Paint.Glowing(Lamplight), 0)
            .Lathe(new(0, 3.12f, 0), [new(0, 0), new(0.55f, 0), new(0.3f, 0.22f)], Red, sides: 8)
            .Dome(new(0, 3.28f, 0), new(0.38f, 0.25f, 0.38f), Snow, sides: 8)) with
        { Trunk = (0.14f, 3), Shade = 0.7f }), at);

        /// <summary>A sagging string of coloured bulbs.</summary>
        public void FairyLights(Vector3 from, Vector3 to) => level.Scenery(from, mesh =>
        {
            Colour[] bulbs = [Red, Lamplight, Teal, Pink];
            // About one bulb per 1.1 units, none at the two ends: 11 units give a count of 10 and
            // nine bulbs. Below 2.2 units the cord hangs without bulbs, and the loop never divides
            // by a count of zero.
            int count = (int)(Vector3.Distance(from, to) / 1.1f);
            // A parabola relative to the start, zero at both ends and deepest halfway. Its sag
            // grows with the count: with 10 it is 0.3 * 10 * 0.25 = 0.75.
            Vector3 At(float t) => ((to - from) * t).Raised(-0.3f * count * t * (1 - t));
            mesh.Tube(At, _ => 0.03f, Indigo, segments: 6, sides: 3);
            for (int i = 1; i < count; i++)
            {
                mesh.Gem(At((float)i / count).Raised(-0.2f), 0.15f, bulbs[i % bulbs.Length]);
            }
        });

        public void Campfire(Vector3 at)
        {
            level.Slight(at, mesh =>
            {
                mesh.Around(8, _ => mesh.Dome(new(0, 0, 0.95f), new(0.38f, 0.32f, 0.3f), Slate, sides: 6));
                mesh.Around(4, _ => mesh.Rod(new(0, 0.05f, 0.7f), new(0, 0.7f, 0), 0.13f, Logs.Darker(0.3f), sides: 5));
                mesh.Lathe(default, [new(0.3f, 0.1f), new(0.45f, 0.45f), new(0, 1.3f)], Paint.Glowing(0xFFA62B), sides: 7);
                // Three logs to sit on, round the fire. The post below covers the fire alone,
                // while KeepClear's 3 units take in the logs too, which reach out to 2.8.
                mesh.Around(3, _ => mesh.Rod(new(-1, 0.28f, 2.5f), new(1, 0.28f, 2.5f), 0.3f, Logs, sides: 8));
            });
            level.SolidPost(at, 0.9f, 0.8f);
            level.KeepClear(at, 3);
            // The particles rise from 0.7, the height at which the leaning logs meet.
            level.Place("Flames", at.Raised(0.7f)).Add(new ParticleEffect(new()
            {
                Colours = [0xFF7A1F, 0xFFA62B, 0xFFD23C],
                Rate = 14,
                Size = (0.3f, 0.6f),
                Area = new(0.3f),
                Velocity = new(0, 2, 0),
            }));
        }

        /// <summary>A sledge with a load of parcels.</summary>
        public void Sledge(Vector3 at, float yaw, Colour colour, float size = 1)
        {
            level.Slight(at, mesh =>
            {
                // The sixth power keeps a runner flat for most of its length and then lifts it:
                // 0.015 halfway, 0.95 at the end. The sine, in degrees, passes its peak at t =
                // 0.9, so the tip curls slightly back.
                mesh.Pair(side => mesh
                    .Tube(t => new(side * 0.65f, 0.08f + 0.95f * MathF.Pow(t, 6), -1.5f + 3.4f * Scalar.Sin(100 * t)), _ =>
                        0.08f, Paint.Glossy(Signals.Gold), sides: 5)
                    .Box(new(0, 0.28f, side * 0.8f), new(1.35f, 0.4f, 0.14f), Logs, 0));
                mesh.Box(new(0, 0.62f, 0), new(1.5f, 0.4f, 2.7f), colour, 0.14f)
                    .Box(new(0, 1.1f, -1.3f), new(1.5f, 1, 0.2f), colour, 0.1f);
                foreach (var (z, side, wrap) in new[] { (-0.6f, 0.95f, Teal), (0.5f, 0.7f, Mustard) })
                {
                    // Half the side above 0.8 stands each parcel on the load bed, whatever its
                    // size. The ribbon is a box 0.04 larger, so it shows 0.02 proud of the
                    // wrapping.
                    var middle = new Vector3(0, 0.8f + side / 2, z);
                    mesh.Box(middle, new(side), wrap).Box(middle, new(side + 0.04f, side + 0.04f, 0.16f), Signals.Cream, 0);
                }
            }, yaw, size);
            level.SolidBox(at.Raised(0.6f * size), new Vector3(1.5f, 1.2f, 2.8f) * size, Turn.Yaw(yaw), Layers.Props);
            level.KeepClear(at, 2 * size);
        }

        /// <summary>A hole in the ice with a rod over it and a stool beside it.</summary>
        public void FishingHole(Vector3 at, float yaw)
        {
            level.Scenery(at, mesh => mesh
                .Spot(new(0, 0.05f, 0), 0.95f, Paint.Flat(0x2050B0), 12).Ring(default, 1.05f, 0.2f, Snow, sides: 12), yaw);
            // Drawn apart from the hole because stool and rod stand up and should give way to the
            // view, while the hole lies flat. The line hangs from the rod's tip at (0, 2.1, 0)
            // straight into it.
            level.Slight(at, mesh => mesh
                .Drum(new(0, 0, -2), 0.42f, 0.6f, Red, sides: 9)
                .Rod(new(0.6f, 0, -1.6f), new(0, 2.1f, 0), 0.04f, Logs, sides: 4)
                .Rod(new(0, 0, 0), new(0, 2.1f, 0), 0.012f, Colour.White, sides: 3)
                .Ball(new(0, 0.14f, 0), 0.14f, Mustard, sides: 7), yaw);
            level.KeepClear(at, 2);
        }

        /// <summary>A round tower under a slotted dome, with a telescope trained on the aurora.</summary>
        public void Observatory(Vector3 at, float yaw)
        {
            const float Radius = 5, Height = 6;
            level.Scenery(at, mesh =>
            {
                mesh.Drum(default, Radius, Height, Signals.Cream, sides: 20).Drum(default, Radius + 0.3f, 0.9f, Slate, sides: 20);
                mesh.Ring(new(0, Height, 0), Radius + 0.1f, 0.45f, Snow, sides: 20)
                    .Dome(new(0, Height, 0), new(Radius - 0.1f), Paint.Glossy(Indigo.Lighter(0.1f), 0.4f), sides: 20);
                Buildings.Door(mesh, new(0, 0, Radius + 0.3f), Teal, 1.3f);
                mesh.Around(8, i =>
                {
                    DrawWindow(mesh, new(0, 4.3f, Radius), 0, Teal);
                    // Stars alternate between 20 and 42 degrees up. The same turn both finds the
                    // place on the dome and tilts the star to lie against it.
                    var outward = Turn.Euler(-20 - 22 * (i % 2), 0, 0);
                    mesh.Slab((outward * Vector3.Forward * (Radius - 0.1f))
                        .Raised(Height), MeshBuilder.Star(0.6f, 0.27f), 0.15f, Paint.Glowing(Lamplight), outward);
                });
                // Declared last because the tilt applies to all that is drawn until the lambda
                // ends. The tube starts inside the dome and pierces it, so no mounting is needed.
                using var aimed = mesh.At(new(0, Height + 1.5f, 0), Turn.Euler(52, -65, 0));
                mesh.Rod(default, new(0, 7, 0), 0.9f, Paint.Glossy(Signals.Gold), 1.1f)
                    .Rod(new(0, 7, 0), new(0, 9.5f, 0), 1.3f, Red, 1.5f)
                    .Dome(new(0, 9.5f, 0), new(1.3f, 0.4f, 1.3f), Paint.Glowing(Ice));
            }, yaw);
            level.SolidDrum(at, Radius + 0.3f, Height + 3);
            level.KeepClear(at, Radius + 1);
        }

        /// <summary>The mouth of the yeti's bedroom, to be set against a cliff: a dark arch with teeth of ice.</summary>
        public void Den(Vector3 at, float yaw) => level.Scenery(at, mesh =>
        {
            mesh.Slab(default, Buildings.Arch(7, 9.5f), 1.2f, Paint.Flat(Indigo.Darker(0.35f)));
            // Thirteen teeth along a half circle, leaving out both ends: tooth 7 hangs at 90
            // degrees, the crown. Odd teeth are 2.3 long and even ones 1.3.
            for (int tooth = 1; tooth < 14; tooth++)
            {
                using var hung = mesh.At(new(6.9f * Scalar.Cos(tooth * 180 / 14f), 2.7f + 6.9f * Scalar.Sin(tooth * 180 / 14f),
                    0.8f));
                Iceworks.DrawIcicle(mesh, 1.3f + tooth % 2);
            }
        }, yaw);

        /// <summary>
        /// The timbers that hold up a mine's roof, with a crystal for a lamp on either post. The camera looks past the posts,
        /// as past any post, so the timbers give way to the view.
        /// </summary>
        public void PitProps(Vector3 at, float span, float height)
        {
            // Height is that of the beam's upper face, so callers pass the roof's height less any
            // gap they want. The braces lean at 45 degrees between post and beam.
            level.Slight(at, mesh => mesh.Box(new(0, height - 0.4f, 0), new(span + 2, 0.8f, 0.8f), Logs).Pair(side => mesh
                .Box(new(side * span / 2, height / 2, 0), new(0.7f, height, 0.7f), Logs)
                .Box(new(side * (span / 2 - 1.1f), height - 1.8f, 0), new(0.45f, 3.2f, 0.45f), Logs.Darker(0.15f), 0,
                    Turn.Roll(side * 45))
                .Gem(new(side * (span / 2 - 0.6f), 3, 0), 0.25f, Ice)));
            // There is no yaw: the frame spans east to west, and the colliders use level
            // directions directly. A passage running north is what it fits.
            level.SolidPost(at + Vector3.Right * span / 2, 0.4f, height);
            level.SolidPost(at + Vector3.Left * span / 2, 0.4f, height);
        }

        /// <summary>A mine's rails through some points, and a cart of crystals where they end.</summary>
        public void Railway(params Vector3[] through)
        {
            // Spaces the points evenly over 0 to 1, so four of them fall at 0, 1/3, 2/3 and 1. At
            // least two are needed, since the division is by one less than their number. Positions
            // are relative to the first.
            var track = Curve.Flowing([.. through.Select((point, i) =>
                new KeyFrame(i / (through.Length - 1f), point - through[0]))]);
            int sleepers = (int)(Vector3.Distance(through[0], through[^1]) / 1.1f);
            level.Scenery(through[0], mesh =>
            {
                // The rails are shifted along x whatever the track's bearing, so their gauge holds
                // on tracks that run mainly north or south.
                mesh.Pair(side => mesh.Tube(t => track(t) + new Vector3(side * 0.6f, 0.14f, 0), _ =>
                    0.07f, Signals.Iron, sleepers, sides: 4));
                // A float counter, so that i / sleepers is a fraction and not a whole-number
                // division. Each sleeper looks towards the next place on the track; the last one
                // looks at its end.
                for (float i = 0; i < sleepers; i++)
                {
                    mesh.Box(track(i / sleepers), new(1.8f, 0.18f, 0.35f), Logs, 0,
                        Turn.Look(track((i + 1) / sleepers) - track(i / sleepers)));
                }

                using var cart = mesh.At(track(1));
                mesh.Box(new(0, 0.9f, 0), new(1.6f, 1, 2.2f), Red, 0.15f).Add(Shards(Pink).Fine, new(0, 1.3f, 0));
                mesh.Pair(end => mesh.Rod(new(-0.9f, 0.4f, end * 0.7f), new(0.9f, 0.4f, end * 0.7f), 0.35f, Coal, sides: 9));
            });
            // Matches the cart's body, whose top is at 1.4, and like it is not turned with the
            // track.
            level.SolidBox(through[^1].Raised(0.7f), new(1.6f, 1.4f, 2.2f), layer: Layers.Props);
        }

        /// <summary>The yeti's front door, under a carving of his face, to be set against a cliff.</summary>
        public void YetiDoor(Vector3 at, float yaw) => level.Scenery(at, mesh =>
        {
            mesh.Slab(default, Buildings.Arch(3.3f, 7), 1, Indigo.Darker(0.3f));
            mesh.Slab(new(0, 0, 0.5f), Buildings.Arch(2.9f, 6.6f), 0.3f, Red)
                .Box(new(0, 3.2f, 0.62f), new(0.12f, 6.4f, 0.1f), Coal, 0);
            mesh.Pair(side => mesh.Ring(new(side * 0.9f, 2.6f, 0.72f), 0.45f, 0.1f, Paint.Glossy(Signals.Gold), Turn.Pitch(90)));
            for (int brick = 0; brick <= 14; brick++)
            {
                // Bricks 3 to 11 form the arch, from 0 to 180 degrees in steps of 22.5. The clamp
                // holds the rest at the arch's feet, and down stacks them as jambs: brick 2 is 1.1
                // lower, brick 0 is 3.3 lower, at height 0.5.
                float angle = Math.Clamp(22.5f * (brick - 3), 0, 180), down = 1.1f * Math.Max(0, Math.Abs(brick - 7) - 4);
                mesh.Box(new(3.8f * Scalar.Cos(angle), 3.8f + 3.8f * Scalar.Sin(angle) - down, 0.4f), new(1.3f, 1.2f, 1.4f),
                    IceBrick(brick), 0.14f, Turn.Roll(angle));
            }

            mesh.Box(new(0, 0.03f, 2.2f), new(4.5f, 0.12f, 2.2f), Mustard, 0.05f);
            using var carved = mesh.At(new(0, 10.2f, 0.3f), Turn.Pitch(14), new(1.9f));
            // Shares the boss's own face, so a change to that model shows on the door as well.
            Characters.Bosses.YetiModel.DrawFace(mesh);
        }, yaw);
    }

    private static void DrawWindow(MeshBuilder mesh, Vector3 at, float yaw, Colour shutters)
    {
        using var placed = mesh.At(at, Turn.Yaw(yaw));
        // The layers share one centre and differ in depth, 0.14, 0.2 and then 0.24 for the bars,
        // so each stands out in front of the one before. The position given is therefore the
        // window's middle, set at the wall's surface.
        mesh.Box(default, new(1.7f, 1.2f, 0.14f), shutters, 0).Box(default, new(0.95f, 1, 0.2f), Paint.Glowing(Lamplight), 0);
        if (mesh.Detail == 1)
        {
            mesh.Box(default, new(0.08f, 1, 0.24f), Logs, 0).Box(default, new(0.95f, 0.08f, 0.24f), Logs, 0)
                .Capsule(new(-0.8f, -0.62f, 0.08f), new(0.8f, -0.62f, 0.08f), 0.14f, Snow, sides: 5);
        }
    }
}
