/*
 * Answers the ShowVfx event by placing an effect on a node or at a canvas point. Both CreateVFX
 * methods get it from Take, which reuses an idle one of that kind or builds one from its template.
 * When its particles stop, the controller calls CollectVFX, which hides it and queues it for the
 * next request.
 */
namespace Sanzhao.UI;

/// <summary>
/// Take builds the template path from these names, so each must match the end of its template's
/// path.
/// </summary>
public enum VFXName { Blade, Blood, CraftingFlare }

/// <summary>Asks for an effect in the middle of a node, or else at a point of the canvas.</summary>
public sealed class vfxArgs(Vector2 pos, VFXName vfxName)
{
    public Node? transform;
    public Vector2 pos = pos;
    public VFXName vfxName = vfxName;

    public vfxArgs(Node transform, VFXName vfxName) : this(transform.CanvasPosition, vfxName) => this.transform = transform;
}

/// <summary>Shows short effects on request and keeps the finished ones for the next.</summary>
public class VFXManager : MonoBase
{
    readonly Dictionary<VFXName, Queue<VFXController>> vfxPools = [];

    public static Node Build(VFXManager manager) => new Node("VFXManager") { manager }.Fill().Untouchable();

    public override void Init()
    {
        base.Init();
        RegisterEvent(EventCode.ShowVfx);
    }

    public override void Execute(string eventcode, object? args)
    {
        if (args is not vfxArgs request)
            return;
        // Without a usable node the request falls back on its point, which the node constructor
        // filled with the node's canvas position.
        if (request.transform.OrNone() is { } parent)
            CreateVFX(parent, request.vfxName);
        else
            CreateVFX(request.pos, request.vfxName);
    }

    public void CreateVFX(Node parent, VFXName name)
    {
        if (Take(name) is not { } effect)
            return;
        parent.Adopt(effect.Node).Position = Vector2.Zero;
        effect.ShowVFX();
    }

    public void CreateVFX(Vector2 position, VFXName name)
    {
        if (Take(name) is not { } effect)
            return;
        effect.Node.CanvasPosition = position;
        effect.ShowVFX();
    }

    public void CollectVFX(VFXController vfx)
    {
        vfxPools.TryAdd(vfx.vFXName, []);
        vfxPools[vfx.vFXName].Enqueue(vfx);
        // Takes the effect back from the node that carried it, which may not last as long as the
        // pool.
        Node.Add(vfx.Node.Hidden());
    }

    VFXController? Take(VFXName name)
    {
        if (vfxPools.TryGetValue(name, out var pool) && pool.TryDequeue(out var idle))
            return idle;
        // A name without a template gives null, and the request is dropped.
        return Templates.Find($"Prefab/VFX/{name}") is { } build ? Node.Adopt(build()).Add(new VFXController(name, CollectVFX)) : null;
    }
}
