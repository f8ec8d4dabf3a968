using Lumenara.Game.Online;

namespace Lumenara.Game.Production;

/// <summary>How the strip and the result show the three streams and the chart ranks.</summary>
static class SalesWords
{
    extension(SalesStream stream)
    {
        public string Caption =>
            Text.Row(
                stream switch
                {
                    SalesStream.Records => Rows.RecordSales,
                    SalesStream.Music => Rows.MusicSales,
                    _ => Rows.VideoViews,
                }
            );

        public (Sprite Icon, SKColor Color) Emblem =>
            stream switch
            {
                SalesStream.Records => (Icons.Disc, Palette.Pink),
                SalesStream.Music => (Icons.Note, Palette.Violet),
                _ => (Icons.Tv, Palette.Sky),
            };

        /// <summary>A total with its unit: "1,200 copies".</summary>
        public string Counted(float total) =>
            stream == SalesStream.Records
                ? Text.Of(Screens.Album.Count, total, Text.Row(Rows.Copies, total))
                : Text.Times(long.CreateSaturating(MathF.Round(total)));
    }

    /// <summary>A stream as the film's strip and result name it: tickets, buzz and views.</summary>
    public static string CaptionIn(this SalesStream stream, SalesLine line) =>
        !line.IsFilm
            ? stream.Caption
            : stream switch
            {
                SalesStream.Records => Text.Row(Rows.FilmBoxOffice),
                SalesStream.Music => Text.Row(Rows.FilmBuzz),
                _ => Text.Row(Rows.VideoViews),
            };

    public static (Sprite Icon, SKColor Color) EmblemIn(this SalesStream stream, SalesLine line) =>
        line.IsFilm && stream == SalesStream.Records ? (Icons.Ticket, Palette.Cherry)
        : line.IsFilm && stream == SalesStream.Music ? (Icons.Chat, Palette.Violet)
        : stream.Emblem;

    /// <summary>A film's totals go without a unit.</summary>
    public static string CountedIn(this SalesStream stream, SalesLine line, float total) =>
        line.IsFilm ? Numbers.Grouped(long.CreateSaturating(total)) : stream.Counted(total);

    /// <summary>"7.5分"; a rating below 2 is a flop, and none is drawn yet at 0.</summary>
    public static string Rating(float rating) =>
        rating == 0 ? "-"
        : rating < 2 ? Text.Of(Screens.Film.Flop)
        : Text.Of(Screens.Film.Points, rating.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The rating alone, "7.5", where a week's cell has no room for its unit at the readable size.</summary>
    public static string BareRating(float rating) =>
        rating < 2 ? Rating(rating) : rating.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);

    public static string Rank(int rank) =>
        rank switch
        {
            0 => "-",
            > SalesRun.LastChartPlace => Text.Row(Rows.OffChart),
            _ => Text.Place(rank),
        };
}
