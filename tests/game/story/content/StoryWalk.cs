/*
 * Simulates the story by recursion over flows, carrying a Moment that says where the hero is,
 * which places are open or greyed and who stands where. Check walks the main story first, then
 * each side flow that some result activates or unlocks, and last looks for unreached flows and
 * overcrowded places. For each node, Walk tests the trigger against the Moment, applies the result
 * to get the next one, and follows the branches. The main walk must come first because it fills
 * mapsByChapter, which the side walks read. Mistakes go to the shared ShippedStory.
 */
using System.Collections.Immutable;

namespace Sanzhao.Tests.Story;

/// <summary>
/// Follows every branch of the story on paper, to find nodes that wait where the hero cannot go or for people who are not there.
/// </summary>
sealed class StoryWalk(ShippedStory story)
{
    const int PeopleSlots = 6;

    readonly NPCManager residents = new();
    /// <summary>
    /// The maps on which main nodes wait, by chapter. Side flows are placed against them because
    /// they have no map of their own.
    /// </summary>
    readonly Dictionary<int, HashSet<Map>> mapsByChapter = [];
    /// <summary>
    /// The largest crowd per place within one storyline. Branches of a storyline exclude each
    /// other, so their maximum counts, while different storylines can overlap and are added up in
    /// Check.
    /// </summary>
    readonly Dictionary<(int Chapter, WindowType Place, string Storyline), int> crowds = [];
    readonly HashSet<FlowName> reached = [];

    public void Check()
    {
        residents.Init();
        Walk(new ProcessingDataBlock().startingFlowName, new Moment(IsMain: true, "main") { Open = [WindowType.人物, WindowType.睡觉] });
        var results = story.Nodes.Select(entry => entry.Node.flowResult).OfType<FlowResult>().ToList();
        ImmutableHashSet<WindowType> everOpen = [.. results.SelectMany(result => result.unlockWindows)];
        // A side story may start at an unknown time, so it begins with every window open that any
        // result unlocks.
        foreach (var side in results.SelectMany(result => result.activeSideFlow.Concat(result.unlockSideFlow)).Distinct())
            Walk(side, new Moment(IsMain: false, side.SeriesName()) { Open = everOpen });

        foreach (var flow in story.Main.Keys.Concat(story.Side.Keys))
            story.Require(reached.Contains(flow), $"{flow}", "nothing leads to this flow");
        foreach (var place in crowds.GroupBy(crowd => (crowd.Key.Chapter, crowd.Key.Place), crowd => crowd.Value))
        {
            // A resident takes one slot. With 3 people from the main story, 1 and 2 from two side
            // series and a resident, the sum is 7 and exceeds the 6 slots.
            int people = place.Sum() + (residents.intrinsicNpcs.ContainsKey(place.Key.Place) ? 1 : 0);
            story.Require(people <= PeopleSlots, $"{place.Key.Place} in chapter {place.Key.Chapter}",
                $"{people} people may stand here at once");
        }
    }

    void Walk(FlowName name, Moment now)
    {
        // Passed belongs to the current path, so two branches may meet in the same flow; only a
        // flow that leads back to itself is a circle. The return below then ends the recursion.
        story.Require(!now.Passed.Contains(name), $"{name}", "the story runs in a circle here");
        if (now.Passed.Contains(name) || !(now.IsMain ? story.Main : story.Side).TryGetValue(name, out var flow))
            return;
        reached.Add(name);
        now = now with { Passed = now.Passed.Add(name) };
        foreach (var (index, node) in flow.nodes.Index())
        {
            string where = $"{flow} node {index}";
            CheckTrigger(flow, node.triggerCondition ?? new(), now, where);
            now = Apply(flow, node.flowResult ?? new(), now, where);
            // Each branch receives the same Moment. It is immutable, so what happens in one branch
            // cannot change what the next one starts with.
            foreach (var branch in ShippedStory.Branches(node))
                Walk(branch, now);
            bool ends = ShippedStory.Sequel(node) is not null || (index == flow.nodes.Count - 1 && !ShippedStory.Branches(node).Any());
            // People must be cleared away before a flow ends or starts a sequel. At a branch they
            // may stay, since the next flow inherits them.
            story.Require(!ends || now.People.IsEmpty, where, $"the flow ends and leaves {string.Join(", ", now.People)} standing");
            if (now.IsMain && ShippedStory.Sequel(node) is { } sequel)
                Walk(sequel, now with { People = [] });
        }
    }

