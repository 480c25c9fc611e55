/*
 * A monkey plays one game in a headless host, one random action per call of Act. Each action goes
 * through Note, which writes it down before it runs, so that a failure in Act can end with the
 * list of what led up to it. After each action the ranges of the game's values are checked, and
 * after every 200th the monkey has Rescue bring the game back to a playable state and reads every
 * save slot. FinishTheStory comes after the last Act and plays on to an ending.
 */
namespace Sanzhao.Playtest.Monkeys;

/// <summary>Plays one game without sense or patience. Now and then it checks that a sensible person could still take over.</summary>
sealed class Monkey : IDisposable
{
    const int ActionsBetweenChecks = 200;
    const int Remembered = 25;
    /// <summary>
    /// How many clickable targets ClickATarget weighs against each other. More would pull it harder
    /// towards the least clicked one, and 1 would ignore the counts.
    /// </summary>
    const int Compared = 2;

    /// <summary>
    /// Escape is listed twice, which raises its share of the draws.
    /// </summary>
    static readonly Key[] Keys = [.. InputManager.allWindowHotKeys.Keys, Key.Escape, Key.Escape, Key.Space, Key.Return, Key.P];

    readonly Random random;
    readonly HeadlessHost host;
    readonly Player player;
    readonly Queue<string> latest = [];
    /// <summary>
    /// Keyed by path and not by node, so a count carries over when another node turns up at the
    /// same path.
    /// </summary>
    readonly Dictionary<string, int> timesClicked = [];
    int actions;

    /// <param name="save">None starts at the title.</param>
    public Monkey(int seed, string? save)
    {
        // One seed drives both the monkey's choices and the host.
        random = new Random(seed);
        host = new HeadlessHost(Game.Definition, seed: seed) { FrameSeconds = 1 / 20f };
        player = new Player(host);
        if (save is null)
            return;
        player.ContinueFrom(save);
        // This has to follow ContinueFrom, because it enriches the game that was just loaded. A
        // monkey that starts at the title has returned by now.
        Enrich(Data);
    }

    public void Act()
    {
        try
        {
            DoSomething();
            // Checking after each action, and not only at the 200th, lets a bad value show up
            // right behind the action that caused it.
            Ranges.Check(player);
            if (++actions % ActionsBetweenChecks == 0)
                CheckThatPlayGoesOn();
        }
        catch (PlayException failure)
        {
            throw new PlayException($"{failure.Message}\nThe last actions:\n  {string.Join("\n  ", latest)}");
        }
    }

    /// <summary>Whatever was done to the game, its story must still lead to an ending.</summary>
    public void FinishTheStory()
    {
        // Act can stop in the middle of anything, so the game is first brought to a state with a
        // move to make. If that is the title, there is no story to finish.
        Rescue.ToAPlayableState(player);
        if (Stage.Scene.Name == nameof(SceneName.Start))
            return;
        if (TutorialManager.Instance is { isShow: true })
            player.SkipTutorial();
        player.HurryToTheEnding(random.Next(3));
    }

    public void Dispose() => host.Dispose();

    /// <summary>The hurried story earns nothing, and an empty purse and bag would leave most buttons refusing.</summary>
    void Enrich(GameData hero)
    {
        (hero.Money, hero.currentSP) = (random.Next(2000), random.Next(2000));
        hero.ChangeMaxHealth(random.Next(1500));
        hero.atkAndDefInfo.ChangeBaseMaxAtk(random.Next(900));
        foreach (var supply in random.Some(DataBaseAccess.AllSupply.Values, random.Next(80)))
            hero.GetItem(supply.ID, random.Next(1, 5), isRecipeHint: true);
        // The type pattern is tested as a whole before the other two conditions, so cards and
        // accessories alike are left out when they are plot loot or already owned.
        var gear = DataBaseAccess.AllItems.Values
            .Where(item => item is CardInfo or AccInfo && !item.plotLoot && !hero.ownedItems.ContainsKey(item.ID));
        foreach (var item in random.Some(gear, random.Next(30)))
            hero.GetItem(item.ID, 1, isRecipeHint: false);
    }

    void DoSomething()
    {
        // The bounds are running totals in percent: below 10 is progress, 10 to 51 a left click,
        // 52 to 55 a right click, and so on. A draw of 85 drags a card in a fight, but falls
        // through to waiting outside one, which raises waiting from 12 to 20 percent there.
        switch (random.Next(100))
        {
            case < 10:
                Note("make progress", MakeProgress);
                break;
            case < 52:
                ClickATarget(MouseButton.Left);
                break;
            case < 56:
                ClickATarget(MouseButton.Right);
                break;
            case < 62:
                Note("drag", () => DragTo(SomePoint()));
                break;
            case < 65:
                Note("click anywhere", () => player.ClickAt(SomePoint()));
                break;
            case < 68:
                Interrupt();
                break;
            case < 80:
                var key = random.Pick(Keys);
                Note($"key {key}", () => player.Press(key));
                break;
            case < 88 when player.IsFighting:
                Note("drag a card", DragACard);
                break;
            default:
                Note("wait", () => player.Wait(3 * random.NextSingle()));
                break;
        }
    }

