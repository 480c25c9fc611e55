/*
 * Plays dialogues one at a time from a queue. A request comes in through Execute or StartDialog;
 * TryOpenNext takes it out, ProceedDialogText shows its lines, and Conclude either ends it or
 * offers a choice. EndofText stores the follow-up action and opens the next dialogue, or fades out
 * and calls Close, which gives the game mode back and runs the stored actions. OnUpdate turns key
 * and mouse presses into NextTalk and SkipPlot.
 */
namespace Sanzhao.Story.Dialog;

/// <summary>The dialogue player. Requests that arrive during a dialogue wait their turn, each with its own actions.</summary>
public sealed partial class PlotTalk : MonoBase
{
    const float SkipFadeTime = 2;
    const float Darkness = 0.5f;
    const int LastChapter = 8;

    readonly Queue<(Dialogue Dialogue, List<Action> Choices)> dialogQueue = [];

    // They wait until the last dialogue has closed, because any of them may leave the scene.
    readonly List<Action> dueActions = [];

    DialogView dialogView = null!;
    Button skipPlot = null!;
    Graphic raycastBlocker = null!;
    List<DialogueText> currentDialogs = [];
    EndText endText = new();
    /// <summary>
    /// What follows the current dialogue: set to a default in NextParagraph, and replaced when the
    /// player makes a choice that has an action.
    /// </summary>
    Action? finishAction;
    List<Action> consequencesAct = [];
    /// <summary>
    /// The last mode seen other than Plot or Over, which Close may return to.
    /// </summary>
    GameMode modeBeneath;
    /// <summary>
    /// isOpen stays true from the first dialogue until Close, through the closing fade as well;
    /// isTalking covers one dialogue and lets presses through.
    /// </summary>
    bool isOpen, isChosen, isTalking;
    int speechIndex;

    static GameManager Controller => GameManager.Instance;

    bool IsPastLastLine => speechIndex >= currentDialogs.Count;

    public override void Init()
    {
        base.Init();
        dialogView = Node.Get<DialogView>()!;
        dialogView.InitComponent();
        skipPlot = Node.Find<Button>("SkipPlot");
        skipPlot.Clicked += SkipPlot;
        raycastBlocker = Node.Find<Graphic>("RaycastBlocker");
        RegisterEvent([EventCode.StartPlotTalk]);
        Node.Visible = false;
    }

    public override void Execute(string eventcode, object? args)
    {
        if (args is not StartTalkArgs request)
            return;
        // Without a dialogue to play, the follow-up runs at once, so that the story does not stop
        // at a missing entry.
        if (DataBaseAccess.plotDialogs.TryGetValue(request.talkID.ToString(), out var dialog))
        {
            StartDialog(dialog with { callback = request.finishAct }, request.ChosableFinishAction);
            return;
        }
        Log.Error($"There is no dialogue {request.talkID}.");
        (request.ChosableFinishAction.FirstOrDefault() ?? request.finishAct)?.Invoke();
    }

    public void StartDialog(Dialogue dialog) => StartDialog(dialog, []);

    public void StartDialog(Dialogue dialog, List<Action> actions)
    {
        dialogQueue.Enqueue((dialog, actions));
        // While the player is open the request just waits; EndofText or Close will take it up.
        if (!isOpen)
            TryOpenNext();
    }

    /// <summary>
    /// Expects TryOpenNext to have set consequencesAct for this dialogue, as the default action is
    /// taken from it.
    /// </summary>
    public void NextParagraph(Dialogue dialog)
    {
        Show();
        (isTalking, isChosen, speechIndex) = (true, false, 0);
        (currentDialogs, endText) = (dialog.dialogueText, dialog.endText);
        // A dialogue that was given choice actions but offers no choice takes the first, so that its node is not stranded.
        finishAction = consequencesAct.FirstOrDefault() ?? dialog.callback;
        skipPlot.Visible = true;
        skipPlot.FadeIn(SkipFadeTime);
        ProceedDialogText();
    }

    public void ProceedDialogText()
    {
        // A line that is left out can still end the music, but the music it would start is not
        // played. If no line remains, the dialogue concludes without showing any.
        for (; !IsPastLastLine && IsLeftOut(currentDialogs[speechIndex]); speechIndex++)
            EndMusicAfter(currentDialogs[speechIndex]);
        if (IsPastLastLine)
        {
            Conclude();
            return;
        }
        var line = currentDialogs[speechIndex];
        if (line.startMusic != "")
            PlayMusic(line.startMusic);
        dialogView.ShowDialog(line.HeroID, line.TalkText);
    }

    /// <summary>
    /// The first press completes a line that is still being typed, and the next one moves on. While
    /// a choice is open the index is past the last line, so presses do nothing and a button must be
    /// clicked.
    /// </summary>
    public void NextTalk()
    {
        if (!isTalking || IsPastLastLine)
            return;
        if (!dialogView.isFinishTyping())
        {
            dialogView.CompleteTypingDialog();
            return;
        }
        EndMusicAfter(currentDialogs[speechIndex++]);
        ProceedDialogText();
    }

    public void SkipPlot()
    {
        if (!isTalking || IsPastLastLine)
            return;
        dialogView.CompleteTypingDialog();
        // Looks from the current line onward and stops at the first that ends the music, since
        // ending it once is enough; with none the argument is null and nothing happens. Music that
        // the skipped lines would start is not played.
        EndMusicAfter(currentDialogs.Skip(speechIndex).FirstOrDefault(line => line.closeMusic));
        speechIndex = currentDialogs.Count;
        Conclude();
    }

