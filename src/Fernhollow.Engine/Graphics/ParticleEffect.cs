/*
 * Simulates an effect's particles in world space and offers them as a span to draw from. Switching
 * on registers the effect and may start it. Animate then adds the births that are due, moves and
 * ages every particle and drops the dead, while switching off clears them all.
 */
using System.Runtime.InteropServices;

namespace Fernhollow.Engine.Graphics;

/// <summary>One particle in world space, as it is to be drawn. Its size is its width and its roll is in degrees.</summary>
public record struct Particle(Vector3 Position, float Size, float Roll, Colour Colour)
{
    internal Vector3 Velocity;
    internal float Age, Life, FullSize, Spin;
    internal Colour FullColour;
}

/// <summary>Lets go of particles, which stay behind in the world when its object moves on.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Component
{
    private const float FadingShare = 0.3f;

    private static int made;

    private readonly List<Particle> particles = [];
    /// <summary>
    /// The running count as seed gives each effect its own sequence, repeated when effects are made
    /// in the same order.
    /// </summary>
    private readonly Dice dice = new(made++);
    /// <summary>
    /// Births due but not yet made. The fraction carries over: a rate of 30 at 60 frames a second
    /// adds 0.5 a frame, so one is born every second frame.
    /// </summary>
    private float owed;

    public ParticleStyle Style => style;
    public bool PlaysWhenShown { get; init; } = true;
    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        IsPlaying = true;
        owed += style.Burst;
    }

    /// <summary>Lets no more particles go; those on their way finish.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void SwitchedOn()
    {
        Drawables.Particles.Add(this);
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected internal override void SwitchedOff()
    {
        (IsPlaying, owed) = (false, 0);
        particles.Clear();
    }

    protected internal override void Animate()
    {
        float seconds = Time.Delta;
        for (owed += IsPlaying ? style.Rate * seconds : 0; owed >= 1; owed--)
        {
            particles.Add(Born());
        }

        // Works on the list's own storage, so nothing may be added or removed inside the loop.
        // Newborns pass through too, which gives them the Size and Colour that Born leaves unset.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // Held at 0 so that a long frame cannot turn the motion round: a drag of 3 over 0.5 s
            // would give -0.5.
            particle.Velocity = particle.Velocity.Raised(-style.Gravity * seconds) * MathF.Max(0, 1 - style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Roll += particle.Spin * seconds;
            float lived = particle.Age / particle.Life;
            // Shrinking starts slowly and growth starts fast: halfway to an EndSize of 0 the share
            // is still 0.75.
            particle.Size = particle.FullSize * Scalar.Blend(1, style.EndSize, style.EndSize < 1 ? lived * lived : MathF.Sqrt(lived));
            // Full alpha until 0.7 of the life, then down to none at its end; at 0.85 it is half.
            particle.Colour = particle.FullColour.WithAlpha(particle.FullColour.A * Scalar.Progress(1, 1 - FadingShare, lived));
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Particle Born() => new()
    {
        Position = Position + Rotation * (dice.InSphere() * style.Area),
        Velocity = Rotation * (style.Velocity + dice.InSphere() * style.Scatter),
        Life = dice.Between(style.Life.Min, style.Life.Max),
        FullSize = dice.Between(style.Size.Min, style.Size.Max),
        FullColour = dice.Pick(style.Colours),
        Roll = style.Spin > 0 ? dice.Between(0, 360) : 0,
        Spin = dice.Spread(style.Spin),
    };
}
