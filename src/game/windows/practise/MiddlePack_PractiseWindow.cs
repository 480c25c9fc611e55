/*
 * Shows the chosen manual's emblem and runs one practice session as a timed routine. TrainCo
 * checks and pays the price, calls trainAct so that the window can lock its controls, waits, and
 * then calls finishTrainAct. The level and the skill points are not changed here: the window's
 * finishing handler passes that on to the description pane.
 */
namespace Sanzhao.Windows;

/// <summary>The chosen manual's emblem and the button that practises it.</summary>
public sealed class MiddlePack_PractiseWindow : MonoBase
{
    const float StepTime = 1;

    public Action? trainAct, finishTrainAct;

    MijiStateInfo? currentMiji;

    Picture skillIcon => Node.Find<Picture>("CenterImg/SkillImg");
    Node centerImgEffect => Node.Find("CenterImg/ChosenEffect");
    Label actionText => Node.Find<Label>("ActionText/Value");
    Label hungerText => Node.Find<Label>("HungerText/Value");
    Button trainBtn => Node.Find<Button>("TrainBtn");

    public static Node Build() => new("MiddlePack")
    {
        new MiddlePack_PractiseWindow(),
        Theme.Piece("CenterImg", "TitleRing").Tinted(Theme.Ink).Sized(440, 440).At(Anchor.Top, 0, 20).With(
            new Node("ChosenEffect") { Theme.Piece("Glow", "Glow").Tinted(Theme.BrightGold).Sized(520, 520), new Pulse(0.6f, 0.5f) },
            new Picture("SkillImg").Sized(230, 230)),
        WindowParts.Reading("ActionText", "行动", "行动力").CentredAt(Anchor.Top, -110, 504),
        WindowParts.Reading("HungerText", "饱腹", "饱腹").CentredAt(Anchor.Top, 110, 504),
        Theme.Note("Price", $"每次修习花费1点行动力与{StaticData.practiseHungerCost}点饱腹", Ground.Paper).At(Anchor.Top, 0, 544),
        Theme.Button("TrainBtn", "修习", main: true, width: 280, height: 76).At(Anchor.Bottom, 0, -24),
    };

    public override void Init()
    {
        base.Init();
        // A manual is present by the time the button works, because InitPanel turns the button off
        // and choosing a manual both stores it and turns the button on.
        trainBtn.Clicked += () => Run(TrainCo(currentMiji!));
    }

    public void InitPanel()
    {
        (skillIcon.Sprite, centerImgEffect.Visible, trainBtn.Interactable) = (null, false, false);
        UpdateValueText();
    }

    public void SetMiddleImg(MijiStateInfo manual)
    {
        currentMiji = manual;
        // Tweens left from the previous choice are stopped before the scale is set back to one, or
        // they would go on changing the new icon.
        skillIcon.KillTweens();
        (skillIcon.Sprite, skillIcon.Scale) = (SpriteManager.Instance.GetSkillIcon(manual.mijiId), Vector2.One);
        skillIcon.BuffHint(Vector2.One);
        SetTrainBtnInteract(manual.mijiLvl < CardInfo.MaxLevel);
    }

    public void SetTrainBtnInteract(bool isActive) => trainBtn.Interactable = isActive;

    /// <summary>
    /// The practice button stays off here. The description pane switches it through
    /// SetTrainBtnInteract once the new level and the remaining points are known.
    /// </summary>
    public void TrainFinish()
    {
        SendEvents(EventCode.OnUpdateNeili, EventCode.OnUpdateActionValue, EventCode.OnUpdateHunger);
        centerImgEffect.Visible = false;
    }

    IEnumerable<Wait> TrainCo(MijiStateInfo manual)
    {
        bool lacksPoints = Data.currentSP < manual.GetMijiExpNeededSP();
        // A shortage of skill points is handed over as the reason to refuse. The routine ends at a
        // refusal before trainAct is called, so nothing has been locked that would need unlocking.
        if (!WindowParts.TryExert(StaticData.practiseHungerCost, lacksPoints ? "技能点不足" : null))
            yield break;
        Sound.Instance.PlaySfx(SoundStatic.BtnTrain);
        trainAct?.Invoke();
        (trainBtn.Interactable, centerImgEffect.Visible) = (false, true);
        UpdateValueText();
        actionText.FlashAfresh(Color.Red);
        hungerText.FlashAfresh(Color.Red);
        yield return Wait.Seconds(StepTime);
        // The callback carries no manual, so this relies on the choice staying locked since
        // trainAct.
        finishTrainAct?.Invoke();
    }

    void UpdateValueText() => (actionText.Text, hungerText.Text) = ($"{Data.CurrentAction}", $"{Data.Hunger}");
}
