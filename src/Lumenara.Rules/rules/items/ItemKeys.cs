namespace Lumenara.Game.Rules;

/// <summary>The saved keys of the owned items and their marks.</summary>
[SavedKeys]
public static class ItemKeys
{
    /// <summary>How many items of a catalogue are owned, and each of them by number.</summary>
    public static readonly KeyFamily<int> Owned = Key.Ints("NumOf{0}", null, "Hair,Clo,SHair,SClo");

    public static readonly KeyFamily<int> OwnedItem = Key.Ints("My{0}_{1}").SavedFor("each owned item");

    /// <summary>How many items of each catalogue the player has seen in the book.</summary>
    public static readonly KeyFamily<int> SeenCount = Key.Ints("SavedNumof_{0}", null, "Hair,Clo,SpHair,SpClo");

    /// <summary>Unseen hair or clothes of a concept and sex.</summary>
    public static readonly KeyFamily<int> NewMark = Key.Ints(
        "New{0}_{1}_{2}",
        null,
        "Hair,Clo",
        "Cool,Cute,Pretty,Sexy",
        "m,f"
    );

    /// <summary>The wardrobe's red dot, by sex, and that of the special items.</summary>
    public static readonly KeyFamily<int> Notice = Key.Ints("InvenNotice_{0}", null, "m,f");

    public static readonly Key<int> SpecialNotice = Key.Int("S_InvenNotice");

    /// <summary>An item's points in a concept, as digits, by catalogue: "Hair_N_40_cute"; its id is a field too.</summary>
    static readonly KeyFamily<string>[] Points =
    [
        .. new[] { "Hair", "Clo", "SHair", "SClo" }.Select(family =>
            Key.Amounts(family + "_N_{0}_{1}").SavedFor("each item of the catalogue")
        ),
    ];

    /// <summary>The concept of the last album as its word, which sets the group's song and dance.</summary>
    public static readonly Key<string> AlbumConcept = Key.Text("concetp_string")
        .NotSaved("the snapshot format has no element for it, so a restore keeps the device's song and dance");
}
