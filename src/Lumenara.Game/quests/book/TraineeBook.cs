namespace Lumenara.Game.Questing;

/// <summary>A collection set of the trainee book: recruit every member once and claim it for 10 gems.</summary>
public sealed record BookSet(int Index, int[] Members)
{
    public const int Gems = 10;

    /// <summary>In the order of the book: five on the first level, five on the second, six on the third.</summary>
    public static readonly BookSet[] All =
    [
        new(0, [25, 66, 78, 80]),
        new(1, [5, 12, 18, 17]),
        new(2, [7, 11, 22, 23]),
        new(3, [8, 28, 38, 53]),
        new(4, [141, 144]),
        new(5, [98, 115, 133, 134]),
        new(6, [41, 88, 92, 93]),
        new(7, [122, 124, 135, 138]),
        new(8, [125, 129, 139, 144]),
        new(9, [30, 73, 131, 134]),
        new(10, [24, 76, 103, 145]),
        new(11, [6, 14, 31, 64]),
        new(12, [2, 56, 76, 94]),
        new(13, [24, 41, 76, 132]),
        new(14, [37, 67, 69, 97]),
        new(15, [130, 131, 135, 136]),
    ];

    const int Open = 0,
        Complete = 1,
        Claimed = 2;

    int State
    {
        get => ProgressKeys.BookSet[Index].Value;
        set => ProgressKeys.BookSet[Index].Value = value;
    }

    public static bool Had(int character) => ProgressKeys.BookMark[character].Value == 1;

    public bool IsClaimed => State == Claimed;

    /// <summary>Every member has joined once and the set is not claimed: it may be claimed now.</summary>
    public bool IsClaimable => State != Claimed && Members.All(Had);

    /// <summary>Saves a finished set as complete, which lights the book's dot. Run as the window opens.</summary>
    public void Evaluate()
    {
        if (IsClaimable)
            State = Complete;
    }

    /// <summary>Pays the set once; false, changing nothing, when a member is missing or it was claimed.</summary>
    public bool Claim()
    {
        if (!IsClaimable)
            return false;
        State = Claimed;
        Wallet.Earn(Currency.Gems, Gems);
        return true;
    }

    public static bool AnyWaiting => All.Any(set => set.State == Complete);
}

/// <summary>The new-trainee list: each trainee who has joined pays a reward by grade, once a game.</summary>
public static class NewTrainees
{
    public const int NeverHad = 0,
        Joined = 1,
        Claimed = 2;

    /// <summary>The grade tabs, each with the letter that its grade codes contain; the S tab also takes P.</summary>
    public static readonly string[] Tabs = ["s", "a", "b", "c", "d", "f"];

    public static int State(int character) => PeopleKeys.NewTraineeDone[character].Value;

    /// <summary>The entries of one tab, in number order.</summary>
    public static IReadOnlyList<CastingEntry> Of(string letter) =>
        [
            .. CastingList.Entries.Where(entry =>
                entry.GradeCode.Contains(letter) || (letter == "s" && entry.GradeCode.Contains('p'))
            ),
        ];

    /// <summary>F 5 gems; D and C 10; B 15; A 20; S, SS and P 30.</summary>
    public static int Gems(int character) =>
        CastingList.Entries[character].GradeLetters switch
        {
            "f" => 5,
            "d" or "c" => 10,
            "b" => 15,
            "a" => 20,
            _ => 30,
        };

    /// <summary>Pays a trainee who has joined and was not claimed; 0, changing nothing, otherwise.</summary>
    public static int Claim(int character)
    {
        if (State(character) != Joined)
            return 0;
        PeopleKeys.NewTraineeDone[character].Value = Claimed;
        var gems = Gems(character);
        Wallet.Earn(Currency.Gems, gems);
        return gems;
    }

    public static bool AnyWaiting => CastingList.Entries.Any(entry => State(entry.Number) == Joined);

    /// <summary>Whether a trainee of this tab waits to be paid.</summary>
    public static bool AnyWaitingIn(string letter) => Of(letter).Any(entry => State(entry.Number) == Joined);
}
