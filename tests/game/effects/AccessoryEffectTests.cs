/*
 * Checks the accessories' effects one by one inside a real battle. A test opens an Arena in a
 * given state, registers an effect with Wear, and sends the event the effect listens for. The
 * Arena then compares what changed with what was expected, so a side effect that the case does not
 * name fails it too. The effect must be registered before the event goes out, because only
 * registered effects are called.
 */
namespace Sanzhao.Tests.Effects;

public class AccessoryEffectTests
{
    /// <summary>
    /// Each case gives the accessory's number, the state set beforehand and the values that must
    /// differ afterwards; an empty last text means that nothing may change. Several cases come in
    /// pairs around a limit: Acc8 acts on a roll of 50 but not of 49. Acc48 wants three cards of
    /// one kind, so it does nothing until defends1=0 turns the middle defence into an attack, and
    /// then 20, 10 and 20 become 24, 12 and 24. Acc51 returns 40 percent of the costs: 4 of 10
    /// stamina and 8 of 20 inner force.
    /// </summary>
    [Theory]
    [InlineData(0, "", "hp=108")]
    [InlineData(0, "defends0=1", "")]
    [InlineData(0, "defends0=1 both0=1", "hp=108")]
    [InlineData(1, "foe.dmg=5", "Crit=2")]
    [InlineData(3, "foe.dmg=0", "")]
    [InlineData(7, "crit=1 foe.missed=1", "Dodge=4 Crit=4")]
    [InlineData(8, "roll=50", "foe.Blood=3")]
    [InlineData(8, "roll=49", "")]
    [InlineData(11, "blocked=9", "foe.hp=990")]
    [InlineData(12, "blocked=9 foe.dmg=1", "")]
    [InlineData(14, "foe.dmg=25 roll=60", "guard=15")]
    [InlineData(15, "foe.missed=1", "hp=120")]
    [InlineData(16, "foe.missed=1", "foe.hp=990")]
    [InlineData(17, "guard=5", "hp=90 guard=20")]
    [InlineData(17, "hp=29", "")]
    [InlineData(18, "crit=1", "Strong=4")]
    [InlineData(20, "", "foe.Poisoned=20 foe.Blood=20")]
    [InlineData(21, "", "neili=72 tili=58")]
    [InlineData(23, "", "neili=46 hp=104 foe.hp=996")]
    [InlineData(24, "", "guard=12")]
    [InlineData(25, "guard=21", "guard=0 foe.hp=968")]
    [InlineData(26, "Weak=1 Blood=9", "foe.Weak=2 foe.Blood=2")]
    [InlineData(28, "manuals=2", "白芷金步摇=1")]
    [InlineData(28, "manuals=3 白芷金步摇=2", "白芷金步摇=0 str=3 neili=65 tili=52")]
    [InlineData(32, "", "foe.hp=995")]
    [InlineData(33, "roll=70 roll=51", "Dodge=2")]
    [InlineData(34, "foe.Poisoned=6 roll=5", "foe.Poisoned=12")]
    [InlineData(35, "血岩花=2", "血岩花=3")]
    [InlineData(35, "血岩花=3", "血岩花=1 foe.Blood=4 foe.hp=990")]
    [InlineData(37, "Weak=1 Blood=1 foe.Weak=5 foe.Poisoned=5", "Weak=3 foe.Weak=7")]
    [InlineData(42, "foe.dmg=90 guard=10", "foe.dmg=60")]
    [InlineData(44, "dmg=25", "tili=52")]
    [InlineData(46, "foe.Blood=1 foe.Crit=1", "foe.Blood=7")]
    [InlineData(47, "crit=1", "Dodge=2")]
    [InlineData(48, "", "")]
    [InlineData(48, "defends1=0", "card0=24 card1=12 card2=24")]
    [InlineData(49, "", "card0=10 card1=15")]
    [InlineData(50, "turn=1", "")]
    [InlineData(50, "turn=2", "必会=1 必闪=1")]
    [InlineData(51, "costTili=10 costNeili=20", "tili=44 neili=58")]
    [InlineData(51, "costTili=10 costNeili=20 Couraged=3 Energetic=3", "tili=44 neili=58")]
    [InlineData(52, "Couraged=3", "tili=50")]
    [InlineData(53, "Energetic=3", "tili=64 neili=80")]
    [InlineData(54, "card2=5", "card2=20 hp=90")]
    [InlineData(54, "defends2=1", "card2=10 hp=120")]
    [InlineData(55, "", "both0=1 both1=1 both2=1 card0=12 card1=6 card2=12")]
    [InlineData(56, "roll=60", "Poisoned=4")]
    [InlineData(57, "foe.defends2=1", "foe.card2=21")]
    [InlineData(58, "", "foe.atk=-2 foe.def=-2")]
    [InlineData(59, "card0=35", "card0=20 Shield=1")]
    [InlineData(60, "manuals=1 strAtStart=4", "str=4")]
    [InlineData(60, "manuals=2 strAtStart=4", "")]
    public void AnAccessoryActsAtItsMoment(int number, string given, string changed)
    {
        using var arena = new Arena(given);
        // Wear runs first, as part of the argument, so the effect is in place when its own event
        // type is sent.
        Send(EventCode.AccEffect, Wear(number).accEffectType);
        arena.AssertChanged(changed);
    }

