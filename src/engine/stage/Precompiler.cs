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
    internal const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Each assembly is compiled once in a process, by the thread that was first asked to, and followed once.
    static readonly Dictionary<Assembly, Thread> compilers = [];
    static readonly HashSet<Assembly> followed = [];

    /// <param name="after">The start's own threads, which come first.</param>
    /// <param name="following">
    /// Whether to go on to the generic instantiations that the code of every assembly compiled so far reaches. That takes seconds,
    /// and takes the runtime's locks often enough to slow a start that runs beside it.
    /// </param>
    /// <returns>A thread that ends when every assembly asked for has been compiled.</returns>
    public static Thread Start(IReadOnlyList<Assembly> assemblies, IReadOnlyList<Thread> after, bool following = true)
    {
        lock (compilers)
        {
            var earlier = assemblies.Where(compilers.ContainsKey).Select(assembly => compilers[assembly]).Distinct().ToArray();
            var due = assemblies.Except(compilers.Keys).ToArray();
            var compiling = new Thread(() =>
            {
                foreach (var thread in after)
                    thread.Join();
                if (following)
                    Follow(due);
                else
                    foreach (var method in due.SelectMany(MethodsOf))
                        Compile(method, entry: false);
                foreach (var thread in earlier)
                    thread.Join();
            })
            { IsBackground = true, Name = nameof(Precompiler), Priority = ThreadPriority.Lowest };
            Array.ForEach(due, assembly => compilers[assembly] = compiling);
            compiling.Start();
            return compiling;
        }
    }

    /// <summary>Compiles the assemblies, and follows them with those compiled before that nothing has followed yet.</summary>
    static void Follow(Assembly[] due)
    {
        Assembly[] unfollowed;
        HashSet<Assembly> ours;
        lock (compilers)
        {
            unfollowed = [.. due.Concat(compilers.Keys).Distinct().Where(assembly => !followed.Contains(assembly))];
            followed.UnionWith(unfollowed);
            ours = [.. compilers.Keys];
        }
        new CodeReach(ours, method => Compile(method, entry: true)).Follow(unfollowed.SelectMany(MethodsOf));
    }

    static IEnumerable<MethodBase> MethodsOf(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.IsInterface
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null
        select method;

    /// <param name="entry">
    /// Whether to give the method an entry point first. One that implements an interface may have none yet, and then nothing is
    /// compiled for it until its first call. Making entry points takes locks that a start running beside it waits for.
    /// </param>
    static void Compile(MethodBase method, bool entry)
    {
        try
        {
            if (entry)
                _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception refusal) when (refusal is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            // A method that cannot be compiled ahead is compiled when it is first called, as it would have been anyway.
        }
    }
}
