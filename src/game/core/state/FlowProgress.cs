using System.Text.Json.Serialization;

namespace Sanzhao.Core.State;

/// <summary>How far one story flow has come.</summary>
public sealed class FlowProgress()
{
    public FlowName flowName;

    /// <summary>The index of the next node.</summary>
    public int currentSeg;
    public int lastNodeCompletingDay = 1;

    /// <summary>The days a side flow may wait for its next node before it fails; 0 or less for ever.</summary>
    public int failingDuration = StaticData.None;

    /// <summary>The lines written in the mission log so far.</summary>
    public List<string> completedList = [];

    /// <summary>Run by the story engine when the progress must be stored.</summary>
    [JsonIgnore]
    public Action? saveAct;

    public FlowProgress(FlowName flowName, int currentSeg, int lastNodeCompletingDay) : this()
    {
        this.flowName = flowName;
        this.currentSeg = currentSeg;
        this.lastNodeCompletingDay = lastNodeCompletingDay;
    }

    /// <summary>The player has seen nothing of the flow yet, so it can end without a trace.</summary>
    public bool NotReallyActivated() => currentSeg == 0 || completedList.Count == 0;
}
