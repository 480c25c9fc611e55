/*
 * Chooses the hero's next chore by trying the kinds in a fixed order and stopping at the first
 * that applies. Shopping comes first and is tried even without action points; practising,
 * training, forging and exploring need some left. A chore counts as done even when a scene began
 * instead of its window, so the caller has to look at the game afresh before asking again. The
 * shops seen and the training sessions are remembered for one day, and StartOver forgets them.
 */
namespace Sanzhao.Driver.Campaign;

/// <summary>Spends a day's action points and money on getting stronger.</summary>
sealed class DailyRound(Player player, Quartermaster bag, bool isCareless)
{
    const float FitToExplore = 0.6f;
    const int SessionsPerDay = 1;

    readonly List<PlaceTable.Place> places = PlaceTable.Load();
    readonly HashSet<WindowType> shopsSeen = [];
    int day, sessions;

    /// <summary>The money kept back for food and medicine.</summary>
    static int Reserve => 20 + 10 * Data.CurrentChapter;

    /// <summary>Does one thing, which may be cut short by a scene or an ambush. False when the day has nothing more to give.</summary>
    public bool TryChore()
    {
        if (day != Data.currentDay)
            StartOver();
        return TryShop() || (Data.CurrentAction > 0 && (TryPractise() || TryTrain() || TryForge() || TryExplore()));
    }

    public void StartOver()
    {
        (day, sessions) = (Data.currentDay, 0);
        shopsSeen.Clear();
    }

    bool TryShop()
    {
        // Puts aside the reserve plus the price of the forgings left in this chapter, ten at most.
        // Without a need to shop, only money above twice this sum sends the hero out.
        int savings = Reserve + StaticData.blackSmithCostMoney * Math.Min(ForgesLeft, 10);
        string[] kinds = [nameof(MarketWindow), nameof(CangLinWindow), nameof(DoctorWindow), nameof(BarWindow)];
        if (!(bag.NeedsToShop || Data.Money > 2 * savings) || kinds.SelectMany(Open).Except(shopsSeen).ToList() is not [var shop, ..])
            return false;
        // Noted before the visit, so a shop where a scene began is not picked again the same day.
        shopsSeen.Add(shop);
        if (player.TryUseFunctionOf(shop))
            bag.Buy(savings);
        return true;
    }

    bool TryPractise()
    {
        // Takes the equipped manual with the most worth per skill point, among those below the top
        // level that can be paid for now; null when there is none.
        string? manual = Data.equippedMiji.Select(id => Data.learnedMiji[id])
            .Where(learned => learned.mijiLvl < CardInfo.MaxLevel && learned.GetMijiExpNeededSP() <= Data.currentSP)
            .MaxBy(learned => Appraisal.Worth(DataBaseAccess.AllMiji[learned.mijiId]) / learned.GetMijiExpNeededSP())?.mijiId;
        // The meal check stands last because it may eat from the bag.
        if (isCareless || manual is null || !player.CanOpen(WindowType.修习) || !IsFedFor(StaticData.practiseHungerCost))
            return false;
        player.Open(WindowType.修习);
        player.Practise(manual);
        return true;
    }

    bool TryTrain()
    {
        (TrainWindowType Kind, string Window, int Maximum)[] halls =
            [(TrainWindowType.武馆, nameof(WuGuanWindow), Data.MaxTili), (TrainWindowType.寒潭, nameof(HanTanWindow), Data.MaxNeili)];
        // A hall with no manual picked on this map also counts as useful, as the missing entry
        // fails the pattern. The lower maximum goes first.
        var useful =
            from hall in halls
            where hall.Maximum < 0.8f * StaticData.expectedNeiTi[Data.CurrentChapter]
                || Data.PicksOf(hall.Kind).GetValueOrDefault(Data.CurrentMap) is not { numbers: GameData.StudyGoal }
            orderby hall.Maximum
            from place in Open(hall.Window)
            select (place, Offers: FunctionScript.GetMijiBase(hall.Kind));
        if (isCareless || sessions == SessionsPerDay || useful.ToList() is not [var (chosen, offers), ..]
            || !IsFedFor(StaticData.TrainHungerCost))
            return false;
        sessions++;
        if (player.TryUseFunctionOf(chosen))
            player.Train(offers.Index().MaxBy(offer => Appraisal.Worth(DataBaseAccess.AllMiji[offer.Item])).Index);
        return true;
    }

    static int ForgesLeft => Data.craftingTimes.GetValueOrDefault(Data.CurrentChapter);

    /// <summary>Attack grows half as fast again as defence, and each range stays narrow.</summary>
    bool TryForge()
    {
        if (ForgesLeft == 0 || Data.Money < Reserve + StaticData.blackSmithCostMoney
            || Open(nameof(BlackSmithWindow)) is not [var forge, ..])
            return false;
        var ranges = Data.atkAndDefInfo;
        // At attack 24 and defence 16 both sides are 48, so attack is forged; at 25 it is 50
        // against 48 and defence has its turn.
        bool attack = 2 * ranges.baseMaxAtkValue <= 3 * ranges.baseMaxDefValue;
        int width = attack ? ranges.baseMaxAtkValue - ranges.baseMinAtkValue : ranges.baseMaxDefValue - ranges.baseMinDefValue;
        // A range of 14 to 30 is 16 wide, so its lower limit is forged next.
        if (player.TryUseFunctionOf(forge))
            player.Forge(attack, highest: width < 16);
        return true;
    }

    bool TryExplore()
    {
        List<WindowType> wilds = [.. Open(nameof(MilinWindow)), .. Open(nameof(BackMountWindow))];
        if (wilds.Count == 0)
            return false;
        if (!GameManager.Instance.tempDataBlock.IsMetEnemy)
        {
            bag.Recover(FitToExplore);
            // A hero too poor to keep the reserve explores even when hurt.
            if (Data.health < FitToExplore * Data.MaxHealth && Data.Money >= Reserve)
                return false;
        }
        if (!player.TryUseFunctionOf(wilds[Data.currentDay % wilds.Count]))
            return true;
        player.Click("ExploreButton");
        player.WaitUntil(() => player.CanClick("Close") || GameManager.Instance.GameMode != GameMode.Window, "the search to end");
        return true;
    }

    bool IsFedFor(int hunger)
    {
        // Counts the day's own hunger too, and the strict comparison leaves something over: if
        // both costs made 30, 30 would fail and 31 pass.
        bag.EatFor(hunger + StaticData.hungerCostPerDay);
        return Data.Hunger > hunger + StaticData.hungerCostPerDay;
    }

    /// <summary>The places of a kind that can be used now without setting off the main story.</summary>
    List<WindowType> Open(string window) =>
    [
        .. from place in places
           where place.window == window && place.On(Data.CurrentMap) is not null && player.CanOpen(place.type)
               && !player.MainMarkers.Contains(place.type)
           select place.type,
    ];
}
