/*
 * Takes pictures of battles in one continuous quiet game: a first fight, a crowded one, then one
 * on each of four maps. Each fight is entered with Enter, posed through clicks, waits and sent
 * events, cut short with Win and closed back to the map before the next begins. The hero's data
 * carries over, so the manuals and companions of earlier fights are still there in later ones.
 * Shots depend on the waits before them, which pick the moment of an animation.
 */
namespace Sanzhao.Playtest.Gallery;

/// <summary>A first fight from its tutorial to its rewards, a late one with everything on the table, and each battlefield.</summary>
sealed class BattleShots : IGalleryArea
{
    const int Leopard = 1;
    const int Boss = 17;

    public string Name => "battle";

    public void Shoot(Studio studio)
    {
        var player = studio.Start(QuietWorld.Content);
        player.StartQuietGame();
        ShootFirstFight(studio, player);
        ShootCrowdedFight(studio, player);
        foreach (var (map, enemy) in new[] { (Map.江陵, 25), (Map.姑苏, 53), (Map.宋夏边境, 6), (Map.兴庆府, 45) })
        {
            // Set in the data before the battle starts, without travelling there; the next battle
            // is fought with this as the current map.
            Data.CurrentMap = map;
            Enter(player, enemy);
            player.WaitForMove();
            Warn("体力不足");
            studio.Shot($"{map}");
            Win(player);
            player.CloseSummary();
            player.WaitForMap();
        }
    }

    static void ShootFirstFight(Studio studio, Player player)
    {
        Learn(3);
        Enter(player, Leopard);
        player.Wait(2);
        studio.Shot("tutorial-cards");
        player.WaitForMove();
        player.PlaceCard(player.BaseCardsInHand[0], 0);
        player.PickUp(player.BaseCardsInHand[0]);
        player.MoveTo(player.OwnSlot(1).CanvasBounds.Centre + new Vector2(40, 70));
        player.Wait(1);
        Warn("此处已有卡牌");
        studio.Shot("placing");
        // The card is held over the taken slot until the picture is made, and only then let go so
        // that the row can be filled.
        player.Release();
        player.FillRow();
        player.Click("Board/Attack");
        player.Wait(1.5f);
        studio.Shot("tutorial-manuals");
        player.WaitForMove();
        player.Click("Board/Attack");
        // Both waits run on from the click: the first duel is taken after 0.68 seconds and the
        // second after 0.68 + 1.25 = 1.93. A change to the pace of the duels needs new values
        // here.
        player.Wait(0.68f);
        studio.Shot("first-duel");
        player.Wait(1.25f);
        studio.Shot("second-duel");
        player.WaitForMove();
        Win(player);
        studio.Shot("chest");
        player.OpenRewardBox();
        player.Wait(0.5f);
        studio.Shot("rewards");
        player.CloseSummary();
        player.WaitForMap();
    }

    static void ShootCrowdedFight(Studio studio, Player player)
    {
        Outfit();
        Enter(player, Boss);
        player.WaitForMove();
        foreach (var status in new[] { StatType.Strong, StatType.Crit, StatType.Poisoned })
        {
            // The two sides get different amounts, 3 and 12, so the picture shows both one and two
            // digits.
            player.Send(EventCode.PlayerChangeStat, new StatArgs(status, 3));
            player.Send(EventCode.EnemyChangeStat, new StatArgs(status, 12));
        }
        player.Send(EventCode.ChangeShield, new ShieldChangeArgs(18, true));
        player.Send(EventCode.ChangeShield, new ShieldChangeArgs(40, false));
        player.Wait(1);
        studio.Shot("companions");
        // The hint stays up for the picture above and is closed before play goes on.
        player.Click("FirstTimeHint/Close");
        player.CastFellowSkill(0);
        player.FillRow();
        player.Attack();
        player.OwnCards[1]!.ActivteAtkDefBoth();
        // First throws if no manual in the hand has an action effect, so the choice made by Learn
        // affects whether this works.
        player.DropManual(player.ManualsInHand.First(card => card.CardInfo.ActionEffect is not null), 0);
        player.Wait(1);
        // Index 3 needs at least four manuals still in the hand after the one just dropped.
        player.Hover(player.ManualsInHand[3].Node.Parent!);
        player.Wait(1);
        Warn("内力不足");
        studio.Shot("manuals");
        player.Send(EventCode.ChangeStrPointInBattle, Data.MaxStr);
        player.PickUp(player.ManualsInHand[0]);
        player.MoveTo(player.EnemySlot(0).CanvasBounds.Centre - new Vector2(66, 20));
        player.Wait(1);
        Warn("策略点不足");
        studio.Shot("aiming");
        // Moves away from the enemy's slot before letting go, so that the aimed manual isn't
        // released over it.
        player.MoveTo(Vector2.One);
        player.Release();
        ShootWindows(studio, player);
        player.Click("Board/Attack");
        player.Wait(0.66f);
        studio.Shot("clash");
        Win(player);
        player.CloseSummary();
        player.WaitForMap();
    }

