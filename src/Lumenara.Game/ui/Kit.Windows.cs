using Lumenara.Game.App;

namespace Lumenara.Game.UI;

public static partial class Kit
{
    const float DialogWidth = 1560;
    const float DialogButtonRoom = 250;

    /// <summary>Darkens and blocks the whole screen; <paramref name="tap"/> runs when it is tapped.</summary>
    public static Node Dim(Action? tap = null) => Cover(tap).With(new Box(Palette.Dim).Sized(Stage.Size * 3));

    /// <summary>Blocks the whole screen unseen; <paramref name="tap"/> runs when it is tapped.</summary>
    public static Node Cover(Action? tap = null) =>
        (tap == null ? new Node().Blocking() : new Button(tap) { Reacts = false }).Sized(Stage.Size * 3);

    /// <summary>A whole screen of sun rays that blocks what lies behind.</summary>
    public static Node Backdrop(SKColor color) =>
        new Node()
            .Sized(Stage.Size)
            .Blocking()
            .With(
                // One still picture, not a dozen rays again in each strip around a window.
                new Baked { IsOpaque = color.Alpha == byte.MaxValue, Patience = 20 }
                    .Sized(Stage.Size)
                    .With(new Portrait(color, 0) { RayOpacity = 0.2f }.Sized(Stage.Size))
            );

    /// <summary>A framed window on a dimmed screen. Without a title it has no ribbon, without a handler no close button.</summary>
    /// <param name="y">Moves the frame alone, so that the children keep the screen's coordinates.</param>
    public static Window Window(string? title, Action? close, float width = 1740, float height = 2560, float y = 0) =>
        new(title, close, new(width, height), y);

    /// <summary>A small window as high as its <paramref name="body"/>, which must have a size, with up to two buttons.</summary>
    public static Window Dialog(
        string? title,
        Node body,
        Node? confirm = null,
        Node? cancel = null,
        Action? close = null
    )
    {
        body.LayOutNow();
        var head = title == null ? 110 : 200;
        var foot = 80 + ((confirm ?? cancel) == null ? 0 : DialogButtonRoom);
        var size = body.Size * body.Scale;
        var window = Window(title, close, MathF.Max(DialogWidth, size.X + 140), head + size.Y + foot);
        var spread = confirm != null && cancel != null ? 350 : 0;
        return window.With(
            body.At(0, (foot - head) / 2f),
            cancel?.At(-spread, window.FooterY),
            confirm?.At(spread, window.FooterY)
        );
    }

    public static Window Dialog(
        string? title,
        string body,
        Node? confirm = null,
        Node? cancel = null,
        Action? close = null
    ) => Dialog(title, Message(body), confirm, cancel, close);

    /// <summary>The body text of a dialog, for those that change it later.</summary>
    public static Label Message(string text = "", float height = 420) => Paragraph(text, 1340, height, 68);

    /// <summary>The pink title ribbon on its own.</summary>
    public static Captioned Ribbon(string title)
    {
        var label = new Label(title, Sticker(100) with { Wrap = true, LineHeight = 1.05f }).Sized(630, 130).At(0, 36);
        return new Captioned(label).Sized(1220, 300).With(new Image("kit/ribbon"), label);
    }
}
