/*
 * Supplies the helpers with which story tests write flows and dialogues into the game's static
 * tables and start them. Step, At, Pays and Rest build nodes; MainFlow and SideFlow store them
 * under a name; Tell and BeginSide also create a progress and try it. A progress refers to its
 * flow by name, so the flow has to be stored before it is tried. TryStory repeats the try later,
 * with or without a place and a person.
 */
using Sanzhao.Tests.UI;

namespace Sanzhao.Tests.Story;

/// <summary>A game on the first map with everything unlocked, in which a test tells a small story of its own.</summary>
public abstract class InAStory : OnTheMap
{
    /// <summary>
    /// These names serve as keys only: what a test stores under them replaces whatever was there.
    /// </summary>
    protected const FlowName Opening = FlowName.噩梦初醒, Sequel = FlowName.寻隐者不遇, Errand = FlowName.鲫鱼汤, OtherErrand = FlowName.锻刀;
    protected const TalkID Hello = TalkID.初见铁拐李, Farewell = TalkID.第一段主角苏醒, Question = TalkID.第二段梦醒时分;
    protected const WindowType Tavern = WindowType.八方酒馆, Hut = WindowType.神秘老者;

    protected InAStory() : base(frameSeconds: 0.05f)
    {
        Script(Hello, Says("你好"));
        Script(Farewell, Says("再会"));
        Script(Question, Says("去哪里"));
        // This changes the Dialogue that Script has just stored, so it has to come after that
        // call. The options are chosen by position, 0 for 向东.
        DataBaseAccess.plotDialogs[$"{Question}"].endText.ChooseText = "选一条路";
        DataBaseAccess.plotDialogs[$"{Question}"].endText.Choose = ["向东", "向西"];
    }

    protected static NPCManager People => GameManager.Instance.nPCsManager;
    protected static FlowProgress MainProgress => Data.mainPlotProgress;

    /// <summary>A node that never runs, for a story to come to rest at.</summary>
    protected static FlowNode Rest => new() { triggerCondition = new() { minDay = 9999 } };

    protected static DialogueText Says(string text) => new() { TalkText = text, HeroID = (int)CharName.胭脂 };

    protected static void Script(TalkID id, params List<DialogueText> lines) =>
        DataBaseAccess.plotDialogs[$"{id}"] = new Dialogue { ID = $"{id}", dialogueText = lines };

    /// <summary>
    /// Rest is added so that the main story always has a node to wait at.
    /// </summary>
    protected static void MainFlow(FlowName name, int chapter, params FlowNode[] nodes) =>
        StoryFlowSystem.allMainStories[name] = new StoryFlow { flowName = name, currentChapter = chapter, nodes = [.. nodes, Rest] };

    /// <summary>
    /// Nothing is added here: a side flow finishes with its last node unless the test ends it with
    /// Rest.
    /// </summary>
    protected static void SideFlow(FlowName name, params FlowNode[] nodes) =>
        StoryFlowSystem.allSideStories[name] = new StoryFlow { flowName = name, currentChapter = 1, nodes = [.. nodes] };

    /// <summary>Makes the nodes the main story and gives it its first try.</summary>
    protected static void Tell(params FlowNode[] nodes)
    {
        MainFlow(Opening, 1, nodes);
        // A fresh progress replaces the old one, journal lines included, so a test can call Tell
        // repeatedly.
        Data.mainPlotProgress = new FlowProgress(Opening, 0, Data.currentDay);
        TryStory();
    }

    /// <summary>
    /// The progress is returned because the flow may already have ended and left sidePlotProgress.
    /// </summary>
    protected static FlowProgress BeginSide(FlowName name, params FlowNode[] nodes)
    {
        SideFlow(name, nodes);
        var progress = new FlowProgress(name, 0, Data.currentDay);
        Data.sidePlotProgress.Add(progress);
        StoryFlowSystem.TryActivateSideFlow(name);
        return progress;
    }

    protected static bool TryStory(WindowType place = WindowType.NULL, int person = StaticData.None) =>
        StoryFlowSystem.TryActivatePlots(person, place, false, null);

    /// <summary>
    /// Without a place the condition stays null, and the node runs as soon as it is reached.
    /// </summary>
    protected static FlowNode Step(FlowResult? result = null, TalkID talk = TalkID.NULL, WindowType? at = null, string log = "") => new()
    {
        flowResult = result,
        plotTalkInfo = new() { completingTalkID = talk },
        triggerCondition = at is { } place ? At(place) : null,
        baseInfo = new() { updateLogInfo = log },
    };

    protected static TriggerCondition At(WindowType place) => new() { stratingLocations = [place] };

    protected static FlowResult Pays(int money) => new() { rewardMoney = money };

    protected static string NameOf(string item) => DataBaseAccess.AllItems[item].Name;

    /// <summary>Makes every uniform draw come out so, and every choice among several fall on the first.</summary>
    protected static void LoadDice(float draw) => Dice.Use(new LoadedDice(draw));

    /// <summary>
    /// Only these two methods are fixed; draws through other members of Random stay random.
    /// </summary>
    sealed class LoadedDice(float draw) : Random
    {
        public override float NextSingle() => draw;

        public override int Next(int minValue, int maxValue) => minValue;
    }
}
