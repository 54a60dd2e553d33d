namespace Fernhollow.Game.Enemies;

/// <summary>Lies in wait instead of strolling.</summary>
public sealed class SandBearMonster : GroundRoamer
{
    public override void Roaming()
    {
        CalmDown();
        if (flag)
        {
            currentState = EnemyState.Chasing;
        }
    }
}
