namespace Sanzhao.Tests.Story;

public sealed class MainStoryTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryAnswerLeadsToAnEnding(int answer)
    {
        using var host = new HeadlessHost(Game.Definition) { FrameSeconds = 0.1f };
        new Player(host).HurryThroughStory(answer);
        Assert.Equal(8, GameData.Current.CurrentChapter);
    }
}
