namespace Sanzhao.Story.World;

/// <summary>The journey to another map, by the post station or by the story: a day passes without a night's sleep.</summary>
public static class Travel
{
    public static SceneName? SceneOf(Map map)
    {
        if (StaticData.MapOfScene.Values.Contains(map))
            return StaticData.SceneOf(map);
        Log.Error("cannot find scene");
        return null;
    }

    public static void SetOut(SceneName scene)
    {
        var game = GameManager.Instance;
        var overlay = BlackScreenCtrl.Instance;
        overlay.ShowBlackScreen_NoText(StaticData.blackScreenFadingTime, () =>
        {
            game.GameData.currentDay++;
            var picture = StaticData.ChaptToIllustrationName.TryGetValue(game.GameData.CurrentChapter, out string? name)
                ? game.GetSpriteFromResource(ResourceType.Illustration, name)
                : SpriteManager.Instance.Blank;
            overlay.ShowBlackScreenWithImg_ChangeScene(picture, StaticData.blackScreenFadingTime,
                () => game.LoadScene(scene, StaticData.None));
        });
    }
}
