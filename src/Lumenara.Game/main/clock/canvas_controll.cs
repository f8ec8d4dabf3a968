namespace Lumenara.Game.Main;

/// <summary>Owns the speed button, and the countdowns of the atrium and the city's balloon.</summary>
public sealed class canvas_controll : Controller
{
    const int AtriumSlots = 3;

    /// <summary>Shows the speed button, for good.</summary>
    public static void ChangeTouchAssistant()
    {
        ClockKeys.TimeScaleTouch.Value = 1;
        if (TouchAssistant.Instance == null)
            Windows.Open<TouchAssistant>(Windows.MoneyPanel).Node.Name = "TouchAssistant";
    }

    protected override void OnStart()
    {
        if (ClockKeys.TimeScaleTouch.Value == 1)
            ChangeTouchAssistant();
        Every(0, 1, Tick);
    }

    /// <summary>These countdowns end at -1.</summary>
    static void Tick()
    {
        for (var slot = 1; slot <= AtriumSlots; slot++)
        {
            if (ClockKeys.CheckDevTime[slot].Value != 1 || ClockKeys.DevTime[slot].Value < 0)
                continue;
            ClockKeys.DevTime[slot].Add(-1);
            ClockKeys.DevFillInt[slot].Add();
        }
        if (ClockKeys.AbInt.Value > 0 && ClockKeys.AbTime.Value >= 0)
            ClockKeys.AbTime.Add(-1);
    }
}
