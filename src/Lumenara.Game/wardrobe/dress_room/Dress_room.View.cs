/*
 * Builds the dress room's node tree and keeps the nodes that the rest of the class moves, hides or
 * fills. Build makes the ten slots, the scene, the item panel and the top bar, and must run before
 * OnStart, which uses the drop-downs and the list at once. The scene and the fans hang under
 * bg_panel, so moving that one node shifts the whole picture while the controls stay put.
 */
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Dressing;

public sealed partial class Dress_room
{
    /// <summary>The chosen backdrop's room: wall, floor, props and lights, its floor line just behind the back row.</summary>
    readonly Image scenery = new Image(DressRoomTables.Backdrop(0)).OnOrigin().Named("scenery");
    /// <summary>
    /// ShowControls moves this between EditY and DoneY.
    /// </summary>
    readonly Node bg_panel = new Node("BG_PANEL").At(0, EditY);
    readonly Node Down_fan = new Node("Down_fan").At(0, -200);

    // A soft rug under the places, so that the members stand on a spot of their own on every backdrop.
    readonly Node rug = new Image("wardrobe/rug").OnOrigin().Named("rug");
    readonly Node stage_img = new Image("wardrobe/stage").OnOrigin().Named("stage_img").Hidden();
    readonly Node flower_img = new Image("wardrobe/flowers").OnOrigin().Named("flower_img").At(0, -620).Hidden();
    Dressroom_PO[] MEMBER_Obj = [];
    DropDown backgrounds = null!;
    DropDown placements = null!;
    DropDown poses = null!;
    Node top_option = null!;
    Node bot_option = null!;
    Node done_bck_btn = null!;

    /// <summary>
    /// Paints the room's first backdrop and its rug on the painting thread while the inventory that opens the room
    /// stands, rather than in the room's first frame.
    /// </summary>
    public static void PaintAhead() =>
        DrawingAhead.Paint(
            new Node().With(new Image(DressRoomTables.Backdrop(0)).OnOrigin(), new Image("wardrobe/rug").OnOrigin())
        );

    [Template("Prefab/DRESSROOMTEST")]
    Node Build()
    {
        // The lambda's own i gives each slot its index, which also selects its trainee and its
        // entry in a placement's Places.
        MEMBER_Obj = [.. Enumerable.Range(0, DressRoomTables.Slots).Select(i => new Dressroom_PO(i, btn_Member))];
        // The slots have a parent node of their own, so that SendToBack in btn_Placement reorders
        // them among themselves and does not put them behind the scenery or the rug.
        var scene = new Node()
            .At(0, 240)
            .With(scenery, rug, stage_img, Effects.Twinkles(1800, 1300), new Node().With(MEMBER_Obj), flower_img);
        return new Node().With(
            Kit.Cover(),
            bg_panel.With(scene, Down_fan),
            bot_option = BuildItemPanel().At(0, -1110),
            top_option = BuildTopBar().At(0, 1603),
            done_bck_btn = Kit.RoundButton(Icons.Undo, btn_done_back).At(-830, 1590).Hidden()
        );
    }

    Node BuildTopBar()
    {
        // Names count from one but the index passed on counts from zero: the first swatch is
        // btn_c_1, calls btn_c(0) and shows backdrop_1.
        var swatches = DressRoomTables.Backgrounds.Select(
            (colour, i) => Kit.Button("", () => btn_c(i), colour, 150).Named($"btn_c_{i + 1}")
        );
        backgrounds = new(Rows.Background, new Grid(4, 14).With(swatches), OpenList);
        placements = new(
            Rows.Placement,
            Choices(Rows.Placement, DressRoomTables.Placements.Length, btn_Placement),
            OpenList
        );
        poses = new(Rows.Pose, Choices(Rows.Pose, DressRoomTables.Poses.Length, Btn_Pose), OpenList);
        return new Node().With(
            Kit.Panel(1900, 370).Blocking().At(0, -90),
            Kit.RoundButton(Icons.Left, btn_back_, Palette.Cherry).At(-845, 0),
            Decoration("check_1", Rows.Stage, on => stage_img.Active = on).At(-840, -180),
            Decoration("check_2", Rows.Flowers, on => flower_img.Active = on).At(-410, -180),
            Decoration("check_3", Rows.Fans, SwitchFans).At(20, -180),
            Kit.PrimaryButton(Text.Row(Rows.Done), btn_done_, 500, 150).WithIcon(Icons.Camera).At(660, -176),
            backgrounds.Named("option_1").At(-470, 0),
            placements.Named("option_2").At(92, 0),
            poses.Named("option_3").At(654, 0)
        );
    }

    /// <summary>
    /// The box starts unticked, which matches the start of what it switches: the stage and flowers
    /// are hidden and no fans have been placed.
    /// </summary>
    static Node Decoration(string name, int row, Action<bool> switched) =>
        new Node().With(Kit.CheckBox(false, switched).Named(name), Kit.Body(Text.Row(row), 270).LeftAt(76, 0));

    /// <summary>
    /// Makes one button per table entry, so a row added to Placements or Poses gets its button
    /// without a change here.
    /// </summary>
    static Grid Choices(int row, int count, Action<int> choose) =>
        Grid.Column(14)
            .With(
                Enumerable
                    .Range(0, count)
                    .Select(i => Kit.SecondaryButton(Numbered(row, i), () => choose(i), 460, 140).Named($"choice_{i}"))
            );

    /// <summary>A button that names a setting and its value, and unfolds the values to choose from.</summary>
    sealed class DropDown : Node
    {
        readonly Node list;
        readonly Label value = Kit.Body("", 400).LeftAt(-230, -28);
        readonly Image arrow = Kit.Icon(Icons.Down, 70).Tinted(Palette.Pink).At(212, 0);

        public DropDown(int row, Grid choices, Action<DropDown> tapped)
        {
            // The panel below is sized and placed from the grid's Width and Height, so the grid
            // has to be laid out first.
            choices.LayOutNow();
            // The list hangs down from the button whatever its length. For choices 400 high the
            // panel is 464 high and centred at -316, so its top edge is at -84, just under the
            // button's lower edge at -75.
            this.With(
                Kit.CardButton(540, 150, () => tapped(this))
                    .Named("unfold")
                    .With(Kit.Small(Text.Row(row), 400).LeftAt(-230, 34), value, arrow),
                list = Kit.Panel(choices.Width + 64, choices.Height + 64)
                    .Blocking()
                    .At(0, -116 - choices.Height / 2)
                    .With(choices)
                    .Hidden()
            );
        }

        public string Choice
        {
            set => this.value.Text = value;
        }

        /// <summary>
        /// The list's own Active flag is the only record of being open; the arrow is turned with it
        /// so that the two agree.
        /// </summary>
        public bool IsOpen
        {
            get => list.Active;
            set => (list.Active, arrow.Rotation) = (value, value ? 180 : 0);
        }
    }
}
