using Fernhollow.Content.Characters;
using static Fernhollow.Content.Characters.BearClips;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>What the bears act out in the last two set pieces.</summary>
internal static class StoryClips
{
    public static Clip Run => Cached.Value(static () => Bake("run", 0.45f, Running));

    /// <summary>Runs with something held over its head.</summary>
    public static Clip Carry =>
        Cached.Value(static () => Bake("carry", 0.45f, t => Running(t) with { Waist = default, Arms = new(0, 150, 1.7f) }));

    /// <summary>Drums on a wall in front of it.</summary>
    public static Clip Knock => Cached.Value(static () => Bake("knock", 0.4f, t => new()
    {
        Waist = new(6, 6 * Wave(t), 0),
        LeftArm = new(110 + 25 * Wave(t), 25, 1.3f),
        RightArm = new(110 - 25 * Wave(t), 25, 1.3f),
        Eyes = 1.15f,
    }));

    /// <summary>Holds something out in both paws.</summary>
    public static Clip Offer =>
        Cached.Value(static () => Bake("offer", 3.2f, t => Breathing(t) with { Head = new(-14, 0, 6), Arms = new(95, 14, 1.4f) }));

    public static Clip Read => Cached.Value(static () =>
        Bake("read", 0.9f, t => new() { Head = new(12, 12 * Wave(t), 0), Arms = new(80, 22, 1.3f), Eyes = 1.15f }));

    /// <summary>Hangs its head and scuffs a foot.</summary>
    public static Clip Sheepish => Cached.Value(static () => Bake("sheepish", 2, t => new()
    {
        Waist = new(4, 8 * Wave(t), 0),
        Head = new(10, 0, 9),
        Arms = new(-25, 16),
        RightLeg = new(12 * Wave(t, 2), 8),
        Eyes = 0.8f,
    }));

    private static BearPose Running(float t) => new()
    {
        Shift = new(0, 0.06f * MathF.Abs(Wave(t)), 0),
        Waist = new(10, 8 * Wave(t), 0),
        LeftArm = new(50 * Wave(t), 30),
        RightArm = new(-50 * Wave(t), 30),
        LeftLeg = new(-48 * Wave(t), 6),
        RightLeg = new(48 * Wave(t), 6),
        Scarf = 50,
    };
}
