/*
 * Runs one of two overridable steps a frame, chosen by stopping: Drive does nothing by default,
 * while Stop centres the steering, cuts the throttle and brakes fully.
 */
namespace Fernhollow.Game.Car;

/// <summary>Works a car's controls in every frame.</summary>
public abstract class DriverBase : Component
{
    public bool stopping;

    protected CarControllerBase _carController = null!;

    protected override void Created() => _carController = Require<CarControllerBase>();

    /// <summary>
    /// Sealed, so subclasses cannot bypass this choice and override Drive or Stop instead.
    /// </summary>
    protected sealed override void Update()
    {
        if (stopping)
        {
            Stop();
        }
        else
        {
            Drive();
        }
    }

    protected virtual void Drive() { }

    protected virtual void Stop() =>
        (_carController.SteerInput, _carController.ThrottleInput, _carController.BrakeInput) = (0, 0, 1);
}
