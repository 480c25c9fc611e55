namespace Sanzhao.Effects;

/// <summary>The arithmetic of effects: single precision, in the order written, with halves going to the even neighbour.</summary>
static class Amounts
{
    public static int Round(float amount) => amount.Rounded();

    public static int Share(float ratio, int whole) => Round(ratio * whole);

    public static int Percent(float percent, int whole) => Round(percent / 100 * whole);
}
