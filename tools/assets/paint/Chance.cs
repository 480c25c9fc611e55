namespace Sanzhao.AssetTool.Paint;

/// <summary>The painter's unsteady hand: random numbers that depend on nothing but a name.</summary>
public sealed class Chance(string name)
{
    uint state = name.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Next()
    {
        state += 0x9E3779B9;
        return Noise.Scramble(state);
    }

    public float Range(float low, float high) => low + (high - low) * Next();

    /// <summary>Up to <paramref name="reach"/> either side of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Odds(float probability) => Next() < probability;

    public T Pick<T>(params IReadOnlyList<T> options) => options[(int)(Next() * options.Count)];
}
