namespace Sanzhao.AssetTool;

/// <summary>One generated file: its path under <c>content/</c> and how to make it. The same source always gives the same bytes.</summary>
public sealed record Asset(string Path, Func<byte[]> Make);

/// <summary>A family of generated files. The tool finds every implementation by itself.</summary>
public interface IAssetSet
{
    IEnumerable<Asset> Assets();
}

public static class Catalogue
{
    public static IEnumerable<Asset> All() =>
        typeof(Catalogue).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IAssetSet)) && !type.IsAbstract)
            .SelectMany(type => ((IAssetSet)Activator.CreateInstance(type)!).Assets())
            .OrderBy(asset => asset.Path, StringComparer.Ordinal);

    /// <summary>The assets whose path starts with one of the prefixes; all of them when there is no prefix.</summary>
    public static List<Asset> Matching(IReadOnlyCollection<string> prefixes) =>
        [.. All().Where(asset => prefixes.Count == 0 || prefixes.Any(prefix => asset.Path.StartsWith(prefix, StringComparison.Ordinal)))];
}
