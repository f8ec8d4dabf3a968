using Lumenara.Game.Main;
using Lumenara.Game.Production;
using Lumenara.Game.Schedule;
using Lumenara.Game.Survival;

namespace Lumenara.Game.Shows;

/// <summary>Why the station's Go cannot start the music show.</summary>
public enum StationLack
{
    Single,
    Apples,
}

/// <summary>The broadcast station, whose building stands on the city map.</summary>
public static class BroadcastStation
{
    /// <summary>
    /// Every way in opens the station on the main panel, in front of its opener (the city, the writer's notice, the
    /// notice board over the office or in the settings), so that the picker and the stages its Go opens there come in
    /// front of it too, and Back returns to the opener.
    /// </summary>
    public static void Open(Controller? opener = null) => Windows.OpenOver<broadcasting>(opener);

    /// <summary>A selection season's price in gems, beside its apples.</summary>
    public const int SelectionGems = 200;

    /// <summary>What a programme costs in apples: the survival show's first episode, one airing of the mask king or
    /// the music show, a selection season.</summary>
    public static int Apples(Programme programme) =>
        programme switch
        {
            Programme.Survival => 200,
            Programme.MaskKing => 50,
            Programme.MusicShow => 100,
            _ => 100,
        };

    /// <summary>
    /// Whether a programme may air now. Each needs its apples; a survival season starts only in the casting month and
    /// when none runs; the mask king and the music show air once a month, the music show only for a group with
    /// members; a selection season waits its year, needs its gems and merchandise points too, and not while one is
    /// due or still on.
    /// </summary>
    /// <summary>
    /// What the music show lacks when Go is tapped, to be said in its place: a released single first, then its
    /// apples. Null for a programme that lacks neither.
    /// </summary>
    public static StationLack? Lacks(Programme programme) =>
        programme != Programme.MusicShow ? null
        : string.IsNullOrEmpty(ReviewKeys.LastAlbum.Value) ? StationLack.Single
        : !Wallet.CanPay(Currency.Apples, Apples(programme)) ? StationLack.Apples
        : null;

    /// <summary>
    /// What a writer proposes at a month end, for a draw of 0 to 99: nothing during the tutorial or while a season
    /// runs, the survival show in its casting month, else the mask contest for half the draws.
    /// </summary>
    public static Programme? Proposal(int draw) =>
        SurvivalShow.IsRunning || !Tutorial_controll.Finished ? null
        : SurvivalShow.IsCastingMonth ? Programme.Survival
        : draw < 50 ? Programme.MaskKing
        : null;

    public static bool CanAir(Programme programme, int selectionPoints)
    {
        var apples = Wallet.CanPay(Currency.Apples, Apples(programme));
        return programme switch
        {
            Programme.Survival => SurvivalShow.IsCastingMonth && !SurvivalShow.IsRunning && apples,
            Programme.MaskKing => apples && !HasAired(Programme.MaskKing),
            // A group without members has nobody to put on the stage.
            Programme.MusicShow => apples && !HasAired(Programme.MusicShow) && Groups.Current.MemberCount > 0,
            _ => SelectionWaitOver
                && apples
                && Wallet.CanPay(Currency.Gems, SelectionGems)
                && ResultKeys.SelectMonthInt.Value == 0
                // A season whose first episode is still due has been paid for already.
                && !SelectionBroadcast.IsRunning
                && Wallet.CanPay(Currency.MerchandisePoints, selectionPoints),
        };
    }

    /// <summary>Whether a year has passed since the last selection season began.</summary>
    public static bool SelectionWaitOver =>
        Writers.SelectionWaitOver(BroadcastKeys.LastSelectionDate.Value, Calendar.OperatingYear);

    /// <summary>A monthly programme has aired, won or lost: it takes its apples, warms its writer and waits for the
    /// next month.</summary>
    public static void EndAiring(Programme programme)
    {
        MarkAired(programme);
        Writers.AddHeart(programme);
        Wallet.Earn(Currency.Apples, -Apples(programme));
    }

    /// <summary>
    /// A monthly show's stage is left, won or lost: the show has aired, and the station gives way to the office and
    /// its song.
    /// </summary>
    public static void LeaveShow(Programme programme)
    {
        EndAiring(programme);
        Episodes.CloseStation();
        Episodes.ShowOffice();
        audio_controll.main_song();
    }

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
