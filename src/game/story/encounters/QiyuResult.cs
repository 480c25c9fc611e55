/*
 * Applies the effects of an encounter to the hero: faction affinity, vital values, characters,
 * money and an item. Result runs them in turn; the vital values go through Change, which applies
 * the amount, sends the update event and shows a message. qiyuID leads to the faction and to the
 * asked items that raise the gain; QiyuAssetBase fills it in after loading where it was left at 0.
 */
namespace Sanzhao.Story.Encounters;

/// <summary>What an encounter, or one outcome of its choice, does to the hero.</summary>
public sealed class QiyuResult
{
    public int changedHealth;
    public int changedNeili;
    public int changedTili;
    public int changedMaxHealth;
    public int changedMaxNeili;
    public int changedMaxTili;
    public int changedHunger;
    public int changedMaxHunger;
    public int changedMoney;
    public int factionAffinity;
    public PlayerCharacters gainedCharacters;
    public QiyuCondition.ItemType itemType;
    public string neededItem = "";
    public int rewardNumber;

    /// <summary>The encounter whose faction gets the affinity, and whose asked items multiply it.</summary>
    public int qiyuID;

    /// <summary>
    /// The limit on lost health is worked out from the health at that moment: with 30 left, a
    /// change of -50 becomes -29 and 1 remains.
    /// </summary>
    public void Result()
    {
        RaiseAffinity();
        // An encounter may hurt, but it never kills.
        Change(Math.Max(changedHealth, 1 - Data.health), Data.ChangeHealth, EventCode.OnUpdateHealth, "气血");
        Change(changedMaxHealth, Data.ChangeMaxHealth, EventCode.OnUpdateHealth, "气血上限");
        Change(changedNeili, Data.ChangeNeili, EventCode.OnUpdateNeili, "内力");
        Change(changedMaxNeili, Data.ChangeMaxNeili, EventCode.OnUpdateNeili, "内力上限");
        Change(changedTili, Data.ChangeTili, EventCode.OnUpdateTili, "体力");
        Change(changedMaxTili, Data.ChangeMaxTili, EventCode.OnUpdateTili, "体力上限");
        Change(changedHunger, Data.ChangeHunger, EventCode.OnUpdateHunger, "饱腹");
        Change(changedMaxHunger, Data.ChangeMaxHunger, EventCode.OnUpdateHunger, "饱腹上限");
        Data.AddCharacters(gainedCharacters);
        ChangeMoney();
        // PickItem can come back with null or an empty ID, and neither is handed out.
        if (rewardNumber > 0 && PickItem() is { Length: > 0 } item)
            Rewards.GiveAsStory(item, rewardNumber);
    }

    /// <summary>
    /// Folds the items in turn as (gain + level) × count. From a factionAffinity of 5, two items of
    /// level 1 give (5 + 1) × 2 = 12, and one more of level 2 then gives (12 + 2) × 1 = 14, so the
    /// order of the items matters. Null or an empty dictionary leaves factionAffinity as it is.
    /// </summary>
    public int GetAffinityChange(IReadOnlyDictionary<string, int>? conditionItems) =>
        conditionItems?.Aggregate(factionAffinity, (gain, item) => (gain + (int)DataBaseAccess.AllItems[item.Key].itemLevel) * item.Value)
        ?? factionAffinity;

    void RaiseAffinity()
    {
        if (factionAffinity <= 0)
            return;
        // The permanent encounter, or one that is no longer active, supplies no asked items, so
        // the gain is the plain factionAffinity.
        var active = qiyuID == QiyuAssetBase.Permanent ? null : Data.ActiveRandomEvents.GetValueOrDefault(qiyuID);
        Data.AddFacAffinity(DataBaseAccess.AllQiyu[qiyuID].fac, GetAffinityChange(active?.ConditionItemToDic()));
    }

    void ChangeMoney()
    {
        if (changedMoney == 0)
            return;
        // Must be read before the money changes: a loss of 50 with 30 in hand is reported as 30,
        // and with nothing in hand no message appears.
        int lost = Math.Min(-changedMoney, Data.Money);
        Rewards.ChangeMoney(changedMoney);
        if (changedMoney > 0)
            WarningMsgManager.Instance.ShowMsg($"获得银两:{changedMoney}", WarningColor.Gold);
        else if (lost > 0)
            WarningMsgManager.Instance.ShowMsg($"失去银两{lost}", WarningColor.Red);
    }

    /// <summary>
    /// The last arm also takes the kinds that are no supply, for which RandomSupply returns null. A
    /// supply given as a reward has to be above white.
    /// </summary>
    string? PickItem() => itemType switch
    {
        QiyuCondition.ItemType.固定物品 => neededItem,
        QiyuCondition.ItemType.随机秘籍 => FunctionScript.PickRandomMiji(false)?.ID,
        QiyuCondition.ItemType.随机饰品 => FunctionScript.PickRandomAcc(false)?.ID,
        _ => QiyuCondition.RandomSupply(itemType, level => level > ItemLevel.white),
    };

    static void Change(int amount, Action<int> apply, string eventCode, string label)
    {
        if (amount == 0)
            return;
        apply(amount);
        // Sent after the change, so that a listener reads the new value.
        Send(eventCode);
        WarningMsgManager.Instance.ShowMsg($"{label}{amount:+0;-0}", amount > 0 ? WarningColor.Recipe : WarningColor.Red);
    }
}
