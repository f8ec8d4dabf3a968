using Lumenara.Game.Main;

namespace Lumenara.Game.UI;

/// <summary>Removes a short-lived effect. Unless it is told how long that lasts, it goes by the node's name.</summary>
public sealed partial class real_destory(float? seconds = null) : Controller
{
    /// <summary>How long a currency effect or a camera flash lasts.</summary>
    public const float Blink = 0.4f;

    const string SoldOutBanner = "con_sold_out(Clone)";

    protected override void OnStart()
    {
        if (Node.Name == SoldOutBanner)
            audio_controll.yeah();
        if ((seconds ?? LifeOf(Node.Name)) is { } life)
            After(life, Node.Destroy);
    }

    static float? LifeOf(string name) =>
        name switch
        {
            "gift_1" or "gift_2" or "gift_3" => 3,
            "sell_fire(Clone)" or SoldOutBanner => 4,
            "exp_" => Blink,
            _ => null,
        };
}
