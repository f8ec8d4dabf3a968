using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Online;

namespace Lumenara.Game.Saves;

/// <summary>
/// Keeps several accounts' games on one device. The running game lives in the store and belongs to one slot, or to
/// none after a logout; it is saved before anything replaces it.
/// </summary>
public static partial class GPGS_controll
{
    /// <summary>The level and experience that <see cref="CompareComanyLV"/> found.</summary>
    public static int Company_lv { get; private set; }
    public static float Company_exp { get; private set; }

    /// <summary>The signed-in number; every visitor is <see cref="xmlcont.NoAccount"/>.</summary>
    public static string Phone => SignIn.HasAccount ? SignIn.AccountId : xmlcont.NoAccount;

    /// <summary>Whether the running game is still that of the account before, as it is between a sign-in and its switch.</summary>
    public static bool PlaysForeignGame => RunningSlot() is { IsFree: false } slot && slot.Owner != Phone;

    static bool Detached
    {
        get => SavesKeys.Detached.Value == 1;
        set => SavesKeys.Detached.Value = value ? 1 : 0;
    }

    /// <summary>Saves the running game into its slot and gives the document; null, after a message, when that fails.</summary>
    public static string? SaveData()
    {
        string? xml = null;
        Attempt("saves.saveFailed", () => xml = SaveRunningGame(claims: true));
        return xml;
    }

    /// <summary>Before a logout: saves the game, after which the one that is played belongs to no slot. False changes nothing.</summary>
    public static bool LeaveSlot() =>
        Attempt(
            "saves.saveFailed",
            () =>
            {
                Park();
                RTSaveManager.DiscardBackup();
                Detached = true;
            }
        );

    public static bool CreatNewLocalAccount() => ChangeCountToSaveCount();

    /// <summary>The slot switch: goes on with the account's game, restores it, or starts a new one. False keeps the running game.</summary>
    public static bool ChangeCountToSaveCount() =>
        Attempt(
            "saves.switchFailed",
            () =>
            {
                var (slot, goesOn) = ChooseSlot();
                var game = !goesOn && slot.HoldsGame ? Snapshot.Read(slot.Document) : null;
                if (!goesOn)
                    Park();
                else if (Tutorial_controll.Finished)
                    slot.Fill();
                Open(slot);
                if (game != null)
                    SetXmlGameData(game);
                else if (!goesOn)
                    reset();
            }
        );

    /// <summary>Restores a downloaded game into the account's slot. A bad one changes no file and no key, and gives false.</summary>
    public static bool LoadData(string? _data) =>
        _data != null && Attempt("saves.restoreFailed", () => SetXmlGameData(Restore(_data)));

    /// <summary>Before the first scene, for a store that lost its game: makes a checked snapshot that game, in the
    /// account's slot. A bad one changes no file and no key, and gives false.</summary>
    public static bool TakeLostGame(string data)
    {
        try
        {
            var game = Restore(data);
            // The slot was just written for this version of the store, so the start-up must not put it aside.
            DataKeys.SaveVersion.Value = 1;
            Apply(game);
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warn($"saves.restoreFailed: {error.Message}");
            return false;
        }
    }

    /// <summary>Before the first scene, for a store that lost its game and has no sound copy of it: the slot written
    /// last that holds a game, since the running game is kept in its slot with each copy and before any other takes
    /// its place. Null when none does.</summary>
    public static SaveSlot? LastKeptGame() =>
        SaveSlot
            .All()
            .Where(slot => slot.HoldsGame)
            .MaxBy(slot => File.GetLastWriteTimeUtc(DataFolder.PathOf(slot.Name)));

    /// <summary>Before the first scene, for a store that lost its game: makes a slot's game the running one, in its
    /// own file, which stays as it is. One that does not restore changes no key, and gives false.</summary>
    public static bool TakeLostSlot(SaveSlot slot)
    {
        try
        {
            var game = Snapshot.Read(slot.Document);
            // The slot belongs to this version of the store, so the start-up must not put it aside.
            DataKeys.SaveVersion.Value = 1;
            Attach(slot);
            Apply(game);
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.Warn($"{slot.Name} cannot be restored: {error.Message}");
            return false;
        }
    }

