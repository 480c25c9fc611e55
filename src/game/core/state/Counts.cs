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
