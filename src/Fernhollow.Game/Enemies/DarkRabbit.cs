namespace Fernhollow.Game.Enemies;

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
