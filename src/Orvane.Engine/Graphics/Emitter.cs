namespace Orvane.Engine;

/// <summary>
/// One stream of particles in a <see cref="ParticleEffect"/>. Distances are in world units and times in seconds.
/// </summary>
public sealed record Emitter
{
    public required Sprite Sprite { get; init; }

    /// <summary>Particles released when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles released each second for as long as the effect plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at the end of a particle's life, as a share of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Each particle takes one of these, and fades in and out at the ends of its life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Where particles are born, in the node's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Particles are born on level ground between these distances from <see cref="Offset"/>.</summary>
    public (float Min, float Max) Radius { get; init; }

    /// <summary>The way particles leave, in the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The most degrees by which a particle strays from <see cref="Direction"/>.</summary>
    public float Spread { get; init; }

    /// <summary>Extra speed away from the centre, along the ground.</summary>
    public float OutwardSpeed { get; init; }

    public float Gravity { get; init; }

    /// <summary>The rate at which particles lose their speed.</summary>
    public float Drag { get; init; }

    /// <summary>The most degrees a particle turns in a second.</summary>
    public float Spin { get; init; }

    /// <summary>Lies on the ground in place of facing the camera.</summary>
    public bool IsFlat { get; init; }
}
