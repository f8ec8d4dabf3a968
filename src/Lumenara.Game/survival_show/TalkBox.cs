namespace Lumenara.Game.Survival;

/// <summary>The show's speech box: the speaker's portrait and one line, "Speaker : line".</summary>
public sealed class TalkBox : Node
{
    const float BoxWidth = 1760;
    const float BoxHeight = 360;

    readonly Image head;
    readonly Label line;

    public TalkBox()
    {
        Name = "talk_box";
        Size = new(BoxWidth, BoxHeight);
        this.With(
            Kit.Card(BoxWidth, BoxHeight),
            Kit.Portrait(280, 280, Palette.Lilac)
                .At(-BoxWidth / 2 + 180, 0)
                .With(
                    head = new Image { Fit = ImageFit.Contain }
                        .Named("head")
                        .Sized(300, 300)
                        .At(0, -30)
                ),
            line = Kit.Paragraph("", 1330, 290, 60).Named("talk_box_text").At(150, 0)
        );
    }

    public string Text => line.Text;

    /// <summary>"{0} : {1}", as every line of the show reads.</summary>
    public static string Line(string speaker, string text) => $"{speaker} : {text}";

    /// <summary>Shows the box with a head sprite and a whole line.</summary>
    public TalkBox Say(string headSprite, string text)
    {
        head.Show(headSprite);
        line.Text = text;
        Active = true;
        return this;
    }

    /// <summary>The same speaker says another line.</summary>
    public TalkBox Say(string text)
    {
        line.Text = text;
        Active = true;
        return this;
    }
}
