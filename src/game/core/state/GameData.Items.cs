/*
 * Takes items in and out of the hero's possession and tracks recipes, crafting, style points and
 * loot per chapter. GetItem and RemoveItem are the entry points: ownedItems counts everything
 * accepted, and helpers chosen by item type keep narrower stores such as ownedFood and ownedMiji
 * beside it. Changes to owned items should go through these two so that the counts agree. Loading
 * a save also replays its items through GetItem.
 */
namespace Sanzhao.Core.State;

// The bag, recipes and the bookkeeping of loot.
public sealed partial class GameData
{
    /// <summary>False when the item was refused: a manual or accessory that the hero has, or a special item that comes only once.</summary>
    /// <param name="isRecipeHint">A supply above white also teaches its recipe.</param>
    public bool GetItem(string id, int number, bool isRecipeHint)
    {
        if (!DataBaseAccess.AllItems.TryGetValue(id, out var item))
        {
            Log.Error($"[物品]没有这样的物品{id}");
            return false;
        }
        // The helper for the type decides first, so a refused item never reaches ownedItems. For
        // manuals, accessories and special items the number counts only in ownedItems.
        bool accepted = item.type switch
        {
            ItemType.Medicine => GetMedi(id, number, isRecipeHint),
            ItemType.Food => GetFood(id, number, isRecipeHint),
            ItemType.MiJi => GetMiji(id),
            ItemType.Speical => GetSpecial(id),
            ItemType.Accessory => GetAcc(id),
            _ => false,
        };
        if (!accepted)
            return false;
        ownedItems[id] = ownedItems.GetValueOrDefault(id) + number;
        Log.Info($"[物品]获得物品{item.Name}");
        return true;
    }

    /// <summary>Takes at most what is owned.</summary>
    public void RemoveItem(string id, int numbers)
    {
        if (!ownedItems.TryGetValue(id, out int owned))
        {
            Log.Error("[物品]要删除的物品不存在");
            return;
        }
        if (owned < numbers)
            Log.Error("[物品]存在的物品不够你删的");
        // The amount is fixed before Take can drop the entry, and the store for the type then
        // loses the same amount. Owning 3 and removing 5 logs an error and takes 3 from both.
        int taken = Math.Min(numbers, owned);
        Take(ownedItems, id, taken);
        // Removing a special item leaves its id in lootedSpecialItem, so one that comes only once
        // stays refused.
        switch (DataBaseAccess.AllItems[id].type)
        {
            case ItemType.Medicine:
                RemoveMedi(id, taken);
                break;
            case ItemType.Food:
                RemoveFood(id, taken);
                break;
            case ItemType.MiJi:
                RemoveMiji(id);
                break;
        }
    }

    public void AddRecipe(string recipe)
    {
        // The check also keeps the notice from being shown again for a known recipe.
        if (acquiredRecipe.Contains(recipe))
            return;
        acquiredRecipe.Add(recipe);
        Warn($"获得配方： {DataBaseAccess.AllItems[recipe].Name}", WarningColor.Recipe);
    }

    public void ChangeMijiBagList(string mijiID, bool isAdd) => ChangeBagList(MijiInBag, mijiID, isAdd, "获得重复秘籍", "没有这样的秘籍");

    public void ChangeAccBagList(string accID, bool isAdd)
    {
        // ChangeBagList reports success for removals too, hence the second test before logging an
        // addition.
        if (ChangeBagList(AccInBag, accID, isAdd, "获得重复饰品", "没有这样的饰品") && isAdd)
            Log.Info($"<color=cyan>在包裹预加载列表中加入饰品{accID}</color>");
    }

    public void ReduceCraftingTimes(int chapterNum)
    {
        if (craftingTimes.ContainsKey(chapterNum))
            craftingTimes[chapterNum]--;
        else
            LogInRed("[错误]craftingtimes 不包含 这个地图");
    }

    /// <summary>
    /// Points go only to styles that already have a row; an unknown index is logged and no row is
    /// made.
    /// </summary>
    public void AddBattleStylePts(int styleIndex, int pts)
    {
        if (battleStylePoints.ContainsKey(styleIndex))
            battleStylePoints[styleIndex] += pts;
        else
            LogInRed($"[错误]列表中没有作战风格{styleIndex}");
    }

