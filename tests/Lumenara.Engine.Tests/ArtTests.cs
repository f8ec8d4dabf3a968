/*
 * Tests how sprites are read from SVG sheets, recoloured, sliced, cut into parts and painted into
 * cached bitmaps. Library writes the markup to files in a temporary folder and opens them as a
 * SheetLibrary; Draw and Render then paint onto a fresh bitmap whose pixels the tests read. Many
 * tests compare running counters such as Rasters.Painted before and after, because what matters is
 * how often something was painted and not just how it looks. Audit and Rasters.Budget are static,
 * so findings are cleared around each test and the budget is put back after it.
 */
namespace Lumenara.Engine.Tests;

public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// Both sheets define clip and block, with different shapes, so that pixels tell which one was
    /// used. Only this sheet has half, which its own clip keeps to the left 50 of 100 and which
    /// takes its fill from whoever uses it.
    /// </summary>
    const string Shared = """
        <clipPath id="clip"><rect width="50" height="100"/></clipPath>
        <g id="half" clip-path="url(#clip)"><rect width="100" height="100"/></g>
        <g id="block"><rect width="100" height="100" fill="#000"/></g>
        """;

    /// <summary>
    /// The flag first draws this sheet's block in the current colour, blue, clipped to the top
    /// half; the shared half then lays the inherited red over the left. So the left is red, the top
    /// right blue and the bottom right empty. The translation by -100 moves the shapes into a
    /// viewBox that starts there.
    /// </summary>
    const string Own = """
        <clipPath id="clip"><rect width="100" height="50"/></clipPath>
        <g id="block"><rect width="100" height="100" fill="currentColor"/></g>
        <symbol data-id="x" id='UI/Flag (1)' viewBox="-100 0 100 100" fill="#F00" color="#00F">
          <g transform="translate(-100 0)"><use xlink:href="#block" clip-path="url(#clip)"/><use href="#half"/></g>
        </symbol>
        <symbol id="panel" viewBox="0 0 30 30" data-slice="10 10 10 10">
          <rect width="30" height="30" fill="#F00"/><rect x="10" y="10" width="10" height="10" fill="#00F"/>
        </symbol>
        """;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly long budget = Rasters.Budget;

    public ArtTests() => Audit.Clear();

    public void Dispose()
    {
        Rasters.Budget = budget;
        folder.Delete(recursive: true);
        Audit.Clear();
    }

    [Fact]
    public void A_symbol_draws_its_own_shapes_before_shared_ones_and_shared_shapes_keep_theirs()
    {
        // Asked for in lower case, the sprite is still found, and its name is the last part of the
        // id as the sheet writes it.
        var flag = Library().CreateSprite("ui/flag (1)")!;

        using var picture = Draw(flag, 100, 100);

        Assert.Equal("Flag (1)", flag.Name);
        Assert.Equal(SKColors.Red, picture.GetPixel(25, 75));
        // The shared block would give black here, and the shared clip would leave the pixel empty.
        Assert.Equal(SKColors.Blue, picture.GetPixel(75, 25));
        Assert.Equal(0, picture.GetPixel(75, 75).Alpha);
        Assert.Empty(Audit.Findings);
    }

    [Fact]
    public void Recolouring_replaces_both_colours_keeps_its_identity_and_is_multiplied_by_the_tint()
    {
        var flag = Library().CreateSprite("UI/Flag (1)")!;
        // The first colour stands in for the fill, the second for the current colour, here with
        // its own alpha.
        var recolored = flag.Recolored(SKColors.White, SKColors.Cyan.WithAlpha(128));

        using var picture = Draw(recolored, 100, 100, tint: SKColors.Yellow.WithAlpha(128));

        // Recolouring a recoloured sprite leaves no trace of the red in between, and equal colours
        // give back the same object, so bitmaps can be shared.
        Assert.Same(recolored, flag.Recolored(SKColors.Red).Recolored(SKColors.White, SKColors.Cyan.WithAlpha(128)));
        Assert.Equal(SKColors.Yellow.WithAlpha(128), picture.GetPixel(25, 75));
        // Cyan times yellow leaves only green, and the alphas multiply: 128 * 128 / 255 is about
        // 64.
        Assert.Equal(SKColors.Lime.WithAlpha(64), picture.GetPixel(75, 25));
    }

    [Fact]
    public void Nine_slices_keep_their_rims_and_leave_no_seams()
    {
        using var picture = Draw(Library().CreateSprite("panel")!, 301, 97);

        // Rims stay 10 wide whatever the size: the bottom one covers rows 87 to 96 of 97, so row
        // 89 is red and row 84 is already centre.
        Assert.Equal(SKColors.Red, picture.GetPixel(8, 50));
        Assert.Equal(SKColors.Red, picture.GetPixel(150, 89));
        Assert.All([picture.GetPixel(12, 12), picture.GetPixel(288, 84)], pixel => Assert.True(pixel.Blue > 200));
        // A gap or a soft edge between two slices would show as a pixel that is not opaque.
        Assert.All(picture.Pixels, pixel => Assert.Equal(255, pixel.Alpha));
    }

    [Fact]
    public void Faulty_sheets_are_reported_and_the_rest_still_loads()
    {
        // One fault of each kind: PANEL repeats panel in another case, lost uses a shape that no
        // sheet has, torn is never closed, and flat has no viewBox.
        var library = Library(
            """<symbol id="PANEL" viewBox="0 0 1 1"/><symbol id="lost" viewBox="0 0 1 1"><use href="#no"/></symbol>""",
            """<symbol id="torn" viewBox="0 0 1 1">""",
            """<symbol id="flat"/>"""
        );

        library.Check();

        Assert.Equal(
            ["duplicate sprite", "sprite without a viewBox", "unknown shape", "unreadable art"],
            Audit.Findings.Select(finding => finding.Split(':')[0])
        );
        Assert.Null(library.CreateSprite("torn"));
        // A sprite with an unknown shape still loads and must draw without throwing.
        Draw(library.CreateSprite("lost")!, 10, 10).Dispose();
    }

    [Fact]
    public void A_source_is_asked_once_for_a_path_and_only_Load_reports_a_missing_one()
    {
        var written = 0;
        // Counts how often the markup is asked for, and would give a wider shape on a second call.
        string Markup() => $"<rect width='{10 + written++}' height='10' fill='#0F0' stroke='none'/>";
        Art.AddSource("made/", path => path == "made/one" ? Sprite.Compose(path, SKRect.Create(10, 10), Markup) : null);

        var sprite = Art.Load("made/one")!;

        Assert.Same(sprite, Art.Find("MADE/One"));
        // Composing and finding the sprite asks for no markup; that waits for the first drawing.
        Assert.Equal(0, written);
        Assert.Equal(SKColors.Lime, Draw(sprite, 10, 10).GetPixel(5, 5));
        Assert.Null(Art.Find("made/two"));
        Assert.Null(Art.Load("made/three"));
        Assert.Equal(["missing sprite: made/three"], Audit.Findings.Where(finding => finding.Contains("made/")));
    }

    [Fact]
    public void A_pop_in_rasterises_at_most_twice_and_a_steady_draw_allocates_nothing()
    {
        var library = Library();
        Sprite[] sprites = [library.CreateSprite("UI/Flag (1)")!, library.CreateSprite("panel")!];
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        var canvas = surface.Canvas;
        foreach (var sprite in sprites)
        {
            var painted = Rasters.Painted;
            // About 25 draws, from 480 to 630 pixels a side, may cost two bitmaps at most, so
            // nearby sizes have to reuse one.
            for (var scale = 0.8f; scale < 1.05f; scale += 0.01f)
                sprite.Draw(canvas, SKRect.Create(600, 600), scale, SKColors.Pink);
            Assert.InRange(Rasters.Painted - painted, 1, 2);

            // The loop has already painted a bitmap that serves scale 1, so this draw measures the
            // path that only reuses.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            sprite.Draw(canvas, SKRect.Create(600, 600), 1, SKColors.Pink);
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        }
    }

    [Fact]
    public void A_painted_sprite_shows_what_its_code_paints_in_its_box_painted_once_for_many_draws()
    {
        var calls = 0;
        var sprite = Sprite.Painted(
            "painted",
            SKRect.Create(-50, -50, 100, 100),
            canvas =>
            {
                calls++;
                using var ink = new SKPaint { Color = SKColors.Blue };
                canvas.DrawRect(SKRect.Create(-50, -50, 50, 100), ink);
            }
        );
        var painted = Rasters.Painted;
        using var first = Draw(sprite, 200, 100, new SKColor(255, 255, 255, 128));
        Draw(sprite, 200, 100).Dispose();

        // Two draws of one size call the painting code once although their tints differ, so the
        // tint is applied as the bitmap is drawn.
        Assert.Equal((1, painted + 1), (calls, Rasters.Painted));
        Assert.Equal(new SKColor(0, 0, 255, 128), first.GetPixel(50, 50));
        Assert.Equal(SKColors.Empty, first.GetPixel(150, 50));
        // Colours set in code cannot be replaced as those in markup can, so the sprite returns
        // itself.
        Assert.Same(sprite, sprite.Recolored(SKColors.Red));
    }

    [Fact]
    public void A_large_picture_for_the_parser_painted_ahead_looks_as_one_painted_when_drawn_and_is_painted_once()
    {
        // A gradient is for the full parser; a picture of the painter's shapes stays on the main thread.
        var library = Library(
            """
            <linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#F00"/><stop offset="1" stop-color="#00F"/></linearGradient>
            <symbol id="scenery" viewBox="0 0 300 400"><rect width="300" height="400" fill="url(#dusk)"/><rect x="100" y="100" width="100" height="100" fill="#0F0"/></symbol>
            """
        );
        // Two calls give two sprites with separate bitmaps, so one can be painted ahead and the
        // other on drawing, and each adds one to the count.
        var (ahead, drawn) = (library.CreateSprite("scenery")!, library.CreateSprite("scenery")!);
        var painted = Rasters.Painted;

        ahead.PaintAhead(new Vector2(300, 400));
        library.CreateSprite("panel")!.PaintAhead(new Vector2(300, 400));
        // Finished work is counted when this thread takes it in, so the loop has to call
        // TakeFinished; it gives up after 500 waits of 10 ms. The panel asked for above must add
        // nothing to the count.
        for (var waited = 0; Rasters.Painted == painted && waited < 500; waited++)
        {
            Thread.Sleep(10);
            Rasters.TakeFinished();
        }
        Assert.Equal(painted + 1, Rasters.Painted);
        using var early = Draw(ahead, 300, 400);
        Draw(ahead, 300, 400).Dispose();
        Assert.Equal(painted + 1, Rasters.Painted);
        using var late = Draw(drawn, 300, 400);

        Assert.Equal(painted + 2, Rasters.Painted);
        Assert.Equal(SKColors.Lime, early.GetPixel(150, 150));
        Assert.Equal(0, early.Pixels.Zip(late.Pixels).Count(pair => Distance(pair.First, pair.Second) > 1));
    }

    [Fact]
    public void A_large_picture_for_the_parser_shown_at_a_new_size_is_painted_ahead_again_from_its_parse()
    {
        var library = Library(
            """
            <linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#F00"/><stop offset="1" stop-color="#00F"/></linearGradient>
            <symbol id="hall" viewBox="0 0 300 400"><rect width="300" height="400" fill="url(#dusk)"/><rect x="100" y="100" width="100" height="100" fill="#0F0"/></symbol>
            """
        );
        var hall = library.CreateSprite("hall")!;
        // As on a venue's card, then over the whole stage.
        Draw(hall, 150, 200).Dispose();
        // Taken after the small drawing, which has parsed the picture, so that any further parse
        // shows in the count.
        var (painted, parsed) = (Rasters.Painted, Art.Parsed);

        hall.PaintAhead(new Vector2(600, 800));
        // Close enough to the size just asked for that one painting serves both.
        hall.PaintAhead(new Vector2(610, 810));
        for (var waited = 0; Rasters.Painted == painted && waited < 500; waited++)
        {
            Thread.Sleep(10);
            Rasters.TakeFinished();
        }
        Assert.Equal(painted + 1, Rasters.Painted);
        using var large = Draw(hall, 600, 800);
        // Neither a repeated request nor a return to the small size paints anything, since both
        // bitmaps are still held.
        hall.PaintAhead(new Vector2(600, 800));
        Draw(hall, 150, 200).Dispose();

        Assert.Equal((painted + 1, parsed), (Rasters.Painted, Art.Parsed));
        // The picture is doubled, so (300, 300) is (150, 150) in its box, inside the green square.
        Assert.Equal(SKColors.Lime, large.GetPixel(300, 300));
    }

    /// <summary>A picture for the full parser, and one of the painter's shapes whose box does not start at zero.</summary>
    [Theory]
    [InlineData("scenery", 0, 100, 300, 200)]
    [InlineData("UI/Flag (1)", -100, 50, 100, 50)]
    public void A_part_of_a_picture_looks_as_that_part_of_the_whole_and_is_one_object(
        string path,
        float left,
        float top,
        float width,
        float height
    )
    {
        var library = Library(
            """
            <linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#F00"/><stop offset="1" stop-color="#00F"/></linearGradient>
            <symbol id="scenery" viewBox="0 0 300 400"><rect width="300" height="400" fill="url(#dusk)"/><rect x="100" y="100" width="100" height="100" fill="#0F0"/></symbol>
            """
        );
        var whole = library.CreateSprite(path)!;
        var part = whole.Part(SKRect.Create(left, top, width, height));
        // Whole and part are both drawn at one pixel to a unit, so that their pixels can be
        // compared one to one.
        using var wholly = Draw(whole, (int)whole.Box.Width, (int)whole.Box.Height);
        using var partly = Draw(part, (int)width, (int)height);

        Assert.Same(part, whole.Part(SKRect.Create(left, top, width, height)));
        Assert.Equal(new Vector2(width, height), part.Size);
        // The part is given in the box's own coordinates, pixels count from the box's corner. For
        // the flag, -100 - (-100) = 0 and 50 - 0 = 50.
        var (dx, dy) = ((int)(left - whole.Box.Left), (int)(top - whole.Box.Top));
        var unlike = 0;
        for (var y = 0; y < partly.Height; y++)
        for (var x = 0; x < partly.Width; x++)
            unlike += Distance(partly.GetPixel(x, y), wholly.GetPixel(x + dx, y + dy)) > 2 ? 1 : 0;
        Assert.Equal(0, unlike);
    }

    [Fact]
    public void A_scene_painted_in_bands_by_two_threads_at_once_looks_as_one_painted_whole()
    {
        // Slanted edges and a gradient run across the bands' borders, where a seam would show. Where a border cuts an
        // edge, its smoothing may differ by a few steps, as it does wherever a picture is clipped.
        var library = Library(
            """
            <radialGradient id="glow" cx="0.4" cy="0.6" r="0.7"><stop offset="0" stop-color="#FF0" stop-opacity="0.8"/><stop offset="1" stop-color="#80F"/></radialGradient>
            <symbol id="stage" viewBox="0 0 600 800"><rect width="600" height="800" fill="url(#glow)"/><path d="M20,30 L580,770 L300,790Z" fill="#0C8" opacity="0.6" stroke="#123" stroke-width="7"/><circle cx="300" cy="400" r="210" fill="none" stroke="#F0F" stroke-width="13"/></symbol>
            """
        );
        using var whole = Draw(library.CreateSprite("stage")!, 600, 800);
        var painted = Rasters.Painted;
        // Drawn at once, the last ones before the painting thread reaches them: the main thread begins some and joins
        // others.
        var ahead = Enumerable.Range(0, 3).Select(_ => library.CreateSprite("stage")!).ToArray();
        foreach (var sprite in ahead)
            sprite.PaintAhead(new Vector2(600, 800));
        // Drawn in the reverse of the order in which they were asked for, so that this thread and
        // the painting thread meet from both ends.
        foreach (var sprite in ahead.Reverse())
        {
            using var banded = Draw(sprite, 600, 800);
            var distances = whole.Pixels.Zip(banded.Pixels, Distance).ToArray();
            // Of 480,000 pixels at most 4,800 may differ by more than one step, and none by more
            // than 64.
            Assert.InRange(distances.Count(distance => distance > 1), 0, distances.Length / 100);
            Assert.InRange(distances.Max(), 0, 64);
        }
        // A picture painted by two threads still counts as one painting.
        Assert.Equal(painted + 3, Rasters.Painted);
    }

    [Fact]
    public void Over_budget_the_least_recently_used_bitmap_goes_and_is_painted_again_when_needed()
    {
        var flag = Library().CreateSprite("UI/Flag (1)")!;
        var (red, lime, navy) = (flag, flag.Recolored(SKColors.Lime), flag.Recolored(SKColors.Navy));
        // Room for two bitmaps of 500 by 500 at 4 bytes a pixel, 2,000,000 bytes.
        Rasters.Budget = 2 * 500 * 500 * 4;
        var painted = Rasters.Painted;

        // Red and lime are painted and red is used again, so navy pushes out lime and the last red
        // is still held: three paintings. Were the oldest bitmap dropped instead, red would go and
        // the count would be four.
        foreach (var sprite in new[] { red, lime, red, navy, red })
            Draw(sprite, 500, 500).Dispose();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(painted + 3, Rasters.Painted);
        Assert.Equal(SKColors.Lime, Draw(lime, 500, 500).GetPixel(100, 400));
        Assert.InRange(Rasters.Bytes, 0, Rasters.Budget);
    }

    [Fact]
    public void A_picture_whose_bitmaps_the_budget_took_lets_go_of_its_shapes_after_the_frame_and_is_painted_again_when_shown()
    {
        var library = Library(
            """
            <linearGradient id="glow"><stop offset="0" stop-color="#F00"/><stop offset="1" stop-color="#F00"/></linearGradient>
            <symbol id="sunset" viewBox="0 0 10 10"><rect width="10" height="10" fill="url(#glow)"/></symbol>
            """
        );
        // One for the painter, and one for the full parser, whose recorded picture goes with it.
        var (flag, sunset) = (library.CreateSprite("UI/Flag (1)")!, library.CreateSprite("sunset")!);
        // 4,194,304 bytes. The two small bitmaps take 360,000 each and the large one below
        // 4,000,000; with even one small one beside it the total is 4,360,000, so both have to go.
        Rasters.Budget = 4 << 20;
        Draw(flag, 300, 300).Dispose();
        Draw(sunset, 300, 300).Dispose();

        Draw(flag.Recolored(SKColors.Lime), 1000, 1000).Dispose();
        Assert.True(flag.HoldsPainting && sunset.HoldsPainting);
        // Shapes are let go here and not when the bitmap is dropped, so both sprites still hold
        // theirs just before this call.
        Rasters.TakeFinished();

        Assert.False(flag.HoldsPainting || sunset.HoldsPainting);
        Assert.Equal(SKColors.Red, Draw(flag, 300, 300).GetPixel(75, 225));
        Assert.Equal(SKColors.Red, Draw(sunset, 300, 300).GetPixel(150, 150));
        Assert.True(flag.HoldsPainting && sunset.HoldsPainting);
    }

    [Fact]
    public void A_screens_budget_keeps_the_backdrops_of_three_windows_so_that_going_back_and_forth_paints_nothing()
    {
        var flag = Library().CreateSprite("UI/Flag (1)")!;
        var (red, lime, navy) = (flag, flag.Recolored(SKColors.Lime), flag.Recolored(SKColors.Navy));
        // Three backdrops of 540 by 960 at 4 bytes a pixel take 6,220,800 bytes, which the fitted
        // budget has to hold for the seven draws to cost three paintings.
        Rasters.FitBudgetTo(new(540, 960));
        var painted = Rasters.Painted;

        foreach (var backdrop in new[] { red, lime, navy, lime, red, navy, red })
            Draw(backdrop, 540, 960).Dispose();

        Assert.Equal(painted + 3, Rasters.Painted);
    }

    [Fact]
    public void A_sheet_let_go_past_the_parse_budget_is_read_again_for_its_sprites_and_their_recolourings()
    {
        // Each sheet a little over half the budget, so that parsing the second lets the first go.
        static string Padded(string id, string colour) =>
            $"""<g id="pad-{id}">{string.Concat(Enumerable.Repeat("<rect width='1' height='1'/>", 22_000))}</g>"""
            + $"""<symbol id="{id}" viewBox="0 0 10 10" fill="{colour}"><rect width="10" height="10"/></symbol>""";
        // The padding alone is 22,000 times 28 characters, 616,000 a sheet.
        var library = Library(Padded("a", "#F00"), Padded("b", "#0F0"));
        var first = library.CreateSprite("a")!;
        var sheet = Sheet.Of(first.Describe()!.Body);

        var second = library.CreateSprite("b")!;

        // The sprite outlives the parse of its sheet; drawing it below reads the sheet again.
        Assert.False(sheet.IsParsed);
        Assert.Equal(SKColors.Red, Draw(first, 10, 10).GetPixel(5, 5));
        Assert.True(sheet.IsParsed);
        Assert.Equal(SKColors.Lime, Draw(second, 10, 10).GetPixel(5, 5));
        Assert.Equal(SKColors.Blue, Draw(first.Recolored(SKColors.Blue), 10, 10).GetPixel(5, 5));
        // Reading a sheet a second time must not report its own sprites as duplicates.
        Assert.Empty(Audit.Findings);
    }

    [Fact]
    public void Parts_drawn_twice_a_frame_come_to_share_one_texture_and_look_as_they_did_alone()
    {
        // Colour up to their rims, so that any pixel that filtering takes from a neighbour in the atlas shows;
        // round corners, since opaque bitmaps stay alone.
        var library = Library(
            """
            <symbol id="red" viewBox="0 0 40 60"><rect width="40" height="60" rx="5" fill="#F00"/></symbol>
            <symbol id="lime" viewBox="0 0 30 50"><rect width="30" height="50" rx="5" fill="#0F0"/></symbol>
            <symbol id="halves" viewBox="0 0 50 40"><rect width="50" height="40" rx="5" fill="#00F"/><rect width="25" height="40" fill="#FF0"/></symbol>
            """
        );
        Sprite[] parts = [.. new[] { "red", "lime", "halves" }.Select(id => library.CreateSprite(id)!)];
        // Turned and shrunk, as a crowd's parts are.
        void Crowd(SKCanvas canvas)
        {
            // The scale is given to the sprite as well as to the canvas, so that it can choose a
            // bitmap for the size it is really shown at.
            for (var i = 0; i < parts.Length; i++)
            {
                canvas.Save();
                canvas.Translate(30 + 60 * i, 20);
                canvas.RotateDegrees(17 + 9 * i);
                canvas.Scale(0.7f);
                parts[i].Draw(canvas, SKRect.Create(parts[i].Size.X, parts[i].Size.Y), 0.7f, SKColors.White);
                canvas.Restore();
            }
        }

        // Each advance begins a new frame. The parts are drawn twice in the first, which makes
        // them candidates for the atlas, and by the third they share it; alone is kept from before
        // that.
        Clock.Advance(0.02f);
        using var alone = Render(200, 90, Crowd);
        Render(200, 90, Crowd).Dispose();
        Clock.Advance(0.02f);
        Render(200, 90, Crowd).Dispose();
        Clock.Advance(0.02f);
        var switches = BitmapDraws.Switches;
        using var shared = Render(200, 90, Crowd);
        Render(200, 90, Crowd).Dispose();

        // Two renders of three parts each, with at most one change of texture among them all.
        Assert.InRange(BitmapDraws.Switches - switches, 0, 1);
        Assert.Equal(0, alone.Pixels.Zip(shared.Pixels).Count(pair => Distance(pair.First, pair.Second) > 1));
    }

    /// <summary>
    /// Stretches the sprite's box over the whole bitmap, at scale 1 and on a transparent ground. A
    /// white tint leaves the colours as they are. The caller owns the bitmap.
    /// </summary>
    static SKBitmap Draw(Sprite sprite, int width, int height, SKColor? tint = null)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Draw(canvas, SKRect.Create(width, height), 1, tint ?? SKColors.White);
        return bitmap;
    }

    static SKBitmap Render(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    /// <summary>
    /// The largest difference in any one channel, alpha included: red at 255 against 250 with green
    /// at 0 against 3 gives 5.
    /// </summary>
    static int Distance(SKColor a, SKColor b) =>
        Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
        );

    /// <summary>
    /// The shared sheet comes first in the list and sits in a subfolder, since it is numbered 0 as
    /// Own is; further sheets follow from 1.
    /// </summary>
    SheetLibrary Library(params string[] more) =>
        new([
            Write(folder.CreateSubdirectory("shared"), 0, Shared),
            .. more.Prepend(Own).Select((body, number) => Write(folder, number, body)),
        ]);

    /// <summary>
    /// The root declares only the SVG namespace, so the xlink:href in Own has to be accepted with
    /// its prefix undeclared.
    /// </summary>
    static string Write(DirectoryInfo folder, int number, string body)
    {
        var file = Path.Combine(folder.FullName, $"{number}.svg");
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>""");
        return file;
    }
}
