namespace Lumenara.Game.Tests.Management;

public sealed class MemberDetailTextsTests : RulesTest
{
    static Label LabelIn(Node window, string name) =>
        window.Find(name)!.Subtree().OfType<Label>().First(label => label.Text.Any(char.IsDigit));

    /// <summary>
    /// The member's fans and the fans still needed for the next rank, in the words that each language writes them:
    /// English writes "Next RANK" in capitals; Korean, both Chinese scripts and the other languages keep their own words.
    /// </summary>
    [Theory]
    [InlineData("2", "2,999,585 people", "(Next RANK 415 people)")]
    [InlineData("5", "2,999,585 名", "(下个级别 415 名)")]
    [InlineData("6", "2,999,585 名", "(下個級別 415 名)")]
    [InlineData("1", "2,999,585 명", "(다음 등급 415 명)")]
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
}
