using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Sanzhao.Core.Data;

/// <summary>Reads the glossary from its MS-NRBF stream as plain records; nothing that the stream names is ever instantiated.</summary>
public static class KeyWordStruct
{
    /// <exception cref="InvalidDataException">The stream is not a glossary.</exception>
    public static List<KeyWordInfo> Read(byte[] stream)
    {
        try
        {
            var list = NrbfDecoder.DecodeClassRecord(new MemoryStream(stream)).GetClassRecord("keywords")!;
            var items = (SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!;
            return [.. items.GetArray().Take(list.GetInt32("_size")).Cast<ClassRecord>().Select(ReadEntry)];
        }
        catch (Exception error) when (
            error is SerializationException or IOException or InvalidOperationException or InvalidCastException or KeyNotFoundException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    static KeyWordInfo ReadEntry(ClassRecord entry) =>
        new((KeyWordType)entry.GetClassRecord("type")!.GetInt32("value__"), entry.GetString("keyWord") ?? "", entry.GetString("des") ?? "");
}
