namespace Lumenara.Game;

/// <summary>A member's card in the line-up, framed by the rank of his or her fans.</summary>
public sealed class concert_member : Controller
{
    CardButton card = null!;
    RankFrame frame = null!;
    Label Name_t = null!;
    Node Check = null!;
    Action<Idol>? tapped;

    public Idol Member { get; private set; } = new(0);

    public bool Chosen
    {
        set => card.Selected = Check.Active = value;
    }

    public static concert_member Spawn(Node parent, int slot, Idol member, Action<Idol> tapped)
    {
        var card = Templates.Spawn<concert_member>(parent, card => (card.Member, card.tapped) = (member, tapped));
        card.Node.Name = $"Idol/{slot}/{member}";
        return card;
    }

    public void CheckIdol() => tapped?.Invoke(Member);

    protected override void OnStart()
    {
        Name_t.Text = Member.StageName;
        frame.Rank = FanTier.Rank(Member.ShownFans).ToString();
        frame.Add(Figure.Idol(Member).Scaled(0.62f).At(0, -10));
    }

    [Template("Prefab/CONCERT/Concert_member")]
    Node Build() =>
        card = Kit.CardButton(293, 410, CheckIdol)
            .With(
                frame = Kit.RankFrame("F", 257, 310).At(0, 32),
                Name_t = Kit.Name("", 260).Font(52).At(0, -160),
                Check = Kit.Icon(Icons.Check, 110).Named("Check").At(96, 150).Hidden()
            );
}
