/*
 * Gives battle and map effects to medicines through a few abstract bases, with small sealed
 * classes that mostly just hand numbers to a base. SupplySkill.Excute calls InBattle or OnMap, and
 * a base overrides the ones it needs; one left alone does nothing there. The class name is data:
 * ItemID is the part after the last underscore, so renaming SupplySkill_Medi4 cuts it off from the
 * item "Medi4". Hero and Data are shared game state, changed in place.
 */
using static Sanzhao.Core.Data.StatType;

namespace Sanzhao.Effects.Supplies;

/// <summary>In battle, cures some statuses whole and then changes the stacks of others; a negative number takes stacks away.</summary>
abstract class StatusMedicine(List<StatType> cures, params (StatType Status, int Stacks)[] changes) : SupplySkill
{
    /// <summary>
    /// Cures run before changes, so a status named in both lists would end with the stacks just
    /// gained rather than with none. There is no OnMap here, so on the map these medicines add
    /// nothing to their record.
    /// </summary>
    protected override void InBattle()
    {
        Hero.Remove(cures);
        foreach (var (status, stacks) in changes)
            Hero.Gain(status, stacks);
    }
}

sealed class SupplySkill_Medi4() : StatusMedicine([], (Crit, 2));
sealed class SupplySkill_Medi5() : StatusMedicine([], (Dodge, 2));
sealed class SupplySkill_Medi6() : StatusMedicine([], (Poisoned, -3));
sealed class SupplySkill_Medi7() : StatusMedicine([], (Poisoned, -3));
sealed class SupplySkill_Medi18() : StatusMedicine([], (Crit, 2));
sealed class SupplySkill_Medi20() : StatusMedicine([], (Dodge, 2));
sealed class SupplySkill_Medi21() : StatusMedicine([Poisoned]);
sealed class SupplySkill_Medi22() : StatusMedicine([], (Poisoned, -5));
sealed class SupplySkill_Medi23() : StatusMedicine([Weak]);
sealed class SupplySkill_Medi24() : StatusMedicine([], (Weak, -5));
sealed class SupplySkill_Medi25() : StatusMedicine([], (Crit, 5));
sealed class SupplySkill_Medi26() : StatusMedicine([], (Crit, 3), (Weak, -3));
sealed class SupplySkill_Medi27() : StatusMedicine([], (Dodge, 3), (Weak, -3));
sealed class SupplySkill_Medi28() : StatusMedicine([], (Dodge, 5));
sealed class SupplySkill_Medi38() : StatusMedicine([Weak, Poisoned]);
sealed class SupplySkill_Medi39() : StatusMedicine([Weak], (Strong, 5));
sealed class SupplySkill_Medi40() : StatusMedicine([], (Crit, 8));
sealed class SupplySkill_Medi41() : StatusMedicine([], (Dodge, 8));
sealed class SupplySkill_Medi45() : StatusMedicine([], (Dodge, 6), (Poisoned, -12));
sealed class SupplySkill_Medi46() : StatusMedicine([Weak, Poisoned, Blood]);
sealed class SupplySkill_Medi47() : StatusMedicine([Weak, Poisoned], (Crit, 6), (Dodge, 6));
/// <summary>
/// The cures go first, then 15 Crit, 15 Dodge and 8 Strong are gained in that order.
/// </summary>
sealed class SupplySkill_Medi50() : StatusMedicine([Weak, Poisoned, Blood], (Crit, 15), (Dodge, 15), (Strong, 8));

/// <summary>Has a drawback: 虚弱 or 中毒 in battle, and on the map a loss with each of the next five action points.</summary>
abstract class HarshMedicine(VitalChange[] onMap, int weak = 0, int poisoned = 0) : SupplySkill(SupplyEffectType.OnCostAP, times: 5)
{
    protected override void InBattle()
    {
        // The default 0 means that the medicine does not cause this status, and Gain is then not
        // called: Medi8 gives 6 Poisoned and leaves Weak alone.
        if (weak > 0)
            Hero.Gain(Weak, weak);
        if (poisoned > 0)
            Hero.Gain(Poisoned, poisoned);
    }

