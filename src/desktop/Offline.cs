/*
 * Runs a job against a started stage whose user folder is a temporary one, deleted afterwards.
 * Checking the data counts the errors that the game logs, while reading a test set-up asks the
 * parsed file for its mistakes once the game is there to compare with. Both report failure as a
 * StartException, which Program turns into a message and an exit code.
 */
using Sanzhao.Devtools;
using Sanzhao.Devtools.Checks;

namespace Sanzhao.Desktop;

/// <summary>
/// The developer's jobs that need the game's tables but no window. They run in a throwaway game, far from the player's saves.
/// </summary>
static class Offline
{
    public static void CheckData(ContentSet content, int seed)
    {
        int errors = 0;
        // Print hears the start as well as the checks, so an error logged while the game starts
        // counts too.
        InThrowawayGame(content, seed, Print, DataChecks.RunAll);
        if (errors > 0)
            throw new StartException($"The content has {errors} errors.");
        Console.WriteLine("The content has no errors.");

        void Print(LogEntry entry)
        {
            bool isError = entry.Level >= LogLevel.Assertion;
            errors += isError ? 1 : 0;
            Console.WriteLine((isError ? "error: " : "") + RichText.Strip(entry.Message));
        }
    }

    public static TestingDatablock ReadTestSetUp(string file, ContentSet content)
    {
        try
        {
            var setUp = Json.ReadStrict<TestingDatablock>(File.ReadAllText(file), file);
            string mistakes = "";
            // The mistakes are joined into text inside the job, while the stage is still running,
            // because it is stopped before the next line.
            InThrowawayGame(content, seed: 0, onLog: null, () => mistakes = string.Join("; ", setUp.Mistakes()));
            return mistakes == "" ? setUp : throw new InvalidDataException($"{file} names what the game does not have: {mistakes}");
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // This also rewraps the InvalidDataException thrown just above for the set-up's
            // mistakes.
            throw new StartException($"The test set-up cannot be used. {error.Message}");
        }
    }

    static void InThrowawayGame(ContentSet content, int seed, Action<LogEntry>? onLog, Action job)
    {
        var folder = Directory.CreateTempSubdirectory("sanzhao-");
        try
        {
            Stage.Start(Scenes.Game.Definition, new Host(content, new UserFolder(folder.FullName), seed) { OnLog = onLog });
            job();
        }
        finally
        {
            // The stage stops before its user folder is deleted, and both happen even if the start
            // or the job throws.
            Stage.Stop();
            folder.Delete(recursive: true);
        }
    }
}
