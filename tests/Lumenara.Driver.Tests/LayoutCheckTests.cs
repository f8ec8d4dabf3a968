/*
 * Checks LayoutCheck by building one small scene per case and asking which kinds of fault it
 * reports on one chosen node. The theory passes a fixture's name to Build, which sets
 * Fonts.Language, adds nodes to Stage.Canvas and returns the target with the language to audit in;
 * then the stage takes one step and the check reads the canvas. The stage and Fonts.Language are
 * static, so the constructor empties the stage, and Dispose empties it again and puts the language
 * back. Later siblings are drawn over earlier ones, so the order in which a fixture adds its nodes
 * decides which one is covered.
 */
using Lumenara.Game.Figures;
using Lumenara.Game.Rules;

namespace Lumenara.Driver.Tests;

public sealed class LayoutCheckTests : IDisposable
{
    const string Template = "Prefab/Fixture";

    // A row worded in each language, one that reads the same everywhere, and one that ends in its own ellipsis.
    static readonly Wordings Wordings = new(
        [
            ("film.title", Cells(("2", "Starfall Dream"), ("7", "ฝันดาวตก"), ("5", "星沉梦醒"))),
            ("film.brand", Cells(("2", "Lumenara"), ("7", "Lumenara"))),
            ("popup.wait", Cells(("2", "Please wait..."), ("7", "โปรดรอ..."))),
        ],
        new HashSet<string> { "film.brand" }
    );

    /// <summary>
    /// Read as the instance is created, before a fixture changes the static setting, so that
    /// Dispose can restore it.
    /// </summary>
    readonly string fonts = Fonts.Language;

    public LayoutCheckTests()
    {
        GameHost.Register();
        Stage.Clear();
    }

    public void Dispose()
    {
        Stage.Clear();
        Fonts.Language = fonts;
    }

