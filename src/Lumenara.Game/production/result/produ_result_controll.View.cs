/*
 * Lays out the result of an album or a film from one method. Build reads the template path, fills
 * line and account, and only then makes the cards, because StreamCard and ProfitCard read those
 * fields. Drawing up the account saves nothing, so the screen shows the figures that exit settles
 * later.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Production;

public sealed partial class produ_result_controll
{
    const float RowWidth = 1560;

    [Template(AlbumTemplate)]
    [Template(FilmTemplate)]
    Node Build(string path)
    {
        // Both templates share this method. A path other than the film's, compared without regard
        // to case, gives an album.
        var film = path.Equals(FilmTemplate, StringComparison.OrdinalIgnoreCase);
        (line, account) = film
            ? (SalesLine.Film, new AlbumAccount(SalesLine.Film))
            : (SalesLine.Album, new AlbumAccount());
        var window = Kit.Window(
            film ? Text.Of(Screens.Film.Result) : Text.Row(Rows.AlbumResult),
            exit,
            height: 2700,
            y: -80
        );
        // The rows follow the sum: an income of 100,000,000 less a budget of 50,000,000 and a
        // members' share of 40,000,000 leaves a profit of 10,000,000. The weekly cells are 240
        // wide at steps of 258, so week 0 stands at -114 and week 3 at 660.
        return window
            .With(
                film
                    ? Kit.Icon(Art.Load(FilmTopics.Poster(SavedFilm.Now.Topic)), 340).At(-530, 890).Rotated(-4)
                    : AlbumCover.WithRecord(SavedAlbum.Topic, 340).At(-530, 890),
                Kit.Name($"<{(film ? SavedFilm.Now.ReviewedTitle : SavedAlbum.Title)}>", 1020).At(270, 1010),
                Kit.Row(Text.Row(Rows.Income), account.IncomeLine, RowWidth).Named("income_long_text").At(0, -290),
                Kit.Row(film ? Text.Of(Screens.Film.Cost) : Text.Row(Rows.ProductionCost), account.BudgetLine, RowWidth)
                    .At(0, -420),
                Kit.Row(Text.Row(Rows.Settlement), account.SettlementLine, RowWidth)
                    .Named("settlement_cost_long_text")
                    .At(0, -550),
                Kit.Divider(RowWidth).At(0, -660),
                ProfitCard().At(0, -900),
                Kit.PrimaryButton(Text.Row(Rows.Ok), exit).At(0, window.FooterY)
            )
            .With(
                film
                    ? account.Ratings.Select((rating, week) => RatingCell(week, rating).At(-114 + week * 258, 830))
                    : account.Ranks.Select((rank, week) => RankCell(week, rank).At(-114 + week * 258, 830))
            )
            .With(SalesRun.Streams.Select(stream => StreamCard(stream).At(0, 520 - (int)stream * 280)));
    }

    /// <summary>
    /// Weeks count from 0 and are shown from 1. A rating of exactly 9 is already highlighted.
    /// </summary>
    static Node RatingCell(int week, float rating) =>
        Kit.Patch(240, 180, rating >= 9 ? Palette.Lemon : Palette.Biscuit)
            .With(
                Kit.Small(Text.Of(Screens.Album.WeekShort, week + 1), 220).At(0, 46),
                Kit.Body(SalesWords.Rating(rating), 220, 68).At(0, -32)
            );

    static Node RankCell(int week, int rank) =>
        Kit.Patch(240, 180, rank == 1 ? Palette.Lemon : Palette.Biscuit)
            .With(
                Kit.Small(Text.Of(Screens.Album.WeekShort, week + 1), 220).At(0, 46),
                Kit.Body(SalesWords.Rank(rank), 220, 68).At(0, -32)
            );

    /// <summary>
    /// Gives null when no record was earned, which the cards hand straight to With. The caller sets
    /// the height, as the cards differ in size.
    /// </summary>
    static Node? RecordMark(bool earned, float y) =>
        earned
            ? Kit.Heading(Text.Of(Interface.NewRecord), Palette.Cherry, 420)
                .Named("new_record")
                .At(550, y)
                .Rotated(-4)
                .Pulsing()
            : null;

    /// <summary>
    /// The money is the total times the stream's unit price: 1,000 at a price of 2 show as 2,000.
    /// </summary>
    Node StreamCard(SalesStream stream) =>
        Kit.Card(RowWidth, 250)
            .With(
                Kit.Icon(stream.EmblemIn(line).Icon, 190).At(-660, 0),
                Kit.Body(stream.CaptionIn(line), 700, 64).LeftAt(-540, 52),
                Kit.Body($"{Text.Row(Rows.Total)} {stream.CountedIn(line, account.Total(stream))}", 680)
                    .Colored(Palette.Mauve)
                    .Named($"total_{stream}")
                    .LeftAt(-540, -50),
                Kit.Body(Amounts.InFull(account.Earnings(stream)), 590, 60).Colored(Palette.Pine).RightAt(744, -50),
                RecordMark(account.IsRecord(stream), 66)
            );

    /// <summary>
    /// Breaking even keeps the butter card; it takes a loss to turn it rose.
    /// </summary>
    Node ProfitCard() =>
        Kit.Card(RowWidth, 380, account.Profit < 0 ? Palette.Rose : Palette.Butter)
            .With(
                Effects.Halo(360).At(-590, 0),
                Kit.Icon(Icons.Money, 260).At(-590, 0).Bobbing(),
                Kit.Body(Text.Row(Rows.Profit), 700, 68).LeftAt(-400, 90),
                Kit.Body(Amounts.Price(account.Profit), 1140, 110)
                    .Colored(Palette.ForSign(account.Profit))
                    .Named("total_profit_long_text")
                    .LeftAt(-400, -56),
                RecordMark(account.IsRecordProfit, 128)
            );
}
