namespace Sanzhao.Scenes;

/// <summary>The one table of places, content/Places.json: where each stands and which window it opens.</summary>
public sealed class PlaceTable
{
    public List<Place> places = [];

    public static List<Place> Load() => Assets.Record<PlaceTable>("Places")?.places ?? [];

    public sealed class Place
    {
        public WindowType type;
        public LocationWindowType layout;

        /// <summary>The name of the window's class.</summary>
        public string window = "";

        public List<Spot> spots = [];
        public List<WindowType> subLocations = [];

        public Spot? On(Map map) => spots.Find(spot => spot.map == map);
    }

    /// <summary>The centre of a place's vignette on a painted map.</summary>
    public sealed class Spot
    {
        public Map map;
        public float x, y;

        public Vector2 Centre() => new(x, y);
    }
}
