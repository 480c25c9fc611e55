/*
 * Applies changes to the hero's status stacks and lingering supplies, and turns poison and
 * bleeding into damage. Stack changes go into Stats and then to the display through
 * RefreshStatDisplay. Damage first passes through the accessories in StatDmgEffect; outside a
 * battle it changes health directly, and in a battle it goes out as an event. Supply effects wait
 * in supplyEffects under their trigger and lose one count each time they work. Init hands
 * TakePoisonDamage and DealKuangShuDmg to Stats as callbacks.
 */
namespace Sanzhao.Core.State;

// The hero's statuses, and the food and medicine that linger.
public sealed partial class GameData
{
    public void GetStat(StatArgs statArgs)
    {
        // Zero stacks of a stackable status change nothing; a status that does not stack goes on
        // with its 0.
        if (statArgs.stack == 0 && DataBaseAccess.GetStat(statArgs.type) is { isStackable: true })
            return;
        // Accessories act before AddStat, while Stats still holds the old stacks.
        GetStatAccessoryEffect(statArgs);
        Stats.AddStat(statArgs.type, statArgs.stack);
        // Mirrors the gain: 3 stacks of Crit also add 3 here. Stats.AddStat is called directly, so
        // the accessories do not react to this second gain.
        if (Stats.Has(StatType.易水歌) && statArgs is { type: StatType.Strong or StatType.Crit or StatType.Dodge, stack: not 0 })
            Stats.AddStat(StatType.易水歌, statArgs.stack);
        RefreshStatDisplay();
    }

    public void GetStatAccessoryEffect(StatArgs statArgs) =>
        AccEffectsOf(AccEffectType.getStatEffect).ForEach(effect => effect.Excute(statArgs));

    public void LostStat(StatType stat, int stack)
    {
        Stats.LostStat(stat, stack);
        RefreshStatDisplay();
    }

    public void RemoveStat(StatType stat)
    {
        Stats.RemoveStat(stat);
        RefreshStatDisplay();
    }

    /// <summary>The damage of poison or bleeding after the accessories; below 0 it heals.</summary>
    public int StatDmgEffect(StatType statType, int amount) =>
        AccEffectsOf(AccEffectType.takeStatDmgEffect).Aggregate(amount, (damage, effect) => damage + effect.Excute(statType, damage));

    public void TakePoisonDamage(int amount)
    {
        // Each accessory receives the damage left by the one before: 5 reduced by 2 and then by 4
        // becomes -1, which heals 1.
        int damage = StatDmgEffect(StatType.Poisoned, amount);
        if (!IsInBattle)
        {
            SufferOnMap(damage);
            return;
        }
        if (damage > 0)
            Sound.Instance.PlaySfx("Buff/Buff_中毒触发");
        // The event carries a size without a sign, so -3 is sent as a recovery of 3.
        Send(damage > 0 ? EventCode.PlayerTakeTrueDamage : EventCode.PlayerRestoreHealth, Math.Abs(damage));
    }

    /// <summary>
    /// The value is not used; the parameter lets the method join TakePoisonDmgAct in Init.
    /// </summary>
    public void InBattlePoisonBuffHint(int value) => ShowBuffHint(StatType.Poisoned);

    public void TakeBloodDmg()
    {
        if (!Stats.Has(StatType.Blood))
        {
            LogInRed("[错误] 没有流血层数");
            return;
        }
        // The base damage is the number of stacks, so 4 stacks start at 4 before the accessories.
        int damage = StatDmgEffect(StatType.Blood, Stats.StacksOf(StatType.Blood));
        if (!IsInBattle)
        {
            SufferOnMap(damage);
            return;
        }
        Sound.Instance.PlaySfx("Buff/Buff_流血触发");
        Send(EventCode.PlayerTakeDamage, damage);
        InBattleBloodBuffHint();
    }

    public void InBattleBloodBuffHint() => ShowBuffHint(StatType.Blood);

    public void DealKuangShuDmg(int stack)
    {
        if (stack == 0 || !IsInBattle)
            return;
        // The cast drops the fraction: 3 stacks at a value of 1.5 would give 4.
        Send(EventCode.KuangShuOver, (int)(stack * FunctionScript.GetMijiValue("Miji68", 0)));
        ShowBuffHint(StatType.狂书);
    }

    /// <summary>Applies the numbers of a food or a medicine. One that kills does nothing further.</summary>
    public void ApplySupply(SupplyInfo supply)
    {
        // Healing is clamped to the old maximum before the bonus raises both. At 140 of 150, a
        // recovery of 30 and a bonus of 20 give 150 and then 170, with a health scale of 1.
        ChangeHealth(supply.healthRecover);
        if (health == 0)
            return;
        if (supply.maxHealthBonus != 0)
            ChangeMaxHealth(supply.maxHealthBonus);
        // A change of 0 is skipped because ChangeHunger warns whenever hunger ends at 0.
        if (supply.hungerRecover != 0)
            ChangeHunger(supply.hungerRecover);
        ChangeMaxHunger(supply.maxhungerBonus);
        ChangeNeili(supply.neiliRecovery);
        ChangeMaxNeili(supply.maxNeiliBonus);
        ChangeTili(supply.tiliRecovery);
        ChangeMaxTili(supply.maxTiliBonus);
        atkAndDefInfo.ChangeBaseMaxAtk(supply.boostMaxAtk);
        atkAndDefInfo.ChangeBaseMaxDef(supply.boostMaxDef);
        atkAndDefInfo.ChangeBaseMinAtk(supply.boostMinAtk);
        atkAndDefInfo.ChangeBaseMinDef(supply.boostMinDef);
        // Has is asked as the loop advances, so an id listed twice is skipped once its status is
        // gone.
        foreach (var status in supply.removeStat.Select(value => (StatType)value).Where(Stats.Has))
            RemoveStat(status);
    }

    public void AddSupplyEffects(SupplyEffectType type, string supplyID, int count)
    {
        supplyEffects.Append(type, new SupplyEffectStruct(supplyID, count));
        Send(EventCode.OnUpdateSupplyEffect);
    }

    public void SupplyEffectsTakeEffect(SupplyEffectType type)
    {
        if (!supplyEffects.TryGetValue(type, out var lingering))
            return;
        // The loop walks a copy because RemoveSupplyEffects changes the stored list. Health is
        // checked before each effect, so after a death the rest neither work nor lose a count.
        foreach (var effect in lingering.ToList().TakeWhile(_ => health > 0))
        {
            DataBaseAccess.AllSupplySkill[effect.itemId].Excute(IsInBattle);
            if (--effect.counts <= 0)
                RemoveSupplyEffects(type, effect);
        }
        Send(EventCode.OnUpdateSupplyEffect);
    }

    public void RemoveSupplyEffects(SupplyEffectType type, SupplyEffectStruct supplyEffect)
    {
        if (!supplyEffects.Withdraw(type, supplyEffect))
            LogInRed("[错误]要移除的补给品增益并不存在");
    }

    static void ShowBuffHint(StatType status)
    {
        if (!IsInBattle)
            return;
        Send(EventCode.ShowOnScreenHintWithoutPos, new OnScreenBuffHintArgs(SpriteManager.Instance.GetStatImage(status), isPlayer: true));
    }

    void SufferOnMap(int damage)
    {
        // The sign is turned round, so a damage of -2 heals 2. ChangeHealth does not send
        // OnUpdateHealth, hence the event after it.
        ChangeHealth(-damage);
        Send(EventCode.OnUpdateHealth);
    }

    void RefreshStatDisplay() => StatUI.OnUpdateStat?.Invoke(Stats, true);
}
