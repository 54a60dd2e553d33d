namespace Fernhollow.Game.Enemies; // PENDING

public class Enemy : Component { public void HitByPlayer() { } } // PENDING
