using Fernhollow.Game.World;

namespace Fernhollow.Game.Car;

/// <summary>A volume that has the car waiting at its place whenever the hero walks in, turned the way it first stood.</summary>
public sealed class SpawnVehicle : Component
{
    public Vector3 respawnPoint;
    public SceneObject vehicle = null!;

    private Quaternion waiting = Turn.None;

    /// <summary>Puts a vehicle down at rest.</summary>
    internal static void Park(SceneObject vehicle, Vector3 at, Quaternion rotation)
    {
        (vehicle.Position, vehicle.Rotation) = (at, rotation);
        if (vehicle.Get<RigidBody>() is { } body)
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }

        // An abandoned car keeps its last throttle, and would drive off by itself.
        if (vehicle.Get<CarControllerBase>() is { } car)
        {
            (car.SteerInput, car.ThrottleInput, car.BrakeInput, car.Reverse) = (0, 0, 0, false);
            car.StopTurning();
        }
    }

    protected override void Created() => waiting = vehicle.Rotation;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            Park(vehicle, respawnPoint, waiting);
        }
    }
}
