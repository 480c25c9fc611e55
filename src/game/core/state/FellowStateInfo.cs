namespace Sanzhao.Core.State;

/// <summary>Where a companion stands with the hero.</summary>
public sealed class FellowStateInfo(int fellowID = 0)
{
    public const int MaxAffinity = 100;
    public const int AffinityPerStage = 20;

    public int fellowID = fellowID;

    /// <summary>Taken into battle.</summary>
    public bool isEquipped;
    public int affinity;
    public bool inTeam;

    /// <summary>The gifts for full affinity wait to be collected.</summary>
    public bool rewardItemHint;

    /// <summary>The stage whose scene waits to be played.</summary>
    public int rewardPlotHint = StaticData.None;

    /// <summary>The stages whose scenes have been played.</summary>
    public List<int> rewardPlotLevel = [];

    string Name => NameOf(fellowID);

    public static string NameOf(int fellowID) => DataBaseAccess.GetFellow(fellowID)?.name ?? $"{(CharName)fellowID}";

    public void SetEquip(bool isEquipped)
    {
        this.isEquipped = isEquipped;
        if (!inTeam)
            Log.Error($"[队伍]角色{Name}不在队伍中, 却非法改动其装备状态");
    }

    /// <summary>Full affinity is final.</summary>
    public void ChangeAffinity(int changedValue)
    {
        if (affinity == MaxAffinity)
            return;
        affinity = Math.Clamp(affinity + changedValue, 0, MaxAffinity);
        Log.Info($"<color=yellow>[队伍]{Name}好感度变化了{changedValue}, 变化之后为{affinity}</color>");
        if (DataBaseAccess.GetFellow(fellowID) is not { } info)
            return;

        int stage = affinity / AffinityPerStage;
        bool hasNewScene = info.rewardPlots.Exists(scene => scene.numbers == stage)
            && !rewardPlotLevel.Contains(stage) && rewardPlotHint != stage;
        if (hasNewScene)
            rewardPlotHint = stage;
        rewardItemHint |= affinity == MaxAffinity;
        if (hasNewScene || affinity == MaxAffinity)
            WarningMsgManager.Instance.ShowMsg($"你与{Name}有新的互动了", WarningColor.Gold);
    }

    public void TriggerPlot()
    {
        rewardPlotLevel.Add(rewardPlotHint);
        rewardPlotHint = StaticData.None;
    }
}
