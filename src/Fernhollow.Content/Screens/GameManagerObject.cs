/*
 * Exposes a Build call for a GameManager that throws NotSupportedException.
 */
namespace Fernhollow.Content.Screens; // PENDING

public static class GameManagerObject { public static GameManager Build(params SoundClip[] musics) => throw new NotSupportedException(); } // PENDING
