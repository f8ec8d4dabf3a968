/*
 * Checks that each account's game stays in its own slot file and that a game lost from the store
 * comes back from a copy or a slot. SlotTests switches accounts through SwitchTo and reads the
 * files back through Slots. LostGameTests makes a backup, empties the store, queues the notice of
 * a fresh start and then runs the recovery before the normal start-up. Failed writes are provoked
 * by a directory standing at the .new name that a save needs.
 */
using System.Text.Json.Nodes;

namespace Lumenara.Game.Tests.Saves;

public class SlotTests : SavedGameFixture
{
    [Fact]
    public void EachAccountKeepsItsOwnGame()
    {
        Assert.True(SwitchTo("A"));
        Assert.Equal(("Alpha", "A"), (Company.Name, SaveSlot.Load("trainee.xml")!.Owner));
        Prefs.SetInt("Company_Lv", 7);
        // Switching to the account that is already playing must keep level 7, which no explicit
        // save has written.
        Assert.True(SwitchTo("A"));
        Assert.Equal(7, Company.Level);

        // Level 8 is never saved by hand either: the switch to B has to store A's game before
        // leaving it, which the return to A below proves.
        Prefs.SetInt("Company_Lv", 8);
        Assert.True(SwitchTo("B"));
        Assert.Equal(("trainee_1.xml", false), (xmlcont.filename, Tutorial_controll.Finished));
        Play("Beta");

        // Only the sign-in changes here, not the game. The comparison must therefore report level
        // 8 from A's slot while B's trainee_1.xml is still the one being played.
        SignIn.AccountId = "A";
        GPGS_controll.CompareComanyLV();
        Assert.Equal(
            (8, "trainee_1.xml", true),
            (GPGS_controll.Company_lv, xmlcont.filename, GPGS_controll.PlaysForeignGame)
        );
        Assert.True(SwitchTo("A"));
        Assert.Equal(("Alpha", 8), (Company.Name, Company.Level));
        Assert.Equal([("A", "Alpha"), ("B", "Beta")], Slots());
    }

    [Fact]
    public void AVisitorsGameAfterALogoutOverwritesNoSlot()
    {
        SwitchTo("A");
        SignIn.AccountId = SignIn.Nobody;
        GPGS_controll.TouristReset();
        Play("Visitor");

        SwitchTo("A");
        Assert.Equal("Alpha", Company.Name);
        Assert.Equal([("A", "Alpha"), ("空", "Visitor")], Slots());
        // C has no slot of its own, so it takes over the game that was left without an account
        // instead of starting a new one.
        SwitchTo("C");
        Assert.Equal("Visitor", Company.Name);
    }

    [Fact]
    public void DamagedAndForeignFilesAreSkippedAndLeftAlone()
    {
        SwitchTo("A");
        // Three files that must not be used: one that is not well-formed, one that names B as
        // owner but lacks a slot's file name, and one that is C's but holds a value that cannot be
        // read.
        DataFolder.Write("trainee_1.xml", "<dataroot>");
        DataFolder.Write("notes.xml", Edit(Saved(), "UserID", "B"));
        DataFolder.Write("trainee_7.xml", Edit(Edit(Saved(), "UserID", "C"), "alone", "x"));

        // C's own slot is unreadable, so the switch is refused and the running game stays.
        Assert.False(SwitchTo("C"));
        Assert.Equal(("trainee.xml", true), (xmlcont.filename, Tutorial_controll.Finished));
        // B gets a new game because notes.xml does not count as a slot. It goes to trainee_2.xml,
        // since the damaged trainee_1.xml still occupies its name.
        Assert.True(SwitchTo("B"));
        Assert.Equal(("trainee_2.xml", "<dataroot>"), (xmlcont.filename, Saved("trainee_1.xml")));
    }

    [Fact]
    public void AGameThatCannotBeSavedIsNotLeft()
    {
        SwitchTo("A");
        // A directory at this name makes the save fail, and both ways of leaving the game must
        // then keep it.
        Directory.CreateDirectory(DataFolder.PathOf("trainee.xml.new"));

        Assert.Null(GPGS_controll.SaveData());
        Assert.False(SwitchTo("B"));
        GPGS_controll.TouristReset();
        Assert.Equal(("trainee.xml", true), (xmlcont.filename, Tutorial_controll.Finished));
    }

    [Theory]
    [InlineData("A", 12)]
    [InlineData("B", 3)]
    public void TheBackupUndoesALossOnlyForItsOwnAccount(string account, int level)
    {
        SwitchTo("A");
        Prefs.SetInt("Company_Lv", 12);
        RTSaveManager.Backup();
        SwitchTo(account);
        // B's new game starts with the tutorial unfinished; this puts both cases in the same
        // state.
        FinishTutorial();
        Prefs.SetInt("Company_Lv", 3);

        // For A this call finds the game fallen from 12 to 3 and brings 12 back. For B the copy
        // belongs to another account, so 3 stands.
        RTSaveManager.Backup();
        Assert.Equal(level, Company.Level);
    }

