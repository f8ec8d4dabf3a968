namespace Lumenara.Game.Data;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class DataKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly KeyFamily<int> BCDNAge = Key.Ints("BCD_N_{0}_age").NotSaved(NotInFormat);
    public static readonly Key<int> DontEncry = Key.Int("DontEncry", newGame: 0).SavedAs(1);

    /// <summary>The all-topics coupon's used flag, which a new game keeps.</summary>
    internal static readonly Key<int> AllTopicsUsed = Key.Int(MainPlayerprefs.AllTopicsFlag);

    /// <summary>Set once the store has the present version's slot files.</summary>
    internal static readonly Key<int> SaveVersion = Key.Int("FirstTimeToStartNewGame7")
        .NotSaved("which version of the store this device started with");

    /// <summary>Seconds of one furniture use before the speed factor; every game has 10.</summary>
    internal static readonly Key<float> ActTime = Key.Float("ActTime", newGame: 10f)
        .NotSaved("the same in every game, so a new game writes it again");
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
