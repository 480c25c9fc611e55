/*
 * Turns the steps of a sketch into paint on one canvas. Draw fetches them from the Sketchbook,
 * Follow splits a step into its mark, repeats and places, and Mark picks the brush by the first
 * word. A first word that is neither brush nor colour names another sketch, so Mark calls Draw
 * again with the place reached so far. The shape last painted by Body is shared state: a later
 * step that begins with "in" is clipped to it, so the order of steps matters.
 */
using System.Globalization;

namespace Sanzhao.AssetTool.Icons;

/// <summary>Follows the steps of a sketch. Shapes are placed before they are inked, so light and outline ignore a part's turn.</summary>
sealed class Draughtsman(Sketchbook book, Painting painting)
{
    const float Outline = 5.4f;

    /// <summary>
    /// Kept across nested and successive calls to Draw, so a part can clip to a body painted by
    /// another sketch. Until Body has run it is a box without area.
    /// </summary>
    Shape lastBody = Shape.Box(0, 0, 0, 0);

    public void Draw(string name, SKMatrix place, params SKColor[] tints)
    {
        foreach (string step in book.Steps(name))
        {
            try
            {
                Follow(step, place, tints);
            }
            catch (Exception error) when (error is FormatException or IndexOutOfRangeException or ArgumentException)
            {
                // This kind of exception is not caught above, so an error in a nested sketch
                // passes through the outer calls and names the innermost sketch and step.
                throw new InvalidDataException($"{name}: cannot draw \"{step}\".");
            }
        }
    }

    void Follow(string step, SKMatrix place, SKColor[] tints)
    {
        string[] clauses = step.Split('@'), words = Words(clauses[0]);
        using var clip = words[0] == "in" ? painting.Inside(lastBody) : null;
        // Bodies painted by a clipped step must not become the new clip, or the next "in" would be
        // held to a detail.
        var clippedTo = lastBody;
        int copies = words[^1].StartsWith('*') ? int.Parse(words[^1][1..], CultureInfo.InvariantCulture) : 1;
        words = words[(clip is null ? 0 : 1)..^(copies > 1 ? 1 : 0)];
        foreach (var placement in clauses.Skip(1).Select(Placement).DefaultIfEmpty(SKMatrix.Identity))
        {
            // PreConcat acts on the shape before the matrix it is called on: a copy is turned
            // about the sketch's origin, then moved by its placement, then by the caller's place.
            for (int copy = 0; copy < copies; copy++)
                Mark(words, place.PreConcat(placement).PreConcat(SKMatrix.CreateRotationDegrees(360f * copy / copies)), tints);
        }
        if (clip is not null)
            lastBody = clippedTo;
    }

    void Mark(string[] words, SKMatrix place, SKColor[] tints)
    {
        SKColor Colour(string word) => word switch { "$" => tints[0], "$2" => tints[1], _ => Pigments.Named(word) };
        Shape ShapeFrom(int index) => Outlined(words[index..]).Transformed(place);
        float Width() => place.MapRadius(Number(words[2]));

        switch (words[0])
        {
            case "flat":
                painting.Fill(ShapeFrom(2), Colour(words[1]));
                break;
            case "wash":
                painting.Wash(ShapeFrom(2), Colour(words[1]).Thin(0.8f), bleed: 2.5f, rim: 0.7f, mottle: 0.8f);
                break;
            case "glow":
                painting.Fill(ShapeFrom(2), Colour(words[1]).Thin(0.85f), blur: place.MapRadius(4));
                break;
            case "line":
                painting.Stroke(ShapeFrom(3), Math.Max(Width(), 2.4f), Colour(words[1]), dry: 0, Taper.Even);
                break;
            case "brush":
                painting.Stroke(ShapeFrom(3), Width(), Colour(words[1]), dry: 0.3f);
                break;
            case "rod":
                Rod(ShapeFrom(3), Width(), Colour(words[1]));
                break;
            case "dots":
                Dots(Numbers(words[2..]), place, Colour(words[1]));
                break;
            case var word when word.StartsWith('$') || Pigments.Has(word):
                Body(ShapeFrom(1), Colour(word));
                break;
            default:
                // The words after the name are looked up here, with this sketch's tints, so $ can
                // be handed down. Sketches must not call each other in a circle, as the calls
                // would have no end.
                Draw(words[0], place, [.. words[1..].Select(Colour)]);
                break;
        }
    }

    /// <summary>Opaque colour, a second wash on the side away from the light, and the ink outline.</summary>
    void Body(Shape shape, SKColor colour)
    {
        float size = Math.Min(shape.Path.TightBounds.Width, shape.Path.TightBounds.Height), shade = Math.Min(size * 0.16f, 17);
        painting.Fill(shape, colour.Mix(Palette.White, 0.45f));
        using (painting.Inside(shape))
        {
            painting.Wash(shape, colour, bleed: 0.6f, rim: 0.6f, mottle: 0.8f);
            // The lit part is the same shape moved up and left; cutting it out of the clip leaves
            // a crescent at the lower right for the dark wash.
            var lit = shape.Transformed(SKMatrix.CreateTranslation(-shade, -shade * 0.8f));
            painting.Canvas.ClipPath(lit.Path, SKClipOperation.Difference, antialias: true);
            painting.Wash(shape, colour.Mix(Palette.Umber, 0.25f).Mix(Palette.Ink, 0.3f).Thin(0.5f), bleed: 0.6f, mottle: 0.7f);
        }
        // Inked outside the clip, so the outer half of the line survives. A size of 65 gives a
        // factor of 0.9 and a width of 4.86.
        Ink(shape, Outline * Math.Clamp(0.4f + size / 130, 0.5f, 1.1f));
        lastBody = shape;
    }

