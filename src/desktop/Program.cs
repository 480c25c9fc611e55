/*
 * Parses the options, then shows the help, checks the data or plays the game, in that order of
 * precedence. A StartException from any of these becomes one line on the error stream and exit
 * code 1; other exceptions are not caught here.
 */
namespace Sanzhao.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            Run(Options.Parse(arguments));
            return 0;
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    static void Run(Options options)
    {
        // Help comes before the search for content, so it works even where the content is missing.
        if (options.ShowsHelp)
        {
            Console.WriteLine(Options.Usage);
            return;
        }
        var content = FindContent();
        if (options.ChecksData)
        {
            Offline.CheckData(content, options.Seed);
            return;
        }
        // A bad test set-up is refused here, before a window opens.
        var setUp = options.TestSetUpFile is { } file ? Offline.ReadTestSetUp(file, content) : null;
        DesktopHost.Play(Scenes.Game.ForDevelopers(options.HasDevTools, setUp), content, options);
    }

    /// <summary>The content lies beside a published game, and some folders above a build.</summary>
    static ContentSet FindContent()
    {
        // Climbs from the program's folder to the root, where Parent is null, and takes the
        // nearest "content" that holds a "Fonts" folder.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "Fonts")))
                return ContentSet.FromFolder(content);
        }
        throw new StartException($"The game's content folder is missing; it belongs in {AppContext.BaseDirectory}");
    }
}
