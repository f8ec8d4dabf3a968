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

    /// <summary>Between two lines.</summary>
    protected const float Line = ShowStep.LineWait;

    /// <summary>The episode's order, which the tests read.</summary>
    internal ShowScript Script { get; private set; } = null!;

    /// <summary>Runs the episode's table after a delay.</summary>
    protected void Play(float delay, IEnumerable<ShowStep> steps)
    {
        Script = new ShowScript(this, [.. steps]);
        Script.Start(delay);
    }

    /// <summary>
    /// The manager's opening lines, Text_1 onwards, a line apart: the studio's lights come up with the first, rather
    /// than cutting from dark.
    /// </summary>
    protected static IEnumerable<ShowStep> ManagerLines(
        Node dark,
        Node talk,
        Action<int> say,
        int firstRow,
        int count
    ) =>
        Enumerable
            .Range(0, count)
            .Select(line => new ShowStep(
                $"Text_{line + 1}",
                Line,
                () =>
                {
                    if (line == 0)
                    {
                        dark.FadeTo(0, 0.5f).Then(() => dark.Active = false);
                        talk.Active = true;
                    }
                    say(firstRow + line);
                }
            ));
}
