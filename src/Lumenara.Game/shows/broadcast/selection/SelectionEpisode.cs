using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// A screen of the selection broadcast: it plays the show's song, offers no way out before its end and no cash shop,
/// and one that works on the candidates left closes when a lost season has none.
/// </summary>
public abstract class SelectionEpisode : Screen
{
    /// <summary>The candidates still in the season, taken when the screen opens.</summary>
    protected IReadOnlyList<int> candidates = [];

    public override bool AllowsCashShop => false;

    public override void OnBack() { }

    /// <summary>Whether the screen works on the candidates left.</summary>
    protected virtual bool NeedsCandidates => false;

    protected sealed override void OnStart()
    {
        audio_controll.pdu_song();
        if (NeedsCandidates)
        {
            candidates = SelectionBroadcast.Remaining;
            if (candidates.Count == 0)
            {
                Close();
                return;
            }
        }
        Begin();
    }

    /// <summary>The screen's own opening, once the song plays.</summary>
    protected abstract void Begin();
}
