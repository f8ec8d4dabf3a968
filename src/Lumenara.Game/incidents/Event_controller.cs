namespace Lumenara.Game.Incidents;

// The scheduler: two draws a minute while the main screen lives, and one at each month's end.
public partial class Event_controller : Controller
{
    /// <summary>Set once the first fan site has opened.</summary>
    public const string FanSiteKey = "event_26";

    const float DrawInterval = 60;
    const float MonthEndDelay = 3;

    /// <summary>Most draws pick one of this many lots.</summary>
    const int Lots = 300;
    const int FancamIncident = 51;
    const int RivalsIncident = 52;

    static readonly Idol FancamStar = new(21);
    static readonly Idol[] Rivals = [new(15), new(17)];

    /// <summary>What happens to one character only, once a save, on ten lots from the first.</summary>
    static readonly (int FirstLot, int Character, int Incident)[] OwnStories =
    [
        (0, 0, 45),
        (0, 2, 46),
        (10, 5, 47),
        (20, 11, 48),
        (30, 16, 49),
        (40, 17, 50),
        (50, FancamStar.Number, FancamIncident),
    ];

    /// <summary>The month's incident, until its delay is over.</summary>
    Incident? waiting;

    static Event_controller? Live => Stage.Find<Event_controller>();

    static IReadOnlyList<Idol> Members => Groups.Current.Members;

    /// <summary>Starts one more series of the random draw.</summary>
    public static void InvokeRandomTimeEvent()
    {
        if (!WindowIsOpen)
            Live?.Every(DrawInterval, DrawInterval, RandomTimeEvent);
    }

    public static void RandomTimeEvent()
    {
        if (Percent() < 30 && !NowEvent && Members.Count > 0)
            InstantEvent(RandomIncident(Lot(), Rng.Pick(Members)));
    }

    /// <summary>The month's draw. Its incident opens a little later, unless a window does first.</summary>
    public static void InvokeRandomTimeFromSche()
    {
        if (NowEvent || Members.Count == 0 || Live is not { } scheduler)
            return;
        scheduler.waiting = MonthEndIncident(Lot(), Rng.Pick(Members));
        if (scheduler.waiting != null)
            scheduler.After(MonthEndDelay, scheduler.RandomTimeFromSche);
    }

    public static void EventFromIdol()
    {
        if (!NowEvent && OwnIncident(Lot()) is { } incident && InstantEvent(incident))
            IncidentRecord.MarkTold(incident.Event_N);
    }

    /// <summary>Opens an incident's window if the gate allows it. The tutorial is never interrupted.</summary>
    public static bool InstantEvent(Incident? incident)
    {
        if (incident == null || NowEvent || !Tutorial_controll.Finished)
            return false;
        DebugExtension.DebugLog("InstantEvent");
        Windows.Open<Event>(Windows.MoneyPanel, window => window.Incident = incident);
        return true;
    }

    public static Incident? RandomIncident(int lot, Idol idol)
    {
        if (lot is >= 23 and <= 28 && Members.Contains(FancamStar))
            return new(FancamIncident, FancamStar);
        return About(
            idol,
            lot switch
            {
                <= 4 => 8,
                5 when !idol.IsAdult => null,
                10 when idol.ShownFans < 30_000 => null,
                11 when Groups.Current.Year < 1 => null,
                <= 11 => 9 + (lot - 5),
                <= 20 => 35 + (lot - 12),
                <= 23 when idol.ShownFans >= 3_000_000 => 58 + (lot - 21),
                _ => null,
            }
        );
    }

    public static Incident? MonthEndIncident(int lot, Idol idol) =>
        About(
            idol,
            lot switch
            {
                <= 4 => 6,
                <= 9 => Members.All(member => BestConcept(member) <= 10) ? 7 : null,
                16 when IncidentKeys.FanSite.Value != 0 => null,
                21 when BestConcept(idol) < 20 => null,
                22 when idol.Get(Stat.Pretty) < 20 => null,
                23 when idol.Get(Stat.Variety) < 10_000 => null,
                24 when idol.Get(Stat.Variety) < 50_000 => null,
                <= 24 => 20 + (lot - 10),
                _ => null,
            }
        );

    public static Incident? OwnIncident(int lot)
    {
        var rivalsSeen = 0;
        foreach (var member in Members)
        {
            foreach (var (first, character, number) in OwnStories)
                if (member.Number == character && lot >= first && lot < first + 10 && IsUntold(number))
                    return new(number, member) { EventType = number == FancamIncident ? IncidentPanel.Head : null };
            rivalsSeen += Rivals.Contains(member) ? 1 : 0;
            if (rivalsSeen == Rivals.Length && IsUntold(RivalsIncident) && Percent() < 30)
                return new(RivalsIncident, member);
        }
        return null;
    }

    protected override void OnStart()
    {
        GateClosed += CacleInvokeRandomTimeEvent;
        GateOpened += InvokeRandomTimeEvent;
        if (!Tutorial_controll.Finished)
            return;
        InvokeRandomTimeEvent();
        Every(DrawInterval, DrawInterval, EventFromIdol);
    }

    protected override void OnFrame()
    {
        if (waiting == null || !WindowIsOpen)
            return;
        waiting = null;
        Cancel(RandomTimeFromSche);
    }

    protected override void OnDestroyed()
    {
        GateClosed -= CacleInvokeRandomTimeEvent;
        GateOpened -= InvokeRandomTimeEvent;
    }

    static int Lot() => Rng.Range(0, Lots);

    static int Percent() => Rng.Range(0, 100);

    static Incident? About(Idol idol, int? number) => number is { } chosen ? new(chosen, idol) : null;

    static long BestConcept(Idol idol) => ConceptPoints.All.Max(concept => idol.Get(concept.ToStat()));

    static bool IsUntold(int number) => IncidentKeys.Told[number].Value == 0;

    void CacleInvokeRandomTimeEvent() => Cancel(RandomTimeEvent);

    void RandomTimeFromSche()
    {
        (var incident, waiting) = (waiting, null);
        InstantEvent(incident);
    }
}
