/*
 * Compares the game's numbers with their limits and throws what player.Stuck returns at the first
 * one outside; the battle's values are checked only while there is a battle with an enemy.
 */
namespace Sanzhao.Playtest;

/// <summary>What must hold of the game's numbers at any moment, whatever is played.</summary>
static class Ranges
{
    public static void Check(Player player)
    {
        Within("health", Data.health, Data.MaxHealth);
        Within("hunger", Data.Hunger, Data.MaxHunger);
        Within("inner force", Data.Neili, Data.MaxNeili);
        Within("stamina", Data.Tili, Data.MaxTili);
        Within("money", Data.Money);
        Within("skill points", Data.currentSP);
        Within("action points", Data.CurrentAction);
        Stacks(Data.Stats);
        // An owned item must count at least 1: taking 1 off turns an entry of 0 into -1, which
        // fails.
        foreach (var (id, count) in Data.ownedItems)
            Within(id, count - 1);
        if (player.Battle?.SharedInfo is not { enemy: { } enemy } battle)
            return;

        Within("strategy points", battle.strPoint, Data.MaxStr);
        Within("shield points", battle.shieldValue);
        // A dead enemy must have exactly 0 health.
        Within("the enemy's health", enemy.currentHealth, enemy.isDead ? 0 : enemy.maxHealth);
        Within("the enemy's shield points", enemy.shieldValue);
        Stacks(enemy.stats);
        if (battle.isOver && Data.Stats.stats.Count > 0)
            throw player.Stuck("The hero has statuses after the battle's end.");

        void Stacks(EntityStat holder)
        {
            // Stacks must run from 1 to the limit, and both are lowered by one to fit Within: at a
            // limit of 3, stacks of 1 to 3 become 0 to 2. A limit of 0 or less sets no upper
            // bound.
            foreach (var (status, stacks) in holder.stats)
                Within($"{status}", stacks - 1, DataBaseAccess.GetStat(status)!.stackLimit is > 0 and var limit ? limit - 1 : int.MaxValue);
        }

        void Within(string what, int value, int most = int.MaxValue)
        {
            if (value < 0 || value > most)
                throw player.Stuck($"Out of range: {what}.");
        }
    }
}
