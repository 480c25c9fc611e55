/*
 * Changes the hero's vitals, money and action points within their bounds, and runs the passing of
 * time. The Change methods add a signed amount and clamp the result; when health falls to 0,
 * ChangeHealth calls Die, which ends the game outside a battle. UseActionPoint and PassNight set
 * off lingering supplies, while NextDay raises the day, refills action points and looks after
 * encounters. Callers of the Change methods announce the new values themselves.
 */
namespace Sanzhao.Core.State;

// Health, hunger, inner force, stamina, money, action points and the day.
public sealed partial class GameData
{
    public void ChangeHealth(int amount)
    {
        // The blink carries the amount asked for, not the health really lost: -30 at 10 health
        // sends 30.
        if (amount < 0)
            Send(EventCode.ReduceHealthBlink, -amount);
        // Read before the change, so Die runs on the fall to 0 and not again for further damage at
        // 0.
        bool wasAlive = health > 0;
        health = Math.Clamp(health + amount, 0, MaxHealth);
        if (health == 0 && wasAlive)
            Die();
    }

    /// <summary>A lower maximum never kills.</summary>
    public void ChangeMaxHealth(int amount)
    {
        maxHealth = Math.Max(1, maxHealth + amount);
        // Health moves with the maximum but stops at 1: 20 health with a change of -30 leaves 1. A
        // hero at 0 stays there, so a bonus cannot revive.
        if (health > 0)
            health = Math.Clamp(health + amount, 1, MaxHealth);
    }

    public void ChangeHunger(int amount)
    {
        Hunger = Math.Clamp(Hunger + amount, 0, MaxHunger);
        if (Hunger == 0)
            Warn("饥饿值不足,以减少气血值代替", WarningColor.Red);
    }

    public void ChangeNeili(int amount) => Neili = Math.Clamp(Neili + amount, 0, MaxNeili);

    public void ChangeTili(int amount) => Tili = Math.Clamp(Tili + amount, 0, MaxTili);

    public void ChangeMaxHunger(int amount) => ChangeMaximum(ref Hunger, ref MaxHunger, amount);

    public void ChangeMaxNeili(int amount) => ChangeMaximum(ref Neili, ref MaxNeili, amount);

    public void ChangeMaxTili(int amount) => ChangeMaximum(ref Tili, ref MaxTili, amount);

    public void ChangeMoney(int amount)
    {
        if (amount > 0)
            Sound.Instance.PlaySfx("获得金钱");
        // Spending more than is owned leaves 0 and is not refused, so a caller that needs the full
        // price must compare first.
        Money = Math.Max(0, Money + amount);
    }

    public void ChangeSP(int amount)
    {
        if (currentSP + amount < 0)
            Log.Error($"<color=red>Something TErrible Wrong here, current SP {currentSP}\t about to reduce {-amount}</color>");
        currentSP = Math.Max(0, currentSP + amount);
    }

    public void ToFullStat() => (health, Hunger, Neili, Tili) = (MaxHealth, MaxHunger, MaxNeili, MaxTili);

    /// <summary>A battle decides for itself when it is lost.</summary>
    public void Die()
    {
        if (!IsInBattle)
            GameManager.Instance.GameLose(isShowTitle: false);
    }

    /// <summary>Time passes: statuses tick and slow supplies work, either of which can kill.</summary>
    public void UseActionPoint()
    {
        CurrentAction--;
        Stats.OnTurnOver(RefreshStatDisplay, isInBattle: false);
        if (health > 0)
            SupplyEffectsTakeEffect(SupplyEffectType.OnCostAP);
    }

    public void RefreshActionValue()
    {
        // Points above the allowance are kept: with a maximum of 5, 2 becomes 5 but 7 stays 7.
        CurrentAction = Math.Max(CurrentAction, maxAction);
        Send(EventCode.OnUpdateActionValue);
    }

    /// <summary>What a night does to the body: a fed hero recovers, and a hungry one pays the shortfall in health.</summary>
    public void PassNight()
    {
        SupplyEffectsTakeEffect(SupplyEffectType.OnSleep);
        // A negative hungerCostToday means the usual cost. Stacks of Filled lower it: 20 with 5
        // stacks costs 15.
        int cost = (hungerCostToday >= 0 ? hungerCostToday : StaticData.hungerCostPerDay) - Stats.StacksOf(StatType.Filled);
        hungerCostToday = StaticData.None;
        ChangeTili(StaticData.tiliNeiliRecoverPerDay);
        ChangeNeili(StaticData.tiliNeiliRecoverPerDay);
        // Must come before hunger is reduced, since it compares the evening's hunger with the
        // cost. Hunger 10 against a cost of 30 takes 20 health, and then hunger falls to 0.
        ChangeHealth(Hunger >= cost ? StaticData.healthRecoverPerDay : Hunger - cost);
        ChangeHunger(-cost);
    }

    /// <summary>The morning after a sleep. A journey raises the day without any of this.</summary>
    public void NextDay()
    {
        currentDay++;
        RefreshActionValue();
        if (UnlockedButtons.Contains(WindowType.奇遇))
        {
            // Counts from the chapter's start: day 12 of a chapter begun on day 10 gives 2. Both
            // ends of the range are included.
            int day = currentDay - newChaptDay;
            if (day >= StaticData.StartingRandomEventDay[CurrentChapter] && day <= StaticData.EndingRandomEventDay[CurrentChapter])
                GameManager.Instance.PickARandomEvent();
            GameManager.Instance.CheckEventExpire();
        }
        Send(EventCode.OnUpdateCurrentDay);
        GameManager.Instance.tempDataBlock.IsMetEnemy = false;
    }

    /// <summary>
    /// Value and maximum move together: 40 of 100 becomes 60 of 120 with +20, and 0 of 50 with -50.
    /// </summary>
    static void ChangeMaximum(ref int value, ref int maximum, int amount)
    {
        maximum = Math.Max(0, maximum + amount);
        value = Math.Clamp(value + amount, 0, maximum);
    }
}
