namespace Sanzhao.AssetTool.Sound;

/// <summary>A melody and, bar by bar, the bass note that it stands on.</summary>
public sealed record Phrase(string Melody, string Roots);

/// <summary>An instrument, and by how many octaves it plays above what is written.</summary>
public sealed record Voice(Instrument Instrument, int Octave = 0);

/// <summary>One pass through a phrase.</summary>
/// <param name="Figure">The zither's accompaniment, written over the root 1; it repeats, moved along the scale to each bar's root.</param>
/// <param name="Drums">
/// Repeats too: D and d are the great and small drum, K and k wood blocks, G the gong, c cymbals, b a hand bell.
/// </param>
/// <param name="Shadow">A second player who follows the melody softly and a little late.</param>
public sealed record Section(Phrase Phrase, Voice Lead, string Figure, string? Drums = null, Voice? Shadow = null);

/// <summary>A piece of music. The key is the MIDI pitch of degree 1; the tempo is in beats a minute.</summary>
public sealed record Score(string Name, int Key, int Tempo, int BeatsPerBar, Room Room, Section[] Form)
{
    public double BeatSeconds => 60.0 / Tempo;

    public double Seconds => Form.Sum(section => Notation.CountBars(section.Phrase.Melody)) * BeatsPerBar * BeatSeconds;
}
