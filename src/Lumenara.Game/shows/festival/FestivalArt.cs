namespace Lumenara.Game.Shows;

/// <summary>The gala's own pieces of art that several of its screens share.</summary>
static class FestivalArt
{
    /// <summary>The paper of a whole window, for a view that covers the one beneath until it is done.</summary>
    public static Node Sheet(Window window) =>
        new Node().With(
            Kit.Cover(),
            // The window's own paper colour without an outline, so that it shows no second frame inside the window's.
            Kit.Patch(window.Frame.Width - 100, window.Frame.Height - 100, Palette.Cream).At(0, window.Frame.Y)
        );

    /// <summary>A red banner with gold lanterns and a title on it.</summary>
    public static Node Banner(string title, float width) =>
        new Node()
            .Sized(width, width * 300 / 1520)
            .With(
                new Image("festival/banner").Sized(width, width * 300 / 1520),
                Kit.Outlined(title, width * 0.62f, 80).At(0, width * 0.01f)
            );

    /// <summary>A hanging gold lantern that sways, for the corners of an end card.</summary>
    public static Node Lantern(float x, float y, float tilt) =>
        Kit.Icon(Art.Load("festival/lantern"), 220).At(x, y).Rotated(tilt).Bobbing(12, 1.7f);
}
