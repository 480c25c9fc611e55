using Sanzhao.Desktop;

namespace Sanzhao.Tests.Desktop;

public sealed class StartTests
{
    [Theory]
    [InlineData(false, "{}")]
    [InlineData(true, "{}")]
    [InlineData(false, null)]
    [InlineData(true, null)]
    public void AnErrorInTheTablesRefusesTheStartWhetherTheWindowOrAClickWaitsForThem(bool clickWaits, string? cards)
    {
        var (table, errors) = (new SlowTable("Data/Card_Data.json", cards), new DesktopHost.StartErrors());
        HeadlessHost? started = null;
        // As the desktop starts a game: the start's own errors are kept, and after every frame the work left ahead may settle.
        errors.During(() => started = new HeadlessHost(
            Game.Definition with { CompiledAhead = [] },
            table.Content,
            equip: plain => plain with { HasScreen = true, OnLog = entry => Hear(plain, entry, errors) }));
        using var host = started!;
        host.RunFrame = frame =>
        {
            frame();
            errors.SettleWhenDone();
        };
        var player = new Player(host);
        host.Expect("Card_Data.json");
        player.WaitUntil(() => player.CanClick("StartGame"), "the title's entries");
        Assert.Null(errors.Refusal);

        // As the title's entry does once it has charged: the end of a tween leaves for the map, which waits for the tables in the frame.
        if (clickWaits)
            Tween.Of(Stage.Root, 0, _ => { }).Then(() => GameManager.Instance.LoadScene(SceneName.Main));
        table.Arrive();
        host.Step();
        Assert.Contains("Card_Data.json", errors.Refusal);
        Assert.StartsWith("The game cannot start: ", errors.Refusal);
    }

    static void Hear(Host host, LogEntry entry, DesktopHost.StartErrors errors)
    {
        host.OnLog!(entry);
        errors.Hear(entry);
    }
}