    /// <summary>Each kind of fault is found on the label that shows it, and only there.</summary>
    [Theory]
    // Drawn below the smallest size: styled so, shrunk so, or scaled so with its parent.
    [InlineData("styled small", LayoutCheck.Small)]
    [InlineData("shrunk to fit", LayoutCheck.Small)]
    [InlineData("scaled down", LayoutCheck.Small)]
    [InlineData("at the smallest size", null)]
    // Cut by an ellipsis that no row writes, or by a mask; a row's own ellipsis is no cut.
    [InlineData("ellipsis", LayoutCheck.Cut)]
    [InlineData("a row's ellipsis", null)]
    [InlineData("clipped by a mask", LayoutCheck.Cut)]
    [InlineData("inside a mask", null)]
    // Running out of the pill or the button that holds it, or off the screen.
    [InlineData("out of its pill", LayoutCheck.OutOfPlate)]
    [InlineData("out of its button", LayoutCheck.OutOfPlate)]
    [InlineData("on its pill", null)]
    [InlineData("off the screen", LayoutCheck.OffScreen)]
    // Parted inside a word, in the alphabets, and in Japanese inside a phrase that the line had room to end before;
    // Chinese parts between any two ideographs.
    [InlineData("a long word parted", LayoutCheck.PartedWord)]
    [InlineData("words on two lines", null)]
    [InlineData("お世話にな|りました, by the Chinese rules", LayoutCheck.PartedWord)]
    [InlineData("選ぶ, a phrase wider than its line", null)]
    [InlineData("katakana parted", LayoutCheck.PartedWord)]
    [InlineData("夢|は, before its particle", null)]
    [InlineData("今まで|お世話に, between phrases", null)]
    [InlineData("Chinese on two lines", null)]
    // Covered by another label, a portrait or a bubble drawn over it; its own portrait holds it.
    [InlineData("under another label", LayoutCheck.Covered)]
    [InlineData("under a portrait", LayoutCheck.Covered)]
    [InlineData("under a bubble", LayoutCheck.Covered)]
    [InlineData("on its own portrait", null)]
    [InlineData("beside a portrait out of its list's sight", null)]
    [InlineData("beside another label", null)]
    // A button's plate or an opaque picture drawn over the words, not a tap area that draws nothing, nor its own.
    [InlineData("under a price button", LayoutCheck.UnderButton)]
    [InlineData("on its own button", null)]
    [InlineData("under a bare tap area", null)]
    [InlineData("under a picture", LayoutCheck.UnderPicture)]
    [InlineData("on its own picture", null)]
    [InlineData("beneath a window", null)]
    [InlineData("a map's name under the screen's bar", null)]
    [InlineData("under a locked slot's shade", null)]
    // A figure's drawn parts over the words, and words over a face, unless their own board hides the face.
    [InlineData("under a figure's hair", LayoutCheck.UnderFigure)]
    [InlineData("a curl over a name's last letter", LayoutCheck.UnderFigure)]
    [InlineData("beside a figure", null)]
    [InlineData("on a face", LayoutCheck.OverFace)]
    [InlineData("on its board over a face", null)]
    // An amount that runs over the icon in its own chip.
    [InlineData("into its icon", LayoutCheck.IntoIcon)]
    [InlineData("beside its icon", null)]
    // Plates that cross, and figures on each other.
    [InlineData("tags crossing", LayoutCheck.PlatesCross)]
    [InlineData("tags side by side", null)]
    [InlineData("a head on another's", LayoutCheck.HeadsCross)]
    [InlineData("a head standing on another's", LayoutCheck.HeadsCross)]
    [InlineData("a wall of heads alone", null)]
    [InlineData("figures a seat apart", null)]
    [InlineData("fans packed in a crowd", null)]
    [InlineData("a note to tap on a face", LayoutCheck.FaceUnderButton)]
    [InlineData("a gauge on another's hair", LayoutCheck.HeadUnderPlate)]
    [InlineData("a gauge over its own head", null)]
    // Another language's words where the current one has its own; a name that reads the same everywhere is no fault.
    [InlineData("English in Thai", LayoutCheck.Foreign)]
    [InlineData("Chinese in Thai", LayoutCheck.Foreign)]
    [InlineData("Thai in Thai", null)]
    [InlineData("a brand in Thai", null)]
    public void EachFaultIsFoundOnTheLabelThatShowsIt(string fixture, string? kind)
    {
        // The step must come after the build and before the check, so that the stage has run a
        // frame over the finished scene when its nodes are measured.
        var (language, target) = Build(fixture);
        Stage.Step(0.02f);

        var found = new LayoutCheck(Wordings, language).Check(Stage.Canvas, Template);

        // Findings are matched to the target by its path; those on a fixture's other nodes are
        // held only to the right language and template.
        var mine = found.Where(finding => finding.Node == Sight.PathOf(target)).Select(finding => finding.Kind);
        // A null kind expects an empty list. The same kind reported twice on the target counts
        // once, but a second kind fails the case.
        Assert.Equal(kind is null ? [] : [kind], mine.Distinct());
        Assert.All(found, finding => Assert.Equal((language, Template), (finding.Language, finding.Template)));
    }

