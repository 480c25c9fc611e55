/*
 * Builds the paths that the painters fill and stroke: most outlines are put together as SVG path
 * text and parsed by Of, while Oval, Disc and Glyph go through Shape and Lettering.
 */
namespace Sanzhao.AssetTool.Theme;

/// <summary>The outlines that the interface repeats.</summary>
static class Shapes
{
    /// <summary>A key-fret turn for the top left corner of a frame.</summary>
    public static SKPath Fret => Of("M0 26 V14 H14 V5 H5 V20 M26 0 H14 V14 H5 M20 5 H14 M0 9 V0 H9");

    public static SKPath Of(string svgPath) => ((Shape)svgPath).Path;

    public static SKPath Oval(float x, float y, float across, float down) => Shape.Oval(x, y, across, down).Path;

    public static SKPath Glyph(char character, float x, float y, float size) => Lettering.Glyph(character, x, y, size).Path;

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Diamond(float x, float y, float reach) =>
        Of($"M{x} {y - reach} l{reach} {reach} {-reach} {reach} {-reach} {-reach}Z");

    public static SKPath Box(SKRect area, float radius = 0) => Cornered(area, radius, bulge: 1);

    public static SKPath Box(float x, float y, float width, float height, float radius = 0) =>
        Box(SKRect.Create(x, y, width, height), radius);

    /// <summary>A plaque: a box with its corners scooped out.</summary>
    public static SKPath Plaque(SKRect area, float radius) => Cornered(area, radius, bulge: 0);

    /// <summary>
    /// Runs clockwise from the top left with one arc per corner. The bulge is the arc's sweep flag:
    /// 1 turns with the path and rounds the corner outwards, 0 turns against it and scoops the
    /// corner. A radius of 0 leaves square corners; one beyond half the shorter side would make
    /// straight edges run backwards.
    /// </summary>
    static SKPath Cornered(SKRect area, float radius, int bulge)
    {
        string arc = $"A{radius} {radius} 0 0 {bulge}";
        return Of($"M{area.Left + radius} {area.Top} H{area.Right - radius} {arc} {area.Right} {area.Top + radius} "
            + $"V{area.Bottom - radius} {arc} {area.Right - radius} {area.Bottom} H{area.Left + radius} "
            + $"{arc} {area.Left} {area.Bottom - radius} V{area.Top + radius} {arc} {area.Left + radius} {area.Top}Z");
    }
}
