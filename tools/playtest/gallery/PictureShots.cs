/*
 * Pictures each story illustration under a line of its dialogue, then a journey and the changed
 * 姑苏. A first game runs just long enough to list the illustrations from the main stories. A
 * second, quiet game shows them through ShootScene, which clears the line, the picture and the
 * game mode before the next scene starts.
 */
namespace Sanzhao.Playtest.Gallery;

/// <summary>The large pictures as the story shows them: each under the first line spoken over it, a journey, and 姑苏 changed.</summary>
sealed class PictureShots : IGalleryArea
{
    /// <summary>
    /// The one node waits for day 9999, so Shoot can make this flow the current one without a scene
    /// breaking in on the picture.
    /// </summary>
    const string QuietReturn = """
        { "flowName": "重回姑苏", "isMainPlot": true, "currentChapter": 6, "nodes": [{ "triggerCondition": { "minDay": 9999 } }] }
        """;

    public string Name => "picture";

    public void Shoot(Studio studio)
    {
        var player = studio.Start();
        player.Wait(0.1f);
        // ToList runs the query while the first game is up; left lazy, it would run after the
        // second start. A picture used by several nodes is kept once, with the first node's
        // dialogue.
        var scenes = StoryFlowSystem.AllMainStories.Values.SelectMany(flow => flow.nodes)
            .Where(node => node is { baseInfo.illustrationName: not "", plotTalkInfo.completingTalkID: not TalkID.NULL })
            .Select(node => (Picture: node.baseInfo!.illustrationName, Talk: $"{node.plotTalkInfo!.completingTalkID}"))
            .DistinctBy(scene => scene.Picture).ToList();

        player = studio.Start(QuietWorld.Content.With("StoryFlow/Main/重回姑苏.json", QuietReturn));
        player.StartQuietGame();
        foreach (var (picture, talk) in scenes)
            ShootScene(studio, player, picture, DataBaseAccess.plotDialogs[talk]);

        Travel.SetOut(StaticData.MapOfScene.First(scene => scene.Value == Map.江陵).Key);
        player.Wait(2.5f);
        studio.Shot("journey");
        player.WaitForMap();

        Data.mainPlotProgress = new FlowProgress(FlowName.重回姑苏, 0, 1);
        player.GoTo(Map.姑苏);
        studio.Shot("姑苏-changed");
    }

    static void ShootScene(Studio studio, Player player, string picture, Dialogue dialogue)
    {
        var overlay = BlackScreenCtrl.Instance;
        // Cut to one line with an empty end, so that no choice has to be made to close it.
        var opening = dialogue with { dialogueText = [dialogue.dialogueText[0]], endText = new() };
        overlay.ShowBlackScreen_NoText(0, () => overlay.ShowBlackScreenWithImg(Assets.Sprite($"Illustration/{picture}"), 0,
            () => Stage.Root.FindFirst<PlotTalk>()!.StartDialog(opening)));
        player.WaitUntil(() => player.Line is not null, "the first line");
        player.Wait(2.5f);
        studio.Shot(picture);
        while (player.Line is not null)
        {
            player.Press(Key.Space);
            player.Wait(0.5f);
        }
        overlay.CloseBlackScreenWithImg(null);
        player.WaitUntil(() => !BlackScreenCtrl.IsCovering, "the picture to close");
        GameManager.Instance.ChangeGameMode(GameMode.Normal);
    }
}