    /// <summary>
    /// One call takes one step of the loss, and the base constructor asks for five triggers: Medi8
    /// takes 3 health a time, 15 if all five come.
    /// </summary>
    protected override void OnMap() => Change(onMap);
}

sealed class SupplySkill_Medi8() : HarshMedicine([Health(-3)], poisoned: 6);
sealed class SupplySkill_Medi9() : HarshMedicine([Neili(-3)], weak: 6);
sealed class SupplySkill_Medi29() : HarshMedicine([Health(-2)], poisoned: 4);
sealed class SupplySkill_Medi31() : HarshMedicine([Neili(-2)], weak: 4);
sealed class SupplySkill_Medi33() : HarshMedicine([Neili(-3), Tili(-3), Health(-3)], weak: 5, poisoned: 5);
sealed class SupplySkill_Medi42() : HarshMedicine([Health(-1)], poisoned: 3);
sealed class SupplySkill_Medi43() : HarshMedicine([Neili(-1)], weak: 3);

/// <summary>Heals an extra amount when health is down to a share of its maximum.</summary>
abstract class RescueMedicine(int amount, float upTo) : SupplySkill
{
    /// <summary>
    /// The limit itself counts as low. With upTo 0.5 and a maximum of 300, health of 150 qualifies
    /// and 151 does not.
    /// </summary>
    bool IsNeeded => Hero.MaxHealth * upTo >= Hero.Health;

    protected override void InBattle()
    {
        if (!IsNeeded)
            return;
        Data.ChangeHealth(amount);
        // Sent after the change, so that the event carries the new health.
        Send(EventCode.ChangeHealthBar, new HealthBarChangeArgs(true, Hero.Health, Hero.MaxHealth));
    }

    /// <summary>
    /// An amount of 0 is dropped by Change, so a hero who is not low gets neither a change nor an
    /// event.
    /// </summary>
    protected override void OnMap() => Change(Health(IsNeeded ? amount : 0));
}

sealed class SupplySkill_Medi1() : RescueMedicine(30, upTo: 0.3f);
sealed class SupplySkill_Medi15() : RescueMedicine(85, upTo: 0.3f);
sealed class SupplySkill_Medi16() : RescueMedicine(50, upTo: 0.3f);
sealed class SupplySkill_Medi30() : RescueMedicine(80, upTo: 0.4f);
sealed class SupplySkill_Medi35() : RescueMedicine(150, upTo: 0.5f);
sealed class SupplySkill_Medi44() : RescueMedicine(160, upTo: 0.5f);

/// <summary>Restores an extra amount of inner force and of stamina, each when it is down to a share of its maximum.</summary>
abstract class RevivingMedicine(int amount, float upTo) : SupplySkill
{
    /// <summary>
    /// Judged apart from stamina: for Medi48, with both maximums at 200, 100 inner force and 150
    /// stamina give gains of 200 and 0.
    /// </summary>
    int NeiliGain => Hero.MaxNeili * upTo >= Hero.Neili ? amount : 0;

    int TiliGain => Hero.MaxTili * upTo >= Hero.Tili ? amount : 0;

    protected override void InBattle() => Hero.Restore(NeiliGain, TiliGain);

    /// <summary>
    /// Both gains are worked out before Change applies either of them.
    /// </summary>
    protected override void OnMap() => Change(Neili(NeiliGain), Tili(TiliGain));
}

sealed class SupplySkill_Medi32() : RevivingMedicine(100, upTo: 0.3f);
sealed class SupplySkill_Medi48() : RevivingMedicine(200, upTo: 0.5f);

/// <summary>In battle, fills the strategy points.</summary>
sealed class SupplySkill_Medi49 : SupplySkill
{
    /// <summary>
    /// Passes the whole maximum rather than the missing part, so the amount does not depend on the
    /// points already held.
    /// </summary>
    protected override void InBattle() => Hero.AddStrategy(Data.MaxStr);
}
