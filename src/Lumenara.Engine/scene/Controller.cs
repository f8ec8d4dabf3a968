namespace Lumenara.Engine;

/// <summary>Behaviour that sits on a node. An exception in a step ends only that step.</summary>
public abstract partial class Controller
{
    bool created;
    bool shown;
    bool ended;

    /// <summary>Set when the controller is attached; a template's is not yet there while it builds.</summary>
    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed => Node is { IsDestroyed: true };

    internal bool Started { get; private set; }

    internal bool Running => Started && Node.IsShown;

    /// <summary>A shown node by name or path, in this controller's own subtree first.</summary>
    public Node? Find(string name) => Node.Find(name) ?? Stage.Find(name);

    /// <summary>Inside the instantiation, or at the first showing.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once before the first frame, after the handler that created the node has returned.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Fifty times in a second of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    /// <summary>At the end of the frame in which the node was destroyed, if it was ever shown.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    internal void Refresh()
    {
        if (Node.IsShown && !created)
        {
            created = true;
            ControllerRegistry.Enrol(this);
            Log.Guard(OnCreate);
        }
        if (Node.IsShown == shown || IsDestroyed)
            return;
        shown = Node.IsShown;
        if (shown && !Started)
            ControllerRegistry.QueueStart(this);
        Log.Guard(shown ? OnShown : OnHidden);
    }

    internal void Start()
    {
        if (Started || !Node.IsShown)
            return;
        Started = true;
        Log.Guard(OnStart);
    }

    internal void End()
    {
        if (ended)
            return;
        ended = true;
        if (shown)
            Log.Guard(OnHidden);
        if (created)
        {
            Log.Guard(OnDestroyed);
            ControllerRegistry.NoteRetired();
        }
        CancelAll();
    }
}

/// <summary>A controller with no steps of its own, to give a node timers and routines.</summary>
public sealed class Script : Controller;

internal sealed class FrameScript(Action step) : Controller
{
    protected internal override void OnFrame() => step();
}
