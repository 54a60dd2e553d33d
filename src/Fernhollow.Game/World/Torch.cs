using Fernhollow.Game.Player;

namespace Fernhollow.Game.World;

/// <summary>The pickup for dark caves: it hangs a warm light on the hero and puts out the ambient light.</summary>
public sealed class Torch : Component
{
    public const string LightName = "TorchLight";

    private static readonly Vector3 LightPlace = new(0, 1.5f, 0.5f);
    private static readonly Colour LightColour = new(1, 0.7439581f, 0.01568627f);
    private static readonly Colour Darkness = new(0.01f, 0.01f, 0.01f);
    private static readonly Colour DaySky = new(0.5849056f, 0.5849056f, 0.5849056f);
    private static readonly Colour DayEquator = new(0.4556486f, 0.5246862f, 0.55f);
    private static readonly Colour DayGround = new(0.2523723f, 0.317f, 0.222851f);

    private static Torch? instance;

    /// <summary>The torch has been taken.</summary>
    public bool isLight;

    /// <summary>The open scene's torch, also while it is carried and its object hidden.</summary>
    public static Torch? Instance => instance.IsAlive() ? instance : instance = Scene.All<Torch>(hiddenToo: true).FirstOrDefault();

    /// <summary>Puts out the hero's light, if it has one, brings the day back and returns the torch to its place.</summary>
    public static void TakeFrom(PlayerController player)
    {
        if (player.Owner.Find(LightName) is { } light)
        {
            light.Destroy();
            player.Incave = false;
            player.Sun.Active = true;
            SetAmbient(DaySky, DayEquator, DayGround);
        }

        if (Instance is { } torch)
        {
            torch.isLight = false;
            torch.Owner.Active = true;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsHero || isLight)
        {
            return;
        }

        isLight = true;
        if (other.Owner.Find(LightName) is null)
        {
            other.Owner.AddChild(LightName, LightPlace).Add(new PointLight { Range = 15, Intensity = 1.5f, Colour = LightColour });
            SetAmbient(Darkness, Darkness, Darkness);
        }

        Owner.Active = false;
    }

    private static void SetAmbient(Colour sky, Colour equator, Colour ground)
    {
        var air = Atmosphere.Current;
        (air.AmbientSky, air.AmbientEquator, air.AmbientGround) = (sky, equator, ground);
    }
}
