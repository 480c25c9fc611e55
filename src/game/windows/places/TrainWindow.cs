/*
 * Runs a paid session that raises one of the hero's maxima and advances a manual picked for the
 * current map. OpenWindow resets the readings, then ShowPane offers either the picker or the
 * chosen manual, depending on whether Study finds a pick. Picking a manual stores it in the game
 * data and calls ShowPane again; the button leads to Train, which changes the game data at once
 * and then plays a timed bar. Subclasses supply only the hall type, the maximum to read, the way
 * to raise it and the layout.
 */
namespace Sanzhao.Windows;

/// <summary>A place to train: every session raises one of the hero's maxima and teaches a little more of one chosen manual.</summary>
public abstract partial class TrainWindow(TrainWindowType trainWindowType) : WindowBase_RightPackLoction
{
    SkillSlot_CharWindow pickedSkillSlot = null!;
    string desTextBaseString = "";

    public override bool IsNPCChatable => false;

    /// <summary>The maximum that this kind of hall raises.</summary>
    protected abstract int Maximum { get; }

    PickMijiPack_TrainWindow _pickMijiWindow => rightPack.Find<PickMijiPack_TrainWindow>("PickMijiPack");
    Node pickedMijiPack => rightPack.Find("PickedMijiPack");
    Button xiuLianButton => pickedMijiPack.Find<Button>("FunctionBtn");
    Node progressPack => pickedMijiPack.Find("ProgressPack");
    Graphic progressBarFill => progressPack.Find<Graphic>("BarFill");
    Node skillFillTrans => pickedMijiPack.Find("SkillPack/SkillFillBG");
    Graphic skillProgressFill => skillFillTrans.Find<Graphic>("BarFill");
    Node learnedMijiHint => pickedMijiPack.Find("SkillPack/Learned");
    Label desText => pickedMijiPack.Find<Label>("DesDetail2");
    Label actionText => pickedMijiPack.Find<Label>("AttrPack/ActionText/Value");
    Label hungerText => pickedMijiPack.Find<Label>("AttrPack/HungerText/Value");
    Label statText => pickedMijiPack.Find<Label>("AttrPack/StatText/Value");
    /// <summary>
    /// The pick is looked up afresh by hall type and current map, so a manual chosen here does not
    /// count in another hall or on another map. Null means nothing is picked yet, and ShowPane then
    /// offers the picker.
    /// </summary>
    ItemIDAndNum? Study => gd.PicksOf(trainWindowType).GetValueOrDefault(gd.CurrentMap);
    (int minValue, int maxValue) Gain => GetMinAndMaxEnhancedValue(Maximum, StaticData.expectedNeiTi[gd.CurrentChapter]);

    /// <summary>The bounds of a session's gain, which shrinks as the maximum nears what the chapter expects.</summary>
    public static (int minValue, int maxValue) GetMinAndMaxEnhancedValue(int currentValue, int expected)
    {
        // A shortfall of 30 gives a lag of 1 and bounds of 3 to 5; one of 120 gives a lag of 2 and
        // bounds of 6 to 10, where both caps are reached. At or above the expected value the lag
        // is 0, and the lower clamps still leave a gain of 1.
        float lag = MathF.Sqrt(Math.Max(0, expected - currentValue) / 30f);
        return (Math.Clamp((3 * lag).Rounded(), 1, 6), Math.Clamp((5 * lag).Rounded(), 1, 10));
    }

    public override void Init()
    {
        base.Init();
        _pickMijiWindow.Init(OnPickTrainedSkill);
        xiuLianButton.Clicked += Train;
        // The label's first text is the format string. It has to be kept here, because
        // UpdateDesText overwrites the label and its placeholders would be gone by the second
        // update.
        desTextBaseString = desText.Text;
        pickedSkillSlot = new SkillSlot_CharWindow(pickedMijiPack.Find("SkillPack/SkillSlot"));
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        InitPickedMijiPanel();
        ShowPane();
    }

    protected abstract void RaiseMaximum(int gain);

    void InitPickedMijiPanel()
    {
        // Both bars are emptied before ShowPane runs, so the study bar fills from nothing at each
        // opening.
        progressBarFill.FillAmount = skillProgressFill.FillAmount = 0;
        progressPack.Visible = false;
        ResetValueTextColor();
        UpdateValueText();
    }

