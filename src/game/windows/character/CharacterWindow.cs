/*
 * Joins the left pack, which shows what the hero carries, to three right panels for accessories,
 * skills and fellows. Init hands each side methods of the other as callbacks, so that a change on
 * one side can refresh the other. OpenWindow starts the animation before it fills the left pack,
 * and OpenPanel, given to that pack, shows one right panel and refreshes it.
 */
namespace Sanzhao.Windows;

/// <summary>The hero's sheet: what he carries into battle on the left, and what he can choose from on the right.</summary>
public sealed class CharacterWindow : WindowBase
{
    public override string openSound => SoundStatic.OpenChar;

    BasePack_CharWindow baseInfo => Node.Find<BasePack_CharWindow>("Page/RightPack/BasePack");
    SkillPack_CharWindow skillPack => Node.Find<SkillPack_CharWindow>("Page/RightPack/SkillPack");
    FellowPack_CharWindow fellow => Node.Find<FellowPack_CharWindow>("Page/RightPack/FellowPack");
    LeftPack_CharWindow leftPack => Node.Find<LeftPack_CharWindow>("Page/LeftPack");
    UIAnimBase uianim => Node.Get<UIAnimBase>()!;

    [Template("Window/CharacterWindow")]
    public static Node Build() => Theme.Window("CharacterWindow", "人 物").With(new CharacterWindow())
        .With(new UIAnim_Char("Page/LeftPack", "Page/RightPack", "Page/LeftPack/Tabs"))
        .With(new Node("Page")
        {
            LeftPack_CharWindow.Build().Wide(480).FillDown().At(Anchor.Left),
            Theme.Panel("RightPack").Wide(984).FillDown().At(Anchor.Right)
                .With(BasePack_CharWindow.Build(), SkillPack_CharWindow.Build(), FellowPack_CharWindow.Build()),
        }.AsPage());

    public override void Init()
    {
        base.Init();
        // Reads where the side panels rest, so it must come before the first StartAnim displaces
        // them.
        uianim.Init();
        leftPack.Init(OpenPanel);
        skillPack.Init(leftPack.EquipSkill);
        fellow.Init(leftPack.ShowFellows);
        baseInfo.Init(leftPack.EquipAccReset);
        // An accessory taken off goes back into the list and alters attack and defence, so the
        // list and then the ranges are redrawn.
        leftPack.OnClickUninstallAcc = baseInfo.accPack.ShowAllItem;
        leftPack.OnClickUninstallAcc += baseInfo.ShowAllANDText;
        leftPack.OnClickUninstallSkill = skillPack.ShowSkills;
        leftPack.OnShowSkillDes = skillPack.ShowSkillDes;
        leftPack.OnShowAccDes = baseInfo.accPack.ShowAccDes;
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        uianim.StartAnim();
        leftPack.InitPanel();
        SendEvent(EventCode.KeywordQuestionMarkUpper, true);
    }

    public override void OnClickHide()
    {
        // Takes back the true that OpenWindow sent, so the two must stay paired.
        SendEvent(EventCode.KeywordQuestionMarkUpper, false);
        base.OnClickHide();
    }

    /// <summary>
    /// Index 0 is the base panel, 1 the skills and 2 the fellows; the flags and the array must keep
    /// the same order. Any other index hides all three and then throws at the array.
    /// </summary>
    void OpenPanel(int index)
    {
        (baseInfo.Node.Visible, skillPack.Node.Visible, fellow.Node.Visible) = (index == 0, index == 1, index == 2);
        Action[] panes = [baseInfo.InitPanel, skillPack.InitPanel, fellow.InitPanel];
        panes[index]();
    }
}
