using Lumenara.Game.Main;
using Lumenara.Game.Places;

namespace Lumenara.Game.Survival;

/// <summary>
/// The moves that every episode shares: how an episode opens, which screen it starts with, what follows a chart or
/// a ranking, and how its closing screen hands the office back. What the screens hand on is <see cref="Campaign"/>.
/// </summary>
public static class Episodes
{
    public const string FirstStage = "Prefab/pdu_stage";

    public const string DressRoom = "Prefab/pdu_dressroom";

    public const string ConceptStage = "Prefab/pdu_stage2";
    public const string ColourStage = "Prefab/pdu_stage3";

    const string RankChart = "Prefab/pdu_RankChart";
    const string OrderChart = "Prefab/Pdu_OrderChart";

    /// <summary>
    /// After a ranking the order chart lists the survivors; until the stages have one, the ceremony goes straight on
    /// to what its end button opens.
    /// </summary>
    public static void OpenOrderChart()
    {
        if (Templates.Exists(OrderChart))
            Windows.Open(OrderChart);
        else
            AfterRanking();
    }

    /// <summary>The next prompt, the debut or the elimination, by whether the contestant is among the survivors.</summary>
    public static void AfterRanking()
    {
        var episode = SurvivalShow.Episode;
        var survived = Campaign.Ranking.Take(Campaign.Survivors(episode)).Any(contestant => contestant.IsPlayer);
        if (episode >= SurvivalShow.FinalEpisode)
            SurvivalShow.Episode = 0;
        Campaign.SaveBonus();
        if (!survived)
            Windows.Open<pdu_event_end>();
        else if (episode >= SurvivalShow.FinalEpisode)
            Windows.Open<pdu_event_win>();
        else
            pdu_event.Open(episode);
    }

    static readonly Dictionary<int, Func<Node?>> firstScreens = [];

    /// <summary>Each episode's subsystem names the screen that starts it.</summary>
    public static void FirstScreen(int episode, Func<Node?> open) => firstScreens[episode] = open;

    /// <summary>The card that starts the episode of the counter, from a month end, the station or the title.</summary>
    public static void OpenEpisode() => Windows.Open<broa_opening>();

    /// <summary>Opens the first screen of an episode; false when it has none (yet).</summary>
    public static bool OpenFirstScreen(int episode) =>
        firstScreens.TryGetValue(episode, out var open) && open() is not null;

    /// <summary>After the title card: the episode's first screen, or, for one that has none, back to the office.</summary>
    public static void BeginEpisode(int episode)
    {
        if (!OpenFirstScreen(episode))
            Abandon(episode);
    }

    /// <summary>
    /// The rank chart of the first meeting and the camera test; until the stages have one, the episode goes straight
    /// on to its prompt.
    /// </summary>
    public static void OpenRankChart()
    {
        if (Templates.Exists(RankChart))
            Windows.Open(RankChart);
        else
            OpenPrompt();
    }

    /// <summary>A stage of the episode; one that cannot be built closes the episode onto the office, to wait.</summary>
    public static void OpenStage(string template, int episode)
    {
        if (Templates.Exists(template))
            Windows.Open(template);
        else
            Abandon(episode);
    }

    /// <summary>The event prompt that follows the rank chart of the episode now running.</summary>
    public static void OpenPrompt() => pdu_event.Open(SurvivalShow.Episode);

    /// <summary>The centre vote that follows the prompt of episode 1.</summary>
    public static void OpenCentreVote() => Windows.Open<pdu_center_vote>();

    /// <summary>Drops the season that runs, contestant and episode, and starts the game screen again without it.</summary>
    public static void StartOver()
    {
        SurvivalShow.ContestantKey.Value = "";
        SurvivalShow.EpisodeOpen = false;
        SurvivalShow.Episode = 0;
        HomeScene.Load();
    }

    public static void HideOffice() => Main_controll.OFFICE_OBj?.Active = false;

    public static void ShowOffice()
    {
        if (Move_notifi.InOffice && Main_controll.OFFICE_OBj is { IsDestroyed: false } office)
            office.Active = true;
    }

    /// <summary>The station's window stays beneath an episode until the episode closes.</summary>
    public static void CloseStation() => Stage.Find<Shows.broadcasting>()?.Node.Destroy();

    /// <summary>
    /// An episode whose screens cannot run closes onto the office rather than onto nothing, and is not replayed.
    /// </summary>
    public static void Abandon(int episode)
    {
        SurvivalShow.Episode = episode is >= 0 and <= SurvivalShow.FinalEpisode ? episode : 0;
        SurvivalShow.EpisodeOpen = false;
        ShowOffice();
    }
}
