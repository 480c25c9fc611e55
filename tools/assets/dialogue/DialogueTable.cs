using System.Text;
using Sanzhao.Core.Data;
using Sanzhao.Engine;
using Sanzhao.Story.Dialog;

namespace Sanzhao.AssetTool.Dialogues;

/// <summary>Compiles all dialogue scripts into the one table that the game reads.</summary>
public sealed class DialogueTable : IAssetSet
{
    public IEnumerable<Asset> Assets() => [new("DialogEvent.json", () => Encoding.UTF8.GetBytes(Write(Compile(Scripts()))))];

    /// <exception cref="InvalidDataException">Lists every mistake with its file and line.</exception>
    public static List<Dialogue> Compile(IEnumerable<(string File, string Text)> scripts)
    {
        var reader = new ScriptReader();
        foreach (var (file, text) in scripts)
            reader.Read(file, text);
        return reader.Mistakes.Count == 0
            ? [.. reader.Dialogues.OrderBy(dialogue => Enum.Parse<TalkID>(dialogue.ID))]
            : throw new InvalidDataException(string.Join('\n', reader.Mistakes));
    }

    static IEnumerable<(string File, string Text)> Scripts()
    {
        string folder = Folders.Source("dialogue");
        return Directory.EnumerateFiles(folder, "*.txt", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(folder, file), File.ReadAllText(file)));
    }

    // One dialogue a line, so that a change to a script is a small change to the table.
    static string Write(List<Dialogue> dialogues) => $"{{\"dialogE\":[\n{string.Join(",\n", dialogues.Select(Json.Write))}\n]}}\n";
}
