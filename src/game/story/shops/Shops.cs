namespace Sanzhao.Story.Shops;

/// <summary>The storehouse: everything common.</summary>
public sealed class CangLinWindow : ShopWindowBase
{
    public override void InitPossibleItem()
    {
        base.InitPossibleItem();
        Stock(DataBaseAccess.AllSupply.Values, ItemLevel.white);
    }
}

/// <summary>A tavern: cooked dishes.</summary>
public sealed class BarWindow : ShopWindowBase
{
    public override void InitPossibleItem()
    {
        base.InitPossibleItem();
        Stock(DataBaseAccess.AllFood.Values, ItemLevel.green, ItemLevel.blue);
    }
}

/// <summary>An apothecary: prepared medicines.</summary>
public sealed class DoctorWindow : ShopWindowBase
{
    public override void InitPossibleItem()
    {
        base.InitPossibleItem();
        Stock(DataBaseAccess.AllMedis.Values, ItemLevel.green, ItemLevel.blue, ItemLevel.purple);
    }
}

/// <summary>A market: common food, always with one of two staples.</summary>
public sealed class MarketWindow : ShopWindowBase
{
    public override void InitPossibleItem()
    {
        allGaranteeItems.AddRange(["Food2", "Food4"]);
        base.InitPossibleItem();
        Stock(DataBaseAccess.AllFood.Values, ItemLevel.white);
    }
}
