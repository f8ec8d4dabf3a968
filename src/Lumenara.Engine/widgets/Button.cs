namespace Lumenara.Engine;

/// <summary>A touch area that runs a handler. Its children are its looks, which dip under a press.</summary>
public class Button : Node
{
    /// <summary>The least side of a touch area, however small the picture.</summary>
    const float LeastTouch = 150;

    Tween? reaction;

    public Button(Action? handler = null)
    {
        Handler = handler;
        BlocksInput = true;
    }

    /// <summary>Raised after any button's handler has run.</summary>
    public static event Action<Button>? Tapped;

    /// <summary>Raised when a press begins and ends, for buttons that are held.</summary>
    public event Action<bool>? HeldChanged;

    public Action? Handler { get; set; }

    /// <summary>A button that is not interactable still swallows presses.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>False for covers and other areas that should not move when hovered or pressed.</summary>
    public bool Reacts { get; set; } = true;

    public bool IsHeld { get; private set; }

    public virtual bool IsBound => Handler != null || HeldChanged != null;

    /// <summary>"Class.Method" of a handler that is a named method; empty for a lambda.</summary>
    public string HandlerName =>
        Handler?.Method is { } method && !method.Name.Contains('<')
            ? $"{(Handler.Target?.GetType() ?? method.DeclaringType)?.Name}.{method.Name}"
            : "";

    protected internal override bool Contains(Vector2 local) =>
        Size != Vector2.Zero
        && MathF.Abs(local.X) <= MathF.Max(Width, LeastTouch) / 2
        && MathF.Abs(local.Y) <= MathF.Max(Height, LeastTouch) / 2;

    protected virtual void OnInteractableChanged() { }

    protected virtual void OnTap() => Handler?.Invoke();

    internal void Tap()
    {
        OnTap();
        Tapped?.Invoke(this);
    }

    internal void Hover(bool over) => React(over ? 1.03f : 1, 0, 0.1f, Ease.Out);

    internal void Push()
    {
        IsHeld = true;
        React(0.94f, -6, 0.06f, Ease.Out);
        HeldChanged?.Invoke(true);
    }

    internal void LetGo()
    {
        IsHeld = false;
        React(1, 0, 0.14f, Ease.Spring);
        if (!IsDestroyed)
            HeldChanged?.Invoke(false);
    }

    void React(float scale, float sink, float seconds, Func<float, float> ease)
    {
        if (!Reacts)
            return;
        // Wide cards move by the same few units as small buttons.
        scale = 1 + (scale - 1) * MathF.Min(1, 700 / MathF.Max(1, MathF.Max(Width, Height)));
        var (fromScale, fromSink) = (VisualScale, VisualOffset.Y);
        reaction?.Stop();
        reaction = Tween
            .Run(
                this,
                seconds,
                t =>
                    (VisualScale, VisualOffset) = (
                        float.Lerp(fromScale, scale, t),
                        new(0, float.Lerp(fromSink, sink, t))
                    ),
                ease
            )
            .InRealTime();
    }
}

/// <summary>A button that flips between on and off.</summary>
public class Toggle(bool isOn = false, Action<bool>? changed = null) : Button
{
    /// <summary>Setting it redraws but does not report a change.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            OnSwitched();
        }
    } = isOn;

    public Action<bool>? Changed { get; set; } = changed;

    public override bool IsBound => Changed != null || base.IsBound;

    protected virtual void OnSwitched() { }

    protected override void OnTap()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnTap();
    }
}
