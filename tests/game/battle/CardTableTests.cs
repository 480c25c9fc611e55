/*
 * Plays battles through simulated mouse input and checks how cards move between the hand, the
 * hero's row of three slots and the enemy's row. Each test builds a BattleFixture, whose prepare
 * callback equips manuals and statuses, then drives battle.Player and compares what the screen
 * reads with battle.Info and the static Data. A turn has two phases that must be passed in order:
 * GoToManuals ends the placing of basic cards, and Attack then starts the duels. Scripted
 * behaviour comes from ScriptedEffect, which a manual refers to by its registered name.
 */
using static Sanzhao.Tests.Battle.BattleFixture;

namespace Sanzhao.Tests.Battle;

public class CardTableTests
{
    /// <summary>
    /// A release here hits no slot: a card from the hand then goes to the first free slot, or back
    /// to the hand if the row is full.
    /// </summary>
    static readonly Vector2 Nowhere = new(300, 400);

    [Fact]
    public void CardsArePlacedReplacedAndSentBack()
    {
        using var battle = new BattleFixture();
        var player = battle.Player;
        var dealt = player.BaseCardsInHand;
        // The second card is a guard of 10 and the others are attacks of 20. Other tests rely on
        // these values and on their order.
        Assert.Equal(["20", "10", "20", "20", "20"], dealt.Select(card => player.Read(card.Node)));

        player.PlaceCard(dealt[1], 1);
        // Slot 1 is taken, so the loose release sends this card to slot 0. Slot 2 stays empty, and
        // an incomplete row keeps the attack button off.
        player.DragCard(dealt[0], Nowhere);
        Assert.False(player.CanClick("Board/Attack"));
        player.Click(dealt[4].Node.Parent!);
        Assert.Equal([dealt[0], dealt[1], dealt[4]], player.OwnCards);
        Assert.True(player.CanClick("Board/Attack"));

        // The row is full now, so the same release returns the card to the hand instead of
        // replacing one.
        player.DragCard(dealt[2], Nowhere);
        Assert.Equal([dealt[2], dealt[3]], player.BaseCardsInHand);
        // A drop straight onto a full slot does replace: dealt[1] returns to the hand, behind
        // dealt[3].
        player.PlaceCard(dealt[2], 1);
        Assert.Equal([dealt[3], dealt[1]], player.BaseCardsInHand);

        // Either mouse button sends a placed card back, and the row does not close up: slot 1
        // keeps its card.
        player.Click(player.OwnSlot(0));
        player.Click(player.OwnSlot(2), MouseButton.Right);
        Assert.Equal([null, dealt[2], null], player.OwnCards);
        Assert.Equal([dealt[0], dealt[3], dealt[1], dealt[4]], player.BaseCardsInHand);
        Assert.False(player.CanClick("Board/Attack"));
    }

    /// <summary>
    /// Clicks a card soon after the second deal begins, then fills the row. Five cards dealt less
    /// three placed must leave two that both still respond.
    /// </summary>
    [Fact]
    public void ACardCanBeTakenWhileTheRestStillFlyIn()
    {
        using var battle = new BattleFixture();
        var player = battle.Player;
        battle.GoToManuals();
        player.Click("Board/Attack");
        player.WaitUntil(() => battle.Info.rountCount == 2, "the next deal");
        player.Wait(0.8f);
        player.Click(player.BaseCardsInHand[0].Node.Parent!);
        player.FillRow();

        Assert.Equal(2, player.BaseCardsInHand.Count(card => player.CanClick(card.Node.Parent!)));
    }

