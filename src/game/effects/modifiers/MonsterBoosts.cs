using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Modifiers;

/// <summary>Starts with 强壮.</summary>
sealed class MonsterBoost0 : MonsterBoostBase
{
    public override void OnStartTurn(Enemy enemy) => enemy.Gain(Strong, GetStack());
}

/// <summary>Starts with 20 云体.</summary>
sealed class MonsterBoost1 : MonsterBoostBase
{
    public override void OnStartTurn(Enemy enemy) => enemy.Gain(Dodge, 20);
}

/// <summary>Starts with 15 中毒 of its own, and poisons the hero every turn.</summary>
sealed class MonsterBoost2 : MonsterBoostBase
{
    public override void OnStartTurn(Enemy enemy) => enemy.Gain(Poisoned, 15);

    public override void TurnOverAction(Enemy enemy) => Hero.Gain(Poisoned, GetStack());
}

/// <summary>All its cards are stronger.</summary>
abstract class StrongerCards : MonsterBoostBase
{
    public override void OnSpawn(Enemy enemy)
    {
        enemy.changedAtk_Boost += GetStack();
        enemy.changedDef_Boost += GetStack();
    }
}

sealed class MonsterBoost3 : StrongerCards;

sealed class MonsterBoost14 : StrongerCards;

/// <summary>Its attacks make the hero bleed.</summary>
sealed class MonsterBoost4 : MonsterBoostBase
{
    public override void OnAttackBonous(Enemy enemy, int dmg) => Hero.Gain(Blood, GetStack());
}

/// <summary>Heals 30 % of the damage of its attacks.</summary>
sealed class MonsterBoost5 : MonsterBoostBase
{
    public override void OnAttackBonous(Enemy enemy, int dmg) => enemy.Heal((int)(dmg * 0.3f));
}

/// <summary>Gains a stack of a status every third turn.</summary>
abstract class EveryThirdTurn(StatType status) : MonsterBoostBase
{
    public override void TurnOverAction(Enemy enemy)
    {
        if (enemy.TurnIsMultipleOf(3))
            enemy.Gain(status, 1);
    }
}

sealed class MonsterBoost7() : EveryThirdTurn(必会);

sealed class MonsterBoost10() : EveryThirdTurn(必闪);

/// <summary>Its cards are a fifth weaker.</summary>
sealed class MonsterBoost8 : MonsterBoostBase
{
    public override void OnSpawn(Enemy enemy) => enemy.cardRatio -= 0.2f;
}

/// <summary>Two turns in five it plays three attacks.</summary>
sealed class MonsterBoost9 : MonsterBoostBase
{
    public override void OnSpawn(Enemy enemy) => enemy.tripplerAtkChance = 0.4f;
}

/// <summary>Every hit hurts it more.</summary>
sealed class MonsterBoost11 : MonsterBoostBase
{
    public override int OnTakeDmg(Enemy enemy, int value, bool isFromPlayer, bool isEndBattleCheck) => value + GetStack();
}

/// <summary>No hit takes more than a percentage of its health.</summary>
sealed class MonsterBoost12 : MonsterBoostBase
{
    public override int OnTakeDmg(Enemy enemy, int value, bool isFromPlayer, bool isEndBattleCheck) =>
        Math.Min(value, Round(enemy.maxHealth * GetStack() / 100f));
}

/// <summary>Its attacks drain 5 % of inner force and stamina.</summary>
sealed class MonsterBoost13 : MonsterBoostBase
{
    public override void OnAttackBonous(Enemy enemy, int dmg) => Hero.Restore(-Share(0.05f, Hero.MaxNeili), -Share(0.05f, Hero.MaxTili));
}

/// <summary>Has 30 % more health.</summary>
sealed class MonsterBoost15 : MonsterBoostBase
{
    public override void OnSpawn(Enemy enemy) => enemy.currentHealth = enemy.maxHealth = Share(1.3f, enemy.currentHealth);
}

/// <summary>Starts with 20 破势.</summary>
sealed class MonsterBoost16 : MonsterBoostBase
{
    public override void OnStartTurn(Enemy enemy) => enemy.Gain(Crit, 20);
}

/// <summary>Hurts the hero for every hit from the hero.</summary>
sealed class MonsterBoost17 : MonsterBoostBase
{
    public override int OnTakeDmg(Enemy enemy, int value, bool isFromPlayer, bool isEndBattleCheck)
    {
        if (isFromPlayer)
            enemy.HitHero(GetStack());
        return value;
    }
}

/// <summary>The hero starts with 虚弱.</summary>
sealed class MonsterBoost18 : MonsterBoostBase
{
    public override void OnStartTurn(Enemy enemy) => Hero.Gain(Weak, GetStack());
}
