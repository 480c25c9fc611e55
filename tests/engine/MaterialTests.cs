/*
 * Checks that a picture falls back to its plain look when its shader does not compile or takes no
 * image, and that the log names the fault once.
 */
namespace Sanzhao.Engine.Tests;

public class MaterialTests
{
    [Theory]
    [InlineData("uniform shader image; half4 main(float2 point) { return image.eval(point) * glow; }", "unknown identifier 'glow'")]
    [InlineData("uniform float2 size; half4 main(float2 point) { return half4(1, 0.8, 0.2, 1); }", "declares no uniform shader image")]
    public void APictureWhoseShaderCannotDrawItIsDrawnPlainAndTheShaderIsNamedOnce(string source, string fault)
    {
        var picture = new Picture("Picture").Fill();
        using var host = new HeadlessHost(
            TestStage.Define(new Scene("Only", 0, () => [picture])), Repository.Content.With("Shaders/Faulty.sksl", source));
        picture.Sprite = Assets.Sprite("Battle/AttackCard");
        using var plain = host.Capture(192, 108);
        // Guards the comparison below: if nothing were drawn, black frames would match each other
        // and prove nothing.
        Assert.NotEqual(Color.Black, plain[96, 54]);

        host.Expect("Shaders/Faulty.sksl");
        picture.Material = new Material("Shaders/Faulty");
        using var first = host.Capture(192, 108);
        // The second frame draws with the same broken material, so a message logged per frame
        // would fail Assert.Single.
        using var second = host.Capture(192, 108);

        Assert.Equal([plain.ToPng(), plain.ToPng()], [first.ToPng(), second.ToPng()]);
        var logged = Assert.Single(host.LogEntries, entry => entry.Level >= LogLevel.Assertion);
        Assert.Equal(LogLevel.Error, logged.Level);
        Assert.Contains(fault, logged.Message);
    }
}
