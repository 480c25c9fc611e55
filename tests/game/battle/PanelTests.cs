/*
 * Exercises what surrounds the duel: the medicine bag, the menu windows, companion skills, the
 * tutorial, the damage blink and the rule texts. Most tests click through battle.Player and then
 * compare the screen with Data and battle.Info, while the blink is triggered by events and the
 * texts are built by direct calls. Stock puts test medicines into the game's tables and the hero's
 * bag, and Medicines finds the filled slots on the visible page. Stock belongs in the prepare
 * callback, so that the bag is filled before the battle uses it.
 */
using static Sanzhao.Tests.Battle.BattleFixture;

namespace Sanzhao.Tests.Battle;

public class PanelTests
{
    [Fact]
    public void MedicineCostsAStrategyPointOrAStackOfWeightlessness()
    {
        using var battle = new BattleFixture(prepare: hero =>
        {
            (hero.health, hero.Hunger) = (40, 100);
            Stock("MediA", 5, health: 10);
            // Food is stocked to show that the bag in battle lists medicine alone: Single below
            // would fail on a second entry.
            hero.GetItem("Food1", 1, false);
            hero.Stats.AddStat(StatType.无重, 1);
        });
        var player = battle.Player;
        player.Click("InventoryButton");
        var slot = Assert.Single(Medicines(player));
        player.Click(slot.Node);
        player.Click("UseItem");
        // The first dose spends the stack of 无重, so both strategy points remain.
        Assert.Equal(("50/100", 2), (battle.Bars.Hero, battle.Info.strPoint));
        player.Click("UseItem");
        player.Click(slot.Node, MouseButton.Right);
        player.Click(slot.Node, MouseButton.Right);

        player.WaitForText("策略点不足");
        // Two more doses cost the two points. The fourth attempt is refused, so three of the five
        // are gone and health is 40 + 30.
        Assert.Equal(("70/100", 0, 2), (battle.Bars.Hero, battle.Info.strPoint, Data.ownedItems["MediA"]));
        player.Press(Key.Escape);
        Assert.Equal(GameMode.Battle, GameManager.Instance.GameMode);
    }

    [Fact]
    public void TheBagPagesAndRefusesWhatIsNotUsable()
    {
        using var battle = new BattleFixture(prepare: _ =>
        {
            // Stocked first but shown last: the 24 others fill the first page and this one lands
            // alone on the second.
            Stock("MediLast", 1).itemLevel = ItemLevel.purple;
            for (int number = 0; number < 24; number++)
                Stock($"MediX{number}", 1).notUsable = true;
        });
        var player = battle.Player;
        player.Click("InventoryButton");
        player.Click(Medicines(player)[0].Node);
        Assert.False(player.CanClick("UseItem") || player.CanClick("Frame/LeftButton"));

        player.Click("Frame/RightButton");
        player.Click(Assert.Single(Medicines(player)).Node, MouseButton.Right);
        // Using the last item empties its page, so the bag must step back to the full one.
        Assert.Equal((24, false), (Medicines(player).Count, Data.ownedItems.ContainsKey("MediLast")));
    }

    [Fact]
    public void ALethalMedicineLosesTheBattleAndNotTheGame()
    {
        var foe = Foe();
        foe.losingBattle = true;
        // A negative recovery takes all 100 health. Because losingBattle is set, the hero goes
        // back to the map with 5 health and a loss.
        using var battle = new BattleFixture(foe, _ => Stock("MediBane", 1, health: -100));
        battle.Player.Click("InventoryButton");
        battle.Player.Click(Medicines(battle.Player)[0].Node, MouseButton.Right);
        battle.Player.WaitUntil(() => battle.Player.Battle is null, "the map");

        Assert.Equal(("Main", 5, false), (Stage.Scene.Name, Data.health, battle.Node.isWin));
    }

