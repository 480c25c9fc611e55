/*
 * Feeds a dry mix into eight delay lines and adds their output, scaled by Wetness, to a copy of
 * it. In each frame Around reads every line before it overwrites the same slots, so the two inner
 * loops must stay apart. The result is as long as the input, which therefore needs silence at its
 * end for the echoes to die in.
 */
namespace Sanzhao.AssetTool.Sound;

/// <summary>Reverberation: eight echoes of unrelated lengths that feed each other and grow duller with every pass.</summary>
public sealed record Room(double Seconds, double Wetness)
{
    public static readonly Room Close = new(0.3, 0.1);
    public static readonly Room Chamber = new(1.1, 0.22);
    public static readonly Room Hall = new(1.9, 0.3);
    public static readonly Room Valley = new(3, 0.4);

    const double Brightness = 0.55;
    static readonly int[] EchoLengths = [839, 1129, 1361, 1693, 1997, 2357, 2729, 3253];

    public Mix Around(Mix dry)
    {
        var lines = Array.ConvertAll(EchoLengths, length => new double[length]);
        // Leaving the dulling aside, an echo sinks to a thousandth in Seconds whatever its line: a
        // longer line is passed less often and loses more each time.
        var losses = Array.ConvertAll(EchoLengths, length => Math.Pow(0.001, length / (Seconds * Signal.Rate)));
        var echoes = new double[lines.Length];
        float[][] input = [dry.Left, dry.Right];
        float[][] output = [[.. dry.Left], [.. dry.Right]];
        for (int frame = 0; frame < dry.Length; frame++)
        {
            double shared = 0;
            for (int line = 0; line < lines.Length; line++)
            {
                echoes[line] += Brightness * (lines[line][frame % lines[line].Length] * losses[line] - echoes[line]);
                // Taking a quarter of the sum of all eight from each echo mixes the lines but
                // keeps their total energy, so the dying away is left to the losses and
                // Brightness.
                shared += echoes[line] * 2 / lines.Length;
            }
            for (int line = 0; line < lines.Length; line++)
            {
                int side = line % 2;
                double sign = line / 2 % 2 == 0 ? 1 : -1;
                lines[line][frame % lines[line].Length] = sign * input[side][frame] + echoes[(line + 1) % lines.Length] - shared;
                output[side][frame] += (float)(echoes[line] * Wetness / 2);
            }
        }
        return new Mix(output[0], output[1]);
    }
}
