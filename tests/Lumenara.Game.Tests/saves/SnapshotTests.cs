/*
 * Checks what a snapshot keeps, what a restore fills in or resets, and which texts it refuses.
 * Most tests save the running game, change the game or the XML, load the text and compare. Store
 * reads each key as int, float and text, so comparing two of its results also catches a changed
 * type. A refused load must leave both the store and the slot file as they were.
 */
using System.Xml.Linq;

namespace Lumenara.Game.Tests.Saves;

public class SnapshotTests : SavedGameFixture
{
    [Fact]
    public void ARestoreBringsBackTheGameAndDropsWhatWasRunning()
    {
        (string Key, object Value, string Element)[] samples =
        [
            ("living_text", "8000000000000000000", "living"),
            ("GroupName_0", "<星> & 糖", "GroupName0"),
            ("art_light/0", "3_2", "art_light0"),
            ("RoomMate02_1", 18, "RoomMate02_1"),
            ("album_N7", 4, "album_N7"),
            ("art_light_stick_on0", 1, "art_light_stick_on0"),
            ("KingOfMask270", 2, "KingOfMask270"),
            ("Heart_Pro_Am", 2.5f, "Heart_Pro_Am"),
            ("Peripheral_cd_2_slot_11", 9, "Peripheral_cd_2_slot_11"),
            ("Me_Idol_HP_270", 72.5f, "HP"),
            ("Char_N_18_sing", "123456789012", "SV_sing"),
            ("Hair_N_40_cute", "98765", "cute"),
        ];
        // The samples cover long numbers, markup characters, fractions and keys whose element has
        // another name, such as art_light/0, whose slash an XML name cannot hold.
        foreach (var sample in samples)
            Prefs.SetValue(sample.Key, sample.Value);
        var before = Store();
        var xml = GPGS_controll.SaveData()!;
        foreach (var sample in samples)
            Assert.Contains(
                XDocument.Parse(xml).Descendants(sample.Element),
                element => element.Value == $"{sample.Value}"
            );

        // Another game is played and then the samples are deleted, in that order because playing
        // may write some of them again. After the load their values can come only from the
        // snapshot.
        Play("Other");
        foreach (var sample in samples)
            Prefs.Delete(sample.Key);
        Roster.Remove(new Idol(270));
        (Productions.Album, SalesRun.album_set) = (ProductionState.OnSale, (SalesPhase)2);
        // Something left running in the present game, which the restore must clear and not carry
        // over.
        AllStarKeys.ResultOwed.Value = 1;
        Assert.True(GPGS_controll.LoadData(xml));

        var after = Store();
        Assert.All(samples, sample => Assert.Equal(before[sample.Key], after[sample.Key]));
        Assert.Equal((ProductionState.Idle, SalesPhase.None), (Productions.Album, SalesRun.album_set));
        Assert.Null(AllStarSettlement.Owed);
        Assert.Equal(xml, GPGS_controll.SaveData());
    }

    [Fact]
    public void AnOldSnapshotRestoresWithDefaultsAndTheNextSaveCompletesIt()
    {
        const string lacking =
            "home_lv TraineeMaxint select_month_int Redpack_count Mail_906 Living_Wall_N0 Kmask_King_N_0 deco_0_0";
        // Each key gets 18, which is none of the expected defaults, so a default after the load
        // was put there by the restore. Mail_907 alone keeps its 18.
        foreach (
            var key in KeyPattern.Expand(
                "room1_lv TraineeMaxint Tarvo_cash_level SpringFestivalYear Mail_907 RoomMate02_0 check_dev_time1"
            )
        )
            Prefs.SetInt(key, 18);
        // The decimal comma is deliberate: 12,5 must be read as 12.5.
        var old = Edit(Edit(GPGS_controll.SaveData()!, lacking, null), "Company_Exp", "12,5");

        Assert.True(GPGS_controll.LoadData(old));

        Assert.Equal(
            [1, 30, 1, -1, 18, 1000, 0],
            KeyPattern
                .Expand(
                    "room1_lv TraineeMaxint Tarvo_cash_level SpringFestivalYear Mail_907 RoomMate02_0 check_dev_time1"
                )
                .Select(key => Prefs.GetInt(key))
        );
        Assert.Equal(12.5f, Company.Experience);
        var next = XDocument.Parse(GPGS_controll.SaveData()!);
        Assert.All(lacking.Split(' '), name => Assert.Single(next.Descendants(name)));
    }

    /// <summary>The music show airs once a month, like the mask show: a restore brings back whether it has aired, and
    /// a snapshot from before it was saved leaves the running game's flag as it was.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void ARestoreKnowsWhetherThisMonthsMusicShowHasAired(bool inSnapshot, bool airedHere, bool aired)
    {
        BroadcastStation.MarkAired(Programme.MusicShow);
        var xml = GPGS_controll.SaveData()!;
        if (!inSnapshot)
            xml = Edit(xml, "Dage_end", null);
        // Clears the flag set for the snapshot, so a later true comes either from the snapshot or
        // from the second MarkAired.
        BroadcastStation.NewMonth();
        if (airedHere)
            BroadcastStation.MarkAired(Programme.MusicShow);

        Assert.True(GPGS_controll.LoadData(xml));

        Assert.Equal(aired, BroadcastStation.HasAired(Programme.MusicShow));
    }

