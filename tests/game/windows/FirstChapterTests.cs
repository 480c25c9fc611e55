/*
 * Plays the game from the title screen to the second chapter in one long test. The Wanderer drives
 * the Player until a condition holds, and between those stretches the test itself shops, cooks,
 * saves, quits and loads. All of them share one headless host, so each stage starts from the state
 * that the last one left.
 */
using Sanzhao.Driver.Campaign;

namespace Sanzhao.Tests.Windows;

/// <summary>A newcomer's first hour with the shipped game, by pointer and keys alone, fights and all.</summary>
public sealed class FirstChapterTests : IDisposable
{
    const string FirstManual = "Miji0";
    const int MoneyForEveryOffer = 100;

    readonly HeadlessHost host = new(Game.Definition) { FrameSeconds = 0.1f };
    readonly Player player;
    readonly Wanderer wanderer;

    public FirstChapterTests()
    {
        player = new Player(host);
        wanderer = new Wanderer(player, new Temper(PlayerCharacters.心慈好善, TakesSides: false, IsCareless: false));
    }

    /// <summary>
    /// Scripted steps may begin once no dialog is open and no main marker waits, or the story could
    /// cut in on them.
    /// </summary>
    bool IsAtLeisure =>
        GameManager.Instance.GameMode == GameMode.Normal && !ConfirmWarningPanel.Instance.IsOpen && player.MainMarkers.Count == 0;

    public void Dispose() => host.Dispose();

    [Fact]
    public void FromTheTitleThroughTheTutorialAndEveryWindowToTheSecondChapter()
    {
        player.StartNewGame();
        PlayUntil(() => Data.currentDay == 2);
        Assert.Equal([FirstManual], GameManager.Instance.GetSavedData(SaveLoadManager.AutoSlot)!.EquippedMiji);
        // Read on day 2 as the baseline; both values must have risen by the second chapter.
        var (attack, stamina) = (Data.atkAndDefInfo.baseMaxAtkValue, Data.MaxTili);

        // The money must be there before CookSomething, which tries to buy every visible offer.
        PlayUntil(() => player.CanOpen(WindowType.制作) && Data.Money >= MoneyForEveryOffer && IsAtLeisure);
        CookSomething();
        SaveQuitAndContinue();

        PlayUntil(() => Data.CurrentChapter == 2);
        Assert.True(Data.atkAndDefInfo.baseMaxAtkValue > attack && Data.MaxTili > stamina);
        Assert.Contains(Data.learnedMiji.Values, manual => manual.mijiLvl > 1);
    }

    void PlayUntil(Func<bool> arrived) => Assert.True(wanderer.PlayUntil(arrived));

    void CookSomething()
    {
        player.UseFunctionOf(WindowType.集市);
        foreach (var offer in player.Visible<ItemInMarket>())
        {
            player.Click(offer.Node);
            player.Click("BuyButton");
        }
        player.CloseWindow();
        // Picks a dish that is not owned yet, so finding it in the bag afterwards proves that it
        // was cooked. First throws if the purchases allow none.
        var dish = DataBaseAccess.AllFood.Values.First(food => Recipes.CanMake(food, 1) && !Data.ownedItems.ContainsKey(food.ID));
        player.Open(WindowType.制作);
        player.Combine([.. dish.craftingMat]);
        player.CloseWindow();
        Assert.Contains(dish.ID, Data.ownedItems.Keys);
    }

    void SaveQuitAndContinue()
    {
        // The whole saved state is compared as text, so any field that is lost or changed on the
        // way through the slot fails the test.
        string before = Json.Write(Data.ToSavedData());
        player.Open(WindowType.系统);
        player.Save(1);
        player.QuitToTitle();
        player.Load(1);
        Assert.Equal(before, Json.Write(Data.ToSavedData()));
    }
}
