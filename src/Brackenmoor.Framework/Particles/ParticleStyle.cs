namespace Brackenmoor.Framework.Particles;

/// <summary>What an emitter's particles look like and how they move. Styles are shared, and varied using <c>with</c>.</summary>
public sealed record ParticleStyle
{
    public required Material Material { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles emitted at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>How long the emitter runs once played.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>From being played until the last particle has died, for an effect that ends by itself.</summary>
    public float PlaySeconds => (float.IsFinite(Duration) ? Duration : 0f) + Life * (1f + Variation);

    /// <summary>Begins as if it had been running for a whole lifetime.</summary>
    public bool StartsFull { get; init; }

    public float Life { get; init; } = 1f;
    public float Speed { get; init; } = 1f;
    public float Size { get; init; } = 1f;

    /// <summary>The share by which a particle's life, speed and size may each differ from the style's.</summary>
    public float Variation { get; init; } = 0.25f;

    public Curve SizeOverLife { get; init; } = Curve.One;
    public Gradient ColourOverLife { get; init; } = Gradient.White;

    /// <summary>In the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vectors.Up;

    /// <summary>The most degrees off the direction; 180 is all round.</summary>
    public float Spread { get; init; } = 10f;

    /// <summary>The radii of the ellipsoid about the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In world space: gravity, buoyancy and wind together.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of the emitter's own velocity that particles leave with.</summary>
    public float InheritedVelocity { get; init; }

    /// <summary>The most degrees either way that a particle is turned at birth.</summary>
    public float Tilt { get; init; } = 180f;

    /// <summary>The most degrees a second either way.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as a streak as long as this many seconds of its travel.</summary>
    public float StreakSeconds { get; init; }

    public bool LiesFlat { get; init; }

    /// <summary>
    /// A level that particles standing up are never drawn below, such as the sea's: as one comes down to it, it shrinks
    /// and thins, so that a flat surface never cuts it off with a straight edge.
    /// </summary>
    public float? Surface { get; init; }

    /// <summary>Live particles move with the emitter, as an afterburner's do.</summary>
    public bool IsCarried { get; init; }
}
