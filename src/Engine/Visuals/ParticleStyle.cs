namespace Fortyard.Engine;

/// <summary>
/// One layer of an effect, in the units of its node. A pair of numbers is a range that each particle draws from.
/// </summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    public int Count { get; init; } = 1;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public float Delay { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at birth and at death, as shares of <see cref="Size"/>.</summary>
    public (float Start, float End) Growth { get; init; } = (1, 1);

    /// <summary>The share of its life after which a particle begins to fade.</summary>
    public float FadeFrom { get; init; } = 0.5f;

    /// <summary>Particles start up to this far from the node, along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The speed in a random direction.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>A velocity that all particles have on top of their own.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The pull downward.</summary>
    public float Gravity { get; init; }

    /// <summary>The fastest turn, in degrees a second. Particles that spin also start at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Lies on the ground and moves along it.</summary>
    public bool Flat { get; init; }

    /// <summary>A steady stream of <see cref="Count"/> particles at a time instead of one burst.</summary>
    public bool Loop { get; init; }
}