    static bool SwitchTo(string account)
    {
        SignIn.AccountId = account;
        return GPGS_controll.CreatNewLocalAccount();
    }

    /// <summary>
    /// Reads the files and not the running store, so it shows only what has been saved.
    /// </summary>
    static IEnumerable<(string, string?)> Slots() =>
        SaveSlot.All().Select(slot => (slot.Owner, Snapshot.Peek(slot.Document, "CompanyName")));
}

public class LostGameTests : SavedGameFixture
{
    [Theory]
    [InlineData(xmlcont.NoAccount, 12)]
    [InlineData("A", 1)]
    public void AGameThatTheStoreLostIsTakenFromItsCopyBeforeTheFirstScene(string account, int level)
    {
        Prefs.SetInt("Company_Lv", 12);
        RTSaveManager.Backup();
        // Both store files unreadable: the store opens empty and the data start-up would begin a new game.
        Prefs.DeleteAll();
        Lumenara.Core.Store.Notices.Clear();
        Lumenara.Core.Store.Notices.Enqueue(StoreNotice.StartedAfresh);
        SignIn.AccountId = account;

        // Has to come before StartUp, which would begin a new game in the empty store.
        SavedGameNotice.TakeOverLostGame();
        MainPlayerprefs.StartUp();

        Assert.Equal(level, Company.Level);
        if (level == 1)
            return;
        Assert.Equal([StoreNotice.RestoredFromCopy], Lumenara.Core.Store.Notices);
        Assert.True(Tutorial_controll.Finished);
        Assert.Contains("Alpha", Saved());
        Assert.Contains("1", SavedGameNotice.TextOf(StoreNotice.RestoredFromCopy));
    }

    // The copy sound, damaged, gone; and the slot damaged as well, which leaves nothing to take.
    [Theory]
    [InlineData("sound", "", 12)]
    [InlineData("damaged", "", 12)]
    [InlineData("gone", "", 12)]
    [InlineData("damaged", "slot damaged", 1)]
    public void ASignedInPlayersLostGameComesBackSignedInFromItsCopyElseFromItsSlot(string copy, string slot, int level)
    {
        const string phone = "13800000001";
        (SignIn.AccountId, SignIn.IsLogin, SignIn.AccountLevel) = (phone, true, 1);
        AccountDataManager.Instance.UpgradeAccountData(LocalAccountService.Regular(phone));
        GPGS_controll.CreatNewLocalAccount();
        (Company.Level, AmountsKeys.Alone.Value) = (12, 4321);
        // Writes the slot as well as the copy, so level 12 and the amount 4321 can be recovered
        // from either.
        RTSaveManager.Backup();
        if (copy == "damaged")
        {
            // Cuts only the data inside the JSON, so the file still parses and the damage lies in
            // the game it carries.
            var damaged = JsonNode.Parse(Saved("backup"))!;
            damaged["data"] = damaged["data"]!.GetValue<string>()[..5000];
            DataFolder.Write("backup", damaged.ToJsonString());
        }
        if (copy == "gone")
            File.Delete(DataFolder.PathOf("backup"));
        if (slot != "")
            DataFolder.Write("trainee.xml", Saved()[..5000]);
        // Both store files unreadable: the sign-in is lost with the game, and the account store forgets who it was.
        Prefs.DeleteAll();
        // Makes the account store read the emptied store again; otherwise it would still know the
        // account.
        AccountDataManager.Instance.LoadAllAccountData();
        Lumenara.Core.Store.Notices.Clear();
        Lumenara.Core.Store.Notices.Enqueue(StoreNotice.StartedAfresh);

        SavedGameNotice.TakeOverLostGame();
        MainPlayerprefs.StartUp();

        // With nothing to take, the player starts signed out at level 1, the first notice stands,
        // and the damaged slot is set aside, not overwritten.
        if (level == 1)
        {
            Assert.Equal((1, false), (Company.Level, SignIn.HasAccount));
            Assert.Null(AccountDataManager.Current);
            Assert.Equal([StoreNotice.StartedAfresh], Lumenara.Core.Store.Notices);
            Assert.True(SaveSlot.Exists("trainee.xml.old"));
            return;
        }
        Assert.Equal((12, 4321), (Company.Level, AmountsKeys.Alone.Value));
        Assert.Equal((phone, true), (SignIn.AccountId, SignIn.IsLogin));
        Assert.Equal(phone, AccountDataManager.Current?.UserName);
        Assert.Equal(("trainee.xml", phone), (xmlcont.filename, SaveSlot.Load(xmlcont.filename)!.Owner));
        // A damaged copy and a missing one both lead to the slot, whose notice also names the
        // company level.
        var notice = copy == "sound" ? StoreNotice.RestoredFromCopy : StoreNotice.RestoredFromSlot;
        Assert.Equal([notice], Lumenara.Core.Store.Notices);
        Assert.Equal(
            copy == "sound"
                ? "存档和备份都无法读取，已载入1分钟前的游戏副本。"
                : "存档和备份都无法读取，已载入1分钟前存入存档位的游戏（公司等级12）。",
            SavedGameNotice.TextOf(notice).Split('\n')[0]
        );
    }