    /// <summary>
    /// Add returns the child it was given and With the node it was called on, so a chain that ends
    /// in Add yields the innermost node. The names must match the InlineData strings letter for
    /// letter, or the throw at the end is reached.
    /// </summary>
    static (string Language, Node Target) Build(string fixture)
    {
        var canvas = Stage.Canvas;
        // The default for cases that set no other. This setting steers how text is drawn and
        // broken into lines; the language returned goes to the check, and the two may differ.
        Fonts.Language = "en";
        switch (fixture)
        {
            case "styled small":
                // The 40 is the text size, while 900 leaves the words ample width, so that the
                // size is the only fault.
                return (Language.English, canvas.Add(Kit.Body("Small words", 900, 40).Named("target")));
            case "shrunk to fit":
                return (Language.English, canvas.Add(Kit.Body("Words that must shrink a lot", 300).Named("target")));
            case "scaled down":
                // The label's own size is left alone and only its parent shrinks it, so the check
                // has to judge the size as drawn.
                return (
                    Language.English,
                    canvas.Add(new Node().Scaled(0.6f)).Add(Kit.Body("Scaled words", 900).Named("target"))
                );
            case "at the smallest size":
                return (Language.English, canvas.Add(Kit.Small("Smallest words", 900).Named("target")));
            case "ellipsis":
                // The single character … ends the text and no row has it, so it reads as a cut.
                // The next case ends in three dots, just as the popup.wait row does in English.
                return (Language.English, canvas.Add(Kit.Body("Cheng Xiaot…", 900).Named("target")));
            case "a row's ellipsis":
                return (Language.English, canvas.Add(Kit.Body("Please wait...", 900).Named("target")));
            case "clipped by a mask":
                return (
                    Language.English,
                    canvas.Add(new Mask(0).Sized(200, 200)).Add(Kit.Body("A caption too wide", 900).Named("target"))
                );
            case "inside a mask":
                return (
                    Language.English,
                    canvas.Add(new Mask(0).Sized(900, 200)).Add(Kit.Body("Fits", 900).Named("target"))
                );
            case "out of its pill":
            {
                // The caption has a width of 0, which sets no limit, so it keeps its size and runs
                // past the pill's 300 instead of shrinking into it.
                var pill = canvas.Add(Kit.Tag("Tag", Palette.Rose, 300));
                return (Language.English, pill.Add(Kit.Body("A far wider caption", 0).Named("target")));
            }
            case "out of its button":
            {
                var button = canvas.Add(Kit.Button("", () => { }, Palette.Sun, 300, 150));
                return (Language.English, button.Add(Kit.Body("A far wider caption", 0).Named("target")));
            }
            case "on its pill":
                return (Language.English, canvas.Add(Kit.Tag("Tag", Palette.Rose, 300)).Label.Named("target"));
            case "off the screen":
                return (Language.English, canvas.Add(Kit.Body("Past the edge", 0).At(900, 0).Named("target")));
            case "a long word parted":
                return (Language.English, canvas.Add(Paragraph("Extraordinarily", 300).Named("target")));
            case "words on two lines":
                return (Language.English, canvas.Add(Paragraph("Two words", 300).Named("target")));
            case "お世話にな|りました, by the Chinese rules":
                // The line is broken by the Chinese rules, which may part a Japanese phrase, while
                // the check is told that the text is Japanese. That mismatch brings about the
                // fault.
                Fonts.Language = "zh-Hans";
                return (Language.Japanese, canvas.Add(Paragraph("今までお世話になりました", 330).Named("target")));
            case "選ぶ, a phrase wider than its line":
                // Two full-width characters at 56 need 112, more than the 100 given, so the line
                // had no room to end outside the phrase.
                Fonts.Language = "ja";
                return (Language.Japanese, canvas.Add(Paragraph("選ぶ", 100).Named("target")));
            case "夢|は, before its particle":
                Fonts.Language = "ja";
                return (Language.Japanese, canvas.Add(Paragraph("夢は", 100).Named("target")));
            case "今まで|お世話に, between phrases":
                // Seven characters at 56 need 392 and a line of 300 holds five, but the phrase
                // rules end it sooner, after 今まで, at 168.
                Fonts.Language = "ja";
                return (Language.Japanese, canvas.Add(Paragraph("今までお世話に", 300).Named("target")));
            case "katakana parted":
                // Also 392 wide in a line of 300. Unlike 選ぶ, a katakana word counts as parted even
                // though the line is too narrow for the whole of it.
                Fonts.Language = "ja";
                return (Language.Japanese, canvas.Add(Paragraph("クレメンタイン", 300).Named("target")));
            case "Chinese on two lines":
                Fonts.Language = "zh-Hans";
                return (Language.Simplified, canvas.Add(Paragraph("今天天气很好", 300).Named("target")));
            case "under another label":
            {
                // Each label gets a parent of its own, so that neither holds the other; the second
                // is added later and is drawn over the first.
                var label = canvas.Add(new Node()).Add(Kit.Body("Beneath", 900).Named("target"));
                canvas.Add(new Node()).Add(Kit.Body("Above", 900));
                return (Language.English, label);
            }
            case "beside another label":
            {
                var label = canvas.Add(new Node()).Add(Kit.Body("Beneath", 900).Named("target"));
                canvas.Add(new Node().At(0, 300)).Add(Kit.Body("Above", 900));
                return (Language.English, label);
            }
            case "under a portrait":
            {
                var label = canvas.Add(Kit.Body("Beneath", 900).Named("target"));
                canvas.Add(Kit.Portrait(300, 300));
                return (Language.English, label);
            }
            case "under a bubble":
            {
                var label = canvas.Add(Kit.Body("Beneath", 900).Named("target"));
                canvas.Add(Kit.Bubble("Hello", 600, 200, 0));
                return (Language.English, label);
            }
            case "beside a portrait out of its list's sight":
            {
                var label = canvas.Add(Kit.Body("Beside", 900).Named("target"));
                // The portrait lies at the lower end of its content: its bottom edge is at -1258 -
                // 236 = -1494, and the content ends at -1500. The view is 1890 tall against 3000
                // of content, so the portrait is masked away, and the check must not count what
                // the mask hides.
                var content = new Node().Sized(1608, 3000).With(Kit.Portrait(400, 472).At(-549, -1258));
                canvas.Add(new ScrollView(content).Sized(1608, 1890));
                return (Language.English, label);
            }
            case "on its own portrait":
                return (
                    Language.English,
                    canvas.Add(Kit.Portrait(600, 300)).Add(Kit.Body("Name", 500).Named("target"))
                );
            case "under a price button":
            {
                var label = canvas.Add(Kit.Body("Cool 44", 900).Named("target"));
                // Centred at 250 and 400 wide, the button spans 50 to 450, so it covers the end of
                // the centred words and leaves their start in view.
                canvas.Add(Kit.PriceButton(Currency.Gems, 500, () => { }, 400, 116).At(250, -20));
                return (Language.English, label);
            }
            case "on its own button":
                return (
                    Language.English,
                    canvas.Add(Kit.Button("Buy", () => { }, Palette.Sun, 400, 150)).Label.Named("target")
                );
            case "under a bare tap area":
            {
                var label = canvas.Add(Kit.Body("Card", 900).Named("target"));
                // A Button made directly draws nothing, unlike the plate of Kit.Button, so it
                // hides no words although it is as wide as the label.
                canvas.Add(new Button(() => { }).Sized(900, 400));
                return (Language.English, label);
            }
            case "under a picture":
            {
                var label = canvas.Add(Kit.Body("Hidden words", 900).Named("target"));
                canvas.Add(Kit.Icon(Icons.Gem, 300));
                return (Language.English, label);
            }
            case "on its own picture":
                return (
                    Language.English,
                    canvas.Add(Kit.Icon(Icons.Gem, 300)).Add(Kit.Body("500", 200).Named("target"))
                );
            case "beneath a window":
            {
                var label = canvas.Add(Kit.Body("The screen behind", 900).Named("target"));
                // The icon lies over the label as in the picture case, but a window was added
                // between them, and words behind a window are expected to be hidden.
                canvas.Add(Kit.Window("Shop", () => { }));
                canvas.Add(Kit.Icon(Icons.Gem, 300).At(0, -40));
                return (Language.English, label);
            }
            case "a map's name under the screen's bar":
            {
                // The map is 6000 tall and scrolls, so its label can be moved from under the icon,
                // which stays fixed to the screen.
                var map = new Node().Sized(1920, 6000);
                var label = map.Add(Kit.Body("Downtown", 900).Named("target"));
                canvas.Add(new ScrollView(map).Sized(Stage.Size));
                canvas.Add(Kit.Icon(Icons.Gem, 300));
                return (Language.English, label);
            }
            case "under a locked slot's shade":
            {
                var label = canvas.Add(Kit.Body("Light stick", 900).Named("target"));
                // The shade is see-through and blocks taps, and the lock is its child, so the two
                // together read as a locked state and not as a picture dropped on the words.
                canvas.Add(Kit.Patch(1200, 400, Palette.Night.Faded(0.8f)).Blocking()).Add(Kit.Icon(Icons.Lock, 160));
                return (Language.English, label);
            }
            case "under a figure's hair":
            {
                var label = canvas.Add(Kit.Body("Moonlight", 900).Named("target"));
                // Lowered by 200, the doll has its face at 117 - 200 = -83, which brings the hair
                // and not the face over the label at 0.
                canvas.Add(Doll().At(0, -200));
                return (Language.English, label);
            }
            case "a curl over a name's last letter":
            {
                var label = canvas.Add(Kit.Body("Moonlight", 900).Named("target"));
                canvas.Add(Doll().At(CurlX, -200));
                return (Language.English, label);
            }
            case "beside a figure":
            {
                var label = canvas.Add(Kit.Body("Moonlight", 500).At(-500, 0).Named("target"));
                canvas.Add(Doll().At(300, -200));
                return (Language.English, label);
            }
            case "on a face":
            {
                // The doll comes first here, so the words are drawn over the face, the reverse of
                // the hair cases.
                canvas.Add(Doll());
                return (Language.English, canvas.Add(Kit.Body("Two-line name", 900).At(0, FaceY).Named("target")));
            }
            case "on its board over a face":
            {
                canvas.Add(Doll());
                // The panel becomes the board's backing and the label the board's child. Drawn
                // after the doll, the panel has already hidden the face when the number is drawn,
                // so the number covers nothing that was visible.
                var board = canvas.Add(new Node().At(0, FaceY)).With(Kit.Panel(900, 400, Palette.Violet));
                return (Language.English, board.Add(Kit.Outlined("2", 300)).Named("target"));
            }
            case "into its icon":
            {
                // The chip's own text is empty; a separate label, moved 60 to the left, carries
                // the long amount over the icon.
                var chip = canvas.Add(Kit.Amount(Icons.Money, "", 360));
                return (Language.English, chip.Add(Kit.Body("999,999", 300).At(-60, 0).Named("target")));
            }
            case "beside its icon":
                return (Language.English, canvas.Add(Kit.Amount(Icons.Money, "999", 360)).Label.Named("target"));
            case "tags crossing":
            {
                // Plates 380 wide with their centres 300 apart overlap by 80. In the next case,
                // 400 apart leaves 20 between them.
                var beneath = canvas.Add(new Node()).Add(Kit.NamePlate("Clara", 380).Named("target"));
                canvas.Add(new Node().At(300, 0)).Add(Kit.NamePlate("Jade", 380));
                return (Language.English, beneath);
            }
            case "tags side by side":
            {
                var beneath = canvas.Add(new Node()).Add(Kit.NamePlate("Clara", 380).Named("target"));
                canvas.Add(new Node().At(400, 0)).Add(Kit.NamePlate("Jade", 380));
                return (Language.English, beneath);
            }
            case "a head on another's":
            {
                var centre = canvas.Add(Doll().Named("target"));
                canvas.Add(Doll().At(60, -40));
                return (Language.English, centre);
            }
            case "a head standing on another's":
            {
                var behind = canvas.Add(Doll().At(0, 240).Named("target"));
                canvas.Add(Doll());
                return (Language.English, behind);
            }
            case "a wall of heads alone":
            {
                // Heads without bodies are accepted here at 230 apart, nearly the distance of 240
                // at which whole dolls are a fault in the case above.
                var above = canvas.Add(Figure.Head(Look.Dummy("fh_co_15", "fc_s_19")).At(0, 230).Named("target"));
                canvas.Add(Figure.Head(Look.Dummy("fh_co_15", "fc_s_19")));
                return (Language.English, above);
            }
            case "figures a seat apart":
            {
                var left = canvas.Add(Doll().At(-120, 0).Named("target"));
                canvas.Add(Doll().At(120, 0));
                return (Language.English, left);
            }
            case "fans packed in a crowd":
            {
                // The same offset of 60 and -40 is a fault between two dolls; figures made by
                // Figure.Fan may overlap so.
                var fan = canvas.Add(Figure.Fan(0).Named("target"));
                canvas.Add(Figure.Fan(1).At(60, -40));
                return (Language.English, fan);
            }
            case "a note to tap on a face":
            {
                // The finding belongs to the face that is hidden, so the doll is the target and
                // not the button.
                var judge = canvas.Add(Doll().Named("target"));
                canvas.Add(Kit.RoundButton(Icons.Note, () => { }, Palette.Pink, 160).At(0, FaceY));
                return (Language.English, judge);
            }
            case "a gauge on another's hair":
            {
                // The gauge's node stands at (140, -300), so the offset (-140, 300 + 117 + 60)
                // puts the gauge at (0, 177) on the canvas, 60 above the first doll's face. Its
                // node holds the second doll, which makes the hair beneath it another's.
                canvas.Add(new Node().At(0, 0)).Add(Doll());
                var next = canvas.Add(new Node().At(140, -300));
                next.Add(Doll());
                return (
                    Language.English,
                    next.Add(Kit.Bar(Palette.Leaf, 170, 32, 1).At(-140, 300 + FaceY + 60).Named("target"))
                );
            }
            case "a gauge over its own head":
            {
                // Doll and gauge share one node, and that tells the check that the head under the
                // gauge is its own.
                var member = canvas.Add(new Node());
                member.Add(Doll());
                return (Language.English, member.Add(Kit.Bar(Palette.Leaf, 170, 32, 1).At(0, 280).Named("target")));
            }
            case "English in Thai":
                // The text equals the film.title cell for language 2, while that row has its own
                // Thai cell under 7. The brand below equals its cell for 2 as well, but its row is
                // in the set of those that read the same everywhere.
                Fonts.Language = "th";
                return (Language.Thai, canvas.Add(Kit.Body("Starfall Dream", 900).Named("target")));
            case "Chinese in Thai":
                Fonts.Language = "th";
                return (Language.Thai, canvas.Add(Kit.Body("星沉梦醒", 900).Named("target")));
            case "Thai in Thai":
                Fonts.Language = "th";
                return (Language.Thai, canvas.Add(Kit.Body("ฝันดาวตก", 900).Named("target")));
            case "a brand in Thai":
                Fonts.Language = "th";
                return (Language.Thai, canvas.Add(Kit.Body("Lumenara", 900).Named("target")));
        }
        throw new ArgumentException(fixture);
    }

    /// <summary>A doll standing still at the middle, whose face is some <see cref="FaceY"/> above it.</summary>
    static Figure Doll() => Figure.Dummy("fh_co_15", "fc_s_19").Still().Named("doll");

    /// <summary>Where a doll at the origin has its face: its neck stands 21 over its middle, the face 96 over that.</summary>
    const float FaceY = 117;

    /// <summary>Where a doll's hair just reaches the end of a centred "Moonlight".</summary>
    const float CurlX = 235;

    /// <summary>
    /// MinSize equals the text size, so the label cannot shrink to fit its width and has to wrap.
    /// </summary>
    static Label Paragraph(string text, float width) =>
        new Label(text, Kit.Plain(56) with { Wrap = true, MinSize = 56 }).Sized(width, 0);

    static Dictionary<string, string> Cells(params (string Code, string Text)[] cells) =>
        cells.ToDictionary(cell => cell.Code, cell => cell.Text);
}
