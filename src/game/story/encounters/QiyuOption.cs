namespace Sanzhao.Story.Encounters;

/// <summary>One answer to an encounter's question, and the ways it can turn out.</summary>
public sealed class QiyuOption
{
    public string optionDes = "";
    public List<QiyuOptionResult> OptionResults = [];

    /// <summary>Picks an outcome with the ratios as weights.</summary>
    public QiyuOptionResult? Exculte()
    {
        if (OptionResults.Count == 0)
        {
            Log.Error("没有选项结果的选项是不是有点点尴尬");
            return null;
        }
        return OptionResults[StaticData.PickItemByWeight(OptionResults.Index().ToDictionary(row => row.Index, row => row.Item.ratio))];
    }
}

public sealed class QiyuOptionResult
{
    public string resultDes = "";
    public float ratio;
    public QiyuResult? result;

    public void ResultTakeEffect() => result?.Result();
}

/// <summary>What the option pop-up shows: a question with its options, or without them a plain outcome.</summary>
public sealed record QiyuOptionArgs(string titledes, List<QiyuOption>? options);
