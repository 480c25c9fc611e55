namespace Sanzhao.Tests.Devtools;

public sealed class ShaderCheckTests
{
    /// <summary>No picture of the game is drawn with either, so only the checks can find them before a window does.</summary>
    [Fact]
    public void TheDataChecksNameEachShaderThatCannotDrawAPicture()
    {
        using var host = new HeadlessHost(Game.Definition, Repository.Content
            .With("Shaders/Misspelt.sksl", "uniform shader image; half4 main(float2 point) { return image.eval(point) * glow; }")
            .With("Shaders/Blind.sksl", "uniform float2 size; half4 main(float2 point) { return half4(1, 0.8, 0.2, 1); }"));
        host.Expect("Shaders/Misspelt.sksl: error: 1: unknown identifier 'glow'");
        host.Expect("Shaders/Blind.sksl: it declares no uniform shader image");
        DataChecks.RunAll();
    }
}
