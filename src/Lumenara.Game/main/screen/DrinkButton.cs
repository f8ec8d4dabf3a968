namespace Lumenara.Game.Main;

/// <summary>A bottle with what it does and what it costs.</summary>
sealed class DrinkButton : Button
{
    public const float CardWidth = 360;
    const float CardHeight = 400;

    readonly Image bottle;
    readonly Label effect;
    readonly Captioned price;

    public DrinkButton(Action drink, SKColor color)
        : base(drink)
    {
        // Wide enough for a price of millions at the readable size; a long caption ("Restore all HP") takes two lines.
        this.Sized(CardWidth, CardHeight)
            .With(
                Kit.Card(CardWidth, CardHeight, color),
                bottle = Kit.Icon(null, 180).At(0, 104).Bobbing(6),
                effect = Kit.Body("", CardWidth - 40, 52).SecondLineBelowReadable(120).At(0, -40),
                price = Kit.Amount(Icons.Money, "", CardWidth - 20).At(0, -146)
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
