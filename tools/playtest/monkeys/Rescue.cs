/*
 * Brings a game from whatever state it is in to one where the player has a move. ToAPlayableState
 * alternates between testing with IsPlayable and taking one step with TryAWayOn, and throws when
 * 180 seconds on the game's real-time clock were not enough.
 */
namespace Sanzhao.Playtest.Monkeys;

/// <summary>What a sensible person would do with a game found in any state: answer, close and wait until there is a move to make.</summary>
static class Rescue
{
    const float Patience = 180;

    /// <summary>
    /// The order is the priority, as the first of these that can be clicked is taken.
    /// </summary>
    static readonly string[] WaysOn =
    [
        "CancelButton", "Choice0", "Choice1", "Leave", "Tutorial/Dismiss", "RewardPanel/Close", "RewardPanel/Box",
        "Close", "BlackPanel/Button",
    ];

    static GameMode Mode => GameManager.Instance.GameMode;

    public static void ToAPlayableState(Player player)
    {
        Input.Post(new InputEvent.Cancel());
        player.Host.Step(3);
        for (double deadline = Clock.RealTime + Patience; !IsPlayable(player); TryAWayOn(player))
        {
            if (Clock.RealTime > deadline)
                throw player.Stuck($"There is no way on from mode {Mode}.");
        }
    }

    static bool IsPlayable(Player player)
    {
        // A covering black screen or an open warning rules out every scene, even the ending, which
        // otherwise always passes.
        if (BlackScreenCtrl.IsCovering || ConfirmWarningPanel.Instance.IsOpen)
            return false;
        return (SceneName)Stage.Scene.Number switch
        {
            SceneName.Start => player.CanClick("StartGame"),
            SceneName.Ending => true,
            SceneName.Battle => player.IsFighting && Mode == GameMode.Battle
                && (player.CanClick("Board/Attack") || player.BaseCardsInHand.Any(card => player.CanClick(card.Node.Parent!))),
            _ => Mode == GameMode.Normal && !StoryFlowSystem.IsNodeRunning && player.CanClick("SystemSettings")
                && !player.Visible<WindowBase>().Any() && (player.CanClick("Functions/背包") || Data.UnlockedButtons.Count == 0),
        };
    }

    static void TryAWayOn(Player player)
    {
        if (WaysOn.FirstOrDefault(player.CanClick) is { } button)
            player.Click(button);
        else if (player.Line is not null)
            player.Press(Key.P);
        else if (Mode is GameMode.Window or GameMode.Menu or GameMode.DoubleWindow)
            player.Press(Key.Escape);
        // The wait comes even when nothing could be clicked or pressed, since some states pass
        // only with time.
        player.Wait(0.25f);
    }
}
