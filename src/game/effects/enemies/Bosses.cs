using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Enemies;

/// <summary>龙老大: his attacks gain 5 for every fifth of health he has left; he grows stronger, and heals 10 % every third turn.</summary>
sealed class Enemy_25 : Enemy
{
    public override void Spawn(SharedInfoInBattle battle)
    {
        base.Spawn(battle);
        TuneChangedAtk();
    }

    public override int TakeDamage(int value, bool isFromPlayer, bool isEndBattleCheck)
    {
        base.TakeDamage(value, isFromPlayer, isEndBattleCheck);
        TuneChangedAtk();
        return value;
    }

    public override void TurnOverAction()
    {
        base.TurnOverAction();
        this.Gain(Strong, 2);
        if (!this.TurnIsMultipleOf(3))
            return;
        this.Heal(Share(0.1f, maxHealth));
        TuneChangedAtk();
    }

    void TuneChangedAtk() => changedAtk = 5 * (int)MathF.Ceiling(this.HealthShare / 0.2f);
}

/// <summary>Heals 20 every turn, and punishes a defence card with 10 damage and a stack of 强壮.</summary>
sealed class Enemy_Beast() : EachTurn(self => self.Heal(20))
{
    public override void OnAttackBonous(int dmg)
    {
        base.OnAttackBonous(dmg);
        if (_sharedInfoInBattle.playerCard.cardType != CardType.Defense)
            return;
        this.Gain(Strong, 1);
        this.HitHero(10);
    }
}

/// <summary>Grows stronger and heals every turn, and raises 150 shield points every third.</summary>
sealed class Enemy_BeastDragonBoss() : EachTurn(self =>
{
    self.Gain(Strong, 3);
    self.Heal(Share(0.05f, self.MissingHealth));
    self.changedAtk += 3;
    if (self.TurnIsMultipleOf(3))
        self.AddShield(150);
});

/// <summary>His attacks trade a helpful status for a harmful one; every other turn he deals 8 for each harmful stack.</summary>
sealed class Enemy_BlackManHead : Enemy
{
    public override void TurnOverAction()
    {
        base.TurnOverAction();
        if (!this.TurnIsMultipleOf(2))
            return;
        this.HitHero(8 * Hero.Stats.StacksOf(Statuses.Harmful));
        Hero.Gain(Weak, 3);
    }

    public override void OnAttackBonous(int dmg)
    {
        base.OnAttackBonous(dmg);
        if (Hero.Stats.Among(Statuses.Helpful) is { Count: > 0 } held)
            Hero.Lose(held.GetRandom(), 3);
        Hero.Gain(Statuses.Harmful.GetRandom(), 3);
    }
}

/// <summary>Gathers strength and strikes harder every turn; his attacks heal him, and every third one cuts deep.</summary>
sealed class Enemy_DrunkenOlder : Enemy
{
    int atkCount;

    public override void TurnOverAction()
    {
        base.TurnOverAction();
        this.Gain(Strong, 4);
        this.Gain(Crit, 3);
        this.Gain(Shield, 1);
        this.HitHero(Math.Min(5 * _sharedInfoInBattle.rountCount, 50));
    }

    // No modifier adds to his attacks.
    public override void OnAttackBonous(int dmg)
    {
        if (++atkCount == 3)
        {
            atkCount = 0;
            this.HitHero(Share(0.03f, maxHealth));
            Hero.Gain(Blood, 5);
        }
        this.Heal((int)(dmg * 0.25f));
    }
}

/// <summary>里正: defensive until he raises his shield every fourth turn; behind it he attacks, and answers every hit with 15.</summary>
sealed class Enemy_LiZheng() : EachTurn(self => self.AddShield(15), every: 4)
{
    public override void Spawn(SharedInfoInBattle battle)
    {
        base.Spawn(battle);
        TakeStance();
    }

    public override void OnChangeShield(int changedvalue)
    {
        base.OnChangeShield(changedvalue);
        TakeStance();
    }

    public override int TakeDamage(int value, bool isFromPlayer, bool isEndBattleCheck)
    {
        this.Heal(Math.Min(5, this.MissingHealth));
        if (shieldValue > 0 && !isDead)
            this.HitHero(15);
        base.TakeDamage(value, isFromPlayer, isEndBattleCheck);
        return value;
    }

