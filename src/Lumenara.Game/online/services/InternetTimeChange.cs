using System.Globalization;
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>The server's clock, read every second. It ends a minor's hour at 21:00.</summary>
public sealed class InternetTimeChange : Singleton_Component<InternetTimeChange>
{
    const string TimePath = "/tarvokelstudio/tarvokel/currentTime";

    static readonly DateTime WhenUntold = new(2021, 7, 20);

    static DateTime? serverTime;

    bool polling;

    /// <summary>The last reading; the device's time while there is none.</summary>
    public static DateTime InternetTime => serverTime ?? Clock.Now;

    public void StartPolling() => EveryReal(0, 1, GetInternetTime);

    /// <summary>Null for an answer that cannot be read.</summary>
    internal static DateTime? Read(string answer) =>
        AccountJson.Read<Reading>(answer) switch
        {
            { dateTime: null } => WhenUntold,
            { dateTime: var text } when DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) => time,
            _ => null,
        };

    void GetInternetTime()
    {
        if (Settings.Current is not { NetworkReachable: true, SwitchService: { } service })
            Take(null);
        else if (!polling)
        {
            polling = true;
            When(HttpClients.PostForm(new(service, TimePath)), Take);
        }
    }

    void Take(string? answer)
    {
        polling = false;
        serverTime = answer == null ? null : Read(answer) ?? serverTime;
        if (InternetTime is { Hour: PlayTime.AllowedHour + 1, Minute: 0, Second: < 10 } && !SignIn.IsAdult)
            panel_controll.EndOfHour();
    }

    sealed record Reading(string? dateTime);
}
