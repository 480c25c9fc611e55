/*
 * Pays out and presents the rewards of a won battle. Init wires the buttons; Show credits money
 * and skill points, prepares the lines and runs Entrance. A click on the box then unrolls the
 * panel, and ListRewards adds the lines one by one before it enables the close button. Close fades
 * to black and then calls the callback given to Init.
 */
namespace Sanzhao.Battle;

/// <summary>The screen after a win. It can be closed only once the box is open and every reward has been listed.</summary>
public sealed partial class BattleSummary : MonoBase
{
    const float EntranceDelay = 1;
    const float LineGap = 0.25f;
    const int AmountSize = 30;

    static readonly (string Closed, string Open) BoxStat = ("Battle/ChestClosed", "Battle/ChestOpen");
    static readonly (string Money, string Skill, string Manual, string Special) rewardTypeSprites =
        ("Battle/RewardMoney", "Battle/RewardSkill", "Battle/RewardManual", "Battle/RewardSpecial");

    public Action? CloseAct_Win;

    Button closeButton = null!, xiangzi = null!;
    Picture GetImg = null!, rewardDetailImage = null!, Bg = null!;
    Box BlockRaycast = null!, cover = null!;
    Node rewardCG = null!;
    Tween? BoxTween;
    List<RewardLine> lines = [];

    public void Init(Action close)
    {
        Init();
        CloseAct_Win = close;
        BlockRaycast = Node.Find<Box>("BlockRaycast");
        Bg = Node.Find<Picture>("Bg");
        cover = Node.Find<Box>("Cover");
        rewardCG = Node.Find("RewardPanel");
        GetImg = rewardCG.Find<Picture>("GetImg");
        rewardDetailImage = rewardCG.Find<Picture>("Detail");
        (closeButton = rewardCG.Find<Button>("Close")).Clicked += Close;
        (xiangzi = rewardCG.Find<Button>("Box")).Clicked += OpenBox;
        xiangzi.Get<EventTriggerScriptable>()!.SetEnterAction(PunchBox);
    }

    /// <summary>
    /// Money and skill points are credited here, before anything is shown, so each call pays again.
    /// Items are only listed; null means there are none.
    /// </summary>
    public void Show(int rewardedMoney, int rewardedSkillPts, OrderedDictionary<ItemBase, int>? rewardItems)
    {
        Data.ChangeMoney(rewardedMoney);
        Data.ChangeSP(rewardedSkillPts);
        lines = [.. LinesFor(rewardedMoney, rewardedSkillPts), .. (rewardItems ?? []).Select(entry => LineFor(entry.Key, entry.Value))];
        // Stays off until ListRewards has finished.
        closeButton.Interactable = false;
        rewardDetailImage.FillAmount = GetImg.Opacity = 0;
        // Ends routines left from an earlier showing, so that they cannot add lines or enable the
        // button during this one.
        StopRoutines();
        (Node.Visible, cover.Visible) = (true, false);
        Run(Entrance());
    }

    public void Close()
    {
        cover.Visible = true;
        cover.Opacity = 0;
        // The callback waits for the cover to be opaque, so whatever it changes happens behind
        // black.
        cover.TweenOpacity(1, Theme.FadeTime).Then(CloseAct_Win);
    }

    /// <summary>
    /// An amount of zero or less gets no line.
    /// </summary>
    static IEnumerable<RewardLine> LinesFor(int money, int skillPoints)
    {
        if (money > 0)
            yield return new(Assets.Sprite(rewardTypeSprites.Money), "金  钱:", $"{money}".WrapSizeDeco(AmountSize));
        if (skillPoints > 0)
            yield return new(Assets.Sprite(rewardTypeSprites.Skill), "技能点:", $"{skillPoints}".WrapSizeDeco(AmountSize));
    }

    static RewardLine LineFor(ItemBase item, int count)
    {
        var icon = SpriteManager.Instance.GetItemIconImage(item.ID) ?? Assets.Sprite(rewardTypeSprites.Special);
        // The three named types show the item's name and leave out the count. Anything else puts
        // the name in the hint and the count in the text, so three of an item read as its name and
        // 3.
        return item.type switch
        {
            ItemType.MiJi => new(Assets.Sprite(rewardTypeSprites.Manual), "秘  籍:", item.Name),
            ItemType.Speical => new(icon, null, item.Name),
            ItemType.Accessory => new(icon, "饰  品:", item.Name),
            _ => new(icon, item.Name, $"{count}"),
        };
    }

    IEnumerable<Wait> Entrance()
    {
        // Remembered before it is zeroed, so that the backdrop fades back to its designed opacity
        // and not to 1.
        float raycastOriginalAlpha = BlockRaycast.Opacity;
        rewardCG.Alpha = Bg.Opacity = BlockRaycast.Opacity = 0;
        rewardCG.Visible = false;
        yield return Wait.Seconds(EntranceDelay);
        BlockRaycast.TweenOpacity(raycastOriginalAlpha, Theme.FadeTime).Eased(Ease.InQuint);
        Bg.TweenOpacity(1, Theme.FadeTime);
        yield return Wait.Seconds(Theme.FadeTime);
        rewardCG.Visible = true;
        rewardCG.TweenAlpha(1, Theme.FadeTime);
    }

    void PunchBox()
    {
        // Entering the box again during a punch starts no second one on top of it.
        if (BoxTween is not { IsActive: true })
            BoxTween = xiangzi.PunchScale(0.05f, Theme.FadeTime);
    }

    void OpenBox()
    {
        xiangzi.Sprite = Assets.Sprite(BoxStat.Open);
        // A second click would list the rewards twice.
        xiangzi.IgnoresPointer = true;
        MakeRoomForList();
        GetImg.TweenOpacity(1, Theme.FadeTime);
        // Listing waits until the panel is fully unrolled.
        rewardDetailImage.TweenFill(1, Theme.FadeTime).Then(() => Run(ListRewards()));
        Sound.Instance.PlaySfx("战斗胜利开箱子");
    }

    IEnumerable<Wait> ListRewards()
    {
        foreach (var (sprite, hint, text) in lines)
        {
            var line = rewardDetailImage.Find("Lines").Adopt(RewardItem_BattleSummary.Build()).Get<RewardItem_BattleSummary>()!;
            line.Init();
            line.ShowImg(sprite);
            line.ShowText(text);
            if (hint is not null)
                line.ShowHintText(hint);
            line.StartAnim();
            yield return Wait.Seconds(LineGap);
        }
        // Reached a quarter second after the last line: four rewards take about one second, and an
        // empty list enables the button immediately.
        closeButton.Interactable = true;
    }

    /// <param name="Hint">None keeps the line's own word for an item.</param>
    sealed record RewardLine(Sprite? Sprite, string? Hint, string Text);
}
