namespace Sanzhao.Playtest;

/// <summary>Real saves from every day of every chapter, and games that continue from one.</summary>
static class Autosaves
{
    static readonly string AutoFile = SaveLoadManager.FileOf(SaveLoadManager.AutoSlot);

    /// <summary>The texts of all autosaves of one hurried play-through, in order.</summary>
    public static List<string> Collect(int seed)
    {
        var saves = new List<string>();
        using var host = new HeadlessHost(Game.Definition, seed: seed) { FrameSeconds = 0.1f };
        new Player(host).HurryThroughStory(answer: int.Abs(seed) % 3, () =>
        {
            if (Stage.UserFolder.TryRead(AutoFile, out string? text, out _) && text != saves.LastOrDefault())
                saves.Add(text);
        }, withSides: true);
        return saves;
    }

    /// <summary>Puts a text in the autosave slot and tries to continue from it. False when it is refused.</summary>
    public static bool TryContinueFrom(this Player player, string text)
    {
        File.WriteAllText(Path.Combine(Stage.UserFolder.Path, AutoFile), text);
        if (!GameManager.Instance.TryLoadGame(SaveLoadManager.AutoSlot, out _))
            return false;
        player.LoadSceneBy(() => player.Host.Step());
        return true;
    }

    public static void ContinueFrom(this Player player, string text)
    {
        if (!player.TryContinueFrom(text))
            throw player.Stuck($"A save of the game's own was refused: {GameManager.Instance.ReadSlot(SaveLoadManager.AutoSlot).Damage}");
    }
}
