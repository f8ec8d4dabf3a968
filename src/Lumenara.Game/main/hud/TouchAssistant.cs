/*
 * Keeps the clock's speed and the button's look in step: OnStart and each tap go through
 * ChangeTimeScale, which sets both. Dragging moves the same node.
 */
using Lumenara.Game.App;
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Main;

/// <summary>The floating speed button: a tap steps through 1x, 2x and 3x, and it can be dragged anywhere.</summary>
public sealed class TouchAssistant : Controller, IDragHandler
{
    static readonly Vector2 Reach = new(Stage.Width / 2 - 100, (int)Stage.Height / 2 - 200);
    static readonly SKColor[] Colors = [Palette.Sun, Palette.Leaf, Palette.Violet];

    KitButton button = null!;

    public static TouchAssistant? Instance => Stage.Find<TouchAssistant>();

    /// <summary>
    /// The scale must be 1 to 3, since scale - 1 indexes Colors.
    /// </summary>
    public void ChangeTimeScale(int scale)
    {
        Clock.Scale = scale;
        setting_controll.SoundOn();
        button.Color = Colors[scale - 1];
        button.Caption = scale == 1 ? Text.Of(Screens.Main.SpeedNormal) : Text.Of(Screens.Main.SpeedFast, scale);
    }

    /// <summary>
    /// The remainder wraps the steps: 1 % 3 + 1 = 2, then 3, then 3 % 3 + 1 = 1.
    /// </summary>
    public void NextSpeed()
    {
        // A pause is not the button's to end.
        if (Clock.Scale >= 1)
            ChangeTimeScale((int)Clock.Scale % Colors.Length + 1);
    }

    bool IDragHandler.BeginDrag(Vector2 point, Vector2 direction) => true;

    void IDragHandler.Drag(Vector2 point, Vector2 delta) => Node.CanvasPosition = point;

    /// <summary>
    /// The limits apply only on release: a button dragged past Reach follows the pointer until
    /// then, and is set back inside.
    /// </summary>
    void IDragHandler.EndDrag() => Node.Position = Vector2.Clamp(Node.Position, -Reach, Reach);

    protected override void OnStart() => ChangeTimeScale(1);

    [Template("Prefab/TouchAssistant")]
    Node Build() => button = Kit.RoundButton(null, NextSpeed, size: 190).At(Reach.X, 0);
}
