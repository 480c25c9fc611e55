/*
 * Connects the battle's parts and drives them through the phases of a turn. Init finds the parts
 * in the built tree and must come before the rest; StartBattle then resets them for one enemy.
 * StartBaseCardPace, StartMijiCardPace and StartFightAnimPace deal basic cards, deal manuals and
 * hand the screen to the duels, while EndBattle clears up. Between these calls, events reach
 * Execute, which changes the hero's points and the fellows' cooldowns. The points themselves live
 * in the shared battle state and the game data, and the labels here are refreshed from them.
 */
namespace Sanzhao.Battle;

/// <summary>The root of the battle's interface: sets its parts up, deals the cards of each phase and keeps the hero's panel.</summary>
public sealed partial class BattleSceneUI : MonoBase
{
    /// <summary>
    /// These come on top of one sure attack and one sure defence, which makes a hand of five.
    /// </summary>
    const int BaseCardsOfEitherKind = 3;
    const float AccessoryHintScale = 0.25f;

    /// <summary>
    /// Being static, it outlives the scene, so StartBattle sets it back to Normal.
    /// </summary>
    public static OperMode operMode = OperMode.Normal;

    public CardChooseInBattle cardChoose = null!;
    public BattleSummary battleSummary = null!;

    /// <summary>
    /// Holds the panel's accessory icons from left to right. UpdateAllAcc pairs them with
    /// accessories by position, so the order matters.
    /// </summary>
    readonly List<AccImgInCharInfoPack> accImgs = [];
    Enemy activatedEnemy = null!;
    CardPool cardPool = null!;
    EnemyInformation_UI information_UI = null!;
    OnMouseUI_Battle onMouseUI_Battle = null!;
    TutorialInBattle tutorialInBattle = null!;
    InventoryPackInBattle inventoryPackInBattle = null!;
    FellowSkills_Battle fellowskillInBattle = null!;
    Label NeiliValue = null!, TiliValue = null!, strPointValue = null!;
    Node battleDesTransform = null!;
    GameData gameData = null!;
    SharedInfoInBattle sharedInfoInBattle = null!;
    /// <summary>
    /// The values last shown. CostNeili and CostTili compare against them to tell whether to flash,
    /// and in which direction.
    /// </summary>
    int neiliCache, tiliCache;

    public PlayerCardHolderInBattle PlayerCardHolder { get; set; } = null!;

    public EnemyCardHolderInBattle EnemyCardHolder { get; set; } = null!;

    /// <summary>
    /// Run this once for each built screen: a second call would add the click handlers and the
    /// accessory icons again.
    /// </summary>
    public void Init(SharedInfoInBattle sharedInfo)
    {
        Init();
        (sharedInfoInBattle, gameData) = (sharedInfo, Data);
        Part<TurnCounterUI>().Init();
        (inventoryPackInBattle = Part<InventoryPackInBattle>()).Init(sharedInfo);
        // The drag events reach these four in this order.
        (cardChoose = Part<CardChooseInBattle>()).Init(sharedInfo);
        (EnemyCardHolder = Part<EnemyCardHolderInBattle>()).Init(sharedInfo);
        (PlayerCardHolder = Part<PlayerCardHolderInBattle>()).Init(sharedInfo);
        (onMouseUI_Battle = Part<OnMouseUI_Battle>()).Init(sharedInfo);
        (battleSummary = Part<BattleSummary>()).Init(Close_Win);
        (cardPool, information_UI, tutorialInBattle) = (Part<CardPool>(), Part<EnemyInformation_UI>(), Part<TutorialInBattle>());
        // A code needs both a place in this list and a case in Execute to have an effect.
        RegisterEvent(
            EventCode.ChangeStrPointInBattle, EventCode.UseNeliInBattle, EventCode.UseTiliInBattle, EventCode.AccEffectHint,
            EventCode.ResetAllFellowSkill, EventCode.ResetOneFellowSkill, EventCode.ReduceCDFellowSkill);
        InitHeroPanel(Node.Find("Hud/CharInfoPack"));
        Part<KeyWordGuideWindow_Battle>().Init();
        Node.Find<Button>("Hud/SystemBtn").Clicked += () => SendEvent(EventCode.OnOpenSystemWindow_Battle, null);
        Part<SystemWindowInBattle>().Init();
        Part<BlackScreenCtrl>().Init();
        (fellowskillInBattle = Part<FellowSkills_Battle>()).Init(sharedInfo);
        ShowTutorial(step: 0);
    }

