namespace Fernhollow.Game.Player;

// Running, jumping, swinging, and being carried by what the hero stands on.
public sealed partial class PlayerController
{
    private const float TerminalSpeed = -40;
    private const float DoubleJumpBonus = 3;
    private const float FlipSeconds = 0.5f;
    private const float DashStickSquared = 0.5f;
    private const float DashLift = 0.1f;
    private const float LungeShare = 1.5f;
    private const float FootstepSpacingSquared = 6;

    /// <summary>The upward share of the normal of the steepest ground that gives a footing (60°).</summary>
    private const float SteepestFooting = 0.5f;

    /// <summary>A gap underfoot that is too small to be worth closing.</summary>
    private const float SettledGap = 0.004f;

    public bool doubleJumped;
    public bool jumpedOnEnemy;

    /// <summary>The moving platform underfoot.</summary>
    public SceneObject? platform;

    /// <summary>The last ground that was not a moving platform.</summary>
    public SceneObject? lastPlatform;

    private Vector3 platformPrevPos;
    private Quaternion platformPrevRot;
    private Vector3 lastFootstepPos;
    private bool FallingDame;
    private bool landedAtFullSpeed;

    /// <summary>How far the soles are above the ground that the last ground check found.</summary>
    private float groundGap;

    private void GroundCheck()
    {
        if (!FindGround(out var ground))
        {
            platform = null;
            return;
        }

        groundGap = GapTo(ground);
        if (ground.Owner.Layer != Layers.MovingPlatform)
        {
            (platform, lastPlatform) = (null, ground.Owner);
        }
        else if (platform != ground.Owner)
        {
            platform = ground.Owner;
            (platformPrevPos, platformPrevRot) = (platform.Position, platform.Rotation);
        }
    }

    /// <summary>
    /// The ground cast is a little thinner than the hero, so it travels some way even when the hero stands firm.
    /// That allowance is not made on a cliff, which the hero therefore slides down.
    /// </summary>
    private float GapTo(Hit ground) =>
        ground.Distance - (ground.Normal.Y < SteepestFooting ? 0 : (Radius - groundCheckRadius) / ground.Normal.Y);

    private void StepOnFoot()
    {
        if (isGrounded)
        {
            StepOnGround();
        }
        else
        {
            StepInAir();
        }

        if (TouchButton.attack && canAttack && !isAttacking)
        {
            GrabOrDrop();
            dashDirection = !isGrounded && IsSteered ? Owner.Forward * speed * LungeShare : Vector3.Zero;
            StartRoutine(AttackCooldown());
            PlaySound(attackSound, 90, 110);
        }
    }

    private void StepOnGround()
    {
        if (!lastGrounded)
        {
            landedAtFullSpeed = yVelocity <= TerminalSpeed;
            doubleJumped = false;
            yVelocity = LandingSpeed;
        }

        anim.SetInt(AnimParams.Jump, AnimParams.Grounded);
        canAttack = true;
        if (!TouchButton.jump)
        {
            yVelocity = lastGrounded ? 0 : yVelocity;
        }
        else if (!isAttacking)
        {
            Leap();
            PlaySound(jumpSound, 90, 110);
        }
        else if (Joystick.input.LengthSquared() > DashStickSquared)
        {
            dashDirection = Rotation * new Vector3(0, DashLift, speed);
            SpendAirMoves();
            Leap();
            PlaySound(jumpSound, 80, 90);
        }

        if (IsSteered && HasTravelled(FootstepSpacingSquared))
        {
            PlaySound(footstepSound, 90, 250);
        }
    }

    private void StepInAir()
    {
        if (anim.GetInt(AnimParams.Jump) == AnimParams.Grounded)
        {
            anim.SetInt(AnimParams.Jump, AnimParams.Falling);
        }

        if (TouchButton.jump && !doubleJumped && !isAttacking)
        {
            doubleJumped = true;
            yVelocity = jumpForce + DoubleJumpBonus;
            StartRoutine(Flip());
            PlaySound(jumpSound, 120, 140);
        }

        yVelocity = MathF.Max(yVelocity - gravity * Time.Step, TerminalSpeed);
    }

