namespace Sanzhao.Story.World;

/// <summary>Gives and takes items, and tells the player only what really changed hands.</summary>
public static class Rewards
{
    /// <summary>The item's record when the hero got it; nothing when it was refused.</summary>
    public static ItemBase? Give(string id, int count) => Find(id) is { } item && Data.GetItem(id, count, true) ? item : null;

    /// <summary>A reward of the story or of an encounter.</summary>
    public static void GiveAsStory(string id, int count)
    {
        switch (Give(id, count))
        {
            case { type: ItemType.MiJi } manual:
                WarningMsgManager.Instance.ShowMsg($"<color=green>获得秘籍：</color>{manual.Name}", WarningColor.blue);
                break;
            case { type: ItemType.Accessory } accessory:
                WarningMsgManager.Instance.ShowMsg($"<color=green>获得饰品：</color>{accessory.Name}", WarningColor.blue);
                break;
            case { } item:
                WarningMsgManager.Instance.ShowMsg($"<color=green>获得物品：</color>{item.Name} X{count}", WarningColor.white);
                break;
        }
    }

    /// <summary>A find in a bag, or a faction's gift.</summary>
    public static void GiveAsLoot(string id, int count, bool namesAccessories = true)
    {
        switch (Give(id, count))
        {
            case { type: ItemType.MiJi } manual:
                WarningMsgManager.Instance.ShowMsg($"获得秘籍：《{manual.Name}》", WarningColor.blue);
                break;
            case { type: ItemType.Accessory } accessory when namesAccessories:
                WarningMsgManager.Instance.ShowMsg($"获得饰品：{accessory.Name}", WarningColor.blue);
                break;
            case { } item:
                WarningMsgManager.Instance.ShowMsg($"获得物品：{item.Name} X{count}", WarningColor.white);
                break;
        }
    }

    /// <summary>A find of a search. Returns the line that reports it, which is empty when the item was refused.</summary>
    public static string GiveAsFind(string id) => Give(id, 1) switch
    {
        CardInfo manual => $"获得秘籍：《{manual.Name}》\n",
        AccInfo accessory => $"获得饰品：{accessory.Name}\n",
        { } item => $"获得物品：{item.Name}\n",
        null => "",
    };

    public static void Take(string id, int count)
    {
        int taken = Math.Min(count, Owned(id));
        if (Find(id) is not { } item || taken == 0)
            return;
        Data.RemoveItem(id, taken);
        WarningMsgManager.Instance.ShowMsg($"<color=magenta>失去物品: </color>{item.Name} X{taken}", WarningColor.Red);
    }

    public static void ChangeMoney(int amount)
    {
        Data.ChangeMoney(amount);
        Send(EventCode.OnUpdateMoney);
    }

    public static int Owned(string id) => Data.ownedItems.TryGetValue(id, out int count) ? count : 0;

    static ItemBase? Find(string id)
    {
        var item = DataBaseAccess.AllItems.GetValueOrDefault(id);
        if (item is null)
            Log.Error($"There is no item {id}.");
        return item;
    }
}
