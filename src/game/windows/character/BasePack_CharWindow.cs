/*
 * Shows the day, the money and the ranges of attack and defence above the accessory list.
 * InitPanel refreshes all of it when the panel is shown, while a change of accessories needs just
 * ShowAllANDText for the ranges. Each bound shows its final value, coloured by the direction of
 * the change, with a tooltip that splits it into base and accessories.
 */
namespace Sanzhao.Windows;

/// <summary>The day, the purse and the _canvasGroup of attack and defence, above the accessories that change them.</summary>
public sealed class BasePack_CharWindow : Component
{
    const float FadeTime = 0.2f;

    public AccPack_CharWindow accPack => Node.Find<AccPack_CharWindow>("AccPack");

    Label baseText => Node.Find<Label>("BaseInfo/BaseDayAndMoney");
    Node _canvasGroup => Node.Find("BaseInfo/BaseAND");

    public static Node Build() => new Node("BasePack")
    {
        new BasePack_CharWindow(),
        Theme.Inset("BaseInfo").FillAcross(24, 24).Tall(128).At(Anchor.Top, 0, 24).With(
            Theme.Paragraph("BaseDayAndMoney").Tinted(Theme.DimPaper).Wide(420).At(Anchor.Left, 32),
            new Column("BaseAND", gap: 6) { Range("AtkTitle", "攻击"), Range("DefTitle", "防御") }.At(Anchor.Right, -48)),
        AccPack_CharWindow.Build().FillAcross().FillDown(152),
    }.Fill();

    /// <param name="ResetAccImg">Hears the place at which an accessory was put on.</param>
    public void Init(Action<int> ResetAccImg)
    {
        accPack.Init();
        // The given handler runs first, then the ranges are redrawn. This is an assignment, so
        // calling Init again would replace the pair, not double it.
        accPack.OnEquipItem = ResetAccImg + (_ => ShowAllANDText());
    }

    public void InitPanel()
    {
        var gd = GameData.Current;
        baseText.Reveal($"江湖闯荡 第 {White(gd.currentDay)} 天\n目前身上的盘缠 {White(gd.Money)} 两", FadeTime);
        ShowAllANDText();
        accPack.InitPanel();
        _canvasGroup.Appear(FadeTime);
    }

    public void ShowAllANDText()
    {
        var info = Data.atkAndDefInfo;
        ShowANDValue("AtkTitle/MaxValue", info.GetFinalMaxAtkValue(), info.baseMaxAtkValue);
        ShowANDValue("DefTitle/MaxValue", info.GetFinalMaxDefValue(), info.baseMaxDefValue);
        ShowANDValue("AtkTitle/MinValue", info.GetFinalMinAtkValue(), info.baseMinAtkValue);
        ShowANDValue("DefTitle/MinValue", info.GetFinalMinDefValue(), info.baseMinDefValue);
    }

    static string White(int number) => $"{number}".WrapColorDeco("ffffffff");

    static Row Range(string name, string kind) => new(name, gap: 10)
    {
        Theme.Icon(kind, 42),
        Theme.Text("Caption", kind).Tinted(Theme.DimPaper),
        Bound("MinValue"),
        Theme.Note("Dash", "～"),
        Bound("MaxValue"),
    };

    static Label Bound(string name) => Theme.Text(name, size: Theme.DialogueSize).Wide(92).With(new ToolTipSetting());

    void ShowANDValue(string path, int finalValue, int baseValue)
    {
        var theText = _canvasGroup.Find<Label>(path);
        // A final 120 over a base of 100 is a change of 20, shown in green with +20 in the tip. A
        // final 80 is shown in red with -20: the sign is part of the colour tag's text, so
        // Math.Abs drops the number's own.
        int change = finalValue - baseValue;
        (theText.Text, theText.Color) = ($"{finalValue}", change == 0 ? Color.White : change > 0 ? Color.Green : Color.Red);
        string sign = change > 0 ? "<color=#00ff00ff>+" : "<color=#ff3232ff>-";
        // Without a change the key is emptied, or the label would keep the tip of an accessory
        // since taken off.
        theText.Get<ToolTipSetting>()!.tipKey = change == 0 ? "" : $"基础: {baseValue}\n饰品: {sign}{Math.Abs(change)}</color>";
    }
}
