namespace Fernhollow.Game.Enemies;

/// <summary>What an enemy does in each of its states.</summary>
public interface IEnemiesController
{
    void InitDetech();

    void ChasingPlayer();

    void AttackPlayer();

    void ReturnPath();

    void Roaming();

    void DeathEnemies();
}
