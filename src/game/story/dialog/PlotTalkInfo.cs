namespace Sanzhao.Story.Dialog;

/// <summary>Asks for a dialogue, with either one action for its end or one for each of its choices.</summary>
public sealed class StartTalkArgs
{
    public Action? finishAct;
    public List<Action> ChosableFinishAction = [];
    public TalkID talkID;
}

/// <summary>The two talks of a story node: the remark of a chat that comes too early, and the scene itself.</summary>
public sealed class PlotTalkInfo
{
    public TalkID boringTalkID;
    public TalkID completingTalkID;

    public void StartTalk(bool isCompletingTalk, Action? finishAct) => Start(isCompletingTalk, new() { finishAct = finishAct });

    public void StartTalk(bool isCompletingTalk, List<Action> choosenResults) =>
        Start(isCompletingTalk, new() { ChosableFinishAction = choosenResults });

    void Start(bool isCompletingTalk, StartTalkArgs request)
    {
        request.talkID = isCompletingTalk ? completingTalkID : boringTalkID;
        Send(EventCode.StartPlotTalk, request);
    }
}
