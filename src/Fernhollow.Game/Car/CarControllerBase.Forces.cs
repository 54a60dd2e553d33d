namespace Fernhollow.Game.Car;

// The air, and one tyre model for the whole car: steering by yaw rate, sideways grip, braking and drive.
public abstract partial class CarControllerBase
{
    /// <summary>Below this forward speed the slip angle is taken as if at it, so that a crawl is not a skid.</summary>
    private const float SlowestSlipSpeed = 1;

    /// <summary>The yaw rate, in radians a second.</summary>
    private float _angularVelocity;

    private Vector3 _groundNormal;
    private Vector3 _groundForward;
    private Vector3 _groundSideways;
    private float _forwardSpeed;
    private float _sidewaysSpeed;
    private float _speed;
    private float _normalForce;
    private Vector3 _addForcePosition;
    private float _slipAngle;
    private float _tiltAngle;

    /// <summary>What is left in this step of the force that would just stop the car.</summary>
    private float stoppingForce;

    private static float Gravity => PhysicsWorld.Gravity.Length();

    private float SteerAngle => _maxSteerAngle * _steerInput;

    private float Grip => _normalForce * _mu;

    /// <summary>Forgets the turn that it was in, for a car that has been put somewhere else.</summary>
    public void StopTurning() => _angularVelocity = 0;

    protected override void PhysicsStep()
    {
        _groundNormal = _groundForward = _groundSideways = _addForcePosition = default;
        _forwardSpeed = _sidewaysSpeed = _slipAngle = _normalForce = stoppingForce = 0;
        _speed = Velocity.Length();
        ShowSteering();
        AddAirForces();
        if (!IsGrounded)
        {
            return;
        }

        MeasureGround();
        Steer();
        AddLateralGrip();
        AddBrakeTorque(_normalForce * _rollingResistanceCoef * _wheelRadius);
        AddBrakeTorque(_brakeInput * _maxBrakeTorque * _wheels.Length);
    }

    protected void AddDriveTorque(float torque) => Push(_groundForward, torque / _wheelRadius, limit: Grip);

    /// <summary>Brakes, motor and rolling share one stopping force, so that even together they never push the car back.</summary>
    protected void AddBrakeTorque(float torque)
    {
        float force = MathF.Min(MathF.Abs(torque / _wheelRadius), MathF.Min(stoppingForce, Grip));
        stoppingForce -= force;
        Push(_groundForward, _forwardSpeed >= 0 ? -force : force, limit: Grip);
    }

    private void ShowSteering()
    {
        _handleBars?.LocalRotation = Turn.Yaw(SteerAngle);
        foreach (var wheel in _steerableWheels)
        {
            wheel.SteerAngle = SteerAngle;
        }
    }

    private void AddAirForces()
    {
        float exposure = 1 - _airResistanceReduction, forward = ForwardSpeed;
        Rigidbody.AddForce(-Velocity * _speed * _airResistanceCoef * exposure);
        Rigidbody.AddForce(-Owner.Up * forward * forward * _downforceCoef * exposure);
    }

    private void MeasureGround()
    {
        foreach (var wheel in _wheels)
        {
            _groundNormal += wheel.Grounded ? wheel.HitInfo.Normal : default;
        }

        _groundNormal = _groundNormal.Unit;
        _groundForward = Owner.Forward.OnPlane(_groundNormal).Unit;
        _groundSideways = Owner.Right.OnPlane(_groundNormal).Unit;
        _forwardSpeed = Vector3.Dot(Velocity, _groundForward);
        _sidewaysSpeed = Vector3.Dot(Velocity, _groundSideways);
        _slipAngle = MathF.Atan2(_sidewaysSpeed, MathF.Max(MathF.Abs(_forwardSpeed), SlowestSlipSpeed)) * Scalar.ToDegrees;
        _tiltAngle = _groundNormal.AngleTo(Owner.Up);
        _normalForce = Weight * Gravity;
        _addForcePosition = Rigidbody.WorldCentreOfMass + Owner.Up * _addForceOffset;
        stoppingForce = Weight * MathF.Abs(_forwardSpeed) / Time.Step;
    }

    private void Steer()
    {
        float limit = MathF.Max(_speed > 0 ? _mu * Gravity / _speed : 0, _maxTurnSpeed * Scalar.ToRadians);
        float wanted = SteerAngle == 0 ? 0 : Math.Clamp(_forwardSpeed * Scalar.Sin(SteerAngle) / _wheelbase, -limit, limit);
        float current = _useAddTorque ? Rigidbody.AngularVelocity.Y : _angularVelocity;
        float torque = Math.Clamp(_normalForce * (wanted - current) * _wheelbase / 2, -Grip, Grip);
        if (_useAddTorque)
        {
            Rigidbody.AddTorque(Owner.Up * torque);
            _angularVelocity = current;
        }
        else
        {
            _angularVelocity += Time.Step * torque / Rigidbody.Inertia.Y;
            Rigidbody.AngularVelocity = Rigidbody.AngularVelocity.WithY(_angularVelocity);
        }
    }

    private void AddLateralGrip()
    {
        float bite = _peakFrictionSlipAngle == 0 ? 0 : Scalar.Clamp01(MathF.Abs(_slipAngle) / _peakFrictionSlipAngle);
        Push(_groundSideways, -_sidewaysSpeed * Weight / Time.Step, limit: MathF.Max(0, Grip * bite * Scalar.Cos(_tiltAngle)));
    }

    private void Push(Vector3 direction, float force, float limit) =>
        Rigidbody.AddForceAt(direction * Math.Clamp(force, -limit, limit), _addForcePosition);
}
