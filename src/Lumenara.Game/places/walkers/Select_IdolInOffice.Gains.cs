/*
 * Runs two separate timers, both started by OnStart: one for ability points, which sets itself
 * again after each gain, and one per posting account. Select cancels both but restarts only the
 * points.
 */
using Lumenara.Game.Management;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Places;

// What an idol gains just by being around: ability points, and the bonuses of her social-media posts.
public sealed partial class Select_IdolInOffice
{
    /// <summary>
    /// Added to the wait that AutoPlusABInvoke draws, so a picked idol's next gain comes after
    /// roughly 30 to 69 seconds.
    /// </summary>
    const float PauseAfterPick = 10;

    void AutoPlusABInvoke() => After(Rng.Between(20, 59), AutoPlusAB);

    void AutoPlusAB()
    {
        var teacher = Rng.Pick(Teacher.All);
        var stat = teacher.Room.Trains!.Value;
        if (Growth.ByItself(stat, Idol.Get(stat), teacher.PointRate) is { } gain)
        {
            Idol.Add(stat, gain);
            Float(Marker.Points(stat, gain));
        }
        else
            Float(Marker.Top(stat));
        AutoPlusABInvoke();
    }

    void SNS()
    {
        foreach (var account in SocialAccount.All(Idol).Where(account => account.Posts))
            Every(0, SocialAccount.PostSeconds, () => RollPost(account.Kind));
    }

    void RollPost(PostKind kind)
    {
        if (!new SocialAccount(Idol, kind).CatchesOn())
            return;
        SNS_notice.Announce(Idol, kind, SocialPosts.Reward(Idol, kind));
        // The reward is announced even for a hidden figure; only the icon needs her on show.
        if (Node.IsShown)
            Templates.Spawn<PlusSNS>(Node, effect => effect.Kind = kind).Node.Named($"SNS/{(int)kind}").At(MarkerSpot);
    }
}
