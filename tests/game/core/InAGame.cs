/*
 * Starts a fresh headless game for each test, since xUnit builds the class anew every time, and
 * the constructor has it on its first map before a derived constructor runs. The content set is
 * shared, while saves go through disk, which can be told to fail, into a temporary folder of the
 * test's own. Sleep and Load both wait until the change they start has played out.
 */
using System.Text.Json;

namespace Sanzhao.Tests.Core;

/// <summary>A game on the first map, in a small made-up world: a main flow for three chapters, one side flow and four encounters.</summary>
public abstract class InAGame : IDisposable
{
    protected static readonly ContentSet World = Enumerable.Range(0, 4).Aggregate(
        QuietWorld.Content.Without("RandomEvent/")
            .With("StoryFlow/Main/2.json", Flow(FlowName.寻隐者不遇, chapter: 2))
            .With("StoryFlow/Main/8.json", Flow(FlowName.江湖尘埃, chapter: 8))
            .With("StoryFlow/Side/1.json", Flow(FlowName.鲫鱼汤, chapter: 1, isMain: false)),
        (content, id) => content.With($"RandomEvent/{id}.json",
            $$"""{ "id": {{id}}, "lastinDays": 3, "onlyOne": {{(id == 3 ? "true" : "false")}} }"""));

    protected readonly TempFolder folder = new();
    protected readonly FailingFolder disk;
    protected readonly HeadlessHost host;
    protected readonly Player player;

    protected InAGame()
    {
        disk = new FailingFolder(folder.Path);
        host = new HeadlessHost(Game.Definition, World, userFolder: disk) { FrameSeconds = 1 / 20f };
        player = new Player(host);
        player.StartQuietGame();
    }

    protected static GameManager Controller => GameManager.Instance;

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Sleep()
    {
        Controller.NextDay();
        host.Wait(4.5f);
    }

    protected void Load(int slot)
    {
        // The old canvas is taken before loading; waiting for it to die keeps WaitForMap from
        // being satisfied by the map that is being left.
        var leaving = Stage.Root.Find("Canvas_Vary");
        Assert.True(Controller.TryLoadGame(slot, out string? reason), reason);
        player.WaitUntil(() => !leaving.IsAlive, "the saved map");
        player.WaitForMap();
    }

    /// <summary>
    /// Three nodes that wait for day 9999 keep the flow from moving on during a test.
    /// </summary>
    static string Flow(FlowName name, int chapter, bool isMain = true) => JsonSerializer.Serialize(new
    {
        flowName = $"{name}",
        isMainPlot = isMain,
        currentChapter = chapter,
        nodes = Enumerable.Repeat(new { triggerCondition = new { minDay = 9999 } }, 3),
    });
}
