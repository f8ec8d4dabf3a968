namespace Lumenara.Game.Tests.UI;

public sealed class KitTests : IDisposable
{
    public KitTests()
    {
        GameHost.Register();
        Stage.Clear();
    }

    public void Dispose() => Stage.Clear();

    /// <summary>
    /// Words count as shrunk below the readable size only when fitting made them smaller than their style and the
    /// player sees them under it; words styled small, or with no letter or digit, are the layout's choice.
    /// </summary>
    [Theory]
    [InlineData("words shrunk to fit", 64, 400, 1, true)]
    [InlineData("words shrunk to fit", 64, 2000, 1, false)]
    [InlineData("words styled small", 40, 2000, 1, false)]
    [InlineData("a little shrunk", 56, 360, 1, false)]
    [InlineData("a little shrunk", 56, 360, 0.8f, true)]
    [InlineData("1,234,567,890", 64, 200, 1, true)]
    [InlineData("★★★★★★★★★★", 64, 200, 1, false)]
    public void ALabelShrunkBelowTheReadableSizeIsFound(string text, float size, float width, float scale, bool shrunk)
    {
        var label = new Label(text, Kit.Plain(size) with { MinSize = 16 }).Sized(width, 0);
        Stage.Canvas.Add(new Node().Scaled(scale).With(label));
        Stage.Step(0.02f);
        Assert.Equal(shrunk, label.ShrunkBelowReadable());
    }

    [Fact]
    public void TabsShareTheirWidthEquallyUntilACaptionWouldShrink()
    {
        var even = Kit.Tabs(1200, ("选秀节目", () => { }), ("蒙面歌王", () => { }), ("打歌舞台", () => { }));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(even[0].Width, even[i].Width, 0.01f));

