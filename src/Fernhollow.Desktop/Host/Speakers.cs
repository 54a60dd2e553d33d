using System.Runtime.InteropServices;
using Fernhollow.Content.Sound;
using SDL;
using static SDL.SDL3;

namespace Fernhollow.Desktop.Host;

/// <summary>Keeps the sound device a little ahead of the game. With no device the game plays silently.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const float ShortestLead = 0.06f, LongestLead = 0.25f;

    /// <summary>How many frames of sound wait in the queue, so that one slow frame does not run it dry.</summary>
    private const float FramesOfLead = 3;

    private readonly Mixer mixer = new();
    private readonly float[] samples = new float[(int)(LongestLead * Mixer.SampleRate) * Channels];
    private SDL_AudioStream* stream;
    private bool opened;

    public void TopUp(float frameSeconds)
    {
        if (!opened)
        {
            Open();
        }

        if (stream is null)
        {
            return;
        }

        int wanted = (int)(Math.Clamp(frameSeconds * FramesOfLead, ShortestLead, LongestLead) * Mixer.SampleRate) * Channels;
        int missing = wanted - Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);
        if (missing > 0)
        {
            mixer.Fill(samples.AsSpan(0, missing));
            fixed (float* first = samples)
            {
                SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
            }
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>With no sound card, Linux's sound library would fill the terminal with complaints. The log says it in one line.</summary>
    private static void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private void Open()
    {
        opened = true;
        HushSoundLibrary();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Warning($"There is no sound device, so the game plays silently: {SDL_GetError()}");
        }
        else
        {
            Sounds.Warm();
        }
    }
}
