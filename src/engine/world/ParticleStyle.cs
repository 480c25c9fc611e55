namespace Sanzhao.Engine;

/// <summary>A value that is drawn anew for every particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How particles are born, move and fade. Angles are degrees clockwise from the right; times are seconds.</summary>
public sealed record ParticleStyle(Sprite? Sprite)
{
    /// <summary>Born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Born every second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>An endless effect, such as weather, starts as if it had been running for a while.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Direction { get; init; } = (0, 360);
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side as it goes.</summary>
    public float Sway { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 16;

    /// <summary>The width at the end, as a multiple of the width at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>None turns each particle's right side the way it flies.</summary>
    public Spread? Angle { get; init; } = new Spread(0, 360);

    public Spread Spin { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>None keeps <see cref="Color"/>.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which it disappears.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Adds light instead of covering what lies beneath.</summary>
    public bool Glows { get; init; }
}
