namespace Sanzhao.Core.State;

/// <summary>The statuses of one side, with their stacks, oldest first. Redrawing them is the caller's work.</summary>
public sealed class EntityStat
{
    public readonly OrderedDictionary<StatType, int> stats = [];

    /// <summary>Given the poison stacks that a tick found.</summary>
    public Action<int>? TakePoisonDmgAct;

    /// <summary>Run when 轮回 runs out.</summary>
    public Action? LunHuiDmgAct;

    /// <summary>Given the 狂书 stacks that a tick released, or 0.</summary>
    public Action<int>? DealKuangShuDmgAct;

    int clearings;

    public bool Has(StatType status) => stats.ContainsKey(status);

    public int StacksOf(StatType status) => stats.GetValueOrDefault(status);

    public void AddStat(StatType thisState, int stack)
    {
        var info = InfoOf(thisState);
        stats[thisState] = Math.Min(StacksOf(thisState) + stack, info.stackLimit > 0 ? info.stackLimit : int.MaxValue);
        string sound = $"Buff/Buff_{info.statName}";
        Sound.Instance.PlaySfx(ResourceManager.Has(ResourceType.Audio, sound) ? sound : "Buff/Buff_通用");
    }

    public void LostStat(StatType thisState, int stack)
    {
        if (!Has(thisState))
        {
            Log.Info("<color=red>该状态不存在</color>");
        }
        else if (InfoOf(thisState).isStackable && stats[thisState] > stack)
        {
            stats[thisState] -= stack;
        }
        else
        {
            stats.Remove(thisState);
            Log.Info($"{thisState}被移除 ---  主角");
        }
    }

    public void RemoveStat(StatType thisStat)
    {
        if (!stats.Remove(thisStat))
            Log.Warning("no such stat");
    }

    /// <summary>Drops every status, as the end of a battle does. A tick that is under way deals no more damage.</summary>
    public void Clear()
    {
        stats.Clear();
        clearings++;
    }

    /// <summary>One turn of a battle, or one action point on the map. Without any status nothing happens, not even the action.</summary>
    public void OnTurnOver(Action? action, bool isInBattle)
    {
        if (stats.Count == 0)
            return;
        int poison = InfoOf(StatType.Poisoned).lastingThroughTurns ? 0 : StacksOf(StatType.Poisoned);
        int kuangShu = InfoOf(StatType.狂书).removeAllThroughTurns ? StacksOf(StatType.狂书) : 0;
        bool heldLunHui = Has(StatType.轮回);
        foreach (var status in stats.Keys.ToList())
            Tick(status, isInBattle);

        // The table is settled before the callbacks, which may change it or end the battle.
        int clearedBefore = clearings;
        if (heldLunHui && !Has(StatType.轮回))
            LunHuiDmgAct?.Invoke();
        DealKuangShuDmgAct?.Invoke(kuangShu);
        if (poison != 0 && clearings == clearedBefore)
            TakePoisonDmgAct?.Invoke(poison);
        action?.Invoke();
    }

    public void OutofBattle() => stats.Keys.Where(status => InfoOf(status).eliminateAfterBattle).ToList().ForEach(RemoveStat);

    static StatInfo InfoOf(StatType status) => DataBaseAccess.GetStat(status) ?? new StatInfo { type = status, isStackable = true };

    void Tick(StatType status, bool isInBattle)
    {
        var info = InfoOf(status);
        if (info.lastingThroughTurns)
            return;
        if (info.removeAllThroughTurns && status != StatType.Poisoned)
            stats.Remove(status);
        else if (!(isInBattle && info.notAvailableInBattle) && --stats[status] <= 0)
            stats.Remove(status);
    }
}
