namespace Lumenara.Game.Places;

/// <summary>The six lines of a special trainee's profile, in the order of their reveal flags.</summary>
public enum ProfileItem
{
    Name,
    Birthday,
    Speciality,
    Hobby,
    Hometown,
    Age,
}

/// <summary>What the downtown walks have told of the six special trainees, and the hearts won from each.</summary>
public static class TraineeProfile
{
    static KeyFamily<int> HeartsKey => PeopleKeys.TRHeart;
    static KeyFamily<int> RevealedKey => PeopleKeys.GetTRInfoType;

    /// <summary>The label of each line of the entry window before a trainee is chosen.</summary>
    public static readonly int[] Labels = [.. Enum.GetValues<ProfileItem>().Select(LabelOf)];

    /// <summary>The order of a chosen trainee's profile lines.</summary>
    static readonly ProfileItem[] ProfileOrder =
    [
        ProfileItem.Name,
        ProfileItem.Age,
        ProfileItem.Birthday,
        ProfileItem.Hobby,
        ProfileItem.Speciality,
        ProfileItem.Hometown,
    ];

    public static int Hearts(int character) => HeartsKey.For(character).Value;

    public static void SetHearts(int character, int hearts) => HeartsKey.For(character).Value = hearts;

    /// <summary>50 hearts for 146 to 149, 100 for 150 and 151.</summary>
    public static int FullHearts(int character) => character >= 150 ? 100 : 50;

    public static float HeartShare(int character) => Math.Clamp(Hearts(character) / (float)FullHearts(character), 0, 1);

    public static bool IsRevealed(int character, ProfileItem item) => RevealedKey.For((int)item, character).Value == 1;

    /// <summary>The gems that a line told pays.</summary>
    public const int RevealGems = 5;

    /// <summary>A line told: its flag and its gems, in the same step, so that a restart loses neither.</summary>
    public static void Reveal(int character, ProfileItem item)
    {
        RevealedKey.For((int)item, character).Value = 1;
        Wallet.Earn(Currency.Gems, RevealGems);
    }

    public static int LabelOf(ProfileItem item) =>
        item switch
        {
            ProfileItem.Name => Rows.Name,
            ProfileItem.Birthday => Rows.BirthdayLabel,
            ProfileItem.Speciality => Rows.SpecialityLabel,
            ProfileItem.Hobby => Rows.HobbyLabel,
            ProfileItem.Hometown => Rows.HometownLabel,
            _ => Rows.Age,
        };

    /// <summary>The line's value in the current language.</summary>
    public static string Value(int character, ProfileItem item)
    {
        var idol = new Idol(character);
        return item switch
        {
            ProfileItem.Name => idol.OwnStageName,
            ProfileItem.Birthday => Birthday(idol),
            ProfileItem.Speciality => idol.Speciality,
            ProfileItem.Hobby => idol.Hobby,
            ProfileItem.Hometown => idol.Hometown,
            _ => $"{idol.Age}",
        };
    }

    /// <summary>Month and day with the words of the language: "11월 9일", "11月 9日", and "11M9D" in the others.</summary>
    public static string Birthday(Idol idol)
    {
        var parts = idol.Birthday.Split('/');
        var (month, day) = (parts[0], parts.Length > 1 ? parts[1] : "");
        return Language.Code switch
        {
            Language.Korean => $"{month}월 {day}일",
            Language.Japanese or Language.Simplified or Language.Traditional => $"{month}月 {day}日",
            _ => $"{month}M{day}D",
        };
    }

    /// <summary>
    /// The birthday as the trainee says it when telling it: Korean and Japanese put the month first, the other
    /// languages the day, each with the table's month and day words. Chinese tells it in its own sentence.
    /// </summary>
    public static string SpokenBirthday(Idol idol)
    {
        var parts = idol.Birthday.Split('/');
        var (month, day) = (parts[0] + Text.Row(Rows.Month), parts.ElementAtOrDefault(1) + Text.Row(Rows.DayWord));
        var spoken = Language.Code is Language.Korean or Language.Japanese ? month + day : day + month;
        return spoken.Trim();
    }

    /// <summary>Label and value of each line, or "???" for what is still hidden.</summary>
    public static string[] Lines(int character) =>
        [
            .. ProfileOrder.Select(item =>
                $"{Text.Row(LabelOf(item))} : {(IsRevealed(character, item) ? Value(character, item) : "???")}"
            ),
        ];
}
