namespace Lumenara.Game.Shows;

/// <summary>Shows the emeralds that the prize the group has just won at the awards paid.</summary>
public sealed class award_get_gem : Controller
{
    const float Lifetime = 7;

    Label gem_Text = null!;

    public int Emeralds { get; set; }

    protected override void OnStart()
    {
        gem_Text.Text = $"X{Emeralds}";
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
