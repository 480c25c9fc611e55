/*
 * Covers the ways a battle can end: a win with loot, a defeat, a scripted loss, a double knockout
 * and data too broken to fight with. The tests force an ending at an awkward moment, through
 * KillEnemy, a ScriptedModifier or huge status stacks, and then check that nothing still pending
 * changes the outcome. Results are read from Data, battle.Node.isWin and the current scene, which
 * outlast the battle screen. A win passes through the reward box and the summary before the map
 * returns; a defeat shows its verse instead.
 */
using static Sanzhao.Tests.Battle.BattleFixture;

namespace Sanzhao.Tests.Battle;

public class EndingTests
{
    const string DefeatVerse = "胜 败 乃 兵 家 常 事";

    [Fact]
    public void AWinListsTheLootAndReturnsToTheMap()
    {
        var foe = Foe(50, Blow(12));
        (foe.lootedMoney, foe.lootedSP, foe.lootedItem, foe.lootedItem2, foe.lootItem2Numbers) = (120, 3, "Medi1", "Medi1", 2);
        using var battle = new BattleFixture(foe);
        var player = battle.Player;
        // Cleared first, so that the true found at the end must come from this win.
        battle.Node.isWin = false;
        var before = (Data.Money, Data.currentSP);

        // Attack, guard, attack against three attacks of 12; then one more exchange, in which the dying enemy still strikes.
        player.PlayPlainTurn();
        // The hero takes 12, then 12 - 10 = 2 behind the guard, then 12 again, while two attacks
        // of 20 leave the enemy 10.
        Assert.Equal(("74/100", "10/50"), battle.Bars);
        player.PlayPlainTurn();
        Assert.Equal(("62/100", "0/50"), battle.Bars);

        player.WaitUntil(() => player.CanClick("RewardPanel/Box"), "the box");
        // The panel cannot be closed before the box is opened, so the loot cannot be skipped.
        Assert.False(player.CanClick("RewardPanel/Close"));
        player.OpenRewardBox();
        // Both loot entries name Medi1, so 1 and 2 are merged into a single line of 3.
        Assert.Equal($"金  钱:\n120\n技能点:\n3\n{DataBaseAccess.AllItems["Medi1"].Name}\n3", player.Read("Detail/Lines"));
        player.CloseSummary();
        Assert.Equal(("Main", true, 62), (Stage.Scene.Name, battle.Node.isWin, Data.health));
        Assert.Equal((before.Money + 120, before.currentSP + 3), (Data.Money, Data.currentSP));
        Assert.Equal(3, Data.ownedItems["Medi1"]);
    }

    [Fact]
    public void AWildEnemysDropComesSealedInABag()
    {
        var foe = Foe();
        foe.isJungle = true;
        using var battle = new BattleFixture(foe, hero => hero.MijiSeed = 1000);

        var bag = Assert.Single(battle.Control.GetRewardItem()!);

        Assert.Equal((FunctionScript.FineBag, 1), (bag.Key.ID, bag.Value));
        // The bag is what the hero owns; the manual inside is held apart in MijiInBag until then
        // and does not appear among the items.
        Assert.Equal([FunctionScript.FineBag], Data.ownedItems.Keys);
        Assert.Single(Data.MijiInBag);
    }

    [Fact]
    public void BothFallingInOneDuelIsADefeatThatAnOpenMenuDoesNotUndo()
    {
        // The first duel brings down both: 20 damage meets 20 health, and 100 meets 100.
        using var battle = new BattleFixture(Foe(20, Blow(100)));
        battle.GoToManuals();
        battle.Player.Click("Board/Attack");
        battle.Player.Click("SystemBtn");
        Assert.Equal(GameMode.Menu, GameManager.Instance.GameMode);
        battle.Player.WaitForText(DefeatVerse);
        // Hiding the menu would normally hand control back to the battle, so the mode must still
        // be Over afterwards.
        battle.Control.battleSceneUi.Node.FindFirst<SystemWindowInBattle>()!.OnClickHide();

        Assert.Equal(GameMode.Over, GameManager.Instance.GameMode);
        Assert.Null(battle.Player.TryFind("BattleSummary"));
    }

    [Fact]
    public void AScriptedLossInMidDuelLeavesFiveHealthAndNothingThatWasStillToCome()
    {
        var foe = Foe(1000, Blow(40));
        foe.losingBattle = true;
        using var battle = new BattleFixture(foe);
        battle.Enemy.monsterBoostEffects.Add(new ScriptedModifier
        {
            OnAttack = enemy =>
            {
                // The 500 ends the battle in the middle of the callback. The poison and the
                // healing sent after it must change neither the 5 health nor the cleared statuses.
                enemy.EnemyDealDamage(500);
                Send(EventCode.PlayerChangeStat, new StatArgs(StatType.Poisoned, 9));
                Send(EventCode.PlayerRestoreHealth, 30);
            },
        });

        battle.Player.PlayPlainTurn();
        battle.Player.WaitUntil(() => battle.Player.Battle is null, "the map");

        Assert.Equal((5, false, "Main"), (Data.health, battle.Node.isWin, Stage.Scene.Name));
        Assert.Empty(Data.Stats.stats);
    }

