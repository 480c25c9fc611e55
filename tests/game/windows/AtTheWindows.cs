using Sanzhao.Tests.UI;

namespace Sanzhao.Tests.Windows;

/// <summary>A hero on a quiet map, and a few made-up things for him to own.</summary>
public abstract class AtTheWindows : OnTheMap
{
    protected static SupplyInfo Supply(string id, ItemType type = ItemType.Food, params string[] materials)
    {
        var supply = Known(id, new SupplyInfo { type = type, craftingMat = [.. materials] });
        return DataBaseAccess.AllSupply[id] = (type == ItemType.Food ? DataBaseAccess.AllFood : DataBaseAccess.AllMedis)[id] = supply;
    }

    protected static CardInfo Manual(string id) => DataBaseAccess.AllMiji[id] =
        Known(id, new CardInfo { type = ItemType.MiJi, itemLevel = ItemLevel.green, trainRatio_Steps = [10, 20, 30, 40] });

    protected static AccInfo Accessory(string id) =>
        DataBaseAccess.AllAccessories[id] = Known(id, new AccInfo { type = ItemType.Accessory });

    protected static T Owned<T>(T item, int count = 1) where T : ItemBase
    {
        Data.GetItem(item.ID, count, false);
        return item;
    }

    protected static void Learn(int manuals) =>
        Enumerable.Range(1, manuals).ToList().ForEach(number => Data.LearnMiji(Manual($"拳{number}").ID, 1));

    /// <summary>The next action point will be the hero's last.</summary>
    protected static void PoisonFatally()
    {
        Data.health = 1;
        Data.GetStat(new StatArgs(StatType.Poisoned, 50));
    }

    /// <summary>The texts of a list's slots, once they have faded in.</summary>
    protected string[] Listed(string list)
    {
        player.Wait(0.1f);
        return player.Read(list).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    static T Known<T>(string id, T item) where T : ItemBase
    {
        (item.ID, item.Name, item.description) = (id, id, $"{id}的来历");
        DataBaseAccess.AllItems[id] = item;
        return item;
    }
}
