namespace OrbitSnap.Engine;

/// <summary>How particles are born, move and fade. The measures are the emitter's units, degrees and seconds.</summary>
/// <param name="Sprites">Each particle takes one of these at random.</param>
public sealed record ParticleStyle(params string[] Sprites)
{
    /// <summary>How many are born at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>The direction of flight, counter-clockwise from +x.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>The burst's directions are spread evenly over <see cref="Direction"/>.</summary>
    public bool Even { get; init; }

    public Between Speed { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of the rectangle over which births are scattered.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost; after 1 / Drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>The width; the height keeps the sprite's proportions.</summary>
    public Between Size { get; init; } = 0.3f;

    public Curve SizeOverLife { get; init; } = Curve.One;

    public Curve AlphaOverLife { get; init; } = Curve.FallingLate;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Above 0, a particle points along its flight and is longer by this fraction for each unit of speed.</summary>
    public float Stretch { get; init; }

    /// <summary>Turns a second about its own width, as falling confetti does.</summary>
    public Between Flutter { get; init; }

    /// <summary>Each particle takes one of these at random, times the system's start colour.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>A tint that grows over a particle's life.</summary>
    public Color EndTint { get; init; } = Color.White;

    public bool Additive { get; init; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool InWorldSpace { get; init; }
}
