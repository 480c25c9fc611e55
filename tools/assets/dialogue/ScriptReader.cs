/*
 * Turns script text into Dialogue objects and collects mistakes instead of throwing. Read walks
 * through one file and ReadLine sorts each line into a heading, a speech, a music cue or a choice,
 * filling the open dialogue until Close checks and stores it. DialogueTable.Compile feeds all
 * files to one reader, so that names are compared across files, and uses Dialogues just when
 * Mistakes is empty.
 */
using System.Text.RegularExpressions;
using Sanzhao.Core.Data;
using Sanzhao.Story.Dialog;

namespace Sanzhao.AssetTool.Dialogues;

/// <summary>Reads the scripts that docs/content.md describes. It goes on after a mistake, so that one run reports them all.</summary>
sealed partial class ScriptReader
{
    // What the dialogue box and the choice panel have room for.
    const int LongestLine = 100;
    const int LongestTitle = 30;
    const int LongestChoice = 24;
    const int MostChoices = 3;
    const string Narrator = "旁白";

    /// <summary>
    /// Maps a dialogue's name to the place of its first heading; it outlives a single file.
    /// </summary>
    readonly Dictionary<string, string> writtenAt = [];
    Dialogue? open;
    string position = "";
    /// <summary>
    /// Close reports against the heading, because position has by then moved on to a later line.
    /// </summary>
    string openedAt = "";
    /// <summary>
    /// A cue waits here until the next speech takes it.
    /// </summary>
    string pendingMusic = "";

    public List<Dialogue> Dialogues { get; } = [];
    public List<string> Mistakes { get; } = [];

    /// <summary>
    /// The speaker ends at the first full-width colon or at the tag, and the text may hold further
    /// colons. The tag may name another fellow after an equals sign.
    /// </summary>
    [GeneratedRegex(@"^(?<speaker>[^\[\]：]+)(?<tag>\[同行(=(?<fellow>[^\]]+))?\])?：(?<text>.+)$")]
    static partial Regex Speech { get; }

    [GeneratedRegex(@"\*([^*]+)\*")]
    static partial Regex Emphasis { get; }

    public void Read(string file, string script)
    {
        // Blank lines are kept in the split so that the numbers match the file; trimming also
        // removes the carriage return of Windows line ends.
        foreach (var (index, line) in script.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            position = $"{file}({index + 1})";
            if (line != "" && line[0] != '#')
                ReadLine(line);
        }
        // No heading follows the last dialogue of a file, so it is closed here.
        Close();
    }

    /// <summary>
    /// The order of the branches matters. A heading is accepted anywhere; once a choice has its
    /// title, just answers may follow, so a later speech, cue or second title is reported. A
    /// closing music cue needs an earlier speech to mark, and without one it falls through to the
    /// last report.
    /// </summary>
    void ReadLine(string line)
    {
        if (line is ['=', '=', .. var id])
            Open(id.Trim());
        else if (open is not { } dialogue)
            Report("A dialogue begins with \"== name\".");
        else if (line is ['-', .. var choice] && dialogue.endText.ChooseText != "")
            dialogue.endText.Choose.Add(Styled(choice, LongestChoice));
        else if (dialogue.endText.ChooseText != "")
            Report("Only choices can follow the title of a choice.");
        else if (line is ['?', _, ..])
            dialogue.endText.ChooseText = Styled(line[1..], LongestTitle);
        else if (line.StartsWith("@music ", StringComparison.Ordinal))
            pendingMusic = line["@music ".Length..].Trim();
        else if (line == "@end-music" && dialogue.dialogueText is [.., var last])
            last.closeMusic = true;
        else if (Speech.Match(line) is { Success: true } speech)
            dialogue.dialogueText.Add(ReadSpeech(speech));
        else
            Report("Expected \"speaker：text\", a music cue or a choice.");
    }

    DialogueText ReadSpeech(Match speech)
    {
        string speaker = speech.Groups["speaker"].Value;
        // A tag without a name refers to the speaker; without a tag no fellow is required and the
        // ID stays 0.
        string fellow = speech.Groups["fellow"].Success ? speech.Groups["fellow"].Value : speaker;
        var line = new DialogueText
        {
            HeroID = speaker == Narrator ? StaticData.None : Person(speaker),
            needInTeamHeroID = speech.Groups["tag"].Success ? Person(fellow) : 0,
            TalkText = Styled(speech.Groups["text"].Value, LongestLine),
            startMusic = pendingMusic,
        };
        pendingMusic = "";
        return line;
    }

    void Open(string id)
    {
        // Must come first, since Close still needs the previous dialogue's openedAt.
        Close();
        // IsDefined matches names exactly and refuses a number written as text, which Enum.Parse
        // would accept. A dialogue with a bad name is opened all the same, so that its lines are
        // still checked.
        if (!Enum.IsDefined(typeof(TalkID), id) || id == nameof(TalkID.NULL))
            Report($"{id} is no TalkID.");
        else if (!writtenAt.TryAdd(id, position))
            Report($"{id} is already written at {writtenAt[id]}.");
        (open, openedAt) = (new Dialogue { ID = id }, position);
    }

    void Close()
    {
        if (open is not { } dialogue)
            return;
        if (dialogue.dialogueText.Count == 0)
            Mistakes.Add($"{openedAt}: The dialogue has no line.");
        // Without a title this check passes; with one, two or three answers do.
        if (dialogue.endText is { ChooseText: not "", Choose.Count: < 2 or > MostChoices })
            Mistakes.Add($"{openedAt}: A choice has two or three answers.");
        if (pendingMusic != "")
            Mistakes.Add($"{openedAt}: No line follows the cue for {pendingMusic}.");
        Dialogues.Add(dialogue);
        (open, pendingMusic) = (null, "");
    }

    int Person(string name)
    {
        if (Enum.IsDefined(typeof(CharName), name))
            return (int)Enum.Parse<CharName>(name);
        Report($"{name} is no CharName.");
        return StaticData.None;
    }

    string Styled(string text, int longest)
    {
        // Asterisks do not count towards the room, as they are not displayed: "*ab* c" has a
        // length of 4.
        int length = text.Trim().Count(character => character != '*');
        if (length == 0 || length > longest)
            Report($"The text has {length} characters; there is room for 1 to {longest}.");
        string styled = Emphasis.Replace(text.Trim(), "<color=#822908FF>$1</color>");
        // An asterisk left after the replacement has no partner or encloses nothing.
        if (styled.Contains('*'))
            Report("An emphasis is not closed.");
        return styled;
    }

    void Report(string mistake) => Mistakes.Add($"{position}: {mistake}");
}
