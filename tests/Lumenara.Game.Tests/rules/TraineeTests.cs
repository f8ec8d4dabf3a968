/*
 * Checks how trainees are cast, merged and kept: the rank bands and pools a roll draws from, the
 * saved stats, the tutorial's casting, the featured trainee, resting and social accounts. Most
 * casting goes through gacha_controll, which returns whether the character was new and leaves
 * details such as OwnRank, HowManySame and New_I in static members, so these must be read before
 * another grant overwrites them. Random draws start from the seed set in the base class unless a
 * test sets its own.
 */
namespace Lumenara.Game.Tests.Rules;

public class TraineeTests : RulesTest
{
    [Theory]
    // a trainee of fifteen cast, merges into the same character, topics 7 and 25 opened
    [InlineData(false, 2, false, false)]
    [InlineData(true, 2, true, false)]
    [InlineData(false, 3, false, true)]
    public void ACastingOfAFifteenYearOldOrAThirdMergeOpensItsTopic(bool young, int same, bool seven, bool twentyFive)
    {
        var characters = Enumerable.Range(1, 145).Select(n => new Idol(n)).ToList();
        // The comparison reads as (BaseAge == 15) == young, so it finds the first character who is
        // fifteen when young is true and the first who isn't when it is false.
        gacha_controll.Result_Numbers_i = characters.First(idol => idol.BaseAge == 15 == young).Number;
        gacha_controll.HowManySame = same;

        gacha_controll.UnlockCastingTopics();

        Assert.Equal((seven, twentyFive), (Topics.IsUnlocked(7), Topics.IsUnlocked(25)));
    }

    /// <summary>
    /// A small debt is kept, as 500 − 1,400 = −900, but 500 − 1,501 = −1,001 is stored as 0. Gains
    /// that would pass the largest long stop at Stats.Cap, and a hugely negative stored number is
    /// also read as the cap rather than as a loss. Exponent text such as 1.2E+07 keeps its full
    /// value.
    /// </summary>
    [Theory]
    [InlineData("500", -1_400, -900)]
    [InlineData("500", -1_501, 0)]
    [InlineData("500", long.MinValue, 0)]
    [InlineData("899999999999999999", long.MaxValue, Stats.Cap)]
    [InlineData("-9000000000000000000", 1, Stats.Cap)]
    [InlineData("1.2E+07", 1, 12_000_001)]
    [InlineData("", 7, 7)]
    public void ALossNeverMakesAStarAndAGainNeverWraps(string stored, long amount, long expected)
    {
        Prefs.SetString("Char_N_3_fan", stored);
        new Idol(3).Add(Stat.Fan, amount);
        Assert.Equal(expected.ToString(), Prefs.GetString("Char_N_3_fan"));
    }

    [Fact]
    public void ThereIsOneSexTable()
    {
        // The numbers sit on both sides of the table's borders, such as 14 and 15, 87 and 88 or
        // 150 and 151, so a range shifted by one fails here.
        Assert.All([0, 14, 88, 150, 237, 247, 269, 271, 274, 278], n => Assert.Equal("m", Sexes.Of(n)));
        Assert.All([15, 87, 89, 151, 236, 248, 270, 272, 277, 280], n => Assert.Equal("f", Sexes.Of(n)));
    }

    /// <summary>
    /// The kind decides as much as the roll: 0 is D on the Internet but S on the Street, and 100 is
    /// D, C, F or A depending on the kind.
    /// </summary>
    [Theory]
    [InlineData(CastingKind.Internet, 0, RankBand.D)]
    [InlineData(CastingKind.Internet, 30, RankBand.F)]
    [InlineData(CastingKind.Street, 0, RankBand.S)]
    [InlineData(CastingKind.Street, 1.5f, RankBand.B)]
    [InlineData(CastingKind.DomesticAudition, 100, RankBand.D)]
    [InlineData(CastingKind.OverseasAudition, 0.07f, RankBand.SS)]
    [InlineData(CastingKind.TraineeScout, 100, RankBand.C)]
    [InlineData(CastingKind.Ads, 100, RankBand.F)]
    [InlineData(CastingKind.Featured, 100, RankBand.A)]
    public void ARollFallsInItsBand(CastingKind kind, float roll, RankBand expected) =>
        Assert.Equal(expected, gacha_controll.BandOf(kind, roll));

