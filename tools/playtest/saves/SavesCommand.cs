/*
 * Tests saving in three rounds that share one random source and one set of autosaves: Mutate loads
 * damaged files, Kill interrupts a process that is saving, and Resume plays autosaves on to an
 * ending. For the second round the program starts itself again with WriterArgument, which leads
 * Run into KeepSaving.
 */
using System.Diagnostics;

namespace Sanzhao.Playtest.Saves;

sealed class SavesCommand : ICommand
{
    const string WriterArgument = "--keep-saving";
    const int Slot = 1;

    public string Name => "saves";

    public string Usage =>
        "[--seed N] [--mutations N] [--kills N] [--resumes N]   "
        + "damages slot files, kills a process while it saves, finishes from autosaves";

    public int? Run(string[] args)
    {
        if (args is [WriterArgument, var folder])
            KeepSaving(folder);
        var options = Arguments.Numbers(
            args, ("--seed", Random.Shared.Next(1_000_000)), ("--mutations", 500), ("--kills", 5), ("--resumes", 2));
        if (options is null)
            return null;
        int seed = options["--seed"];
        Console.WriteLine($"seed {seed}");
        var (random, saves) = (new Random(seed), Autosaves.Collect(seed));
        Mutate(random, saves, options["--mutations"]);
        Kill(random, saves, options["--kills"]);
        Resume(random, saves, options["--resumes"]);
        return 0;
    }

    /// <summary>A damaged file is either refused, with the running game untouched, or can be played.</summary>
    static void Mutate(Random random, List<string> saves, int count)
    {
        using var host = new HeadlessHost(Game.Definition, seed: random.Next()) { FrameSeconds = 0.25f };
        var player = new Player(host);
        player.ContinueFrom(saves[0]);
        FullGame.Fill(Data, StoryFlowSystem.allSideStories.Keys.First());
        // Taken once the game has been filled, so that half of the damaged files come from a save
        // with much in it.
        string full = Snapshot();
        int played = 0;
        for (int done = 0; done < count; done++)
        {
            // Taken anew each time, because a file that was accepted has replaced the running
            // game. After a refusal the snapshot must still be the same text.
            string before = Snapshot(), text = Mutation.Of(random.Next(2) == 0 ? full : random.Pick(saves), random);
            if (player.TryContinueFrom(text))
            {
                LookAround(player);
                played++;
            }
            else if (Snapshot() != before)
            {
                throw player.Stuck($"Refusing this file changed the running game: {text}");
            }
        }
        Console.WriteLine($"{count} damaged files: {count - played} refused, {played} played");
    }

    /// <summary>
    /// Presses each window key but S twice, the second time to shut what the first opened, and then
    /// checks the ranges.
    /// </summary>
    static void LookAround(Player player)
    {
        player.Host.Step();
        player.SitThroughScene();
        foreach (var key in InputManager.allWindowHotKeys.Keys.Where(key => key != Key.S))
        {
            player.Press(key);
            player.Wait(1);
            player.Press(key);
        }
        Ranges.Check(player);
    }

    static void Kill(Random random, List<string> saves, int count)
    {
        using var folder = new TempFolder();
        string slot = folder[SaveLoadManager.FileOf(Slot)];
        // This autosave is the game that the writer loads and goes on to save.
        File.WriteAllText(folder[SaveLoadManager.FileOf(SaveLoadManager.AutoSlot)], saves[^1]);
        for (int done = 0; done < count; done++)
        {
            using var writer = Process.Start(
                new ProcessStartInfo(Environment.ProcessPath!, ["saves", WriterArgument, folder.Path]) { RedirectStandardOutput = true })!;
            // Both reads block until the writer has saved each of its two games once, so the kill
            // can't come before the slot holds a whole one. A saved game must be a single line of
            // text for this to work.
            string?[] wholeGames = [writer.StandardOutput.ReadLine(), writer.StandardOutput.ReadLine()];
            // A random delay of 1 to 39 milliseconds lets the kills fall at different points of a
            // save.
            Thread.Sleep(random.Next(1, 40));
            writer.Kill();
            // The slot is read only after the process has ended, when nothing writes to it any
            // more.
            writer.WaitForExit();
            if (!wholeGames.Contains(File.ReadAllText(slot)))
                throw new PlayException("A kill left a slot that holds neither the old game nor the new one.");
        }
        Console.WriteLine($"{count} kills while saving left a whole game every time");
    }

    /// <summary>Prints the two games that it then writes in turn, until it is killed.</summary>
    static void KeepSaving(string folder)
    {
        using var host = new HeadlessHost(Game.Definition, userFolder: new UserFolder(folder));
        new Player(host).ContinueFrom(File.ReadAllText(Path.Combine(folder, SaveLoadManager.FileOf(SaveLoadManager.AutoSlot))));
        for (int saved = 0; ; saved++)
        {
            // Alternates between 0 and 1,000,000, so only two different games are ever written.
            Data.Money = saved % 2 * 1_000_000;
            GameManager.Instance.SaveData(Slot);
            // Only the first two are printed. Kill reads no further, and more output would in time
            // fill the pipe and block the writer.
            if (saved < 2)
                Console.WriteLine(File.ReadAllText(Path.Combine(folder, SaveLoadManager.FileOf(Slot))));
        }
    }

    /// <summary>
    /// The closing line counts the saves drawn and not the number asked for, which may be larger
    /// than the number of autosaves.
    /// </summary>
    static void Resume(Random random, List<string> saves, int count)
    {
        string[] starts = random.Some(saves, count);
        foreach (string save in starts)
        {
            using var host = new HeadlessHost(Game.Definition, seed: random.Next()) { FrameSeconds = 0.1f };
            var player = new Player(host);
            player.ContinueFrom(save);
            player.SitThroughScene();
            player.HurryToTheEnding(random.Next(3));
        }
        Console.WriteLine($"{starts.Length} of {saves.Count} autosaves were played on to an ending");
    }

    /// <summary>
    /// The running game as it would be saved, in text form, so that Mutate can compare two states
    /// as strings.
    /// </summary>
    static string Snapshot() => Json.Write(Data.ToSavedData());
}
