/*
 * Checks the arithmetic of a duel and of the statuses around it, from the bare formula up to whole
 * turns on screen. FunctionScript.DealtDmg is called directly for the formula; other tests send
 * events or fight through BattleFixture and read the health bars. Holding sets up statuses from
 * short texts and replaces whatever the holder had. Most expected values follow from the standard
 * hand, in which attacks are worth 20 and guards 10, so that a plain turn lands two attacks, or 40
 * damage.
 */
using static Sanzhao.Tests.Battle.BattleFixture;

namespace Sanzhao.Tests.Battle;

public class DuelTests
{
    [Fact]
    public void TheFormulaAppliesStatusesInOrderAndRoundsEachAsItShould()
    {
        // The 25 given to Miji63 is the percentage that 酾酒 takes off: 14 less a quarter is 10.5,
        // rounded to 10, and a guard of 3 leaves 7.
        using var battle = new BattleFixture(prepare: _ => Equip(Manual("Miji63", 25)));
        (int Attack, string Attacker, string Defender, int Guard, int Damage, int BeforeGuard, string Flags)[] cases =
        [
            (10, "", "", 10, 0, 10, "完全"),
            (3, "Weak5", "", 0, 0, -2, ""),
            (10, "Weak2 Strong5", "", 4, 9, 13, ""),
            (5, "Crit1", "", 0, 7, 7, "会心"),
            (7, "星河布摇1 必会1", "", 0, 15, 15, "会心必会"),
            (9, "星河布摇1", "", 0, 14, 14, ""),
            (14, "", "酾酒1", 3, 7, 10, ""),
            (10, "", "必闪1 Shield1", 2, 0, 10, "闪避必闪"),
            (10, "", "Dodge1 Shield1", 2, 0, 10, "闪避"),
            (10, "", "Shield1", 2, 0, 10, "气盾"),
            (10, "", "必闪1 Shield1", 12, 0, 10, "完全"),
        ];
        // Weakness and strength come before the guard: 10 - 2 + 5 = 13, less 4 is 9. A critical
        // hit cuts 5 * 1.5 = 7.5 to 7, while 星河布摇 rounds 9 * 1.5 = 13.5 to 14. A negative result
        // deals 0 but is kept in dmg_PreDef. A complete guard outranks a dodge, and a dodge
        // outranks the shield, so the flags name just the defence that applied.
        foreach (var (attack, attacker, defender, guard, damage, beforeGuard, flags) in cases)
        {
            var hit = FunctionScript.DealtDmg(attack, Holding(Data.Stats, attacker), Holding(new(), defender), guard);
            (bool Set, string Name)[] all =
            [
                (hit.isCompleteDef, "完全"), (hit.isCrit, "会心"), (hit.isMustCrit, "必会"),
                (hit.isDodge, "闪避"), (hit.isMustDodge, "必闪"), (hit.isShielded, "气盾"),
            ];
            string raised = string.Concat(all.Where(flag => flag.Set).Select(flag => flag.Name));
            Assert.Equal((damage, beforeGuard, flags), (hit.dmg, hit.dmg_PreDef, raised));
            // The formula itself spends 星河布摇, so the status must be gone as soon as the damage is
            // computed.
            Assert.False(Data.Stats.Has(StatType.星河布摇));
        }

        // The roll must be below the number of stacks: a roll of 30 against Crit30 misses.
        battle.Rolls.Wholes.Enqueue(30);
        Assert.False(FunctionScript.DealtDmg(10, Holding(new(), "Crit30"), new(), 0).isCrit);
    }

