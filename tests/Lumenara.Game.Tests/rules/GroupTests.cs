/*
 * Covers a group's life: founding, moving members, disbanding, the calendar's turns, contracts,
 * ending titles and the company's history. Much of a group's data sits in saved keys that end in
 * its index, so the tests compare those keys with the objects after members or groups have moved.
 * The group founded last is the current one, and it is the one whose months and years the calendar
 * turns. Several tests set Month to 13 and call Calendar.RollOver to finish a year at once.
 */
namespace Lumenara.Game.Tests.Rules;

public class GroupTests : RulesTest
{
    [Fact]
    public void MembersMoveBetweenRosterAndGroupWithoutGaps()
    {
        // The indexes below count places in this array, not trainee numbers: cast[2] is 277 and
        // cast[1] is 2, who never joins the group.
        Idol[] cast = [.. new[] { 1, 2, 277, 4, 5 }.Select(Recruit)];
        var group = Groups.Found("Stars", Sexes.Mixed, [cast[2], cast[0], cast[3]]);
        Assert.Equal([2, 5], NumbersOf(Roster.Trainees));

        group.Centre = cast[2];
        // Trainee 2 is no member, so this is ignored and the centre stays with 277.
        group.Centre = cast[1];
        Assert.Equal(cast[2], group.Centre);
        group.SetRoomMate(3, 0, cast[2]);
        group.SetRoomMate(3, 1, cast[0]);
        group.ReturnToRoster(cast[2]);

        Assert.Equal([1, 4], NumbersOf(group.Members));
        // The returning trainee goes to the roster's end instead of back to an earlier place.
        Assert.Equal([2, 5, 277], NumbersOf(Roster.Trainees));
        Assert.Equal(("f", ""), (Prefs.GetString("Trainee_Sex_2"), Prefs.GetString("CenterN_0")));
        // With 277 gone from the room, trainee 1 moves up from bed 1 to bed 0; 1000 marks the
        // empty place.
        Assert.Equal((1, 1000), (Prefs.GetInt("RoomMate03_0"), Prefs.GetInt("RoomMate03_1")));
    }

    [Theory]
    [InlineData(0, "B C", "1 2")]
    [InlineData(1, "A C", "3")]
    [InlineData(2, "A B", "4 5")]
    public void DisbandingMovesLaterGroupsDownAndCleansTheFreedIndex(int index, string left, string returned)
    {
        Group[] groups = [Found("A", 1, 2), Found("B", 3), Found("C", 4, 5)];
        foreach (var group in groups)
        {
            // Each group stores values taken from its own name or first member, so data left at
            // the wrong index shows up as another group's.
            group.FanClubName = group.Name;
            Prefs.SetInt($"profit_N_Radio_s_{group}", group.Name[0]);
            Prefs.SetFloat($"tv_new_all_RS_{group}", group.Members[0].Number);
            group.SetRoomMate(6, 1, group.Members[0]);
        }
        Prefs.SetInt("PlayTVNow", 1);
        var name = groups[index].Name;

        Groups.Disband(groups[index]);

        Assert.Equal(left, string.Join(' ', Groups.All.Select(group => group.Name)));
        Assert.Equal(returned, string.Join(' ', Roster.Trainees));
        // A later group now has a lower index, and its keys must have moved along: with A gone, B
        // is group 0 and its 66, the code of its letter, has to be found under 0.
        foreach (var group in Groups.All)
        {
            Assert.Equal((group.Name, group.Members[0]), (group.FanClubName, group.RoomMate(6, 1)));
            Assert.Equal(group.Name[0], Prefs.GetInt($"profit_N_Radio_s_{group}"));
            Assert.Equal(group.Members[0].Number, Prefs.GetFloat($"tv_new_all_RS_{group}"));
        }
        Assert.Equal((0, false), (Groups.Current.Index, Groups.IsBusy));
        Assert.EndsWith($"\n0,1:{name}=3", Prefs.GetString("CompanyHistory_st"));

        // The new group takes index 2, which the move has freed, and must find default values
        // there and nothing of the group that held it before.
        var next = Found("D", 6);
        Assert.Equal((2, 1, "", "3_1"), (next.Index, next.Month, next.FanClubName, next.LightStick));
        Assert.Equal((null, 0), (next.RoomMate(6, 1), Prefs.GetInt("profit_N_Radio_s_2")));
    }

