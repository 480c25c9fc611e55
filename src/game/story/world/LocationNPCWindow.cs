/*
 * Runs the panel of the place that the player visits. Events reach Execute, which opens a window's
 * place, swaps in a sub-location or closes the panel; opening goes through ShowPlace to
 * RefreshWindow, which refills the slots with nobody chosen. From there the path is ClickOnNPC,
 * LoadTask, ClickOnTask and Chat, which hides the panel and leaves ReturnFromChat to bring it
 * back. The activated window and the shown place are separate state: a sub-location changes the
 * place while Layout still comes from the window, so a location must be opened before a
 * sub-location.
 */
namespace Sanzhao.Story.World;

/// <summary>The panel that every place shows: its picture and description, the people standing there and their tasks.</summary>
public sealed partial class LocationNPCWindow : MonoBase
{
    const float ArrivalZoom = 1.1f;
    const float ArrivalTime = 0.5f;

    /// <summary>
    /// Progresses that may still hold ReturnFromChat; CloseWindow takes the action off them and
    /// empties the list.
    /// </summary>
    readonly List<FlowProgress> saveActProgress = [];
    List<NPCView> nPCs = [];
    List<TaskView> tasks = [];
    NPCView? currentChosenPC;
    Picture sceneImg = null!;
    Label locationDes = null!, locationTitle = null!;
    Button chatBtn = null!, functionBtn = null!;
    Node rightPack = null!, leftPack = null!, taskPack = null!, btnPack = null!, taskTitle = null!, prompt = null!;
    WindowBase activatedWindowBase = null!;
    LocationInfo place = null!;
    /// <summary>
    /// None until a task row is clicked. Chat uses it as an index, and its button stays disabled
    /// until then.
    /// </summary>
    int chosenTaskIndex = StaticData.None;

    static NPCManager People => GameManager.Instance.nPCsManager;

    WindowType thisWindowType => place.windowType;
    LocationWindowType Layout => activatedWindowBase.locationType;
    NPCInfo? Resident => People.intrinsicNpcs.GetValueOrDefault(thisWindowType);

    /// <summary>The function is normally reached through the resident; a place without one offers its button outright.</summary>
    bool IsUnattended => Resident is null && Layout is LocationWindowType.RightPack or LocationWindowType.FullPack;

    public override void Init()
    {
        base.Init();
        (rightPack, leftPack) = (Node.Find("RightPack"), Node.Find("LeftPack"));
        sceneImg = leftPack.Find<Picture>("SceneImageBG/Mask/SceneImage");
        locationTitle = leftPack.Find<Label>("TitleFrame/Title");
        locationDes = rightPack.Find<Label>("LocationDesPack/Des");
        (taskPack, taskTitle, btnPack) = (rightPack.Find("TaskPacK"), rightPack.Find("TaskPacK/TaskTitle"), rightPack.Find("ButtonPack"));
        prompt = rightPack.Find("Prompt");
        (chatBtn, functionBtn) = (btnPack.Find<Button>("ChatBtn"), btnPack.Find<Button>("FunctionBtn"));
        chatBtn.Clicked += Chat;
        functionBtn.Clicked += ClickFunctionBtn;
        // The position among the children becomes the index that ClickOnNPC receives, so slot
        // order and list order must agree.
        nPCs = [.. leftPack.Find("NPCs").Children.Select((slot, index) => new NPCView((Button)slot, () => ClickOnNPC(index)))];
        tasks = [.. taskPack.Find("TaskList").Children.Select((entry, index) => new TaskView((Button)entry, () => ClickOnTask(index)))];
        RegisterEvent([EventCode.OpenLocationWindow, EventCode.OpenSubLocationWindow, EventCode.OnClickCloseWindow]);
        CloseWindow();
    }

    /// <summary>
    /// The last branch takes whatever else is registered in Init, so a new event code needs a
    /// branch of its own or it closes the panel. The casts expect a WindowBase for a location and a
    /// LocationInfo for a sub-location.
    /// </summary>
    public override void Execute(string eventcode, object? args)
    {
        if (eventcode == EventCode.OpenLocationWindow)
            OpenWindow((WindowBase)args!);
        else if (eventcode == EventCode.OpenSubLocationWindow)
            EnterSubLocation((LocationInfo)args!);
        else
            CloseWindow();
    }

