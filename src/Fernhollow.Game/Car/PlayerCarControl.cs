/*
 * Turns the hero's touch buttons and keys into steering, throttle and brake inputs for
 * `_carController`, and seats the hero in the car or gets it out. A collider that counts as a hero
 * attack sets `player.InCar`, and `Drive` only reads the controls while that flag is set. Raw
 * inputs jump between whole values, so `UpdateSteering` and `UpdatePedals` pass them through
 * `Ramp`, which starts from the value the car already holds. The car's own inputs are therefore
 * the only memory of where each control stands.
 */
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Car;

/// <summary>The hero at the wheel: a swing seats it, the pad and the keys drive, and water gets it out again.</summary>
public sealed class PlayerCarControl : DriverBase
{
    private const float SmokingSpeed = 1;

    public PlayerController player = null!;
    public SceneObject seat_position = null!;
    public SceneObject vfxSmoke = null!;

    // Seconds for a control to go its whole way.
    public float _steerTime = 0.1f;
    public float _steerReleaseTime = 0.1f;
    public float _throttleTime = 0.1f;
    public float _throttleReleaseTime = 0.1f;
    public float _brakeTime = 0.1f;
    public float _brakeReleaseTime = 0.1f;

    public bool _steerLimitByFriction;
    public float _steerMu = 2;
    public bool _autoShiftToReverse = true;
    public float _switchToReverseSpeedKPH = 1;
    public TouchButton? _leftSteerButton;
    public TouchButton? _rightSteerButton;
    public TouchButton? _throttleButton;
    public TouchButton? _brakeButton;
    public bool _enableVirtualPad = true;
    public SceneObject helpSign = null!;

    public bool SteerLimitByFriction { get => _steerLimitByFriction; set => _steerLimitByFriction = value; }
    public bool AutoSwitchToReverse { get => _autoShiftToReverse; set => _autoShiftToReverse = value; }
    public bool EnableVirtualPad { get => _enableVirtualPad; set => _enableVirtualPad = value; }

    /// <summary>
    /// The keys count even with the virtual pad switched off, because `IsPressed` gates only the
    /// touch buttons.
    /// </summary>
    private float RawThrottle =>
        IsPressed(_throttleButton) || Keys.IsHeld(Key.Up) || Keys.IsHeld(Key.W) || Keys.IsHeld(Key.C) ? 1 : 0;

    private float RawBrake =>
        IsPressed(_brakeButton) || Keys.IsHeld(Key.Down) || Keys.IsHeld(Key.S) || Keys.IsHeld(Key.X) ? 1 : 0;

    /// <summary>
    /// The arms are tried from the top, so left beats right when both are held, and a touch beats
    /// the keys. The touch arms need both buttons assigned; with only one, steering falls through
    /// to the keys.
    /// </summary>
    private float RawSteer => (_leftSteerButton, _rightSteerButton) switch
    {
        ({ } left, not null) when IsPressed(left) => -1,
        (not null, { } right) when IsPressed(right) => 1,
        _ when Keys.IsHeld(Key.Left) || Keys.IsHeld(Key.A) => -1,
        _ when Keys.IsHeld(Key.Right) || Keys.IsHeld(Key.D) => 1,
        _ => 0,
    };

    /// <summary>The most steering that the tyres could follow at this speed.</summary>
    private float SteerLimit
    {
        get
        {
            var car = _carController;
            // The radius comes from v² / (mu * g), the tightest circle friction can hold. With a
            // speed of 20, a mu of 2 and a gravity of 9.81 it is 400 / 19.62, or about 20.4. A
            // wheelbase of 2.5 then gives asin(2.5 / 20.4), about 7 degrees, which is a limit of
            // 0.2 for a car that steers up to 35. The test against the wheelbase keeps the sine
            // below 1, and leaves a slow car its full lock.
            float tightestRadius = car.Speed * car.Speed / (_steerMu * PhysicsWorld.Gravity.Length());
            return _steerLimitByFriction && tightestRadius > car.Wheelbase
                ? MathF.Min(MathF.Asin(car.Wheelbase / tightestRadius) * Scalar.ToDegrees / car.MaxSteerAngle, 1)
                : 1;
        }
    }

