/*
 * Builds the panel of story commands and runs them on the shared play-through data, the story flow
 * system and the game manager. A click reads the row's input, if it has one, through CheatPanel,
 * which turns text or a choice into a checked value for the handler. A handler that refuses its
 * value calls Require, whose exception ends the command and is logged by the panel. Checks
 * therefore stand before the first change, or a refused command would leave half its work behind.
 */
namespace Sanzhao.Devtools.Cheats;

/// <summary>Steers the story, the map's buttons and the encounters. Flows, dialogues and places are typed by name or by number.</summary>
public sealed class CheatManagerInMain : CheatPanel
{
    /// <summary>
    /// A command's name is also the first part of the path by which its input is found, as in
    /// "AddBuff/Input", so the two must change together.
    /// </summary>
    public Node Build() => Layout(
        "剧情",
        row: 0,
        Command("OpenAll", "解锁全部", OpenAll),
        Command("FinishCurrMainPlot", "执行当前主线", FinishCurrMainPlot),
        Command("PrintCurrentMainFlow", "打印当前主线", PrintCurrentMainFlow),
        Typed<FlowName>("Change", "切换主线", Change),
        Typed<FlowName>("TestFlow", "测试剧情", TestFlow),
        Typed<FlowName>("FailPlot", "剧情失败", FailPlot),
        Typed<FlowName>("FinishPlot", "剧情完成", FinishPlot),
        Typed<TalkID>("RunCertainDialog", "播放对话", RunCertainDialog),
        Command("AddBuff", "加三层状态", () => AddBuff(Chosen<StatType>("AddBuff/Input")), Choice<StatType>("Input")),
        Typed<WindowType>("OpenWindowType", "解锁地标", OpenWindowType),
        Typed<WindowType>("DeactiveWindowType", "置灰地标", DeactiveWindowType),
        Typed<WindowType>("ActiveWindowType", "恢复地标", ActiveWindowType),
        Command("PickRandomEvent", "抽取奇遇", PickRandomEvent),
        Command("CreateRandomEvent", "指定奇遇", () => CreateRandomEvent(Id("CreateRandomEvent/Input", DataBaseAccess.AllQiyu)),
            Field("Input", "编号")),
        Command("ChangeFacAff", "阵营好感 +10", () => ChangeFacAff(Chosen<Faction>("ChangeFacAff/Input")), Choice<Faction>("Input")),
        Command("StartBattle", "开战", () => StartBattle(Id("StartBattle/Input", StaticData.enemyFileName)), Field("Input", "敌人编号")));

    static void FinishCurrMainPlot() => StoryFlowSystem.TryActivateMainFlowCheat(StaticData.None, WindowType.NULL, false, null);

    static void PrintCurrentMainFlow() =>
        Log.Info($"<color=gray>当前主线{Data.mainPlotProgress.flowName}， 片段{Data.mainPlotProgress.currentSeg}</color>");

    /// <summary>
    /// Only moves the main progress to segment 0 and activates nothing, unlike TestFlow. A name
    /// missing from the main stories is refused.
    /// </summary>
    static void Change(FlowName flowName)
    {
        Require(StoryFlowSystem.allMainStories.ContainsKey(flowName), $"{flowName}不是主线");
        Data.mainPlotProgress = new FlowProgress(flowName, 0, 0);
        Log.Info($"<color=blue>主线已经转到{flowName}</color>");
    }

    static void TestFlow(FlowName flowName)
    {
        if (!IsGiven(flowName))
            return;
        var progress = new FlowProgress(flowName, 0, Data.currentDay);
        // TryActivateMainFlow is not handed the progress, so Data must hold it first. A side
        // flow's progress is both stored and passed on.
        if (StoryFlowSystem.allMainStories.ContainsKey(flowName))
        {
            Data.mainPlotProgress = progress;
            StoryFlowSystem.TryActivateMainFlow(StaticData.None, WindowType.NULL, false, null);
        }
        else
        {
            Data.sidePlotProgress.Add(progress);
            StoryFlowSystem.TryActivateSideFlow(progress, StaticData.None, WindowType.NULL, false, null);
        }
    }

    static void FailPlot(FlowName flowName)
    {
        if (!IsGiven(flowName))
            return;
        Data.FailPlot(flowName);
        Send(EventCode.HidePlotHint, new PlotHintArgs(false, WindowType.NULL, flowName));
    }

    static void FinishPlot(FlowName flowName)
    {
        if (!IsGiven(flowName))
            return;
        // The main progress is searched before the side ones. A flow that is not running gets a
        // new progress at 0, so it can be finished without having begun.
        var running = Data.sidePlotProgress.Prepend(Data.mainPlotProgress).FirstOrDefault(progress => progress.flowName == flowName);
        Data.FinishPlot(flowName, running ?? new FlowProgress(flowName, 0, 0));
    }

    /// <summary>False for no flow at all; a name without content is refused.</summary>
    static bool IsGiven(FlowName flowName)
    {
        bool exists = StoryFlowSystem.allMainStories.ContainsKey(flowName) || StoryFlowSystem.allSideStories.ContainsKey(flowName);
        // Require throws for other names without content, so false comes back only for
        // FlowName.NULL, and the callers then stop without a message.
        Require(exists || flowName == FlowName.NULL, $"{flowName}没有内容");
        return exists;
    }

    static void RunCertainDialog(TalkID talkId)
    {
        // Dialogues are keyed by the enum member's name, so a typed number is looked up under the
        // name it converts to.
        Require(DataBaseAccess.plotDialogs.ContainsKey($"{talkId}"), $"{talkId}没有内容");
        Send(EventCode.StartPlotTalk, new StartTalkArgs { talkID = talkId });
    }

    static void AddBuff(StatType stat)
    {
        Log.Info("添加buff");
        Data.GetStat(new StatArgs(stat, 3));
    }

    static void OpenWindowType(WindowType unlockWindow) => SendPlace(EventCode.UnLockButton, unlockWindow, "需要选择要打开的地标");

    static void DeactiveWindowType(WindowType unlockWindow) => SendPlace(EventCode.DeactiveButton, unlockWindow, "需要选择要置灰的地标");

    static void ActiveWindowType(WindowType unlockWindow) => SendPlace(EventCode.ReActiveButton, unlockWindow, "需要选择要恢复的地标");

    static void SendPlace(string code, WindowType place, string complaint)
    {
        // WindowType.NULL is refused here for all three place commands, before any event is sent.
        Require(place != WindowType.NULL, complaint);
        Send(code, place);
    }

    static void PickRandomEvent() => GameManager.Instance.PickARandomEvent();

    static void CreateRandomEvent(int id)
    {
        // The id must be in the chapter's list before the pick, which takes no id of its own.
        Data.RandomEventThisChapt.Insert(0, id);
        PickRandomEvent();
    }

    static void ChangeFacAff(Faction fac) => Data.AddFacAffinity(fac, 10);

    void StartBattle(int index)
    {
        Log.Info("作弊器开战");
        After(0, () => GameManager.Instance.StartBattle(index, null));
    }

    /// <summary>
    /// The lambda reads the field at the click, not when the panel is built.
    /// </summary>
    Node Typed<T>(string name, string caption, Action<T> run) where T : struct, Enum =>
        Command(name, caption, () => run(Named<T>($"{name}/Input")), Field("Input", "名称或编号", wide: true));
}
