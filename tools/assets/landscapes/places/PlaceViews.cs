using Sanzhao.AssetTool.Landscapes.Motifs;

namespace Sanzhao.AssetTool.Landscapes.Places;

/// <summary>
/// The pictures that the windows of one region's places show. Outdoor views build on the vignette the player knows from the map.
/// </summary>
public abstract class PlaceViews(Mood daylight) : IAssetSet
{
    public abstract IEnumerable<Asset> Assets();

    protected Asset Outdoors(string place, Action<Scene> compose) => View(place, daylight, compose);

    protected static Asset Indoors(string place, Action<Scene> compose) => View(place, Mood.Indoors, compose);

    protected static Asset View(string place, Mood mood, Action<Scene> compose) => Scene.Picture($"Place/{place}", 960, 540, mood, compose);
}
