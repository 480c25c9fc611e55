using System.Reflection;
using System.Text.RegularExpressions;

namespace Sanzhao.Engine;

/// <summary>
/// A method, with the types that its class and it are instantiated over, as a line of text that stays the same from one build to
/// the next while the method keeps its name and parameters, and that finds the method again in another process.
/// </summary>
/// <remarks>
/// The fields are separated by tabs: the class, the method's name, the method's own type arguments if any, and its parameters as
/// declared. Types carry the simple name of their assembly, so that a change of version does not lose them.
/// <para>
/// The compiler names what it makes of a method, its lambdas, local functions, iterators and closures, after the method with a
/// number that counts the methods of the class, and its anonymous types with one that counts those of the assembly; the numbers
/// move with an edit anywhere else in the class or the assembly. They are left out of the line, and the method's own name, which
/// the compiler's names keep, and the number of the lambda or closure within the method tell them apart. What only the numbers
/// told apart, such as the lambdas of two overloads, then goes by one line, which finds all of them.
/// </para>
/// </remarks>
public static partial class MethodName
{
    /// <returns>
    /// None for a method that no other process could find again: one made at run time or one over pointers. Code shared by every
    /// class is named over one class that fits, whose code it is; it is none where no plain class fits.
    /// </returns>
    public static string? Of(MethodBase method)
    {
        if (method.DeclaringType is not { } owner || TypeName(owner) is not { } ownerName)
            return null;
        string?[] arguments = method is MethodInfo { IsGenericMethod: true } generic
            ? [.. Arguments(generic.GetGenericArguments(), generic.GetGenericMethodDefinition().GetGenericArguments())]
            : [];
        if (arguments.Contains(null))
            return null;
        return Unnumbered(string.Join('\t', [ownerName, method.Name, .. arguments, Parameters(method)]));
    }

    /// <returns>
    /// Every method that the line names, usually one: none where the class, a type or the method no longer exists, or the types do
    /// not fit it.
    /// </returns>
    public static IReadOnlyList<MethodBase> Find(string name)
    {
        var fields = name.Split('\t');
        if (fields.Length < 3)
            return [];
        var arguments = fields[2..^1].Select(TypesOf).ToArray();
        return
        [
            .. from owner in TypesOf(fields[0])
               from candidate in owner.GetMethods(Precompiler.Declared).Concat<MethodBase>(owner.GetConstructors(Precompiler.Declared))
               where Unnumbered(candidate.Name) == fields[1]
                   && (candidate.IsGenericMethodDefinition ? candidate.GetGenericArguments().Length : 0) == arguments.Length
                   && Unnumbered(Parameters(candidate)) == fields[^1]
               from types in Choices(arguments)
               select Instantiated(candidate, types) into method
               where method is not null
               select method,
        ];
    }

