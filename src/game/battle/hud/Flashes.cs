namespace Sanzhao.Battle;

/// <summary>How a number on the battle screen shows that it has changed.</summary>
public static class Flashes
{
    const float FlashTime = 1;

    /// <summary>Pops the label in green or red and lets it settle back to its own colour.</summary>
    public static void Flash(this Label label, bool rose, Color rest)
    {
        label.CompleteTweens();
        label.BuffHint(restAtOne: true);
        label.Color = rose ? Color.Green : Color.Red;
        label.TweenColor(rest, FlashTime).Eased(Ease.InQuint);
    }
}
