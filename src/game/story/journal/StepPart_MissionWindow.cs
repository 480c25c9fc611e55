/*
 * Writes one journal line per completed step of a story, then a closing line if the story is not
 * finished, and scrolls to the end. The nodes made are kept in a list so that ClearStep can
 * destroy them; ShowSteps only appends, so the caller clears first.
 */
namespace Sanzhao.Story.Journal;

/// <summary>The journal lines of the chosen story, scrolled to the latest.</summary>
public sealed class StepPart_MissionWindow : Component
{
    readonly List<Node> steps = [];
    ScrollView view = null!;
    Node stepRoot = null!;
    Label desText = null!;

    public void Init()
    {
        view = Node.Find<ScrollView>("Viewport");
        stepRoot = view.Content;
        desText = stepRoot.Find<Label>("PartDes");
    }

    public void InitPanel() => desText.Text = StaticData.logWaitingForPlots;

    public void ShowSteps(StoryStepInfo_Mission info, bool isFailed)
    {
        desText.Text = "详情:";
        info.completedList.ForEach(ShowStep);
        // A finished story ends with its own last line; any other gets the failed or the waiting
        // text.
        if (!Data.finishedPlot.ContainsKey(info.story.flowName))
            ShowStep(isFailed ? StaticData.logfailed : StaticData.logWaitingForPlots);
        // Set after the lines are added, because they decide how far the view can scroll.
        view.Offset = view.Reach;
    }

    public void ClearStep()
    {
        foreach (var step in steps)
        {
            step.Visible = false;
            step.Destroy();
        }
        steps.Clear();
    }

    void ShowStep(string text)
    {
        steps.Add(stepRoot.Adopt(MissionWindow.StepLine(text)));
        steps[^1].FadeIn(Theme.FadeTime);
    }
}
