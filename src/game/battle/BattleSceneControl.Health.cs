/*
 * Takes the hero's damage through its layers in order: the shield status, the accessories, the
 * shield points and finally health. DamageThatReaches handles the first two for both kinds of
 * damage, and PlayerTakeTrueDmg then skips the points. The hero's shield points live in
 * sharedInfo, the enemy's in the enemy itself.
 */
namespace Sanzhao.Battle;

// Every damage and heal of the hero, and the shield points of both sides.
public sealed partial class BattleSceneControl
{
    const string NegativeHealthError = "负数生命值不可用这个函数";

    public void PlayerTakeDmg(int amount, bool isCardDmg)
    {
        if (DamageThatReaches(amount) is not { } damage)
            return;
        int shield = sharedInfo.shieldValue;
        // With 5 points, a hit of 8 takes all 5 and leaves 3 for health, while a hit of 4 leaves 1
        // point. The lower bound covers accessories that bring the damage below zero.
        PlayerChangeShield(-Math.Clamp(damage, 0, shield));
        if (damage <= shield)
            return;
        if (isCardDmg)
            sharedInfo.takedDmgTimes_HuaSkill++;
        LoseHealth(damage - shield);
    }

    /// <summary>Passes shield points, but not the shield status.</summary>
    public void PlayerTakeTrueDmg(int amount)
    {
        if (DamageThatReaches(amount) is { } damage)
            LoseHealth(damage);
    }

    public void PlayerRestoreHealth(int amount)
    {
        if (amount < 0)
            Log.Error(NegativeHealthError);
        if (amount <= 0)
            return;
        Sound.Instance.PlaySfx("回血");
        gameData.ChangeHealth(amount);
        playerHealthBar.AddHealthAnim(gameData.health, gameData.MaxHealth, null);
        ShowText(DmgTextArgs.Heal(amount, charView.HitPoint));
    }

    public void PlayerChangeShield(int changedValue)
    {
        if (changedValue == 0)
            return;
        if (changedValue < 0)
            SendEvent(EventCode.ReduceShieldBlink, -changedValue);
        else
            Sound.Instance.PlaySfx("战斗附魔");
        // The bar is given the old value and the change, so it must be told before the value is
        // written.
        playerHealthBar.ChangeShield(sharedInfo.shieldValue, changedValue);
        sharedInfo.shieldValue = Math.Max(0, sharedInfo.shieldValue + changedValue);
    }

    public void EnemyChangeShield(int changedValue)
    {
        if (changedValue == 0)
            return;
        if (changedValue > 0)
            Sound.Instance.PlaySfx("战斗附魔");
        enemyHealthBar.ChangeShield(Foe.ShieldValue, changedValue);
        Foe.OnChangeShield(changedValue);
    }

    /// <summary>
    /// Each accessory receives what the one before it left; with none, the amount comes back
    /// unchanged.
    /// </summary>
    public int TakeDmgAccEffect(int amount) =>
        gameData.AccEffectsOf(AccEffectType.takeDmgEffect).Aggregate(amount, (left, effect) => effect.Excute(sharedInfo, left));

    /// <summary>What the shield status and the accessories leave of a hit; none when it ends there.</summary>
    int? DamageThatReaches(int amount)
    {
        if (amount <= 0)
        {
            Log.Error(NegativeHealthError);
            return null;
        }
        // One stack swallows a whole hit of any size, before the accessories see it.
        if (gameData.Stats.Has(StatType.Shield))
        {
            Sound.Instance.PlaySfx("Buff/Buff_气盾触发");
            PlayerChangeStat(new StatArgs(StatType.Shield, -1));
            ShowText(DmgTextArgs.Shielded(charView.HitPoint));
            return null;
        }
        int damage = TakeDmgAccEffect(amount);
        if (IsOver)
            return null;
        // Counted before shield points are taken off.
        sharedInfo.takeDmgAmount_RuNanSkill += damage;
        if (damage != 0)
            ShowText(DmgTextArgs.Damage(damage, charView.HitPoint, FacingDir.Left));
        return damage;
    }

    void LoseHealth(int damage)
    {
        gameData.ChangeHealth(-damage);
        playerHealthBar.ReduceHealthAnim(gameData.health, gameData.MaxHealth, null);
        // Damage reduced to zero refreshes the bar without a flinch.
        if (damage > 0)
            charView.Flinch();
    }
}
