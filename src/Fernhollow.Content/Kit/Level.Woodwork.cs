namespace Fernhollow.Content.Kit;

public sealed partial class Level
{
    /// <summary>
    /// A plank bridge or jetty between the middles of its two ends, with rope rails unless it is to be jumped off. Its posts and
    /// ropes fade when they come between the camera and the hero, on it or in the water beside it.
    /// </summary>
    public void Bridge(Vector3 from, Vector3 to, float width = 3.6f, bool rails = true)
    {
        const float Thickness = 0.22f;
        float length = Vector3.Distance(from, to), half = width / 2;
        int planks = Math.Max(2, (int)(length / 0.8f)), spans = Math.Max(1, (int)(length / 3.2f));
        var (middle, turn, wood) = ((from + to) / 2, Turn.Look(to - from), Palette.Wood);
        Slight(middle, mesh =>
        {
            using var along = mesh.At(from - middle, turn);
            for (int i = 0; i < planks; i++)
            {
                var size = new Vector3(width + 0.25f * Noise.At(i * 3.7f), Thickness, length / planks - 0.07f);
                mesh.Box(new(0, 0.04f - Thickness / 2, length * (i + 0.5f) / planks), size,
                    wood.Lighter(0.14f + 0.14f * Noise.At(i * 1.9f, 4)));
            }

            mesh.Pair(side =>
            {
                mesh.Rod(new(side * half * 0.7f, -0.3f, 0), new(side * half * 0.7f, -0.3f, length), 0.16f, wood.Darker(0.3f), sides: 6);
                for (int i = 0; i <= spans; i++)
                {
                    var post = new Vector3(side * half, 0, length * i / spans);
                    mesh.Capsule(post.Raised(rails ? -0.7f : -3), post.Raised(rails ? 1.05f : 0.3f), 0.16f, wood.Darker(0.15f), sides: 7);
                    if (rails && i < spans)
                    {
                        mesh.Tube(t => post + new Vector3(0, 0.92f - t * (1 - t), t * length / spans), _ => 0.055f, 0xF6E3B4,
                            segments: 4, sides: 4);
                    }
                }
            });
        });
        SolidBox(middle + turn * Vector3.Down * 0.2f, new(width, 0.4f, length), turn);
        foreach (float side in rails ? [-half, half] : ReadOnlySpan<float>.Empty)
        {
            SolidBox(middle + turn * new Vector3(side, 0.5f, 0), new(0.25f, 1, length), turn, Layers.Props);
        }

        KeepClear(from, to, half + 0.5f);
    }

    /// <summary>A low fence through some points, which the hero can hop over. The camera looks past it, so it gives way.</summary>
    public void Fence(Colour colour, params Vector3[] through)
    {
        for (int leg = 1; leg < through.Length; leg++)
        {
            Vector3 from = through[leg - 1], run = through[leg] - from;
            int spans = Math.Max(1, (int)MathF.Round(run.Length() / 1.7f)), firstPost = leg == 1 ? 0 : 1;
            Slight(from, mesh =>
            {
                for (int post = firstPost; post <= spans; post++)
                {
                    mesh.Lathe(run * post / spans, [new(0.12f, 0), new(0.12f, 1), new(0.08f, 1.1f), new(0, 1.14f)], colour, sides: 7);
                }

                mesh.Pair(side => mesh.Box(run / 2 + Vector3.Up * (0.6f + 0.22f * side), new(0.08f, 0.14f, run.Length()),
                    colour.Darker(0.06f), 0, Turn.Look(run)));
            });
            SolidBox((from + run / 2).Raised(0.5f), new(0.24f, 1, run.Length()), Turn.Look(run), Layers.Props);
            KeepClear(from, from + run, 0.1f);
        }
    }

    /// <summary>Vines up an island's cliff, on the side of a <see cref="Compass"/> heading, from the ground or water at a height.</summary>
    public ClimbingWall Vines(Island island, float heading, float fromHeight, float width = 3.5f)
    {
        var top = island.Edge(heading);
        return Vines(top.WithY(fromHeight), (-island.OutwardAt(top)).Heading, top.Y - fromHeight, width);
    }

    /// <summary>Vines on a wall, which the hero walks or swims into and climbs. The yaw is the one that faces the wall.</summary>
    public ClimbingWall Vines(Vector3 foot, float yaw, float height, float width = 3.5f)
    {
        // The hold reaches down past the foot, to a swimmer at the water line and a walker who pushes into the vines there,
        // and stands out from the wall far enough for either to touch it without a jump.
        const float BelowFoot = 0.5f, OutFromWall = 0.5f, IntoWall = 0.6f;
        int strands = Math.Max(3, (int)(width / 0.7f));
        Scenery(foot, mesh =>
        {
            for (int strand = 0; strand < strands; strand++)
            {
                DrawVine(mesh, width * ((strand + 0.5f) / strands - 0.5f), height, strand);
            }
        }, yaw);
        var hold = Place("Vines", foot, yaw);
        (hold.Tag, hold.Layer) = (Tags.Climbable, Layers.Unseen);
        hold.Add(new BoxShape(new(width - 0.6f, height + 0.1f + BelowFoot, OutFromWall + IntoWall))
        {
            Centre = new(0, (height + 0.1f - BelowFoot) / 2, (IntoWall - OutFromWall) / 2),
            IsTrigger = true,
        });
        var wall = new ClimbingWall(foot - hold.Forward * 1.2f, foot.Raised(height) + hold.Forward * 1.5f);
        KeepClear(wall.Foot, 1.5f);
        KeepClear(wall.Top, 1.5f);
        return wall;
    }

    private static void DrawVine(MeshBuilder mesh, float x, float height, int strand)
    {
        Vector3 At(float y) => new(x + 0.2f * MathF.Sin(y * 1.9f + strand * 2.4f), y,
            y > height ? 0.25f : -0.12f - 0.26f * Scalar.Smooth(height - 1.6f, height - 0.7f, y));

        float start = 0.3f + 0.25f * (strand * 2 % 3);
        mesh.Tube(t => At(Scalar.Blend(start, height + 0.06f, t)), _ => 0.08f, 0x2E8B3A,
            segments: (int)MathF.Ceiling(height * 2.2f * mesh.Detail * mesh.Detail), sides: 4);
        for (int leaf = 0; start + leaf * 0.55f < height; leaf += mesh.Detail == 1 ? 1 : 3)
        {
            float side = (leaf + strand) % 2 * 2 - 1;
            using var placed = mesh.At(At(start + leaf * 0.55f) + new Vector3(0, 0, -0.1f),
                Turn.Euler(14, side * 12, side * (115 + 9 * (leaf % 3))));
            bool blossom = (leaf * 3 + strand * 5) % 11 == 0;
            Colour colour = blossom ? 0xFFD83C : leaf % 3 == 0 ? 0x7FD840 : 0x3FB544;
            mesh.Polygon(colour, default, new(-0.19f, 0.14f, -0.03f), new(-0.15f, 0.33f, -0.03f), new(0, 0.5f, 0),
                new(0.15f, 0.33f, -0.03f), new(0.19f, 0.14f, -0.03f));
        }
    }
}

/// <summary>Where to stand before a climb, and where it comes out.</summary>
public readonly record struct ClimbingWall(Vector3 Foot, Vector3 Top);
