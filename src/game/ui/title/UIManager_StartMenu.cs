/*
 * Runs the title screen from its intro to the choice of an entry. Init connects the entries, locks
 * them and starts the intro, which unlocks them at its end. A click on any entry but the last goes
 * through Charge, which locks all four, plays the charge and then starts the game or opens a pane
 * of the system window. The pointer locks and the running charge are the state that intro and
 * clicks share.
 */
namespace Sanzhao.UI;

/// <summary>The title screen: the landscape spreads, the name appears and the four entries slide in.</summary>
public sealed partial class UIManager_StartMenu : Component
{
    const string ChargeRatio = "_ChargeRatio";
    const float RevealTime = 2, FadeTime = 1, SlideTime = 1, Beat = 0.1f, ChargeTime = 0.5f;
    const int LoadPane = 0, SettingsPane = 1;

    float xValueCache;
    Tween? charging;

    Button startGameButton => Node.Find<Button>("StartGame");
    Button LoadButton => Node.Find<Button>("Continue");
    Button systemBtn => Node.Find<Button>("System");
    Button quitButton => Node.Find<Button>("Exit");
    Button[] Entries => [startGameButton, LoadButton, systemBtn, quitButton];
    Picture image => Node.Find<Picture>("Panel");
    Node loadTextImg => LoadButton.Find("TextImg");
    Node shaderImgs => Node.Find("Atmosphere");
    Node zi => Node.Find("Zi");
    SystemWindow_StartMenu systemWindow => Node.Find<SystemWindow_StartMenu>("SystemPack_StartMenu");

    public void Init()
    {
        systemWindow.Init();
        Node.Find<BlackScreenCtrl>("BlackPanel").Init();
        startGameButton.Clicked += () => Charge(startGameButton, StartGame);
        LoadButton.Clicked += () => Charge(LoadButton, () => OpenPane(LoadButton, LoadPane));
        systemBtn.Clicked += () => Charge(systemBtn, () => OpenPane(systemBtn, SettingsPane));
        quitButton.Clicked += Stage.Quit;
        Lock();
        foreach (var entry in Entries)
            entry.Material = new Material("Shaders/Charge") { [ChargeRatio] = 1 };
        // Read before FadeInBG moves the entries aside. One X serves all four, since they stand in
        // one column.
        xValueCache = startGameButton.Position.X;
        FadeInBG();
    }

    static void StartGame()
    {
        GameManager.Instance.ActivePlotInGameScene = GameManager.firstGetInGameScene = true;
        GameManager.Instance.LoadScene(SceneName.Main);
    }

    void FadeInBG()
    {
        shaderImgs.Alpha = zi.Alpha = 0;
        foreach (var entry in Entries)
            entry.Position = entry.Position with { X = Node.Find("buttonStartPos").Position.X };
        GameManager.Instance.ChangeGameMode(GameMode.Anim);
        Run(AnimCo());
    }

    IEnumerable<Wait> AnimCo()
    {
        Dissolve.Conceal(image);
        OfferSaves();
        Sound.Instance.PlayBgMusic(Sound.S_Opening);
        Dissolve.Reveal(image, RevealTime);
        yield return Wait.Seconds(RevealTime);
        zi.TweenAlpha(1, FadeTime);
        shaderImgs.TweenAlpha(1, FadeTime);
        GameManager.Instance.ChangeGameMode(GameMode.StartMenu);
        foreach (var entry in Entries)
        {
            entry.TweenPosition(entry.Position with { X = xValueCache }, SlideTime).Eased(Ease.OutBack);
            // Entries start 0.1 seconds apart, but the last is waited out in full, so unlocking
            // comes 1.3 seconds after the first slide begins.
            yield return Wait.Seconds(entry == quitButton ? SlideTime : Beat);
        }
        // With a save present, OfferSaves has already opened Continue during the intro, so a
        // charge may be running here. Its lock must hold until OpenPane lifts it.
        if (charging is not { IsActive: true })
            Unlock();
    }

    void Charge(Button entry, Action then)
    {
        Sound.Instance.PlaySfx(SoundStatic.ClickOnTab);
        Lock();
        charging = entry.TweenMaterial(ChargeRatio, 0, ChargeTime).Then(then);
    }

    /// <summary>
    /// The menu stays in use behind the pane, so the spent charge is set back to 1 and the entries
    /// are unlocked.
    /// </summary>
    void OpenPane(Button entry, int pane)
    {
        entry.Material![ChargeRatio] = 1;
        systemWindow.InitPanel(pane);
        Unlock();
    }

    // A locked entry only lets the pointer through: greying it would hide the charge, and dull the whole intro.
    void Lock() => Array.ForEach(Entries, entry => entry.IgnoresPointer = true);

    /// <summary>
    /// OfferSaves must come last, because the loop also opens Continue when there is nothing to
    /// load.
    /// </summary>
    void Unlock()
    {
        Array.ForEach(Entries, entry => entry.IgnoresPointer = false);
        OfferSaves();
    }

    void OfferSaves()
    {
        bool anySave = GameManager.Instance.IsAnySavedDate();
        LoadButton.IgnoresPointer = !anySave;
        loadTextImg.Alpha = anySave ? 1 : 0.5f;
    }
}
