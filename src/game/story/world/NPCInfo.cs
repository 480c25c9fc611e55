namespace Sanzhao.Story.World;

/// <summary>A person, and the flows that tie that person to each place.</summary>
public sealed class NPCInfo(int charIndex)
{
    public readonly int charIndex = charIndex;
    public readonly OrderedDictionary<WindowType, List<FlowName>> relatedPlots = [];

    public string Name => ((CharName)charIndex).ToString();
    public IReadOnlyDictionary<WindowType, List<FlowName>> RelatedPlots => relatedPlots;

    public IReadOnlyList<FlowName> FlowsAt(WindowType place) => RelatedPlots.GetValueOrDefault(place) ?? [];

    public void AddRelatedFlow(WindowType windowType, FlowName flowName)
    {
        relatedPlots.TryAdd(windowType, []);
        if (!relatedPlots[windowType].Contains(flowName))
            relatedPlots[windowType].Add(flowName);
    }

    /// <summary>Unties one flow of the series at every place; true when that left some place without a flow.</summary>
    public bool RemoveRelatedNode(FlowName flow)
    {
        int placesBefore = relatedPlots.Count;
        foreach (var (place, flows) in relatedPlots.ToList())
        {
            int index = flows.FindIndex(tied => tied.SeriesName() == flow.SeriesName());
            if (index >= 0)
                flows.RemoveAt(index);
            if (flows.Count == 0)
                relatedPlots.Remove(place);
        }
        return relatedPlots.Count < placesBefore;
    }
}
