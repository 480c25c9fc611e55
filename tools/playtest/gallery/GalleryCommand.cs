namespace Sanzhao.Playtest.Gallery;

/// <summary>The screens of one part of the game. The gallery finds every implementation by itself.</summary>
interface IGalleryArea
{
    /// <summary>Starts the names of its pictures.</summary>
    string Name { get; }

    void Shoot(Studio studio);
}

sealed class GalleryCommand : ICommand
{
    public string Name => "gallery";

    public string Usage =>
        "DIR [AREA...]  writes a PNG of every screen; fails on a missing asset or glyph, overflowing or too small text or a logged error";

    public int? Run(string[] args)
    {
        if (args is not [var folder, .. var wanted])
            return null;
        var areas = Classes.CreateAll<IGalleryArea>().FindAll(area => wanted.Length == 0 || wanted.Contains(area.Name));
        if (areas.Count < wanted.Length)
            return null;
        Directory.CreateDirectory(folder);
        var faults = areas.SelectMany(area => Studio.Tour(area, folder)).Distinct().ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
