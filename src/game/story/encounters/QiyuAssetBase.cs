using System.Text.Json.Serialization;

namespace Sanzhao.Story.Encounters;

/// <summary>A random encounter: what it asks and what it gives. The plain kind is paid and rewarded on the spot.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(StraitForwardQiyuAssset), nameof(StraitForwardQiyuAssset))]
[JsonDerivedType(typeof(OptionQiyuAssset), nameof(OptionQiyuAssset))]
[JsonDerivedType(typeof(SellerQiyuAssset), nameof(SellerQiyuAssset))]
[JsonDerivedType(typeof(BattleQiyuAssset), nameof(BattleQiyuAssset))]
public class QiyuAssetBase : IJsonOnDeserialized
{
    /// <summary>The encounter that is always there and belongs to no faction.</summary>
    public const int Permanent = 0;

    public int id;
    public string btnTxt = "";
    public string title = "";
    public string Des = "";
    public bool onlyOne;
    public string resultDes = "";
    public Faction fac;
    public List<QiyuCondition> conditions = [];
    public QiyuResult? qiyuResult;
    public bool isRandomDays;
    public int minLastinDays;
    public int maxLastinDays;
    public int lastinDays;

    public int MoneyAsked => conditions.Sum(condition => condition.neededMoney);

    public virtual void Excute(IReadOnlyDictionary<string, int>? customNeededItem)
    {
        LoseConditionItem(customNeededItem);
        Finish();
    }

    public virtual void LoseConditionItem(IReadOnlyDictionary<string, int>? customNeededItem)
    {
        foreach (var (item, count) in customNeededItem?.AsEnumerable() ?? [])
            Data.RemoveItem(item, Math.Abs(count));
        if (MoneyAsked != 0)
            Rewards.ChangeMoney(-MoneyAsked);
    }

    public virtual void GetResult() => qiyuResult?.Result();

    public virtual bool MeetAllCondition(IReadOnlyDictionary<string, int>? customNeededItem) =>
        Data.Money >= MoneyAsked && (customNeededItem?.All(need => Rewards.Owned(need.Key) >= need.Value) ?? true);

    /// <summary>Rolls the items asked for. Two conditions that hit on the same item make one entry with their total.</summary>
    public List<ItemIDAndNum>? SetConditionItems()
    {
        var items = conditions.Select(condition => condition.Roll()).OfType<ItemIDAndNum>()
            .GroupBy(item => item.id, (item, rolls) => new ItemIDAndNum(item, rolls.Sum(roll => roll.numbers)))
            .ToList();
        return items.Count > 0 ? items : null;
    }

    public int SetExpireDuration() => isRandomDays ? Dice.Range(minLastinDays, maxLastinDays + 1) : lastinDays;

    /// <summary>Every result that the encounter can give.</summary>
    public virtual IEnumerable<QiyuResult> Results() => qiyuResult is null ? [] : [qiyuResult];

    // A result that names no encounter serves the one it is written in.
    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var result in Results().Where(result => result.qiyuID == Permanent))
            result.qiyuID = id;
    }

    protected void Finish() => Data.ActiveRandomEvents[id].FinishEvent();
}
