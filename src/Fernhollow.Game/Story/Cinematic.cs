using Fernhollow.Game.Cameras;

namespace Fernhollow.Game.Story;

/// <summary>One story shot: a camera pose and a line.</summary>
/// <param name="text">The key of the line; empty for none.</param>
/// <param name="position">Where the camera stands.</param>
/// <param name="rotation">The camera's pitch, yaw and roll.</param>
/// <param name="cameraMode">How the camera behaves during the shot.</param>
/// <param name="duration">Seconds until the next shot; 0 waits for a tap.</param>
/// <param name="characterName">The key of the speaker's name.</param>
/// <param name="usingLine">Letterbox bars in place of the text box and the speaker.</param>
public readonly record struct Cinematic(
    string text,
    Vector3 position,
    Vector3 rotation,
    CameraController.CameraMode cameraMode,
    float duration,
    string characterName,
    bool usingLine)
{
    /// <summary>A spoken line, seen from one point towards another. It waits for a tap unless it is given a time.</summary>
    public static Cinematic Line(string speaker, string text, Vector3 from, Vector3 lookAt, float seconds = 0) =>
        new(text, from, Turn.LookAngles(lookAt - from), CameraController.CameraMode.Wait, seconds, speaker, usingLine: false);

    /// <summary>A silent view between letterbox bars.</summary>
    public static Cinematic View(Vector3 from, Vector3 lookAt, float seconds) =>
        new("", from, Turn.LookAngles(lookAt - from), CameraController.CameraMode.Wait, seconds, "", usingLine: true);
}
