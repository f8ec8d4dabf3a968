/*
 * Draws the group tab: a strip of group and slot cards above a panel on the current group's
 * contract, totals, names and records. Build makes only the empty strip and the standing node;
 * SetGroupsThumnails and SetGroupText fill them, and Refresh calls both, so Build must come first.
 * A refresh makes the content anew and keeps no reference to the nodes inside, so a changed value
 * shows only after the next one.
 */
using Lumenara.Game.App;
using Lumenara.Game.Production;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Management;

public sealed partial class GroupTab
{
    const float CardWidth = 580;
    const float CardHeight = 580;
    const long MostFansShown = 999_999_999_999_999_999;

    /// <summary>
    /// X positions of the figures on a card, picked by how many are shown: one stands at 0, two at
    /// -100 and 100, three at 0, -170 and 170. The rows end at three, matching Take(3) in
    /// IdolGroup.
    /// </summary>
    static readonly float[][] Seats =
    [
        [],
        [0],
        [-100, 100],
        [0, -170, 170],
    ];

    const float RecordHeight = 216;

    /// <summary>
    /// The order matters: BestRecord adds a record's index here to Rows.FirstRecord to find its
    /// label, so the text rows must run in the same order.
    /// </summary>
    static readonly (SalesStream Stream, int UnitRow, Sprite? Icon)[] Records =
    [
        (SalesStream.Records, Rows.Copies, Icons.Album),
        (SalesStream.Music, Rows.Times, Icons.Note),
        (SalesStream.Views, Rows.Times, Icons.Tv),
    ];

    ScrollList IdolGroup_Parent = null!;
    Node standing = null!;

    internal Node Build() =>
        new Node("group_P")
            .ControlledBy(this)
            .With(IdolGroup_Parent = Kit.Strip(1648, 664).At(0, 440), standing = new Node());

    static Node EditButton(Action tap) => Kit.IconButton(Icons.Edit, tap, Palette.Turquoise, 130);

    static Node IdolGroup(Group group)
    {
        var stars = group.MembersByFans.Take(3).ToArray();
        var frame = Kit.RankFrame(Grade.Of(group.FanAverage).Name, CardWidth - 36, 370).At(0, 87);
        // Runs backwards so that the first of MembersByFans is added last and stands in front:
        // with three, the figures go in at 170, -170 and then 0. A group without members skips the
        // loop.
        for (var i = stars.Length - 1; i >= 0; i--)
            frame.Add(Figure.Idol(stars[i].Number).Scaled(0.82f).At(Seats[stars.Length][i], -34));
        // EndingTitle is read only once there is an anniversary; with 0 years the title is -1,
        // which the line below the name turns into the dash.
        var years = group.Anniversary;
        var title = years > 0 ? group.EndingTitle : -1;
        var card = Kit.CardButton(CardWidth, CardHeight, () => SelectGroup_Btn(group)).Named($"IdolGroup/{group}");
        card.Selected = group == Groups.Current;
        return card.With(
            frame,
            Kit.Tag(
                    group.Sex == Sexes.Mixed ? "WM"
                        : group.Sex == Sexes.Male ? "M"
                        : "W",
                    Palette.Butter,
                    130
                )
                .At(-190, 224),
            years > 0 ? Kit.Tag($"{years}{Text.Row(Rows.Anniversary, years)}", Palette.Sun, 220).At(150, 224) : null,
            Kit.Name(group.Name, CardWidth - 50).Font(64).At(0, -146),
            // A group earns its title with its first anniversary; until then the line holds a dash. A long title
            // ("<Tanpa Nama di Tengah Hujan>") takes a second line rather than shrinking.
            Kit.Small(title < 0 ? "< - >" : $"<{Group.TitleName(title)}>", CardWidth - 50)
                .Verbatim()
                .SecondLineBelowReadable(110)
                .Named("GroupTitle")
                .At(0, -230)
        );
    }

    internal static string RemainingContract(int years, int months) =>
        Text.Assembled(
            () =>
            {
                // Word order depends on the language: for 2 years and 3 months the first form runs
                // remaining, 2 years, 3 months, and the second 3 months, 2 years, remaining.
                var (left, year, month) = (Text.Row(Rows.Remaining), Text.Row(Rows.Year), Text.Row(Rows.Months));
                return Language.CountsInMyriads
                    ? $"{left} {years}{year} {months}{month}"
                    : $"{months}{month} {years}{year}  {left}";
            },
            Rows.ContractLeft,
            years,
            months
        );

    /// <summary>
    /// No space is put between figure and unit, so any gap has to come from the unit's text row.
    /// </summary>
    static string Counted(long amount, int unitRow) => Numbers.Grouped(amount) + Text.Row(unitRow, amount);

    /// <summary>The members' fans together; past the largest count the card has room for, that count and a plus.</summary>
    internal static string TotalFans(Group group) =>
        group.TotalFans > MostFansShown
            ? $"{Numbers.Grouped(MostFansShown)}+ {Text.Row(Rows.PeopleCount).Trim()}"
            : StatSheet.Fans(group.TotalFans);

