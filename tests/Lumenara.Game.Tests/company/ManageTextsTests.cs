namespace Lumenara.Game.Tests.Management;

public sealed class ManageTextsTests : RulesTest
{
    static Label LabelIn(Node window, string name) =>
        window.Find(name)!.Subtree().OfType<Label>().First(label => label.Text.Any(char.IsDigit));

    /// <summary>
    /// The member's fans and the fans still needed for the next rank, in the words that each language writes them:
    /// English writes "Next RANK" in capitals and Korean "다음 랭크까지"; both Chinese scripts and the other languages keep their own words.
    /// </summary>
    [Theory]
    [InlineData("2", "2,999,585 people", "(Next RANK 415 people)")]
    [InlineData("5", "2,999,585 名", "(下个级别 415 名)")]
    [InlineData("6", "2,999,585 名", "(下個級別 415 名)")]
    [InlineData("1", "2,999,585 명", "(다음 랭크까지 415 명)")]
    [InlineData("7", "2,999,585 คน", "(แรงก์ถัดไป 415 คน)")]
    public void FansAndTheFansToTheNextRank(string language, string fans, string missing)
    {
        Found("Lumen", 1, 2).Members[0].Set(Stat.Fan, 2_999_585);
        var window = OpenIn(language, "Prefab/MANAGE");
        Assert.Equal(fans, LabelIn(window, "Fan_t").Text);
        Assert.Equal(missing, LabelIn(window, "RemainFan_t").Text);
    }

    /// <summary>The birthday line: Chinese and English as their own lines write it, the month and day in place.</summary>
    [Theory]
    [InlineData("5", "出生地{3}, 生日{1}月{2}日。\n爱好是{4}, 特长是{5}。")]
    [InlineData("6", "出生地{3}，生日{1}月{2}日。\n愛好是{4}, 特長是{5}。")]
    [InlineData("2", "{0} was born on {1}(Month){2}(Day) in {3}.\nHobby is {4}. Speciality is {5}.")]
    public void TheBirthdayLineReadsAsEachLanguageWritesIt(string language, string line)
    {
        Language.Code = language;
        var member = Recruit(1);
        var (month, day) = (member.BirthMonth, member.Birthday.Split('/')[^1]);
        Assert.Equal(
            string.Format(line, member.Name, month, day, member.Hometown, member.Hobby, member.Speciality),
            manage_Group.Biography(member).Replace("\r", "")
        );
    }

    /// <summary>
    /// A group's card on the groups tab: before its first five years a dash stands in its title's brackets; from then
    /// on the whole contracts' years and the title earned.
    /// </summary>
    [Theory]
    [InlineData("5", 4, null, "< - >")]
    [InlineData("2", 4, null, "< - >")]
    [InlineData("5", 11, "10周年", "<{0}>")]
    [InlineData("2", 11, "10 years", "<{0}>")]
    public void AGroupsCardWritesItsYearsAndTitle(string language, int year, string? badge, string title)
    {
        var group = Found("Lumen", 1, 2);
        (group.Year, group.EndingTitle) = (year, 3);
        var window = OpenIn(language, "Prefab/MANAGE");
        Stage.Find<manage_controll>()!.btn_group_P();
        Stage.Step(0.02f);
        var card = window.Find("IdolGroup/0")!;
        var words = card.Subtree().OfType<Label>().Select(label => label.Text).ToList();
        Assert.Equal(
            string.Format(title, Group.TitleName(3)),
            card.Find("GroupTitle")!.Subtree().OfType<Label>().First().Text
        );
        Assert.Equal(badge != null, words.Contains(badge ?? ""));
    }

    /// <summary>The group's fans together, up to the largest count that the card writes, and that count and a plus.</summary>
    [Theory]
    [InlineData("5", 1_234_567, "2,469,134 名")]
    [InlineData("2", 1_234_567, "2,469,134 people")]
    [InlineData("5", Stats.Cap, "999,999,999,999,999,999+ 名")]
    [InlineData("2", Stats.Cap, "999,999,999,999,999,999+ people")]
    public void AGroupsFansStopAtTheLargestCountShown(string language, long each, string shown)
    {
        Language.Code = language;
        var group = Found("Lumen", 1, 2);
        foreach (var member in group.Members)
            member.Set(Stat.Fan, each);
        Assert.Equal(shown, GroupTab.TotalFans(group));
    }

    /// <summary>A manager's card asks for a company level, the level's word run into its number.</summary>
    [Theory]
    [InlineData("5", "公司\n等级20以上")]
    [InlineData("6", "公司\n等級20以上")]
    [InlineData("2", "Company\nLevel20+")]
    public void AManagerAsksForACompanyLevel(string language, string asked)
    {
        Language.Code = language;
        Assert.Equal(("-", asked), (ManagerTab.Requirement(Manager.All[0]), ManagerTab.Requirement(Manager.All[1])));
    }

    /// <summary>More trainee places cost gems at first, then money written in three unit groups and the glyph.</summary>
    [Theory]
    [InlineData("5", 0, "1,000")]
    [InlineData("5", 10, "100兆元")]
    [InlineData("6", 10, "100兆元")]
    [InlineData("2", 0, "1,000")]
    [InlineData("2", 10, "100,000BG")]
    [InlineData("1", 10, "100조원")]
    public void MorePlacesCostGemsThenMoney(string language, int purchases, string price)
    {
        Roster.Capacity = 30 + 5 * purchases;
        var window = OpenIn(language, "Prefab/MANAGE");
        Assert.Equal(price, ((KitButton)window.Find("trainee_plus_Btn")!).Caption);
    }

    /// <summary>
    /// A member's meters and abilities: passion kept within 0 to 100 and written bare over 100, HP with one decimal
    /// and never above its most, an ability grouped up to its top and "MAX" from there, a concept stat always grouped.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("2")]
    public void AMembersMetersAndAbilitiesReadAsTheDetailWritesThem(string language)
    {
        var member = Found("Lumen", 1, 2).Members[0];
        (member.Passion, member.Hp, member.MaxHp) = (120, 80, 60);
        member.Set(Stat.Sing, 99_999_999_999);
        member.Set(Stat.Dance, 100_000_000_000);
        member.Set(Stat.Cool, 123_456_789_012);
        var window = OpenIn(language, "Prefab/MANAGE");
        var words = window.Subtree().OfType<Label>().Select(label => label.Text).ToList();
        Assert.Contains("100/100", words);
        Assert.Equal(100, member.Passion);
        Assert.Contains("60.0/60", words);
        Assert.Equal(80, member.Hp);
        Assert.Contains("99,999,999,999", words);
        Assert.Contains("MAX", words);
        Assert.Contains("123,456,789,012", words);
    }
}
