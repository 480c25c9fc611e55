/*
 * Drives the map screen through game events and reads back what it shows: unlock messages, greyed
 * places, story markers, the health counter and the status strip. Most tests send an event or
 * change Data, then compare labels, colours or visible children with the expected ones. Timing
 * matters in places, since some values are read in the middle of an animation and again after a
 * wait.
 */
namespace Sanzhao.Tests.UI;

public sealed class MapBarTests : OnTheMap
{
    [Theory]
    [InlineData(Map.江陵, WindowType.铁匠铺2, "解锁了新场景：铁匠铺")]
    [InlineData(Map.安永镇, WindowType.背包, "解锁了新功能：背包")]
    [InlineData(Map.江陵, WindowType.十二连环坞_客房, "十二连环坞解锁了: 客房")]
    public void UnlockingIsAnnouncedOnce(Map map, WindowType type, string line)
    {
        player.GoTo(map);
        // Locking first makes the next unlock a real change. The second unlock must not add
        // another entry to UnlockedButtons.
        player.Send(EventCode.LockButton, type);
        player.Send(EventCode.UnLockButton, type);
        player.Send(EventCode.UnLockButton, type);
        Assert.Equal(line, player.Read("ShowBox"));
        Assert.Single(Data.UnlockedButtons, type);
    }

    [Fact]
    public void AGreyedPlaceExplainsItselfAndStaysGreyAcrossALoad()
    {
        // Sent before the hero goes to the map, so the grey state has to survive the loading of
        // that map.
        player.Send(EventCode.DeactiveButton, WindowType.得意楼);
        player.GoTo(Map.安永镇);
        player.Click("Places/得意楼");
        Assert.Equal((0.5f, GameMode.Normal, "此路暂时不通"), (player.Find("Places/得意楼").Alpha, Mode, player.Read("ShowBox")));

        player.Send(EventCode.ReActiveButton, WindowType.得意楼);
        player.Wait(0.6f);
        player.Click("Places/得意楼");
        Assert.Equal(GameMode.Window, Mode);
    }

    [Fact]
    public void AMainMarkerCoversASideMarker_WhichStaysUntilItsLastFlowLeaves()
    {
        // All hints concern the same place. The side marker disappears while a main flow is there,
        // returns when that flow leaves, and remains until both side flows are gone, even though
        // one leaves earlier.
        Hint(EventCode.ShowPlotHint, isMain: false, FlowName.初入大漠, "PlotHint_Side");
        Hint(EventCode.ShowPlotHint, isMain: true, FlowName.噩梦初醒, "PlotHint");
        Hint(EventCode.ShowPlotHint, isMain: false, FlowName.重回姑苏, "PlotHint");
        Hint(EventCode.HidePlotHint, isMain: true, FlowName.噩梦初醒, "PlotHint_Side");
        Hint(EventCode.HidePlotHint, isMain: false, FlowName.初入大漠, "PlotHint_Side");
        Hint(EventCode.HidePlotHint, isMain: false, FlowName.重回姑苏);

        // The expected names are the visible floating markers after the event; passing none means
        // that no marker may be left.
        void Hint(string code, bool isMain, FlowName flow, params string[] expected)
        {
            player.Send(code, new PlotHintArgs(isMain, WindowType.集市, flow));
            var markers = player.Find("Places/集市/NameBG").Children.Where(child => child is { Floats: true, Visible: true });
            Assert.Equal(expected, markers.Select(marker => marker.Name));
        }
    }

    [Fact]
    public void HealthCountsFlashesAndWarnsBelowAFifth()
    {
        var number = (Label)player.Find("Health/Value");
        // Integer division: with a maximum of 100 the fifth is 20, so 19 shows the warning and 20
        // does not.
        int fifth = Data.MaxHealth / 5;
        // The order matters, because the flash depends on the direction: the first value is a loss
        // and flashes red, the second is one point higher and flashes green.
        foreach (var (health, flash, isLow) in new[] { (fifth - 1, Color.Red, true), (fifth, Color.Green, false) })
        {
            Data.health = health;
            EventManager.Instance.OnSendEvent(EventCode.OnUpdateHealth, null);
            Assert.Equal((flash, isLow), (number.Color, player.TryFind("LowHealthHint") is not null));
            // Right after the event the number is still counting, so it must not show the final
            // value yet; after the wait it must, in white again.
            Assert.NotEqual($"{health}/{Data.MaxHealth}", number.Text);
            player.Wait(1.5f);
            Assert.Equal(($"{health}/{Data.MaxHealth}", Color.White), (number.Text, number.Color));
        }
    }

    [Fact]
    public void TheStatusStripGrowsShrinksAndExplains()
    {
        foreach (var type in new[] { StatType.Weak, StatType.Strong, StatType.Crit, StatType.Dodge, StatType.Filled })
            Data.GetStat(new StatArgs(type, 2));
        Assert.Equal(5, player.Find("CharacterStatUI").Children.Count(icon => icon.Visible));
        Data.RemoveStat(StatType.Weak);
        Assert.Equal(4, player.Find("CharacterStatUI").Children.Count(icon => icon.Visible));

        // The percentage is stackMultiplier times the amount passed in, 10 × 3 = 30, and the same
        // 3 appears as the remaining rounds.
        var status =
            new StatInfo { description = "几率", isStackable = true, stackMultiplier = 10, followingPercentage = true, stackLimit = 5 };
        Assert.Equal("几率30%\n(最多叠加5层)\n剩余3回合", RichText.Strip(StatUI.Explain(status, 3)));
    }
}
