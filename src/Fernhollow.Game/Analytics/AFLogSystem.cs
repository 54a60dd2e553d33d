namespace Fernhollow.Game.Analytics;

/// <summary>Marks an object as belonging to the attribution log. It has no behaviour.</summary>
public sealed class AFLogSystem : Component;
