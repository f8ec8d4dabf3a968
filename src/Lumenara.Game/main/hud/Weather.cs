namespace Lumenara.Game.Main;

/// <summary>The snow of the winter months, which the settings can switch off on this device.</summary>
public static class Weather
{
    public static bool Shown
    {
        get => HudKeys.WeatherOnOff.Value == 0;
        set => HudKeys.WeatherOnOff.Value = value ? 0 : 1;
    }

    public static bool IsSnowing => Shown && Groups.Current.Month is 1 or 2 or 12;
}
