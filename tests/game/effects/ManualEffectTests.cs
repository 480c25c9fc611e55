/*
 * Tests the effects of manuals, either by dropping the manual's card in a running battle or by
 * calling the effect object directly. WithManual builds an Arena from a line of "name=value"
 * settings and equips one manual with known values; EffectOf finds the effect object by number.
 * The tables then act and compare the arena with a second line that lists the expected changes.
 * The last three tests cover effects that end the battle or are cut short by its end.
 */
using Sanzhao.Tests.Battle;

namespace Sanzhao.Tests.Effects;

/// <summary>Every manual here has the values 10, 30, 40 and 50 unless a case gives its own.</summary>
public class ManualEffectTests
{
    /// <summary>
    /// The numbers can be traced by hand. With the value 10, number 5 adds a tenth to both poisons:
    /// 25 gains 2.5 and becomes 27, while 35 gains 3.5 and becomes 39, so halves go to the even
    /// number. Number 69 turns 5 into 8 by way of 5 × 1.5 = 7.5. The two rows of number 54 stand on
    /// either side of a limit: 59 health gives 4 strength, 60 gives 3.
    /// </summary>
    [Theory]
    [InlineData(2, "guard=50", "hp=84")]
    [InlineData(5, "Poisoned=25 foe.Poisoned=35", "Poisoned=27 foe.Poisoned=39")]
    [InlineData(6, "Weak=4 Blood=13", "Weak=0 Blood=3")]
    [InlineData(9, "", "str=3 Weak=6")]
    [InlineData(10, "guard=20", "guard=0 hp=60 Shield=1")]
    [InlineData(17, "Dodge=15", "card0=24")]
    [InlineData(19, "Weak=1 Poisoned=2 Crit=3", "Weak=0 Poisoned=0 guard=10")]
    [InlineData(21, "foe.Strong=2 foe.Dodge=3 foe.Weak=4", "foe.Strong=0 foe.Dodge=0")]
    [InlineData(23, "Poisoned=3 Blood=4", "Poisoned=0 Blood=0 Crit=3", 0f, 2f)]
    [InlineData(24, "Blood=2", "Blood=0 card0=18 both0=1")]
    [InlineData(26, "Weak=7 Blood=2", "Weak=2 Blood=0 neili=65 tili=52")]
    [InlineData(30, "Shield=2", "Shield=4")]
    [InlineData(31, "", "Strong=10 Crit=30 Dodge=30")]
    [InlineData(32, "", "hp=70 neili=95 tili=76")]
    [InlineData(33, "Shield=3", "card0=50")]
    [InlineData(34, "hp=80", "foe.hp=990")]
    [InlineData(35, "foe.hp=400", "card0=38")]
    [InlineData(36, "str=3", "str=0 guard=90")]
    [InlineData(37, "", "str=0 neili=100 tili=90")]
    [InlineData(42, "Crit=12 Dodge=13", "foe.Weak=2")]
    [InlineData(46, "", "card0=50")]
    [InlineData(50, "Poisoned=3", "Poisoned=0")]
    [InlineData(50, "Poisoned=3 Weak=1", "Poisoned=0 Weak=0 Shield=2")]
    [InlineData(51, "Strong=4 Dodge=6", "Strong=0 Dodge=0 Crit=3")]
    [InlineData(52, "roll=10", "foe.hp=920 Dodge=1", 2f, 4f, 40f, 50f)]
    [InlineData(53, "foe.Weak=2 foe.Blood=3", "foe.Weak=0 foe.Blood=0 hp=110", 0f, 1f)]
    [InlineData(54, "hp=59", "hp=39 str=4")]
    [InlineData(54, "hp=60", "hp=40 str=3")]
    [InlineData(55, "Shield=2", "hp=140")]
    [InlineData(57, "", "str=0 foe.Blood=40")]
    [InlineData(58, "Crit=3", "Crit=0 foe.hp=910")]
    [InlineData(59, "", "str=0 foe.Poisoned=61")]
    [InlineData(61, "", "guard=15")]
    [InlineData(62, "foe.Poisoned=7", "foe.Poisoned=12", 5f, 3f)]
    [InlineData(64, "", "card0=18 Shield=2")]
    [InlineData(65, "foe.Blood=20", "card0=26")]
    [InlineData(69, "foe.Weak=5", "foe.Weak=8", 0f, 1.5f)]
    [InlineData(71, "", "str=0 card0=70")]
    [InlineData(73, "Weak=20 Blood=15", "Weak=0 Blood=0 Strong=4")]
    [InlineData(75, "", "card0=32")]
    [InlineData(76, "", "card0=26")]
    [InlineData(77, "", "hp=80 str=3")]
    [InlineData(79, "foe.defends1=1", "foe.card1=9")]
    [InlineData(81, "", "card0=19")]
    [InlineData(84, "guard=12", "neili=74")]
    [InlineData(85, "Shield=2 str=0", "Shield=1 str=3")]
    [InlineData(86, "Weak=20 Blood=30", "Weak=0 Blood=0 foe.Weak=2 foe.Blood=3")]
    [InlineData(87, "str=0", "str=1")]
    [InlineData(87, "str=0 foe.hp=400", "str=3", 20f)]
    [InlineData(88, "", "hp=110")]
    [InlineData(89, "", "hp=110 foe.hp=980")]
    [InlineData(89, "defends0=1", "hp=120 foe.hp=990")]
    [InlineData(92, "切玉=1", "切玉=2 card0=80")]
    [InlineData(94, "Crit=3 Weak=2 foe.Strong=4", "Crit=0 Weak=0 foe.Strong=0 guard=10")]
    [InlineData(97, "guard=20", "guard=0 Crit=10")]
    public void APutEffectActsWhenItsManualIsDropped(int number, string given, string changed, params float[] values)
    {
        using var arena = WithManual(number, given, values);
        arena.Battle.Player.DropManual($"Miji{number}", slot: 0);
        // Some effects spread their blows over time, as number 52 does, so they need time to land
        // before the values are compared.
        arena.Battle.Host.Wait(1);
        arena.AssertChanged(changed);
    }

