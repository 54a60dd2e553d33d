using Fernhollow.Game.Analytics;

namespace Fernhollow.Game.World;

/// <summary>What the things of a level ask about whatever touches them.</summary>
public static class Contacts
{
    extension(Collider other)
    {
        public bool IsHero => other.Owner.Tag == Tags.Player;

        public bool IsHeroAttack => other.Owner.Tag == Tags.PlayerAttack;

        /// <summary>From the attacker's root to the thing it has hit; longer for a hit from further away.</summary>
        public Vector3 PushOn(Component hit) => hit.Position - other.Owner.Root.Position;
    }

    public static void LogObjectHit(string objectName) =>
        FirebaseManager.Instance?.LogEvent("object_hit", new() { ["object_name"] = objectName });
}
