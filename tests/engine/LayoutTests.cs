/*
 * Checks layout and text by showing nodes on a test stage and reading back their bounds, lines and
 * overflow. The layout tests give small sizes whose results can be added up by hand, and the text
 * tests rely on a full-width character being as wide as its font size. Bounds are read straight
 * after a change, without a step of the host, so they also show that reading them brings the
 * layout up to date.
 */
namespace Sanzhao.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void AColumnWrapsItsTextAndCarriesItsBackdropAlong()
    {
        var text = new Label("Text", "一二三四五六", 20) { LineHeight = 1 }.FillAcross();
        var (backdrop, last) = (new Node("Backdrop").Fill(), new Node("Last").Sized(40, 30));
        var column = new Column("Column", gap: 5) { backdrop, text, new Node("Hidden").Sized(9, 99).Hidden(), last }
            .Wide(100).Padded(10).At(Anchor.TopLeft, 100, 200);
        using var host = TestStage.Showing(column);

        // The inner width of 80 holds four characters of 20, so the text takes two lines: 10 + 40
        // + 5 + 30 + 10 = 95 high. The hidden node adds neither height nor gap, and the last one
        // is centred: 100 + (100 - 40) / 2 = 130.
        Assert.Equal(new Rect(100, 200, 200, 295), backdrop.CanvasBounds);
        Assert.Equal(new Rect(130, 255, 170, 285), last.CanvasBounds);

        text.Text = "一";
        // One line less takes 20 off the 95.
        Assert.Equal(75, backdrop.Height);
    }

    [Fact]
    public void AGridFillsRowByRowAndACameraCentresItsFocus()
    {
        var grid = new Grid("Grid", columns: 2, gap: 10) { Enumerable.Range(0, 3).Select(_ => new Node().Sized(50, 20)) }
            .At(Anchor.BottomRight);
        var camera = new Camera("Camera") { Focus = new(100, 0) };
        using var host = TestStage.Showing(grid, camera);

        // The grid is 110 by 50 in the corner of a 1920 by 1080 canvas, so it starts at (1810,
        // 1030); the third item opens the second row, 20 + 10 lower.
        Assert.Equal(new Rect(1810, 1060, 1860, 1080), grid.Children[2].CanvasBounds);
        Assert.Equal(Stage.CanvasSize / 2, camera.ToCanvas(Stage.CanvasSize / 2 + camera.Focus));
    }

    [Fact]
    public void RowsColumnsAndGridsPlaceTheirItemsAgainWithoutAllocating()
    {
        var items = Enumerable.Range(0, 5).Select(index => new Node($"Item{index}").Sized(30 + index, 20 - index)).ToArray();
        var grid = new Grid("Grid", columns: 2, gap: 3) { items[2], new Node("Hidden").Sized(90, 90).Hidden(), items[3], items[4] };
        var column = new Column("Column", gap: 5) { new Node("Backdrop").Fill(), new Row("Row", gap: 4) { items[0], items[1] }, grid }
            .Padded(6).At(Anchor.TopLeft);
        using var host = TestStage.Showing(column);
        var bounds = new Rect[items.Length];
        void Place()
        {
            for (int index = 0; index < items.Length; index++)
                bounds[index] = items[index].CanvasBounds;
        }
        // The first pass takes whatever is allocated just once, so that the measured pass shows
        // the cost of placing alone. The width changes before the count starts, to force a new
        // layout.
        Place();

        items[0].Width = 40;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Place();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Item 1 starts at 6 + 40 + 4 = 50 and, 19 high in a row of 20, half a unit down. Item 3
        // is 17 high in a grid row of 18: 6 + 20 + 5 + 0.5 = 31.5.
        Assert.Equal((0L, new Rect(50, 6.5f, 81, 25.5f), new Rect(45.5f, 31.5f, 78.5f, 48.5f)), (allocated, bounds[1], bounds[3]));
    }

    /// <summary>
    /// At width 80 a line holds four full-width characters. Closing marks may not start a line nor
    /// opening ones end it, so a neighbour moves along; a lone last character gets company; digits
    /// stay together unless they outgrow the line. Where no allowed break exists, as in a run of
    /// commas, the line breaks anyway. Known tags vanish, even unbalanced ones, while "&lt;二&gt;"
    /// stays as text.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三四。”五", "一二三|四。”五")]
    [InlineData("一二三《四》", "一二三|《四》")]
    [InlineData("一二三1234", "一二|三1234")]
    [InlineData("一二三四五。", "一二三|四五。")]
    [InlineData("一二三四五", "一二三|四五")]
    [InlineData("一二三四五。”\n六七", "一二三|四五。”|六七")]
    [InlineData("一二三-2。", "一二|三-2。")]
    [InlineData("一二三四15", "一二三|四15")]
    [InlineData("一二三，15点", "一二三，|15点")]
    [InlineData("一二三-四五", "一二三-|四五")]
    [InlineData("一二三12345678", "一二|三12345|678")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("，，，，，，", "，，，，|，，")]
    [InlineData("一二<color=#ffffff00>三四五</color>六", "一二三四|五六")]
    [InlineData("一<size=40>二三</size>四", "一二|三四")]
    [InlineData("一二<quad name=物品 size=20 width=2 index=8 />三四", "一二\uFFFC|三四")]
    [InlineData("</b></size>一<b><color=nonsense>二<size=x>三", "一二三")]
    [InlineData("一<二>", "一<二>")]
    [InlineData("一二三。", "一二|三。", 40)]
    [InlineData("一二三", "一|二|三", 20)]
    public void LinesBreakByChineseRulesWhateverTheTags(string text, string lines, float width = 80)
    {
        var label = new Label("Text", text, 20).Wide(width);
        using var host = TestStage.Showing(label);
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void TextShrinksToItsLimitAndThenReportsOverflow()
    {
        var label = new Label("Text", "一二三四五", 30) { MinFontSize = 18 }.Sized(100, 30);
        using var host = TestStage.Showing(label);
        // Five characters fit at 100 / 5 = 20, above the limit of 18. Six would need 16.7, and two
        // lines at 18 are higher than 30.
        Assert.Equal((100, false), (MathF.Round(label.TextSize.X), label.Overflows));

        label.Text = "一二三四五六";
        Assert.True(label.Overflows);
    }

    [Fact]
    public void OnlyGlyphsThatNeitherFontHasAreMissing()
    {
        var label = new Label("Text", "三婙\n\U0001F9A9", 30, Face.Title);
        using var host = TestStage.Showing(label);
        // The line break is not reported, and the character outside the basic plane comes back
        // whole, as both its surrogates.
        Assert.Equal("\U0001F9A9", label.MissingGlyphs);
    }
}
