/*
 * Breaks parsed text into lines for a box and paints them. Fit parses the tags once, then builds
 * ever smaller layouts for as long as the style lets it shrink and the text does not fit. The
 * constructor measures each mark as a piece and stacks up lines, which are index ranges into the
 * pieces. The first Paint groups alike pieces into runs and keeps them, while colours, outline and
 * alignment are read from the label at each paint.
 */
using System.Text;
using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>
/// A MinSize of zero or less turns shrinking off. LineHeight is a multiple of the largest size in a
/// line.
/// </summary>
readonly record struct TextStyle(Face Face, float Size, float MinSize, float LineHeight, bool Wraps, bool ReadsTags);

/// <summary>A text broken into lines. It needs no screen; the shapes to draw are made on first use.</summary>
sealed class TextLayout
{
    const float Slack = 0.5f;

    // Chinese glyphs fill a square that reaches this share of the font size above the baseline.
    const float Ascent = 0.86f;

    readonly List<Piece> pieces = [];
    readonly List<Line> lines = [];
    List<Run>? runs;

    TextLayout(List<Mark> marks, TextStyle style, float scale, float width)
    {
        // With the carriage return gone, a Windows line ending counts as one break.
        foreach (var mark in marks.Where(mark => mark.Rune.Value != '\r'))
            pieces.Add(Piece.Of(mark with { Size = mark.Size * scale }, style.Face));
        float room = style.Wraps ? width + Slack : float.PositiveInfinity;
        for (int start = 0; start < pieces.Count;)
        {
            var (end, next) = FindBreak(start, room);
            // Equal values mean that the line was cut for width. After a newline they differ, and
            // that break must stay put.
            if (end == next && end < pieces.Count)
                end = next = KeepCompany(start, end, room);
            AddLine(start, end, style.Size * scale, style.LineHeight);
            start = next;
        }
    }

