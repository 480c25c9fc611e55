namespace Sanzhao.Engine.Tests;

/// <summary>Starts a stage on scenes that a test makes up.</summary>
static class TestStage
{
    public static GameDefinition Define(params Scene[] scenes) =>
        new("Test", typeof(TestStage).Assembly, scenes, "Fonts/LXGWWenKai-Bold", "Fonts/MaShanZheng_400Regular");

    public static HeadlessHost Showing(params Node[] nodes) => new(Define(new Scene("Only", 0, () => nodes)));
}

/// <summary>Writes down every hook that reaches it.</summary>
sealed class Spy(string name, List<string> heard) : Component
{
    protected override void OnCreate() => heard.Add($"{name} create");

    protected override void OnStart() => heard.Add($"{name} start");

    protected override void OnUpdate() => heard.Add($"{name} update");

    protected override void OnDestroy() => heard.Add($"{name} destroy");
}

sealed class Plain : Component;
