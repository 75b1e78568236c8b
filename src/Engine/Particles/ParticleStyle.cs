namespace Tovik.Engine.Particles;

public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static implicit operator Between(float value) => new(value, value);

    public float Draw() => Rng.Range(Min, Max);
}

/// <summary>
/// How an effect's particles are born and move. They fly in the plane of the screen, in screen units with y down,
/// whether the effect stands in the interface or in the 3D scene.
/// </summary>
public sealed record ParticleStyle(params Art[] Arts)
{
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many are born at once when the effect plays.</summary>
    public int Burst { get; init; } = 12;

    /// <summary>How many are born each second from then on, until the effect is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the ellipse that they are born in.</summary>
    public Vector2 Area { get; init; }

    public Between Seconds { get; init; } = (0.5f, 0.8f);
    public Between Size { get; init; } = (24, 44);
    public Between Speed { get; init; } = (200, 450);

    /// <summary>Degrees clockwise from the right: -90 is up.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Spin { get; init; } = (-180, 180);
    public float Gravity { get; init; }

    /// <summary>How fast they lose speed, per second.</summary>
    public float Drag { get; init; } = 2;

    /// <summary>The size at the end of life, as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 0.3f;
}
