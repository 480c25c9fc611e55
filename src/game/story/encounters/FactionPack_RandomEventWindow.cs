/*
 * Lists the factions with their affinity and reveals the chosen one's history step by step. After
 * Init has wired the buttons, InitPanel refreshes each entry through SetFaction and selects the
 * first one. An entry's position is cast to Faction, so the entries must stand in the order of the
 * enum's values. A claimed gift is recorded in Data.GotFacReward, which SetFaction reads to decide
 * whether to offer it.
 */
namespace Sanzhao.Story.Encounters;

/// <summary>The five factions, and as much of the chosen one's history as the hero's standing has earned.</summary>
public sealed class FactionPack_RandomEventWindow : Component
{
    const int AffinityPerDeed = 20;

    List<SingleFactionItem> factionItems = [];

    public void Init()
    {
        factionItems = Node.FindAll<SingleFactionItem>();
        // The loop variables are new in each round, so every handler keeps its own index.
        foreach (var (index, item) in factionItems.Index())
            item.mainBtn.Clicked += () => OnChooseFactionTitle(index);
    }

    public void InitPanel()
    {
        ShowAllTitles();
        OnChooseFactionTitle(0);
    }

    public void ShowAllTitles()
    {
        foreach (var (index, item) in factionItems.Index())
            item.SetFaction(index);
    }

    public void OnChooseFactionTitle(int index)
    {
        factionItems.ForEach(item => item.mainBtn.Sprite = Theme.RowSprite(item == factionItems[index]));
        ShowEventDes((Faction)index);
    }

    public void ShowEventDes(Faction faction)
    {
        var record = DataBaseAccess.AllFactions[faction];
        int affinity = SingleFactionItem.AffinityOf(faction);
        // Whole division: an affinity of 50 reveals two deeds, and the hint below names (2 + 1) ×
        // 20 = 60 as the next step. Take simply stops if the history is shorter.
        int deeds = affinity / AffinityPerDeed;
        string history = string.Concat(record.history.Take(deeds).Select((deed, index) => $"{index + 1}.{deed}\n\n"));
        if (affinity < SingleFactionItem.FullAffinity)
            history += $"<size=20><color=yellow>(好感度到达{(deeds + 1) * AffinityPerDeed}显示新的事迹)</color></size>";
        var scroll = Node.Find<ScrollView>("Detail/Scroll");
        Node.Find<Label>("Detail/Title").Text = $"{faction}";
        scroll.Content.Find<Label>("Introduction").Text = record.introduction;
        scroll.Content.Find<Label>("History").Text = history;
        scroll.Offset = 0;
    }
}

/// <summary>One faction in the list, with its one gift for full affinity.</summary>
public sealed class SingleFactionItem : Component
{
    public const int FullAffinity = 100;

    Faction fac;

    public Button mainBtn => (Button)Node;

    Button extraTrans => Node.Find<Button>("Reward");
    Label factionTxt => Node.Find<Label>("Name");
    Label numText => Node.Find<Label>("Number");
    Graphic affinityFill => Node.Find<Graphic>("Affinity/BarFill");

    /// <summary>
    /// A faction without a record counts as 0.
    /// </summary>
    public static int AffinityOf(Faction faction) => Data.FacAffinity.GetValueOrDefault(faction);

    public void SetFaction(int index)
    {
        // Kept for OnClickGetReward, which has no other way to know whose gift is claimed.
        fac = (Faction)index;
        int affinity = AffinityOf(fac);
        factionTxt.Text = $"{fac}";
        numText.Text = $"{affinity}";
        affinityFill.FillAmount = (float)affinity / FullAffinity;
        extraTrans.Visible = affinity == FullAffinity && !Data.GotFacReward.Contains(fac);
    }

    public void OnClickGetReward()
    {
        Data.GotFacReward.Add(fac);
        foreach (var item in DataBaseAccess.AllFactions[fac].rewardItems)
            Rewards.GiveAsLoot(item.id, item.numbers);
        // The entry is not refilled after a claim, so the button is hidden here; the record in
        // Data.GotFacReward keeps it hidden at the next refill.
        extraTrans.Visible = false;
    }

    protected override void OnCreate() => extraTrans.Clicked += OnClickGetReward;
}
