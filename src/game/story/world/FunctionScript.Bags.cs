/*
 * Opens loot bags and draws supplies for them and for exploring. OpenBag splits by the bag's own
 * flag: a certain bag gives its fixed list, an uncertain one may give a packed drop and then gives
 * random supplies. The supplies go through DrawSupplies, which picks a rarity by weight and then
 * an item of that rarity that is not chosen yet.
 */
namespace Sanzhao.Battle;

// Loot bags: what is in them, and the supplies that they and exploring give.
public static partial class FunctionScript
{
    public const string PlainBag = "Special1";
    public const string FineBag = "Special2";
    public const string RareBag = "Special3";

    /// <summary>
    /// An upper limit that a larger plenty cannot lift; SupplyCount takes the rarity off it and
    /// never goes below 1.
    /// </summary>
    const int MostOfOneSupply = 3;

    public static void OpenBag(ItemBase theItem)
    {
        var bag = DataBaseAccess.AllSpecialItems[theItem.ID];
        if (bag.uncertainLoot)
            SpecialUncertainLoot(bag);
        else
            CertainLoot(bag);
    }

    public static void SpecialUncertainLoot(SpecialInfo info)
    {
        PossibleRewardMijiOrAcc((int)info.itemLevel);
        PossibleRewardItemByBag((int)info.itemLevel);
    }

    public static void CertainLoot(SpecialInfo info)
    {
        if (info.rewardMoney != 0)
        {
            WarningMsgManager.Instance.ShowMsg($"获得银两：{info.rewardMoney}", WarningColor.Gold);
            Rewards.ChangeMoney(info.rewardMoney);
        }
        // White recipes are passed over without a message.
        foreach (string recipe in info.rewardRecipes.Where(recipe => DataBaseAccess.AllItems[recipe].itemLevel != ItemLevel.white))
            Data.AddRecipe(recipe);
        // A hall may have taught the same manual already, or a drop may have put its book in the bag.
        foreach (var item in info.rewardItems.Where(item => !Data.learnedMiji.ContainsKey(item.id) && !Data.ownedMiji.Contains(item.id)))
            Rewards.GiveAsLoot(item.id, item.numbers, namesAccessories: false);
    }

    /// <summary>The packed drops are spread over the good bags that the hero owns, so the last bag never fails to hold one.</summary>
    public static void PossibleRewardMijiOrAcc(int itemLevel)
    {
        int packed = Data.MijiInBag.Count + Data.AccInBag.Count;
        // The chance is packed drops over good bags: 2 drops and 5 bags give 0.4, and with as many
        // drops as bags it is certain. The float division also covers a count of 0 bags, where the
        // result is infinite and the drop comes out. Level 0 bags never give one.
        if (itemLevel == 0 || packed == 0 || Dice.Value > (float)packed / AllNiceBagCount())
            return;
        // One throw over both lists weighs them by size: with 3 in MijiInBag and 1 in AccInBag, 0
        // to 2 picks the first and 3 the second. It also means that the list picked is not empty.
        if (Dice.Range(0, packed) < Data.MijiInBag.Count)
        {
            string counts = $"learnedmiji count:{Data.learnedMiji.Count} {Data.ownedMiji.Count}";
            Unpack(Data.MijiInBag.GetRandom(), Data.ChangeMijiBagList, counts);
        }
        else
        {
            Unpack(Data.AccInBag.GetRandom(), Data.ChangeAccBagList, $"ownedAcc: {Data.ownedAccessories.Count}");
        }
    }

    public static void PossibleRewardItemByBag(int bagLevel)
    {
        // Levels 0 and 1 give one or two kinds, level 2 gives two or three, and any other level
        // gives one.
        int kinds = bagLevel switch
        {
            0 or 1 => Dice.Value < 0.5f ? 2 : 1,
            2 => Dice.Value < 0.5f ? 3 : 2,
            _ => 1,
        };
        // A level 0 bag has a plenty of 2, so a supply of rarity 0 comes twice and a rarer one
        // once. From level 1 on, the limit of 3 applies.
        foreach (var supply in DrawSupplies(kinds, hasLevel3: bagLevel == 2, DataBaseAccess.MedisByLevel, DataBaseAccess.FoodByLevel))
            Rewards.GiveAsLoot(supply.ID, SupplyCount(supply, plenty: bagLevel + 2));
    }

    public static int AllNiceBagCount() => Rewards.Owned(FineBag) + Rewards.Owned(RareBag);

    /// <summary>
    /// The upper end is a count, so the levels are 0 to 2, or 0 to 3 with hasLevel3.
    /// </summary>
    public static int GetRandomItemLevelByWeight(bool hasLevel3) => StaticData.PickItemByWeight(
        Enumerable.Range(0, hasLevel3 ? 4 : 3).ToDictionary(level => level, level => StaticData.Weight((ItemLevel)level)));

    /// <summary>
    /// Unlike DrawSupplies, this accepts any supply of the level, plot loot included.
    /// </summary>
    public static SupplyInfo? GetSupplyByItemLevel(int itemLevel) =>
        DrawSupply((ItemLevel)itemLevel, [DataBaseAccess.MedisByLevel, DataBaseAccess.FoodByLevel], _ => true);

    /// <summary>Different supplies of drawn rarities, none the story's own. A rarity that has run out gives nothing.</summary>
    public static List<SupplyInfo> DrawSupplies(
        int kinds, bool hasLevel3, params IReadOnlyDictionary<ItemLevel, List<SupplyInfo>>[] shelves)
    {
        List<SupplyInfo> chosen = [];
        for (int draw = 0; draw < kinds; draw++)
        {
            var level = (ItemLevel)GetRandomItemLevelByWeight(hasLevel3);
            // A draw that finds nothing is not repeated, so the list can be shorter than kinds, or
            // empty.
            if (DrawSupply(level, shelves, supply => !supply.plotLoot && !chosen.Contains(supply)) is { } found)
                chosen.Add(found);
        }
        return chosen;
    }

    /// <summary>The rarer a supply, the fewer are found.</summary>
    public static int SupplyCount(SupplyInfo supply, int plenty = MostOfOneSupply) =>
        Math.Max(Math.Min(plenty, MostOfOneSupply) - (int)supply.itemLevel, 1);

    static SupplyInfo? DrawSupply(
        ItemLevel level, IReadOnlyDictionary<ItemLevel, List<SupplyInfo>>[] shelves, Predicate<SupplyInfo> isWanted)
    {
        // A shelf without this level counts as empty, and empty pools are dropped so that
        // GetRandom has something to pick from. The shelf is drawn first and the supply second, so
        // a larger shelf is not favoured for its size.
        var pools = shelves.Select(shelf => shelf.GetValueOrDefault(level, []).FindAll(isWanted)).Where(pool => pool.Count > 0).ToList();
        return pools.Count > 0 ? pools.GetRandom().GetRandom() : null;
    }

    static void Unpack(string id, Action<string, bool> changeBagList, string counts)
    {
        // An unknown id is logged and nothing is given; its bag list is then left as it was.
        if (!DataBaseAccess.AllItems.ContainsKey(id))
        {
            Log.Info($"<color=red>Something Wrong here! {counts}</color>");
            return;
        }
        Rewards.GiveAsLoot(id, 1);
        // Called after the loot is given, with the list handler that the caller chose to match the
        // id.
        changeBagList(id, false);
    }
}
