/*
 * Shows the group as a grid of cards whose ticks mirror the draft. Card taps and the box for all
 * go through Change, which asks MayChoose, edits the draft, redraws the ticks from it and raises
 * Changed.
 */
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Production;

/// <summary>The member picker: a card for each member of the group, and a box that ticks them all.</summary>
sealed class ProducingIdol_controll : Node
{
    const int Columns = 5;

    readonly ProductionDraft draft;
    readonly List<produce_member> cards = [];
    readonly Toggle AllSelectBtn;

    public ProducingIdol_controll(ProductionDraft draft)
    {
        this.draft = draft;
        this.With(
            Kit.Heading(Text.Row(Rows.ChooseMembers), width: 640).At(-560, -80),
            Kit.Body(Text.Row(Rows.SelectAllTicks), 420).RightAt(740, -80),
            AllSelectBtn = Kit.CheckBox(false, SeleceAllBtn).Named("AllSelectBtn").At(820, -80),
            Kit.Well(1760, 1190).At(0, -750)
        );
        var members = Groups.Current.Members;
        for (var seat = 0; seat < Group.MostMembers; seat++)
            (seat < members.Count ? AddCard(seat, members[seat]) : Add(EmptySeat())).At(PlaceOf(seat));
    }

    public event Action? Changed;

    /// <summary>Asked before every change.</summary>
    public Func<bool> MayChoose { get; init; } = () => true;

    /// <summary>
    /// A group without members has no card, so the box stands in.
    /// </summary>
    public Node FirstCard => cards.FirstOrDefault()?.Node ?? AllSelectBtn;

    /// <summary>
    /// Seats fill rows of five: seat 0 lies at (-684, -464), and seat 7 at (0, -1036), in column 2
    /// of row 1.
    /// </summary>
    static Vector2 PlaceOf(int seat) => new((seat % Columns - 2) * 342, -464 - seat / Columns * 572);

    static Node EmptySeat() =>
        Kit.Patch(produce_member.CardWidth, produce_member.CardHeight)
            .With(Kit.Icon(Icons.FlatStar, 130).Tinted(Palette.Toast));

    Node AddCard(int seat, Idol member)
    {
        var card = Templates.Spawn<produce_member>(this, card => card.Member = member);
        card.Tapped = () => Change(() => draft.Toggle(member));
        cards.Add(card);
        return card.Node.Named($"IdolMember/{seat}/{member}");
    }

    void SeleceAllBtn(bool all) => Change(() => draft.ChooseOnly(all ? cards.Select(card => card.Member) : []));

    void Change(Action choice)
    {
        // A refused change still runs the lines below, which set the box, already flipped by the
        // tap, back to what the draft holds.
        if (MayChoose())
            choice();
        foreach (var card in cards)
            card.Chosen = draft.Members.Contains(card.Member);
        AllSelectBtn.IsOn = cards.TrueForAll(card => card.Chosen);
        Changed?.Invoke();
    }
}
