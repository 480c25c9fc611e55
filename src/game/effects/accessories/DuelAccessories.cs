using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Accessories;

// Accessories that act in a duel, after the cards' own effects and before the damage is dealt.

abstract class OnOwnAttack : AccEffect
{
    protected override bool Applies(SharedInfoInBattle battle) => Attacks(battle.playerCard);
}

/// <summary>Attacking heals 4 %.</summary>
sealed class Acc0Effect : OnOwnAttack
{
    const float percentage = 0.04f;

    protected override void Act(SharedInfoInBattle battle) => Hero.Heal(Share(percentage, Hero.MaxHealth));
}

/// <summary>Attacking passes 2 stacks of each harmful status that the hero holds to the enemy.</summary>
sealed class Acc26Effect : OnOwnAttack
{
    protected override bool Applies(SharedInfoInBattle battle) => base.Applies(battle) && Statuses.Harmful.Exists(Hero.Has);

    protected override void Act(SharedInfoInBattle battle) =>
        Hero.Stats.Among(Statuses.Harmful).ForEach(status => battle.enemy.Gain(status, 2));
}

/// <summary>Attacking also deals 5 % of the hero's health.</summary>
sealed class Acc27Effect : OnOwnAttack
{
    const float percentage = 0.05f;

    protected override void Act(SharedInfoInBattle battle) => battle.enemy.TakeHit(Share(percentage, Hero.MaxHealth));
}

/// <summary>One attack in ten doubles the enemy's 中毒.</summary>
sealed class Acc34Effect : OnOwnAttack
{
    const float percentage = 0.1f;

    protected override bool Applies(SharedInfoInBattle battle) =>
        Dice.Value <= percentage && base.Applies(battle) && battle.enemy.Has(Poisoned);

    protected override void Act(SharedInfoInBattle battle) => battle.enemy.Gain(Poisoned, battle.enemy.StacksOf(Poisoned));
}

/// <summary>Attacking regains half the damage as stamina.</summary>
sealed class Acc44Effect : OnOwnAttack
{
    const float percentage = 0.5f;

    protected override void Act(SharedInfoInBattle battle) => Hero.AddTili(Share(percentage, battle.playerDmg.dmg));
}

/// <summary>Attacking gives the enemy 3 中毒.</summary>
sealed class Acc45Effect : OnOwnAttack
{
    protected override bool HintsFirst => true;

    protected override void Act(SharedInfoInBattle battle) => battle.enemy.Gain(Poisoned, 3);
}

abstract class OnCriticalHit : AccEffect
{
    protected override bool Applies(SharedInfoInBattle battle) => battle.playerDmg.isCrit;
}

/// <summary>A critical hit gives 4 强壮.</summary>
sealed class Acc18Effect : OnCriticalHit
{
    const int strongStack = 4;

    protected override void Act(SharedInfoInBattle battle) => Hero.Gain(Strong, strongStack);
}

/// <summary>A critical hit heals 10 %.</summary>
sealed class Acc29Effect : OnCriticalHit
{
    const float percentage = 0.1f;

    protected override void Act(SharedInfoInBattle battle) => Hero.Heal(Share(percentage, Hero.MaxHealth));
}

abstract class OnBeingHit : AccEffect
{
    protected override bool Applies(SharedInfoInBattle battle) => Attacks(battle.enemyCard) && battle.enemyDmg.dmg > 0;
}

/// <summary>Being hit gives 2 破势.</summary>
sealed class Acc1Effect : OnBeingHit
{
    protected override void Act(SharedInfoInBattle battle) => Hero.Gain(Crit, 2);
}

/// <summary>Being hit has a 30 % chance to ready a companion.</summary>
sealed class Acc2Effect : OnBeingHit
{
    protected override bool Applies(SharedInfoInBattle battle) => base.Applies(battle) && Dice.Range(0, 100) < 30;

    protected override void Act(SharedInfoInBattle battle) => Hero.ReadyOneCompanion();
}

/// <summary>Being hit gives 3 云体.</summary>
sealed class Acc3Effect : OnBeingHit
{
    protected override void Act(SharedInfoInBattle battle) => Hero.Gain(Dodge, 3);
}

