namespace Lumenara.Game.Main;

/// <summary>A button of the main screen: an icon, a caption and a red dot.</summary>
public sealed class Launcher : Button
{
    static readonly SKColor Resting = new(190, 176, 200);

    readonly Image icon;
    Node? busyRing;

    Launcher(Action open, Node plate, Image icon, Label caption, Vector2 dotPlace)
        : base(open)
    {
        (this.icon, Caption) = (icon, caption);
        this.With(plate, icon, caption, Dot = Kit.RedDot().Named("Dot").At(dotPlace).Hidden());
    }

    public Label Caption { get; }
    public Node Dot { get; }

    /// <summary>Looks disabled but still takes presses, so that it can say what opens it.</summary>
    public bool Locked
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    }

    /// <summary>A tile of the bar at the foot of the screen.</summary>
    public static Launcher Tile(Sprite? icon, SKColor color, Func<string> caption, Action open) =>
        new Launcher(
            open,
            new Image(Icons.LauncherPlate).Recolored(color).At(0, 22),
            Kit.Icon(icon, 232).At(0, 74),
            TileCaption().Following(caption).At(0, -94),
            new(118, 134)
        ).Sized(280, 296);

    /// <summary>
    /// Words that stay inside their own tile, outline and all, so that neighbours never touch: a long one shrinks a
    /// little, and one that would shrink below a readable size on one line, such as a film's months left, takes two lines.
    /// </summary>
    static Label TileCaption() => Kit.Outlined("", 248, 60).SecondLineBelowReadable(124);

    /// <summary>A round button at the edge of the screen.</summary>
    /// <param name="captionSize">Larger for a launcher that is shown scaled down, so that its caption stays readable.</param>
    public static Launcher Shortcut(
        Sprite? icon,
        SKColor color,
        Func<string> caption,
        Action open,
        float captionSize = 56,
        float captionWidth = 230
    ) =>
        new Launcher(
            open,
            new Image(Icons.EventPlate).Recolored(color),
            Kit.Icon(icon, 160).At(0, 6),
            Kit.Outlined("", captionWidth, captionSize).Following(caption).At(0, -104),
            new(72, 72)
        ).Sized(210);

    /// <summary>Shows how far a production has come. It takes presses when there is something to start or collect.</summary>
    public void Show(ProductionState state, string caption)
    {
        var busy = state is ProductionState.Running or ProductionState.OnSale;
        Caption.Text = caption;
        Interactable = !busy;
        Dot.Active = state == ProductionState.Finished;
        busyRing ??= Add(new Image("main/busy-ring").At(icon.Position).Spinning(-180));
        busyRing.Shade = SKColors.White;
        busyRing.Active = busy;
        if (icon.Get<Animator>() is not { } motion)
            motion = icon.Attach(new Animator(new Clip("producing", 0.8f, Cheer)));
        motion.Enabled = state == ProductionState.Finished;
        (icon.VisualScale, icon.Rotation) = (1, 0);
    }

    protected override void OnInteractableChanged()
    {
        foreach (var part in Children)
            part.Shade = Interactable && !Locked || part == busyRing ? SKColors.White : Resting;
    }

    static void Cheer(Node icon, float time) =>
        (icon.VisualScale, icon.Rotation) = (1.05f + 0.07f * Ease.Wave(time, 0.4f), 8 * Ease.Wave(time, 0.8f));
}
