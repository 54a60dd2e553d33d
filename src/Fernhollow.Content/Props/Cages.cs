using Fernhollow.Content.Sound;
using Fernhollow.Game.World;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>A cage in a level.</summary>
/// <param name="Rules">Says whether it has been opened.</param>
/// <param name="Foot">The middle of its floor.</param>
/// <param name="Front">Where the hero stands to hit it.</param>
public sealed record Cage(BearCage Rules, Vector3 Foot, Vector3 Front);

/// <summary>The cages that end a level's runs: bird cages with a roof in the colour of their bear and its key.</summary>
public static class Cages
{
    public const int CoinBear = 7;
    public const float BurstSeconds = 1.2f;

    private const float Radius = 1.25f;
    private const float Height = 2.3f;
    private const float Floor = 0.1f;

    /// <summary>How far the stone that the cage stands on reaches beyond its bars.</summary>
    private const float Plinth = 0.45f;

    /// <summary>
    /// How far beyond the bars the cage feels what comes to it: a little past its stone, so that a hero who steps onto
    /// that stone, or swings beside the bars facing away, hears at once what the cage wants.
    /// </summary>
    private const float Reach = Plinth + 0.45f;

    extension(Level level)
    {
        /// <summary>A cage that its bear's key opens. The yaw is the heading of a hero who walks up to it.</summary>
        public Cage Cage(int bear, Vector3 at, float yaw = 0) => Build(level, bear, at, yaw, opensToKey: true);

        public Cage CoinCage(Vector3 at, float yaw = 0, int bear = CoinBear) => Build(level, bear, at, yaw, opensToKey: false);
    }

    /// <summary>The look of a shut cage in one mesh, for story scenes.</summary>
    public static Mesh Likeness(int bear) => Cached.Mesh(CagedBears.ColourOf(bear), static (mesh, colour) =>
    {
        DrawBars(mesh.Drum(default, Radius, Floor, Signals.Cream), colour, opensToKey: true);
        using var top = mesh.At(Vector3.Up * Height);
        DrawRoof(mesh, colour, opensToKey: true);
    });

    private static Clip Burst => Cached.Value(static () => new Clip("burst", BurstSeconds)
        .Scale("Bars", (0, 1, 1, 1), (0.08f, 0.9f, 1.08f, 0.9f), (0.28f, 1.9f, 0.5f, 1.9f))
        .Show("Bars", until: 0.26f)
        .Move("Roof", time => new Vector3(1.5f * time, 11 * time - 7 * time * time, 2.5f * time))
        .Rotate("Roof", time => new Vector3(100, 420, 0) * time)
        .Scale("Roof", (0.6f, 1, 1, 1), (BurstSeconds, 0.01f, 0.01f, 0.01f))
        .Show("Roof", until: BurstSeconds)
        .Show("Solid", until: 0)
        .Cue(0, static cage => Sounds.Play(Sfx.CageBurst, cage.Position))
        .Cue(0.22f, static cage => Effects.Shatter(Signals.Iron.Lighter(0.3f), 1.5f, sound: null).Spawn(cage.Position.Raised(1)))
        .Cue(0.35f, static cage => Effects.Celebration(Sfx.Cheer).Spawn(cage.Position.Raised(1.5f))));

