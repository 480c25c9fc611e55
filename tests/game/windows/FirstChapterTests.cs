namespace Sanzhao.Tests.Windows;

/// <summary>A newcomer's first hour with the shipped game, through every window. The story's fights are taken as won.</summary>
public sealed class FirstChapterTests : IDisposable
{
    const string FirstManual = "Miji0";

    readonly HeadlessHost host = new(Game.Definition) { FrameSeconds = 0.05f };
    readonly Player player;

    public FirstChapterTests() => player = new Player(host);

    public void Dispose() => host.Dispose();

    [Fact]
    public void FromTheTitleThroughTheTutorialAndEveryWindowToTheSecondChapter()
    {
        player.StartNewGame();
        player.SitThroughScene();
        FollowTheTutorial();
        ComeBackTo(WindowType.制作);
        CookSomething();
        ComeBackTo(WindowType.铁匠铺);
        GrowStronger();

        string before = Json.Write(Data.ToSavedData());
        player.Open(WindowType.系统);
        player.Save(1);
        player.QuitToTitle();
        player.Load(1);
        Assert.Equal(before, Json.Write(Data.ToSavedData()));
        player.SitThroughScene();
        player.HurryUntil(() => Data.CurrentChapter == 2);
    }

    void FollowTheTutorial()
    {
        player.HurryUntil(() => TutorialManager.Instance is { isShow: true });
        player.FollowTutorial();
        player.HurryUntil(() => Data.currentDay == 2);
        Assert.Equal([FirstManual], GameManager.Instance.GetSavedData(SaveLoadManager.AutoSlot)!.EquippedMiji);
    }

    /// <summary>Goes on with the story until a window is open to the hero and he has a day and some money to spend.</summary>
    void ComeBackTo(WindowType window)
    {
        player.HurryUntil(() => Data.UnlockedButtons.Contains(window) && Data.CurrentAction >= 3
            && GameManager.Instance.GameMode == GameMode.Normal && !GameManager.Instance.IsInBattle
            && !ConfirmWarningPanel.Instance.IsOpen);
        // The fights that were passed over would have paid for this.
        (Data.Money, Data.currentSP) = (Data.Money + 300, Data.currentSP + 100);
    }

    void CookSomething()
    {
        player.UseFunctionOf(WindowType.集市);
        foreach (var offer in player.Visible<Node>().Where(node => node.Name.StartsWith("Offer") && node is Button).ToList())
        {
            player.Click(offer);
            player.Click("BuyButton");
        }
        player.CloseWindow();
        var dish = DataBaseAccess.AllFood.Values.First(food => Recipes.CanMake(food, 1) && !Data.ownedItems.ContainsKey(food.ID));
        player.Open(WindowType.制作);
        player.Combine([.. dish.craftingMat]);
        player.CloseWindow();
        Assert.Contains(dish.ID, Data.ownedItems.Keys);
    }

    void GrowStronger()
    {
        var (attack, stamina) = (Data.atkAndDefInfo.baseMaxAtkValue, Data.MaxTili);
        player.UseFunctionOf(WindowType.铁匠铺);
        player.Forge(attack: true, highest: true);
        player.CloseWindow();
        player.WaitForMap();
        player.UseFunctionOf(WindowType.武馆);
        player.Train();
        player.CloseWindow();
        player.Open(WindowType.修习);
        player.Practise(FirstManual);
        player.CloseWindow();
        Assert.True(Data.atkAndDefInfo.baseMaxAtkValue > attack && Data.MaxTili > stamina);
        Assert.Equal(2, Data.learnedMiji[FirstManual].mijiLvl);
    }
}