    /// <summary>A thin line closes the shape; swelling strokes over it show where the brush was pressed and lifted.</summary>
    void Ink(Shape shape, float width)
    {
        const int ShortestStroke = 12;
        painting.Stroke(shape, width * 0.75f, Palette.Ink, dry: 0, Taper.Even);
        foreach (var contour in shape.Trace(2))
        {
            // Of 130 points in runs of 60, the last 10 are too few for a swelling stroke and keep
            // only the thin line.
            foreach (var stroke in contour.Chunk((int)painting.Chance.Range(50, 85)).Where(points => points.Length > ShortestStroke))
                painting.Stroke(Shape.Line(stroke), width * painting.Chance.Range(1.1f, 1.75f), Palette.Ink, dry: 0.3f);
        }
    }

    void Rod(Shape line, float width, SKColor colour)
    {
        // The colour covers the middle of a wider ink line: a width of 6 is inked at 11.4, so 2.7
        // shows on each side.
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        (pen.Color, pen.StrokeWidth) = (Palette.Ink, width + Outline * Math.Clamp(0.8f + width / 30, 0.9f, 1.5f));
        painting.Canvas.DrawPath(line.Path, pen);
        (pen.Color, pen.StrokeWidth) = (colour, width);
        painting.Canvas.DrawPath(line.Path, pen);
        var sheen = line.Transformed(SKMatrix.CreateTranslation(-width * 0.13f, -width * 0.13f));
        painting.Stroke(sheen, width * 0.4f, Palette.White.Thin(0.35f), dry: 0.5f);
    }

    /// <summary>Specks spread over an oval in a sunflower's spiral, which never clumps.</summary>
    void Dots(float[] numbers, SKMatrix place, SKColor colour)
    {
        const float GoldenAngle = 2.4f;
        var (x, y, radiusX, radiusY, count, size) = (numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], numbers[5]);
        float start = painting.Chance.Range(0, MathF.Tau);
        for (int index = 0; index < count; index++)
        {
            var (sine, cosine) = MathF.SinCos(start + index * GoldenAngle);
            // The square root gives specks equal shares of the area; without it they would crowd
            // the middle. Of 8, the first lies at 0.25 of the radius, the last at 0.97.
            float reach = MathF.Sqrt((index + 0.5f) / count), radius = size * painting.Chance.Range(0.75f, 1.2f);
            var speck = Shape.Oval(x + cosine * reach * radiusX, y + sine * reach * radiusY, radius, radius * 0.85f);
            painting.Fill(speck.Transformed(place), colour);
        }
    }

    /// <summary>
    /// An oval's last word is its second radius, so "o 0 0 9" is a circle. Words that match no
    /// shape are read as SVG path data.
    /// </summary>
    static Shape Outlined(string[] words) => words[0] switch
    {
        "o" => Shape.Oval(Number(words[1]), Number(words[2]), Number(words[3]), Number(words[^1])),
        "box" => Shape.Box(Number(words[1]), Number(words[2]), Number(words[3]), Number(words[4])),
        "blob" => Shape.Blob(Numbers(words[1..])),
        "text" => Lettering.Glyph(words[1][0], Number(words[2]), Number(words[3]), Number(words[4])),
        "sym" => Mirrored(Outlined(words[1..]).Trace(0.4f)[0]),
        _ => SKPath.ParseSvgPathData(string.Join(' ', words)) ?? throw new FormatException(),
    };

    /// <summary>
    /// The reflection runs backwards to keep the outline going round: (0,-5), (4,0), (0,5), then
    /// (0,5), (-4,0), (0,-5).
    /// </summary>
    static Shape Mirrored(SKPoint[] half) => Shape.Polygon(half.Concat(half.Reverse().Select(point => new SKPoint(-point.X, point.Y))));

    /// <summary>
    /// Reads x, y and an optional scale and turn, applied as scale, turn, move. A negative scale
    /// mirrors left and right only: "10 5 -2 90" takes (1,0) to (-2,0), (0,-2) and at last (10,3).
    /// </summary>
    static SKMatrix Placement(string clause)
    {
        float[] numbers = Numbers(Words(clause));
        float scale = numbers.Length > 2 ? numbers[2] : 1;
        return SKMatrix.CreateTranslation(numbers[0], numbers[1])
            .PreConcat(SKMatrix.CreateRotationDegrees(numbers.ElementAtOrDefault(3)))
            .PreConcat(SKMatrix.CreateScale(scale, Math.Abs(scale)));
    }

    /// <summary>As in SVG, a minus sign needs no space before it.</summary>
    static string[] Words(string text) => text.Replace("-", " -").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    static float[] Numbers(string[] words) => [.. words.Select(Number)];
}
