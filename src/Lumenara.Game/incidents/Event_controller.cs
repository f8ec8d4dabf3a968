namespace Lumenara.Game.Incidents;

// The scheduler: two draws a minute while the main screen lives, and one at each month's end.
public partial class Event_controller : Controller
{
    /// <summary>Set once the first fan site has opened.</summary>
    public const string FanSiteKey = "event_26";

    const float DrawInterval = 60;
    const float MonthEndDelay = 3;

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

    public static Incident? RandomIncident(int lot, Idol idol) =>
        IncidentLots.Random(lot, idol) is { } drawn ? new(drawn.Incident, drawn.About) : null;

    public static Incident? MonthEndIncident(int lot, Idol idol) =>
        About(idol, IncidentLots.MonthEnd(lot, idol, fanSiteOpen: IncidentKeys.FanSite.Value != 0));

    /// <summary>The fancam's story shows its star's head.</summary>
    public static Incident? OwnIncident(int lot) =>
        IncidentLots.Own(lot, IsUntold) is { } own
            ? new(own.Incident, own.About)
            {
                EventType = own.Incident == IncidentLots.Fancam ? IncidentPanel.Head : null,
            }
            : null;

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

    static int Lot() => Rng.Range(0, IncidentLots.Count);

    static int Percent() => Rng.Range(0, 100);

    static Incident? About(Idol idol, int? number) => number is { } chosen ? new(chosen, idol) : null;

    static bool IsUntold(int number) => IncidentKeys.Told[number].Value == 0;

    void CacleInvokeRandomTimeEvent() => Cancel(RandomTimeEvent);

    void RandomTimeFromSche()
    {
        (var incident, waiting) = (waiting, null);
        InstantEvent(incident);
    }
}
