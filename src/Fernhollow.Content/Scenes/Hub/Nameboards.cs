namespace Fernhollow.Content.Scenes.Hub;

public static class Nameboards
{
    /// <summary>A painted board about its centre, with a text in the player's language on the side of its yaw.</summary>
    /// <param name="slight">Whether it stands where the camera may follow the hero past it, and so gives way.</param>
    public static void Nameboard(
        this Level level, Vector3 at, float yaw, string textKey, Colour paint, float width = 3.6f, bool slight = false)
    {
        level.Scenery(at, mesh => mesh.Box(default, new(width, 1.15f, 0.2f), 0xFFF3D6, 0.1f)
            .Box(default, new(width - 0.24f, 0.91f, 0.26f), Paint.Glowing(paint, 0.3f), 0.1f), yaw, givesWay: slight);
        level.Place("Nameboard", at + Compass.Direction(yaw) * 0.15f, yaw)
            .With(new WorldText { Size = 0.7f, MaxWidth = width - 0.5f }, new LocalisedText(textKey));
    }
}
