namespace Sanzhao.Tests.Content;

/// <summary>Holds the list of what a first battle compiles, which the game compiles ahead, against the code as it now is.</summary>
public class CompiledAheadTests
{
    [Fact]
    public void EveryListedMethodStillExists()
    {
        var listed = Game.Definition.CompiledAhead.ToList();
        Assert.Contains(listed, name => name.Contains("Sanzhao.", StringComparison.Ordinal));
        // A class inside the framework may be missing from another version of the runtime, and its lines are then left to be
        // compiled on first use; a missing class of the game's own or a method that its class no longer has means a stale list.
        var stale = listed.Where(name => MethodName.Find(name) is null && (OfTheGame(name) || ClassExists(name))).ToList();
        if (stale is [var first, ..])
            Assert.Fail($"{stale.Count} listed methods no longer exist, such as {first}. Make the list again: playtest bench --record src/game/scenes/CompiledAhead.txt");
    }

    static string Class(string name) => name.Split('\t')[0];

    static bool OfTheGame(string name) => Class(name).EndsWith(", Sanzhao.Game", StringComparison.Ordinal)
        || Class(name).EndsWith(", Sanzhao.Engine", StringComparison.Ordinal);

    /// <summary>The class itself, over no types.</summary>
    static bool ClassExists(string name)
    {
        string owner = Class(name);
        string definition = owner.Contains("[[", StringComparison.Ordinal) ? owner[..owner.IndexOf('[')] + owner[(owner.LastIndexOf(']') + 1)..] : owner;
        return Type.GetType(definition, throwOnError: false) is not null;
    }
}
