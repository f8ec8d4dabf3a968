namespace Lumenara.Game.Main;

/// <summary>The speed button, which a redeem code shows for good.</summary>
public static class SpeedButton
{
    public static bool IsShown => ClockKeys.TimeScaleTouch.Value == 1;

    public static void Show() => ClockKeys.TimeScaleTouch.Value = 1;
}
