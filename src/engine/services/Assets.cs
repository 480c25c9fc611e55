namespace Sanzhao.Engine;

/// <summary>The resource store: content addressed by path without extension. What is not there comes back as none.</summary>
public static class Assets
{
    static readonly string[] PictureKinds = [".webp", ".png"];
    static readonly Dictionary<string, Sprite> sprites = [];
    static readonly HashSet<Sprite> askedSinceRelease = [];
    static int askingEarly;
    static readonly Dictionary<string, AudioClip> clips = [];
    static readonly SortedSet<string> missing = new(StringComparer.Ordinal);

    /// <summary>The read-only folder that the content lies in.</summary>
    public static string Folder => Content.Folder;

    /// <summary>Every path that was asked for in vain since the stage started.</summary>
    public static IReadOnlyCollection<string> Missing => missing;

    static ContentSet Content => Stage.Host.Content;

    /// <summary>Asks for something optional without its being counted as missing.</summary>
    public static bool Has(string path) =>
        PictureKinds.Concat([".ogg", ".json", ".bytes"]).Any(extension => Content.Find(path + extension) is not null);

    /// <summary>
    /// Where there is a screen, looking up a picture starts its decoding, so one that must not stall a frame is looked up early; one
    /// that the coming scene shows, under <see cref="AskEarly"/>.
    /// </summary>
    public static Sprite? Sprite(string path)
    {
        var sprite = Locate(path, PictureKinds) is { } file ? SpriteOf(file) : null;
        if (!Stage.Host.HasScreen || sprite is null)
            return sprite;
        if (askingEarly > 0)
            KeepForTheNextScene(sprite);
        else
            sprite.DecodeAhead();
        return sprite;
    }

    /// <summary>
    /// Where there is a screen, counts every picture asked for until the answer is disposed of as asked for early, ahead of the scene
    /// that comes next, as a fade asks for those of the battle that it leads to: each is copied into a texture as it is decoded, and
    /// kept through the next load. A picture only looked up, such as a place's on the map, is released at that load unless the new
    /// scene shows it, since it may never be drawn again.
    /// </summary>
    public static EarlyAsking AskEarly()
    {
        askingEarly++;
        return new EarlyAsking();
    }

    /// <summary>
    /// Where there is a screen, asks early for every picture under a folder, so that a scene built from them does not wait for its
    /// first frame.
    /// </summary>
    public static void AskForSprites(string folder)
    {
        if (!Stage.Host.HasScreen)
            return;
        foreach (var file in Content.Under(folder).Where(file => PictureKinds.Contains(file.Extension)))
            KeepForTheNextScene(SpriteOf(file));
    }

    static void KeepForTheNextScene(Sprite sprite)
    {
        sprite.AskEarly();
        askedSinceRelease.Add(sprite);
    }

    /// <summary>All pictures under a folder, in ordinal order of path.</summary>
    public static List<Sprite> Sprites(string folder) =>
        [.. Content.Under(folder).Where(file => PictureKinds.Contains(file.Extension)).Select(SpriteOf)];

    public static AudioClip? Clip(string path)
    {
        if (Locate(path, ".ogg") is not { } file)
            return null;
        if (!clips.TryGetValue(path, out var clip))
            clips[path] = clip = new AudioClip(file);
        return clip;
    }

    public static string? Text(string path) => Locate(path, ".json", ".txt")?.ReadText();

    public static byte[]? Bytes(string path) => Locate(path, ".bytes")?.ReadBytes();

    /// <summary>A file by its whole name, with or without <see cref="Folder"/> in front.</summary>
    public static string? ReadFile(string path) =>
        Locate(path.StartsWith(Folder, StringComparison.Ordinal) ? path[Folder.Length..].TrimStart('/', '\\') : path, "")?.ReadText();

    /// <summary>A fresh copy of a hand-written record. A mistake in the file is logged with its position and gives none.</summary>
    public static T? Record<T>(string path) where T : class => Locate(path, ".json") is { } file ? Parse<T>(file) : null;

    /// <summary>Fresh copies of all hand-written records under a folder, in ordinal order of path, without the faulty ones.</summary>
    public static List<T> Records<T>(string folder) where T : class =>
        [.. Content.Under(folder).Where(file => file.Extension == ".json").Select(Parse<T>).OfType<T>()];

    /// <summary>Frees the memory of a clip; it is read again if it is ever played again.</summary>
    public static void Release(AudioClip clip) => clip.Release();

    /// <summary>
    /// Frees the pixels of every picture that no node holds and that was not asked for early since the last release; they are decoded
    /// again when next drawn. A picture asked for early, such as one of the scene that a fade leads to, is kept for that scene.
    /// </summary>
    public static void ReleaseUnused()
    {
        var used = Stage.Root.FindAll<Picture>().Select(picture => picture.Sprite).Concat(askedSinceRelease).ToHashSet();
        askedSinceRelease.Clear();
        foreach (var sprite in sprites.Values.Where(sprite => !used.Contains(sprite)))
            sprite.Release();
    }

    /// <summary>True for a picture asked for early since the last release, as one of the scene that a fade leads to is.</summary>
    internal static bool IsAskedEarly(Sprite sprite) => askedSinceRelease.Contains(sprite);

    internal static ContentFile? Locate(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (string extension in extensions)
        {
            if (Content.Find(path + extension) is { } file)
                return file;
        }
        // Work done ahead may look for content too.
        lock (missing)
            missing.Add(path);
        return null;
    }

    internal static void Clear()
    {
        foreach (var sprite in sprites.Values)
            sprite.Release();
        sprites.Clear();
        askedSinceRelease.Clear();
        clips.Clear();
        missing.Clear();
    }

    static Sprite SpriteOf(ContentFile file)
    {
        if (!sprites.TryGetValue(file.Path, out var sprite))
            sprites[file.Path] = sprite = new Sprite(file);
        return sprite;
    }

    /// <summary>Ends <see cref="AskEarly"/> when disposed of.</summary>
    public readonly struct EarlyAsking : IDisposable
    {
        public void Dispose() => askingEarly--;
    }

    static T? Parse<T>(ContentFile file) where T : class
    {
        try
        {
            return Json.ReadStrict<T>(file.ReadText(), file.Path);
        }
        catch (InvalidDataException mistake)
        {
            Log.Error(mistake.Message);
            return null;
        }
    }
}
