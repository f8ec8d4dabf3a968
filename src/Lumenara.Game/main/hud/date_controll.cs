using Lumenara.Game.Incidents;
using Lumenara.Game.Shops;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Main;

/// <summary>The current group's calendar: its date, its weather, and what each month brings.</summary>
public sealed partial class date_controll : Controller
{
    /// <summary>Raised when the snow may have come or gone; the office and the cafeteria follow <see cref="Weather.IsSnowing"/>.</summary>
    public static event Action? WeatherChanged;

    static date_controll? Live => Stage.Find<date_controll>();

    /// <summary>How long after the month's turn the contract's end opens, and how often it looks again if it waits.</summary>
    const float ContractEndDelay = 0.5f;

    /// <summary>The city map's material bar and its Move button lie where the award trophy floats.</summary>
    bool mapOpen;

    /// <summary>Hides the award trophy while the city map is open, and shows it again after.</summary>
    public static void MakeRoomForMap(bool open)
    {
        if (Live is not { } calendar)
            return;
        calendar.mapOpen = open;
        calendar.ShowDate();
    }

    /// <summary>Redraws the calendar and opens what is due this month and not open yet.</summary>
    public static void date_update()
    {
        if (Live is not { } calendar)
            return;
        Calendar.RollOver();
        calendar.ShowDate();
        weather_controll();
        calendar.OpenMonthlyEvents(Groups.Current);
    }

    public static void weather_controll()
    {
        Live?.snow.Active = Weather.IsSnowing;
        WeatherChanged?.Invoke();
    }

    /// <summary>Ages the members whose month it is, each once a year, and gives each a chance of a surprise.</summary>
    public static void HappyBirthday()
    {
        foreach (var member in Calendar.HoldBirthdays())
        {
            Event_controller.EventFromBirthday(member);
            if (member.Age == Idol.AdultAge)
                Topics.Unlock(Topics.ComingOfAge);
        }
    }

    protected override void OnCreate()
    {
        Calendar.MonthAdvanced += OnMonthAdvanced;
        Text.Changed += ShowDate;
    }

    protected override void OnStart() => date_update();

    protected override void OnDestroyed()
    {
        Calendar.MonthAdvanced -= OnMonthAdvanced;
        Text.Changed -= ShowDate;
    }

    static void OnMonthAdvanced()
    {
        date_update();
        HappyBirthday();
    }

    /// <summary>
    /// The contract's end opens over the main screen alone: what its month opened first, the athletics day's picker
    /// among them, and any window the player has opened since, keep it waiting until they close.
    /// </summary>
    static void InstantReContract()
    {
        if (!Groups.Current.ContractHasEnded)
            return;
        if (Windows.Top is null)
            Windows.OpenOnce("Prefab/ENDING", Windows.MoneyPanel);
        else
            Live?.After(ContractEndDelay, InstantReContract);
    }

    /// <summary>The travelling merchant.</summary>
    static void InstantSangin()
    {
        MerchantVisit.Arrive();
        Windows.OpenOnce("Prefab/RandomShop");
    }

    /// <summary>The athletics day, which is played at normal speed.</summary>
    static void InstantAkYukDae()
    {
        if (Stage.Find<AhYukDae>() == null)
            Windows.OpenOnce("Prefab/AhYukDae_Select", Windows.MoneyPanel);
        TouchAssistant.Instance?.ChangeTimeScale(1);
    }

    void OpenMonthlyEvents(Group group)
    {
        if (group.ContractHasEnded && !IsPending(InstantReContract))
            After(ContractEndDelay, InstantReContract);

        if (MerchantVisit.IsDue(group))
            InstantSangin();

        if (AthleticsPrize.IsDue(group))
            InstantAkYukDae();

        if (Calendar.OperatingMonth == 12)
            Topics.Unlock(Topics.Anniversary);
    }

    void ShowDate()
    {
        var group = Groups.Current;
        date_text.Text = Text.Assembled(
            () =>
            {
                var year = group.Year + Text.Row(Rows.Year);
                var month = group.Month + Text.Row(Rows.Month);
                return Language.CountsInMyriads ? $"{year},{month}" : $"{month},{year}";
            },
            Rows.YearMonthDate,
            group.Year,
            group.Month
        );
        awardIcon.Active = group.Month == Awards.Month && !mapOpen;
    }
}
