namespace Sanzhao.Devtools.Checks;

/// <summary>Shows the pacing of the chapter's drops by beating a thousand wild enemies, on the running play-through.</summary>
public static class Loot1000TimesTest
{
    const int Passes = 1000;

    public static void Loot()
    {
        for (int pass = 0; pass < Passes; pass++)
        {
            var manual = FunctionScript.TryGetMijiByDropChance();
            // The exploration counts between the two asks, so an accessory is paced with this one already made.
            Data.AddExplorePoint();
            var accessory = manual is null ? FunctionScript.TryGetAccByDropChance() : null;
            ItemBase? drop = manual is not null ? manual : accessory;
            if (drop is null)
                continue;
            string given = Rewards.GiveAsFind(WildLoot.Wrap(drop));
            Data.AddBattleStylePts(manual?.styleIndex ?? accessory!.styleIndex, 1);
            Log.Info($"第{pass}次探索{given}\n{Pacing(drop is CardInfo)}");
        }
    }

    static string Pacing(bool isManual)
    {
        int chapter = Data.CurrentChapter;
        string explored = $"章节{chapter}\n 本章节期待探索次数{StaticData.expectedExploreTimes[chapter]} 已探索次数{Data.exploreCount}";
        return isManual
            ? $"秘籍种子{Data.MijiSeed} {explored}\n已获得秘籍{Data.GotMijiPerChapt[chapter]} 期望获得秘籍{StaticData.expectedMijiDropCount[chapter]}"
            : $"饰品种子{Data.AccSeed} {explored}\n已获得饰品{Data.GotAccPerChapt[chapter]} 期望获得饰品{StaticData.expectedAccDropCount[chapter]}";
    }
}
