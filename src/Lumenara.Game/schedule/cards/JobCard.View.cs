namespace Lumenara.Game.Schedule;

public sealed partial class JobCard
{
    const float TextLeft = -440;

    /// <summary>Room for "Earned" and "Fans" at the smallest readable size, without shrinking.</summary>
    const float CaptionWidth = 190;

    /// <summary>The room between a caption wider than that and the figure after it.</summary>
    const float CaptionGap = 24;

    static readonly SKColor[] Pastels = [Palette.Rose, Palette.Ice, Palette.Butter, Palette.Mint, Palette.Lilac];

    Plate plate = null!;
    Node picture = null!;
    KitButton btn = null!;

    public Node Button => btn;

    /// <summary>The colour behind a job's icon, on its card and in its week.</summary>
    internal static SKColor ColorOf(Job job) => Pastels[job.TitleRow % Pastels.Length];

    Node Build() =>
        (plate = Kit.Card(1660, 383))
            .With(
                picture = Picture().At(-640, 0),
                Kit.Name(offer.Title, 960).LeftAt(TextLeft, 116),
                Kit.Tag(Text.Of(offer.Job.IsSolo ? "schedule.solo" : "schedule.group"), ColorOf(offer.Job), 240)
                    .At(676, 112),
                Kit.Divider(1220).At(170, 54),
                Kit.Small(Text.Row(Rows.EarnedMoney), CaptionWidth).LeftAt(TextLeft, -12),
                Kit.Amount(Icons.Money, Amounts.InFull(Pay), 760).At(140, -12),
                offer.Job.IsSolo ? FanBonus() : Experience(),
                btn = Kit.Button(Text.Row(Rows.Select), btn_choice, Palette.Leaf, 280).Named("Choose").At(676, -76)
            )
            .ControlledBy(this);

    Node Picture()
    {
        var frame = Kit.Portrait(330, 334, ColorOf(offer.Job));
        var icon = Art.Load(offer.Job.Icon);
        return SoloIdol_N is not { } idol
            ? frame.With(Kit.Icon(icon, 280))
            : frame.With(
                Figure.Head(idol).At(-20, 24),
                Kit.Icon(icon, 150).At(92, 90),
                Kit.NamePlate(idol.StageName, 300).At(0, -116)
            );
    }

    Node Experience() =>
        new Node()
            .At(0, -116)
            .With(
                Kit.Small(Text.Of(Screens.Schedule.Experience), CaptionWidth).LeftAt(TextLeft, 0),
                Kit.Amount(Icons.Exp, $"+{offer.Job.Experience}", 280).At(-100, 0),
                HpCost("schedule.hp.group")
            );

    /// <summary>
    /// A caption longer than the others ("Penggemar") takes the room it needs, and the bonus and the HP cost after it
    /// move right by as much, the cost keeping its right edge clear of the button.
    /// </summary>
    Node FanBonus()
    {
        var caption = Kit.Small(Text.Row(Rows.Fans), CaptionWidth);
        var extra = caption.WidthLacking(CaptionGap);
        return new Node()
            .At(0, -116)
            .With(
                caption.Sized(CaptionWidth + extra, 0).LeftAt(TextLeft, 0),
                Kit.Amount(Icons.Fans, $"+{JobRules.FanBonus(schedule_controll.test_tatal_rank)}%", 300)
                    .At(-90 + extra, 0),
                HpCost("schedule.hp.solo", extra)
            );
    }

    /// <summary>
    /// Whom the job tires, from the experience's amount, moved right by <paramref name="shift"/>, to the button's
    /// edge; words that would shrink there take a second line, which the card's foot has room for ("Satu anggota").
    /// </summary>
    static Node HpCost(string key, float shift = 0)
    {
        var cost = Kit.Amount(Icons.Hp, Text.Of(key), 470 - shift);
        cost.Label.SecondLineBelowReadable(120);
        return cost.At(295 + shift / 2, 0);
    }
}