    void ResetValueTextColor() => actionText.Color = hungerText.Color = statText.Color = StaticData.defaultFontColor;

    void ShowPane()
    {
        (_pickMijiWindow.Node.Visible, pickedMijiPack.Visible) = (Study is null, Study is not null);
        if (Study is null)
        {
            _pickMijiWindow.ShowPanel(FunctionScript.GetMijiBase(trainWindowType));
            return;
        }
        pickedSkillSlot.SetSkill(Study.id);
        pickedMijiPack.Find<Label>("SkillPack/DesDetail").Text = WindowParts.RulesOf(pickedSkillSlot.Manual);
        FillSkillProgress(Study);
    }

    void OnPickTrainedSkill(string mijiId)
    {
        // The choice goes into the game data first, since ShowPane decides between the two panes
        // by reading it back through Study.
        gd.ChooseSkillInTrainWindow(trainWindowType, mijiId);
        ShowPane();
    }

    void FillSkillProgress(ItemIDAndNum study)
    {
        bool isLearned = gd.learnedMiji.ContainsKey(study.id);
        (skillFillTrans.Visible, learnedMijiHint.Visible) = (!isLearned, isLearned);
        // The cast comes before the division, so a partly studied manual gives a fraction.
        skillProgressFill.TweenFill((float)study.numbers / GameData.StudyGoal, Theme.FadeTime);
    }

    /// <summary>
    /// TryExert comes first, so a refused session changes nothing here. The maximum and the study
    /// progress then rise before the bar starts; only unlocking the buttons and telling the rest of
    /// the game wait until it is full.
    /// </summary>
    void Train()
    {
        if (!WindowParts.TryExert(StaticData.TrainHungerCost))
            return;
        SetTraining(true);
        ValueTextChange();
        SkillTrain();
        progressBarFill.FillAmount = 0;
        progressBarFill.TweenFill(1, StaticData.TrainDuration).Then(() =>
        {
            SetTraining(false);
            SendEvents(EventCode.OnUpdateTili, EventCode.OnUpdateNeili, EventCode.OnUpdateActionValue, EventCode.OnUpdateHunger);
        });
    }

    void SkillTrain()
    {
        gd.TrainSkillInTrainWindow(trainWindowType);
        // Study is read again after the training call to show the new progress. It cannot be null
        // here, because the button sits in a pane that is shown only when a manual is picked.
        FillSkillProgress(Study!);
    }

    void SetTraining(bool isTraining) =>
        (closeButton!.Interactable, xiuLianButton.Interactable, progressPack.Visible) = (!isTraining, !isTraining, isTraining);

    void ValueTextChange()
    {
        // Both bounds are worked out from the maximum before it rises. UpdateValueText then
        // recomputes them, so the description already gives the range of the next session.
        RaiseMaximum(Dice.Range(Gain.minValue, Gain.maxValue + 1));
        UpdateValueText();
        actionText.FlashAfresh(Color.Red);
        hungerText.FlashAfresh(Color.Red);
        statText.FlashAfresh(Color.Green);
    }

    void UpdateValueText()
    {
        (actionText.Text, hungerText.Text, statText.Text) = ($"{gd.CurrentAction}", $"{gd.Hunger}", $"{Maximum}");
        UpdateDesText();
    }

    void UpdateDesText() => desText.Text = string.Format(desTextBaseString, Gain.minValue, Gain.maxValue);
}

/// <summary>A martial hall, which trains stamina.</summary>
public sealed class WuGuanWindow() : TrainWindow(TrainWindowType.武馆)
{
    protected override int Maximum => gd.MaxTili;

    [Template("Window/WuGuanWindow")]
    public static Node Build() => Layout("打熬筋骨", "体力").With(new WuGuanWindow());

    protected override void RaiseMaximum(int gain) => gd.ChangeMaxTili(gain);
}

/// <summary>A cold pool, which trains inner force.</summary>
public sealed class HanTanWindow() : TrainWindow(TrainWindowType.寒潭)
{
    protected override int Maximum => gd.MaxNeili;

    [Template("Window/HanTanWindow")]
    public static Node Build() => Layout("静坐调息", "内力").With(new HanTanWindow());

    protected override void RaiseMaximum(int gain) => gd.ChangeMaxNeili(gain);
}
