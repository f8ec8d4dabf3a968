namespace Lumenara.Game.Saves;

/// <summary>
/// Keys that the snapshot format holds and nothing in the game reads any longer: rewards, coupons and gift tracks
/// that are gone. They travel as they are, so that a snapshot reads and writes as it always has.
/// </summary>
[SavedKeys]
static class FormatKeys
{
    /// <summary>Used flags of redeem rewards that no code grants now.</summary>
    static readonly IEnumerable<Key> RewardFlags =
    [
        .. KeyPattern
            .Expand("BM_{0-3} BM_1_{0-3} {f,m}_{0-9} HaveExperience hairband_i angelband_i")
            .Select(name => Key.Int(name)),
    ];

    /// <summary>Used flags of the partner coupon sheet, by entry number.</summary>
    static readonly KeyFamily<int> PartnerCoupons = Key.Ints("PELOR_{0}", null, "1-500");

    /// <summary>The claims of the old gift tracks, green, gem and pink.</summary>
    static readonly KeyFamily<int> GiftTracks = Key.Ints("HasGet{0}{1}", null, "Green", "1-5");
    static readonly KeyFamily<int> GemTrack = Key.Ints("HasGetGem{0}", null, "1-9");
    static readonly KeyFamily<int> PinkTrack = Key.Ints("HasGetPink{0}", null, "1-7");

    /// <summary>Skins of the first office looks, and the third programme's old counter.</summary>
    static readonly KeyFamily<int> OldSkins = Key.Ints("Skin_{0}", null, "0-3");
    static readonly Key<int> OldProgramme = Key.Int("bpp_static_int").SavedAs(1);

    /// <summary>The merchandise slots' old cool-downs in points.</summary>
    static readonly KeyFamily<int> PointCooldowns = Key.Ints("Peripheral_tarvocd_{0}_slot_{1}")
        .SavedFor("the slots of each merchandise page");
}
