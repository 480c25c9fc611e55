namespace Sanzhao.Core.Control;

// Going into battle, and the two ways in which a play-through ends.
public sealed partial class GameManager
{
    const float BattleFadeSeconds = 0.5f;
    const string DefeatVerse = "胜 败 乃 兵 家 常 事\n大 侠 请 重 新 来 过";
    const string DeathVerse = "壮 志 未 酬 身 先 死\n长 使 英 雄 泪 满 襟";

    /// <param name="node">The story node to resume afterwards, if the story started the battle.</param>
    public void StartBattle(int index, BattleFlow? node)
    {
        (previousBattleNode, EnemyIndex) = (node, index);
        BattleSceneControl.AskForPictures(index, GameData);
        BlackScreenCtrl.Instance.ShowBlackScreen_NoText(BattleFadeSeconds, () => LoadScene(SceneName.Battle));
    }

    public void GameWin()
    {
        ChangeGameMode(GameMode.Over);
        BlackScreenCtrl.Instance.ShowBlackScreen_NoText(StaticData.EndGameBlackSceneTime, () => LoadScene(SceneName.Ending));
    }

    /// <param name="isShowTitle">True after a lost battle, false after a death on the map.</param>
    public void GameLose(bool isShowTitle)
    {
        ChangeGameMode(GameMode.Over);
        previousBattleNode = null;
        BlackScreenCtrl.Instance.ShowBlackScreen_WithText(
            StaticData.EndGameBlackSceneTime, StaticData.blackScreenFadingTime, isShowTitle ? DefeatVerse : DeathVerse, isShowTitle, null);
    }
}
