namespace Lumenara.Game.Main;

/// <summary>Owns the speed button, and the countdowns of the atrium and the city's balloon.</summary>
public sealed class canvas_controll : Controller
{
    const int AtriumSlots = 3;

    /// <summary>Shows the speed button, for good.</summary>
    public static void ChangeTouchAssistant()
    {
        Prefs.SetInt("timeScaleTouch", 1);
        if (TouchAssistant.Instance == null)
            Windows.Open<TouchAssistant>(Windows.MoneyPanel).Node.Name = "TouchAssistant";
    }

    protected override void OnStart()
    {
        if (Prefs.GetInt("timeScaleTouch") == 1)
            ChangeTouchAssistant();
        Every(0, 1, Tick);
    }

    /// <summary>These countdowns end at -1.</summary>
    static void Tick()
    {
        for (var slot = 1; slot <= AtriumSlots; slot++)
        {
            if (Prefs.GetInt($"check_dev_time{slot}") != 1 || Prefs.GetInt($"dev_time{slot}") < 0)
                continue;
            Prefs.AddInt($"dev_time{slot}", -1);
            Prefs.AddInt($"dev_fill_int{slot}");
        }
        if (Prefs.GetInt("ab_int") > 0 && Prefs.GetInt("ab_time") >= 0)
            Prefs.AddInt("ab_time", -1);
    }
}
