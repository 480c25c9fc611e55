/*
 * Checks when a sprite's pixels are ready and how long they are kept. FirstFrame renders one large
 * picture with or without a screen, and the run without one is the reference that the others must
 * match byte for byte. The other test follows HasPixels through two releases.
 */
namespace Sanzhao.Engine.Tests;

public class SpriteTests
{
    const string Large = "Illustration/标题";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureDecodedAheadIsWholeInItsFirstFrame(bool isReleasedWhileDecoding)
    {
        byte[] expected = FirstFrame(hasScreen: false, isReleased: false);

        Assert.Equal(expected, FirstFrame(hasScreen: true, isReleasedWhileDecoding));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAPictureAskedForEarlyKeepsItsPixelsThroughTheNextLoad(bool isAskedEarly)
    {
        using var host = new HeadlessHost(TestStage.Define(new Scene("Only", 0, () => [])), equip: plain => plain with { HasScreen = true });
        Sprite asked;
        // Without the early request this is null, which using accepts and does not dispose.
        using (isAskedEarly ? Assets.AskEarly() : default(IDisposable))
            asked = Assets.Sprite(Large)!;
        // Decoding may still be under way when Sprite returns, so the test polls.
        Assert.True(SpinWait.SpinUntil(() => asked.HasPixels, TimeSpan.FromSeconds(10)));

        Assets.ReleaseUnused();
        // The first release spares only a sprite asked for early, and the second drops that one
        // too.
        Assert.Equal(isAskedEarly, asked.HasPixels);
        Assets.ReleaseUnused();
        Assert.False(asked.HasPixels);
    }

    static byte[] FirstFrame(bool hasScreen, bool isReleased)
    {
        var picture = new Picture("Picture");
        using var host = new HeadlessHost(
            TestStage.Define(new Scene("Only", 0, () => [picture])), equip: plain => plain with { HasScreen = hasScreen });
        var sprite = Assets.Sprite(Large);
        // Released before the picture holds the sprite, so nothing on the stage uses it yet.
        if (isReleased)
            Assets.ReleaseUnused();
        picture.Sprite = sprite;
        using var frame = host.Capture(192, 108);
        // Guards the comparison: two blank frames would be equal as well.
        Assert.NotEqual(Color.Black, frame[96, 54]);
        return frame.ToPng();
    }
}