    static void ShootWindows(Studio studio, Player player)
    {
        player.Click("CharInfoPack/QuestionMark");
        player.Wait(1);
        studio.Shot("rules");
        // The same button opens and closes the rules. Each window is closed before the next is
        // opened, and the last before the caller clicks in the battle again.
        player.Click("CharInfoPack/QuestionMark");
        player.Click("InventoryButton");
        // Needs at least one item in the bag; Outfit has put medicines there.
        player.Click(player.Visible<ItemInInventory>().First().Node);
        player.Wait(1);
        Warn("策略点不足");
        studio.Shot("bag");
        player.Press(Key.Escape);
        player.Click("SystemBtn");
        player.Wait(1);
        studio.Shot("menu");
        player.Press(Key.Escape);
    }

    /// <summary>A line such as the table can show, to see where it is put.</summary>
    static void Warn(string line) => WarningMsgManager.Instance.ShowMsg(line, WarningColor.Red);

    static void Outfit()
    {
        Learn(StaticData.mijiMax);
        Data.ChangeMaxHealth(450);
        foreach (var medicine in DataBaseAccess.AllMedis.Values.Take(30))
            Data.GetItem(medicine.ID, 2, false);
        // Zip stops at the shorter sequence, so there is one accessory for each place at most.
        foreach (var (accessory, place) in DataBaseAccess.AllAccessories.Keys.Zip(Enum.GetValues<AccPos>()))
        {
            Data.GetItem(accessory, 1, false);
            Data.EquipAccessory(accessory, place);
        }
        foreach (var fellow in new[] { CharName.胭脂, CharName.海孤帆 })
        {
            Data.FellowJoinOrQuitTeam((int)fellow, true);
            Data.EquipOrUnequipFellow((int)fellow, true);
        }
    }

    /// <summary>Equips manuals from all over the table until there are so many.</summary>
    static void Learn(int count)
    {
        // Takes the keys at index 0, 11, 22 and so on, for a spread over the table.
        var sample = DataBaseAccess.AllMiji.Keys.Where((_, index) => index % 11 == 0);
        // The count limits the sample before the manuals already equipped are taken off: with the
        // first three still equipped, a count of 5 adds only those at index 33 and 44. ToList
        // settles the choice before the loop changes what is equipped.
        foreach (string id in sample.Take(count).Except(Data.equippedMiji).ToList())
        {
            Data.LearnMiji(id, 1);
            Data.EquipMiji(id);
        }
    }

    /// <summary>
    /// Returns as soon as the battle exists, not when a move can be made. Callers wait for that
    /// themselves, which lets the first fight show its tutorial before then.
    /// </summary>
    static void Enter(Player player, int enemy)
    {
        GameManager.Instance.StartBattle(enemy, null);
        player.WaitUntil(() => player.Battle is not null, "the battle");
    }

    static void Win(Player player)
    {
        // Ends the battle as won through an event, whatever the state of the fight. The wait gives
        // the game time to reach the chest, which the first fight photographs straight afterwards.
        player.Send(EventCode.EndBattle, true);
        player.Wait(3.5f);
    }
}
