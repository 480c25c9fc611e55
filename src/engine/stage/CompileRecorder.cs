using System.Diagnostics.Tracing;
using System.Reflection;
using System.Reflection.Emit;

namespace Sanzhao.Engine;

/// <summary>
/// Hears the runtime compile methods, and lists by <see cref="MethodName"/> those that the thread which made it compiles for the
/// first time until <see cref="End"/>: the code that a moment of the game, such as a first battle, waits for when nothing compiled
/// it ahead. The runtime's events come late and from a thread of their own, so the thread marks the start and the end with a method
/// of its own making and waits to hear it compiled.
/// </summary>
/// <param name="leaveOut">Assemblies whose types the game never loads, such as those of the tool that records.</param>
public sealed class CompileRecorder(IReadOnlySet<Assembly> leaveOut) : EventListener
{
    const string Runtime = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords Compiling = (EventKeywords)0x10, TheirTypes = (EventKeywords)0x4000000000;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly object gate = new();
    // The class that each method belongs to, by the runtime's handle of the method; a method of a generic class needs it.
    readonly Dictionary<ulong, ulong> classes = [];
    // Every method heard compiled by any thread, and those that the recording thread was the first to compile, in order.
    readonly HashSet<ulong> heard = [];
    readonly List<ulong> compiled = [];
    readonly HashSet<string> marks = [];
    string? beginning;
    // The recording thread, by its number in the events, known from the mark of the beginning.
    long? thread;
    bool ended;

    /// <summary>Starts listing from this moment, on the calling thread.</summary>
    public void Begin() => Await(Mark(begins: true));

    /// <returns>The names of what was compiled, each once, in the order that compiling reached them.</returns>
    public IReadOnlyList<string> End()
    {
        Await(Mark(begins: false));
        lock (gate)
        {
            ended = true;
            return [.. compiled.Select(Find).OfType<MethodBase>().Where(TheGameCanLoad).Select(MethodName.Of).OfType<string>().Distinct()];
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Verbose, Compiling | TheirTypes);
    }

    protected override void OnEventWritten(EventWrittenEventArgs compile)
    {
        if (compile.Payload is not { } payload)
            return;
        lock (gate)
        {
            if (ended)
                return;
            if (compile.EventName == "MethodDetails")
                classes[Convert.ToUInt64(payload[0])] = Convert.ToUInt64(payload[1]);
            else if (compile.EventName == "MethodJittingStarted_V1" && payload[4] is string owner && payload[5] is string name)
            {
                // Methods made at run time, the marks among them, are made anew by each process and are not listed.
                if (owner == "dynamicClass")
                {
                    if (marks.Add(name) && name == beginning)
                        thread = compile.OSThreadId;
                }
                else if (heard.Add(Convert.ToUInt64(payload[0])) && thread == compile.OSThreadId)
                    compiled.Add(Convert.ToUInt64(payload[0]));
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Compiles and runs a method of its own making, whose compiling the events will tell of.</summary>
    string Mark(bool begins)
    {
        var name = $"{nameof(CompileRecorder)} {(begins ? "begins" : "ends")} {Guid.NewGuid():N}";
        if (begins)
            lock (gate)
                beginning = name;
        var mark = new DynamicMethod(name, typeof(void), Type.EmptyTypes);
        mark.GetILGenerator().Emit(OpCodes.Ret);
        mark.Invoke(null, null);
        return name;
    }

    void Await(string mark)
    {
        lock (gate)
            while (!marks.Contains(mark))
                if (!Monitor.Wait(gate, Patience))
                    throw new TimeoutException("The runtime told nothing of compiling. Its events may be switched off.");
    }

    MethodBase? Find(ulong method)
    {
        try
        {
            var handle = RuntimeMethodHandle.FromIntPtr((nint)method);
            return classes.TryGetValue(method, out var owner) && owner != 0
                ? MethodBase.GetMethodFromHandle(handle, RuntimeTypeHandle.FromIntPtr((nint)owner))
                : MethodBase.GetMethodFromHandle(handle);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Not the recorder's own code either, which the game never runs.</summary>
    bool TheGameCanLoad(MethodBase method) =>
        method.DeclaringType is { } owner && owner != typeof(CompileRecorder) && owner.DeclaringType != typeof(CompileRecorder) && !leaveOut.Contains(method.DeclaringType!.Assembly) && !Types(method.DeclaringType).Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .SelectMany(Types).Any(type => leaveOut.Contains(type.Assembly));

    static IEnumerable<Type> Types(Type type) =>
        type.IsArray || type.IsPointer || type.IsByRef ? Types(type.GetElementType()!)
        : type.IsConstructedGenericType ? [type, .. type.GetGenericArguments().SelectMany(Types)]
        : [type];
}
