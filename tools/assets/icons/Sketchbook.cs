/*
 * Reads the sketch files once, when built, and keeps each drawing's steps as one string under its
 * name. Steps cuts that string up when a Draughtsman asks for it, and Numbered lets IconSet find
 * drawings by prefix.
 */
namespace Sanzhao.AssetTool.Icons;

/// <summary>Every drawing in <c>icons/sketches</c>, by name. The head of <c>parts.txt</c> explains the notation.</summary>
sealed class Sketchbook
{
    readonly Dictionary<string, string> drawings = [];

    public Sketchbook()
    {
        foreach (string file in Directory.GetFiles(Folders.Source("icons/sketches"), "*.txt"))
        {
            var lines = File.ReadLines(file).Where(line => line.Length > 0 && !line.StartsWith('#'));
            // A line that begins with a space continues the drawing above it: its line break
            // becomes a semicolon, which starts a further step.
            foreach (string entry in string.Join('\n', lines).Replace("\n ", ";").Split('\n'))
            {
                // Only the first word of the heading is the name, and it must be unique across the
                // files, as they share one dictionary.
                if (entry.Split(':', 2) is not [var heading, var steps] || !drawings.TryAdd(heading.Split(' ')[0], steps))
                    throw new InvalidDataException($"{Path.GetFileName(file)}: a drawing needs a name of its own: {entry}");
            }
        }
    }

    /// <summary>The names that are this prefix and a number, such as Food12.</summary>
    public IEnumerable<string> Numbered(string prefix) =>
        drawings.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name[prefix.Length..], out _));

    public string[] Steps(string name) =>
        drawings.TryGetValue(name, out string? steps)
            ? steps.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            : throw new InvalidDataException($"There is no drawing called {name}.");
}