    [Theory]
    [InlineData("SystemBtn")]
    [InlineData("KeyWordBtn")]
    public void BattleRulesHoldWhileAWindowIsOpenOverTheFight(string opener)
    {
        using var battle = new BattleFixture(prepare: hero => hero.Stats.AddStat(StatType.Poisoned, 30));
        // The shield joins after the battle has begun and must absorb the poison of 30 that ticks
        // while the window is open.
        Data.Stats.AddStat(StatType.Shield, 1);
        battle.GoToManuals();
        battle.Player.Click("Board/Attack");
        battle.Player.Click(opener);
        battle.Player.WaitForMove();

        // The shield stops poison in a battle, but would not on the map.
        Assert.Equal((100, false), (Data.health, Data.Stats.Has(StatType.Shield)));
        battle.Player.Press(Key.Escape);
        Assert.Equal(GameMode.Battle, GameManager.Instance.GameMode);
    }

    [Fact]
    public void ACompanionsSkillCoolsDownTurnByTurnAndCashesInLinks()
    {
        const int Fellow = (int)CharName.海孤帆;
        var skill = new ScriptedSkill(cooldown: 2, enemy => enemy.TakeDamage(100, true, true));
        using var battle = new BattleFixture(prepare: hero =>
        {
            var ownSkill = DataBaseAccess.fellowSkills[Fellow];
            // The skill table is static, so the companion's own skill is put back when the stage
            // stops; otherwise later tests would find the scripted one.
            Stage.WhenStopped(() => DataBaseAccess.fellowSkills[Fellow] = ownSkill);
            DataBaseAccess.fellowSkills[Fellow] = skill;
            hero.FellowJoinOrQuitTeam(Fellow, true);
            hero.EquipOrUnequipFellow(Fellow, true);
            hero.FirstTimeFellowInBattle = true;
            hero.Stats.AddStat(StatType.连携, 1);
        });
        var player = battle.Player;
        player.Click("FirstTimeHint/Close");
        Assert.Null(player.TryFind("Fellow1"));

        player.CastFellowSkill(0);
        player.CastFellowSkill(0);
        // The second cast does nothing during the cooldown: 1000 - 100 = 900. The stack of 连携 pays
        // one point, from 2 to 3.
        Assert.Equal((900, 3, "2"), (battle.Enemy.currentHealth, battle.Info.strPoint, player.Read("CDText")));
        player.PlayPlainTurn();
        Assert.Equal("1", player.Read("CDText"));

        // Cast again while the mask is still emptying.
        Send(EventCode.ReduceCDFellowSkill, new ReduceCDArgs(skill, 1));
        player.CastFellowSkill(0);
        player.Wait(1);
        // The plain turn took 40 and the new cast 100, so 900 falls to 760, and the cooldown
        // starts again at 2.
        Assert.Equal((760, "2"), (battle.Enemy.currentHealth, player.Read("CDText")));
        Send(EventCode.ResetOneFellowSkill);
        Assert.Null(player.TryFind("CDText"));
    }

    [Fact]
    public void TheTutorialShowsEachPageOnce()
    {
        using var battle = new BattleFixture();
        var player = battle.Player;
        // Turned on after the battle has opened, so the first page appears when the row is
        // confirmed.
        Data.FirstTimeBattle = true;
        player.FillRow();
        player.Click("Board/Attack");
        player.WaitForText("施展秘籍");
        // The page blocks the button beneath it until Escape closes it.
        Assert.False(player.CanClick("Board/Attack"));
        player.Press(Key.Escape);
        player.Attack();

        player.FillRow();
        player.Click("Board/Attack");
        // The pause gives a page time to appear, so that finding none means something.
        player.Wait(1);
        Assert.Null(player.TryFind("Tutorial"));
    }

