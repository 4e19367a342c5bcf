namespace Gloomrun.Engine;

/// <summary>How particles are born, fly and fade. It never changes, so emitters and runs may share it.</summary>
public sealed record ParticleEffect
{
    private static readonly Curve PopAndShrink = new((0, 0.3f), (0.15f, 1), (0.6f, 0.85f), (1, 0));

    public ParticleShape Shape { get; init; }

    /// <summary>Born at once on each play.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> goes on; by default until stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>From side to side.</summary>
    public (float Min, float Max) Size { get; init; } = (0.25f, 0.4f);

    /// <summary>Degrees a second, either way round. Particles that do not spin stand upright.</summary>
    public float Spin { get; init; }

    /// <summary>In the emitter's space, as are the next three.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Multiplies the launch direction: (1, 0, 1) keeps it along the floor, (1, 1, 0) in the plane of the screen.</summary>
    public Vector3 Axes { get; init; } = Vector3.One;

    /// <summary>Half the sides of the box that particles are born in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downwards; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Color? EndColor { get; init; }
    public Curve SizeOverLife { get; init; } = PopAndShrink;

    /// <summary>The share of its life, at the end, over which a particle fades out.</summary>
    public float FadeOut { get; init; }

    public bool Outlined { get; init; }

    /// <summary>Particles move with the emitter instead of staying where they were born.</summary>
    public bool LocalSpace { get; init; }

    /// <summary>Particles lie level instead of facing the camera.</summary>
    public bool Flat { get; init; }
}
