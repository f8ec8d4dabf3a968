/*
 * Builds the unit tab's rows and the window in which a unit's idols are ticked. Building only lays
 * out nodes and keeps handles to the parts that change; RefreshUnit, PickUnit and OpenIdolPick
 * later write through those handles, so rows and window must be built before any of them runs.
 * Buttons reach the public click methods through two switches that choose a handler by unit.
 */
namespace Lumenara.Game.Concerts;

public sealed partial class allcon_2
{
    /// <summary>
    /// The cell size given to the list equals the size allcon_idol gives its card button, 300 by
    /// 440; change both together.
    /// </summary>
    const float CardWidth = 300;
    const float CardHeight = 440;

    /// <summary>
    /// Indexed by the unit's enum value; an entry is null until UnitCardOf has built that row.
    /// </summary>
    readonly UnitCard[] unitCards = new UnitCard[AllStarUnits.Count];
    Window idol_select_window = null!;
    LazyList idol_select_list = null!;
    Label pickTitle = null!;

    /// <summary>A unit's card on the unit tab.</summary>
    sealed record UnitCard(RankFrame Background, Image Badge, Node Figures, Node Free, KitButton Pick);

    /// <summary>
    /// Lazy: no row exists until the sequence is enumerated, and enumerating it again builds new
    /// rows and replaces the handles in unitCards.
    /// </summary>
    IEnumerable<Node> UnitCards() => AllStarUnits.All.Select(UnitCardOf);

    Node UnitCardOf(AllStarUnit unit)
    {
        var background = Kit.RankFrame("F", RowWidth, RowHeight).Named("unit_BG");
        // Hidden until RefreshUnit finds members; it then shows the badge and hides the free
        // places.
        var badge = Kit.GradeBadge("F", 130).Named("unit_rank").At(-470, 90).Hidden();
        var figures = new Node($"unit_{(int)unit + 1}_idol").At(-110, 0);
        var pick = Kit.Button(Text.Row(Rows.Select), PickHandler(unit), Palette.Sun, 500, 150).Named("unit_select_btn");
        // Until its idols are chosen, a unit's row shows the three places it has.
        var free = new Node("free_places")
            .At(-110, 0)
            .With(FigureX[AllStarUnits.MostMembers].Select(x => FreePlace().At(x, 0)));
        unitCards[(int)unit] = new(background, badge, figures, free, pick);
        return new Node($"unit/{unit}")
            .Sized(RowWidth, RowHeight)
            .With(
                background,
                Kit.Icon(Art.Load(unit == AllStarUnit.Game ? "allstar/unit-game" : unit.PickMark()), 170).At(-680, 40),
                NameTag(unit),
                badge,
                free,
                figures,
                Kit.Button(Text.Row(Rows.Receiver), OpenHandler(unit), Palette.Turquoise, 500, 150)
                    .Named("idol_select_btn")
                    .At(505, 70),
                pick.At(505, -90)
            );
    }

    /// <summary>The unit's name under its icon, grown for the longer names ("Palco de Hip-hop") from the row's left edge.</summary>
    static Pill NameTag(AllStarUnit unit)
    {
        // The tag must take its final width before the next line reads it.
        var tag = Kit.Tag(UnitName(unit), Palette.White, 340).GrownToWords(460);
        // Half the width is added so that the left edge stays 24 inside the row: a tag 340 wide is
        // centred 194 from the row's edge.
        return tag.At(-RowWidth / 2 + 24 + tag.Width / 2, -110);
    }

    /// <summary>A place nobody takes yet: a pale silhouette on a lilac disc.</summary>
    static Node FreePlace() =>
        new Node("free_mark").With(
            new Box(Palette.Lilac.Faded(0.8f), 60).Sized(120, 120),
            Kit.Icon(Icons.Person, 96).Tinted(Palette.White.WithAlpha(200))
        );

    Action OpenHandler(AllStarUnit unit) =>
        unit switch
        {
            AllStarUnit.Dance => idol_select_btn_dance,
            AllStarUnit.Vocal => idol_select_btn_VOCAL,
            AllStarUnit.HipHop => idol_select_btn_hiphap,
            AllStarUnit.Talk => idol_select_btn_talk,
            _ => idol_select_btn_game,
        };

    /// <summary>
    /// PickUnit checks members and free stages itself, so the handler needs no condition here.
    /// </summary>
    Action PickHandler(AllStarUnit unit) =>
        unit switch
        {
            AllStarUnit.Dance => btn_dance_select,
            AllStarUnit.Vocal => btn_vocal_select,
            AllStarUnit.HipHop => btn_hiphap_select,
            AllStarUnit.Talk => btn_talk_select,
            _ => btn_game_select,
        };

    Node IdolPickWindow()
    {
        // Closing this way also accepts a unit without members, which the confirm button refuses;
        // RefreshUnit then frees its stage.
        idol_select_window = Kit.Window(Text.Row(Rows.Receiver), idol_select_exit);
        // Stays unfilled until OpenIdolPick supplies the characters, with new cards at each
        // opening.
        idol_select_list = Kit.LazyList(1608, 1890, CardWidth, CardHeight).Named("idol_select_list");
        var tag = Kit.Tag("", Palette.Lemon, 600);
        pickTitle = tag.Label;
        return idol_select_window
            .Named("idol_select_window")
            .With(
                tag.At(0, idol_select_window.Top - 200),
                Kit.Small(Text.Of(Screens.Concerts.UpToThree, AllStarUnits.MostMembers), 1400)
                    .At(0, idol_select_window.Top - 320),
                idol_select_list.At(0, -120),
                Kit.PrimaryButton(Text.Row(Rows.Select), btn_setting_on)
                    .Named("btn_setting_on")
                    .At(0, idol_select_window.FooterY)
            )
            .Hidden();
    }
}
