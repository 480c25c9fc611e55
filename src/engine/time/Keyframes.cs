namespace Sanzhao.Engine;

/// <summary>A value given at a few moments, in order of time, and eased between them.</summary>
public sealed class Keyframes(params (float At, float Value)[] keys)
{
    public float this[float time]
    {
        get
        {
            if (time <= keys[0].At)
                return keys[0].Value;
            for (int index = 1; index < keys.Length; index++)
            {
                var (from, to) = (keys[index - 1], keys[index]);
                if (time < to.At)
                    return float.Lerp(from.Value, to.Value, Ease.InOutSine.At((time - from.At) / (to.At - from.At)));
            }
            return keys[^1].Value;
        }
    }
}
