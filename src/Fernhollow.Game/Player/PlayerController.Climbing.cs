/*
 * Two ways of holding on, each with its own entry and exit. StartClimbing enters the climbing
 * state, StepOnWall moves the hero there, and a jump leaves through StopClimbing. LedgeCheck
 * probes for an edge and calls Hang for as long as it finds one, or else ReleaseLedge. Both kinds
 * of jump set a dashDirection, which then wears off.
 */
namespace Fernhollow.Game.Player;

// Climbing walls, and hanging from the edges of moving platforms and loose items.
public sealed partial class PlayerController
{
    private const float ClimbJumpDelay = 0.4f;
    private const float PullUpSpeed = 30;

    /// <summary>How far above the hero's origin a ledge lies when its paws are on it. One pull-up clears that.</summary>
    private const float HangingReach = 1;

    private const float ReachingSpeed = 8;

    private static readonly Vector3 ClimbJump = new(0, 8, -8);
    private static readonly Vector3 PullUp = new(0, 10, -1);
    private static readonly Vector3 WallProbe = new(0, 0.8f, 0);
    private static readonly Vector3 TopProbe = new(0, 2, 0.8f);

    public bool canJumpClimb;

    public bool IsHanging { get; private set; }

    private void StartClimbing(SceneObject wall)
    {
        // Must come before the change of state, since releasing a ledge sets the state back to
        // Normal.
        ReleaseLedge();
        ChangePlayerState(PlayerState.Climbing);
        Face(Turn.Yaw(wall.Rotation.Angles.Y));
        StopVelocity();
        anim.SetBool(AnimParams.Climbing, true);
        // A cooldown still running from an earlier grab would allow the jump too soon.
        StopRoutines(nameof(ClimbJumpCooldown));
        StartRoutine(ClimbJumpCooldown());
    }

    private IEnumerator ClimbJumpCooldown()
    {
        canJumpClimb = false;
        yield return Wait.For(ClimbJumpDelay);
        canJumpClimb = true;
    }

    private void StopClimbing()
    {
        ChangePlayerState(PlayerState.Normal);
        anim.SetBool(AnimParams.Climbing, false);
        yVelocity = 0;
        // A wall may stand in water, so the hero goes back into the last water entered instead of
        // staying in the Normal state.
        if (waters is [.., var water])
        {
            EnterWater(water);
        }
    }

    private void StepOnWall()
    {
        // The steady push forwards keeps the hero on the wall.
        dir = Rotation * new Vector3(Joystick.input * speed, 1);
        if (TouchButton.jump && canJumpClimb)
        {
            StopClimbing();
            body.MoveTo(Position - Owner.Forward);
            // Under water the upward 8 is dropped and only the push away from the wall is left.
            dashDirection = Rotation * (IsInWater ? ClimbJump.Flat : ClimbJump);
            SpendAirMoves();
        }
    }

    /// <summary>
    /// The sphere finds something ahead, the first ray needs it to reach 0.8 up, and the second
    /// looks down for its top. With the default distance that ray starts 2 above the origin and is
    /// 1.532 long, so it finds tops from about 0.47 to 2 above the hero.
    /// </summary>
    private void LedgeCheck()
    {
        // An item that a swing has just let go of is still falling past the hero's paws, and is no ledge.
        if (CastAhead(out var wall)
            && (wall.Owner.Layer == Layers.MovingPlatform || (wall.Owner.Layer == Layers.Carryable && (IsHanging || !isAttacking)))
            && PhysicsWorld.CastRay(Owner.ToWorld(WallProbe), Owner.Forward, groundCheckDistance, out _, groundCheckLayers)
            && PhysicsWorld.CastRay(Owner.ToWorld(TopProbe), -Owner.Up, groundCheckDistance + 1, out var top, groundCheckLayers))
        {
            Hang(wall.Collider, top.Point.Y);
        }
        else
        {
            ReleaseLedge();
        }
    }

    private bool CastAhead(out Hit hit) =>
        PhysicsWorld.CastSphere(Position, groundCheckRadius, Owner.Forward, groundCheckDistance, out hit, groundCheckLayers);

    private void Hang(Collider ledge, float top)
    {
        IsHanging = true;
        Owner.SetParent(ledge.Owner);
        StopVelocity();
        gravity = 0;
        // The speed that would close the gap in one step, limited to 8 and never downwards. With a
        // step of 0.02, a gap of 0.1 gives 5, while a gap of 0.5 would give 25 and is cut to 8.
        body.Velocity = Vector3.Up * Math.Clamp((top - HangingReach - Position.Y) / Time.Step, 0, ReachingSpeed);
        if (ledge is BoxShape && (ledge.ClosestPoint(Position) - Position).Flat is { IsNearZero: false } towardsLedge)
        {
            Face(Turn.Look(towardsLedge));
        }

        anim.SetBool(AnimParams.GrabLedge, true);
        if (TouchButton.jump)
        {
            // Released first, so that the hero is off its parent before the pull-up's velocity is
            // set.
            ReleaseLedge();
            anim.SetInt(AnimParams.Jump, AnimParams.Jumping);
            body.Velocity = Owner.Up * PullUpSpeed;
            dashDirection = Rotation * PullUp;
            SpendAirMoves();
        }
    }

    private void ReleaseLedge()
    {
        // LedgeCheck comes here whenever it finds no ledge, so without this test it would force
        // the Normal state on a hero that was not hanging.
        if (IsHanging)
        {
            IsHanging = false;
            Owner.SetParent(null);
            anim.SetBool(AnimParams.GrabLedge, false);
            ChangePlayerState(PlayerState.Normal);
        }
    }
}
