using Fernhollow.Content.Characters;
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>
/// Pemmi's arena: a floor of twenty combs high over the honey. Under its middle seven lies an island, where the fight goes
/// on when they have broken; whoever falls from further out falls in.
/// </summary>
internal static class HoneyCellar
{
    public const float HoneyBelowIsland = 1.5f;

    private const float Radius = 52;
    private const float PlatformRadius = 3.2f, Spacing = PlatformRadius * Hexagons.Pitch;

    /// <summary>Pemmi's origin is this far above its feet.</summary>
    private const float Standing = 0.45f;

    /// <summary>The bear outweighs Pemmi by this much, so it shoves and is not shoved.</summary>
    private const float Heft = 20;

    /// <summary>Moves a bear of that weight back by most of a unit.</summary>
    private const float KnockForce = 11000;

    private static Vector3 Floor => HoleTrigger.UpperSpot.Raised(-Standing);
    private static Vector3 Island => HoleTrigger.LowerSpot.Raised(-Standing);

    public static void Build(Level level, Honey honey)
    {
        var cellar = level.Place("Honey Cellar", Floor);
        var lake = (Island - Floor).Raised(-HoneyBelowIsland);
        cellar.Active = false;
        cellar.Chamber(lake, Radius, dusk: 0x3858B8);
        foreach (var (i, at) in Hexagons.Spiral(1, Spacing).Index())
        {
            cellar.Platform(Island - Floor + at, PlatformRadius, i == 0 ? Wax.Mint : Wax.Moss);
        }

        cellar.Add(new PlatformBreak { breakPlatform = BreakingFloor(cellar), breakFX = Arenas.Debris(PlatformRadius, Wax.Rose) });
        var pemmi = PlayablePemmi.Build(Floor).Owner;
        pemmi.SetParent(cellar);
        var bear = Opponent(level, cellar, pemmi);

        var hole = new HoleTrigger { pemmi = pemmi };
        HappyEnding.Build(cellar.AddChild("Ending", Island - Floor), hole);
        cellar.HoneyLake("Hive Hole", lake, surface: 0, Radius).Add(hole);
        (honey.boss2, honey.pemmi) = (cellar, pemmi);
        honey.startBoss2 =
        [
            Cinematic.View(Floor + new Vector3(-20, 6, -22), Floor.Raised(-8), seconds: 2.2f),
            Cinematic.Line(HiveScene.Villain, "cellar_start_1", bear + new Vector3(1.4f, 1.6f, -4.2f), bear.Raised(1.1f)),
            Cinematic.Line(Storytelling.Pemmi, "cellar_start_2", Floor + new Vector3(-1.3f, 1.1f, 2.6f), Floor.Raised(0.2f)),
            Cinematic.Line(Storytelling.Pemmi, "cellar_start_3", Floor + new Vector3(0, 12, -17), Floor.Raised(-2)),
        ];
    }

    /// <summary>
    /// The platforms, the last to break first. The rim goes before the middle, and its east and west before the rest.
    /// </summary>
    private static List<SceneObject> BreakingFloor(SceneObject cellar)
    {
        var places = Hexagons.Spiral(2, Spacing).ToList();
        var rim = places[7..].Append(Vector3.Back * 3 * Spacing)
            .OrderBy(at => MathF.Round(MathF.Abs(at.X))).ThenByDescending(at => at.Z);
        var platforms = places[..7].Concat(rim)
            .Select((at, i) => cellar.Platform(at, PlatformRadius, i == 0 ? Wax.Rose : i < 7 ? Wax.Royal : Wax.Mint)).ToList();
        foreach (var (platform, before) in platforms.Zip(platforms.Skip(1)))
        {
            platform.Children[0].Add(new Trembles(after: before));
        }

        return platforms;
    }

    /// <summary>Returns where it stands.</summary>
    private static Vector3 Opponent(Level level, SceneObject cellar, SceneObject pemmi)
    {
        var (aim, stand) = (cellar.AddChild("Aim"), Floor + Vector3.Forward * Spacing);
        var bear = level.EvilBear(stand, aim, Compass.South);
        bear.Owner.SetParent(cellar);
        bear.Require<RigidBody>().Mass = Heft;
        bear.force = KnockForce;
        aim.Add(new WaryAim { chaser = bear.Owner, prey = pemmi });
        pemmi.Rotation = Turn.Yaw(180);
        return stand;
    }

    /// <summary>Shakes and flushes a platform whose turn it is, which is once the one before it has gone.</summary>
    private sealed class Trembles(SceneObject after) : Component
    {
        private readonly Mesh alarm = Arenas.CombMesh(PlatformRadius, new(0xFFE0E0, Signals.Sting, 0xFF7060, 0xFF8A9A));

        protected override void Update()
        {
            if (!after.Active)
            {
                float now = (float)Time.Elapsed;
                Owner.LocalPosition = new Vector3(MathF.Sin(now * 50), 0, MathF.Cos(now * 43)) * 0.07f;
                var view = Require<MeshView>();
                (view.Mesh, view.Material.Colour) = (alarm, Signals.Sting.Blend(Colour.White, 0.7f + 0.3f * MathF.Sin(now * 14)));
            }
        }
    }
}
