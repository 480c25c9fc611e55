/*
 * Plays through the story side of the game and pictures dialogue, people, shops, exploration,
 * encounters and the journal. The opening has a game to itself; the other steps share a second
 * one, with every place unlocked. They run in a fixed order, since each starts from the map, money
 * and progress that the earlier ones leave. Pictures go through Shot, or through Close, which also
 * presses Escape to leave the window.
 */
namespace Sanzhao.Playtest.Gallery;

/// <summary>Dialogue, places and their people, shops, exploration, encounters and the journal.</summary>
sealed class StoryShots : IGalleryArea
{
    public string Name => "story";

    public void Shoot(Studio studio)
    {
        ShootOpening(studio, studio.Start());
        var player = studio.Start();
        // The shipped flows stay loaded for the journal, but the main story is past its end and keeps quiet.
        GameManager.Instance.tempDataBlock.currentMainPlotSeg = StoryFlowSystem.AllMainStories[FlowName.噩梦初醒].nodes.Count;
        player.StartNewGame();
        Data.UnlockedButtons.AddRange(Enum.GetValues<WindowType>());
        Data.RefreshActionValue();
        Data.Money = 260;
        player.SitThroughScene();
        player.GoTo(Map.安永镇);
        ShootChoice(studio, player);
        ShootPlaces(studio, player);
        ShootFunctions(studio, player);
        ShootEncounters(studio, player);
        ShootJournal(studio, player);
    }

    /// <summary>
    /// The main story is left to run in this game, so its opening scene plays. The first line is
    /// pictured, the rest is sat through, and the tutorial that follows is pictured before and
    /// after B is pressed.
    /// </summary>
    static void ShootOpening(Studio studio, Player player)
    {
        player.StartNewGame();
        player.WaitUntil(() => player.Line is not null, "the first line");
        Shot(studio, player, "narration", wait: 2.5f);
        player.SitThroughScene();
        Shot(studio, player, "tutorial", warning: ("解锁了新功能：背包", WarningColor.blue));
        player.Press(Key.B);
        Shot(studio, player, "tutorial-bag", wait: 5, ("获得物品：神秘老者的包裹 X1", WarningColor.white));
    }

    static void ShootChoice(Studio studio, Player player)
    {
        // Two extremes are joined for one test of the layout: the dialogue with the most choices
        // and the longest spoken line, measured without its tags. Lines with a negative HeroID, or
        // that ask for someone in the team, are passed over.
        var question = DataBaseAccess.plotDialogs.Values.MaxBy(dialogue => dialogue.endText.Choose.Count);
        var longest = DataBaseAccess.plotDialogs.Values.SelectMany(dialogue => dialogue.dialogueText)
            .Where(line => line is { HeroID: >= 0, needInTeamHeroID: 0 }).MaxBy(line => RichText.Strip(line.TalkText).Length)!;
        // The joined dialogue says the longest line and then the question's own last line. It
        // keeps the question's endText, so the choices come up after the second line.
        Stage.Root.FindFirst<PlotTalk>()!.StartDialog(question with { dialogueText = [longest, question.dialogueText[^1]] });
        Shot(studio, player, "dialogue", wait: 2.5f);
        player.Press(Key.Space);
        player.SitThroughScene();
        Shot(studio, player, "choices");
        player.Choose(0);
        player.SitThroughScene();
    }

    static void ShootPlaces(Studio studio, Player player)
    {
        var people = GameManager.Instance.nPCsManager;
        foreach (var guest in (CharName[])[CharName.胭脂, CharName.海孤帆, CharName.红衣客商, CharName.十二连环坞弟子, CharName.官差])
            people.AddNewPlotNPC((int)guest, WindowType.八方酒馆, FlowName.豆蔻年华);
        // 胭脂 is added a second time under another flow, so that two flows are tied to her when she
        // is chosen.
        people.AddNewPlotNPC((int)CharName.胭脂, WindowType.八方酒馆, FlowName.鲫鱼汤);
        player.Visit(WindowType.八方酒馆);
        player.ChoosePerson(CharName.胭脂);
        player.Click("Task0");
        Close(studio, player, "people", warning: ("你与胭脂有新的互动了", WarningColor.Gold));
        foreach (var place in (WindowType[])[WindowType.药庐, WindowType.得意楼, WindowType.驿站])
        {
            player.Visit(place);
            Close(studio, player, $"place-{place}", warning: ("<color=green>获得物品：</color>三七 X2", WarningColor.white));
        }
        player.GoTo(Map.江陵);
        player.Visit(WindowType.十二连环坞);
        player.Click("SubLocation1");
        Close(studio, player, "sub-location", warning: ("十二连环坞_客房解锁了: 客房", WarningColor.blue));
    }

