/*
 * Lays out the spending confirmation, then fills it for one purchase. Build places an empty
 * message and an empty amounts node; SetData, which OnStart calls, writes the question for
 * BuyOrNot_N and adds a tag for each price. The two fields must therefore be assigned before the
 * screen starts.
 */
namespace Lumenara.Game.App;

public sealed partial class BuyOrNot_controll
{
    Label content_text = null!;
    Node amounts = null!;

    // The tutorial's arrow points at the OK button.
    [Template("Prefab/BUYORNOT")]
    Node Build() =>
        Kit.Window(Text.Row(Rows.Notice), Exit_Btn, 1680, 1560)
            .With(
                Kit.Showcase(Icons.Shop, 1440, 420, Palette.Butter).At(0, 390),
                content_text = Kit.Message(height: 200).At(0, 40),
                Kit.Patch(1440, 220).At(0, -250),
                amounts = new Node().At(0, -250),
                Kit.SecondaryButton(Text.Row(Rows.Dismiss), Exit_Btn).At(-410, -600),
                Kit.PrimaryButton(Text.Row(Rows.Agree), OK_Btn).At(410, -600)
            );

    void SetData()
    {
        content_text.Text = Text.Row(
            BuyOrNot_N switch
            {
                Purchase.SocialLevel => Rows.RaiseSocialLevel,
                Purchase.FeaturedTrainee => Rows.ChangeFeaturedTrainee,
                _ => Rows.WouldYouBuy,
            }
        );
        // Tags stand 680 apart and centred as a group: one price sits at 0, two sit at -340 and
        // 340.
        amounts.With(
            prices.Select((part, i) => PriceTag(part.Currency, part.Price).At((i - (prices.Length - 1) / 2f) * 680, 0))
        );
    }

    static Node PriceTag(Currency currency, long price)
    {
        var text = currency == Currency.Money ? Amounts.Money(price) : Numbers.Grouped(price);
        var label = Kit.Body(text, 1100, 100).At(100, 0);
        label.Colored(Palette.ForPrice(currency, price));
        // The icon follows the measured width, so it stays beside short and long amounts alike.
        return new Node().With(Kit.Icon(Icons.Of(currency), 180).At(-label.TextSize.X / 2 - 10, 0), label);
    }
}
