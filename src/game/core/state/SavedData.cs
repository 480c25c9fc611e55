/*
 * These types are plain data with no logic, passed between the running game and a slot file's
 * JSON. SaveLoadManager.SaveData takes a SavedData from GameData.Current, fills in npcSavedInfo
 * itself and writes the whole object. On the way back GetLoadedData reads the file and runs
 * SaveCheck.Verify; LoadData then hands the object to GameData and npcSavedInfo to the NPC
 * manager. A new field therefore needs to be filled on saving and applied on loading, or it stays
 * at its default.
 */
namespace Sanzhao.Core.State;

/// <summary>A whole play-through as a slot file holds it. The names and their order are the file's keys: never rename one.</summary>
public sealed class SavedData
{
    public int health;
    public int maxHealth;
    public int currentSP;
    public float healthScale;
    public int hunger;
    public int maxHunger;
    public int money;
    public int neiLi;
    public int tiLi;
    public int maxNeili;
    public int maxTili;
    public AtkAndDefInfo atkAndDefInfo = new();
    public CollectionInfo collectionInfo = new();
    public int currentDay;
    public int newChapterDay;
    public int currentAction;
    public bool firstTimeBattle;
    public bool firstTimeGetFellow;
    public bool firstTimeFellowInBattle;
    public int maxStr;
    public int strRecover;
    /// <summary>
    /// The lists and nested objects start out empty rather than null, so a newly made SavedData can
    /// be filled or written without null checks.
    /// </summary>
    public List<IntIDandNum> baseCards = [];
    public List<IntIDandNum> entityState = [];
    public List<IntIDandNum> playerCharacters = [];
    public List<IntIDandNum> battleStylePts = [];
    public List<IntIDandNum> craftingTimes = [];
    public List<SupplyEffectSavedData> supplyEffects = [];
    public List<PickedMijiSavedData_TrainWindow> pickedSkill_Wuguan = [];
    public List<PickedMijiSavedData_TrainWindow> pickedSkill_Hantan = [];
    public List<IntIDandNum> gotAccPerChapt = [];
    public List<IntIDandNum> gotMijiPerChapt = [];
    public int accSeed;
    public int mijiSeed;
    public int exploreCount;
    public List<string> mijiInBag = [];
    public List<string> accInBag = [];
    public List<string> acquiredRecipe = [];
    public List<ItemIDAndNum> ownedItems = [];
    public FlowProgress mainPlotCurrentSeg = new();
    public List<FlowProgress> currentSegInSeriesPlot = [];
    public List<FlowName> readyFlow = [];
    public List<WindowType> unlockedButtons = [];
    public List<WindowType> deactiveButtons = [];
    public List<MijiStateInfo> learnedMiji = [];
    public List<string> EquippedMiji = [];
    public List<FellowStateInfo> fellowStates = [];
    public List<FlowProgress> finshedPlot = [];
    public List<FlowProgress> failedPlot = [];
    public Map currentMap;
    public List<Map> unlockMaps = [];
    public List<string> lootedSpecialItems = [];
    public List<string> equippedAccesories = [];
    /// <summary>
    /// Set by SaveLoadManager.SaveData after ToSavedData has returned, which replaces whatever list
    /// was there, with one entry for each value in npcDic.
    /// </summary>
    public List<npcInfoSavedData> npcSavedInfo = [];
    public List<int> finishedRandomEvents = [];
    public List<int> randomEventThisChapt = [];
    public List<RandomEventStruct> activeRandomEvents = [];
    public List<IntIDandNum> FacAffinity = [];
    public List<Faction> GotFacReward = [];
}

/// <summary>The lingering supplies of one trigger.</summary>
public sealed class SupplyEffectSavedData
{
    public List<SupplyEffectStruct> effects = [];
    public SupplyEffectType type;
}

/// <summary>The manual studied at one map's hall, with its progress.</summary>
public sealed class PickedMijiSavedData_TrainWindow
{
    public Map mapIndex;
    public ItemIDAndNum skillStruct = new();
}

/// <summary>A person whom the story has placed somewhere.</summary>
public sealed class npcInfoSavedData
{
    public int charIndex;
    /// <summary>
    /// One entry for each key of the person's relatedPlots, so someone with flows in two windows
    /// gets two entries, and someone with none gets an empty list.
    /// </summary>
    public List<npcLocAndFlows> npcInfos = [];
}

/// <summary>A place where a person stands, and the flows that put them there.</summary>
public sealed class npcLocAndFlows
{
    public WindowType windowType;
    /// <summary>
    /// Snapshot assigns the value from relatedPlots here without copying its elements, so the
    /// object should be written out before the plots change again, as SaveData does.
    /// </summary>
    public List<FlowName> flowName = [];
}
