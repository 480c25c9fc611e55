namespace Sanzhao.Core.State;

/// <summary>What a slot holds: a game that can be played, a file that cannot and the reason, or nothing.</summary>
public sealed record SlotContents(SavedData? Game, string? Damage)
{
    public bool IsEmpty => Game is null && Damage is null;
}

/// <summary>The five slot files. A slot always holds a whole game, and a file is checked before anything is taken from it.</summary>
public sealed class SaveLoadManager
{
    public const int SlotCount = 5;
    public const int AutoSlot = 0;

    SavedData? loadedData;

    public static string FileOf(int saveFileNum) => saveFileNum == AutoSlot ? "Save.json" : $"Save{saveFileNum}.json";

    public bool SaveData(int saveFileNum)
    {
        var savedData = GameData.Current.ToSavedData();
        savedData.npcSavedInfo = [.. GameManager.Instance.nPCsManager.npcDic.Values.Select(Snapshot)];
        if (!Stage.UserFolder.TryWrite(FileOf(saveFileNum), Json.Write(savedData), out string? error))
        {
            Log.Error($"[系统]存档失败: {error}");
            return false;
        }
        Log.Info("数据存储完毕");
        return true;
    }

    public SlotContents GetLoadedData(int saveFileNum)
    {
        if (!SaveDataExisted(saveFileNum))
            return new(null, null);
        string file = FileOf(saveFileNum);
        if (!Stage.UserFolder.TryRead(file, out string? text, out string? error))
            return Damaged(error);
        try
        {
            var data = Json.Read<SavedData>(text, file);
            SaveCheck.Verify(data);
            Log.Info("读取数据完毕");
            return new(data, null);
        }
        catch (InvalidDataException flaw)
        {
            return Damaged(flaw.Message);
        }
    }

    /// <summary>Reads a slot and keeps its game for <see cref="LoadData"/>, so that what is applied is what was checked.</summary>
    public SlotContents Prepare(int saveFileNum)
    {
        var slot = GetLoadedData(saveFileNum);
        loadedData = slot.Game;
        return slot;
    }

    /// <summary>Applies a slot to a play-through that has just been reset.</summary>
    public void LoadData(int saveFileNum)
    {
        var data = loadedData ?? GetLoadedData(saveFileNum).Game
            ?? throw new InvalidOperationException($"Slot {saveFileNum} was not checked.");
        loadedData = null;
        GameData.Current.LoadData(data);
        GameManager.Instance.nPCsManager.LoadData(data.npcSavedInfo);
    }

    public bool SaveDataExisted(int saveFileNum) => Stage.UserFolder.Exists(FileOf(saveFileNum));

    public bool IsAnySavedData() => Enumerable.Range(0, SlotCount).Any(SaveDataExisted);

    public bool DeleteData(int saveFileNum)
    {
        if (Stage.UserFolder.TryDelete(FileOf(saveFileNum), out string? error))
            return true;
        Log.Error($"[系统]删除存档失败: {error}");
        return false;
    }

    static SlotContents Damaged(string reason)
    {
        Log.Warning($"[系统]存档损坏: {reason}");
        return new(null, reason);
    }

    static npcInfoSavedData Snapshot(NPCInfo person) => new()
    {
        charIndex = person.charIndex,
        npcInfos = [.. person.relatedPlots.Select(place => new npcLocAndFlows { windowType = place.Key, flowName = place.Value })],
    };
}
