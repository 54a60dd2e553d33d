namespace Fernhollow.Game.Enemies;

/// <summary>Turns an enemy's states into the parameters of a reindeer's model, for one that is steered from outside.</summary>
public sealed class EvilReindeerAnimation : Component, IEnemiesController
{
    private StateMachine _animator = null!;

    public void InitDetech() => _animator.SetBool(EnemyParams.Angry, true);

    public void ChasingPlayer() => throw new NotImplementedException();

    public void AttackPlayer() { }

    public void ReturnPath() => _animator.SetBool(EnemyParams.Angry, false);

    public void Roaming() => ShowCalm(walking: true);

    public void DeathEnemies() => throw new NotImplementedException();

    public void Idle() => ShowCalm(walking: false);

    protected override void Created() => _animator = Require<StateMachine>();

    private void ShowCalm(bool walking)
    {
        _animator.SetBool(EnemyParams.Walk, walking);
        ReturnPath();
    }
}
