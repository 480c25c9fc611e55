namespace Sanzhao.Engine;

/// <summary>Finds the game's classes by name or by family, for behaviour that data selects.</summary>
public static class Classes
{
    /// <summary>A new instance of the class of that plain name within a family, or none when there is no such class.</summary>
    public static T? Create<T>(string name) where T : class =>
        Family<T>.Members.FirstOrDefault(type => type.Name == name) is { } type ? (T)Activator.CreateInstance(type)! : null;

    /// <summary>One new instance of every concrete class of a family, its base included, ordered by name.</summary>
    public static List<T> CreateAll<T>() where T : class => [.. Family<T>.Members.Select(type => (T)Activator.CreateInstance(type)!)];

    static class Family<T>
    {
        public static readonly Type[] Members =
        [
            .. typeof(T).Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal),
        ];
    }
}
