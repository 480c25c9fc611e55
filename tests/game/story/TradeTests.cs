/*
 * Checks the shops' daily offers, the limits on buying and the fare of the post station. Tests
 * open a function window through player, read the goods from its visible slots, and compare money
 * and notices after clicking. Offers reads the open window afresh on each use, so it has to be
 * read before Close.
 */
namespace Sanzhao.Tests.Story;

public sealed class TradeTests : InAStory
{
    List<SupplyInfo> Offers => [.. player.Visible<ItemInMarket>().Select(slot => slot.thisItem!)];

    [Theory]
    [InlineData(Map.安永镇, WindowType.集市, ItemType.Food, ItemLevel.white, ItemLevel.white)]
    [InlineData(Map.安永镇, WindowType.八方酒馆, ItemType.Food, ItemLevel.green, ItemLevel.blue)]
    [InlineData(Map.安永镇, WindowType.药庐, ItemType.Medicine, ItemLevel.green, ItemLevel.purple)]
    [InlineData(Map.梦回, WindowType.仓廪, null, ItemLevel.white, ItemLevel.white)]
    public void AShopDrawsSevenOfItsOwnGoodsOnceADay(Map map, WindowType shop, ItemType? kind, ItemLevel least, ItemLevel most)
    {
        player.GoTo(map);
        var today = Browse();
        Assert.Equal(7, today.Distinct().Count());
        // A null kind is replaced by the item's own type, so the storehouse may offer any kind.
        Assert.All(today,
            item => Assert.True(item.type == (kind ?? item.type) && item.itemLevel >= least && item.itemLevel <= most && !item.plotLoot));
        // The market's first slot is held to one of two foods; the other shops are not checked for
        // this.
        Assert.True(shop != WindowType.集市 || today[0].ID is "Food2" or "Food4");
        // Opening the shop again on the same day must show the same goods in the same order; the
        // next day must not.
        Assert.Equal(today, Browse());
        Data.currentDay++;
        Assert.NotEqual(today, Browse());

        List<SupplyInfo> Browse()
        {
            player.UseFunctionOf(shop);
            var offers = Offers;
            player.Click("Close");
            return offers;
        }
    }

    [Fact]
    public void BuyingNeedsAChoiceAndTheWholePrice()
    {
        player.UseFunctionOf(Tavern);
        Assert.False(player.CanClick("BuyButton"));
        var dish = Offers[3];
        // The money is one short of two dishes: at a price of 10, 19 becomes 9 and the second
        // purchase is refused.
        Data.Money = 2 * dish.price - 1;
        player.Click("Offer3");
        player.Click("BuyButton");
        player.Click("BuyButton");
        Assert.Equal((1, $"{dish.price - 1}", "金钱不足"), (Rewards.Owned(dish.ID), player.Read("MoneyValue"), Notices.Last()));
    }

    [Fact]
    public void AShopWithTooFewGoodsShowsThemAndSaysSo()
    {
        foreach (var food in DataBaseAccess.AllFood.Values)
            food.plotLoot = true;
        player.GoTo(Map.安永镇);
        // The message comes when the shop draws its goods, so it is announced before the window
        // opens.
        host.Expect("集市 has only 1 goods");
        player.UseFunctionOf(WindowType.集市);
        Assert.Single(Offers);
    }

    [Fact]
    public void ThePostStationChargesOnlyForAJourneyThatHappens()
    {
        Data.UnlockedMap.Clear();
        Data.UnlockedMap.AddRange([Map.安永镇, Map.江陵, (Map)99]);
        Data.Money = 19;
        player.UseFunctionOf(WindowType.驿站);
        // No destination is chosen yet, and the three unlocked maps have the indexes 0 to 2.
        Assert.False(player.CanClick("SetOutBtn") || player.CanClick("Destination3"));
        SetOutFor(1);
        Assert.Equal(["金钱不足"], Notices);

        Data.Money = 20;
        host.Expect("cannot find scene");
        // Map 99 has no scene, so the journey fails and the fare of 20 is kept.
        SetOutFor(2);
        Assert.Equal(20, Data.Money);
        SetOutFor(1);
        player.SitThroughScene();
        // The journey costs the full 20 and one day.
        Assert.Equal((Map.江陵, 0, 2), (Data.CurrentMap, Data.Money, Data.currentDay));

        void SetOutFor(int destination)
        {
            player.Click($"Destination{destination}");
            player.Click("SetOutBtn");
        }
    }
}
