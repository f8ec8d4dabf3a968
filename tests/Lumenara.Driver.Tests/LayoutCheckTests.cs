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
    // Parted inside a word, in the alphabets and in Japanese; Chinese parts between any two ideographs.
    [InlineData("a long word parted", LayoutCheck.PartedWord)]
    [InlineData("words on two lines", null)]
    [InlineData("選ぶ parted", LayoutCheck.PartedWord)]
    [InlineData("katakana parted", LayoutCheck.PartedWord)]
    [InlineData("夢|は, before its particle", null)]
    [InlineData("Chinese on two lines", null)]
    // Covered by another label, a portrait or a bubble drawn over it; its own portrait holds it.
    [InlineData("under another label", LayoutCheck.Covered)]
    [InlineData("under a portrait", LayoutCheck.Covered)]
    [InlineData("under a bubble", LayoutCheck.Covered)]
    [InlineData("on its own portrait", null)]
    [InlineData("beside a portrait out of its list's sight", null)]
    [InlineData("beside another label", null)]
    // Another language's words where the current one has its own; a name that reads the same everywhere is no fault.
    [InlineData("English in Thai", LayoutCheck.Foreign)]
    [InlineData("Chinese in Thai", LayoutCheck.Foreign)]
    [InlineData("Thai in Thai", null)]
    [InlineData("a brand in Thai", null)]
    public void EachFaultIsFoundOnTheLabelThatShowsIt(string fixture, string? kind)
    {
        var (language, label) = Build(fixture);
        Stage.Step(0.02f);

        var found = new LayoutCheck(Wordings, language).Check(Stage.Canvas, Template);

        var mine = found.Where(finding => finding.Node == Sight.PathOf(label)).Select(finding => finding.Kind);
        Assert.Equal(kind is null ? [] : [kind], mine.Distinct());
        Assert.All(found, finding => Assert.Equal((language, Template), (finding.Language, finding.Template)));
    }

    static (string Language, Label Label) Build(string fixture)
    {
        var canvas = Stage.Canvas;
        Fonts.Language = "en";
        switch (fixture)
        {
            case "styled small":
                return (Language.English, canvas.Add(Kit.Body("Small words", 900, 40).Named("target")));
            case "shrunk to fit":
                return (Language.English, canvas.Add(Kit.Body("Words that must shrink a lot", 300).Named("target")));
            case "scaled down":
                return (
                    Language.English,
                    canvas.Add(new Node().Scaled(0.6f)).Add(Kit.Body("Scaled words", 900).Named("target"))
                );
            case "at the smallest size":
                return (Language.English, canvas.Add(Kit.Small("Smallest words", 900).Named("target")));
            case "ellipsis":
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
            case "選ぶ parted":
                Fonts.Language = "ja";
                return (Language.Japanese, canvas.Add(Paragraph("選ぶ", 100).Named("target")));
            case "夢|は, before its particle":
                Fonts.Language = "ja";
                return (Language.Japanese, canvas.Add(Paragraph("夢は", 100).Named("target")));
            case "katakana parted":
                Fonts.Language = "ja";
                return (Language.Japanese, canvas.Add(Paragraph("クレメンタイン", 300).Named("target")));
            case "Chinese on two lines":
                Fonts.Language = "zh-Hans";
                return (Language.Simplified, canvas.Add(Paragraph("今天天气很好", 300).Named("target")));
            case "under another label":
            {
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
                var content = new Node().Sized(1608, 3000).With(Kit.Portrait(400, 472).At(-549, -1258));
                canvas.Add(new ScrollView(content).Sized(1608, 1890));
                return (Language.English, label);
            }
            case "on its own portrait":
                return (
                    Language.English,
                    canvas.Add(Kit.Portrait(600, 300)).Add(Kit.Body("Name", 500).Named("target"))
                );
            case "English in Thai":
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

    static Label Paragraph(string text, float width) =>
        new Label(text, Kit.Plain(56) with { Wrap = true, MinSize = 56 }).Sized(width, 0);

    static Dictionary<string, string> Cells(params (string Code, string Text)[] cells) =>
        cells.ToDictionary(cell => cell.Code, cell => cell.Text);
}
