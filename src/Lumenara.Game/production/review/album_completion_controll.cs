using Lumenara.Game.App;
using Lumenara.Game.Incidents;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>Shows the finished album with its grades and reviews. Closing it counts the album and releases it.</summary>
public sealed partial class album_completion_controll : Screen
{
    /// <summary>Topics that an album on another topic leads to, some only in one concept.</summary>
    static readonly (int Topic, Concept? Concept, int Sequel)[] Sequels =
    [
        (32, null, 34),
        (1, null, 2),
        (29, Concept.Cute, 22),
    ];

    readonly Review review = Review.OfAlbum();

    public override void OnBack() => btn_exit();

    public void btn_exit()
    {
        if (Tutorial.Blocks(TutorialStepId.CloseAlbum))
            return;
        Close();
        CountAlbum();
        Release();
        foreach (var (topic, concept, sequel) in Sequels)
            if (topic == SavedAlbum.Topic && (concept == null || concept == SavedAlbum.MainConcept))
                Topics.Unlock(sequel);
        Event_controller.EventFromAlbum();
    }

    protected override void OnStart()
    {
        SavedAlbum.Score = review.journal_long;
        ReviewKeys.LastAlbum.Value = SavedAlbum.Title;
        Productions.LastAlbumTitle = SavedAlbum.Title;
    }

    static void CountAlbum()
    {
        MainTasks.Report(MainTaskType.Album);
        Quests.Raise(TotalQuest.Albums);
        Tallies.Count(PetDeed.Albums);
        History.AddProduction(
            HistoryKind.Album,
            Groups.Current,
            SavedAlbum.Number,
            SavedAlbum.Title,
            SavedAlbum.WordOf(SavedAlbum.MainConcept),
            SavedAlbum.WordOf(SavedAlbum.SubConcept)
        );
        SavedAlbum.Number++;
        SavedAlbum.HasTitle = false;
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
