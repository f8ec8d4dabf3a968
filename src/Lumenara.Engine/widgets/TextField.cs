/*
 * Keeps a text, the caret's index in it and the unfinished composition of an input method, and
 * shows them through child nodes. Typing, pasting and deleting pass through Change, which raises
 * the event only when the text differs; code that sets Text, and moves of the caret, go straight
 * to Replace. Replace rewrites the shown line and invalidates the layout, and Layout then measures
 * that line to place caret, underline and hint.
 */
using System.Globalization;

namespace Lumenara.Engine;

/// <summary>One editable line. It draws only text and caret; its frame is the parent's business.</summary>
public class TextField : Mask
{
    const float Inset = 8;

    readonly Label line;
    readonly Label hint;
    readonly Box caret;
    readonly Box underline;
    string text = "";
    string composition = "";
    /// <summary>
    /// Counts UTF-16 units of the text alone, from 0 to its length; the composition is drawn at
    /// this index but not counted.
    /// </summary>
    int caretIndex;
    double editedAt;

    public TextField(TextStyle style, string placeholder = "")
    {
        style = style with { Horizontal = Align.Start, Wrap = false, Markup = false, MinSize = 0 };
        BlocksInput = true;
        hint = Add(new Label(placeholder, style with { MinSize = style.Size * 0.7f }).Faded(0.4f));
        line = Add(new Label("", style));
        underline = Add(new Box(style.Color).At(0, -style.Size * 0.6f));
        caret = Add(new Box(style.Color).Sized(5, style.Size * 1.15f).Hidden());
        Attach(new FrameScript(Blink));
    }

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>The most characters that the player can enter; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Shows a dot for each character.</summary>
    public bool Masked
    {
        get;
        set
        {
            field = value;
            Replace(text, caretIndex);
        }
    }

    public string Placeholder
    {
        get => hint.Text;
        set => hint.Text = value;
    }

    public string Text
    {
        get => text;
        set => Replace(value, value.Length);
    }

    public bool HasFocus => Input.Focused == this;

    protected override bool Arranges => true;

    internal void Insert(string typed)
    {
        composition = "";
        // Control characters go, so a pasted line break cannot split the single line.
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        if (MaxLength > 0)
        {
            // The limit counts text elements, so a letter with combining marks is one and is never
            // cut apart. With a limit of 5, "abc" leaves room for 2, and "defg" is cut to "de".
            var room = Math.Max(0, MaxLength - new StringInfo(text).LengthInTextElements);
            var starts = StringInfo.ParseCombiningCharacters(typed);
            typed = starts.Length > room ? typed[..starts[room]] : typed;
        }
        Change(text.Insert(caretIndex, typed), caretIndex + typed.Length);
    }

    internal void Compose(string unfinished)
    {
        composition = unfinished;
        Replace(text, caretIndex);
    }

    internal void Edit(InputKey key)
    {
        // The input method owns the keys until it commits.
        if (composition != "")
            return;
        // At the start this gives 0 and the next element's length at the end is 0, so keys there
        // change nothing.
        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);
        var after = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        switch (key)
        {
            case InputKey.Backspace:
                Change(text[..before] + text[caretIndex..], before);
                break;
            case InputKey.Delete:
                Change(text[..caretIndex] + text[after..], caretIndex);
                break;
            case InputKey.Left or InputKey.Right:
                Replace(text, key == InputKey.Left ? before : after);
                break;
            case InputKey.Home or InputKey.End:
                Replace(text, key == InputKey.Home ? 0 : text.Length);
                break;
            case InputKey.Paste:
                Insert(Platform.Current.Clipboard);
                break;
            case InputKey.Enter:
                Submitted?.Invoke();
                break;
        }
    }

    /// <summary>
    /// The line also holds the composition, so an index found in it can exceed the text's length
    /// and is capped.
    /// </summary>
    internal void PlaceCaret(Vector2 point) =>
        Replace(text, text == "" ? 0 : Math.Min(text.Length, line.Block.IndexAt(line.FromCanvas(point).X)));

    protected override void Layout()
    {
        hint.Size = new(Width - 2 * Inset, Height);
        hint.Alpha = line.Text == "" ? 0.4f : 0;
        var from = CaretOffset(caretIndex);
        var to = CaretOffset(caretIndex + composition.Length);
        // A line longer than the field slides so that the caret stays in view.
        line.X = -Width / 2 + Inset - MathF.Max(0, to - (Width - 2 * Inset));
        // In a field 300 wide with the caret 300 along, the line slides to -158 and the caret
        // stands at 142, the inset from the right edge.
        caret.X = line.X + to;
        underline.Size = new(to - from, 4);
        underline.X = line.X + (from + to) / 2;
    }

    float CaretOffset(int index) => index == 0 ? 0 : line.Block.CaretX(index);

    void Change(string value, int index)
    {
        // Compared first, because Replace overwrites the old text.
        var changed = value != text;
        Replace(value, index);
        if (changed)
            Changed?.Invoke(value);
    }

    void Replace(string value, int index)
    {
        (text, caretIndex, editedAt) = (value, index, Clock.RealTime);
        // One dot for each UTF-16 unit keeps indices in the masked line equal to those in the
        // text.
        line.ShowTyped(Masked ? new('•', text.Length + composition.Length) : text.Insert(caretIndex, composition));
        InvalidateLayout();
    }

    /// <summary>
    /// Each edit or caret move restarts the cycle, so the caret shows at once.
    /// </summary>
    void Blink() => caret.Active = HasFocus && (Clock.RealTime - editedAt) % 1 < 0.6;
}
