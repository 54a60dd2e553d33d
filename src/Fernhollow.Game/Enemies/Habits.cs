using Fernhollow.Game.World;

namespace Fernhollow.Game.Enemies;

/// <summary>What enemies of all families do alike.</summary>
internal static class Habits
{
    public const float RoamRadius = 5;

    private const float RoamPointReach = 2;
    private const float FallSpeed = 10;
    private const float DyingFallSpeed = 20;
    private const float DegreesPerFrame = 5;
    private const float DegreesPerSecond = 360;

    /// <summary>The velocity of an enemy that is not steering.</summary>
    public static Vector3 Resting(byte gravity) => gravity != 0 ? Vector3.Down * FallSpeed : Vector3.Zero;

    public static Vector3 PointAround(Vector3 centre, float radius) => centre + (Dice.Shared.InCircle() * radius).AtHeight(0);

    public static Vector3 GroundAround(Vector3 centre, float radius) =>
        NavMap.TryNearest(PointAround(centre, radius), RoamPointReach, out var ground) ? ground : centre;

    extension(Component enemy)
    {
        public StateMachine ModelMachine => enemy.Owner.Children[0].Require<StateMachine>();

        /// <summary>Turns a little further towards its prey, by the same angle every frame.</summary>
        public void TurnOn(SceneObject prey) =>
            enemy.Rotation = enemy.Rotation.Towards(Turn.Yaw((prey.Position - enemy.Position).Heading), DegreesPerFrame);

        public void TurnAlong(Vector3 direction) =>
            enemy.Rotation = enemy.Rotation.Towards(Turn.Look(direction.Flat), DegreesPerSecond * Time.Delta);

        public bool HasGroundWithin(float distance, LayerSet layers) =>
            PhysicsWorld.CastRay(enemy.Position, Vector3.Down, distance, out _, layers);

        /// <summary>Calls out every few seconds, for ever.</summary>
        public IEnumerator Cries(Template? sound)
        {
            while (true)
            {
                sound?.Spawn(enemy.Position).Require<AutoDestroy>().SoundFX(120, 180);
                yield return Wait.For(Dice.Shared.Whole(2, 6));
            }
        }

        /// <summary>Drops dead: harmless, no longer in the player's way, and with its updates off.</summary>
        public void Collapse(Template? sound, SceneObject? player)
        {
            sound?.Spawn(enemy.Position).Require<AutoDestroy>().SoundFX(90, 110);
            var own = enemy.Get<Collider>();
            enemy.Owner.AllBelow<Collider>().ForEach(collider => collider.Enabled = collider == own);
            if (own is not null && player?.Get<Collider>() is { } playersCollider)
            {
                PhysicsWorld.IgnorePair(own, playersCollider);
            }

            enemy.Require<RigidBody>().Velocity = Vector3.Down * DyingFallSpeed;
            enemy.Get<NavAgent>()?.Enabled = false;
            enemy.Enabled = false;
        }
    }
}
