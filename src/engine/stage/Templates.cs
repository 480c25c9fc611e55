using System.Reflection;

namespace Sanzhao.Engine;

/// <summary>Marks a static method without parameters that builds a node, making it the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Fresh copies of declared layouts, addressed by path.</summary>
public static class Templates
{
    static readonly Dictionary<Assembly, Dictionary<string, Func<Node>>> byAssembly = [];

    /// <summary>The builder of the template at a path, or none. What it builds has no parent yet.</summary>
    public static Func<Node>? Find(string path)
    {
        var code = Stage.Game.Code;
        if (!byAssembly.TryGetValue(code, out var templates))
            byAssembly[code] = templates = Scan(code);
        return templates.GetValueOrDefault(path);
    }

    static Dictionary<string, Func<Node>> Scan(Assembly code) =>
        (from type in code.GetTypes()
         from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
         where method.ReturnType.IsAssignableTo(typeof(Node))
         from mark in method.GetCustomAttributes<TemplateAttribute>()
         select (mark.Path, method.CreateDelegate<Func<Node>>())).ToDictionary();
}
