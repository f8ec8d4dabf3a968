using Lumenara.Game.Schedule;

namespace Lumenara.Game.Shows;

/// <summary>The broadcast station, whose building stands on the city map.</summary>
public static class BroadcastStation
{
    public static void Open() => Windows.Open<broadcasting>(Windows.MainPanel);

    /// <summary>Whether the programme has aired this month: the mask king and the music show air once a month.</summary>
    public static bool HasAired(Programme programme) =>
        programme switch
        {
            Programme.MaskKing => ResultKeys.KmaskEnd.Value == 1,
            Programme.MusicShow => ResultKeys.DageEnd.Value == 1,
            _ => false,
        };

    public static void MarkAired(Programme programme)
    {
        if (programme == Programme.MaskKing)
            ResultKeys.KmaskEnd.Value = 1;
        else if (programme == Programme.MusicShow)
            ResultKeys.DageEnd.Value = 1;
    }

    /// <summary>A new month: both monthly programmes may air again.</summary>
    public static void NewMonth()
    {
        ResultKeys.KmaskEnd.Value = 0;
        ResultKeys.DageEnd.Value = 0;
    }
}
