namespace Fernhollow.Game.World;

/// <summary>A door that stands open for as long as the hero is near.</summary>
public sealed class SpiralDoor : Component
{
    public const string OpenClip = "spiral_door_open";
    public const string CloseClip = "spiral_door_close";

    protected override void TriggerEntered(Collider other) => PlayFor(other, OpenClip);

    protected override void TriggerExited(Collider other) => PlayFor(other, CloseClip);

    private void PlayFor(Collider other, string clip)
    {
        if (other.IsHero)
        {
            Require<ClipPlayer>().Play(clip);
            Contacts.LogObjectHit(clip);
        }
    }
}
