/*
 * Builds a drivable buggy as one object tree, with the rigid body and collision hull at its root
 * and the sprung wheels, drawn parts and effects as children. Build makes the wheels before the
 * motor that takes them, and then hands motor, hero and key to Motoring, which reads them at each
 * update to drive the sound, the key and the camera. The nose points along +Z. The touch buttons
 * are looked up during Build, so the vehicle inputs must already be in the scene.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Car;
using Fernhollow.Game.Player;
using static Fernhollow.Content.Props.PropParts;
using static Fernhollow.Game.Player.TouchButton;

namespace Fernhollow.Content.Scenes.Dunes;

/// <summary>A red wind-up buggy with eyes for headlamps. Its origin is on the ground between its wheels.</summary>
public static class ToyCar
{
    /// <summary>
    /// WheelRadius goes to the motor, the wheel and the drawn tyre, and Stroke to the suspension
    /// and the mount's height, so that physics and picture agree.
    /// </summary>
    private const float WheelRadius = 0.45f, Stroke = 0.3f;
    private const float HalfTrack = 0.88f, HalfBase = 0.9f;

    private static Paint Red => Paint.Glossy(0xF0453A);

    /// <summary>
    /// With no burst and a steady rate, the ring preset becomes a stream that drifts up and
    /// backwards from the tail.
    /// </summary>
    private static ParticleStyle Exhaust =>
        Effects.DustRing(0.8f) with { Burst = 0, Rate = 22, Velocity = new(0, 1, -1), Scatter = new(0.8f) };

    public static PlayerCarControl Build(Vector3 at, float heading, PlayerController hero)
    {
        var car = new SceneObject("Car") { Position = at, Rotation = Turn.Yaw(heading), Layer = Layers.Props };
        // Strong damping of its turning, so that after a dune's crest it comes down on its wheels instead of tumbling.
        car.Add(new RigidBody { Mass = 500, Inertia = new(600, 450, 500), AngularDamping = 6, Continuous = true });

        // A hull with a raked nose and tail, which skids over what it meets.
        Vector3[] corners = [new(0.6f, 0.4f, 0.9f), new(0.85f, 0.65f, 1.4f), new(0.75f, 0.9f, 1.3f)];
        // Three corners mirrored in X and Z give twelve hull points. The same signs order the
        // wheels below.
        int[] signs = [-1, 1];
        car.Add(new MeshShape(
            from corner in corners from x in signs from z in signs select corner * new Vector3(x, 1, z))
        { Friction = 0.1f });
        // A trigger does not push back, so this box can be larger than the hull without blocking
        // the way.
        car.AddChild("Reach").OnLayer(Layers.Unseen)
            .Add(new BoxShape(new(2, 0.9f, 2.9f)) { Centre = new(0, 0.95f, 0), IsTrigger = true });
        car.Part("Body", Cached.Mesh(DrawBody));
        car.AddChild("Shadow", Vector3.Up * 0.5f).Add(new BlobShadow(1.5f));
        var key = car.Part("Wind-up Key", Cached.Mesh(DrawKey), new(0, 0.85f, -1.35f));
        // The tilt sits on this parent, which leaves the steering wheel's own rotation free for
        // the motor to turn.
        var column = car.AddChild("Column", new(0, 1.3f, 0.25f));
        column.LocalRotation = Turn.Pitch(-60);
        // Z is the outer loop, so the order is rear left, rear right, front left, front right, and
        // wheels[2..] is the front pair. Swapping the two loops would make one side of the car
        // steer.
        Wheel[] wheels = [.. from z in signs from x in signs select AddWheel(car, x, z)];
        var motor = car.Add(new SimpleCarController
        {
            _steerableWheels = wheels[2..],
            _handleBars = column.Part("Steering Wheel", Cached.Mesh(static mesh => mesh
                .Ring(default, 0.24f, 0.045f, Signals.Cream).Capsule(new(-0.22f, 0, 0), new(0.22f, 0, 0), 0.035f, Signals.Gold))),
            _maxSteerAngle = 22,
            _maxTurnSpeed = 80,
            _mu = 3,
            _peakFrictionSlipAngle = 15, // Its grip builds over a slide, so that landing askew slews it instead of tripping it.
            _wheelRadius = WheelRadius,
            _suspensionStroke = Stroke,
            _suspensionDampingRatio = 0.55f,
            _maxBrakeTorque = 600,
            _downforceCoef = 6, // Keeps it on the sand over low crests at full speed.
            _maxForwardSpeedKPH = 92,
            _maxBackwardSpeedKPH = 30,
            _maxMotorTorque = 420,
            _minMotorFrictionTorque = 70,
            _maxMotorFrictionTorque = 110,
        });

        var smoke = car.AddChild("Exhaust", new(0, 0.3f, -1.3f)).With(new ParticleEffect(Exhaust));
        var sign = car.Part("Help Sign", Cached.Mesh(DrawHelp), new(0, 2.7f, 0))
            .With(new ClipPlayer(Bob) { PlaysWhenShown = true });
        var driver = car.Add(new PlayerCarControl
        {
            player = hero,
            seat_position = car.AddChild("Seat", new(0, 1.12f, -0.25f)),
            vfxSmoke = smoke,
            helpSign = sign,
            _leftSteerButton = Pad(ButtonType.Left),
            _rightSteerButton = Pad(ButtonType.Right),
            _throttleButton = Pad(ButtonType.Accel),
            _brakeButton = Pad(ButtonType.Break),
        });
        // Motoring requires the SoundSource on this same object. The clip loops from the start at
        // volume 0, so that getting in only has to fade it up.
        car.With(
            new CarRecovery { effect = Effects.Pop(2.5f) },
            new SoundSource(Sounds.Clip(Sfx.Motor)) { Loops = true, PlaysWhenShown = true, Volume = 0 },
            new Motoring(motor, hero, key));
        return driver;
    }

    /// <summary>
    /// The wave's period equals the clip's length of 1.2, so the loop closes without a jump.
    /// </summary>
    private static Clip Bob =>
        Cached.Value(static () => new Clip("bob", 1.2f, loops: true).Move("", Curve.Wave(new(0, 0.15f, 0), period: 1.2f)));

    /// <summary>
    /// The child's name must equal the enum member's name, spelling included: ButtonType.Break
    /// looks for "Break".
    /// </summary>
    private static TouchButton Pad(ButtonType type) => Scene.At(Paths.VehicleInputs).At(type.ToString()).Require<TouchButton>();

    /// <summary>
    /// The mount is at 0.45 + 0.8 * 0.3 = 0.69 and the tyre hangs 0.24 below it, so the hub is at
    /// 0.45, one radius up, and the tyre just touches the ground.
    /// </summary>
    private static Wheel AddWheel(SceneObject car, int x, int z)
    {
        // The springs settle by a fifth of their stroke under the car's own weight.
        var mount = car.AddChild("Wheel", new(x * HalfTrack, WheelRadius + 0.8f * Stroke, z * HalfBase));
        var tyre = mount.Part("Tyre", Cached.Mesh(DrawTyre), Vector3.Down * 0.8f * Stroke);
        return mount.Add(new Wheel
        {
            _radius = WheelRadius,
            _width = 0.4f,
            _model = tyre,
            _layerMask = LayerSet.Of(Layers.Default, Layers.MovingPlatform),
        });
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.66f, 0), new(1.4f, 0.55f, 2.5f), Red, 0.24f);
        mesh.Ball(new(0, 0.82f, 0.78f), new Vector3(0.68f, 0.42f, 0.66f), Red, sides: 16);
        // The stripe is narrower than the red bonnet but 0.01 larger in height and length, so it
        // shows through as a thin band.
        mesh.Ball(new(0, 0.83f, 0.78f), new Vector3(0.2f, 0.43f, 0.67f), Paint.Glossy(Signals.Cream), sides: 12);
        mesh.Ball(new(0, 0.8f, -0.9f), new Vector3(0.66f, 0.36f, 0.48f), Red, sides: 14);
        mesh.Ring(new(0, 0.96f, -0.2f), 0.54f, 0.1f, Signals.Cream, sides: 16);
        mesh.Spot(new(0, 0.95f, -0.2f), 0.52f, 0x7A4626);
        // A smile: the sine takes degrees, so the height falls from 0.76 at the ends to 0.66 at t
        // = 0.5, while the middle bulges forward to 1.42.
        mesh.Tube(t => new(0.6f * t - 0.3f, 0.76f - 0.1f * Scalar.Sin(180 * t), 1.36f + 0.06f * Scalar.Sin(180 * t)),
            _ => 0.035f, 0x5A1F24, sides: 5);
        mesh.Rod(new(0.5f, 0.9f, -1), new(0.56f, 2.1f, -1.15f), 0.02f, Signals.Cream, sides: 4);
        // The pennant's upper corner is at 1.92 + 0.18 = 2.1, the height of the mast's tip.
        mesh.Slab(new(0.56f, 1.92f, -1.15f), [new(0, 0.18f), new(0.5f, 0), new(0, -0.18f)], 0.02f, Desert.Turquoise,
            Turn.Yaw(60));
        mesh.Pair(side =>
        {
            mesh.Capsule(new(-0.6f, 0.52f, side * 1.34f), new(0.6f, 0.52f, side * 1.34f), 0.11f, Paint.Glossy(Signals.Cream));
            mesh.Ball(new(side * 0.38f, 1.1f, 1.14f), 0.25f, Paint.Glowing(Colour.White, 0.4f), sides: 12);
            mesh.Ball(new(side * 0.36f, 1.11f, 1.33f), new Vector3(0.12f, 0.14f, 0.08f), Paint.Glossy(0x2B2140), sides: 10);
            // The 0.04 is not multiplied by side, so both eyes catch the light from the same
            // direction.
            mesh.Ball(new(side * 0.36f + 0.04f, 1.17f, 1.395f), 0.035f, Paint.Glowing(Colour.White), sides: 5);
            mesh.Ball(new(side * 0.48f, 0.82f, -1.24f), 0.11f, Paint.Glowing(0xFFB52E, 0.7f), sides: 8);
            mesh.Pair(end => mesh.Dome(
                new(side * HalfTrack, 0.88f, end * HalfBase), new(0.3f, 0.24f, 0.52f), Paint.Glossy(Signals.Gold), sides: 12));
        });
    }

    private static void DrawTyre(MeshBuilder mesh)
    {
        // A drum is drawn along Y, and the roll lays that axis along the axle. Its width of 0.4
        // matches the wheel's _width.
        using var upright = mesh.At(default, Turn.Roll(90));
        mesh.Drum(new(0, -0.2f, 0), WheelRadius, 0.4f, 0x453C55, 0.15f, sides: 16);
        mesh.Ball(default, new Vector3(0.26f, 0.25f, 0.26f), Paint.Glossy(Signals.Cream), sides: 10);
        // These bars sit off the axle, which makes the rolling visible on an otherwise round tyre.
        mesh.Around(3, _ => mesh.Capsule(new(0, -0.18f, 0.17f), new(0, 0.18f, 0.17f), 0.06f, Desert.Turquoise, sides: 5));
    }

    /// <summary>
    /// The shaft runs along Z from the origin, so a plain roll of the part winds the key in place.
    /// </summary>
    private static void DrawKey(MeshBuilder mesh) => mesh
        .Rod(default, new(0, 0, -0.42f), 0.06f, Paint.Glossy(Signals.Gold))
        .Pair(side => mesh.Ring(new(side * 0.21f, 0, -0.42f), 0.16f, 0.06f, Paint.Glossy(Signals.Gold), Turn.Pitch(90)));

    /// <summary>A paw, as on the swing's button, over an arrow.</summary>
    private static void DrawHelp(MeshBuilder mesh)
    {
        var (white, paw) = (Paint.Glowing(Colour.White, 0.6f), Paint.Glowing(Signals.Switch, 0.5f));
        mesh.Ball(default, new Vector3(0.55f, 0.55f, 0.14f), white, sides: 14)
            .Rod(new(0, -0.4f, 0), new(0, -0.85f, 0), 0.16f, white, endRadius: 0);
        // The paw is deeper than the white disc, 0.19 against 0.14, so it shows on both faces.
        mesh.Ball(new(0, -0.13f, 0), new Vector3(0.22f, 0.18f, 0.19f), paw, sides: 8);
        // Angles in degrees from straight up. A toe at 55 lands at about (0.29, 0.11).
        foreach (float toe in (float[])[-55, -19, 19, 55])
        {
            mesh.Ball(new(0.36f * Scalar.Sin(toe), 0.36f * Scalar.Cos(toe) - 0.1f, 0), new Vector3(0.085f, 0.1f, 0.17f), paw,
                sides: 6);
        }
    }

    /// <summary>The show of a drive: the motor's note, the turning key, and a camera that drifts round behind the car.</summary>
    private sealed class Motoring(SimpleCarController car, PlayerController hero, SceneObject key) : Component
    {
        private const float CameraDrift = 3.5f, DriftFromSpeed = 6;

        protected override void Update()
        {
            var sound = Require<SoundSource>();
            // At 2 per second, the fade between 0 and 0.6 takes 0.3 seconds.
            sound.Volume = Scalar.Towards(sound.Volume, hero.InCar ? 0.6f : 0, 2 * Time.Delta);
            sound.Pitch = 0.8f + car.MotorRevolutionRate;
            // The key turns at 50 degrees per second at rest and 230 at speed 6. Normalizing keeps
            // rounding errors from building up over many small turns.
            key.LocalRotation = Quaternion.Normalize(key.LocalRotation * Turn.Roll((50 + 30 * car.Speed) * Time.Delta));
            if (hero.InCar)
            {
                var follower = CameraController.Instance;
                // The camera closes a share of the remaining angle, so it eases in. The share is
                // zero at a standstill, which leaves the player's own view alone, and grows until
                // speed 6.
                float share = CameraDrift * Scalar.Progress(0, DriftFromSpeed, car.Speed) * Time.Delta;
                follower.yaw += Scalar.AngleBetween(follower.yaw, Owner.Forward.Heading) * share;
            }
        }
    }
}
