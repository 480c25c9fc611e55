namespace Sanzhao.Effects.Companions;

/// <summary>The skill that a companion lends the hero in battle. It keeps no state; the panel counts its cooldown.</summary>
public class FellowSkillBase(int cooldown = 2)
{
    /// <summary>The turns until it can be cast again.</summary>
    public int SkillCD => cooldown;

    public virtual void ExcuteSkill(Enemy enemy, SharedInfoInBattle sharedInfo) { }

    /// <summary>What a cast would do now, for the tooltip.</summary>
    public virtual string GetExtraline(SharedInfoInBattle sharedInfoInBattle) => "";
}
