namespace Fernhollow.Game.World; // PENDING

public sealed class Collectible : Component { public void Collect() { } } // PENDING
