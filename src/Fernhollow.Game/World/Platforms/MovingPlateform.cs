namespace Fernhollow.Game.World.Platforms;

/// <summary>The carrier volume of a platform that something else moves.</summary>
public sealed class MovingPlateform : CarrierVolume;
