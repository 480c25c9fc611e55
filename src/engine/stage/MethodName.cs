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
        return string.Join('\t', [ownerName, method.Name, .. arguments, Parameters(method)]);
    }

    /// <returns>None where the class, a type or the method no longer exists, or the types do not fit it.</returns>
    public static MethodBase? Find(string name)
    {
        var fields = name.Split('\t');
        if (fields.Length < 3 || TypeOf(fields[0]) is not { } owner)
            return null;
        var arguments = fields[2..^1].Select(TypeOf).ToArray();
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
