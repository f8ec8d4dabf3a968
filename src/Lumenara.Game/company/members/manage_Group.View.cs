/*
 * Draws the members page: the group's name, a strip of member cards and, below it, the details of
 * the selected member. Build creates the holders and must run first. SetCharacterBoxes then fills
 * the name and the strip, while SetData rebuilds the details out of Profile, Fans, Roles, Career
 * and SetSNS. These sections are made from the member's and the group's present values, so a later
 * change shows only when they are built again.
 */
using Lumenara.Game.Incidents;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Management;

public sealed partial class manage_Group
{
    const float Wide = 1540;
    /// <summary>
    /// Two halves and the gap of 24 that the grids leave between them fill one wide card: 758 + 24
    /// + 758 = 1540.
    /// </summary>
    const float Half = 758;
    const float SocialCardHeight = 270;

    Label GroupName = null!;
    ScrollList MemberScroll = null!;
    ScrollList details = null!;

    internal Node Build() =>
        new Node("idol_P")
            .ControlledBy(this)
            .With(
                GroupName = Kit.Name("", 1400).Named("GroupName").At(0, 736),
                MemberScroll = Kit.Strip(1648, 474).At(0, 440),
                details = Kit.List(1648, 1630).At(0, -630)
            );

    /// <summary>
    /// The bar takes a share of the whole, so 40 of 100 fills 0.4 of it. A most of zero gives an
    /// empty bar and avoids the division. The value isn't capped here; a caller whose value can
    /// pass most has to cap it, as Profile does for Hp.
    /// </summary>
    static Node Meter(Sprite? icon, string name, SKColor color, float value, float most, string text) =>
        new Node()
            .Sized(900, 84)
            .With(
                Kit.Icon(icon, 84).At(-410, 0),
                // Room for "Friendship" at full size, and "Keakraban" at the readable one.
                Kit.Small(name, 270).LeftAt(-350, 0),
                Kit.Bar(color, 510, 60, most > 0 ? value / most : 0).At(190, 0).With(Kit.Outlined(text, 450, 48))
            );

    // Two long traits or posts side by side take a second line beside the button, parted between words and at the
    // readable size, rather than run under it or shrink ("Center & Dançarino principal", "センター & メインダンサー").
    static Node Choice(int row, string value, Node button) =>
        Kit.Card(Half, 180)
            .With(
                Kit.Small(Text.Row(row), 540).LeftAt(-340, 46),
                Kit.Body(value, 540, 56).MarkedNameBelowReadable(104).LeftAt(-340, -36),
                button.At(286, 4)
            );

    /// <summary>
    /// An unusable button keeps its place but is disabled, so the cards in Roles look alike for a
    /// soloist and a group.
    /// </summary>
    static Node EditButton(Action tap, bool usable = true) =>
        Kit.IconButton(Icons.Edit, tap, Palette.Turquoise, 120).Disabled(!usable);

    /// <summary>
    /// The node's name joins the network's number and the idol, which tells the cards of different
    /// networks apart.
    /// </summary>
    static Node SNS_obj(SocialAccount account) =>
        Kit.Card(Half, SocialCardHeight)
            .Named($"SNS/{(int)account.Kind}/{account.Idol}")
            .With(
                Kit.Icon(SocialTexts.Icon(account.Kind), 130).At(-290, 62),
                Kit.Body(SocialTexts.Network(account.Kind), 320).LeftAt(-200, 62),
                Kit.Tag(SocialTexts.Level(account.Level), Palette.Butter, 220).At(240, 62),
                Kit.Paragraph(SocialTexts.Promise(account), Half - 50, 140, 48).At(0, -62)
            );

