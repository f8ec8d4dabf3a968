namespace Lumenara.Game.Production;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class SalesKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<string> TTotalProfitString = Key.Text("T_total_profit_string").NotSaved(NotInFormat);
    public static readonly Key<int> AlbumSet = Key.Int("album_set").NotSaved(NotInFormat);
    public static readonly Key<int> AlbumSet1Check = Key.Int("album_set_1_check").NotSaved(NotInFormat);
    public static readonly Key<int> TestTime = Key.Int("test_time").NotSaved(NotInFormat);
    public static readonly Key<int> TestTime2 = Key.Int("test_time_2").NotSaved(NotInFormat);
}
