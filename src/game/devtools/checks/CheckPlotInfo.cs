/*
 * Reads the loaded flows and dialogues and logs what breaks their rules, without changing any of
 * them. CheckDulicate goes through the main flows, the people placed and withdrawn, the dialogues
 * and then the side flows. The flows and their results come from DataChecks, main flows first, so
 * messages follow that order.
 */
namespace Sanzhao.Devtools.Checks;

/// <summary>Checks the flows' trigger places and people, and the dialogues' emphasis and repeats.</summary>
public static class CheckPlotInfo
{
    const string EmphasisStart = "<color=#822908FF>";

    /// <summary>A rare character that is easily typed for 筝.</summary>
    const char RareCharacter = '婙';

    public static void CheckDulicate()
    {
        foreach (var flow in DataChecks.MainFlows)
            CheckNodes(flow, isMain: true);
        CheckPeople();
        foreach (var dialogue in DataBaseAccess.plotDialogs.Values)
            CheckLines(dialogue);
        foreach (var flow in DataChecks.SideFlows)
            CheckNodes(flow, isMain: false);
    }

    static void CheckNodes(StoryFlow flow, bool isMain)
    {
        foreach (var (index, node) in flow.nodes.Index())
        {
            if (node.baseInfo?.updateLogInfo is { } line && line.Contains(RareCharacter))
                Log.Info($"{flow}:{index}\n{line}");
            // A missing condition compares as false and passes, as do 0 or 1 locations; 2 are an
            // error. Side flows are exempt.
            if (isMain && node.triggerCondition?.stratingLocations.Count > 1)
                Log.Error($"{flow}:{index}拥有不止一个触发点");
        }
    }

    /// <summary>Everyone is withdrawn as often as they are placed.</summary>
    static void CheckPeople()
    {
        // Placing adds 1 and withdrawing takes 1 off. Someone placed twice and withdrawn once ends
        // at 1 and is logged.
        var balance = new OrderedDictionary<CharName, int>();
        foreach (var (flow, result) in DataChecks.Results)
        {
            Count(flow, result.unlockedNPCs, "解锁", 1);
            Count(flow, result.closingNPCs, "关闭", -1);
        }
        foreach (var (person, count) in balance.Where(entry => entry.Value != 0))
            Log.Error($"{(int)person}  {count}");

        void Count(StoryFlow flow, Dictionary<WindowType, CharName> people, string verb, int change)
        {
            foreach (var (place, person) in people)
            {
                Log.Info($"{flow}:{place}{verb}{person}{(flow.isMainPlot ? "" : (int)person)}");
                balance[person] = balance.GetValueOrDefault(person) + change;
            }
        }
    }

    static void CheckLines(Dialogue dialogue)
    {
        var firstNeeds = new Dictionary<string, int>();
        foreach (var line in dialogue.dialogueText)
        {
            // Both tags or neither must be present; they are not counted or put in order.
            if (line.TalkText.Contains(EmphasisStart) != line.TalkText.Contains(StaticData.EndColor_RichText))
                Log.Error(line.TalkText);
            // A repeated text is compared with its first occurrence in this dialogue: needs 2 and
            // 2 are an error, 2 and 5 are not.
            if (!firstNeeds.TryAdd(line.TalkText, line.needInTeamHeroID) && firstNeeds[line.TalkText] == line.needInTeamHeroID)
                Log.Error($"cuowu{line.TalkText}");
        }
    }
}
