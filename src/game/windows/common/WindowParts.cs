namespace Sanzhao.Windows;

/// <summary>The pieces of layout and the small motions that the management windows share.</summary>
public static class WindowParts
{
    public const float TabHeight = 56;
    public const string NoActionLeft = "行动力不足";

    /// <summary>Fades a node in from nothing, whatever it was doing.</summary>
    public static void Appear(this Node node, float duration = Theme.FadeTime)
    {
        node.KillTweens();
        node.FadeIn(duration);
    }

    public static void Reveal(this Label label, string text, float duration = Theme.FadeTime)
    {
        label.Text = text;
        label.Appear(duration);
    }

    /// <summary>Flashes a number whatever it was doing, and lets it settle to the colour of text on paper or to another.</summary>
    public static void FlashAfresh(this Label label, Color color, Color? rest = null)
    {
        label.KillTweens();
        label.Flash(color, rest ?? StaticData.defaultFontColor);
    }

    /// <summary>Says why an action is refused, when it is.</summary>
    public static bool Refuses(string? reason)
    {
        if (reason is not null)
            WarningMsgManager.Instance.ShowMsg(reason, WarningColor.Red);
        return reason is not null;
    }

    /// <summary>Pays an action point and some hunger. False when that was refused, or when the time that passed killed the hero.</summary>
    /// <param name="otherRefusal">A further reason to refuse, which comes after those two.</param>
    public static bool TryExert(int hunger, string? otherRefusal = null)
    {
        if (Refuses(Data.CurrentAction <= 0 ? NoActionLeft : Data.Hunger <= hunger ? "饱腹值太低" : otherRefusal))
            return false;
        Data.UseActionPoint();
        if (Data.health <= 0)
            return false;
        Data.ChangeHunger(-hunger);
        return true;
    }

    /// <summary>Everything there is to know about a manual at its present level.</summary>
    public static string RulesOf(CardInfo manual) => (FunctionScript.GetSkillDes(manual) + TermsOf(manual)).TrimEnd();

    public static string TermsOf(CardInfo manual) =>
        FunctionScript.GetSkillCost(manual) + FunctionScript.GetSkillTargetDes(manual) + FunctionScript.GetCastTimesCost(manual);

    /// <summary>A panel for a row of tabs to stand on.</summary>
    public static Picture UnderTabs(string name, Ground ground = Ground.Lacquer) =>
        Theme.Panel(name, ground).FillAcross().FillDown(TabHeight - 2);

    public static Row TabsOnTop(string name, float tabWidth, params IEnumerable<string> captions) =>
        Theme.Tabs(name, tabWidth, captions).At(Anchor.TopLeft, 16);

    /// <summary>A grid of equal slots, named "Slot0", "Slot1" and so on, with room for the name plates between its rows.</summary>
    public static Grid Slots(string name, int count, int columns, Func<Node> slot, float gap = 16, float rowGap = 22) =>
        new(name, columns, gap, rowGap) { Enumerable.Range(0, count).Select(index => Named(slot(), $"Slot{index}")) };

    public static Node Named(Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>One of the hero's numbers on paper: an icon, a caption and the label "Value".</summary>
    public static Row Reading(string name, string icon, string caption) => new(name, gap: 8)
    {
        Theme.Icon(icon, 38),
        Theme.Note("Caption", caption, Ground.Paper),
        Theme.Text("Value", "0", Ground.Paper, Theme.LargeSize).Tinted(StaticData.defaultFontColor),
    };
}
