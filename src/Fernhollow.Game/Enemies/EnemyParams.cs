namespace Fernhollow.Game.Enemies;

/// <summary>The names by which enemies speak to their models.</summary>
public static class EnemyParams
{
    public const string Walk = "walk";
    public const string Angry = "angry";
    public const string Charge = "charge";
    public const string Active = "active";
    public const string Knock = "knock";
    public const string Strike = "strike";
    public const string Dead = "dead";

    public const string LeapClip = "snow_monster";
}
