/*
 * Strolls and chases exactly as GroundRoamer does, overriding none of it.
 */
namespace Fernhollow.Game.Enemies;

public sealed class EvilPenguin : GroundRoamer;
