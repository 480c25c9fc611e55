namespace Sanzhao.Story.World;

/// <summary>How a place presents itself in the people panel.</summary>
public sealed class LocationInfo
{
    public string locationName = "";
    public string des = "";
    public string sceneImg = "";
    public string btnText = "";
    public WindowType windowType;

    /// <summary>The sound of entering.</summary>
    public string BGS = "";

    /// <summary>Said of a story place or a sub-location while nobody stands there.</summary>
    public string hintStr = "此处眼下无事，改日再来吧";

    public string PicturePath => sceneImg == "" ? $"Place/{windowType}" : sceneImg;
}

/// <summary>The descriptions of all places.</summary>
public static class LocationManager
{
    public static readonly Dictionary<WindowType, LocationInfo> locations = [];

    public static void Init()
    {
        Stage.WhenStopped(locations.Clear);
        locations.Clear();
    }

    /// <summary>Reads every place, and touches nothing of the stage while it does.</summary>
    public static void Read()
    {
        foreach (var place in ResourceManager.LoadAllAssets<LocationInfo>(ResourceType.Location))
        {
            if (!locations.TryAdd(place.windowType, place))
                Log.Error($"The place {place.windowType} is written twice.");
        }
    }

    /// <summary>A place without a description still opens, under its bare name.</summary>
    public static LocationInfo Of(WindowType place) =>
        locations.GetValueOrDefault(place)
            ?? new LocationInfo { windowType = place, locationName = $"{place}".Split('_')[^1], btnText = "进入" };
}
