/*
 * Draws the toggles and text field that Kit.Switch, Kit.CheckBox and Kit.Field build. Each toggle
 * places its knob or tick from isOn at construction, then follows IsOn in OnSwitched.
 */
namespace Lumenara.Game.UI;

sealed class SwitchToggle : Toggle
{
    /// <summary>
    /// The 88-wide knob reaches 62 + 44 = 106 from the centre, 14 short of the 240-wide plate's
    /// end.
    /// </summary>
    const float Travel = 62;

    readonly Node knob;

    public SwitchToggle(bool isOn, Action<bool> changed)
        : base(isOn, changed)
    {
        Size = new(240, 116);
        knob = Add(new Plate(Palette.White, 60, 6).Sized(88).At(isOn ? Travel : -Travel, 0));
        knob.Add(new Image(Icons.FlatHeart).Tinted(Palette.Rose).Sized(48));
    }

    protected override void OnSwitched()
    {
        // Ends a slide still under way, so that two tweens don't pull the knob at once.
        Tween.StopAll(knob);
        knob.MoveTo(new(IsOn ? Travel : -Travel, 0), 0.14f, Ease.Back).InRealTime();
    }

    protected override void Paint(in Painter painter) =>
        new Brush(painter).Plate(Rect, Height, IsOn ? Palette.Leaf : Palette.Fog, 8);
}

sealed class CheckToggle : Toggle
{
    readonly Image tick;

    public CheckToggle(bool isOn, Action<bool> changed)
        : base(isOn, changed)
    {
        Size = new(104);
        tick = Add(Kit.Icon(Icons.Check, 130).At(10, 10).Hidden(!isOn));
    }

    protected override void OnSwitched() => tick.Active = IsOn;

    protected override void Paint(in Painter painter) =>
        new Brush(painter).Plate(Rect, 30, Interactable ? Palette.White : Palette.Fog, 8);
}

sealed class FramedField(string placeholder) : TextField(Kit.Plain(64), placeholder)
{
    /// <summary>How far the frame reaches beyond the text on each side.</summary>
    public const float Margin = 36;

    /// <summary>
    /// Must match the frame in Paint; Kit.Field subtracts both margins, so width 1000 leaves 928
    /// for text.
    /// </summary>
    protected override bool Contains(Vector2 local) => SKRect.Inflate(Rect, Margin, 0).Contains(local.X, local.Y);

    protected override void Paint(in Painter painter)
    {
        var brush = new Brush(painter);
        var frame = SKRect.Inflate(Rect, Margin, 0);
        // Goes before the plate, which then covers the outline's inner part.
        if (HasFocus)
            brush.Outline(frame, 44, 30, Palette.Sun);
        brush.Plate(frame, 44, Palette.White, 8);
    }
}
