/*
 * Tests random encounters: their conditions and prices, results, options, battles, faction gifts
 * and the buyer of goods. The constructor puts a buyer into the encounter table under id 0, and
 * Offer writes one under id 1 from a piece of JSON, makes it the only active encounter and opens
 * the window. The tests then click as a player would and compare Data, the texts on screen and the
 * collected Notices.
 */
using Kind = Sanzhao.Story.Encounters.QiyuCondition.ItemType;

namespace Sanzhao.Tests.Story;

public sealed class EncounterTests : InAStory
{
    /// <summary>
    /// xUnit runs this before each test, so the buyer is there whether or not a test calls Offer.
    /// The long duration keeps him from running out.
    /// </summary>
    public EncounterTests() => DataBaseAccess.AllQiyu[0] = new SellerQiyuAssset { title = "收货", btnTxt = "出售", lastinDays = 9999 };

    [Fact]
    public void TheTotalsOfItemsAndMoneyAreTestedChargedAndRewarded()
    {
        DataBaseAccess.AllItems["Food0"].itemLevel = ItemLevel.green;
        (Data.Money, Data.FacAffinity[Faction.长平花家]) = (29, 1);
        Data.GetItem("Food0", 3, false);
        // Conditions of the same kind are added up: 2 + 1 Food0 make 3, and 10 + 20 money make 30.
        // With 29 money the player is one short, so the reward button stays off.
        Offer("""
            "fac": "长平花家", "Des": "缺[物品名]", "qiyuResult": { "factionAffinity": 5 }, "conditions": [
              { "itemType": "固定物品", "neededItem": "Food0", "neededAmount": 2, "neededMoney": 10 },
              { "itemType": "固定物品", "neededItem": "Food0", "neededAmount": 1 }, { "itemType": "金币", "neededMoney": 20 }]
            """);
        Assert.True(player.Sees($"缺{NameOf("Food0")}×3") && player.Sees("金钱 ×30") && player.Sees("阵营好感 +18"));
        Assert.False(player.CanClick("RewardBtn"));

        Data.Money = 30;
        // Selecting the encounter again makes the window look at the new amount of money.
        player.Click("Content/Event");
        player.Click("RewardBtn");
        Assert.Equal((0, 0, 19), (Data.Money, Rewards.Owned("Food0"), Data.FacAffinity[Faction.长平花家]));
        Assert.True(player.Sees("民间") && player.Sees("无期限"));
    }

    [Fact]
    public void MoneyAskedHasALineOfItsOwnAndTheItemsStandApart()
    {
        Data.Money = 29;
        Data.GetItem("Food0", 3, false);
        Offer("""
            "conditions": [{ "itemType": "金币", "neededMoney": 45 }, { "itemType": "固定物品", "neededItem": "Food0", "neededAmount": 2 },
              { "itemType": "固定物品", "neededItem": "Food1", "neededAmount": 1 }]
            """);
        // Red marks what the player cannot pay: 29 of 45 money, and no Food1. Food0 stays plain
        // because 3 are owned and 2 are asked.
        Assert.Equal(
            $"<color=red>金钱 ×45</color>\n{NameOf("Food0")} ×2　<color=red>{NameOf("Food1")} ×1</color>",
            ((Label)player.Find("Condition/Value")).Text);
    }

    [Theory]
    [InlineData(10, 40, 50, "气血+40")]
    [InlineData(10, -40, 1, "气血-9")]
    public void AHealIsWholeAndALossLeavesOneHealth(int health, int change, int after, string notice)
    {
        Data.health = health;
        var result = new QiyuResult { changedHealth = change };
        // Result also corrects its own changedHealth. From 10 health a loss of 40 stops at 1, so
        // the field and the notice both say -9, the part that was really lost.
        result.Result();
        Assert.Equal((after, change, notice), (Data.health, result.changedHealth, Notices.Single()));
    }

