namespace Sanzhao.Battle;

// What exploring and wild enemies yield: manuals and accessories paced over the chapter, and the wild enemy of the day.
public static partial class FunctionScript
{
    const float SurplusDropChance = 0.01f;

    public static CardInfo? TryGetMijiByDropChance() =>
        IsDropDue(ref Data.MijiSeed, Data.GotMijiPerChapt, StaticData.expectedMijiDropCount) ? PickRandomMiji(true) : null;

    public static AccInfo? TryGetAccByDropChance() =>
        IsDropDue(ref Data.AccSeed, Data.GotAccPerChapt, StaticData.expectedAccDropCount) ? PickRandomAcc(true) : null;

    public static CardInfo? PickRandomMiji(bool hasChaptLimit) => PickByStyle(DataBaseAccess.AllMijiByStyle, manual =>
        (!hasChaptLimit || manual.chaptIndex == Data.CurrentChapter)
        && !Data.learnedMiji.ContainsKey(manual.ID) && !Data.ownedMiji.Contains(manual.ID) && !Data.MijiInBag.Contains(manual.ID));

    public static AccInfo? PickRandomAcc(bool hasChaptLimit) => PickByStyle(DataBaseAccess.AllAccByStyle, accessory =>
        (!hasChaptLimit || accessory.chaptIndex == Data.CurrentChapter)
        && !Data.ownedAccessories.Contains(accessory.ID) && !Data.AccInBag.Contains(accessory.ID));

    /// <summary>
    /// The chapter's enemies take their turns over its expected days; each day away from an enemy's turn halves its chance.
    /// </summary>
    public static int PickJungleEnemyIndex()
    {
        var enemies = StaticData.JungleMonstersOf(Data.CurrentChapter);
        int days = Data.currentDay - Data.newChaptDay;
        int step = enemies.Count > 1 ? StaticData.ExpectedDayInOneMap[Data.CurrentChapter] / (enemies.Count - 1) : 0;
        var distances = enemies.Index().ToDictionary(enemy => enemy.Item, enemy => Math.Abs(days - enemy.Index * step));
        // Measured from the nearest, so that the weights do not all round to nothing after a very long stay.
        int nearest = distances.Values.DefaultIfEmpty().Min();
        return StaticData.PickItemByWeight(distances.ToDictionary(enemy => enemy.Key, enemy => MathF.Pow(0.5f, enemy.Value - nearest)));
    }

    public static IReadOnlyList<string> GetMijiBase(TrainWindowType type) => StaticData.HallManualsOf(type, Data.CurrentChapter);

    // Each call adds the drops still due to the accumulator, and one falls when that outgrows the explorations still expected.
    static bool IsDropDue(ref int seed, IDictionary<int, int> gotByChapter, IReadOnlyDictionary<int, int> expectedByChapter)
    {
        int chapter = Data.CurrentChapter;
        gotByChapter.TryGetValue(chapter, out int got);
        int due = expectedByChapter[chapter] - got;
        int threshold = StaticData.expectedExploreTimes[chapter] - Data.exploreCount + 1;
        if (due >= 0)
        {
            seed += due;
            if (seed < threshold)
                return false;
            seed -= threshold;
        }
        else if (Dice.Value >= SurplusDropChance)
        {
            return false;
        }
        gotByChapter[chapter] = got + 1;
        return true;
    }

    // The styles that the hero already favours are likelier, and more so on later maps.
    static T? PickByStyle<T>(IEnumerable<KeyValuePair<int, List<T>>> byStyle, Func<T, bool> isWanted) where T : ItemBase
    {
        var candidates = byStyle.Select(style => (style.Key, style.Value.FindAll(item => !item.plotLoot && isWanted(item))))
            .Where(style => style.Item2.Count > 0).ToDictionary();
        if (candidates.Count == 0)
            return null;
        float growth = (int)Data.CurrentMap * 0.1f + 1.5f;
        var weights =
            candidates.Keys.ToDictionary(style => style, style => MathF.Pow(growth, Data.battleStylePoints.GetValueOrDefault(style)) - 1);
        return PickByRarity(candidates[StaticData.PickItemByWeight(weights)]);
    }

    /// <summary>One of the items, the common ones more often; nothing of an empty list.</summary>
    public static T? PickByRarity<T>(List<T> items) where T : ItemBase
    {
        string? id = StaticData.PickItemByWeight(items.ToDictionary(item => item.ID, item => StaticData.Weight(item.itemLevel)));
        return items.Find(item => item.ID == id);
    }
}
