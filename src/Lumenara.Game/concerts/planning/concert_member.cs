/*
 * Ties one member to a MemberCard: Spawn hands over the member and the tap callback, and a tap on
 * the card calls it with that member.
 */
namespace Lumenara.Game.Concerts;

/// <summary>A member's card in the line-up, framed by the rank of his or her fans.</summary>
public sealed class concert_member : Controller
{
    /// <summary>
    /// Set by Build, so Chosen and OnStart need the node to be built first.
    /// </summary>
    MemberCard card = null!;
    Action<Idol>? tapped;

    public Idol Member { get; private set; } = new(0);

    public bool Chosen
    {
        set => card.Ticked = value;
    }

    public static concert_member Spawn(Node parent, int slot, Idol member, Action<Idol> tapped)
    {
        var card = Templates.Spawn<concert_member>(parent, card => (card.Member, card.tapped) = (member, tapped));
        card.Node.Name = $"Idol/{slot}/{member}";
        return card;
    }

    public void CheckIdol() => tapped?.Invoke(Member);

    protected override void OnStart() => card.Show(Member);

    [Template("Prefab/CONCERT/Concert_member")]
    Node Build() => (card = new MemberCard(293, 410, CheckIdol)).Button;
}
