namespace Sanzhao.Effects.Accessories;

/// <summary>The moments at which an accessory can act.</summary>
public enum AccEffectType
{
    cardDuelEffect,
    dealDmgEffect,
    takeDmgEffect,
    fellowSkillEffect,
    getStatEffect,
    startBattleEffet,
    startTurnEffect,
    endTurnEffect,
    useMijiCardEffect,
    takeStatDmgEffect,
    UseSupplyEffect,
    StartMijiPace,
    startBaseCardPace,
}

/// <summary>
/// What a worn accessory does beyond its fixed boosts; <c>Acc7Effect</c> belongs to "Acc7". An effect names its moment and overrides
/// the one operation that this moment calls. One instance serves every battle, so counters are kept in statuses of the hero.
/// </summary>
public class AccEffect(AccEffectType trigger)
{
    public AccEffect() : this(AccEffectType.cardDuelEffect) { }

    public string id => field ??= GetType() == typeof(AccEffect) ? "" : GetType().Name.Replace("Effect", "");

    public AccEffectType accEffectType => trigger;

    /// <summary>The accessory shows before what it does, not after.</summary>
    protected virtual bool HintsFirst => false;

    /// <summary>Acts at any moment that has no operation of its own below, and shows the accessory if it did anything.</summary>
    public virtual void Excute(SharedInfoInBattle info)
    {
        if (!Applies(info))
            return;
        if (HintsFirst)
            Hint();
        Act(info);
        if (!HintsFirst)
            Hint();
    }

    /// <summary>May change a status that the hero is about to gain.</summary>
    public virtual void Excute(StatArgs statArgs) { }

    /// <summary>For a moment that has nothing to pass.</summary>
    public virtual void Excute() { }

    /// <summary>The damage that the hero goes on to take.</summary>
    public virtual int Excute(SharedInfoInBattle info, int amount) => 0;

    /// <summary>The medicine to apply instead of the one used.</summary>
    public virtual SupplyInfo? Excute(SupplyInfo info) => null;

    /// <summary>What to add to the damage of the hero's poison or bleeding.</summary>
    public virtual int Excute(StatType statType, int amount) => amount;

    protected virtual bool Applies(SharedInfoInBattle battle) => id != "";

    protected virtual void Act(SharedInfoInBattle battle) { }

    protected void Hint()
    {
        if (GameManager.Instance.IsInBattle)
            Send(EventCode.AccEffectHint, id);
    }

    protected static bool Attacks(SingleBaseCard card) => card.cardType == CardType.Attack || card.isBothAtkaandDed;
}
