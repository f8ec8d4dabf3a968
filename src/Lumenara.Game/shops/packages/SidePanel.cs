namespace Lumenara.Game.Shops;

/// <summary>A package's advert at the main screen's left edge: a tab when folded. One is unfolded at a time.</summary>
public abstract class SidePanel : Controller
{
    /// <summary>
    /// How far in from the left edge the folded tabs reach, their captions included. A screen that they float over
    /// keeps its rooms and words right of <see cref="ColumnRight"/>.
    /// </summary>
    const float ColumnWidth = 210;
    const float TabWidth = 150;
    const float CaptionWidth = ColumnWidth - 6;
    const float SlideSeconds = 0.2f;

    /// <summary>
    /// A claim button's width: "Recoger" and "受け取る" keep a readable size on it.
    /// </summary>
    protected const float ClaimWidth = 250;

    /// <summary>What an unfolded body keeps between itself and the tip strip.</summary>
    const float BodyGap = 16;

    /// <summary>From one line of small words to the next.</summary>
    const float LineStep = 50;

    public const float ColumnRight = -Stage.Width / 2 + ColumnWidth;

    /// <summary>The tab's middle from its node when folded: the middle of the column.</summary>
    Vector2 TabPlace => new(-Stage.Width / 2 + ColumnWidth / 2 - Place.Folded.X, 0);

    protected Node btn_open = null!;
    Node? btn_cloes;
    protected Node evnet_popup = null!;
    Node body = null!;

    /// <summary>Its folded x and, by its y, its order down the edge; the x that it slides to; the height of its body.</summary>
    protected abstract (Vector2 Folded, float OpenX, float Height) Place { get; }

    float Width => Place.OpenX - Place.Folded.X;

    /// <summary>
    /// Whether the unfolded body has a red X that takes the panel away until the main screen is built again. Only the
    /// packages' adverts and the spring-point entry have one: the countdowns and the click event live as long as the
    /// main screen, and going with their panel would stop their clocks.
    /// </summary>
    protected virtual bool Removable => false;

    /// <summary>Whether it unfolds a body of its own; an entry that opens a window instead stays folded.</summary>
    public bool Unfolds => btn_cloes != null;

    bool Unfolded => btn_cloes is { Active: true };

    /// <summary>The packages' panels, the free hair countdown and the events' widgets, shown once the tutorial is over.</summary>
    public static Node All()
    {
        SidePanel[] panels =
        [
            new Main.event_limitpackage(),
            new cash_sell_controll(),
            new cash_sell_itempakage(),
            new cash_sell_itempakage_2(),
            new Main.Event_get_hair(),
            new Events.event_time_quest(),
            new Events.event_get_gem(),
            new Events.event_get_gem_2(),
        ];
        var shown = panels.ToList();
        if (Main.GiftPackage.IsShown)
            shown.Add(new Main.Event_get_package());
        // Only redeem codes give spring points, so their entry stands only for a player who holds some.
        if (Events.event_get_gem_3.IsShown)
            shown.Add(new Events.event_get_gem_3());
        var ordered = shown.OrderByDescending(panel => panel.Place.Folded.Y).ToList();
        var rows = ordered.Count;
        var top = ColumnTop;
        var tabs = new Node().With(ordered.Select(panel => panel.Build())).Hidden();
        StackUp(ordered, top, rows, slide: false);
        return new Node("SidePanels")
            .With(tabs)
            .Animated(
                (_, _) =>
                {
                    tabs.Active = Tutorial_controll.Finished;
                    // A tab that goes (its X, a claimed package, a finished quest) leaves no hole: those under it close
                    // up. The office that grows its cafeteria door lowers the column's top, and the column spreads anew.
                    var gone = ordered.RemoveAll(panel => panel.IsDestroyed) > 0;
                    if (gone || top != ColumnTop)
                        StackUp(ordered, top = ColumnTop, rows, slide: true);
                }
            );
    }

    /// <summary>
    /// The column's top is kept below the round buttons, and below the cafeteria door that the company's own building
    /// adds under them; its foot above the tip strip.
    /// </summary>
    static float ColumnTop => OfficeLevel.Current >= OfficeLevel.Top ? 350 : 588;

    const float ColumnFoot = -1080;

    /// <summary>
    /// The tabs that stand, in their own order from the top, a step apart: the step of the full column, spread evenly
    /// from its top to its foot over the rows that it had when the main screen was built.
    /// </summary>
    static void StackUp(List<SidePanel> ordered, float top, int rows, bool slide)
    {
        var step = rows > 1 ? (top - ColumnFoot) / (rows - 1) : 0;
        for (var i = 0; i < ordered.Count; i++)
            ordered[i].MoveToRow(top - i * step, slide);
    }

    /// <summary>The height of the tab's row in the column, which it slides along.</summary>
    float row;

    void MoveToRow(float y, bool slide)
    {
        // A tab above the one that went keeps its row, and its slide, if it is sliding.
        if (slide && y == row)
            return;
        row = y;
        // A low tab's body rises, so that the tip strip crosses none of it.
        body.Y = MathF.Max(0, Main.Main_controll.TipStripTop + BodyGap - (y - Place.Height / 2));
        if (!slide)
        {
            Node.Position = new(Place.Folded.X, y);
            return;
        }
        Tween.StopAll(Node);
        Node.MoveTo(new Vector2(Unfolded ? Place.OpenX : Place.Folded.X, y), SlideSeconds, Ease.Out);
    }

