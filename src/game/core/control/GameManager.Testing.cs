namespace Sanzhao.Core.Control;

// A developer's test set-up is applied once, by whichever scene comes first.
public sealed partial class GameManager
{
    bool IsTestSetUpDue => tesingDB is { isTesting: true, testingDataUsed: false };

    /// <summary>Makes up a game around a battle that was entered directly. A battle started from a map already has its game.</summary>
    void DealWithBattleTesting()
    {
        if (!IsTestSetUpDue || EnemyIndex >= 0)
            return;
        BeginStory();
        (EnemyIndex, GameData.CurrentMap) = (tesingDB.enemyIndex, Map.安永镇);
        foreach (int fellow in tesingDB.fellows)
        {
            GameData.FellowJoinOrQuitTeam(fellow, true);
            GameData.EquipOrUnequipFellow(fellow, true);
        }
        foreach (var card in tesingDB.takenCards)
        {
            GameData.EquipMiji(card.id);
            GameData.LearnMiji(card.id, card.numbers);
        }
        GiveTestItems();
        GameData.atkAndDefInfo = tesingDB.adInfo ?? GameData.atkAndDefInfo;
        tesingDB.testingDataUsed = true;
    }

    void DealWithMapTesting()
    {
        if (!IsTestSetUpDue)
            return;
        GiveTestItems();
        tesingDB.fellows.ForEach(fellow => GameData.FellowJoinOrQuitTeam(fellow, true));
        tesingDB.testingDataUsed = true;
    }

    void GiveTestItems()
    {
        foreach (var accessory in tesingDB.takenAccs)
        {
            GameData.GetItem(accessory.id, 1, true);
            GameData.EquipAccessory(accessory.id, (AccPos)accessory.numbers);
        }
        tesingDB.takenItems.ForEach(item => GameData.GetItem(item.id, item.numbers, true));
    }
}
