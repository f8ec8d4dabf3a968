/*
 * Checks sign-in and the rules around it: the account file, ages from identity numbers, holidays,
 * store results, the night logout, the server clock and stored passwords. Most tests hand one
 * input to a static method and compare its answer, with null standing for input that is refused.
 * Only the account tests go through the shared manager and a file on disk, where saving and
 * loading must agree.
 */
namespace Lumenara.Game.Tests.Online;

public sealed class AccountTests : GameFixture
{
    static AccountDataManager Accounts => AccountDataManager.Instance;

    static string FilePath => DataFolder.PathOf(AccountDataManager.JsonAccountDataPath);

    [Fact]
    public void The_file_keeps_each_account_once_with_the_current_one_last()
    {
        Accounts.UpgradeAccountData(new() { UserId = "A" });
        Accounts.UpgradeAccountData(new() { UserId = "B", Permissions = [new("general")] });
        // A comes back after B, so its new entry replaces the old one and moves to the end, which
        // makes it the current account. Only B has the "general" permission, hence its IsRegular.
        Accounts.UpgradeAccountData(new() { UserId = "A", NickName = "again" });
        Accounts.LoadAllAccountData();

        Assert.Equal(
            [("B", true), ("A", false)],
            Accounts.AccountDatas.Select(account => (account.UserId!, account.IsRegular))
        );
        Assert.Equal("again", Accounts.CurrentLoginAccount?.NickName);
        // The file starts with the UTF-8 byte order mark. ReadAllText strips it, so the text
        // checks below begin at the brace.
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(FilePath)[..3]);
        Assert.StartsWith(
            """{"AccountDataList":[{"CertificationId":null,"LastLoginDate":null,""",
            File.ReadAllText(FilePath)
        );
        Assert.EndsWith("\"Email\":null,\"AccountType\":0}]}", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"AccountDataList":[null]}""")]
    [InlineData("""{"AccountDataList":[{"UserId":"A","Age":[]}]}""")]
    [InlineData("""{"AccountDataList":[{"UserId":"A""")]
    public void A_damaged_file_gives_no_account(string text)
    {
        // Signs A in first, so the null below shows that loading a damaged file also drops the
        // account held in memory.
        Accounts.UpgradeAccountData(new() { UserId = "A" });
        File.WriteAllText(FilePath, text);
        Accounts.LoadAllAccountData();
        Assert.Null(Accounts.CurrentLoginAccount);
    }

    /// <summary>
    /// Ages are taken on 10 March 2026. Someone born on 11 March 2018 is still 7, and one born a
    /// day earlier is already 8. The limits at 16 and 18 are tried the same way. A 15-digit number
    /// has a two-digit year, here 90 for 1990. The year 1790, a 32nd day, 16 digits and a trailing
    /// line break are refused.
    /// </summary>
    [Theory]
    [InlineData("110101201803110011", AgeClass.under8)]
    [InlineData("110101201803100011", AgeClass.under16)]
    [InlineData("11010120100311001x", AgeClass.under16)]
    [InlineData("11010120100310001X", AgeClass.under18)]
    [InlineData("110101200803110011", AgeClass.under18)]
    [InlineData("110101200803100011", AgeClass.over18)]
    [InlineData("110101900310001", AgeClass.over18)]
    [InlineData("110101179003100011", null)]
    [InlineData("110101199003320011", null)]
    [InlineData("1101011990031000", null)]
    [InlineData("110101199003100011\n", null)]
    public void A_number_tells_the_age_class_from_the_birthday_on(string number, AgeClass? expected) =>
        Assert.Equal(
            expected,
            IDCardManager.CheckIDIsCanUse(number)
                ? SignIn.ClassOf(IDCardManager.GetAge(number, new(2026, 3, 10))!.Value)
                : null
        );

    /// <summary>
    /// In 2026, 6 March is a Friday and counts as a holiday; 3 March, a Tuesday, does not. The
    /// table overrules the weekday both ways: Monday 5 October counts, Friday 9 October does not.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(3, 6, true)]
    [InlineData(10, 5, true)]
    [InlineData(10, 9, false)]
    public void The_table_corrects_the_weekday(int month, int day, bool isHoliday) =>
        Assert.Equal(isHoliday, CheckIsHoliday.ByCalendar(new(2026, month, day)));

    /// <summary>
    /// Split at commas, the fifth field is the id, the sixth the age and the seventh the real-name
    /// flag. A false flag or an age of 0 gives NoRealName; an unreadable age or missing fields give
    /// no result. For m4399 the whole text is the id.
    /// </summary>
    [Theory]
    [InlineData("oppo", ",,,,7,8,true", "P:7 under16")]
    [InlineData("vivo", ",,,,7,30,false", "V:7 NoRealName")]
    [InlineData("huawei", ",,,,7,0,true", "H:7 NoRealName")]
    [InlineData("m4399", "7", "M:7 over18")]
    [InlineData("oppo", ",,,,7,old,true", null)]
    [InlineData("oppo", ",,7", null)]
    public void A_store_result_gives_id_and_age(string channel, string result, string? expected) =>
        Assert.Equal(expected, login_window.OnChannelLogin(channel, result) is var (id, age) ? $"{id} {age}" : null);

    [Theory]
    [InlineData("""{"a":1,"url":"https://x"}""", "[a, 1][url, https]")]
    [InlineData("""{"a":1, "b":null}""", "[a, 1][ b, null]")]
    [InlineData("""{"a":"x,y"}""", null)]
    [InlineData("""{"a":1,"a":2}""", null)]
    public void Flat_answers_are_split_at_commas_and_colons(string json, string? expected) =>
        Assert.Equal(expected, HttpClients.JsonToDict(json) is { } members ? string.Concat(members) : null);

    [Fact]
    public void The_review_account_needs_both_settings()
    {
        // Blank settings must not match blank input.
        Assert.False(PhoneLogin.IsReviewAccount("", ""));
        Settings.Current = new() { ReviewPhone = "13800000000" };
        Assert.False(PhoneLogin.IsReviewAccount("13800000000", ""));
        Settings.Current = Settings.Current with { ReviewCode = "123456" };
        Assert.True(PhoneLogin.IsReviewAccount("13800000000", "123456"));
    }

    /// <summary>
    /// Each time has 40 seconds added: 150 seconds from 21:58:40 end at 22:01:10, while after ten
    /// only 30 are given.
    /// </summary>
    [Theory]
    [InlineData(18, 59, null)]
    [InlineData(21, 58, 150f)]
    [InlineData(23, 10, 30f)]
    public void The_night_logout_follows_ten_o_clock(int hour, int minute, float? seconds) =>
        Assert.Equal(seconds, QZAntiAddictSystem.UntilNightLogout(new(2026, 3, 6, hour, minute, 40)));

    /// <summary>
    /// An answer without dateTime falls back to a fixed date, but an unreadable one gives null.
    /// </summary>
    [Theory]
    [InlineData("""{"dateTime":"2026-03-06 21:00:05"}""", "2026-03-06T21:00:05")]
    [InlineData("{}", "2021-07-20T00:00:00")]
    [InlineData("""{"dateTime":"soon"}""", null)]
    [InlineData("<html>", null)]
    public void The_server_clock_takes_only_what_it_can_read(string answer, string? time) =>
        Assert.Equal(time, InternetTimeChange.Read(answer)?.ToString("s"));

    [Fact]
    public void A_password_is_kept_as_a_salted_hash()
    {
        var stored = CloudPassword.Hash("first1");
        Assert.DoesNotContain("first1", stored);
        // The salt makes two hashes of one password differ, so a check must go through Matches and
        // not compare texts.
        Assert.NotEqual(stored, CloudPassword.Hash("first1"));
        Assert.True(CloudPassword.Matches(stored, "first1"));
        Assert.False(CloudPassword.Matches(stored, "first2"));
        Assert.False(CloudPassword.Matches("", ""));
    }
}
