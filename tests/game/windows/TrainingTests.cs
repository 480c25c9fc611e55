/*
 * Tests practising manuals, training in the halls and forging at the smith. Each test sets the
 * hero's resources to exact amounts, opens the place, acts through the player and compares what
 * was spent with what was gained. The amounts sit right at the limits, so a changed cost or
 * threshold shows up as a different refusal or remainder. Two theories call the level preview and
 * the hall formula directly, without a window.
 */
namespace Sanzhao.Tests.Windows;

/// <summary>The three ways to grow stronger for action points: practising, the halls and the forge.</summary>
public sealed class TrainingTests : AtTheWindows
{
    [Theory]
    [InlineData(0, 0, 0, "行动力不足")]
    [InlineData(1, 15, 0, "饱腹值太低")]
    [InlineData(1, 16, 9, "技能点不足")]
    public void ARefusedPractiseCostsNothing(int actions, int hunger, int points, string refusal)
    {
        // The rows pass one more condition each time: action points, then hunger (15 is too low,
        // 16 is enough), then skill points, where 9 are too few for the first step. The first row
        // fails all three and still gives one notice.
        Learn(1);
        (Data.CurrentAction, Data.Hunger, Data.currentSP) = (actions, hunger, points);
        player.Open(WindowType.修习);
        player.Practise("拳1");
        Assert.Equal([refusal], Notices);
        Assert.Equal((actions, hunger, points, 1), (Data.CurrentAction, Data.Hunger, Data.currentSP, Data.learnedMiji["拳1"].mijiLvl));
    }

    [Fact]
    public void APractiseStepCannotBeInterruptedAndAResetReturnsEveryPoint()
    {
        Learn(2);
        var manual = Data.learnedMiji["拳1"];
        (manual.mijiLvl, Data.CurrentAction, Data.Hunger, Data.currentSP) = (4, 2, 16, 45);
        player.Open(WindowType.修习);
        player.Click(player.LookUp("SkillPack", "拳1"));
        player.Click("TrainBtn");
        // Escape, a hotkey, another window's button and another manual are all tried during the
        // step, and none may stop or redirect it.
        player.Press(Key.Escape);
        player.Press(Key.T);
        player.Click("背包");
        player.Click(player.LookUp("SkillPack", "拳2"));
        player.Wait(1.5f);
        // The step from level 4 to 5 costs 1 action, 15 hunger and 40 points: 2 - 1, 16 - 15 and
        // 45 - 40.
        Assert.Equal((5, 1, 1, 5), (manual.mijiLvl, Data.CurrentAction, Data.Hunger, Data.currentSP));
        Assert.True(player.Sees("5/5") && player.Sees("--") && !player.CanClick("TrainBtn"));

        player.Click("RefundBtn");
        player.Click("ConfirmButton");
        // The 100 points returned are the steps 10 + 20 + 30 + 40, added to the 5 left over. The
        // action points and hunger are not part of this check.
        Assert.Equal((1, 105), (manual.mijiLvl, Data.currentSP));
        Assert.Null(player.TryFind("RefundBtn"));
        player.Press(Key.Escape);
        Assert.Equal(GameMode.Normal, Mode);
    }

    [Theory]
    [InlineData(2, 3, 5, "<b>(3->5)</b>")]
    [InlineData(2, -3, -5, "-<b>(3->5)</b>")]
    [InlineData(2, 0, 5, "<b>(0->5)</b>")]
    [InlineData(2, 1.5f, 1.5f, "1.5")]
    [InlineData(5, 3, 5, "5")]
    public void ThePreviewShowsWhatTheNextLevelChanges(int level, float second, float later, string shown)
    {
        // Level 2 reads the second entry of each list and previews the third. Equal values show no
        // arrow, a minus sign stays outside the brackets, and level 5 has no next entry, so it
        // shows plain numbers.
        var manual = new CardInfo
        {
            cardAtrDes = "伤害{0}",
            valuesPerLvl = [new() { values = [0, second, later, later, later] }],
            costNeiLi = [4, 4, 6, 6, 6],
            mijiCardTypes = [MijiCardTarget.EnemyDef],
        };
        string text = new LevelPreview(manual, level).Text;
        // The raw text is compared here because the bold marks belong to the expectation; the
        // ending is compared with its markup stripped.
        Assert.StartsWith($"伤害{shown}\n", text);
        Assert.EndsWith($"\n消耗内力:{(level == 2 ? "(4->6)" : "6")}\n作用目标： 敌方防御牌\n每次战斗使用次数:无限", RichText.Strip(text));
    }

    [Theory]
    [InlineData(0, 6, 10)]
    [InlineData(120, 4, 7)]
    [InlineData(175, 1, 2)]
    [InlineData(180, 1, 1)]
    [InlineData(400, 1, 1)]
    public void AHallGivesLessAsTheHeroNearsWhatIsExpected(int maximum, int least, int most) =>
        Assert.Equal((least, most), TrainWindow.GetMinAndMaxEnhancedValue(maximum, expected: 180));