    public void OpenWindow(WindowBase thisWindow)
    {
        // Set before ShowPlace, since Layout is read from it throughout the refresh.
        activatedWindowBase = thisWindow;
        // ClickFunctionBtn may have hidden either half on an earlier visit, and RefreshWindow does
        // not show them again.
        rightPack.Visible = leftPack.Visible = true;
        ShowPlace(LocationManager.Of(thisWindow.thisWindowType));
        sceneImg.Scale = new(ArrivalZoom);
        sceneImg.TweenScale(1, ArrivalTime);
        Sound.Instance.PlaySfx(place.BGS == "" ? SoundStatic.OpenBag : place.BGS);
    }

    public void OpenSubLocWindow(LocationInfo info) => ShowPlace(info);

    public void RefreshWindow()
    {
        Node.Visible = true;
        taskPack.Visible = chatBtn.Visible = false;
        btnPack.Visible = functionBtn.Visible = IsUnattended;
        // SetAllNPCs fills just as many slots as there are people, so the slots of a larger
        // earlier crowd must be cleared first.
        CloseNPC();
        SetAllNPCs();
        ShowPrompt();
    }

    // The return actions go even while a chat has the panel hidden, or they would bring a closed window back.
    public void CloseWindow()
    {
        Node.Visible = false;
        foreach (var progress in saveActProgress)
        {
            progress.saveAct = null;
            Log.Info($"{progress.flowName} 清除了npc窗口信息的后续事件");
        }
        saveActProgress.Clear();
        CloseNPC();
    }

    public void CloseNPC()
    {
        (currentChosenPC, chosenTaskIndex) = (null, StaticData.None);
        nPCs.ForEach(slot => slot.Clear());
    }

    public void SetAllNPCs()
    {
        // PeopleAt puts the resident first, so a crowd above the limit does not push the resident
        // out.
        var people = People.PeopleAt(thisWindowType).Take(PeopleSlots).ToList();
        MakeRoomFor(people.Count);
        foreach (var (slot, person) in nPCs.Zip(people))
            slot.SetNPc(person, SpriteManager.Instance.GetCharChatFig_DiamondShape(person.charIndex));
        // True for a place without a function and for a sub-location, whose type differs from that
        // of the activated window.
        bool isOnlyForStory = Layout == LocationWindowType.NoFunc || thisWindowType != activatedWindowBase.thisWindowType;
        locationDes.Text = isOnlyForStory && !Data.shownPlotNPCs.ContainsKey(thisWindowType)
            ? $"{place.des}\n<color=yellow>({place.hintStr})</color>"
            : place.des;
    }

    public void ClickOnNPC(int index)
    {
        var slot = nPCs[index];
        if (slot == currentChosenPC || activatedWindowBase.IsBusy)
            return;
        (currentChosenPC, chosenTaskIndex) = (slot, StaticData.None);
        nPCs.ForEach(other => other.ShowChoice(other == slot));
        Sound.Instance.PlaySfx(SoundStatic.ClickOnTab);
        bool isResident = slot.info == Resident;
        // A resident with nothing to discuss here, or whose window allows no chat, leads straight
        // to the function and skips the task list.
        if (isResident && (!activatedWindowBase.IsNPCChatable || slot.info!.FlowsAt(thisWindowType).Count == 0))
        {
            ClickFunctionBtn();
            return;
        }
        functionBtn.Visible = isResident || IsUnattended || Layout == LocationWindowType.SubLoc;
        activatedWindowBase.OnClickNPCBtn();
        // The right half may still be hidden from the resident's function, so choosing another
        // person brings it back.
        rightPack.Visible = taskPack.Visible = btnPack.Visible = true;
        prompt.Visible = false;
        LoadTask(index);
    }

    public void LoadTask(int index)
    {
        var person = nPCs[index].info!;
        var flows = person.FlowsAt(thisWindowType);
        taskPack.Find<Picture>("Portrait/Image").Sprite = SpriteManager.Instance.GetCharHeadProtrait(person.charIndex);
        taskPack.Find<Label>("Name").Text = person.Name;
        foreach (var flow in flows)
            Log.Info($"[NPC] NPC{person.Name}与{flow}有关");
        // With two flows, rows 0 and 1 take them and rows 2 to 4 get the default FlowName, which
        // TaskView hides as long as that is FlowName.NULL.
        foreach (var (position, entry) in tasks.Index())
            entry.Show(flows.ElementAtOrDefault(position));
        taskTitle.Visible = chatBtn.Visible = flows.Count > 0;
        chatBtn.Interactable = false;
    }