    public virtual void open()
    {
        foreach (var other in Stage.FindAll<SidePanel>())
            other.Slide(other == this);
        // Unfolded, the body reaches over the tabs below it, which would hide its lowest words.
        Node.BringToFront();
        evnet_popup.Active = false;
    }

    public void close() => Slide(false);

    public void _Exit() => Node.Destroy();

    protected override void OnFrame() => body.Active = Node.X > Place.Folded.X;

    protected abstract Node Build();

    /// <summary>A word on the tab's upper edge, such as "Hot", that keeps the smallest readable size in every language.</summary>
    protected static Label Caption(Func<string> words) =>
        Kit.Outlined("", CaptionWidth, 48).Following(words).At(0, TabWidth / 2 + 3);

    /// <summary>A word on a coloured bubble on the tab's upper edge, as wide as the word needs within the column.</summary>
    protected static Node Bubble(Label words, SKColor color)
    {
        words.Sized(CaptionWidth - 4, 0).Colored(Palette.White);
        var patch = Kit.Patch(TabWidth, 64, color)
            .Animated((patch, _) => patch.Width = Math.Clamp(words.TextSize.X + 32, TabWidth, CaptionWidth));
        return new Node().With(patch, words).At(0, TabWidth / 2 + 3);
    }

    /// <summary>
    /// A button whose caption follows the language: the panels stand while the settings switch it, so a caption set
    /// once would keep the old words.
    /// </summary>
    protected static KitButton Button(Func<string> caption, Action tap, SKColor color, float width, float height) =>
        Kit.Button(caption(), tap, color, width, height)
            .Animated(
                (button, _) =>
                {
                    if (caption() is var words && button.Caption != words)
                        button.Caption = words;
                }
            );

    /// <summary>
    /// A countdown's words on a line of their own, left-aligned at <paramref name="left"/>, and its clock on the line
    /// under them: beside the clock, the words of the languages that say them at length ran into it.
    /// </summary>
    protected static Node WordsOverClock(Label words, Label clock, float left, float y) =>
        new Node().With(words.LeftAt(left, y), clock.LeftAt(left, y - LineStep));

    /// <summary>The red dot at the tab's upper right, as on the round buttons.</summary>
    protected static Node Dot() => Kit.RedDot().At(TabWidth / 2 - 20, TabWidth / 2 - 20);

    /// <param name="marker">A <see cref="Caption"/>, <see cref="Bubble"/> or <see cref="Dot"/>, placed on the tab.</param>
    /// <param name="content">Placed around the middle of the body.</param>
    protected Node Layout(string name, Sprite? icon, SKColor color, Node marker, params Node[] content)
    {
        var edge = -Stage.Width / 2 - Place.Folded.X;
        var tabPlace = TabPlace;
        // The body reaches from the screen's edge to the tab, so that it slides out from under it.
        var reach = Width + tabPlace.X - TabWidth / 2 - 4 - edge;
        body = Kit.Panel(reach, Place.Height, color).Blocking().At(edge - Width + reach / 2, 0).With(content).Hidden();
        if (Removable)
            body.Add(
                Kit.PictureButton(Icons.Get("kit/close"), _Exit, 96)
                    .Named("Close")
                    .At(56 - reach / 2, Place.Height / 2 - 30)
            );
        return new Node(name)
            .At(Place.Folded)
            .With(
                body,
                btn_open = Kit.IconButton(icon, open, color, TabWidth).Named("btn_open").At(tabPlace),
                btn_cloes = Kit.IconButton(Icons.Left, close, Palette.Pink, TabWidth)
                    .Named("btn_cloes")
                    .At(tabPlace)
                    .Hidden(),
                evnet_popup = marker.Named("evnet_popup").At(tabPlace + new Vector2(marker.X, marker.Y))
            )
            .ControlledBy(this);
    }

    /// <summary>
    /// A tab that opens a window of its own instead of unfolding: its icon and its marker, and no body.
    /// </summary>
    protected Node Entry(string name, Sprite? icon, SKColor color, Node marker)
    {
        body = new Node().Hidden();
        return new Node(name)
            .At(Place.Folded)
            .With(
                body,
                btn_open = Kit.IconButton(icon, open, color, TabWidth).Named("btn_open").At(TabPlace),
                evnet_popup = marker.Named("evnet_popup").At(TabPlace + new Vector2(marker.X, marker.Y))
            )
            .ControlledBy(this);
    }

    void Slide(bool unfolded)
    {
        if (btn_cloes == null)
            return;
        (btn_open.Active, btn_cloes.Active) = (!unfolded, unfolded);
        Tween.StopAll(Node);
        // Along the tab's own row: the column stacks the tabs at heights of its own, not at their folded places.
        Node.MoveTo(new Vector2(unfolded ? Place.OpenX : Place.Folded.X, row), SlideSeconds, Ease.Out);
    }
}
