using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sanzhao.Engine;

/// <summary>
/// Compiles every method of an assembly on a spare core, or only the methods that a list names, so that a frame that first goes
/// through them, such as the title's first or the first battle's, does not wait for the compiler. Compiling runs nothing, and
/// changes nothing that the game does.
/// </summary>
/// <remarks>
/// The framework's collections and queries over the game's own types and over numbers have no code until something uses them,
/// and which of them a moment of the game goes through cannot be told from its code alone without compiling far more than it
/// needs; a <see cref="CompileRecorder"/> lists them by playing that moment.
/// </remarks>
public static class Precompiler
{
    internal const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Each assembly is compiled once in a process, by the thread that was first asked to.
    static readonly Dictionary<Assembly, Thread> compilers = [];

    // The compiling threads that may still run, those that follow only a list included, which no assembly names.
    static readonly List<Thread> started = [];

    /// <param name="after">The start's own threads, which come first.</param>
    /// <param name="named">Methods by <see cref="MethodName"/>, compiled after the assemblies; lines that find none are passed over.</param>
    /// <param name="entryPoints">
    /// Whether to give each method an entry point first. One that implements an interface may have none yet, and then nothing is
    /// compiled for it until its first call. Making entry points takes locks that a start running beside it waits for.
    /// </param>
    /// <returns>
    /// A thread that ends when every assembly asked for has been compiled. It runs at the stage's own priority: the stage may wait
    /// for a method that it is compiling, or for a lock that it holds, and a system that starves a lower thread would stall it.
    /// </returns>
    public static Thread Start(IReadOnlyList<Assembly> assemblies, IReadOnlyList<Thread> after, IEnumerable<string>? named = null,
        bool entryPoints = true)
    {
        lock (compilers)
        {
            var earlier = assemblies.Where(compilers.ContainsKey).Select(assembly => compilers[assembly]).Distinct().ToArray();
            var due = assemblies.Except(compilers.Keys).ToArray();
            var compiling = new Thread(() =>
            {
                foreach (var thread in after)
                    thread.Join();
                foreach (var method in due.SelectMany(MethodsOf))
                    Compile(method, entryPoints);
                foreach (var method in (named ?? []).SelectMany(MethodName.Find))
                    Compile(method, entryPoints);
                foreach (var thread in earlier)
                    thread.Join();
            })
            { IsBackground = true, Name = nameof(Precompiler) };
            Array.ForEach(due, assembly => compilers[assembly] = compiling);
            started.RemoveAll(thread => !thread.IsAlive);
            started.Add(compiling);
            compiling.Start();
            return compiling;
        }
    }

    /// <summary>
    /// Waits until everything that the process was asked to compile has been, so that what is measured next does not share the
    /// cores with the compiler.
    /// </summary>
    public static void WaitForAll()
    {
        Thread[] compiling;
        lock (compilers)
            compiling = [.. started];
        foreach (var thread in compiling)
            thread.Join();
    }

    static IEnumerable<MethodBase> MethodsOf(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.IsInterface
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null
        select method;

    static void Compile(MethodBase method, bool entryPoint)
    {
        try
        {
            if (entryPoint)
                _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception refusal) when (refusal is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            // A method that cannot be compiled ahead is compiled when it is first called, as it would have been anyway.
        }
    }
}
