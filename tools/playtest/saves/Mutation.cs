/*
 * Makes a damaged copy of a save's JSON text. One time in ten the text is cut short, one time in
 * ten a single character is overwritten, and otherwise OfAValue changes one value and leaves the
 * JSON well formed.
 */
using System.Text.Json.Nodes;

namespace Sanzhao.Playtest.Saves;

/// <summary>Damages the text of a save in one of the ways that a disk, an editor or another version might.</summary>
static class Mutation
{
    /// <summary>
    /// Each entry is JSON source, so strings carry their own quotes.
    /// </summary>
    static readonly string[] Oddities =
    [
        "null", "true", "[]", "{}", "[null]", "\"\"", "\"Food999\"", "\"Miji3\"", "\"Acc9\"", "\"Special1\"",
        "0", "1", "-1", "-5", "7", "93", "240",
        "0.5", "9999999", "2147483647", "-2147483648", "1e99",
    ];

    public static string Of(string save, Random random)
    {
        int place = random.Next(save.Length);
        return random.Next(10) switch
        {
            0 => save[..place],
            1 => save.Remove(place, 1).Insert(place, $"{(char)random.Next(32, 127)}"),
            _ => OfAValue(JsonNode.Parse(save)!.AsObject(), random),
        };
    }

    static string OfAValue(JsonObject root, Random random)
    {
        var victim = random.Pick(root).Value!;
        // At each level the walk goes deeper with a chance of four in five, until it stops or
        // meets a value without children.
        while (Children(victim) is { Count: > 0 } children && random.Next(5) > 0)
            victim = random.Pick(children);

        switch (victim.Parent, random.Next(5))
        {
            case (JsonArray list, 0):
                list.Remove(victim);
                break;
            case (JsonArray list, 1):
                // A node that already has a parent can't be added again, hence the clone.
                list.Add(victim.DeepClone());
                break;
            case (JsonObject record, 0):
                record.Remove(victim.GetPropertyName());
                break;
            default:
                victim.ReplaceWith(JsonNode.Parse(random.Pick(Oddities)));
                break;
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// A JSON null is a null reference here, with no parent to change it through, so OfType drops
    /// it.
    /// </summary>
    static List<JsonNode> Children(JsonNode node) => node switch
    {
        JsonArray list => [.. list.OfType<JsonNode>()],
        JsonObject record => [.. record.Select(entry => entry.Value).OfType<JsonNode>()],
        _ => [],
    };
}
