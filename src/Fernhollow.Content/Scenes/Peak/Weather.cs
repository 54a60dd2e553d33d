using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Content.Scenes.Peak;

/// <summary>
/// The snow that falls before the camera, and the light. In the cave both fade away; anywhere else it is day, however the hero
/// got out, and the torch goes back to its stand.
/// </summary>
internal sealed class Weather(PlayerController hero, Bounds cave) : Component
{
    private const float SnowAhead = 13;
    private const float FadeSeconds = 0.7f;

    private static readonly Colour Sky = new(0.56f, 0.58f, 0.68f), Equator = new(0.6f, 0.6f, 0.72f), Ground = new(0.5f, 0.53f, 0.66f);
    private static readonly Colour Gloom = new(0.035f, 0.04f, 0.08f), Torchlit = new(0.1f, 0.1f, 0.2f);

    private ParticleEffect snow = null!;
    private float darkness;
    private bool wasInside;

    public static ParticleStyle Snowfall => new()
    {
        Rate = 60,
        Life = (2.5f, 3.5f),
        Size = (0.08f, 0.17f),
        EndSize = 0.5f,
        Area = new(16, 7, 16),
        Velocity = new(0.7f, -1.7f, 0),
        Scatter = new(0.5f, 0.4f, 0.5f),
    };

    protected override void Created()
    {
        snow = Require<ParticleEffect>();
        Light(Gloom);
    }

    protected override void AfterUpdate()
    {
        var camera = Camera.Main;
        Position = (camera.Position + camera.Owner.Forward.Flat * SnowAhead).Raised(4);
        bool inside = cave.Contains(hero.Position);
        if (inside && !wasInside)
        {
            snow.Stop();
        }
        else if (!inside && wasInside)
        {
            snow.Play();
            Torch.TakeFrom(hero);
            (hero.Incave, hero.Sun.Active) = (false, true);
        }

        wasInside = inside;
        darkness = Scalar.Towards(darkness, inside ? 1 : 0, Time.Delta / FadeSeconds);
        Light(Torch.Instance is { isLight: true } ? Torchlit : Gloom);
    }

    private void Light(Colour dark)
    {
        var air = Atmosphere.Current;
        (air.AmbientSky, air.AmbientEquator, air.AmbientGround) =
            (Sky.Blend(dark, darkness), Equator.Blend(dark, darkness), Ground.Blend(dark, darkness));
    }
}
