namespace Sanzhao.Playtest.Gl;

/// <summary>
/// One thing that only a real window drawing through GL shows, such as what the graphics card holds. It opens its own window and
/// game, leaves neither behind, and throws a <see cref="PlayException"/> when the thing does not hold.
/// </summary>
interface IGlCheck
{
    /// <summary>What holds, in a few words.</summary>
    string What { get; }

    void Run();
}

/// <summary>Runs every <see cref="IGlCheck"/> in turn; it needs a display, as the real window's test has.</summary>
sealed class GlCommand : ICommand
{
    public string Name => "gl";

    public string Usage => "  checks in a real window what only drawing through GL shows; needs a display";

    public int? Run(string[] args)
    {
        if (args is not [])
            return null;
        int failed = 0;
        var checks = Classes.CreateAll<IGlCheck>();
        foreach (var check in checks)
        {
            try
            {
                check.Run();
                Console.WriteLine($"holds: {check.What}");
            }
            catch (PlayException failure)
            {
                failed++;
                Console.WriteLine($"FAILS: {check.What}: {failure.Message}");
            }
        }
        Console.WriteLine($"gl: {checks.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
