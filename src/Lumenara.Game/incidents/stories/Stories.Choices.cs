/*
 * Builds the incidents in which the player may pay to steer the ending. A story's own outcome is
 * the one for paying, and its Choice holds the currency, the price, both button rows and the
 * outcome for refusing. Crisis asks for gems and risks losing the member. Trouble mostly asks for
 * money, priced by the group's rank through its local function Paid, and Post builds on Paid for
 * social network stories. Both outcomes are prepared when the story is built, and their changes
 * wait until one is applied.
 */
using static Lumenara.Game.Incidents.Changes;
using static Lumenara.Game.Incidents.IncidentProp;
using static Lumenara.Game.Incidents.IncidentSet;
using static Lumenara.Game.Incidents.Reach;
using On = Lumenara.Game.Incidents.IncidentPanel;

namespace Lumenara.Game.Incidents;

// The incidents that ask for a price.
public static partial class Stories
{
    /// <summary>
    /// The lowest acting stat that wins the better ending in Audition.
    /// </summary>
    const long ActingForPraise = 200_000;

    /// <summary>By the group's rank, F to P.</summary>
    // csharpier-ignore
    static readonly long[] ArticlePrices = [10_000_000, 20_000_000, 40_000_000, 80_000_000, 150_000_000, 300_000_000, 500_000_000, 1_000_000_000];

    // csharpier-ignore
    static readonly long[] TreatPrices = [150_000, 750_000, 1_500_000, 3_000_000, 7_500_000, 15_000_000, 75_000_000, 150_000_000];

    /// <summary>A member without passion is about to leave.</summary>
    // csharpier-ignore
    static Story Crisis(int number) => number switch
    {
        0 => Resignation(932, 856, 933, gems: 1_000).Unlocking(1),
        1 => Resignation(934, 856, 933, gems: 1_000),
        2 => Resignation(935, 856, 933, gems: 1_000) with { TopicIfRefused = 38 },
        3 => Resignation(936, 857, 937, gems: 2_000) with { TopicIfRefused = 23 },
        _ => new(On.Idol, 938, "{name}{925}\n{946}", Bad(858, "\n{861}", Fans(TheIdol, 5)).InTears())
        {
            // Refusing runs Expulsion, so the member leaves the group for good measure of the
            // unpaid price; paying keeps her and raises her fans by 5%.
            Choice = new(Currency.Gems, 2_000, Rows.HandleIt, Bad(939, NoRemark, Expulsion) with { Staging = Staging.Flushed }, Rows.LetThemLeave),
            Set = NightStreet,
            TopicIfRefused = 32,
        },
    };

    /// <summary>
    /// Paying runs Stay, which sets her passion to 10; refusing runs Expulsion. The callers vary
    /// the speeches and the price, and the body text stays the same.
    /// </summary>
    static Story Resignation(int reason, int staying, int leaving, int gems) =>
        new(On.Idol, reason, "{name}{922}\n{923}", Good(staying, NoRemark, Stay))
        {
            Choice = new(Currency.Gems, gems, Rows.Persuade, Bad(leaving, NoRemark, Expulsion), Rows.LetThemLeave),
            Set = Office,
        };

