using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Companions;

/// <summary>Gives the enemy 2 中毒 and deals 15 % of the hero's full inner force.</summary>
sealed class HuaDianZiSkill() : FellowSkillBase(cooldown: 2)
{
    const float ratio = 0.15f;

    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        enemy.Gain(Poisoned, 2);
        enemy.TakeHit(Share(ratio, Hero.MaxNeili));
    }
}

/// <summary>Deals 10 % of the enemy's full health, or finishes one below 20 %; at most 250.</summary>
sealed class HaiSkill() : FellowSkillBase(cooldown: 4)
{
    const float maxHealthRatio = 0.1f, HealthRatioThreshhold = 0.2f;
    const int maxValue = 250;

    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        bool finishes = HealthRatioThreshhold * enemy.maxHealth > enemy.currentHealth;
        enemy.TakeHit(Math.Min(finishes ? enemy.currentHealth : Share(maxHealthRatio, enemy.maxHealth), maxValue));
    }
}

/// <summary>Gives the enemy 4 流血 and 4 虚弱, and takes a tenth of the health it has.</summary>
sealed class GuSkill() : FellowSkillBase(cooldown: 4)
{
    const float dmgRatio = 0.1f;

    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        enemy.Gain(Blood, 4);
        enemy.Gain(Weak, 4);
        enemy.TakeHit(Share(dmgRatio, enemy.currentHealth));
    }
}

/// <summary>Four blows of 6 % of the hero's health; with each, 流血 breeds 虚弱 and 虚弱 breeds 流血.</summary>
sealed class LianChengSkill() : FellowSkillBase(cooldown: 5)
{
    const int count = 4;
    const float percentage = 0.06f;

    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle) => AnimationBase.Instance.StartExternalCoroutine(DmgCo(enemy));

    static IEnumerable<Wait> DmgCo(Enemy enemy) => enemy.Flurry(count, () =>
    {
        if (enemy.Has(Blood))
            enemy.Gain(Weak, 1);
        if (enemy.Has(Weak))
            enemy.Gain(Blood, 1);
        enemy.TakeHit(Share(percentage, Hero.MaxHealth));
    });
}

/// <summary>Heals 10 %, and 5 % more for every card that has hurt the hero since the last cast.</summary>
sealed class HuaXiangWanSkill() : FellowSkillBase(cooldown: 2)
{
    const float percentage = 0.1f;

    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        int heal = (int)((percentage + 0.05f * battle.takedDmgTimes_HuaSkill) * Hero.MaxHealth);
        battle.takedDmgTimes_HuaSkill = 0;
        Hero.Heal(heal);
    }

    public override string GetExtraline(SharedInfoInBattle battle) =>
        $"\n(可额外增加 {battle.takedDmgTimes_HuaSkill * 5}% 的最大气血回复)".WrapSizeDeco(16);
}

/// <summary>Sets the enemy's 中毒 off for 7 damage a stack.</summary>
sealed class WenSkill() : FellowSkillBase(cooldown: 6)
{
    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        if (!enemy.Has(Poisoned))
            return;
        enemy.TakeHit(7 * enemy.StacksOf(Poisoned));
        enemy.Remove(Poisoned);
    }
}

/// <summary>Draws 1 % of the enemy's full health for every turn so far, at most 300, and heals the hero with it.</summary>
sealed class TangJingSkill() : FellowSkillBase(cooldown: 3)
{
    const int maxValue = 300;

    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        int amount = Math.Min(Round(enemy.maxHealth * 0.01f * battle.rountCount), maxValue);
        Hero.Heal(amount);
        enemy.TakeHit(amount);
    }
}

/// <summary>A fifth of the damage taken since the last cast comes back as health, inner force and stamina.</summary>
sealed class RuNanSkill() : FellowSkillBase(cooldown: 2)
{
    const float percentage = 0.2f;

    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        int amount = Amount(battle);
        battle.takeDmgAmount_RuNanSkill = 0;
        Hero.Heal(amount);
        Hero.Restore(amount, amount);
    }

    public override string GetExtraline(SharedInfoInBattle battle) => $"\n(将会恢复{Amount(battle)}的气血,体力和内力)".WrapSizeDeco(18);

    static int Amount(SharedInfoInBattle battle) => Share(percentage, battle.takeDmgAmount_RuNanSkill);
}

/// <summary>The first cast draws 青莲剑, which grows with every dodge; the next turns its stacks into strategy points.</summary>
sealed class ChongYiSkill() : FellowSkillBase(cooldown: 3)
{
    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        if (!Hero.Has(青莲剑))
        {
            Hero.Gain(青莲剑, 1);
            return;
        }
        Hero.AddStrategy(Hero.StacksOf(青莲剑));
        Hero.Remove(青莲剑);
    }
}

/// <summary>In an even turn readies the other companion; in an odd one gives 2 strategy points.</summary>
sealed class TangXiaoXianSkill() : FellowSkillBase(cooldown: 4)
{
    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        if (int.IsEvenInteger(battle.rountCount))
            Send(EventCode.ResetAllFellowSkill);
        else
            Hero.AddStrategy(2);
    }
}

/// <summary>The first cast begins 易水歌; the next ends it for 8 damage a stack, at most 800.</summary>
sealed class HanYanSkill() : FellowSkillBase(cooldown: 2)
{
    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        if (Hero.Has(易水歌))
            enemy.TakeHit(Damage(Hero.Remove(易水歌)));
        else
            Hero.Gain(易水歌, 1);
    }

    public override string GetExtraline(SharedInfoInBattle battle) => $"\n(将会造成{Damage(Hero.StacksOf(易水歌))}的伤害)".WrapSizeDeco(16);

    static int Damage(int stacks) => Math.Min(8 * stacks, 800);
}

/// <summary>Deals 80, with 8 中毒 if inner force exceeds stamina, 8 流血 if it falls short, and 15 of each in perfect balance.</summary>
sealed class SangSkill() : FellowSkillBase(cooldown: 6)
{
    const int fixedDmg = 80;

    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle battle)
    {
        int stacks = Hero.Neili == Hero.Tili ? 15 : 8;
        if (Hero.Neili >= Hero.Tili)
            enemy.Gain(Poisoned, stacks);
        if (Hero.Tili >= Hero.Neili)
            enemy.Gain(Blood, stacks);
        enemy.TakeHit(fixedDmg);
    }
}
