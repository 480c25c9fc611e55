/*
 * Checks the character window: traits, accessories, equipped manuals, companions, affinity and
 * gifts. The tests write the hero's state straight into Data, open the window, act through it as a
 * player would, and compare what is shown with what Data then holds. State is written before the
 * window opens; later changes come from clicks, so they also show that the window refreshes
 * itself.
 */
namespace Sanzhao.Tests.Windows;

public sealed class CharacterTests : AtTheWindows
{
    /// <summary>
    /// A later trait has to be strictly stronger to win: 2 against 2 shows 穷理尽性, 2 against 3 shows
    /// 嫉恶如仇. With both at 0, 心慈好善 is shown.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "心慈好善")]
    [InlineData(2, 2, "穷理尽性")]
    [InlineData(2, 3, "嫉恶如仇")]
    public void TheStrongestTraitIsShownAndATieGoesToTheEarlier(int curious, int stern, string shown)
    {
        (Data.playerCharacters[PlayerCharacters.穷理尽性], Data.playerCharacters[PlayerCharacters.嫉恶如仇]) = (curious, stern);
        player.Open(WindowType.人物);
        Assert.True(player.Sees($"性格: {shown}"));
    }

    [Fact]
    public void AccessoriesReplaceEachOtherAndChangeTheSheet()
    {
        (Data.atkAndDefInfo.baseMaxAtkValue, Data.maxHealth, Data.health) = (50, 200, 100);
        Owned(Accessory("剑穗")).boostMaxAtk = 0.2f;
        Owned(Accessory("玉佩")).boostMaxHealthScale = 0.5f;
        player.Open(WindowType.人物);
        player.Wear("剑穗", AccPos.坤);
        player.Hover("AtkTitle/MaxValue");
        player.PressDown();
        player.Wait(0.3f);
        // 50 × 0.2 = 10 is added to the base, and the tooltip names both parts.
        Assert.Equal(("60", "基础: 50\n饰品: +10"), (player.Read("AtkTitle/MaxValue"), player.Read("Tooltip")));
        player.Release();

        // Both go to the same position, so the first returns to the list and its attack bonus
        // ends. Maximum health becomes 200 × 1.5 = 300 and current health keeps its share, 100 to
        // 150; taking the jade off reverses both.
        player.Wear("玉佩", AccPos.坤);
        Assert.Equal(["剑穗"], Listed("AccContainer"));
        Assert.Equal(("50", "150/300"), (player.Read("AtkTitle/MaxValue"), player.Read("Health/Number")));
        player.Click("Char/坤");
        player.ClickText("卸下");
        Assert.Equal(["剑穗", "玉佩"], Listed("AccContainer"));
        Assert.Equal("100/200", player.Read("Health/Number"));
    }

    [Fact]
    public void NineManualsFitAndTakingOneOutClosesTheGap()
    {
        Learn(11);
        player.Open(WindowType.人物);
        for (int number = 1; number <= 8; number++)
            player.EquipManual($"拳{number}");
        // A left click opens the pop-up buttons. The right click that follows equips the ninth
        // manual directly and must also close those buttons.
        player.Click(player.LookUp("Collections", "拳11"));
        player.Click(player.LookUp("Collections", "拳9"), MouseButton.Right);
        Assert.False(ExtentedButtonPack.Instance.isActive);
        player.Click(player.LookUp("Collections", "拳10"));
        Assert.True(player.Sees("装备武学不得超过9种") && !ExtentedButtonPack.Instance.isActive);

        player.UnequipManual("拳3");
        // Later manuals move up into the gap, and the window's order matches the stored one. The
        // removed manual returns to its place by learning order, not to the end.
        Assert.Equal(["拳1", "拳2", "拳4", "拳5", "拳6", "拳7", "拳8", "拳9"], Listed("SkillList"));
        Assert.Equal(Listed("SkillList"), Data.equippedMiji);
        Assert.Equal(["拳3", "拳10", "拳11"], Listed("Collections"));
    }

