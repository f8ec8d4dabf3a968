/*
 * Checks what a start of the game does to the stored values and to the working XML file in the
 * data folder. A test puts values into the static Prefs store or files into the folder, calls
 * MainPlayerprefs.StartUp, and reads back what was kept, reset or filled in. Whether
 * FinishTutorial ran beforehand matters most, because a start with an unfinished tutorial resets
 * much of the game. A few tests need no start of their own and check the state the fixture leaves,
 * or how a single stored value is read.
 */
using System.Xml.Linq;

namespace Lumenara.Game.Tests.Data;

public class StartUpTests : GameFixture
{
    static string WorkingFile => DataFolder.PathOf("trainee.xml");

    /// <summary>
    /// Searches at any depth, and Single throws unless the file holds exactly one UserID, so a
    /// malformed copy fails here too.
    /// </summary>
    static string UserOf(string file) => XDocument.Load(file).Descendants("UserID").Single().Value;

    [Fact]
    public void AnEmptyFolderBecomesANewGame()
    {
        // Nothing is arranged or started in this test: it reads the state that the fixture has
        // already set up.
        Assert.Equal("空", UserOf(WorkingFile));
        Assert.Equal("0", Prefs.GetString("living_text"));
        Assert.Equal("3_1", Prefs.GetString("ResultStick_ID_9"));
        Assert.Equal("0", Prefs.GetString("GroupTitleNumber4"));
        Assert.Equal([0, 18, 29, 30], Topics.Unlocked);
        // Reads the raw keys of topics 0 to 39 to show that they agree with the list that Topics
        // reports above.
        Assert.Equal([0, 18, 29, 30], Enumerable.Range(0, 40).Where(n => Prefs.GetInt($"Topic_{n}") == 1));
        Assert.Equal(57, Prefs.Keys.Count(key => key.StartsWith("Quest_Idol_N_")));
        // The number of keys has to match the 281 expected for SavedNumof_Trainee below.
        Assert.Equal(281, Prefs.Keys.Count(key => key.StartsWith("NewTraineeDone_")));
        Assert.False(Prefs.Has("RoomMate11_0"));
        (string, int)[] expected =
        [
            ("FirstTimeToStartNewGame7", 1),
            ("Company_Lv", 1),
            ("month_0", 1),
            ("ContractCheck9", 1),
            ("Memeber_N_limit_3", 5),
            ("RoomMate12_1", 1000),
            ("SpringFestivalYear", -1),
            ("SavedNumof_Trainee", 281),
            ("SavedNumof_Hair", 1042),
            ("SavedNumof_Clo", 1042),
            ("SavedNumof_SpHair", 89),
            ("SavedNumof_SpClo", 31),
        ];
        // The key is compared along with its value, so a failure shows which entry differs and not
        // just two numbers.
        Assert.All(expected, entry => Assert.Equal(entry, (entry.Item1, Prefs.GetInt(entry.Item1))));
    }

    [Fact]
    public void AnUnfinishedTutorialResetsTheGameButKeepsUnnamedKeys()
    {
        // FinishTutorial is not called, which is what makes the start reset. The keys of both
        // lists are first set to 1, so that a 0 afterwards shows a reset and a 1 shows that the
        // start left the key alone.
        string[] reset = ["alone", "NowGroup_N", "PlayTVNow", "BUFF_SPEED", "NumofTrainees", "year_2", "Topic_7"];
        string[] kept = ["Mail_910", "Quest_Idol_N_2", "AkYukDaeApear_0"];
        foreach (var key in reset.Concat(kept))
            Prefs.SetInt(key, 1);
        Prefs.SetString("GroupName_0", "Dawn");
        Prefs.SetString("CompanyHistory_st", "founded");
        Prefs.SetFloat("Me_Idol_HP_3", 12);

        MainPlayerprefs.StartUp();

        Assert.All(reset, key => Assert.Equal(0, Prefs.GetInt(key)));
        Assert.All(kept, key => Assert.Equal(1, Prefs.GetInt(key)));
        Assert.Equal("Dawn", Prefs.GetString("GroupName_0"));
        Assert.False(Prefs.Has("CompanyHistory_st"));
        Assert.Equal(100, new Idol(3).Hp);
        Assert.Equal(5, Lesson.SecondsIn(OfficeRoom.Acting));
    }

