namespace Lumenara.Engine;

public enum InputKey
{
    Other,

    /// <summary>Escape.</summary>
    Back,
    Q,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Paste,
}

/// <summary>A node or controller that takes drags which start on or below its node. Points are on the canvas.</summary>
public interface IDragHandler
{
    /// <summary>False passes the drag on to the handlers further up.</summary>
    bool BeginDrag(Vector2 point, Vector2 direction);

    void Drag(Vector2 point, Vector2 delta);

    void EndDrag();
}

/// <summary>A node or controller that takes the mouse wheel over its node, where no list below it scrolls.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive rolls away from the player.</param>
    /// <returns>False passes the wheel on to the handlers further up.</returns>
    bool Roll(float notches);
}

/// <summary>The pointer and the keys. The host reports them between frames, in canvas units.</summary>
public static class Input
{
    /// <summary>How far a press may wander and still be a tap.</summary>
    const float DragThreshold = 36;

    static readonly HashSet<InputKey> keys = [];
    static Vector2 pressedAt;
    static Node? pressedNode;
    static Button? pressedButton;
    static IDragHandler? dragging;

    public static Vector2 Pointer { get; private set; }
    public static bool IsDown { get; private set; }

    /// <summary>Whether the pointer went down since the last frame, on anything.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>The usable button under the pointer.</summary>
    public static Button? Hovered { get; private set; }

    /// <summary>The text field that takes the typing.</summary>
    public static TextField? Focused => focused is { IsShown: true } ? focused : null;

    static TextField? focused;

    public static bool WasPressed(InputKey key) => keys.Contains(key);

    /// <summary>The topmost node that stops a press at a canvas point.</summary>
    public static Node? HitTest(Vector2 point)
    {
        Stage.ArrangeWaiting();
        return Hit(Stage.Canvas, point);
    }

    public static void Press(Vector2 point)
    {
        Move(point);
        IsDown = PointerPressed = true;
        pressedAt = point;
        pressedNode = HitTest(point);
        Focus(pressedNode?.Above<TextField>());
        Focused?.PlaceCaret(point);
        pressedButton = UsableButton(pressedNode);
        if (pressedButton != null)
            Dispatch(pressedButton.Push);
    }

    public static void Move(Vector2 point)
    {
        var delta = point - Pointer;
        Pointer = point;
        if (!IsDown)
            Hover(UsableButton(HitTest(point)));
        else if (dragging != null)
            Dispatch(() => dragging?.Drag(point, delta));
        else if (Vector2.Distance(point, pressedAt) > DragThreshold)
            Dispatch(BeginDrag);
    }

    public static void Release(Vector2 point)
    {
        if (!IsDown)
            return;
        Move(point);
        var (button, drag) = (pressedButton, dragging);
        ForgetPress();
        if (drag != null)
            Dispatch(drag.EndDrag);
        if (button == null)
            return;
        Dispatch(button.LetGo);
        if (UsableButton(HitTest(point)) == button)
            Dispatch(() => Tap(button));
    }

    /// <param name="notches">Positive rolls away from the player, towards the start of a list.</param>
    public static void Wheel(Vector2 point, float notches)
    {
        for (var node = HitTest(point); node != null; node = node.Parent)
        {
            if (node is ScrollView { CanScroll: true } view)
            {
                Dispatch(() => view.Roll(notches));
                return;
            }
            if ((node as IWheelHandler ?? node.Get<IWheelHandler>()) is { } handler)
            {
                var taken = false;
                Dispatch(() => taken = handler.Roll(notches));
                if (taken)
                    return;
            }
        }
    }

    public static void KeyDown(InputKey key)
    {
        if (Focused is { } field && key != InputKey.Back)
            Dispatch(() => field.Edit(key));
        else
            keys.Add(key);
    }

    /// <summary>Text that was typed or that the input method committed.</summary>
    public static void Type(string text) => Dispatch(() => Focused?.Insert(text));

    /// <summary>The input method's unfinished text.</summary>
    public static void Compose(string text) => Focused?.Compose(text);

    /// <summary>Gives the typing to a field, or to none.</summary>
    public static void Focus(TextField? field)
    {
        if (focused == field)
            return;
        focused?.Compose("");
        focused = field;
        if (field == null)
            Platform.Current.StopTextInput();
        else
            Platform.Current.StartTextInput(field.CanvasBounds);
    }

    internal static void EndFrame()
    {
        keys.Clear();
        PointerPressed = false;
        if (focused is { IsShown: false })
            Focus(null);
        if (Hovered is { IsShown: false })
            Hover(null);
        if (pressedNode is { IsDestroyed: true })
            dragging = null;
    }

    internal static void Reset()
    {
        ForgetPress();
        EndFrame();
    }

    static void ForgetPress() => (IsDown, pressedNode, pressedButton, dragging) = (false, null, null, null);

    static Button? UsableButton(Node? node) => node?.Above<Button>() is { Interactable: true } button ? button : null;

    static void Tap(Button button) => Log.Guard(button.Tap);

    static void Hover(Button? button)
    {
        if (Hovered == button)
            return;
        Hovered?.Hover(false);
        Hovered = button;
        button?.Hover(true);
    }

    static void BeginDrag()
    {
        for (var node = pressedNode; node is { IsShown: true }; node = node.Parent)
        {
            var handler = node as IDragHandler ?? node.Get<IDragHandler>();
            if (handler == null || !handler.BeginDrag(pressedAt, Pointer - pressedAt))
                continue;
            dragging = handler;
            pressedButton?.LetGo();
            pressedButton = null;
            handler.Drag(Pointer, Pointer - pressedAt);
            return;
        }
    }

    static void Dispatch(Action handler)
    {
        Log.Guard(handler);
        Stage.Settle();
    }

    static Node? Hit(Node node, Vector2 pointInParent)
    {
        if (!node.IsShown || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;
        var point = Vector2.Transform(pointInParent, inverse);
        if (node is Mask && !node.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Hit(node.Children[i], point) is { } hit)
                return hit;
        return node.BlocksInput && node.Contains(point) ? node : null;
    }
}
