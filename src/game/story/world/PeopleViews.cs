/*
 * Wraps the panel's prebuilt buttons as person slots and task rows. LocationNPCWindow creates both
 * kinds in Init and reuses them, with Clear and then SetNPc for a slot and Show for a row. The
 * click actions are attached in the constructors, so a second view on the same button would add a
 * second reaction to one click.
 */
namespace Sanzhao.Story.World;

/// <summary>One person's slot in the people panel.</summary>
public sealed class NPCView
{
    readonly Button frameImg;
    readonly Picture hpImg;
    readonly Node highlight;
    readonly Label name;

    public NPCView(Button slot, Action clicked)
    {
        frameImg = slot;
        (hpImg, highlight, name) = (slot.Find<Picture>("Mask/SpriteImg"), slot.Find("Highlight"), slot.Find<Label>("CharName"));
        slot.Clicked += clicked;
    }

    /// <summary>
    /// Clear leaves the last person here, so the value counts only while the slot is visible.
    /// </summary>
    public NPCInfo? info { get; private set; }

    /// <summary>
    /// Does not reset the frame sprite; Clear has to come first to take off an earlier choice.
    /// </summary>
    public void SetNPc(NPCInfo _info, Sprite? npcSprite)
    {
        (info, hpImg.Sprite, name.Text) = (_info, npcSprite, _info.Name);
        frameImg.Visible = highlight.Visible = true;
    }

    /// <summary>Once somebody has been chosen, no slot beckons any more.</summary>
    public void ShowChoice(bool isChosen) =>
        (frameImg.Sprite, highlight.Visible) = (Theme.Sprite(isChosen ? "DiamondChosen" : "Diamond"), false);

    public void Clear()
    {
        ShowChoice(false);
        frameImg.Visible = false;
    }
}

/// <summary>One matter that the chosen person can be spoken to about.</summary>
public sealed class TaskView
{
    readonly Button taskFrame;
    readonly Label taskName;

    public TaskView(Button entry, Action clicked)
    {
        (taskFrame, taskName) = (entry, entry.Find<Label>("Text"));
        entry.Clicked += clicked;
    }

    public FlowName flowName { get; private set; }

    public void Show(FlowName flow)
    {
        flowName = flow;
        taskFrame.Visible = flow != FlowName.NULL;
        taskName.Text = flow.SeriesName();
        // A reused row may still wear the chosen frame.
        SetFrames(Theme.RowSprite(chosen: false));
    }

    public void SetFrames(Sprite? frame) => taskFrame.Sprite = frame;
}
