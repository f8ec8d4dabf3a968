namespace Lumenara.Game.Concerts;

public sealed partial class Concert
{
    const float AbilityY = 912;

    /// <summary>The two counts' card, under the abilities.</summary>
    const float CountsY = 744;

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
                Kit.Patch(1720, 192).At(0, CountsY),
                spec_t = Count(Rows.Spectators, Icons.Ticket).Named("spec_t").At(0, CountsY + 46),
                Fan_t = Count(Rows.LineUpFans, Icons.Fans).Named("Fan_t").At(0, CountsY - 46),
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

    /// <summary>The name and its count share one line of the counts' card, the count ending at its right edge.</summary>
    static Captioned Count(int row, Sprite icon)
    {
        // Every group of the count is written, with the word for people after it, so a line of its own keeps the
        // largest ("9,223,372,036B 854M 775K 807 personas") at full size.
        var count = Kit.Body("-", 1240, 52).RightAt(820, 0);
        return new Captioned(count).With(
            Kit.Icon(icon, 80).At(-790, 0),
            Kit.Small(Text.Row(row), 330).LeftAt(-730, 0),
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
