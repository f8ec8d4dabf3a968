namespace Lumenara.Game.Shops;

/// <summary>The calendar day of the device, by which the shops refill their allowances.</summary>
public static class ShopDay
{
    /// <summary>The time until midnight: "13:29:59".</summary>
    public static string TimeLeft =>
        $"{TimeSpan.FromSeconds(86_399 - (int)Clock.Now.TimeOfDay.TotalSeconds):hh\\:mm\\:ss}";

    public static string Reminder => Text.Words($"{Text.Row(Rows.DailyRefresh)}:", TimeLeft);

    /// <summary>True once a day: stamps the key with the present moment unless it holds today's date.</summary>
    public static bool Begins(Key<string> key)
    {
        if (StoredDate.Parse(key.Value).Date == Clock.Now.Date)
            return false;
        key.Value = StoredDate.Format(Clock.Now);
        return true;
    }
}
