namespace Sanzhao.Core.Data;

public enum ResourceType
{
    Illustration, EnemyInfo, BattleBG, Prefab, Audio, Figure, WorldMapBg, Atlas, MainStories, SideStories, Location, Qiyu, VFX,
}

/// <summary>Loads pictures, sounds, templates and records by name, from one folder for each kind.</summary>
public static class ResourceManager
{
    static readonly Dictionary<ResourceType, string> resourcePath = new()
    {
        [ResourceType.Illustration] = "Illustration/",
        [ResourceType.EnemyInfo] = "Enemy/",
        [ResourceType.BattleBG] = "BattleBG/",
        [ResourceType.Prefab] = "Prefab/",
        [ResourceType.Audio] = "Sound/",
        [ResourceType.Figure] = "Figure/",
        [ResourceType.WorldMapBg] = "WorldMapBG/",
        [ResourceType.Atlas] = "Atlas/",
        [ResourceType.MainStories] = "StoryFlow/Main",
        [ResourceType.SideStories] = "StoryFlow/Side",
        [ResourceType.Location] = "Location/",
        [ResourceType.Qiyu] = "RandomEvent/",
        [ResourceType.VFX] = "Prefab/VFX/",
    };

    static readonly Dictionary<string, List<Sprite>> allAtlasCache = [];

    /// <summary>A sprite, a clip, a fresh copy of a template as a node, or a fresh copy of a record.</summary>
    public static T? LoadFromResource<T>(ResourceType resourceType, string fileName) where T : class
    {
        string path = resourcePath[resourceType] + fileName;
        var asset = typeof(T) == typeof(Sprite) ? Assets.Sprite(path) as T
            : typeof(T) == typeof(AudioClip) ? Assets.Clip(path) as T
            : typeof(T) == typeof(Node) ? Templates.Find(path)?.Invoke() as T
            : Assets.Record<T>(path);
        if (asset is null)
            Log.Warning($"{path}是无效路径");
        return asset;
    }

    public static bool Has(ResourceType resourceType, string fileName) => Assets.Has(resourcePath[resourceType] + fileName);

    /// <summary>All records of a kind, or all sprites of the atlas that is named.</summary>
    public static List<T> LoadAllAssets<T>(ResourceType resourceType, string assetName = "") where T : class
    {
        string path = resourcePath[resourceType] + assetName;
        return typeof(T) == typeof(Sprite) ? [.. Assets.Sprites(path).Cast<T>()] : Assets.Records<T>(path);
    }

    /// <summary>The sprite of exactly that name, or else the first whose name contains it.</summary>
    public static Sprite? LoadSpriteFromAtlasContains(string atlasName, string Prefix)
    {
        if (!allAtlasCache.TryGetValue(atlasName, out var atlas))
        {
            allAtlasCache[atlasName] = atlas = LoadAllAssets<Sprite>(ResourceType.Atlas, atlasName);
            Stage.WhenStopped(allAtlasCache.Clear);
        }
        var sprite = atlas.Find(sprite => sprite.Name == Prefix) ?? atlas.Find(sprite => sprite.Name.Contains(Prefix));
        if (sprite is null)
            Log.Error($"Can not find sprite contains {Prefix} from Atlas : {atlasName}");
        return sprite;
    }
}
