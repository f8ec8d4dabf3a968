using Lumenara.Game.App;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Shows;

/// <summary>
/// The selection broadcast's season: three episodes a month apart that pick ten of 35 candidates, pass five and
/// sign one. It keeps the season in the store, decides each episode's next step and signs; it draws nothing.
/// </summary>
[SavedKeys]
public static class SelectionBroadcast
{
    public const int FirstCandidate = 201;
    public const int Candidates = 35;
    public const int Chosen = 10;
    public const int Passed = 5;
    public const int Questions = 15;

    /// <summary>Repeated signings of a character counted so far; the bonus stops shrinking at 16.</summary>
    public const int MostRepeats = 16;

    public static readonly Key<string> SaveSelected = Key.Text("SaveSelected");

    public static readonly KeyFamily<int> PlusCount = Key.Ints("Char_{0}_plus_count", null, "201-235");

    /// <summary>The episode due: 0, 1 or 2.</summary>
    public static int Episode
    {
        get => ResultKeys.SelectMonthInt.Value;
        private set => ResultKeys.SelectMonthInt.Value = value;
    }

    public static bool IsRunning => TitleKeys.StartSelection.Value == 1;

    /// <summary>The candidates still in the show, in the order they went on.</summary>
    public static IReadOnlyList<int> Remaining =>
        [
            .. SaveSelected
                .Value.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => Numbers.ParseInt(number, -1))
                .Where(number => number >= 0),
        ];

    /// <summary>Pays for a season and starts it at episode one. The station has checked that it can.</summary>
    public static void Start(int points)
    {
        Wallet.Earn(Currency.Gems, -BroadcastStation.SelectionGems);
        BroadcastKeys.SelectionsStarted.Value += 1;
        Wallet.Earn(Currency.MerchandisePoints, -points);
        Wallet.Earn(Currency.Apples, -BroadcastStation.Apples(Programme.Selection));
        TitleKeys.StartSelection.Value = 1;
        Episode = 0;
    }

    /// <summary>The 35 in an order in which every one has moved from its place.</summary>
    public static int[] ShuffledCandidates()
    {
        var order = Enumerable.Range(FirstCandidate, Candidates).ToArray();
        for (var k = order.Length - 1; k >= 1; k--)
        {
            var j = Rng.Range(0, k);
            (order[k], order[j]) = (order[j], order[k]);
        }
        return order;
    }

    /// <summary>What follows a choice or a pass in episode one.</summary>
    public enum PickStep
    {
        Next,

        /// <summary>Only taking every one left reaches ten: passing is no longer offered.</summary>
        NextMustChoose,
        End,
    }

    /// <param name="shown">The index, from 0, of the candidate just decided.</param>
    public static PickStep AfterPick(int chosen, int shown)
    {
        var left = Candidates - shown - 1;
        if (chosen >= Chosen || shown > Candidates - 2)
            return PickStep.End;
        return chosen + left > Chosen ? PickStep.Next : PickStep.NextMustChoose;
    }

    /// <summary>Episode one ends: the ten go on, and the date spaces the next season.</summary>
    public static void FinishPicking(IEnumerable<int> chosen)
    {
        SaveSelected.Value = string.Join(",", chosen.Take(Chosen));
        Episode = 1;
        BroadcastKeys.LastSelectionDate.Value = $"{Calendar.OperatingYear},{Calendar.OperatingMonth}";
    }

    /// <summary>Whether episode two may still drop the candidate at this index: five passes must stay possible.</summary>
    public static bool CanDrop(int passed, int index) => passed + (Chosen - index - 1) > Passed;

    public static bool IntroductionsOver(int passed, int index) => passed >= Passed || index > Chosen - 2;

    public static void FinishIntroductions(IEnumerable<int> passed)
    {
        SaveSelected.Value = string.Join(",", passed.Take(Passed));
        Episode = 2;
    }

    /// <summary>The left question comes from the first eight, the right one from the last seven.</summary>
    public static (int Left, int Right) DrawQuestions() => (Rng.Between(0, 7), Rng.Between(8, Questions - 1));

    public static int QuestionRow(int question) => Rows.SelectionQuestionFirst + question;

    public static int AnswerRow(int question, int variant) => Rows.SelectionAnswerFirst + 3 * question + variant;

    public static string SexOf(int candidate) => candidate <= 221 ? Sexes.Female : Sexes.Male;

    /// <summary>
    /// Signs a candidate: a new trainee, or, for a character already in the company, a bonus that shrinks by 5 % with
    /// each earlier repeat. Then the writer warms and the season closes. True for a new trainee.
    /// </summary>
    public static bool Sign(int candidate)
    {
        var idol = new Idol(candidate);
        var repeats = idol.IsOwned ? PlusCount[candidate].Value : 0;
        var added = gacha_controll.Grant(candidate, TraineeGrant.Signing(Math.Min(repeats, MostRepeats)));
        if (!added && repeats < MostRepeats)
            PlusCount[candidate].Value = repeats + 1;
        gacha_controll.MarkNewTrainee(idol);
        Writers.AddHeart(Programme.Selection);
        SaveSelected.Value = "";
        Episode = 0;
        TitleKeys.StartSelection.Value = 0;
        return added;
    }
}
