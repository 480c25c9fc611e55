using System.Reflection;
using System.Reflection.Emit;

namespace Sanzhao.Engine;

/// <summary>
/// Follows code from a program's own methods to the generic instantiations that it will run, and hands each to be compiled: those
/// it calls directly, and the overrides of the generic classes it constructs that something calls. Only what the instructions of
/// a method name is followed; nothing is run.
/// </summary>
/// <remarks>
/// A generic method, or a method of a generic class, is compiled for each set of types it is used with, and the framework's
/// collections and queries used with the game's own types and with numbers have no code until then. An override is followed only
/// once both its class has been constructed and its method called, so that a query's iterator brings the few methods that the
/// game's queries call on it and not all it has.
/// </remarks>
/// <param name="ours">The assemblies being compiled, whose code nothing compiled before.</param>
sealed class CodeReach(IReadOnlySet<Assembly> ours, Action<MethodBase> compile)
{
    // Far enough for a query's iterator, its sorter and their comparers; a use nested deeper is compiled when first called.
    const int Reach = 8;

    // The instructions by their code: one byte, or a second after the prefix 0xFE.
    static readonly OpCode[] OneByte = new OpCode[256], TwoByte = new OpCode[256];

    // Methods are kept by their handles: the objects that describe them would keep their classes' descriptions alive.
    readonly Queue<(Handle Method, int Depth)> due = new();
    readonly HashSet<Handle> compiled = [], called = [], constructed = [];
    // The overrides of constructed classes, by the method that a call would name, until something calls it.
    readonly Dictionary<Handle, List<Handle>> uncalled = [];

