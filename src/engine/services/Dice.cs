namespace Sanzhao.Engine;

/// <summary>The game's only randomness, seeded by the host so that a run can be replayed.</summary>
public static class Dice
{
    static Random source = new(0);

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives <paramref name="min"/>.
    /// </summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Tests load the dice by passing a source that overrides <c>Next(int, int)</c> and <c>NextSingle</c>.</summary>
    public static void Use(Random random) => source = random;
}
