using System.Text.RegularExpressions;

namespace Sanzhao.Driver.Campaign;

/// <summary>
/// What things are worth to a player who reads their texts but plans no combinations, in points of a base card.
/// Anything with a catch is left alone, so a good player does better than this one.
/// </summary>
static partial class Appraisal
{
    /// <summary>How far a manual moves the number of the card that it is placed on.</summary>
    public static int Change(CardInfo manual, MijiCardTarget target) => manual.AtLevel(target switch
    {
        MijiCardTarget.SelfAtk => manual.BoostSelfAtk,
        MijiCardTarget.SelfDef => manual.BoostSelfDef,
        MijiCardTarget.EnemyAtk => manual.ReduceEnemyAtk,
        _ => manual.ReduceEnemyDef,
    });

    /// <summary>A guess at what a manual does besides.</summary>
    public static float EffectOf(CardInfo manual) =>
        manual.PutEffect is null && manual.ActionEffect is null ? 0 : 3 + 2 * manual.chaptIndex;

    public static float Worth(CardInfo manual) => ManualCatch().IsMatch(RichText.Strip(manual.cardAtrDes))
        ? 0
        : (manual.mijiCardTypes.Max(target => Change(manual, target)) + EffectOf(manual)) / Math.Max(1, manual.costStr);

    public static float Worth(AccInfo accessory) =>
        accessory.boostMaxAtk + accessory.boostMinAtk + (accessory.boostMaxDef + accessory.boostMinDef) / 2 + accessory.boostMaxHealthScale
        + 0.2f * accessory.boostStrRecovery + 0.01f * accessory.chaptIndex;

    public static bool IsWholesome(SupplyInfo supply) => !SupplyCatch().IsMatch(RichText.Strip(supply.supplyEffectDes));

    public static bool Strengthens(SupplyInfo supply) =>
        supply.maxHealthBonus + supply.maxNeiliBonus + supply.maxTiliBonus + supply.maxhungerBonus
            + supply.boostMaxAtk + supply.boostMaxDef > 0;

    [GeneratedRegex("损失最大|自身受到|自身虚弱|才能使用|只能用于|耗尽|失去|^.{3}降低|每有|解除")]
    private static partial Regex ManualCatch();

    [GeneratedRegex("中毒|虚弱|流血|损失|气血-")]
    private static partial Regex SupplyCatch();
}
