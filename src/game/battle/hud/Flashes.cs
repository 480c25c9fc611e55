namespace Sanzhao.Battle;

/// <summary>How a number on the battle screen shows that it has changed.</summary>
public static class Flashes
{
    /// <summary>Pops the label in green or red and lets it settle back to its own colour.</summary>
    public static void FlashChange(this Label label, bool rose, Color rest)
    {
        label.CompleteTweens();
        label.BuffHint(restAtOne: true);
        label.Flash(rose ? Color.Green : Color.Red, rest);
    }
}
