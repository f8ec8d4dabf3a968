/*
 * Builds the stories that ask for no decision: gossip, illness, and presents or birthday greetings
 * from fans. Gossip, Illness and FanLove each switch on the incident's number, and small helpers
 * supply the outcomes and layouts that recur. The last arm of each switch takes whatever is not
 * listed; in Gossip that includes 44, which names characters 17 and 15 instead of the incident's
 * idol. Effects are stored in the outcomes as changes and do not happen while a story is built.
 */
using static Lumenara.Game.Incidents.Changes;
using static Lumenara.Game.Incidents.IncidentProp;
using static Lumenara.Game.Incidents.IncidentSet;
using static Lumenara.Game.Incidents.Reach;
using On = Lumenara.Game.Incidents.IncidentPanel;

namespace Lumenara.Game.Incidents;

// Everyday news, illness and the fans' presents.
public static partial class Stories
{
    /// <summary>
    /// Shared by all birthday greetings, since Birthday attaches it whatever the number.
    /// </summary>
    const int BirthdayTopic = 13;

    // csharpier-ignore
    static Story Gossip(int number) => number switch
    {
        22 => News(On.Manager, 978, 997, Noticed(878)).In(Office),
        23 => News(On.Idol, 447, "{name}{998}", Noticed(879)).In(Office),
        24 => News(On.Idol, 447, "{name}{999}", Heartened(879, Everyone, 3)).In(Office),
        25 => News(On.Idol, 447, "{name}{1000}", Heartened(879, Everyone, 3)).In(Office),
        26 => News(On.Manager, 979, 1001, Good(888, NoRemark, Once(Event_controller.FanSiteKey), Fans(Everyone, 1))).In(Office),
        27 => News(On.Group, 980, "{group}{1002}", Heartened(880, Everyone, 3)).In(Office),
        28 => News(On.Idol, 447, "{name}{1003}", Heartened(880, TheIdol, 1)).In(Radio),
        29 => News(On.Manager, 881, "{1004}\n{1005}", Bad(881, NoRemark, Passion(Everyone, -5), HpShare(Everyone, -3)))
            .With(ManagersCrutch).With(Staging.Bandaged),
        30 => News(On.Group, 981, 1006, Bad(882, 905, Fans(Everyone, 1))).Unlocking(37),
        31 => News(On.Idol, 447, "{name}{1007}", Heartened(880, TheIdol, 3)),
        32 => News(On.Idol, 979, "{name}{1008}", Good(880, 870, Fans(TheIdol, 3))).In(Office),
        33 => News(On.Idol, 980, "{name}{1009}", Noticed(880)).In(Studio),
        34 => News(On.Idol, 979, "{name}{1010}", Noticed(880)).In(Studio),
        35 => News(On.Idol, 982, "{name}{1011}", Noticed(883)).In(Park),
        36 => News(On.Idol, 983, "{name}{1012}", Noticed(880)).In(Studio, Phone),
        37 => News(On.Idol, 979, "{name}{1013}", Good(880, NoRemark, Fans(TheIdol, 3))).In(Studio),
        38 => News(On.Group, 984, "{club}{1014}", Heartened(884, Everyone, 1)),
        39 => News(On.Idol, 985, "{name}{1015}", Heartened(885, TheIdol, 3)).With(StarJar).Unlocking(39),
        40 => News(On.Idol, 986, "{name}{1016}", Bad(886, NoRemark, Passion(Everyone, -1))).With(Letter),
        41 => News(On.Idol, 987, "{name}{1017}", Bad(887, NoRemark, Fans(Everyone, 3), Topic(35))).In(RedCarpet),
        42 => News(On.Group, 988, "{group}{1019}", Bad(886, NoRemark, Fans(Everyone, 3))).Unlocking(31),
        43 => News(On.Idol, 989, 1018, Heartened(917, Everyone, 1)).With(Disc),
        45 or 46 => News(On.Idol, 1089, "{name}{991}", Embarrassed).In(Party, Lollipop).With(Staging.Costume),
        47 => News(On.Idol, 1090, "{name}{992}", Embarrassed),
        48 => News(On.Idol, 904, "{name}{993}", Embarrassed).In(Studio),
        49 => News(On.Idol, 1091, "{name}{994}", Embarrassed),
        50 => News(On.Idol, 1089, "{name}{995}", Embarrassed).In(ShowStage).With(Staging.Crowd),
        51 => News(On.Idol, Silent, "{name}{996}", Noticed(Silent)).In(Trending).Unlocking(15),
        _ => News(On.Head, Silent, "{#17}{1035} {#15}{1036}", Embarrassed),
    };

