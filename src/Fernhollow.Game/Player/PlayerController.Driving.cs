namespace Fernhollow.Game.Player;

// Taking the car's seat and leaving it.
public sealed partial class PlayerController
{
    public void GetTransformInCar(SceneObject seat)
    {
        ReleaseLedge();
        StopVelocity();
        Seat(true);

        // A seated hero gets no physics step and no exit notices to end these.
        platform = null;
        waters.Clear();
        Owner.SetParent(seat);
        (Position, Rotation) = (seat.Position, seat.Rotation);
    }

    public void ExitCar()
    {
        InCar = false;
        Owner.SetParent(null);
        Rotation = Turn.Yaw(Rotation.Angles.Y);
        Seat(false);
        anim.SetBool(AnimParams.DriveReverse, false);
        anim.SetBool(AnimParams.DriveLeft, false);
        anim.SetBool(AnimParams.DriveRight, false);
        SpendAirMoves();
    }

    private void Seat(bool seated)
    {
        Scene.At(Paths.Inputs).Active = !seated;
        Scene.At(Paths.VehicleInputs).Active = seated;
        Get<CapsuleShape>()?.Enabled = !seated;
        body.IsKinematic = seated;
        anim.SetBool(AnimParams.Drive, seated);
    }
}
