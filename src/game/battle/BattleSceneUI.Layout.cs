/*
 * Builds the battle screen's node tree in code and moves it between two arrangements, one for
 * choosing cards and one for the fight. BuildScene puts the scene control beside the interface,
 * whose Hud and smaller pieces come from the private builders. The other half of the class finds
 * labels, buttons and parts in this tree by name or type, so a node renamed here has to be renamed
 * there too. EnterFight and LeaveFight both go through Arrange, which reads the shared battle
 * state and so needs Init to have run.
 */
namespace Sanzhao.Battle;

// The hero has the left of the screen and the enemy the right; the board lies between them and the hand below it.
public sealed partial class BattleSceneUI
{
    /// <summary>
    /// The Hud is the board's parent, so their scales multiply: in the fight the board ends at 1.1
    /// × 0.63, about 0.69 of its normal size.
    /// </summary>
    const float FightScale = 1.1f;

    // Margins wide enough for everything to stay in view while the interface is enlarged for the fight.
    const float SideMargin = 92;
    const float EdgeMargin = 50;
    const float PanelWidth = 372;

    // For the fight the board shrinks and slides down to where the hand was, leaving the middle to the fighters.
    const float BoardFightScale = 0.63f;
    static readonly Vector2 BoardPlace = new(0, -140), BoardFightPlace = new(0, 302);

    const string Rules = """
        每回合各出<color=#EBCB7C>三招</color>，上下两张牌依次交手。
        <color=#FF7A66>攻</color>对<color=#FF7A66>攻</color>：双方各受对方牌面的伤害。
        <color=#FF7A66>攻</color>对<color=#8FC1EA>守</color>：伤害减去防御牌的数值。
        <color=#8FC1EA>守</color>对<color=#8FC1EA>守</color>：两不相伤。
        秘籍与药品消耗<color=#fc877b>策略点</color>，它每回合都会回复；
        <color=#ffe483>体力</color>与<color=#7fc7fe>内力</color>要靠吃喝歇息才能补回。
        按住状态、饰品或伙伴可以查看说明。
        """;

    Node Hud => Node.Find("Hud");

    Node Board => Node.Find("Hud/Board");

    [Template("Scene/Battle")]
    public static Node BuildScene() => new Node("BattleScene") { BattleSceneControl.Build(), Build() }.Fill();

    /// <summary>
    /// The component sits on this node, so its searches, such as Node.Find("Hud"), start here.
    /// </summary>
    static Node Build() => new Node("BattleUI")
    {
        new BattleSceneUI(),
        new Picture("Ground", "Battle/Ground").At(Anchor.Bottom).FillAcross().Tall(380),
        VFXManager.Build(new VFXManagerInBattle()),
        ReduceHealthBlinkCtrl.Build(),
        BuildHud(),
        new Node("Hints") { new OnScreenHintSprite() },
        new Node("DmgTexts") { new DmgTextPool() },
        MijiCardDesInBattle.Build().At(Anchor.BottomRight, -16, -16),
        new Node("CardPool") { new CardPool() }.Hidden(),
        new Node("Cursor") { new OnMouseUI_Battle() }.Scaled(1.1f),
        new Node("InventoryPack")
        {
            new InventoryPackInBattle(),
            IconButton("InventoryButton", "背包", 92).CentredAt(Anchor.BottomLeft, 418, -340),
            InventoryWindowInBattle.Build(),
        }.Fill(),
        KeyWordGuideWindow_Battle.Build(),
        SystemWindowInBattle.Build(),
        BattleSummary.Build(),
        TutorialInBattle.Build(),
        new Box("Curtain", Color.Clear).Fill().Blocking().Hidden(),
        BlackScreenCtrl.Build(),
    }.Fill();

