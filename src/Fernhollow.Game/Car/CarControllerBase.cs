/*
 * Gathers the car's wheels once, when created, and works out from them the wheelbase, the centre
 * of mass and, if asked, the suspension. Drivers then write steering, throttle and brake through
 * properties that clamp them. The physics step turns the stored steering and brake into forces,
 * while throttle is only kept for others to read. Subclasses supply the top speed, reverse and
 * motor rate.
 */
namespace Fernhollow.Game.Car;

/// <summary>
/// A body on sprung wheels, which turns the driver's three inputs into forces. Units are metres, seconds, kilograms and
/// newtons, and angles are in degrees. This file holds its settings; the forces have a file of their own.
/// </summary>
public abstract partial class CarControllerBase : Component
{
    private const float SmallestWheel = 0.001f;

    public Wheel[] _steerableWheels = [];
    public SceneObject? _handleBars;
    public float _maxSteerAngle = 30;

    /// <summary>Degrees a second.</summary>
    public float _maxTurnSpeed = 60;

    public float _peakFrictionSlipAngle = 5;

    /// <summary>The tyres' grip, as a multiple of the car's weight.</summary>
    public float _mu = 2;

    public bool _useAddTorque;
    public float _wheelRadius = 0.3f;
    public float _centerOfMassHeight = 0.3f;

    /// <summary>For each wheel.</summary>
    public float _maxBrakeTorque = 1000;

    public float _rollingResistanceCoef = 0.015f;
    public float _airResistanceCoef = 1.5f;
    public float _downforceCoef;
    public float _airResistanceReduction;
    public bool _autoAdjustSuspension = true;
    public float _suspensionStroke = 0.1f;

    /// <summary>Hertz.</summary>
    public float _suspensionNaturalFrequency = 2;

    public float _suspensionDampingRatio = 0.35f;

    /// <summary>How far above the centre of mass the tyres' forces act.</summary>
    public float _addForceOffset = -0.1f;

    private RigidBody? _rigidbody;
    private Collider? _collider;
    private Wheel[] _wheels = [];
    /// <summary>
    /// Distance along the car between its foremost and rearmost wheels. The wanted yaw rate is
    /// divided by it, so a longer car turns more slowly at the same steering angle.
    /// </summary>
    private float _wheelbase;
    private float _steerInput;
    private float _throttleInput;
    private float _brakeInput;

    public float SteerInput { get => _steerInput; set => _steerInput = Math.Clamp(value, -1, 1); }
    public float ThrottleInput { get => _throttleInput; set => _throttleInput = Scalar.Clamp01(value); }
    public float BrakeInput { get => _brakeInput; set => _brakeInput = Scalar.Clamp01(value); }
    public Wheel[] SteerableWheels { get => _steerableWheels; set => _steerableWheels = value; }
    public float RollingResistanceCoef { get => _rollingResistanceCoef; set => _rollingResistanceCoef = MathF.Max(value, 0); }
    /// <summary>
    /// Torques are divided by the radius, so the floor keeps that from dividing by zero. Writing to
    /// the field directly skips it.
    /// </summary>
    public float WheelRadius { get => _wheelRadius; set => _wheelRadius = MathF.Max(value, SmallestWheel); }
    public float AirResistanceReduction
    {
        get => _airResistanceReduction;
        set => _airResistanceReduction = Scalar.Clamp01(value);
    }

    public float Wheelbase => _wheelbase;
    public float SlipAngle => _slipAngle;
    /// <summary>
    /// Measured along the car's own nose and current even in the air, whereas _forwardSpeed follows
    /// the ground and is zero while no wheel touches it.
    /// </summary>
    public float ForwardSpeed => Vector3.Dot(Velocity, Owner.Forward);
    public float ForwardSpeedKPH => ForwardSpeed * VantorMath.MPSToKPH;
    /// <summary>
    /// As of the start of the last physics step, not the present moment.
    /// </summary>
    public float Speed => _speed;
    public float SpeedKPH => _speed * VantorMath.MPSToKPH;
    public Vector3 Velocity => Rigidbody.Velocity;
    public float MaxSteerAngle => _maxSteerAngle;
    public float MaxTurnSpeed => _maxTurnSpeed;
    public float PeakFrictionSlipAngle => _peakFrictionSlipAngle;
    public float Mu => _mu;
    public float MaxBrakeTorque => _maxBrakeTorque;
    public RigidBody Rigidbody => _rigidbody ??= Require<RigidBody>();
    public Collider? Collider => _collider;
    public Wheel[] Wheels => _wheels;
    /// <summary>
    /// This is mass in kilograms, which the force code multiplies by gravity where it needs
    /// newtons.
    /// </summary>
    public float Weight => Rigidbody.Mass;

    /// <summary>Whether any wheel is on the ground.</summary>
    public bool IsGrounded => Array.Exists(_wheels, static wheel => wheel.Grounded);

    public abstract float MaxSpeedKPH { get; }
    public abstract bool Reverse { get; set; }
    public abstract float MotorRevolutionRate { get; }

    protected override void Created()
    {
        _collider = Owner.GetBelow<Collider>();
        _wheels = [.. Owner.AllBelow<Wheel>()];
        // Taking the largest and smallest of no wheels would throw, so a car without wheels leaves
        // early, with a wheelbase that brings anything finite divided by it to zero.
        if (_wheels.Length == 0)
        {
            _wheelbase = float.PositiveInfinity;
            return;
        }

        var places = Array.ConvertAll(_wheels, wheel => wheel.Owner.LocalPosition);
        _wheelbase = places.Max(place => place.Z) - places.Min(place => place.Z);
        Rigidbody.CentreOfMass = (places.Aggregate(Vector3.Add) / places.Length).WithY(_centerOfMassHeight);
        if (_autoAdjustSuspension)
        {
            AdjustSuspension();
        }
    }

    private void AdjustSuspension()
    {
        // Each wheel is treated as a damped spring under an equal share of the mass. A 200 kg car
        // on four wheels has a load of 50, so 2 Hz gives a spring of about 7,900, and a ratio of
        // 0.35 a damper of about 440.
        float load = Weight / _wheels.Length;
        float spring = MathF.Pow(MathF.Tau * _suspensionNaturalFrequency, 2) * load;
        float damper = _suspensionDampingRatio * 2 * MathF.Sqrt(load * spring);
        foreach (var wheel in _wheels)
        {
            (wheel.SuspensionStroke, wheel.SuspensionSpring, wheel.SuspensionDamper) = (_suspensionStroke, spring, damper);
        }
    }
}
