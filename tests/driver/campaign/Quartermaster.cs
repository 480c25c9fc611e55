/*
 * Keeps the hero supplied and equipped by working the game's windows. A Need ties what a supply
 * gives to the hero's present level and maximum; Lacking turns that into a shopping target, and
 * Remedy into the next thing to consume. Errands should be set before the other calls, because
 * Provisions leaves those items out of both the stock count and the meals. Unpack brews, uses and
 * equips in that order, while Buy expects a shop that is already open.
 */
namespace Sanzhao.Driver.Campaign;

/// <summary>Looks after the bag: opens, learns, equips, eats and buys.</summary>
sealed class Quartermaster(Player player, bool isCareless)
{
    const int ManualsCarried = 6;
    const int HerbsCarried = 20;

    static readonly Need Hunger = new(supply => supply.hungerRecover, hero => hero.Hunger, hero => hero.MaxHunger, Spare: 0.4f);
    static readonly Need Health = new(supply => supply.healthRecover, hero => hero.health, hero => hero.MaxHealth, Spare: 0.7f);
    static readonly Need Stamina = new(supply => supply.tiliRecovery, hero => hero.Tili, hero => hero.MaxTili, Spare: 0);
    static readonly Need InnerForce = new(supply => supply.neiliRecovery, hero => hero.Neili, hero => hero.MaxNeili, Spare: 0);

    /// <summary>What side stories have asked for, which is bought when it is seen and never eaten.</summary>
    public Dictionary<string, int> Errands { get; set; } = [];

    public bool NeedsToShop => Needs.Any(need => Lacking(need) > 0) || Errands.Keys.Any(IsWanted);

    public bool IsShortOfFood => Lacking(Hunger) > 0;

    Need[] Needs => isCareless ? [Hunger, Health] : [Hunger, Health, Stamina, InnerForce];

    IEnumerable<SupplyInfo> Provisions =>
        Owned.OfType<SupplyInfo>().Where(supply => Appraisal.IsWholesome(supply) && !Errands.ContainsKey(supply.ID));

    static IEnumerable<ItemBase> Owned => Data.ownedItems.Keys.Select(id => DataBaseAccess.AllItems[id]);

    /// <summary>The one thing that is worth brewing: it raises health for good, and takes only common herbs.</summary>
    static SupplyInfo Tonic => DataBaseAccess.AllMedis["Medi34"];

    /// <summary>
    /// Brewing comes first so that its product is in the bag when the loop looks through it, and
    /// Equip last so that it can choose among manuals learned on the way.
    /// </summary>
    public void Unpack()
    {
        Brew();
        UseWhile(() => Owned.FirstOrDefault(item => item is CardInfo or SpecialInfo { notUsable: false })
            ?? Provisions.FirstOrDefault(Appraisal.Strengthens));
        Equip();
    }

    /// <summary>Eats until this much hunger can be spent, if the bag allows.</summary>
    public void EatFor(int hunger) => UseWhile(() => Data.Hunger > hunger ? null : Remedy(Hunger, 1));

    /// <summary>Brings health, and less carefully stamina and inner force, up to a share of their maxima.</summary>
    public void Recover(float share) =>
        UseWhile(() => Remedy(Health, share) ?? (isCareless ? null : Remedy(Stamina, share / 2) ?? Remedy(InnerForce, share / 2)));

    /// <summary>In an open shop. What is left above the given savings goes on lasting strength.</summary>
    public void Buy(int savings)
    {
        var shelf = player.Visible<ItemInMarket>().Where(offer => offer.thisItem is not null).ToList();
        // Appeal is worked out anew after each purchase, since money and stock have changed. The
        // loop ends when nothing affordable scores above 0.
        while (shelf.Where(offer => offer.thisItem!.price <= Data.Money).MaxBy(offer => Appeal(offer.thisItem!, savings)) is { } best
            && Appeal(best.thisItem!, savings) > 0)
        {
            player.Click(best.Node);
            player.Click("BuyButton");
        }
    }

    float Appeal(SupplyInfo supply, int savings)
    {
        const float WorstBargain = 2;
        // An errand scores the same as the poorest bargain accepted for a need, so better bargains
        // are bought before it, and it ignores the savings.
        if (IsWanted(supply.ID))
            return WorstBargain;
        if (!Appraisal.IsWholesome(supply) || Errands.ContainsKey(supply.ID))
            return 0;
        // Counts points per coin for the needs that are lacking. At a price of 10, a dish giving
        // 30 hunger and 10 health scores 4 if both lack, doubled to 8 by the shortage of food; if
        // hunger alone lacks, it scores 3, doubled to 6.
        float bargain = (float)Needs.Where(need => Lacking(need) > 0).Sum(need => need.Gives(supply)) / supply.price;
        if (bargain >= WorstBargain)
            return supply.hungerRecover > 0 && IsShortOfFood ? 2 * bargain : bargain;
        // From here on the savings hold: with 500 coins and savings of 400, a price of 100 is
        // refused and 99 passes.
        if (Data.Money - supply.price <= savings)
            return 0;
        bool isForTonic = Tonic.craftingMat.Contains(supply.ID) && Rewards.Owned(supply.ID) < HerbsCarried;
        // A herb is credited with its share of the tonic: a bonus of 10 from 5 herbs is 2 for
        // each, or 0.5 per coin at a price of 4.
        return (isForTonic ? (float)Tonic.maxHealthBonus / Tonic.craftingMat.Count : supply.maxHealthBonus) / supply.price;
    }

