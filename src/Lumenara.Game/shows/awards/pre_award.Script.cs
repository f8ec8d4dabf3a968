/*
 * Plays the ceremony as a lazy sequence of remarks. BeginCeremony hands the talk box a function
 * that advances award_controll, so the code between two yields runs only when the next remark is
 * asked for, and stage changes keep pace with the speech. Present runs one prize from nominees to
 * winner, asking awards who is nominated and who wins. A win goes through get_prize, which records
 * it, pays it and raises trophy_get_int, the count the closing notice reads.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Schedule;
using Lumenara.Game.Talk;

namespace Lumenara.Game.Shows;

// The ceremony, line by line. Each speech bubble asks for the next remark, and the stage follows as it is asked.
public sealed partial class pre_award
{
    const string Mc = "MC";
    const int OwnGroup = 100;

    /// <summary>
    /// Year and rank are read once, when the scene is made, so all of the evening's prizes are
    /// judged on the same pair.
    /// </summary>
    readonly Awards awards = Awards.OfCurrentGroup();

    bool skipsCheering;

    /// <summary>The rookie, main and grand prizes won tonight.</summary>
    public int trophy_get_int { get; private set; }

    public void SkipCheering() => skipsCheering = true;

    /// <summary>The rival acts 1 to 13: the first eight, then five more further down the table.</summary>
    static string ActName(int act) =>
        Text.Row(act <= 8 ? Rows.AwardRivalFirst + act - 1 : Rows.AwardRivalNinth + act - 9);

    IEnumerable<Remark> award_controll()
    {
        yield return Host(Sexes.Male, Rows.AwardsWelcome);
        yield return Host(Sexes.Female, Rows.AwardsLookBack);
        // Each prize has its title and its introduction at its number's place in two runs of rows.
        foreach (var prize in new[] { awards.DrawFirst(), Prize.Main, Prize.Grand })
        {
            ResetStage(prize);
            yield return Host(Sexes.Male, Rows.PrizeTitleFirst + (int)prize);
            yield return Host(Sexes.Female, Rows.PrizeIntroductionFirst + (int)prize);
            foreach (var remark in Present(prize))
                yield return remark;
        }
        yield return Host(Sexes.Male, Rows.AwardsLastPrize);
        yield return Host(Sexes.Female, Rows.AwardsGoodNight);
        // Reached only when a remark is asked for after the good night.
        After(1, notifi_controll);
    }

    IEnumerable<Remark> Present(Prize prize)
    {
        DrawCurtain(open: true);
        yield return Presenter(Text.Row(Rows.HereAreTheNominees));
        // The three ranges don't overlap, so no act stands twice on one stage. In year 2 with rank
        // 15, the group takes the middle place for the main prize, but act 6 or 7 takes it for the
        // grand prize.
        int[] candidate =
        [
            Rng.Between(1, 5),
            awards.Nominates(prize) ? OwnGroup : Rng.Between(6, 7),
            Rng.Between(8, 13),
        ];
        foreach (var (place, act) in candidate.Index())
        {
            ShowCandidate(act, place);
            yield return Presenter($"{(act == OwnGroup ? Groups.Current.Name : ActName(act))}!!");
        }
        audio_controll.award_drum();
        light.Active = true;
        yield return Presenter(Text.Row(Rows.AndTheWinnerIs));
        yield return Presenter(Text.Row(Rows.WhoWillItBe));
        Celebrate(prize);
        if (!awards.Wins(prize))
        {
            // A nominated group can still lose: in year 1, rank 15 wins the rookie prize, which
            // bars it from the main one. OwnGroup is filtered out because ActName has names only
            // for acts 1 to 13.
            var winner = Rng.Pick([.. candidate.Where(act => act != OwnGroup)]);
            random_prize(winner, prize);
            yield return Presenter($"{ActName(winner)}!! {Text.Row(Rows.Congratulations)}!!");
            yield break;
        }
        get_prize(prize);
        yield return Presenter($"{Groups.Current.Name}!!");
        audio_controll.award_3();
        schedule_controll.Live?.skip_btn.Active = prize < Prize.Main;
        // The flag is tested before each line, so a skip lets the current remark stand and drops
        // the rest.
        foreach (var line in Thanks().TakeWhile(_ => !skipsCheering))
            yield return Remark.By(Rng.Pick(Groups.Current.Members), line);
        // Cleared so that a skip doesn't also silence the thanks for the next prize won.
        skipsCheering = false;
        schedule_controll.Live?.skip_btn.Active = false;
    }

    static string[] Thanks() =>
        [
            .. Enumerable.Range(0, 3).Select(_ => Remark.Any(Rows.AwardThanksFirst, 7)),
            Text.Row(Rows.ThanksToOurBoss),
            Text.Row(Rows.ThanksToOurManager),
            $"{Groups.Current.FanClubName}!! {Text.Row(Rows.PrizeBelongsToYou)}",
            Remark.Any(Rows.AwardPromiseFirst, 4),
            Remark.Any(Rows.AwardPromiseFirst, 4),
        ];

    /// <summary>The record is stored with the month's result; the emeralds are paid at once.</summary>
    void get_prize(Prize prize)
    {
        var group = Groups.Current;
        var picture = TrophyOf(prize).Split('/')[^1];
        // The fields are parted by slashes, so one inside the group's name becomes a full-width
        // slash: A/B is stored as A／B and the number of fields stays the same.
        sche_result_controll.PrizeInfo.Add(
            $"1/{(int)prize}/{picture}/{group.Year}/{group.Month}/{group.Name.Replace('/', '／')}"
        );
        if (prize is Prize.Rookie or Prize.Main or Prize.Grand)
            trophy_get_int++;
        var emeralds = Awards.Pay(prize);
        Windows.Open<award_get_gem>(Windows.MoneyPanel, reward => reward.Emeralds = emeralds);
        pize_idol_spwan(prize);
        if (prize != Prize.Encouragement)
            fan_talk();
    }

    /// <summary>
    /// A co-host from the group speaks the lines of the host of the same sex; the other host, or
    /// both when there is no co-host, speaks as MC.
    /// </summary>
    Remark Host(string sex, int row) =>
        coHost is { } idol && idol.Sex == sex
            ? Remark.By(idol, Text.Row(row))
            : new(hosts[sex].Look, Mc, Text.Row(row));

    Remark Presenter(string line) => new(presenter.Look, Mc, line);
}
