namespace Sanzhao.Core.Util;

/// <summary>Small helpers that the whole game uses: values, rich text and random picks.</summary>
public static partial class AllExtension
{
    public static Vector2 WithV2(this Vector2 vector, float? x = null, float? y = null) => new(x ?? vector.X, y ?? vector.Y);

    public static Vector3 WithV3(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    public static Color WithCol(this Color color, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? color.R, g ?? color.G, b ?? color.B, a ?? color.A);

    public static void WithCol(this Graphic graphic, float? a = null, float? r = null, float? g = null, float? b = null) =>
        graphic.Color = graphic.Color.WithCol(r, g, b, a);

    public static void SetActive_Check(this Node node, bool isActive)
    {
        if (node.Visible != isActive)
            node.Visible = isActive;
    }

    public static Color HexToColor(this string hex) => Color.Parse(hex);

    public static string WrapSizeDeco(this string text, int size) => $"<size={size}>{text}</size>";

    /// <param name="hexColor">Without the hash sign.</param>
    public static string WrapColorDeco(this string text, string hexColor) => $"<color=#{hexColor}>{text}</color>";

    /// <summary>The nearest whole number, with halves going to the even neighbour.</summary>
    public static int Rounded(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static string ToPercentage(this float share) => $"{(share * 100).Rounded()}%";

    public static void AddOnce<T>(this List<T> list, T element)
    {
        if (!list.Contains(element))
            list.Add(element);
    }

    /// <summary>Appends to the list under a key, which is made on first use.</summary>
    public static void Append<TKey, T>(this IDictionary<TKey, List<T>> lists, TKey key, T element)
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        list.Add(element);
    }

    /// <summary>Removes from the list under a key, and the key with its last element.</summary>
    public static bool Withdraw<TKey, T>(this IDictionary<TKey, List<T>> lists, TKey key, T element)
    {
        if (!lists.TryGetValue(key, out var list) || !list.Remove(element))
            return false;
        if (list.Count == 0)
            lists.Remove(key);
        return true;
    }

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Dice.Range(0, list.Count)];

    public static KeyValuePair<TKey, T> GetRandomFromDic<TKey, T>(this IReadOnlyDictionary<TKey, T> table) => table.ToList().GetRandom();

    /// <summary>So many different elements, in the order drawn; none when the list is too short.</summary>
    public static List<T> GetSeveralRandom<T>(this IEnumerable<T> list, int count)
    {
        List<T> left = [.. list], drawn = [];
        if (count > left.Count)
        {
            Log.Error("超出范围");
            return drawn;
        }
        while (drawn.Count < count)
        {
            int index = Dice.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }
}
