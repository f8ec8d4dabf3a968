using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Bridge;

/// <summary>A card of the company, or of one idol, that is saved as a picture in the data folder.</summary>
public sealed partial class Share_controller : Screen
{
    const float PixelsPerUnit = 0.75f;

    /// <summary>Each share replaces the last one's picture, and the next start removes it, so pictures never pile up.</summary>
    const string PictureName = "share.png";

    /// <summary>The idol to show alone; without one the card shows the current group.</summary>
    public Idol? Idol { get; set; }

    public override void OnBack() => btn_Exit();

    public void btn_Exit() => Close();

    public void btn_Save()
    {
        var name = PictureName;
        try
        {
            DataFolder.Write(name, Photograph(card));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{name} could not be written: {error.Message}");
            Popup.Show(Text.Of(Screens.Share.Failed));
            return;
        }
        audio_controll.shoot();
        Quests.Raise(DailyQuest.Shares);
        Popup.Show(Text.Of(Screens.Share.Saved, name));
    }

    protected override void OnStart() => SetData();

    /// <summary>Removes the picture of an earlier run, and those that older versions named by the hour.</summary>
    public static void RemoveOldPictures() => DataFolder.Remove("share*.png");

    /// <summary>The part of the screen that a node covers, as a PNG.</summary>
    static byte[] Photograph(Node node)
    {
        var (size, screen) = (node.Size * PixelsPerUnit, Stage.Size * PixelsPerUnit);
        var corner = (size - screen) / 2 + node.CanvasPosition * new Vector2(-PixelsPerUnit, PixelsPerUnit);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Stage.Draw(surface.Canvas, SKRect.Create(corner.X, corner.Y, screen.X, screen.Y));
        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        return png.ToArray();
    }
}
