/*
 * Takes its whole behaviour from GroundRoamer, without changing any of it.
 */
namespace Fernhollow.Game.Enemies;

public sealed class EvilFennec : GroundRoamer;
