/*
 * Runs the hero's time in water, from entering a volume to leaving the last one. EnterWater and
 * LeaveWater keep the list of volumes, and SwimIn copies the level and current of the one that
 * counts. StepAtSurface refills air and starts dives, while StepUnderwater sinks the hero, spends
 * air and calls Surface once the water line is passed. StartOnDryLand must come first, since
 * SetOxygen needs the slider and its maximum.
 */
using Fernhollow.Game.World;

namespace Fernhollow.Game.Player;

// Swimming at the water line, diving, and the air that a dive lasts on.
public sealed partial class PlayerController
{
    /// <summary>
    /// An index into the hero's direct children, so reordering them would make ShowDiving switch a
    /// different object.
    /// </summary>
    private const int BubblesChild = 3;
    private const float AirRefillRate = 8;
    private const float AirPerCoin = 3;
    private const float AirAfterChoking = 5;
    private const float SinkingSpeed = -5;
    private const float StrokeSpacingSquared = 12;
    private const float StrokeSeconds = 0.3f;
    private const float BankReach = 1;
    private const float CurrentPush = 2;

    /// <summary>Keeps the solver's noise from ending a dive as it begins.</summary>
    private const float SurfaceMargin = 0.005f;

    /// <summary>The last water volume entered.</summary>
    public static Bounds waterBounds;

    public Template swimSound = null!;
    public Template waterSplashFX = null!;

    /// <summary>Seconds of air.</summary>
    public float oxygen = 20;

    public float waterLevel;
    public Vector2 waterMovement;

    /// <summary>The volumes that the hero is in: more than one where two stretches of water meet.</summary>
    private readonly List<Collider> waters = [];

    private Slider oxygenIndicatior = null!;

    public bool IsInWater => playerState is PlayerState.Swimming or PlayerState.Underwater;

    private void StartOnDryLand()
    {
        oxygenIndicatior = Scene.At(Paths.Oxygen).Require<Slider>();
        // The starting value of oxygen becomes the cap for refills, coins and revives.
        oxygenIndicatior.Max = oxygen;
        oxygenIndicatior.Owner.Active = false;
        // The field is static, so without this it would carry over the bounds from an earlier
        // scene.
        waterBounds = default;
    }

    private void EnterWater(Collider water)
    {
        // Removing first prevents duplicates and puts the newest volume last, where LeaveWater
        // looks for the next one.
        waters.Remove(water);
        waters.Add(water);
        // Must precede Surface, which places the hero by the waterLevel set here.
        SwimIn(water);
        dashDirection.Y = 0;
        Surface();
        anim.SetInt(AnimParams.Jump, AnimParams.Grounded);
        SetOxygen(oxygenIndicatior.Max);
        PlaySound(waterSplashFX, 90, 110, Vector3.Down);
        ShowSwimming(true);
    }

    private void LeaveWater(Collider water)
    {
        waters.Remove(water);
        waters.RemoveAll(static other => !other.IsLive);
        // Where two stretches overlap, leaving one hands over to the latest remaining, and the
        // hero swims on without a splash or a change of state.
        if (waters is [.., var next])
        {
            SwimIn(next);
            return;
        }

        // Vines that reach down into the water keep their hold.
        if (playerState != PlayerState.Climbing)
        {
            ChangePlayerState(PlayerState.Normal);
            // The current gives a parting push at twice its strength: (1, 0.5) becomes (2, 0, 1).
            dashDirection = (waterMovement * CurrentPush).AtHeight(0);
        }

        ShowDiving(false);
        ShowSwimming(false);
    }

    private void SwimIn(Collider water)
    {
        waterBounds = water.Bounds;
        waterLevel = waterBounds.Max.Y;
        // Water without a River is still, and the zero also clears the current of the previous
        // volume.
        waterMovement = water.Get<River>()?.swimMovement ?? Vector2.Zero;
    }

