/*
 * Plays flows across a change of chapter and reads the journal's panes as the player clicks
 * through them.
 */
namespace Sanzhao.Tests.Story;

public sealed class JournalTests : InAStory
{
    [Fact]
    public void TheJournalFilesStoriesByChapterAndTellsHowTheyStand()
    {
        BeginSide(Errand, Step(log: "汤送到了"));
        BeginSide(FlowName.玉佩之谜_进入武馆, Step(log: "玉丢了"), Rest);
        // Nothing in this flow is ever completed, so it is missing from the list of titles.
        BeginSide(OtherErrand, Rest);
        MainFlow(Sequel, 2, Step(log: "到了江陵"));
        Tell(Step(log: "醒了"), new ChangeStorySegNode { targetFlow = Sequel });
        // The chapter change leaves Sequel's first node waiting, so it needs another try.
        TryStory();

        player.Press(Key.Q);
        Look("第一章\n第二章", "ChaptTabs");
        Look("详情:\n到了江陵\n(等待后续发展)");
        player.ClickText("支线");
        Look("本章尚无记载", "TitleList");
        player.ClickText("主线");
        player.ClickText("第一章");
        Look("详情:");
        player.ClickText("噩梦初醒");
        Look("详情:\n醒了");
        player.ClickText("支线");
        Look("鲫鱼汤\n玉佩之谜", "TitleList");
        Look("详情:\n汤送到了");
        player.ClickText("玉佩之谜");
        Look("详情:\n玉丢了\n(已超时)");
    }

    void Look(string expected, string pane = "StepPart")
    {
        // The pane needs time to settle before it is read.
        player.Wait(1.2f);
        Assert.Equal(expected, player.Read(pane));
    }
}
