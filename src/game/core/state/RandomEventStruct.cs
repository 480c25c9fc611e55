namespace Sanzhao.Core.State;

/// <summary>An encounter that is on offer, with what was rolled for it.</summary>
public sealed class RandomEventStruct
{
    public int id;

    /// <summary>The items that it asks for.</summary>
    public List<ItemIDAndNum> conditionItems = [];
    public int startingDay;

    /// <summary>The first day on which it is gone.</summary>
    public int endingDay;
    public int monsterIndex = StaticData.None;

    QiyuAssetBase Asset => DataBaseAccess.AllQiyu[id];

    /// <summary>None when it asks for nothing. An item that was rolled twice is asked for in its total.</summary>
    public Dictionary<string, int>? ConditionItemToDic() =>
        conditionItems.Count == 0 ? null : conditionItems.AggregateBy(item => item.id, 0, (sum, item) => sum + item.numbers).ToDictionary();

    public bool CheckMeetCondition() => Asset.MeetAllCondition(ConditionItemToDic());

    public int GetAffinityChange() => Asset.qiyuResult?.GetAffinityChange(ConditionItemToDic()) ?? 0;

    public void ExcuteEvent() => Asset.Excute(ConditionItemToDic());

    public void FinishEvent()
    {
        Asset.GetResult();
        GameData.Current.FinishRandomEvent(id);
    }
}
