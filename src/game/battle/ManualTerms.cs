namespace Sanzhao.Battle;

/// <summary>A manual as the hero has it: at the learned level, or at the first while it is not learned.</summary>
public static class ManualTerms
{
    extension(CardInfo manual)
    {
        public int LevelIndex => Data.learnedMiji.TryGetValue(manual.ID, out var learned) ? learned.mijiLvl - 1 : 0;

        public int TiliCost => manual.AtLevel(manual.costTili);

        public int NeiliCost => manual.AtLevel(manual.costNeiLi);

        /// <summary>None when the manual may be used any number of times.</summary>
        public int? UseLimit => manual.AtLevel(manual.maxCastTimes) is > 0 and var limit ? limit : null;

        public MijiEffect? PutEffect => DataBaseAccess.AllMijiEffect.GetValueOrDefault(manual.uponPutCardEffect);

        public MijiEffect? ActionEffect => DataBaseAccess.AllMijiEffect.GetValueOrDefault(manual.uponActCardEffect);

        /// <summary>0 when the manual has no such value.</summary>
        public int AtLevel(List<int> perLevel) => perLevel.ElementAtOrDefault(manual.LevelIndex);

        public float Value(int valueIndex) => manual.valuesPerLvl[valueIndex].values[manual.LevelIndex];

        public int? UsesLeft(SharedInfoInBattle battle) => manual.UseLimit - battle.skillCastTimes.GetValueOrDefault(manual.ID);
    }

    public static int TiliToPay(int cost) => Reduced(cost, StatType.Couraged);

    public static int NeiliToPay(int cost) => Reduced(cost, StatType.Energetic);

    // A negative cost is a refund, which a discount leaves whole.
    static int Reduced(int cost, StatType discount) => Math.Min(Math.Max(cost - Data.Stats.StacksOf(discount), 0), cost);
}
