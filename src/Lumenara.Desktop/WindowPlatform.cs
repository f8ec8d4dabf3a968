/*
 * Passes SDL events to the engine's Input, and the engine's requests for text input, clipboard and
 * links to SDL. Forward takes one event and picks the Input call by its type. Pointer events go
 * through PointAt, which maps window coordinates with Viewport; StartTextInput uses the same
 * rectangle to go the other way, from canvas to window. ShowCursor reads Input.Hovered, so call it
 * after forwarding the events whose effect it should show.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lumenara.Desktop;

/// <summary>Translates between the window and the engine: mouse, keys, input method, clipboard and links.</summary>
sealed unsafe class WindowPlatform(SDL_Window* window) : Platform
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// The cursor last asked for; it starts false, which matches the default arrow.
    /// </summary>
    bool showsHand;

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Where the canvas lies in the mouse's units, which on a dense display are not pixels.</summary>
    SKRect Viewport
    {
        // Asks SDL for the size at each read, so a resized window needs no cached value refreshed.
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return Stage.Letterbox(width, height);
        }
    }

    public override void StartTextInput(SKRect canvasBounds)
    {
        var viewport = Viewport;
        var scale = viewport.Width / Stage.Width;
        // Canvas coordinates start at the centre with y upwards, while the window's start at the
        // top left with y downwards. Hence the top edge, MidY + Height / 2, is subtracted: at
        // scale 2, a top edge 100 above the centre lies 200 above the viewport's middle.
        var area = new SDL_Rect
        {
            x = (int)(viewport.MidX + canvasBounds.Left * scale),
            y = (int)(viewport.MidY - (canvasBounds.MidY + canvasBounds.Height / 2) * scale),
            w = (int)(canvasBounds.Width * scale),
            h = (int)(canvasBounds.Height * scale),
        };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public override void StopTextInput() => SDL_StopTextInput(window);

    /// <summary>A hand over buttons; covers, which do not react, keep the arrow.</summary>
    public void ShowCursor()
    {
        var wanted = Input.Hovered is { Reacts: true };
        // Skips the SDL call while the cursor stays the same.
        if (wanted == showsHand)
            return;
        showsHand = wanted;
        SDL_SetCursor(wanted ? hand : SDL_GetDefaultCursor());
    }

    /// <summary>
    /// Events that match no case are dropped, among them other mouse buttons. A repeated key press
    /// passes while something has focus, unless it is Back, so a held Backspace keeps reaching
    /// Input.
    /// </summary>
    public void Forward(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(PointAt(message.motion.x, message.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.button == SDL_BUTTON_LEFT:
                Input.Press(PointAt(message.button.x, message.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when message.button.button == SDL_BUTTON_LEFT:
                Input.Release(PointAt(message.button.x, message.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Subtracting x folds a sideways wheel into the one axis: y = 1 gives 1, x = 1
                // gives -1.
                Input.Wheel(PointAt(message.wheel.mouse_x, message.wheel.mouse_y), message.wheel.y - message.wheel.x);
                break;
            // Holding Escape must not close one window after another.
            case SDL_EVENT_KEY_DOWN
                when !message.key.repeat || (Input.Focused != null && KeyOf(message.key) != InputKey.Back):
                Input.KeyDown(KeyOf(message.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(message.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Compose(message.edit.GetText() ?? "");
                break;
        }
    }

    protected override void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warn($"the browser did not open: {SDL_GetError()}");
    }

    Vector2 PointAt(float x, float y) => Stage.PointAt(x, y, Viewport);

    /// <summary>
    /// V without Ctrl or GUI becomes Other; its character arrives separately as text input.
    /// </summary>
    static InputKey KeyOf(SDL_KeyboardEvent press) =>
        (uint)press.key switch
        {
            SDLK_ESCAPE => InputKey.Back,
            SDLK_RETURN or SDLK_KP_ENTER => InputKey.Enter,
            SDLK_BACKSPACE => InputKey.Backspace,
            SDLK_DELETE => InputKey.Delete,
            SDLK_LEFT => InputKey.Left,
            SDLK_RIGHT => InputKey.Right,
            SDLK_UP => InputKey.Up,
            SDLK_DOWN => InputKey.Down,
            SDLK_HOME => InputKey.Home,
            SDLK_END => InputKey.End,
            SDLK_Q => InputKey.Q,
            SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => InputKey.Paste,
            _ => InputKey.Other,
        };
}