    [Fact]
    public void OnlyTwoCompanionsGoIntoBattleAndThoseWhoLeftAreNotListed()
    {
        int[] fellows = [.. DataBaseAccess.AllFellows.Keys.Take(7)];
        // Six are in the team and the seventh has left; not listing him leaves no next page to
        // turn to.
        foreach (int fellow in fellows)
            Data.fellowStates[fellow] = new FellowStateInfo(fellow) { inTeam = fellow != fellows[^1] };
        player.Open(WindowType.人物);
        // The third is refused because two are already chosen, so he must be toggled again once a
        // place is free.
        foreach (int fellow in fellows.Take(3))
            player.ToggleFellow((CharName)fellow);
        Assert.False(player.CanClick("RightButton"));
        string[] names = [.. fellows.Select(FellowStateInfo.NameOf)];
        Assert.Equal($"当前上阵伙伴(2/2): {names[0]}  {names[1]}  ", player.Read("EquipSummary"));

        player.ToggleFellow((CharName)fellows[0]);
        player.ToggleFellow((CharName)fellows[2]);
        Assert.Equal(fellows[1..3], Data.fellowStates.Values.Where(state => state.isEquipped).Select(state => state.fellowID));
        Assert.True(player.Sees(DataBaseAccess.AllFellows[fellows[2]].Lines));
    }

    /// <summary>
    /// Five bars stand for 100 points, 20 each, so 50 fills 2.5 bars. At 0.75 s about half of that
    /// is reached, 1.25 bars, which gives 1 and 0.25; the tolerance allows for the frame it is read
    /// on.
    /// </summary>
    [Fact]
    public void TheAffinityBarFillsSegmentBySegment()
    {
        Data.fellowStates[(int)CharName.胭脂] = new FellowStateInfo((int)CharName.胭脂) { inTeam = true, affinity = 50 };
        player.Open(WindowType.人物);
        player.ChooseFellow(CharName.胭脂);
        // A function, so that each call reads the bars as they are at that moment.
        IEnumerable<float> Fills() =>
            player.Find("AfinityPack").FindAll<Picture>().Where(bar => bar.Name == "BarFill").Select(bar => bar.FillAmount);
        player.Wait(0.75f);
        Assert.Equal([1, 0.25f, 0, 0, 0], Fills(), (expected, shown) => Math.Abs(expected - shown) < 0.1f);
        player.Wait(0.8f);
        Assert.Equal([1, 1, 0.5f, 0, 0], Fills());
        Assert.Equal("50", player.Read("AfinityPack/Number"));
    }

    [Fact]
    public void GiftsWaitBehindTheSceneAndOnlyWhatWasGivenIsAnnounced()
    {
        var info = DataBaseAccess.AllFellows[(int)CharName.胭脂];
        info.rewardPlots = [new($"{TalkID.初见铁拐李}", 5)];
        // The accessory is already owned and cannot be gained twice, while the food is merely
        // registered, not owned.
        info.rewardItems = [new(Owned(Accessory("旧钗")).ID, 1), new(Supply("点心").ID, 2)];
        var state = Data.fellowStates[info.npcID] = new(info.npcID) { inTeam = true, affinity = 100 };
        (state.rewardPlotHint, state.rewardItemHint) = (5, true);
        player.Open(WindowType.人物);
        var card = player.ChooseFellow(CharName.胭脂);
        // The gift stays closed until the scene has been watched, even though its hint is already
        // set.
        Assert.False(player.CanClick("ItemRewardBtn"));
        player.Click("PlotRewardBtn");
        player.WaitUntil(() => player.Line is not null, "the scene");
        player.SitThroughScene();
        Assert.Equal([5], state.rewardPlotLevel);

        // Announces the expected log message before the click that causes it.
        host.Expect("重复获得配饰");
        player.Click("ItemRewardBtn");
        Assert.Equal(["获得物品：点心 X2"], Notices);
        Assert.False(state.rewardItemHint || card.Find("Highlight").Visible || player.CanClick("ItemRewardBtn"));
        player.CloseWindow();
        // The scene ran on top of the window, so closing the window must still lead back to
        // Normal.
        Assert.Equal(GameMode.Normal, Mode);
    }
}
