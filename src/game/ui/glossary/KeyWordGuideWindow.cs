/*
 * Lists the terms of one type at a time in a window opened by the question mark, which appears
 * with the GameStart event. Opening saves the game mode and pushes an escape callback, and closing
 * undoes both. Choosing a tab hides the old entries and starts a routine that brings in the new
 * ones one by one. Entries are kept and reused, never removed.
 */
namespace Sanzhao.UI;

/// <summary>The glossary behind the question mark: battle terms on one tab, general terms on the other.</summary>
public partial class KeyWordGuideWindow : MonoBase
{
    const float EntryPause = 0.1f, QuestionMarkFade = 1;

    readonly List<KeyWordDesItem> keyWordItems = [];
    GameMode modeBefore = GameMode.Normal;
    Vector2 originalLocalPosition;

    protected virtual Button questionMark => Node.Find<Button>("QuestionMark");
    protected Node window => Node.Find("Window");

    Node upperPos => Node.Find("UpperPos");
    TabRow tags => window.Find<TabRow>("Tags");
    ScrollView List => window.Find<ScrollView>("List");

    public override void Init()
    {
        base.Init();
        originalLocalPosition = questionMark.Position;
        RegisterEvent(EventCode.GameStart, EventCode.KeywordQuestionMarkUpper);
        tags.Clicked += tab => OnClickTag(tab, isNeedSound: true);
        questionMark.Clicked += OpenWindow;
        window.Find<Button>("Close").Clicked += OnClickHide;
        window.Visible = questionMark.Visible = false;
    }

    public override void Execute(string eventcode, object? args)
    {
        if (eventcode == EventCode.KeywordQuestionMarkUpper)
        {
            // Any argument other than true puts the mark back where Init found it.
            questionMark.Position = args is true ? upperPos.Position : originalLocalPosition;
            return;
        }
        (questionMark.Visible, questionMark.Opacity) = (true, 0);
        questionMark.TweenOpacity(1, QuestionMarkFade);
    }

    public void OpenWindow()
    {
        // Closing restores the mode found here, and these two would lock the map for good.
        if (window.Visible || GameManager.Instance.GameMode == GameMode.Anim)
            return;
        modeBefore = GameManager.Instance.GameMode;
        Sound.Instance.PlaySfx(SoundStatic.TurnPage);
        window.Visible = true;
        InputManager.Instance.SetEscapeCallback(OnClickHide, preCallbackPush: true);
        GameManager.Instance.ChangeGameMode(GameMode.DoubleWindow);
        Sound.Instance.PlaySfx(SoundStatic.OpenBag);
        // Opens on the first tab without the tab's click, since the opening has its own sounds.
        OnClickTag(0, isNeedSound: false);
    }

    public void OnClickHide()
    {
        Sound.Instance.PlaySfx(SoundStatic.CloseWindow);
        InputManager.Instance.PopEscapeCallback();
        // A dialogue or the end of a battle may have set a mode of its own in the meantime.
        if (GameManager.Instance.GameMode == GameMode.DoubleWindow)
            GameManager.Instance.ChangeGameMode(modeBefore);
        tags.Mark(TabRow.None);
        // A listing still under way would otherwise go on filling the closed window.
        StopRoutines();
        window.Visible = false;
    }

    void OnClickTag(int tab, bool isNeedSound)
    {
        if (isNeedSound)
            Sound.Instance.PlaySfx(SoundStatic.ClickOnTab);
        tags.Mark(tab);
        ShowContent((KeyWordType)tab);
    }

    void ShowContent(KeyWordType type)
    {
        // The last tab's listing may not be finished; left running, it would mix its terms with
        // the new ones.
        StopRoutines();
        keyWordItems.ForEach(item => item.Node.Visible = false);
        Run(Listing(type));
    }

    IEnumerable<Wait> Listing(KeyWordType type)
    {
        yield return Wait.NextFrame;
        List.Offset = 0;
        // One term every 0.1 seconds: the first comes at once, the eleventh after a second.
        foreach (var keyword in DataBaseAccess.keywords.Values.Where(keyword => keyword.type == type))
        {
            GetKeyWordDesItem().Show(keyword);
            yield return Wait.Seconds(EntryPause);
        }
    }

    KeyWordDesItem GetKeyWordDesItem()
    {
        // ShowContent has hidden all entries, so they are refilled from the top and keep their
        // order in the column. New ones are built only when none is free: 12 terms on one tab and
        // 8 on the other need 12 entries in all.
        if (keyWordItems.Find(item => !item.Node.Visible) is not { } free)
            keyWordItems.Add(free = List.Content.Adopt(Entry()).Add(new KeyWordDesItem()));
        free.Node.Visible = true;
        return free;
    }
}
