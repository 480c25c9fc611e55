/*
 * Drives a battle as a cycle of phases held in sharedInfo.currentPace. Init builds the shared
 * state and the table of phase actions, then registers the events that Execute turns into calls.
 * StartBattle spawns the enemy and enters the cycle, and NextPace moves to the next phase and runs
 * its action. The two card phases wait for a NextBattlePace event, while the others call NextPace
 * themselves, the duels and the turn's end from coroutines. Almost any effect can end the battle
 * midway, so IsOver is checked again after such calls.
 */
namespace Sanzhao.Battle;

/// <summary>Runs one battle: sets the scene up, spawns the enemy and drives the phases of every turn.</summary>
public sealed partial class BattleSceneControl : MonoBase
{
    /// <summary>
    /// NextPace wraps at this number, so it has to match the phases, and each phase needs its entry
    /// in PaceAct or the lookup throws.
    /// </summary>
    const int PaceCount = 5;
    const int CheatDamage = 1200;
    const float DuelTime = 1.2f;

    static readonly (StatType Type, int Stack)[] BeautySwordGifts = [(StatType.Crit, 3), (StatType.Strong, 4), (StatType.Shield, 1)];

    readonly EnemyPool enemyPool = new();
    readonly Dictionary<BattlePace, Action> PaceAct = [];
    /// <summary>
    /// Created in Init and handed to the interface, the enemy and the effects, which all work on
    /// this one object.
    /// </summary>
    SharedInfoInBattle sharedInfo = null!;
    GameData gameData = null!;
    /// <summary>
    /// A field rather than a local of the coroutine, because SingleDuel reads the slot from it.
    /// </summary>
    int duelIndex;

    public HealthBarInBattle playerHealthBar = null!, enemyHealthBar = null!;
    public StatUI playerStat = null!, enemyStat = null!;
    public CharacterControl charView = null!;
    public EnemyControl enemyControl = null!;
    public MijiCardDesInBattle mijiCardDes = null!;
    public BattleSceneUI battleSceneUi = null!;

    /// <summary>None before the battle starts and after it has ended.</summary>
    public Enemy? activatedEnemy;
    /// <summary>
    /// True from the end of StartBattle until EndBattle; the duel coroutine stops when it turns
    /// false.
    /// </summary>
    public bool isActive;

    public SharedInfoInBattle SharedInfo => sharedInfo;

    bool IsOver => sharedInfo.isOver;

    /// <summary>The enemy, also after the end, when its own operations do nothing any more.</summary>
    Enemy Foe => sharedInfo.enemy;

    /// <summary>
    /// The order matters: DressScene reads gameData, InitInterface passes sharedInfo on, and the
    /// lines after InitStage need the figure and the health bar. Events are registered last, when
    /// all that Execute touches has been set up.
    /// </summary>
    public override void Init()
    {
        base.Init();
        gameData = Data;
        DressScene();
        sharedInfo = new SharedInfoInBattle();
        PaceAct[BattlePace.StartTurn] = StartTurnPace;
        PaceAct[BattlePace.BaseCard] = StartBaseCardPace;
        PaceAct[BattlePace.Miji] = StartMijiCardPace;
        PaceAct[BattlePace.FightAnim] = StartFightAnimPace;
        PaceAct[BattlePace.TurnOver] = () => Run(StartTurnOverPace());
        InitInterface();
        InitStage();
        sharedInfo.playerBloodPointTrans = charView.BloodPoint;
        sharedInfo.playerHealth = playerHealthBar;
        RegisterEvent(
            EventCode.StartBattle, EventCode.NextBattlePace, EventCode.EndBattle, EventCode.PlayerChangeStat, EventCode.EnemyChangeStat,
            EventCode.EnemyRemoveStat, EventCode.ShowOnScreenHintWithoutPos, EventCode.AccEffect, EventCode.ChangeShield,
            EventCode.PlayerTakeDamage, EventCode.PlayerTakeTrueDamage, EventCode.PlayerRestoreHealth, EventCode.KuangShuOver,
            EventCode.ShowMijiDesInBattle, EventCode.HideMijiDesInBattle, EventCode.DragCardCancel, EventCode.DragCardCompleted);
    }

