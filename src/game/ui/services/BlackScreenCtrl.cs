namespace Sanzhao.UI;

/// <summary>The black overlay behind every fade: scene changes, the night, chapter cards, story pictures and defeat.</summary>
public sealed partial class BlackScreenCtrl : Component
{
    const float MusicDip = 0.2f, TextFade = 1, VerseFade = 2, ButtonFade = 0.5f;
    const float PictureFadeIn = 2, BlankFadeIn = 0.2f, PictureFadeOut = 0.5f, WinningFadeOut = 2;
    const float Zoom = 1.1f, ZoomDuration = 10;

    readonly SceneControl sceneControl = new();
    Routine? currentCo;
    Tween? zoom, pictureFadeIn;

    public static BlackScreenCtrl Instance { get; private set; } = null!;

    /// <summary>True from the start of a fade until the screen is clear again.</summary>
    public static bool IsCovering => Instance.OrNone() is { Node.IsShown: true };

    /// <summary>True from the showing of a story picture until it is closed or replaced.</summary>
    public bool IsShowingStoryPicture { get; private set; }

    Box panel => (Box)Node;
    BlackScreenCtrl_TextPack textPack => Node.Find<BlackScreenCtrl_TextPack>("TextPack");
    Picture illustrationImg => Node.Find<Picture>("CutSceneImg");
    Node LostTitle => Node.Find("Title");
    Button Btn => Node.Find<Button>("Button");

    public void Init()
    {
        Instance = this;
        Stage.WhenStopped(static () => Instance = null!);
        Node.Visible = false;
        Btn.Clicked += () => sceneControl.LoadScene(SceneName.Start);
    }

    /// <summary>Stays black: the scene load that follows replaces the overlay.</summary>
    public void ShowBlackScreen_NoText(float fadingDuration, Action? finishAct)
    {
        Open();
        FadeToBlack(fadingDuration).Then(finishAct);
    }

    /// <param name="fadingAct">Runs at full black.</param>
    public void ShowBlackScreen_Recover(
        float duration, float fadingDuration, string textcontent, bool isNeedWakeSound, Action? finishAct, Action? fadingAct = null)
    {
        Open();
        currentCo = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            Sound.Instance.ChangeMusicVolume(MusicDip * Sound.Instance.MusicVolume, fadingDuration);
            FadeToBlack(fadingDuration);
            yield return Wait.Seconds(fadingDuration);
            fadingAct?.Invoke();
            bool hasText = !string.IsNullOrEmpty(textcontent);
            if (hasText)
                textPack.ShowText(textcontent, TextFade);
            yield return Wait.Seconds(duration);
            if (hasText)
                textPack.HideText(TextFade);
            if (isNeedWakeSound)
                Sound.Instance.PlaySfx(SoundStatic.WakeUp);
            panel.TweenOpacity(0, fadingDuration).Then(() =>
            {
                Node.Visible = false;
                Sound.Instance.ChangeMusicVolume(Sound.Instance.MusicVolume, fadingDuration);
                finishAct?.Invoke();
            });
        }
    }

    /// <summary>The defeat screen. It overrides any transition that still runs, and stays until its button is pressed.</summary>
    public void ShowBlackScreen_WithText(float duration, float fadingDuration, string textContent, bool istitle, Action? finishAct)
    {
        currentCo?.Stop();
        panel.KillTweens();
        Open();
        Appear(Btn);
        if (istitle)
            Appear(LostTitle);
        currentCo = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            FadeToBlack(fadingDuration);
            yield return Wait.Seconds(fadingDuration);
            textPack.ShowVerse(textContent, VerseFade, belowTitle: istitle);
            yield return Wait.Seconds(duration);
            finishAct?.Invoke();
        }
    }

    /// <summary>The picture stays until it is closed.</summary>
    public void ShowBlackScreenWithImg(Sprite? img, float fadingDuration, Action? finishAct)
    {
        ShowPicture(img, PictureFadeIn);
        IsShowingStoryPicture = true;
        currentCo = Run(Later(fadingDuration + StaticData.illusionStayTime, finishAct));
    }

    /// <summary>The picture of a journey. The story has its turn while it shows; the overlay stays black afterwards.</summary>
    public void ShowBlackScreenWithImg_ChangeScene(Sprite? img, float fadingDuration, Action? finishAct)
    {
        bool isBlank = img is null || img == Sprite.Blank;
        ShowPicture(img, isBlank ? BlankFadeIn : PictureFadeIn);
        currentCo = Run(Later(fadingDuration + (isBlank ? 0 : StaticData.illusionStayTime), () =>
        {
            if (!StoryFlowSystem.TryActivatePlots(StaticData.None, WindowType.过场, false, Arrive))
                Arrive();
        }));

        // A battle on the way takes this overlay with it, but not the journey.
        void Arrive()
        {
            if (IsAlive)
                FadePictureOut(PictureFadeOut).Then(finishAct);
            else
                finishAct?.Invoke();
        }
    }

    public void CloseBlackScreenWithImg(Action? act) => FadePictureOut(PictureFadeOut).Then(() =>
    {
        Node.Visible = false;
        act?.Invoke();
    });

    public void GameWin() =>
        FadePictureOut(WinningFadeOut).Then(() => GameManager.Instance.LoadScene(SceneName.Ending));

    protected override void OnHide() => zoom?.Kill();

    static IEnumerable<Wait> Later(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    static void Appear(Node node)
    {
        node.Visible = true;
        node.Fade(0, 1, ButtonFade);
    }

    void Open()
    {
        IsShowingStoryPicture = false;
        foreach (var child in Node.Children)
            child.Visible = false;
        Node.Visible = true;
    }

    // Plain tweens rather than the guarded fade, which would drop the callback of a second request, and with it a scene load.
    Tween FadeToBlack(float duration)
    {
        panel.Opacity = 0;
        return panel.TweenOpacity(1, duration);
    }

    Tween FadePictureOut(float duration)
    {
        IsShowingStoryPicture = false;
        pictureFadeIn?.Kill();
        return illustrationImg.TweenOpacity(0, duration);
    }

    void ShowPicture(Sprite? picture, float fadeIn)
    {
        Open();
        panel.Opacity = 1;
        var image = illustrationImg;
        (image.Visible, image.Sprite, image.Opacity, image.Scale) = (true, picture, 0, Vector2.One);
        zoom?.Kill();
        zoom = image.TweenScale(Zoom, ZoomDuration);
        pictureFadeIn = image.TweenOpacity(1, fadeIn);
    }
}
