/*
 * Offers one way to strike an enemy; the implementer decides whether it dies.
 */
namespace Fernhollow.Game.Enemies;

public interface IEnemy
{
    void HitByPlayer();
}
