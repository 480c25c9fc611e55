/*
 * Fills a manual's card from its CardInfo. Init finds the parts once, ShowValue writes them for
 * each deal, and ShowAffordable refreshes the costs afterwards. ShowValue has to come first,
 * because ShowCosts reads the cardInfo that it stores.
 */
namespace Sanzhao.Battle;

/// <summary>The face of a manual in the hand, with the costs that the hero would really pay.</summary>
public sealed partial class SingleMijiCard : SingleCard
{
    static readonly (string Tili, string Neili) costFrameSprites = ("Battle/CostTili", "Battle/CostNeili");

    Picture cardImage = null!, skillImg = null!, costFrame = null!, extraCostFrame = null!;
    Label title = null!, framePoints = null!, cost = null!, extraCost = null!, remainingTimes = null!;
    CardInfo cardInfo = null!;

    public CardInfo CardInfo => cardInfo;

    public override void Init(CardType type, Action<SingleCard> BackToQueue)
    {
        base.Init(type, BackToQueue);
        cardImage = Node.Find<Picture>("Face");
        skillImg = Node.Find<Picture>("SkillImage");
        costFrame = Node.Find<Picture>("Cost");
        extraCostFrame = Node.Find<Picture>("ExtraCost");
        cost = costFrame.Find<Label>("Value");
        extraCost = extraCostFrame.Find<Label>("Value");
        title = Node.Find<Label>("Title");
        framePoints = Node.Find<Label>("Points/Value");
        remainingTimes = Node.Find<Label>("Uses/Value");
    }

    public void ShowValue(CardInfo info, SharedInfoInBattle sharedInfo)
    {
        cardInfo = info;
        skillImg.Sprite = SpriteManager.Instance.GetSkillIcon(info.ID);
        title.Text = info.Name;
        framePoints.Text = $"{info.costStr}";
        ShowCosts();
        // Only logged: the card is still shown, with the image chosen below.
        if (info.itemLevel == ItemLevel.white)
            Log.Error($"[战斗]秘籍{info.ID}是白色品质, 没有对应的卡框");
        // Images are numbered one below the level, and Math.Max keeps a level of 0 from asking for
        // -1.
        cardImage.Sprite = SpriteManager.Instance.GetMijiCardImage(Math.Max(0, (int)info.itemLevel - 1));
        // The parent is the whole Uses row, which is hidden for a manual without a limit.
        remainingTimes.Parent!.Visible = info.UseLimit is not null;
        remainingTimes.Text = $"{info.UsesLeft(sharedInfo)}";
    }

    /// <summary>Brings the costs up to date with the hero's statuses, and dims a card that cannot be paid for.</summary>
    public void ShowAffordable(bool affordable)
    {
        ShowCosts();
        // The caller decides what is affordable. ShowValue does not touch the dimmer, so its state
        // lasts until the next call here.
        Node.Find("Dimmer").Visible = !affordable;
    }

    void ShowCosts()
    {
        // The manual's own costs decide which badges show, and ManualTerms gives the numbers. A
        // lone Tili cost takes the first badge with its own picture; with both costs, Neili comes
        // first and Tili second.
        bool costsNeili = cardInfo.NeiliCost > 0, costsTili = cardInfo.TiliCost > 0;
        (costFrame.Visible, extraCostFrame.Visible) = (costsNeili || costsTili, costsNeili && costsTili);
        var (first, second) = ((costFrame, cost), (extraCostFrame, extraCost));
        if (costsNeili)
            ShowCost(first, costFrameSprites.Neili, ManualTerms.NeiliToPay(cardInfo.NeiliCost));
        if (costsTili)
            ShowCost(costsNeili ? second : first, costFrameSprites.Tili, ManualTerms.TiliToPay(cardInfo.TiliCost));
    }

    /// <summary>
    /// A cost brought down to 0 leaves the badge in view without a number.
    /// </summary>
    static void ShowCost((Picture Frame, Label Number) badge, string picture, int amount) =>
        (badge.Frame.Sprite, badge.Number.Text) = (Assets.Sprite(picture), amount > 0 ? $"{amount}" : "");
}
