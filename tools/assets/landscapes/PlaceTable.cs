using System.Text.Json;

namespace Sanzhao.AssetTool.Landscapes;

/// <summary>The game's own table of places, read so that each place is painted exactly where its name tag will hang.</summary>
public sealed record PlaceTable(PlaceTable.Place[] Places)
{
    public sealed record Place(string Type, Spot[] Spots, string[]? SubLocations);

    public sealed record Spot(string Map, float X, float Y);

    public static PlaceTable Read() =>
        JsonSerializer.Deserialize<PlaceTable>(File.ReadAllText(Folders.Content("Places.json")), JsonSerializerOptions.Web)!;

    /// <summary>The places of one map, the farthest first.</summary>
    public static IEnumerable<(string Place, Spot Spot)> On(string map) =>
        from place in Read().Places
        from spot in place.Spots
        where spot.Map == map
        orderby spot.Y
        select (place.Type, spot);
}
