namespace Sanzhao.Battle;

// The battlefield: its backdrop, where the fighters stand and how the view closes in on them.
public sealed partial class BattleSceneControl
{
    public const float ZoomTime = 0.5f;

    const float FightZoom = 1.2f;
    const float FightLift = 0.09f;
    const float GroundLine = 690;

    /// <summary>Where the battle screen's own pictures lie.</summary>
    const string UiFolder = "Battle";

    /// <summary>The backdrop reaches beyond the screen, so that a shake never shows its edge.</summary>
    const float Overscan = 40;

    // How far from the middle the hero and the enemy stand.
    static readonly float[] EntityStartTrans = [-590, 640];
    static readonly float[] EntityBattleTrans = [-275, 275];

    Node playerParentPoint = null!, enemyParentPoint = null!;
    Picture sceneBg = null!;
    Vector2 originalSize;

    public static Node Build() => new Camera("Camera")
    {
        new CameraControl(),
        new Node("Battle")
        {
            new BattleSceneControl(),
            new Picture("BattleBG") { Scaling = Scaling.Cover }.Fill(-Overscan),
            new Node("Enemy").At(Anchor.Top, EntityStartTrans[1], GroundLine),
            new Node("Player") { CharacterControl.Build() }.At(Anchor.Top, EntityStartTrans[0], GroundLine),
        }.Fill(),
    };

    public void CreateSceneVFX(string name)
    {
        if (Templates.Find(SceneWeather.Folder + name) is { } build)
            Node.Add(build());
    }

    static (string Weather, string Backdrop)? SceneryOf(int enemyId, Map map) => (enemyId, (int)map) switch
    {
        ( >= 13 and <= 15, _) or (_, 5 or 6) => ("XingQingPar", "兴庆府战斗背景"),
        (_, 1) => ("AnYongPar", "永安镇战斗背景"),
        (_, 2) => ("HanShuiPar", "汉水战斗背景"),
        (_, 3) => ("GusuPar", "姑苏战斗背景"),
        (_, 4) => ("SandPar", "宋夏边境战斗背景"),
        _ => null,
    };

    /// <summary>
    /// Asks for the pictures of a battle's first frame, its backdrop, its two figures, its cards, the fellows' portraits, the badges
    /// of statuses and the screen's own, and those of the duels' cuts and blood, while the fade before it darkens the screen, so that
    /// they are decoded on a spare core and copied into textures by the time the battle shows.
    /// </summary>
    public static void AskForPictures(int enemyId, GameData data)
    {
        using var early = Assets.AskEarly();
        if (SceneryOf(enemyId, data.CurrentMap) is var (_, backdrop))
            ResourceManager.LoadFromResource<Sprite>(ResourceType.BattleBG, backdrop);
        if (StaticData.enemyFileName.TryGetValue(enemyId, out string? file) && Assets.Record<EnemyInfo>($"Enemy/{file}") is { } enemy)
            Fighter.AskForFirstPose(enemy.monsterPrefab);
        Fighter.AskForFirstPose(CharacterControl.Folder);
        SingleBaseCard.AskForFaces();
        FellowSkills_Battle.AskForPortraits(data);
        BattleSceneUI.AskForPieces();
        foreach (var status in Enum.GetValues<StatType>())
            SpriteManager.Instance.GetStatImage(status);
        // The screen's boards, frames and badges are small, but together they would hold up its first frame.
        Assets.AskForSprites(UiFolder);
        // The first cut of the duels would decode its stroke in its own frame.
        Assets.AskForSprites(EffectTemplates.Folder);
    }

    void DressScene()
    {
        sceneBg = Node.Find<Picture>("BattleBG");
        if (SceneryOf(GameManager.Instance.EnemyIndex, gameData.CurrentMap) is not var (weather, backdrop))
            return;
        CreateSceneVFX(weather);
        sceneBg.Sprite = GameManager.Instance.GetSpriteFromResource(ResourceType.BattleBG, backdrop);
    }

    void InitStage()
    {
        playerParentPoint = Node.Find("Player");
        enemyParentPoint = Node.Find("Enemy");
        charView = playerParentPoint.FindFirst<CharacterControl>()!;
        charView.Init(OnDuel, ShowBladeVFx);
        // The canvas is always 16:9, so the scene fits its width at its own size.
        originalSize = Node.Scale;
    }

    EnemyControl CreateEnemyFigure(EnemyInfo info)
    {
        var figure = enemyParentPoint.Adopt(EnemyControl.Build(info.monsterPrefab)).Get<EnemyControl>()!;
        figure.Init();
        return figure;
    }

    Fighter FighterOf(bool isPlayer) => isPlayer ? charView : enemyControl;

    void ZoomIn()
    {
        Node.TweenScale(originalSize * FightZoom, ZoomTime);
        Node.TweenPosition(Node.Position - new Vector2(0, FightLift * Stage.CanvasSize.Y / 2), ZoomTime);
        MoveFighters(EntityBattleTrans);
    }

    void ZoomOut()
    {
        Node.TweenScale(originalSize, ZoomTime);
        Node.TweenPosition(Vector2.Zero, ZoomTime);
        battleSceneUi.LeaveFight();
    }

    void MoveFighters(float[] places)
    {
        playerParentPoint.TweenPosition(new Vector2(places[0], GroundLine), ZoomTime);
        enemyParentPoint.TweenPosition(new Vector2(places[1], GroundLine), ZoomTime);
    }
}
