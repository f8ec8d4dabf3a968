using Lumenara.Game.Online;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>Asks for a production's title. An empty entry gets a stock title.</summary>
public sealed class album_title_controll : Screen
{
    TextField title_text = null!;
    Node ok = null!;

    /// <summary>Gets the accepted title, or null when the window was closed without one.</summary>
    public Action<string?>? Answered { get; set; }

    public override void OnBack() => btn_exit();

    public void btn_okey()
    {
        var title = title_text.Text.Trim();
        if (title == "")
            Answer(Text.Row(Rows.DefaultTitle));
        else
            NameCheck.Ask(this, title, () => Answer(title));
    }

    public void btn_exit()
    {
        if (!Tutorial.Running)
            Answer(null);
    }

    protected override void OnStart() => Tutorial.PointAt(ok);

    void Answer(string? title)
    {
        Close();
        Answered?.Invoke(title);
    }

    [Template("Prefab/ALBUM_TITLE")]
    Node Build() =>
        Kit.Dialog(
            Text.Row(Rows.TitleHeading),
            new Node()
                .Sized(1340, 460)
                .With(
                    Kit.Icon(Icons.Album, 240).At(-520, 110).Rotated(8),
                    Kit.Paragraph(Text.Row(Rows.TitlePrompt), 1000, 220).At(150, 110),
                    title_text = Kit.Field(Text.Row(Rows.TitleHint), 1300).Named("title_text").At(0, -130)
                ),
            confirm: ok = Kit.PrimaryButton(Text.Row(Rows.Ok), btn_okey),
            close: btn_exit
        );
}
