namespace Lumenara.Game.Survival;

/// <summary>
/// The vote turns of a stage where teams perform one after another. A rival team's turn runs 11 s and its votes come
/// by themselves, a few every half second; the turn of the contestant's team runs 31 s, and only the cheering fans'
/// love taps give it votes (and the player bonus points). The screen draws what the turn tells it.
/// </summary>
public sealed class VoteTurns
{
    public const int AutomaticCountdown = 10;
    public const int LoveTapCountdown = 30;
    public const float VoteStep = 0.5f;
    public const float RefreshStep = 0.1f;

    readonly Controller screen;
    readonly int mostPerVote;
    readonly int[] votes;
    Action? ended;

    /// <param name="screen">the stage, whose clock runs the turns</param>
    /// <param name="teams">how many teams perform</param>
    /// <param name="mostPerVote">the most votes that one automatic step gives (the least is 1)</param>
    public VoteTurns(Controller screen, int teams, int mostPerVote)
    {
        this.screen = screen;
        this.mostPerVote = mostPerVote;
        votes = new int[teams];
    }

    /// <summary>Tells the screen a team's counter, to write into its score text.</summary>
    public Action<int, int>? ShowVotes { get; init; }

    /// <summary>Tells the screen the countdown's text, "00:30" to "00:00".</summary>
    public Action<string>? ShowClock { get; init; }

    /// <summary>The countdown has shown 00:01: the dance ends in idle poses and the love taps stop.</summary>
    public Action? CountdownOver { get; init; }

    /// <summary>Each team's votes so far; they only grow.</summary>
    public IReadOnlyList<int> Votes => votes;

    /// <summary>The team now performing, or the last one; -1 before the first turn.</summary>
    public int Performing { get; private set; } = -1;

    /// <summary>Whether the turn now running (or the last one) is the contestant's love-tap turn.</summary>
    public bool LoveTapTurn { get; private set; }

    /// <summary>The seconds left on the countdown.</summary>
    public int SecondsLeft { get; private set; }

    /// <summary>The turn's whole length: one second more than its countdown.</summary>
    public static float Length(bool loveTaps) => (loveTaps ? LoveTapCountdown : AutomaticCountdown) + 1;

    /// <summary>
    /// Starts a team's turn; <paramref name="turnEnded"/> runs when it ends, after <see cref="Length"/> seconds.
    /// The love taps of the contestant's turn count for that team.
    /// </summary>
    public void Begin(int team, bool loveTaps, Action turnEnded)
    {
        (Performing, LoveTapTurn, ended) = (team, loveTaps, turnEnded);
        if (loveTaps)
        {
            LoveTaps.StageScore = points => Add(team, points);
            LoveTaps.Enabled = true;
            screen.Every(0, RefreshStep, text_reset);
            SecondsLeft = LoveTapCountdown;
        }
        else
        {
            screen.Every(0, VoteStep, plus_vote);
            SecondsLeft = AutomaticCountdown;
        }
        screen.Every(0, 1, timer);
        screen.After(Length(loveTaps), turn_end);
    }

    /// <summary>The stage's closing step: no more refreshes, no more love taps.</summary>
    public void Finish()
    {
        screen.Cancel(text_reset);
        screen.Cancel(plus_vote);
        screen.Cancel(timer);
        LoveTaps.Enabled = false;
        LoveTaps.StageScore = null;
    }

    void Add(int team, int points)
    {
        votes[team] = Saturating.ToInt(Saturating.Add(votes[team], points));
        ShowVotes?.Invoke(team, votes[team]);
    }

    void plus_vote() => Add(Performing, Rng.Between(1, mostPerVote));

    /// <summary>Shows every counter, so that the love taps' votes appear as they come.</summary>
    void text_reset()
    {
        for (var team = 0; team < votes.Length; team++)
            ShowVotes?.Invoke(team, votes[team]);
    }

    void timer()
    {
        ShowClock?.Invoke(Amounts.Countdown(SecondsLeft));
        if (SecondsLeft == 1)
        {
            LoveTaps.Enabled = false;
            CountdownOver?.Invoke();
        }
        SecondsLeft = Math.Max(SecondsLeft - 1, 0);
    }

    // The love-tap turn's refresh runs on until the stage's closing step, so that a panel tapped at the very end
    // still shows its votes.
    void turn_end()
    {
        screen.Cancel(plus_vote);
        screen.Cancel(timer);
        ended?.Invoke();
    }
}
