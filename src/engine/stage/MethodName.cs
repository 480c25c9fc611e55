using System.Reflection;

namespace Sanzhao.Engine;

/// <summary>
/// A method, with the types that its class and it are instantiated over, as a line of text that stays the same from one build to
/// the next while the method keeps its name and parameters, and that finds the method again in another process.
/// </summary>
/// <remarks>
/// The fields are separated by tabs: the class, the method's name, the method's own type arguments if any, and its parameters as
/// declared. Types carry the simple name of their assembly, so that a change of version does not lose them.
/// </remarks>
public static class MethodName
{
    /// <returns>
    /// None for a method that no other process could find again: one made at run time, one over pointers, or shared code over
    /// classes, which has no one set of types.
    /// </returns>
    public static string? Of(MethodBase method)
    {
        if (method.DeclaringType is not { } owner || TypeName(owner) is not { } ownerName)
            return null;
        string?[] arguments = method.IsGenericMethod ? [.. method.GetGenericArguments().Select(TypeName)] : [];
        if (arguments.Contains(null))
            return null;
        return string.Join('\t', [ownerName, method.Name, .. arguments, Parameters(method)]);
    }

    /// <returns>None where the class, a type or the method no longer exists, or the types do not fit it.</returns>
    public static MethodBase? Find(string name)
    {
        var fields = name.Split('\t');
        if (fields.Length < 3 || Type.GetType(fields[0], throwOnError: false) is not { } owner)
            return null;
        var arguments = fields[2..^1].Select(argument => Type.GetType(argument, throwOnError: false)).ToArray();
        if (arguments.Contains(null))
            return null;
        var method = owner.GetMethods(Precompiler.Declared).Concat<MethodBase>(owner.GetConstructors(Precompiler.Declared)).FirstOrDefault(
            candidate => candidate.Name == fields[1] && (candidate.IsGenericMethodDefinition ? candidate.GetGenericArguments().Length : 0) == arguments.Length
                && Parameters(candidate) == fields[^1]);
        try
        {
            return arguments.Length > 0 && method is MethodInfo generic ? generic.MakeGenericMethod(arguments!) : method;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>As declared, so that an overload over the class's own type arguments reads the same in every instantiation.</summary>
    static string Parameters(MethodBase method) =>
        $"({string.Join(',', method.Module.ResolveMethod(method.MetadataToken)!.GetParameters().Select(parameter => parameter.ParameterType))})";

    static string? TypeName(Type type) => Plain(type) is { } plain ? $"{plain}, {type.Assembly.GetName().Name}" : null;

    static string? Plain(Type type)
    {
        if (type.IsPointer || type.IsByRef || type.ContainsGenericParameters || type.FullName is null || type.FullName.Contains("System.__Canon"))
            return null;
        if (type.IsArray)
            return Plain(type.GetElementType()!) is { } element ? $"{element}[{new string(',', type.GetArrayRank() - 1)}]" : null;
        if (!type.IsConstructedGenericType)
            return type.FullName;
        var arguments = type.GetGenericArguments().Select(TypeName).ToArray();
        return arguments.Contains(null) ? null : $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments.Select(argument => $"[{argument}]"))}]";
    }
}
