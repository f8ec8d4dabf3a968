using Lumenara.Game.App;
using Lumenara.Game.Incidents;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>
/// Shows the finished album or film with its grades and reviews. Closing it counts the production and releases it.
/// </summary>
public sealed partial class album_completion_controll : Screen
{
    ProductionKind kind = ProductionKind.Album;
    Review review = null!;

    ISavedProduction Saved => kind.Saved;

    public override void OnBack() => btn_exit();

    public void btn_exit()
    {
        if (Tutorial.Blocks(TutorialStepId.CloseAlbum))
            return;
        Close();
        Count();
        if (kind.IsFilm)
            ReleaseFilm();
        else
            Release();
        Topics.UnlockSequels(Saved.Topic, Saved.MainConcept);
        if (!kind.IsFilm)
            Event_controller.EventFromAlbum();
    }

    protected override void OnStart()
    {
        if (kind.IsFilm)
        {
            SavedFilm.Now.Score = review.journal_long;
            SavedFilm.Now.ReviewedTitle = SavedFilm.Now.Title;
            return;
        }
        SavedAlbum.Reviewed(review.journal_long);
    }

    /// <summary>As for an album: saved with the counts, so that a restart cannot book the film twice.</summary>
    static void ReleaseFilm()
    {
        SalesRun.Open(SalesLine.Film);
        Productions.StoreFilmQuietly(ProductionState.OnSale);
        Popup.Show(Message.FilmFinished).Closed = Productions.Announce;
    }

    /// <summary>Films count for the pets as albums do; only albums count for the main tasks.</summary>
    void Count()
    {
        if (!kind.IsFilm)
            MainTasks.Report(MainTaskType.Album);
        Quests.Raise(kind.IsFilm ? TotalQuest.Films : TotalQuest.Albums);
        Tallies.Count(PetDeed.Albums);
        History.AddProduction(
            kind.IsFilm ? HistoryKind.Drama : HistoryKind.Album,
            Groups.Current,
            Saved.Number,
            Saved.Title,
            SavedAlbum.WordOf(Saved.MainConcept),
            SavedAlbum.WordOf(Saved.SubConcept)
        );
        Saved.Number++;
        Saved.HasTitle = false;
    }

    /// <summary>The sale is saved with the counts, so that a restart cannot count again; its strip waits for the message.</summary>
    static void Release()
    {
        SalesRun.album_set = SalesPhase.PreOrder;
        Productions.StoreAlbumQuietly(ProductionState.OnSale);
        var message = Popup.Show(Message.AlbumFinished);
        message.Closed = Productions.Announce;
        if (message.Node is Window window)
            Tutorial.PointAt(window.CloseButton);
    }
}
