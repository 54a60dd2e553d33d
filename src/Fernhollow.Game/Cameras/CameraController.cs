namespace Fernhollow.Game.Cameras;

public sealed class CameraController : Singleton<CameraController> // PENDING
{
    public CameraMode mode; // PENDING

    public enum CameraMode { Free, Fixed, Focus, Wait, FixedFocusPlayer, TopDown } // PENDING
}
