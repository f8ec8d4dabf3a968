/*
 * Builds the dressing screen's node tree and redraws the members on their cards. Build fills the
 * card, label and wardrobe fields, so it has to run before OnStart, which writes the grades into
 * them. A tap on a card selects a member, a tap in the wardrobe reaches Dress, and SetData then
 * refreshes the labels and calls ShowMember for each member.
 */
using Lumenara.Game.Dressing;

namespace Lumenara.Game.Survival;

public sealed partial class pdu_dressroom
{
    const float MemberY = 1040;

    readonly CardButton[] spot_light = new CardButton[DressRoomScore.Members];
    readonly Node[] memberPlaces = new Node[DressRoomScore.Members];
    readonly Label[] memberScores = new Label[DressRoomScore.Members];
    /// <summary>
    /// Filled by position in ConceptPoints.All, as is gradeLabels, so the four slots must cover the
    /// concepts listed there.
    /// </summary>
    readonly Label[] totalLabels = new Label[4];
    readonly Label[] gradeLabels = new Label[4];

    SurvivalWardrobe wardrobe = null!;
    Label teamScore = null!;
    TalkBox talk_box = null!;

    [Template("Prefab/pdu_dressroom")]
    Node Build()
    {
        var root = Kit.Backdrop(Palette.Rose)
            .With(
                Kit.Panel(1840, 1150, Palette.Cream).At(0, 855),
                wardrobe = new SurvivalWardrobe(
                    SurvivalShow.IsMensSeason ? Sexes.Male : Sexes.Female,
                    1680,
                    1120,
                    IsWorn,
                    Dress
                ).At(0, -320),
                Kit.SecondaryButton(WardrobeRows.Caption(Rows.Reset), Btn_Reset, 560, 170)
                    .Named("Btn_Reset")
                    .At(-420, -990),
                Kit.PrimaryButton(Text.Row(Rows.Done), Btn_Done, 560, 170).Named("Btn_Done").At(420, -990),
                talk_box = new TalkBox().At(0, -1320)
            );
        Action[] choose = [Btn_idol_0, Btn_idol_1, Btn_idol_2];
        for (var member = 0; member < DressRoomScore.Members; member++)
        {
            // Centres the row on the second card: members 0, 1 and 2 stand at -560, 0 and 560,
            // which leaves 20 between cards 540 wide.
            var x = (member - 1) * 560;
            var card = spot_light[member] = root.Add(
                Kit.CardButton(540, 680, choose[member]).Named($"Btn_idol_{member}").At(x, MemberY)
            );
            // ShowMember destroys whatever this mask holds on each refresh, so lasting nodes
            // belong on the card itself.
            memberPlaces[member] = card.Add(new Mask(30).Sized(510, 580).At(0, 40));
            memberScores[member] = card.Add(Kit.Tag("0", Palette.Lemon, 300).At(0, -295)).Label;
        }
        foreach (var (index, concept) in ConceptPoints.All.Index())
        {
            var x = -690 + index * 460;
            var chip = root.Add(
                Kit.Chip(Icons.Of(concept), "0", 420).Named($"total_{concept.ToString().ToLowerInvariant()}").At(x, 590)
            );
            totalLabels[index] = chip.Label;
            gradeLabels[index] = root.Add(
                Kit.Tag("", Palette.White, 200).Named($"grade_{index}").At(x + 110, 460)
            ).Label;
            // Pairs stat and concept by position; the order matches the levels OnStart passes to
            // DressRoomScore.
            root.Add(
                Kit.Icon(Icons.Of(new[] { Stat.Sing, Stat.Dance, Stat.Write, Stat.Comp }[index]), 90).At(x - 90, 460)
            );
        }
        root.Add(Kit.Chip(Icons.Trophy, "0", 520).At(0, 1450) is var total ? total : null);
        // Takes the label from the last child, so nothing may be added to root between the trophy
        // chip and this line.
        teamScore = ((Captioned)root.Children[^1]).Label;
        return root;
    }

    /// <summary>A member's name across the foot of her card, as wide as the card lets a long one be.</summary>
    static Pill NameTag(string name)
    {
        var tag = Kit.Tag(name, Palette.White, 360);
        tag.Label.Verbatim().KatakanaKeptReadable();
        return tag.GrownToWords(490);
    }

    /// <summary>
    /// The wardrobe is created before OnStart sets score, hence the null test. An item counts as
    /// worn when any member has it on, not just the selected one.
    /// </summary>
    bool IsWorn(Item item) =>
        score is not null && Enumerable.Range(0, DressRoomScore.Members).Any(m => score.Worn(m, item.Kind) == item);

    void ShowMember(int member)
    {
        foreach (var old in memberPlaces[member].Children.ToList())
            old.Destroy();
        var contestant = score.Team[member];
        var look = SeasonLook.FigureOf(contestant, mens).Look;
        if (score.Worn(member, Catalogue.Clo) is { } clothes)
            look = look.WithClothes(clothes.Id);
        // Clothes change only when some are worn, but both special slots are overwritten each
        // time, so an item taken off does not linger.
        look = look with
        {
            SpecialHair = score.Worn(member, Catalogue.SpHair)?.Id ?? "",
            SpecialClothes = score.Worn(member, Catalogue.SpClo)?.Id ?? "",
        };
        memberPlaces[member].Add(new Figure(look).Scaled(1.05f).StandingAt(0, -250));
        memberPlaces[member].Add(NameTag(SeasonLook.NameOf(contestant)).At(0, -225));
    }
}
