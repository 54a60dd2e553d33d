/*
 * Fills buffers straight from a Mixer, with no audio device, and checks loudness, side, length and
 * smoothness in the samples. The mixer reads the sources in the running scene, where a listener
 * sits at the origin, while the game clock moves only when a test plays it.
 */
namespace Fernhollow.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private readonly GameRun game = GameRun.InBareScene(() => new SceneObject("ears").Add<SoundListener>());
    private readonly Mixer mixer = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sound_comes_from_its_side_and_fades_with_distance()
    {
        var source = Hum(level: 0.5f, at: new(8, 0, 0));
        var near = Mix(0.1f)[^2..];
        // Samples alternate left and right, so the last pair is one moment: full level on the
        // right, where the source is, and less on the left.
        Assert.True(near[1] == 0.5f && near[0] < 0.3f);

        source.Position = new(30, 0, 0);
        Assert.InRange(Mix(0.1f)[^1], 0.05f, 0.2f);
        source.Position = new(60, 0, 0);
        Assert.Equal(0, Mix(0.1f)[^1]);
    }

    [Fact]
    public void Twice_the_pitch_is_over_in_half_the_time()
    {
        var source = Hum(level: 0.5f);
        source.Pitch = 2;
        // The count covers both channels, so it is halved before dividing by the rate. One second
        // of sound at pitch 2 gives about 0.5.
        Assert.InRange(Mix(1).Count(sample => sample > 0) / 2f / Mixer.SampleRate, 0.49f, 0.51f);
        game.Play(0.55f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_crowd_of_sounds_does_not_clip_and_cutting_one_off_does_not_click()
    {
        var crowd = Enumerable.Range(0, 3).Select(_ => Hum(level: 0.5f)).ToList();
        var before = Mix(0.1f);
        crowd.ForEach(source => source.Owner.Destroy());
        game.Frames(1);
        // The leading zero puts the onset under the same step limit as the cut-off.
        float[] all = [0, .. before, .. Mix(0.1f)];
        // Three hums of 0.5 add up to 1.5, which must be brought down to at most 1 without growing
        // faint.
        Assert.InRange(all.Max(), 0.9f, 1);
        Assert.True(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.02f);
        Assert.Equal(0, all[^1]);
    }

    private static SoundSource Hum(float level, Vector3 at = default)
    {
        var clip = new SoundClip("hum", 1, () => [.. Enumerable.Repeat(level, Mixer.SampleRate)]);
        clip.Samples.Wait();
        return new SceneObject("hum") { Position = at }.Add(new SoundSource(clip) { SpatialBlend = 1, PlaysWhenShown = true });
    }

    private float[] Mix(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Fill(stereo);
        return stereo;
    }
}
