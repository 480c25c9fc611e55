namespace Sanzhao.Core.State;

/// <summary>An item with a count, or a manual with its level or progress.</summary>
public sealed class ItemIDAndNum(string id = "", int numbers = 0)
{
    public string id = id;
    public int numbers = numbers;
}

/// <summary>One row of a table keyed by number, as a save holds it.</summary>
public sealed class IntIDandNum(int id = 0, int numbers = 0)
{
    public int id = id;
    public int numbers = numbers;
}

/// <summary>A status, by its number, with its stacks.</summary>
public sealed class StatAndStack
{
    public int stat;
    public int stack;
}

/// <summary>A flow's progress under a number.</summary>
public sealed class IntIDandFlowProgress(int id, FlowProgress progress)
{
    public int id = id;
    public FlowProgress progress = progress;
}