    /// <summary>
    /// Fills the strip from the group it is given. The three counts go in the order members, slots,
    /// most members. Mind the two similar handlers: the cards of free slots take BtnClick, while
    /// those made by Idol_Member take Btn_Click.
    /// </summary>
    void SetCharacterBoxes(Group group)
    {
        GroupName.Text = group.Name;
        SlotCards.Fill(
            MemberScroll,
            group.Members.Select(Idol_Member),
            (group.MemberCount, group.MemberSlots, Group.MostMembers),
            new(
                IdolCard.Width,
                IdolCard.Height,
                Text.Of(Screens.Company.AddMember),
                BtnClick,
                "IdolMember_empty_",
                group.SlotPrice,
                BuyOrNot_Plus_Member,
                "Plus_member"
            )
        );
    }

    Node Idol_Member(Idol member, int slot)
    {
        var card = new IdolCard(member, member.StageName, Btn_Click);
        card.Button.Selected = member == selected;
        // The star needs at least two members, since being the centre says nothing about someone
        // who is alone. Profile follows the same rule, so change both together.
        if (Groups.Current is { MemberCount: > 1 } group && group.Centre == member)
            card.Mark(Icons.Star, "centerImg");
        return card.Button.Named($"Idol_Member/{slot}");
    }

    void SetData()
    {
        // The whole list is replaced below, so the scroll position is taken first and put back
        // last. Otherwise a redraw after a tap far down the page could lose the player's place.
        var offset = details.View.Offset;
        // With nobody selected the list is emptied, and the sections, which all read Member,
        // aren't built.
        details.Show(
            selected == null
                ? []
                :
                [
                    Profile(),
                    Fans(),
                    new Grid(3, 20).With(StatSheet.Abilities(Member.Get, 500, 180, capped: true)),
                    new Grid(2, 24, 20).With(StatSheet.Concepts(Member.Get, Half, 170)),
                    Roles(),
                    Career(),
                    Kit.DangerButton(Text.Of(Screens.Company.RemoveMember), Expulsion_Notice, 620, 150),
                    SetSNS(),
                ]
        );
        details.View.Offset = offset;
    }

    Node Profile()
    {
        // Hp is capped at the member's maximum for display only: a stored 120 with a maximum of
        // 100 fills the bar exactly and reads "100.0/100". The member's own value stays as it is.
        var (group, hp) = (Groups.Current, Math.Min(Member.Hp, Member.MaxHp));
        // The badges around the figure are independent of each other: the leader's tag, the
        // centre's star and the icon of a position above 0 can all appear at once. A null stands
        // for a badge that doesn't apply.
        return Kit.Card(Wide, 860)
            .Named("Profile")
            .With(
                Kit.RankFrame(Member.Rank.Name, 540, 640)
                    .At(-470, 84)
                    .With(
                        Figure.Idol(Member.Number).Scaled(1.1f).At(0, -50),
                        group.Leader == Member
                            ? Kit.Tag(Text.Row(Rows.Leader), Palette.Sun, 230).Named("Idol_Title/0").At(0, 262)
                            : null,
                        group.MemberCount > 1 && group.Centre == Member
                            ? Kit.Icon(Icons.Star, 100).Named("PositionIconcenter").At(-204, 256)
                            : null,
                        Member.Position > 0
                            ? Kit.Icon(Positions.Icon(Member.Position), 100).Named("PositionIcon").At(204, 256)
                            : null
                    ),
                Kit.Small(Text.Row(Rows.StageName), 600).LeftAt(-160, 376),
                Kit.Name(Member.StageName, 720).Font(84).Named("stagename_t").LeftAt(-160, 296),
                EditButton(ChangeStageName_Panel_1).At(670, 326),
                Fact(Rows.Name, Member.Name, -160, 380),
                Fact(Rows.Age, Numbers.Grouped(Member.Age), 240, 150),
                // Ends inside the plate, as the edit button does ("Perempuan" ran to its edge).
                Fact(Rows.Gender, StatSheet.SexOf(Member), 400, 340, Icons.OfSex(Member.Sex)),
                Grid.Column(22)
                    .At(290, -50)
                    .With(
                        Meter(
                            Icons.Passion,
                            Text.Row(Rows.Passion),
                            Palette.Orange,
                            Member.Passion,
                            Idol.FullPassion,
                            $"{Numbers.Format(Member.Passion)}/100"
                        ),
                        Meter(
                            Icons.Hp,
                            Text.Of(Screens.Company.Hp),
                            Palette.Leaf,
                            hp,
                            Member.MaxHp,
                            FormattableString.Invariant($"{hp:N1}/{Member.MaxHp}")
                        ),
                        Meter(
                            Icons.Heart,
                            Text.Of(Screens.Company.Friendship),
                            Palette.Pink,
                            Member.Friendship,
                            100,
                            ""
                        )
                    ),
                Kit.Paragraph(Biography(Member), Wide - 80, 190, 50).Named("Info_t").At(0, -322)
            );
    }

