using Lumenara.Game.Main;
using Lumenara.Game.Places;

namespace Lumenara.Game.Survival;

/// <summary>
/// What a season keeps in memory between its screens, and the moves that every episode shares: how an episode
/// opens, which screen it starts with, and how its closing screen hands the office back.
/// </summary>
public static class Campaign
{
    /// <summary>The season's bonus points as the screens raise them; the key keeps them at the episodes' chosen moments.</summary>
    public static int Bonus { get; set; }

    /// <summary>The article bought in the latest prompt, paid when its episode closes; 0 when none was bought.</summary>
    public static long ArticlePrice { get; set; }

    /// <summary>The player's position in the latest ranking, 1-based; 0 before one.</summary>
    public static int ResultRank { get; set; }

    /// <summary>The ranking of episodes 2 to 4 as it stands, best first; the order chart and the prompts read it.</summary>
    public static List<Contestant> Ranking { get; set; } = [];

    /// <summary>Each contestant's class after the camera test, by contestant number; empty before it.</summary>
    public static List<int> RegradedClasses { get; set; } = [];

    /// <summary>The centre vote's order for the first stage: its first is the centre.</summary>
    public static List<Contestant> CentreOrder { get; set; } = [];

    public const string FirstStage = "Prefab/pdu_stage";

    /// <summary>The seven colour teams of episode 3, leader first; the dress room adds the member scores.</summary>
    public static List<List<Contestant>> ColourTeams { get; set; } = [];

    /// <summary>The colour team (0 to 6) that holds the player's contestant.</summary>
    public static int MyTeam { get; set; }

    public const string DressRoom = "Prefab/pdu_dressroom";

    /// <summary>What the player's colour team wears and scores, from the dress room to the colour stage.</summary>
    public static DressRoomScore? Dress { get; set; }

    /// <summary>The concept stage's result, best first, for the ranking of episode 2.</summary>
    public static List<Contestant> ConceptStageResult { get; set; } = [];

    /// <summary>The colour stage's result, best first; its survivors go to the final.</summary>
    public static List<Contestant> ColourStageResult { get; set; } = [];

    public const string ConceptStage = "Prefab/pdu_stage2";
    public const string ColourStage = "Prefab/pdu_stage3";

    const string RankChart = "Prefab/pdu_RankChart";
    const string OrderChart = "Prefab/Pdu_OrderChart";

    /// <summary>How many survive the ranking of episodes 2, 3 and 4.</summary>
    public static int Survivors(int episode) =>
        episode switch
        {
            2 => 21,
            3 => 13,
            _ => 7,
        };

    /// <summary>How many the ranking of episodes 2, 3 and 4 ranks: the whole field, then the last ranking's survivors.</summary>
    public static int Ranked(int episode) => episode <= 2 ? Contestant.FieldSize : Survivors(episode - 1);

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
        var survived = Ranking.Take(Survivors(episode)).Any(contestant => contestant.IsPlayer);
        if (episode >= SurvivalShow.FinalEpisode)
            SurvivalShow.Episode = 0;
        SaveBonus();
        if (!survived)
            Windows.Open<pdu_event_end>();
        else if (episode >= SurvivalShow.FinalEpisode)
            Windows.Open<pdu_event_win>();
        else
            pdu_event.Open(episode);
    }

    static readonly Dictionary<int, Func<Node?>> firstScreens = [];

    public static void LoadBonus() => Bonus = SurvivalShow.BonusKey.Value;

    public static void SaveBonus() => SurvivalShow.BonusKey.Value = Bonus;

    /// <summary>No points, in memory as in the save.</summary>
    public static void ClearBonus()
    {
        Bonus = 0;
        SurvivalShow.ClearBonus();
    }

    /// <summary>Raises the points without ever wrapping round.</summary>
    public static void AddBonus(long points) => Bonus = Saturating.ToInt(Saturating.Add(Bonus, points));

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
