namespace Sanzhao.Driver;

/// <summary>A playtest's own random choices, which leave the game's dice alone.</summary>
public static class Draws
{
    public static T Pick<T>(this Random random, IEnumerable<T> choices) => random.Some(choices, 1).Single();

    public static T[] Some<T>(this Random random, IEnumerable<T> choices, int count)
    {
        T[] all = [.. choices];
        random.Shuffle(all);
        return all[..Math.Min(count, all.Length)];
    }
}
