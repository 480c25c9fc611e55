/*
 * Plays the game one move at a time until the caller's condition holds. PlayUntil lets scenes
 * finish, checks the limits and calls MakeMove, which picks a move from the state of the screen.
 * With nothing pending, SpendTheDay tries a chore, then a side story, then the main one, and
 * otherwise eats and ends the day. After a defeat ComeBack loads the automatic save and holds the
 * stories back for some days. The duelist draws from the same seeded generator as the answers, so
 * an extra draw in one shifts the other.
 */
namespace Sanzhao.Driver.Campaign;

/// <param name="Trait">The side of the hero's character that every choice should strengthen.</param>
/// <param name="IsCareless">Places cards at random, and never trains or uses a manual.</param>
public sealed record Temper(PlayerCharacters Trait, bool TakesSides, bool IsCareless);

/// <summary>Plays a whole game through the pointer and the keys. It looks at the game's state, and never writes to it.</summary>
public sealed class Wanderer
{
    const int MostDaysInAChapter = 150;
    const int MostDefeatsInAChapter = 12;
    const int MostMovesInADay = 300;
    const int DaysOfPracticeAfterADefeat = 2;
    const float FitForTheStory = 0.9f;

    readonly Player player;
    readonly Temper temper;
    readonly Random random;
    readonly Duelist duelist;
    readonly Quartermaster bag;
    readonly DailyRound round;
    /// <summary>
    /// Keyed by story and step: a visit that does not advance the story is not repeated before the
    /// next day, while a new step may be tried at once.
    /// </summary>
    readonly HashSet<(FlowName, int)> sideStepsTriedToday = [];
    int movesToday, readyOnDay;

    public Wanderer(Player player, Temper temper)
    {
        (this.player, this.temper, random) = (player, temper, new Random(player.Host.Seed));
        duelist = new Duelist(player, random, temper.IsCareless);
        bag = new Quartermaster(player, temper.IsCareless);
        round = new DailyRound(player, bag, temper.IsCareless);
    }

    public Diary Diary { get; } = new();

    static GameMode Mode => GameManager.Instance.GameMode;

    /// <summary>False when one chapter's fights have beaten the hero too often.</summary>
    public bool PlayUntil(Func<bool> arrived)
    {
        // Scenes are sat through before the first test and after each move, so neither the
        // condition nor MakeMove looks at a screen in the middle of a scene.
        for (player.SitThroughScene(); !arrived(); player.SitThroughScene())
        {
            var page = Diary.Update();
            if (page.Defeats > MostDefeatsInAChapter)
                return false;
            // The count of moves runs on across calls of PlayUntil and is cleared by BeginADay;
            // the 301st move of a day throws.
            if (page.Days > MostDaysInAChapter || ++movesToday > MostMovesInADay)
                throw player.Stuck($"A dead end in {Data.mainPlotProgress.flowName} at node {Data.mainPlotProgress.currentSeg}.");
            MakeMove();
        }
        return true;
    }

    void MakeMove()
    {
        // The order matters: battles, choices and warnings must be recognised before the branch
        // that closes whatever leaves the game outside its Normal mode.
        if (Mode == GameMode.Over)
            ComeBack();
        else if (player.Battle is not null)
            Fight();
        else if (player.HasToChoose)
            player.Choose(Answer());
        else if (ConfirmWarningPanel.Instance.IsOpen)
            player.Click("ConfirmButton");
        else if (Mode != GameMode.Normal)
            player.CloseWindow();
        else if (TutorialManager.Instance is { isShow: true } && Data.learnedMiji.Count == 0)
            player.FollowTutorial();
        else
            SpendTheDay();
    }

