namespace Sanzhao.Effects.Enemies;

// Most enemies have a single rule, which follows the work of their modifiers. A record names its class in enemyClass.

/// <summary>Does something at the start of every turn but the first, or only of every so many turns.</summary>
abstract class EachTurn(Action<Enemy> rule, int every = 1) : Enemy
{
    public override void TurnOverAction()
    {
        base.TurnOverAction();
        if (this.TurnIsMultipleOf(every))
            rule(this);
    }
}

/// <summary>Does something with every attack card, even one that is blocked or dodged.</summary>
abstract class EachAttack(Action<Enemy, int> rule) : Enemy
{
    protected EachAttack(Action<Enemy> rule) : this((self, _) => rule(self)) { }

    public override void OnAttackBonous(int dmg)
    {
        base.OnAttackBonous(dmg);
        rule(this, dmg);
    }
}

/// <summary>Answers every hit that finds it alive, even one that does nothing.</summary>
abstract class WhenHit(Action<Enemy> rule) : Enemy
{
    public override int TakeDamage(int value, bool isFromPlayer, bool isEndBattleCheck)
    {
        if (isDead)
            return value;
        base.TakeDamage(value, isFromPlayer, isEndBattleCheck);
        rule(this);
        return value;
    }
}
