namespace Sanzhao.Driver;

/// <summary>Hurries through the shipped main story by its markers, with the fights taken as won and the hero kept fed.</summary>
public static class StoryWalk
{
    const int MostMoves = 1500;

    /// <summary>Plays a new game to its ending, giving the same answer to every choice.</summary>
    /// <param name="afterMove">Called whenever the story rests.</param>
    /// <param name="withSides">Plays every side story as soon as it begins, with the goods it asks for put into the bag.</param>
    public static void HurryThroughStory(this Player player, int answer, Action? afterMove = null, bool withSides = false)
    {
        player.StartNewGame();
        player.SitThroughScene();
        player.SkipTutorial();
        player.HurryToTheEnding(answer, afterMove, withSides);
    }

    /// <summary>Ticks off every lesson but the last, which is to sleep.</summary>
    public static void SkipTutorial(this Player player)
    {
        foreach (int step in Enumerable.Range(0, StaticData.tutorialContent.Count - 1))
            player.Send(EventCode.FinishTutorial, step);
    }

    public static void HurryToTheEnding(this Player player, int answer, Action? afterMove = null, bool withSides = false)
    {
        for (int move = 0; Stage.Scene.Name != nameof(SceneName.Ending); move++)
        {
            if (move == MostMoves)
                throw player.Stuck($"Stuck in {Data.mainPlotProgress.flowName} at node {Data.mainPlotProgress.currentSeg}.");
            (Data.health, Data.Hunger) = (Data.MaxHealth, Data.MaxHunger);
            MakeMove(player, answer, withSides);
            player.SitThroughScene();
            afterMove?.Invoke();
        }
    }

    static void MakeMove(Player player, int answer, bool withSides)
    {
        if (Stage.Scene.Name == nameof(SceneName.Battle))
        {
            new SceneControl().LoadScene(StaticData.SceneOf(Data.CurrentMap));
            player.Host.Step();
        }
        else if (player.HasToChoose)
        {
            player.Choose(player.TryFind($"Choice{answer}") is null ? 0 : answer);
        }
        else if (ConfirmWarningPanel.Instance.IsOpen)
        {
            player.Click("ConfirmButton");
        }
        else if (GameManager.Instance.GameMode == GameMode.Window)
        {
            player.Press(Key.Escape);
        }
        else if (withSides && Data.sidePlotProgress.FirstOrDefault() is { } side)
        {
            FollowSideStory(player, side);
        }
        else if (player.MainMarkers is [var marked])
        {
            player.GoToMarker(marked, Data.mainPlotProgress);
        }
        else if (HomeOfTheStory() is { } home && home != Data.CurrentMap)
        {
            Data.Money += YiZhanWindow.Fare;
            player.TravelTo(home);
        }
        else
        {
            player.ClickWhenReady("睡觉");
        }
    }

    /// <summary>The map of the place where the main story waits, unless several maps have that place.</summary>
    static Map? HomeOfTheStory() =>
        StoryFlowSystem.CurrentNode(Data.mainPlotProgress)?.triggerCondition?.stratingLocations is [var awaited]
        && PlaceTable.Load().Find(place => place.type == awaited || place.subLocations.Contains(awaited))?.spots is [var spot]
            ? spot.map
            : null;

    static void FollowSideStory(Player player, FlowProgress side)
    {
        var trigger = StoryFlowSystem.CurrentNode(side)!.triggerCondition!;
        if (trigger.TryGetWindow(side.lastNodeCompletingDay) is [var place])
        {
            player.GoToMarker(place, side);
            return;
        }
        foreach (var (item, count) in trigger.necessaryItems)
            Data.GetItem(item, count, false);
        player.ClickWhenReady("睡觉");
    }
}