    /// <summary>
    /// Each row holds two states on either side of a limit. Number 47 adds up the favourable
    /// states: Strong 4 and Crit 5 make 9 and are refused, and one Dodge more reaches 10. Number 34
    /// runs the other way and wants health low, so 81 is refused and 80 allowed.
    /// </summary>
    [Theory]
    [InlineData(2, "hp=16", "hp=17", "气血不足")]
    [InlineData(5, "Poisoned=1", "foe.Poisoned=1", "需要双方都有中毒状态才能使用")]
    [InlineData(10, "hp=60", "hp=61", "气血不足")]
    [InlineData(34, "hp=81", "hp=80", "气血未达到释放条件")]
    [InlineData(47, "Strong=4 Crit=5", "Dodge=1", "自身有利状态层数不足")]
    [InlineData(56, "card0=10", "card0=9", "该基础牌数值过高")]
    [InlineData(62, "foe.Poisoned=9", "foe.Poisoned=10", "敌方中毒层数不足")]
    [InlineData(65, "foe.Blood=19", "foe.Blood=20", "敌方流血层数不足")]
    [InlineData(67, "hp=20", "hp=21", "气血不足")]
    [InlineData(85, "", "Shield=1", "需要气盾才能施放")]
    [InlineData(91, "hp=20", "hp=21", "气血不足")]
    [InlineData(96, "", "foe.Blood=1", "需要敌方有流血状态才能使用")]
    [InlineData(97, "guard=19", "guard=20", "护盾不足")]
    public void AConditionRefusesUpToItsLimit(int number, string refused, string allowed, string refusal)
    {
        using var arena = WithManual(number, refused);
        Assert.Equal(refusal, EffectOf(number).GetCondition(arena.Enemy, arena.Info.playerCard, arena.Info));
        // The second line is applied on top of the first in the same arena. Number 5 relies on
        // this: the player's poison is still there when the enemy's is added, and the condition
        // needs both.
        arena.Set(allowed);
        // An empty string is the answer that lets the card be played; any other text is the reason
        // shown for refusing it.
        Assert.Equal("", EffectOf(number).GetCondition(arena.Enemy, arena.Info.playerCard, arena.Info));
    }

