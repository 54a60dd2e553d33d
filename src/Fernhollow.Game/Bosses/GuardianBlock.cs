using Fernhollow.Game.World;

namespace Fernhollow.Game.Bosses;

/// <summary>
/// A block to push, or to send sliding with a swing. It breaks on the guardian, and crumbles when it is left lying off its
/// plinth. Either way it comes back there, so the fight never runs out of blocks.
/// </summary>
public sealed class GuardianBlock : Component
{
    private const float SlideSpeed = 24;

    /// <summary>A swing that is this many degrees off the guardian, or fewer, goes straight at it.</summary>
    private const float Forgiveness = 35;

    private const float RestingSpeed = 0.5f;
    private const float PlinthRadius = 1.5f;
    private const float Patience = 5;
    private const float AwaySeconds = 6;

    /// <summary>The room that it needs to come back without touching the guardian or the hero.</summary>
    private const float GuardianClearance = 5, HeroClearance = 1.8f;

    public GuardianBoss guardian = null!;
    public Template breakEffect = null!;
    public Template returnEffect = null!;

    private RigidBody body = null!;
    private SceneObject hero = null!;
    private Vector3 plinth;
    private float strayFor;

    /// <summary>False from breaking until it is back. Child 0 is its model.</summary>
    public bool IsWhole => Owner.Children[0].Active;

    protected override void Started() => (body, hero, plinth) = (Require<RigidBody>(), Scene.At(Paths.Player), Position);

    protected override void PhysicsStep()
    {
        bool strays = IsWhole && body.Velocity.Flat.Length() < RestingSpeed && Vector3.Distance(Position, plinth) > PlinthRadius;
        strayFor = strays ? strayFor + Time.Step : 0;
        if (strayFor > Patience)
        {
            StartRoutine(BreakAndReturn());
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHeroAttack)
        {
            Vector3 away = (Position - hero.Position).Flat.Unit, atGuardian = (guardian.Position - Position).Flat.Unit;
            body.Velocity = (guardian.activated && away.AngleTo(atGuardian) <= Forgiveness ? atGuardian : away) * SlideSpeed;
        }
    }

    protected override void Collided(Contact contact)
    {
        if (contact.Other.Owner == guardian.Owner && IsWhole)
        {
            StartRoutine(BreakAndReturn());
        }
    }

    private IEnumerator BreakAndReturn()
    {
        breakEffect.Spawn(Position);
        Owner.Children[0].Active = false;

        // The guardian may not have heard of the blow yet.
        yield return null;
        SetSolid(false);
        yield return Wait.For(AwaySeconds);
        while (Vector3.Distance(hero.Position, plinth) < HeroClearance
            || (guardian.activated && Vector3.Distance(guardian.Position, plinth) < GuardianClearance))
        {
            yield return null;
        }

        (Position, body.Velocity) = (plinth, Vector3.Zero);
        SetSolid(true);
        Owner.Children[0].Active = true;
        returnEffect.Spawn(Position);
    }

    private void SetSolid(bool solid) => (Require<Collider>().Enabled, body.IsKinematic) = (solid, !solid);
}