    [Fact]
    public void ASlotSetAsideNeverGoesOverOneSetAsideBefore()
    {
        DataFolder.Write("trainee.xml.old", "the game lost first");
        DataFolder.Write("trainee_1.xml.old", "another");
        DataFolder.Write("trainee_1.xml.old-2", "and another");
        DataFolder.Write("trainee_1.xml", "the second");
        var slot = Saved();
        // A store that lost its game starts as a first start does.
        DataKeys.SaveVersion.Value = 0;

        // Start-up moves both slots aside under the first free name: trainee.xml goes to .old-2,
        // and trainee_1.xml to .old-3 because .old and .old-2 are taken.
        MainPlayerprefs.StartUp();

        Assert.Equal(
            ("the game lost first", slot, "another", "and another", "the second"),
            (
                Saved("trainee.xml.old"),
                Saved("trainee.xml.old-2"),
                Saved("trainee_1.xml.old"),
                Saved("trainee_1.xml.old-2"),
                Saved("trainee_1.xml.old-3")
            )
        );
    }

    /// <summary>
    /// A larger unit is used only from two upwards: 119 minutes is one full hour and stays in
    /// minutes, 120 becomes 2 hours, and 47 hours stays in hours. Below one minute the age is shown
    /// as 1.
    /// </summary>
    [Theory]
    [InlineData(0.2, "1分钟")]
    [InlineData(119, "119分钟")]
    [InlineData(120, "2小时")]
    [InlineData(47 * 60, "47小时")]
    [InlineData(3 * 24 * 60, "3天")]
    public void TheCopysAgeIsInTheLargestUnitAboveOne(double minutes, string age) =>
        Assert.Equal(age, SavedGameNotice.Age(TimeSpan.FromMinutes(minutes)));

    [Fact]
    public void ASlotOrBackupThatCannotBeRenewedIsTheStoresCannotSaveNotice()
    {
        Lumenara.Core.Store.Notices.Clear();
        Directory.CreateDirectory(DataFolder.PathOf("trainee.xml.new"));

        RTSaveManager.Backup();
        // The second failure in a row adds no second notice.
        RTSaveManager.Backup();
        Assert.Equal([StoreNotice.WriteFailed], Lumenara.Core.Store.Notices);
        Assert.Null(Stage.Find<notification_controll>());

        // The obstacle moves from the slot to the copy. One of the two writes still fails, so no
        // recovery is announced until both succeed.
        Directory.CreateDirectory(DataFolder.PathOf("backup.new"));
        Directory.Delete(DataFolder.PathOf("trainee.xml.new"));
        RTSaveManager.Backup();
        Assert.Equal([StoreNotice.WriteFailed], Lumenara.Core.Store.Notices);

        Directory.Delete(DataFolder.PathOf("backup.new"));
        RTSaveManager.Backup();
        Assert.Equal([StoreNotice.WriteFailed, StoreNotice.WriteRecovered], Lumenara.Core.Store.Notices);
    }

    [Fact]
    public void ACopyThatTheDiskRefusedIsMadeAgainSoon()
    {
        Lumenara.Core.Store.Notices.Clear();
        // Nothing was refused, so the half-minute's look makes no copy between the five-minute ones.
        RTSaveManager.RetryRefusedCopy();
        Assert.False(File.Exists(DataFolder.PathOf("backup")));

        Directory.CreateDirectory(DataFolder.PathOf("backup.new"));
        RTSaveManager.Backup();
        Directory.Delete(DataFolder.PathOf("backup.new"));
        // The obstacle is gone and a refusal is on record, so this time the retry makes the copy
        // and reports the recovery.
        RTSaveManager.RetryRefusedCopy();

        Assert.True(File.Exists(DataFolder.PathOf("backup")));
        Assert.Equal([StoreNotice.WriteFailed, StoreNotice.WriteRecovered], Lumenara.Core.Store.Notices);
    }
}
