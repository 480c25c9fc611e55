/*
 * Describes one manual card in a panel that trades places with the enemy's panel. Init finds both
 * panels and must run before the rest. ShowMiji composes the text for the present enemy and battle
 * state and fades the panel in, and HideDes fades it out; both use FadeFrom, which moves the
 * enemy's panel the opposite way.
 */
namespace Sanzhao.Battle;

/// <summary>The whole rule of the manual under the pointer, with the amounts that it would use now.</summary>
public sealed class MijiCardDesInBattle : Component
{
    Label desText = null!;
    Node enemyPanel = null!;

    public static Node Build() => new Column("MijiCardDes")
    {
        new MijiCardDesInBattle(),
        Theme.Panel("Panel").Fill(),
        Theme.Paragraph("DesContent", size: Theme.SmallSize).Wide(376),
    }.Padded(new Edges(26, 20)).Untouchable();

    /// <summary>
    /// A null from UsesLeft means that the card has no limit, and is written as 无限.
    /// </summary>
    public static string GetRemainingTimes(CardInfo card, SharedInfoInBattle sharedInfo) =>
        $"\n本次战斗还可使用次数:{card.UsesLeft(sharedInfo)?.ToString() ?? " 无限"}".WrapColorDeco("fc877bff");

    public void Init()
    {
        desText = Node.Find<Label>("DesContent");
        enemyPanel = Node.Parent!.Find("Hud/EnemyInformation");
        Node.Visible = false;
    }

    public void ShowMiji(CardInfo card, Enemy enemy, SharedInfoInBattle sharedInfo)
    {
        Node.Visible = true;
        FadeFrom(0);
        // The chosen effect may be null, in which case its extra line is left out below.
        var effect = card.uponPutCardEffect != "" ? card.PutEffect : card.ActionEffect;
        desText.Text = $"{card.Name.WrapColorDeco("F88512ff").WrapSizeDeco(24)}\n"
            + FunctionScript.GetSkillDes(card).WrapSizeDeco(22)
            + (effect is null ? "" : effect.ExtraLine(enemy, sharedInfo).WrapSizeDeco(18) + "\n")
            + FunctionScript.GetSkillCost(card)
            + FunctionScript.GetSkillTargetDes(card)
            + GetRemainingTimes(card, sharedInfo);
    }

    public void HideDes()
    {
        if (Node.Visible)
            FadeFrom(1).Then(() => Node.Visible = false);
    }

    /// <summary>The enemy's panel, whose corner this one borrows, fades the other way.</summary>
    Tween FadeFrom(float alpha)
    {
        // Earlier fades are stopped on both panels first, or a quick move between cards would
        // leave two tweens pulling at the same alpha. ShowMiji passes 0, so this panel goes from 0
        // to 1 and the enemy's to 0; HideDes passes 1 for the reverse.
        enemyPanel.KillTweens();
        enemyPanel.TweenAlpha(alpha, Theme.FadeTime);
        Node.KillTweens();
        Node.Alpha = alpha;
        return Node.TweenAlpha(1 - alpha, Theme.FadeTime);
    }
}
