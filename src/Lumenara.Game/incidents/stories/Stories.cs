namespace Lumenara.Game.Incidents;

/// <summary>The catalogue of incidents. The bare numbers in its tables are text rows.</summary>
public static partial class Stories
{
    const int NewsGems = 5;

    static StoryLine Silent => StoryLine.None;
    static StoryLine NoRemark => StoryLine.None;

    /// <summary>Some stories are drawn anew each time, so a window asks once.</summary>
    public static Story Of(Incident incident) =>
        incident.Event_N switch
        {
            <= 4 => Crisis(incident.Event_N),
            <= 21 or 44 => Trouble(incident),
            <= 52 => Gossip(incident.Event_N),
            <= 57 => Illness(incident.Event_N),
            <= 66 => FanLove(incident.Event_N),
            <= 78 => Milestone(incident),
            <= 87 => Work(incident),
            _ => Chart(incident.Event_N),
        };

    static Story News(IncidentPanel panel, StoryLine speech, StoryLine content, Outcome outcome) =>
        new(panel, speech, content, outcome) { Get_Alone = NewsGems };

    static Outcome Good(StoryLine speech, StoryLine remark, params Change[] changes) =>
        new(true, speech, remark, changes);

    static Outcome Bad(StoryLine speech, StoryLine remark, params Change[] changes) =>
        new(false, speech, remark, changes);
}
