/*
 * Offers the unlocked maps as rows and sends the hero to the chosen one for a fixed fare. Init
 * wraps each row of the layout, and each opening refills the rows from the game data and chooses
 * the current map. A click passes through OnClickDesBtn, which keeps the single choice and decides
 * whether the set-out button can be pressed.
 */
namespace Sanzhao.Story.World;

/// <summary>The post station, which takes the hero to any map that the story has opened.</summary>
public sealed partial class YiZhanWindow : WindowBase_RightPackLoction
{
    public const int Fare = 20;
    const int destinationsAmount = 5;

    Button setoutBtn = null!;
    DestinationBtnInfo[] destinations = [];
    DestinationBtnInfo? currentChosenBtn;

    public override bool IsNPCChatable => false;

    public override void Init()
    {
        base.Init();
        destinations =
            [.. rightPack.Find("ButtonContainer").Children.Select(button => new DestinationBtnInfo((Button)button, OnClickDesBtn))];
        setoutBtn = rightPack.Find<Button>("SetOutBtn");
        setoutBtn.Clicked += SetOut;
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        ResetDestionations();
    }

    public void ResetDestionations()
    {
        foreach (var (index, destination) in destinations.Index())
        {
            // With three maps unlocked, rows 3 and 4 get the default value of Map.
            var map = gd.UnlockedMap.ElementAtOrDefault(index);
            destination.SetDes(map, SpriteManager.Instance.GetYizhanDesSprite(map));
        }
        // If no row holds the current map, Find gives null, which clears the choice and disables
        // the button.
        OnClickDesBtn(Array.Find(destinations, destination => destination.des == gd.CurrentMap));
    }

    public void OnClickDesBtn(DestinationBtnInfo? info)
    {
        currentChosenBtn = info;
        foreach (var destination in destinations)
            destination.ShowChoice(destination == info);
        CheckAndSettingSetOutBtn();
    }

    /// <summary>
    /// SetOut relies on this check when it reads the choice without a null test.
    /// </summary>
    public void CheckAndSettingSetOutBtn() =>
        setoutBtn.Interactable = currentChosenBtn is not null && currentChosenBtn.des != gd.CurrentMap;

    public bool NotEnoughMoney() => gd.Money < Fare;

    public void SetOut()
    {
        // The scene is looked up before the fare is taken, so a map without one costs nothing.
        if (NotEnoughMoney())
        {
            WarningMsgManager.Instance.ShowMsg("金钱不足", WarningColor.Red);
        }
        else if (Travel.SceneOf(currentChosenBtn!.des) is { } scene)
        {
            Rewards.ChangeMoney(-Fare);
            Travel.SetOut(scene);
        }
    }
}
