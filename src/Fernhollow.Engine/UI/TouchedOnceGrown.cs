namespace Fernhollow.Engine.UI;

/// <summary>
/// Keeps touches and keys from a panel's controls while it grows in, so that a press meant for what was there a moment
/// before does not land on what opens in its place. It counts as grown once it is nearly its full size.
/// </summary>
public sealed class TouchedOnceGrown : Component
{
    private const float Grown = 0.98f;

    internal bool IsGrowing => Owner.LocalScale.X < Grown || Owner.LocalScale.Y < Grown;
}