    static void ShootFunctions(Studio studio, Player player)
    {
        player.GoTo(Map.梦回);
        ShootShop(WindowType.仓廪);
        player.GoTo(Map.安永镇);
        Array.ForEach([WindowType.集市, WindowType.八方酒馆, WindowType.药庐], ShootShop);

        GameManager.Instance.tempDataBlock.IsMetEnemy = true;
        player.UseFunctionOf(WindowType.密林);
        (int actions, Data.CurrentAction) = (Data.CurrentAction, 0);
        player.Wait(1);
        player.Click("ExploreButton");
        // The action value is put back between the two clicks: the first is made at zero, and the
        // second, whose search is pictured next, with the earlier amount.
        Data.CurrentAction = actions;
        Shot(studio, player, "explore");
        player.Click("ExploreButton");
        Shot(studio, player, "explore-searching", wait: 0.6f);
        Close(studio, player, "explore-found");

        // Setting out needs somewhere to go, so the maps are unlocked before the station opens and
        // Destination1 is clicked.
        Array.ForEach([Map.安永镇, Map.江陵, Map.姑苏], Data.UnlockMap);
        player.UseFunctionOf(WindowType.驿站);
        player.Click("Destination1");
        Close(studio, player, "post-station", warning: ("金钱不足", WarningColor.Red));

        void ShootShop(WindowType shop)
        {
            player.UseFunctionOf(shop);
            // 仓廪 is pictured as it opens. The other shops have Offer2 chosen first, so each must
            // have that many goods on show.
            if (shop != WindowType.仓廪)
                player.Click("Offer2");
            Close(studio, player, $"shop-{shop}", warning: ("获得物品： 鲫鱼", WarningColor.white));
        }
    }

    static void ShootEncounters(Studio studio, Player player)
    {
        // Sorting by id first makes DistinctBy keep the lowest id of each class. If ids 3 and 8
        // share a class and 5 has another, 3 and 5 stay.
        var kinds = DataBaseAccess.AllQiyu.Values.OrderBy(encounter => encounter.id).DistinctBy(encounter => encounter.GetType()).ToList();
        kinds.ForEach(encounter => Data.ActiveRandomEvents[encounter.id] = GameManager.Instance.CreateRandomEvent(encounter.id));
        (Data.FacAffinity[Faction.众侠会], Data.FacAffinity[Faction.长平花家]) = (64, 100);
        // The goods are in the bag before the buyer's window opens, so that there is something to
        // offer him.
        Data.GetItem("Food2", 5, false);
        Data.GetItem("Medi13", 5, false);
        player.Send(EventCode.OpenQiyuHint);
        Shot(studio, player, "encounter-notice", wait: 0.2f, ("获得银两:20", WarningColor.Gold));
        player.Press(Key.W);
        player.Wait(2);
        player.Click("RewardBtn");
        player.Click("Offer0");
        player.Click("Deal/Slider");
        Close(studio, player, "buyer", warning: ("获得银两:8", WarningColor.Gold));
        // Picks a kind that has conditions, so that the picture includes them; First throws if no
        // kind has one.
        player.ClickText(kinds.First(encounter => encounter.conditions.Count > 0).title);
        Shot(studio, player, "encounters", warning: ("阵营好感+5", WarningColor.Recipe));
        var question = kinds.OfType<OptionQiyuAssset>().First();
        // The window is opened by its event and not from the list, so the question need not be the
        // encounter selected there.
        player.Send(EventCode.OpenOptionWindow, new QiyuOptionArgs(question.titleDes, question.QiyuOption));
        Shot(studio, player, "encounter-options");
        player.Click("Panel/Choice0");
        Shot(studio, player, "encounter-outcome", warning: ("失去银两10", WarningColor.Red));
        player.ClickText("离开");
        player.Click("Tabs/Tab1");
        Close(studio, player, "factions", wait: 5, ("获得饰品：玉佩", WarningColor.blue));
    }

    static void ShootJournal(Studio studio, Player player)
    {
        player.Press(Key.Q);
        Close(studio, player, "journal-empty");
        var chapter = StoryFlowSystem.AllMainStories.Values.Concat(StoryFlowSystem.AllSideStories.Values)
            .Where(flow => flow.currentChapter == 2);
        // Flows of one series count once, by the first met, and main stories come before side
        // stories. Index then numbers what is left from 0.
        foreach (var (index, flow) in chapter.DistinctBy(flow => flow.flowName.SeriesName()).Index())
        {
            // The node count is one past the last node's index, which puts the flow at its end.
            // Except drops the blank log lines and, as a set operation, repeated ones too.
            var progress = new FlowProgress(flow.flowName, flow.nodes.Count, 1)
            {
                completedList = [.. flow.nodes.Select(node => node.baseInfo?.updateLogInfo ?? "").Except([""])],
            };
            // The first flow becomes the current main story. Of the rest, main stories and side
            // stories with an even index go to the finished ones, the others to the failed: a side
            // story at index 4 is finished, one at 5 has failed.
            if (index == 0)
                Data.mainPlotProgress = progress;
            else
                (flow.isMainPlot || index % 2 == 0 ? Data.finishedPlot : Data.failedPlot)[flow.flowName] = progress;
        }
        player.Press(Key.Q);
        Shot(studio, player, "journal", warning: (StaticData.logUpdateHintStr, WarningColor.Recipe));
        player.ClickText("支线");
        Close(studio, player, "journal-side");
    }

    /// <param name="warning">A line such as the screen can show, given once it has settled, to see where the line is put.</param>
    static void Shot(Studio studio, Player player, string name, float wait = 1.5f, (string Line, WarningColor Color)? warning = null)
    {
        player.Wait(wait);
        // The pattern matches when a warning was given and passes over null. The message goes up
        // after the wait, so that a long wait cannot outlast it.
        if (warning is var (line, color))
        {
            WarningMsgManager.Instance.ShowMsg(line, color);
            player.Wait(0.1f);
        }
        studio.Shot(name);
    }

    static void Close(Studio studio, Player player, string name, float wait = 1.5f, (string, WarningColor)? warning = null)
    {
        Shot(studio, player, name, wait, warning);
        player.Press(Key.Escape);
        player.Wait(0.5f);
    }
}
