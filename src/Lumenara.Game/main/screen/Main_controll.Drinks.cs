using Lumenara.Game.Storyline;

namespace Lumenara.Game.Main;

// The two drink buttons, offered while a tired idol is picked.
public sealed partial class Main_controll
{
    /// <summary>The idol picked for the single drink.</summary>
    public static Idol? SelectHPIdol_N { get; set; }

    /// <summary>Raised for each idol who has drunk, with the HP of one drink, or null when she was filled up.</summary>
    public static event Action<Idol, int?>? DrinkServed;

    /// <summary>Redraws the single drink after its level has changed.</summary>
    public void SetImgHPBtn()
    {
        var bottle = Drinks.IconOf(Drinks.Level);
        HPBtn_obj.Show(bottle, $"HP +{Numbers.Grouped(Drinks.Gain)}", Drinks.Price);
        All_HPBtn_obj.Show(bottle, text_controll.HP_FULL_text, Drinks.PriceForAll);
    }

    /// <summary>Offers a drink for the picked idol, and one for all if anyone is tired and the money covers it.</summary>
    public void SetHPBtn()
    {
        SetImgHPBtn();
        HPBtn_obj.Active = true;
        All_HPBtn_obj.Active = Drinks.PriceForAll is > 0 and var price && Wallet.CanPay(Currency.Money, price);
    }

    public void SetFalseHPBtn() => HPBtn_obj.Active = All_HPBtn_obj.Active = false;

    public void HPBtn()
    {
        Tutorial.AdvanceAt(TutorialStepId.Drink);
        if (SelectHPIdol_N is not { } idol)
            return;
        switch (Drinks.Serve(idol))
        {
            case DrinkOutcome.ShortOfMoney:
                ShowNotice(Rows.NotEnoughMoney);
                break;
            case DrinkOutcome.AlreadyFull:
                ShowNotice(Rows.HpFull);
                SetFalseHPBtn();
                break;
            default:
                MoneyBar.PlayEffect(Currency.Money);
                DrinkServed?.Invoke(idol, Drinks.Gain);
                SetHPBtn();
                break;
        }
    }

    /// <summary>Fills everyone up. False when the money is short.</summary>
    public bool TryFillAll()
    {
        if (!Drinks.TryFillAll())
        {
            if (Stage.Exists("No_HP"))
                Stage.Find<MoneyBar>()?.set_dont_money_true();
            else
                ShowNotice(Rows.NotEnoughMoney);
            return false;
        }
        foreach (var idol in Drinks.Drinkers)
            DrinkServed?.Invoke(idol, null);
        SetFalseHPBtn();
        return true;
    }

    public void All_HPBtn()
    {
        if (Tutorial_controll.Finished)
            TryFillAll();
    }
}
