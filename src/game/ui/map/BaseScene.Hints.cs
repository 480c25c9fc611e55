namespace Sanzhao.UI;

// The markers that show where the story waits. A place shows one at a time, and the main story's comes first.
public sealed partial class BaseScene
{
    // The marker's tip stands on the tag's upper edge, clear of the name.
    static readonly Vector2 MarkerOffset = new(50, -42);

    readonly PlotMarkers mainPlotHintPool = new(PlotMarkers.Main), sidePlotHintPool = new(PlotMarkers.Side);
    readonly Dictionary<WindowType, List<FlowName>> sidePlotsOnWindows = [];

    public IReadOnlyDictionary<WindowType, Node> ShownPlotHint => mainPlotHintPool.Shown;

    public IReadOnlyDictionary<WindowType, Node> ShownPlotHint_Side => sidePlotHintPool.Shown;

    public void PrintAllSide()
    {
        foreach (var type in ShownPlotHint_Side.Keys)
            Log.Info(type.ToString());
        Log.Info("\n");
        foreach (var (type, flows) in sidePlotsOnWindows)
            Log.Info($"{type}  {flows[0]}");
    }

    void ShowPlotHint(PlotHintArgs hint)
    {
        if (TagOf(hint.type) is not { } tag)
            return;
        if (!hint.isMain)
            sidePlotsOnWindows[hint.type] = [.. sidePlotsOnWindows.GetValueOrDefault(hint.type, []).Union([hint.flowName])];
        if (ShownPlotHint.ContainsKey(hint.type))
            return;
        if (hint.isMain)
            sidePlotHintPool.Hide(hint.type);
        (hint.isMain ? mainPlotHintPool : sidePlotHintPool).Show(hint.type, tag, MarkerOffset);
    }

    void HidePlotHint(PlotHintArgs hint)
    {
        if (!hint.isMain)
        {
            foreach (var type in sidePlotsOnWindows.Keys.ToList())
                RemoveSidePlotOnWindow(type, hint.flowName);
            return;
        }
        foreach (var type in ShownPlotHint.Keys.ToList())
        {
            mainPlotHintPool.Hide(type);
            if (sidePlotsOnWindows.ContainsKey(type) && TagOf(type) is { } tag)
                sidePlotHintPool.Show(type, tag, MarkerOffset);
        }
    }

    void RemoveSidePlotOnWindow(WindowType type, FlowName flow)
    {
        var waiting = sidePlotsOnWindows[type];
        if (!waiting.Remove(flow) || waiting.Count > 0)
            return;
        sidePlotsOnWindows.Remove(type);
        sidePlotHintPool.Hide(type);
    }

    /// <summary>The name tag that carries the markers of an unlocked place or of its sub-locations.</summary>
    Node? TagOf(WindowType type) => gameData.UnlockedButtons.Contains(type)
        ? allBtns.GetValueOrDefault(Enum.Parse<WindowType>(NameParts(type)[0]))?.TryFind("NameBG")
        : null;
}
