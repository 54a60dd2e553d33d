namespace Fernhollow.Game.World; // PENDING

public sealed class Lever : Component { public void Trigger() { } } // PENDING