    /// <summary>
    /// Without help, 40 damage would leave 60 of 100 health. Acc39 pays up to 10 of it from inner
    /// force: with 50 there, health ends at 70, but with only 4 it ends at 64 and inner force at 0.
    /// Acc43 lowers the damage to 32, and a Shield takes the whole blow and is used up.
    /// </summary>
    [Theory]
    [InlineData(19, "", "hp=60 foe.hp=990")]
    [InlineData(39, "", "hp=70 neili=40")]
    [InlineData(39, "neili=4", "hp=64 neili=0")]
    [InlineData(43, "", "hp=68")]
    [InlineData(43, "Shield=1", "Shield=0")]
    public void AnAccessoryAnswersFortyDamage(int number, string given, string changed)
    {
        using var arena = new Arena(given);
        Wear(number);
        Send(EventCode.PlayerTakeDamage, 40);
        arena.AssertChanged(changed);
    }

    [Fact]
    public void AReflectionIsNotReflectedAgainWhenTheEnemyAnswersIt()
    {
        // The blow leaves 60 health, its reflection takes 10 from the guard of 100, and this
        // enemy's answer costs another 15, which gives 45. A second reflection would push the
        // guard below 90.
        using var arena = new Arena("foe.guard=100", "Enemy_LiZheng");
        Wear(19);
        Send(EventCode.PlayerTakeDamage, 40);
        Assert.Equal((45, 90), (Data.health, arena.Enemy.shieldValue));
    }

    [Fact]
    public void AnAccessoryThatTakesTheLastHealthLosesTheBattle()
    {
        // The 10 health that Acc54 takes in the case above would leave 2 of these 12. With the
        // maximum raised to 230 its price reaches the last point.
        using var arena = new Arena();
        (Data.maxHealth, Data.health) = (230, 12);
        Send(EventCode.AccEffect, Wear(54).accEffectType);
        Assert.Equal(GameMode.Over, GameManager.Instance.GameMode);
    }

    [Fact]
    public void AccessoriesTurnStatusesAroundAndDoubleOnlyWhatAMedicineGives()
    {
        using var arena = new Arena("Blood=4");
        Wear(13);
        Wear(36);

        // The Dodge must arrive as Crit, and since the final comparison covers each status,
        // leftover Dodge would show.
        Send(EventCode.PlayerChangeStat, new StatArgs(StatType.Dodge, 5));
        Data.TakePoisonDamage(3);
        Data.TakeBloodDmg();

        arena.AssertChanged("Crit=5 hp=98");
        // Called directly, without an event, because the result is the changed medicine. Health
        // doubles from 30 to 60, while the stamina cost of 5 and the 7 against hunger stay as they
        // are.
        var doubled = Wear(40).Excute(new SupplyInfo { healthRecover = 30, tiliRecovery = -5, hungerRecover = 7 })!;
        Assert.Equal((60, -5, 7), (doubled.healthRecover, doubled.tiliRecovery, doubled.hungerRecover));
    }

    /// <summary>The effect alone, without the boosts of the shipped record.</summary>
    static AccEffect Wear(int number)
    {
        var effect = DataBaseAccess.AllAccEffect[$"Acc{number}"];
        // Filed under the effect's own moment, which is how the event finds it. It takes up no
        // accessory slot.
        Data.equippedAccEffects.Append(effect.accEffectType, effect);
        return effect;
    }
}
