/*
 * Runs the result screen from opening to settlement. Build fills line and account, OnStart answers
 * the outcome with confetti and sound, and exit pays the production out through account.Settle.
 */
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;

namespace Lumenara.Game.Production;

/// <summary>The album's or the film's sales, costs and profit. Closing it settles the production.</summary>
public sealed partial class produ_result_controll : Screen
{
    public const string AlbumTemplate = "Prefab/PRODU_RESULT";
    public const string FilmTemplate = "Prefab/PlayTv/TVPLAY_RESULT";

    static readonly Vector2 LevelBadgePlace = new(-806, 1540);

    SalesLine line = SalesLine.Album;
    AlbumAccount account = null!;

    public override void OnBack() => exit();

    public void exit()
    {
        // The same count that Settle adds to the company's experience, so the animation plays when
        // some is gained.
        var earnsExperience = account.NewRecords > 0;
        Close();
        Stage.Find<album_sell_controll>()?.Node.Destroy();
        account.Settle();
        MoneyBar.PlayEffect(Currency.Money);
        if (earnsExperience)
            Windows.Open("Prefab/exp_ani", Windows.MoneyPanel).At(LevelBadgePlace);
        if (!line.IsFilm)
            RaiseChartIncident(account.Ranks);
        Company_controll.Refresh();
    }

    protected override void OnStart()
    {
        Main_controll.produ_concert_sell_controll();
        if (account.NewRecords > 0)
            Effects.ConfettiAround(Node);
        if (account.Profit < 0)
            audio_controll.fail();
        else if (Language.CountsInMyriads)
            audio_controll.yeah();
    }

    /// <summary>
    /// Needs at least one week, since ranks[0] throws on an empty list. Ranks of 1, 1, 1 raise both
    /// the first and the second incident; 1, 4, 2 raise the second but not the first.
    /// </summary>
    static void RaiseChartIncident(IReadOnlyList<int> ranks)
    {
        if (ranks.All(rank => rank == 1))
            Event_controller.EventFromAlbum1stRanked();
        if (ranks[0] == 1)
            Event_controller.EventFromFirstAlbum1stRanked();
        if (ranks.All(rank => rank > SalesRun.LastChartPlace))
            Event_controller.EventFromOutAlbumRanked();
    }
}
