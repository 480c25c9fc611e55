/*
 * Shows the chosen manual's level, rules and skill point cost, and carries out the changes that
 * spend or return points. SetDes is the one place that fills the pane, and it also reports through
 * OnToggleTrainBtn whether the next level can be afforded. FinishTrain and a confirmed refund both
 * change the manual and the points first and then call SetDes, so the readings and the button
 * follow the new state.
 */
namespace Sanzhao.Windows;

/// <summary>The chosen manual's level, what its next level changes and costs, and the button that resets it.</summary>
public sealed class DesPack_PractiseWindow : Component
{
    public Action<bool>? OnToggleTrainBtn;

    MijiStateInfo? currentMiji;

    public Button RefundBtn => Node.Find<Button>("Shown/SkillPtPack/RefundBtn");

    Description description => Node.Get<Description>()!;
    Node skillPtPack => Node.Find("Shown/SkillPtPack");
    Label currentSPTxt => skillPtPack.Find<Label>("SkillPtCurrentTitle/Num");
    Label neededSPTxt => skillPtPack.Find<Label>("SkillPtNeededTitle/Num");
    Label currentLvlValueText => Node.Find<Label>("Shown/LevelPack/CurrentLevel");

    public static Node Build() => Theme.Panel("DesPack").With(new DesPack_PractiseWindow()).With(new Description()).With(
        Theme.Note("HintText", "从左侧选择一门武学"),
        new Node("Shown")
        {
            Theme.Heading("Title", size: Theme.TitleSize).FillAcross(24, 24).At(Anchor.Top, 0, 28).Shrinking(),
            new Row("LevelPack", gap: 14) { Theme.Note("CurrentLevelTitle", "当前境界"), Theme.Text("CurrentLevel", size: Theme.LargeSize) }
                .At(Anchor.Top, 0, 106),
            Theme.Divider(380).At(Anchor.Top, 0, 154),
            Theme.Paragraph("DesDetail").FillAcross(36, 36).FillDown(184, 204),
            Theme.Inset("SkillPtPack").Sized(424, 170).At(Anchor.Bottom, 0, -26).With(
                Points("SkillPtNeededTitle", "所需技能点").CentredAt(Anchor.Top, -104, 46),
                Points("SkillPtCurrentTitle", "现有技能点").CentredAt(Anchor.Top, 104, 46),
                Theme.Note("RefundDes", "从头练起，返还技能点").At(Anchor.BottomLeft, 22, -32),
                Theme.Button("RefundBtn", "散功", width: 140, height: 56).At(Anchor.BottomRight, -20, -18)),
        }.Fill());

    public void Init() => RefundBtn.Clicked += () =>
    {
        // The manual is held in a local so that the answer applies to the one the question was
        // asked about, even if currentMiji has changed by then.
        var manual = currentMiji!;
        ConfirmWarningPanel.Instance.ShowPanel("确定要散攻么?", () => OnClickRefund(manual));
    };

    public void SetEmpty() => description.ClearDes();

    public void SetDes(MijiStateInfo manual)
    {
        currentMiji = manual;
        int points = Data.currentSP, needed = manual.GetMijiExpNeededSP();
        bool canRise = manual.mijiLvl < CardInfo.MaxLevel;
        currentSPTxt.Text = $"{points}";
        neededSPTxt.Text = canRise ? $"{needed}" : "--";
        // Having exactly the needed points is enough: 5 points against a cost of 5 allows
        // practice, 4 do not. At the highest level the answer is no, whatever the points.
        OnToggleTrainBtn?.Invoke(canRise && points >= needed);
        RefundBtn.Visible = skillPtPack.Find("RefundDes").Visible = manual.mijiLvl > 1;
        currentLvlValueText.Text = $"{manual.mijiLvl}/{CardInfo.MaxLevel}";
        Node.Find("Shown/LevelPack").Appear();
        var info = DataBaseAccess.AllMiji[manual.mijiId];
        description.Show(info, new LevelPreview(info, manual.mijiLvl).Text);
    }

    public void FinishTrain()
    {
        // The cost is paid before Train raises the level, because SetDes asks for it again
        // afterwards and shows what the following level needs.
        Data.ChangeSP(-currentMiji!.GetMijiExpNeededSP());
        currentMiji.Train();
        SetDes(currentMiji);
    }

    static Node Points(string name, string caption) =>
        new Column(name) { Theme.Note("Caption", caption), Theme.Text("Num", size: Theme.LargeSize).Tinted(Theme.BrightGold) };

    // The question outlives the window, which may have been closed or reopened before the answer.
    void OnClickRefund(MijiStateInfo manual)
    {
        Data.ChangeSP(manual.Refund());
        Sound.Instance.PlaySfx(SoundStatic.BtnRefund);
        // A hidden pane is left alone, as SetDes would make this manual the current one and switch
        // the practice button.
        if (skillPtPack.IsShown)
            SetDes(manual);
    }
}
