namespace Sanzhao.AssetTool.Sound;

/// <summary>
/// One mono sound and its place in a mix: when it starts (seconds), how loud it is, and where from left (-1) to right (1).
/// </summary>
public readonly record struct Layer(float[] Samples, double Start = 0, double Gain = 1, double Pan = 0)
{
    public Layer At(double start, double gain = 1, double pan = 0) => new(Samples, Start + start, Gain * gain, Pan + pan);
}

/// <summary>Builds mono sounds sample by sample.</summary>
public static class Signal
{
    public const int Rate = 44100;
    const double Release = 0.02;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Hertz(double midiPitch) => 440 * Math.Pow(2, (midiPitch - 69) / 12);

    /// <summary>Eases from 0 to 1 as the value goes from 0 to the span.</summary>
    public static double Ease(double value, double span)
    {
        double share = Math.Clamp(value / span, 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>
    /// Asks for each sample in order by its time. The result peaks at 1 and ends in silence, so gains compare and nothing clicks.
    /// </summary>
    public static Layer Render(double seconds, Func<double, double> sampleAt)
    {
        var samples = new float[Frames(seconds)];
        float peak = float.Epsilon;
        for (int frame = 0; frame < samples.Length; frame++)
        {
            double time = (double)frame / Rate;
            samples[frame] = (float)(sampleAt(time) * Ease(seconds - time, Release));
            peak = Math.Max(peak, Math.Abs(samples[frame]));
        }
        for (int frame = 0; frame < samples.Length; frame++)
            samples[frame] /= peak;
        return new Layer(samples);
    }
}

/// <summary>White noise between -1 and 1 that repeats exactly for the same seed.</summary>
sealed class Noise(double seed)
{
    ulong state = BitConverter.DoubleToUInt64Bits(seed + Math.E);

    public double Next()
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return (state >> 40) / (double)(1 << 23) - 1;
    }
}

/// <summary>A sine wave whose pitch may move without a jump in phase.</summary>
sealed class Oscillator
{
    public double Phase { get; private set; }

    public double Next(double hertz)
    {
        Phase += Math.Tau * hertz / Signal.Rate;
        return Math.Sin(Phase);
    }
}

/// <summary>A band-pass filter that stays stable while its centre sweeps. Higher sharpness narrows the band.</summary>
sealed class Resonator(double sharpness)
{
    double band, low, centre, slope;

    public double Next(double input, double hertz)
    {
        if (hertz != centre)
            (centre, slope) = (hertz, Math.Tan(Math.PI * hertz / Signal.Rate));
        double output = (band + slope * (input - low)) / (1 + slope * (slope + 1 / sharpness));
        low += 2 * slope * output;
        band = 2 * output - band;
        return output / sharpness;
    }
}
