/*
 * Runs the search of a wild place. A click spends an action point and starts the progress bar;
 * when it is full, FinishSearch asks CalculateRewardStuff for the result, and the subclasses
 * answer by calling Search with their own kind of supplies. Search both gives the rewards and
 * returns the text for them, so it must run once per action point. An ambush takes the place of
 * the rewards and leads through StartBattle out of the window.
 */
namespace Sanzhao.Story.World;

/// <summary>A wild place, searched for an action point at a time: money, now and then a find, and at most one ambush a day.</summary>
public partial class ExploreWindow : WindowBase_RightPackLoction
{
    const float AmbushPause = 1;
    const int LeastMoney = 8;
    const int MostMoney = 10;

    Button exploreButton = null!;
    Node rewardPack = null!, progressPack = null!;
    Graphic progressBarFill = null!;
    Label rewardMoneyText = null!, progressText = null!, actionText = null!, desText = null!;

    public override bool IsNPCChatable => false;

    public override void Init()
    {
        base.Init();
        exploreButton = rightPack.Find<Button>("ExploreButton");
        exploreButton.Clicked += OnClickExploreButton;
        (progressPack, rewardPack) = (rightPack.Find("ProgressPack"), rightPack.Find("RewardPack"));
        progressBarFill = progressPack.Find<Graphic>("BarFill");
        progressText = progressPack.Find<Label>("ProgressDes");
        rewardMoneyText = rewardPack.Find<Label>("RewardMoney");
        desText = rightPack.Find<Label>("DesDetail");
        actionText = rightPack.Find<Label>("ActionText/Value");
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        rewardMoneyText.Text = "";
        progressBarFill.FillAmount = 0;
        (actionText.Text, actionText.Color) = ($"{gd.CurrentAction}", StaticData.defaultFontColor);
        // Clears what the last visit left, so the window opens on the description again.
        progressPack.Visible = rewardPack.Visible = false;
        desText.Visible = true;
        desText.FadeIn(Theme.FadeTime);
    }

    public void OnClickExploreButton()
    {
        if (gd.CurrentAction <= 0)
        {
            WarningMsgManager.Instance.ShowMsg("行动力不足", WarningColor.Red);
            return;
        }
        gd.UseActionPoint();
        // Poison works whenever an action point is spent.
        if (gd.health <= 0)
            return;
        gd.AddExplorePoint();
        (desText.Visible, rewardPack.Visible, rewardMoneyText.Text) = (false, true, "");
        actionText.Text = $"{gd.CurrentAction}";
        actionText.Flash(Color.Red, StaticData.defaultFontColor);
        // Locks both buttons until FinishSearch, so that no second search starts and the window is
        // not closed while the bar fills.
        EnableButtons(false);
        progressPack.Visible = progressText.Visible = true;
        progressBarFill.FillAmount = 0;
        progressBarFill.TweenFill(1, StaticData.UpdatePanelProgressBarTime).Then(FinishSearch);
    }

    public void StartBattle(int i)
    {
        // FinishSearch has enabled the buttons just before this, so they are locked again for the
        // pause, in which the player can read who attacks.
        EnableButtons(false);
        After(AmbushPause, () =>
        {
            // Unlocked before the window hides, so that it is usable when next opened.
            EnableButtons(true);
            OnClickHide();
            GameManager.Instance.StartBattle(i, null);
        });
    }

    public virtual string CalculateRewardStuff() => "";

    /// <summary>
    /// The range moves up by one with each chapter: 9 to 11 in chapter 1, 10 to 12 in chapter 2.
    /// </summary>
    public string RewardMoney() => GetMoney(gd.CurrentChapter + LeastMoney, gd.CurrentChapter + MostMoney);

    public string GetMoney(int minNum, int maxNum)
    {
        // The upper end of Dice.Range is exclusive, so 1 is added to let maxNum come up too.
        int amount = Dice.Range(minNum, maxNum + 1);
        Rewards.ChangeMoney(amount);
        return $"获得金钱： {amount}\n";
    }

    public static string RewardMiJiOrAcc() => WildLoot.Draw() is { } drop ? Rewards.GiveAsFind(WildLoot.Wrap(drop)) : "";

    /// <summary>The result of one search. The kinds of place differ only in the supplies that may come with a find.</summary>
    protected string Search(Func<string> supplyBonus)
    {
        var today = GameManager.Instance.tempDataBlock;
        // Once an enemy has been met, the first test fails and the dice are not thrown. The flag
        // lives in the game manager's block and not in this window, so the forest and the mountain
        // share it.
        if (!today.IsMetEnemy && Dice.Value < StaticData.exploreToEnemyRate)
        {
            int enemy = FunctionScript.PickJungleEnemyIndex();
            StartBattle(enemy);
            today.IsMetEnemy = true;
            return $"遭遇到了{(EnemyName)enemy}";
        }
        // Money comes with every search that is not an ambush, and the find is drawn before the
        // supply chance is thrown, so neither depends on it.
        string money = RewardMoney();
        string drop = RewardMiJiOrAcc();
        if (Dice.Value >= StaticData.dropSupplyRateByExplore)
            return money + drop;
        // A search with no find gets a bag instead, and one with a find gets supplies of the
        // place.
        return money + drop + (drop == "" ? GiveBag() : supplyBonus());
    }

    protected static string GiveSupplies(IReadOnlyDictionary<ItemLevel, List<SupplyInfo>> shelf)
    {
        string text = "";
        foreach (var supply in FunctionScript.DrawSupplies(kinds: Dice.Value < 0.5f ? 2 : 1, hasLevel3: false, shelf))
        {
            int count = FunctionScript.SupplyCount(supply);
            // A null result adds no line, so the text names only what Give reported as given.
            if (Rewards.Give(supply.ID, count) is not null)
                text += $"获得物品：{supply.Name} X{count}\n";
        }
        return text;
    }

    void FinishSearch()
    {
        // Must come before CalculateRewardStuff: an ambush locks the buttons again, and enabling
        // them later would undo that.
        EnableButtons(true);
        progressPack.Visible = progressText.Visible = false;
        // The reward lines end in a line break, and the last one is cut off here.
        rewardMoneyText.Text = CalculateRewardStuff().TrimEnd('\n');
        SendEvent(EventCode.OnUpdateActionValue);
    }

    void EnableButtons(bool enabled) => closeButton!.Interactable = exploreButton.Interactable = enabled;

    static string GiveBag() => Rewards.GiveAsFind(Dice.Value > 0.5f ? FunctionScript.FineBag : FunctionScript.PlainBag);
}

/// <summary>A forest, where food grows.</summary>
public sealed class MilinWindow : ExploreWindow
{
    public override string CalculateRewardStuff() => Search(RewardFood);

    public static string RewardFood() => GiveSupplies(DataBaseAccess.FoodByLevel);
}

/// <summary>A mountain, where herbs grow.</summary>
public sealed class BackMountWindow : ExploreWindow
{
    public override string CalculateRewardStuff() => Search(RewardMedi);

    public static string RewardMedi() => GiveSupplies(DataBaseAccess.MedisByLevel);
}