    public override void Execute(string eventcode, object? args)
    {
        if (sharedInfoInBattle.isOver)
            return;
        // Both the code and the type of its argument have to match. An event whose argument has
        // another type falls through without a word.
        switch (eventcode, args)
        {
            case (EventCode.ChangeStrPointInBattle, int amount):
                ChangeStrPoint(amount);
                break;
            case (EventCode.UseNeliInBattle, int cost):
                CostNeili(cost);
                break;
            case (EventCode.UseTiliInBattle, int cost):
                CostTili(cost);
                break;
            case (EventCode.AccEffectHint, string id):
                EffctHint(id);
                break;
            case (EventCode.ResetAllFellowSkill, _):
                fellowskillInBattle.ResetCD();
                break;
            case (EventCode.ResetOneFellowSkill, _):
                fellowskillInBattle.ResetRandomOneCD();
                break;
            case (EventCode.ReduceCDFellowSkill, ReduceCDArgs reduction):
                fellowskillInBattle.ReduceCD(reduction.SkillBase, reduction.reduceNum);
                break;
        }
    }

    public void StartBattle(Enemy enemy)
    {
        activatedEnemy = enemy;
        GameManager.Instance.ChangeGameMode(GameMode.Battle);
        battleSummary.Node.Visible = false;
        PlayerCardHolder.SetAttackButotn(true);
        information_UI.ShowInfo(enemy);
        operMode = OperMode.Normal;
        // Cleared before the first recovery, so that points left from an earlier battle do not
        // count. The hero starts with StrRecover points, or MaxStr if that is less.
        sharedInfoInBattle.strPoint = 0;
        ChangeStrPoint(gameData.StrRecover);
        // Also fills the caches, without which the first cost would be compared with 0 and flash
        // as a gain.
        UpdateStat();
        UpdateAllAcc();
        battleDesTransform.Visible = false;
        inventoryPackInBattle.Reset();
    }

    public void ShowTutorial(int step)
    {
        // The pattern also holds when tesingDB is null, so a game without test data shows the
        // tutorial.
        if (GameManager.Instance.tesingDB is not { isTesting: true })
            tutorialInBattle.ShowTutorial(gameData.FirstTimeBattle, step);
    }

    public void StartBaseCardPace()
    {
        SetFellowSkillActive(true);
        inventoryPackInBattle.ShowOrHideButton(true);
        List<SingleBaseCard> hand = [cardPool.GetAttackCard(), cardPool.GetDefenseCard()];
        for (int dealt = 0; dealt < BaseCardsOfEitherKind; dealt++)
            hand.Add(cardPool.GetBaseCard());
        cardChoose.InitPanel_BaseCard(hand);
        PlayerCardHolder.InitPanel_BasePace();
        var enemy = activatedEnemy;
        // The sums are taken at the moment of dealing, so a bonus has to be set before this call
        // to count for these cards.
        EnemyCardHolder.InitPanel_BasePace(
            [.. ChooseEnemyCards().Select(cardPool.GetBaseCard)],
            enemy.changedAtk + enemy.changedAtk_Boost, enemy.changedDef + enemy.changedDef_Boost, enemy.cardRatio);
    }

    public void StartMijiCardPace()
    {
        // A copy, because the trimming below must not unequip anything.
        List<string> equipped = [.. gameData.equippedMiji];
        // Above the limit, manuals drop out at random, anew in each turn's deal. This happens
        // before the check for remaining uses, so the hand may hold fewer than mijiMax.
        while (equipped.Count > StaticData.mijiMax)
            equipped.RemoveAt(Dice.Range(0, equipped.Count));
        // OfType drops the ids for which no card was found. A null from UsesLeft passes the
        // filter, since null does not match "<= 0".
        var usable = equipped.Select(DataBaseAccess.GetCard).OfType<CardInfo>()
            .Where(manual => manual.UsesLeft(sharedInfoInBattle) is not <= 0);
        cardChoose.InitPanel_MijiCard([.. usable.Select(manual => cardPool.GetMijiCard(manual, sharedInfoInBattle))]);
        PlayerCardHolder.InitPanel_MijiPace();
    }

