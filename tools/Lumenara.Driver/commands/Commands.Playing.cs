/*
 * Acts on the game as a player does: it enters, taps, strikes keys, finds the way back to the main
 * screen and lets the monkey play. Until is the shared waiting loop, with or without a target to
 * tap meanwhile, and takes its goals from ReadGoal. Home without a target relies on the buttons
 * that Enter recorded.
 */
namespace Lumenara.Driver;

sealed partial class Commands
{
    const float UsualTimeout = 30;
    const int FramesBetweenLooks = 3;

    /// <summary>With the two frames of the tap itself, about eight taps a second.</summary>
    const int FramesBetweenTaps = 6;

    /// <summary>The share of the main screen's buttons that must be in reach again; some come and go.</summary>
    const float HomeShare = 0.7f;

    /// <summary>The buttons that could be pressed after <c>enter</c>: they stand for the main screen.</summary>
    HashSet<string> homeButtons = [];

    void Enter()
    {
        entrance.Enter();
        homeButtons = ButtonsInReach();
    }

    void Home(Arguments words)
    {
        var goal = words.Any ? words.Target() : null;
        if (goal == null && homeButtons.Count == 0)
            throw new PlayFailure("the main screen is not known yet: enter first, or name a target");
        // With nine recorded buttons the bar is 6.3, so seven must be in reach. A named target
        // only has to offer a point to aim at.
        monkey.FindWayBack(() =>
            goal == null
                ? ButtonsInReach().Count(homeButtons.Contains) >= homeButtons.Count * HomeShare
                : Aim.At(goal).Point != null
        );
    }

    /// <summary>
    /// Buttons inside a scroll view are left out, as are those without a point to aim at.
    /// </summary>
    static HashSet<string> ButtonsInReach() =>
        [
            .. Sight
                .Shown(Stage.Canvas)
                .Where(node => node is Button && node.Above<ScrollView>() == null && Aim.At(node).Point != null)
                .Select(Sight.PathOf),
        ];

    void Monkey(Arguments words)
    {
        var actions = (int)words.Number();
        if (words.Take("killed") == null)
        {
            // The word keep may stand before or after the target, so it is looked for twice.
            var keep = words.Take("keep") != null;
            var within = words.Take("in") == null ? null : words.Target();
            keep |= words.Take("keep") != null;
            progress.Rough.Add(within?.ToString() ?? "", monkey.Play(actions, within, keep ? Killing.Losing : null));
        }
        else
        {
            var damaged = words.Take("damaged") != null;
            if (damaged)
                progress.Rough.Damaged++;
            // Nothing is played here: the kill is planned from the seed and the number of kills so
            // far, then a restart is asked for at the present time. Each call raises the count, so
            // the next plan gets another number.
            progress.Kill = Kill.Nth(progress.Setup.Seed, progress.Rough.Kills++, actions, damaged);
            HandOver(Clock.Now);
        }
    }

    void Tap(Arguments words)
    {
        var target = words.Target();
        if (words.Take("until") != null)
            Until(words, target);
        else if (words.Any)
            throw new Arguments.Misuse();
        else
            hand.Tap(hand.Find(target));
    }

    void Strike(Arguments words) =>
        hand.Strike(
            Enum.TryParse<InputKey>(words.Word(), ignoreCase: true, out var key) ? key : throw new Arguments.Misuse()
        );

    /// <param name="tapping">Tapped meanwhile, whenever it can be.</param>
    void Until(Arguments words, Target? tapping)
    {
        // The goal takes its words first; what is left may be the timeout in seconds.
        var goal = ReadGoal(words);
        var seconds = words.Number(UsualTimeout);
        var deadline = Clock.RealTime + seconds;
        var taps = 0;
        // The goal is tested before the deadline, so one that is already met passes without a tap,
        // even with a timeout of zero.
        while (!goal.IsMet())
        {
            if (Clock.RealTime >= deadline)
                throw new Unmet($"after {seconds} s{(tapping == null ? "" : $" and {taps} taps")}: {goal.WhyNot()}");
            // Only taps that succeed are counted; a target that cannot be tapped yet is tried
            // again on the next round.
            if (tapping != null && hand.TryTap(tapping))
                taps++;
            var pause = (tapping == null ? FramesBetweenLooks : FramesBetweenTaps) * GameRun.FrameSeconds;
            // The goal is handed on as well, to be looked at during the pause and not only between
            // taps.
            game.Until(goal.IsMet, pause, FramesBetweenLooks);
        }
    }
}