    [Fact]
    public void AWeakerBlinkNeverCutsAStrongerOneShort()
    {
        using var battle = new BattleFixture();
        var blink = (Picture)Stage.Root.FindFirst<ReduceHealthBlinkCtrl>()!.Node;
        Send(EventCode.ReduceHealthBlink, 30);
        Send(EventCode.ReduceHealthBlink, 10);
        Send(EventCode.ReduceShieldBlink, 90);
        // The blink of 30 holds at 0.72: neither the weaker 10 nor even a shield blink of 90
        // replaces a health blink in progress.
        Assert.Equal(0.72f, blink.Opacity, 0.001f);

        // By now the first blink is over, so the shield's may show in its own colour. Both
        // opacities fit 0.6 plus 0.004 a point: 30 gives 0.72 and 10 gives 0.64.
        battle.Host.Wait(0.7f);
        Send(EventCode.ReduceShieldBlink, 10);
        Assert.Equal(Color.Parse("#3093e5ff").B, blink.Color.B);
        Assert.Equal(0.64f, blink.Opacity, 0.001f);
    }

    [Fact]
    public void RuleTextsFollowTheLearnedLevelAndShowTheFirstUntilThen()
    {
        using var battle = new BattleFixture();
        var manual = new CardInfo
        {
            ID = "MijiNew",
            cardAtrDes = "{0}与{1}",
            valuesPerLvl = [new() { values = [20, 30] }, new() { values = [1.5f, 2] }],
            costTili = [0, 7],
            costNeiLi = [3, 4],
            maxCastTimes = [2, 0],
            mijiCardTypes = [MijiCardTarget.SelfAtk, MijiCardTarget.EnemyAtk, MijiCardTarget.EnemyDef],
        };
        string Texts() => RichText.Strip(FunctionScript.GetSkillDes(manual) + FunctionScript.GetSkillCost(manual)
            + FunctionScript.GetCastTimesCost(manual) + MijiCardDesInBattle.GetRemainingTimes(manual, battle.Info));

        // Each entry of valuesPerLvl serves one placeholder and is indexed by level, so level 1
        // reads 20 and 1.5. The Tili cost of 0 gets no line.
        Assert.Equal("20与1.5\n消耗内力:3\n每场战斗可以使用次数:2\n\n本次战斗还可使用次数:2", Texts());
        Equip(manual);
        Data.learnedMiji[manual.ID].mijiLvl = 2;
        // Three casts are already recorded, but a limit of 0 at level 2 means unlimited, so the
        // remaining count ignores them.
        battle.Info.skillCastTimes[manual.ID] = 3;
        Assert.Equal("30与2\n消耗体力:7\n消耗内力:4\n每场战斗可以使用次数:无限\n\n本次战斗还可使用次数: 无限", Texts());
        // The enemy's attack and guard targets merge into one phrase for any enemy card.
        Assert.Equal("作用目标： 己方攻击牌, 敌方任意牌\n", RichText.Strip(FunctionScript.GetSkillTargetDes(manual)));

        var accessory = new AccInfo { boostMaxAtk = 0.15f, boostMaxDef = 0.01f, boostMinDef = -0.05f };
        Assert.Equal("最大攻击: +15%\n最小防御: -5%\n", RichText.Strip(FunctionScript.GetAccDes(accessory, hasDescription: false)));
    }

    /// <summary>
    /// Lists the current page alone, and skips empty slots, which have no ThisItem.
    /// </summary>
    static List<ItemInInventory> Medicines(Player player) =>
        [.. player.Visible<ItemInInventory>().Where(slot => slot.ThisItem is not null)];

    static SupplyInfo Stock(string id, int count, int health = 0)
    {
        var medicine = new SupplyInfo { ID = id, Name = id, type = ItemType.Medicine, healthRecover = health };
        // The three tables share one object, which is also returned, so a test can still set
        // itemLevel or notUsable after stocking and the game sees the change.
        DataBaseAccess.AllItems[id] = DataBaseAccess.AllSupply[id] = DataBaseAccess.AllMedis[id] = medicine;
        Data.GetItem(id, count, false);
        return medicine;
    }
}