    /// <summary>
    /// It prefers what it has tried least, or it would spend its life in the menu and the glossary, which are always in reach.
    /// </summary>
    void ClickATarget(MouseButton button)
    {
        // The limit of int.MaxValue asks for all targets. The query is lazy, so CanClick runs only
        // until two targets have passed. If they were clicked 3 and 0 times, the second is chosen;
        // if none passes, MinBy gives null and the monkey waits.
        var reachable = random.Some(player.Visible<PointerTarget>(), int.MaxValue).Select(target => target.Node).Where(player.CanClick);
        if (reachable.Take(Compared).MinBy(node => timesClicked.GetValueOrDefault(node.Path)) is not { } chosen || IsWornOut(chosen))
        {
            Note("wait", () => player.Wait(0.5f));
            return;
        }
        timesClicked[chosen.Path] = timesClicked.GetValueOrDefault(chosen.Path) + 1;
        Note($"{button} click {chosen.Path}", () => player.Click(chosen, button));
    }

    /// <summary>
    /// Four times in five either of these two counts as worn out. ClickATarget then waits and does
    /// not look for another target.
    /// </summary>
    bool IsWornOut(Node node) => node.Name is "QuestionMark" or "SystemSettings" && random.Next(5) > 0;

    /// <summary>Chance alone seldom finds the story's next step or finishes a turn of a battle.</summary>
    void MakeProgress()
    {
        // In a fight this attacks if it can and otherwise drags a card. Elsewhere it picks one
        // marker and cuts its text at the first underscore, so "Inn_2" would lead to "Places/Inn".
        // With no marker, or a place that can't be clicked, it tries Close, and failing that does
        // nothing.
        if (player.IsFighting)
        {
            if (player.CanClick("Board/Attack"))
                player.Click("Board/Attack");
            else
                DragACard();
        }
        else if (random.Some([.. player.MainMarkers, .. player.SideMarkers], 1) is [var marked]
            && $"{marked}".Split('_')[0] is var place && player.CanClick($"Places/{place}"))
        {
            player.Click($"Places/{place}");
        }
        else if (player.CanClick("Close"))
        {
            player.Click("Close");
        }
    }

    /// <summary>What real devices do besides tidy clicks: a button left down, a second button, the wheel, text, a lost window.</summary>
    void Interrupt()
    {
        // A press is down or up at even odds and comes without its counterpart, so a button can
        // stay down into the actions that follow.
        var input = random.Pick<InputEvent>(
        [
            new InputEvent.Press(random.Pick(Enum.GetValues<MouseButton>()), IsDown: random.Next(2) == 0),
            new InputEvent.Wheel(random.Next(-5, 6)),
            new InputEvent.Typed("三1<"),
            new InputEvent.Cancel(),
        ]);
        Note($"{input}", () =>
        {
            Input.Post(input);
            // The frame is run here so that the input is met within this action, before Act checks
            // the ranges.
            host.Step();
        });
    }

    /// <summary>
    /// With no card in sight nothing happens, and outside a fight the pointer only moves onto the
    /// card. In a fight one drag in four goes to an enemy slot and the rest to the player's own.
    /// </summary>
    void DragACard()
    {
        if (random.Some(player.Visible<SingleCard>(), 1) is not [var card])
            return;
        player.MoveTo(card.Node.CanvasBounds.Centre);
        if (player.IsFighting)
            DragTo((random.Next(4) == 0 ? player.EnemySlot(random.Next(3)) : player.OwnSlot(random.Next(3))).CanvasBounds.Centre);
    }

    /// <summary>
    /// The drag starts wherever the pointer is, so a caller that wants to drag something must move
    /// there first. One drag in eight has a key pressed while the button is still down.
    /// </summary>
    void DragTo(Vector2 point)
    {
        player.PressDown();
        player.MoveTo(point);
        if (random.Next(8) == 0)
            player.Press(random.Pick(Keys));
        player.Release();
    }

    Vector2 SomePoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Stage.CanvasSize;

    /// <summary>
    /// Failing to reach a playable state and a slot that reads as damaged both end the run. The
    /// fight is started only after the rescue, in normal mode and past the first day, at one check
    /// in four.
    /// </summary>
    void CheckThatPlayGoesOn()
    {
        Note("take over", () => Rescue.ToAPlayableState(player));
        for (int slot = 0; slot < SaveLoadManager.SlotCount; slot++)
        {
            if (GameManager.Instance.ReadSlot(slot).Damage is { } damage)
                throw player.Stuck($"Slot {slot} will not load: {damage}");
        }
        if (GameManager.Instance.GameMode == GameMode.Normal && Data.currentDay > 1 && random.Next(4) == 0)
            Note("pick a fight", () =>
                GameManager.Instance.StartBattle(random.Pick(StaticData.JungleMonstersOf(Data.CurrentChapter)), null));
    }

    void Note(string action, Action perform)
    {
        // Written down before it runs, so the action that fails is the last in the list, with the
        // frame and mode in which it began.
        latest.Enqueue($"{Clock.Frame} {GameManager.Instance.GameMode}: {action}");
        if (latest.Count > Remembered)
            latest.Dequeue();
        perform();
    }
}