    void TakeStance() => (changedAtk, changedDef) = shieldValue > 0 ? (10, -10) : (-10, 10);
}

/// <summary>唐见喜: gains 气盾 for every 200 damage within a turn; his hits, and his blow every fourth turn, weaken and poison.</summary>
sealed class Enemy_TangJianXi : Enemy
{
    int takeDmgCount;

    public override void TurnOverAction()
    {
        base.TurnOverAction();
        takeDmgCount = 0;
        if (!this.TurnIsMultipleOf(4))
            return;
        int before = Hero.Health;
        this.HitHero(80);
        if (Hero.Health > 0 && Hero.Health < before)
            Afflict(5);
    }

    public override int TakeDamage(int value, bool isFromPlayer, bool isEndBattleCheck)
    {
        int taken = base.TakeDamage(value, isFromPlayer, isEndBattleCheck);
        takeDmgCount += taken;
        CheckTakeDmg();
        return value;
    }

    public override void OnAttackBonous(int dmg)
    {
        if (dmg > 0)
            Afflict(4);
        base.OnAttackBonous(dmg);
    }

    void CheckTakeDmg()
    {
        if (takeDmgCount < 200)
            return;
        this.Gain(Shield, 1);
        takeDmgCount = 0;
    }

    static void Afflict(int stacks)
    {
        Hero.Gain(Weak, stacks);
        Hero.Gain(Poisoned, stacks);
    }
}

/// <summary>唐无心: his hits cut, every tenth brings thunder, and he punishes attack cards; every third turn he recovers.</summary>
sealed class Enemy_TangWuXin : Enemy
{
    int piliCount;

    public override void TurnOverAction()
    {
        base.TurnOverAction();
        if (!this.TurnIsMultipleOf(3))
            return;
        this.Heal(150);
        Hero.Strip(Statuses.Helpful, 8);
        this.Strip(Statuses.Harmful, 8);
    }

    public override void OnAttackBonous(int dmg)
    {
        if (dmg > 0)
        {
            Hero.Gain(Blood, 3);
            piliCount++;
            CheckPiliCount();
        }
        if (_sharedInfoInBattle.playerCard.cardType == CardType.Attack)
            this.HitHero(30);
        base.OnAttackBonous(dmg);
    }

    void CheckPiliCount()
    {
        if (piliCount < 10)
            return;
        piliCount = 0;
        this.HitHero(60);
    }
}

/// <summary>唐小舟: poisons whoever hits him and gains 强壮 by hitting; by turns he strikes with the one and feeds on the other.</summary>
sealed class Enemy_TangXiaoZhou() : WhenHit(_ => Hero.Gain(Poisoned, 3))
{
    public override void TurnOverAction()
    {
        base.TurnOverAction();
        if (this.TurnIsMultipleOf(2))
            this.HitHero(3 * this.StacksOf(Strong));
        else
            this.Heal(8 * Hero.StacksOf(Poisoned));
    }

    public override void OnAttackBonous(int dmg)
    {
        if (dmg > 0)
            this.Gain(Strong, 3);
        base.OnAttackBonous(dmg);
    }
}

/// <summary>野利浪烈: rallies when hurt, feeds on the damage he deals, hounds a failing hero, and his guard throws a fifth back.</summary>
sealed class Enemy_Yeli : Enemy
{
    int dmgCounts;

    public override void TurnOverAction()
    {
        base.TurnOverAction();
        if (currentHealth < 400)
            this.Heal(200);
        this.Heal(Share(0.05f, dmgCounts));
        dmgCounts = 0;
    }

    public override void OnAttackBonous(int dmg)
    {
        if (Hero.HealthShare < 0.3f)
            this.HitHero(45);
        dmgCounts += dmg;
        base.OnAttackBonous(dmg);
    }

    public override int TakeDamage(int value, bool isFromPlayer, bool isEndBattleCheck)
    {
        if (!isDead && _sharedInfoInBattle.enemyCard is { cardType: CardType.Defense })
            this.HitHero(Share(0.2f, value));
        return base.TakeDamage(value, isFromPlayer, isEndBattleCheck);
    }
}