    private IEnumerator Flip()
    {
        anim.SetInt(AnimParams.Jump, AnimParams.DoubleJumping);
        yield return Wait.For(FlipSeconds);
        if (anim.GetInt(AnimParams.Jump) == AnimParams.DoubleJumping)
        {
            anim.SetInt(AnimParams.Jump, AnimParams.Falling);
        }
    }

    private void Leap()
    {
        yVelocity = jumpForce;
        anim.SetInt(AnimParams.Jump, AnimParams.Jumping);
    }

    /// <summary>No swing and no air jump until the next landing.</summary>
    private void SpendAirMoves() => (canAttack, doubleJumped) = (false, true);

    /// <summary>Whether the next footstep or stroke is due; if so, the count starts again from here.</summary>
    private bool HasTravelled(float distanceSquared)
    {
        bool due = Vector3.DistanceSquared(Position, lastFootstepPos) > distanceSquared;
        lastFootstepPos = due ? Position : lastFootstepPos;
        return due;
    }

    private void BounceOffEnemy()
    {
        if (jumpedOnEnemy)
        {
            (jumpedOnEnemy, doubleJumped) = (false, false);
            Leap();
        }
    }

    private void Move()
    {
        bool walks = playerState == PlayerState.Normal && isGrounded;
        if (playerState != PlayerState.Climbing)
        {
            dir = walks ? AlongSlope(StickVelocity(yVelocity)) : StickVelocity(yVelocity);
        }

        // The ground counts as underfoot from half a unit above it, so a walking hero is drawn down the rest of the way.
        bool settles = walks && yVelocity == 0 && dashDirection.Y <= 0 && groundGap > SettledGap && !IsHanging;
        var settling = Vector3.Up * (settles ? MathF.Max(-groundGap / Time.Step, LandingSpeed) : 0);
        AddImpulse();
        if (Owner.Parent is null || IsHanging)
        {
            body.Velocity = dir + settling;
            if (playerState == PlayerState.Normal)
            {
                LedgeCheck();
            }
        }
        else
        {
            body.Velocity = dir.Flat + settling;
        }

        if (IsInWater)
        {
            body.Velocity += waterMovement.AtHeight(SinkingToWaterLine());
        }

        if (IsSteered && playerState != PlayerState.Climbing)
        {
            Face(Turn.Yaw(dir.Heading));
        }
    }

    private void CheckFallDamage()
    {
        // At full speed one step can carry the hero from beyond the ray's reach to the ground.
        bool fallsAtFullSpeed = body.Velocity.Y <= TerminalSpeed;
        bool hitsGround = landedAtFullSpeed
            || (fallsAtFullSpeed && PhysicsWorld.CastRay(Position, Vector3.Down, groundCheckDistance + 1, out _, groundCheckLayers));
        if (hitsGround && !FallingDame)
        {
            LoseHealthToNature();
        }

        FallingDame = fallsAtFullSpeed && (FallingDame || hitsGround);
        landedAtFullSpeed = false;
    }

    private void RidePlatform()
    {
        if (!platform.IsAlive())
        {
            return;
        }

        // A platform that the hero is attached to carries it already.
        if (Owner.Parent is null && (platform.Position, platform.Rotation) != (platformPrevPos, platformPrevRot))
        {
            var turn = Turn.Yaw((platform.Rotation * platformPrevRot.Inverted).Angles.Y);
            Position = platform.Position + turn * (Position - platformPrevPos);
            if (platform.Rotation != platformPrevRot)
            {
                Rotation = Quaternion.Normalize(turn * Rotation);
            }
        }

        (platformPrevPos, platformPrevRot) = (platform.Position, platform.Rotation);
    }
}