    [Fact]
    public void APlayedGameKeepsItsValuesAndGetsShorterTimes()
    {
        // Without this the start would reset the game, and "alone" would come back as 0 instead of
        // 70.
        FinishTutorial();
        Prefs.SetInt("alone", 70);
        Prefs.SetInt("BUFF_SPEED", 1);
        Prefs.SetInt("UnlockStyle", 0);
        Prefs.SetFloat("Me_Idol_HP_3", 12);
        Prefs.SetInt("BCD_N_3_age", 31);
        // An age of 0 counts as not filled in and is taken from the master data, while the 31 of
        // character 3 is a real value and stays.
        Prefs.SetInt("BCD_N_4_age", 0);
        Topics.UnlockAll();
        Prefs.SetInt(MainPlayerprefs.AllTopicsFlag, 1);

        MainPlayerprefs.StartUp();

        Assert.Equal((70, 4), (Prefs.GetInt("alone"), Prefs.GetInt("UnlockStyle")));
        Assert.Equal(12, new Idol(3).Hp);
        Assert.Equal([31, MasterData.Character(4).Age], new[] { 3, 4 }.Select(id => Prefs.GetInt($"BCD_N_{id}_age")));
        Assert.Equal((2.5f, 5f), (Lesson.SecondsIn(OfficeRoom.Dance), IDOLHOME.ActTime));
        Assert.Equal(5, Prefs.GetFloat("PracTrain_time"));
        Assert.Equal(Enumerable.Range(0, 40), Topics.Unlocked);
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData("CompanyName", "晨曦娱乐", true)]
    [InlineData("NumofTrainees", 1, true)]
    [InlineData("Company_Lv", 3, true)]
    [InlineData("Operate_month", 2, true)]
    public void ATutorialMarkThatCannotBeReadEndsTheTutorialOnlyOfAPlayedCompany(
        string? played,
        object? value,
        bool finished
    )
    {
        // A null leaves the company as new, the one case in which the tutorial must stay
        // unfinished.
        if (played != null)
            Prefs.SetValue(played, value!);
        // What the store leaves when the mark is kept apart as unread.
        Prefs.Delete("Tutorial_N");

        // Has to come before StartUp. The start resets a game whose tutorial is unfinished, which
        // would set NumofTrainees from 1 to 0 before the company could be recognised as played.
        Tutorial_controll.JudgeUnreadMark();
        MainPlayerprefs.StartUp();

        Assert.Equal(finished, Tutorial_controll.Finished);
        // CompanyName is the one text among the cases; the others are numbers and need GetInt.
        if (played != null)
            Assert.Equal(value, played == "CompanyName" ? Prefs.GetString(played) : Prefs.GetInt(played));
    }

    [Fact]
    public void StoredValuesWinOverTheMasters()
    {
        FinishTutorial();
        Prefs.SetString("Char_N_5_sing", "777");
        Prefs.SetString("Char_N_5_act", "");
        Prefs.SetString("Hair_N_12_cool", "9999");
        MainPlayerprefs.StartUp();
        MainPlayerprefs.MySetString("IdolSpHair5", "ignored");

        // An empty stored text still wins over the master, as Char_N_5_act shows. A number past
        // the last character gives null, but a key in the wrong case gives an empty text.
        var hair = MasterData.Item(Catalogue.Hair, 12)!;
        (string Key, string? Text)[] expected =
        [
            ("Char_N_5_sing", "777"),
            ("Char_N_5_act", ""),
            ("Char_N_5_dance", $"{MasterData.Character(5).Stats["dance"]}"),
            ("Hair_N_12_cool", "9999"),
            ("BHD_N_12_cool", $"{hair.Cool}"),
            ("Hair_N_12_HairID", hair.Id),
            ("IdolClo_2", "f2_clo"),
            ("Char_N_281_sing", null),
            ("Char", null),
            ("char_N_5_sing", ""),
            ("IdolSpHair5", ""),
        ];
        Assert.All(expected, entry => Assert.Equal(entry, (entry.Key, MainPlayerprefs.MyGetString(entry.Key))));
        // A fallback given by the caller comes before the master value: the same key gave the
        // master's number above, where no fallback was passed.
        Assert.Equal("none", MainPlayerprefs.MyGetString("Char_N_5_dance", "none"));
        // Reading a master value must not write it to the store, or it would later count as a
        // stored value and win.
        Assert.False(Prefs.Has("Char_N_5_dance"));
    }

