namespace Lumenara.Game.Shows;

// The eleven host candidates: six men, then five women, each in one look of the catalogue.
public sealed partial class SelectHost_panel
{
    public const int all_host = 11;

    public static readonly string[] host_hair_str =
    [
        "mh_co_105",
        "mh_ct_99",
        "mh_s_106",
        "mh_s_109",
        "mh_co_26",
        "mh_co_34",
        "fh_p_70",
        "fh_co_100",
        "fh_ct_83",
        "fh_co_74",
        "fh_p_111",
    ];

    public static readonly string[] host_clo_str =
    [
        "mc_s_106",
        "mc_ct_77",
        "mc_p_14",
        "mc_p_19",
        "mc_p_20",
        "mc_p_25",
        "fc_co_40",
        "fc_co_47",
        "fc_co_66",
        "fc_co_78",
        "fc_co_103",
    ];

    /// <summary>A host's name in the language shown: a surname and the word for teacher.</summary>
    public static string HostName(int host) => Text.Of($"festival.host{host}");

    /// <summary>A host as a figure: the trainees' art where it has the id, else the catalogue's.</summary>
    public static Look HostLook(int host) =>
        new(
            HeadViews.Turning(
                Pick("Character/Trains/Train_hair/", "Character/Idols/Idol_Hair/", host_hair_str[host], "_b")
            ),
            BodyViews.Turning(
                Pick("Character/Trains/Train_clo/", "Character/Idols/Idol_Clo/", host_clo_str[host], "_a")
            )
        );

    static string Pick(string first, string second, string id, string probe) =>
        Art.Find(first + id + probe) != null ? first + id : second + id;
}
