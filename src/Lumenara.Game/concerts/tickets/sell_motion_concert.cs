/*
 * Walks one fan past the box office and settles the order at the counter. The base class moves the
 * node, calls OnCounterReached once and destroys the fan some seconds later. Whether the fan has a
 * flame is drawn at the start, kept in fire.Active and passed to BoxOffice.Take with the order.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Concerts;

/// <summary>A fan who passes the box office. Every other one pre-orders (<see cref="BoxOffice"/>).</summary>
public sealed class sell_motion_concert : SaleWalker
{
    public const float StartLine = -2813;
    public const float Counter = 2566;

    Figure figure = null!;
    Node fire = null!;

    protected override float CounterLine => Counter;

    protected override void OnStart()
    {
        // Starts the base's repeating check of the counter line; without it the fan would never
        // order.
        base.OnStart();
        fire.Active = BoxOffice.DrawFire();
        if (fire.Active)
            Templates.Spawn("Prefab/sell_fire", Node).At(0, 258);
    }

    protected override void OnCounterReached()
    {
        // No order means the fan simply walks on. An order is taken before the strip is looked at,
        // so it counts while the strip is folded too.
        if (BoxOffice.Take(concert_sell.test_total_rank, fire.Active) is not { } order)
            return;
        figure.Face(Facing.Front).Play(Motions.Cheer).Hold(LightStick.Of(Groups.Current) ?? LightStick.Bought("0_3"));
        fire.Bump();
        if (Node.Above<concert_sell>() is not { } sale)
            return;
        sale.money_text();
        if (!sale.IsExpanded)
            return;
        audio_controll.cha_ching();
        // Shown on the strip's node, not the fan's, which lies in a shrunken and masked lane;
        // hence the conversion of the position.
        Effects.Gain(
            sale.Node,
            sale.Node.FromCanvas(Node.CanvasPosition) + new Vector2(0, 170),
            "+" + Amounts.Price(order)
        );
    }

    [Template("Prefab/sell_motion_concert")]
    Node Build()
    {
        var sex = Groups.Current.Sex;
        var look = Look.RandomFan(sex);
        // Boy groups reach their fans from space one venue earlier.
        var fromSpace = concert_controll.avenu_check >= (sex == Sexes.Male ? 19 : 20);
        figure = new Figure(fromSpace ? fan_controll.FromSpace(look) : look).Walk(Facing.Right);
        return new Node().With(
            fire = new Image("concert/fire").Named("fire").Scaled(3).At(0, 40).Pulsing(0.1f, 0.4f).Hidden(),
            figure
        );
    }
}