    static MethodBase? Instantiated(MethodBase method, Type[] arguments)
    {
        try
        {
            return arguments.Length > 0 && method is MethodInfo generic ? generic.MakeGenericMethod(arguments) : method;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>As declared, so that an overload over the class's own type arguments reads the same in every instantiation.</summary>
    static string Parameters(MethodBase method) =>
        $"({string.Join(',', method.Module.ResolveMethod(method.MetadataToken)!.GetParameters().Select(parameter => parameter.ParameterType))})";

    /// <summary>The compiler's names without the numbers that count the methods of a class or the anonymous types of an assembly.</summary>
    static string Unnumbered(string text) => CompilersNumber().Replace(text, "");

    // After "<Method>b__" or "<Method>g__Local|" the number of the method in its class comes before that of the lambda in the
    // method; an iterator's "<Method>d__", a closure's "<>c__DisplayClass" and a generic method's lambdas' "<>c__" carry the
    // method's number alone or first; "<>f__AnonymousType" carries the anonymous type's number in the assembly.
    [GeneratedRegex(@"(?<=>[a-z]__|>g__[^|<>\t]+\||<>c__DisplayClass)[0-9]+_(?=[0-9])|(?<=>d__|<>c__|<>f__AnonymousType)[0-9]+")]
    private static partial Regex CompilersNumber();

    /// <summary>A type named by <see cref="TypeName"/>: several where the compiler's numbers alone told them apart.</summary>
    static IReadOnlyList<Type> TypesOf(string name)
    {
        if (!name.Contains('<'))
            return TypeOf(name) is { } type ? [type] : [];
        int comma = TopLevel(name).LastOrDefault(index => name[index] == ',', -1);
        return comma < 0 ? [] : [.. PlainTypes(name[..comma], name[(comma + 1)..].Trim())];
    }

    /// <summary>None where the class no longer exists, or its types no longer fit it.</summary>
    static Type? TypeOf(string name)
    {
        try
        {
            return Type.GetType(name, throwOnError: false);
        }
        catch (Exception unfit) when (unfit is ArgumentException or TypeLoadException)
        {
            return null;
        }
    }

    /// <summary>The indices of a name that no brackets enclose.</summary>
    static IEnumerable<int> TopLevel(string name)
    {
        int depth = 0;
        for (int index = 0; index < name.Length; index++)
        {
            depth += name[index] switch { '[' => 1, ']' => -1, _ => 0 };
            if (depth == 0 && name[index] is not ']')
                yield return index;
        }
    }

    /// <summary>Where the bracket that the text opens with closes.</summary>
    static int Closing(string text)
    {
        int depth = 0;
        for (int index = 0; ; index++)
        {
            if (text[index] == '[')
                depth++;
            else if (text[index] == ']' && --depth == 0)
                return index;
        }
    }

    /// <summary>What <see cref="Plain"/> wrote: a class by its full name, then its type arguments, then the ranks of arrays of it.</summary>
    static IEnumerable<Type> PlainTypes(string plain, string assemblyName)
    {
        int bracket = plain.IndexOf('[', StringComparison.Ordinal);
        string definition = bracket < 0 ? plain : plain[..bracket], rest = bracket < 0 ? "" : plain[bracket..];
        var found = Definitions(definition, assemblyName);
        if (rest.StartsWith("[[", StringComparison.Ordinal))
        {
            int end = Closing(rest);
            var arguments = Split(rest[1..end]).Select(TypesOf).ToArray();
            found = [.. from generic in found from types in Choices(arguments) select Constructed(generic, types) into type where type is not null select type];
            rest = rest[(end + 1)..];
        }
        foreach (var rank in rest.Split(']', StringSplitOptions.RemoveEmptyEntries))
            found = [.. found.Select(type => rank.Length == 1 ? type.MakeArrayType() : type.MakeArrayType(rank.Length))];
        return found;
    }

    /// <summary>The arguments between "[" and "]", each within brackets of its own.</summary>
    static IEnumerable<string> Split(string arguments)
    {
        int depth = 0, start = 0;
        for (int index = 0; index < arguments.Length; index++)
        {
            if (arguments[index] == '[' && depth++ == 0)
                start = index + 1;
            else if (arguments[index] == ']' && --depth == 0)
                yield return arguments[start..index];
        }
    }

    static Type? Constructed(Type definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The classes of that full name without the compiler's numbers, outer classes first and nested ones after a "+".</summary>
    static List<Type> Definitions(string fullName, string assemblyName)
    {
        Assembly assembly;
        try
        {
            assembly = Assembly.Load(assemblyName);
        }
        catch (Exception missing) when (missing is IOException or BadImageFormatException or ArgumentException)
        {
            return [];
        }
        var names = fullName.Split('+');
        List<Type> found = assembly.GetType(names[0]) is { } outer ? [outer]
            : names[0].Contains('<') ? [.. OuterGenerated(assembly).Where(type => Unnumbered(type.FullName!) == names[0])]
            : [];
        foreach (var nested in names[1..])
            found = [.. found.SelectMany(type => type.GetNestedTypes(Precompiler.Declared)).Where(type => Unnumbered(type.Name) == nested)];
        return found;
    }

    /// <summary>The classes that the compiler adds to an assembly outside any class, such as anonymous types.</summary>
    static Type[] OuterGenerated(Assembly assembly)
    {
        lock (outerGenerated)
        {
            if (!outerGenerated.TryGetValue(assembly, out var types))
                outerGenerated[assembly] = types = [.. assembly.GetTypes().Where(type => !type.IsNested && type.Name.StartsWith('<'))];
            return types;
        }
    }

    static readonly Dictionary<Assembly, Type[]> outerGenerated = [];

    /// <summary>Every way of taking one type from each list.</summary>
    static IEnumerable<Type[]> Choices(IReadOnlyList<Type>[] lists) =>
        lists.Aggregate<IReadOnlyList<Type>, IEnumerable<Type[]>>([[]], (chosen, list) => from types in chosen from type in list select (Type[])[.. types, type]);

    static string? TypeName(Type type) => Plain(type) is { } plain ? $"{plain}, {type.Assembly.GetName().Name}" : null;

    static string? Plain(Type type)
    {
        if (type.IsPointer || type.IsByRef || type.ContainsGenericParameters || type.FullName is null || type == Shared)
            return null;
        if (type.IsArray)
            return Plain(type.GetElementType()!) is { } element ? $"{element}[{new string(',', type.GetArrayRank() - 1)}]" : null;
        if (!type.IsConstructedGenericType)
            return type.FullName;
        var definition = type.GetGenericTypeDefinition();
        var arguments = Arguments(type.GetGenericArguments(), definition.GetGenericArguments());
        return arguments.Contains(null) ? null : $"{definition.FullName}[{string.Join(',', arguments.Select(argument => $"[{argument}]"))}]";
    }

    static string?[] Arguments(Type[] arguments, Type[] parameters) =>
        [.. arguments.Zip(parameters, (argument, parameter) => argument == Shared ? StandIn(parameter) : TypeName(argument))];

    /// <summary>The runtime's placeholder in code that every class shares.</summary>
    static readonly Type Shared = typeof(object).Assembly.GetType("System.__Canon")!;

    /// <summary>A class that the parameter takes, whose code is the shared code: any class where it asks for none in particular.</summary>
    static string? StandIn(Type parameter)
    {
        bool needsMaking = parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint);
        var fits = parameter.GetGenericParameterConstraints() switch
        {
            [] => typeof(object),
            [{ IsClass: true, ContainsGenericParameters: false } baseClass] when !needsMaking
                || (!baseClass.IsAbstract && baseClass.GetConstructor(Type.EmptyTypes) is not null) => baseClass,
            _ => null,
        };
        return fits is null ? null : TypeName(fits);
    }
}
