namespace Sanzhao.Playtest.Gallery;

/// <summary>Runs games for one area of the gallery, takes its pictures and notes what is wrong in them.</summary>
sealed class Studio(string filePrefix)
{
    readonly List<string> faults = [];
    Player? player;

    /// <summary>Takes all of an area's pictures and gives the faults found on the way.</summary>
    public static List<string> Tour(IGalleryArea area, string folder)
    {
        var studio = new Studio(Path.Combine(folder, area.Name));
        studio.Attempt(area.Name, () => area.Shoot(studio));
        studio.Attempt(area.Name, studio.EndGame);
        return studio.faults;
    }

    /// <summary>Ends the running game, if any, and starts another at the title.</summary>
    public Player Start(ContentSet? content = null, GameDefinition? game = null)
    {
        EndGame();
        return player = new Player(new HeadlessHost(game ?? Game.Definition, content));
    }

    public void Shot(string name)
    {
        var viewer = player ?? throw new InvalidOperationException("No game has been started.");
        string file = $"{filePrefix}-{name}.png";
        viewer.Host.SaveScreenshot(file);
        Console.WriteLine(file);
        foreach (var label in viewer.Labels)
        {
            if (label.Overflows)
                faults.Add($"{label.Path} overflows with {label.PlainText}");
            if (label.MissingGlyphs.Length > 0)
                faults.Add($"{label.Path} has no glyph for {label.MissingGlyphs}");
            if (SmallestSize(label) < Theme.TinySize)
                faults.Add($"{Path.GetFileName(file)}: {label.Path} is set in {SmallestSize(label)} units, under {Theme.TinySize}");
        }
    }

    /// <summary>
    /// The least size that a label's own text can take: its size, or the size it may shrink to. No text is drawn smaller on the
    /// canvas; a rule text may still set a size of its own in a tag.
    /// </summary>
    static float SmallestSize(Label label) => label.MinFontSize > 0 ? Math.Min(label.FontSize, label.MinFontSize) : label.FontSize;

    void Attempt(string area, Action step)
    {
        try
        {
            step();
        }
        catch (PlayException failure)
        {
            faults.Add($"{area}: {failure.Message}");
        }
    }

    void EndGame()
    {
        if (player is not { Host: var host })
            return;
        player = null;
        faults.AddRange(Assets.Missing.Select(path => $"{path} is missing"));
        host.Dispose();
    }
}
