/*
 * Keeps track of who stands at which place and which story flows tie them there. Init turns the
 * table of residents into NPCInfo objects; AddNewPlotNPC later ties flows to people and lists them
 * in Data.shownPlotNPCs, and the Remove methods take ties and listings away again. PeopleAt joins
 * residents and placed people for the panel. A place must stay a key in shownPlotNPCs only while
 * somebody is listed there, because LocationNPCWindow takes the bare key as a sign of guests.
 */
using static Sanzhao.Core.Data.WindowType;

namespace Sanzhao.Story.World;

/// <summary>Who stands where: the residents who keep a place, and the people whom the story has placed.</summary>
public sealed class NPCManager
{
    /// <summary>
    /// A place belongs under one person: on a repeat, the later row would take it over in
    /// intrinsicNpcs.
    /// </summary>
    static readonly (CharName Person, WindowType[] Places)[] Residents =
    [
        (CharName.店小二, [八方酒馆, 来福客栈, 宝相酒家, 醉霄楼]),
        (CharName.铁匠, [铁匠铺]),
        (CharName.武者, [武馆, 武馆2, 武馆3, 武馆5, 乌南勇士包, 练武堂]),
        (CharName.药仙, [药庐]),
        (CharName.寒潭, [寒潭]),
        (CharName.密林, [密林]),
        (CharName.后山, [后山]),
        (CharName.集市, [集市, 集市2, 集市3, 集市5]),
        (CharName.铁匠铺老板, [铁匠铺2, 铁匠铺3, 小部族, 铁匠铺5]),
        (CharName.药铺老板, [药铺, 药铺3, 药铺4, 药铺5, 驼队医馆]),
        (CharName.荆棘林, [荆棘林]),
        (CharName.八岭山, [八岭山]),
        (CharName.地临仙居, [地临仙居]),
        (CharName.七里山塘, [七里山塘]),
        (CharName.灵岩山, [灵岩山]),
        (CharName.穹隆山, [穹隆山]),
        (CharName.异域商人, [古商道]),
        (CharName.月牙绿洲, [月牙绿洲]),
        (CharName.石刻古道, [石刻古道]),
        (CharName.胡杨林, [胡杨林]),
        (CharName.巴尔思湖, [巴尔思湖]),
        (CharName.扎山, [扎山]),
        (CharName.天方林, [天方林]),
        (CharName.仓廪商人, [仓廪]),
        (CharName.阿土古走道, [阿土古走道]),
        (CharName.酒馆老板娘, [风沙酒肆]),
    ];

    public readonly Dictionary<WindowType, NPCInfo> intrinsicNpcs = [];
    /// <summary>
    /// Keyed by charIndex and sharing its NPCInfo objects with intrinsicNpcs, so a flow tied
    /// through here shows on the resident too.
    /// </summary>
    public readonly OrderedDictionary<int, NPCInfo> npcDic = [];

    static IDictionary<WindowType, List<int>> Shown => Data.shownPlotNPCs;

    public void Init()
    {
        npcDic.Clear();
        foreach (var (person, places) in Residents)
            CreateIntrinsicNPC((int)person, places);
    }

    public void CreateIntrinsicNPC(int npcIndex, WindowType[] windowTypes)
    {
        // Replaces an earlier record of the same index together with its flows, so AddNewPlotNPC
        // must look the person up before creating one.
        var person = npcDic[npcIndex] = new NPCInfo(npcIndex);
        foreach (var place in windowTypes)
            intrinsicNpcs[place] = person;
    }

    public NPCInfo CreateNPC(int npcIndex, WindowType windowType, bool isFunctional)
    {
        CreateIntrinsicNPC(npcIndex, isFunctional ? [windowType] : []);
        return npcDic[npcIndex];
    }

