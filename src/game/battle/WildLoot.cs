namespace Sanzhao.Battle;

/// <summary>What a wild enemy without fixed loot leaves behind.</summary>
public static class WildLoot
{
    /// <summary>The manual or accessory due under the chapter's pacing, if any. The hero leans a little more to its style.</summary>
    public static ItemBase? Draw()
    {
        if (FunctionScript.TryGetMijiByDropChance() is { } manual)
        {
            Data.AddBattleStylePts(manual.styleIndex, 1);
            return manual;
        }
        var accessory = FunctionScript.TryGetAccByDropChance();
        if (accessory is not null)
            Data.AddBattleStylePts(accessory.styleIndex, 1);
        return accessory;
    }

    /// <summary>The id to hand over for a drop: usually a bag, while the drop joins what the bags hold.</summary>
    public static string Wrap(ItemBase drop)
    {
        if (Dice.Value >= StaticData.packInBagRatio)
            return drop.ID;
        if (drop is CardInfo)
            Data.ChangeMijiBagList(drop.ID, true);
        else
            Data.ChangeAccBagList(drop.ID, true);
        return Dice.Value > 0.5f ? FunctionScript.FineBag : FunctionScript.RareBag;
    }
}
