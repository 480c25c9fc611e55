using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Sanzhao.Engine;

/// <summary>
/// The player's own files, by name within <see cref="Path"/>. Nothing here throws over the disk's state: each call says whether it worked.
/// The steps of a write are virtual so that tests can make each of them fail.
/// </summary>
public class UserFolder(string path)
{
    const string DraftSuffix = ".tmp";

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public bool Exists(string name) => File.Exists(Locate(name));

    public bool TryRead(string name, [NotNullWhen(true)] out string? text, [NotNullWhen(false)] out string? error)
    {
        string? read = null;
        bool worked = Attempt(() => read = File.ReadAllText(Locate(name)), out error);
        text = read;
        return worked;
    }

    /// <summary>Replaces a file so that, whatever happens on the way, it holds either the whole old text or the whole new one.</summary>
    public bool TryWrite(string name, string text, [NotNullWhen(false)] out string? error)
    {
        string file = Locate(name), draft = file + DraftSuffix;
        void Write()
        {
            Directory.CreateDirectory(Path);
            WriteToDisk(draft, Encoding.UTF8.GetBytes(text));
            Replace(draft, file);
        }

        if (Attempt(Write, out error))
            return true;
        Attempt(() => File.Delete(draft), out _);
        return false;
    }

    public bool TryAppend(string name, string text, [NotNullWhen(false)] out string? error) =>
        Attempt(() => File.AppendAllText(Locate(name), text), out error);

    public bool TryCreateFolder(string name, [NotNullWhen(false)] out string? error) =>
        Attempt(() => Directory.CreateDirectory(Locate(name)), out error);

    /// <summary>A file that is not there counts as deleted.</summary>
    public bool TryDelete(string name, [NotNullWhen(false)] out string? error) =>
        Attempt(() => Delete(Locate(name)), out error);

    protected virtual void WriteToDisk(string file, byte[] bytes)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    protected virtual void Replace(string draft, string file) => File.Move(draft, file, overwrite: true);

    protected virtual void Delete(string file)
    {
        if (System.IO.Path.Exists(file))
            File.Delete(file);
    }

    string Locate(string name) => System.IO.Path.Combine(Path, name);

    static bool Attempt(Action action, [NotNullWhen(false)] out string? error)
    {
        try
        {
            action();
            error = null;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            error = failure.Message;
            return false;
        }
    }
}
