namespace Fernhollow.Game.Missions;

/// <summary>Marks an object as a mission's, and does nothing else.</summary>
public sealed class MissionTask : Component;
