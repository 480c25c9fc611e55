/*
 * Lists the accessories that are owned but not worn and lets the player put one on. Hovering a
 * slot describes its item and leaving it clears the text; a click offers the two positions, and
 * picking one runs Equip. Init must run before InitPanel, since it collects the slots that
 * ShowAllItem fills.
 */
namespace Sanzhao.Windows;

/// <summary>The accessories that the hero owns and does not wear.</summary>
public sealed class AccPack_CharWindow : Component
{
    const int slotsPerPage = 16;

    public Action<int>? OnEquipItem;

    List<ItemInInventory> itemSlots = [];

    Pager pager => Node.Find<Pager>("Pager");
    Description description => Node.Find<Description>("DesPack");

    public static Node Build() => new("AccPack")
    {
        new AccPack_CharWindow(),
        Theme.Heading("Title", "饰品").At(Anchor.TopLeft, 32, 8),
        Theme.Pager().At(Anchor.TopRight, -28, 8),
        WindowParts.Slots("AccContainer", slotsPerPage, columns: 8, ItemInInventory.Build, gap: 5, rowGap: 20).At(Anchor.Top, 0, 68),
        Description.Strip("DesPack", "指向饰品查看详情，点击即可佩戴", propertyWidth: 220).FillAcross(24, 24).FillDown(338, 24),
    };

    public void Init()
    {
        itemSlots = Node.FindAll<ItemInInventory>();
        foreach (var slot in itemSlots)
        {
            slot.Init();
            slot.OnHoverThisButton = hovered => ShowAccDes(hovered.ThisItem as AccInfo);
            (slot.OnClickThisButton, slot.OnExitThisButton) = (ShowButtonPack, description.ClearDes);
        }
        pager.Turned += ShowAllItem;
    }

    /// <summary>
    /// Returns to the first page, whereas ShowAllItem alone, as after equipping, doesn't reset the
    /// page.
    /// </summary>
    public void InitPanel()
    {
        pager.currentPage = 0;
        ShowAllItem();
    }

    public void ShowAllItem()
    {
        // Whatever is worn in any position drops out: with A, B and C owned and B worn, A and C
        // are listed.
        var showedItems = Data.ownedAccessories.Except(Data.equippedAcc.Values).Select(id => DataBaseAccess.AllItems[id]).ToList();
        pager.Deal(itemSlots, showedItems, (slot, item) => slot.SetOwned(item));
        description.ClearDes();
    }

    public void ShowAccDes(AccInfo? info)
    {
        if (info is null)
            description.ClearDes();
        else
            description.Show(info, info.description, FunctionScript.GetAccDes(info, false));
    }

    void ShowButtonPack(ItemInInventory slot)
    {
        // Read now, so that both actions keep this item even if the slot is dealt another before
        // the choice is made.
        string id = slot.ThisItem!.ID;
        ExtentedButtonPack.Instance.ShowButton(
            ["装备<color=#E1B380FF> 乾</color>位", "装备<color=#E1B380FF> 坤</color>位"],
            [() => Equip(id, AccPos.乾), () => Equip(id, AccPos.坤)],
            slot.Node);
    }

    void Equip(string id, AccPos position)
    {
        // Must come first: the listeners redraw figures taken from Data, and ShowAllItem leaves
        // out what is worn.
        Data.EquipAccessory(id, position);
        Sound.Instance.PlaySfx(SoundStatic.EquipAcc);
        OnEquipItem?.Invoke((int)position);
        ShowAllItem();
    }
}
