namespace Sanzhao.AssetTool.Sound;

[Flags]
public enum Ornament
{
    None = 0,
    Slide = 1,
    Grace = 2,
    Vibrato = 4,
    Tremolo = 8,
}

/// <summary>
/// One note as a player sees it. <paramref name="Approach"/> is the distance in semitones that a slide or grace note comes from.
/// </summary>
public readonly record struct Tone(double Pitch, double Seconds, Ornament Ornament = Ornament.None, double Approach = 0)
{
    const double VibratoRate = 5.3;

    public bool Has(Ornament ornament) => (Ornament & ornament) != 0;

    /// <summary>
    /// The frequency at a moment of the note, with a vibrato of the given depth in semitones that sets in after the attack.
    /// </summary>
    public double HertzAt(double time, double vibrato)
    {
        double arrived = Has(Ornament.Slide) ? Signal.Ease(time - 0.04, Math.Min(0.17, Seconds / 3)) : Signal.Ease(time - 0.055, 0.015);
        double waver = vibrato == 0 ? 0 : vibrato * Signal.Ease(time - 0.2, 0.4) * Math.Sin(Math.Tau * VibratoRate * time);
        return Signal.Hertz(Pitch + Approach * (1 - arrived) + waver);
    }
}

/// <summary>Plays a tone. The seed varies the touch, so that no two notes are quite alike.</summary>
public delegate IEnumerable<Layer> Instrument(Tone tone, double seed);
