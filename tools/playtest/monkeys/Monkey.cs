namespace Sanzhao.Playtest.Monkeys;

/// <summary>Plays one game without sense or patience. Now and then it checks that a sensible person could still take over.</summary>
sealed class Monkey : IDisposable
{
    const int ActionsBetweenChecks = 200;
    const int Remembered = 25;

    static readonly Key[] Keys = [.. InputManager.allWindowHotKeys.Keys, Key.Escape, Key.Escape, Key.Space, Key.Return, Key.P];

    readonly Random random;
    readonly HeadlessHost host;
    readonly Player player;
    readonly Queue<string> latest = [];
    int actions;

    /// <param name="save">None starts at the title.</param>
    public Monkey(int seed, string? save)
    {
        random = new Random(seed);
        host = new HeadlessHost(Game.Definition, seed: seed) { FrameSeconds = 1 / 20f };
        player = new Player(host);
        if (save is null)
            return;
        player.ContinueFrom(save);
        Enrich(GameData.Current);
    }

    public void Act()
    {
        try
        {
            DoSomething();
            Ranges.Check(player);
            if (++actions % ActionsBetweenChecks == 0)
                CheckThatPlayGoesOn();
        }
        catch (PlayException failure)
        {
            throw new PlayException($"{failure.Message}\nThe last actions:\n  {string.Join("\n  ", latest)}");
        }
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
        var gear = DataBaseAccess.AllItems.Values.Where(item => item is CardInfo or AccInfo && !item.plotLoot && !hero.ownedItems.ContainsKey(item.ID));
        foreach (var item in random.Some(gear, random.Next(30)))
            hero.GetItem(item.ID, 1, isRecipeHint: false);
    }

    void DoSomething()
    {
        switch (random.Next(100))
        {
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

    void ClickATarget(MouseButton button)
    {
        var target = random.Some(player.Visible<PointerTarget>(), int.MaxValue).FirstOrDefault(target => player.CanClick(target.Node));
        if (target is null)
            Note("wait", () => player.Wait(0.5f));
        else
            Note($"{button} click {target.Node.Path}", () => player.Click(target.Node, button));
    }

    /// <summary>What real devices do besides tidy clicks: a button left down, a second button, the wheel, text, a lost window.</summary>
    void Interrupt()
    {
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
            host.Step();
        });
    }

    void DragACard()
    {
        if (random.Some(player.Visible<SingleCard>(), 1) is not [var card])
            return;
        player.MoveTo(card.Node.CanvasBounds.Centre);
        if (player.IsFighting)
            DragTo((random.Next(4) == 0 ? player.EnemySlot(random.Next(3)) : player.OwnSlot(random.Next(3))).CanvasBounds.Centre);
    }

    void DragTo(Vector2 point)
    {
        player.PressDown();
        player.MoveTo(point);
        if (random.Next(8) == 0)
            player.Press(random.Pick(Keys));
        player.Release();
    }

    Vector2 SomePoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Stage.CanvasSize;

    void CheckThatPlayGoesOn()
    {
        Note("take over", () => Rescue.ToAPlayableState(player));
        for (int slot = 0; slot < SaveLoadManager.SlotCount; slot++)
        {
            if (GameManager.Instance.ReadSlot(slot).Damage is { } damage)
                throw player.Stuck($"Slot {slot} will not load: {damage}");
        }
    }

    void Note(string action, Action perform)
    {
        latest.Enqueue($"{Clock.Frame} {GameManager.Instance.GameMode}: {action}");
        if (latest.Count > Remembered)
            latest.Dequeue();
        perform();
    }
}
