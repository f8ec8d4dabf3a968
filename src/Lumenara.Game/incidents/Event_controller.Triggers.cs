namespace Lumenara.Game.Incidents;

// What the rest of the game reports. The caller knows that the occasion has come; the odds are here.
public partial class Event_controller
{
    const int FirstBirthday = 61;

    public static void PassionZeroEvent() =>
        AboutDispirited(
            passionBelow: 1,
            idol =>
                Percent() switch
                {
                    <= 5 => 0,
                    <= 15 => 1,
                    <= 25 => 2,
                    <= 34 => idol.IsAdult ? 3 : null,
                    <= 44 => 4,
                    _ => null,
                }
        );

    public static void Passion20Event() => AboutDispirited(passionBelow: 20, _ => Percent() < 30 ? 5 : null);

    /// <summary>An album is finished.</summary>
    public static void EventFromAlbum()
    {
        if (Members.Count > 0)
            Rarely(44, Rng.Pick(Members));
    }

    /// <summary>An idol has posted on a social network.</summary>
    public static void EventFromSNS(Idol idol, string networkName, int network = 0)
    {
        int? number = Lot() switch
        {
            <= 4 => 16,
            5 when network == 0 => 17,
            >= 6 and <= 10 when network == 0 => 18,
            >= 11 and <= 15 when network == 2 => 19,
            _ => null,
        };
        if (About(idol, number) is { } incident)
            InstantEvent(incident with { SNS_i = network, SNSname = networkName });
    }

    /// <summary>An idol is nearly out of HP.</summary>
    public static void EventFromHP(Idol idol, float hp, float maxHp)
    {
        if (hp <= 1 && Percent() < 30)
            Open(53, idol);
        else if (hp <= maxHp / 2 && Percent() is < 30 and var roll)
            Open(roll < 10 ? 56 : 57, idol);
    }

    /// <summary>A dance lesson has ended.</summary>
    public static void Event_Prac(Idol idol) => Rarely(54, idol);

    /// <summary>A singing lesson has ended.</summary>
    public static void Event_Reco(Idol idol) => Rarely(55, idol);

    /// <summary>From rank C upwards, each rank has a grander surprise and a better chance of it.</summary>
    public static void EventFromBirthday(Idol idol)
    {
        var band = FanTier.Rank(idol.ShownFans) - RankBand.C;
        if (band >= 0 && Percent() <= 50 + 5 * band)
            Open(FirstBirthday + band, idol);
    }

    /// <summary>A trained stat has passed 10,000. The rooms count from 0: dance, singing, variety, acting, lyrics, composing.</summary>
    public static void EventFromTraining_1(Idol idol, int Training_N) =>
        Open(Stories.FirstSmallMilestone + Training_N, idol);

    /// <summary>A trained stat has passed 1,000,000.</summary>
    public static void EventFromTraining_100(Idol idol, int Training_N) =>
        Open(Stories.FirstGreatMilestone + Training_N, idol);

    public static void EventFromFestival() => Rarely(79);

    public static void EventFromVeriaty() => Open(80);

    public static void EventFromVeriaty_s(Idol idol) => Open(81, idol);

    public static void EventFromFirstPitch_s(Idol idol) => Rarely(82, idol);

    public static void EventFromRadio(Idol idol) => Rarely(83, idol);

    public static void EventFromFcountdown(Idol idol) => Rarely(84, idol);

    /// <summary>A face pulled on a variety show.</summary>
    public static void EventFromVeraPyojung(Idol idol) => Rarely(85, idol);

    public static void EventFromShooting(Idol idol) => Rarely(86, idol);

    /// <summary>A fan photographer takes the group up, once a save.</summary>
    public static void EventFromHomeMaster()
    {
        if (!IncidentRecord.HomeMasterCame && Lot() < 30 && Open(87))
            IncidentRecord.MarkHomeMasterCame();
    }

    /// <summary>First in all four weeks of a sale.</summary>
    public static void EventFromAlbum1stRanked() => Open(88);

    /// <summary>First in the first week.</summary>
    public static void EventFromFirstAlbum1stRanked() => Open(89);

    public static void EventFromOutAlbumRanked() => Open(90);

    public static void EventFromMSRank100() => Open(91);

    public static void EventFromMSRank50() => Open(92);

    public static void EventFromMSRank10() => Open(93);

    public static void EventFromMSRank3() => Open(94);

    static bool Open(int number, Idol? idol = null) => InstantEvent(new(number, idol ?? Incident.Anyone));

    static void Rarely(int number, Idol? idol = null)
    {
        if (Lot() == 0)
            Open(number, idol);
    }

    /// <summary>A group's last member is spared, since these incidents can end in her leaving.</summary>
    static void AboutDispirited(float passionBelow, Func<Idol, int?> draw)
    {
        Idol[] candidates = [.. Members.Where(member => member.Passion < passionBelow)];
        if (Members.Count < 2 || candidates.Length == 0)
            return;
        var idol = Rng.Pick(candidates);
        InstantEvent(About(idol, draw(idol)));
    }
}
