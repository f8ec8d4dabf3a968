namespace Lumenara.Game.Shows;

/// <summary>What the selection broadcast's episodes share: the studio, the talk box, the manager and the candidates.</summary>
public static class SelectionStudio
{
    public const float TalkY = 1050;

    /// <summary>The studio screen's lit face in the backdrop, in canvas units about the centre: the candidates' wall stands in it.</summary>
    public static readonly SKRect Screen = SKRect.Create(-750, 326, 1500, 920);

    /// <summary>A candidate's name, hobby and speciality in the player's language, as the roster shows them once signed.</summary>
    public static ProfileRecord Profile(int candidate) => MainPlayerprefs.ProfileOf(candidate);

    public static string Name(int candidate) => Profile(candidate).Name;

    /// <summary>A talk line: the speaker's label, then the line.</summary>
    public static string Line(string speaker, string line) => Text.Of(Screens.Mask.Said, speaker, line);

    public static string Company(int row) => Line(Text.Row(Rows.ManagerLabel), Text.Row(row).Replace("@n", "\n"));

    /// <summary>The studio's lights down between scenes: the stage's night, never black.</summary>
    public static Node LightsDown() => Kit.Patch(Stage.Size.X, Stage.Size.Y, Palette.Night);

    public static Node Backdrop() => new Image("broadcast/select-studio").Sized(Stage.Size);

    /// <summary>The talk box: its picture holder and its line.</summary>
    public static Node TalkBox(out Node head, out Label line)
    {
        var box = new Node().At(0, TalkY).With(Kit.Card(1760, 380));
        box.Add(head = Kit.Portrait(290, 290, Palette.Sky).At(-700, 0));
        box.Add(line = Kit.Paragraph("", 1320, 320, 60).Named("TalkText").At(150, 0));
        return box;
    }

    public static void Say(Node head, Label line, Node speaker, string text)
    {
        head.DestroyChildren();
        head.Add(speaker.At(0, -30));
        line.Text = text;
    }

    public static Node ManagerHead() => Figure.Head(Look.Manager());

    public static Figure Manager() => new Figure(Look.Manager()).Play(Motions.Talk);

    /// <summary>A candidate as first cast.</summary>
    public static Figure Candidate(int number) => Figure.Trainee(number);

    public static Node CandidateHead(int number) => Figure.Head(Look.Basic(number));

    /// <summary>The notice at an episode's end, whose button leaves it.</summary>
    public static Node EndTip(string content, Action quit) =>
        Kit.Window(Text.Row(Rows.Notice), null, 1500, 1300)
            .Named("EndTip")
            .Hidden()
            .With(
                Kit.Icon(Icons.Tv, 260).At(0, 300).Bobbing(),
                Kit.Paragraph(content.Replace("@n", "\n"), 1260, 300, 64).At(0, 20),
                Kit.Small(Text.Row(Rows.ThanksForThisYear), 1260).Colored(Palette.Berry).At(0, -200),
                Kit.PrimaryButton(Text.Of(Interface.Ok), quit, 560).Named("SelectQuit").At(0, -420)
            );

    public static Label Counter(float width = 760) => Kit.Outlined("", width, 60);

    /// <summary>How many the studio has taken so far, in red before the number it takes.</summary>
    public static string Chosen(int count) => Kit.Emphasis(count.ToString(), Palette.Cherry);
}
