namespace Lumenara.Game.Main;

// The currency bar, on the layer that lies over the windows.
public partial class MoneyBar : Controller
{
    const float NoticeTime = 2;

    /// <summary>Lets a currency's counter sparkle, after a gain or a payment.</summary>
    public static void PlayEffect(Currency currency)
    {
        var (template, counter) = currency switch
        {
            Currency.Money => ("Prefab/money_ani", "bbtn_money"),
            Currency.PinkGems => ("Prefab/lovegem_ani", "bbtn_pinkgam"),
            _ => ("Prefab/gem_ani", "bbtn_gam"),
        };
        if (Stage.Find(counter) is { } place)
            Windows.Open(template, place).At(-place.Width / 2, 0);
    }

    /// <summary>Says, over any window, that the money is short.</summary>
    public void set_dont_money_true()
    {
        dont_have_money_obj.Active = true;
        dont_have_money_obj.BringToFront();
        Cancel(set_dont_money_false);
        After(NoticeTime, set_dont_money_false);
    }

    protected override void OnStart()
    {
        Money_controll.Changed += Show;
        Text.Changed += Show;
        Show();
    }

    protected override void OnDestroyed()
    {
        Money_controll.Changed -= Show;
        Text.Changed -= Show;
    }

    void set_dont_money_false() => dont_have_money_obj.Active = false;

    void Show()
    {
        living_P.Text = Amounts.Money(Money_controll.living);
        alone_P.Text = Numbers.Grouped(Money_controll.alone);
        idol_P.Text = Numbers.Grouped(Money_controll.idol);
        no_money.Color = Palette.ForSign(Money_controll.living);
        Fit();
    }
}
