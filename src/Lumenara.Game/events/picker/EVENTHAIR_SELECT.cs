using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Events;

/// <summary>
/// The free item picker that the two-hour countdown opens: ten hair styles and ten outfits, one to choose, and OK
/// to take it. Closing without OK changes nothing.
/// </summary>
public sealed partial class EVENTHAIR_SELECT : Screen
{
    protected override void OnStart()
    {
        HAIR_CLO_PAC_product.Select_ItemType = 0;
        HAIR_CLO_PAC_product.Chose += FrameOnly;
    }

    protected override void OnDestroyed() => HAIR_CLO_PAC_product.Chose -= FrameOnly;

    public override void OnBack() => Exit_Btn();

    public void Exit_Btn()
    {
        audio_controll.btn_1();
        Close();
    }

    /// <summary>Grants the choice once, says so, and starts the countdown again; with no choice it does nothing.</summary>
    public void OK_Btn()
    {
        var granted = FreeItemPick.Claim(
            HAIR_CLO_PAC_product.Select_ItemType,
            HAIR_CLO_PAC_product.SelectEventHair_N,
            HAIR_CLO_PAC_product.SelectEventClo_N
        );
        if (granted == null)
            return;
        audio_controll.cha_ching();
        Notification();
        Stage.Find<Event_get_hair>()?.start_2();
    }

    /// <summary>The confirmation, over the main screen, and the picker goes.</summary>
    public void Notification()
    {
        Popup.Show(Message.ItemGranted);
        Close();
    }

    /// <summary>The two strips are one list: a choice in one clears the frame in the other.</summary>
    void FrameOnly(HAIR_CLO_PAC_product chosen)
    {
        foreach (var entry in entries)
            entry.Frame(entry == chosen);
    }
}
