using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sanzhao.Engine;

/// <summary>
/// Compiles every method of an assembly on a spare core, with the generic instantiations that they reach, so that a frame that
/// first goes through them, such as the title's first or the first battle's, does not wait for the compiler. Compiling runs
/// nothing, and changes nothing that the game does.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Each assembly is compiled once in a process, by the thread that was first asked to.
    static readonly Dictionary<Assembly, Thread> compilers = [];

    /// <param name="after">The start's own threads, which come first.</param>
    /// <returns>A thread that ends when every assembly asked for has been compiled.</returns>
    public static Thread Start(IReadOnlyList<Assembly> assemblies, IReadOnlyList<Thread> after)
    {
        lock (compilers)
        {
            var earlier = assemblies.Where(compilers.ContainsKey).Select(assembly => compilers[assembly]).Distinct().ToArray();
            var due = assemblies.Except(compilers.Keys).ToArray();
            var ours = compilers.Keys.Concat(due).ToHashSet();
            var compiling = new Thread(() =>
            {
                foreach (var thread in after)
                    thread.Join();
                new CodeReach(ours, Compile).Follow(due.SelectMany(MethodsOf));
                foreach (var thread in earlier)
                    thread.Join();
            })
            { IsBackground = true, Name = nameof(Precompiler), Priority = ThreadPriority.Lowest };
            Array.ForEach(due, assembly => compilers[assembly] = compiling);
            compiling.Start();
            return compiling;
        }
    }

    static IEnumerable<MethodBase> MethodsOf(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.IsInterface
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null
        select method;

    static void Compile(MethodBase method)
    {
        try
        {
            // A method that implements an interface may have no entry point yet, and code compiled for it then is not the code
            // that its first call finds, which compiles it again; asking for its address first gives it one.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception refusal) when (refusal is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            // A method that cannot be compiled ahead is compiled when it is first called, as it would have been anyway.
        }
    }
}
