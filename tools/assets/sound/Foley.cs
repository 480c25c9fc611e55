/*
 * Makes single noises as layers, and groups of them spread over time. Most single noises send
 * noise or an oscillator through filters and shape the result with Swell; Thud and Coin are short
 * forms of percussion. Resonators, phases and running values are created anew in each call and
 * carried from sample to sample, so they must not be shared between layers. Noise is started from
 * the arguments, which ties a sound's irregularities to its pitch, length or count.
 */
namespace Sanzhao.AssetTool.Sound;

/// <summary>The noises of things: air, paper, coins, water, hinges and birds.</summary>
static class Foley
{
    /// <summary>Moving air whose pitch sweeps; it is loudest at the given share of its length.</summary>
    public static Layer Whoosh(double seconds, double fromHertz, double toHertz, double crest = 0.45, double sharpness = 2)
    {
        var noise = new Noise(fromHertz + seconds);
        var (first, second) = (new Resonator(sharpness), new Resonator(sharpness / 2));
        return Signal.Render(seconds, time =>
        {
            // The pitch moves by equal ratios, not equal steps: from 400 to 1600 Hz the middle is
            // 800, not 1000. Both ends must therefore be above zero.
            double share = time / seconds, hertz = fromHertz * Math.Pow(toHertz / fromHertz, share);
            return second.Next(first.Next(noise.Next(), hertz), hertz) * Swell(share, crest);
        });
    }

    /// <summary>A cloud of tiny snaps: dense for paper, cloth and leaves, sparse for fire.</summary>
    public static Layer Rustle(double seconds, double hertz, double snapsPerSecond = 500, double crest = 0.3)
    {
        var noise = new Noise(hertz + seconds);
        var (first, second) = (new Resonator(0.9), new Resonator(0.6));
        double snap = 0;
        return Signal.Render(seconds, time =>
        {
            // A sample starts a new snap with a chance of snapsPerSecond over the sample rate, if
            // the noise is even within ±1. Otherwise the last snap fades by 1.5 percent a sample
            // and is down to half after about 46.
            snap = Math.Abs(noise.Next()) < snapsPerSecond / Signal.Rate ? Math.Abs(noise.Next()) : snap * 0.985;
            // The added 0.04 keeps a faint hiss between snaps.
            return second.Next(first.Next(noise.Next() * (snap + 0.04), hertz), hertz) * Swell(time / seconds, crest);
        });
    }

    /// <summary>Wood that sticks and slips, at a rate that glides.</summary>
    public static Layer Creak(double seconds, double fromRate, double toRate)
    {
        var noise = new Noise(fromRate);
        var (plank, grain) = (new Resonator(14), new Resonator(18));
        double strain = 0;
        return Signal.Render(seconds, time =>
        {
            // Strain grows by the rate over a second, so at a rate of 50 it passes 1 about fifty
            // times; the noise makes the spacing uneven.
            strain += double.Lerp(fromRate, toRate, time / seconds) * (1 + 1.5 * noise.Next()) / Signal.Rate;
            double slip = strain >= 1 ? 1 : 0;
            // Subtracting rather than clearing carries the excess into the next slip and keeps the
            // average rate.
            strain -= slip;
            return (plank.Next(slip, 520) + 0.6 * grain.Next(slip, 1270)) * Swell(time / seconds, 0.5);
        });
    }

    /// <summary>
    /// The quick rise, 420 to 798 Hz for example, with its crest almost at the start, makes a plop.
    /// </summary>
    public static Layer Bubble(double hertz) => Whistle(0.09, hertz, hertz * 1.9, crest: 0.08);

    public static Layer Whistle(double seconds, double fromHertz, double toHertz, double crest = 0.4)
    {
        var voice = new Oscillator();
        return Signal.Render(seconds, time => voice.Next(double.Lerp(fromHertz, toHertz, time / seconds)) * Swell(time / seconds, crest));
    }

    /// <summary>One syllable of somebody talking too far off to be understood.</summary>
    public static Layer Syllable(double hertz)
    {
        var noise = new Noise(hertz);
        var (throat, mouth) = (new Resonator(4), new Resonator(6));
        // These draws and the next two fix the syllable's character before any sample is made, so
        // their order matters.
        double seconds = 0.2 + 0.07 * noise.Next(), glide = 0.8 * noise.Next(), phase = 0;
        double openness = 560 + 220 * noise.Next(), vowel = 1400 + 450 * noise.Next();
        return Signal.Render(seconds, time =>
        {
            // Wrapping at 1 makes a sawtooth, whose pitch drifts by glide as time passes.
            phase = (phase + hertz * (1 + glide * time) / Signal.Rate) % 1;
            double voice = phase - 0.5 + 0.25 * noise.Next();
            return throat.Next(voice + 2 * mouth.Next(voice, vowel), openness) * Swell(time / seconds, 0.35);
        });
    }

    public static Layer Thud(double hertz) => Percussion.Drum(hertz, 0.2);

    public static Layer Coin(double hertz) => Percussion.Steel(hertz, 0.22);

    public static Layer[] Coins(int count, double start = 0) => Scatter(count, start, count * 0.05, 2900, Coin, 0.7);

    /// <summary>
    /// Two rising calls and a falling one, each 0.09 long and 0.12 apart: from 3100 Hz to 4030
    /// twice, then down to 2325.
    /// </summary>
    public static Layer[] Birdsong(double start, double hertz, double pan) =>
    [
        .. Enumerable.Range(0, 3).Select(call => Whistle(0.09, hertz, hertz * (call == 2 ? 0.75 : 1.3)).At(start + call * 0.12, 0.25, pan)),
    ];

    /// <summary>The same thing several times over a stretch, uneven in time, pitch, strength and place.</summary>
    public static Layer[] Scatter(int count, double start, double seconds, double hertz, Func<double, Layer> make, double gain = 1)
    {
        // With noise within ±1, each item starts in the first 0.6 of its own slot, so the order
        // holds. For 5 items in 0.32 seconds a slot is 0.064, and the second starts between 0.064
        // and 0.102. A count of zero gives an empty array.
        var noise = new Noise(hertz + count);
        return
        [
            .. Enumerable.Range(0, count).Select(index => make(hertz * (1 + 0.28 * noise.Next()))
                .At(start + (index + 0.3 + 0.3 * noise.Next()) * seconds / count, gain * (0.75 + 0.25 * noise.Next()), 0.5 * noise.Next())),
        ];
    }

    /// <summary>Notes at even steps, given as MIDI pitches; the last one is held.</summary>
    public static Layer[] Run(Instrument instrument, double start, double step, params int[] pitches) =>
    [
        .. pitches.SelectMany((pitch, index) =>
            instrument(index == pitches.Length - 1 ? new Tone(pitch, 0.35, Ornament.Vibrato) : new Tone(pitch, step), index)
                .Select(layer => layer.At(start + index * step, 0.55))),
    ];

    /// <summary>
    /// After the crest the level falls as a square: with a crest of 0.45, a share of 0.725 is
    /// halfway down and gives 0.25.
    /// </summary>
    static double Swell(double share, double crest) => share < crest ? Signal.Ease(share, crest) : Math.Pow((1 - share) / (1 - crest), 2);
}
