namespace Sanzhao.Core.State;

/// <summary>An item laid into a crafting trial, and the slot and tab it came from.</summary>
public sealed record TriedItemsStruct(string id, int indexInInvSlots, int currentTab);

/// <summary>What the crafting window asks of a trial.</summary>
public static class ThisProjectExtension
{
    public static bool ContainsID(this IEnumerable<TriedItemsStruct> origin, string id) => origin.Any(item => item.id == id);
}