    [Fact]
    public void ThePoolsHoldEveryoneButTheTwoLegends()
    {
        // The sizes are in pool order and add up to 279. Moving a character to another band
        // changes two of them.
        Assert.Equal([39, 43, 55, 39, 59, 26, 18], gacha_controll.Seletnum.Select(pool => pool.Count));
        Assert.Equal([150, 151], Enumerable.Range(0, Idol.Count).Where(n => gacha_controll.PoolOf(n) == RankBand.P));
    }

    [Fact]
    public void ANewTraineeStartsAfreshAndIsCounted()
    {
        // These are remains of an earlier stay under the same number. Granting her has to replace
        // the stat and the stage name with her own.
        Prefs.SetString("Char_N_20_cool", "99999");
        Prefs.SetString("Me_Idol_stagename20", "Old");
        // Nine are already counted, so this casting is the tenth and finishes the quest, which the
        // 1 in Quest_Tq shows.
        Prefs.SetFloat("TQ_0_traineePick_pt", 9);
        var idol = Recruit(20);

        Assert.Equal(
            ("20", "f", "20"),
            (Prefs.GetString("Trainee_Numbers_0"), Prefs.GetString("Trainee_Sex_0"), Prefs.GetString("CastedNumer0"))
        );
        Assert.Equal((idol.Base(Stat.Cool), idol.OwnStageName, 100f), (idol.Concepts.Cool, idol.StageName, idol.Hp));
        Assert.All(
            ["NumofTrainees", "numofCasting", "Quest_Tq", "Quest_Idol_N_20", "GPGS_Achieve_1"],
            key => Assert.Equal(1, Prefs.GetInt(key))
        );
    }

    /// <summary>
    /// Fans must be added as whole numbers: a float can't hold 123,456,789 exactly and would round
    /// 19,999,999 up to 20,000,000. The last two rows lie one fan apart on either side of a rank
    /// border.
    /// </summary>
    [Theory]
    [InlineData(123_456_789, "S+")]
    [InlineData(19_999_998, "A+")]
    [InlineData(19_999_999, "S-")]
    public void ARepeatedDrawMergesWithoutLosingDigits(long fans, string rankBefore)
    {
        var idol = Found("Stars", 5).Members[0];
        idol.Set(Stat.Fan, fans);
        var concepts = idol.Concepts;

        Assert.False(gacha_controll.Grant(5, TraineeGrant.Casting));
        Assert.Equal((fans + idol.Base(Stat.Fan), 2 * idol.Base(Stat.Sing)), (idol.Fans, idol.Get(Stat.Sing)));
        // She is already in a group, so the merge raises her there: no trainee is added and her
        // concepts stay. OwnRank holds the rank from before the merge.
        Assert.Equal((concepts, 0), (idol.Concepts, Roster.Count));
        Assert.Equal((rankBefore, 1), (gacha_controll.OwnRank, gacha_controll.HowManySame));
    }

    /// <summary>
    /// The first grant gives the full base and this signing adds 35 percent of it. Whole-number
    /// division drops the rest, so a base of 7 becomes 945 / 100 = 9.
    /// </summary>
    [Fact]
    public void AReducedBonusDropsItsFraction()
    {
        var idol = Recruit(201);
        gacha_controll.Grant(201, TraineeGrant.Signing(13));
        Assert.All(Stats.AbilitiesAndFans, stat => Assert.Equal(idol.Base(stat) * 135 / 100, idol.Get(stat)));
    }

    [Fact]
    public void ABatchMarksWhichDrawsWereNew()
    {
        for (var batch = 0; batch < 10; batch++)
        {
            var before = Roster.Count;
            gacha_controll.CastBatch(CastingKind.Internet);
            // A 0 in New_I marks a new character. Those slots, in drawing order, must match what
            // was added to the end of the roster since the batch began.
            Assert.Equal(
                gacha_controll.TutoTrainee.Where((_, slot) => gacha_controll.New_I[slot] == 0),
                NumbersOf(Roster.Trainees)[before..]
            );
        }
        Assert.InRange(Roster.Count, 6, 59);
    }

    [Fact]
    public void TheTutorialCastsThreeBoysAndThreeGirlsWithoutLogging()
    {
        // Zero means that the tutorial is still running. Its six castings count towards the
        // trainee quest but not in numofCasting.
        Tutorial_controll.Tutorial_N = 0;
        gacha_controll.CastTutorial();
        Assert.Equal("mmmfff", string.Concat(Roster.Trainees.Select(idol => idol.Sex)));
        Assert.Equal((6f, 0), (TotalQuest.Trainees.Progress, Prefs.GetInt("numofCasting")));
    }

