/*
 * Loads the story's JSON tables into typed lookups and gathers complaints about them. The
 * constructor fills the lookups; a story record that fails strict parsing or has the wrong file
 * name is noted as a mistake and left out, and loading goes on. Checks then query the lookups,
 * call Require for each rule and finish with AssertSound, which turns the gathered mistakes into
 * one failure. Branches and Sequel tell how a node hands over to other flows, so walks and checks
 * share one reading of the node types.
 */
using System.Text.Json.Nodes;

namespace Sanzhao.Tests.Story;

/// <summary>The story as it lies in content/, read without starting a game, and the mistakes that a check finds in it.</summary>
sealed class ShippedStory
{
    /// <summary>
    /// A set, so a mistake found twice is listed once, and ordinal sorting keeps the report in the
    /// same order on every machine.
    /// </summary>
    readonly SortedSet<string> mistakes = new(StringComparer.Ordinal);

    public ShippedStory()
    {
        // Read keeps a record only if its file is named after flowName, so two records of one
        // folder cannot share a key and ToDictionary does not throw.
        Main = Read<StoryFlow>("StoryFlow/Main", flow => $"{flow.flowName}").ToDictionary(flow => flow.flowName);
        Side = Read<StoryFlow>("StoryFlow/Side", flow => $"{flow.flowName}").ToDictionary(flow => flow.flowName);
        Places = Read<LocationInfo>("Location", place => $"{place.windowType}");
        Encounters = Read<QiyuAssetBase>("RandomEvent", encounter => $"{encounter.id}_{encounter.title}");
        Dialogues = Json.Read<DialogEvent>(File.ReadAllText(PathOf("DialogEvent.json")), "DialogEvent.json")
            .dialogE.ToDictionary(talk => talk.ID);
        Items = [.. Ids("Supply", "items"), .. Ids("SpecialItem", "items"), .. Ids("Accessory", "items"), .. Ids("Card", "cards")];
        Fellows = [.. Rows("Data/Fellow_Data.json", "fellows").Select(fellow => (CharName)(int)fellow["npcID"]!)];
        foreach (var place in Rows("Places.json", "places"))
        {
            var maps = place["spots"]!.AsArray().Select(spot => Enum.Parse<Map>((string)spot!["map"]!)).ToList();
            // Sublocations share the map list of the place they belong to, while WindowOf gets an
            // entry for the place itself alone.
            foreach (var name in (place["subLocations"]?.AsArray() ?? []).Append(place["type"]))
                MapsOf[Enum.Parse<WindowType>((string)name!)] = maps;
            WindowOf[Enum.Parse<WindowType>((string)place["type"]!)] = (string)place["window"]!;
        }
    }

    public Dictionary<FlowName, StoryFlow> Main { get; }
    public Dictionary<FlowName, StoryFlow> Side { get; }
    public List<LocationInfo> Places { get; }
    public List<QiyuAssetBase> Encounters { get; }
    public Dictionary<string, Dialogue> Dialogues { get; }
    public HashSet<string> Items { get; }
    public HashSet<CharName> Fellows { get; }
    public Dictionary<WindowType, List<Map>> MapsOf { get; } = [];
    public Dictionary<WindowType, string> WindowOf { get; } = [];

    public IEnumerable<string> AffinityScenes => Rows("Data/Fellow_Data.json", "fellows")
        .SelectMany(fellow => fellow["rewardPlots"]!.AsArray()).Select(plot => (string)plot!["id"]!);

    public IEnumerable<(StoryFlow Flow, FlowNode Node, string Where)> Nodes =>
        Main.Values.Concat(Side.Values).SelectMany(flow => flow.nodes.Select((node, index) => (flow, node, $"{flow} node {index}")));

    public static bool Has(string file) => File.Exists(PathOf(file));

    /// <summary>The flows that a node turns its own progress into.</summary>
    public static IEnumerable<FlowName> Branches(FlowNode node) => node switch
    {
        ChosbleFlow choice => choice.resultingFlows,
        ReturnToSegNode merge => [merge.targetFlow],
        EndingNode ending => ending.flows.Values,
        BattleFlow battle => new[] { battle.winFlow, battle.loseFlow }.Where(flow => flow != FlowName.NULL),
        _ => [],
    };

    /// <summary>The main flow that a node starts afresh.</summary>
    public static FlowName? Sequel(FlowNode node) => (node as ReturnToMainSegNode)?.targetFlow ?? (node as ChangeStorySegNode)?.targetFlow;

    /// <summary>
    /// Records instead of throwing, so one run can report many broken rules. A test that forgets
    /// AssertSound afterwards passes whatever was found.
    /// </summary>
    public void Require(bool holds, string where, string mistake)
    {
        if (!holds)
            mistakes.Add($"{where}: {mistake}");
    }

    public void AssertSound() => Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));

    static string PathOf(string file) => Path.Combine(Repository.Content.Folder, file);

    /// <summary>
    /// A missing file or key throws here and ends the constructor; unlike a bad story record it is
    /// not gathered as a mistake.
    /// </summary>
    static IEnumerable<JsonNode> Rows(string file, string key) => JsonNode.Parse(File.ReadAllText(PathOf(file)))![key]!.AsArray()!;

    static IEnumerable<string> Ids(string table, string key) => Rows($"Data/{table}_Data.json", key).Select(item => (string)item["ID"]!);

    /// <summary>
    /// A missing folder gives an empty list and no mistake, so a check that loops over the result
    /// passes unless it also asserts that something was loaded.
    /// </summary>
    List<T> Read<T>(string folder, Func<T, string> nameOf)
    {
        List<T> records = [];
        foreach (string file in Directory.Exists(PathOf(folder)) ? Directory.GetFiles(PathOf(folder)) : [])
        {
            string source = $"{folder}/{Path.GetFileName(file)}";
            try
            {
                // A misnamed record is dropped as well as reported: if flow A lies in B.json,
                // references to A are then reported as missing too.
                var record = Json.ReadStrict<T>(File.ReadAllText(file), source);
                if (Path.GetFileName(file) == $"{nameOf(record)}.json")
                    records.Add(record);
                else
                    mistakes.Add($"{source}: should be called {nameOf(record)}.json");
            }
            catch (InvalidDataException mistake)
            {
                mistakes.Add(mistake.Message);
            }
        }
        return records;
    }
}
