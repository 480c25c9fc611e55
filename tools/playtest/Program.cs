namespace Sanzhao.Playtest;

/// <summary>One way of playing the game without a window. The program finds every implementation by itself.</summary>
interface ICommand
{
    string Name { get; }

    /// <summary>The arguments, and what the command does.</summary>
    string Usage { get; }

    /// <returns>The exit code, or none when the arguments make no sense.</returns>
    int? Run(string[] args);
}

static class Program
{
    const int Failed = 1, Misused = 2;

    static int Main(string[] args)
    {
        var commands = Classes.CreateAll<ICommand>();
        try
        {
            if (args is [var name, .. var rest] && commands.Find(command => command.Name == name)?.Run(rest) is { } exitCode)
                return exitCode;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
        Console.Error.WriteLine("Plays the game without a window.\n");
        commands.ForEach(command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
        return Misused;
    }
}
