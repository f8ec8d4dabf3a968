namespace Lumenara.Game.App;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class NoticesKeys
{
    public static readonly Key<int> NoticeInt33 = Key.Int("notice_int_33");

    /// <summary>A notice that is shown no more; a new game still clears it.</summary>
    static readonly Key<int> OldNotice = Key.Int("notice_int_28", newGame: 0).NotSaved("no notice reads it now");

    const string PresentOutOfFormat = "the format has no element for it, so a restore may offer the present again";

    /// <summary>The notice board's presents, 1 once taken.</summary>
    public static readonly Key<int> HairBand = Key.Int("AndroidHat");
    public static readonly Key<int> Hat = Key.Int("Tiara_i");
    public static readonly Key<int> Mask = Key.Int("mask_i").NotSaved(PresentOutOfFormat);
    public static readonly Key<int> AppleHead = Key.Int("Apple_i").NotSaved(PresentOutOfFormat);
    public static readonly Key<int> SharePresent = Key.Int("Weibo_Get_1").NotSaved(PresentOutOfFormat);
    public static readonly Key<int> BirdHat = Key.Int("Weibo_Get").NotSaved(PresentOutOfFormat);
    public static readonly Key<int> PosterInt = Key.Int("poster_int")
        .NotSaved("a setting of this device, not of the game");
}
