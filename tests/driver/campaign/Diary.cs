namespace Sanzhao.Driver.Campaign;

public sealed record Bout(EnemyInfo Enemy, bool Won, int Turns, float Loss);

/// <summary>One chapter of one play-through; the hero's numbers are those at its end.</summary>
public sealed class Page(int chapter, int firstDay)
{
    public int Days, Defeats, HungryNights, Health, Attack, Defence, Money;

    public int Chapter => chapter;
    public int FirstDay => firstDay;

    /// <summary>Every battle but the further tries at a story fight that was lost.</summary>
    public List<Bout> FirstTries { get; } = [];
}

public sealed class Diary
{
    readonly HashSet<int> lostTo = [];

    public SortedDictionary<int, Page> Pages { get; } = [];

    /// <summary>The last main flow that is named after a trait.</summary>
    public FlowName? Farewell { get; private set; }

    public string LastVictor { get; private set; } = "hunger";

    public Page Update()
    {
        if (!Pages.TryGetValue(Data.CurrentChapter, out var page))
            Pages[Data.CurrentChapter] = page = new Page(Data.CurrentChapter, Data.currentDay);
        var ranges = Data.atkAndDefInfo;
        (page.Days, page.Health, page.Money) = (Data.currentDay - page.FirstDay, Data.MaxHealth, Data.Money);
        (page.Attack, page.Defence) =
            ((ranges.baseMinAtkValue + ranges.baseMaxAtkValue) / 2, (ranges.baseMinDefValue + ranges.baseMaxDefValue) / 2);
        if (StoryFlowSystem.allMainStories.Values.SelectMany(flow => flow.nodes).OfType<EndingNode>()
            .Any(fork => fork.flows.ContainsValue(Data.mainPlotProgress.flowName)))
        {
            Farewell = Data.mainPlotProgress.flowName;
        }
        return page;
    }

    public void Record(EnemyInfo enemy, bool won, int turns, float loss)
    {
        if (enemy.isJungle || !lostTo.Contains(enemy.id))
            Update().FirstTries.Add(new Bout(enemy, won, turns, loss));
        if (won)
            return;
        lostTo.Add(enemy.id);
        LastVictor = enemy.name;
    }
}
