using System.Reflection;

namespace Sanzhao.Engine;

/// <summary>A scene: its name, its number and how to build its top-level nodes.</summary>
public sealed record Scene(string Name, int Number, Func<IEnumerable<Node>> Build);

/// <summary>What a game hands the stage.</summary>
/// <param name="Code">Where templates and classes are looked up by name.</param>
/// <param name="Scenes">The first one is loaded at the start.</param>
/// <param name="BodyFont">A resource path; this face also stands in for glyphs that the title face lacks.</param>
public sealed record GameDefinition(string ProductName, Assembly Code, IReadOnlyList<Scene> Scenes, string BodyFont, string TitleFont)
{
    public Action? BeforeFirstScene { get; init; }

    /// <summary>
    /// Methods, by <see cref="MethodName"/>, that the game's first moments compile once the engine is compiled: its own code that they
    /// go through, the framework's collections and queries over its types, and other libraries' methods. Where there is a screen they
    /// are compiled on a spare core once the title's work is done, and read only then. The rest of the game is compiled as it is
    /// first used, as ever.
    /// </summary>
    public IEnumerable<string> CompiledAhead { get; init; } = [];
}

/// <summary>What a host hands the stage. The desktop and the tests differ in nothing else.</summary>
public sealed record Host(ContentSet Content, UserFolder UserFolder, int Seed)
{
    /// <summary>None plays in silence; sounds still take their time.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Frames will be drawn, so pictures are worth decoding ahead.</summary>
    public bool HasScreen { get; init; }

    /// <summary>Hears every log entry, including those that <see cref="Log.Filter"/> drops.</summary>
    public Action<LogEntry>? OnLog { get; init; }

    /// <summary>None on a desktop.</summary>
    public IHostApplication? Application { get; init; }

    public DateTime StartTime { get; init; } = new(2000, 1, 1);
}

/// <summary>What the game asks of the device. The host honours what applies to it.</summary>
public sealed class DeviceSettings
{
    public int FrameRate { get; set; } = 60;
    public bool KeepScreenAwake { get; set; }
    public bool MultiTouch { get; set; } = true;
}
