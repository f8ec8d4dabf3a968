namespace Lumenara.Game.Rules;

/// <summary>The one trainee who walks and trains in the office beside the current group.</summary>
public static class SpecialTrainee
{
    public static Idol? Current
    {
        get => Prefs.GetInt("SpecialIdol_Int") == 1 ? Idol.Parse(Prefs.GetString("SpecialIdol_Numbers")) : null;
        set
        {
            Prefs.SetInt("SpecialIdol_Int", value == null ? 0 : 1);
            Prefs.SetString("SpecialIdol_Numbers", value?.ToString() ?? "");
        }
    }
}
