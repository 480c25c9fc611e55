namespace Sanzhao.Story.Encounters;

/// <summary>An encounter that tells how it turned out.</summary>
public sealed class StraitForwardQiyuAssset : QiyuAssetBase
{
    public string result = "";

    public override void Excute(IReadOnlyDictionary<string, int>? customNeededItem)
    {
        LoseConditionItem(customNeededItem);
        Send(EventCode.OpenOptionWindow, new QiyuOptionArgs(result, null));
        Finish();
    }
}

/// <summary>An encounter that puts a choice to the player.</summary>
public sealed class OptionQiyuAssset : QiyuAssetBase
{
    public string titleDes = "";
    public List<QiyuOption> QiyuOption = [];

    public override void Excute(IReadOnlyDictionary<string, int>? customNeededItem)
    {
        LoseConditionItem(customNeededItem);
        Send(EventCode.OpenOptionWindow, new QiyuOptionArgs(titleDes, QiyuOption));
        Finish();
    }

    public override IEnumerable<QiyuResult> Results() =>
        base.Results().Concat(QiyuOption.SelectMany(option => option.OptionResults).Select(outcome => outcome.result).OfType<QiyuResult>());
}

/// <summary>The travelling buyer, who costs nothing and stays.</summary>
public sealed class SellerQiyuAssset : QiyuAssetBase
{
    public override void Excute(IReadOnlyDictionary<string, int>? customNeededItem) =>
        Send(EventCode.OpenSeller);
}

/// <summary>A fight with the wild enemy that was drawn when the encounter came up. Winning it finishes the encounter.</summary>
public sealed class BattleQiyuAssset : QiyuAssetBase
{
    public bool isCurrentJungleMonster;
    public int theMonsterIndex;

    public override void Excute(IReadOnlyDictionary<string, int>? customNeededItem)
    {
        LoseConditionItem(customNeededItem);
        var active = Data.pendingRandomEvent = Data.ActiveRandomEvents[id];
        GameManager.Instance.StartBattle(active.monsterIndex, null);
    }
}
