using System.Text.RegularExpressions;

namespace Sanzhao.AssetTool.Sound;

/// <summary>A written note or drum stroke; its start and length are in beats.</summary>
public readonly record struct Note(char Symbol, int Octave, Ornament Ornament, double Start, double Beats)
{
    const string Degrees = "12356";
    static readonly int[] Semitones = [0, 2, 4, 7, 9];

    /// <summary>How many strings of a pentatonic zither lie between the key note and this one.</summary>
    public int Step => Degrees.Contains(Symbol)
        ? Degrees.IndexOf(Symbol) + Degrees.Length * Octave
        : throw new InvalidDataException($"'{Symbol}' is not a degree of the scale.");

    public static int SemitonesAt(int step)
    {
        int octave = (int)Math.Floor(step / (double)Degrees.Length);
        return 12 * octave + Semitones[step - octave * Degrees.Length];
    }
}

/// <summary>
/// Numbered notation (简谱). Bars are parted by <c>|</c> and beats by blanks; the signs within a beat share it evenly, so <c>56</c> is two
/// quavers and <c>5--6</c> a dotted pair. <c>1 2 3 5 6</c> are the degrees, letters are drum strokes, <c>0</c> rests and <c>-</c> holds.
/// Before a note, <c>/</c> slides up into it and <c>^</c> flicks down onto it; after it, <c>'</c> and <c>,</c> move it an octave up and
/// down, <c>~</c> is vibrato and <c>*</c> tremolo.
/// </summary>
public static partial class Notation
{
    public static int CountBars(string line) => line.Split('|').Length;

    public static List<Note> Read(string line, int beatsPerBar)
    {
        List<Note> notes = [];
        foreach (var (barIndex, bar) in line.Split('|').Index())
        {
            var beats = bar.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (beats.Length != beatsPerBar)
                throw new InvalidDataException($"The bar \"{bar.Trim()}\" should have {beatsPerBar} beats.");
            foreach (var (beatIndex, beat) in beats.Index())
                ReadBeat(beat, barIndex * beatsPerBar + beatIndex, notes);
        }
        notes.RemoveAll(note => note.Symbol == '0');
        return notes;
    }

    static void ReadBeat(string beat, int start, List<Note> notes)
    {
        var signs = Sign().Matches(beat);
        if (signs.Sum(sign => sign.Length) != beat.Length || notes.Count == 0 && beat[0] == '-')
            throw new InvalidDataException($"The beat \"{beat}\" cannot be read.");
        double share = 1.0 / signs.Count;
        foreach (var (index, sign) in signs.Index())
        {
            int octave = sign.Value.Count('\'') - sign.Value.Count(',');
            if (sign.Value == "-")
                notes[^1] = notes[^1] with { Beats = notes[^1].Beats + share };
            else
                notes.Add(new Note(sign.Groups["symbol"].Value[0], octave, Ornaments(sign.Value), start + index * share, share));
        }
    }

    static Ornament Ornaments(string sign) => sign.Aggregate(Ornament.None, (found, mark) => found | mark switch
    {
        '/' => Ornament.Slide,
        '^' => Ornament.Grace,
        '~' => Ornament.Vibrato,
        '*' => Ornament.Tremolo,
        _ => Ornament.None,
    });

    [GeneratedRegex("-|[/^]?(?<symbol>[012356A-Za-z])[',]*[~*]?")]
    private static partial Regex Sign();
}
