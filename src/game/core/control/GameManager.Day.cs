/*
 * Carries the play-through from one day to the next and runs what depends on the day count.
 * NextDay hands WakeUp and ChangeNightMusic to the black screen as callbacks; WakeUp then settles
 * the night, advances the day, saves, and only afterwards deals with plots. The other methods
 * start side plots and open or remove encounters. They share GameData's day, plot lists and
 * encounter collections and keep no state of their own.
 */
namespace Sanzhao.Core.Control;

// The night's sleep, and what runs out or turns up with a new day.
public sealed partial class GameManager
{
    const float DayCardSeconds = 2;
    const int LastTutorialStep = 5;

    /// <summary>
    /// The number is worked out before WakeUp advances the day, hence the + 1: a sleep on day 3
    /// announces day 4.
    /// </summary>
    public void NextDay() => BlackScreenCtrl.Instance.ShowBlackScreen_Recover(
        DayCardSeconds, StaticData.blackScreenFadingTime, $"第  {GameData.currentDay + 1}  日", true, WakeUp, ChangeNightMusic);

    public void CheckExpiredPlots()
    {
        // A failingDuration of 0 or less sets no limit. The comparison is strict: with a duration
        // of 3 and a last node on day 5, the plot survives day 8 and fails on day 9.
        var expired = GameData.sidePlotProgress.FindAll(
            side => side.failingDuration > 0 && GameData.currentDay - side.lastNodeCompletingDay > side.failingDuration);
        expired.ForEach(side => GameData.FailPlot(side.flowName));
    }

    public void PickSideProgressFromReadyFlow()
    {
        if (GameData.readyFlow.Count == 0)
        {
            Log.Info("<color=red>[剧情]预备剧情库已为空</color>");
            return;
        }
        var flow = GameData.readyFlow.GetRandom();
        // Taken out before it starts, so this entry cannot be drawn again.
        GameData.readyFlow.Remove(flow);
        Log.Info($"<color=blue>[剧情]从预备剧情库里拿出了</color>{flow}");
        var progress = new FlowProgress(flow, 0, GameData.currentDay);
        GameData.sidePlotProgress.Add(progress);
        StoryFlowSystem.TryActivateSideFlow(progress, StaticData.None, WindowType.NULL, false, null);
    }

    public void PrintReadyFlow()
    {
        if (GameData.readyFlow.Count == 0)
            Log.Info("<color=blue>[剧情]当前没有准备触发的支线</color>");
        GameData.readyFlow.ForEach(flow => Log.Info($"{flow}"));
    }

    /// <summary>Takes the next entry off the chapter's encounter queue.</summary>
    public void PickARandomEvent()
    {
        var (queue, active) = (GameData.RandomEventThisChapt, GameData.ActiveRandomEvents);
        if (GameData.IsInLastChapters || queue.Count == 0)
            return;
        // CheckEventExpire spares the permanent encounter, so once it is open this branch stays
        // closed until the collection is emptied elsewhere.
        if (active.Count == 0)
        {
            Log.Info("<color=cyan>奇遇列表为空,开启木缘斋</color>");
            active[QiyuAssetBase.Permanent] = CreateRandomEvent(QiyuAssetBase.Permanent);
        }

        int id = queue[0];
        // The entry is used up whatever follows. With a queue of -1, 7, 7 the first call opens
        // nothing new, the second opens 7, and the third only logs a repeat if 7 is still active.
        queue.RemoveAt(0);
        if (id < 0)
        {
            Log.Info("<color=cyan>抽取空奇遇</color>");
        }
        else if (active.ContainsKey(id))
        {
            Log.Info($"<color=red>{id}重复</color>");
        }
        else
        {
            active[id] = CreateRandomEvent(id);
            SendEvent(EventCode.OpenQiyuHint);
            Log.Info($"<color=cyan>抽取奇遇{id}{DataBaseAccess.AllQiyu[id].title}</color>");
        }
    }

    public void CheckEventExpire()
    {
        foreach (var encounter in GameData.ActiveRandomEvents.Values.ToList())
        {
            // The ending day itself no longer counts: opened on day 4 for 3 days, an encounter
            // ends on 7 and goes at that day's check.
            if (GameData.currentDay >= encounter.endingDay && encounter.id != QiyuAssetBase.Permanent)
                GameData.ActiveRandomEvents.Remove(encounter.id);
        }
    }

    /// <summary>
    /// The id must be a key of AllQiyu, because the indexer throws for an unknown one.
    /// </summary>
    public RandomEventStruct CreateRandomEvent(int id) => new()
    {
        id = id,
        conditionItems = DataBaseAccess.AllQiyu[id].SetConditionItems() ?? [],
        startingDay = GameData.currentDay,
        endingDay = GameData.currentDay + DataBaseAccess.AllQiyu[id].SetExpireDuration(),
        monsterIndex = FunctionScript.PickJungleEnemyIndex(),
    };

    /// <summary>The first chapter is long, so every third day is played to the title's music.</summary>
    void ChangeNightMusic()
    {
        if (GameData.CurrentChapter == 1)
            Sound.Instance.PlayBgMusic(GameData.currentDay % 3 == 0 ? Sound.S_Opening : Sound.S_Chapt1);
    }

    void WakeUp()
    {
        GameData.PassNight();
        // A hero who dies in the night gets no new day, and the autosave is not overwritten.
        if (GameData.health <= 0)
            return;
        if (TutorialManager.Instance is { isShow: true } && GameData.currentDay == 1)
        {
            SendEvent(EventCode.FinishTutorial, LastTutorialStep);
            WarningMsgManager.Instance.ShowMsg("存档功能已开启", WarningColor.Red);
        }
        GameData.NextDay();
        // Saved before the plot calls below, so the slot holds the new day without their results.
        if (GameMode == GameMode.Normal)
            AutoSave();
        SendEvents(EventCode.OnUpdateHunger, EventCode.OnUpdateNeili, EventCode.OnUpdateTili, EventCode.OnUpdateHealth);
        // Overdue side plots fail before the story looks for nodes to start.
        CheckExpiredPlots();
        StoryFlowSystem.TryActivatePlots(StaticData.None, WindowType.NULL, false, null);
    }
}
