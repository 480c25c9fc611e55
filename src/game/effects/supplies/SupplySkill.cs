namespace Sanzhao.Effects.Supplies;

/// <summary>
/// What a food or medicine does beyond the numbers of its record; <c>SupplySkill_Food7</c> belongs to "Food7".
/// Used on the map, it acts at once or lingers for a number of triggers. Used in battle, it always acts once, at once.
/// </summary>
public abstract class SupplySkill(SupplyEffectType trigger = SupplyEffectType.Immediate, int times = 1)
{
    public string ItemID => GetType().Name.Split('_')[^1];

    public SupplyEffectType supplyEffectType => trigger;

    public int supplyEffectCounts => times;

    public void Excute(bool isInBattle)
    {
        Log.Info($"执行物品效果： {GetType().Name}");
        if (isInBattle)
            InBattle();
        else
            OnMap();
    }

    protected virtual void InBattle() { }

    protected virtual void OnMap() { }

    /// <summary>Changes the hero's vitals on the map, all of them first, and then has the status bar show each in the order given.</summary>
    protected static void Change(params VitalChange[] changes)
    {
        var made = Array.FindAll(changes, change => change.Amount != 0);
        Array.ForEach(made, change => change.Apply(change.Amount));
        Array.ForEach(made, change => Send(change.Code));
    }

    protected static VitalChange Health(int amount) => new(amount, change => Data.ChangeHealth(change), EventCode.OnUpdateHealth);

    protected static VitalChange Neili(int amount) => new(amount, change => Data.ChangeNeili(change), EventCode.OnUpdateNeili);

    protected static VitalChange Tili(int amount) => new(amount, change => Data.ChangeTili(change), EventCode.OnUpdateTili);
}

/// <summary>A change of the hero's health, inner force or stamina, and the event that has the status bar show it.</summary>
public readonly record struct VitalChange(int Amount, Action<int> Apply, string Code);
