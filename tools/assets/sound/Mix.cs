namespace Sanzhao.AssetTool.Sound;

/// <summary>A stereo recording, and the steps that take it from dry layers to a finished file.</summary>
public sealed record Mix(float[] Left, float[] Right)
{
    const double LimiterKnee = 0.55;
    const double Ceiling = 0.82;
    const double Inaudible = 0.002;

    public int Length => Left.Length;

    /// <summary>Sums the layers into a recording long enough to hold them all.</summary>
    public static Mix Of(IEnumerable<Layer> layers, double seconds)
    {
        var mix = new Mix(new float[Signal.Frames(seconds)], new float[Signal.Frames(seconds)]);
        foreach (var layer in layers)
        {
            var (right, left) = Math.SinCos((layer.Pan + 1) * Math.PI / 4);
            int start = Signal.Frames(layer.Start);
            for (int frame = 0; frame < layer.Samples.Length; frame++)
            {
                mix.Left[start + frame] += (float)(layer.Samples[frame] * layer.Gain * left);
                mix.Right[start + frame] += (float)(layer.Samples[frame] * layer.Gain * right);
            }
        }
        return mix;
    }

    /// <summary>Lays whatever rings on past the given length over the beginning, so that the end runs into the start.</summary>
    public Mix Looped(int length) => Map(channel =>
    {
        var loop = new float[length];
        for (int frame = 0; frame < channel.Length; frame++)
            loop[frame % length] += channel[frame];
        return loop;
    });

    /// <summary>
    /// Scales the loudest stretch of the given length to a level in decibels, and rounds off the peaks that would then clip.
    /// </summary>
    public Mix Levelled(double decibels, int stretch)
    {
        double energy = 0, loudest = 0;
        for (int frame = 0; frame < Length; frame++)
        {
            energy += Power(frame) - (frame >= stretch ? Power(frame - stretch) : 0);
            loudest = Math.Max(loudest, energy);
        }
        double gain = Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / stretch);
        return Map(channel => Array.ConvertAll(channel, sample => Limit(sample * gain)));
    }

    /// <summary>Cuts the silent end off: the game has few effect players, and each is busy until its clip ends.</summary>
    public Mix Trimmed()
    {
        int length = Length;
        while (Power(length - 1) < Inaudible * Inaudible)
            length--;
        return Map(channel => [.. channel.Take(length).Select((sample, frame) => sample * (float)Signal.Ease(length - frame, 600))]);
    }

    Mix Map(Func<float[], float[]> change) => new(change(Left), change(Right));

    double Power(int frame) => ((double)Left[frame] * Left[frame] + (double)Right[frame] * Right[frame]) / 2;

    static float Limit(double sample)
    {
        const double headroom = Ceiling - LimiterKnee;
        double excess = Math.Abs(sample) - LimiterKnee;
        return (float)(excess <= 0 ? sample : Math.CopySign(LimiterKnee + headroom * Math.Tanh(excess / headroom), sample));
    }
}
