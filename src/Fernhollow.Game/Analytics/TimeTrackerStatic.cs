namespace Fernhollow.Game.Analytics;

/// <summary>Marks an object as belonging to the time tracking. It has no behaviour.</summary>
public sealed class TimeTrackerStatic : Component;
