using Lumenara.Game.Concerts;

namespace Lumenara.Game.Talk;

/// <summary>What the crowd shouts at live events and concerts.</summary>
public static class FanCheers
{
    const int Cheers = 25;
    const int Praises = 53;

    public static Remark ByFan(string line) => new(Look.RandomFan(Groups.Current.Sex), Text.Row(Rows.Fans), line);

    /// <summary>One cheer in seven praises a performer by name.</summary>
    public static Remark pre_festival(Idol performer) =>
        ByFan(Rng.Range(0, 7) == 0 ? Praise(performer.StageName) : Remark.Any(Rows.CrowdCheerFirst, Cheers));

    public static Remark? AtConcert(bool inSpace)
    {
        if (Concert.ConcertMember is [])
            return null;
        var cheer =
            concert_controll.con_time == 0
                ? ByFan(Remark.Any(Rows.CrowdFarewellFirst, 4))
                : pre_festival(Rng.Pick(Concert.ConcertMember));
        return inSpace ? cheer with { Face = cheer.Face with { SpecialHair = "Sh_co_0" } } : cheer;
    }

    static string Praise(string name) =>
        Rng.Range(0, Praises) switch
        {
            (0 or 1) and var line => $"{name}!! {Text.Row(Rows.FirstFanCheer + line)}",
            2 => $"{name}.. {Text.Row(Rows.AreYouAnAngel)}",
            var line => Text.Of($"talk.praise{line}", name),
        };
}
