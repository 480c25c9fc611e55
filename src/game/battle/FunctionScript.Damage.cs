namespace Sanzhao.Battle;

/// <summary>Rules that several parts of the game share.</summary>
public static partial class FunctionScript
{
    const float CritFactor = 1.5f;
    const float StarRiverFactor = 1.5f;

    /// <summary>The damage formula. Shields and sure hits or dodges are only read here; they are spent when the blow lands.</summary>
    public static DmgStruct DealtDmg(int baseDmg, EntityStat attacker, EntityStat defenser, int baseDef)
    {
        var hit = new DmgStruct();
        int damage = baseDmg - attacker.StacksOf(StatType.Weak) + attacker.StacksOf(StatType.Strong);
        if (attacker.Has(StatType.星河布摇))
        {
            damage = (int)MathF.Round(damage * StarRiverFactor);
            Data.RemoveStat(StatType.星河布摇);
        }
        hit.isMustCrit = attacker.Has(StatType.必会);
        hit.isCrit = hit.isMustCrit || Rolls(attacker, StatType.Crit);
        if (hit.isCrit)
        {
            Sound.Instance.PlaySfx("Buff/Buff_破势触发");
            damage = (int)(damage * CritFactor);
        }
        if (defenser.Has(StatType.酾酒))
            damage = Math.Max(0, (int)MathF.Round((1 - GetMijiValue("Miji63", 0) / 100) * damage));

        hit.dmg_PreDef = damage;
        if (damage - baseDef < 1)
            hit.isCompleteDef = damage >= 1;
        else if (!Evades(defenser, hit))
            hit.dmg = damage - baseDef;
        return hit;
    }

    static bool Evades(EntityStat defender, DmgStruct hit)
    {
        hit.isMustDodge = defender.Has(StatType.必闪);
        hit.isDodge = hit.isMustDodge || Rolls(defender, StatType.Dodge);
        hit.isShielded = !hit.isDodge && defender.Has(StatType.Shield);
        if (hit.isDodge)
            Sound.Instance.PlaySfx("Buff/Buff_云体触发");
        else if (hit.isShielded)
            Sound.Instance.PlaySfx("Buff/Buff_气盾触发");
        return hit.isDodge || hit.isShielded;
    }

    /// <summary>Each stack is a chance of one in a hundred.</summary>
    static bool Rolls(EntityStat holder, StatType chance) => holder.Has(chance) && Dice.Range(0, 100) < holder.StacksOf(chance);
}
