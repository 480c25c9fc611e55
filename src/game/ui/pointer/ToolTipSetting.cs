/*
 * Links a node to the shared tooltip box. A press opens the box with tipKey, and leaving the node
 * hides it. In between, OnUpdate compares tipKey with the text last sent, so a tip that changes
 * while open is rewritten in place.
 */
namespace Sanzhao.UI;

/// <summary>Shows a text in the tooltip box while its node is pressed.</summary>
public sealed class ToolTipSetting : PointerTarget
{
    public string tipKey;

    string lastFrameTipKey = "";
    bool pointerOver;

    public ToolTipSetting(string tip = "")
    {
        tipKey = tip;
        Exit = Hide;
        Down = () =>
        {
            UpdateTip();
            pointerOver = true;
        };
    }

    public string Tip
    {
        get => tipKey;
        set => tipKey = value;
    }

    static TooltipAppearance toolTip => TooltipAppearance.Instance;

    public void SetTip(string tip) => tipKey = tip;

    public void UpdateTip()
    {
        // An empty tip opens nothing and leaves the box as it is.
        if (!string.IsNullOrEmpty(tipKey))
            toolTip.Show(lastFrameTipKey = tipKey, Node);
    }

    public void UpdateTipText()
    {
        if (!string.IsNullOrEmpty(tipKey))
            toolTip.ShowText(lastFrameTipKey = tipKey);
    }

    public void Hide()
    {
        pointerOver = false;
        toolTip.Hide();
    }

    protected override void OnUpdate()
    {
        if (pointerOver && tipKey != lastFrameTipKey)
            UpdateTipText();
    }
}
