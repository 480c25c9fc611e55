/*
 * Turns relative paths into full ones under the repository's root, which is found once, when the
 * class is first used.
 */
namespace Sanzhao.AssetTool;

public static class Folders
{
    static readonly string Repository = FindRepository();

    public static string Content(string path) => Path.Combine(Repository, "content", path);

    /// <summary>A hand-written source that lives beside the tool, such as a dialogue script.</summary>
    public static string Source(string path) => Path.Combine(Repository, "tools", "assets", path);

    static string FindRepository()
    {
        // Climbs from the program's own folder, so the working directory does not matter. The
        // solution file marks the root.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Sanzhao.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The asset tool runs only inside the repository.");
    }
}