    [Fact]
    public void AResultAnnouncesEachChangeAndOnlyItemsThatWereGiven()
    {
        // Owning the accessory already turns the reward below into a duplicate, which is reported
        // to the host and gets no notice.
        Data.GetItem("Acc1", 1, false);
        new QiyuResult
        {
            changedMaxNeili = 10,
            changedTili = -5,
            changedMoney = 7,
            itemType = Kind.固定物品,
            neededItem = "Acc1",
            rewardNumber = 1
        }.Result();
        new QiyuResult { itemType = Kind.金币, rewardNumber = 1 }.Result();
        new QiyuResult { itemType = Kind.随机秘籍, rewardNumber = 1 }.Result();

        host.Expect("重复获得配饰");
        // The random manual is known only afterwards, so its name comes from the owned manuals;
        // Single demands that exactly one was given.
        Assert.Equal(["内力上限+10", "体力-5", "获得银两:7", $"获得秘籍：{NameOf(Data.ownedMiji.Single())}"], Notices);
    }

    /// <summary>
    /// The first outcome needs a draw below 0.6, so 0.59 takes it, and 0.6 itself falls through to
    /// the second, which states no ratio.
    /// </summary>
    [Theory]
    [InlineData(0.59f, "得手", 5)]
    [InlineData(0.6f, "落空", 0)]
    public void AnOptionTakesItsFirstOutcomeBelowItsRatio(float draw, string outcome, int affinity)
    {
        Offer("""
            "kind": "OptionQiyuAssset", "fac": "岭南温家", "titleDes": "进洞吗", "QiyuOption": [
              { "optionDes": "进去",
                  "OptionResults": [{ "ratio": 0.6, "resultDes": "得手", "result": { "factionAffinity": 5 } }, { "resultDes": "落空" }] },
              { "optionDes": "绕路", "OptionResults": [{}, {}] }]
            """);
        player.Click("RewardBtn");
        // Escape must not get the player out of the choice, as the option is still there to be
        // clicked.
        player.Press(Key.Escape);
        // The draw is loaded just before the choice, so that opening the encounter cannot use it
        // up.
        LoadDice(draw);
        player.ClickText("进去");
        Assert.Equal((outcome, GameMode.Pop), (player.Read("EventText"), Mode));
        player.ClickText("离开");
        Assert.Equal((affinity, GameMode.Window), (Data.FacAffinity.GetValueOrDefault(Faction.岭南温家), Mode));
    }

    [Fact]
    public void ShortOptionListsAreReportedAndStillLetThePlayerLeave()
    {
        Offer(""" "kind": "OptionQiyuAssset", "titleDes": "只有一条路", "QiyuOption": [{ "optionDes": "走" }] """);
        // One option with no outcomes is too little on both counts. Each gap is reported to the
        // host, yet the player can still choose and leave.
        host.Expect("options for: 只有一条路");
        host.Expect("outcomes for: 走");
        player.Click("RewardBtn");
        player.Click("Panel/Choice0");
        player.ClickText("离开");
        Assert.Equal(GameMode.Window, Mode);
    }

    [Fact]
    public void APlainOutcomeIsToldAndABattleIsPaidBeforeItBegins()
    {
        Offer(""" "kind": "StraitForwardQiyuAssset", "result": "多谢" """);
        player.Click("RewardBtn");
        Assert.Equal(("多谢", 1), (player.Read("EventText"), Data.FinishedRandomEvents.Single()));
        player.ClickText("离开");
        player.Click("Close");

        // The money covers the price exactly, so 0 afterwards shows that it was taken before the
        // battle, whose enemy must be the one stored with the pending encounter.
        Data.Money = 5;
        Offer(""" "kind": "BattleQiyuAssset", "Des": "[野怪]", "conditions": [{ "itemType": "金币", "neededMoney": 5 }] """);
        Assert.False(player.Sees("[野怪]"));
        player.Click("RewardBtn");
        player.SitThroughScene();
        Assert.Equal((0, Data.pendingRandomEvent!.monsterIndex), (Data.Money, GameManager.Instance.EnemyIndex));
    }

