namespace Lumenara.Game.Data;

/// <summary>How a catalogue is named in the master document and in the store.</summary>
public sealed record CatalogueKeys(
    string Path,
    string NumberElement,
    string IdElement,
    string MasterFamily,
    string CurrentFamily,
    string IdField,
    string SavedCount
)
{
    static readonly CatalogueKeys[] All =
    [
        new("HairControll/gotcha_hair", "Hnumber", "hair_num", "BHD", "Hair", "HairID", "SavedNumof_Hair"),
        new("CloControll/gotcha_clo", "Cnumber", "clo_num", "BAD", "Clo", "CloID", "SavedNumof_Clo"),
        new("SpHairControll/SpecialHair", "Shnumber", "s_num", "BSHD", "SHair", "HairID", "SavedNumof_SpHair"),
        new("SpCloControll/SpecialClo", "Scnumber", "s_num", "BSAD", "SClo", "CloID", "SavedNumof_SpClo"),
    ];

    public static CatalogueKeys Of(Catalogue catalogue) => All[(int)catalogue];

    /// <summary>The key of an item's master value, such as "BHD_N_7_cool".</summary>
    public string Master(int number, string concept) => $"{MasterFamily}_N_{number}_{concept}";

    /// <summary>The key of an item's current value, such as "Hair_N_7_cool".</summary>
    public string Current(int number, string concept) => $"{CurrentFamily}_N_{number}_{concept}";

    /// <summary>The key of an item's id, such as "Hair_N_7_HairID".</summary>
    public string Id(int number) => Current(number, IdField);
}
