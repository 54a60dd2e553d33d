/*
 * Drives a particle emitter and the ambient light from one test, whether the hero's position lies
 * within the cave's bounds. Created fetches the emitter and lights the scene once. AfterUpdate
 * then keeps the emitter ahead of the camera, acts on the frames where the test changes, and moves
 * darkness, which Light blends into the ambient colours.
 */
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Content.Scenes.Peak;

/// <summary>
/// The snow that falls before the camera, and the light. In the cave both fade away; anywhere else it is day, however the hero
/// got out, and the torch goes back to its stand.
/// </summary>
internal sealed class Weather(PlayerController hero, Bounds cave) : Component
{
    private const float SnowAhead = 17;
    /// <summary>
    /// The time for a full change: darkness moves by Time.Delta / 0.7 a frame, so turning back
    /// halfway takes 0.35 seconds.
    /// </summary>
    private const float FadeSeconds = 0.7f;

    private static readonly Colour Sky = new(0.56f, 0.58f, 0.68f), Equator = new(0.6f, 0.6f, 0.72f),
        Ground = new(0.5f, 0.53f, 0.66f);
    private static readonly Colour Gloom = new(0.035f, 0.04f, 0.08f);

    private ParticleEffect snow = null!;
    private float darkness;
    private bool wasInside;

    public static ParticleStyle Snowfall => new()
    {
        Rate = 72,
        Life = (2.5f, 3.5f),
        Size = (0.08f, 0.17f),
        EndSize = 0.5f,
        Area = new(18, 7, 14),
        Velocity = new(0.7f, -1.7f, 0),
        Scatter = new(0.5f, 0.4f, 0.5f),
    };

    protected override void Created()
    {
        snow = Require<ParticleEffect>();
        Light();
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

        // Stored only after the comparison above, so that the snow and the torch are dealt with
        // once a crossing, not every frame.
        wasInside = inside;
        darkness = Scalar.Towards(darkness, inside ? 1 : 0, Time.Delta / FadeSeconds);
        // No torch at all passes this test too. While one is lit, darkness still moves but the
        // ambient colours stay as they were.
        if (Torch.Instance is not { isLight: true })
        {
            Light();
        }
    }

    private void Light()
    {
        var air = Atmosphere.Current;
        (air.AmbientSky, air.AmbientEquator, air.AmbientGround) =
            (Sky.Blend(Gloom, darkness), Equator.Blend(Gloom, darkness), Ground.Blend(Gloom, darkness));
    }
}
