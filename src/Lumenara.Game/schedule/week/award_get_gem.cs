/*
 * Credits the emeralds as the card starts, writes the amount into the label that Build made, and
 * destroys its node after Lifetime.
 */
namespace Lumenara.Game;

/// <summary>Pays the emeralds of the prize that the group has just won at the awards, and shows them.</summary>
public sealed class award_get_gem : Controller
{
    const float Lifetime = 7;

    Label gem_Text = null!;

    protected override void OnStart()
    {
        // Prize_N has to be set before the card starts, since it is read once here; a number
        // outside 0 to 5 pays nothing, yet the card still shows "X0".
        var emeralds = talk_box_talk_controll.Prize_N switch
        {
            >= 0 and <= 3 => 30,
            4 => 50,
            5 => 100,
            _ => 0,
        };
        Wallet.Earn(Currency.Emeralds, emeralds);
        gem_Text.Text = $"X{emeralds}";
        After(Lifetime, Node.Destroy);
    }

    [Template("Prefab/award_get_gem")]
    Node Build() =>
        new Node()
            .At(0, -1400)
            .With(
                Effects.Halo(620, Palette.Mint).At(-170, 0),
                Kit.Icon(Icons.Emerald, 260).At(-170, 0).Bobbing(),
                gem_Text = Kit.Outlined("", 420, 140).LeftAt(0, 0),
                Effects.Twinkles(800, 300)
            )
            .PoppingIn();
}
