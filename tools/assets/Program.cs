/*
 * Runs the asset tool from the command line. Main matches the arguments to a command, Select turns
 * prefixes into assets, and Make, Check or Sheet does the work and returns the exit code. Make and
 * Check share Stale, which builds the assets in memory and keeps those that differ from the files
 * on disk.
 */
namespace Sanzhao.AssetTool;

static class Program
{
    const string Usage = """
        Turns drawings, scores and scripts into the files of content/.

          (nothing)                           make everything
          make PREFIX...                      make the assets whose path starts with a prefix, such as Music/
          check [PREFIX...]                   fail if a committed file differs from what its source gives
          sheet OUT.png COLUMNS PREFIX...     lay the committed pictures out on a contact sheet
        """;

    static int Main(string[] args)
    {
        try
        {
            // A bare "make" matches no pattern and shows the usage, while a bare "check" covers
            // everything. A column count that is no positive number also ends at the usage.
            return args switch
            {
                [] => Make(Select([])),
                ["make", _, ..] => Make(Select(args[1..])),
                ["check", ..] => Check(Select(args[1..])),
                ["sheet", var output, var count, _, ..] when int.TryParse(count, out int columns) && columns > 0 =>
                    Sheet(Select(args[3..]), columns, output),
                _ => Fail(Usage),
            };
        }
        catch (Exception error) when (error.GetBaseException() is InvalidDataException mistake)
        {
            // Mistakes in a source arrive wrapped, because assets are built in parallel, hence the
            // look at the base exception. Other errors are not caught.
            return Fail(mistake.Message);
        }
    }

    /// <summary>
    /// A prefix that matches nothing is an error, so a typing mistake cannot pass as a successful
    /// run.
    /// </summary>
    static List<Asset> Select(string[] prefixes) =>
        Catalogue.Matching(prefixes) is { Count: > 0 } assets
            ? assets
            : throw new InvalidDataException($"No asset starts with {string.Join(" or ", prefixes)}.");

    static int Make(List<Asset> assets)
    {
        // Everything is built before the first write, so a source that fails leaves the content
        // folder untouched.
        var stale = Stale(assets);
        foreach (var (path, bytes) in stale)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Folders.Content(path))!);
            File.WriteAllBytes(Folders.Content(path), bytes);
        }
        Console.WriteLine($"{assets.Count} made, {stale.Count} changed");
        return 0;
    }

    static int Check(List<Asset> assets)
    {
        var stale = Stale(assets);
        Console.WriteLine($"{assets.Count} checked, {stale.Count} stale");
        return stale.Count == 0 ? 0 : Fail(string.Join('\n', stale.Select(file => file.Path)));
    }

    static int Sheet(List<Asset> assets, int columns, string output)
    {
        // Reads the files on disk and builds nothing. Assets that are not pictures are left out.
        var files = assets.Select(asset => Folders.Content(asset.Path)).Where(file => Path.GetExtension(file) is ".webp" or ".png")
            .ToList();
        if (files.Count == 0 || !files.All(File.Exists))
            return Fail("A contact sheet needs pictures that have been made.");
        ContactSheet.Write(files, columns, output);
        return 0;
    }

    /// <summary>
    /// Make functions run on several threads at once, so they must not share changing state.
    /// AsOrdered keeps the list in path order.
    /// </summary>
    static List<(string Path, byte[] Bytes)> Stale(List<Asset> assets) =>
        [.. assets.AsParallel().AsOrdered().Select(asset => (asset.Path, Bytes: asset.Make()))
            .Where(file => !IsCommitted(file.Path, file.Bytes))];

    /// <summary>
    /// A missing file counts as stale, like one that differs in a single byte.
    /// </summary>
    static bool IsCommitted(string path, byte[] bytes) =>
        File.Exists(Folders.Content(path)) && File.ReadAllBytes(Folders.Content(path)).AsSpan().SequenceEqual(bytes);

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
