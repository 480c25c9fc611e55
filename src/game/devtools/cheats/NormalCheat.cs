/*
 * Offers commands that change the running play-through directly: items, manuals, companions,
 * money, the day and the place in the main story. Build wires each button to a method; those
 * without input are static, while those with a field or choice read it from the panel by a path of
 * command name and input name. The readers refuse a bad value by throwing, so they run before the
 * first change. Some methods send an update event after the change, so that listeners find the new
 * value.
 */
namespace Sanzhao.Devtools.Cheats;

/// <summary>Gives the hero things, on the map.</summary>
public sealed class NormalCheat : CheatPanel
{
    /// <summary>
    /// Row 1 puts the opening button at 46 * 1 - 120 = -74, clear of the one that row 0 puts at
    /// -120.
    /// </summary>
    public Node Build() => Layout(
        "通用",
        row: 1,
        Command("PlotTest", "测试对话", PlotTest),
        Command("AddAllMiji", "获得全部秘籍", AddAllMiji),
        Command("LearnAllMiji", "学会全部秘籍", LearnAllMiji),
        Command("EquipAllMiji", "随机上阵秘籍", EquipAllMiji),
        Command("EquipCertainMiji", "上阵秘籍", EquipCertainMiji, Field("mijiIDInput", "Miji0")),
        Command("JumpDay", "跳到某日", JumpDay, Field("dayInput", "日期")),
        Command("Add10Afinity", "伙伴好感 +10", Add10Afinity, Field("charIDInput", "伙伴编号")),
        Command("GetItem", "获得物品", GetItem, Field("itemInput", "Food0")),
        Command("OpenAll", "解锁全部", OpenAll),
        Command("OpenBaseFunction", "解锁基础功能", OpenBaseFunction),
        Command("GetAllRecipes", "获得全部配方", GetAllRecipes),
        Command("GetAllItems", "获得全部补给", GetAllItems),
        Command("LoseGame", "游戏失败", LoseGame),
        Command("Get1000Coins", "金钱 +1000", Get1000Coins),
        Command("RefreshAP", "恢复行动力", RefreshAP),
        Command("AllFellowJoinTeam", "全部伙伴入队", AllFellowJoinTeam),
        Command("FellowJoinOrQuitTeam", "伙伴入队或离队", FellowJoinOrQuitTeam, Field("fellowIDInput", "伙伴编号")),
        Command("UnlockHanshui", "解锁江陵", UnlockHanshui),
        Command("Save1000Times", "存档一千次", Save1000Times),
        Command("ReloadDatabase", "重读秘籍饰品", DataBaseAccess.ReloadMijiAndAcc),
        Command("PrintCurrentPlotCondition", "打印剧情条件", StoryFlowSystem.PrintCondition),
        Command("ChangeFlowNode", "跳到主线节点", ChangeFlowNode, Field("nodeIDInput", "节点")),
        Command("FullHungry", "吃饱", FullHungry),
        Command("Get50SP", "技能点 +50", Get50SP),
        Command("AddPlayercharacters", "加强性格", AddPlayercharacters, Choice<PlayerCharacters>("Trait")));

    static void PlotTest() => Send(EventCode.StartPlotTalk, new StartTalkArgs { talkID = TalkID.第一段主角苏醒 });

    static void AddAllMiji() => DataBaseAccess.AllMiji.Keys.ToList().ForEach(id => Data.GetItem(id, 1, true));

    static void LearnAllMiji() => DataBaseAccess.AllMiji.Keys.ToList().ForEach(id => Data.LearnMiji(id, 1));

    static void EquipAllMiji()
    {
        // Each pass draws from the whole dictionary, so the same manual may come up more than
        // once.
        for (int pick = 0; pick < StaticData.maxEquippedSkill; pick++)
            LearnAndEquip(DataBaseAccess.AllMiji.GetRandomFromDic().Key);
    }

    static void LearnAndEquip(string id)
    {
        // A manual that is already learned is only equipped, so its entry is not learned a second
        // time.
        if (!Data.learnedMiji.ContainsKey(id))
            Data.LearnMiji(id, 1);
        Data.EquipMiji(id);
    }

