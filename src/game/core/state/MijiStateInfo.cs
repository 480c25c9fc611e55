namespace Sanzhao.Core.State;

/// <summary>A learned manual and its level.</summary>
public sealed class MijiStateInfo(string mijiId = "", int mijiLvl = 1)
{
    public string mijiId = mijiId;
    public int mijiLvl = mijiLvl;

    List<int> Steps => DataBaseAccess.AllMiji[mijiId].trainRatio_Steps;

    /// <summary>The skill points that the next level costs.</summary>
    public int GetMijiExpNeededSP() => Steps.ElementAtOrDefault(mijiLvl - 1);

    public void Train() => mijiLvl++;

    /// <summary>Falls back to level 1 and gives the skill points that were spent.</summary>
    public int Refund()
    {
        int spent = Steps.Take(mijiLvl - 1).Sum();
        mijiLvl = 1;
        return spent;
    }
}
