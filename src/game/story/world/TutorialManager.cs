/*
 * Shows the tutorial's steps by index, driven by two events whose argument is a step number: one
 * shows a step, the other records it as finished and moves on if it is the one on display.
 * ShowTurtorial passes over finished steps, folds the panel if it stands open, changes the text
 * while it is out of view and unfolds it again. Init registers the events and wires the buttons
 * only when the tutorial flag is set; otherwise the panel stays transparent and lets the pointer
 * through.
 */
namespace Sanzhao.Story.World;

/// <summary>The folding panel that walks a new player through the first day, one step at a time.</summary>
public sealed partial class TutorialManager : MonoBase
{
    const float SlideTime = 0.5f;
    /// <summary>
    /// Both are indices into StaticData.tutorialContent, counted from zero, so they must move with
    /// its entries.
    /// </summary>
    const int EquipStep = 4;
    const int SleepStep = 5;

    public bool isShow;

    readonly List<int> finishedTutorialIndices = [];
    Label content = null!;
    Button foldBtn = null!;
    Button expandBtn = null!;
    Node expandPack = null!;
    int currentShownIndex;

    /// <summary>None outside the first scene of a new game.</summary>
    public static TutorialManager? Instance { get => field.OrNone(); private set; }

    public override void Init()
    {
        base.Init();
        Instance = this;
        expandPack = Node.Find("ExpandPack");
        content = expandPack.Find<Label>("Content");
        foldBtn = expandPack.Find<Button>("FoldBtn");
        expandBtn = Node.Find<Button>("ExpandBtn");
        isShow = false;
        SetActive(false);
        if (!GameManager.Instance.tempDataBlock.isTutorial)
            return;
        RegisterEvent([EventCode.ShowTurtoial, EventCode.FinishTutorial]);
        foldBtn.Clicked += () => Toggle(Fold);
        expandBtn.Clicked += () => Toggle(Expand);

        static void Toggle(Action<Action?> move)
        {
            Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
            move(null);
        }
    }

    public override void Execute(string eventcode, object? args)
    {
        int step = (int)args!;
        if (eventcode == EventCode.ShowTurtoial)
        {
            ShowTurtorial(step);
            return;
        }
        // A step may be finished before its turn: if 2 is done while 1 is on display, it is only
        // recorded, and finishing 1 later asks for 2 and lands on 3.
        finishedTutorialIndices.Add(step);
        if (isShow && step == currentShownIndex)
            ShowTurtorial(step + 1);
    }

    public void ShowTurtorial(int index)
    {
        while (finishedTutorialIndices.Contains(index))
            index++;
        if (index >= StaticData.tutorialContent.Count)
        {
            if (isShow)
                Hide();
            return;
        }
        isShow = true;
        SetActive(true);
        // These two steps send the player to a button, so it is unlocked along with the text.
        if (index == EquipStep)
            Send(EventCode.UnLockButton, WindowType.人物);
        if (index == SleepStep)
            Send(EventCode.UnLockButton, WindowType.睡觉);
        currentShownIndex = index;
        // The fold button is up only when the panel is fully unfolded. In any other state there is
        // nothing to fold first, so the text changes at once and the panel slides in.
        if (foldBtn.Visible)
            Fold(ShowCurrentStep);
        else
            ShowCurrentStep();
    }

    /// <summary>
    /// The panel still counts as shown until the slide has ended.
    /// </summary>
    public void Hide() => AnimationBase.Instance.SlideInOrOut(AnimationBase.SlideType.Left, true, Node, SlideTime, () =>
    {
        SetActive(false);
        isShow = false;
    });

    public void Fold(Action? act)
    {
        foldBtn.Visible = false;
        Slide(isOut: true, () =>
        {
            expandBtn.Visible = true;
            expandPack.Visible = false;
            act?.Invoke();
        });
    }

    public void Expand(Action? act)
    {
        expandBtn.Visible = false;
        expandPack.Visible = true;
        content.FadeIn(SlideTime);
        Slide(isOut: false, () =>
        {
            foldBtn.Visible = true;
            act?.Invoke();
        });
    }

    public void SetActive(bool isTrue) => (Node.Alpha, Node.Interactable, Node.IgnoresPointer) = (isTrue ? 1 : 0, isTrue, !isTrue);

    void ShowCurrentStep()
    {
        content.Text = StaticData.tutorialContent[currentShownIndex];
        Expand(null);
    }

    // A step done during a slide replaces that slide, whose end would otherwise put the wrong button up.
    void Slide(bool isOut, Action then)
    {
        expandPack.KillTweens();
        AnimationBase.Instance.SlideInOrOut(AnimationBase.SlideType.Left, isOut, expandPack, SlideTime, then);
    }
}
