namespace Sanzhao.AssetTool.Sound;

/// <summary>The melodic instruments of the ensemble.</summary>
public static class Instruments
{
    const double TremoloStroke = 0.078;

    static readonly PluckedString ZitherString = new(Sustain: 5, Dullness: 24, PluckPoint: 0.16, Softness: 1.45, Body: 240);
    static readonly PluckedString LuteString = new(Sustain: 2, Dullness: 30, PluckPoint: 0.11, Softness: 1.2, Body: 620);

    /// <summary>古筝: every note has its own string, which rings on under the next ones.</summary>
    public static IEnumerable<Layer> Zither(Tone tone, double seed) =>
        tone.Has(Ornament.Tremolo) ? Tremolo(ZitherString, tone, seed) : [ZitherString.Pluck(tone, tone.Seconds * 1.8 + 0.3, seed)];

    /// <summary>琵琶: dry and nasal; it holds a note only by rolling the fingers over it.</summary>
    public static IEnumerable<Layer> Lute(Tone tone, double seed) =>
        tone.Has(Ornament.Tremolo) ? Tremolo(LuteString, tone, seed) : [LuteString.Pluck(tone, tone.Seconds + 0.08, seed).At(0, 1.2)];

    /// <summary>笛子: bright, with the buzz of its reed membrane.</summary>
    public static IEnumerable<Layer> Flute(Tone tone, double seed) =>
        [Blow(tone, seed, [1, 0.36, 0.3, 0.1, 0.09, 0.04, 0.025], 0.035, 0.16)];

    /// <summary>箫: the long flute, hollow, slow to speak and mostly breath.</summary>
    public static IEnumerable<Layer> LongFlute(Tone tone, double seed) => [Blow(tone, seed, [1, 0.16, 0.17, 0.03, 0.02], 0.08, 0.24)];

    /// <summary>编钟: a rack of tuned bronze bells.</summary>
    public static IEnumerable<Layer> Chimes(Tone tone, double seed) => [Percussion.Bell(Signal.Hertz(tone.Pitch), 2.6).At(0, 0.6)];

    static IEnumerable<Layer> Tremolo(PluckedString plucked, Tone tone, double seed)
    {
        var noise = new Noise(seed);
        int strokes = Math.Max(2, (int)(tone.Seconds / TremoloStroke));
        for (int stroke = 0; stroke < strokes; stroke++)
        {
            double swell = 0.6 + 0.2 * Math.Sin(Math.PI * stroke / strokes) + 0.1 * noise.Next();

            // Strokes fall a whole number of periods apart, or each would partly cancel the ring of the one before.
            double hertz = Signal.Hertz(tone.Pitch);
            double start = Math.Round((stroke + 0.1 + 0.1 * noise.Next()) * TremoloStroke * hertz) / hertz;
            double ring = stroke == strokes - 1 ? 0.25 : 0.03;
            yield return plucked.Pluck(new Tone(tone.Pitch, ring), ring, seed + stroke).At(start, stroke == 0 ? 1 : swell);
        }
    }

    static Layer Blow(Tone tone, double seed, double[] overtones, double attack, double breathiness)
    {
        var noise = new Noise(seed);
        var pipe = new Oscillator();
        var (edge, air, unsteady) = (new Resonator(7), new Resonator(1.4), new Resonator(0.7));
        double seconds = tone.Seconds + 0.04, vibrato = tone.Has(Ornament.Vibrato) ? 0.24 : 0.06;
        return Signal.Render(seconds, time =>
        {
            double hertz = tone.HertzAt(time, vibrato), hiss = noise.Next();
            double pressure = Signal.Ease(time, attack) * Signal.Ease(seconds - time, Math.Min(0.3, seconds * 0.35))
                * (0.8 + 0.2 * Math.Sin(Math.PI * time / seconds) + 3 * unsteady.Next(hiss, 6));
            double sound = pipe.Next(hertz), colour = 1;
            for (int overtone = 1; overtone < overtones.Length; overtone++)
            {
                colour *= Math.Sqrt(Math.Abs(pressure));
                sound += overtones[overtone] * colour * Math.Sin((overtone + 1) * pipe.Phase + overtone);
            }
            double breath = 3 * edge.Next(hiss, hertz) + air.Next(hiss, 2400) * (0.5 + 2.5 * Math.Exp(-time / 0.04));
            return pressure * (sound + breathiness * breath);
        }).At(0, 0.5);
    }
}
