using Lumenara.Game.Main;

namespace Lumenara.Game.Concerts;

/// <summary>A fan who passes the box office. Every other one pre-orders.</summary>
public sealed class sell_motion_concert : SaleWalker
{
    public const float StartLine = -2813;
    public const float Counter = 2566;

    const int FireOdds = 30;
    const int FireFactor = 10;

    static readonly long[] OrdersByCrowdTier = [45_000, 90_000, 180_000, 360_000, 720_000, 1_080_000, 1_460_000];

    Figure figure = null!;
    Node fire = null!;

    /// <summary>The pre-order money of the running concert.</summary>
    public static long concert_sell_profit { get; set; }

    protected override float CounterLine => Counter;

    public static long DrawOrder(long fanAverage) =>
        fanAverage switch
        {
            < 0 => 0,
            < 10_000_000_000 => OrdersByCrowdTier[FanTier.Crowd(fanAverage)],
            < 1_000_000_000_000 => OrdersByCrowdTier[^1] * Rng.Between(1, 4),
            < 100_000_000_000_000 => OrdersByCrowdTier[^1] * Rng.Between(5, 9),
            _ => 3_000_000L * Rng.Between(5, 9),
        };

    protected override void OnStart()
    {
        base.OnStart();
        fire.Active = Rng.Range(0, FireOdds) == 0;
        if (fire.Active)
            Templates.Spawn("Prefab/sell_fire", Node).At(0, 258);
    }

    protected override void OnCounterReached()
    {
        if (Rng.Chance(0.5f))
            return;
        var order = DrawOrder(concert_sell.test_total_rank) * (fire.Active ? FireFactor : 1);
        concert_sell_profit = Saturating.Add(concert_sell_profit, order);
        figure.Face(Facing.Front).Play(Motions.Cheer).Hold(LightStick.Of(Groups.Current) ?? LightStick.Bought("0_3"));
        fire.Bump();
        if (Node.Above<concert_sell>() is not { } sale)
            return;
        sale.money_text();
        if (!sale.IsExpanded)
            return;
        audio_controll.cha_ching();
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
