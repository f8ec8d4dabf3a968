/*
 * Serves albums and films with one dialog, told apart by the template path it is opened with.
 * Build sets the kind from that path, and the captions, icon and stock title follow from it. Both
 * OK and closing end in Answer, which closes the window and hands the result to Answered.
 */
using Lumenara.Game.Online;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>Asks for a production's title. An empty entry gets a stock title.</summary>
public sealed class album_title_controll : Screen
{
    public const string AlbumTemplate = "Prefab/ALBUM_TITLE";
    public const string FilmTemplate = "Prefab/PlayTv/TV_TITLE";

    ProductionKind kind = ProductionKind.Album;
    TextField title_text = null!;
    Node ok = null!;

    /// <summary>Gets the accepted title, or null when the window was closed without one.</summary>
    public Action<string?>? Answered { get; set; }

    public override void OnBack() => btn_exit();

    public void btn_okey()
    {
        // Trimmed first, so an entry of spaces counts as empty and gets the stock title. A typed
        // title reaches Answer by way of NameCheck.
        var title = title_text.Text.Trim();
        if (title == "")
            Answer(kind.IsFilm ? Text.Of(Screens.Film.NoTitle) : Text.Row(Rows.DefaultTitle));
        else
            NameCheck.Ask(this, title, Answer);
    }

    public void btn_exit()
    {
        // In the tutorial closing does nothing, which leaves OK as the way out.
        if (!Tutorial.Running)
            Answer(null);
    }

    protected override void OnStart() => Tutorial.PointAt(ok);

    void Answer(string? title)
    {
        Close();
        Answered?.Invoke(title);
    }

    [Template(AlbumTemplate)]
    [Template(FilmTemplate)]
    Node Build(string path)
    {
        // Must come before the dialog is put together, since the captions and the icon below
        // depend on it.
        kind = path.Equals(FilmTemplate, StringComparison.OrdinalIgnoreCase)
            ? ProductionKind.Film
            : ProductionKind.Album;
        return Kit.Dialog(
            kind.IsFilm ? Text.Of(Screens.Film.TitleField) : Text.Row(Rows.TitleHeading),
            new Node()
                .Sized(1340, 460)
                .With(
                    kind.IsFilm
                        ? Kit.Icon(Art.Load("film/clapper"), 240).At(-520, 110).Rotated(-6)
                        : Kit.Icon(Icons.Album, 240).At(-520, 110).Rotated(8),
                    Kit.Paragraph(Text.Row(Rows.TitlePrompt), 1000, 220).At(150, 110),
                    title_text = Kit.Field(Text.Row(kind.IsFilm ? Rows.FilmTitleHint : Rows.TitleHint), 1300)
                        .Named("title_text")
                        .At(0, -130)
                ),
            confirm: ok = Kit.PrimaryButton(Text.Row(Rows.Ok), btn_okey),
            close: btn_exit
        );
    }
}