    [Theory]
    [InlineData(WindowType.武馆, TrainWindowType.武馆, 1008, 1000)]
    [InlineData(WindowType.寒潭, TrainWindowType.寒潭, 1000, 1008)]
    public void TheSeventhSessionTeachesThePickedManualAndTrainingGoesOn(WindowType place, TrainWindowType hall, int stamina, int force)
    {
        (Data.MaxTili, Data.MaxNeili, Data.CurrentAction, Data.Hunger) = (1000, 1000, 20, 90);
        // Index 1 is the same manual that offer 1 picks in the loop below.
        string manual = FunctionScript.GetMijiBase(hall)[1];
        player.UseFunctionOf(place);
        for (int session = 1; session <= 9; session++)
        {
            player.Train(offer: 1);
            Assert.Equal(session >= 7, Data.learnedMiji.ContainsKey(manual) && player.Sees("已习得"));
        }
        // Eight of the nine sessions count. Each costs 1 action and 10 hunger and adds 1 to the
        // hall's own maximum, giving 20 - 8, 90 - 80 and 1000 + 8. The ninth is refused at 10
        // hunger.
        Assert.Equal(["饱腹值太低"], Notices);
        Assert.Equal((stamina, force, 12, 10), (Data.MaxTili, Data.MaxNeili, Data.CurrentAction, Data.Hunger));
    }

    [Fact]
    public void EscapeWaitsForASessionAndThePickIsRemembered()
    {
        player.UseFunctionOf(WindowType.武馆);
        player.Train();
        // Starts another session with the manual already picked, and Escape arrives while it runs.
        player.Click("PickedMijiPack/FunctionBtn");
        player.Press(Key.Escape);
        Assert.True(player.Sees("修炼中"));
        player.CloseWindow();
        player.WaitForMap();
        player.UseFunctionOf(WindowType.武馆);
        // The button can be clicked without picking again, so the choice outlived the window.
        Assert.True(player.CanClick("PickedMijiPack/FunctionBtn"));
    }

    [Theory]
    [InlineData(0, 0, 0, "行动力不足")]
    [InlineData(1, 19, 0, "金钱不足")]
    [InlineData(1, 20, 0, "锻造次数不足")]
    [InlineData(1, 20, null, "锻造次数不足")]
    public void ARefusedForgeCostsNothing(int actions, int money, int? forges, string refusal)
    {
        (Data.CurrentAction, Data.Money, Data.craftingTimes[1], Data.atkAndDefInfo.baseMaxAtkValue) = (actions, money, forges ?? 0, 30);
        // The null row removes the entry that was just set, so a missing count must be refused
        // like a count of 0.
        if (forges is null)
            Data.craftingTimes.Clear();
        player.UseFunctionOf(WindowType.铁匠铺);
        player.Forge(attack: true, highest: true);
        Assert.Equal([refusal], Notices);
        Assert.Equal((actions, money, 30), (Data.CurrentAction, Data.Money, Data.atkAndDefInfo.baseMaxAtkValue));
    }

    [Fact]
    public void ALowestBoundCanReachItsHighestButNeverPassIt()
    {
        var ranges = Data.atkAndDefInfo;
        (ranges.baseMinAtkValue, ranges.baseMaxAtkValue, ranges.baseMinDefValue, ranges.baseMaxDefValue) = (18, 20, 19, 20);
        (Data.CurrentAction, Data.Money, Data.craftingTimes[1]) = (3, 60, 9);
        player.UseFunctionOf(WindowType.铁匠铺);
        // A forging adds 2. The lowest attack goes from 18 to 20, and a second try is refused. The
        // lowest defence of 19 would pass 20 and is refused, until the highest rises to 22 and
        // lets it reach 21. Three of the five tries are paid, at 1 action, 20 coins and 1 forging
        // each.
        foreach (var (attack, highest) in new[] { (true, false), (true, false), (false, false), (false, true), (false, false) })
            player.Forge(attack, highest);
        Assert.Equal((20, 20, 21, 22), (ranges.baseMinAtkValue, ranges.baseMaxAtkValue, ranges.baseMinDefValue, ranges.baseMaxDefValue));
        Assert.Equal((0, 0, "6"), (Data.CurrentAction, Data.Money, player.Read("CraftingNum")));
    }

    [Theory]
    [InlineData(WindowType.修习)]
    [InlineData(WindowType.武馆)]
    [InlineData(WindowType.铁匠铺)]
    public void AnActionThatKillsTheHeroStopsThere(WindowType window)
    {
        // Progress reads this manual, so it must be learned before the first call. Money and
        // points are ample, so that death is the reason for stopping and not a refusal.
        Learn(1);
        (Data.Money, Data.currentSP) = (100, 100);
        (int, int, int, int) Progress() => (Data.Hunger, Data.MaxTili, Data.Money, Data.learnedMiji["拳1"].mijiLvl);
        // Covers what each place would change: hunger and level by practising, the stamina maximum
        // in the hall, and money at the forge. It is read before the poison is given.
        var before = Progress();
        PoisonFatally();
        (window == WindowType.修习 ? player.Open : (Action<WindowType>)player.UseFunctionOf)(window);
        if (window == WindowType.修习)
            player.Practise("拳1");
        else if (window == WindowType.武馆)
            player.Train();
        else
            player.Forge(attack: true, highest: true);
        Assert.Equal((GameMode.Over, before), (Mode, Progress()));
    }
}