    protected override void Drive()
    {
        vfxSmoke.Active = _carController.Speed > SmokingSpeed;
        // In the air the inputs, the animation flags and the help sign keep their last values;
        // only the smoke is still updated.
        if (!_carController.IsGrounded)
        {
            return;
        }

        helpSign.Active = !player.InCar;
        if (player.InCar)
        {
            UpdateSteering();
            UpdatePedals();
        }
    }

    protected override void Stop()
    {
        // The brake goes on fully at once, while the throttle still ramps and follows the pedal.
        _carController.BrakeInput = 1;
        _carController.ThrottleInput = Ramp(_carController.ThrottleInput, RawThrottle, _throttleTime, _throttleReleaseTime);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHeroAttack && !player.InCar)
        {
            player.InCar = true;
            player.GetTransformInCar(seat_position);
        }

        // Comes after the seating, so `InCar` is already up to date when the water test reads it.
        LeaveInWater(other);
    }

    // A hero who gets into a car that already lies in water would otherwise never get out.
    protected override void TriggerStayed(Collider other) => LeaveInWater(other);

    /// <summary>
    /// The times are for a change of 1, so 0.1 seconds with a frame of 0.02 gives steps of 0.2. A
    /// raw value of 0 means the control was let go, and picks the release time.
    /// </summary>
    private static float Ramp(float input, float raw, float pressTime, float releaseTime) =>
        Scalar.Towards(input, raw, Time.Delta / (raw != 0 ? pressTime : releaseTime));

    private bool IsPressed(TouchButton? button) => _enableVirtualPad && button is { Pressed: true };

    private void LeaveInWater(Collider other)
    {
        if (other.Owner.Tag == Tags.Swim && player.InCar)
        {
            player.ExitCar();
        }
    }

    private void UpdateSteering()
    {
        float raw = RawSteer * SteerLimit, steer = _carController.SteerInput;
        // Steering to the other side starts from the centre instead of unwinding first. From 0.8
        // with a raw value of -1, a step of 0.2 gives -0.2, not 0.6. A raw value of 0 is no change
        // of side, so the wheel eases back.
        bool changesSides = raw != 0 && (raw < 0) != (steer < 0);
        player.anim.SetBool(AnimParams.DriveLeft, raw < 0);
        player.anim.SetBool(AnimParams.DriveRight, raw > 0);
        _carController.SteerInput = Ramp(changesSides ? 0 : steer, raw, _steerTime, _steerReleaseTime);
    }

    private void UpdatePedals()
    {
        var (car, throttle, brake) = (_carController, RawThrottle, RawBrake);
        // Follows the pedals before they are swapped, so it is also set while the brake slows a
        // car that rolls forwards.
        player.anim.SetBool(AnimParams.DriveReverse, brake > 0 && throttle == 0);
        if (_autoShiftToReverse)
        {
            // The gear changes only near standstill, with the pedal for the new direction pressed.
            // At -10 km/h the throttle keeps reverse and, once swapped, acts as the brake; above
            // -1 km/h it selects forward and drives. The swap must come after this, as it reads
            // the new gear.
            car.Reverse = car.Reverse
                ? !(throttle > 0 && car.ForwardSpeedKPH > -_switchToReverseSpeedKPH)
                : brake > 0 && car.ForwardSpeedKPH < _switchToReverseSpeedKPH;
            (throttle, brake) = car.Reverse ? (brake, throttle) : (throttle, brake);
        }

        car.ThrottleInput = Ramp(car.ThrottleInput, throttle, _throttleTime, _throttleReleaseTime);
        car.BrakeInput = Ramp(car.BrakeInput, brake, _brakeTime, _brakeReleaseTime);
    }
}
