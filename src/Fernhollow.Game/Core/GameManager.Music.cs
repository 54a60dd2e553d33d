namespace Fernhollow.Game.Core;

public sealed partial class GameManager
{
    private const float Inaudible = 0.05f;

    /// <summary>The scene's tunes. A music id is a place in this list, counted from 1; see <see cref="Music"/>.</summary>
    public List<SoundClip> musics = [];

    public int targetMusic;

    /// <summary>Fades to another tune, taking over from any fade that is under way.</summary>
    public void SwitchMusic(int id)
    {
        targetMusic = id;
        StopRoutines(nameof(MusicTransition));
        StartRoutine(MusicTransition());
    }

    public void VolummnMusic(float music)
    {
        Music.SavedVolume = music;
        Music.Source?.Volume = Music.SavedVolume;
    }

    private IEnumerator MusicTransition()
    {
        if (Music.Source is not { } source)
        {
            yield break;
        }

        // The level is a share of the saved volume, so a fade is never louder than the player wants it.
        float level = source.Volume > Inaudible ? Scalar.Progress(0, Music.SavedVolume, source.Volume) : 0;
        while (level > Inaudible)
        {
            level -= Time.Delta;
            source.Volume = Scalar.Clamp01(level) * Music.SavedVolume;
            yield return Wait.EndOfFrame();
        }

        source.Stop();
        if (musics.ElementAtOrDefault(targetMusic - 1) is not { } tune)
        {
            yield break;
        }

        source.Clip = tune;
        source.Play();
        for (level = 0; level < 1 - Inaudible;)
        {
            level += Time.Delta;
            source.Volume = Scalar.Clamp01(level) * Music.SavedVolume;
            yield return Wait.EndOfFrame();
        }

        source.Volume = Music.SavedVolume;
    }
}
