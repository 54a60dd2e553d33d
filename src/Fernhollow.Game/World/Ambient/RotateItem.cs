namespace Fernhollow.Game.World.Ambient;

/// <summary>Marks an item on display. Whatever shows the item does the turning.</summary>
public sealed class RotateItem : Component;
