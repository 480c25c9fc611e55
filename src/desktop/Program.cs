namespace Sanzhao.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.ShowsHelp)
                Console.WriteLine(Options.Usage);
            else
                DesktopHost.Play(Scenes.Game.Definition, FindContent(), options);
            return 0;
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    /// <summary>The content lies beside a published game, and some folders above a build.</summary>
    static ContentSet FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "Fonts")))
                return ContentSet.FromFolder(content);
        }
        throw new StartException($"The game's content folder is missing; it belongs in {AppContext.BaseDirectory}");
    }
}