    /// <summary>
    /// A card that acts as both kinds uses its value twice: an attack of 20 facing 25 lets 5
    /// through and still deals 20. The blocked amount stops at what arrives, so a guard of 10
    /// facing 7 blocks 7.
    /// </summary>
    [Theory]
    [InlineData(CardType.Attack, false, CardType.Attack, 12, 88, 80, 0)]
    [InlineData(CardType.Attack, true, CardType.Attack, 25, 95, 80, 20)]
    [InlineData(CardType.Attack, false, CardType.Defense, 12, 100, 92, 0)]
    [InlineData(CardType.Defense, false, CardType.Attack, 12, 98, 100, 10)]
    [InlineData(CardType.Defense, false, CardType.Attack, 7, 100, 100, 7)]
    [InlineData(CardType.Defense, true, CardType.Attack, 12, 98, 90, 10)]
    [InlineData(CardType.Defense, false, CardType.Defense, 4, 100, 100, 0)]
    [InlineData(CardType.Defense, true, CardType.Defense, 4, 100, 94, 0)]
    public void EachPairOfCardsDealsItsDamage(CardType own, bool bothKinds, CardType opposed, int value, int hero, int enemy, int blocked)
    {
        using var battle = new BattleFixture(Foe(100, new BaseCard { cardType = opposed, value = value }));
        battle.Player.PlaceCard(battle.Player.BaseCardsInHand.First(card => card.cardType == own), 0);
        battle.GoToManuals();
        // This is done in the manual phase, when the chosen card already lies in slot 0, the slot
        // whose duel is fought.
        if (bothKinds)
            battle.Player.OwnCards[0]!.ActivteAtkDefBoth();
        battle.FightFirstDuel();

        Assert.Equal(($"{hero}/100", $"{enemy}/100"), battle.Bars);
        Assert.Equal(blocked, battle.Info.blockedDmg);
    }

    [Fact]
    public void SureHitsAndShieldsAreSpentAsTheyLandAndAttackersBleed()
    {
        using var battle = new BattleFixture(Foe(100, Blow(12)), hero => Holding(hero.Stats, "必会1 Shield1 Blood3"));
        Holding(battle.Enemy.stats, "Blood4");
        battle.GoToManuals();
        battle.FightFirstDuel();

        // The sure critical deals 20 * 1.5 = 30 and the enemy bleeds 4 for attacking, which leaves
        // 66. The shield cancels the blow of 12, but the hero still bleeds 3.
        Assert.Equal(("97/100", "66/100"), battle.Bars);
        Assert.Equal([StatType.Blood], Data.Stats.stats.Keys);
        battle.Player.WaitForText("会 心");
        battle.Player.WaitForText("气 盾");
    }

    [Fact]
    public void ShieldPointsAbsorbOrdinaryDamageOnlyAndTheShieldStatusCancelsAny()
    {
        using var battle = new BattleFixture(Foe(100));
        (string Code, object Args, int Health, int Shield)[] steps =
        [
            (EventCode.ChangeShield, new ShieldChangeArgs(9, true), 100, 9),
            (EventCode.PlayerTakeDamage, 4, 100, 5),
            (EventCode.PlayerTakeTrueDamage, 3, 97, 5),
            (EventCode.PlayerTakeDamage, 12, 90, 0),
            (EventCode.PlayerChangeStat, new StatArgs(StatType.Shield, 1), 90, 0),
            (EventCode.PlayerTakeTrueDamage, 50, 90, 0),
            (EventCode.PlayerTakeDamage, 1, 89, 0),
            (EventCode.PlayerRestoreHealth, 50, 100, 0),
        ];
        // The steps build on one another. A hit of 12 meets 5 shield points, so 7 reach health (97
        // to 90). The Shield status then swallows the true damage of 50 and is spent, which is why
        // the next 1 gets through.
        foreach (var (code, args, health, shield) in steps)
        {
            Send(code, args);
            Assert.Equal(($"{health}/100", shield), (battle.Bars.Hero, battle.Info.shieldValue));
        }
        // Damage counts in full even where shield points absorbed it, but not when the status
        // cancelled it: 4 + 3 + 12 + 1 = 20.
        Assert.Equal(20, battle.Info.takeDmgAmount_RuNanSkill);

        Send(EventCode.ChangeShield, new ShieldChangeArgs(8, false));
        battle.Enemy.TakeDamage(3, true, true);
        battle.Host.Wait(1);
        Assert.Equal(("5", "100/100"), (battle.Player.Read("EnemyGauges/HealthBar/Shield"), battle.Bars.Enemy));
        // Five points are left from 8 - 3, so 4 of these 9 reach the enemy's health.
        battle.Enemy.TakeDamage(9, true, true);
        battle.Host.Wait(1);
        Assert.Equal("96/100", battle.Bars.Enemy);
        Assert.Null(battle.Player.TryFind("HealthBar/Shield"));
    }

