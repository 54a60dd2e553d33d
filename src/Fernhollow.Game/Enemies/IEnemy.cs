namespace Fernhollow.Game.Enemies;

public interface IEnemy
{
    void HitByPlayer();
}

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
