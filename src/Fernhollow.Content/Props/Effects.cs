/*
 * Describes particle bursts as templates. The named effects choose their styles and perhaps a
 * sound and pass them to Burst, which adds one particle effect for each style and a timer that
 * removes the object once the longest of them is over. The styles are made afresh at each use, and
 * several are variations on another through a with expression, so a change to Stars or DustRing
 * also reaches Twinkle or Smoke.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.World;

namespace Fernhollow.Content.Props;

/// <summary>The bursts of particles that the whole game shares. Each template plays where it is spawned and clears itself away.</summary>
public static class Effects
{
    public static Template Sparkle(Colour colour, Sfx? sound = null) => Burst("Sparkle", sound, Stars(colour), Flash(colour, 1.6f));

    /// <summary>The cloud that something vanishes in.</summary>
    public static Template Pop(float size = 1, Sfx? sound = Sfx.Pop) =>
        Burst("Pop", sound, Smoke(size), Stars(0xFFE14D, size), Flash(Colour.White, 2.6f * size));

    public static Template Dust(float size = 1, Sfx? sound = null) => Burst("Dust", sound, DustRing(size));

    public static Template Splash(Sfx? sound = Sfx.Splash) => Burst("Splash", sound, Drops, Ripples);

    /// <summary>Something breaking into pieces of its own colour.</summary>
    public static Template Shatter(Colour colour, float size = 1, Sfx? sound = Sfx.Crumble) =>
        Burst("Shatter", sound, Chips(colour, size), DustRing(size));

    public static Template Celebration(Sfx? sound = null) => Burst("Celebration", sound, Confetti);

    /// <summary>
    /// Needs at least one style, because Max throws on an empty list. A null sound leaves the burst
    /// silent.
    /// </summary>
    public static Template Burst(string name, Sfx? sound, params ParticleStyle[] styles) => new(name, burst =>
    {
        foreach (var style in styles)
        {
            burst.Add(new ParticleEffect(style));
        }

        // The object must outlive its slowest particle and its sound, whichever is longer. Silent
        // confetti lives up to 2.2 seconds, so it is removed after 2.75.
        float lasts = styles.Max(style => style.Life.Max);
        if (sound is { } effect)
        {
            burst.Add(Sounds.Source(effect, playsWhenShown: true));
            lasts = MathF.Max(lasts, Sounds.Clip(effect).Seconds);
        }

        // The margin lets a sound finish at a lowered pitch.
        burst.Add(new AutoDestroy { time = lasts * 1.25f });
    });

    /// <summary>
    /// Weak gravity and strong drag stop the chips soon after they are flung out and let them sink
    /// slowly; Drops has strong gravity and no drag, and falls in an arc.
    /// </summary>
    public static ParticleStyle Confetti => new()
    {
        Shape = ParticleShape.Chip,
        Colours = [0xFF5A6A, 0xFFD23C, 0x5CD65C, 0x4DB8FF, 0xFF9ED2, 0xFFFFFF],
        Burst = 60,
        Life = (1.2f, 2.2f),
        Size = (0.16f, 0.28f),
        EndSize = 0.8f,
        Area = new(0.6f),
        Velocity = new(0, 5, 0),
        Scatter = new(9, 4, 9),
        Gravity = 7,
        Drag = 2.2f,
        Spin = 500,
    };

    private static ParticleStyle Drops => new()
    {
        Colours = [0xFFFFFF, 0xBFF3FF, 0x8FE3FF],
        Burst = 22,
        Life = (0.5f, 0.8f),
        Size = (0.16f, 0.36f),
        EndSize = 0.4f,
        Area = new(0.5f, 0, 0.5f),
        Velocity = new(0, 6.5f, 0),
        Scatter = new(3, 2, 3),
        Gravity = 18,
    };

    private static ParticleStyle Ripples =>
        new() { Shape = ParticleShape.Ripple, Burst = 3, Life = (0.6f, 1.1f), Size = (0.5f, 1.1f), EndSize = 4.5f };

    /// <summary>
    /// The size scales the stars, their speed and their scatter but not their life, so a larger
    /// burst spreads farther in the same time. Twinkle reuses this with no burst and a steady rate
    /// instead.
    /// </summary>
    public static ParticleStyle Stars(Colour colour, float size = 1) => new()
    {
        Shape = ParticleShape.Star,
        Colours = [colour, colour.Lighter(0.5f), Colour.White],
        Burst = 8,
        Life = (0.35f, 0.6f),
        Size = (0.25f * size, 0.45f * size),
        Velocity = new(0, 1.5f * size, 0),
        Scatter = new(5 * size),
        Drag = 3,
        Spin = 300,
    };

    /// <summary>The steady twinkle round something precious.</summary>
    public static ParticleStyle Twinkle(Colour colour, float radius) => Stars(colour, 0.8f) with
    {
        Burst = 0,
        Rate = 5 * radius,
        Life = (0.7f, 1.2f),
        Area = new(radius),
        Velocity = new(0, 0.8f, 0),
        Scatter = default,
        Drag = 0,
        Spin = 90,
    };

    /// <summary>
    /// The size widens the sideways scatter but leaves the upward speed alone, so big things break
    /// wider and not higher.
    /// </summary>
    public static ParticleStyle Chips(Colour colour, float size = 1) => new()
    {
        Shape = ParticleShape.Chip,
        Colours = [colour, colour.Darker(0.2f), colour.Lighter(0.2f)],
        Burst = 14,
        Life = (0.6f, 0.9f),
        Size = (0.18f * size, 0.4f * size),
        EndSize = 0.5f,
        Area = new(0.5f * size),
        Velocity = new(0, 5, 0),
        Scatter = new(5 * size, 3, 5 * size),
        Gravity = 18,
        Spin = 400,
    };

    /// <summary>
    /// Area has no height and the scatter is ten times weaker upwards than sideways, so the puffs
    /// run out along the ground.
    /// </summary>
    public static ParticleStyle DustRing(float size = 1) => new()
    {
        Colours = [0xFFFFFF, 0xF6EBD4],
        Burst = 10,
        Life = (0.35f, 0.6f),
        Size = (0.35f * size, 0.6f * size),
        Area = new Vector3(0.4f, 0, 0.4f) * size,
        Velocity = new(0, 0.9f * size, 0),
        Scatter = new Vector3(5, 0.5f, 5) * size,
        Drag = 4,
    };

    /// <summary>
    /// Takes the puffs of DustRing at one and a half times the size, but evens out area and scatter
    /// in all directions, which makes a ball of a ring.
    /// </summary>
    private static ParticleStyle Smoke(float size) =>
        DustRing(1.5f * size) with { Burst = 14, Area = new(0.35f * size), Scatter = new(5 * size), Colours = [0xFFFFFF, 0xF1EEFF] };

    /// <summary>
    /// EndSize multiplies the starting size, so starting at a quarter makes the ring end at the
    /// width given: for 2.6 it grows from 0.65 to 2.6.
    /// </summary>
    private static ParticleStyle Flash(Colour colour, float width) => new()
    {
        Shape = ParticleShape.Ring,
        Colours = [colour.Lighter(0.5f)],
        Burst = 1,
        Life = (0.25f, 0.25f),
        Size = (width / 4, width / 4),
        EndSize = 4,
    };
}
