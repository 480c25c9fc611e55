/*
 * Tests the system window: saving, loading, deleting, settings, quitting and the book of items.
 * Tests prepare slots through GameManager or by writing to the slot files directly, then act
 * through the player's clicks and keys. Outcomes are checked in three places: the running Data,
 * the slot titles on screen and the files in the user folder. The helpers at the end turn a slot
 * number into its file, its title or a confirmed deletion.
 */
namespace Sanzhao.Tests.Windows;

public sealed class SystemMenuTests : AtTheWindows
{
    [Fact]
    public void AGameIsSavedOverwrittenLoadedAndContinuedFromTheTitle()
    {
        player.GoTo(Map.姑苏);
        (Data.currentDay, Data.Money) = (12, 77);
        player.Open(WindowType.系统);
        // Slot 0 receives the automatic save, so the player cannot save there by hand.
        Assert.False(player.CanClick("Slot0/Face"));
        player.Save(2);
        Assert.Equal("姑苏 第12天", TitleOf(2));

        (Data.currentDay, Data.Money) = (13, 5);
        // Day 13 and 5 coins exist just in the running game. Loading must bring back day 12 and 77
        // coins, which shows that the cancelled overwrite left the slot as it was.
        player.Click("Slot2/Face");
        Assert.True(player.Sees("是否要覆盖存档?"));
        player.Click("CancelButton");
        player.Load(2);
        player.WaitForMap();
        Assert.Equal((Map.姑苏, 12, 77), (Data.CurrentMap, Data.currentDay, Data.Money));

        Data.Money = 99;
        player.Open(WindowType.系统);
        player.Save(2);
        player.QuitToTitle();
        player.Load(2);
        player.WaitForMap();
        Assert.Equal((Map.姑苏, 99), (Data.CurrentMap, Data.Money));
    }

    [Fact]
    public void EscapeUnderTheConfirmDialogOnlyCancelsIt()
    {
        GameManager.Instance.SaveData(2);
        // Day 5 is set after this snapshot, so a save that slipped through would change the bytes.
        byte[] saved = File.ReadAllBytes(FileOf(2));
        Data.currentDay = 5;
        player.Open(WindowType.系统);
        player.ClickWhenReady("Slot2/Face");
        Assert.True(player.Sees("是否要覆盖存档?"));

        player.Press(Key.Escape);
        Assert.False(ConfirmWarningPanel.Instance.IsOpen);
        // The first Escape closes the dialog and leaves the menu usable beneath it; the second one
        // closes the menu.
        Assert.Equal((true, GameMode.Menu), (player.CanClick("Slot2/Face"), Mode));
        Assert.Equal(saved, File.ReadAllBytes(FileOf(2)));

        player.Press(Key.Escape);
        Assert.Equal((null, GameMode.Normal), (player.TryFind("系统Window"), Mode));
    }

    [Fact]
    public void ADamagedSlotCannotBeLoadedButCanBeDeletedOrOverwritten()
    {
        GameManager.Instance.SaveData(1);
        Damage(2);
        Damage(3);
        player.Open(WindowType.系统);
        player.ChooseTab("读档");
        player.Wait(1);
        // Slots 0 and 4 have no file, slot 1 holds a real save, and 2 and 3 hold broken JSON. Of
        // the five, slot 1 alone may be clicked for loading.
        Assert.Equal(["未记录", "安永镇 第1天", "存档已损坏", "存档已损坏", "未记录"], Enumerable.Range(0, 5).Select(TitleOf));
        Assert.Equal([1], Enumerable.Range(0, 5).Where(slot => player.CanClick($"Slot{slot}/Face")));

        Delete(3);
        Assert.Equal("未记录", TitleOf(3));
        player.Save(2);
        Assert.Equal("安永镇 第1天", TitleOf(2));
    }

    [Fact]
    public void ASlotThatIsDamagedAtTheLastMomentLeavesTheRunningGameAlone()
    {
        GameManager.Instance.SaveData(1);
        // Set after the save, so 321 survives just if the failed load replaces nothing.
        Data.Money = 321;
        player.Open(WindowType.系统);
        player.ChooseTab("读档");
        player.ClickWhenReady("Slot1/Face");
        // The slot was readable when it was chosen and breaks while the dialog is open, so the
        // load itself has to notice the damage.
        Damage(1);
        player.Click("ConfirmButton");
        player.Wait(3);
        Assert.Equal((321, GameMode.Menu, "存档已损坏"), (Data.Money, Mode, TitleOf(1)));
        Assert.StartsWith("读档失败", Assert.Single(Notices));
    }

