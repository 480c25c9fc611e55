/*
 * Compares the icon paths in the asset catalogue with those that the data tables and StatType call
 * for, so that a missing and a surplus icon both fail, then looks for each file in the content
 * folder.
 */
using System.Text.Json.Nodes;
using Sanzhao.Core.Data;

namespace Sanzhao.AssetTool.Tests.Icons;

public class IconTests
{
    static IEnumerable<string> Ids(string file, string list) =>
        JsonNode.Parse(File.ReadAllText(Folders.Content($"Data/{file}_Data.json")))![list]!.AsArray().Select(item => (string)item!["ID"]!);

    [Fact]
    public void Every_item_manual_and_status_has_an_icon_and_no_icon_is_left_over()
    {
        var manuals = Ids("Card", "cards").ToList();
        // A manual counts as an item and again as a skill below, so it needs two icons.
        var items = new[] { "Supply", "Accessory", "SpecialItem" }.SelectMany(file => Ids(file, "items")).Concat(manuals);
        string[] wanted =
        [
            .. items.Select(id => id.StartsWith("Food", StringComparison.Ordinal) ? $"AllFoodIcon/{id}" : $"Items/{id}"),
            .. manuals.Select(id => $"Skill/{id}"),
            .. Enum.GetNames<StatType>().Select(status => $"Status/{status}"),
        ];

        var drawn = Catalogue.Matching(["Atlas/"]).Select(asset => asset.Path).ToList();

        // Order and duplicates count here, so the catalogue must list its paths in ordinal order.
        Assert.Equal(wanted.Select(name => $"Atlas/{name}.webp").Order(StringComparer.Ordinal), drawn);
        Assert.All(drawn, path => Assert.True(File.Exists(Folders.Content(path)), path));
    }
}
