/*
 * Finds the repository by climbing from the running program's folder until one holds Sanzhao.slnx,
 * and loads the shipped content from there; Root must stay declared above Content, since static
 * initialisers run in textual order.
 */
namespace Sanzhao.Driver;

public static class Repository
{
    public static readonly string Root = FindRoot();

    /// <summary>The shipped content.</summary>
    public static readonly ContentSet Content = ContentSet.FromFolder(Path.Combine(Root, "content"));

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Sanzhao.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The headless host runs only inside the repository.");
    }
}
