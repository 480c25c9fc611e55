/*
 * Reads the glossary's tab headings and terms from terms.txt and passes the terms to
 * KeywordStream, which encodes them. Terms is lazy, but Assets gathers its results into a list
 * first, so a malformed line throws before anything is encoded.
 */
namespace Sanzhao.AssetTool.Glossary;

/// <summary>Turns terms.txt into the keyword list, a stream of objects in the MS-NRBF format.</summary>
sealed class Glossary : IAssetSet
{
    static readonly string[] TabHeadings = ["[战斗]", "[通用]"];

    public IEnumerable<Asset> Assets() => [new("NewConfig/KeyWords_Data.bytes", () => KeywordStream.Write([.. Terms()]))];

    static IEnumerable<Term> Terms()
    {
        // A term belongs to the last heading above it, and to tab 0 if there is none.
        int tab = 0;
        foreach (string line in File.ReadLines(Folders.Source("glossary/terms.txt")).Where(line => line.Length > 0))
        {
            if (TabHeadings.Contains(line))
                tab = Array.IndexOf(TabHeadings, line);
            else if (line.Split('｜') is [var word, var explanation])
                yield return new(tab, word, explanation);
            else
                throw new InvalidDataException($"terms.txt: expected a tab heading or 词｜解释, but found {line}");
        }
    }
}

sealed record Term(int Tab, string Word, string Explanation);
