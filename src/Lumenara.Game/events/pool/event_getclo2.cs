/*
 * Lays out the petal draws' page and turns a tap into a paid draw and its result. Each tap method
 * hands its own draw to Draw, which lets PetalDraws.TryDraw pay and grant, then opens the screen
 * that suits the draw. The window's Setting calls update_point to open or shut the buttons, which
 * needs Build to have filled them first.
 */
using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>
/// The petal draws' page of the item pool: one or ten items for event points or gems. A draw is paid and granted at
/// the tap; a single draw shows its result card, a ten draw its cards one by one.
/// </summary>
public sealed class event_getclo2 : Controller
{
    /// <summary>
    /// In the order of PetalDraws.All, which update_point relies on: one and ten for points, then
    /// one and ten for gems.
    /// </summary>
    readonly KitButton[] sakuraBtn = new KitButton[4];

    public Node Build()
    {
        var prizes = Kit.Strip(1500, 420).Named("RarePrizes");
        prizes.Show(
            PetalDraws
                .RarePrizes.Concat(PetalDraws.TenDrawHair)
                .Select(item =>
                    // The prize itself, turning on its model: its concept points are too small to read here.
                    Kit.Portrait(240, 360, item.Kind == Catalogue.SpHair ? Palette.Lilac : Palette.Rose)
                        .With(new TurningFigure(ItemPreview.ModelWearing(item)).Scaled(0.5f).At(0, -20))
                )
        );
        (string Caption, Action Tap, Currency Currency)[] buttons =
        [
            (Text.Of(Screens.Events.OneDraw), ClickPetal, Currency.EventPoints),
            (Text.Of(Screens.Events.TenDraws), ClickPetal_10, Currency.EventPoints),
            (Text.Of(Screens.Events.OneDraw), ClickDiamond, Currency.Gems),
            (Text.Of(Screens.Events.TenDraws), ClickDiamond_10, Currency.Gems),
        ];
        var page = new Node().With(
            Kit.Icon(Icons.Sunburst, 1200).Tinted(Palette.Pink.Faded(0.25f)).At(0, 60),
            Kit.Heading(Text.Of(Screens.Events.PoolPrizes), Palette.Lilac, 1100).At(0, 440),
            prizes.At(0, 170),
            Kit.Paragraph(Text.Of(Interface.Sakuratip).Replace("@n", "\n"), 1400, 240, 48).At(0, -180),
            Kit.Paragraph(Text.Of(Screens.Events.PetalInfo), 1400, 150, 48).Colored(Palette.Berry).At(0, -370),
            Petals()
        );
        for (var i = 0; i < buttons.Length; i++)
        {
            // The price comes from All but the tap and icon from buttons, so both lists must keep
            // one order, or a button would show another draw's price. The label gives the price,
            // not the gate: 800 gems are shown, while the button opens only above 999.
            var draw = PetalDraws.All[i];
            var (caption, tap, currency) = buttons[i];
            sakuraBtn[i] = Kit.Button(
                    $"{draw.Price}\n{caption}",
                    tap,
                    i % 2 == 0 ? Palette.Leaf : Palette.Sun,
                    640,
                    200
                )
                .WithIcon(Icons.Of(currency))
                .Named($"sakuraBtn{i}");
            // Even indexes go left and odd ones right, the first two in the upper row: button 3,
            // ten draws for gems, stands at 360, -850.
            page.Add(sakuraBtn[i].At(i % 2 == 0 ? -360 : 360, i < 2 ? -600 : -850));
        }
        return page.ControlledBy(this);
    }

    static Node Petals()
    {
        var petals = new Node();
        (float X, float Y, float Turn)[] places =
        [
            (-700, 420, -20),
            (690, 380, 30),
            (-680, -470, 50),
            (680, -420, -40),
        ];
        foreach (var (x, y, turn) in places)
            petals.Add(Kit.Icon(Art.Load("events/petal"), 110).At(x, y).Rotated(turn).Bobbing());
        return petals;
    }

    /// <summary>Each button open only while its stored balance passes its gate; the window shows the balances.</summary>
    public void update_point()
    {
        // The gate must be exceeded, not just met: 199 event points leave the single draw shut and
        // 200 open it.
        for (var i = 0; i < sakuraBtn.Length; i++)
            sakuraBtn[i].Interactable = PetalDraws.IsOpen(PetalDraws.All[i]);
    }

    public void ClickPetal() => Draw(PetalDraws.PointsOne);

    public void ClickPetal_10() => Draw(PetalDraws.PointsTen);

    public void ClickDiamond() => Draw(PetalDraws.GemsOne);

    public void ClickDiamond_10() => Draw(PetalDraws.GemsTen);

    void Draw(PetalDraws.Draw draw)
    {
        // Tested before anything is paid, so a further tap cannot buy another draw while a result
        // is still on show.
        if (Stage.Exists<PetalReveal>() || Stage.Exists<ResultCard>() || Stage.Exists<SanginResultCard>())
            return;
        // Null means the balance did not pass and nothing was paid; an empty array means that a
        // grant failed and the price was given back. Only the empty one tells the player.
        var granted = PetalDraws.TryDraw(draw);
        update_point();
        if (granted is { Length: 0 })
            Popup.NothingGiven();
        if (granted is not { Length: > 0 })
            return;
        audio_controll.btn_1();
        // Goes by the draw's card count, not by the number of items granted.
        if (draw.Cards > 1)
            PetalReveal.Open(granted);
        else if (granted[0].Item.Kind.IsSpecial())
            SanginResultCard.Open(granted[0], layer: Windows.MoneyPanel);
        else
            ResultCard.Open(granted[0], Windows.MoneyPanel);
        // The buttons were refreshed above; this also rewrites the balances shown in the window,
        // if it still stands.
        Stage.Find<event_get_gem_3_1>()?.Setting();
    }
}
