/*
 * Keys the music: Tunes.ScoreOf turns each value into its score.
 */
namespace Fernhollow.Content.Sound;

/// <summary>The game's music.</summary>
public enum Tune
{
    Title,
    Intro,
    Village,
    Cove,
    Peak,
    Dunes,
    Hive,
    Studio,
    Boss,
    Finale,
}
