/*
 * Checks the bag window: how it lists, filters and pages items, and what using one does to the
 * hero. The tests first register made-up items and give them to him, then open the window and
 * compare the slots' text with the hero's data. Items are set up before the window opens, so that
 * the list is built from finished values.
 */
namespace Sanzhao.Tests.Windows;

public sealed class BagTests : AtTheWindows
{
    [Fact]
    public void TabsListOneKindByRarityAndTheFilterKeepsOne()
    {
        Owned(Supply("紫丹", ItemType.Medicine)).itemLevel = ItemLevel.purple;
        Owned(Supply("甘草", ItemType.Medicine), 3);
        Owned(Supply("陈皮", ItemType.Medicine));
        Owned(Supply("炊饼"));
        player.Open(WindowType.背包);
        // A slot reads as its count, then its name, and a single item shows no count. The purple
        // pill came first but is listed last; the two of equal rarity keep the order they were
        // gained in.
        Assert.Equal(["3", "甘草", "陈皮", "紫丹"], Listed("ItemPack"));

        player.Click("Quality");
        player.ClickText("紫色品质");
        Assert.Equal(["紫丹"], Listed("ItemPack"));
        // The bun is not purple, so its being listed shows that changing the tab drops the filter.
        player.ChooseTab("食物");
        Assert.Equal(["炊饼"], Listed("ItemPack"));
        Assert.Null(player.TryFind("TutorialDes"));
        player.ChooseTab("秘籍");
        Assert.NotNull(player.TryFind("TutorialDes"));
        player.Press(Key.B);
        Assert.Equal(GameMode.Normal, Mode);
    }

    [Fact]
    public void TheButtonKeepsTheChoiceAndARightClickClearsIt()
    {
        var bun = Owned(Supply("炊饼"), 3);
        (bun.hungerRecover, bun.boostMaxAtk) = (10, 1);
        var (hunger, attack) = (Data.Hunger, Data.atkAndDefInfo.baseMaxAtkValue);
        player.Open(WindowType.背包);
        player.UseItem("炊饼");
        Assert.Equal(["2", "炊饼"], Listed("ItemPack"));
        Assert.True(player.Sees("炊饼的来历") && player.CanClick("UseItem"));

        // The right click uses a second bun and drops the choice. Two uses in all give 2 × 10
        // hunger and 2 × 1 attack, as checked below.
        player.Click("ItemPack/Slot0", MouseButton.Right);
        Assert.Equal(["炊饼"], Listed("ItemPack"));
        Assert.False(player.Sees("炊饼的来历") || player.CanClick("UseItem"));
        Assert.Equal((hunger + 20, attack + 2), (Data.Hunger, Data.atkAndDefInfo.baseMaxAtkValue));
    }

    [Fact]
    public void APageThatRunsEmptyStaysOpenWithTheWayBack()
    {
        // A page holds 32 slots, so the 33rd item stands alone on the second page and using it
        // empties that page.
        for (int number = 1; number <= 33; number++)
            Owned(Supply($"药{number}", ItemType.Medicine));
        player.Open(WindowType.背包);
        Assert.Equal(32, Listed("ItemPack").Length);
        player.UseItem("药33");
        Assert.Empty(Listed("ItemPack"));
        Assert.Equal((true, false), (player.CanClick("LeftButton"), player.CanClick("RightButton")));
    }

    [Fact]
    public void AKnownManualIsUsedUpAndKeepsItsLevelAndAKeepsakeCannotBeUsed()
    {
        Owned(Manual("长拳"));
        Data.LearnMiji("长拳", 3);
        Owned(Supply("生米")).notUsable = true;
        player.Open(WindowType.背包);
        player.UseItem("长拳");
        Assert.Equal(["已习得 《长拳》"], Notices);
        Assert.Equal(3, Data.learnedMiji["长拳"].mijiLvl);

        player.UseItem("生米");
        player.Click("ItemPack/Slot0", MouseButton.Right);
        // The manual is gone although it taught nothing new, while the keepsake survived both ways
        // of using it.
        Assert.Equal(["生米"], Data.ownedItems.Keys);
    }

    [Fact]
    public void ADeadlySupplyDoesNothingFurther()
    {
        // Health stops at 0, and death ends the use at once: hunger gains nothing and the item is
        // not taken away.
        var poison = Owned(Supply("砒霜", ItemType.Medicine));
        (poison.healthRecover, poison.maxHealthBonus, poison.hungerRecover) = (-9999, 50, 10);
        int hunger = Data.Hunger;
        player.Open(WindowType.背包);
        player.UseItem("砒霜");
        Assert.Equal((GameMode.Over, 0, hunger), (Mode, Data.health, Data.Hunger));
        Assert.Contains("砒霜", Data.ownedItems.Keys);
    }
}
