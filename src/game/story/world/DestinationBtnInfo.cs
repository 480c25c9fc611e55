/*
 * Ties one button to one map. SetDes decides between locked and open, and a click passes this
 * object to the callback, whose owner can then read des.
 */
namespace Sanzhao.Story.World;

/// <summary>One destination of the post station; it is locked while it has no map.</summary>
public sealed class DestinationBtnInfo
{
    readonly Button desBtn;

    public DestinationBtnInfo(Button button, Action<DestinationBtnInfo> clicked)
    {
        desBtn = button;
        button.Clicked += () => clicked(this);
    }

    public Map des { get; private set; }

    public void SetDes(Map desMap, Sprite? sprite)
    {
        des = desMap;
        desBtn.Interactable = des != Map.Null;
        desBtn.Find<Picture>("LocImg").Sprite = sprite;
        desBtn.Find("Lock").Visible = des == Map.Null;
        desBtn.Find<Label>("Text").Text = des == Map.Null ? "未曾到过" : $"{des}";
    }

    public void SetSprite(Sprite? sprite) => desBtn.Sprite = sprite;

    /// <summary>
    /// A locked destination stays grey whatever isChosen says; this reads des, so SetDes comes
    /// first.
    /// </summary>
    public void ShowChoice(bool isChosen) => SetSprite(des == Map.Null ? Theme.Sprite("RowGrey") : Theme.RowSprite(isChosen));
}
