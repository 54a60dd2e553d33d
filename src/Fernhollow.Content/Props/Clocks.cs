/*
 * Makes a wall clock out of two separate things: a face drawn as fixed scenery, and an object
 * carrying three hand parts, which are handed to the Clock component that goes on the same object.
 * Face and hands are modelled at a radius of 1 and scaled to the size asked for.
 */
using Fernhollow.Game.World.Ambient;

namespace Fernhollow.Content.Props;

public static class Clocks
{
    extension(Level level)
    {
        /// <summary>A clock face about its middle, to hang on a wall. The yaw is the heading of a hero who reads it.</summary>
        public SceneObject Clock(Vector3 centre, float yaw = 0, float radius = 1.4f)
        {
            level.Scenery(centre, DrawFace, yaw + 180, radius);
            // The hands' object stands 0.13 radii out towards the reader, level with the ball in
            // the middle of the face, so the hands are not buried in it.
            var clock = level.Place("Clock", centre + Compass.Direction(yaw + 180) * (0.13f * radius),
                yaw + 180 - Game.World.Ambient.Clock.FaceYaw);
            clock.LocalScale = new(radius);
            return clock.With(new Clock
            {
                hour = Hand(clock, "Hour", 0.48f, 0.06f, 0x3A2A22),
                minute = Hand(clock, "Minute", 0.72f, 0.045f, 0x3A2A22),
                second = Hand(clock, "Second", 0.78f, 0.02f, 0xF2493F),
            });
        }
    }

    /// <summary>
    /// The mesh is cached under its length, width and colour, so the static lambda must take its
    /// measurements from that key. The tail reaches 0.12 behind the pivot.
    /// </summary>
    private static SceneObject Hand(SceneObject clock, string name, float length, float width, Colour colour) =>
        clock.Part(name, Cached.Mesh((length, width, colour), static (mesh, hand) =>
            mesh.Capsule(new(0, -0.12f, 0), new(0, hand.length, 0), hand.width, hand.colour, hand.width * 0.6f, sides: 6)));

    private static void DrawFace(MeshBuilder mesh)
    {
        using var upright = mesh.At(default, Turn.Pitch(90));
        mesh.Drum(new(0, -0.1f, 0), 1, 0.18f, Paint.Glowing(Signals.Cream, 0.3f), 0.03f, sides: 24);
        mesh.Ring(new(0, 0.06f, 0), 1, 0.1f, Paint.Glossy(Signals.Gold), sides: 24);
        mesh.Ball(new(0, 0.13f, 0), 0.09f, Paint.Glossy(Signals.Gold));
        // Hours 0, 3, 6 and 9 get studs of 0.075, the other eight 0.04.
        mesh.Around(12, hour =>
            mesh.Dome(new(0, 0.08f, 0.78f), new Vector3(1, 0.4f, 1) * (hour % 3 == 0 ? 0.075f : 0.04f), Signals.Iron, sides: 7));
    }
}