    public override void Execute(string eventcode, object? args)
    {
        // Once the battle is over, later events change nothing; the description panel has by then
        // been hidden by EndBattle.
        if (IsOver)
            return;
        // Each case matches the event together with the type of its argument, so an event with
        // another type of argument is silently ignored.
        switch (eventcode, args)
        {
            case (EventCode.StartBattle, int id):
                StartBattle(id);
                break;
            case (EventCode.NextBattlePace, _):
                NextPace();
                break;
            case (EventCode.EndBattle, bool isWinning):
                EndBattle(isWinning);
                break;
            case (EventCode.PlayerChangeStat, StatArgs change):
                PlayerChangeStat(change);
                break;
            case (EventCode.EnemyChangeStat, StatArgs change) when activatedEnemy is not null:
                activatedEnemy.EnemyChangeState(change.type, change.stack);
                enemyStat.UpdateSingleStat(activatedEnemy.stats, false, change.type);
                break;
            case (EventCode.EnemyRemoveStat, StatType type):
                EnemyRemoveStat(type);
                break;
            case (EventCode.ShowOnScreenHintWithoutPos, OnScreenBuffHintArgs hint):
                // The sender knows just the side, so the position is filled in here and the hint
                // is sent on under the event that shows it.
                hint.pos = FighterOf(hint.isPlayer).HitPoint;
                SendEvent(EventCode.ShowOnScreenHint, hint);
                break;
            case (EventCode.AccEffect, AccEffectType kind):
                AccessoryEffect(kind);
                break;
            // Must stand before the next case, which takes every remaining shield change as the
            // enemy's.
            case (EventCode.ChangeShield, ShieldChangeArgs { isPlayer: true } shield):
                PlayerChangeShield(shield.value);
                break;
            case (EventCode.ChangeShield, ShieldChangeArgs shield):
                EnemyChangeShield(shield.value);
                break;
            case (EventCode.PlayerTakeDamage, int damage):
                // Damage that arrives by event is not card damage, so it stays out of the count of
                // card hits taken.
                PlayerTakeDmg(damage, isCardDmg: false);
                break;
            case (EventCode.PlayerTakeTrueDamage, int damage):
                PlayerTakeTrueDmg(damage);
                break;
            case (EventCode.PlayerRestoreHealth, int heal):
                PlayerRestoreHealth(heal);
                break;
            case (EventCode.KuangShuOver, int damage):
                Foe.TakeDamage(damage, isFromPlayer: true, isEndBattleCheck: true);
                break;
            case (EventCode.ShowMijiDesInBattle, CardInfo manual):
                mijiCardDes.ShowMiji(manual, Foe, sharedInfo);
                break;
            case (EventCode.HideMijiDesInBattle or EventCode.DragCardCancel or EventCode.DragCardCompleted, _):
                mijiCardDes.HideDes();
                break;
        }
    }

    public void StartBattle(int id)
    {
        if (enemyPool.EnemySpawn(id, sharedInfo) is not { } enemy)
        {
            Abandon();
            return;
        }
        // Two references with different lives: activatedEnemy is cleared when the battle ends,
        // while sharedInfo.enemy stays, so that Foe still works in steps that are finishing.
        activatedEnemy = sharedInfo.enemy = enemy;
        sharedInfo.skillCastTimes.Clear();
        enemy.enemyControl = enemyControl = CreateEnemyFigure(enemy.enemyInfo);
        playerHealthBar.InitPanel(gameData.MaxHealth, gameData.health);
        enemyHealthBar.InitPanel(enemy.currentHealth);
        UpdateAllStat();
        Sound.Instance.PlaySfx("开场动作");
        battleSceneUi.StartBattle(enemy);

        AccessoryEffect(AccEffectType.startBattleEffet);
        InitSpecialBuff();
        if (!IsOver)
            gameData.SupplyEffectsTakeEffect(SupplyEffectType.OnBattle);
        (sharedInfo.rountCount, sharedInfo.currentPace) = (0, BattlePace.StartTurn);
        // The cycle is entered after StartTurn, so the first turn skips StartTurnPace and its tick
        // of statuses. The start-of-turn effects of the accessories are therefore run here.
        AccessoryEffect(AccEffectType.startTurnEffect);
        if (IsOver)
            return;
        Sound.Instance.PlayBgMusic(enemy.enemyInfo.isBoss ? "战斗音乐_普通战斗_丛林激险" : "战斗音乐_Boss战斗_武斗台");
        enemy.OnStartTurn();
        // The enemy's opening action can end the battle, and that must not be overwritten with
        // true.
        isActive = !IsOver;
        NextPace();
    }

