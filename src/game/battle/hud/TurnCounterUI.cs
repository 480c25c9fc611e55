/*
 * Shows the current turn between two fixed words. Init finds the label and writes 1, then each
 * UpdateTurnCounter event replaces the number.
 */
namespace Sanzhao.Battle;

/// <summary>The number of the turn.</summary>
public sealed class TurnCounterUI : MonoBase
{
    Label turnCounterTxt = null!;

    public static Node Build() => new Picture("TurnCounter", "Battle/TurnPlate")
    {
        new TurnCounterUI(),
        new Row("Words", gap: 8)
        {
            Theme.Heading("Before", "第", size: Theme.LargeSize).Tinted(Theme.Paper),
            Theme.Heading("Turn"),
            Theme.Heading("After", "回合", size: Theme.LargeSize).Tinted(Theme.Paper),
        },
    }.Sized(220, 56);

    public override void Init()
    {
        base.Init();
        turnCounterTxt = Node.Find<Label>("Words/Turn");
        UpdateTurnCounter(1);
        RegisterEvent(EventCode.UpdateTurnCounter);
    }

    /// <summary>
    /// The event's argument must be a boxed int; null or another type throws here.
    /// </summary>
    public override void Execute(string eventcode, object? args) => UpdateTurnCounter((int)args!);

    public void UpdateTurnCounter(int turn) => turnCounterTxt.Text = $"{turn}";
}