    public void StartChoose()
    {
        dialogView.UpdateChoosePanel(endText.ChooseText, endText.Choose);
        LoadChooseConsequence();
    }

    public void LoadChooseConsequence()
    {
        // Four choices would still give three listeners. Each pass has its own index, so each
        // listener keeps the right one.
        foreach (int index in Enumerable.Range(0, Math.Min(endText.Choose.Count, DialogView.MostChoices)))
            dialogView.buttonListener[index] = () => LoadButtonAction(index);
    }

    public void LoadButtonAction(int index)
    {
        isChosen = true;
        // When the request came without choice actions, the dialogue's own callback, set in
        // NextParagraph, stays in place.
        if (index < consequencesAct.Count)
            finishAction = consequencesAct[index];
        else if (consequencesAct.Count > 0)
            Log.Error($"Nothing follows the choice {endText.Choose[index]}.");
        dialogView.ChoosePack.Visible = false;
        EndofText();
    }

    public void EndofText()
    {
        isTalking = false;
        skipPlot.Visible = false;
        // Must come before TryOpenNext, which overwrites finishAction with that of the next
        // dialogue.
        if (finishAction is not null)
            dueActions.Add(finishAction);
        if (!TryOpenNext())
            dialogView.EndofText(Close);
    }

    public void Show()
    {
        // Stops a fade left over from Hide, which would go on lowering the alpha of the dialogue
        // now opening.
        Node.KillTweens();
        (Node.Alpha, Node.Interactable, Node.Visible, isOpen) = (1, true, true, true);
        raycastBlocker.KillTweens();
        // It is the map that recedes; a story picture is there to be seen.
        raycastBlocker.TweenOpacity(BlackScreenCtrl.IsCovering ? 0 : Darkness, Theme.FadeTime);
        HoldPlotMode();
    }

    public void Hide() => Node.TweenAlpha(0, Theme.FadeTime).Then(() =>
    {
        (Node.Interactable, Node.Visible) = (false, false);
        raycastBlocker.Opacity = 0;
    });

    protected override void OnUpdate()
    {
        if (!isOpen)
            return;
        HoldPlotMode();
        if (Input.WentDown(MouseButton.Left) || Input.WentDown(Key.Space) || Input.WentDown(Key.Return))
            NextTalk();
        if (Input.WentDown(Key.P))
            SkipPlot();
    }

    bool TryOpenNext()
    {
        if (!dialogQueue.TryDequeue(out var next))
            return false;
        consequencesAct = next.Choices;
        NextParagraph(next.Dialogue);
        return true;
    }

    void Conclude()
    {
        skipPlot.Visible = false;
        // A choice needs both a title and at least one option; otherwise the dialogue simply ends.
        if (isChosen || endText.ChooseText == "" || endText.Choose.Count == 0)
            EndofText();
        else
            StartChoose();
    }

    void Close()
    {
        // A request that arrived during the closing fade was only queued, because isOpen was still
        // true, so it has to be taken up here.
        if (TryOpenNext())
            return;
        isOpen = false;
        Hide();
        // Window modes are restored as they were; any other mode beneath becomes Normal.
        bool isOverWindow = modeBeneath is GameMode.Window or GameMode.Menu or GameMode.DoubleWindow or GameMode.Pop;
        Controller.ChangeGameMode(isOverWindow ? modeBeneath : GameMode.Normal);
        // The actions run from a copy, after the list is cleared and the player is closed. One of
        // them may start a dialogue, which then opens at once and may add to dueActions; doing
        // that while the list itself was being run through would throw.
        var actions = dueActions.ToList();
        dueActions.Clear();
        actions.ForEach(action => action());
    }

    // A window may close beneath a dialogue; the mode that it sets is the one to return to.
    void HoldPlotMode()
    {
        // Returning early keeps Plot from being stored as the mode beneath, and leaves Over in
        // place.
        if (Controller.GameMode is GameMode.Plot or GameMode.Over)
            return;
        modeBeneath = Controller.GameMode;
        Controller.ChangeGameMode(GameMode.Plot);
    }

    // In the last chapter the party has scattered, and what counts is which of two friends outlived the flight from 兴庆府.
    static bool IsLeftOut(DialogueText line)
    {
        // Before the last chapter, a line that needs 0 is kept, and one that needs a companion is
        // left out if that companion has no state or is not in the team.
        if (Data.CurrentChapter != LastChapter)
            return line.needInTeamHeroID > 0 && Data.fellowStates.GetValueOrDefault(line.needInTeamHeroID) is not { inTeam: true };
        // In the last chapter one name is enough to decide: with the plot finished, lines that
        // need 顾长风 go, otherwise those that need 如难. Lines that need anyone else stay, whoever is
        // in the team.
        var lost = Data.finishedPlot.ContainsKey(FlowName.成者为王_顾长风引兵) ? CharName.顾长风 : CharName.如难;
        return line.needInTeamHeroID == (int)lost;
    }

    static void EndMusicAfter(DialogueText? line)
    {
        if (line is { closeMusic: true })
            PlayMusic("");
    }

    static void PlayMusic(string specialMusic)
    {
        Data.SpecialMusic = specialMusic;
        Controller.PlayThemeMusic();
    }
}
