/*
 * Builds the stories that follow from training, work and chart results. Milestone computes its
 * texts, points and flag from the incident's number, while Work and Chart look theirs up in a
 * switch whose last arm takes any number not listed. Building a story changes nothing in the save;
 * the fans, passion and Once flags are Change delegates held by its outcome. The keys of those
 * flags are fixed at building time from the incident's own idol or group, so one member's
 * milestone does not mark another's.
 */
using static Lumenara.Game.Incidents.Changes;
using static Lumenara.Game.Incidents.IncidentProp;
using static Lumenara.Game.Incidents.IncidentSet;
using static Lumenara.Game.Incidents.Reach;
using On = Lumenara.Game.Incidents.IncidentPanel;

namespace Lumenara.Game.Incidents;

// What lessons, jobs and the charts bring.
public static partial class Stories
{
    /// <summary>
    /// The numbers from 67 to 72 are the great milestones and those from 73 to 78 the small ones,
    /// both in the order of Lessons. Milestone depends on the two runs being adjacent and as long
    /// as that table.
    /// </summary>
    public const int FirstGreatMilestone = 67;
    public const int FirstSmallMilestone = 73;

    /// <summary>
    /// Speeches run on from this row, one for each milestone: 67 takes 1020 and 78 takes 1031.
    /// </summary>
    const int FirstMilestoneSpeech = 1020;
    const int MasteryTopic = 4;
    /// <summary>
    /// Used for the announced figure. The saved flag counts in ten-thousands instead, so 1,000,000
    /// appears there as 100 and 10,000 as 1.
    /// </summary>
    const long GreatMilestone = 1_000_000;
    const long SmallMilestone = 10_000;

    /// <summary>The training rooms in the order of their incidents, with the word of their flags and their stat's row.</summary>
    static readonly (string Word, int Row)[] Lessons =
    [
        ("prac", 126),
        ("reco", 125),
        ("vera", 127),
        ("act", 128),
        ("write", 129),
        ("comp", 130),
    ];

    static Story Milestone(Incident incident)
    {
        // For incident 74 the place is 7, and 7 % 6 = 1 picks "reco" with row 125. It is a small
        // milestone, so the text says 10,000, the speech is row 1027 and the flag starts with
        // "reco1man_". A number below 67 would give a negative index and throw.
        var place = incident.Event_N - FirstGreatMilestone;
        var (word, row) = Lessons[place % Lessons.Length];
        var isGreat = incident.Event_N < FirstSmallMilestone;
        var points = Numbers.Grouped(isGreat ? GreatMilestone : SmallMilestone);
        // Where the language joins pieces, the sentence is strung together from rows; otherwise a
        // whole template row is used. Either way the name and the stat go in as placeholders, left
        // for Incident.Say to fill.
        var story = News(
            On.Idol,
            FirstMilestoneSpeech + place,
            Language.JoinsPieces
                ? $"{{name}}{{1032}} {{{row}}}{{1033}}\n{points}{{1034}}!!"
                : Text.Row(Rows.MilestoneNews, "{name}", $"{{{row}}}", points),
            Good(920, NoRemark, Fans(TheIdol, 1), Once($"{word}{(isGreat ? 100 : 1)}man_{incident.Idol}"))
        );
        // The result has to be assigned back, because Unlocking hands over the story to use from
        // here on.
        story = isGreat ? story.Unlocking(MasteryTopic) : story;
        return incident.Event_N switch
        {
            67 or 74 => story.In(DanceRoom),
            68 or 75 => story.In(Booth, Microphone),
            69 => story.In(PlayRoom, PartyHat),
            70 or 76 => story.In(Theatre),
            71 or 72 or 78 => story.In(Study, Desk),
            77 => story.In(Study, PartyHat, Desk),
            _ => story,
        };
    }

    // csharpier-ignore
    static Story Work(Incident incident) => incident.Event_N switch
    {
        79 => News(On.Manager, Silent, "{group}{1079}", Good(894, 896, Fans(Everyone, 3), Once(GroupKeys.FestivalDone.For(incident.Group)))).In(ShowStage),
        80 => News(On.Manager, Silent, "{group}{1080}", Good(894, 896, Fans(Everyone, 3), Once(GroupKeys.VarietyDone.For(incident.Group)))).In(Studio),
        81 => News(On.Idol, Silent, "{name}{1080}", Good(Silent, 896, Fans(TheIdol, 3), Once(PeopleKeys.SoloVarietyDone.For(incident.Idol)))).In(Studio),
        82 => News(On.Idol, 897, "{name}{1081}", Good(897, 898, Fans(TheIdol, 3))).In(Ballpark, Ball),
        83 => News(On.Idol, 899, "{name}{1082}", Bad(899, 900, Fans(TheIdol, 3))).In(Radio).With(Staging.Tears),
        84 => News(On.Idol, 921, "{name}{1083}", Bad(921, 901, Fans(TheIdol, 3))).In(ShowStage).With(Staging.Tears),
        85 => News(On.Idol, 902, "{name}{1086}", Bad(1090, 903, Fans(TheIdol, 3))).In(Studio),
        86 => News(On.Idol, 904, "{name}{1084}", Bad(904, 905, Fans(TheIdol, 3))).In(Studio),
        _ => News(On.Manager, 906, "{group}{1085}",
            Good(906, NoRemark, Fans(Everyone, 1), Passion(Everyone, 1), Once(GroupKeys.HomeMasterDone.For(incident.Group)))),
    };

    // csharpier-ignore
    static Story Chart(int number) => number switch
    {
        88 => Celebration(920, "{group}{1067}\n{album}{1068}", Good(908, 909, DrawnFans, Passion(Everyone, 5))),
        89 => Celebration(907, "{group}{1067}\n{album}{1069}", Good(907, 909, DrawnFans, Passion(Everyone, 5))),
        90 => News(On.Manager, 910, "{group}{1067}\n{album}{1070}", Bad(910, 911, Passion(Everyone, -10))).Unlocking(6),
        91 => News(On.Manager, 912, 1075, Good(910, 912, Fans(Everyone, 1))),
        92 => Celebration(913, 1072, Good(912, 913, Fans(Everyone, 2))),
        93 => Celebration(914, 1073, Good(909, 914, Fans(Everyone, 3))),
        94 => Celebration(986, 1074, Good(907, 915, Fans(Everyone, 3))),
        _ => Celebration(911, 1071, Bad(916, NoRemark, Passion(Everyone, -10))),
    };

    /// <summary>
    /// Adds confetti to a manager's news. Chart's 90 and 91 call News directly and go without it.
    /// </summary>
    static Story Celebration(int speech, StoryLine content, Outcome outcome) =>
        News(On.Manager, speech, content, outcome).With(Staging.Confetti);
}
