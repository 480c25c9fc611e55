/*
 * Keeps an enemy's health, shield, statuses and card bonuses, and passes the battle's moments on
 * to its modifiers. Spawn has to run first, with enemyInfo set, because the hooks read the shared
 * battle state that it stores. A hit goes from TakeDamage through the shield status and the
 * modifiers to Wound, which spends the shield points and gives the rest to ChangeHealth. Reaching
 * 0 health just marks the enemy dead; the battle ends when EndBattleCheck looks at that mark.
 */
namespace Sanzhao.Battle;

/// <summary>The enemy of a battle, and the base of every behaviour. A hook calls its base to keep the modifiers running.</summary>
public class Enemy
{
    const int DaysPerBonusStep = 5;
    const int BonusPerStep = 5;
    const int MaxDayBonus = 4000;

    public EnemyInfo enemyInfo = null!;
    public int currentHealth, maxHealth;
    public EntityStat stats = null!;
    public bool isDead;

    /// <summary>The figure, which is there only after the spawn.</summary>
    public EnemyControl enemyControl = null!;
    public int shieldValue;

    /// <summary>What a wild enemy's cards gain from the days that the hero has lingered.</summary>
    public int changedAtk, changedDef;

    /// <summary>What modifiers and behaviours add to the cards.</summary>
    public int changedAtk_Boost, changedDef_Boost;
    public SharedInfoInBattle _sharedInfoInBattle = null!;
    public List<MonsterBoostBase> monsterBoostEffects = [];

    /// <summary>Multiplies the cards' values before the flat bonuses.</summary>
    public float cardRatio;

    /// <summary>The chance that all three cards of a turn attack.</summary>
    public float tripplerAtkChance;

    public bool IsDead => isDead;

    public int ShieldValue => shieldValue;

    bool IsBattleOver => _sharedInfoInBattle.isOver;

    /// <summary>
    /// The battle's state is checked again before each modifier, so when one of them ends the
    /// battle the rest do not run. A hook must not add to or remove from the list while it is being
    /// walked.
    /// </summary>
    IEnumerable<MonsterBoostBase> ActiveModifiers => monsterBoostEffects.TakeWhile(_ => !IsBattleOver);

    /// <summary>The enemy's own move, at the start of every turn but the first.</summary>
    public virtual void TurnOverAction()
    {
        foreach (var modifier in ActiveModifiers)
            modifier.TurnOverAction(this);
    }

    /// <summary>Runs in every duel in which the enemy attacks, whatever the damage.</summary>
    public virtual void OnAttackBonous(int dmg)
    {
        foreach (var modifier in ActiveModifiers)
            modifier.OnAttackBonous(this, dmg);
    }

    public virtual void OnChangeShield(int changedvalue)
    {
        // The modifiers run before the change and still see the old shieldValue.
        foreach (var modifier in ActiveModifiers)
            modifier.OnChangeShield(this, changedvalue);
        shieldValue = Math.Max(0, shieldValue + changedvalue);
    }

    public virtual void Spawn(SharedInfoInBattle sharedInfoInBattle)
    {
        // Has to come before the loop over the modifiers, which reads it through IsBattleOver.
        _sharedInfoInBattle = sharedInfoInBattle;
        currentHealth = maxHealth = enemyInfo.health;
        changedAtk = changedDef = changedAtk_Boost = changedDef_Boost = 0;
        (cardRatio, tripplerAtkChance) = (1, 0);
        if (enemyInfo.isJungle)
        {
            int stayDay = Data.currentDay - Data.newChaptDay;
            int overstay = stayDay - StaticData.ExpectedDayInOneMap[Data.CurrentChapter];
            // Whole steps count, as the division is between integers: 12 days over gives 2 steps
            // and a bonus of 10. A hero who is early gets a negative number, which the clamp turns
            // into 0.
            changedAtk = changedDef = Math.Clamp(overstay / DaysPerBonusStep * BonusPerStep, 0, MaxDayBonus);
            InitMBoostEffects(stayDay);
        }
        stats = new EntityStat { TakePoisonDmgAct = TakePoisonDamage, LunHuiDmgAct = TakeLunhuiDmg };
        isDead = false;
        // Comes last, so that what a modifier sets on spawning is not reset.
        foreach (var modifier in ActiveModifiers)
            modifier.OnSpawn(this);
    }

