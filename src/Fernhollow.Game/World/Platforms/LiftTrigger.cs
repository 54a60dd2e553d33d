namespace Fernhollow.Game.World.Platforms;

/// <summary>The carrier volume of a lift.</summary>
public sealed class LiftTrigger : CarrierVolume;