    /// <summary>
    /// Arrange scales this node as a whole and PackUp turns its input off, so a control that must
    /// keep its size or stay usable after the battle belongs outside it.
    /// </summary>
    static Node BuildHud() => new Node("Hud")
    {
        BuildGauges("PlayerGauges", isPlayer: true).At(Anchor.TopLeft, SideMargin, EdgeMargin),
        BuildGauges("EnemyGauges", isPlayer: false).At(Anchor.TopRight, -SideMargin, EdgeMargin),
        TurnCounterUI.Build().CentredAt(Anchor.Top, 0, 78),
        IconButton("SystemBtn", "系统", 60).CentredAt(Anchor.Top, -160, 78),
        Theme.RoundButton("KeyWordBtn", "Question", 60).CentredAt(Anchor.Top, 160, 78),
        BuildBoard().CentredAt(Anchor.Centre, BoardPlace.X, BoardPlace.Y),
        EnemyInformation_UI.Build(PanelWidth).At(Anchor.BottomRight, -SideMargin, -EdgeMargin),
        FellowSkills_Battle.Build().At(Anchor.BottomLeft, SideMargin, -296),
        BuildHeroPanel().At(Anchor.BottomLeft, SideMargin, -EdgeMargin),
        CardChooseInBattle.Build().At(Anchor.Bottom, 6, -144),
    }.Fill();

    /// <summary>
    /// The enemy's name starts empty because the enemy is not known until StartBattle receives one.
    /// </summary>
    static Column BuildGauges(string name, bool isPlayer) => new(name, gap: 2, isPlayer ? Anchor.TopLeft : Anchor.TopRight)
    {
        new Row("NamePlate")
        {
            Theme.Stroke("Stroke").Fill(),
            Theme.Heading("Name", isPlayer ? $"{CharName.凌无厌}" : "", size: 34).Tinted(Theme.Paper),
        }.Padded(new Edges(56, 4)),
        HealthBarInBattle.Build(isPlayer),
        StatUI.Build("Stats", isPlayer),
    };

    /// <summary>
    /// The numerals take their horizontal place from CardHolderInBattle.OffsetOf, by slot index, so
    /// there has to be one for each slot. The prompt and the attack button share one spot and would
    /// overlap if both were shown.
    /// </summary>
    static Picture BuildBoard() => new Picture("Board", "Battle/Board")
    {
        EnemyCardHolderInBattle.Build().At(Anchor.Top, 0, 143),
        PlayerCardHolderInBattle.Build().At(Anchor.Top, 0, 406),
        "一二三".Select((numeral, index) => new Picture("Clash", "Battle/Clash")
        {
            Theme.Text("Numeral", $"{numeral}", size: Theme.SmallSize).Tinted(Theme.BrightGold),
        }.Sized(64, 44).CentredAt(Anchor.Top, CardHolderInBattle.OffsetOf(index), 274)),
        new Row("Prompt") { Theme.Stroke("Stroke").Fill(), Theme.Text("Text", size: Theme.SmallSize) }
            .Padded(new Edges(50, 10)).CentredAt(Anchor.Bottom, 0, 43),
        new Button("Attack", "Battle/ReadyButton").Sized(280, 76).CentredAt(Anchor.Bottom, 0, 43),
    }.Sized(700, 590);

