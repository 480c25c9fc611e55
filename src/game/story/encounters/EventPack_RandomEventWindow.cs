/*
 * Lists the active encounters beside a detail panel and runs the chosen one. Init must come first;
 * InitPanel then refills the rows and selects the first. A click on a row comes back through
 * OnChooseEventTitle to ShowEventDes, which fills the panel and remembers the encounter for the
 * reward button. Rows are pooled, so a row's index is both its place in eventPool and the place
 * its encounter had in Data.ActiveRandomEvents.Values at the last refill.
 */
namespace Sanzhao.Story.Encounters;

/// <summary>The list of the waiting encounters, and the terms of the chosen one.</summary>
public sealed class EventPack_RandomEventWindow : Component
{
    const string Emphasis = "ffe483ff";

    /// <summary>
    /// Grows by a row when a refill needs one more and never shrinks; spare rows stay hidden and
    /// keep the encounter they last showed.
    /// </summary>
    readonly List<SingleRanEvent> eventPool = [];
    Node contentParent = null!, detail = null!;
    Button rewardBtn = null!;
    RandomEventStruct? currentHandlerEvent;

    Label eventTitleTxt => detail.Find<Label>("Title");
    Label eventDesTxt => detail.Find<Label>("Des");
    Label factionTxt => detail.Find<Label>("Terms/Faction/Value");
    Label lasingDayTxt => detail.Find<Label>("Terms/Days/Value");
    Label conditionTxt => detail.Find<Label>("Terms/Condition/Value");
    Label rewardText => detail.Find<Label>("Terms/Reward/Value");
    Label btnText => rewardBtn.Find<Label>("Text");

    public void Init()
    {
        (contentParent, detail) = (Node.Find("List/Content"), Node.Find("Detail"));
        rewardBtn = detail.Find<Button>("RewardBtn");
        rewardBtn.Clicked += OnClickReward;
    }

    public void InitPanel()
    {
        ShowAllEvents();
        Node.Find<ScrollView>("List").Offset = 0;
        OnChooseEventTitle(0);
    }

    public void ShowAllEvents()
    {
        eventPool.ForEach(entry => entry.Node.Visible = false);
        // InitPanel selects row 0 right after this, so an empty list must first get the permanent
        // encounter.
        if (Data.ActiveRandomEvents.Count == 0)
        {
            Log.Info("<color=cyan>奇遇列表为空,开启木缘斋</color>");
            Data.ActiveRandomEvents[QiyuAssetBase.Permanent] = GameManager.Instance.CreateRandomEvent(QiyuAssetBase.Permanent);
        }
        foreach (var (index, active) in Data.ActiveRandomEvents.Values.Index())
            GetSingleEvent(index).SetEvent(active);
    }

    public SingleRanEvent GetSingleEvent(int index)
    {
        // Indexes have to be asked for in ascending order: with two rows in the pool, index 2
        // appends a row, but index 3 would run past the end.
        if (index == eventPool.Count)
        {
            eventPool.Add(contentParent.Adopt(RandomEventWindow.EventEntry()).Get<SingleRanEvent>()!);
            eventPool[index].Init(index, OnChooseEventTitle);
        }
        eventPool[index].Node.Visible = true;
        return eventPool[index];
    }

    public void OnChooseEventTitle(int index)
    {
        eventPool.ForEach(entry => entry.frameImg.Sprite = Theme.RowSprite(entry == eventPool[index]));
        ShowEventDes(eventPool[index].randomEvent!);
    }

    public void ShowEventDes(RandomEventStruct active)
    {
        currentHandlerEvent = active;
        var asset = DataBaseAccess.AllQiyu[active.id];
        bool isPermanent = active.id == QiyuAssetBase.Permanent;
        eventTitleTxt.Text = asset.title;
        eventDesTxt.Text = Description(asset, active);
        factionTxt.Text = isPermanent ? "民间" : $"{asset.fac}";
        lasingDayTxt.Text = isPermanent ? "无期限" : $"{active.endingDay - Data.currentDay}天";
        conditionTxt.Text = Conditions(asset, active);
        rewardText.Text = Reward(asset, active);
        btnText.Text = asset.btnTxt;
        rewardBtn.Interactable = active.CheckMeetCondition();
    }

    public void OnClickReward()
    {
        currentHandlerEvent!.ExcuteEvent();
        // Payment changes what the hero owns, so the terms and the state of the button are worked
        // out again; the selection falls back to the first row.
        InitPanel();
    }

    static List<ItemIDAndNum> Asked(RandomEventStruct active) => active.conditionItems ?? [];

    static string NameOf(ItemIDAndNum item) => DataBaseAccess.AllItems[item.id].Name;

    static string Description(QiyuAssetBase asset, RandomEventStruct active)
    {
        string text = asset.Des;
        // A count of one is left out: one 鲫鱼 and two 三七 give "鲫鱼 三七×2 ". With nothing asked the
        // result is empty and the description is left as it is.
        string items =
            string.Concat(Asked(active).Select(item => item.numbers == 1 ? $"{NameOf(item)} " : $"{NameOf(item)}×{item.numbers} "));
        if (items != "")
            text = text.Replace("[物品名]", items.WrapColorDeco(Emphasis));
        // The enemy's name goes in only if the index has a file and that file loads; otherwise a
        // placeholder stays in the text.
        if (StaticData.enemyFileName.TryGetValue(active.monsterIndex, out string? file)
            && ResourceManager.LoadFromResource<EnemyInfo>(ResourceType.EnemyInfo, file) is { } enemy)
            text = text.Replace("[野怪]", enemy.name.WrapColorDeco(Emphasis));
        return text;
    }

    static string Conditions(QiyuAssetBase asset, RandomEventStruct active)
    {
        if (asset.conditions.Count == 0)
            return "无";
        // The last condition with a custom text or a price decides this part. The price shown is
        // the sum over all conditions, so 30 and 20 read as one term of 50.
        string first = asset.conditions.FindLast(condition => condition.isCustomCondictionTxt || condition.neededMoney != 0) switch
        {
            { isCustomCondictionTxt: true } custom => custom.customCondictionTxt,
            { } => Term("金钱", asset.MoneyAsked, Data.Money) + "\n",
            null => "",
        };
        // A wide space keeps "鲫鱼 ×2" and "三七 ×1" from reading as one thing.
        return first + string.Join("　", Asked(active).Select(item => Term(NameOf(item), item.numbers, Rewards.Owned(item.id))));

        // Red marks a shortage: 3 asked and 2 owned is red, 3 asked and 3 owned is not.
        static string Term(string name, int asked, int owned) => owned < asked ? $"<color=red>{name} ×{asked}</color>" : $"{name} ×{asked}";
    }

    /// <summary>
    /// The first match wins: a written result text hides the affinity gain. An encounter without a
    /// qiyuResult fails the second pattern and ends at "未知".
    /// </summary>
    static string Reward(QiyuAssetBase asset, RandomEventStruct active) => asset switch
    {
        { resultDes: not "" } => asset.resultDes,
        { qiyuResult.factionAffinity: > 0 } => $"阵营好感 +{active.GetAffinityChange()}",
        _ => "未知",
    };
}
