/*
 * Runs the dress room: choosing a backdrop, line-up and pose, filling and selecting places, and
 * switching between editing and the finished picture. OnStart hides the office and applies first
 * choices through the same methods the buttons call, so captions and stage agree from the start.
 * NowPoseNumber carries the pose over to figures added later. OnDestroyed brings the office back.
 */
using Lumenara.Game.Concerts;
using Lumenara.Game.Main;
using Lumenara.Game.Places;

namespace Lumenara.Game.Dressing;

/// <summary>A stage to try items on up to ten stand-ins and arrange a picture. It costs nothing and saves nothing.</summary>
public sealed partial class Dress_room : Screen
{
    const float EditY = 305.4f;
    const float DoneY = -625;
    const float FanSeconds = 0.2f;
    const float FanScale = 0.7f;

    int NowPoseNumber;
    int FanN;

    public override bool AllowsCashShop => false;

    /// <summary>
    /// While the finished picture is showing, back returns to editing; otherwise it leaves for the
    /// inventory.
    /// </summary>
    public override void OnBack()
    {
        if (done_bck_btn.Active)
            btn_done_back();
        else
            btn_back_();
    }

    public void btn_back_()
    {
        Close();
        Windows.Open<inventory_controll>();
    }

    public void btn_done_() => ShowControls(false);

    public void btn_done_back() => ShowControls(true);

    /// <summary>
    /// No place is filled yet, so Btn_Pose(0) only sets the number and caption that later fills
    /// rely on.
    /// </summary>
    protected override void OnStart()
    {
        Main_controll.OFFICE_OBj?.Active = false;
        btn_c(Rng.Range(0, DressRoomTables.Backgrounds.Length));
        btn_Placement(0);
        Btn_Pose(0);
        ShowItems();
    }

    /// <summary>
    /// The office comes back only if the player is still there and its node has not been destroyed.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (Move_notifi.InOffice && Main_controll.OFFICE_OBj is { IsDestroyed: false } office)
            office.Active = true;
    }

    void ShowControls(bool shown)
    {
        OpenList(null);
        (top_option.Active, bot_option.Active, done_bck_btn.Active) = (shown, shown, !shown);
        bg_panel.Y = shown ? EditY : DoneY;
        foreach (var slot in MEMBER_Obj)
            slot.ShowControls(shown);
        // Everybody starts again, so that a dance is in step.
        foreach (var slot in MEMBER_Obj.Where(slot => !shown && slot.IsFilled))
            DressRoomTables.Poses[NowPoseNumber](slot.Figure);
    }

    void btn_Member(Dressroom_PO tapped)
    {
        if (!tapped.IsFilled)
        {
            tapped.Fill();
            DressRoomTables.Poses[NowPoseNumber](tapped.Figure);
        }
        // Selects the tapped slot and clears the others; tapping the selected slot again clears it
        // too. A newly filled slot was not selected, so it becomes so.
        foreach (var slot in MEMBER_Obj)
            slot.Selected = slot == tapped && !slot.Selected;
    }

    /// <summary>
    /// Opens the wanted list and closes the others. A list already open closes when tapped, and
    /// null closes them all.
    /// </summary>
    void OpenList(DropDown? wanted)
    {
        foreach (var each in new[] { backgrounds, placements, poses })
            each.IsOpen = each == wanted && !each.IsOpen;
    }

    void btn_c(int colour)
    {
        OpenList(null);
        scenery.Show(DressRoomTables.Backdrop(colour));
        backgrounds.Choice = Text.Row(Rows.FirstColour + colour);
    }

    void btn_Placement(int placement)
    {
        OpenList(null);
        placements.Choice = Numbered(Rows.Placement, placement);
        var (places, behind) = DressRoomTables.Placements[placement];
        foreach (var (slot, place) in MEMBER_Obj.Zip(places))
            slot.At(place.X, place.Y);
        // Each call goes behind the one before, so the last index ends up furthest back. In the
        // second placement slot 0 is rearmost, and slot 4, which is not listed, stays in front.
        foreach (var slot in behind)
            MEMBER_Obj[slot].SendToBack();
    }

    void Btn_Pose(int pose)
    {
        OpenList(null);
        (NowPoseNumber, poses.Choice) = (pose, Numbered(Rows.Pose, pose));
        foreach (var slot in MEMBER_Obj.Where(slot => slot.IsFilled))
            DressRoomTables.Poses[pose](slot.Figure);
    }

    /// <summary>
    /// Clears the timer, the fans and the count first, so that each switching on starts from an
    /// empty crowd.
    /// </summary>
    void SwitchFans(bool on)
    {
        Cancel(fan_plus_check);
        Down_fan.DestroyChildren();
        FanN = 0;
        if (on)
            Every(0, FanSeconds, fan_plus_check);
    }

    /// <summary>
    /// Repeats every FanSeconds until PlaceRun returns true, then stops its own timer.
    /// </summary>
    void fan_plus_check()
    {
        if (!FillingCrowd.PlaceRun(ref FanN, fan_position))
            return;
        Cancel(fan_plus_check);
        // The newest fan picks a motion of its own when it starts.
        After(FanSeconds, FansDance);
    }

    void FansDance()
    {
        foreach (var fan in Down_fan.Subtree().OfType<Figure>())
            fan.Motion.Play("fan_motion_10");
    }

    void fan_position(int number) =>
        Templates.Spawn(fan_controll.Template, Down_fan).At(FillingCrowd.Spot(number)).Scaled(FanScale);

    /// <summary>A placement's or a pose's name and number: "站位.1", "Line-up 1", "造型.1", "Pose 1".</summary>
    static string Numbered(int row, int index) =>
        Text.Of(
            row == Rows.Placement ? Screens.Wardrobe.DressRoomPlacement : Screens.Wardrobe.DressRoomPose,
            index + 1
        );
}