        var tabs = Kit.Tabs(
            1660,
            ("Survival show", () => { }),
            ("Mask contest", () => { }),
            ("Music show", () => { }),
            ("Selection broadcast", () => { })
        );
        var widths = Enumerable.Range(0, 4).Select(i => tabs[i].Width).ToArray();
        Assert.True(widths[3] > widths[2] * 1.4f);
        Assert.Equal(1660 - 3 * 20, widths.Sum(), 0.1f);
        Assert.True(tabs[3].X + widths[3] / 2 <= 830.1f);
    }

    [Fact]
    public void AWindowBlocksTheScreenUntilTheMomentItCloses()
    {
        var taps = 0;
        var behind = Stage.Canvas.Add(Kit.PrimaryButton("behind", () => taps++).At(0, -1500));
        Window window = null!;
        window = Stage.Canvas.Add(Kit.Window("title", () => window.Destroy()).Named("window"));
        Pass(0.5f);

        Tap(behind);
        Assert.Equal(0, taps);

        Tap(window.CloseButton);
        Assert.Null(Stage.Find("window"));
        Tap(behind);
        Assert.Equal(1, taps);

        Pass(0.5f);
        Assert.Equal([behind], Stage.Canvas.Children);
    }

    [Fact]
    public void StackedWindowsDimTheScreenNoMoreThanOneWhileTheyOpenAndClose()
    {
        Stage.Canvas.Add(Kit.Window("under", null));
        Pass(0.5f);
        var once = Corner();

        var over = Stage.Canvas.Add(Kit.Window("over", null, 1000, 1000));
        for (var frame = 0; frame < 15; frame++)
            Assert.Equal(once, Corner());
        over.Destroy();
        for (var frame = 0; frame < 10; frame++)
            Assert.Equal(once, Corner());
        Assert.NotEqual(SKColors.Gray, once);

        // Nor does a window that opens behind the one in front.
        Stage.Canvas.Add(Kit.Window("beside", null, 400, 400)).SendToBack();
        Pass(0.5f);
        Assert.Equal(once, Corner());
    }

    [Fact]
    public void TheTutorialsGreyDimsAWindowButNotTheScreenUnderAWindowOpenedOverIt()
    {
        var window = Stage.Canvas.Add(Kit.Window("alone", null));
        Pass(0.5f);
        var dimmed = Corner();

        var grey = Stage.Canvas.Add(new GreyPanel());
        Pass(0.1f);
        Assert.NotEqual(dimmed, Corner());

        grey.Order = window.Order;
        Pass(0.1f);
        Assert.Equal(dimmed, Corner());
    }

    [Fact]
    public void OnlyASilentHandlerGetsTheStandardClick()
    {
        Tap(Stage.Canvas.Add(Kit.PrimaryButton("coins", audio_controll.cha_ching)));
        Assert.EndsWith("Chaching", audio_controll.extra_sound.Clip);

        Tap(Stage.Canvas.Add(Kit.PrimaryButton("silent", () => { })));
        Assert.EndsWith("btn_1", audio_controll.extra_sound.Clip);
    }

    [Fact]
    public void ALazyListBuildsOnlyWhatIsNearAndReachesItsLastCell()
    {
        var tapped = -1;
        var list = Stage.Canvas.Add(Kit.LazyList(1608, 1800, 480, 500));
        list.Show(1000, i => Kit.CardButton(480, 500, () => tapped = i));
        Pass(0.1f);
        Assert.InRange(list.Built.Count(), 12, 24);

        list.View.Progress = 1;
        Assert.InRange(list.Built.Count(), 24, 48);
        Tap(list[999]);
        Assert.Equal(999, tapped);

        list.Show(2, i => Kit.CardButton(480, 500, () => tapped = i));
        Pass(0.1f);
        Tap(list[1]);
        Assert.Equal(1, tapped);
    }

    [Theory]
    [InlineData("", false, 0, false)]
    [InlineData("nothing here", false, 0, true)]
    [InlineData("nothing here", true, 0, true)]
    [InlineData("nothing here", true, 3, false)]
    public void AListShowsItsEmptyNoteOnlyWhileEmptyAndOnlyWhenItHasOne(
        string note,
        bool withIcon,
        int cells,
        bool shown
    )
    {
        var list = Stage.Canvas.Add(Kit.LazyList(1608, 1800, 480, 500));
        list.EmptyText = note;
        if (withIcon)
            list.EmptyIcon = Icons.Trophy;
        list.Show(cells, _ => Kit.CardButton(480, 500, () => { }));
        Pass(0.1f);
        Assert.Equal(shown, list.Subtree().OfType<Label>().Any(label => label.Text == note && label.IsShown));
        Assert.Equal(
            shown && withIcon,
            list.Subtree().OfType<Image>().Any(image => image.Sprite == Icons.Trophy && image.IsShown)
        );
    }

    [Fact]
    public void ATabsHandlerCanRefuseTheTab()
    {
        Tabs tabs = null!;
        tabs = Stage.Canvas.Add(
            Kit.Tabs(1200, ("a", () => { }), ("b", () => { }), ("locked", () => tabs.Selected = 0))
        );
        Tap(tabs[1]);
        Assert.Equal(1, tabs.Selected);
        Tap(tabs[2]);
        Assert.Equal(0, tabs.Selected);
    }

    [Theory]
    [InlineData("Prefab/money_ani")]
    [InlineData("Prefab/gem_ani")]
    [InlineData("Prefab/lovegem_ani")]
    [InlineData("Prefab/exp_ani")]
    [InlineData("Prefab/flash_effect")]
    public void ARewardEffectRemovesItself(string path)
    {
        var effect = Templates.Spawn(path, Stage.Canvas);
        Pass(0.3f);
        Assert.False(effect.IsDestroyed);
        Pass(0.2f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void AWindowThatOpensEndsTheCelebrationsOverItButNotItsOwn()
    {
        // The layers of the home scene: windows open on the lower one, the currency bar's effects play on the upper.
        var windows = Stage.Canvas.Add(new Node());
        var front = Stage.Canvas.Add(new Node());
        var confetti = Templates.Spawn("Prefab/Confetti/Confetti", front);
        var gain = Effects.Gain(front, new(0, 0), "+50", Icons.Money);
        var reward = Templates.Spawn("Prefab/exp_ani", front);
        var beneath = Templates.Spawn("Prefab/Confetti/Confetti", windows);
        Pass(0.1f);

        var window = Kit.Window("result", null);
        var own = window.Add(Effects.Confetti());
        windows.Add(window);
        Pass(0.1f);

        Assert.All([confetti, gain, reward], effect => Assert.True(effect.IsDestroyed));
        Assert.All([own, beneath], effect => Assert.False(effect.IsDestroyed));
    }

    [Fact]
    public void EveryIconAndGradeHasArt()
    {
        Assert.All(typeof(Icons).GetProperties(), icon => Assert.NotNull(icon.GetValue(null)));
        foreach (var letters in "F D C B A S SS P PP".Split(' '))
            Assert.All(["-", "", "+"], sign => Assert.NotNull(Icons.Grade(letters + sign)));
    }

    /// <summary>
    /// Side by side in one frame, so that both draw the icon from the same bitmap: which of the icon's bitmaps serves a
    /// frame depends on what earlier tests left in the shared budget, and a picture painted ahead for one of them may
    /// finish between two frames and push it out.
    /// </summary>
    [Fact]
    public void ACardDrawnAsOnePictureShowsWhatAPlainCardShows()
    {
        var plain = Kit.CardButton(480, 500, () => { }).With(Kit.Icon(Icons.Check, 200)).At(-Stage.Width / 4, 0);
        var baked = Kit.CardButton(480, 500, () => { })
            .Showing(new Baked().Sized(480, 500).With(Kit.Icon(Icons.Check, 200)))
            .At(Stage.Width / 4, 0);
        Stage.Canvas.With(plain, baked);
        foreach (
            var change in (Action<CardButton>[])
                [
                    _ => { },
                    card => card.Selected = true,
                    card => card.Interactable = false,
                    card => card.Color = Palette.Butter,
                ]
        )
        {
            change(plain);
            change(baked);
            // Twice: the second frame shows the cached picture.
            AlikeResampled(Halves());
            AlikeResampled(Halves());
        }
    }

    [Fact]
    public void ABackdropIsOnePictureOfItsRaysAndHidesWhatLiesBehind()
    {
        var behind = new Painted().Sized(400, 400);
        var screen = new Node().With(behind, Kit.Backdrop(Palette.Sun));
        var rays = new Portrait(Palette.Sun, 0) { RayOpacity = 0.2f }.Sized(Stage.Size);
        var made = Baked.Made;
        // It waits for the first frames of its screen to pass, which are slow enough.
        for (var frame = 0; frame < 20; frame++)
            Alike(Picture(rays), Picture(screen));
        Assert.Equal(made, Baked.Made);
        Alike(Picture(rays), Picture(screen));
        Alike(Picture(rays), Picture(screen));
        Alike(Picture(rays), Picture(screen));
        Assert.Equal((made + 1, 0), (Baked.Made, behind.Paints));
    }

    sealed class Painted : Node
    {
        public int Paints { get; private set; }

        protected override void Paint(in Painter painter) => Paints++;
    }

    /// <summary>The top left pixel of the next frame, drawn small on a grey ground.</summary>
    static SKColor Corner()
    {
        Stage.Step(0.02f);
        using var bitmap = new SKBitmap(96, 171);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Gray);
        Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap.GetPixel(1, 1);
    }

    /// <summary>A card alone on the stage, drawn at half size.</summary>
    static SKColor[] Picture(Node card)
    {
        if (card.Parent == null)
            Stage.Canvas.Add(card);
        foreach (var other in Stage.Canvas.Children)
            other.Active = other == card;
        Stage.Step(0.02f);
        using var bitmap = new SKBitmap((int)Stage.Width / 2, (int)Stage.Height / 2);
        using var canvas = new SKCanvas(bitmap);
        // On an opaque ground, as on a screen: nearly clear pixels would differ much in their unmixed colour.
        canvas.Clear(SKColors.Gray);
        Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap.Pixels;
    }

    /// <summary>The left and the right half of the next frame, drawn at half size on a grey ground.</summary>
    static (SKColor[] Left, SKColor[] Right) Halves()
    {
        Stage.Step(0.02f);
        using var bitmap = new SKBitmap((int)Stage.Width / 2, (int)Stage.Height / 2);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Gray);
        Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        var (frame, width) = (bitmap.Pixels, bitmap.Width);
        return (Half(0), Half(width / 2));

        SKColor[] Half(int left)
        {
            var half = new SKColor[width / 2 * bitmap.Height];
            for (var y = 0; y < bitmap.Height; y++)
                Array.Copy(frame, y * width + left, half, y * (width / 2), width / 2);
            return half;
        }
    }

    static void Alike((SKColor[] Expected, SKColor[] Actual) pictures) => Alike(pictures.Expected, pictures.Actual);

    // Blending on a bitmap first may round an edge's pixel the other way, by a step or two.
    static void Alike(SKColor[] expected, SKColor[] actual) =>
        Assert.InRange(
            expected
                .Zip(actual, (a, b) => (int[])[a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha])
                .Max(steps => steps.Max(Math.Abs)),
            0,
            2
        );

    /// <summary>
    /// The same picture, though its icon may come from a bitmap of another sharpness: the budget shared by every test
    /// decides which one serves the size, so the icon's pixels may round a few steps apart, over at most its own area;
    /// a missing or misplaced part differs by far more.
    /// </summary>
    static void AlikeResampled((SKColor[] Expected, SKColor[] Actual) pictures)
    {
        var steps = pictures
            .Expected.Zip(
                pictures.Actual,
                (a, b) => ((int[])[a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha]).Max(Math.Abs)
            )
            .ToArray();
        Assert.InRange(steps.Max(), 0, 32);
        Assert.InRange(steps.Count(step => step > 2), 0, steps.Length / 50);
    }

    static void Tap(Node node)
    {
        Input.Press(node.CanvasPosition);
        Input.Release(node.CanvasPosition);
        Pass(0.02f);
    }

    static void Pass(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / 0.02f); frame++)
            Stage.Step(0.02f);
    }
}