    public void StartFightAnimPace()
    {
        SetFellowSkillActive(false);
        inventoryPackInBattle.ShowOrHideButton(false);
        PlayerCardHolder.SetAttackButotn(false);
        // Empties the hand alone. The cards already laid on the board stay, as GetCardsInHolder
        // reads them for the duels.
        cardChoose.ClearHolders();
        EnterFight();
    }

    /// <summary>Clears the table and takes no more of the player's moves.</summary>
    public void EndBattle()
    {
        ClearAllHolders();
        inventoryPackInBattle.Close();
        tutorialInBattle.Close();
        PackUp();
    }

    public CardsInHolders GetCardsInHolder() => new(EnemyCardHolder.FilledCards, PlayerCardHolder.FilledCards);

    public void ClearAllHolders()
    {
        // A card still being dragged is let go first, so that the drag does not outlast the
        // holders' cards.
        onMouseUI_Battle.LetGo(closesCard: true);
        cardChoose.ClearHolders();
        PlayerCardHolder.ClearHolders();
        EnemyCardHolder.ClearHolders();
    }

    public void ClearCardHold(int slot)
    {
        Sound.Instance.PlaySfx("卡牌焚毁");
        PlayerCardHolder.ClearCards(slot, isAnim: true);
        EnemyCardHolder.ClearCards(slot, isAnim: true);
    }

    public void MarkDuel(int slot)
    {
        PlayerCardHolder.MarkDuel(slot);
        EnemyCardHolder.MarkDuel(slot);
    }

    public void ChangeStrPoint(int amount)
    {
        // Spending more than is left stops at 0 and is not refused, so whether a card can be
        // afforded must be checked beforehand. With 3 of 5 points, +4 gives 5 and -4 gives 0.
        sharedInfoInBattle.strPoint = Math.Min(Math.Max(sharedInfoInBattle.strPoint + amount, 0), gameData.MaxStr);
        strPointValue.Text = $"{sharedInfoInBattle.strPoint}/{gameData.MaxStr}";
        strPointValue.FlashChange(amount > 0, StaticData.strColor);
    }

    /// <summary>A cost of 0 only shows what an effect has changed directly.</summary>
    public void CostNeili(int cost)
    {
        gameData.ChangeNeili(-ManualTerms.NeiliToPay(cost));
        // Compares with the last shown value and not with the cost, so a change made directly by
        // an effect shows too: with 40 in the cache and 55 now, a cost of 0 flashes a gain.
        // ShowNeili has to come afterwards because it overwrites the cache.
        if (gameData.Neili != neiliCache)
            NeiliValue.FlashChange(gameData.Neili > neiliCache, StaticData.neiliColor);
        ShowNeili();
    }

    public void CostTili(int cost)
    {
        gameData.ChangeTili(-ManualTerms.TiliToPay(cost));
        if (gameData.Tili != tiliCache)
            TiliValue.FlashChange(gameData.Tili > tiliCache, StaticData.tiliColor);
        ShowTili();
    }

    public void UpdateStat()
    {
        ShowTili();
        ShowNeili();
    }

    public void UpdateAllAcc()
    {
        // Empty places are skipped before pairing, so the accessories close up from the left: one
        // worn in the second place alone appears in the first icon. Zip stops at the shorter list,
        // which leaves out accessories beyond the last icon.
        foreach (var (id, slot) in gameData.equippedAcc.Values.Where(id => !string.IsNullOrEmpty(id)).Zip(accImgs))
        {
            var accessory = DataBaseAccess.AllAccessories[id];
            (slot.image.Visible, slot.image.Sprite, slot.accID) = (true, SpriteManager.Instance.GetItemIconImage(id), id);
            slot.tip.tipKey = $"{accessory.Name.WrapColorDeco("fde17f")}\n\n{accessory.description.WrapSizeDeco(18)}";
        }
    }

