/*
 * Fills one pooled row of the encounter list and reports clicks on it. Init runs once, when the
 * row is made, and fixes its position; SetEvent runs at each refill and may give the row another
 * encounter.
 */
namespace Sanzhao.Story.Encounters;

/// <summary>One entry of the list of encounters.</summary>
public sealed class SingleRanEvent : Component
{
    const int Endless = 1000;

    public RandomEventStruct? randomEvent;

    Action<int> chosenIndexAct = null!;
    int index;

    public Button frameImg => (Button)Node;

    public void Init(int position, Action<int> chosen)
    {
        (index, chosenIndexAct) = (position, chosen);
        frameImg.Clicked += OnClickItem;
    }

    public void SetEvent(RandomEventStruct record)
    {
        randomEvent = record;
        var asset = DataBaseAccess.AllQiyu[record.id];
        int days = record.endingDay - Data.currentDay;
        var factionTxt = Node.Find<Label>("Names/Faction");
        (factionTxt.Text, factionTxt.Visible) = ($"{asset.fac}", record.id != QiyuAssetBase.Permanent);
        Node.Find<Label>("Names/Name").Text = asset.title;
        // 1000 days left are still counted out, while 1001 read as no limit.
        Node.Find<Label>("Days").Text = days > Endless ? "无期限" : $"{days}天";
    }

    public void OnClickItem() => chosenIndexAct(index);
}