    /// <summary>Takes a hit and returns what the shield status and the modifiers left of it.</summary>
    public virtual int TakeDamage(int value, bool isFromPlayer, bool isEndBattleCheck)
    {
        if (value == 0 || isDead || IsBattleOver)
            return 0;
        // Added after the check for zero, so a hit of 0 gains nothing from it.
        if (isFromPlayer)
            value += Data.Stats.StacksOf(StatType.金销藕叶);
        // One stack cancels the whole hit, whatever its size, before the modifiers see it.
        if (stats.Has(StatType.Shield))
        {
            Sound.Instance.PlaySfx("Buff/Buff_气盾触发");
            Send(EventCode.EnemyChangeStat, new StatArgs(StatType.Shield, -1));
            Send(EventCode.ShowDmgText, DmgTextArgs.Shielded(enemyControl.HitPoint));
            return 0;
        }
        // Each modifier receives what the one before it left, so their order in the list can
        // change the result.
        value = ActiveModifiers.Aggregate(value, (left, modifier) => modifier.OnTakeDmg(this, left, isFromPlayer, false));
        if (IsBattleOver)
            return 0;
        Wound(value);
        // A caller that passes false has to call EndBattleCheck later, or a killed enemy does not
        // end the battle.
        if (isEndBattleCheck)
            EndBattleCheck();
        // Includes what the shield points absorbed, so it can be more than the health lost.
        return value;
    }

    /// <summary>Runs once, when the battle starts.</summary>
    public void OnStartTurn()
    {
        foreach (var modifier in ActiveModifiers)
            modifier.OnStartTurn(this);
    }

    public void InitMBoostEffects(int stayDay)
    {
        if (GameManager.Instance.tesingDB is { isTesting: true, monsterBoostEffects: { Count: > 0 } wanted })
        {
            // Names without a modifier give null and are dropped by OfType.
            monsterBoostEffects = [.. wanted.Select(DataBaseAccess.AllMBoostEffects.GetValueOrDefault).OfType<MonsterBoostBase>()];
            return;
        }
        // The upper bound of Dice.Range is exclusive, so days 21 to 40 bring one or two modifiers.
        // Day 45 brings one of tier 2 and one of tier 1.
        monsterBoostEffects = stayDay switch
        {
            < 4 => PickModifiers(tier: 0, 1),
            <= 20 => PickModifiers(tier: 1, 1),
            <= 40 => PickModifiers(tier: 1, Dice.Range(1, 3)),
            <= 50 => [.. PickModifiers(tier: 2, 1), .. PickModifiers(tier: 1, 1)],
            _ => PickModifiers(tier: 2, 2),
        };
    }

    public void ChangeHealth(int changedValue)
    {
        if (IsBattleOver)
            return;
        currentHealth = Math.Clamp(currentHealth + changedValue, 0, maxHealth);
        Log.Info($"{enemyInfo.name}当前生命值:{currentHealth}\n改变数值{changedValue}\n最大生命值{maxHealth}");
        Send(EventCode.ChangeHealthBar, new HealthBarChangeArgs(false, currentHealth, maxHealth));
        if (currentHealth <= 0)
            EnemyDie();
    }

    public void EnemyDie()
    {
        Log.Info("怪物死亡");
        isDead = true;
    }

    /// <summary>Hurts the hero outside a duel.</summary>
    public void EnemyDealDamage(int value)
    {
        Send(EventCode.PlayerTakeDamage, value);
        // Reads the hero's health right after sending, which relies on the damage event having
        // been handled by then.
        if (Data.health <= 0)
            Send(EventCode.EndBattle, false);
    }

