namespace Lumenara.Game.Production;

/// <summary>A sale that fans walk up to.</summary>
public interface IFanSale
{
    /// <summary>The sprite of what is sold, held by its origin.</summary>
    string Item { get; }

    /// <summary>How fast the fans walk, in world units a second.</summary>
    float Pace { get; }

    /// <summary>Serves a fan at the counter and gives the amount bought; null when the sale is closed.</summary>
    long? Sell(bool onFire);
}

/// <summary>
/// A shop on two floors. Fans walk leftwards along the street to its door, then rightwards upstairs to the counter.
/// They walk only while shown, so a folded strip makes the lanes transparent in place of hiding them.
/// </summary>
public sealed class BuyerLanes : Mask
{
    public const float FigureScale = 0.5f;

    const float StreetY = -264;
    const float UpstairsY = 18;

    readonly Node Down_fan_f = new Node("Down_fan_f").At(0, StreetY);
    readonly Node Up_fan_f = new Node("Up_fan_f").At(0, UpstairsY);
    readonly Figure sell_man = Figure.Teacher("vera", 1).Named("sell_man").Scaled(FigureScale);

    /// <param name="shop">The backdrop, 1816 x 560, with its doors at the left.</param>
    /// <param name="counter">Where the buyers pay, upstairs at the right.</param>
    public BuyerLanes(IFanSale sale, Node shop, string counter = "album/counter")
        : base(40)
    {
        Sale = sale;
        this.Sized(1816, 560)
            .With(
                shop,
                sell_man.StandingAt(730, UpstairsY + 16).Play(Motions.Wave),
                new Image(counter).OnOrigin().At(700, UpstairsY - 4),
                Up_fan_f,
                Down_fan_f
            );
    }

    public IFanSale Sale { get; }

    /// <summary>Another fan of the current group sets out.</summary>
    public void fan_drop_2() => Templates.Spawn<sell_motion_controll_2>(Down_fan_f, walker => walker.Lanes = this);

    /// <summary>A fan has come up the stairs.</summary>
    internal void fan_drop(Look look) =>
        Templates.Spawn<sell_motion_controll>(Up_fan_f, buyer => (buyer.Lanes, buyer.Look) = (this, look));

    internal void Thank() => sell_man.Play(Motions.Bow);

    internal void Beckon() => sell_man.Play(Motions.Wave);
}
