namespace Sanzhao.Core.State;

/// <summary>An item laid into a crafting trial, and the slot and tab it came from.</summary>
public sealed record TriedItemsStruct(string id, int indexInInvSlots, int currentTab);
