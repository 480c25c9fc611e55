/*
 * Pictures what the interface lays over a map and then the maps themselves, all in one game on the
 * quiet content. ShootInterface runs first, on the map where the game begins: it weakens the hero,
 * raises hints and warnings, plays the effects and goes through a night. Shoot then visits each
 * map and ends with the places inside 十二连环坞.
 */
namespace Sanzhao.Playtest.Gallery;

/// <summary>The six maps with every place unlocked, and what the interface lays over them.</summary>
sealed class MapShots : IGalleryArea
{
    public string Name => "map";

    public void Shoot(Studio studio)
    {
        var player = studio.Start(QuietWorld.Content);
        player.StartQuietGame();
        ShootInterface(studio, player);
        foreach (var map in StaticData.MapOfScene.Values)
        {
            player.GoTo(map);
            WarningMsgManager.Instance.ShowMsg($"解锁了新场景：{map}", WarningColor.blue);
            player.Wait(0.1f);
            studio.Shot(map.ToString());
        }
        player.GoTo(Map.江陵);
        // Sent before the click that opens the list, so that a locked, a deactivated and a hinted
        // sub-location stand in the same picture.
        player.Send(EventCode.LockButton, WindowType.十二连环坞_禁地);
        player.Send(EventCode.DeactiveButton, WindowType.十二连环坞_客房);
        player.Send(EventCode.ShowPlotHint, new PlotHintArgs(true, WindowType.十二连环坞_宴宾台, FlowName.噩梦初醒));
        player.Click("Places/十二连环坞");
        player.Wait(1);
        WarningMsgManager.Instance.ShowMsg("客房里有人，不便打扰", WarningColor.Red);
        player.Wait(0.1f);
        studio.Shot("sub-locations");
    }

    static void ShootInterface(Studio studio, Player player)
    {
        Data.GetStat(new StatArgs(StatType.Poisoned, 3));
        Data.GetStat(new StatArgs(StatType.Strong, 2));
        Data.health = Data.MaxHealth / 10;
        player.Send(EventCode.OnUpdateHealth);
        player.Send(EventCode.ShowPlotHint, new PlotHintArgs(true, WindowType.八方酒馆, FlowName.噩梦初醒));
        player.Send(EventCode.ShowPlotHint, new PlotHintArgs(false, WindowType.集市, FlowName.初入大漠));
        player.Send(EventCode.DeactiveButton, WindowType.后山);
        WarningMsgManager.Instance.ShowMsg("行动力不足", WarningColor.Red);
        WarningMsgManager.Instance.ShowMsg("解锁了新场景：铁匠铺", WarningColor.blue);
        WarningMsgManager.Instance.ShowMsg("获得金钱 20", WarningColor.Gold);
        player.Wait(2);
        player.Click("CharacterStatUI/Stat");
        player.Wait(0.5f);
        studio.Shot("busy");
        player.Wait(3);
        // The effects stand 460 units apart by enum value, so value 0 lands at x 500 and value 1
        // at x 960, and one picture can hold them side by side.
        foreach (var effect in Enum.GetValues<VFXName>())
            player.Send(EventCode.ShowVfx, new vfxArgs(new Vector2(500 + 460 * (int)effect, 540), effect));
        ExtentedButtonPack.Instance.ShowButton(["装备", "卸下"], [null, null], player.Find("Places/驿站"));
        player.Wait(0.1f);
        studio.Shot("effects");

        player.Click("QuestionMark");
        player.Wait(2);
        studio.Shot("glossary");
        player.Press(Key.Escape);
        player.Press(Key.S);
        studio.Shot("confirm");
        player.Click("ConfirmButton");
        player.Wait(2.5f);
        studio.Shot("night");
        player.WaitForMap();
        // The same game goes on to the map pictures, so the low health and the deactivated 后山 are
        // put back here.
        Data.health = Data.MaxHealth;
        player.Send(EventCode.ReActiveButton, WindowType.后山);
    }
}
