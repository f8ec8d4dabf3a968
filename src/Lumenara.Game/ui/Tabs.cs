namespace Lumenara.Game.UI;

/// <summary>Tabs of which one is open. A tap opens its tab before the handler runs, which may open another.</summary>
public sealed class Tabs : Node
{
    readonly TabButton[] tabs;

    internal Tabs(TabButton[] tabs)
    {
        this.tabs = tabs;
        this.With(tabs);
        Selected = 0;
    }

    /// <summary>The open tab's index, or -1. Setting it runs no handler.</summary>
    public int Selected
    {
        get => Array.FindIndex(tabs, tab => tab.Selected);
        set
        {
            for (var i = 0; i < tabs.Length; i++)
                tabs[i].Selected = i == value;
        }
    }

    public TabButton this[int index] => tabs[index];

    /// <summary>Whether every caption, on the lines its tab may break it into, keeps the readable size.</summary>
    public bool AllReadable => tabs.All(tab => tab.IsReadable);

    internal void Open(TabButton tab) => Selected = Array.IndexOf(tabs, tab);
}

public sealed class TabButton : Button
{
    internal const float StandardHeight = 170;
    internal const float Padding = 44;

    /// <summary>How much lower a shut tab stands.</summary>
    const float Drop = 20;

    internal TabButton(string caption, Action tap, float width)
        : base(tap)
    {
        Label = Add(Kit.Body(caption));
        Size = new(width, StandardHeight);
    }

    public Label Label { get; }

    /// <summary>Whether the caption's longest line, broken at its spaces or before a bracket, keeps the readable size.</summary>
    internal bool IsReadable
    {
        get
        {
            var bracket = Label.Text.IndexOf('(');
            var text = bracket > 0 && !Label.Text.Contains(' ') ? Label.Text[..bracket] : Label.Text;
            var longest = text.Split(' ', '\n').Max(line => TextBlock.Lay(line, Kit.Sticker(68), default).Size.X);
            return longest * Kit.ReadableLetters / 68 <= Width - Padding;
        }
    }

    /// <summary>The width at which a caption stands at full size, open or shut.</summary>
    internal static float WidthFor(string caption) => new Label(caption, Kit.Sticker(68)).TextSize.X + Padding;

    public bool Selected
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    protected override bool Arranges => true;

    protected override void OnTap()
    {
        (Parent as Tabs)?.Open(this);
        base.OnTap();
    }

    protected override void Layout()
    {
        var style = Selected ? Kit.Sticker(68) : Kit.Plain(62) with { Color = Palette.Mauve };
        var room = Width - Padding;
        // A name of several words that one line would shrink below the readable size takes two lines instead.
        var shrinks = TextBlock.Lay(Label.Text, style, default).Size.X * Kit.ReadableLetters / style.Size > room;
        // So does a single word before a bracket ("Hairstyle(W)"), the bracket on the second line.
        var bracket = Label.Text.IndexOf('(');
        if (shrinks && bracket > 0 && !Label.Text.Contains(' ') && !Label.Text.Contains('\n'))
            Label.Text = Label.Text[..bracket] + "\n" + Label.Text[bracket..];
        var wraps = (Label.Text.Contains(' ') && shrinks) || Label.Text.Contains('\n');
        Label
            .Styled(wraps ? style with { Wrap = true, LineHeight = 1 } : style)
            .Sized(room, wraps ? StandardHeight - Drop - 16 : 0)
            .At(0, Selected ? -2 : -Drop / 2);
    }

    protected override void Paint(in Painter painter)
    {
        var brush = new Brush(painter);
        var shut = Interactable ? Palette.Biscuit : Palette.Fog;
        brush.Tab(Rect with { Top = Rect.Top + (Selected ? 0 : Drop) }, 50, Selected ? Palette.Sun : shut);
        if (Selected)
            brush.Glint(Rect, 60, 24);
    }
}