    private void StepAtSurface()
    {
        if (TouchButton.attack)
        {
            ChangePlayerState(PlayerState.Underwater);
            anim.SetTrigger(AnimParams.SwimPressTrigger);
            ShowDiving(true);
        }

        // A steering hero can leap out only with something solid within one unit ahead, and one
        // who is not steering can leap anywhere.
        if (TouchButton.jump && (!IsSteered || PhysicsWorld.CastRay(Position, Owner.Forward, BankReach, out _, groundCheckLayers)))
        {
            Leap();
            doubleJumped = false;
        }

        // Surfacing from a dive does not fill the air at once. At 8 a second, an empty supply of
        // 20 takes 2.5 seconds.
        SetOxygen(oxygen + AirRefillRate * Time.Step);
        if (HasTravelled(StrokeSpacingSquared))
        {
            PlaySound(swimSound, 70, 130);
        }
    }

    private void StepUnderwater()
    {
        yVelocity = MathF.Max(yVelocity - gravity * Time.Step, SinkingSpeed);
        SetOxygen(oxygen - Time.Step);
        if (TouchButton.jump)
        {
            yVelocity = jumpForce;
            // Otherwise the end of an earlier stroke would clear SwimPress in the middle of this
            // one.
            StopRoutines(nameof(Stroke));
            StartRoutine(Stroke());
            PlaySound(swimSound, 90, 110);
        }

        if (Position.Y > waterLevel + SurfaceMargin)
        {
            Surface();
        }

        // While the hero is invulnerable the air keeps falling below zero, so the loss comes as
        // soon as that protection ends.
        if (oxygen <= 0 && !isInvulnerable && !IsDead)
        {
            LoseHealthToNature();
            // LoseHealthToNature may just have ended the game. The test above saw the hero alive,
            // so this reports a death once.
            if (IsDead)
            {
                ReportFailure("OutOfOxygen");
            }

            // Each loss buys 5 seconds, so a hero with 3 health who stays down dies 10 seconds
            // after first running out.
            SetOxygen(AirAfterChoking);
        }
    }

    private IEnumerator Stroke()
    {
        anim.SetBool(AnimParams.SwimPress, true);
        yield return Wait.For(StrokeSeconds);
        anim.SetBool(AnimParams.SwimPress, false);
    }

    /// <summary>Puts the hero at the water line, or on the bottom where the water is too shallow for that.</summary>
    private void Surface()
    {
        ReleaseLedge();
        anim.SetBool(AnimParams.Climbing, false);
        ChangePlayerState(PlayerState.Swimming);
        yVelocity = 0;
        float above = Position.Y - waterLevel;
        // Above the line, ground found within the drop means the water is too shallow, and moving
        // down would push the hero into it.
        bool shallow = above > 0 && CastFeet(Position, above, out _);
        Position = shallow ? Position : Position.WithY(waterLevel);
        body.Velocity = body.Velocity.Flat;
        ShowDiving(false);
    }

    /// <summary>There is no gravity at the surface, so this is what brings a hero who wades off a beach down to swim.</summary>
    private float SinkingToWaterLine()
    {
        // A leap has an upward yVelocity, so it is not pulled back to the line.
        float above = playerState == PlayerState.Swimming && yVelocity == 0 ? Position.Y - waterLevel : 0;
        float room = isGrounded ? MathF.Min(above, groundGap) : above;
        // Closes the gap in one step if the speed limit allows. With a step of 0.02, a gap of 0.05
        // gives -2.5, while 0.5 would need -25 and is held to -5.
        return room > SettledGap ? MathF.Max(-room / Time.Step, SinkingSpeed) : 0;
    }

    /// <summary>
    /// Caps only the top: 18.5 plus a coin's 3 stops at 20, but the value may go below zero.
    /// </summary>
    private void SetOxygen(float seconds) => oxygenIndicatior.Value = oxygen = MathF.Min(seconds, oxygenIndicatior.Max);

    private void ShowSwimming(bool swimming)
    {
        SpendAirMoves();
        anim.SetBool(AnimParams.Swimming, swimming);
        oxygenIndicatior.Owner.Active = swimming;
    }

    private void ShowDiving(bool diving)
    {
        Owner.Children[BubblesChild].Active = diving;
        anim.SetBool(AnimParams.Diving, diving);
    }
}