    [Fact]
    public void StatusesFirstTickInTheSecondTurnAndStrategyPointsRecoverUpToTheirLimit()
    {
        using var battle = new BattleFixture(prepare: hero => Holding(hero.Stats, "Poisoned3"));
        Holding(battle.Enemy.stats, "Poisoned5");
        Assert.Equal(("100/100", "2/4"), (battle.Bars.Hero, battle.Player.Read("StrPoint/Value")));

        battle.Player.PlayPlainTurn();
        battle.Player.PlayPlainTurn();

        // Two ticks have passed by turn 3, each one stack weaker than the last: the hero loses 3 +
        // 2. The enemy loses 5 + 4 and the 80 of two plain turns.
        Assert.Equal(("95/100", "911/1000"), battle.Bars);
        Assert.Equal(("3", "4/4"), (battle.Player.Read("Words/Turn"), battle.Player.Read("StrPoint/Value")));
    }

    [Fact]
    public void NamedStatusesActAtTheirMoments()
    {
        using var battle = new BattleFixture(Foe(100, Blow(12)), hero =>
        {
            Equip(Manual("Miji78", 50));
            Equip(Manual("Miji66", 60, 7));
            Holding(hero.Stats, "必闪1 青莲剑1 血岩花2 金销藕叶1");
        });
        Holding(battle.Enemy.stats, "轮回1");
        // These two are added once the battle has begun, whereas the statuses above are in place
        // before it.
        Data.Stats.AddStat(StatType.蓄势, 1);
        Data.Stats.AddStat(StatType.楚美人剑, 1);

        // One blow dodged, one guarded, one taken; two hits of 21, and then 轮回 finds the enemy below 60 in a hundred.
        battle.Player.PlayPlainTurn();

        // The hero takes 12 - 10 = 2 behind the guard and 12 in the open. The enemy falls to 100 -
        // 42 = 58, under the 60 given to Miji66, and loses its 7 as well.
        Assert.Equal(("86/100", "51/100"), battle.Bars);
        Assert.Equal("效果 +50%\n效果 +50%\n效果 +50%", battle.Player.Read("PlayerRow"));
        // Ordinal sorting makes the list independent of the order of the dictionary and of the
        // machine's culture.
        Assert.Equal(
            ["Crit3", "Shield1", "Strong4", "楚美人剑1", "青莲剑2"],
            Data.Stats.stats.Select(status => $"{status.Key}{status.Value}").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ADuelLandsOnceHoweverLongAFrameTakes()
    {
        using var battle = new BattleFixture(Foe(100));
        battle.GoToManuals();
        // The slow frames start only now, so that they stretch over the duels and not over the
        // setup. Two attacks of 20 must land once each.
        battle.Host.FrameSeconds = 1.5f;
        battle.Player.Attack();

        Assert.Equal("60/100", battle.Bars.Enemy);
    }

    /// <summary>
    /// The tier changes between 3 and 4 days, and longer stays add a second modifier and a flat
    /// bonus to attack and defence.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0 }, 0)]
    [InlineData(4, new[] { 1 }, 0)]
    [InlineData(44, new[] { 2, 1 }, 10)]
    [InlineData(5030, new[] { 2, 2 }, 4000)]
    public void AWildEnemyGrowsWithTheDaysInTheChapter(int days, int[] tiers, int bonus)
    {
        var wild = Foe();
        wild.isJungle = true;
        using var battle = new BattleFixture(wild, hero => (hero.newChaptDay, hero.currentDay) = (1, 1 + days));

        var rows = battle.Enemy.monsterBoostEffects.Distinct().Select(modifier => DataBaseAccess.AllMBoostInfos[modifier.id]).ToList();
        Assert.Equal(tiers, rows.Select(row => row.level));
        Assert.Equal(rows.Select(row => row.title), battle.Player.Read("Boosts").Split('\n'));
        Assert.Equal((bonus, bonus), (battle.Enemy.changedAtk, battle.Enemy.changedDef));
    }

    /// <param name="statuses">Names followed by stacks, such as "Weak2 Strong5".</param>
    static EntityStat Holding(EntityStat holder, string statuses)
    {
        // Earlier statuses are dropped, so calls do not add up, and an empty text leaves the
        // holder bare.
        holder.stats.Clear();
        foreach (string status in statuses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // IsLetter also accepts Chinese characters, so 必闪1 splits into 必闪 and 1. The name must
            // come first, because the stacks are read from its length onwards.
            string name = string.Concat(status.Where(char.IsLetter));
            holder.AddStat(Enum.Parse<StatType>(name), int.Parse(status[name.Length..]));
        }
        return holder;
    }
}