    // A snapshot keeps a trainee's worn ids but no item numbers, so the running game's numbers must not survive.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATraineeWearsWhatTheSnapshotSaysWhateverTheRunningGameWore(bool inSnapshot, bool running)
    {
        var (trainee, hair) = (new Idol(270), Item.Hair(40));
        // Taken before any dressing, as the measure for the last check.
        var bare = trainee.Concepts;
        void Dress(bool worn)
        {
            if (worn)
                Wardrobe.Wear(trainee, hair);
            else
                Wardrobe.TakeOff(trainee, Catalogue.Hair);
        }
        Dress(inSnapshot);
        var xml = GPGS_controll.SaveData()!;
        Dress(running);

        Assert.True(GPGS_controll.LoadData(xml));

        Assert.Equal(inSnapshot ? hair : null, trainee.Worn(Catalogue.Hair));
        // Taking the hair off must lead back to the bare values. A bonus lost in the restore, or
        // one left from the running game, would show as a difference.
        Wardrobe.TakeOff(trainee, Catalogue.Hair);
        Assert.Equal(bare, trainee.Concepts);
    }

    [Fact]
    public void ABadSnapshotChangesNoKeyAndNoFile()
    {
        var good = GPGS_controll.SaveData()!;
        // Changed after the save, so store and file now differ: a partly applied load would alter
        // the store, and a save on the way would put Later into the file.
        Company.Name = "Later";
        var before = Store();
        // Each entry is spoilt in one way: incomplete text, a document type in front, a value of
        // the wrong kind, a number too high, or a missing element.
        string[] bad =
        [
            "",
            good[..(good.Length / 2)],
            "<!DOCTYPE dataroot [<!ENTITY x SYSTEM 'file:///etc/passwd'>]>" + good,
            Edit(good, "Topic_5", "1.5"),
            Edit(good, "living", "lots"),
            Edit(good, "Company_Exp", "NaN"),
            Edit(good, "NumOfGroups", "11"),
            Edit(good, "NumOfHair", "2000000000"),
            Edit(good, "MemberN_0_1", "9999"),
            Edit(good, "HaveCost3", null),
            Edit(good, "MyHair_0", null),
            Edit(good, "CreatAndDelete", null),
            Edit(good, "Scnumber", "x"),
        ];
        foreach (var xml in bad)
        {
            Assert.False(GPGS_controll.LoadData(xml));
            Assert.Equal(before, Store());
            Assert.Equal(good, Saved());
        }
    }

    [Fact]
    public void AThousandDamagedSnapshotsAreEachReadWholeOrRefused()
    {
        // The profiles are never read: without them the damage lands where it matters.
        var document = XDocument.Parse(GPGS_controll.SaveData()!);
        document
            .Descendants("trainee")
            .Where(record => (int)record.Element("Number")! is not (18 or 22 or 270))
            .Elements()
            .Where(element => element.Name != "Number")
            .Remove();
        document.Descendants().Where(element => element.Name.LocalName is "gotcha_hair" or "gotcha_clo").Remove();
        // Without indentation no damage is wasted on white space between elements.
        var good = document.ToString(SaveOptions.DisableFormatting);
        // The fixed seed gives the same thousand damages in each run.
        var (random, before, whole) = (new Random(1), Store(), 0);
        for (var round = 0; round < 1000; round++)
        {
            var at = random.Next(good.Length);
            // The text ends with a closing bracket, so the search finds one from any position.
            var value = good.IndexOf('>', at) + 1;
            // In turn the text is cut, has one of the low seven bits of a character flipped, or
            // gets an x after the next bracket. A cut loses at least the last character; a flip of
            // the lowest bit can turn 1 into 0, which still reads as a number.
            var damaged = (round % 3) switch
            {
                0 => good[..at],
                1 => good[..at] + (char)(good[at] ^ (1 << random.Next(7))) + good[(at + 1)..],
                _ => good.Insert(value, "x"),
            };
            whole += Snapshot.IsWhole(damaged) ? 1 : 0;
        }
        // Some damage leaves a readable snapshot, so a few must pass, but at least half must be
        // refused. No passes at all would mean that the check refuses everything.
        Assert.InRange(whole, 1, 500);
        Assert.Equal(before, Store());
    }

    [Fact]
    public void OddValuesDoNotStopASave()
    {
        Company.Name = "A\u0001B🎤";
        Prefs.SetFloat("Company_Exp", float.NaN);
        Assert.True(GPGS_controll.LoadData(GPGS_controll.SaveData()));
        // XML cannot hold the control character, so it is dropped, while the emoji's surrogate
        // pair survives. NaN is saved as 0, because a snapshot that says NaN is refused on
        // loading.
        Assert.Equal(("AB🎤", 0f), (Company.Name, Company.Experience));
    }

    [Fact]
    public void TenFullGroupsAreSavedAndRestoredInUnderASecondEach()
    {
        Prefs.SetInt("NumOfGroups", Groups.Most);
        for (var member = 0; member < 100; member++)
        {
            // Member 37 goes to place 7 of group 3, so the hundred numbers fill ten groups of ten
            // without a repeat.
            Prefs.SetInt($"NumofIdols_{member / 10}", 10);
            Prefs.SetString($"Idol_Member_Numbers_{member / 10}_{member % 10}", $"{member}");
        }
        var xml = GPGS_controll.SaveData();
        Assert.InRange(Best(() => Assert.NotNull(GPGS_controll.SaveData())), 0, 1);
        Assert.InRange(Best(() => Assert.True(GPGS_controll.LoadData(xml))), 0, 1);

        // The best of three runs counts, so a single pause of the machine does not fail the test.
        static double Best(Action work) =>
            Enumerable
                .Range(0, 3)
                .Min(_ =>
                {
                    var watch = System.Diagnostics.Stopwatch.StartNew();
                    work();
                    return watch.Elapsed.TotalSeconds;
                });
    }
}
