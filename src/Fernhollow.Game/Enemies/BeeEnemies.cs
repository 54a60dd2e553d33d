/*
 * Chases by moving straight at the player's position, height included, with the charge parameter
 * set until roaming clears it again.
 */
namespace Fernhollow.Game.Enemies;

public sealed class BeeEnemies : FreeRoamer
{
    protected override (float Shortest, float Longest) Rest => (1, 5);

    protected override void ShowRoaming() => anim.SetBool(EnemyParams.Charge, false);

    protected override void Pursue()
    {
        anim.SetBool(EnemyParams.Charge, true);
        Position = Position.Towards(target.Position, speed * Time.Delta);
    }
}
