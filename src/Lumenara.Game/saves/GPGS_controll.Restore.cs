using Lumenara.Game.App;
using Lumenara.Game.Concerts;
using Lumenara.Game.Main;
using Lumenara.Game.Online;
using Lumenara.Game.Production;

namespace Lumenara.Game.Saves;

public static partial class GPGS_controll
{
    const int RestoredPercent = 90;

    /// <summary>What no snapshot carries on: the current group, productions, a film's takings, the survival show and
    /// an all-star result still owed.</summary>
    // csharpier-ignore
    static readonly (object Value, string Keys)[] Dropped =
    [
        (0, "NowGroup_N ProducingNow PlayTVNow tv_set tv_set_1_check Pdu_NowDebut pdu_month_int pdu_finish bonus_point"),
        (0, "AllStar_Result_Owed"), // The game that ended on the all-star result is the one that owes its fee.
        ("0", "journal_string TV_total_profit_string pre_tv_sales_text_string {tv_sales,Weibo_sales,net_click}_string_long{,_2,_3,_4}"),
        ("", "Produ_selectTR_N"),
        (0, "Sche_Made_{0-9}"), // The boards were dealt for the members of the game before.
        (Language.Simplified, "lang_int"),
    ];

    /// <summary>Makes a checked snapshot the running game, all within one frame, and loads the scene again.</summary>
    static void SetXmlGameData(Dictionary<string, object> game)
    {
        var popup = Popup.Show(Message.Restoring);
        Apply(game);
        if (!SignIn.ResetRealName)
            OnlineKeys.RealName.Value = 0;
        popup.ShowProgress(RestoredPercent);
        // The old scene runs to the end of this frame, and may still write what it remembers of the old game.
        HomeScene.Load(first: () => Apply(game));
    }

    static void Apply(Dictionary<string, object> game)
    {
        foreach (var (key, value) in game)
            Prefs.SetValue(key, value);
        foreach (var (value, keys) in Dropped)
        foreach (var key in KeyPattern.Expand(keys))
            Prefs.SetValue(key, value);
        foreach (var trainee in Roster.Trainees)
        foreach (var kind in Catalogues.All)
            trainee.MatchWornNumber(kind);
        SalesRun.Clear();
        BoxOffice.Total = 0;
        (ConcertGate.concert_chcek_int, concert_notifi.concert_chcek_int_ending) = (0, 0);
        Money_controll.Load();
    }
}
