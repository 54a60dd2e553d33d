namespace Fernhollow.Engine.Graphics;

/// <summary>The outline of a particle, which always faces the camera.</summary>
public enum ParticleShape
{
    /// <summary>A round, softly shaded ball with a crisp edge.</summary>
    Puff,

    /// <summary>A round glow that fades to its edge.</summary>
    Haze,

    Star,
    Ring,

    /// <summary>A ring that lies flat, as on water.</summary>
    Ripple,

    Chip,
}

/// <summary>How an effect's particles are born and move. Pairs are ranges to draw from; directions are the object's own.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }
    public bool Glows { get; init; }
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>Particles let go at once when the effect plays.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as the effect plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.4f);

    /// <summary>The size at the end of a life, as a share of the first.</summary>
    public float EndSize { get; init; }

    /// <summary>Half the size of the ellipsoid that particles are born in.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The greatest random speed along each axis, on top of <see cref="Velocity"/>.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses a second.</summary>
    public float Drag { get; init; }

    /// <summary>The greatest turning speed, in degrees a second.</summary>
    public float Spin { get; init; }
}
