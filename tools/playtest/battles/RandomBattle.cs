/*
 * Plays one battle from a seed, which picks the enemy and feeds the single generator behind both
 * the loadout and the moves. Play starts a headless game, has Outfit change the hero's data,
 * starts the battle and calls PlayPhase until the fight ends or runs too long. As all draws share
 * that generator, adding, removing or reordering one changes what the same seed gives from there
 * on.
 */
namespace Sanzhao.Playtest.Battles;

enum Outcome { Won, Lost, Undecided }

/// <summary>One battle in a game of its own, with a loadout and moves drawn from a seed, played through the pointer.</summary>
sealed class RandomBattle(int seed)
{
    // Two sides that heal faster than they hit can go on for ever, and that is no fault.
    const int MostTurns = 25;

    readonly Random random = new(seed);

    public Outcome Play()
    {
        using var host = new HeadlessHost(Game.Definition, seed: seed) { FrameSeconds = 1 / 20f };
        var player = new Player(host);
        // Consecutive seeds meet consecutive enemies: with 100 of them, seeds 205 and 206 take
        // those at index 5 and 6. The absolute value keeps a negative seed from giving a negative
        // index.
        var (id, file) = StaticData.enemyFileName.ElementAt(int.Abs(seed) % StaticData.enemyFileName.Count);
        Outfit(ResourceManager.LoadFromResource<EnemyInfo>(ResourceType.EnemyInfo, file)!);
        GameManager.Instance.StartBattle(id, null);
        player.WaitUntil(() => player.Battle is not null, "the battle");
        var battle = player.Battle!.SharedInfo;
        player.WaitForMove();
        // A phase still starts at a count of 25; the fight is given up as undecided once the count
        // reads 26.
        while (player.IsFighting && battle.rountCount <= MostTurns)
            PlayPhase(player, battle);

        if (player.IsFighting)
            return Outcome.Undecided;
        Ranges.Check(player);
        if (!player.WaitForVerdict())
            return Outcome.Lost;
        player.OpenRewardBox();
        // A victory without health is a contradiction, so it stops the run instead of being
        // counted as an outcome.
        return Data.health > 0 ? Outcome.Won : throw player.Stuck("The winner has no health.");
    }

    /// <summary>The hero may have anything except what only this enemy gives.</summary>
    void Outfit(EnemyInfo enemy)
    {
        string[] loot = [enemy.lootedItem, enemy.lootedItem2];
        // The upper bound of Next is exclusive, so this gives chapters 1 to 8.
        int chapter = random.Next(1, 9);
        Data.mainPlotProgress = new FlowProgress(StaticData.StartingFlow[chapter], 0, 0);
        (Data.CurrentMap, Data.currentDay) = (random.Pick(StaticData.MapOfScene.Values), random.Next(1, 70));
        Data.FirstTimeBattle = Data.FirstTimeFellowInBattle = false;
        Data.ChangeMaxHealth(random.Next(400));
        Data.ChangeMaxNeili(random.Next(400));
        Data.ChangeMaxTili(random.Next(400));
        var ranges = Data.atkAndDefInfo;
        (ranges.baseMaxAtkValue, ranges.baseMaxDefValue) = (random.Next(25, 250), random.Next(25, 150));

        foreach (string id in random.Some(DataBaseAccess.AllMiji.Keys.Except(loot), StaticData.maxEquippedSkill))
        {
            Data.LearnMiji(id, random.Next(1, CardInfo.MaxLevel + 1));
            Data.EquipMiji(id);
        }
        // Zip pairs the picks with the places in enum order, so two accessories never compete for
        // one place.
        foreach (var (id, place) in random.Some(DataBaseAccess.AllAccessories.Keys.Except(loot), 2).Zip(Enum.GetValues<AccPos>()))
        {
            Data.GetItem(id, 1, false);
            Data.EquipAccessory(id, place);
        }
        foreach (int id in random.Some(DataBaseAccess.AllFellows.Keys, GameData.MaxFellowsInBattle))
        {
            Data.FellowJoinOrQuitTeam(id, true);
            Data.fellowStates[id].isEquipped = true;
        }
        foreach (string id in random.Some(DataBaseAccess.AllMedis.Keys, 4))
            Data.GetItem(id, 2, false);
        foreach (var food in
            random.Some(DataBaseAccess.AllSupplySkill.Values.Where(skill => skill.supplyEffectType == SupplyEffectType.OnBattle), 2))
            Data.AddSupplyEffects(food.supplyEffectType, food.ItemID, food.supplyEffectCounts);
    }

    /// <summary>Any move may end the battle, so each is made only while it is on.</summary>
    void PlayPhase(Player player, SharedInfoInBattle battle)
    {
        // Repeat hands out the same delegate 0 to 5 times, but each call of DropManual draws its
        // own card and slot.
        Action[] moves = battle.currentPace == BattlePace.BaseCard
            ? [() => CastSkill(player), () => TakeMedicine(player), player.FillRow, player.Attack]
            : [.. Enumerable.Repeat<Action>(() => DropManual(player), random.Next(6)), () => CastSkill(player), player.Attack];
        // TakeWhile is lazy: it asks whether the fight is on just before each move, after the one
        // before has been played and checked. Turning the moves into a list first would ask too
        // early.
        foreach (var move in moves.TakeWhile(_ => player.IsFighting))
        {
            move();
            // A flurry lands its blows over the next second.
            player.Wait(1);
            Ranges.Check(player);
        }
    }

    void CastSkill(Player player)
    {
        // Either of two companion places is tried; if its button is missing or can't be clicked,
        // the move does nothing.
        if (player.TryFind($"FellowSkills/Fellow{random.Next(2)}") is { } button && player.CanClick(button))
            player.Click(button);
    }

    void TakeMedicine(Player player)
    {
        // Next(4) gives 0 in one case of four, and only then is medicine taken. The draw comes
        // before the test for an empty bag, so it is used up either way.
        if (random.Next(4) > 0 || Data.ownedMedi.Count == 0)
            return;
        player.Click("InventoryButton");
        player.Wait(1);
        player.Click(random.Pick(player.Visible<ItemInInventory>().Where(slot => slot.ThisItem is not null)).Node, MouseButton.Right);
        // Using the medicine may already have left window mode, so Escape is pressed only if that
        // mode is still on.
        if (GameManager.Instance.GameMode == GameMode.Window)
            player.Press(Key.Escape);
    }

    void DropManual(Player player)
    {
        if (player.ManualsInHand.Count == 0)
            return;
        var card = random.Pick(player.ManualsInHand);
        // A card with several target types is played as one of them at random. The comparison
        // relies on the enum's order: values from EnemyAtk upwards go to the enemy's side.
        player.DropManual(
            card, random.Next(CardHolderInBattle.SlotCount), onEnemy: random.Pick(card.CardInfo.mijiCardTypes) >= MijiCardTarget.EnemyAtk);
        if (player.IsFighting)
            player.Hover(player.OwnSlot(random.Next(CardHolderInBattle.SlotCount)));
    }
}