    void CheckTrigger(StoryFlow flow, TriggerCondition trigger, Moment now, string where)
    {
        // IsTravelling lasts for one node, because Apply sets it anew from each result.
        story.Require(!now.IsTravelling || trigger.stratingLocations is [WindowType.过场], where, "the node after a travel waits at 过场");
        foreach (var place in trigger.stratingLocations.Where(place => place != WindowType.过场))
        {
            // A sublocation needs its host open as well: 十二连环坞_客房 also requires 十二连环坞. A name
            // without an underscore is its own host.
            var host = Enum.Parse<WindowType>($"{place}".Split('_')[0]);
            story.Require(now.Open.Contains(place) && now.Open.Contains(host), where, $"{place} is not unlocked");
            story.Require(!now.Greyed.Contains(place) && !now.Greyed.Contains(host), where, $"{place} is greyed out");
            if (!story.MapsOf.TryGetValue(place, out var maps))
                continue;
            if (now.IsMain && maps.Contains(now.Map))
                (mapsByChapter[flow.currentChapter] = mapsByChapter.GetValueOrDefault(flow.currentChapter, [])).Add(now.Map);
            // A main node must lie on the current map. A side node may lie on any map noted for
            // its chapter, and passes if none was noted.
            var within = now.IsMain ? [now.Map] : mapsByChapter.GetValueOrDefault(flow.currentChapter);
            story.Require(within?.Overlaps(maps) ?? true, where, $"{place} lies on another map");
        }
        if (trigger.startingNPC == TriggerCondition.Anybody)
            return;
        // The person must have been placed by this very flow; one placed by another flow of the
        // same series does not count.
        bool isThere = now.People.Any(placed =>
            placed.Person == trigger.startingNPC && placed.Flow == flow.flowName && trigger.stratingLocations.Contains(placed.Place));
        story.Require(isThere, where, $"this flow has not put {trigger.startingNPC} at the node's place");
    }

    Moment Apply(StoryFlow flow, FlowResult result, Moment now, string where)
    {
        // Newcomers are added before anyone leaves, so a result that puts a person at a second
        // place while closing the first is reported by the check below.
        var people = now.People.Union(result.unlockedNPCs.Select(entry => (entry.Value, entry.Key, flow.flowName)));
        foreach (var (place, person) in result.closingNPCs)
        {
            var ties = people.Where(placed => placed.Person == person && placed.Flow.SeriesName() == flow.flowName.SeriesName()).ToList();
            story.Require(ties is [var only] && only.Place == place, where, $"{person} must stand at {place} alone, and for this series");
            people = people.Except(people.Where(placed => placed.Person == person));
        }
        // A resident placed at their usual spot is left out here, because Check already adds one
        // for them.
        foreach (var place in people.Where(placed => !IsResident(placed.Person, placed.Place)).GroupBy(placed => placed.Place))
        {
            var key = (flow.currentChapter, place.Key, now.Storyline);
            crowds[key] = Math.Max(crowds.GetValueOrDefault(key), place.Count());
        }
        // Additions come before removals: a window both unlocked and locked by one result ends
        // locked, and one both greyed and reactivated ends usable.
        return now with
        {
            People = people,
            Map = result.targetMap == Map.Null ? now.Map : result.targetMap,
            IsTravelling = result.targetMap != Map.Null,
            Open = now.Open.Union(result.unlockWindows).Except(result.lockWindows),
            Greyed = now.Greyed.Union(result.deactiveWindows).Except(result.reActiveWindows),
        };
    }

    bool IsResident(CharName person, WindowType place) => residents.intrinsicNpcs.GetValueOrDefault(place)?.charIndex == (int)person;

    sealed record Moment(bool IsMain, string Storyline)
    {
        public Map Map { get; init; } = Map.安永镇;
        public bool IsTravelling { get; init; }
        public ImmutableHashSet<WindowType> Open { get; init; } = [];
        public ImmutableHashSet<WindowType> Greyed { get; init; } = [];
        public ImmutableHashSet<(CharName Person, WindowType Place, FlowName Flow)> People { get; init; } = [];
        public ImmutableHashSet<FlowName> Passed { get; init; } = [];
    }
}
