using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Enemies;

// Enemies that grow stronger, or shield themselves.
sealed class Enemy_6() : EachTurn(self => self.Gain(Strong, 2));
sealed class Enemy_78() : EachTurn(self => self.Gain(Strong, 4));
sealed class Enemy_7() : WhenHit(self => self.Gain(Strong, 2));
sealed class Enemy_70() : EachAttack(self => self.Gain(Crit, 2));
sealed class Enemy_8() : EachTurn(self => self.Gain(Shield, 1), every: 2);
sealed class Enemy_31() : EachTurn(self => self.AddShield(20));
sealed class Enemy_40() : EachTurn(self => self.AddShield(30));
sealed class Enemy_52() : EachTurn(self => self.AddShield(75), every: 2);
sealed class Enemy_68() : EachTurn(self => self.AddShield(10));
sealed class Enemy_69() : EachTurn(self => self.AddShield(20));
sealed class Enemy_33_35() : EachTurn(self => self.Strip(Statuses.Harmful, 2));
sealed class Enemy_66() : EachTurn(self => self.Strip(Statuses.Harmful, 4));
sealed class Enemy_55() : EachTurn(self => (self.changedAtk, self.changedDef) = (self.changedAtk + 3, self.changedDef + 3));

// Enemies that heal.
sealed class Enemy_5() : EachAttack((self, damage) => self.Heal((int)(damage * 0.2f)));
sealed class Enemy_41() : EachAttack((self, damage) => self.Heal((int)(damage * 0.2f)));
sealed class Enemy_48() : EachTurn(self => self.Heal(Share(0.15f, self.MissingHealth)));
sealed class Enemy_49() : EachTurn(self => self.Heal(Share(0.1f, self.MissingHealth)));
sealed class Enemy_62() : EachTurn(self => self.Heal((int)(self.MissingHealth * 0.1f)), every: 3);
sealed class Enemy_65() : EachTurn(self => self.Heal((int)(self.MissingHealth * 0.2f)), every: 3);
sealed class Enemy_76() : EachTurn(self => self.Heal((int)(self.MissingHealth * 0.3f)), every: 3);
sealed class Enemy_74() : EachTurn(self => self.Heal(self.currentHealth < 250 ? 150 : 0));

// Enemies that wear themselves out.
sealed class Enemy_1() : EachTurn(self => self.TakeDamage(10, isFromPlayer: false, isEndBattleCheck: true));
sealed class Enemy_17() : WhenHit(self => self.Gain(Weak, 2));

// Enemies that strike outside the duels.
sealed class Enemy_10() : EachTurn(self => self.HitHero(5));
sealed class Enemy_54() : EachTurn(self => self.HitHero(Share(0.05f, Hero.MaxHealth)));
sealed class Enemy_71() : EachTurn(self => self.HitHero(Share(0.05f, Hero.MaxHealth)));
sealed class Enemy_72() : EachTurn(self => self.HitHero(80), every: 4);
sealed class Enemy_73() : EachTurn(self => self.HitHero(40), every: 3);

// Enemies that poison, weaken or cut the hero.
sealed class Enemy_15() : EachAttack(_ => Hero.Gain(Poisoned, 3));
sealed class Enemy_16() : EachAttack(_ => Hero.Gain(Poisoned, Dice.Range(1, 3)));
sealed class Enemy_18() : WhenHit(_ => Hero.Gain(Poisoned, 2));
sealed class Enemy_36() : WhenHit(_ => Hero.Gain(Poisoned, 4));
sealed class Enemy_46() : WhenHit(_ => Hero.Gain(Weak, 3));
sealed class Enemy_50() : WhenHit(_ => Hero.Gain(Weak, 3));
sealed class Enemy_81() : EachAttack(_ => Hero.Gain(Weak, 3));
sealed class Enemy_20() : EachAttack(_ => Hero.Gain(Blood, 2));
sealed class Enemy_21() : EachAttack(_ => Hero.Gain(Blood, 3));
sealed class Enemy_34() : EachAttack(_ => Hero.Gain(Blood, 3));
sealed class Enemy_38() : WhenHit(_ => Hero.Gain(Blood, 3));
sealed class Enemy_22() : EachTurn(_ => Hero.Gain(Blood, 5));
sealed class Enemy_24() : EachTurn(_ => Hero.Gain(Blood, 8));
sealed class Enemy_75() : EachTurn(_ => Hero.Gain(Blood, 3));