    [Fact]
    public void TheFeaturedTraineeIsDrawnOnceAndAlwaysChangesToAnotherOfTheSix()
    {
        FeaturedTrainee.DrawFirst();
        var first = FeaturedTrainee.Number;
        // Once a trainee is featured, drawing first again must keep her.
        FeaturedTrainee.DrawFirst();
        Assert.Equal(first, FeaturedTrainee.Number);

        var seen = new HashSet<int> { first };
        for (var change = 0; change < 50; change++)
        {
            var before = FeaturedTrainee.Number;
            FeaturedTrainee.Change();
            Assert.NotEqual(before, FeaturedTrainee.Number);
            seen.Add(FeaturedTrainee.Number);
        }
        // Fifty changes have to visit all of 140 to 145 and nobody else.
        Assert.Equal(Enumerable.Range(140, 6), seen.Order());
    }

    [Theory]
    // HP, most HP, the lobby's bonus, the speed buff; HP after a rest, the seconds to the next
    [InlineData(10, 100, 0, false, 11, 12)]
    [InlineData(10, 100, 2.5f, true, 13.5f, 6)]
    [InlineData(99.5f, 100, 2, false, 100, 12)]
    [InlineData(100, 100, 2, false, 100, 12)]
    public void ARestGivesAPointAndTheLobbysBonusUpToTheMost(
        float hp,
        float most,
        float lobby,
        bool speed,
        float after,
        float seconds
    )
    {
        var idol = new Idol(18) { MaxHp = most, Hp = hp };
        Prefs.SetFloat("PlusOfficeS_hp", lobby);
        if (speed)
            Buffs.Give(Buff.Speed);

        // Rest returns the gain before the cap: from 99.5 with a bonus of 2 it reports 3 although
        // HP stops at 100. At full HP it returns null. It must run before the next check reads HP.
        Assert.Equal(hp < most ? 1 + lobby : (float?)null, idol.Rest());
        Assert.Equal((after, seconds), (idol.Hp, Idol.RestSeconds));
    }

    /// <summary>
    /// Full passion stops only the Insta account; Face still posts at 100 as long as the account is
    /// held.
    /// </summary>
    [Theory]
    // the account, her passion, held; whether she posts on it
    [InlineData(PostKind.Face, 100, true, true)]
    [InlineData(PostKind.Face, 0, false, false)]
    [InlineData(PostKind.Insta, 99, true, true)]
    [InlineData(PostKind.Insta, 100, true, false)]
    public void SheOnlyPostsOnAHeldAccountAndOnThePhotoOneWhilePassionCanRise(
        PostKind kind,
        float passion,
        bool held,
        bool posts
    )
    {
        var idol = new Idol(18) { Passion = passion };
        PeopleKeys.SNSHave[kind, idol].Value = held ? 1 : 0;
        Assert.Equal(posts, new SocialAccount(idol, kind).Posts);
    }

    [Theory]
    [InlineData(1, 0.01)]
    [InlineData(10, 0.10)]
    public void APostCatchesOnByTheAccountsLevelInPercent(int level, double share)
    {
        var account = new SocialAccount(new Idol(18), PostKind.You);
        PeopleKeys.SNSLv[PostKind.You, account.Idol].Value = level;
        Rng.Seed(level);
        // A level is worth one percent. The tolerance of 0.005 is 100 posts in 20,000, so level 1
        // may catch on 100 to 300 times, and the fixed seed makes the result repeatable.
        Assert.Equal(share, Enumerable.Range(0, 20_000).Count(_ => account.CatchesOn()) / 20_000.0, 0.005);
    }

    [Fact]
    public void AnAccountOrALevelCostsThreeHundredGemsButTheTutorialsAccountIsFree()
    {
        Assert.Equal((300, 300), (SocialAccount.Price(opening: true), SocialAccount.Price(opening: false)));
        // With the tutorial running, only opening an account is free; a level still costs 300.
        Tutorial_controll.Tutorial_N = 0;
        Assert.Equal((0, 300), (SocialAccount.Price(opening: true), SocialAccount.Price(opening: false)));
    }
}
