namespace Sanzhao.Core.State;

/// <summary>
/// The whole state of one play-through. Its operations, in the other files of this class, send no events about changed values
/// unless they say so: whoever changes several values announces them afterwards.
/// </summary>
public sealed partial class GameData
{
    public const int StyleCount = 7;

    // Vitals.
    public int health, maxHealth;
    public float healthScale;
    public int Hunger, MaxHunger, Neili, MaxNeili, Tili, MaxTili;

    // Money, skill points and what the hero brings to a battle.
    public int Money, currentSP, MaxStr, StrRecover;
    public EntityStat Stats = new();
    public AtkAndDefInfo atkAndDefInfo = new();
    public readonly OrderedDictionary<int, int> battleStylePoints = [];
    public readonly OrderedDictionary<PlayerCharacters, int> playerCharacters = [];

    // Time and place.
    public int currentDay, newChaptDay, CurrentAction, maxAction;

    /// <summary>The hunger that the coming night costs, if a food has changed it.</summary>
    public int hungerCostToday;
    public Map CurrentMap;
    public readonly List<Map> UnlockedMap = [];

    /// <summary>Music that the story plays instead of the map's theme; empty for none.</summary>
    public string SpecialMusic = "";

    // Items: ownedItems is the ledger, and the four stores by kind follow it.
    public readonly OrderedDictionary<string, int> ownedItems = [], ownedFood = [], ownedMedi = [];
    public readonly List<string> ownedMiji = [], ownedAccessories = [], lootedSpecialItem = [], acquiredRecipe = [];
    public CollectionInfo collectionInfo = new();

    /// <summary>The forges left at the blacksmith, by chapter.</summary>
    public readonly OrderedDictionary<int, int> craftingTimes = [];

    // Loot: what waits sealed in bags, and the pacing of the chapter's drops.
    public readonly List<string> MijiInBag = [], AccInBag = [];
    public int AccSeed, MijiSeed, exploreCount;
    public readonly OrderedDictionary<int, int> GotAccPerChapt = [], GotMijiPerChapt = [];

    // Manuals, accessories and lingering supplies.
    public readonly OrderedDictionary<string, MijiStateInfo> learnedMiji = [];
    public readonly List<string> equippedMiji = [];
    public readonly OrderedDictionary<AccPos, string> equippedAcc = [];
    public readonly OrderedDictionary<AccEffectType, List<AccEffect>> equippedAccEffects = [];
    public readonly OrderedDictionary<SupplyEffectType, List<SupplyEffectStruct>> supplyEffects = [];

    // Companions and factions.
    public readonly OrderedDictionary<int, FellowStateInfo> fellowStates = [];
    public readonly OrderedDictionary<Faction, int> FacAffinity = [];
    public readonly List<Faction> GotFacReward = [];
    public bool FirstTimeBattle, FirstTimeGetFellow, FirstTimeFellowInBattle;

    // The story.
    public FlowProgress mainPlotProgress = new();
    public readonly List<FlowProgress> sidePlotProgress = [];
    public readonly List<FlowName> readyFlow = [];
    public readonly OrderedDictionary<FlowName, FlowProgress> finishedPlot = [], failedPlot = [];
    public readonly OrderedDictionary<WindowType, List<int>> shownPlotNPCs = [];
    public readonly List<WindowType> UnlockedButtons = [], DeactiveButtons = [];

    // Encounters: a negative entry of the chapter's queue is a day without one.
    public readonly OrderedDictionary<int, RandomEventStruct> ActiveRandomEvents = [];
    public readonly List<int> FinishedRandomEvents = [], RandomEventThisChapt = [];

    /// <summary>The encounter whose battle is being fought.</summary>
    public RandomEventStruct? pendingRandomEvent;

    /// <summary>The manual studied at each map's hall, with its progress.</summary>
    public readonly OrderedDictionary<Map, ItemIDAndNum> pickedSkill_Wuguan = [], pickedSkill_Hantan = [];

    public static GameData Current => GameManager.Instance.GameData;

    public int MaxHealth => Math.Max(1, (healthScale * maxHealth).Rounded());

    /// <summary>The chapter of the main flow; 1 until a game has begun.</summary>
    public int CurrentChapter => StoryFlowSystem.allMainStories.GetValueOrDefault(mainPlotProgress.flowName)?.currentChapter ?? 1;

    /// <summary>The dream and the last chapter, in which the world stands still.</summary>
    public bool IsInLastChapters => CurrentChapter >= 7;

    /// <summary>Goes back to the values of a new game.</summary>
    public void Init()
    {
        (health, maxHealth, healthScale) = (100, 150, 1);
        (Hunger, MaxHunger, Neili, MaxNeili, Tili, MaxTili) = (50, 100, 100, 150, 100, 150);
        (Money, currentSP, MaxStr, StrRecover) = (0, 0, StaticData.maxStrPoint, StaticData.StrRecover);
        (currentDay, newChaptDay, CurrentAction, maxAction, hungerCostToday) = (1, 1, 0, 5, StaticData.None);
        (CurrentMap, SpecialMusic, pendingRandomEvent) = (Map.Null, "", null);
        FirstTimeBattle = FirstTimeGetFellow = FirstTimeFellowInBattle = true;
        (mainPlotProgress, collectionInfo, atkAndDefInfo) = (new(), new(), new());
        atkAndDefInfo.Reset();
        Stats = new EntityStat { TakePoisonDmgAct = TakePoisonDamage, DealKuangShuDmgAct = DealKuangShuDmg };
        Stats.TakePoisonDmgAct += InBattlePoisonBuffHint;

        System.Collections.IList[] collections =
        [
            battleStylePoints, playerCharacters, UnlockedMap, ownedItems, ownedFood, ownedMedi, ownedMiji, ownedAccessories,
            lootedSpecialItem, acquiredRecipe, craftingTimes, MijiInBag, AccInBag, GotAccPerChapt, GotMijiPerChapt, learnedMiji,
            equippedMiji, equippedAcc, equippedAccEffects, supplyEffects, fellowStates, FacAffinity, GotFacReward, sidePlotProgress,
            readyFlow, finishedPlot, failedPlot, shownPlotNPCs, UnlockedButtons, DeactiveButtons, ActiveRandomEvents,
            FinishedRandomEvents, RandomEventThisChapt, pickedSkill_Wuguan, pickedSkill_Hantan,
        ];
        Array.ForEach(collections, collection => collection.Clear());
        UnlockedMap.Add(Map.安永镇);
        foreach (var (chapter, forges) in StaticData.craftingTimes.Index())
            craftingTimes[chapter] = forges;
        for (int style = 0; style < StyleCount; style++)
            battleStylePoints[style] = 1;
    }

    static bool IsInBattle => GameManager.Instance.IsInBattle;

    static void Warn(string line, WarningColor color) => WarningMsgManager.Instance.ShowMsg(line, color);

    static void LogInRed(string message) => Log.Info($"<color=red>{message}</color>");
}