/// <summary>Half of the enemy's attacks give it 3 流血.</summary>
sealed class Acc8Effect : AccEffect
{
    protected override bool Applies(SharedInfoInBattle battle) => Attacks(battle.enemyCard) && Dice.Value >= 0.5f;

    protected override void Act(SharedInfoInBattle battle) => battle.enemy.Gain(Blood, 3);
}

/// <summary>An enemy attack has a 60 % chance to raise 60 % of its damage as shield points first.</summary>
sealed class Acc14Effect : AccEffect
{
    const float shieldChance = 0.6f, shieldAmountRatio = 0.6f;

    protected override bool Applies(SharedInfoInBattle battle) => Attacks(battle.enemyCard) && Dice.Value <= shieldChance;

    protected override void Act(SharedInfoInBattle battle) => Hero.AddShield(Share(shieldAmountRatio, battle.enemyDmg.dmg));
}

/// <summary>No card takes more than a quarter of the hero's health.</summary>
sealed class Acc42Effect : AccEffect
{
    const float percentage = 0.25f;

    protected override bool HintsFirst => true;

    protected override bool Applies(SharedInfoInBattle battle) => Attacks(battle.enemyCard) && battle.enemyDmg.dmg > Cap(battle);

    protected override void Act(SharedInfoInBattle battle) => battle.enemyDmg.dmg = Cap(battle);

    static int Cap(SharedInfoInBattle battle) => Share(percentage, Hero.MaxHealth) + battle.shieldValue;
}

abstract class OnCompleteDefence : AccEffect
{
    protected override bool Applies(SharedInfoInBattle battle) => battle.blockedDmg > 0 && battle.enemyDmg.dmg < 1;
}

/// <summary>A complete defence strikes back for half the card's value.</summary>
sealed class Acc11Effect : OnCompleteDefence
{
    const float fightBackRatio = 0.5f;

    protected override void Act(SharedInfoInBattle battle) => battle.enemy.TakeHit(Share(fightBackRatio, battle.playerCard.Value));
}

/// <summary>A complete defence gives 2 破势.</summary>
sealed class Acc12Effect : OnCompleteDefence
{
    const int critStack = 2;

    protected override void Act(SharedInfoInBattle battle) => Hero.Gain(Crit, critStack);
}

abstract class OnDodge : AccEffect
{
    protected override bool Applies(SharedInfoInBattle battle) => battle.enemyDmg.isDodge;
}

/// <summary>A dodge heals 10 %.</summary>
sealed class Acc15Effect : OnDodge
{
    const float recoverRate = 0.1f;

    protected override void Act(SharedInfoInBattle battle) => Hero.Heal(Share(recoverRate, Hero.MaxHealth));
}

/// <summary>A dodge strikes back for 5 % of the hero's health.</summary>
sealed class Acc16Effect : OnDodge
{
    const float dmgRate = 0.05f;

    protected override void Act(SharedInfoInBattle battle) => battle.enemy.TakeHit(Share(dmgRate, Hero.MaxHealth));
}

/// <summary>A critical hit gives 4 云体, and a dodge 4 破势.</summary>
sealed class Acc7Effect : AccEffect
{
    public override void Excute(SharedInfoInBattle battle)
    {
        RewardIf(battle.playerDmg.isCrit, Dodge);
        RewardIf(battle.enemyDmg.isDodge, Crit);
    }

    void RewardIf(bool earned, StatType status)
    {
        if (!earned)
            return;
        Hero.Gain(status, 4);
        Hint();
    }
}

/// <summary>An attack that is not critical gives 2 破势, and one that is not dodged 2 云体.</summary>
sealed class Acc47Effect : AccEffect
{
    public override void Excute(SharedInfoInBattle battle)
    {
        if (Attacks(battle.playerCard) && !battle.playerDmg.isCrit)
            Hero.Gain(Crit, 2);
        Hint();
        if (Attacks(battle.enemyCard) && !battle.enemyDmg.isDodge)
            Hero.Gain(Dodge, 2);
    }
}
