/*
 * Runs the window of a place that leads to smaller places. Init wraps each button of the grid in a
 * SubLocInfo, and each OpenWindow shows the right panel and refills the buttons from subLocations,
 * in that dictionary's order, so it must be filled before the window opens. A click on an active
 * place marks its row and sends OpenSubLocationWindow; a deactivated one gets an explanation
 * instead.
 */
namespace Sanzhao.UI;

/// <summary>A place made of smaller ones, which the right half of its page offers.</summary>
public sealed partial class WindowBase_SubLoc : LocationWindow
{
    const float PlotHintOffset = 60;

    public readonly OrderedDictionary<WindowType, LocationInfo> subLocations = [];

    SubLocInfo[] subLocationBtns = [];
    SubLocInfo? chosenBtn;
    /// <summary>
    /// The one marker of this window, made when first needed and then moved to the button that
    /// needs it.
    /// </summary>
    Node? plotHint;

    Node rightPack => Node.Find("RightPanel");

    public override void Init()
    {
        base.Init();
        subLocationBtns = [.. rightPack.Find("ButtonContainer").Children.Cast<Button>().Select(button => new SubLocInfo(button))];
        foreach (var entry in subLocationBtns)
            entry.button.Clicked += () => OnClickSubLocBtn(entry);
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        OpenRightPack();
        ResetBtns();
    }

    public override void OnClickFunctionBtn() => OpenRightPack();

    public override void OnClickNPCBtn() => ClosePack();

    public void OpenRightPack() => rightPack.Visible = true;

    public void ClosePack() => rightPack.Visible = false;

    void ResetBtns()
    {
        // Forgotten because SetBtn below repaints the unlocked rows as not chosen.
        chosenBtn = null;
        plotHint?.Visible = false;
        foreach (var (index, entry) in subLocationBtns.Index())
            entry.button.Visible = index < subLocations.Count;
        var mainHints = Stage.Root.FindFirst<BaseScene>()!.ShownPlotHint;
        // Zip stops at the shorter side: two places fill two buttons and leave the other two
        // hidden, and a fifth place would get no button.
        foreach (var (entry, (type, info)) in subLocationBtns.Zip(subLocations))
        {
            entry.SetBtn(info, gd.DeactiveButtons.Contains(type) ? Theme.Sprite("RowGrey") : Theme.RowSprite(chosen: false));
            if (mainHints.ContainsKey(type))
                SetPlotHint(entry.button);
        }
    }

    void SetPlotHint(Node frame)
    {
        plotHint = frame.Adopt(plotHint ?? PlotMarkers.Main());
        (plotHint.Visible, plotHint.Position) = (true, new Vector2(PlotHintOffset, 0));
    }

    void OnClickSubLocBtn(SubLocInfo entry)
    {
        // Checked here because a deactivated place that is unlocked still takes clicks; the
        // earlier choice then stays marked.
        if (gd.DeactiveButtons.Contains(entry.info.windowType))
        {
            BaseScene.ExplainGreyedPlace();
            return;
        }
        chosenBtn?.SetSprite(Theme.RowSprite(chosen: false));
        chosenBtn = entry;
        entry.SetSprite(Theme.RowSprite(chosen: true));
        SendEvent(EventCode.OpenSubLocationWindow, entry.info);
    }

    sealed class SubLocInfo(Button frame)
    {
        public LocationInfo info = null!;

        public Button button => frame;

        public void SetBtn(LocationInfo place, Sprite? picture)
        {
            info = place;
            // Gives three looks. A locked place hides its name, shows the lock and takes no
            // clicks; an unlocked but deactivated one is clickable, with a grey name and its view
            // at 0.25 opacity; an open one has a white name and a full view.
            bool unlocked = Data.UnlockedButtons.Contains(place.windowType);
            bool open = unlocked && !Data.DeactiveButtons.Contains(place.windowType);
            var btnName = frame.Find<Label>("LocationName");
            (btnName.Text, btnName.Visible, btnName.Color) = (place.locationName, unlocked, open ? Color.White : Color.Grey);
            var view = frame.Find<Picture>("View");
            (view.Sprite, view.Opacity) = (Assets.Sprite(place.PicturePath), open ? 1 : 0.25f);
            frame.Interactable = unlocked;
            frame.Find("Lock").Visible = !unlocked;
            if (unlocked)
                SetSprite(picture);
        }

        public void SetSprite(Sprite? picture) => frame.Sprite = picture;
    }
}
