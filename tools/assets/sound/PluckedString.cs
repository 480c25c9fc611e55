namespace Sanzhao.AssetTool.Sound;

/// <summary>
/// A string as a wave that runs round a loop one period long and loses its overtones on the way; bending it changes the loop.
/// </summary>
/// <param name="Sustain">Seconds in which middle C dies away.</param>
/// <param name="Dullness">How fast the overtones fade.</param>
/// <param name="PluckPoint">Where the nail meets the string, as a share of its length; near the bridge is nasal.</param>
/// <param name="Softness">How steeply the overtones of the pluck fall off.</param>
/// <param name="Body">The main resonance of the sound box, in hertz.</param>
sealed record PluckedString(double Sustain, double Dullness, double PluckPoint, double Softness, double Body)
{
    const int Overtones = 28;
    const double HighestOvertone = 9000;
    const double Damping = 0.12;

    /// <summary>Plucks, lets the string ring for the given time and then stops it with the hand.</summary>
    public Layer Pluck(Tone tone, double ring, double seed)
    {
        var noise = new Noise(seed);
        var body = new Resonator(2);
        var nail = new Resonator(1.5);
        double hertz = tone.HertzAt(0, 0), point = PluckPoint * (1 + 0.15 * noise.Next());
        double loss = Math.Pow(0.001, 1 / (hertz * Sustain * Math.Pow(262 / hertz, 0.45)));
        double smoothing = Math.Min(0.25, Dullness / hertz), vibrato = tone.Has(Ornament.Vibrato) ? 0.35 : 0;
        var wave = new double[Signal.Frames(ring + Damping)];
        int frame = 0;
        return Signal.Render(ring + Damping, time =>
        {
            double earlier = frame - Signal.Rate / tone.HertzAt(time, vibrato);
            double returned = Read(wave, earlier) * (1 - 2 * smoothing) + (Read(wave, earlier - 1) + Read(wave, earlier + 1)) * smoothing;
            double sample = wave[frame++] = loss * returned + (time * hertz < 1 ? Shape(time * hertz, hertz, point) : 0);
            double click = time < 0.05 ? nail.Next(noise.Next(), 2800) * Math.Exp(-time / 0.006) * 0.5 : 0;
            return (sample + 0.8 * body.Next(sample, Body) + click) * Signal.Ease(time, 0.002)
                * Signal.Ease(ring + Damping - time, Damping);
        });
    }

    double Shape(double phase, double hertz, double point)
    {
        double sum = 0;
        for (int overtone = 1; overtone <= Overtones && overtone * hertz < HighestOvertone; overtone++)
        {
            // The overtones set out at different phases, as on a stiff string; in step they would make one buzzing spike.
            double spread = 0.22 * overtone * overtone;
            sum += Math.Sin(Math.PI * overtone * point) * Math.Sin(Math.Tau * overtone * phase + spread) / Math.Pow(overtone, Softness);
        }
        return sum;
    }

    // Cubic, because reading between two samples along a straight line would muffle the high notes.
    static double Read(double[] wave, double position)
    {
        int index = (int)Math.Floor(position);
        double share = position - index, before = At(index - 1), from = At(index), to = At(index + 1), after = At(index + 2);
        double curve = 2 * before - 5 * from + 4 * to - after + share * (3 * (from - to) + after - before);
        return from + share / 2 * (to - before + share * curve);

        double At(int frame) => frame < 0 ? 0 : wave[frame];
    }
}
