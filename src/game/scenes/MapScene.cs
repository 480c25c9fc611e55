/*
 * Turns the table of places into the two canvases of a map scene: a still one with the painted map
 * and its places, and a varying one with the windows and whatever lies over them. Build first
 * picks the places that have a spot on the map, and both canvases use that list. Layout makes a
 * node from a template, Window makes sure that it carries a window component, and PlaceWindow adds
 * the data of the place.
 */
namespace Sanzhao.Scenes;

/// <summary>Builds any of the six maps from the table of places. A window's layout is the template "Window/" + its class name.</summary>
public static class MapScene
{
    /// <summary>
    /// The class name here picks both the template and, where the template has no window component,
    /// the class to create.
    /// </summary>
    static readonly (WindowType Type, string Window)[] FunctionWindows =
    [
        (WindowType.人物, "CharacterWindow"), (WindowType.制作, "CraftSystemWindow"), (WindowType.背包, "InventoryWindow"),
        (WindowType.修习, "PractiseWindow"), (WindowType.日志, "MissionWindow"), (WindowType.奇遇, "RandomEventWindow"),
        (WindowType.系统, "SystemWindow"),
    ];

    public static IEnumerable<Node> Build(Map map)
    {
        // This filter is what lets the code below take On(map) as not null.
        var places = PlaceTable.Load().FindAll(place => place.On(map) is not null);
        yield return new Node("Canvas_Static")
        {
            new UIManagerStatic(),
            new Picture("BgImage", $"WorldMapBG/{map}").Fill(),
            BaseScene.Build(places.Select(place => (place.type, place.On(map)!.Centre()))),
        }.Fill();
        yield return new Node("Canvas_Vary")
        {
            new UIManager_Vary(),
            TopMostPropertyPanel.Build(),
            new Node("Windows")
            {
                places.Select(PlaceWindow),
                Layout("LocationNPCWindow"),
                FunctionWindows.Select(entry => Window(entry.Window, entry.Type).Node),
                Layout("TutorialManager"),
                KeyWordGuideWindow.Build(new KeyWordGuideWindow()),
            }.Fill(),
            VFXManager.Build(new VFXManager()),
            BlackScreenCtrl.Build(),
            Layout("PlotTalk"),
        }.Fill();
    }

    static Node Layout(string className)
    {
        var build = Templates.Find($"Window/{className}") ?? throw new InvalidDataException($"There is no template Window/{className}.");
        var layout = build();
        layout.Name = className;
        return layout;
    }

    // Several classes may share one layout, which then leaves the component off.
    static WindowBase Window(string className, WindowType type)
    {
        var layout = Layout(className);
        // A component that the template already carries wins; the class name is used to create one
        // when there is none.
        var window = layout.Get<WindowBase>() ?? layout.Add(Classes.Create<WindowBase>(className)!);
        (layout.Name, window.thisWindowType) = ($"{type}Window", type);
        return window;
    }

    static Node PlaceWindow(PlaceTable.Place place)
    {
        var window = Window(place.window, place.type);
        window.locationType = place.layout;
        // The cast stands inside the loop, so a place without sub-locations may use any
        // WindowBase, while one that lists them needs a WindowBase_SubLoc or the cast throws.
        foreach (var part in place.subLocations)
            ((WindowBase_SubLoc)window).subLocations.Add(part, LocationManager.Of(part));
        return window.Node;
    }
}
