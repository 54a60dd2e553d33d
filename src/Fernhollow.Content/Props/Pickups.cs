using Fernhollow.Content.Sound;
using Fernhollow.Game.World;
using Fernhollow.Game.World.Ambient;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>Coins, hearts and keys. Each hovers over the point it is given, where a hero standing there takes it.</summary>
public static class Pickups
{
    public const float Hover = 1;

    private const float Reach = 0.8f;

    /// <summary>Each coin starts this many degrees behind the one before, so that a row ripples and is never all edge-on.</summary>
    private const float Stagger = 22;

    extension(Level level)
    {
        public SceneObject Coin(Vector3 at)
        {
            var coins = Scene.Roots.FirstOrDefault(root => root.Name == Paths.Coins) ?? new SceneObject(Paths.Coins);
            var coin = coins.AddChild("Coin", at.Raised(Hover)).Tagged(Tags.Coin).OnLayer(Layers.Coins);
            coin.LocalRotation = Turn.Yaw(80 - coins.Children.Count * Stagger % 160);
            level.KeepClear(at, 0.5f);
            return coin.With(
                CoinView(),
                BallTrigger(Reach),
                new BlobShadow(0.35f) { Reach = 10 },
                new Collectible { collectFX = Effects.Sparkle(0xFFE14D, Sfx.Coin) });
        }

        /// <summary>Coins over each of some points, which are handed back for a route to follow.</summary>
        public Vector3[] Coins(params Vector3[] over)
        {
            foreach (var point in over)
            {
                level.Coin(point);
            }

            return over;
        }

        /// <summary>A row with a coin at each end.</summary>
        public Vector3[] CoinLine(Vector3 from, Vector3 to, int count) => level.CoinArc(from, to, count, height: 0);

        /// <summary>A row that follows a jump. A single jump is 2 high and a double one about 5.</summary>
        public Vector3[] CoinArc(Vector3 from, Vector3 to, int count, float height = 2) => level.Coins(
        [
            .. Enumerable.Range(0, count)
                .Select(i => count == 1 ? 0.5f : i / (count - 1f))
                .Select(t => Vector3.Lerp(from, to, t).Raised(4 * height * t * (1 - t))),
        ]);

        /// <summary>Laid clockwise from a heading.</summary>
        public Vector3[] CoinRing(Vector3 centre, float radius, int count, float from = Compass.North) =>
            level.Coins([.. Enumerable.Range(0, count).Select(i => centre + Compass.Direction(from + 360f * i / count) * radius)]);

        public SceneObject Heart(Vector3 at) => level.Place("Heart", at.Raised(Hover)).Tagged(Tags.Heart).OnLayer(Layers.Coins).With(
            new MeshView(PickupModels.Heart),
            BallTrigger(Reach),
            new BlobShadow(0.4f) { Reach = 10 },
            new Heart(),
            new Collectible { collectFX = Effects.Sparkle(0xFF6F91, Sfx.Heart) });

        /// <summary>The key to a bear's cage, in that bear's colour.</summary>
        public SceneObject Key(int bear, Vector3 at) => FurnishKey(level.Place(KeyName(bear), at.Raised(Hover)), bear);
    }

    /// <summary>A key for a boss to leave. It is spawned at its own middle.</summary>
    public static Template KeyTemplate(int bear) => new(KeyName(bear), key => FurnishKey(key, bear));

    public static string KeyName(int bear) => $"Key {bear}";

    internal static SceneObject FurnishKey(SceneObject key, int bear)
    {
        var colour = CagedBears.ColourOf(bear);
        var halo = Cached.Mesh(colour, static (mesh, colour) => PickupModels.DrawHalo(mesh, colour));
        key.AddChild("Halo").With(new MeshView(halo, new() { Shading = Shading.Unlit, Translucent = true }) { CastsShadow = false },
            new LookAtCamera());
        return key.Tagged(Tags.Key).OnLayer(Layers.Coins).With(
            new MeshView(PickupModels.Key(colour)) { GivesWay = true },
            BallTrigger(Reach),
            new BlobShadow(0.45f) { Reach = 10 },
            new ParticleEffect(Effects.Twinkle(colour, 0.9f)),
            new Collectible { keyID = bear, collectFX = Effects.Sparkle(colour, Sfx.Key) });
    }

    private static MeshView CoinView() =>
        new(PickupModels.Coin) { CoarseMesh = PickupModels.FarCoin, CoarseDistance = 26, DrawDistance = 95, GivesWay = true };
}
