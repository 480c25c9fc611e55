/*
 * Turns the command line into an immutable set of options, starting from the defaults and
 * replacing one property for each argument read. Arguments and their values come from one queue,
 * so an option that needs a value takes whatever follows it. Anything unknown, missing or
 * malformed ends the parse with a StartException, whose message is meant to be shown as it is.
 */
namespace Sanzhao.Desktop;

/// <summary>A reason why the game cannot start, in words for the person who started it.</summary>
sealed class StartException(string message) : Exception(message);

sealed record Options
{
    public const string Usage = """
        Sanzhao, a martial-arts deck-building game.

          --user-dir DIR     keep saves and preferences in DIR instead of the per-user folder
          --seed N           roll the same dice as another run with this seed
          --no-gl            draw without the graphics card
          --dev              write a log file, and show the frame rate and the cheat panels
          --test-setup FILE  start straight into the game or battle that a JSON file describes
          --check-data       check the content without a window; fails if anything is wrong
          --help             show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the per-user folder does not exist yet; by default the
    /// call would return an empty string and the path would become relative.
    /// </summary>
    public string UserDir { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Sanzhao");

    /// <summary>
    /// Drawn once per parse: the copies that "with" makes carry the seed over and do not run this
    /// initializer again.
    /// </summary>
    public int Seed { get; init; } = Random.Shared.Next();
    public bool UsesGl { get; init; } = true;
    public bool HasDevTools { get; init; }
    public string? TestSetUpFile { get; init; }
    public bool ChecksData { get; init; }
    public bool ShowsHelp { get; init; }

    public static Options Parse(string[] arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // A later option overrides an earlier one: "--seed 7 --seed 9" leaves 9.
            options = option switch
            {
                "--user-dir" => options with { UserDir = ValueOf(option) },
                "--seed" => options with { Seed = NumberOf(option) },
                "--no-gl" => options with { UsesGl = false },
                "--dev" => options with { HasDevTools = true },
                "--test-setup" => options with { TestSetUpFile = ValueOf(option) },
                "--check-data" => options with { ChecksData = true },
                "--help" => options with { ShowsHelp = true },
                _ => throw new StartException($"Unknown option {option}; see --help."),
            };
        }
        return options;

        // An empty value is refused just like a missing one.
        string ValueOf(string option) =>
            rest.TryDequeue(out string? value) && value.Length > 0 ? value : throw new StartException($"{option} needs a value.");

        // Negative numbers pass; one beyond the range of int, such as 3000000000, is refused with
        // the same message as a word.
        int NumberOf(string option) =>
            int.TryParse(ValueOf(option), out int number) ? number : throw new StartException($"{option} needs a whole number.");
    }
}
