using System.Diagnostics.CodeAnalysis;

namespace Sanzhao.Engine;

/// <summary>Small numeric settings by key, kept in one file of the user folder. An unreadable file counts as empty.</summary>
public sealed class Preferences(UserFolder folder)
{
    public const string FileName = "Preferences.json";

    Dictionary<string, float> Values => field ??= Load();

    public float? Get(string key) => Values.TryGetValue(key, out float value) ? value : null;

    /// <summary>The value holds for this run even when it could not be stored.</summary>
    public bool TrySet(string key, float value, [NotNullWhen(false)] out string? error)
    {
        Values[key] = value;
        return folder.TryWrite(FileName, Json.Write(Values), out error);
    }

    Dictionary<string, float> Load()
    {
        try
        {
            if (folder.TryRead(FileName, out string? text, out _))
                return Json.Read<Dictionary<string, float>>(text, FileName).Where(entry => float.IsFinite(entry.Value)).ToDictionary();
        }
        catch (InvalidDataException mistake)
        {
            Log.Warning(mistake.Message);
        }
        return [];
    }
}