    public void NextPace()
    {
        if (IsOver)
            return;
        // Phase 4 gives (4 + 1) % 5 = 0, the start of the cycle. The new phase is stored before
        // its action runs, because an action may call NextPace again from within.
        sharedInfo.currentPace = (BattlePace)(((int)sharedInfo.currentPace + 1) % PaceCount);
        Log.Info($"CurrentPace: {sharedInfo.currentPace}");
        PaceAct[sharedInfo.currentPace]();
    }

    public void AccessoryEffect(AccEffectType type)
    {
        // The check is made before each effect, so the accessories after the one that ended the
        // battle do not run.
        foreach (var effect in gameData.AccEffectsOf(type).TakeWhile(_ => !IsOver))
            effect.Excute(sharedInfo);
    }

    public void UpdateAllStat()
    {
        playerStat.UpdateStat(gameData.Stats, true);
        enemyStat.UpdateStat(Foe.stats, false);
    }

    /// <summary>A developer's command.</summary>
    public void KillEnemy()
    {
        if (activatedEnemy is not { } enemy)
            return;
        enemy.TakeDamage(CheatDamage, isFromPlayer: true, isEndBattleCheck: false);
        // The damage was dealt without the end check, so the win is declared here, and only if the
        // blow was enough.
        if (enemy.currentHealth <= 0)
            EndBattle(true);
    }

    void InitInterface()
    {
        // The interface lies outside this node and is searched from the root. It must exist
        // already, with all the pieces fetched below, or the first use of a missing one throws.
        battleSceneUi = Stage.Root.FindFirst<BattleSceneUI>()!;
        battleSceneUi.Init(sharedInfo);
        var screen = battleSceneUi.Node;
        mijiCardDes = screen.FindFirst<MijiCardDesInBattle>()!;
        (playerHealthBar, playerStat) = Gauges(screen.Find("Hud/PlayerGauges"));
        (enemyHealthBar, enemyStat) = Gauges(screen.Find("Hud/EnemyGauges"));
        mijiCardDes.Init();
        screen.FindFirst<DmgTextPool>()!.Init();
        screen.FindFirst<VFXManagerInBattle>()!.Init();
        screen.FindFirst<OnScreenHintSprite>()!.Init();
        screen.FindFirst<ReduceHealthBlinkCtrl>()!.Init();
        playerHealthBar.Init();
        enemyHealthBar.Init();
        playerStat.Init();
        enemyStat.Init();

        static (HealthBarInBattle, StatUI) Gauges(Node side) => (side.FindFirst<HealthBarInBattle>()!, side.FindFirst<StatUI>()!);
    }

    void InitSpecialBuff()
    {
        // The enemy's record lists these statuses, but it is the hero who receives them, one stack
        // each.
        foreach (var status in Foe.enemyInfo.initBuf)
            SendEvent(EventCode.PlayerChangeStat, new StatArgs(status, 1));
    }

    void StartTurnPace()
    {
        // Kept so that the bar can move from the health before the tick to the health after it in
        // one change.
        int healthBefore = gameData.health;
        gameData.Stats.OnTurnOver(() => StatUI.OnUpdateStat?.Invoke(gameData.Stats, true), isInBattle: true);
        if (IsOver)
        {
            // The tick has just put back the statuses that the end of the battle cleared.
            ClearHeroStatuses();
            return;
        }
        Foe.stats.OnTurnOver(() => StatUI.OnUpdateStat?.Invoke(Foe.stats, false), isInBattle: true);
        // If the tick fells both, this counts as a win, and Win then raises the hero to 1 health.
        if (Foe.IsDead || gameData.health <= 0)
            EndBattle(Foe.IsDead);
        if (IsOver)
            return;
        Foe.TurnOverAction();
        if (IsOver)
            return;
        playerHealthBar.ChangeHealth(healthBefore, gameData.health, gameData.MaxHealth, null);
        AccessoryEffect(AccEffectType.startTurnEffect);
        NextPace();
    }