    void SpendTheDay()
    {
        // Two stories may want the same item, and ToDictionary would throw on the second key.
        // DistinctBy keeps the first, so wishes for 3 and then 5 of an item become 3.
        bag.Errands = !temper.TakesSides ? [] : Data.sidePlotProgress.Select(StoryFlowSystem.CurrentNode)
            .SelectMany(node => node?.triggerCondition?.necessaryItems ?? []).DistinctBy(goods => goods.Key).ToDictionary();
        bag.Unpack();
        // Returns after one success, so the next pass sees the new state and unpacks again before
        // going on.
        if (round.TryChore() || (Data.currentDay >= readyOnDay && (TrySideStory() || TryMainStory())))
            return;
        bag.EatFor(StaticData.hungerCostPerDay);
        if (Data.Hunger < StaticData.hungerCostPerDay)
            Diary.Update().HungryNights++;
        player.Press(Key.S);
        BeginADay();
    }

    bool TryMainStory()
    {
        // Goes only when exactly one marker is shown; with none or several the day goes on without
        // the main story.
        if (player.MainMarkers is not [var place])
            return false;
        bag.Recover(FitForTheStory);
        player.GoToMarker(place, Data.mainPlotProgress);
        return true;
    }

    bool TrySideStory()
    {
        foreach (var side in temper.TakesSides ? Data.sidePlotProgress : [])
        {
            // Add stands last, so a step is marked as tried only when its one place is known and
            // its marker is in view.
            if (StoryFlowSystem.CurrentNode(side)?.triggerCondition?.TryGetWindow(side.lastNodeCompletingDay) is [var place]
                && player.SideMarkers.Contains(place) && sideStepsTriedToday.Add((side.flowName, side.currentSeg)))
            {
                bag.Recover(FitForTheStory);
                player.GoToMarker(place, side);
                return true;
            }
        }
        return false;
    }

    void Fight()
    {
        player.WaitUntil(() => player.IsFighting, "the enemy");
        // Taken before the duel, because the record below needs the enemy, the number of turns and
        // the starting health once the battle is over.
        var (battle, health) = (player.Battle!.SharedInfo, Data.health);
        bool won = duelist.Fight();
        Diary.Record(battle.enemy.enemyInfo, won, turns: battle.rountCount, loss: (float)(health - Data.health) / Data.MaxHealth);
        // A lost battle has no summary to close here; the next pass finds the game over and goes
        // to ComeBack.
        if (won)
            player.CloseSummary();
    }

    void ComeBack()
    {
        var page = Diary.Update();
        page.Defeats++;
        // Read before the save is loaded, so it counts from the day of the defeat: beaten on day
        // 30, the hero leaves the stories alone until day 32, even if the save is from day 29.
        readyOnDay = Data.currentDay + DaysOfPracticeAfterADefeat;
        player.WaitUntil(
            () => Stage.Scene.Name == nameof(SceneName.Start) || player.CanClick("BlackPanel/Button"), "the end of the defeat");
        if (player.CanClick("BlackPanel/Button"))
            player.LoadSceneBy(() => player.Click("BlackPanel/Button"));
        player.Load(SaveLoadManager.AutoSlot);
        BeginADay();
    }

    void BeginADay()
    {
        movesToday = 0;
        sideStepsTriedToday.Clear();
        round.StartOver();
    }

    /// <summary>The answer that strengthens the wanted trait, or else any.</summary>
    int Answer()
    {
        // True sorts above false, so this takes the first story, the main one leading, whose
        // number of branches equals the choices on screen, or the first choice node if none
        // matches.
        var branches = Data.sidePlotProgress.Prepend(Data.mainPlotProgress).Select(StoryFlowSystem.CurrentNode).OfType<ChosbleFlow>()
            .MaxBy(choice => choice.resultingFlows.Count == player.Choices)!.resultingFlows;
        // Index() is applied before the random selection, so the result is still the branch's
        // position among the choices. On a tie MaxBy keeps the first in the order that Some
        // returns.
        return random.Some(branches.Index().Take(player.Choices), int.MaxValue).MaxBy(branch => Strengthens(branch.Item)).Index;
    }

    /// <summary>
    /// Looks through the whole branch, not just its first node. A name found in neither table
    /// throws.
    /// </summary>
    bool Strengthens(FlowName name) => (StoryFlowSystem.allMainStories.GetValueOrDefault(name) ?? StoryFlowSystem.allSideStories[name])
        .nodes.Exists(node => node.flowResult?.gainedCharacters == temper.Trait);
}
