namespace Lumenara.Game.Data;

public static partial class MainPlayerprefs
{
    static readonly Dictionary<string, ProfileRecord[]> profiles = [];

    /// <summary>A character's profile in the current language; a stored text wins over the master's.</summary>
    public static ProfileRecord ProfileOf(int character) => ProfileOf(character, Language.Code);

    public static ProfileRecord ProfileOf(int character, string code)
    {
        if (!profiles.TryGetValue(code, out var list))
        {
            RegisterProfiles(code);
            list = profiles[code] = ReadProfiles(code);
        }
        return list[character];
    }

    /// <summary>Registers the profile keys of Korean and of the current language.</summary>
    public static void SetNationalInfo()
    {
        RegisterProfiles(Language.Korean);
        RegisterProfiles(Language.Code);
    }

    /// <summary>Has every profile, its stage name included, read again from its keys when next asked for.</summary>
    public static void GetNationalInfo() => profiles.Clear();

    static void RegisterProfiles(string code)
    {
        foreach (var character in MasterData.Characters)
        {
            var keys = ProfileKeys(character.Number, code);
            var texts = character.ProfileIn(code);
            MySetString(keys.Name, texts.Name);
            MySetString(keys.StageName, texts.StageName);
            MySetString(keys.Hometown, texts.Hometown);
            MySetString(keys.Hobby, texts.Hobby);
            MySetString(keys.Speciality, texts.Speciality);
        }
    }

    static ProfileRecord[] ReadProfiles(string code) =>
        PerCharacter(id =>
        {
            var keys = ProfileKeys(id, code);
            static string Read(string key) => MyGetString(key) ?? "";
            return new ProfileRecord(
                Read(keys.Name),
                Read(keys.StageName),
                Read(keys.Hometown),
                Read(keys.Hobby),
                Read(keys.Speciality)
            );
        });

    /// <summary>The key of each text of a profile. Only the Korean home town has no language suffix.</summary>
    static ProfileRecord ProfileKeys(int id, string code)
    {
        var suffix = Language.SuffixOf(code);
        string Key(string field) => $"BCD_N_{id}_{field}_{suffix}";
        var hometown = code == Language.Korean ? $"BCD_N_{id}_hometown" : Key("hometown");
        return new(Key("name"), Key("stagename"), hometown, Key("hobby"), Key("speciality"));
    }
}
