namespace Sanzhao.Effects;

/// <summary>What effects and behaviours do to and with the enemy.</summary>
static class EnemyVerbs
{
    const float FlurryInterval = 0.24f;

    extension(Enemy enemy)
    {
        public int MissingHealth => enemy.maxHealth - enemy.currentHealth;

        public float HealthShare => (float)enemy.currentHealth / enemy.maxHealth;

        /// <summary>During a turn action the counter still holds the turn that has just ended.</summary>
        public bool TurnIsMultipleOf(int period) => (enemy._sharedInfoInBattle.rountCount + 1) % period == 0;

        public bool Has(StatType status) => enemy.stats.Has(status);

        public int StacksOf(StatType status) => enemy.stats.StacksOf(status);

        public void Gain(StatType status, int stacks) => Send(EventCode.EnemyChangeStat, new StatArgs(status, stacks));

        public void Remove(StatType status) => Send(EventCode.EnemyRemoveStat, status);

        /// <summary>Takes stacks off each status of a group that the enemy holds.</summary>
        public void Strip(List<StatType> group, int stacks) => enemy.stats.Among(group).ForEach(status => enemy.Gain(status, -stacks));

        public void AddShield(int points) => Send(EventCode.ChangeShield, new ShieldChangeArgs(points, false));

        /// <summary>A hit by the hero outside the duel itself; a kill ends the battle.</summary>
        public void TakeHit(int damage) => enemy.TakeDamage(damage, isFromPlayer: true, isEndBattleCheck: true);

        /// <summary>Several hits in quick succession, the first at once. They stop with the battle.</summary>
        public IEnumerable<Wait> Flurry(int count, Action hit)
        {
            for (int dealt = 0; dealt < count && !enemy._sharedInfoInBattle.isOver; dealt++)
            {
                hit();
                yield return Wait.Seconds(FlurryInterval);
            }
        }

        public void HitHero(int damage)
        {
            if (damage > 0)
                enemy.EnemyDealDamage(damage);
        }

        /// <summary>The number shown is the whole amount, even when less was missing. The dead do not heal.</summary>
        public void Heal(int amount)
        {
            if (amount == 0 || enemy.isDead || enemy._sharedInfoInBattle.isOver)
                return;
            enemy.ChangeHealth(amount);
            Send(EventCode.ShowDmgText, DmgTextArgs.Heal(amount, enemy.enemyControl.HitPoint));
        }
    }
}
