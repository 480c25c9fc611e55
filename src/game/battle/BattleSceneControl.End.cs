namespace Sanzhao.Battle;

// How a battle ends, and what it leaves the hero.
public sealed partial class BattleSceneControl
{
    const float SlowMotion = 0.2f;
    const float SlowMotionTime = 1;
    const int HealthAfterScriptedLoss = 5;

    public void EndBattle(bool isWinning)
    {
        Clock.Scale = SlowMotion;
        Tween.Between(Node, SlowMotion, 1, SlowMotionTime, scale => Clock.Scale = scale).Eased(Ease.InQuint).InRealTime();
        ZoomOut();
        isActive = false;
        sharedInfo.isOver = true;
        battleSceneUi.EndBattle();
        mijiCardDes.HideDes();
        if (activatedEnemy?.enemyInfo is not { } info)
            return;

        FighterOf(isPlayer: !isWinning).Fall();
        if (isWinning)
        {
            Win(info);
        }
        else if (info.losingBattle)
        {
            gameData.health = HealthAfterScriptedLoss;
            GameManager.Instance.previousBattleNode?.isWin = false;
            // The player sees the hero go down before the story takes over.
            battleSceneUi.DropCurtain(SlowMotionTime).Then(Close_Lose);
        }
        else
        {
            Sound.Instance.PlaySfx("战斗失败");
            GameManager.Instance.GameLose(true);
        }
        ClearHeroStatuses();
        activatedEnemy = null;
        Sound.Instance.StopBgMusic(isFading: false);
    }

    public void Close_Lose()
    {
        playerHealthBar.StopRoutines();
        enemyHealthBar.StopRoutines();
        Node.Visible = false;
        battleSceneUi.ReturnToMap();
    }

    /// <summary>Gives the hero the enemy's loot and lists it.</summary>
    public OrderedDictionary<ItemBase, int>? GetRewardItem()
    {
        if (activatedEnemy?.enemyInfo is not { } info)
            return null;
        var loot = new OrderedDictionary<ItemBase, int>();
        if (info.lootedItem2 != "")
            Give(info.lootedItem2, info.lootItem2Numbers);
        if (info.lootedItem != "")
            Give(info.lootedItem, 1);
        else if (info.isJungle && WildLoot.Draw() is { } drop)
            Give(WildLoot.Wrap(drop), 1);
        return loot;

        void Give(string id, int count)
        {
            if (gameData.GetItem(id, count, true) && DataBaseAccess.AllItems.TryGetValue(id, out var item))
                loot[item] = loot.GetValueOrDefault(item) + count;
        }
    }

    /// <summary>The menu can leave a battle that has not ended, and timed hits outlive the scene.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        sharedInfo?.isOver = true;
    }

    void Win(EnemyInfo info)
    {
        // Both sides can fall together, and a winner has to be alive on the map.
        if (gameData.health <= 0)
        {
            gameData.health = 1;
            playerHealthBar.AddHealthAnim(gameData.health, gameData.MaxHealth, null);
        }
        Sound.Instance.PlaySfx("战斗结束");
        battleSceneUi.battleSummary.Show(info.lootedMoney, info.lootedSP, GetRewardItem());
    }

    void ClearHeroStatuses()
    {
        gameData.Stats.Clear();
        playerStat.UpdateStat(gameData.Stats, true);
    }

    /// <summary>There is nobody to fight. The story goes on as after a win, without its rewards.</summary>
    void Abandon()
    {
        sharedInfo.isOver = true;
        battleSceneUi.EndBattle();
        Node.Visible = false;
        battleSceneUi.Close_Win();
    }
}
