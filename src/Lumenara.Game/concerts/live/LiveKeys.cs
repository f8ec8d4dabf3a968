namespace Lumenara.Game.Concerts;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class LiveKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> AutoOnOff = Key.Int("auto_on_off").NotSaved(NotInFormat);
    public static readonly Key<int> ConcertExp = Key.Int("concert_exp").NotSaved(NotInFormat);
    public static readonly Key<int> ConcertLoveGem = Key.Int("concert_love_gem").NotSaved(NotInFormat);
    public static readonly Key<string> GoodsProfit = Key.Text("goods_profit").NotSaved(NotInFormat);
    public static readonly Key<int> OnOffInt = Key.Int("on_off_int").NotSaved(NotInFormat);
}
