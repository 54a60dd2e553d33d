/*
 * Turns the throttle into drive torque, and the lack of it into engine braking, once per physics
 * step. On the ground the motor speed is derived from the car's speed; in the air `SpinFreely`
 * carries it on from its last value. `Created` works out the motor's limits from the top speeds
 * and the wheel radius, so later changes to those fields do not move the limits.
 */
namespace Fernhollow.Game.Car;

/// <summary>A car with a one-gear motor that also runs backwards, and that brakes when the throttle is let go.</summary>
public sealed class SimpleCarController : CarControllerBase
{
    /// <summary>The share of its top speed up to which the motor gives all its torque.</summary>
    private const float FullTorqueRate = 0.5f;

    public float _maxForwardSpeedKPH = 180;
    public float _maxBackwardSpeedKPH = 60;
    public float _maxMotorTorque = 300;
    public float _minMotorFrictionTorque = 15;
    public float _maxMotorFrictionTorque = 75;
    public float _motorInertia = 0.1f;
    public float _finalGearRatio = 8;

    private float _maxMotorForwardRPM;
    private float _maxMotorBackwardRPM;
    private float _motorRPM;
    private bool _reverse;

    public override bool Reverse { get => _reverse; set => _reverse = value; }
    /// <summary>
    /// Both directions share the larger limit, so with the default speeds reverse tops out at a
    /// rate of 60 / 180, a third.
    /// </summary>
    public override float MotorRevolutionRate => _motorRPM / MathF.Max(_maxMotorForwardRPM, _maxMotorBackwardRPM);
    public override float MaxSpeedKPH => MathF.Max(_maxForwardSpeedKPH, _maxBackwardSpeedKPH);
    public float MotorRPM => _motorRPM;
    public bool IsExceedMaxMotorRPM => MathF.Abs(_motorRPM) > (_reverse ? _maxMotorBackwardRPM : _maxMotorForwardRPM);

    /// <summary>
    /// The square keeps friction low until the motor runs fast: half rate gives 15 + 0.25 * 60 =
    /// 30.
    /// </summary>
    private float FrictionTorque =>
        Scalar.Blend(_minMotorFrictionTorque, _maxMotorFrictionTorque, MotorRevolutionRate * MotorRevolutionRate);

    private float MotorTorque
    {
        get
        {
            float rate = Scalar.Clamp01(MotorRevolutionRate);
            // Falls smoothly from 1 at half rate to 0 at full rate; at 0.75 it is (0.25 / 0.5)², a
            // quarter of the torque.
            float share = rate < FullTorqueRate ? 1 : MathF.Pow((1 - rate) / (1 - FullTorqueRate), 2);
            return IsExceedMaxMotorRPM ? 0 : (_reverse ? -_maxMotorTorque : _maxMotorTorque) * share;
        }
    }

    protected override void Created()
    {
        base.Created();
        (_maxMotorForwardRPM, _maxMotorBackwardRPM) = (RpmAt(_maxForwardSpeedKPH), RpmAt(_maxBackwardSpeedKPH));
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        // Past the limit the throttle counts as released, so the full engine friction slows the
        // car.
        float throttle = IsExceedMaxMotorRPM ? 0 : ThrottleInput;
        if (IsGrounded)
        {
            _motorRPM = RpmAt(SpeedKPH);
            AddDriveTorque(throttle * MotorTorque * _finalGearRatio);
            AddBrakeTorque(_finalGearRatio * (1 - throttle) * FrictionTorque);
        }
        else
        {
            SpinFreely(throttle);
        }
    }

    private void SpinFreely(float throttle)
    {
        float rpmPerTorque = Time.Step * VantorMath.RPSToRPM / (_finalGearRatio * _finalGearRatio * _motorInertia);
        float friction = FrictionTorque * _finalGearRatio;
        float slowing = (1 - throttle) * friction + BrakeInput * MaxBrakeTorque * Wheels.Length;
        // Slowing moves the speed towards 0, so neither friction nor brakes can make the motor run
        // backwards.
        _motorRPM = Scalar.Towards(_motorRPM + throttle * friction * rpmPerTorque, 0, slowing * rpmPerTorque);
    }

    private float RpmAt(float kph) => VantorMath.SpeedKPHToEngineRPM(kph, 1, _finalGearRatio, WheelRadius);
}
