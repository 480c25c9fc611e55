namespace Sanzhao.Battle;

/// <summary>The bag button of a battle, and the window that it opens.</summary>
public sealed class InventoryPackInBattle : Component
{
    Button inventoryButton = null!;
    InventoryWindowInBattle inventoryWindow = null!;

    public void Init(SharedInfoInBattle sharedInfo)
    {
        inventoryButton = Node.Find<Button>("InventoryButton");
        inventoryWindow = Node.Find<InventoryWindowInBattle>("InBattleInventoryWindow");
        inventoryWindow.Init(sharedInfo);
        inventoryButton.Clicked += OnClickButton;
    }

    public void ShowOrHideButton(bool isShow) => inventoryButton.Visible = isShow;

    public void OnClickButton()
    {
        if (inventoryWindow.Node.Visible)
            inventoryWindow.OnClickHide();
        else
            inventoryWindow.OpenWindow();
    }

    public void Reset() => inventoryWindow.Node.Visible = inventoryButton.Visible = false;

    /// <summary>Shuts the window as the player would, and takes the button away.</summary>
    public void Close()
    {
        if (inventoryWindow.Node.Visible)
            inventoryWindow.OnClickHide();
        Reset();
    }
}