    /// <summary>A fact of the profile under its label; the name and the sex take the most room ("Jenis kelamin").</summary>
    static Node Fact(int label, string value, float left, float width, Sprite? icon = null)
    {
        // An icon takes 64 from the left of the value, and the value's width shrinks by as much so
        // that its right edge stays put: a width of 340 leaves 276 for the text.
        var indent = icon == null ? 0 : 64;
        return new Node().With(
            Kit.Small(Text.Row(label), width).LeftAt(left, 215),
            icon == null ? null : Kit.Icon(icon, 60).At(left + 30, 150),
            Kit.Body(value, width - indent, 56).LeftAt(left + indent, 150)
        );
    }

    internal static string Biography(Idol member)
    {
        // A birth month of 0 means that the birthday isn't known, and both month and day become
        // "?". Otherwise the day is whatever follows the last slash of Birthday, so "3/14" gives
        // "14".
        var (month, day) =
            member.BirthMonth == 0 ? ("?", "?") : ($"{member.BirthMonth}", member.Birthday.Split('/')[^1]);
        return Text.Of(
            Screens.Company.Biography,
            member.Name,
            month,
            day,
            member.Hometown,
            member.Hobby,
            member.Speciality
        );
    }

    Node Fans()
    {
        // A longer label ("Penggemar") takes its room, and the count moves right by as much.
        var label = Kit.Small(Text.Row(Rows.Fans), 220);
        // What the label lacks beyond its 220 is taken from the count. With 60 lacking, the label
        // grows to 280 and the count starts at -290 with a width of 500, so it still ends at 210
        // and stays clear of the rank label.
        var extra = label.WidthLacking(24);
        return Kit.Card(Wide, 190)
            .With(
                Kit.Icon(Icons.Fans, 130).At(-680, 0),
                label.Sized(220 + extra, 0).Named("fan_text").LeftAt(-590, 36),
                Kit.Body(StatSheet.Fans(Member.ShownFans), 560 - extra, 64).Named("Fan_t").LeftAt(-350 + extra, 36),
                Kit.Small(
                        Text.Of(Screens.Company.NextRank, StatSheet.Fans(Grade.MissingToNextLetter(Member.ShownFans))),
                        760
                    )
                    .Named("RemainFan_t")
                    .LeftAt(-590, -42),
                Kit.Small(
                        Language.JoinsPieces
                            ? $"{StatSheet.NameOf(Stat.Fan)} {Text.Row(Rows.Rank)}"
                            : Text.Of(Screens.Company.FanRank),
                        // "Rango de fans" beside the badge, at the readable size; "Tingkat penggemar" on two lines.
                        370
                    )
                    .SecondLineBelowReadable(150)
                    .RightAt(570, 0),
                Kit.GradeBadge(Member.Rank.Name, 160).Named("Rank_img").At(666, 0)
            );
    }

