namespace Sanzhao.Scenes;

/// <summary>The game as a host starts it: its nine scenes and its fonts.</summary>
public static class Game
{
    public static GameDefinition Definition { get; } = new(
        "三招",
        typeof(Game).Assembly,
        [.. Enum.GetValues<SceneName>().Where(name => name != SceneName.Null).Select(SceneOf)],
        BodyFont: "Fonts/LXGWWenKai-Bold",
        TitleFont: "Fonts/MaShanZheng_400Regular");

    static Scene SceneOf(SceneName name) => new(name.ToString(), (int)name, () => [.. Contents(name), Overlays()]);

    static IEnumerable<Node> Contents(SceneName name) => name switch
    {
        SceneName.Start =>
            [new Node("GameMain") { new GameMain() }, new Node("GameManager") { new GameManager() }, UIManager_StartMenu.Build()],
        SceneName.Battle => [Templates.Find("Scene/Battle")!()],
        SceneName.Ending => [CGUI.Build()],
        _ => MapScene.Build(StaticData.MapOfScene[name]),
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
