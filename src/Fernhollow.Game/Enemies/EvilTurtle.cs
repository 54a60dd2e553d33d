/*
 * Adds nothing to GroundRoamer, whose strolling and chasing it uses as they are.
 */
namespace Fernhollow.Game.Enemies;

public sealed class EvilTurtle : GroundRoamer;