    public void EnemyChangeState(StatType stat, int stack)
    {
        // A change of 0 is ignored for stackable statuses. For the others it goes on to LostStat,
        // with 0 stacks.
        if (IsBattleOver || (stack == 0 && DataBaseAccess.GetStat(stat) is { isStackable: true }))
            return;
        if (stack > 0)
            stats.AddStat(stat, stack);
        else
            stats.LostStat(stat, -stack);
        StatUI.OnUpdateStat?.Invoke(stats, false);
    }

    /// <summary>Poison passes both kinds of shield and the modifiers.</summary>
    public void TakePoisonDamage(int value)
    {
        if (value == 0)
            return;
        ShowAilment(StatType.Poisoned, "Buff/Buff_中毒触发");
        ChangeHealth(-value);
    }

    public void TakeBloodDamage()
    {
        if (!stats.Has(StatType.Blood))
        {
            Log.Info("<color=red>[错误] 没有流血层数</color>");
            return;
        }
        ShowAilment(StatType.Blood, "Buff/Buff_流血触发");
        // Unlike poison, bleeding can be stopped by both kinds of shield and by modifiers, and it
        // checks for the end of the battle itself.
        TakeDamage(stats.StacksOf(StatType.Blood), isFromPlayer: false, isEndBattleCheck: true);
    }

    /// <summary>When 轮回 runs out, it strikes an enemy that is weak enough by then.</summary>
    public void TakeLunhuiDmg()
    {
        float threshold = FunctionScript.GetMijiValue("Miji66", 0), damage = FunctionScript.GetMijiValue("Miji66", 1);
        Send(EventCode.ShowDmgText, DmgTextArgs.Feat("蝠翼轮回", enemyControl.HitPoint));
        // The threshold is a percentage: at 20 and a maximum of 500, the enemy must be below 100
        // health, and exactly 100 escapes.
        if (currentHealth < threshold / 100 * maxHealth)
            ChangeHealth(-Math.Min((int)damage, currentHealth + 1));
    }

    public void EndBattle() => Send(EventCode.EndBattle, true);

    public void EndBattleCheck()
    {
        if (isDead)
            EndBattle();
    }

    static List<MonsterBoostBase> PickModifiers(int tier, int count)
    {
        if (DataBaseAccess.MBoostByLevel.TryGetValue(tier, out var modifiers) && modifiers.Count > 0)
            return modifiers.GetSeveralRandom(count);
        Log.Error($"[战斗]没有第{tier}级的敌人词条");
        return [];
    }

    void Wound(int value)
    {
        if (value != 0)
            Send(EventCode.ShowDmgText, DmgTextArgs.Damage(value, enemyControl.HitPoint, FacingDir.Right));
        // The shield is read before the event below can reduce it. A hit of 12 on a shield of 5
        // absorbs 5 and costs 7 health; reading shieldValue again at the end could count all 12.
        // Math.Clamp needs a shield of at least 0, which OnChangeShield ensures.
        int shield = shieldValue, absorbed = Math.Clamp(value, 0, shield);
        if (absorbed > 0)
            Send(EventCode.ChangeShield, new ShieldChangeArgs(-absorbed, false));
        Send(EventCode.ShowVfx, new vfxArgs(enemyControl.HitPoint, VFXName.Blood));
        enemyControl.Flinch();
        Send(EventCode.AccEffect, AccEffectType.dealDmgEffect);
        ChangeHealth(-Math.Max(0, value - shield));
    }

    void ShowAilment(StatType status, string sound)
    {
        Sound.Instance.PlaySfx(sound);
        // The sprite is found by the status's enum name, so renaming a member means renaming its
        // picture.
        Send(EventCode.ShowOnScreenHint, new OnScreenBuffHintArgs(Assets.Sprite($"Atlas/Status/{status}"), enemyControl.HitPoint));
    }
}
