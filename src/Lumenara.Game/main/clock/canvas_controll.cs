namespace Lumenara.Game.Main;

/// <summary>Owns the speed button, and the countdowns of the atrium and the city's balloon.</summary>
public sealed class canvas_controll : Controller
{
    /// <summary>Shows the speed button, for good.</summary>
    public static void ChangeTouchAssistant()
    {
        SpeedButton.Show();
        if (TouchAssistant.Instance == null)
            Windows.Open<TouchAssistant>(Windows.MoneyPanel).Node.Name = "TouchAssistant";
    }

    protected override void OnStart()
    {
        if (SpeedButton.IsShown)
            ChangeTouchAssistant();
        Every(0, 1, Tick);
    }

    /// <summary>The atrium's developments and the balloon count on the game clock, here alone, once a second.</summary>
    static void Tick() => Atrium.Tick();
}