    /// <summary>
    /// Posts random moves, presses and releases straight into the input queue, with the host's seed
    /// choosing the sequence, and takes stock of the cards after each burst.
    /// </summary>
    [Fact]
    public void NoMashingOfBothButtonsLosesACardOrLeavesADragHanging()
    {
        using var battle = new BattleFixture(prepare: _ => Array.ForEach(["MijiA", "MijiB", "MijiC"], id => Equip(Manual(id))));
        var player = battle.Player;
        var random = new Random(battle.Host.Seed);
        Vector2[] spots =
        [
            Nowhere,
            .. player.BaseCardsInHand.Select(card => card.Node.CanvasPosition),
            .. Enumerable.Range(0, 3)
                .SelectMany(slot => new[] { player.OwnSlot(slot).CanvasPosition, player.EnemySlot(slot).CanvasPosition }),
        ];
        for (int turn = 0; turn < 8; turn++)
        {
            Mash();
            // OfType drops empty slots and Union merges hand and row, so the five dealt cards must
            // all turn up wherever the mashing left them.
            Assert.Equal(5, player.BaseCardsInHand.Union(player.OwnCards.OfType<SingleBaseCard>()).Count());
            battle.GoToManuals();
            Mash();
            // A manual is either still in the hand or counted as played this turn, so the two
            // numbers must add up to the three equipped.
            Assert.Equal(3, player.ManualsInHand.Count + battle.Info.mijiCountThisTurn);
            player.Attack();
        }

        void Mash()
        {
            player.MoveTo(Nowhere);
            for (int move = 0; move < 150; move++)
            {
                var button = random.Next(4) == 0 ? MouseButton.Right : MouseButton.Left;
                var spot = spots[random.Next(spots.Length)];
                Input.Post(random.Next(2) == 0 ? new InputEvent.Move(spot) : new InputEvent.Press(button, random.Next(2) == 0));
                // Stepping zero or one frame lets several events pile up before the game next
                // handles them.
                battle.Host.Step(random.Next(2));
            }
            // The burst may stop with a button held down, so Cancel ends the drag. The queue must
            // drain before the mode and the hover flag are read.
            Input.Post(new InputEvent.Cancel());
            player.WaitUntil(() => !Input.HasPending, "the input");
            Assert.Equal((OperMode.Normal, false), (BattleSceneUI.operMode, battle.Info.isMouseHovered));
        }
    }

    [Fact]
    public void SlotsModifyTheDealtValueAndASwappedCardKeepsItsValueInAPlainSlot()
    {
        using var battle = new BattleFixture();
        var player = battle.Player;
        // The rolls must be queued before InitPanel_BasePace draws the slot modifiers. They leave
        // slot 0 plain and give slot 1 -3 and slot 2 +25%.
        new List<float> { 0.9f, 0.9f, 0.1f, 0.9f, 0.5f }.ForEach(battle.Rolls.Fractions.Enqueue);
        new List<int> { -3, 25 }.ForEach(battle.Rolls.Wholes.Enqueue);
        battle.Control.battleSceneUi.PlayerCardHolder.InitPanel_BasePace();
        Assert.Equal("效果 -3\n效果 +25%", player.Read("PlayerRow"));

        player.PlaceCard(player.BaseCardsInHand[1], 2);
        player.FillRow();
        // The plain slot keeps 20, slot 1 gives 20 - 3 = 17, and slot 2 gives 10 * 1.25 = 12.5,
        // cut to 12.
        Assert.Equal([20, 17, 12], player.OwnCards.Select(card => card!.Value));
        // The two cards change places: the 20 becomes 25 in slot 2, while the former 10 carries
        // its modified 12 into the plain slot 0.
        player.PlaceCard(player.OwnCards[0]!, 2);
        Assert.Equal([12, 17, 25], player.OwnCards.Select(card => card!.Value));

        var lifted = player.OwnCards[1]!;
        // Lifting a card out of the row undoes the slot's modifier, so 17 reads 20 again.
        player.DragCard(lifted, Nowhere);
        Assert.Equal("20", player.Read(lifted.Node));
    }

