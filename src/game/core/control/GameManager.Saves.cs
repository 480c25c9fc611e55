using System.Diagnostics.CodeAnalysis;

namespace Sanzhao.Core.Control;

// The save slots, as the menus see them.
public sealed partial class GameManager
{
    readonly SaveLoadManager saveLoadManager = new();
    int loadingIndex = StaticData.None;

    /// <summary>False when the slot could not be written, or a story node is half done; the slot then still holds what it held.</summary>
    public bool SaveData(int savedDataIndex) => !StoryFlowSystem.IsNodeRunning && saveLoadManager.SaveData(savedDataIndex);

    public void AutoSave()
    {
        if (!saveLoadManager.SaveData(SaveLoadManager.AutoSlot))
            WarningMsgManager.Instance.ShowMsg("自动存档失败,请检查存档目录", WarningColor.Red);
    }

    public bool DeleteData(int savedDataIndex) => saveLoadManager.DeleteData(savedDataIndex);

    public bool IsAnySavedDate() => saveLoadManager.IsAnySavedData();

    public SlotContents ReadSlot(int savedDataIndex)
    {
        AwaitTables();
        return saveLoadManager.GetLoadedData(savedDataIndex);
    }

    /// <summary>None for an empty or a damaged slot.</summary>
    public SavedData? GetSavedData(int savedDataIndex) => ReadSlot(savedDataIndex).Game;

    /// <summary>Leaves for the map of a saved game. A slot that cannot be played is refused, and the running game goes on.</summary>
    public bool TryLoadGame(int savedDataIndex, [NotNullWhen(false)] out string? reason)
    {
        AwaitTables();
        var slot = saveLoadManager.Prepare(savedDataIndex);
        if (slot.Game is null)
        {
            reason = slot.Damage ?? "没有存档";
            return false;
        }
        reason = null;
        ActivePlotInGameScene = true;
        LoadScene(StaticData.SceneOf(slot.Game.currentMap), savedDataIndex);
        return true;
    }

    void LoadData(int savedDataIndex)
    {
        saveLoadManager.LoadData(savedDataIndex);
        loadingIndex = StaticData.None;
    }
}