    /// <summary>
    /// Step 0 counts as the tutorial. The price is due only when the group already exists and the
    /// tutorial is over.
    /// </summary>
    [Theory]
    [InlineData(false, true, 200)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void ALightStickCostsTwoHundredGemsButANewGroupsFirstAndTheTutorialsAreFree(
        bool newGroup,
        bool tutorialOver,
        int gems
    )
    {
        Tutorial_controll.Tutorial_N = tutorialOver ? 1 : 0;
        Assert.Equal(gems, Group.StickPrice(newGroup));
    }

    /// <summary>
    /// The year is rounded down to a multiple of five, so year 9 still counts as 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 5)]
    [InlineData(9, 5)]
    [InlineData(10, 10)]
    public void AGroupsAnniversaryCountsItsWholeContracts(int year, int anniversary)
    {
        var group = Found("A", 1);
        group.Year = year;
        Assert.Equal(anniversary, group.Anniversary);
    }

    [Fact]
    public void TheCompanysLastGroupMayNotBeDisbanded()
    {
        Found("A", 1);
        Assert.False(Groups.MayDisband);
        Found("B", 2);
        Assert.True(Groups.MayDisband);
    }

    [Fact]
    public void OnlyTheCurrentGroupsYearTurns()
    {
        // B was founded last and is therefore the current group; A is there to show that its month
        // stands still.
        var (other, group) = (Found("A", 1), Found("B", 2));
        (group.Month, group.RenewedThisYear) = (12, true);
        Prefs.SetInt("Me_Idol_PlusedAge_2", 1);
        Prefs.SetInt("SanginApear_1", 1);
        // The company's own calendar runs apart from the group's: it goes from month 11 to 12
        // while the group's year turns, and starts its year 1 a month later.
        Prefs.SetInt("Operate_month", 11);

        Calendar.AdvanceMonth();
        Assert.Equal((1, 1, 1, false), (group.Year, group.Month, group.ContractYear, group.RenewedThisYear));
        Assert.Equal((0, 0), (Prefs.GetInt("Me_Idol_PlusedAge_2"), Prefs.GetInt("SanginApear_1")));
        Assert.Equal((0, 12), (Calendar.OperatingYear, Calendar.OperatingMonth));

        Calendar.AdvanceMonth();
        Assert.Equal((1, 1, 2, 1), (Calendar.OperatingYear, Calendar.OperatingMonth, group.Month, other.Month));
    }

    [Fact]
    public void ABirthdayAgesAMemberOnceAYear()
    {
        var group = Found("A", 1, 2, 3);
        var (born, age) = (group.Members[1], group.Members[1].Age);
        group.Month = born.BirthMonth;
        Groups.Current = group;

        Assert.Contains(born, Calendar.HoldBirthdays());
        // The second call in the same month finds the member already aged this year.
        Assert.DoesNotContain(born, Calendar.HoldBirthdays());
        // Members who share the birth month are left out, since they age along with the chosen
        // one.
        Assert.All(
            group.Members.Where(member => member.BirthMonth != born.BirthMonth),
            m => Assert.False(m.AgedThisYear)
        );
        group.Month = 13;
        Calendar.RollOver();
        group.Month = born.BirthMonth;
        Assert.Contains(born, Calendar.HoldBirthdays());
        // Three calls named two birthdays in two years, so the age has risen by two.
        Assert.Equal(age + 2, born.Age);
    }

    [Fact]
    public void AContractEndsInItsFifthYearAndARenewalStartsTheCountAgain()
    {
        var group = Found("A", 1);
        var ended = new List<bool>();
        for (var year = 1; year <= 6; year++)
        {
            group.Month = 13;
            Calendar.RollOver();
            ended.Add(group.ContractHasEnded);
            // The renewal sets the count back, so the sixth turn is year 1 of a new contract and
            // does not end it.
            if (group.ContractHasEnded)
                group.RenewContract();
        }
        Assert.Equal([false, false, false, false, true, false], ended);
        Assert.Equal((1, 1), (group.ContractYear, Prefs.GetInt("NumofTitle0")));
    }

    /// <summary>
    /// The title goes by the average: 0 and 99 make 49.5, below the 100 that the second title
    /// needs. The top title is already reached at 1,999,999,999, an amount that Grade.OrNone still
    /// calls SS+, so the two scales must not be swapped for each other.
    /// </summary>
    [Theory]
    // the members' fans, the ending's title and its badge
    [InlineData(new long[] { 0, 99 }, 0, "F-")]
    [InlineData(new long[] { 100, 100 }, 1, "F")]
    [InlineData(new long[] { 1_000_000_000, 1_999_999_999 }, 20, "SS+")]
    [InlineData(new long[] { 1_999_999_999 }, 21, "P")]
    [InlineData(new long[] { 900_000_000_000, 1 }, 21, "P")]
    public void TheEndingsTitleFollowsTheFanAverageUpToOneForAllAboveSSPlus(long[] fans, int title, string badge)
    {
        var group = Found("A", [.. Enumerable.Range(1, fans.Length)]);
        foreach (var (member, count) in group.Members.Zip(fans))
            member.Set(Stat.Fan, count);
        Assert.Equal((title, badge), (group.TitleEarned, Group.TitleGrade(group.TitleEarned)));
    }

    [Fact]
    public void EveryEndingTitleHasWordsOfItsOwn()
    {
        var names = Enumerable.Range(0, Group.EndingTitles).Select(Group.TitleName).ToArray();
        Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name)));
        Assert.Equal(names.Length, names.Distinct().Count());
    }

    [Fact]
    public void TheHistoryReadsBackWhatWasWritten()
    {
        History.Begin("Dawn", new DateTime(2026, 3, 2));
        // A history that has begun is not begun again, so this call leaves no line.
        History.Begin("Again", new DateTime(2027, 1, 1));
        History.AddProduction(HistoryKind.Album, Found("A", 1), 2, "Hi", "COOL", "CUTE");

        // A line is year, month, text and the kind's number, with a line break between entries but
        // none at the end.
        Assert.Equal("2026,3:Dawn=0\n0,1:A=1\n0,1:A/2/<Hi>[COOL,CUTE]=2", Prefs.GetString("CompanyHistory_st"));
        Assert.Equal(new HistoryLine(0, 1, "A/2/<Hi>[COOL,CUTE]", HistoryKind.Album), History.Lines[2]);
        // Clearing keeps the company's founding line and drops the rest.
        History.Clear();
        Assert.Equal([new HistoryLine(2026, 3, "Dawn", HistoryKind.CompanyFounded)], History.Lines);
    }
}
