namespace Sanzhao.UI;

/// <summary>The root of the painted map and its buttons. It reveals them after every load.</summary>
public class UIManagerStatic : MonoBase
{
    const float ChapterCardTime = 3, DissolveTime = 0.8f, ButtonsFadeTime = 0.96f;

    BaseScene baseScene = null!;
    CloudAnim? cloudAnim;

    Picture bgImg => Node.Find<Picture>("BgImage");

    static FlowProgress Progress => Data.mainPlotProgress;

    static int Chapter => Data.CurrentChapter;

    public override void Init()
    {
        base.Init();
        baseScene = Node.FindFirst<BaseScene>()!;
        baseScene.Node.Alpha = 0;
        baseScene.Init();
        RegisterEvent(EventCode.EnterGameScene);
    }

    public override void Execute(string eventcode, object? args) => FadeInBG();

    /// <summary>姑苏 has changed by the time the hero returns to it.</summary>
    public void SetBg()
    {
        if (Chapter is 3 or 6 or 8)
            bgImg.Sprite = GameManager.Instance.GetSpriteFromResource(ResourceType.WorldMapBg, Chapter == 3 ? "姑苏" : "姑苏2");
    }

    void FadeInBG()
    {
        GameManager.Instance.ChangeGameMode(GameMode.Anim);
        Dissolve.Conceal(bgImg);
        if (StaticData.StartingFlow.TryGetValue(Chapter, out var first) && first == Progress.flowName && Progress.currentSeg == 0)
        {
            BlackScreenCtrl.Instance.ShowBlackScreen_Recover(
                ChapterCardTime, StaticData.blackScreenFadingTime, StaticData.chapterName[Chapter], isNeedWakeSound: false, Reveal);
        }
        else
        {
            Reveal();
        }
    }

    void Reveal()
    {
        cloudAnim ??= Node.Adopt(CloudAnim.Build()).Get<CloudAnim>()!;
        cloudAnim.ShowWindow();
        Dissolve.Reveal(bgImg, DissolveTime).Then(() =>
        {
            SendEvent(EventCode.GameStart);
            ShowBaseScene();
        });
    }

    // A battle's outcome may have started a dialogue during the reveal, and that keeps its mode.
    void ShowBaseScene() => baseScene.Node.TweenAlpha(1, ButtonsFadeTime).Then(() =>
    {
        if (GameManager.Instance.GameMode == GameMode.Anim)
            GameManager.Instance.ChangeGameMode(GameMode.Normal);
    });
}
