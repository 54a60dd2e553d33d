using Fernhollow.Game.World;

namespace Fernhollow.Content.Sound;

/// <summary>Where scenes get their sounds.</summary>
public static class Sounds
{
    /// <summary>The lowest pitch that the game plays a one-shot at, which decides how long its object has to live.</summary>
    private const float LowestPitch = 0.7f;

    public static SoundClip Clip(Sfx effect) => Cached.Value(effect, EffectRecipes.ClipOf);

    public static SoundClip Music(Tune tune) => Cached.Value(tune, static tune =>
    {
        var score = Tunes.ScoreOf(tune);
        return new SoundClip(tune.ToString(), score.Seconds, score.Render);
    });

    /// <summary>Starts making every effect in the background, so that none comes late the first time it plays.</summary>
    public static void Warm() => Array.ForEach(Enum.GetValues<Sfx>(), effect => _ = Clip(effect).Samples);

    /// <summary>An object that plays an effect where it is made, and removes itself after it or after the given seconds.</summary>
    public static Template OneShot(Sfx effect, float? seconds = null) => new($"{effect} Sound", sound =>
    {
        sound.Add(Source(effect, playsWhenShown: true));
        sound.Add(new AutoDestroy { time = seconds ?? Clip(effect).Seconds / LowestPitch });
    });

    /// <summary>A source for an effect that belongs to a place in the world.</summary>
    public static SoundSource Source(Sfx effect, bool playsWhenShown = false) =>
        new(Clip(effect)) { SpatialBlend = 1, PlaysWhenShown = playsWhenShown };

    /// <summary>Plays an effect once: at a place, or else as a sound of the screen.</summary>
    public static void Play(Sfx effect, Vector3? at = null)
    {
        var sound = new SceneObject($"{effect} Sound") { Position = at ?? default };
        sound.Add(new SoundSource(Clip(effect)) { SpatialBlend = at is null ? 0 : 1, PlaysWhenShown = true });
        sound.Destroy(afterSeconds: Clip(effect).Seconds);
    }
}