    public Vector2 Size { get; private set; }

    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(pieces[line.Start..line.End].Select(piece => piece.Mark.Rune)));

    /// <summary>Lays a text out in a box, as large as the style allows and as small as it must.</summary>
    public static TextLayout Fit(string text, TextStyle style, Vector2 box)
    {
        var marks = RichText.Parse(text, style.Size, style.ReadsTags);
        // With sizes from 40 down to 38 it tries 40, 39 and 38, and takes the last whether it fits
        // or not. The ratio shrinks tagged sizes in step: at 38, a tagged 80 becomes 76.
        for (float size = style.Size; ; size--)
        {
            var layout = new TextLayout(marks, style, size / style.Size, box.X);
            if (style.MinSize <= 0 || size - 1 < style.MinSize || layout.FitsIn(box))
                return layout;
        }
    }

    /// <summary>The air above the first line and below the last may stick out.</summary>
    public bool FitsIn(Vector2 box) =>
        lines.Count == 0 || (Size.X <= box.X + Slack && Size.Y - lines[0].Air - lines[^1].Air <= box.Y + Slack);

    public void Paint(Painter painter, Label label)
    {
        runs ??= [.. lines.SelectMany(RunsOf)];
        if (label.OutlineWidth > 0)
        {
            // All rims go down before any fill, or a rim could cover the edge of a neighbouring
            // run.
            foreach (var run in runs)
                PaintRim(painter, label, run);
        }
        foreach (var run in runs)
            PaintRun(painter, label, run);
    }

    void PaintRim(Painter painter, Label label, Run run)
    {
        if (run.Shapes is null)
            return;
        // A stroke straddles the glyph's edge, so it is twice the outline's width: the inner half
        // disappears under the fill.
        var paint = painter.Solid(label.OutlineColor with { A = label.OutlineColor.A * ColorOf(run, label).A });
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * label.OutlineWidth, SKStrokeJoin.Round);
        var origin = OriginOf(run, label);
        painter.Canvas.DrawText(run.Shapes, origin.X, origin.Y, paint);
    }

    void PaintRun(Painter painter, Label label, Run run)
    {
        var origin = OriginOf(run, label);
        if (run.Shapes is not null)
        {
            painter.Canvas.DrawText(run.Shapes, origin.X, origin.Y, painter.Solid(ColorOf(run, label)));
        }
        else if (run.Mark.Picture is { } name && label.InlinePictures?.Invoke(name)?.Image is { } image)
        {
            var frame = SKRect.Create(origin.X, origin.Y - run.Mark.Size * Ascent, run.Mark.Size * run.Mark.Aspect, run.Mark.Size);
            painter.Canvas.DrawImage(
                image, frame, painter.SamplingFor(frame.Height / image.Height), painter.Tinting(Color.White with { A = label.Opacity }));
        }
    }

    static Color ColorOf(Run run, Label label) => run.Mark.Color is { } own ? own with { A = own.A * label.Opacity } : label.Color;

    /// <summary>
    /// Spare width is reckoned from each line's own width, spare height from the whole text. At an
    /// alignment of 0.5, a line of 120 in a label of 200 moves right by 40.
    /// </summary>
    Vector2 OriginOf(Run run, Label label) =>
        new Vector2(run.Left, run.Line.Baseline) + (label.Size - new Vector2(run.Line.Width, Size.Y)) * label.Align;

    /// <summary>Where the line that begins at <paramref name="start"/> ends, and where the next one begins.</summary>
    (int End, int Next) FindBreak(int start, float width)
    {
        float used = 0;
        int lastChance = start;
        for (int index = start; index < pieces.Count; index++)
        {
            var rune = pieces[index].Mark.Rune;
            if (rune.Value == '\n')
                return (index, index + 1);
            if (index > start && MayBreakBefore(index))
                lastChance = index;
            used += pieces[index].Width;
            // A space may overhang, since AddLine drops it at the line's end. The first piece
            // stays even if it is too wide, so that the constructor's loop always advances. A word
            // without an earlier chance is cut where it overflows.
            if (used > width && index > start && rune.Value != ' ')
                return lastChance > start ? (lastChance, lastChance) : (index, index);
        }
        return (pieces.Count, pieces.Count);
    }

    /// <summary>
    /// Moves a break earlier when the paragraph's last line would hold one character alone, as long as that line still fits
    /// and the line before keeps something.
    /// </summary>
    int KeepCompany(int start, int end, float width)
    {
        var lastLine = pieces.Skip(end).Select(piece => piece.Mark.Rune).TakeWhile(rune => rune.Value != '\n');
        if (!LineBreaks.IsOrphan(lastLine))
            return end;
        // If 逢凶化吉。 was cut before 吉, the break moves to before 化 and the last line reads 化吉。
        int earlier = end - 1;
        while (earlier > start && !MayBreakBefore(earlier))
            earlier--;
        int last = end + lastLine.Count();
        while (pieces[last - 1].Mark.Rune.Value == ' ')
            last--;
        return earlier > start && pieces[earlier..last].Sum(piece => piece.Width) <= width ? earlier : end;
    }

    bool MayBreakBefore(int index) =>
        LineBreaks.AllowedBetween(
            pieces[index - 1].Mark.Rune, pieces[index].Mark.Rune, index + 1 < pieces.Count ? pieces[index + 1].Mark.Rune : null);

    void AddLine(int start, int end, float emptySize, float lineHeight)
    {
        // Counted in the width, trailing spaces would shift a centred or right-aligned line to the
        // left.
        while (end > start && pieces[end - 1].Mark.Rune.Value == ' ')
            end--;
        float width = 0, size = end > start ? 0 : emptySize;
        for (int index = start; index < end; index++)
            (width, size) = (width + pieces[index].Width, Math.Max(size, pieces[index].Mark.Size));
        // At size 20 and LineHeight 1.5 the air is 5, the baseline lies 5 + 17.2 = 22.2 below the
        // line's top, and the line is 30 high.
        float air = size * (lineHeight - 1) / 2;
        lines.Add(new(start, end, width, Size.Y + air + size * Ascent, air));
        Size = new(Math.Max(Size.X, width), Size.Y + size * lineHeight);
    }

    IEnumerable<Run> RunsOf(Line line)
    {
        float left = 0;
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var first = pieces[start];
            end = start + 1;
            while (end < line.End && first.SharesRunWith(pieces[end]))
                end++;
            var alike = pieces[start..end];
            // Fully transparent text gets no run, but its width still moves what follows.
            if (first.Mark.Color is not { A: 0 })
                yield return new(line, left, first.Mark, first.Mark.Picture is null ? Shape(alike) : null);
            left += alike.Sum(piece => piece.Width);
        }
    }

    static SKTextBlob? Shape(List<Piece> alike)
    {
        var lefts = new float[alike.Count];
        for (int index = 1; index < alike.Count; index++)
            lefts[index] = lefts[index - 1] + alike[index - 1].Width;
        using var builder = new SKTextBlobBuilder();
        // Sized changes the one font object that the face shares, so it is called right before the
        // run is built.
        var font = alike[0].Glyph.Typeface.Sized(alike[0].Mark.Size, alike[0].Mark.Bold);
        builder.AddHorizontalRun([.. alike.Select(piece => piece.Glyph.Id)], font, lefts, 0);
        return builder.Build();
    }

    readonly record struct Piece(Mark Mark, Glyph Glyph, float Width)
    {
        public static Piece Of(Mark mark, Face face)
        {
            if (mark.Picture is not null)
                return new(mark, default, mark.Size * mark.Aspect);
            // A newline gets a piece too, because FindBreak looks for it there, but no line
            // includes it.
            var glyph = Fonts.Find(face, Rune.IsControl(mark.Rune) ? new Rune(' ') : mark.Rune);
            return new(mark, glyph, glyph.Advance * mark.Size);
        }

        /// <summary>
        /// Compares everything in the marks but the rune. A glyph borrowed from the body face
        /// differs in typeface and so starts a new run.
        /// </summary>
        public bool SharesRunWith(Piece other) =>
            Mark.Picture is null && Glyph.Typeface == other.Glyph.Typeface && Mark with { Rune = other.Mark.Rune } == other.Mark;
    }

    readonly record struct Line(int Start, int End, float Width, float Baseline, float Air);

    /// <param name="Shapes">None for an inline picture.</param>
    readonly record struct Run(Line Line, float Left, Mark Mark, SKTextBlob? Shapes);
}