    void StartBaseCardPace()
    {
        // Raised before it is sent: StartBattle sets 0, so the first turn shows 1.
        SendEvent(EventCode.UpdateTurnCounter, ++sharedInfo.rountCount);
        battleSceneUi.StartBaseCardPace();
        if (gameData.Stats.Has(StatType.楚美人剑))
        {
            // Given again at every card phase for as long as the hero has the status.
            foreach (var (type, stack) in BeautySwordGifts)
                SendEvent(EventCode.PlayerChangeStat, new StatArgs(type, stack));
        }
        sharedInfo.enemyCardHolder = battleSceneUi.EnemyCardHolder;
        AccessoryEffect(AccEffectType.startBaseCardPace);
    }

    void StartMijiCardPace()
    {
        // Noted before the accessories and the player can change the points in this phase.
        sharedInfo.strPt_StartTurn = sharedInfo.strPoint;
        battleSceneUi.ShowTutorial(step: 1);
        sharedInfo.mijiCountThisTurn = 0;
        Sound.Instance.PlaySfx("赋能");
        battleSceneUi.StartMijiCardPace();
        (sharedInfo.playerCardHolder, sharedInfo.enemyCardHolder) = (battleSceneUi.PlayerCardHolder, battleSceneUi.EnemyCardHolder);
        AccessoryEffect(AccEffectType.StartMijiPace);
    }

    void StartFightAnimPace()
    {
        Sound.Instance.PlaySfx("出战");
        battleSceneUi.StartFightAnimPace();
        ZoomIn();
        // The cards are fetched once, before the first duel, and all slots are fought from that
        // result.
        Run(FightAnimCo(battleSceneUi.GetCardsInHolder()));
    }

    IEnumerable<Wait> FightAnimCo(CardsInHolders cards)
    {
        for (duelIndex = 0; duelIndex < CardHolderInBattle.SlotCount && isActive; duelIndex++)
        {
            // A slot with a missing card is cleared and skipped without a wait, and the remaining
            // slots are still fought.
            if (SingleDuel(cards))
            {
                battleSceneUi.ClearCardHold(duelIndex);
                continue;
            }
            // FinishDuel clears the slot with this number, so it has to be set before the wait in
            // which the blow can land.
            sharedInfo.duelTime = duelIndex;
            battleSceneUi.MarkDuel(duelIndex);
            yield return Wait.Seconds(DuelTime);
            // A long frame can end the wait before the figure has struck.
            OnDuel();
        }
        if (!isActive)
            yield break;
        charView.Reset();
        enemyControl.Reset();
        NextPace();
        // Cleared after NextPace, so that the cards of the last duel are still there while the
        // next phase is being started.
        sharedInfo.playerCard = sharedInfo.enemyCard = null!;
    }

    IEnumerable<Wait> StartTurnOverPace()
    {
        // The accessories act while the fighters still stand close; the view moves back
        // afterwards.
        AccessoryEffect(AccEffectType.endTurnEffect);
        if (IsOver)
            yield break;
        ZoomOut();
        MoveFighters(EntityStartTrans);
        yield return Wait.Seconds(ZoomTime);
        // The battle can also end during the wait, and then the next turn must not be prepared.
        if (IsOver)
            yield break;
        battleSceneUi.PlayerCardHolder.SetAttackButotn(true);
        battleSceneUi.UpdateFellowSkillsCD();
        battleSceneUi.ChangeStrPoint(gameData.StrRecover);
        NextPace();
    }

    void PlayerChangeStat(StatArgs change)
    {
        // LostStat takes a positive count, so a change of -2 becomes a loss of 2.
        if (change.stack < 0)
            gameData.LostStat(change.type, -change.stack);
        else
            gameData.GetStat(change);
        playerStat.UpdateSingleStat(gameData.Stats, true, change.type);
    }

    void EnemyRemoveStat(StatType type)
    {
        Foe.stats.RemoveStat(type);
        enemyStat.UpdateStat(Foe.stats, false);
    }
}
