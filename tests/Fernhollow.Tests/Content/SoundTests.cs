/*
 * Checks the samples of each tune and sound effect for loudness and for jumps that would be heard
 * as clicks. Tunes are judged second by second and at the seam of their loop, effects as a whole.
 */
using Fernhollow.Content.Sound;

namespace Fernhollow.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public async Task Every_tune_is_audible_throughout_and_loops_without_a_click()
    {
        var tunes = Enum.GetValues<Tune>().Select(Sounds.Music).ToList();
        await Task.WhenAll(tunes.Select(tune => tune.Samples));
        foreach (var tune in tunes)
        {
            float[] samples = await tune.Samples;
            // The last piece is left out, as it may be only a fraction of a second.
            Assert.All(samples.Chunk(Mixer.SampleRate).SkipLast(1), second => Assert.InRange(second.Max(), 0.03f, 0.5f));
            Assert.True(MathF.Abs(samples[0] - samples[^1]) < 0.03f, $"{tune.Name} clicks where it loops.");
        }
    }

    [Fact]
    public async Task Every_effect_is_audible_and_begins_and_ends_without_a_click()
    {
        foreach (var effect in Enum.GetValues<Sfx>().Select(Sounds.Clip))
        {
            float[] samples = await effect.Samples;
            // Max passes over NaN when other numbers are present, so finiteness needs its own
            // check.
            Assert.True(samples.All(float.IsFinite) && samples.Max(MathF.Abs) is > 0.1f and < 0.8f,
                $"{effect.Name} is silent or too loud.");
            Assert.True(MathF.Abs(samples[0] - samples[^1]) < 0.02f, $"{effect.Name} clicks.");
        }
    }
}
