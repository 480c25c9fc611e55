/*
 * Plays whole games from the title towards an ending and sums up how they went. Run gives each run
 * its own seed and trait, and Play lets a Wanderer play it in a fresh headless host. The pages of
 * each run's diary are added to one shared list, from which PrintChapters and PrintEnemies make
 * their tables after the last run. The command fails if a run misses its ending, unless it was
 * told to be careless.
 */
using System.Diagnostics;
using Sanzhao.Driver.Campaign;

namespace Sanzhao.Playtest.Campaign;

sealed class CampaignCommand : ICommand
{
    /// <summary>
    /// The order is that of --ending 1, 2 and 3.
    /// </summary>
    static readonly PlayerCharacters[] Endings = [PlayerCharacters.心慈好善, PlayerCharacters.嫉恶如仇, PlayerCharacters.穷理尽性];
    static readonly string[] Switches = ["--sides", "--careless", "--enemies"];

    public string Name => "campaign";

    public string Usage => "[--seed N] [--ending 1|2|3] [--runs N] [--sides] [--careless] [--enemies]   plays from the title to an ending; "
        + "further runs take the next seeds and endings, and --enemies lists how each fight went";

    public int? Run(string[] args)
    {
        // Switches carry no number, so they are taken out before the numbered options are read.
        var options = Arguments.Numbers([.. args.Where(arg => !Switches.Contains(arg))], ("--seed", 1), ("--ending", 1), ("--runs", 1));
        if (options is null || options["--ending"] is < 1 or > 3 || options["--runs"] < 1)
            return null;
        var pages = new List<Page>();
        bool allArrived = true;
        for (int run = 0; run < options["--runs"]; run++)
        {
            // Wraps round the endings: --ending 3 --runs 2 takes index 2, then (3 - 1 + 1) % 3 =
            // 0.
            var trait = Endings[(options["--ending"] - 1 + run) % Endings.Length];
            // The &= operator doesn't short-circuit, so later runs are still played after one has
            // missed its ending.
            allArrived &= Play(options["--seed"] + run, new Temper(trait, args.Contains("--sides"), args.Contains("--careless")), pages);
        }
        PrintChapters(pages);
        if (args.Contains("--enemies"))
            PrintEnemies(pages);
        // Comes after the tables, so they are printed even when the command then fails.
        return allArrived || args.Contains("--careless") ? 0 : throw new PlayException("A run did not reach the ending that it aimed for.");
    }

    static bool Play(int seed, Temper temper, List<Page> pages)
    {
        var watch = Stopwatch.StartNew();
        using var host = new HeadlessHost(Game.Definition, seed: seed) { FrameSeconds = 0.1f };
        var player = new Player(host);
        var wanderer = new Wanderer(player, temper);
        player.StartNewGame();
        bool finished = wanderer.PlayUntil(() => Stage.Scene.Name == nameof(SceneName.Ending));
        var (diary, hero) = (wanderer.Diary, Data);
        string outcome = finished
            ? $"{diary.Farewell} on day {hero.currentDay}"
            : $"stopped in chapter {diary.Pages.Keys.Max()} by {diary.LastVictor}";
        Console.WriteLine(
            $"seed {seed}: {outcome}, {hero.finishedPlot.Count} stories, {Clock.RealTime / watch.Elapsed.TotalSeconds:0} times real time");
        // The pages of a run that stopped early are added too, and count in the tables.
        pages.AddRange(diary.Pages.Values);
        // Reaching the ending scene isn't enough: the name of the farewell must end with that of
        // the trait aimed for.
        return finished && $"{diary.Farewell}".EndsWith($"{temper.Trait}");
    }

    static void PrintChapters(List<Page> pages)
    {
        Console.WriteLine("chapter  days  battles  ordinary won  bosses won  defeats  hungry nights  health  attack  defence  money");
        foreach (var chapter in pages.GroupBy(page => page.Chapter))
        {
            // Fights marked as losing battles are left out of both win columns, yet still count
            // under battles. A lookup gives an empty group for a missing key, so a chapter without
            // bosses prints 0/0.
            var bouts = chapter.SelectMany(page => page.FirstTries).Where(bout => !bout.Enemy.losingBattle)
                .ToLookup(bout => bout.Enemy.isBoss);
            Console.WriteLine($"{chapter.Key,7}{Mean(page => page.Days),6:0}{Mean(page => page.FirstTries.Count),9:0}"
                + $"{Wins(bouts[false]),14}{Wins(bouts[true]),12}{Mean(page => page.Defeats),9:0.0}{Mean(page => page.HungryNights),15:0.0}"
                + $"{Mean(page => page.Health),8:0}{Mean(page => page.Attack),8:0}"
                + $"{Mean(page => page.Defence),9:0}{Mean(page => page.Money),7:0}");

            // Averages over the chapter's pages from all the runs, not over days or fights.
            double Mean(Func<Page, int> figure) => chapter.Average(figure);
        }
    }

    static void PrintEnemies(List<Page> pages)
    {
        // Groups across runs and chapters by enemy, so the details can be read from the first bout
        // of each group.
        foreach (var bouts in pages.SelectMany(page => page.FirstTries).GroupBy(bout => bout.Enemy.id))
        {
            var enemy = bouts.First().Enemy;
            Console.WriteLine($"{enemy.id,3} {(enemy.isBoss ? "boss" : enemy.isJungle ? "wild" : ""),4} won {Wins(bouts),7}"
                + $" in {bouts.Average(bout => bout.Turns),4:0.0} turns,"
                + $" for {bouts.Average(bout => bout.Loss),4:0%} of health  {enemy.name}");
        }
    }

    static string Wins(IEnumerable<Bout> bouts) => $"{bouts.Count(bout => bout.Won)}/{bouts.Count()}";
}
