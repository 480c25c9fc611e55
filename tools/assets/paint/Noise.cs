namespace Sanzhao.AssetTool.Paint;

/// <summary>Smooth noise between 0 and 1 with features one unit wide. Shift the coordinates to get another pattern.</summary>
public static class Noise
{
    const int Period = 256;
    const int Wrap = Period - 1;

    static readonly float[] Lattice = [.. Enumerable.Range(1, Period * Period).Select(index => Scramble((uint)index * 0x9E3779B9))];

    public static float At(float x, float y = 0)
    {
        float left = MathF.Floor(x), top = MathF.Floor(y);
        float across = Ease(x - left), down = Ease(y - top);
        int column = (int)left & Wrap, nextColumn = (column + 1) & Wrap;
        int row = ((int)top & Wrap) * Period, nextRow = (((int)top + 1) & Wrap) * Period;
        float upper = Lattice[row + column] + (Lattice[row + nextColumn] - Lattice[row + column]) * across;
        float lower = Lattice[nextRow + column] + (Lattice[nextRow + nextColumn] - Lattice[nextRow + column]) * across;
        return upper + (lower - upper) * down;
    }

    /// <summary>Several octaves, each turned against the last so that the lattice never shows.</summary>
    public static float Fractal(float x, float y = 0, int octaves = 3)
    {
        float sum = 0, total = 0, weight = 1;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += At(x, y) * weight;
            total += weight;
            weight *= 0.55f;
            (x, y) = (x * 1.7f - y * 1.2f + 17.3f, x * 1.2f + y * 1.7f + 5.9f);
        }
        return sum / total;
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, eased between and level beyond.</summary>
    public static float Ramp(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    internal static float Scramble(uint value)
    {
        value = (value ^ value >> 16) * 0x21F0AAAD;
        value = (value ^ value >> 15) * 0x735A2D97;
        return ((value ^ value >> 15) >> 8) / 16777216f;
    }

    static float Ease(float share) => share * share * (3 - 2 * share);
}
