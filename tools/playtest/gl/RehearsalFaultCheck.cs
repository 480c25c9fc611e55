using Sanzhao.Desktop;

namespace Sanzhao.Playtest.Gl;

/// <summary>
/// The rehearsal behind the black after the title draws a picture with every shader of the content, which no scene may use. Two of
/// these fail only as they draw, giving a number to a uniform of two; one has no picture to draw. The game must log all three and go on.
/// </summary>
sealed class RehearsalFaultCheck : IGlCheck
{
    const string Shifted = """
        uniform shader image;
        uniform float2 offset;
        half4 main(float2 point) { return image.eval(point + offset); }
        """;

    public string What => "a shader that fails in the rehearsal is logged, and the rest of the rehearsal and the game go on";

    public void Run()
    {
        using var window = new Window("gl", usesGl: true);
        using var folder = new TempFolder();
        var content = QuietWorld.Content.With("Shaders/Askew.sksl", Shifted).With("Shaders/Shifted.sksl", Shifted)
            .With("Shaders/Glow.sksl", "uniform float2 size; half4 main(float2 point) { return half4(1, 0.8, 0.2, 1); }");
        var player = new Player(new HeadlessHost(
            Game.Definition, content, userFolder: new UserFolder(folder.Path), equip: host => host with { HasScreen = true }));
        var host = player.Host;
        host.RunFrame = frame =>
        {
            frame();
            window.Draw();
        };
        host.Expect("to a 'Float2' uniform");
        host.Expect("Shaders/Glow.sksl: it declares no uniform shader image");
        try
        {
            player.StartQuietGame();
            player.Wait(2);
        }
        catch (Exception fault) when (fault is not PlayException)
        {
            // Without the host, which would only add that the faults that it awaits were never logged.
            Stage.Stop();
            throw new PlayException($"the window came down: {fault.GetType().Name}: {fault.Message}");
        }
        finally
        {
            if (Stage.IsRunning)
                host.Dispose();
        }
        int failedWays = host.LogEntries.Count(entry => entry.Level == LogLevel.Exception);
        if (failedWays != 2)
            throw new PlayException($"{failedWays} of the two shaders that fail as they draw were logged");
    }
}
