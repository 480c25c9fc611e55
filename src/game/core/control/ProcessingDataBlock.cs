namespace Sanzhao.Core.Control;

/// <summary>How a new play-through begins, and the one daily flag that is never saved.</summary>
public sealed class ProcessingDataBlock
{
    public bool isTutorial = true;
    public int startDay = 1;
    public int currentMainPlotSeg;
    public FlowName startingFlowName = FlowName.噩梦初醒;

    /// <summary>An exploration has already run into an ambush today.</summary>
    public bool IsMetEnemy;
}
