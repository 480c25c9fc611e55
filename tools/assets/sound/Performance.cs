/*
 * Turns a score into a levelled stereo loop. Record pulls layers from PlayForm, which walks the
 * sections in order and moves what Melody, Accompaniment and Drums yield to the section's start.
 * Play turns pitched notes into layers, and Place gives notes and drum strokes their timing and
 * stress. The layers are made lazily from one shared noise stream, so reordering notes also
 * changes the unevenness of those that follow.
 */
namespace Sanzhao.AssetTool.Sound;

/// <summary>Plays a score through once, with a human's small unevenness, into a loop.</summary>
public sealed class Performance(Score score)
{
    const double Loudness = -20;
    const double Tail = 12;

    // The first beat falls just after the loop point, so that the seam lies in a decay and not in an attack.
    const double Upbeat = 0.06;

    static readonly Voice Accompanist = new(Instruments.Zither, -1);

    static readonly Dictionary<char, Layer> Kit = new()
    {
        ['D'] = Percussion.Drum(74).At(0, 0.8),
        ['d'] = Percussion.Drum(150, 0.3).At(0, 0.42, 0.2),
        ['K'] = Percussion.Wood(640).At(0, 0.28, 0.45),
        ['k'] = Percussion.Wood(980, 0.09).At(0, 0.2, 0.55),
        ['G'] = Percussion.Gong(98, 5).At(0, 0.6, -0.2),
        ['c'] = Percussion.Cymbal(0.7).At(0, 0.3, -0.5),
        ['b'] = Percussion.Steel(2640, 1.6).At(0, 0.1, 0.6),
    };

    readonly Noise touch = new(score.Key * score.Tempo);

    public Mix Record()
    {
        int length = Signal.Frames(score.Seconds);
        // The room comes before the loop so that its echoes wrap round with the notes, and
        // levelling comes last to measure the wrapped sum. With the whole loop as the stretch, -20
        // dB is a root mean square of 0.1 before limiting.
        return score.Room.Around(Mix.Of(PlayForm(), score.Seconds + Tail)).Looped(length).Levelled(Loudness, length);
    }

    IEnumerable<Layer> PlayForm()
    {
        double start = Upbeat;
        foreach (var section in score.Form)
        {
            int bars = Notation.CountBars(section.Phrase.Melody);
            foreach (var layer in Melody(section).Concat(Accompaniment(section, bars)).Concat(Drums(section, bars)))
                yield return layer.At(start);
            start += bars * score.BeatsPerBar * score.BeatSeconds;
        }
    }

    IEnumerable<Layer> Melody(Section section)
    {
        var notes = Notation.Read(section.Phrase.Melody, score.BeatsPerBar);
        var lead = notes.SelectMany(note => Play(section.Lead, note)).Select(layer => layer.At(0, 1, 0.12));
        return section.Shadow is { } shadow
            ? lead.Concat(notes.SelectMany(note => Play(shadow, note)).Select(layer => layer.At(0.018, 0.42, 0.5)))
            : lead;
    }

    IEnumerable<Layer> Accompaniment(Section section, int bars)
    {
        // The roots are read as one bar with a beat for each bar of melody, so a wrong count
        // throws. Each must be a sounding note: a rest is removed and a hold is merged, and either
        // would shift the index below.
        var roots = Notation.Read(section.Phrase.Roots, bars);
        return Repeat(section.Figure, bars)
            .SelectMany(note => Play(Accompanist, note, roots[(int)note.Start / score.BeatsPerBar].Step))
            .Select(layer => layer.At(0, 0.44, -0.4));
    }

    IEnumerable<Layer> Drums(Section section, int bars) =>
        section.Drums is null ? [] : Repeat(section.Drums, bars).Select(note => Place(Kit[note.Symbol], note));

    IEnumerable<Note> Repeat(string pattern, int bars)
    {
        var notes = Notation.Read(pattern, score.BeatsPerBar);
        for (int bar = 0; bar < bars; bar += Notation.CountBars(pattern))
        {
            // A pattern that does not divide the phrase is cut short: three bars over eight begin
            // a third time at bar 6 and give only two.
            foreach (var note in notes.Where(note => bar + note.Start / score.BeatsPerBar < bars))
                yield return note with { Start = note.Start + bar * score.BeatsPerBar };
        }
    }

    IEnumerable<Layer> Play(Voice voice, Note note, int shift = 0)
    {
        // Shifting by scale steps keeps to the pentatonic: a written 5 (step 3) over the root 6,
        // (step -1) becomes step 2, four semitones above the key.
        int step = note.Step + shift, semitones = Note.SemitonesAt(step);
        int approach = note.Ornament.HasFlag(Ornament.Slide) ? -1 : note.Ornament.HasFlag(Ornament.Grace) ? 1 : 0;
        var tone = new Tone(
            score.Key + 12 * voice.Octave + semitones, note.Beats * score.BeatSeconds, note.Ornament,
            Note.SemitonesAt(step + approach) - semitones);
        // An empty layer is placed once per note, so that all strokes of a tremolo share one shift
        // and one stress.
        var placing = Place(new Layer([]), note);
        return voice.Instrument(tone, touch.Next()).Select(layer => layer.At(placing.Start, placing.Gain));
    }

    Layer Place(Layer layer, Note note)
    {
        double stress = note.Start % score.BeatsPerBar == 0 ? 1 : note.Start % 1 == 0 ? 0.88 : 0.76;
        return layer.At(note.Start * score.BeatSeconds + 0.006 * touch.Next(), stress * (1 + 0.08 * touch.Next()));
    }
}