    static CodeReach()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.GetValue(null) is OpCode instruction)
                (instruction.Size == 1 ? OneByte : TwoByte)[instruction.Value & 0xFF] = instruction;
    }

    /// <summary>The methods themselves first, in their order, and then what they use, nearest first.</summary>
    public void Follow(IEnumerable<MethodBase> methods)
    {
        foreach (var method in methods)
            Reached(method, depth: 0);
        while (due.TryDequeue(out var next))
            if (next.Depth < Reach)
                TryRead(next.Method.Method(), next.Depth + 1);
    }

    void TryRead(MethodBase method, int depth)
    {
        try
        {
            Read(method, depth);
        }
        catch (Exception refusal) when (refusal is ArgumentException or BadImageFormatException or IOException or MemberAccessException
            or NotSupportedException or TypeLoadException)
        {
            // Code that names something that cannot be loaded is not followed further; it is compiled when it is first run.
        }
    }

    void Read(MethodBase method, int depth)
    {
        foreach (var (instruction, used) in MethodsNamedBy(method))
        {
            if (used.IsVirtual && (instruction == OpCodes.Callvirt || instruction == OpCodes.Ldvirtftn))
                Called(used, depth);
            if ((used.IsGenericMethod || used.DeclaringType is { IsConstructedGenericType: true }) && !used.IsAbstract)
                Reached(used, depth);
            if (instruction == OpCodes.Newobj && used.DeclaringType is { IsConstructedGenericType: true } type)
                Constructed(type, depth);
        }
    }

    void Reached(MethodBase method, int depth)
    {
        if (!HasCodeOfItsOwn(method) || !compiled.Add(Handle.Of(method)))
            return;
        compile(method);
        due.Enqueue((Handle.Of(method), depth));
        if (method.DeclaringType is { IsConstructedGenericType: true, TypeInitializer: { } initializer })
            Reached(initializer, depth);
    }

    void Called(MethodBase virtualMethod, int depth)
    {
        var slot = Handle.Of(virtualMethod is MethodInfo info ? info.GetBaseDefinition() : virtualMethod);
        if (called.Add(slot) && uncalled.Remove(slot, out var overrides))
            foreach (var overriding in overrides)
                Reached(overriding.Method(), depth);
    }

    void Constructed(Type type, int depth)
    {
        if (!HasCodeOfItsOwn(type) || !constructed.Add(Handle.Of(type)))
            return;
        foreach (var (slot, overriding) in Overrides(type))
        {
            // The framework's code over classes alone is not read, and what it calls is not known; the few generic classes of
            // the assemblies being compiled bring all their overrides.
            if (called.Contains(slot) || ours.Contains(type.Assembly))
                Reached(overriding, depth);
            else if (uncalled.TryGetValue(slot, out var overrides))
                overrides.Add(Handle.Of(overriding));
            else
                uncalled[slot] = [Handle.Of(overriding)];
        }
    }

    /// <summary>
    /// What a call on an object of the type runs, by the method that the call names: an interface's method, or the class method
    /// that an override overrides.
    /// </summary>
    static IEnumerable<(Handle Slot, MethodBase Overriding)> Overrides(Type type)
    {
        var taken = new HashSet<Handle>();
        for (var owner = type; owner is not null && owner != typeof(object); owner = owner.BaseType)
            foreach (var method in owner.GetMethods(Precompiler.Declared))
                if (method.IsVirtual && !method.IsAbstract && !method.ContainsGenericParameters
                    && Handle.Of(method.GetBaseDefinition()) is var slot && taken.Add(slot))
                    yield return (slot, method);
        foreach (var contract in type.GetInterfaces())
        {
            if (MapOf(type, contract) is not { } map)
                continue;
            for (int slot = 0; slot < map.InterfaceMethods.Length; slot++)
                if (map.TargetMethods[slot] is { IsAbstract: false, ContainsGenericParameters: false } target && !target.DeclaringType!.IsInterface)
                    yield return (Handle.Of(map.InterfaceMethods[slot]), target);
        }
    }

    static InterfaceMapping? MapOf(Type type, Type contract)
    {
        try
        {
            return type.GetInterfaceMap(contract);
        }
        catch (Exception refusal) when (refusal is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// An instantiation over a value type has code of its own, as has anything of the assemblies being compiled. One of another
    /// assembly over classes alone shares the code of its kind, which the framework's assemblies bring compiled.
    /// </summary>
    bool HasCodeOfItsOwn(MethodBase method) =>
        method.DeclaringType is { } owner && HasCodeOfItsOwn(owner) || method.IsGenericMethod && method.GetGenericArguments().Any(type => type.IsValueType);

    bool HasCodeOfItsOwn(Type type) => ours.Contains(type.Assembly) || type.GetGenericArguments().Any(argument => argument.IsValueType);

    /// <summary>The methods that a method's instructions call, construct or take the address of, as instantiated there.</summary>
    static IEnumerable<(OpCode Instruction, MethodBase Used)> MethodsNamedBy(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var (typeArguments, methodArguments) = (
            method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null,
            method.IsGenericMethod ? method.GetGenericArguments() : null);
        foreach (var (instruction, token) in MethodTokens(code))
            if (Resolve(method.Module, token, typeArguments, methodArguments) is { ContainsGenericParameters: false } used)
                yield return (instruction, used);
    }

    static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception refusal) when (refusal is ArgumentException or BadImageFormatException or MemberAccessException or TypeLoadException)
        {
            return null;
        }
    }

    /// <summary>The instructions that name a method, with the token that names it.</summary>
    static IEnumerable<(OpCode Instruction, int Token)> MethodTokens(byte[] code)
    {
        for (int at = 0; at < code.Length;)
        {
            var instruction = code[at] == 0xFE && at + 1 < code.Length ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            if (instruction.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
                yield return (instruction, BitConverter.ToInt32(code, at));
            at += instruction.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch when at + 4 <= code.Length => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    /// <summary>
    /// A method or a type by the runtime's own handles, which stay the same for as long as the process runs, whereas the objects
    /// that describe them may be made anew. A method of a generic class is told apart by its class.
    /// </summary>
    readonly record struct Handle(nint Member, nint Owner)
    {
        public static Handle Of(MethodBase method) => new(method.MethodHandle.Value, method.DeclaringType?.TypeHandle.Value ?? 0);

        public static Handle Of(Type type) => new(0, type.TypeHandle.Value);

        public MethodBase Method() =>
            Owner == 0
                ? MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr(Member))!
                : MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr(Member), RuntimeTypeHandle.FromIntPtr(Owner))!;
    }
}
