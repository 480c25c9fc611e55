/*
 * Plays the story through a headless game once for each answer index from 0 to 2 and checks the
 * chapter it stops in; a second run takes the side stories along and compares the finished series
 * with the known ones.
 */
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
        Assert.Equal(8, Data.CurrentChapter);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EverySideStoryCanBePlayedToItsEndOnTheWay(int answer)
    {
        using var host = new HeadlessHost(Game.Definition) { FrameSeconds = 0.1f };
        new Player(host).HurryThroughStory(answer, withSides: true);

        var finished = Data.finishedPlot.Keys.Select(flow => flow.SeriesName());
        // Whether these series finish depends on the answers given, so they are left out of the
        // comparison and may be missing from a run.
        string[] dependOnAnswers = ["月牙湖偶遇", "鎏金铜牌", "救治花向晚", "花钿子照顾花向晚", "花向晚离去"];
        Assert.Empty(StoryFlowSystem.AllSideStories.Keys.Select(flow => flow.SeriesName()).Except(finished).Except(dependOnAnswers));
        Assert.Empty(Data.failedPlot);
        Assert.Empty(Data.shownPlotNPCs);
    }
}
