/*
 * Runs the mixer's output through SDL's disk audio driver, so that what would reach a real device
 * can be read back from a file and compared with the level that was put in.
 */
using System.Runtime.InteropServices;
using Fernhollow.Desktop.Host;
using static SDL.SDL3;

namespace Fernhollow.Tests.Desktop;

public sealed class SpeakersTests
{
    [Fact]
    public async Task A_playing_sound_reaches_the_device()
    {
        const float Level = 0.25f;
        var hum = new SoundClip("hum", 1, () => [.. Enumerable.Repeat(Level, 2 * Mixer.SampleRate)]);
        await hum.Samples;
        using var game =
            GameRun.InBareScene(() => new SceneObject("Hum").Add(new SoundSource(hum) { PlaysWhenShown = true, Loops = true }));

        // This device writes what it is given to a file, in real time.
        string recording = Path.Combine(game.Folder, "heard.raw");
        // The driver, path and format must be set before Speakers is constructed, because SDL
        // reads them as it opens audio.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        using (var speakers = new Speakers())
        {
            bool Recorded()
            {
                speakers.TopUp(GameRun.FrameTime);
                return new FileInfo(recording).Length > Mixer.SampleRate * sizeof(float);
            }

            Assert.True(SpinWait.SpinUntil(Recorded, GameProcess.Patience));
        }

        // The peak is compared because the recording may also hold silence or a ramp before the
        // steady 0.25.
        Assert.Equal(Level, MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(), tolerance: 0.05f);
    }
}
