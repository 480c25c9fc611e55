namespace Sanzhao.Core.Data;

/// <summary>A companion's texts and the rewards of growing close.</summary>
public sealed class FellowInfo
{
    public int npcID;
    public string name = "";
    public string skillName = "";
    public string skillDes = "";
    public string Lines = "";
    public string charDes = "";

    /// <summary>The gifts for full affinity.</summary>
    public List<ItemIDAndNum> rewardItems = [];

    /// <summary>Each entry is the name of a <see cref="TalkID"/> and the affinity stage that opens it.</summary>
    public List<ItemIDAndNum> rewardPlots = [];
}
