namespace Fernhollow.Game.World; // PENDING

public sealed class MiniGameLevel1 : Component { public static bool setFreeCam; } // PENDING
