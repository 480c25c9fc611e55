/*
 * Tests the crafting window, both making a known recipe in a chosen count and freely combining
 * materials. The constructor stocks the bag, a test registers its supplies, OpenWith makes the
 * passed ones known and opens the window, and the simulated player acts. Results are mostly read
 * back through Stock, so one string checks both the materials spent and the goods gained.
 */
namespace Sanzhao.Tests.Windows;

public sealed class CraftingTests : AtTheWindows
{
    public CraftingTests()
    {
        Owned(Supply("面"), 3);
        Owned(Supply("肉"), 2);
        Owned(Supply("姜", ItemType.Medicine));
        Owned(Supply("盐", ItemType.Medicine));
    }

    static string Stock => string.Join(' ', Data.ownedItems.Select(item => $"{item.Key}{item.Value}"));

    [Fact]
    public void ARecipeIsMadeInAnyCountThatTheMaterialsAllow()
    {
        OpenWith(Supply("馄饨", ItemType.Food, "面", "肉"));
        player.Craft("馄饨", 3);
        player.Wait(0.5f);
        Assert.Equal("面3 肉2 姜1 盐1", Stock);
        // With 2 肉 for 3 portions, the lack is marked on the second material's slot alone.
        Assert.Equal(["Slot1"], player.Labels.Where(label => label.Text == "不足").Select(label => label.Parent!.Parent!.Name));

        player.Click("ReduceBtn");
        player.Click("CraftingButton");
        Assert.Equal("面1 姜1 盐1 馄饨2", Stock);
        Assert.Equal(["获得物品： 馄饨X2"], Notices);
        Assert.False(player.CanClick("CraftingButton"));
    }

    [Fact]
    public void NothingIsMadeFromNothingAndARepeatedMaterialIsCountedInFull()
    {
        // 西北风 has no materials, two 厚饼 need 4 面 where 3 are owned, and 双姜汤 needs 2 姜 where 1 is
        // owned, so the filter leaves just 厚饼.
        OpenWith(Supply("西北风"), Supply("厚饼", ItemType.Food, "面", "面"), Supply("双姜汤", ItemType.Food, "姜", "姜"));
        player.Craft("西北风");
        player.Craft("厚饼", 2);
        Assert.Equal("面3 肉2 姜1 盐1", Stock);
        player.Click("OnlyUsableToggle");
        Assert.Equal(["厚饼"], Listed("List"));
        player.Craft("厚饼");
        Assert.Equal("面1 肉2 姜1 盐1 厚饼1", Stock);
    }

    [Theory]
    [InlineData("姜 面", "面2 肉2 盐1 姜饼1")]
    [InlineData("盐 姜", "面3 肉2 盐姜散1")]
    [InlineData("肉 盐", "面3 肉2 姜1 盐1")]
    [InlineData("肉 盐 面 姜", "面2 肉1 姜1 咸肉面1")]
    [InlineData("面 肉 肉 姜", "面2 肉2 盐1 姜饼1")]
    public void AFreeCombinationMustBeExactlyARecipeAndFoodComesFirst(string picks, string stock)
    {
        // Shares its two materials with 姜饼 and is registered first, so the first row shows that
        // food wins by type and not by order.
        Supply("姜面膏", ItemType.Medicine, "面", "姜");
        Supply("盐姜散", ItemType.Medicine, "姜", "盐");
        Supply("姜饼", ItemType.Food, "面", "姜");
        Supply("咸肉面", ItemType.Food, "面", "肉", "盐");
        OpenWith();
        player.Combine(picks.Split(' '));
        Assert.Equal(stock, Stock);
        // Materials have one-character ids here, so the longer ids are the goods made. A
        // successful mix must also teach its recipe.
        Assert.Equal(Data.ownedItems.Keys.Where(id => id.Length > 1), Data.acquiredRecipe);
    }

    [Fact]
    public void AFailedTryStaysOnTheBenchUntilItIsTakenOff()
    {
        OpenWith();
        player.Combine("肉", "盐");
        Assert.Equal(["肉", "盐"], Listed("MaterialItems"));
        player.Click("MaterialItems/Slot0");
        Assert.Equal(["盐"], Listed("MaterialItems"));
        Assert.False(player.CanClick("CraftingButton"));
    }

    void OpenWith(params SupplyInfo[] recipes)
    {
        Data.acquiredRecipe.AddRange(recipes.Select(recipe => recipe.ID));
        player.Open(WindowType.制作);
    }
}