    public void ClickOnTask(int index)
    {
        chosenTaskIndex = index;
        tasks.ForEach(entry => entry.SetFrames(Theme.RowSprite(entry == tasks[index])));
        chatBtn.Interactable = true;
    }

    public void Chat()
    {
        var flow = tasks[chosenTaskIndex].flowName;
        bool isMain = flow == Data.mainPlotProgress.flowName;
        if ((isMain ? Data.mainPlotProgress : Data.PickProgressFromSide(flow)) is not { } progress)
            return;
        int person = currentChosenPC!.info!.charIndex;
        Node.Visible = activatedWindowBase.Node.Visible = false;
        // Stored before the try, which may be over before it returns.
        progress.saveAct = ReturnFromChat;
        saveActProgress.Add(progress);
        if (isMain)
        {
            StoryFlowSystem.TryActivateMainFlow(person, thisWindowType, true, null);
            return;
        }
        Log.Info($"{flow} 存储了npc窗口信息的后续时间");
        StoryFlowSystem.TryActivateSideFlow(progress, person, thisWindowType, true, null);
    }

    /// <summary>
    /// The window acts first, then its layout decides what gives way: SubLoc refreshes the panel,
    /// FullPack hides both halves, RightPack the right one, and other layouts change nothing here.
    /// </summary>
    public void ClickFunctionBtn()
    {
        activatedWindowBase.OnClickFunctionBtn();
        if (Layout == LocationWindowType.SubLoc)
            RefreshWindow();
        else if (Layout == LocationWindowType.FullPack)
            rightPack.Visible = leftPack.Visible = false;
        else if (Layout == LocationWindowType.RightPack)
            rightPack.Visible = false;
    }

    public void printShownPlotNpc()
    {
        foreach (var (where, people) in Data.shownPlotNPCs)
            Log.Info($"{where}  {string.Join(' ', people.Select(person => (CharName)person))}");
    }

    /// <summary>
    /// A plot that starts on entry takes precedence: the window is told to hide and the
    /// sub-location is not shown.
    /// </summary>
    void EnterSubLocation(LocationInfo info)
    {
        if (StoryFlowSystem.TryActivatePlots(StaticData.None, info.windowType, false, null))
            activatedWindowBase.OnClickHide();
        else
            OpenSubLocWindow(info);
    }

    void ShowPlace(LocationInfo info)
    {
        // Assigned first because thisWindowType, and through it Resident and the people, is read
        // from place.
        place = info;
        sceneImg.Sprite = Assets.Sprite(info.PicturePath);
        locationTitle.Text = info.locationName;
        functionBtn.FindFirst<Label>()!.Text = Layout == LocationWindowType.SubLoc && info.btnText == "" ? "去别处" : info.btnText;
        RefreshWindow();
    }

    void ShowPrompt()
    {
        bool hasGuests = Data.shownPlotNPCs.ContainsKey(thisWindowType);
        List<string> lines = [];
        if (Resident is not null)
            lines.Add($"点选左侧的「{Resident.Name}」即可{place.btnText}");
        if (hasGuests)
            lines.Add("有人在此，点选后可以交谈");
        prompt.Visible = Layout != LocationWindowType.SubLoc;
        prompt.Find<Label>("Content/Heading").Text = Layout != LocationWindowType.NoFunc ? place.btnText : hasGuests ? "相逢" : "暂无要事";
        prompt.Find<Label>("Content/Text").Text = string.Join('\n', lines);
    }

    void ReturnFromChat()
    {
        // The saved action can run after this component is gone.
        if (!IsAlive)
            return;
        // Read anew, as the chat may have changed who stands here and which flows remain.
        RefreshWindow();
        activatedWindowBase.Node.Visible = true;
        if (Layout == LocationWindowType.SubLoc)
            activatedWindowBase.OnClickFunctionBtn();
    }
}
