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

    /// <summary>Changes the hero's vitals on the map, and has the status bar show them.</summary>
    protected static void Change(int health = 0, int neili = 0, int tili = 0)
    {
        (int Amount, Action<int> Apply, string Code)[] changes =
        [
            (neili, Data.ChangeNeili, EventCode.OnUpdateNeili),
            (tili, Data.ChangeTili, EventCode.OnUpdateTili),
            (health, Data.ChangeHealth, EventCode.OnUpdateHealth),
        ];
        var made = Array.FindAll(changes, change => change.Amount != 0);
        Array.ForEach(made, change => change.Apply(change.Amount));
        Array.ForEach(made, change => Send(change.Code));
    }
}