    static Node BestRecord((SalesStream Stream, int UnitRow, Sprite? Icon) record, int index)
    {
        // The best figure goes to its formatted text and back, so whatever Format leaves out is
        // missing from the tile too, and is then capped at eighteen nines. The test for the dash
        // uses best itself, so a record of 0 shows "-".
        var best = AlbumAccount.Best(Groups.Current, record.Stream);
        var shown = Math.Min(Stats.Parse(Numbers.Format(best)), 999_999_999_999_999_999);
        // A long record's name takes a second line over its figure rather than shrinking ("Streaming terbanyak"); the
        // words keep a margin inside the tile, for Thai marks above the line and a long name's end.
        return Kit.Card(532, RecordHeight)
            .Named("best_record")
            .With(
                Kit.Icon(record.Icon, 120).At(-186, 0),
                Kit.Small(Text.Row(Rows.FirstRecord + index), 340).SecondLineBelowReadable(104).LeftAt(-110, 32),
                Kit.Body(best > 0 ? Counted(shown, record.UnitRow) : "-", 340).LeftAt(-110, -56)
            );
    }

    void SetGroupsThumnails()
    {
        // With 2 groups in 4 slots, Fill adds IdolGroupEmpty2 and IdolGroupEmpty3 after the group
        // cards, and a card for sale while Slots is below Most.
        SlotCards.Fill(
            IdolGroup_Parent,
            Groups.All.Select(IdolGroup),
            (Groups.Count, Groups.Slots, Groups.Most),
            new(
                CardWidth,
                CardHeight,
                Text.Row(Rows.MakeGroup),
                MakeGroup_Btn,
                "IdolGroupEmpty",
                Groups.SlotPrice,
                BuyOrNowGroupPlus,
                "IdolGroupPlus"
            )
        );
    }

    void SetGroupText(Group group)
    {
        // The share fills the time bar, while years and months go into the text above it.
        var (share, years, months) = Group.ContractLeft(group.ContractYear, group.Month);
        // The badge is graded by StoreFanAverage, the frame on the group's card by FanAverage.
        var rank = Grade.Of(group.StoreFanAverage());
        var sales = group.RecordsSold;
        // Clearing first keeps a refresh from stacking a second set of cards on the old one.
        standing.DestroyChildren();
        standing.With(
            Kit.Card(1648, 250)
                .Named("Contract")
                .At(0, -40)
                .With(
                    Kit.Name(group.Name, 520).Named("NowGroupName_t").At(-530, 0),
                    EditButton(ChangeGroupName_Panel_3).At(-190, 0),
                    Kit.Body(Text.Row(Rows.Contract), 330).LeftAt(-70, 56),
                    Kit.Small(RemainingContract(years, months), 500).RightAt(780, 56),
                    Kit.Bar(Palette.Leaf, 850, 64, share).Named("Timebar").At(355, -46)
                ),
            // The totals at the rows' own size, so that none reads below the look's smallest letters.
            Kit.Card(1648, 364)
                .At(0, -367)
                .With(
                    Kit.GradeBadge(rank.Name, 210).Named("Rank_img").At(-660, 48),
                    Kit.Small(Text.Of(Interface.GroupRank), 290).SecondLineBelowReadable(104).At(-660, -112),
                    Kit.Row(Text.Row(Rows.TotalFans), TotalFans(group), 1272, Icons.Fans).At(150, 116),
                    Kit.Row(Text.Row(Rows.Profit), Amounts.GroupProfit(group.TotalProfit), 1272, Icons.Money)
                        .At(150, 0),
                    Kit.Row(Text.Row(Rows.AlbumSales), Counted(sales, Rows.Copies), 1272, Icons.Disc).At(150, -116)
                ),
            Setting(
                    Icons.Heart,
                    Rows.FanClub,
                    group.FanClubName is { Length: > 0 } club ? club : "-",
                    ChangeFanClubName_Panel_3
                )
                .At(-216, -668),
            Setting(
                    Icons.Bulb,
                    Rows.LightStick,
                    Text.Of(group.HasDesignedStick ? "company.ownDesign" : "company.readyMade"),
                    LightStickBtn
                )
                .At(-216, -882),
            Kit.Portrait(410, 410, Palette.Grape)
                .At(619, -775)
                .With(LightStick.Of(group)?.Scaled(1.5f).At(0, -110).Bobbing()),
            Grid.Row(26).At(0, -1112).With(Records.Select(BestRecord)),
            Kit.DangerButton(Text.Row(Rows.DisbandGroup), Expulsion_Notice).At(0, -1364)
        );
    }

    /// <summary>
    /// The value is shown as it comes, so the caller supplies the "-" for a fan club without a
    /// name.
    /// </summary>
    static Node Setting(Sprite? icon, int row, string value, Action edit) =>
        Kit.Card(1216, 196)
            .With(
                Kit.Icon(icon, 130).At(-510, 0),
                Kit.Small(Text.Row(row), 820).LeftAt(-410, 42),
                Kit.Name(value, 820).Font(62).LeftAt(-410, -34),
                EditButton(edit).At(516, 6)
            );
}
