/*
 * Encodes the glossary terms as a binary object graph: a root object holding a list, whose array
 * holds the terms. WriteList fixes the order, while Begin, BeginObject, BeginArray and WriteText
 * write single records and take their numbers from NextId. The Begin methods write just the
 * description; the values must follow in the order in which the members were declared.
 */
namespace Sanzhao.AssetTool.Glossary;

/// <summary>Writes just the records of MS-NRBF that the keyword list needs, each nested where it is used.</summary>
sealed class KeywordStream(BinaryWriter output)
{
    const int RootId = 1, LibraryId = 2;
    const byte Int32Code = 8;

    /// <summary>
    /// Starts at 0, so the first object gets 1, which must equal RootId.
    /// </summary>
    int lastId;

    enum Record : byte { Header = 0, Class = 5, String = 6, Array = 7, End = 11, Library = 12 }

    enum Member : byte { Primitive = 0, String = 1, Object = 2, Class = 4 }

    public static byte[] Write(IReadOnlyList<Term> terms)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new KeywordStream(output).WriteList(terms);
        return bytes.ToArray();
    }

    void WriteList(IReadOnlyList<Term> terms)
    {
        Begin(Record.Header, RootId, -1, 1, 0);
        Begin(Record.Library, LibraryId);
        output.Write("Sanzhao");
        BeginObject("KeyWordStruct", ("keywords", Member.Object));
        BeginObject("KeyWordList", ("_items", Member.Object), ("_size", Member.Primitive));
        BeginArray("KeyWordInfo", terms.Count);
        foreach (var term in terms)
        {
            BeginObject("KeyWordInfo", ("type", Member.Object), ("keyWord", Member.String), ("des", Member.String));
            // The tab is an object with a single number inside, so its value comes before the
            // word.
            BeginObject("KeyWordType", ("value__", Member.Primitive));
            output.Write(term.Tab);
            WriteText(term.Word);
            WriteText(term.Explanation);
        }
        // This is the list's second member, _size, so it has to wait until the whole array is
        // written.
        output.Write(terms.Count);
        Begin(Record.End);
    }

    /// <summary>
    /// Skips the library's number: the root gets 1, the list 3, the array 4 and the first term 5.
    /// </summary>
    int NextId() => ++lastId == LibraryId ? ++lastId : lastId;

    void Begin(Record record, params int[] numbers)
    {
        output.Write((byte)record);
        // Numbers go out as four bytes each, so the header takes 1 + 4 * 4 = 17 bytes.
        Array.ForEach(numbers, output.Write);
    }

    void BeginObject(string className, params (string Name, Member Kind)[] members)
    {
        Begin(Record.Class, NextId());
        output.Write(className);
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Name));
        output.Write(members.Select(member => (byte)member.Kind).ToArray());
        // Primitive members need a further type code, while strings and objects need none.
        // Member.Class would need more than is written here, so it is kept for BeginArray.
        output.Write(members.Where(member => member.Kind == Member.Primitive).Select(_ => Int32Code).ToArray());
        output.Write(LibraryId);
    }

    /// <summary>
    /// The caller must write exactly as many elements as the length announces.
    /// </summary>
    void BeginArray(string className, int length)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        Begin(Record.Array, NextId());
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(length);
        output.Write((byte)Member.Class);
        output.Write(className);
        output.Write(LibraryId);
    }

    void WriteText(string text)
    {
        // A repeated text is written again under a new number rather than referred to.
        Begin(Record.String, NextId());
        output.Write(text);
    }
}
