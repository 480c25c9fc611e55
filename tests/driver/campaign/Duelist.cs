/*
 * Plays one battle, turn after turn, until the fighting stops. Fight runs a list of moves chosen
 * by the pace: medicine, three cards and the attack when base cards are due, otherwise manuals,
 * two companions and the attack. Gain scores a slot as damage dealt less damage taken, each as a
 * share of that side's full health; PlaceCards and BestDrop rank their options by it. A careless
 * duelist places cards at random and skips the manuals.
 */
using System.Text.RegularExpressions;

namespace Sanzhao.Driver.Campaign;

/// <summary>Fights by what is on the table: the numbers of the cards, the slots' modifiers and the two health bars.</summary>
sealed partial class Duelist(Player player, Random random, bool isCareless)
{
    const int Slots = CardHolderInBattle.SlotCount;
    const int MostTurns = 200;
    const float Endangered = 0.4f;

    SharedInfoInBattle Battle => player.Battle!.SharedInfo;

    /// <summary>Plays until the battle is decided; true when it was won.</summary>
    public bool Fight()
    {
        player.WaitForMove();
        var battle = Battle;
        while (player.IsFighting)
        {
            if (battle.rountCount > MostTurns)
                throw player.Stuck("The battle does not end.");
            Action[] moves = battle.currentPace == BattlePace.BaseCard
                ? [TakeMedicine, PlaceCards, player.Attack]
                : [PlayManuals, () => CallCompanion(0), () => CallCompanion(1), player.Attack];
            // TakeWhile asks before each move, so once a move ends the battle the rest of the list
            // is skipped.
            foreach (var move in moves.TakeWhile(_ => player.IsFighting))
                move();
        }
        return player.WaitForVerdict();
    }

    /// <summary>What one duel is worth: the share of its health that the enemy loses, less the share that the hero does.</summary>
    float Gain(bool attacks, int value, bool isAttacked, int opposed) =>
        (attacks ? Math.Max(0, value - (isAttacked ? 0 : opposed)) : 0f) / Battle.enemy.maxHealth
        - (isAttacked ? Math.Max(0, opposed - (attacks ? 0 : value)) : 0f) / Data.MaxHealth;

    void PlaceCards()
    {
        var hand = player.BaseCardsInHand;
        // Indexed as gains[slot][card]. The rows below are the ordered picks of three different
        // hand indexes, so five cards give 5 * 4 * 3 = 60 of them. The hand must hold at least
        // three cards, and the query needs one "from" for each slot.
        float[][] gains = [.. Enumerable.Range(0, Slots).Select(slot => hand.Select(card => GainIn(slot, card)).ToArray())];
        var rows =
            from first in Enumerable.Range(0, hand.Count)
            from second in Enumerable.Range(0, hand.Count).Except([first])
            from third in Enumerable.Range(0, hand.Count).Except([first, second])
            select new[] { first, second, third };
        int[] row = isCareless ? random.Pick(rows) : rows.MaxBy(row => row.Select((card, slot) => gains[slot][card]).Sum())!;
        for (int slot = 0; slot < Slots; slot++)
            player.PlaceCard(hand[row[slot]], slot);
    }

    float GainIn(int slot, SingleBaseCard card)
    {
        var modifier = Modifier().Match(player.OwnSlot(slot).Parent!.Find<Label>("Modifier/Text").Text);
        int amount = modifier.Success ? int.Parse(modifier.Groups[1].Value) : 0;
        // For a card of 15, "+20%" gives 18, "-3" gives 12 and no modifier leaves 15. The
        // percentage is an integer division: a 7 at +20% becomes 8.
        int value = card.Value + (modifier.Groups[2].Success ? card.Value * amount / 100 : amount);
        // An attack of 12 against a defence of 5 gains 0.07 when the enemy's full health is 100.
        // Two attacks both land in full, and two defences score 0.
        return Gain(card.IsAttack, value, player.EnemyCards[slot]!.IsAttack, player.EnemyCards[slot]!.Value);
    }

    void PlayManuals()
    {
        var tried = new HashSet<SingleMijiCard>();
        // A null from BestDrop fails the pattern and ends the loop. Drops are ranked again after
        // each one, by gain per costStr; cards already tried are left out, so a drop without
        // effect is not repeated.
        while (!isCareless && player.IsFighting && BestDrop(tried) is var (card, slot, onEnemy))
        {
            tried.Add(card);
            player.DropManual(card, slot, onEnemy);
            // A flurry lands its blows over the next second.
            player.Wait(1);
        }
    }

    (SingleMijiCard, int, bool)? BestDrop(HashSet<SingleMijiCard> tried) => (
        from card in player.ManualsInHand.Except(tried)
        where !card.Node.Find("Dimmer").Visible
        from target in card.CardInfo.mijiCardTypes
        from slot in Enumerable.Range(0, Slots)
        let gain = GainOfDrop(card.CardInfo, target, slot)
        where gain > 0
        orderby gain / Math.Max(1, card.CardInfo.costStr) descending
        select ((SingleMijiCard, int, bool)?)(card, slot, target >= MijiCardTarget.EnemyAtk)).FirstOrDefault();

    float GainOfDrop(CardInfo manual, MijiCardTarget target, int slot)
    {
        var (own, opposed) = (player.OwnCards[slot]!, player.EnemyCards[slot]!);
        bool onEnemy = target >= MijiCardTarget.EnemyAtk;
        // The target must fit the kind of card in the slot, attack or not; a 0 here is filtered
        // out by BestDrop.
        if ((onEnemy ? opposed : own).IsAttack != target is MijiCardTarget.SelfAtk or MijiCardTarget.EnemyAtk)
            return 0;
        int change = Appraisal.Change(manual, target);
        // Raising an own attack of 10 by 5 against a defence of 6 adds 0.09 - 0.04 = 0.05 at 100
        // full enemy health, before the manual's own effect.
        return Gain(own.IsAttack, own.Value + (onEnemy ? 0 : change), opposed.IsAttack, Math.Max(0, opposed.Value - (onEnemy ? change : 0)))
            - Gain(own.IsAttack, own.Value, opposed.IsAttack, opposed.Value)
            + Appraisal.EffectOf(manual) / Battle.enemy.maxHealth;
    }

    void CallCompanion(int button)
    {
        if (!player.CanClick($"FellowSkills/Fellow{button}"))
            return;
        player.CastFellowSkill(button);
        player.Wait(1);
    }

    void TakeMedicine()
    {
        if (Data.health > Endangered * Data.MaxHealth || !Data.ownedMedi.Keys.Any(id => DataBaseAccess.AllMedis[id].healthRecover > 0))
            return;
        player.Click("InventoryButton");
        player.Wait(1);
        var strongest = player.Visible<ItemInInventory>().MaxBy(slot => (slot.ThisItem as SupplyInfo)?.healthRecover)!;
        // The bag may show no healing item, in which case MaxBy still returns a slot; hence this
        // second look before the click.
        if (strongest.ThisItem is SupplyInfo { healthRecover: > 0 })
            player.Click(strongest.Node, MouseButton.Right);
        if (GameManager.Instance.GameMode == GameMode.Window)
            player.Press(Key.Escape);
    }

    [GeneratedRegex(@"([+-]\d+)(%)?")]
    private static partial Regex Modifier();
}
