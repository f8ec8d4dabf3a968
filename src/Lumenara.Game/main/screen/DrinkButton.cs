namespace Lumenara.Game.Main;

/// <summary>A bottle with what it does and what it costs.</summary>
sealed class DrinkButton : Button
{
    readonly Image bottle;
    readonly Label effect;
    readonly Captioned price;

    public DrinkButton(Action drink, SKColor color)
        : base(drink)
    {
        this.Sized(310, 330)
            .With(
                Kit.Card(310, 330, color),
                bottle = Kit.Icon(null, 210).At(0, 90).Bobbing(6),
                effect = Kit.Body("", 280, 52).At(0, -46),
                price = Kit.Amount(Icons.Money, "", 280).At(0, -114)
            );
    }

    public void Show(string icon, string caption, long cost)
    {
        bottle.Show(icon);
        effect.Text = caption;
        price.Text = Numbers.Grouped(cost);
        price.Label.Color = Palette.ForPrice(Currency.Money, cost);
    }
}