    [Fact]
    public void TheEnemyAlwaysShowsAnAttackAndItsRatioComesBeforeItsBonuses()
    {
        using var battle = new BattleFixture(Foe(1000, Guard(3), Blow(5)));
        (battle.Enemy.cardRatio, battle.Enemy.changedAtk_Boost, battle.Enemy.changedDef) = (1.5f, 2, 3);
        battle.Player.PlayPlainTurn();
        // The attack is 5 * 1.5 = 7.5, rounded to 8, plus 2, which is 10. The guard is 3 * 1.5 =
        // 4.5, rounded to 4, plus 3, which is 7. With the bonus added before the ratio the guard
        // would be 9.
        Assert.Equal("10\n7\n7", battle.Player.Read("EnemyRow"));

        // The event rescales the guards already on the table and leaves the attack alone: half of
        // 7 is 3.5, shown as 4.
        Send(EventCode.ChangeEnemyBaseCardToRatio, new ChangeEnemyBaseCardArgs(CardType.Defense, 0.5f));
        Assert.Equal("10\n4\n4", battle.Player.Read("EnemyRow"));

        // A chance of 1 turns the whole next row into attacks.
        battle.Enemy.tripplerAtkChance = 1;
        battle.Player.PlayPlainTurn();
        Assert.Equal("10\n10\n10", battle.Player.Read("EnemyRow"));
    }

    [Fact]
    public void AManualChangesItsCardPaysWhatItsFaceSaysAndIsUsedUp()
    {
        (int Points, int Neili, int Tili)? seen = null;
        using var battle = new BattleFixture(prepare: hero =>
        {
            var manual = Equip(Manual("MijiA"));
            (manual.BoostSelfAtk, manual.costStr, manual.costNeiLi, manual.costTili, manual.maxCastTimes) = ([5], 1, [8], [6], [1]);
            manual.uponPutCardEffect = new ScriptedEffect((_, args) =>
                seen = (args.sharedInfo.strPoint, args.sharedInfo.costNeili_Mijicard, args.sharedInfo.costTili_MijiCard))
            { Boost = 2 }.Registered();
            // A limit of 0 means unlimited casts, as the hover text at the end of the test shows.
            Equip(Manual("MijiFree")).maxCastTimes = [0];
            hero.Stats.AddStat(StatType.Couraged, 2);
        });
        var player = battle.Player;
        battle.GoToManuals();
        var face = player.Manual("MijiA").Node;
        // The two stacks of Couraged take 2 off the Tili cost of 6, so the face shows 8 Neili and
        // 4 Tili.
        Assert.Equal(["8", "4", "1"], new[] { "Cost", "ExtraCost", "Uses/Value" }.Select(part => player.Read(face.Find(part))));

        player.DropManual("MijiA", 0);
        player.DropManual("MijiFree", 0);
        // The card is worth 20 + 5 from the manual + 2 from the effect's Boost. The effect sees
        // the strategy point already paid (2 - 1 = 1) but the full Tili cost of 6, although 4 is
        // taken.
        Assert.Equal((27, (1, 8, 6)), (player.OwnCards[0]!.Value, seen));
        Assert.Equal(("1/4", "42/150", "46/150"), (player.Read("StrPoint/Value"), player.Read("Neili/Value"), player.Read("Tili/Value")));

        player.Attack();
        battle.GoToManuals();
        // MijiA has spent its single cast, so the one manual left is MijiFree.
        player.Hover(Assert.Single(player.ManualsInHand).Node.Parent!);
        player.WaitForText("本次战斗还可使用次数: 无限");
    }

    [Fact]
    public void ActionEffectsActInTheirCardsDuelOnEitherRow()
    {
        using var battle = new BattleFixture(Foe(100, Blow(12)), _ =>
        {
            // One registered effect serves both manuals, so the same doubling is tried from the
            // hero's row and from the enemy's.
            string doubles = new ScriptedEffect((_, args) => args.dmgStruct.dmg *= 2) { Boost = 1 }.Registered();
            Equip(Manual("MijiOwn")).uponActCardEffect = doubles;
            var foul = Equip(Manual("MijiFoul"));
            (foul.uponActCardEffect, foul.ReduceEnemyAtk) = (doubles, [5]);
        });
        var player = battle.Player;
        battle.GoToManuals();
        player.DropManual("MijiOwn", 0);
        player.DropManual("MijiFoul", 0, onEnemy: true);
        player.Hover(player.OwnSlot(0));
        player.WaitForText("附加效果\n\n暗劲");
        battle.FightFirstDuel();

        // The hero's card deals (20 + 1) * 2 = 42. The enemy's deals (12 - 5) * 2 = 14, so the
        // effect's Boost of 1 counts on the hero's card and not on the enemy's.
        Assert.Equal(("86/100", "58/100"), battle.Bars);
    }

