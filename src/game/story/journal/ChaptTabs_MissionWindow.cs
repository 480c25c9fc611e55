/*
 * Shows the journal's chapter tabs up to the current chapter and passes the zero-based index of a
 * newly chosen one to the callback. Init must come before InitPanel, which already calls that
 * callback.
 */
namespace Sanzhao.Story.Journal;

/// <summary>One tab for each chapter that the story has reached.</summary>
public sealed class ChaptTabs_MissionWindow : Component
{
    Action<int> OnClickTabAct = null!;
    int currentTabIndex = StaticData.None;

    TabRow Row => Node.Get<TabRow>()!;

    public void Init(Action<int> callback)
    {
        OnClickTabAct = callback;
        Row.Clicked += OnClickTab;
    }

    public void InitPanel()
    {
        int chapter = Data.CurrentChapter;
        // In chapter 3 the tabs with index 0 to 2 are visible.
        foreach (var (index, tab) in Row.Tabs.Index())
            tab.Visible = index < chapter;
        // Forgets the last choice; otherwise OnClickTab would ignore the same index and the page
        // would not be filled again.
        currentTabIndex = StaticData.None;
        OnClickTab(chapter - 1);
    }

    public void OnClickTab(int index)
    {
        if (index == currentTabIndex)
            return;
        Row.Mark(currentTabIndex = index);
        OnClickTabAct(index);
    }
}