    [Fact]
    public void AFailedSaveOrDeleteIsReported()
    {
        GameManager.Instance.SaveData(2);
        player.Open(WindowType.系统);
        // The file must go first, because a folder cannot be created where a file of that name
        // stands. The window is already open by then and has seen slot 2 as a real save.
        File.Delete(FileOf(2));
        // A folder in the file's place makes writing fail, and the folder inside it makes deleting
        // fail too.
        foreach (int slot in new[] { 1, 2 })
            Directory.CreateDirectory(Path.Combine(FileOf(slot), "in the way"));
        host.Expect("[系统]存档失败");
        host.Expect("删除存档失败");
        player.Save(1);
        Delete(2);
        Assert.Equal(["存档失败,请检查存档目录", "删除失败,请检查存档目录"], Notices);
        Assert.DoesNotContain("第1天", TitleOf(1));
    }

    [Fact]
    public void AMenuClosedWhileItWasRevealingShowsFreshSlotsNextTime()
    {
        // Escape opens the menu and, 0.2 seconds later, closes it before its slots have all
        // appeared. The next opening must read the new automatic save and reveal the slots through
        // to the last.
        player.Press(Key.Escape);
        player.Wait(0.2f);
        player.Press(Key.Escape);
        Data.currentDay = 9;
        GameManager.Instance.AutoSave();
        player.Open(WindowType.系统);
        Assert.Equal("安永镇 第9天", TitleOf(0));
        Assert.True(player.CanClick("Slot4/Face"));
    }

    [Fact]
    public void TheTutorialsFirstDayOffersOnlyTheSettingsWhichAreStored()
    {
        GameManager.Instance.tempDataBlock.isTutorial = true;
        player.Open(WindowType.系统);
        Assert.False(player.CanClick("Tags/Tab0") || player.CanClick("Tags/Tab1"));
        // A click at a quarter of the slider's width and half its height should give a volume of
        // 0.25.
        player.ClickAt(player.Find("Music/Slider").ToCanvas(player.Find("Music/Slider").Size * new Vector2(0.25f, 0.5f)));
        Assert.Equal(0.25f, PlayerPrefsManager.GetMusicVolume(), 0.01f);
        // The stored setting, the volume in use and the label must agree.
        Assert.Equal((PlayerPrefsManager.GetMusicVolume(), "25%"), (Sound.Instance.MusicVolume, player.Read("Music/Value")));

        player.Press(Key.Escape);
        // The tutorial flag stays set, so the change of day alone opens up saving.
        Data.currentDay = 2;
        player.Open(WindowType.系统);
        Assert.True(player.CanClick("Slot1/Face"));
        player.ChooseTab("退出");
        player.Click("Exit");
        Assert.False(Stage.QuitRequested);
        player.Click("ConfirmButton");
        Assert.True(Stage.QuitRequested);
    }

    [Fact]
    public void ABattlesMenuNeitherSavesNorLoadsAndCanLeaveForAnotherGame()
    {
        // Saved before the battle, because the battle's menu offers no saving; this is the other
        // game to leave for.
        GameManager.Instance.SaveData(1);
        GameManager.Instance.StartBattle(1, null);
        player.WaitUntil(() => player.IsFighting, "the battle");
        player.WaitForMove();
        player.Click("SystemBtn");
        Assert.True(player.CanClick("Music/Slider") && !player.CanClick("Tags/Tab0") && !player.CanClick("Tags/Tab1"));
        player.QuitToTitle();
        player.Load(1);
        player.WaitForMap();
        Assert.Equal(Map.安永镇, Data.CurrentMap);
    }

    [Fact]
    public void TheBookNamesWhatWasEverOwnedAndKeepsTheRestSecret()
    {
        // Emptied so that the total is known: 熊掌 and 28 dishes make 29.
        DataBaseAccess.AllFood.Clear();
        Owned(Supply("熊掌")).itemLevel = ItemLevel.blue;
        for (int number = 1; number <= 28; number++)
            Supply($"菜{number}");
        // The last 熊掌 is given away, yet the book still counts it as found.
        Data.RemoveItem("熊掌", 1);
        player.Open(WindowType.系统);
        player.ChooseTab("图鉴");
        Assert.True(player.Sees("食 物 1/29"));
        Assert.Empty(Listed("ItemPack"));
        Assert.False(player.CanClick("ItemPack/Slot0"));

        // The 28 unknown dishes fill the first page. The blue 熊掌, though registered first, comes
        // after them and opens the second page.
        player.Click("RightButton");
        player.Click("ItemPack/Slot0");
        Assert.Equal(["熊掌", "熊掌的来历"], Listed("ItemDes"));
    }

    static string FileOf(int slot) => Path.Combine(Stage.UserFolder.Path, SaveLoadManager.FileOf(slot));

    /// <summary>
    /// The JSON breaks off in the middle of a value, as in a half-written file.
    /// </summary>
    static void Damage(int slot) => File.WriteAllText(FileOf(slot), """{ "health": """);

    string TitleOf(int slot) => player.Read($"Slot{slot}/Face/ContentText");

    void Delete(int slot)
    {
        player.Click($"Slot{slot}/DeleteBtn");
        player.Click("ConfirmButton");
        player.Wait(0.5f);
    }
}
