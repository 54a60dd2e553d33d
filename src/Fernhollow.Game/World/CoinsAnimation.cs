namespace Fernhollow.Game.World;

/// <summary>Spins a group of decorative coins, its children, out of step with each other.</summary>
public sealed class CoinsAnimation : Component
{
    private const float SpinSpeed = 160;

    private int[] angles = [];

    protected override void Created() => angles = [.. Owner.Children.Select(_ => Dice.Shared.Whole(0, 180))];

    protected override void Update()
    {
        int step = (int)MathF.Round(Time.Delta * SpinSpeed);
        for (int i = 0; i < angles.Length; i++)
        {
            angles[i] = angles[i] + step > 360 ? 0 : angles[i] + step;
            Owner.Children[i].Rotation = Turn.Yaw(angles[i]);
        }
    }
}
