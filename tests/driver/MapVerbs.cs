namespace Sanzhao.Driver;

/// <summary>The shipped content with a story in which nothing ever happens, so that a screen can be tried by itself.</summary>
public static class QuietWorld
{
    public static readonly ContentSet Content = Repository.Content.Without("StoryFlow/").With("StoryFlow/Main/噩梦初醒.json", """
        {
          "flowName": "噩梦初醒", "isMainPlot": true, "currentChapter": 1,
          "nodes": [
            { "triggerCondition": { "minDay": 9999 } },
            { "triggerCondition": { "minDay": 9999 }, "baseInfo": { "deactiveHintMsg": "此路暂时不通" } }
          ]
        }
        """);
}

/// <summary>Getting to a map, and waiting until it answers.</summary>
public static class MapVerbs
{
    /// <summary>Presses the title's first entry and waits until the first map is loaded.</summary>
    public static void StartNewGame(this Player player)
    {
        player.ClickWhenReady("StartGame");
        player.WaitUntil(() => Stage.Scene.Name == nameof(SceneName.Main), "the first map");
    }

    /// <summary>Starts a game of the <see cref="QuietWorld"/> with every button unlocked and a full day ahead.</summary>
    public static void StartQuietGame(this Player player)
    {
        GameManager.Instance.tempDataBlock.isTutorial = false;
        player.StartNewGame();
        Data.UnlockedButtons.AddRange([.. Enum.GetValues<WindowType>().Except(Data.UnlockedButtons)]);
        Data.RefreshActionValue();
        Data.mainPlotProgress.currentSeg = 1;
        player.GoTo(Map.安永镇);
    }

    /// <summary>Loads a map at once, without the journey.</summary>
    public static void GoTo(this Player player, Map map)
    {
        new SceneControl().LoadScene(StaticData.MapOfScene.First(scene => scene.Value == map).Key);
        player.Host.Step();
        player.WaitForMap();
    }

    /// <summary>Does something and waits for the scene load that it causes, also one of the scene that is already showing.</summary>
    public static void LoadSceneBy(this Player player, Action cause)
    {
        bool loaded = false;
        Stage.SceneLoaded += Notice;
        cause();
        player.WaitUntil(() => loaded, "the next scene");
        Stage.SceneLoaded -= Notice;

        void Notice(Scene scene) => loaded = true;
    }

    public static void WaitForMap(this Player player)
    {
        player.WaitUntil(() => GameManager.Instance.GameMode == GameMode.Normal && !BlackScreenCtrl.IsCovering, "the map to answer");
        player.Wait(0.1f);
    }

    /// <summary>Sends an event as the story would, and lets a frame pass.</summary>
    public static void Send(this Player player, string code, object? args = null)
    {
        EventManager.Instance.OnSendEvent(code, args);
        player.Host.Step();
    }
}