    /// <summary>Writes a checked snapshot into the account's slot, which it takes, and gives its values.</summary>
    static Dictionary<string, object> Restore(string data)
    {
        var download = Snapshot.Parse(data);
        var game = Snapshot.Read(download);
        Park();
        var name = ChooseSlot().Slot.Name;
        if (SaveSlot.Exists(name))
            DataFolder.KeepCopy(name, "replaced");
        Open(new(name, download));
        return game;
    }

    /// <summary>The periodic save into the slot. A disk that refuses it is the store's own "cannot save for now",
    /// which lasts until the caller reports the file written again.</summary>
    public static string? RenewSlot()
    {
        try
        {
            return SaveRunningGame(claims: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"the game could not be kept in {xmlcont.filename}: {error.Message}");
            Store.Report(xmlcont.DefaultFile, written: false);
            return null;
        }
        catch (InvalidDataException error)
        {
            Log.Warn($"saves.saveFailed: {error.Message}");
            Popup.Show(Message.SavedGame, Text.Of(Screens.Saves.SaveFailed));
            return null;
        }
    }

    /// <summary>Looks up how far the account's game on this device has come. It changes nothing else.</summary>
    public static void CompareComanyLV()
    {
        (Company_lv, Company_exp) = (0, 0);
        Attempt(
            "saves.switchFailed",
            () =>
            {
                var (slot, goesOn) = ChooseSlot();
                (Company_lv, Company_exp) = goesOn
                    ? (Company.Level, Company.Experience)
                    : (
                        Numbers.ParseInt(Snapshot.Peek(slot.Document, "Company_Lv")),
                        SnapshotReader.ParseFloat(Snapshot.Peek(slot.Document, "Company_Exp")) ?? 0
                    );
            }
        );
    }

    /// <summary>Starts a new game in the current slot.</summary>
    public static void reset()
    {
        RTSaveManager.DiscardBackup();
        Tutorial_controll.Tutorial_N = 0;
        Language.Save(Language.Simplified);
        HomeScene.Load();
    }

    /// <summary>Starts a visitor's new game, which belongs to no slot.</summary>
    public static void TouristReset()
    {
        if (LeaveSlot())
            reset();
    }

    /// <summary>The account's own slot, else the visitor's game that is being played, else a free slot, else a new one.</summary>
    static (SaveSlot Slot, bool GoesOn) ChooseSlot()
    {
        var running = RunningSlot();
        if (running?.Owner == Phone)
            return (running, true);
        var slots = SaveSlot.All();
        if (SignIn.HasAccount && slots.Find(slot => slot.Owner == Phone) is { } own)
            return (own, false);
        if (running?.IsFree ?? Tutorial_controll.Finished)
            return (running ?? SaveSlot.Blank(), true);
        return (slots.Find(slot => slot.IsFree) ?? SaveSlot.Blank(), false);
    }

    static SaveSlot? RunningSlot()
    {
        var name = xmlcont.filename;
        return Detached ? null : SaveSlot.Load(name) ?? (SaveSlot.Exists(name) ? null : SaveSlot.Blank(name));
    }

    static void Open(SaveSlot slot)
    {
        slot.Write(Phone);
        Attach(slot);
    }

    static void Attach(SaveSlot slot)
    {
        xmlcont.UseFile(slot.Name);
        Detached = false;
    }

    /// <summary>Keeps the running game before another takes its place. An unfinished tutorial starts over anyway.</summary>
    static void Park()
    {
        if (Tutorial_controll.Finished)
            SaveRunningGame();
    }

    /// <summary>A save never takes a slot from its owner. A game without a slot gets a new one.</summary>
    /// <param name="claims">Gives a free slot to the signed-in account, unless that has one.</param>
    static string SaveRunningGame(bool claims = false)
    {
        var slot = RunningSlot() ?? SaveSlot.Blank();
        var adopted =
            claims && slot.IsFree && SignIn.HasAccount && !SaveSlot.All().Exists(other => other.Owner == Phone);
        var xml = slot.Fill().Write(adopted ? Phone : slot.Owner);
        Attach(slot);
        return xml;
    }

    static bool Attempt(string failureText, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{failureText}: {error.Message}");
            Popup.Show(Message.SavedGame, Text.Of(failureText));
            return false;
        }
    }
}
