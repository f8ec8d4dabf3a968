using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The title card of every episode: the season's art and the episode's title while a count runs to 100 %, then the
/// episode's first screen. It marks the episode open, so that quitting in the middle replays it from here.
/// </summary>
public sealed partial class broa_opening : Screen
{
    const int Full = 100;
    const int PressesToReset = 5;
    const float FirstCount = 1;
    const float CountStep = 0.05f;

    int count;
    int reset_i;
    int pdu_month_int;

    public override void OnBack() { }

    /// <summary>The fifth press starts the game screen again without a season.</summary>
    public void Btn_ResetPdu()
    {
        audio_controll.btn_1();
        if (++reset_i < PressesToReset)
            return;
        Episodes.StartOver();
    }

    protected override void OnStart()
    {
        pdu_month_int = SurvivalShow.Episode;
        Episodes.HideOffice();
        Campaign.ArticlePrice = 0;
        SurvivalShow.EpisodeOpen = true;
        var art = SeasonLook.Card;
        broa_obj1.Show(art);
        broa_obj2.Show(art);
        title_text.Text = UiExtension.TextMap("PRODUCING");
        ep_text.Text = EpisodeTitle(pdu_month_int) ?? "";
        // The count always runs, so that the card never waits without a way out.
        Every(FirstCount, CountStep, _count);
    }

    /// <summary>"EP1. …" to "EP5. …"; none for a counter outside the five episodes.</summary>
    public static string? EpisodeTitle(int episode) =>
        episode switch
        {
            0 or 1 or 4 => $"EP{episode + 1}. {Text.Row(Rows.EpisodeTitle + episode)}",
            2 or 3 => $"EP{episode + 1}. {Text.Row(Rows.EpisodeTitle + episode)}+ {Text.Row(Rows.SurvivalRanking)}",
            _ => null,
        };

    void _count()
    {
        if (count > Full - 1)
        {
            CancelAll();
            InstantObj();
            Close();
            return;
        }
        count++;
        count_text.Text = $"{count}%";
        broa_img.Value = count / (float)Full;
    }

    void InstantObj() => Episodes.BeginEpisode(pdu_month_int);
}
