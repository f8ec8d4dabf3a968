namespace Lumenara.Game.Survival;

/// <summary>
/// What a season keeps in memory between its screens: the bonus points as they rise, the lists that one screen
/// leaves for the next. It opens nothing: the moves between the screens are <see cref="Episodes"/>.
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

    /// <summary>The seven colour teams of episode 3, leader first; the dress room adds the member scores.</summary>
    public static List<List<Contestant>> ColourTeams { get; set; } = [];

    /// <summary>The colour team (0 to 6) that holds the player's contestant.</summary>
    public static int MyTeam { get; set; }

    /// <summary>What the player's colour team wears and scores, from the dress room to the colour stage.</summary>
    public static DressRoomScore? Dress { get; set; }

    /// <summary>The concept stage's result, best first, for the ranking of episode 2.</summary>
    public static List<Contestant> ConceptStageResult { get; set; } = [];

    /// <summary>The colour stage's result, best first; its survivors go to the final.</summary>
    public static List<Contestant> ColourStageResult { get; set; } = [];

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
}
