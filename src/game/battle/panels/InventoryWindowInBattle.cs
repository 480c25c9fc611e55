/*
 * Shows the hero's medicines page by page and lets the player take them during a fight. Init runs
 * once; OpenWindow and OnClickHide then switch the game mode and the escape callback in pairs.
 * Both ways of using a medicine, the button and the right click, go through TryTake, which checks
 * the points, calls UseSupply for the effects and removes one from the bag. ShowAllItem rebuilds
 * the page from the owned items whenever the list may have changed.
 */
namespace Sanzhao.Battle;

/// <summary>The bag in battle: it lists the hero's medicines, and each use costs a strategy point.</summary>
public sealed partial class InventoryWindowInBattle : MonoBase
{
    const int itemsPerPage = 24;
    const float TextFadeTime = 0.5f;

    readonly List<ItemInInventory> items = [];
    List<ItemIDAndNum> showedItems = [];
    GameData gd = null!;
    SharedInfoInBattle sharedInfoInBattle = null!;
    Button leftButton = null!, rightButton = null!, useBtn = null!;
    Label titleText = null!, desText = null!;
    /// <summary>
    /// Counts from zero. TurnPage moves it unchecked, relying on the arrows being hidden at both
    /// ends, and ShowAllItem pulls it back in range: on page 1, a drop from 25 kinds to 24 gives 23
    /// / 24 = 0.
    /// </summary>
    int currentPage;
    /// <summary>
    /// The chosen slot's position on the current page, not in showedItems. ShowAllItem clears it,
    /// since the slots may then hold other items.
    /// </summary>
    int currentChosenIndex = StaticData.None;

    /// <summary>
    /// Passes the supply through the effects in turn, each working on the result of the one before.
    /// An effect that returns null leaves it as it was.
    /// </summary>
    public static SupplyInfo UseSupplyAccEffect(SupplyInfo info) =>
        Data.AccEffectsOf(AccEffectType.UseSupplyEffect)
            .Aggregate(info, (altered, effect) => effect.Excute(altered) ?? altered);

    /// <summary>
    /// Call it once: a second call would list the slots twice and attach the button handlers again.
    /// </summary>
    public void Init(SharedInfoInBattle sharedInfo)
    {
        Init();
        (gd, sharedInfoInBattle) = (Data, sharedInfo);
        Node.Visible = false;
        items.AddRange(Node.FindAll<ItemInInventory>());
        foreach (var slot in items)
        {
            slot.Init();
            (slot.OnClickThisButton, slot.OnRightClickThisButton) = (OnChooseTheItem, UseItem);
        }
        Node.Find<Button>("Frame/Close").Clicked += OnClickHide;
        (leftButton = Node.Find<Button>("Frame/LeftButton")).Clicked += () => TurnPage(isNextPage: false);
        (rightButton = Node.Find<Button>("Frame/RightButton")).Clicked += () => TurnPage(isNextPage: true);
        (useBtn = Node.Find<Button>("Frame/UseItem")).Clicked += UseItem;
        titleText = Node.Find<Label>("Frame/ItemDes/Title");
        desText = Node.Find<Label>("Frame/ItemDes/DesDetail");
    }

    public void OpenWindow()
    {
        Node.Visible = true;
        currentPage = 0;
        Sound.Instance.PlaySfx("打开背包");
        InputManager.Instance.SetEscapeCallback(OnClickHide, true);
        GameManager.Instance.ChangeGameMode(GameMode.Window);
        ShowAllItem();
    }

    public void OnClickHide()
    {
        Node.Visible = false;
        InputManager.Instance.PopEscapeCallback();
        // Once the battle is over the mode is left alone, so that closing the window does not set
        // it back to fighting.
        if (!sharedInfoInBattle.isOver)
            GameManager.Instance.ChangeGameMode(GameMode.Battle);
    }

