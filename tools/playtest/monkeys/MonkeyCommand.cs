/*
 * Plays one game after another, each with a new Monkey, until the wanted number of actions is
 * spent, then prints how many actions ended in each game mode. The seed is printed first, since
 * each monkey's seed and save are drawn from it.
 */
namespace Sanzhao.Playtest.Monkeys;

sealed class MonkeyCommand : ICommand
{
    const int ActionsPerGame = 2000;

    public string Name => "monkey";

    public string Usage => "[--seed N] [--actions N]   presses, drags and types at random, from the title and from saves of every chapter";

    public int? Run(string[] args)
    {
        if (Arguments.Numbers(args, ("--seed", Random.Shared.Next(1_000_000)), ("--actions", 10 * ActionsPerGame)) is not { } options)
            return null;
        var (seed, actions) = (options["--seed"], options["--actions"]);
        Console.WriteLine($"seed {seed}");
        var random = new Random(seed);
        var saves = Autosaves.Collect(seed);
        var seen = new SortedDictionary<string, int>();
        for (int game = 0; game * ActionsPerGame < actions; game++)
        {
            // Games 0, 10, 20 and so on start at the title, the others from a random autosave.
            using var monkey = new Monkey(random.Next(), game % 10 == 0 ? null : random.Pick(saves));
            // The last game gets what is left: 4500 actions make games of 2000, 2000 and 500.
            for (int action = 0; action < Math.Min(ActionsPerGame, actions - game * ActionsPerGame); action++)
            {
                monkey.Act();
                string where = $"{GameManager.Instance.GameMode}";
                seen[where] = seen.GetValueOrDefault(where) + 1;
            }
            monkey.FinishTheStory();
        }
        Console.WriteLine($"{actions} actions; by mode: {string.Join(", ", seen.Select(mode => $"{mode.Key} {mode.Value}"))}");
        return 0;
    }
}