    /// <summary>
    /// A bad outcome by its label, yet everyone gains 3% fans, and no passion is lost.
    /// </summary>
    static Outcome Embarrassed => Bad(Silent, NoRemark, Fans(Everyone, 3));

    /// <summary>
    /// Gains the same 3% as Embarrassed, but as a good outcome with a speech chosen by the caller.
    /// </summary>
    static Outcome Noticed(StoryLine speech) => Good(speech, NoRemark, Fans(Everyone, 3));

    /// <summary>
    /// The reach applies to both effects: Heartened(880, TheIdol, 1) gives the idol 1% more fans
    /// and 1 point of passion, while Everyone gives both to all members. The percentage does not
    /// affect the passion.
    /// </summary>
    static Outcome Heartened(int speech, Reach reach, int percent) =>
        Good(speech, NoRemark, Fans(reach, percent), Passion(reach, 1));

    /// <summary>An accident in a lesson pays gems like any news; plain exhaustion does not.</summary>
    static Story Illness(int number) =>
        number switch
        {
            53 => InHospital(892, 1037) with { Get_Alone = 0 },
            54 => Unwell(1039, 1046).In(DanceRoom, Crutch),
            55 => InHospital(1040, 1047),
            56 => InHospital(1041, 1048) with { Get_Alone = 0 },
            _ => InHospital(1042, 1037) with { Get_Alone = 0 },
        };

    /// <summary>
    /// Unwell(1039, 1046) yields "{name}{1046}\n{name}{1038}": the cause varies and the second
    /// sentence is shared. The outcome gives back a tenth of the most HP and takes 10 points of
    /// passion, which Passion stops at zero.
    /// </summary>
    static Story Unwell(int speech, int cause) =>
        News(On.Idol, speech, $"{{name}}{{{cause}}}\n{{name}}{{1038}}", Bad(892, 919, Rest, Passion(TheIdol, -10)));

    /// <summary>
    /// Adds the ward, the blanket and the tears to the same text and effects. Incident 54 calls
    /// Unwell directly because it plays in the dance room with a crutch.
    /// </summary>
    static Story InHospital(int speech, int cause) => Unwell(speech, cause).In(Hospital, Blanket).With(Staging.Tears);

    /// <summary>
    /// Incident 64 has two arms: the first is taken on an even chance, and otherwise the plain one
    /// below it matches, so the guarded arm has to come first. Incident 65 draws its text row as
    /// well. Building the same number twice can therefore give different stories, so keep the one
    /// that was built.
    /// </summary>
    static Story FanLove(int number) =>
        number switch
        {
            58 => Present(1043, 1050, Teddy),
            59 => Present(1044, 1051, Snacks),
            60 => Present(1045, 1052, Crown),
            61 => Birthday("{club}!!! {318}", 1059, Cafe),
            62 => Birthday("{club}!!! {319}", 1060, Bus),
            63 => Birthday("{319}!! {club}!!\n{1054}", 1061, Subway),
            64 when Rng.Chance(0.5f) => Birthday("{1055} {club}!", 1062, Tower),
            64 => Birthday("{1055} {club}!", 1063, Square),
            65 => Birthday("{club}..{1056}", Rng.Between(1064, 1065), Square),
            _ => Birthday("{club}!! {1057}", 1066, Airship),
        };

    /// <summary>
    /// The box is scenery and has no effect of its own; all presents bring the idol 3% more fans.
    /// </summary>
    static Story Present(int speech, int what, IncidentProp box) =>
        News(On.Idol, speech, $"{{name}}{{{what}}}\n{{1053}}", Good(893, NoRemark, Fans(TheIdol, 3))).With(box);

    /// <summary>
    /// With surprise 1059 the text becomes "{club}{1058}\n{name}{1059}". The head panel is used
    /// because the greeting shows the idol's photo, so the set passed in should be one that defines
    /// a frame, as Cafe, Bus, Subway, Tower, Square and Airship do.
    /// </summary>
    static Story Birthday(string speech, int surprise, IncidentSet set) =>
        News(On.Head, speech, $"{{club}}{{1058}}\n{{name}}{{{surprise}}}", Good(884, NoRemark, Fans(TheIdol, 3)))
            .In(set)
            .With(Staging.Confetti)
            .Unlocking(BirthdayTopic);
}
