/*
 * Opens the encounter window and switches between its two pages. Init finds and wires the parts,
 * and must run before OpenWindow, which lets the tab component pick the starting tab. That choice,
 * like a later click on another tab, arrives through the callback at ClickTab, which shows one
 * page and refills it from the current data.
 */
namespace Sanzhao.Story.Encounters;

/// <summary>The window of the waiting encounters and of the five factions that they serve.</summary>
public sealed partial class RandomEventWindow : WindowBase
{
    Tabs_RandomEventWindow tabs = null!;
    EventPack_RandomEventWindow eventPack = null!;
    FactionPack_RandomEventWindow factionPack = null!;
    UIAnim_RandomEvent anim = null!;

    public override string openSound => SoundStatic.OpenRandomEvent;

    public override void Init()
    {
        base.Init();
        anim = Node.Get<UIAnim_RandomEvent>()!;
        anim.Init();
        tabs = Node.Find<Tabs_RandomEventWindow>("Page/Tabs");
        tabs.Init(ClickTab);
        eventPack = Node.Find<EventPack_RandomEventWindow>("Page/EventPack");
        eventPack.Init();
        factionPack = Node.Find<FactionPack_RandomEventWindow>("Page/FactionPack");
        factionPack.Init();
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        anim.StartAnim();
        tabs.InitPanel();
    }

    public void ClickTab(int index)
    {
        bool showsEvents = index == Tabs_RandomEventWindow.EventTab;
        (eventPack.Node.Visible, factionPack.Node.Visible) = (showsEvents, !showsEvents);
        if (showsEvents)
            eventPack.InitPanel();
        else
            factionPack.InitPanel();
    }
}

/// <summary>The two tabs of the encounter window. The dream and what follows it have no encounters.</summary>
public sealed class Tabs_RandomEventWindow : Component
{
    /// <summary>
    /// The tab indexes follow the order of the captions passed to Theme.Tabs in Build.
    /// </summary>
    public const int EventTab = 0;
    const int FactionTab = 1;
    const int FirstChapterWithoutEncounters = 7;

    Action<int> OnClickTagAct = null!;
    /// <summary>
    /// None means that no tab is marked, so whichever index comes next counts as a change.
    /// </summary>
    int currentChosenIndex = StaticData.None;

    TabRow Row => Node.Get<TabRow>()!;

    public void Init(Action<int> callback)
    {
        OnClickTagAct = callback;
        Row.Clicked += OnclickTab;
    }

    public void InitPanel()
    {
        // Without the reset, reopening the window on the tab it was closed with would look like a
        // repeated click, and the page would keep its old contents.
        ResetTabs();
        // Chapter 6 still has encounters; from 7 on their tab is locked and the faction page opens
        // instead.
        bool hasEncounters = Data.CurrentChapter < FirstChapterWithoutEncounters;
        Row.Tabs[EventTab].Interactable = hasEncounters;
        OnclickTab(hasEncounters ? EventTab : FactionTab);
    }

    public void ResetTabs() => Row.Mark(currentChosenIndex = StaticData.None);

    public void OnclickTab(int index)
    {
        if (index == currentChosenIndex)
            return;
        OnClickTagAct(index);
        Row.Mark(currentChosenIndex = index);
    }
}