    [Fact]
    public void TheFirstStartOfASaveVersionReplacesTheFilesOnly()
    {
        FinishTutorial();
        // Removing this mark makes the next start count as the first of its save version.
        Prefs.Delete("FirstTimeToStartNewGame7");
        Prefs.SetInt("alone", 70);
        Prefs.SetString("filename", "trainee_9.xml");
        Prefs.SetString("phonenumber", "123");
        // The named file has to exist, so that the check below can show it was removed.
        File.Copy(WorkingFile, DataFolder.PathOf("trainee_9.xml"));

        MainPlayerprefs.StartUp();

        Assert.Equal([WorkingFile], Directory.GetFiles(DataFolder.Root, "*.xml"));
        // The new file takes its UserID from the stored phonenumber, and "alone" shows that the
        // game's own values survive.
        Assert.Equal(("123", "trainee.xml", 70), (UserOf(WorkingFile), xmlcont.filename, Prefs.GetInt("alone")));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("<dataroot><Charac", true)]
    [InlineData("<other/>", true)]
    [InlineData("<dataroot><CharacterInfo/></dataroot>", false)]
    public void AnUnusableWorkingCopyIsMadeAnew(string? content, bool setAside)
    {
        // A null content leaves the file missing. Broken XML and a foreign root are set aside, but
        // a proper root without characters is replaced with no copy kept.
        FinishTutorial();
        Prefs.SetString("filename", "trainee_3.xml");
        var file = DataFolder.PathOf("trainee_3.xml");
        if (content != null)
            File.WriteAllText(file, content);

        MainPlayerprefs.StartUp();

        Assert.Equal((281, 89), (xmlcont.NumOfChar, xmlcont.NumOfSpHair));
        Assert.Equal(281, XDocument.Load(file).Descendants("name").Count());
        Assert.Equal("trainee_3.xml", Prefs.GetString("filename"));
        // Compares the content and not the name of the copy, so what was set aside must equal what
        // was written, character for character.
        Assert.Equal(
            setAside ? [content!] : [],
            Directory.GetFiles(DataFolder.Root, "*damaged*").Select(File.ReadAllText)
        );
    }

    [Fact]
    public void TheWorkingCopyStaysInsideTheDataFolder()
    {
        // The name is cleaned when it is read: the folder part is dropped, and a name that does
        // not end in .xml gives way to trainee.xml.
        Prefs.SetString("filename", "../elsewhere.xml");
        Assert.Equal("elsewhere.xml", xmlcont.filename);
        Prefs.SetString("filename", "settings.json");
        Assert.Equal("trainee.xml", xmlcont.filename);
    }

    /// <summary>
    /// Slashes with the year last are read month first, so 07/25/2018 is 25 July. A form that is
    /// not known, such as 25.07.2018, becomes Never instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("07/25/2018 12:00:36", "2018/7/25 12:00:36")]
    [InlineData("2026/3/2 9:05:00", "2026/3/2 9:05:00")]
    [InlineData(StoredDate.Never, StoredDate.Never)]
    [InlineData("25.07.2018", StoredDate.Never)]
    public void DatesAreReadInEveryFormThatTheGameStores(string stored, string written) =>
        Assert.Equal(written, StoredDate.Format(StoredDate.Parse(stored)));

    [Theory]
    [InlineData(null, null, Language.Simplified)]
    [InlineData(null, Language.English, Language.English)]
    [InlineData(null, "x", Language.Simplified)]
    [InlineData(Language.Thai, Language.English, Language.Thai)]
    public void AStartKeepsTheLanguageChosenLastAndANewFolderStartsInChinese(
        string? forced,
        string? saved,
        string shown
    )
    {
        // A forced language wins over the saved one.
        Language.AtStart = forced;
        try
        {
            if (saved != null)
                TextKeys.LangInt.Value = saved;
            else
                TextKeys.LangInt.Delete();
            MainPlayerprefs.StartUp();
            // The start also stores what it shows, so the unknown "x" is overwritten by
            // Simplified.
            Assert.Equal((shown, shown), (Language.Code, TextKeys.LangInt.Value));
        }
        finally
        {
            // AtStart is static and outlives the test, so it is set again even when an assertion
            // fails; otherwise Thai could carry over into later tests.
            Language.AtStart = Language.Simplified;
        }
    }
}