    /// <summary>
    /// CurrentChapter must already be the new chapter, since it selects both the range of the draws
    /// and the counters set to 0. The two seeds are drawn separately.
    /// </summary>
    public void ResetSeedInNewChapt()
    {
        AccSeed = Dice.Range(0, StaticData.expectedExploreTimes[CurrentChapter]);
        MijiSeed = Dice.Range(0, StaticData.expectedExploreTimes[CurrentChapter]);
        GotAccPerChapt[CurrentChapter] = GotMijiPerChapt[CurrentChapter] = exploreCount = 0;
    }

    public void AddExplorePoint() => exploreCount++;

    public void ChangeMijiSeed(int changedNum) => MijiSeed += changedNum;

    public void ChangeAccSeed(int changedNum) => AccSeed += changedNum;

    bool GetFood(string id, int number, bool isHint)
    {
        collectionInfo.OwnFood(id);
        return GetSupply(ownedFood, id, number, isHint);
    }

    bool GetMedi(string id, int number, bool isHint)
    {
        collectionInfo.OwnMedi(id);
        return GetSupply(ownedMedi, id, number, isHint);
    }

    bool GetSupply(OrderedDictionary<string, int> store, string id, int number, bool isHint)
    {
        store[id] = store.GetValueOrDefault(id) + number;
        if (isHint && DataBaseAccess.AllItems[id].itemLevel > ItemLevel.white)
            AddRecipe(id);
        return true;
    }

    bool GetMiji(string id)
    {
        // A manual is refused if it has been learned, and ChangeBagList refuses one that is still
        // in the bag.
        if (!learnedMiji.ContainsKey(id))
            return ChangeBagList(ownedMiji, id, isAdd: true, "[秘籍]重复获得秘籍");
        Log.Error($"[秘籍]重复获得秘籍{id}");
        return false;
    }

    bool GetAcc(string id)
    {
        collectionInfo.OwnAcc(id);
        return ChangeBagList(ownedAccessories, id, isAdd: true, "[饰品]重复获得配饰");
    }

    bool GetSpecial(string id)
    {
        // The first copy of a once-only item passes because its id is not yet listed. Other
        // special items pass each time and are listed once.
        if (DataBaseAccess.AllSpecialItems[id].onlyLootOne && lootedSpecialItem.Contains(id))
            return false;
        lootedSpecialItem.AddOnce(id);
        return true;
    }

    void RemoveFood(string id, int numbers) =>
        RemoveSupply(ownedFood, id, numbers, "[物品]No Such food", "[物品]something wrong check foodCache");

    void RemoveMedi(string id, int numbers) =>
        RemoveSupply(ownedMedi, id, numbers, "[物品]No Such Medi", "[物品]something wrong check mediCache");

    void RemoveMiji(string id) => ownedMiji.Remove(id);

    static void RemoveSupply(OrderedDictionary<string, int> store, string id, int numbers, string absent, string tooFew)
    {
        // A shortage here means that the store disagrees with ownedItems. It is logged, and Take
        // still removes what there is.
        if (store.GetValueOrDefault(id) < numbers)
            Log.Error(store.ContainsKey(id) ? tooFew : absent);
        Take(store, id, numbers);
    }

    /// <summary>
    /// A row is dropped rather than left at 0: 5 less 2 leaves 3, but 2 less 2 removes the entry.
    /// An absent id changes nothing.
    /// </summary>
    static void Take(OrderedDictionary<string, int> store, string id, int numbers)
    {
        if (store.GetValueOrDefault(id) > numbers)
            store[id] -= numbers;
        else
            store.Remove(id);
    }

    /// <summary>Adds to or removes from a list that holds each id once, and logs a request that cannot be met.</summary>
    static bool ChangeBagList(List<string> list, string id, bool isAdd, string repeated, string absent = "")
    {
        // One comparison catches both bad requests: adding an id that is present and removing one
        // that is absent.
        if (list.Contains(id) == isAdd)
        {
            Log.Error((isAdd ? repeated : absent) + id);
            return false;
        }
        if (isAdd)
            list.Add(id);
        else
            list.Remove(id);
        return true;
    }
}
