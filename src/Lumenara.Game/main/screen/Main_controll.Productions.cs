using Lumenara.Game.Production;

namespace Lumenara.Game.Main;

// The album, film and concert buttons, which follow what is in the making and how long it has left.
public sealed partial class Main_controll
{
    /// <summary>Locks the concert button for the rest that a concert leaves, by its venue.</summary>
    public void RestAfterConcert(int seconds)
    {
        Cooldown.ConcertRest.Start(seconds - 1);
        ShowConcertButton();
    }

    /// <summary>Call after the concert phase has changed: opens the ticket strip while tickets sell, and locks or frees the buttons.</summary>
    public void concert_respwan()
    {
        var selling = ConcertGate.concert_chcek_int == ConcertGate.TicketsSelling;
        if (selling)
            Windows.OpenOnce("Prefab/Concert_sell", ticketStrips);
        schedule.Interactable = !selling;
        ShowConcertButton();
    }

    /// <summary>Counts a month of filming when the group's month has changed since the last call.</summary>
    public void TV_Minus_Month()
    {
        Productions.CountFilmMonth(Groups.Current);
        SetPlayTVNow();
        interior.Locked = !HomeRoom.HomeIsOpen;
    }

    void ShowProductions()
    {
        SetProducingNow();
        SetPlayTVNow();
        concert_respwan();
    }

    void SetProducingNow()
    {
        var state = Productions.Album;
        if (state == ProductionState.Idle)
            Productions.AlbumSeconds = 0;
        if (state == ProductionState.OnSale)
            Windows.OpenOnce("Prefab/Album_sell", albumStrips);
        ProducingBtn.Show(
            state,
            state switch
            {
                ProductionState.Idle => Text.Of(Screens.Main.MakeAlbum),
                ProductionState.Running => Amounts.Countdown(Productions.AlbumSeconds),
                ProductionState.Finished => Text.Row(Rows.Finished),
                _ => Text.Row(Rows.Selling),
            }
        );
        // The film in the making holds the budget that both share, also after a restart.
        ProducingBtn.Interactable &= state != ProductionState.Idle || Productions.Film == ProductionState.Idle;
    }

    void SetPlayTVNow()
    {
        var state = Productions.Film;
        var locked = state == ProductionState.Idle && !Productions.FilmsOpen;
        if (state == ProductionState.Idle)
            Productions.FilmMonths = 0;
        if (state == ProductionState.OnSale)
            Windows.OpenOnce(album_sell_controll.FilmTemplate, albumStrips);
        TvPlayBtn.Show(state, Text.Of(locked ? "main.film.Locked" : $"main.film.{state}", Productions.FilmMonths));
        TvPlayBtn.Interactable &= state != ProductionState.Idle || Productions.Album == ProductionState.Idle;
        TvPlayBtn.Locked = locked;
    }

    void ShowConcertButton()
    {
        var rest = Cooldown.ConcertRest.Seconds;
        btn_concert.Interactable = rest <= 0 && ConcertGate.concert_chcek_int != ConcertGate.TicketsSelling;
        btn_concert.Caption.Text = rest > 0 ? Amounts.Countdown(rest) : text_controll.concert_text;
    }

    /// <summary>The rest's first second passes as it starts.</summary>
    /// <summary>One second of the album's production.</summary>
    void Minus_Second()
    {
        if (Productions.TickAlbum())
            SetProducingNow();
    }
}
