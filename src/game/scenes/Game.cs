/*
 * Describes the game to its host as a GameDefinition, with one scene for each SceneName but Null.
 * A scene holds a function that builds its nodes, so contents, overlays and cheat panels are made
 * when the scene is built and not when Definition is. ForDevelopers keeps the same definition and
 * adds a step before the first scene, which sets the log flag that CheatPanels reads later.
 */
namespace Sanzhao.Scenes;

/// <summary>The game as a host starts it: its nine scenes and its fonts.</summary>
public static class Game
{
    public static GameDefinition Definition { get; } = new(
        "三招",
        typeof(Game).Assembly,
        [.. Enum.GetValues<SceneName>().Where(name => name != SceneName.Null).Select(SceneOf)],
        BodyFont: "Fonts/LXGWWenKai-Bold",
        TitleFont: "Fonts/MaShanZheng_400Regular")
    {
        CompiledAhead = CompiledAheadList(),
    };

    /// <summary>The lines that open the list of what a first battle compiles, which say where it comes from.</summary>
    public static readonly string[] CompiledAheadHeading =
    [
        "# The methods that the first battle of a process compiles, each region's and the boss's, once the engine is compiled: the",
        "# game's own, collections and queries over its types and numbers, and the drawing library's methods.",
        "# Made by `playtest bench --record`, which plays those battles in windows. A line whose method is gone costs only its compiling",
        "# in a first battle; `playtest bench --window` counts them, and when the battles' code has changed much, make the list again.",
    ];

    const string CompiledAheadResource = "CompiledAhead";

    /// <summary>The game with the log file, the overlays and the cheat panels, or going straight into a test set-up, or both.</summary>
    public static GameDefinition ForDevelopers(bool withTools, TestingDatablock? setUp = null) => Definition with
    {
        BeforeFirstScene = () =>
        {
            GameDefine.LogEnabled = withTools;
            // The flag is static and would otherwise outlast this run in the same process.
            Stage.WhenStopped(static () => GameDefine.LogEnabled = false);
            if (setUp is { isTesting: true })
                Stage.SceneLoaded += _ => SkipTitleFor(setUp);
        },
    };

    /// <summary>
    /// Runs at each scene load. The manager is given the set-up before the jump, so the load that
    /// the jump causes finds it there and returns; without that check every load would start
    /// another.
    /// </summary>
    static void SkipTitleFor(TestingDatablock setUp)
    {
        if (GameManager.Instance.tesingDB == setUp)
            return;
        GameManager.Instance.tesingDB = setUp;
        new SceneControl().LoadScene(setUp.FirstScene);
    }

    static IEnumerable<string> CompiledAheadList()
    {
        // This is an iterator, so the resource is opened when the list is first enumerated, and a
        // missing resource throws then. Lines that start with # are skipped, which covers the
        // heading above.
        using var list = new StreamReader(typeof(Game).Assembly.GetManifestResourceStream(CompiledAheadResource)!);
        while (list.ReadLine() is { } line)
            if (!line.StartsWith('#'))
                yield return line;
    }

    static Scene SceneOf(SceneName name) => new(name.ToString(), (int)name, () => [.. Contents(name), Overlays(), .. CheatPanels(name)]);

    /// <summary>
    /// Whatever is not named here counts as a map, so a new map scene needs an entry in
    /// StaticData.MapOfScene.
    /// </summary>
    static IEnumerable<Node> Contents(SceneName name) => name switch
    {
        SceneName.Start =>
            [new Node("GameMain") { new GameMain() }, new Node("GameManager") { new GameManager() }, UIManager_StartMenu.Build()],
        SceneName.Battle => [Templates.Find("Scene/Battle")!()],
        SceneName.Ending => [CGUI.Build()],
        _ => MapScene.Build(StaticData.MapOfScene[name]),
    };

    /// <summary>
    /// The log check must stay the first arm, as it overrides the choice by scene.
    /// </summary>
    static IEnumerable<Node> CheatPanels(SceneName name) => name switch
    {
        _ when !GameDefine.LogEnabled => [],
        SceneName.Start or SceneName.Ending => [],
        SceneName.Battle => [new CheatManagerInBattle().Build()],
        _ => [new CheatManagerInMain().Build(), new NormalCheat().Build()],
    };

    /// <summary>What lies over everything else in every scene.</summary>
    static Node Overlays() => new Node("Overlays")
    {
        ExtentedButtonPack.Build(),
        ConfirmWarningPanel.Build(),
        WarningMsgManager.Build(),
        TooltipAppearance.Build(),
    }.Fill();
}