    private static Cage Build(Level level, int bear, Vector3 at, float yaw, bool opensToKey)
    {
        var style = (Colour: CagedBears.ColourOf(bear), OpensToKey: opensToKey);
        var root = level.Place($"Cage {bear}", at, yaw).OnLayer(Layers.Unseen).With(BallTrigger(Radius + Reach, height: 0.8f));
        var prisoner = CagedBears.Prisoner(root, bear);
        (prisoner.LocalPosition, prisoner.LocalRotation) = (prisoner.LocalPosition.Raised(Floor), Turn.Yaw(180));

        var cage = root.AddChild("Cage");
        // The camera looks past a cage, so it gives way where it would hide the cub.
        cage.SlightPart("Bars", Cached.Mesh(style, static (mesh, style) => DrawBars(mesh, style.Colour, style.OpensToKey)));
        var roof = cage.SlightPart("Roof", Cached.Mesh(style, static (mesh, style) => DrawRoof(mesh, style.Colour, style.OpensToKey)),
            new(0, Height, 0));
        var hull = MeshBuilder.Make(mesh =>
            mesh.Lathe(default, [new(Radius, 0), new(Radius, Height + 0.2f), new(0.5f, Height + 1)], Colour.White, sides: 10));
        cage.AddChild("Solid").OnLayer(Layers.Props).Add(new MeshShape(hull) { Convex = true });
        cage.Add(new ClipPlayer(Burst) { Enabled = false });
        if (!opensToKey)
        {
            roof.Caption($"{BearCage.CoinsToOpen}", new(0.25f, 0.3f, -Radius - 0.32f), 0.55f);
        }

        var stone = level.Palette.Rock;
        level.Scenery(at, mesh => mesh.Drum(new(0, -0.2f, 0), Radius + Plinth, Floor + 0.2f, stone.Lighter(0.3f), sides: 18));
        level.KeepClear(at, Radius + 2);
        var ghost = new Material { Colour = Colour.White.WithAlpha(0.3f) };
        var rules = root.Add(new BearCage { Level = (byte)level.Number, bearID = (byte)bear, key = opensToKey, transparentCage = ghost });
        return new(rules, at, at - root.Forward * (Radius + 0.6f));
    }

    private static void DrawBars(MeshBuilder mesh, Colour colour, bool opensToKey)
    {
        const int Bars = 10;
        var metal = Paint.Glossy(opensToKey ? Signals.Iron : Signals.Gold.Darker(0.12f), 0.5f);
        mesh.Ring(new(0, Floor + 0.1f, 0), Radius, 0.14f, Paint.Glossy(colour, 0.5f), sides: 18);

        // Half a step round, so that the bear looks out through a gap.
        using (mesh.At(default, Turn.Yaw(180f / Bars)))
        {
            mesh.Around(Bars, _ =>
                mesh.Tube(t => new(0, Height * t, Radius - 0.06f + 0.5f * t * (1 - t)), _ => 0.055f, metal, segments: 4, sides: 5));
        }
    }

    private static void DrawRoof(MeshBuilder mesh, Colour colour, bool opensToKey)
    {
        const int Pompoms = 14;
        var paint = new Paint(colour) { Gloss = 0.5f, Glow = 0.15f };
        mesh.Lathe(default, [new(0, 0), new(Radius, 0), new(Radius + 0.14f, 0.12f),
            new(Radius, 0.42f), new(0.85f, 0.8f), new(0.3f, 1.05f), new(0, 1.3f)],
            paint, sides: 18);
        mesh.Ring(new(0, 0.08f, 0), Radius + 0.07f, 0.11f, Signals.Cream, sides: 18);
        mesh.Around(Pompoms, _ => mesh.Ball(new(0, -0.1f, Radius + 0.1f), 0.11f, paint, sides: 6));
        mesh.Ring(new(0, 1.5f, 0), 0.24f, 0.07f, Paint.Glossy(Signals.Gold), Turn.Pitch(90), sides: 10);

        using var front = mesh.At(new(0, 0.3f, -Radius - 0.2f));
        if (opensToKey)
        {
            mesh.Ring(new(0, 0.2f, 0), 0.19f, 0.055f, Paint.Glossy(Signals.Cream), Turn.Pitch(90), sides: 10);
            mesh.Box(new(0, -0.08f, 0), new(0.62f, 0.52f, 0.24f), Paint.Glossy(Signals.Gold) with { Glow = 0.25f }, 0.09f);
            mesh.Ball(new(0, -0.02f, -0.11f), new Vector3(0.085f, 0.085f, 0.03f), 0x3A2A22, sides: 8);
            mesh.Box(new(0, -0.15f, -0.12f), new(0.07f, 0.2f, 0.03f), 0x3A2A22, 0);
        }
        else
        {
            mesh.Box(default, new(1.6f, 0.7f, 0.18f), 0x8A4B25, 0.08f);
            PickupModels.DrawCoin(mesh, new(-0.48f, 0, -0.1f), 0.55f);
        }
    }
}
