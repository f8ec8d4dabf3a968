namespace Lumenara.Game;

public sealed partial class setting_controll
{
    /// <summary>The current language code, "1" to "9". Setting it tells the fonts and the labels.</summary>
    public static string lang_int
    {
        get => Language.Code;
        set => Language.Code = value;
    }
}
