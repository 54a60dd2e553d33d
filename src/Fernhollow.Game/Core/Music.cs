/*
 * Looks the sound source up on the main camera at each call, so none is held across scenes, and
 * keeps the volume in the preferences.
 */
namespace Fernhollow.Game.Core;

/// <summary>The scene's music, which plays from the main camera.</summary>
public static class Music
{
    public const int Silence = 0;
    public const int Normal = 1;
    public const int Boss = 2;

    private const string VolumeKey = "VolMusic";

    public static SoundSource? Source => Camera.HasMain ? Camera.Main.Get<SoundSource>() : null;

    public static float SavedVolume
    {
        // Clamped on reading, not on writing: a stored 1.4 comes back as 1. Nothing stored means
        // full volume.
        get => Scalar.Clamp01(Preferences.GetFloat(VolumeKey, 1));
        set => Preferences.SetFloat(VolumeKey, value);
    }
}
