/*
 * Builds struck sounds by adding up decaying sine waves. The public methods only choose a table of
 * overtones, each a ratio to the base pitch, a level and a share of the lifetime, and hand it to
 * Strike, which renders the sum. Gong and Cymbal draw part of their tables from noise seeded by
 * their own arguments.
 */
namespace Sanzhao.AssetTool.Sound;

/// <summary>Struck things, each a handful of overtones that die at their own pace. Lengths are the seconds until silence.</summary>
public static class Percussion
{
    /// <summary>
    /// An overtone of life 1 has sunk to exp(-6.5), about 0.0015 of its level, when the seconds run
    /// out; one of life 0.5 gets there in half the time.
    /// </summary>
    const double Fade = 6.5;

    public static Layer Drum(double hertz, double seconds = 0.7) =>
        Strike(hertz, seconds, [(1, 1, 1), (1.59, 0.6, 0.55), (2.14, 0.45, 0.4), (2.65, 0.3, 0.3), (3.6, 0.2, 0.2)], 1.2, 900, bend: 0.45);

    public static Layer Wood(double hertz, double seconds = 0.12) =>
        Strike(hertz, seconds, [(1, 1, 1), (1.58, 0.35, 0.6), (2.71, 0.3, 0.4), (4.2, 0.12, 0.25)], 1.2, 2400);

    public static Layer Bell(double hertz, double seconds) =>
        Strike(
            hertz, seconds, [(1, 1, 1), (1.004, 0.4, 1), (2, 0.3, 0.6), (2.76, 0.3, 0.4), (4.07, 0.14, 0.28), (5.4, 0.1, 0.15)], 0.3, 3500);

    public static Layer Steel(double hertz, double seconds) =>
        Strike(
            hertz, seconds, [(1, 1, 1), (1.47, 0.7, 0.8), (2.09, 0.8, 0.7), (2.56, 0.5, 0.5), (3.39, 0.45, 0.4), (4.6, 0.3, 0.3)], 3, 4500);

    public static Layer Gong(double hertz, double seconds)
    {
        var noise = new Noise(hertz);
        var shimmer = Enumerable.Range(2, 22).Select(rank => (rank * 0.62 + 0.25 * noise.Next(), 1.1 / rank, 1 - rank / 36.0));
        return Strike(hertz, seconds, [(1, 1, 1), .. shimmer], 0.4, 500, bend: 0.02, bendSeconds: 0.4);
    }

    public static Layer Cymbal(double seconds)
    {
        var noise = new Noise(seconds);
        // Ranks 2 to 41 over 460 Hz crowd the overtones some 230 Hz apart, so no single pitch
        // stands out.
        var clash = Enumerable.Range(2, 40)
            .Select(rank => (rank * 0.5 + 0.24 * noise.Next(), 1 / Math.Sqrt(rank), 0.7 + 0.3 * noise.Next()));
        return Strike(460, seconds, [.. clash], 6, 5500);
    }

    /// <summary>The beater adds a burst of noise; a skin or a thin gong starts sharp by the bend and sinks to its pitch.</summary>
    static Layer Strike(
        double hertz, double seconds, (double Ratio, double Level, double Life)[] overtones, double beater, double beaterHertz,
        double bend = 0, double bendSeconds = 0.025)
    {
        var noise = new Noise(hertz);
        var contact = new Resonator(0.9);
        var audible = Array.FindAll(overtones, overtone => overtone.Ratio * hertz < 15000);
        return Signal.Render(seconds, time =>
        {
            // The phase is the integral of a gliding pitch, hertz * (1 + bend * exp(-time /
            // bendSeconds)): a drum at 74 Hz with a bend of 0.45 starts near 107 Hz. Multiplying
            // the momentary pitch by the time would give a different glide.
            double phase = Math.Tau * hertz * (time + bend * bendSeconds * (1 - Math.Exp(-time / bendSeconds)));
            double sound = beater * contact.Next(noise.Next(), beaterHertz) * Math.Exp(-time / 0.008);
            foreach (var (ratio, level, life) in audible)
                sound += level * Math.Sin(phase * ratio) * Math.Exp(-Fade * time / (seconds * life));
            return sound * Signal.Ease(time, 0.001);
        });
    }
}