    /// <summary>
    /// Builds the four cards for role, leadership, position and traits. A soloist can change only
    /// the traits: the leader switch and the position button are disabled, and the position card
    /// repeats the role.
    /// </summary>
    Node Roles()
    {
        var group = Groups.Current;
        var alone = group.MemberCount == 1;
        // The order of the tests matters. A sole member would be both youngest and oldest, so
        // being alone is tested first; a member who is neither gets "-".
        var role =
            alone ? Text.Row(Rows.Soloist)
            : group.Youngest == Member ? Text.Row(Rows.Youngest)
            : group.Oldest == Member ? Text.Row(Rows.Oldest)
            : "-";
        // Decides the card's text, icon and colour together, so they can't disagree. Leader_Btn
        // takes the tap in both states.
        var leads = group.Leader == Member;
        return new Grid(2, 24, 20).With(
            Choice(Rows.Role, role, Kit.Icon(Icons.Person, 120)),
            Choice(
                Rows.MakeLeader,
                leads ? Text.Row(Rows.Leader) : "-",
                Kit.IconButton(
                        leads ? Icons.Check : Icons.Crown,
                        Leader_Btn,
                        leads ? Palette.Sun : Palette.Turquoise,
                        120
                    )
                    .AsSwitch()
                    .Disabled(alone)
            ),
            Choice(
                Rows.Position,
                alone ? role : Positions.Describe(Member, group),
                EditButton(OpenPositionWindow_Btn, !alone)
            ),
            Choice(Rows.Traits, Character_controll.Describe(Member), EditButton(OpenCharacterWindow_Btn))
        );
    }

    Node Career()
    {
        var (show, wins) = (Text.Row(Rows.SurvivalShow), Member.MaskWins);
        // BestResult gives null for a member without a result; the pattern then fails and the line
        // says so in place of a season and a rank.
        var survival = SurvivalShow.BestResult(Member) is var (season, rank)
            ? $"{show} SEASON {season}  :  {Text.Place(rank)}"
            : $"{show}  :  {Text.Row(Rows.NoResult)}";
        // No wins has a wording of its own, so the title of mask king never stands beside a zero.
        var mask = wins == 0 ? Text.Row(Rows.NoMaskWins) : $"{Text.Row(Rows.MaskKing)} {Text.Times(wins)}";
        return Kit.Card(Wide, 190, Palette.Lilac)
            .With(
                Kit.Icon(Icons.Tv, 130).At(-680, 0),
                Kit.Body(Text.Row(Rows.Career), 330).LeftAt(-590, 0),
                Kit.Body(survival, 970, 52).LeftAt(-220, 38),
                Kit.Body($"{Text.Row(Rows.MaskContest)}  :  {mask}", 970, 52).LeftAt(-220, -38)
            );
    }

    Node SetSNS()
    {
        var accounts = SocialAccount.Held(Member);
        var offer = Kit.CardButton(Half, SocialCardHeight, Btn_nonSNS, Palette.Mint)
            .Named("non")
            .With(
                Kit.Icon(Icons.Phone, 170).At(-240, 0),
                Kit.Body(Text.Of(Screens.Company.NewAccount), 480).At(100, 0)
            );
        // The offer of a new account comes after the held ones, so it fills the next free cell:
        // with two accounts it is the third. With four, Take(4) below cuts it off.
        Node[] cells = [.. accounts.Select(SNS_obj), offer];
        // The cells fill two columns row by row: i % 2 picks the column and i / 2 the row. Rows
        // lie 270 + 15 = 285 apart, so the fourth cell, i = 3, stands at x = 391 and y = 75 - 285
        // = -210. A third row would need a taller node than 720 and a higher limit in Take.
        return new Node("_4_list")
            .Sized(Wide, 720)
            .With(
                Kit.Heading(Text.Row(Rows.SocialMedia)).At(-520, 290),
                Kit.Button(Text.Row(Rows.LevelUp), Btn_SNSLv_UP, Palette.Sun, 420, 130).At(556, 294)
            )
            .With(
                cells
                    .Take(4)
                    .Select((cell, i) => cell.At(i % 2 == 0 ? -391 : 391, 75 - (SocialCardHeight + 15) * (i / 2)))
            );
    }
}
