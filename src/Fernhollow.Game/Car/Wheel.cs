/*
 * Holds the car up at one wheel and places the wheel's model. Each physics step casts towards the
 * ground, turns the hit distance into spring compression, and pushes the rigid body above it at
 * the point of contact. The compression then sets `SuspensionLength`, from which `Center` places
 * the hub, so the model is moved last. `SteerAngle` comes from outside and turns both the rolling
 * direction and the model.
 */
namespace Fernhollow.Game.Car;

/// <summary>
/// A spring and a damper on a cast to the ground. Its object marks the top of the travel, and the wheel hangs below.
/// </summary>
public sealed class Wheel : Component
{
    public HitDetectionType _hitDetectionType = HitDetectionType.Ray;
    public LayerSet _layerMask = LayerSet.All.Without(Layers.Unseen);

    /// <summary>Whether trigger volumes count as ground.</summary>
    public bool _queryTriggerInteraction;

    public float _suspensionStroke = 0.1f;
    public float _suspensionSpring = 40000;
    public float _suspensionDamper = 2000;
    public float _radius = 0.3f;
    public float _width = 0.2f;
    public float _camberAngle;
    public float _groundOffset;
    public SceneObject? _model;

    private RigidBody _rigidbody = null!;
    private float _suspensionCompression;
    private float _prevSuspensionCompression;
    private bool _grounded;
    private Hit _hitInfo;
    private float _steerAngle;

    /// <summary>The spin in degrees, and its rate in radians a second.</summary>
    private float _angle, _angularVelocity;

    public enum HitDetectionType
    {
        Ray,
        Sphere,
    }

    public float SteerAngle { get => _steerAngle; set => _steerAngle = value; }
    public float SuspensionStroke { get => _suspensionStroke; set => _suspensionStroke = value; }
    public float SuspensionSpring { get => _suspensionSpring; set => _suspensionSpring = value; }
    public float SuspensionDamper { get => _suspensionDamper; set => _suspensionDamper = value; }
    public float Radius { get => _radius; set => _radius = value; }
    public float Width { get => _width; set => _width = value; }
    public float GroundOffset { get => _groundOffset; set => _groundOffset = value; }
    public SceneObject? Model { get => _model; set => _model = value; }

    /// <summary>
    /// Compression is 0 in the air, so the wheel then hangs at its full stroke.
    /// </summary>
    public float SuspensionLength => _suspensionStroke - _suspensionCompression;
    public bool Grounded => _grounded;
    public Hit HitInfo => _hitInfo;
    public Vector3 Forward => Owner.Rotation * Turn.Yaw(_steerAngle) * Vector3.Forward;
    public Vector3 Center => Position - Owner.Up * SuspensionLength;
    /// <summary>
    /// Mirrored by the side the wheel sits on, so one camber value leans a left and a right wheel
    /// opposite ways.
    /// </summary>
    public float FixedCamberAngle => Owner.LocalPosition.X >= 0 ? -_camberAngle : _camberAngle;
    /// <summary>
    /// The order matters: spin applies first, about the axle, then camber tilts that axle and
    /// steering turns the result.
    /// </summary>
    public new Quaternion Rotation => Owner.Rotation * Turn.Yaw(_steerAngle) * Turn.Roll(FixedCamberAngle) * Turn.Pitch(_angle);

    /// <summary>How far the tyre reaches below the hub.</summary>
    private float Reach => _hitDetectionType == HitDetectionType.Ray ? _radius * Scalar.Cos(_camberAngle) : _radius;

    protected override void Created() => _rigidbody = Owner.GetAbove<RigidBody>()!;

    protected override void PhysicsStep()
    {
        _grounded = FindGround();
        // Must be kept before the new compression is worked out, or the damper would see no
        // movement.
        _prevSuspensionCompression = _suspensionCompression;
        // With a stroke of 0.1, a reach of 0.3 and no offset, a hit at 0.35 gives 0.1 - 0.05 =
        // 0.05, and a spring force of 40000 * 0.05 = 2000.
        _suspensionCompression = _grounded ? _suspensionStroke - (_hitInfo.Distance + _groundOffset - Reach) : 0;
        if (_grounded)
        {
            float closingSpeed = (_suspensionCompression - _prevSuspensionCompression) / Time.Step;
            float force = _suspensionSpring * _suspensionCompression + _suspensionDamper * closingSpeed;
            // On a fast rebound the damper term can outweigh the spring; without the floor of 0
            // the wheel would pull the car down.
            _rigidbody.AddForceAt(Owner.Up * MathF.Max(force, 0), _hitInfo.Point);
        }

        if (_model is not null)
        {
            Spin();
            (_model.Position, _model.Rotation) = (Center, Rotation);
        }
    }

    private bool FindGround()
    {
        // The sphere starts one radius higher, so on flat ground it travels as far as the ray
        // would, and the same compression formula serves both.
        var (up, length) = (Owner.Up, _suspensionStroke + Reach);
        return _hitDetectionType == HitDetectionType.Ray
            ? PhysicsWorld.CastRay(Position, -up, length, out _hitInfo, _layerMask, _queryTriggerInteraction)
            : PhysicsWorld.CastSphere(
                Position + up * _radius, _radius, -up, length, out _hitInfo, _layerMask, _queryTriggerInteraction);
    }

    private void Spin()
    {
        if (_grounded)
        {
            // The ground's own motion is taken off, so a wheel standing on a moving body does not
            // turn. Ground without a body counts as still.
            var overGround =
                _rigidbody.VelocityAt(_hitInfo.Point) - (_hitInfo.Collider.Body?.VelocityAt(_hitInfo.Point) ?? default);
            _angularVelocity = Vector3.Dot(overGround, Forward) / _radius;
        }

        // Runs in the air too, where the wheel keeps the rate it had when it left the ground.
        _angle = Scalar.Wrap(_angle + _angularVelocity * Time.Step * Scalar.ToDegrees, 360);
    }
}
