namespace Lumenara.Game.Concerts;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class LiveKeys
{
    const string DeviceSwitch = "a switch of the live concert's screen, kept by this device";
    const string OneShow = "it lasts one live show, until its result is settled";

    public static readonly Key<int> AutoOnOff = Key.Int("auto_on_off").NotSaved(DeviceSwitch);
    public static readonly Key<int> ConcertExp = Key.Int("concert_exp").NotSaved(OneShow);
    public static readonly Key<int> ConcertLoveGem = Key.Int("concert_love_gem").NotSaved(OneShow);

    /// <summary>The chosen venue's capacity, which a topic asks the crowd to reach.</summary>
    public static readonly Key<int> VenueCapacity = Key.Int("spec_real_int").NotSaved(OneShow);
    public static readonly Key<string> GoodsProfit = Key.Amount("goods_profit").NotSaved(OneShow);
    public static readonly Key<int> OnOffInt = Key.Int("on_off_int").NotSaved(DeviceSwitch);
}