    // csharpier-ignore
    static Story Trouble(Incident incident)
    {
        // Indexes both price tables, so it must lie between 0 and 7. It is read once, which fixes
        // the price while the window is open: rank 1 pays 20,000,000 for an article and 750,000
        // for a treat.
        var rank = (int)incident.EventGroupRank;
        // The two endings need not mirror each other. In 14, paying changes no numbers and merely
        // avoids the loss of 3% of the idol's fans; in 13, everyone loses passion either way, 3%
        // when paid and 20% when refused.
        return incident.Event_N switch
        {
            5 => Paid(On.Idol, 940, "{name}{926}\n{946}",
                Bad(859, "\n{862}", Fans(TheIdol, 5)).InTears(),
                Ignored(921, "\n{947}").InTears()).In(Airport).With(Staging.Flashes),
            6 => Paid(On.Head, Silent, "{name}{927}\n{946}",
                Bad(Silent, "\n{862}", Fans(Everyone, 3), Passion(Everyone, -1)).InTears(),
                Ignored(Silent, "\n{942}").InTears()) with { TopicUnlessRefused = 16 },
            7 => Paid(On.Group, 1087, "{928}\n{946}",
                Bad(1088, 862, Fans(Everyone, 1)),
                Bad(1088, "\n{943}", Fans(Everyone, -3))),
            8 => Paid(On.Idol, 1089, "{name}{929}\n{946}",
                Bad(Silent, 864, Fans(TheIdol, 3)),
                Ignored(Silent, "\n{864}")).In(Party, Lollipop).With(Staging.Costume | Staging.NoSpecialItems).Unlocking(8),
            9 => Paid(On.Head, 859, "{name}{930}\n{946}",
                Bad(Silent, 865, Fans(TheIdol, 2)),
                Ignored(1089, "\n{944}")).With(Staging.Flushed),
            10 => Paid(On.Head, Silent, "{name}{931}\n{946}",
                Bad(Silent, 866, Fans(TheIdol, 3), Passion(TheIdol, -1)),
                Ignored(Silent, "\n{945}")).Unlocking(21),
            11 => Paid(On.Head, Silent, "{name}{948}\n{946}", ClearedUp, Ignored(Silent, "\n{891}")).Unlocking(33),
            12 => Paid(On.Head, Silent, "{name}{949}\n{946}", ClearedUp, Ignored(Silent, "\n{950}")),
            13 => Paid(On.Idol, 986, "{name}{951}\n{952}",
                Bad(Silent, 867, PassionShare(Everyone, -3)),
                Bad(Silent, "\n{953}", PassionShare(Everyone, -20)), Rows.BuyDinner),
            14 => Paid(On.Manager, 954, "{name}{955}\n{956}", Good(869, 868), Ignored(957, 945), Rows.HireGuard).With(ToyBat),
            15 => Paid(On.Idol, 958, "{name}{959}\n{960}",
                Audition(incident.Idol),
                Bad(961, 962, Passion(TheIdol, -10)).InTears(), Rows.BackTheRole).In(Office).With(Staging.Tears) with { TopicIfRefused = 3 },
            16 => Post("{name}{963} {network}{964}\n{946}", 970),
            17 => Post("{name}{965} {network}{966}\n{946}", 970),
            18 => Post("{name}{967} {network}{968}\n{946}", 971).Unlocking(19),
            19 => Post("{name}{969} {network}{968}\n{946}", 971),
            20 => new(On.Group, 972, 975, Good(872, 876, Fans(Everyone, 3)))
            {
                // Built without Paid because the price comes from TreatPrices, far below the
                // article prices of the same rank.
                Choice = new(Currency.Money, TreatPrices[rank], Rows.TreatTheFans, Bad(973, 974, Fans(Everyone, -3)) with { Staging = Staging.PropsGone }),
                Props = [LunchBoxes],
                TopicUnlessRefused = 12,
            },
            21 => Paid(On.Head, Silent, "{name}{976}\n{946}",
                Bad(Silent, 862, PreciseFans(Everyone, 3)).InTears(),
                Ignored(Silent, 977).InTears()),
            _ => new(On.Head, Silent, "{990}\n{946}", Bad(Silent, 865, Fans(Everyone, 3), Passion(Everyone, -5)))
            {
                // A fixed price in gems, whatever the rank, so Paid does not fit here either.
                // Refusing costs everyone 20% of their fans and 10 passion; paying still costs 5
                // passion but gains 3% fans.
                Choice = new(Currency.Gems, 1_000, Rows.HandleIt, Bad(Silent, 910, Fans(Everyone, -20), Passion(Everyone, -10))),
            },
        };

        // The outcome named yes becomes the story's own and no goes into the Choice. Swapping them
        // would compile and reward the refusal.
        Story Paid(On panel, StoryLine speech, StoryLine content, Outcome yes, Outcome no, int yesRow = Rows.HandleIt) =>
            new(panel, speech, content, yes) { Choice = new(Currency.Money, ArticlePrices[rank], yesRow, no) };

        // The picture follows the network of the post. Networks has three entries, so an SNS_i
        // outside 0 to 2 makes ElementAtOrDefault return null instead of throwing.
        Story Post(string content, int ignored) =>
            Paid(On.Head, Silent, content, ClearedUp, Ignored(Silent, ignored)).In(Networks.ElementAtOrDefault(incident.SNS_i));
    }

    /// <summary>
    /// Bad does not decide the sign of the change: fans still rise, by 3%.
    /// </summary>
    static Outcome ClearedUp => Bad(Silent, 862, Fans(TheIdol, 3));

    /// <summary>
    /// The loss falls on the incident's idol alone, even in stories where paying would reach
    /// everyone.
    /// </summary>
    static Outcome Ignored(StoryLine speech, StoryLine remark) => Bad(speech, remark, Fans(TheIdol, -3));

    /// <summary>
    /// Runs while the story is being built, so the acting stat counts as it stands then, not when
    /// the player pays. Exactly 200,000 is enough for 10% more fans; 199,999 brings 3% and tears.
    /// The row argument replaces the usual words about fans in the account.
    /// </summary>
    static Outcome Audition(Idol idol) =>
        idol.Get(Stat.Act) >= ActingForPraise
            ? Good(870, NoRemark, Fans(TheIdol, 10, row: 873))
            : Bad(871, 875, Fans(TheIdol, 3, row: 874)).InTears();
}