    static void OpenBaseFunction()
    {
        foreach (var type in (WindowType[])[WindowType.人物, WindowType.日志, WindowType.睡觉, WindowType.制作, WindowType.背包])
            Send(EventCode.UnLockButton, type);
    }

    static void GetAllRecipes()
    {
        foreach (var supply in DataBaseAccess.AllFood.Values.Concat(DataBaseAccess.AllMedis.Values).Where(supply => supply.itemLevel != 0))
            Data.AddRecipe(supply.ID);
    }

    static void LoseGame() => GameManager.Instance.GameLose(isShowTitle: false);

    static void Get1000Coins()
    {
        Data.ChangeMoney(1000);
        Send(EventCode.OnUpdateMoney);
    }

    static void RefreshAP() => Data.RefreshActionValue();

    /// <summary>
    /// Passes true for everyone, so unlike FellowJoinOrQuitTeam it takes nobody out.
    /// </summary>
    static void AllFellowJoinTeam() => DataBaseAccess.AllFellows.Keys.ToList().ForEach(id => Data.FellowJoinOrQuitTeam(id, true));

    static void UnlockHanshui() => Data.UnlockMap(Map.江陵);

    static void Save1000Times()
    {
        // The mode is read before each save, so saving stops once the game leaves Normal, and
        // nothing is saved if it was in another mode. All passes write to the same slot.
        for (int time = 0; time < 1000 && GameManager.Instance.GameMode == GameMode.Normal; time++)
            GameManager.Instance.SaveData(SaveLoadManager.AutoSlot);
    }

    static void FullHungry()
    {
        Data.ChangeHunger(Data.MaxHunger);
        Send(EventCode.OnUpdateHunger);
    }

    static void Get50SP() => Data.ChangeSP(50);

    void EquipCertainMiji() => LearnAndEquip(Id("EquipCertainMiji/mijiIDInput", DataBaseAccess.AllMiji));

    void JumpDay()
    {
        // Accepts 1 to 99,999. The day is set before the event and the plot attempt, so that both
        // work with the new one.
        Data.currentDay = Number("JumpDay/dayInput", least: 1);
        Send(EventCode.OnUpdateCurrentDay);
        StoryFlowSystem.TryActivatePlots(StaticData.None, WindowType.NULL, false, null);
    }

    void Add10Afinity()
    {
        int id = Id("Add10Afinity/charIDInput", DataBaseAccess.AllFellows);
        // The indexer below throws for a missing key, so the companion's state has to be created
        // first.
        Data.CreatFellow(id);
        Data.fellowStates[id].ChangeAffinity(10);
    }

    void GetItem() => Data.GetItem(Id("GetItem/itemInput", DataBaseAccess.AllItems), 1, true);

    void FellowJoinOrQuitTeam()
    {
        int id = Id("FellowJoinOrQuitTeam/fellowIDInput", DataBaseAccess.AllFellows);
        var state = Data.fellowStates.GetValueOrDefault(id);
        // A companion who is equipped is unequipped before leaving the team.
        if (state is { isEquipped: true })
            Data.EquipOrUnequipFellow(id, false);
        // Reverses the current state: no state yet, or inTeam false, gives a join; inTeam true
        // gives a departure.
        Data.FellowJoinOrQuitTeam(id, isJoin: state is not { inTeam: true });
    }

    void ChangeFlowNode()
    {
        var progress = Data.mainPlotProgress;
        // With 5 nodes the accepted range is 0 to 4. The running progress is changed in place, and
        // its last completion day becomes today.
        progress.currentSeg = Number("ChangeFlowNode/nodeIDInput", 0, StoryFlowSystem.allMainStories[progress.flowName].nodes.Count - 1);
        progress.lastNodeCompletingDay = Data.currentDay;
    }

    void AddPlayercharacters() => Data.AddCharacters(Chosen<PlayerCharacters>("AddPlayercharacters/Trait"));
}