    public void EffctHint(string id)
    {
        foreach (var slot in accImgs.Where(slot => slot.accID == id))
        {
            slot.image.BuffHint(Vector2.One);
            var hint = new OnScreenBuffHintArgs(slot.image.Sprite, isPlayer: true) { originalScale = AccessoryHintScale };
            SendEvent(EventCode.ShowOnScreenHintWithoutPos, hint);
        }
    }

    public void DrawExtraCard(string mijiId)
    {
        // An unknown id adds nothing.
        if (DataBaseAccess.GetCard(mijiId) is { } manual)
            cardChoose.AddExtraCard(cardPool.GetMijiCard(manual, sharedInfoInBattle));
    }

    public void UpdateFellowSkillsCD() => fellowskillInBattle.TurnOver();

    public void SetFellowSkillActive(bool isActive) => fellowskillInBattle.SetInteractable(isActive);

    public void OnClickQuestionMark()
    {
        battleDesTransform.Visible = !battleDesTransform.Visible;
        Sound.Instance.PlaySfx("点击物品");
    }

    public void Close_Win()
    {
        // The results are stored on the GameManager before the scene changes. Without a previous
        // battle node the first assignment is skipped.
        GameManager.Instance.previousBattleNode?.isWin = true;
        GameManager.Instance.comingFromBattle = true;
        ReturnToMap();
    }

    /// <summary>
    /// Called by itself, it leaves the battle without recording a win.
    /// </summary>
    public void ReturnToMap()
    {
        GameManager.Instance.ChangeGameMode(GameMode.Normal);
        GameManager.Instance.LoadScene(StaticData.SceneOf(gameData.CurrentMap), StaticData.None);
    }

    /// <summary>
    /// Takes the first match below this node, so the layout should hold one of each part. A missing
    /// one shows up as a null reference when Init uses it.
    /// </summary>
    T Part<T>() where T : Component => Node.FindFirst<T>()!;

    void InitHeroPanel(Node panel)
    {
        TiliValue = panel.Find<Label>("Tili/Value");
        NeiliValue = panel.Find<Label>("Neili/Value");
        strPointValue = panel.Find<Label>("StrPoint/Value");
        battleDesTransform = panel.Find("Des");
        panel.Find<Button>("QuestionMark").Clicked += OnClickQuestionMark;
        // The icons stay hidden until UpdateAllAcc gives them an accessory. The cast fails if
        // anything but a Picture is put in this row.
        foreach (var icon in panel.Find("TakenAccs").Children.Cast<Picture>())
            accImgs.Add(new AccImgInCharInfoPack(icon.Hidden(), icon.Get<ToolTipSetting>()!));
    }

    /// <summary>An enemy that can attack always shows at least one attack.</summary>
    BaseCard[] ChooseEnemyCards()
    {
        int sureSlot = Dice.Range(0, CardHolderInBattle.SlotCount);
        var deck = activatedEnemy.enemyInfo.baseCards;
        // A deck without attacks stands in for the attack list, so the sure slot can still be
        // filled.
        var attacks = CardPool.GetAllAtkCards(deck) is { Count: > 0 } some ? some : deck;
        // Rolled once for the whole turn, not for each slot. If it fails and sureSlot is 1, slots
        // 0 and 2 draw from the full deck and may still turn up attacks.
        bool attacksOnly = Dice.Value < activatedEnemy.tripplerAtkChance;
        var slots = Enumerable.Range(0, CardHolderInBattle.SlotCount);
        return [.. slots.Select(slot => (attacksOnly || slot == sureSlot ? attacks : deck).GetRandom())];
    }

    /// <summary>
    /// Sets cache and label together, so that the cache always equals what the player sees.
    /// </summary>
    void ShowTili() => (tiliCache, TiliValue.Text) = (gameData.Tili, $"{gameData.Tili}/{gameData.MaxTili}");

    void ShowNeili() => (neiliCache, NeiliValue.Text) = (gameData.Neili, $"{gameData.Neili}/{gameData.MaxNeili}");

    sealed record AccImgInCharInfoPack(Picture image, ToolTipSetting tip)
    {
        public string accID = "";
    }
}
