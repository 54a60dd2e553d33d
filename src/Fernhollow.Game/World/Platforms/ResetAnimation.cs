namespace Fernhollow.Game.World.Platforms;

/// <summary>A volume that calls the travelling platform back for another journey.</summary>
public sealed class ResetAnimation : Component
{
    public static readonly Vector3 RestPlace = new(-8, -2, 62.5f);

    public TravelPlatform travel = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            travel.anim.Stop();
            travel.Position = RestPlace;
            travel.isPlaying = false;
        }
    }
}