    /// <summary>
    /// Number 90 steps in only when a blow would kill: 10 health and 5 guard cut a blow of 30 down
    /// to 14, which leaves 1 health, while a blow of 13 is left alone. Number 93 takes half of the
    /// 8 - 3 = 5 damage that passes the guard, and 2.5 becomes 2, so tili goes from 40 to 42.
    /// </summary>
    [Theory]
    [InlineData(3, "", "foe.Poisoned=10")]
    [InlineData(7, "blocked=25", "hp=108")]
    [InlineData(7, "blocked=-25", "")]
    [InlineData(8, "", "neili=60 tili=50")]
    [InlineData(15, "dmg=3 roll=9", "dmg=4 crit=1")]
    [InlineData(15, "dmg=3 roll=11", "")]
    [InlineData(15, "dmg=3 crit=1 roll=9", "")]
    [InlineData(22, "dmg=50", "hp=105")]
    [InlineData(22, "dmg=50 missed=1", "")]
    [InlineData(41, "raw=20", "foe.hp=994")]
    [InlineData(41, "raw=-20 foe.Shield=1", "")]
    [InlineData(43, "dmg=20", "tili=46")]
    [InlineData(44, "dmg=20", "neili=56")]
    [InlineData(49, "blocked=20 foe.stopped=1", "guard=6 neili=56 tili=46")]
    [InlineData(49, "blocked=20", "")]
    [InlineData(74, "foe.Weak=1", "hp=160 neili=95 tili=76")]
    [InlineData(74, "", "")]
    [InlineData(80, "foe.stopped=1", "foe.hp=997")]
    [InlineData(82, "foe.stopped=1", "Strong=2")]
    [InlineData(90, "hp=10 guard=5 foe.dmg=30", "foe.dmg=14")]
    [InlineData(90, "hp=10 guard=5 foe.dmg=13", "")]
    [InlineData(91, "dmg=30 crit=1", "hp=80 dmg=45")]
    [InlineData(93, "foe.dmg=8 guard=3", "tili=42", 0f, 0.5f)]
    [InlineData(96, "foe.Blood=5", "hp=102", 0.5f)]
    public void AnActionEffectActsOnItsDuel(int number, string given, string changed, params float[] values)
    {
        using var arena = WithManual(number, given, values);
        // The effect is called directly with the numbers of the duel, so no turn has to be played.
        // The arguments are read from arena.Info after the given line has been applied.
        var args = new MijiEffectArgs { sharedInfo = arena.Info, dmgStruct = arena.Info.playerDmg, blockDmg = arena.Info.blockedDmg };
        EffectOf(number).Excute(arena.Enemy, default, arena.Info.playerHealth, args);
        arena.AssertChanged(changed);
    }

    [Fact]
    public void SelfHarmThatGoesPastTheConditionLosesTheBattle()
    {
        // With these values 70 health satisfies the condition but does not survive the cost.
        // Health must end at exactly 0, not below it, and the game must be over.
        using var arena = WithManual(10, "hp=70", 0, 40);
        arena.Battle.Player.DropManual("Miji10", slot: 0);
        Assert.Equal((0, GameMode.Over), (Data.health, GameManager.Instance.GameMode));
    }

    [Fact]
    public void AFlurryStopsWithTheBattle()
    {
        // Each blow is worth 40, so the first one that lands kills an enemy with 40 health while
        // more blows are still due.
        using var arena = WithManual(52, "foe.hp=40 roll=99 roll=0 roll=0", 4, 4, 40, 100);
        arena.Battle.Player.DropManual("Miji52", slot: 0);
        int rollsLeft = arena.Battle.Rolls.Fractions.Count;
        // A blow that still came would have this roll to draw, and the count below would then be
        // too low.
        arena.Battle.Rolls.Fractions.Enqueue(0);
        arena.Battle.Host.Wait(3);
        Assert.Equal((true, rollsLeft + 1), (arena.Info.isOver, arena.Battle.Rolls.Fractions.Count));
    }

    [Fact]
    public void AFlurryStopsWhenTheBattleIsLeftThroughItsMenu()
    {
        // Two hundred blows of 1 damage make a flurry long enough to be interrupted.
        using var arena = WithManual(52, "", 200, 200, 1, 0);
        var (player, enemy) = (arena.Battle.Player, arena.Enemy);
        player.DropManual("Miji52", slot: 0);
        player.Click("SystemBtn");
        player.QuitToTitle();
        int health = enemy.currentHealth;
        // All 200 blows would leave 800 health. A value from 801 to 999 proves that the flurry had
        // begun and was not yet finished, without which the next check would prove nothing.
        Assert.InRange(health, 801, 999);
        player.Wait(2);
        Assert.Equal(health, enemy.currentHealth);
    }

    /// <summary>
    /// The Put effect is preferred, and the Action effect is used only if there is none. A number
    /// with neither throws a KeyNotFoundException.
    /// </summary>
    static MijiEffect EffectOf(int number) =>
        DataBaseAccess.AllMijiEffect.GetValueOrDefault($"Miji{number}Put") ?? DataBaseAccess.AllMijiEffect[$"Miji{number}Action"];

    /// <summary>
    /// The manual is equipped in the prepare step, with 10, 30, 40 and 50 when no values are given.
    /// The record gets a Put name whatever the number is; tests of Action effects do not depend on
    /// it, because they fetch the effect through EffectOf.
    /// </summary>
    static Arena WithManual(int number, string given, params float[] values) => new(given, prepare: _ =>
        BattleFixture.Equip(BattleFixture.Manual($"Miji{number}", values.Length > 0 ? values : [10, 30, 40, 50]))
            .uponPutCardEffect = $"Miji{number}Put");
}
