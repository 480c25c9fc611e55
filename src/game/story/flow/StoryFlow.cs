namespace Sanzhao.Story.Flow;

/// <summary>One stretch of the story: nodes that run in order, each when its moment has come.</summary>
public sealed class StoryFlow
{
    public FlowName flowName;
    public bool isMainPlot;

    /// <summary>The main flow's chapter is the game's chapter.</summary>
    public int currentChapter;
    public string note = "";
    public List<FlowNode> nodes = [];

    public override string ToString() => flowName.ToString();
}

public static class FlowSeries
{
    /// <summary>The title that a flow shares with its branches.</summary>
    public static string SeriesName(this FlowName flow) => flow.ToString().Split('_')[0];
}

/// <summary>Asks the map to mark the place where a flow waits, or to take a flow's markers away.</summary>
public sealed record PlotHintArgs(bool isMain, WindowType type, FlowName flowName);