    [Fact]
    public void FactionsRevealTheirHistoryAndGiveTheirGiftOnce()
    {
        // The two factions stand on either side of their limits: 59 is one short of the next piece
        // of history at 60, and 100 earns the gift.
        MainFlow(Opening, 7, Rest);
        (Data.FacAffinity[Faction.众侠会], Data.FacAffinity[Faction.岭南温家]) = (59, 100);
        DataBaseAccess.AllFactions[Faction.众侠会].history = ["甲", "乙", "丙", "丁", "戊"];
        DataBaseAccess.AllFactions[Faction.岭南温家].rewardItems = [new("Acc1", 1)];
        OpenWindow();
        Assert.False(player.CanClick("Tabs/Tab0"));
        Assert.Equal("1.甲\n\n2.乙\n\n(好感度到达60显示新的事迹)", player.Read("History"));

        player.Click("岭南温家/Reward");
        Assert.Equal([$"获得饰品：{NameOf("Acc1")}"], Notices);
        player.Click("Close");
        // Opening the window afresh proves that the gift is remembered beyond the window in which
        // it was taken.
        OpenWindow();
        Assert.Null(player.TryFind("岭南温家/Reward"));
    }

    [Fact]
    public void TheBuyerPrefersWhatIsCarriedAndIsReadyAgainAfterASale()
    {
        // Taking the last food of the table, not the first, shows that it is offered because it is
        // carried and not because of its place.
        var food = DataBaseAccess.AllFood.Values.Last(supply => !supply.plotLoot);
        (food.sellerPrice, Data.Money) = (4, 0);
        Data.GetItem(food.ID, 5, false);
        OpenWindow();
        LoadDice(0);
        player.Click("RewardBtn");
        player.Click("Offer0");
        player.Click("Deal/Slider");
        player.Click("SellButton");
        // Clicking the slider picks 2 of the 5, so 2 × 4 = 8 money comes in and 3 are left. The
        // sell button is off again until a new amount is picked.
        Assert.Equal((8, "3", false), (Data.Money, player.Read("CurrentHave/Value"), player.CanClick("SellButton")));

        // Dragging far to the right picks all 3 that remain: 12 more money makes 20, and with
        // nothing left the slider is dead.
        player.Drag(player.Find("Deal/Slider"), new Vector2(1900, 500));
        player.Click("SellButton");
        Assert.Equal((20, "0", false), (Data.Money, player.Read("CurrentHave/Value"), player.CanClick("Deal/Slider")));
        player.Press(Key.Escape);
        Assert.Equal((GameMode.Window, true), (Mode, Data.ActiveRandomEvents.ContainsKey(0)));
    }

    [Fact]
    public void TheBuyerCoversTheEncounterWindowWholeUntilHeLeaves()
    {
        OpenWindow();
        var beneath = player.Find("奇遇Window");
        player.Click("RewardBtn");
        var buyer = player.Find("SellerPack/Panel");
        Rect[] cover = [.. new[] { "BgImage", "TitleFrame", "Close" }.Select(part => buyer.Find(part).CanvasBounds)];
        foreach (var part in new[] { "BgImage", "TitleFrame", "Close" })
        {
            var (left, top, right, bottom) = beneath.Find(part).CanvasBounds;
            // The right and bottom edges are drawn in by one so that each corner is a point inside
            // the part and not on its far border.
            Vector2[] corners = [new(left, top), new(right - 1, top), new(left, bottom - 1), new(right - 1, bottom - 1)];
            // Each corner must lie under one of the buyer's three parts, though not necessarily
            // the part of the same name.
            Assert.All(corners, corner => Assert.Contains(cover, bounds => bounds.Contains(corner)));
        }
        Assert.False(player.CanClick("奇遇Window/Close"));

        player.Click("SellerPack/Panel/Close");
        Assert.True(player.CanClick("奇遇Window/Close"));
    }

    /// <summary>
    /// Puts the given JSON members into an object with a fixed id and duration, so they need commas
    /// between them but none at the end. The table entry must exist before CreateRandomEvent(1) is
    /// called, and clearing the active encounters leaves this one alone in the window.
    /// </summary>
    void Offer(string fields)
    {
        DataBaseAccess.AllQiyu[1] = Json.ReadStrict<QiyuAssetBase>($$"""{ {{fields}}, "id": 1, "lastinDays": 3 }""", "fixture");
        Data.ActiveRandomEvents.Clear();
        Data.ActiveRandomEvents[1] = GameManager.Instance.CreateRandomEvent(1);
        OpenWindow();
    }

    /// <summary>
    /// The wait lets the window finish opening. Tests that call this twice close the window in
    /// between.
    /// </summary>
    void OpenWindow()
    {
        player.Press(Key.W);
        player.Wait(1.5f);
    }
}
