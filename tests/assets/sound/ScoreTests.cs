using Sanzhao.AssetTool.Sound;

namespace Sanzhao.AssetTool.Tests.Sound;

public class ScoreTests
{
    // The game plays 丛林激险 for every boss and 武斗台 for every other enemy, so the first must carry the harder fight.
    [Fact]
    public void The_track_that_a_boss_plays_is_the_faster_and_longer_fight()
    {
        var (boss, ordinary) = (Named("战斗音乐_普通战斗_丛林激险"), Named("战斗音乐_Boss战斗_武斗台"));
        Assert.True(boss.Tempo > ordinary.Tempo, $"{boss.Tempo} beats a minute against {ordinary.Tempo}");
        Assert.True(boss.Seconds > ordinary.Seconds, $"{boss.Seconds:0.0} s against {ordinary.Seconds:0.0} s");
    }

    static Score Named(string name) => Scores.All.Single(score => score.Name == name);
}
