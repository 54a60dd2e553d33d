namespace Fernhollow.Game.Enemies;

/// <summary>Hunts at twice its cruising speed, always at the height of the sea.</summary>
public sealed class CrocodileMonster : FreeRoamer
{
    public const float HuntingHeight = -2;

    protected override (float Shortest, float Longest) Rest => (5, 10);

    protected override void ShowRoaming() => anim.SetBool(EnemyParams.Angry, !IsAtRoamPoint);

    protected override void Pursue() => Position = Position.Towards(target.Position, 2 * speed * Time.Delta).WithY(HuntingHeight);
}
