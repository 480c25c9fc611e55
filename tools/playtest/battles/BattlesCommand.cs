/*
 * Plays one RandomBattle for each of a run of consecutive seeds, then prints how many battles
 * ended in each outcome.
 */
namespace Sanzhao.Playtest.Battles;

sealed class BattlesCommand : ICommand
{
    public string Name => "battles";

    public string Usage =>
        "[--seed N] [--count N]   fights every enemy in turn with random loadouts; battle K replays with --seed N+K --count 1";

    public int? Run(string[] args)
    {
        var options = Arguments.Numbers(args, ("--seed", Random.Shared.Next(1_000_000)), ("--count", StaticData.enemyFileName.Count));
        if (options is null)
            return null;
        Console.WriteLine($"seed {options["--seed"]}");
        // ToList plays the battles here, one after another, before the tally is made; an exception
        // from one ends the command without a tally.
        var outcomes = Enumerable.Range(options["--seed"], options["--count"]).Select(seed => new RandomBattle(seed).Play()).ToList();
        Console.WriteLine(
            $"{outcomes.Count} battles: {string.Join(", ", outcomes.CountBy(end => end).Select(end => $"{end.Value} {end.Key}"))}");
        return 0;
    }
}
