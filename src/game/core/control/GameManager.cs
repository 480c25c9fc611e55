namespace Sanzhao.Core.Control;

/// <summary>The game's controller. It owns the play-through and sets every scene up after it has loaded.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    const int AffinityPerWin = 5;

    public readonly NPCManager nPCsManager = new();
    public readonly ProcessingDataBlock tempDataBlock = new();
    public readonly string dataPathHead = StaticData.streamAssetFolder_PC;
    public TestingDatablock tesingDB = new() { isTesting = false };

    /// <summary>The next map set-up is the return from a won battle.</summary>
    public bool comingFromBattle;

    /// <summary>The story node that waits for the outcome of the pending battle.</summary>
    public BattleFlow? previousBattleNode;

    readonly SceneControl sceneControl = new();
    Ahead? tables;

    /// <summary>The next map set-up without a slot to load begins a new play-through.</summary>
    public static bool firstGetInGameScene { get; set; }

    public GameData GameData { get; } = new();

    public GameMode GameMode { get; private set; }

    public int EnemyIndex { get; private set; } = StaticData.None;

    /// <summary>The story tries its nodes once the next map has been revealed.</summary>
    public bool ActivePlotInGameScene { get; set; } = true;

    /// <summary>Battle rules hold for as long as the battle is on the screen, whatever window lies over it.</summary>
    public bool IsInBattle => Stage.Scene.Number == (int)SceneName.Battle;

    public override void Init()
    {
        base.Init();
        firstGetInGameScene = true;
        StoryFlowSystem.Init();
        LocationManager.Init();
        nPCsManager.Init();
        Node.Add(new EventManager()).Init();
        // The title shows none of the tables, so it appears at once and they are read while its landscape spreads.
        tables = Ahead.Start("Tables", () =>
        {
            StoryFlowSystem.Read();
            LocationManager.Read();
            DataBaseAccess.Init();
        });
        GameData.Init();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>Whatever leaves the title, or reads a slot, comes here first.</summary>
    public void AwaitTables() => tables?.Wait();

    /// <summary>Once the game is over, only the title or the ending can change the mode again.</summary>
    public void ChangeGameMode(GameMode _gameMode)
    {
        if (GameMode == GameMode.Over)
            return;
        Log.Info($"<color=cyan>[系统]GameMode</color> Change To-------------{_gameMode}");
        GameMode = _gameMode;
    }

    /// <param name="loadingIndex">A slot that <see cref="TryLoadGame"/> has read, to be applied once the map has loaded.</param>
    public void LoadScene(SceneName sceneName, int loadingIndex = StaticData.None)
    {
        AwaitTables();
        SendEvent(EventCode.OnLoadingScene);
        this.loadingIndex = loadingIndex;
        if (sceneName == SceneName.Main)
            BlackScreenCtrl.Instance.ShowBlackScreen_NoText(StaticData.blackScreenFadingTime, () => sceneControl.LoadScene(sceneName));
        else
            sceneControl.LoadScene(sceneName);
    }

    public void ClearEvents() => EventManager.Instance.ClearEvents();

    public Sprite GetSpriteFromResource(ResourceType resourceType, string fileName) =>
        ResourceManager.LoadFromResource<Sprite>(resourceType, fileName) ?? SpriteManager.Instance.Blank;

    public void PlayThemeMusic()
    {
        if ((GameData.SpecialMusic != "" ? GameData.SpecialMusic : Sound.ThemeOf(GameData.CurrentChapter)) is { } music)
            Sound.Instance.PlayBgMusic(music);
    }

    /// <summary>In the dream and the last chapter the hero comes to every map fully rested.</summary>
    public void UpdateSpecialChanges()
    {
        if (!GameData.IsInLastChapters)
            return;
        GameData.ToFullStat();
        SendEvents(EventCode.OnUpdateHealth, EventCode.OnUpdateHunger, EventCode.OnUpdateTili, EventCode.OnUpdateNeili);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsTheInstance)
            Init();
    }

    protected override void OnStart()
    {
        if (GameMain.inst is null)
            sceneControl.LoadScene(SceneName.Start);
    }

    static void LogSystem(string message) => Log.Info($"<color=cyan>[系统]{message}</color>");

    void OnSceneLoaded(Scene scene)
    {
        Sound.Instance.ClearBuffer();
        Assets.ReleaseUnused();
        Clock.Scale = 1;
        LogSystem($"加载到场景{scene.Number}");

        var name = (SceneName)scene.Number;
        if (name is SceneName.Start or SceneName.Ending && GameMode == GameMode.Over)
            GameMode = GameMode.Anim;
        if (name == SceneName.Start)
            UponLoadInMenuScene();
        else if (name == SceneName.Battle)
            UponLoadInBattleScene();
        else if (name != SceneName.Ending)
            UponLoadInGameScene(name);
    }

    void UponLoadInMenuScene()
    {
        ClearEvents();
        InputManager.Instance.ClearEscapeCallBack();
        Stage.Root.Find<UIManager_StartMenu>("Canvas").Init();
        ResetPlayThrough();
    }

    void UponLoadInBattleScene()
    {
        DealWithBattleTesting();
        InputManager.Instance.ClearEscapeCallBack();
        Stage.Root.FindFirst<BattleSceneControl>()!.Init();
        SendEvent(EventCode.StartBattle, EnemyIndex);
    }

    void UponLoadInGameScene(SceneName sceneName)
    {
        ClearEvents();
        var map = StaticData.MapOfScene[sceneName];
        if (loadingIndex >= SaveLoadManager.SlotCount)
            Log.Error("somethign wrong here");
        if (loadingIndex < 0)
            Arrive(map);
        else
            Resume(map);

        GameData.Stats.OutofBattle();
        Stage.Root.Find<UIManager_Vary>("Canvas_Vary").Init();
        var uimanager_Static = Stage.Root.Find<UIManagerStatic>("Canvas_Static");
        uimanager_Static.Init();
        InputManager.Instance.ResetEscapeCallBack();
        EnemyIndex = StaticData.None;
        SendEvent(EventCode.EnterGameScene);
        PlayThemeMusic();
        UpdateSpecialChanges();
        SettleBattle();
        if (sceneName == SceneName.Main3)
            uimanager_Static.SetBg();
    }

    /// <summary>A new game, a journey, a new chapter or the return from a battle.</summary>
    void Arrive(Map map)
    {
        if (firstGetInGameScene)
        {
            BeginStory();
            Stage.Root.TryFind("Canvas_Vary/Windows/TutorialManager")?.Get<TutorialManager>()?.Init();
            firstGetInGameScene = false;
        }
        DealWithMapTesting();
        if (!comingFromBattle)
        {
            GameData.ResetSeedInNewChapt();
            GameData.SetRandomEventList();
        }
        // The map changes last, so that the autosave of a journey holds the new map's encounters and loot.
        GameData.ChangeCurrentMap(map);
    }

    void Resume(Map map)
    {
        ResetPlayThrough();
        GameData.ChangeCurrentMap(map);
        LoadData(loadingIndex);
        firstGetInGameScene = false;
    }

    void BeginStory()
    {
        GameData.currentDay = tempDataBlock.startDay;
        GameData.mainPlotProgress = new FlowProgress(tempDataBlock.startingFlowName, tempDataBlock.currentMainPlotSeg, 0);
    }

    /// <summary>Nothing of one play-through may reach the next, wherever it is kept.</summary>
    void ResetPlayThrough()
    {
        (comingFromBattle, previousBattleNode, EnemyIndex) = (false, null, StaticData.None);
        tempDataBlock.IsMetEnemy = false;
        GameData.Init();
        nPCsManager.ClearLinks();
    }

    void SettleBattle()
    {
        if (comingFromBattle)
        {
            foreach (var fellow in GameData.fellowStates.Values.Where(fellow => fellow.isEquipped && fellow.rewardPlotHint < 1))
                fellow.ChangeAffinity(AffinityPerWin);
            GameData.pendingRandomEvent?.FinishEvent();
            (GameData.pendingRandomEvent, comingFromBattle) = (null, false);
        }

        // The node is let go first, because its result may start the next battle at once.
        var node = previousBattleNode;
        previousBattleNode = null;
        if (node is null)
            LogSystem("切换场景后, 没有等待执行的剧情节点");
        else
            node.NodeResult();
    }
}
