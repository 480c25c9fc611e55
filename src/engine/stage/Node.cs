using System.Collections;

namespace Sanzhao.Engine;

/// <summary>
/// One object of the scene tree: a named rectangle with ordered children and components.
/// Trees are written as nested initialisers, which take children and components alike.
/// </summary>
public partial class Node(string name = "") : IEnumerable
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool onStage;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>False once the node has been destroyed, by itself or with its scene.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch; see <see cref="IsShown"/> for what the player sees.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reshape();
            Refresh();
        }
    } = true;

    /// <summary>On the stage, and visible together with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Reshape();
        }
    }

    internal bool SurvivesLoads { get; private set; }
    internal bool LiesOverCovers { get; private set; }
    internal List<Component> OwnComponents => components;

    /// <summary>Appends a child, taking it from its present parent. It keeps its own placement values.</summary>
    public void Add(Node child)
    {
        if (!IsAlive || !child.IsAlive)
            return;
        if (IsWithin(child))
            throw new InvalidOperationException($"{child.Path} cannot become a child of {Path}.");
        child.Detach();
        child.Parent = this;
        children.Add(child);
        Reshape();
        child.Refresh();
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (onStage)
            component.Sync();
        return component;
    }

    /// <summary>Appends a child and hands it back.</summary>
    public T Adopt<T>(T child) where T : Node
    {
        Add(child);
        return child;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Health/BarBG/BarFill", hidden or not.</summary>
    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
            node = node?.Child(path.AsSpan(step));
        return node;
    }

    public Node Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    /// <summary>The widget at a path, or the component of that type on it.</summary>
    public T Find<T>(string path) where T : class =>
        Find(path).Get<T>() ?? throw new InvalidOperationException($"{Path}/{path} is no {typeof(T).Name}.");

    /// <summary>This node as a widget of that type, or else its first component of that type.</summary>
    public T? Get<T>() where T : class => this as T ?? components.Find(static component => component is T) as T;

    /// <summary>Every widget or component of that type on this node and below, in tree order, hidden ones included.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public T? FindFirst<T>() where T : class
    {
        var found = Get<T>();
        for (int index = 0; found is null && index < children.Count; index++)
            found = children[index].FindFirst<T>();
        return found;
    }

    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Keeps this top-level node, and all below it, when another scene is loaded.</summary>
    public void KeepAcrossScenes() => SurvivesLoads = true;

    /// <summary>
    /// Lets this top-level node stand over the cover under which a scene loads, as a developer's readout stands over a fade's black:
    /// the cover is found without it, and drawn with it.
    /// </summary>
    public void LieOverCovers() => LiesOverCovers = true;

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.AtFrameEnd(DestroyNow);

    /// <summary>Hides the children now, so that rows and grids close up at once, and removes them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Visible = false;
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal static Node NewRoot() => new Node("Stage") { onStage = true, IsShown = true }.Sized(Stage.CanvasSize);

    /// <summary>Puts a scene's nodes under those that survived. All of them can be found before the first creation hook runs.</summary>
    internal void AddBeneath(List<Node> nodes)
    {
        children.InsertRange(0, nodes);
        List<Component>? affected = null;
        foreach (var node in nodes)
        {
            node.Parent = this;
            node.Inherit(ref affected);
        }
        Reshape();
        affected?.ForEach(component => component.Sync());
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        var nodes = FindAll<Node>();
        foreach (var node in nodes)
            node.IsShown = node.onStage = false;
        foreach (var component in FindAll<Component>())
            component.DestroyNow();
        foreach (var node in nodes)
            node.IsAlive = false;
        Detach();
    }

    Node? Child(ReadOnlySpan<char> childName)
    {
        foreach (var child in children)
        {
            if (childName.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.Reshape();
        Parent = null;
    }

    void Collect<T>(List<T> found) where T : class
    {
        if (this is T widget)
            found.Add(widget);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found);
    }

    // The flags of the whole subtree are settled before any hook runs, because hooks look at other nodes.
    void Refresh()
    {
        List<Component>? affected = null;
        Inherit(ref affected);
        affected?.ForEach(component => component.Sync());
    }

    void Inherit(ref List<Component>? affected)
    {
        bool staged = Parent?.onStage == true;
        bool shown = Visible && Parent?.IsShown == true;
        if (staged == onStage && shown == IsShown)
            return;
        (onStage, IsShown) = (staged, shown);
        if (components.Count > 0)
            (affected ??= []).AddRange(components);
        foreach (var child in children)
            child.Inherit(ref affected);
    }
}
