namespace Fernhollow.Game.World.Ambient;

/// <summary>A billboard: its forward always points at the main camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void BeforeRender() => Owner.LookAt(Camera.Main.Position);
}