// Enemies that take something from the hero.
sealed class Enemy_11() : EachAttack(_ => Data.ChangeMoney(-3));
sealed class Enemy_44() : EachAttack(_ => Data.ChangeMoney(-10));
sealed class Enemy_27() : EachAttack(_ => Hero.AddNeili(-2));
sealed class Enemy_77() : EachAttack(_ => Hero.Restore(-Share(0.03f, Hero.MaxNeili), -Share(0.03f, Hero.MaxTili)));
sealed class Enemy_32() : EachAttack(_ => Hero.Strip(Statuses.Helpful, 2));

/// <summary>Half of its attacks give the hero a stack of a status.</summary>
abstract class Stinger(StatType status) : EachAttack(_ =>
{
    if (Dice.Range(0, 100) < 50)
        Hero.Gain(status, 1);
});

sealed class Enemy_2() : Stinger(Poisoned);
sealed class Enemy_3() : Stinger(Weak);

/// <summary>Starts with 10 云体.</summary>
sealed class Enemy_4 : Enemy
{
    public override void Spawn(SharedInfoInBattle battle)
    {
        base.Spawn(battle);
        stats.AddStat(Dodge, 10);
    }
}

/// <summary>Every turn it poisons the hero and drains 5 % of the inner force.</summary>
sealed class Enemy_39() : EachTurn(_ =>
{
    Hero.Gain(Poisoned, 5);
    Hero.AddNeili(-(int)(Hero.MaxNeili * 0.05f));
});

/// <summary>Every turn it strikes for 25, and every other turn it takes a strategy point.</summary>
sealed class Enemy_43() : EachTurn(self =>
{
    self.HitHero(25);
    if (self.TurnIsMultipleOf(2))
        Hero.AddStrategy(-1);
});

/// <summary>Poisons the hero every turn, and every third turn sets the poison off for 3 damage a stack.</summary>
sealed class Enemy_61() : EachTurn(self =>
{
    if (self.TurnIsMultipleOf(3) && Hero.StacksOf(Poisoned) is > 0 and var stacks)
    {
        self.HitHero(3 * stacks);
        Hero.Lose(Poisoned, stacks);
    }
    Hero.Gain(Poisoned, 4);
});

/// <summary>Its cards gain 5 for every tenth of its health that it has lost.</summary>
sealed class Enemy_56() : EachTurn(self =>
    self.changedAtk = self.changedDef = 5 * (int)MathF.Floor((float)self.MissingHealth / self.maxHealth / 0.1f));

/// <summary>Its attacks lose 5 for every fifth of its health that it has lost.</summary>
sealed class Enemy_64() : EachTurn(self => self.changedAtk = -5 * (int)MathF.Floor((1 - self.HealthShare) / 0.2f));

/// <summary>An enemy whose own rule acts only while its health is above an amount, so it must start the fight above it.</summary>
public interface IActsAboveHealth
{
    int ActsAbove { get; }
}

/// <summary>Its attacks are stronger in every turn that it begins above some health.</summary>
abstract class FierceWhileFresh(int above, int bonus) : Enemy, IActsAboveHealth
{
    public int ActsAbove => above;

    public override void Spawn(SharedInfoInBattle battle)
    {
        base.Spawn(battle);
        TuneChangedAtk();
    }

    public override void TurnOverAction()
    {
        base.TurnOverAction();
        TuneChangedAtk();
    }

    void TuneChangedAtk() => changedAtk = currentHealth > above ? bonus : 0;
}

sealed class Enemy_67() : FierceWhileFresh(above: 1000, bonus: 15);
sealed class Enemy_79() : FierceWhileFresh(above: 2000, bonus: 30);

/// <summary>Its attacks strike the hero for 15 more while its health is above 1200.</summary>
sealed class Enemy_82() : EachAttack(self => self.HitHero(self.currentHealth > Above ? 15 : 0)), IActsAboveHealth
{
    const int Above = 1200;

    public int ActsAbove => Above;
}
