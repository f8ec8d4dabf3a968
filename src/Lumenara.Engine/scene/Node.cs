namespace Lumenara.Engine;

/// <summary>
/// One element of the scene tree. Child order is drawing order and, reversed, hit order.
/// The position is that of the node's centre in its parent, y up.
/// </summary>
public partial class Node
{
    readonly List<Node> children = [];
    readonly List<Controller> controllers = [];
    string name;
    string tag = "";
    bool active = true;

    public Node(string name = "") => this.name = name;

    public string Name
    {
        get => name;
        set => Reindex(NodeIndex.Names, ref name, value);
    }

    public string Tag
    {
        get => tag;
        set => Reindex(NodeIndex.Tags, ref tag, value);
    }

    /// <summary>The node's own switch; see <see cref="IsShown"/> for the effect of its parents.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    }

    /// <summary>On the stage, and active like all of its parents.</summary>
    public bool IsShown { get; private set; }

    /// <summary>True from the call of <see cref="Destroy()"/> on, although the node leaves the tree only after the frame.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether presses stop here in place of reaching what lies behind.</summary>
    public bool BlocksInput { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Controller> Controllers => controllers;

    /// <summary>The names from the canvas down, for messages.</summary>
    public string Path => Parent == null ? name : $"{Parent.Path}/{(name == "" ? GetType().Name : name)}";

    /// <summary>The place among the parent's children: 0 is drawn first.</summary>
    public int Order
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    public void BringToFront() => Order = int.MaxValue;

    public void SendToBack() => Order = 0;

    /// <summary>Adds a last child and returns it.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>; <paramref name="keepPlace"/> keeps the place on screen.</summary>
    public void SetParent(Node parent, bool keepPlace = false)
    {
        if (IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        var (place, scale) = keepPlace ? (CanvasPosition, CanvasScale) : default;
        Parent?.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        parent.InvalidateLayout();
        if (keepPlace)
        {
            CanvasPosition = place;
            Scale = scale / parent.CanvasScale;
        }
        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshShown();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node != null; node = node.Parent)
            if (node == ancestor)
                return true;
        return false;
    }

    /// <summary>Puts a controller on this node and returns it.</summary>
    public T Attach<T>(T controller)
        where T : Controller
    {
        controller.Node = this;
        controllers.Add(controller);
        controller.Refresh();
        return controller;
    }

    /// <summary>The first controller of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var controller in controllers)
            if (controller is T match)
                return match;
        return null;
    }

    /// <summary>The nearest node or controller of a type, from this node upwards.</summary>
    public T? Above<T>()
        where T : class => this as T ?? Get<T>() ?? Parent?.Above<T>();

    /// <summary>A shown descendant by name or path.</summary>
    public Node? Find(string name) => NodeIndex.Find(name, this);

    /// <summary>A child by name or path, hidden ones included.</summary>
    public Node? Child(string path) => NodeIndex.Descend(this, path, shownOnly: false);

    /// <summary>This node and all below it in drawing order, hidden ones included.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    /// <summary>Nothing finds, draws or calls the node any more; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Doom();
        Parent?.InvalidateLayout();
        Stage.Bury(this);
    }

    /// <summary>Destroys the node after some game time.</summary>
    public void Destroy(float delay) => Attach(new Script()).After(delay, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Path;

    /// <summary>A box (y down) that the node paints opaquely. What lies behind a large one is not drawn.</summary>
    protected internal virtual SKRect Solid => default;

    /// <summary>Draws the node itself, before its children, around the origin with y down.</summary>
    protected internal virtual void Paint(in Painter painter) { }

    /// <summary>Frees what the node holds outside the managed heap.</summary>
    protected virtual void Release() { }

    internal void RefreshShown()
    {
        var shown = active && !IsDestroyed && (Parent?.IsShown ?? this == Stage.Canvas);
        if (shown == IsShown || IsDestroyed)
            return;
        // The whole subtree changes first, so that the callbacks can find each other.
        List<Controller> affected = [];
        SetShown(shown, affected);
        foreach (var controller in affected)
            controller.Refresh();
    }

    internal void FinishDestroying()
    {
        foreach (var node in Subtree().ToArray())
        {
            foreach (var controller in node.controllers.ToArray())
                controller.End();
            node.Release();
        }
        Parent?.Remove(this);
        Parent = null;
    }

    void SetShown(bool shown, List<Controller>? affected)
    {
        if (IsShown == shown)
            return;
        IsShown = shown;
        NodeIndex.Names.Set(name, this, shown);
        NodeIndex.Tags.Set(tag, this, shown);
        affected?.AddRange(controllers);
        foreach (var child in children)
            child.SetShown(shown && child.active && !child.IsDestroyed, affected);
        if (shown)
            OnShown();
    }

    /// <summary>Called when the node comes on the stage, or is shown again, after its children.</summary>
    protected internal virtual void OnShown() { }

    void Doom()
    {
        IsDestroyed = true;
        SetShown(false, null);
        foreach (var child in children)
            child.Doom();
    }

    void Remove(Node child)
    {
        children.Remove(child);
        InvalidateLayout();
    }

    void Reindex(NodeIndex index, ref string key, string value)
    {
        if (IsShown)
        {
            index.Set(key, this, false);
            index.Set(value, this, true);
        }
        key = value;
    }
}
