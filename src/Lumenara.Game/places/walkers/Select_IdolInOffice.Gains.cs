using Lumenara.Game.Management;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Places;

// What an idol gains just by being around: ability points, and the bonuses of her social-media posts.
public sealed partial class Select_IdolInOffice
{
    const float PauseAfterPick = 10;
    const float PostSeconds = 10;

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
        foreach (var kind in Enum.GetValues<PostKind>())
            if (new SocialAccount(Idol, kind).IsHeld && (kind != PostKind.Insta || Idol.Passion < Idol.FullPassion))
                Every(0, PostSeconds, () => RollPost(kind));
    }

    /// <summary>An account's level is its chance in percent.</summary>
    void RollPost(PostKind kind)
    {
        if (!Rng.Chance(new SocialAccount(Idol, kind).Level / 100f))
            return;
        SNS_notice.Announce(Idol, kind, SocialPosts.Reward(Idol, kind));
        if (Node.IsShown)
            Templates.Spawn<PlusSNS>(Node, effect => effect.Kind = kind).Node.Named($"SNS/{(int)kind}").At(MarkerSpot);
    }
}
