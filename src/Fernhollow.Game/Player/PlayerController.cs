namespace Fernhollow.Game.Player;

public sealed class PlayerController : Component // PENDING
{
    public static bool isMoving;
    public int health;
    public void UpdateHealth() { }
    public void StopVelocity() { }
    public void SetDash(Vector3 dir) { }
}
