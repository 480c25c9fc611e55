using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Sanzhao.Engine;

/// <summary>One character or inline picture, with what the tags around it say.</summary>
/// <param name="Color">None takes the label's colour.</param>
/// <param name="Picture">The name in a quad tag; none for a character.</param>
readonly record struct Mark(Rune Rune, float Size, Color? Color, bool Bold, string? Picture = null, float Aspect = 1);

/// <summary>
/// The tags of a label: <c>color=name</c> or <c>color=#hex</c>, <c>size=N</c> and <c>b</c>, each with its closing tag, and
/// <c>quad name=… size=N width=N</c>. An unclosed tag runs to the end, a stray closing tag does nothing, and anything else is text.
/// </summary>
public static partial class RichText
{
    public static string Strip(string text) => Tag.Replace(text, "");

    [GeneratedRegex(@"<(?<kind>color|size)=(?<value>[^<>]*)>|<(?<kind>/color|/size|/?b)>|<(?<kind>quad)(?<value> [^<>]*)>")]
    static partial Regex Tag { get; }

    internal static List<Mark> Parse(string text, float size, bool readsTags)
    {
        var marks = new List<Mark>(text.Length);
        var colors = new Stack<Color?>([null]);
        var sizes = new Stack<float>([size]);
        int boldDepth = 0, position = 0;

        foreach (var tag in readsTags && text.Contains('<') ? Tag.Matches(text).AsEnumerable() : [])
        {
            AddTextUpTo(tag.Index);
            position += tag.Length;
            string value = tag.Groups["value"].Value.Trim('"');
            switch (tag.Groups["kind"].Value)
            {
                case "color":
                    colors.Push(Color.TryParse(value, out var color) ? color : colors.Peek());
                    break;
                case "size":
                    sizes.Push(Number(value) ?? sizes.Peek());
                    break;
                case "b":
                    boldDepth++;
                    break;
                case "/color" when colors.Count > 1:
                    colors.Pop();
                    break;
                case "/size" when sizes.Count > 1:
                    sizes.Pop();
                    break;
                case "/b" when boldDepth > 0:
                    boldDepth--;
                    break;
                case "quad":
                    float height = Number(Attribute(value, "size")) ?? sizes.Peek();
                    float aspect = Number(Attribute(value, "width")) ?? 1;
                    marks.Add(new(new Rune('\uFFFC'), height, null, false, Attribute(value, "name"), aspect));
                    break;
            }
        }
        AddTextUpTo(text.Length);
        return marks;

        void AddTextUpTo(int end)
        {
            foreach (var rune in text.AsSpan(position..end).EnumerateRunes())
                marks.Add(new(rune, sizes.Peek(), colors.Peek(), boldDepth > 0));
            position = end;
        }
    }

    static string Attribute(string attributes, string name) =>
        attributes.Split(' ').FirstOrDefault(pair => pair.StartsWith($"{name}=", StringComparison.Ordinal))?[(name.Length + 1)..] ?? "";

    static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && number > 0 && float.IsFinite(number) ? number : null;
}
