/*
 * Runs the placement tab, where the selected bedroom's occupants are shown and changed, along with
 * the switching to the decorating and placement tabs. Button handlers change the shared tab, room
 * and trial state, then call Redraw, which comes back to DrawPlacement while this tab is open. The
 * picking sheet works on its own list: opening copies the bedroom's occupants into it, each tap
 * edits it and redraws the cards, and confirming writes it to the group and has an open home
 * refresh before the sheet closes.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

// The placement tab: who shares each bedroom. Ticks stay unsaved until confirmed; the beds are the truth.
public sealed partial class Interior
{
    /// <summary>
    /// DrawPlacement spaces its thumbnails for this many: two stand at -330 and 330, and a third
    /// would land at 990, so a higher limit needs a new layout too.
    /// </summary>
    const int MostRoomMates = 2;

    /// <summary>
    /// Filled from the bedroom when the sheet opens and emptied when it closes, so it means
    /// something only while the sheet is up.
    /// </summary>
    readonly List<Idol> ticked = [];

    Node placement = null!;
    Node RoomMate_Obj = null!;
    Node SelectIdol_panel = null!;
    Node SelectIdol_panel_parent = null!;

    /// <summary>1 decoration, 2 placement, 3 pets.</summary>
    public int SelectInteriorPanel { get; private set; } = 1;

    /// <summary>Empties every bed of the group, from the reset button or a redeem code, and redraws who shows them.</summary>
    public static void RoommateReset()
    {
        // The group changes first, because both redraws read the beds from it; either is skipped
        // when the home or this screen is not open.
        Groups.Current.ResetRoomMates();
        IDOLHOME.Live?.SetRoomMates();
        Stage.Find<Interior>()?.Redraw();
    }

    /// <summary>
    /// The trial is only a number whose meaning depends on the category, so both are reset
    /// together.
    /// </summary>
    public void btn_deco()
    {
        audio_controll.btn_1();
        SelectInteriorPanel = 1;
        (category, trying) = (DecorCategory.Wallpaper, null);
        Redraw();
    }

    public void btn_placement()
    {
        audio_controll.btn_1();
        SelectInteriorPanel = 2;
        trying = null;
        // The living room and the bathroom have no beds, so coming from either selects bedroom 1;
        // a bedroom already selected stays.
        if (room < HomeRoomIndex.Bedroom1)
            (room, NowSelectRoom) = (HomeRoomIndex.Bedroom1, HomeRoomIndex.Bedroom1);
        Redraw();
    }

    public void RoommateResetBtn()
    {
        audio_controll.btn_1();
        RoommateReset();
    }

    public void Btn_OpenSelectIdol()
    {
        audio_controll.btn_1();
        ticked.Clear();
        // The occupants are copied into the screen's own list, so unticking someone leaves her bed
        // alone until the choice is confirmed.
        ticked.AddRange(Groups.Current.RoomMates(SelectedBedroom));
        SelectIdol_panel.Active = true;
        DrawCards();
    }

    /// <summary>A third tick is ignored; a ticked member can always be unticked.</summary>
    public void btn_SelectIdol(Idol idol)
    {
        audio_controll.btn_1();
        // Remove runs first, so a ticked member is unticked even when the list is full. With two
        // ticked, tapping one of them leaves one; tapping a third member removes nothing, finds 2
        // >= 2 and adds nothing.
        if (ticked.Remove(idol) || ticked.Count >= MostRoomMates)
        {
            DrawCards();
            return;
        }
        ticked.Add(idol);
        DrawCards();
    }

    /// <summary>Writes the ticks into the bedroom; whoever moves in leaves her old bed.</summary>
    public void btn_SelectRoomMates()
    {
        // This must come before the exit call, which empties the list; that call also plays the
        // click and redraws the tab.
        Groups.Current.SetRoomMates(SelectedBedroom, ticked);
        IDOLHOME.Live?.SetRoomMates();
        btn_exit_SelectIdol_panel();
    }

    /// <summary>Closing without confirming forgets the ticks.</summary>
    public void btn_exit_SelectIdol_panel()
    {
        audio_controll.btn_1();
        ticked.Clear();
        SelectIdol_panel.Active = false;
        Redraw();
    }

    /// <summary>
    /// The offset from bedroom 1 picks the entry: bedroom 3 gives 2. The rooms before the bedrooms
    /// give a negative offset, which is raised to 0, so they read as the first bedroom.
    /// </summary>
    int SelectedBedroom => Group.Bedrooms[Math.Max(0, room - HomeRoomIndex.Bedroom1)];

    /// <summary>
    /// Makes the fixed nodes once and leaves the two containers empty: DrawPlacement refills the
    /// thumbnails and DrawCards the member cards. Redraw needs the fields set here.
    /// </summary>
    Node BuildPlacement()
    {
        placement = new Node("placement").Hidden();
        RoomMate_Obj = new Node("RoomMate_Obj").At(0, -420);
        SelectIdol_panel_parent = new Node("SelectIdol_panel_parent").At(0, 0);
        SelectIdol_panel = new Node("SelectIdol_panel")
            .Hidden()
            .With(
                Kit.Cover(),
                // The sheet hides the window's tabs and buttons whole, which the cover holds back anyway.
                new Plate(Palette.Cream, 50, 8)
                    .Named("SelectIdol_sheet")
                    .Sized(1640, 2200)
                    .At(0, 15),
                Kit.Heading(Text.Row(Rows.Receiver), Palette.Pink, 600).Named("SelectIdolPanel_Title_t").At(0, 840),
                Kit.CloseButton(btn_exit_SelectIdol_panel).At(720, 900),
                SelectIdol_panel_parent,
                Kit.PrimaryButton(Text.Row(Rows.Select), btn_SelectRoomMates).Named("SelectIdolPanel_Btn").At(0, -820)
            );
        return placement.With(
            BuildSupports(),
            new Plate(Palette.Lilac, 40, 6).Sized(ListWidth, 1040).At(0, -560),
            Kit.Heading(Text.Row(Rows.RoomMatesWord), Palette.Violet, 520).GrownToWords(900).At(0, -100),
            RoomMate_Obj,
            Kit.PrimaryButton(Text.Of(Screens.Home.Choose), Btn_OpenSelectIdol, 620)
                .Named("Btn_OpenSelectIdol")
                .At(-340, -950),
            Kit.SecondaryButton(Text.Of(Screens.Home.Reset), RoommateResetBtn, 460)
                .Named("RoommateResetBtn")
                .At(380, -950),
            SelectIdol_panel
        );
    }

    void DrawPlacement()
    {
        DrawSupports();
        // Emptied before refilling, or each redraw would pile new thumbnails on the old ones.
        RoomMate_Obj.DestroyChildren();
        var mates = Groups.Current.RoomMates(SelectedBedroom);
        if (mates.Length == 0)
            RoomMate_Obj.Add(Kit.Body(Text.Of(Screens.Home.NoRoomMates), 1300, 60).Named("Empty"));
        // A single room-mate stands in the middle; two stand at -330 + 660 * 0 = -330 and -330 +
        // 660 * 1 = 330.
        foreach (var (i, mate) in mates.Index())
            RoomMate_Obj.Add(
                new Node($"RoomMate_Thumnail_{i}")
                    .At(mates.Length == 1 ? 0 : -330 + 660 * i, 0)
                    .With(
                        Kit.Portrait(420, 420, Palette.Rose)
                            .With(
                                Figure
                                    .Head(Look.Of(mate.Number) with { AnimatedHair = IDOLHOME.ThumbnailAnimatedHair })
                                    .Scaled(0.9f)
                                    .At(0, -40)
                            ),
                        Kit.NamePlate(mate.StageName, 400).Named("RoomMate_Thumnail_NameT").At(0, -250)
                    )
            );
    }

    /// <summary>
    /// The tick comes from the unsaved list but the bedroom label from the saved beds, so a card
    /// can carry a tick while still naming the bedroom its member would leave.
    /// </summary>
    void DrawCards()
    {
        SelectIdol_panel_parent.DestroyChildren();
        var group = Groups.Current;
        foreach (var (i, member) in group.Members.Index())
        {
            // Yields 0 when no bedroom holds her, which the label below relies on to mean no bed.
            var home = Group.Bedrooms.FirstOrDefault(bedroom => group.RoomMates(bedroom).Contains(member));
            var tick = ticked.Contains(member);
            // Four cards to a row: the sixth, i = 5, is in column 1 of row 1, at x = -585 + 390 =
            // -195 and y = 480 - 470 = 10.
            var card = Kit.CardButton(360, 440, () => btn_SelectIdol(member), tick ? Palette.Butter : Palette.White)
                .Named($"RoomMate/{i}/{member.Number}")
                .At(-585 + i % 4 * 390, 480 - i / 4 * 470)
                .With(
                    // The frame's colour and sparkle say her fans' rank, as on the roster's cards.
                    Kit.RankFrame(FanTier.Rank(member.ShownFans).ToString(), 320, 300)
                        .Named("RankImg")
                        .At(0, 45)
                        .With(Figure.Head(member).Scaled(0.62f).At(0, -5)),
                    Kit.Name(member.StageName, 320).At(0, -170)
                );
            if (home != 0)
                card.Add(
                    // The card's width, for "Kamar tidur 1"; the tick sits on the frame's corner below it.
                    Kit.Tag($"{Text.Row(Rows.BedroomWord)}{home - 1}", Palette.Lilac, 330)
                        .Named("RoomLabel")
                        .At(0, 180)
                );
            if (tick)
                card.Add(Kit.Icon(Icons.Check, 100).Named("check").At(130, -60));
            SelectIdol_panel_parent.Add(card);
        }
    }
}
