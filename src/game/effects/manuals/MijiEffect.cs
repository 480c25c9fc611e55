namespace Sanzhao.Effects.Manuals;

/// <summary>What a call of a manual's effect knows. Each caller fills in what it has.</summary>
public sealed class MijiEffectArgs
{
    /// <summary>What the hero's card stopped in this duel.</summary>
    public int blockDmg;

    /// <summary>The card that the manual was dropped on; in a duel, the hero's card.</summary>
    public SingleBaseCard enhancedCard = null!;
    public SharedInfoInBattle sharedInfo = null!;

    /// <summary>In a duel, the attack of the side whose card holds the effect. What an effect changes here is what lands.</summary>
    public DmgStruct dmgStruct = null!;
}

/// <summary>
/// What a manual does beyond changing a card's value. A record names its effects by class: <c>Miji7Put</c> would act once when
/// manual 7 is dropped, and <c>Miji7Action</c> stays on the card and acts in its duel. One instance serves every use.
/// </summary>
public abstract class MijiEffect
{
    protected const string TooLittleHealth = "气血不足";

    /// <summary>The effect's line in the tooltip of a card that holds it.</summary>
    public virtual string HintContent => "";

    /// <summary>The card counts as attack and defence.</summary>
    public virtual bool BothAnD => false;

    /// <summary>The card takes no further manual.</summary>
    public virtual bool UnableToEnhanted => false;

    protected string ManualId => field ??= "Miji" + string.Concat(GetType().Name.Where(char.IsAsciiDigit));

    // The manual's values at the hero's level, in the order of the placeholders of its rule text.
    protected float V0 => FunctionScript.GetMijiValue(ManualId, 0);
    protected float V1 => FunctionScript.GetMijiValue(ManualId, 1);
    protected float V2 => FunctionScript.GetMijiValue(ManualId, 2);
    protected float V3 => FunctionScript.GetMijiValue(ManualId, 3);

    public void Excute(Enemy enemy, Vector2 charBloodPos, HealthBarInBattle playerHealthBar, MijiEffectArgs args) => Act(enemy, args);

    /// <summary>What the manual would do now, for its description in the hand.</summary>
    public virtual string ExtraLine(Enemy enemy, SharedInfoInBattle sharedInfoInBattle) => "";

    /// <summary>Why the manual cannot be dropped on that card now; empty when it can.</summary>
    public virtual string GetCondition(Enemy enemy, SingleBaseCard baseBard, SharedInfoInBattle sharedInfoInBattle) => "";

    /// <summary>Added to the change that the record makes to the card's value.</summary>
    public virtual int BoostedValue(Enemy enemy, SingleBaseCard baseCard, MijiEffectArgs args) => 0;

    protected virtual void Act(Enemy enemy, MijiEffectArgs args) => Log.Info($"执行秘籍效果： {GetType().Name}");

    protected static string Unless(bool allowed, string refusal) => allowed ? "" : refusal;

    protected static string UnlessSurvivable(int healthCost) => Unless(healthCost < Hero.Health, TooLittleHealth);

    protected static string RaiseLine(int total) => $"\n(基础牌总共提高{total}点)";
}
