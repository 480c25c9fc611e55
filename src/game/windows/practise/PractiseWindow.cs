/*
 * Joins three panes that do not know each other: the list on the left, the emblem and practice
 * button in the middle, and the description on the right. Init connects them by callbacks, so a
 * click in the list fills the other two, and a session started in the middle locks the window and
 * ends with the description pane raising the level. OpenWindow clears the lock and the earlier
 * choice.
 */
namespace Sanzhao.Windows;

/// <summary>Where learned manuals are raised level by level, or taken back to the first for their skill points.</summary>
public sealed class PractiseWindow : WindowBase
{
    public override string openSound => SoundStatic.OpenPractise;

    LeftPack_PractiseWindow leftPack => Node.Find<LeftPack_PractiseWindow>("Page/LeftPack");
    MiddlePack_PractiseWindow middlePack => Node.Find<MiddlePack_PractiseWindow>("Page/MiddlePack");
    DesPack_PractiseWindow desPack => Node.Find<DesPack_PractiseWindow>("Page/DesPack");
    UIAnimBase anim => Node.Get<UIAnimBase>()!;

    [Template("Window/PractiseWindow")]
    public static Node Build() => Theme.Window("PractiseWindow", "修 习").With(new PractiseWindow())
        .With(new UIAnim_Practise("Page/LeftPack", "Page/DesPack", "Page/MiddlePack"))
        .With(new Node("Page")
        {
            LeftPack_PractiseWindow.Build().Wide(480).FillDown().At(Anchor.Left),
            MiddlePack_PractiseWindow.Build().Wide(500).FillDown(),
            DesPack_PractiseWindow.Build().Wide(480).FillDown().At(Anchor.Right),
        }.AsPage());

    public override void Init()
    {
        base.Init();
        anim.Init();
        middlePack.Init();
        leftPack.Init();
        desPack.Init();
        (middlePack.trainAct, middlePack.finishTrainAct) = (StartTrain, FinishTrain);
        desPack.OnToggleTrainBtn = middlePack.SetTrainBtnInteract;
        leftPack.OnClickSlotAct = OnClickSlot;
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        anim.StartAnim();
        SetTraining(false);
        desPack.SetEmpty();
        leftPack.InitPanel();
        middlePack.InitPanel();
    }

    // The button is offered even without the skill points, so that pressing it says what is lacking.
    void OnClickSlot(string skillID)
    {
        // The order matters: SetDes switches the practice button by level and points, and
        // SetMiddleImg then switches it by level alone. Reversed, the button would be off whenever
        // points are short.
        desPack.SetDes(gd.learnedMiji[skillID]);
        middlePack.SetMiddleImg(gd.learnedMiji[skillID]);
    }

    void StartTrain() => SetTraining(true);

    void FinishTrain()
    {
        SetTraining(false);
        middlePack.TrainFinish();
        // This spends the points, raises the level and redraws the pane, and its SetDes call
        // decides whether the practice button comes back on.
        desPack.FinishTrain();
    }

    void SetTraining(bool isTraining) =>
        (closeButton!.Interactable, desPack.RefundBtn.Interactable, leftPack.isTraining) = (!isTraining, !isTraining, isTraining);
}