    /// <summary>
    /// The accessory icons lie centred on their insets: 52 wide with a gap of 16 gives the same
    /// step of 68 as 58 with a gap of 10, and the extra offset of 3 is half the difference in size.
    /// Resizing one row means adjusting the other. The rules are pivoted at their bottom left
    /// corner, so longer text grows upwards, away from the panel.
    /// </summary>
    static Picture BuildHeroPanel() => Theme.Panel("CharInfoPack").Sized(PanelWidth, 232).With(
        Resource("StrPoint", "Battle/CostStrategy", "策略点", StaticData.strColor).At(Anchor.TopLeft, 24, 20),
        Resource("Neili", "Battle/CostNeili", "内力", StaticData.neiliColor).At(Anchor.TopLeft, 24, 64),
        Resource("Tili", "Battle/CostTili", "体力", StaticData.tiliColor).At(Anchor.TopLeft, 24, 108),
        new Row("AccPlaces", gap: 10) { Theme.Inset("乾").Sized(58, 58), Theme.Inset("坤").Sized(58, 58) }.At(Anchor.BottomLeft, 26, -18),
        new Row("TakenAccs", gap: 16) { AccessoryIcon(), AccessoryIcon() }.At(Anchor.BottomLeft, 29, -21),
        Theme.RoundButton("QuestionMark", "Question", 52).At(Anchor.BottomRight, -22, -20),
        new Column("Des", gap: 6)
        {
            Theme.Panel("Panel").Fill(),
            Theme.Heading("Title", "交手规则"),
            Theme.Paragraph("Text", Rules, size: Theme.SmallSize).Wide(470),
        }.Padded(new Edges(30, 26)).At(Anchor.TopLeft, 0, -166).Pivoted(Anchor.BottomLeft));

    /// <summary>Led by the badge that marks this cost on a manual.</summary>
    static Node Resource(string name, string badge, string caption, Color color) => new Node(name)
    {
        new Picture("Badge", badge).Sized(38, 38).At(Anchor.Left),
        Theme.Text("Caption", caption).At(Anchor.Left, 48),
        Theme.Text("Value", size: Theme.LargeSize).Tinted(color).Aligned(Anchor.Right).At(Anchor.Right),
    }.Sized(PanelWidth - 52, 42);

    /// <summary>
    /// The tooltip has to be there from the start, as InitHeroPanel takes it from every icon and
    /// UpdateAllAcc writes the accessory's text into it.
    /// </summary>
    static Picture AccessoryIcon() => new Picture("Acc") { new ToolTipSetting() }.Sized(52, 52);

    /// <summary>
    /// Asks early for the theme's pieces that the screen shows from its first frame. The map asks for some of them too, for windows
    /// that it may never open, so they may have been decoded there without ever being drawn.
    /// </summary>
    public static void AskForPieces()
    {
        // The sprites returned are dropped, since the call matters for the loading alone.
        foreach (string piece in (string[])["Lacquer", "LacquerInset", "Stroke", "Medallion", "Question", "Icon/背包", "Icon/系统"])
            Theme.Sprite(piece);
    }

    static Button IconButton(string name, string icon, float size) =>
        Theme.RoundButton(name, "Medallion", size).With(Theme.Icon(icon, size * 0.64f));

    public void LeaveFight()
    {
        Arrange(1, BoardPlace, 1);
        MarkDuel(StaticData.None);
    }

    /// <summary>
    /// The curtain becomes visible at once, while still clear, so that it blocks input during the
    /// delay and not just during the fade. The tween is returned for the caller to follow.
    /// </summary>
    public Tween DropCurtain(float delay)
    {
        var curtain = Node.Find<Box>("Curtain");
        curtain.Visible = true;
        return curtain.TweenOpacity(1, BattleSceneControl.ZoomTime).InRealTime().Delayed(delay);
    }

    void EnterFight() => Arrange(FightScale, BoardFightPlace, BoardFightScale);

    void Arrange(float scale, Vector2 boardPlace, float boardScale)
    {
        Hud.TweenScale(scale, BattleSceneControl.ZoomTime);
        // Once the battle is over the Hud still returns to its scale, but the board stays where it
        // is, because PackUp is fading it out.
        if (sharedInfoInBattle.isOver)
            return;
        Board.TweenPosition(boardPlace, BattleSceneControl.ZoomTime).Eased(Ease.OutCubic);
        Board.TweenScale(boardScale, BattleSceneControl.ZoomTime).Eased(Ease.OutCubic);
    }

    void PackUp()
    {
        // One false goes to both: the Hud stops taking input and an open rules panel closes.
        Hud.Interactable = battleDesTransform.Visible = false;
        Board.TweenAlpha(0, 0.25f).InRealTime();
    }
}
