/*
 * Shows the stories of a chosen chapter and the lines of a chosen story. The tag and the chapter
 * tab are two filters: a change of either leads to ReFreshTitleList, which empties the step part
 * and rebuilds the title list. That list reports a title back through OnClickTitle, and its story
 * goes on to the step part. Init must run before OpenWindow, since it finds the children and hands
 * them their callbacks.
 */
namespace Sanzhao.Story.Journal;

/// <summary>The journal: the main and side stories of each chapter so far, and the lines that they have written.</summary>
public sealed partial class MissionWindow : WindowBase
{
    const int MainTag = 0;

    TabRow tagButtons = null!;
    ChaptTabs_MissionWindow chaptTabs = null!;
    TitleList_MissionWindow titleListMissionWindow = null!;
    StepPart_MissionWindow stepPartMissionWindow = null!;
    UIAnim_Mission anim = null!;
    int chosenTag = StaticData.None;
    int chosenChapt = StaticData.None;

    public override string openSound => SoundStatic.OpenLog;

    public override void Init()
    {
        base.Init();
        anim = Node.Get<UIAnim_Mission>()!;
        anim.Init();
        tagButtons = Node.Find<TabRow>("Page/Tags");
        tagButtons.Clicked += index => OnClickTag(index, true);
        chaptTabs = Node.Find<ChaptTabs_MissionWindow>("Page/ChaptTabs");
        chaptTabs.Init(OnClickChaptTab);
        titleListMissionWindow = Node.Find<TitleList_MissionWindow>("Page/TitleList");
        titleListMissionWindow.Init(OnClickTitle);
        stepPartMissionWindow = Node.Find<StepPart_MissionWindow>("Page/StepPart");
        stepPartMissionWindow.Init();
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        anim.StartAnim();
        Reset();
        // No tag is chosen at this point, so a chapter reported now is only stored; the OnClickTag
        // call below builds the list.
        chaptTabs.InitPanel();
        stepPartMissionWindow.InitPanel();
        OnClickTag(MainTag, false);
    }

    public void Reset() => tagButtons.Mark(chosenTag = chosenChapt = StaticData.None);

    public void OnClickTag(int index, bool isNeedSound)
    {
        // Without the Reset in OpenWindow, this check would swallow the opening call whenever the
        // main tag was the last one used.
        if (index == chosenTag)
            return;
        tagButtons.Mark(chosenTag = index);
        ReFreshTitleList();
        if (isNeedSound)
            Sound.Instance.PlaySfx(SoundStatic.ClickOnTab);
    }

    public void OnClickChaptTab(int index)
    {
        // Tabs count from 0 and chapters from 1, so tab 2 is chapter 3.
        chosenChapt = index + 1;
        if (chosenTag != StaticData.None)
            ReFreshTitleList();
    }

    public void ReFreshTitleList()
    {
        // The new list may open no title by itself, and the old story's lines would then stay.
        ClearStep();
        titleListMissionWindow.InitPanel(chosenChapt, isMain: chosenTag == MainTag);
    }

    public void OnClickTitle(StoryStepInfo_Mission stepInfo)
    {
        ClearStep();
        stepPartMissionWindow.ShowSteps(stepInfo, gd.failedPlot.ContainsKey(stepInfo.story.flowName));
    }

    public void ClearStep() => stepPartMissionWindow.ClearStep();
}

/// <summary>One story as the journal lists it.</summary>
public sealed record StoryStepInfo_Mission(StoryFlow story, FlowProgress progress)
{
    public List<string> completedList => progress.completedList;
}
