namespace Lumenara.Game.App;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class NoticesKeys
{
    public static readonly Key<int> NoticeInt33 = Key.Int("notice_int_33");

    /// <summary>A notice that is shown no more; a new game still clears it.</summary>
    static readonly Key<int> OldNotice = Key.Int("notice_int_28", newGame: 0).NotSaved("no notice reads it now");

    /// <summary>The notice board's presents that a snapshot holds, 1 once taken.</summary>
    static readonly IEnumerable<Key> Presents = [Key.Int("AndroidHat"), Key.Int("Tiara_i")];
    public static readonly Key<int> PosterInt = Key.Int("poster_int")
        .NotSaved("a setting of this device, not of the game");
}
