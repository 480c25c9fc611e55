namespace Sanzhao.Tests.Battle;

/// <summary>A manual effect that does what a test tells it.</summary>
sealed class ScriptedEffect(Action<Enemy, MijiEffectArgs>? act = null) : MijiEffect
{
    public string Condition { get; init; } = "";
    public int Boost { get; init; }
    public bool Locks { get; init; }

    public override bool UnableToEnhanted => Locks;

    public override string HintContent => "暗劲";

    /// <summary>Registers the effect and returns the name by which a manual refers to it.</summary>
    public string Registered()
    {
        string name = $"Scripted{DataBaseAccess.AllMijiEffect.Count}";
        DataBaseAccess.AllMijiEffect[name] = this;
        return name;
    }

    public override string GetCondition(Enemy enemy, SingleBaseCard baseBard, SharedInfoInBattle sharedInfoInBattle) => Condition;

    public override int BoostedValue(Enemy enemy, SingleBaseCard baseCard, MijiEffectArgs args) => Boost;

    protected override void Act(Enemy enemy, MijiEffectArgs args) => act?.Invoke(enemy, args);
}

/// <summary>An enemy modifier that does what a test tells it.</summary>
sealed class ScriptedModifier : MonsterBoostBase
{
    public Action<Enemy>? OnTurn { get; init; }
    public Action<Enemy>? OnAttack { get; init; }

    public override void TurnOverAction(Enemy enemy) => OnTurn?.Invoke(enemy);

    public override void OnAttackBonous(Enemy enemy, int dmg) => OnAttack?.Invoke(enemy);
}

sealed class ScriptedSkill(int cooldown, Action<Enemy> cast) : FellowSkillBase(cooldown)
{
    public override void ExcuteSkill(Enemy enemy, SharedInfoInBattle sharedInfo) => cast(enemy);
}
