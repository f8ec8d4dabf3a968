namespace Lumenara.Game.Data;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class DataKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly KeyFamily<int> BCDNAge = Key.Ints("BCD_N_{0}_age").NotSaved(NotInFormat);
    public static readonly Key<int> DontEncry = Key.Int("DontEncry", newGame: 0).SavedAs(1);

    /// <summary>The all-topics coupon's used flag, which a new game keeps.</summary>
    static readonly Key<int> AllTopicsUsed = Key.Int(MainPlayerprefs.AllTopicsFlag);
    public static readonly Key<int> FirstTimeToStartNewGame6 = Key.Int("FirstTimeToStartNewGame6")
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<string> MeIdolBirthday = Key.Texts("Me_Idol_birthday_{0}").NotSaved(NotInFormat);
    public static readonly Key<int> SavedNumofTrainee = Key.Int("SavedNumof_Trainee")
        .NotSaved("the master data's record counts at this install's last start");
    public static readonly Key<int> SetNewNames = Key.Int("SetNewNames")
        .NotSaved("a one-time name refresh of this install");
    public static readonly Key<int> UnlockStyle = Key.Int("UnlockStyle", newGame: 4);
    public static readonly Key<string> Phonenumber = Key.Text("phonenumber").NotSaved(NotInFormat);
}
