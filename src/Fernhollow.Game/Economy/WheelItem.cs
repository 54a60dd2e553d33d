namespace Fernhollow.Game.Economy;

/// <summary>The stretch of the wheel's edge that belongs to one slot.</summary>
public sealed class WheelItem : Component
{
    public int num;
}
