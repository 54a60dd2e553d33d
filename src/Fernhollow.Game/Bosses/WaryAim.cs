using Fernhollow.Game.Story;

namespace Fernhollow.Game.Bosses;

/// <summary>
/// What the evil bear runs at. It stays on Pemmi, but leaves the bear's range while the next step would be into thin air,
/// and during story shots. Aimed at Pemmi itself, the bear would run off the edge and lose without any help.
/// </summary>
public sealed class WaryAim : Component
{
    private const float LookAhead = 0.6f;
    private const float Footing = 1.5f;
    private const float OutOfRange = 1000;

    public SceneObject chaser = null!;
    public SceneObject prey = null!;

    protected override void AfterUpdate()
    {
        var step = chaser.Position + (prey.Position - chaser.Position).Flat.Unit * LookAhead;
        bool goesOn = !CinematicManager.IsPlaying && PhysicsWorld.CastRay(step, Vector3.Down, Footing, out _, Layers.Ground);
        Position = goesOn ? prey.Position : prey.Position.Raised(OutOfRange);
    }
}
