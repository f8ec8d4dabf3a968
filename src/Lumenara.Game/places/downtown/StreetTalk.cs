namespace Lumenara.Game.Places;

/// <summary>
/// The hearts of the people met downtown and the lines they say. A passer-by gains a heart a talk and pays emeralds
/// every ten up to fifty; a special trainee asks a question at each milestone and joins past the last one.
/// </summary>
[SavedKeys]
public static class StreetTalk
{
    public const int PasserReward = 15;
    public const int Lines = 9;

    /// <summary>A passer's hearts fill her bar at fifty, and her rewards stop there.</summary>
    public const int PasserFullHearts = 50;

    const int FirstTraineeLine = 45;
    const int FirstQuestion = 90;
    const int LastQuestion = 110;
    const int QuestionRows = 5;
    const int WrongAnswerCost = 5;

    static readonly KeyFamily<int> PasserHeartsKey = Key.Ints("NPC_heart_{0}", null, "0-24");
    static readonly Key<int> CastThisVisitKey = Key.Int("Downtown_Get").NotSaved("it lasts one downtown walk");

    public static int PasserHearts(int location) => PasserHeartsKey.For(location).Value;

    /// <summary>One talk: the hearts after it, whether it earns the reward, and the row of the line.</summary>
    public static (int Hearts, bool Rewarded, int Row) TalkToPasser(int location, int line)
    {
        var hearts = PasserHeartsKey.For(location).Add();
        var rewarded = hearts <= PasserFullHearts && hearts % 10 == 0;
        if (rewarded)
            Wallet.Earn(Currency.Emeralds, PasserReward);
        return (hearts, rewarded, PasserRow(hearts, line));
    }

    /// <summary>Rows 0 to 8 up to 17 hearts, then a block of nine for each nine hearts; past the passers' lines, the last block.</summary>
    public static int PasserRow(int hearts, int line)
    {
        var row = hearts <= 17 ? line : hearts / Lines * Lines + line;
        return row >= FirstQuestion ? 36 + line : row;
    }

    /// <summary>Ten hearts a stage for 146 to 149, twenty for 150 and 151.</summary>
    static int Stage(int character) => TraineeProfile.FullHearts(character) / 5;

    /// <summary>The first row of the question the trainee asks at these hearts, or null when it just talks.</summary>
    public static int? QuestionAt(int character, int hearts)
    {
        var stage = Stage(character);
        if (hearts >= 5 * stage)
            return LastQuestion;
        return hearts > 0 && hearts % stage == 0 ? FirstQuestion + QuestionRows * (hearts / stage - 1) : null;
    }

    /// <summary>The trainee's line for these hearts (before the talk): nine lines a stage.</summary>
    public static int TraineeRow(int character, int hearts, int line) =>
        FirstTraineeLine + Lines * Math.Clamp(hearts / Stage(character), 0, 4) + line;

    /// <summary>
    /// One talk with a special trainee: at a milestone she asks (the question's first row), else she says her line
    /// and gains a heart.
    /// </summary>
    public static (bool Asks, int Row) TalkToTrainee(int character, int line)
    {
        var hearts = TraineeProfile.Hearts(character);
        if (QuestionAt(character, hearts) is { } question)
            return (true, question);
        TraineeProfile.SetHearts(character, hearts + 1);
        return (false, TraineeRow(character, hearts, line));
    }

    /// <summary>A right answer adds a heart, a wrong one takes five; past the last milestone the trainee may join.</summary>
    public static (int Hearts, bool MayJoin) Answer(int character, bool right)
    {
        var hearts = TraineeProfile.Hearts(character);
        var after = right ? hearts + 1 : hearts - WrongAnswerCost;
        TraineeProfile.SetHearts(character, after);
        return (after, after > TraineeProfile.FullHearts(character) - 1);
    }

    /// <summary>The profile item revealed when a talk ends at these hearts.</summary>
    public static ProfileItem? RevealAt(int character, int hearts)
    {
        int[] at = character >= 150 ? [5, 15, 35, 55, 75, 95] : [5, 15, 25, 35, 45, 48];
        var index = Array.IndexOf(at, hearts);
        return index < 0 ? null : (ProfileItem)index;
    }

    /// <summary>One trainee at most joins in each walk.</summary>
    public static bool CastThisVisit
    {
        get => CastThisVisitKey.Value == 1;
        set => CastThisVisitKey.Value = value ? 1 : 0;
    }

    /// <summary>Adds the trainee to the roster with a full record; false for a full roster or a second cast.</summary>
    public static bool TryCast(int character)
    {
        if (CastThisVisit || !Roster.HasRoom())
            return false;
        // The whole record or none of it, so that a failed cast can be tried again.
        return AllOrNone.Give(() =>
        {
            gacha_controll.Grant(character, new TraineeGrant { CountsQuest = true, Logs = true });
            var idol = new Idol(character);
            if (character > 150)
                idol.Hp = idol.MaxHp = 200;
            CastThisVisit = true;
        });
    }
}