    [Fact]
    public void NoTurnBeginsAfterTheEnemysMoveHasEndedTheBattle()
    {
        using var battle = new BattleFixture();
        // The damage falls in the enemy's turn-over step, just before the second turn would be
        // counted and dealt.
        battle.Enemy.monsterBoostEffects.Add(new ScriptedModifier { OnTurn = enemy => enemy.EnemyDealDamage(500) });

        battle.Player.PlayPlainTurn();
        battle.Player.WaitForText(DefeatVerse);

        Assert.Equal(1, battle.Info.rountCount);
        Assert.Empty(battle.Player.BaseCardsInHand);
    }

    [Fact]
    public void AKillBeforeTheHitFrameCancelsTheDuel()
    {
        using var battle = new BattleFixture(Foe(50, Blow(30)));
        battle.GoToManuals();
        battle.Player.Click("Board/Attack");
        // The attack has been clicked but no blow has landed yet. Full health at the end shows
        // that the enemy's 30 was cancelled with the duel.
        battle.Control.KillEnemy();
        battle.Player.OpenRewardBox();

        Assert.Equal(100, Data.health);
    }

    [Fact]
    public void AKillByTheHerosOwnTickLeavesNoStatusAndNoPoisonDamage()
    {
        // A plain turn leaves the enemy 45 - 40 = 5, so the kill has to come from the status tick.
        // The poison of 200 would finish the hero if it still acted after that.
        using var battle = new BattleFixture(Foe(45), _ => Equip(Manual("Miji68", 100)));
        Data.Stats.AddStat(StatType.狂书, 50);
        Data.Stats.AddStat(StatType.Poisoned, 200);

        battle.Player.PlayPlainTurn();
        battle.Player.CloseSummary();

        Assert.Equal(100, Data.health);
        Assert.Empty(Data.Stats.stats);
    }

    /// <summary>
    /// With poison both sides fall to their ticks after the duels. With Blood the enemy's blow of
    /// 100 fells the hero while bleeding for 500 kills the striker. Both count as wins, unlike two
    /// cards killing each other.
    /// </summary>
    [Theory]
    [InlineData(StatType.Poisoned, 1)]
    [InlineData(StatType.Blood, 100)]
    public void AHeroWhoWinsWhileFallingKeepsOneHealth(StatType ailment, int blow)
    {
        using var battle = new BattleFixture(Foe(200, Blow(blow)));
        Data.Stats.AddStat(StatType.Poisoned, 500);
        battle.Enemy.stats.AddStat(ailment, 500);

        battle.Player.PlayPlainTurn();
        battle.Player.CloseSummary();

        Assert.Equal(1, Data.health);
    }

    [Fact]
    public void AKillDuringADragTakesTheCardAndAllFurtherMoves()
    {
        using var battle = new BattleFixture();
        // The card is still held when the enemy dies, so the later release must not bring it back
        // to the table.
        battle.Player.PickUp(battle.Player.BaseCardsInHand[0]);
        battle.Control.KillEnemy();
        battle.Player.Release();

        Assert.Empty(battle.Player.Visible<SingleCard>());
        Assert.False(battle.Player.CanClick("InventoryButton"));
    }

    /// <summary>
    /// The first case has an enemy without basic cards, the second an id that is not in the data.
    /// Neither can start a fight, so the hero goes back to the map.
    /// </summary>
    [Theory]
    [InlineData(EnemyId, "没有基础牌")]
    [InlineData(999, "找不到敌人999")]
    public void AnEnemyThatCannotFightIsReportedAndTheHeroReturns(int id, string error)
    {
        using var battle = new BattleFixture(new EnemyInfo { health = 10 }, enemyId: id, errors: [error]);

        battle.Player.WaitUntil(() => Stage.Scene.Name == "Main", "the map");
    }

    [Fact]
    public void OtherBadDataIsReportedAndTheBattleGoesOn()
    {
        var foe = Foe();
        (foe.enemyClass, foe.isJungle) = ("Enemy_Nobody", true);
        using var battle = new BattleFixture(foe, _ =>
        {
            DataBaseAccess.MBoostByLevel.Remove(0);
            Equip(Manual("MijiPale")).itemLevel = ItemLevel.white;
        }, errors: ["Enemy_Nobody", "没有第0级的敌人词条", "MijiPale", "something wrong0"]);

        battle.GoToManuals();
        Assert.Single(battle.Player.ManualsInHand);
        // Emptying slot 0 leaves the hero's first attack without an opponent, so one attack of 20
        // lands instead of two. The turn must still complete.
        battle.Info.enemyCardHolder.ClearCards(0, isAnim: false);
        battle.Player.Attack();

        Assert.Equal((2, "980/1000"), (battle.Info.rountCount, battle.Bars.Enemy));
    }
}