    /// <summary>
    /// Each case puts one requirement out of reach, such as 3 points against the 2 held or 51
    /// stamina against 50. The other costs stay payable, so the refusal has a single cause.
    /// </summary>
    [Theory]
    [InlineData("points", "策略点不足")]
    [InlineData("stamina", "体力不足")]
    [InlineData("force", "内力不足")]
    [InlineData("condition", "时机未到")]
    [InlineData("target", "")]
    public void ARefusedManualStaysInTheHandAndCostsNothing(string obstacle, string warning)
    {
        using var battle = new BattleFixture(prepare: _ =>
        {
            var manual = Equip(Manual("MijiA"));
            manual.BoostSelfAtk = [5];
            manual.costStr = obstacle == "points" ? 3 : 1;
            manual.costTili = [obstacle == "stamina" ? 51 : 50];
            manual.costNeiLi = [obstacle == "force" ? 51 : 50];
            // A non-empty condition text both refuses the manual and is the warning the player
            // reads.
            manual.uponActCardEffect = new ScriptedEffect { Condition = obstacle == "condition" ? warning : "" }.Registered();
            manual.mijiCardTypes = [obstacle == "target" ? MijiCardTarget.SelfDef : MijiCardTarget.SelfAtk];
        });
        battle.GoToManuals();
        battle.Player.DropManual("MijiA", 0);

        battle.Player.WaitForText(warning);
        Assert.Single(battle.Player.ManualsInHand);
        Assert.Equal((20, 2, 50, 50), (battle.Player.OwnCards[0]!.Value, battle.Info.strPoint, Data.Tili, Data.Neili));
        Assert.True(battle.Player.CanClick("Board/Attack"));
    }

    [Fact]
    public void ALockedCardShowsAsNoTargetAndRefuses()
    {
        using var battle = new BattleFixture(prepare: _ =>
        {
            Equip(Manual("MijiLock")).uponPutCardEffect = new ScriptedEffect { Locks = true }.Registered();
            Equip(Manual("MijiNext")).mijiCardTypes = [MijiCardTarget.SelfAtk];
        });
        var player = battle.Player;
        battle.GoToManuals();
        player.DropManual("MijiLock", 0);

        player.PickUp(player.Manual("MijiNext"));
        // Slot 0 is locked and slot 1 holds a guard, which SelfAtk does not accept, so slot 2
        // alone is marked.
        Assert.Equal(["Slot2"], player.Visible<Picture>().Where(mark => mark.Name == "Target").Select(mark => mark.Parent!.Name));
        // Slot 2 is hovered first and slot 0 last, so the release that follows falls on the locked
        // card and brings up its refusal.
        Assert.Equal(("FrameAccepted", "FrameRefused"), (FrameWhileOver(2), FrameWhileOver(0)));
        player.Release();
        player.WaitForText("被悬河蓬舟附魔的基础牌不能继续附魔");

        string FrameWhileOver(int slot)
        {
            player.Hover(player.OwnSlot(slot));
            return player.OwnSlot(slot).Parent!.Find<Picture>("FrameOutline").Sprite!.Name;
        }
    }

    [Fact]
    public void AtMostNineManualsAreDealtAndEachCanBeReached()
    {
        using var battle = new BattleFixture(prepare: _ =>
            Enumerable.Range(0, 11).ToList().ForEach(number => Equip(Manual($"MijiX{number}"))));
        battle.GoToManuals();
        Assert.Equal(9, battle.Player.ManualsInHand.Count);

        while (battle.Player.ManualsInHand is [_, ..] hand && battle.Info.mijiCountThisTurn < 9)
        {
            // The middle card, index 4 of 9 at first, has neighbours on both sides. The check
            // after the drop also keeps the loop from running forever if a card cannot be picked
            // up.
            var middle = hand[hand.Count / 2];
            battle.Player.DropManual(middle, 0);
            Assert.DoesNotContain(middle, battle.Player.ManualsInHand);
        }
    }
}
