namespace Sanzhao.Core.Util;

/// <summary>A table with two keys. Asking for a first key that it lacks makes that key's inner table.</summary>
public sealed class MultiKeyDictionary<T1, T2, T3> where T1 : notnull where T2 : notnull
{
    readonly Dictionary<T1, Dictionary<T2, T3>> tables = [];

    public Dictionary<T2, T3> this[T1 key] => tables.TryGetValue(key, out var table) ? table : tables[key] = [];

    public bool ContainsKey(T1 first, T2 second) => tables.TryGetValue(first, out var table) && table.ContainsKey(second);
}