    void Brew()
    {
        if (!Recipes.CanMake(Tonic, 1) || !Data.acquiredRecipe.Contains(Tonic.ID) || !player.CanOpen(WindowType.制作))
            return;
        player.Open(WindowType.制作);
        // The scarcest ingredient sets the count: owning 3, 5 and 4 gives 3.
        player.Craft(Tonic.ID, Tonic.craftingMat.Min(Rewards.Owned));
        player.CloseWindow();
    }

    /// <summary>
    /// An errand for something that is not a supply does not count, or NeedsToShop would stay true
    /// for goods that Buy cannot pick.
    /// </summary>
    bool IsWanted(string id) => DataBaseAccess.AllSupply.ContainsKey(id) && Rewards.Owned(id) < Errands.GetValueOrDefault(id);

    /// <summary>
    /// Health aims at 0.6 + 0.7 = 1.3 of the maximum, body and bag together. With a maximum of 100,
    /// health at 70 and 40 points in the bag, 20 are lacking; a negative result is a surplus.
    /// </summary>
    float Lacking(Need need) =>
        (0.6f + need.Spare) * need.Most(Data) - need.Now(Data) - Provisions.Sum(supply => need.Gives(supply) * Rewards.Owned(supply.ID));

    /// <summary>
    /// Null when the share is reached or nothing helps. A supply is credited with no more than what
    /// is missing: at 20 short, 50 points for 10 coins rate 2, but 30 points for 6 coins rate 3.3
    /// and win.
    /// </summary>
    SupplyInfo? Remedy(Need need, float share) => need.Now(Data) >= share * need.Most(Data)
        ? null
        : Provisions.Where(supply => need.Gives(supply) > 0)
            .MaxBy(supply => (float)Math.Min(need.Gives(supply), need.Most(Data) - need.Now(Data)) / Math.Max(1, supply.price));

    /// <summary>
    /// Asks once before opening the bag, so that no window opens for nothing, and again after each
    /// item. The uses must in time bring next to null, or the loop does not end.
    /// </summary>
    void UseWhile(Func<ItemBase?> next)
    {
        if (next() is null || !player.CanOpen(WindowType.背包))
            return;
        player.Open(WindowType.背包);
        while (next() is { } item)
            player.UseItem(item.ID);
        player.CloseWindow();
    }

    void Equip()
    {
        var manuals = Data.learnedMiji.Keys.Select(id => DataBaseAccess.AllMiji[id]).Where(manual => Appraisal.Worth(manual) > 0)
            .OrderByDescending(Appraisal.Worth).Take(ManualsCarried).Select(manual => manual.ID).ToList();
        // Pairs the best accessory with the first place, the next with the second, and stops when
        // either runs out.
        var worn = Data.ownedAccessories.OrderByDescending(id => Appraisal.Worth(DataBaseAccess.AllAccessories[id]))
            .Zip(Enum.GetValues<AccPos>());
        int freePlaces = GameData.MaxFellowsInBattle - Data.fellowStates.Values.Count(fellow => fellow.isEquipped);
        // The list is complete before the first change is made, so it can be counted before the
        // window opens. Unequipping precedes equipping to free the places for the new manuals.
        List<Action> changes =
        [
            .. Data.equippedMiji.Except(manuals).Select(id => (Action)(() => player.UnequipManual(id))),
            .. manuals.Except(Data.equippedMiji).Select(id => (Action)(() => player.EquipManual(id))),
            .. worn.Where(wish => Data.equippedAcc.GetValueOrDefault(wish.Second) != wish.First)
                .Select(wish => (Action)(() => player.Wear(wish.First, wish.Second))),
            .. Data.fellowStates.Values.Where(fellow => fellow is { inTeam: true, isEquipped: false }).Take(freePlaces)
                .Select(fellow => (Action)(() => player.ToggleFellow((CharName)fellow.fellowID))),
        ];
        if (changes.Count == 0 || !player.CanOpen(WindowType.人物))
            return;
        player.Open(WindowType.人物);
        changes.ForEach(change => change());
        player.CloseWindow();
    }

    /// <param name="Spare">How much to keep in the bag, as a share of the maximum.</param>
    sealed record Need(Func<SupplyInfo, int> Gives, Func<GameData, int> Now, Func<GameData, int> Most, float Spare);
}