    /// <summary>
    /// Neither checks the strategy points nor takes the item out of the bag; TryTake does both
    /// around this call. The item must be a SupplyInfo, or the cast below throws.
    /// </summary>
    public void UseSupply(ItemBase item)
    {
        // One unit of this stat pays for the use in place of a strategy point.
        if (gd.Stats.Has(StatType.无重))
            SendEvent(EventCode.PlayerChangeStat, new StatArgs(StatType.无重, -1));
        else
            SendEvent(EventCode.ChangeStrPointInBattle, -1);
        DataBaseAccess.AllSupplySkill.GetValueOrDefault(item.ID)?.Excute(true);
        // The skill just run can end the battle, and then the supply's own effects are not
        // applied.
        if (sharedInfoInBattle.isOver)
            return;
        Apply(UseSupplyAccEffect((SupplyInfo)item));
        Sound.Instance.PlaySfx("使用补给品");
        // Altered or harmful medicine can leave the hero without health, which counts as a defeat.
        if (gd.health <= 0)
            SendEvent(EventCode.EndBattle, false);
    }

    void Apply(SupplyInfo info)
    {
        gd.ApplySupply(info);
        SendEvent(EventCode.ChangeHealthBar, new HealthBarChangeArgs(true, gd.health, gd.MaxHealth));
        SendEvent(EventCode.UseNeliInBattle, 0);
        SendEvent(EventCode.UseTiliInBattle, 0);
    }

    void ShowAllItem()
    {
        currentChosenIndex = StaticData.None;
        showedItems =
        [
            .. from owned in gd.ownedItems
               let item = DataBaseAccess.AllItems[owned.Key]
               where item.type == ItemType.Medicine
               orderby item.itemLevel
               select new ItemIDAndNum(owned.Key, owned.Value),
        ];
        // Using up the only medicine of the last page leaves that page empty.
        currentPage = Math.Min(currentPage, Math.Max(0, showedItems.Count - 1) / itemsPerPage);
        foreach (var (index, slot) in items.Index())
        {
            // Slot 3 on page 1 shows entry 3 + 24 * 1 = 27. Slots past the end of the list are
            // emptied, so nothing stays from the page shown before.
            if (showedItems.ElementAtOrDefault(index + itemsPerPage * currentPage) is { } entry)
                slot.SetItem(DataBaseAccess.AllItems[entry.id], entry.numbers, false, false);
            else
                slot.SetToEmpty();
        }
        SetTurnPageButtons();
        titleText.Text = desText.Text = "";
        useBtn.Interactable = false;
    }

    void SetTurnPageButtons()
    {
        leftButton.Visible = currentPage > 0;
        // On page 0, 24 kinds hide the arrow (24 < 24 is false) and 25 show it.
        rightButton.Visible = itemsPerPage * (currentPage + 1) < showedItems.Count;
    }

    void TurnPage(bool isNextPage)
    {
        currentPage += isNextPage ? 1 : -1;
        ShowAllItem();
        Sound.Instance.PlaySfx("翻页");
    }

    void OnChooseTheItem(ItemInInventory slot)
    {
        if (items.IndexOf(slot) == currentChosenIndex || slot.ThisItem is not { } item)
            return;
        // Gives null while nothing is chosen, so the first choice has no former slot to release.
        items.ElementAtOrDefault(currentChosenIndex)?.UnChooseItem();
        currentChosenIndex = items.IndexOf(slot);
        (titleText.Text, desText.Text) = (item.Name, item.description);
        titleText.Fade(0, 1, TextFadeTime);
        desText.Fade(0, 1, TextFadeTime);
        useBtn.Interactable = !item.notUsable;
    }

    void UseItem()
    {
        // The button is enabled only by a choice and disabled whenever that choice is cleared, so
        // the index points at a real slot here.
        var slot = items[currentChosenIndex];
        if (slot.ThisItem is not { } item || !TryTake(item))
            return;
        // While some are left only the number changes, which keeps the choice for another use.
        // When the last is gone the page is rebuilt.
        if (gd.ownedItems.TryGetValue(item.ID, out int left))
            slot.ChangeItemNumber(left, false);
        else
            ShowAllItem();
    }

    /// <summary>
    /// The right click acts on the slot under the pointer, whatever is chosen, and the rebuild
    /// afterwards clears any choice.
    /// </summary>
    void UseItem(ItemInInventory slot)
    {
        if (slot.ThisItem is { } item && TryTake(item))
            ShowAllItem();
    }

    bool TryTake(ItemBase medicine)
    {
        if (sharedInfoInBattle.strPoint <= 0)
        {
            WarningMsgManager.Instance.ShowMsg("策略点不足", WarningColor.Red);
            return false;
        }
        UseSupply(medicine);
        gd.RemoveItem(medicine.ID, 1);
        Sound.Instance.PlaySfx("使用补给品");
        return true;
    }
}
