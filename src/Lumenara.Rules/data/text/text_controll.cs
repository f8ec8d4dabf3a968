namespace Lumenara.Game.Data;

/// <summary>The currency glyph and the main screen's captions.</summary>
public static partial class text_controll
{
    /// <summary>The currency glyph that follows a money amount.</summary>
    public static string G_text =>
        Language.Code switch
        {
            Language.Korean => "원",
            Language.Japanese => "円",
            Language.Simplified or Language.Traditional => "元",
            _ => "G",
        };

    public static string level_text => Text.Row(Rows.LevelTab);
    public static string manage_text => Text.Row(Rows.ManageTab);
    public static string casting_text => Text.Row(Rows.CastingTab);
    public static string quest_text => Text.Row(Rows.QuestsTab);
    public static string producing_text => Text.Row(Rows.ProduceTab);
    public static string schedule_text => Text.Row(Rows.ScheduleTab);
    public static string concert_text => Text.Row(Rows.ConcertTab);
    public static string shop_text => Text.Row(Rows.ShopTab);
    public static string inven_text => Text.Row(Rows.WardrobeTab);
    public static string invest_text => Text.Row(Rows.DecorTitle);
    public static string event_text => Text.Row(Rows.EventsTab);
    public static string HP_FULL_text =>
        Language.Code == Language.Korean ? "모든 HP FULL" : Text.Of(Screens.Data.AllHpFull);

    /// <summary>Has every label that follows the language take its text again. The chosen language stays.</summary>
    public static void change_lang() => Text.RaiseChanged();

    /// <summary>The start routine of the home scene, in the language that the player chose last.</summary>
    public static void Start()
    {
        Language.Code = Language.Starting;
        change_lang();
    }
}
