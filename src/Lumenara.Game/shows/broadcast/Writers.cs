namespace Lumenara.Game.Shows;

/// <summary>The station's four programmes, in the order of its tabs.</summary>
public enum Programme
{
    Survival,
    MaskKing,
    MusicShow,
    Selection,
}

/// <summary>
/// Each programme has a writer whose hearts grow by one a played show; a full bar of hearts is a level, and each of
/// the first three bars pays gems once.
/// </summary>
public static class Writers
{
    /// <summary>Hearts that fill one bar.</summary>
    public const float FullAmount = 50;

    public const int Bars = 3;

    public static readonly string[] Words = ["Pro", "Mask", "Fashion", "Select"];
    public static readonly string[] RewardWords = ["Produ", "Mask", "Fashion", "Select"];

    public static int Level(Programme writer) => BroadcastKeys.Levels[(int)writer].Value;

    public static float Hearts(Programme writer) => BroadcastKeys.Hearts[(int)writer].Value;

    /// <summary>How full a heart bar is, 0 to 1: bars below the level are full, the level's own shows the hearts.</summary>
    public static float Fill(Programme writer, int bar)
    {
        var level = Math.Min(Level(writer), Bars - 1);
        if (bar < level)
            return 1;
        return bar == level ? Math.Clamp(Hearts(writer) / FullAmount, 0, 1) : 0;
    }

    /// <summary>Gems of a bar's reward; the selection writer pays the same for each.</summary>
    public static int RewardGems(Programme writer, int bar) => writer == Programme.Selection ? 100 : 100 * (bar + 1);

    public static bool IsClaimed(Programme writer, int bar) => BroadcastKeys.Claimed[(int)writer][bar].Value == 1;

    public static bool CanClaim(Programme writer, int bar) => Fill(writer, bar) >= 1 && !IsClaimed(writer, bar);

    /// <summary>Pays a full bar's gems once; false when it is not full or already paid.</summary>
    public static bool Claim(Programme writer, int bar)
    {
        if (!CanClaim(writer, bar))
            return false;
        BroadcastKeys.Claimed[(int)writer][bar].Value = 1;
        Wallet.Earn(Currency.Gems, RewardGems(writer, bar));
        return true;
    }

    /// <summary>A played show: one more heart, or the next level starting at one heart once the bar is full.</summary>
    public static void AddHeart(Programme writer)
    {
        var hearts = BroadcastKeys.Hearts[(int)writer];
        if (hearts.Value < FullAmount)
            hearts.Value += 1;
        else
        {
            BroadcastKeys.Levels[(int)writer].Value += 1;
            hearts.Value = 1;
        }
    }

    /// <summary>Merchandise points that a selection broadcast costs after so many started ones.</summary>
    public static int SelectionPoints(int started) => started < 10 ? 200 : Math.Min(200 * started - 1600, 5000);

    /// <summary>A selection broadcast may start again once more than a year has passed since the last.</summary>
    public static bool SelectionWaitOver(string lastDate, int operatingYear)
    {
        if (string.IsNullOrEmpty(lastDate))
            return true;
        return !int.TryParse(lastDate.Split(',')[0], out var year) || operatingYear - year > 1;
    }
}
