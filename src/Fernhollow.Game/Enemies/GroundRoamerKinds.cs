namespace Fernhollow.Game.Enemies;

public sealed class EvilTurtle : GroundRoamer;

public sealed class EvilFennec : GroundRoamer;

public sealed class EvilPenguin : GroundRoamer;

/// <summary>Never waits to set off: after a chase it makes straight for its roam point.</summary>
public sealed class DarkRabbit : GroundRoamer
{
    protected override EnemyState WhenAlone => EnemyState.Roaming;

    protected override void Started()
    {
        base.Started();
        targetPosition = FindNewPosition;
    }

    protected override void ShowAnger(bool angry) { }
}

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
