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
        ByFan(Rng.Range(0, 7) == 0 ? Praise(performer) : Remark.Any(Rows.CrowdCheerFirst, Cheers));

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

    /// <summary>A praise of her or him by name, its words agreeing with the performer ("é dona deste palco").</summary>
    static string Praise(Idol performer) =>
        Rng.Range(0, Praises) switch
        {
            (0 or 1) and var line => $"{performer.StageName}!! {Text.Row(Rows.FirstFanCheer + line)}",
            2 => $"{performer.StageName}.. {Text.Row(Rows.AreYouAnAngel)}",
            var line => Text.OfAbout(performer.Sex, $"talk.praise{line}", performer.StageName),
        };
}
