namespace Fernhollow.Game.Car;

/// <summary>
/// The hero can leave the car only in water. So when a driven car lies on its side, its roof or its belly, or falls out of
/// the world, this sets it down again where it last stood firm.
/// </summary>
public sealed class CarRecovery : Component
{
    private const float Patience = 1.5f;
    private const float HelplessSpeed = 2;
    private const float LongestFlight = 6;
    private const float DropHeight = 0.6f;

    /// <summary>
    /// The upward share of the car's own up: on ground level enough to be put back on, and tipped past driving.
    /// </summary>
    private const float Level = 0.95f, Tipped = 0.6f;

    /// <summary>The way between two remembered places. The older is used, which is clear of whatever the car ran into.</summary>
    private const float Spacing = 4;

    public Template? effect;

    private CarControllerBase car = null!;
    private PlayerCarControl driver = null!;
    private (Vector3 At, float Heading) older, newer;
    private float helplessFor;
    private float unsettledFor;

    protected override void Created() => (car, driver) = (Require<CarControllerBase>(), Require<PlayerCarControl>());

    protected override void PhysicsStep()
    {
        var here = (Position, Owner.Forward.Heading);
        bool driven = driver.player.InCar, canDrive = car.IsGrounded && Owner.Up.Y > Tipped && !IsWedged();
        if (!driven)
        {
            older = newer = here;
        }
        else if (StandsFirm() && Vector3.Distance(Position, newer.At) > Spacing)
        {
            (older, newer) = (newer, here);
        }

        unsettledFor = driven && !canDrive ? unsettledFor + Time.Step : 0;
        helplessFor = unsettledFor > 0 && car.Speed < HelplessSpeed ? helplessFor + Time.Step : 0;
        if (helplessFor > Patience || unsettledFor > LongestFlight)
        {
            (helplessFor, unsettledFor, newer) = (0, 0, older);
            SpawnVehicle.Park(Owner, older.At.Raised(DropHeight), Turn.Yaw(older.Heading));
            effect?.Spawn(Position);
        }
    }

    private bool StandsFirm() => Owner.Up.Y > Level && IsOnAllWheels();

    /// <summary>Hung up on something, so that the motor gets it nowhere.</summary>
    private bool IsWedged() => car.ThrottleInput > 0 && car.Speed < HelplessSpeed && !IsOnAllWheels();

    private bool IsOnAllWheels() => Array.TrueForAll(car.Wheels, static wheel => wheel.Grounded);
}
