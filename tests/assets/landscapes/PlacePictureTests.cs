/*
 * Holds the place table to its pictures, one for each place and sub-location, and keeps the name
 * tags inside fixed bounds and apart from each other.
 */
using Sanzhao.AssetTool.Landscapes;

namespace Sanzhao.AssetTool.Tests.Landscapes;

public class PlacePictureTests
{
    [Fact]
    public void Every_place_and_sub_location_has_one_picture_and_no_picture_lacks_a_place()
    {
        var wanted = PlaceTable.Read().Places.SelectMany(place => (place.SubLocations ?? []).Append(place.Type));

        Assert.Equal(
            wanted.Select(place => $"Place/{place}.webp").Order(StringComparer.Ordinal),
            Catalogue.Matching(["Place/"]).Select(asset => asset.Path));
    }

    [Fact]
    public void Name_tags_stay_clear_of_the_bars_and_of_each_other()
    {
        var spots = PlaceTable.Read().Places.SelectMany(place => place.Spots).ToList();

        Assert.All(spots, spot =>
        {
            Assert.InRange(spot.X, 110, 1810);
            Assert.InRange(spot.Y, 230, 850);
            // A spot matches itself, so a single match means no neighbour. Tags 200 apart across
            // pass even at the same height.
            Assert.Single(spots, other => other.Map == spot.Map && Math.Abs(other.X - spot.X) < 190 && Math.Abs(other.Y - spot.Y) < 135);
        });
    }
}
