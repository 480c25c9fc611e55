using System.Collections.Immutable;
using System.Text;

namespace Sanzhao.Engine;

/// <summary>
/// The files that the game may load, by path with forward slashes. Tests derive variants with files replaced or left out.
/// </summary>
public sealed class ContentSet
{
    readonly ImmutableSortedDictionary<string, ContentFile> files;

    ContentSet(string folder, ImmutableSortedDictionary<string, ContentFile> files) => (Folder, this.files) = (folder, files);

    public string Folder { get; }

    public static ContentSet FromFolder(string folder) => new(
        folder,
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => new ContentFile(Path.GetRelativePath(folder, file).Replace('\\', '/'), () => File.ReadAllBytes(file), file))
            .ToImmutableSortedDictionary(file => file.Path, file => file, StringComparer.Ordinal));

    public ContentSet With(string path, string text) => With(path, Encoding.UTF8.GetBytes(text));

    public ContentSet With(string path, byte[] bytes) => With(path, () => bytes);

    /// <summary>A file that is read only when the game asks for it, as from a slow or failing disk.</summary>
    public ContentSet With(string path, Func<byte[]> read) => new(Folder, files.SetItem(path, new ContentFile(path, read, null)));

    public ContentSet Without(string prefix) =>
        new(Folder, files.RemoveRange(files.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))));

    internal ContentFile? Find(string path) => files.GetValueOrDefault(path);

    internal IEnumerable<ContentFile> WithExtension(string extension) =>
        files.Values.Where(file => file.Path.EndsWith(extension, StringComparison.Ordinal));

    internal IEnumerable<ContentFile> Under(string folder)
    {
        string prefix = folder.TrimEnd('/') + '/';
        return files.Values.Where(file => file.Path.StartsWith(prefix, StringComparison.Ordinal));
    }
}

/// <param name="DiskPath">None for a file that exists only in memory.</param>
sealed record ContentFile(string Path, Func<byte[]> ReadBytes, string? DiskPath)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Extension => System.IO.Path.GetExtension(Path);

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes()).TrimStart('\uFEFF');
}
