namespace Lumenara.Game.Concerts;

public sealed partial class Concert
{
    const float AbilityY = 829;

    concert_member[] cards = [];
    Label[] gradeTexts = [];
    CardButton AllSelectBtn = null!;
    Node allMark = null!;
    Captioned Fan_t = null!;
    Captioned spec_t = null!;

    public Node Build()
    {
        var strip = Kit.Strip(1460, 490, 20).Named("Idol_parent").At(-130, 275);
        cards = [.. members.Select((member, slot) => concert_member.Spawn(strip.Items, slot, member, CheckIdol))];
        gradeTexts = [.. Abilities.Select(_ => Kit.Body("-", 96, 64).At(150, 0))];
        return new Node("LineUp")
            .With(Abilities.Select(AbilityCell))
            .With(
                spec_t = Count(Rows.Spectators, Icons.Ticket).Named("spec_t").At(-436, 707),
                Fan_t = Count(Rows.LineUpFans, Icons.Fans).Named("Fan_t").At(436, 707),
                Kit.Heading(Text.Row(Rows.ChooseMembers), width: 680).At(-520, 584),
                strip,
                AllSelectBtn = Kit.CardButton(230, 470, AllBtn, Palette.Mint)
                    .At(745, 280)
                    .With(
                        Kit.Card(120, 120).At(0, 80),
                        allMark = Kit.Icon(Icons.Check, 130).At(0, 84).Hidden(),
                        Kit.Paragraph(Text.Row(Rows.SelectAllTicks), 200, 160, 56).At(0, -90)
                    )
            )
            .ControlledBy(this);
    }

    /// <summary>The name and its count share one line, the count ending at the patch's right edge.</summary>
    static Captioned Count(int row, Sprite icon)
    {
        // The names are one short word in every language ("Penonton" the longest) and say what is counted, so the
        // count is its two leading unit groups alone ("9,223Q 372T"), and the largest reads at full size.
        var count = Kit.Body("-", 470, 52).RightAt(396, 0);
        return new Captioned(count).With(
            Kit.Patch(848, 112),
            Kit.Icon(icon, 92).At(-368, 0),
            Kit.Small(Text.Row(row), 230).LeftAt(-312, 0),
            count
        );
    }

    Node AbilityCell(Stat stat, int column) =>
        Kit.Patch(412, 112)
            .At(-654 + column * 436, AbilityY)
            .With(
                Kit.Icon(Icons.Of(stat), 92).At(-150, 0),
                Kit.Small(Text.Of($"concerts.{stat}"), 190).LeftAt(-94, 0),
                gradeTexts[column]
            );
}