    public void AddNewPlotNPC(int npcIndex, WindowType windowType, FlowName flowName)
    {
        var person = npcDic.GetValueOrDefault(npcIndex) ?? CreateNPC(npcIndex, windowType, false);
        person.AddRelatedFlow(windowType, flowName);
        Log.Info($"<color=blue>[剧情] 添加npc信息</color>: 地点: {windowType}  任务: {flowName}  人物: {person.Name}");
        PutPlotNPCToLocation(npcIndex, windowType);
    }

    public void PutPlotNPCToLocation(int npcIndex, WindowType windowType)
    {
        Shown.TryAdd(windowType, []);
        if (!Shown[windowType].Contains(npcIndex))
            Shown[windowType].Add(npcIndex);
    }

    public void RemoveNPCFromLocation(int index, WindowType windowType, FlowName flowName)
    {
        if (Find(index) is not { } person)
            return;
        if (!Shown.TryGetValue(windowType, out var people) || !people.Contains(index))
            Log.Error("必然错误");
        // Counted before the flow is untied: at 1 the last flow is about to go and the person
        // leaves, at 2 one remains and the person stays.
        if (person.FlowsAt(windowType).Count <= 1)
            Withdraw(person, windowType);
        person.RemoveRelatedNode(flowName);
        LogWithdrawal(person, windowType, flowName);
    }

    public void RemoveAllNPCSByFlow(FlowName flowName)
    {
        // Copied to a list because Withdraw changes Shown during the loop below.
        var standing = Shown.SelectMany(place => place.Value.Select(index => (Place: place.Key, Person: Find(index)))).ToList();
        if (standing.Exists(entry => entry.Person is null))
            return;
        foreach (var places in standing.GroupBy(entry => entry.Person!, entry => entry.Place))
        {
            var person = places.Key;
            // False means that no place lost its last flow, so nobody has to leave, though the
            // flow itself is untied. With flow A at an inn and both A and B at a forge, the person
            // leaves the inn and stays at the forge for B.
            if (!person.RemoveRelatedNode(flowName))
                continue;
            foreach (var place in places.Where(place => person.FlowsAt(place).Count == 0))
            {
                Withdraw(person, place);
                LogWithdrawal(person, place, flowName);
            }
        }
    }

    public void LoadData(List<npcInfoSavedData> loadedDataNpcSavedInfo)
    {
        Log.Info($"{npcDic.Count}");
        // Old ties go first, so that the replay through AddNewPlotNPC rebuilds flows and
        // placements from the loaded list alone.
        ClearLinks();
        foreach (var person in loadedDataNpcSavedInfo)
        {
            foreach (var place in person.npcInfos)
                place.flowName.ForEach(flow => AddNewPlotNPC(person.charIndex, place.windowType, flow));
        }
    }

    /// <summary>Leaves only the residents, with no tasks.</summary>
    public void ClearLinks()
    {
        Shown.Clear();
        foreach (var person in npcDic.Values)
            person.relatedPlots.Clear();
    }

    /// <summary>The resident first, then the others in the order they came.</summary>
    public IEnumerable<NPCInfo> PeopleAt(WindowType place)
    {
        var placed = Shown.TryGetValue(place, out var people) ? people.Select(Find) : [];
        // OfType drops a missing resident and unknown people, and Distinct merges a resident whom
        // the story has also placed. The sequence is lazy, so Shown must not change while it is
        // read.
        return placed.Prepend(intrinsicNpcs.GetValueOrDefault(place)).OfType<NPCInfo>().Distinct();
    }

    NPCInfo? Find(int index)
    {
        var person = npcDic.GetValueOrDefault(index);
        if (person is null)
            Log.Error("cuowu");
        return person;
    }

    static void Withdraw(NPCInfo person, WindowType place)
    {
        if (Shown.TryGetValue(place, out var people) && people.Remove(person.charIndex) && people.Count == 0)
            Shown.Remove(place);
    }

    static void LogWithdrawal(NPCInfo person, WindowType place, FlowName flow) =>
        Log.Info($"<color=yellow>删除npc信息</color>: 地点: {place}  任务: {flow}  人物: {person.Name}");
}
