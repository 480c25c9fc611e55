/*
 * Lists the stories of one chapter as clickable rows and reports the clicked one through the
 * callback given to Init. InitPanel empties the list, has ShowMainList or ShowSideList fill it
 * group by group through Show, and may open the first title itself. A row is known by its position
 * in titleItemlist, so rows and list must be cleared and filled together.
 */
namespace Sanzhao.Story.Journal;

/// <summary>The titles of one chapter's main or side stories: those under way, then the finished, then the failed.</summary>
public sealed class TitleList_MissionWindow : Component
{
    const string FinishedMark = "Tick";
    const string FailedMark = "Crossing";

    readonly List<TitleStruct> titleItemlist = [];
    Action<StoryStepInfo_Mission> OnClickTitleAct = null!;

    ScrollView View => (ScrollView)Node;

    public void Init(Action<StoryStepInfo_Mission> callback) => OnClickTitleAct = callback;

    public void InitPanel(int chosenChapt, bool isMain)
    {
        View.Content.DestroyChildren();
        View.Offset = 0;
        titleItemlist.Clear();
        // Both methods return true only when the list holds a title, so index 0 exists here.
        if (isMain ? ShowMainList(chosenChapt) : ShowSideList(chosenChapt))
            OnClickTitle(0);
        if (titleItemlist.Count == 0)
            View.Content.Add(MissionWindow.NoTitles());
    }

    public void OnClickTitle(int index)
    {
        OnClickTitleAct(titleItemlist[index].storyStep);
        // All rows are redrawn, which also takes the mark off the row chosen before.
        foreach (var (position, item) in titleItemlist.Index())
            item.frameImg.Sprite = Theme.RowSprite(position == index);
    }

    /// <summary>Tells whether the first title is to be opened: only the main story under way is.</summary>
    bool ShowMainList(int chapter)
    {
        if (!Data.mainPlotProgress.NotReallyActivated())
            Show([Data.mainPlotProgress], StoryFlowSystem.AllMainStories, chapter, null);
        // Counted before the finished stories are added, so a chapter with finished stories alone
        // opens none of them.
        bool hasMission = titleItemlist.Count > 0;
        Show(Data.finishedPlot.Values, StoryFlowSystem.AllMainStories, chapter, FinishedMark);
        return hasMission;
    }

    bool ShowSideList(int chapter)
    {
        Show(Data.sidePlotProgress.Where(progress => !progress.NotReallyActivated()), StoryFlowSystem.AllSideStories, chapter, null);
        Show(Data.finishedPlot.Values, StoryFlowSystem.AllSideStories, chapter, FinishedMark);
        Show(Data.failedPlot.Values, StoryFlowSystem.AllSideStories, chapter, FailedMark);
        return titleItemlist.Count > 0;
    }

    void Show(IEnumerable<FlowProgress> progresses, IReadOnlyDictionary<FlowName, StoryFlow> flows, int chapter, string? mark)
    {
        foreach (var progress in progresses)
        {
            // The finished stories are passed in for both kinds; the lookup in flows is what parts
            // main from side, and the chapter test drops the rest.
            if (!flows.TryGetValue(progress.flowName, out var story) || story.currentChapter != chapter)
                continue;
            // The count before the Add below is the position that this row will take. Being local
            // to the loop body, it stays fixed for the row's click handler: the third row keeps 2.
            int index = titleItemlist.Count;
            var frame = View.Content.Adopt(MissionWindow.TitleItem(story.flowName.SeriesName(), mark));
            frame.Clicked += () => OnClickTitle(index);
            frame.FadeIn(Theme.FadeTime);
            titleItemlist.Add(new TitleStruct(frame, new(story, progress)));
        }
    }

    sealed record TitleStruct(Button frameImg, StoryStepInfo_Mission storyStep);
}
