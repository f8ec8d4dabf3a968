namespace Lumenara.Game.Data;

/// <summary>The four wardrobe catalogues.</summary>
public enum Catalogue
{
    Hair,
    Clo,
    SpHair,
    SpClo,
}

/// <summary>A hair style or outfit as the master data gives it. Its id reads "fh_ct_12": kind, concept, number.</summary>
public sealed record ItemRecord(Catalogue Catalogue, int Number, string Id, int Cool, int Cute, int Pretty, int Sexy)
{
    /// <summary>The words that end an item's value keys.</summary>
    public static readonly string[] ConceptNames = ["cool", "cute", "pretty", "sexy"];

    /// <summary>The value of a concept, by its position in <see cref="ConceptNames"/>.</summary>
    public int this[int concept] =>
        concept switch
        {
            0 => Cool,
            1 => Cute,
            2 => Pretty,
            3 => Sexy,
            _ => throw new ArgumentOutOfRangeException(nameof(concept)),
        };
}

/// <summary>What a character's card says, in one language.</summary>
public sealed record ProfileRecord(string Name, string StageName, string Hometown, string Hobby, string Speciality);

/// <summary>A character as the master data gives it, before any training.</summary>
public sealed record CharacterRecord
{
    /// <summary>The words that end a character's stat keys.</summary>
    public static readonly string[] StatNames =
    [
        "sing",
        "dance",
        "variety",
        "act",
        "write",
        "comp",
        "cool",
        "cute",
        "pretty",
        "sexy",
        "fan",
    ];

    public required int Number { get; init; }

    /// <summary>By the words of <see cref="StatNames"/>.</summary>
    public required IReadOnlyDictionary<string, long> Stats { get; init; }

    /// <summary>In the order of the language codes.</summary>
    public required IReadOnlyList<ProfileRecord> Profiles { get; init; }
    public required string BasicHair { get; init; }
    public required string BasicClo { get; init; }
    public required int Age { get; init; }

    /// <summary>Month and day, as in "8/26".</summary>
    public required string Birthday { get; init; }
    public required float HP { get; init; }
    public required float HPmax { get; init; }
    public required float Passion { get; init; }

    /// <summary>The profile in the current language.</summary>
    public ProfileRecord Profile => ProfileIn(Language.Code);

    public ProfileRecord ProfileIn(string code) => Profiles[Language.IndexOf(code)];
}
