/*
 * Leads the player from the look back, through the reward, to renewing or disbanding. Up to that
 * last choice the handlers only change what is shown; Settle then stores the title, pays the gems
 * and closes the window.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Storyline;

/// <summary>The end of a group's contract: its career is ranked and rewarded, and it renews or disbands.</summary>
public sealed partial class ENDING : Screen
{
    const int RemarkChoices = 3;

    /// <summary>
    /// Held from the start, so that the group shown is also the one settled, renewed or disbanded.
    /// </summary>
    readonly Group group = Groups.Current;

    /// <summary>
    /// Read once, so the picture, story and stored title agree. It asks Groups.Current again
    /// because a field initialiser cannot use another instance field.
    /// </summary>
    readonly int Rank_i = Groups.Current.TitleEarned;

    /// <summary>The gem reward.</summary>
    int GetAlone => group.EndingGems;

    string GroupName => TextBlock.Escape(group.Name);

    public override bool AllowsCashShop => false;

    public override void OnBack() { }

    public void btn_OpenEnding()
    {
        audio_controll.yeah();
        EndingTitle_obj.Active = true;
        // Emptied first, so that opening again replaces the picture instead of stacking a second
        // one.
        ending_box.DestroyChildren();
        Templates.Spawn(EndingScene.TemplateOf(Rank_i), ending_box);
    }

    public void Btn_GetReward()
    {
        audio_controll.cha_ching();
        GetGem_obj.Active = true;
    }

    public void ExitGetgem_btn()
    {
        ending_box.DestroyChildren();
        // Hiding the look-back button frees the footer for whichever buttons come next.
        GetGem_obj.Active = EndingTitle_obj.Active = Open_EventBtn.Active = false;
        var mayDisband = Groups.MayDisband;
        Content_t.Text = mayDisband ? GroupName + Text.Row(Rows.Choose) : Text.Row(Rows.OnlyGroup);
        ManagerTalk_t.Text = Text.Row(mayDisband ? Rows.FirstAdvice + Rng.Range(0, RemarkChoices) : Rows.CarryOn);
        (DisbandOrNotBtn_obj.Active, Finish_btn.Active) = (mayDisband, !mayDisband);
    }

    public void Btn_OpenDisband() => Disband_obj.Active = true;

    public void Btn_CloseDisband() => Disband_obj.Active = false;

    public void Finish_Btn()
    {
        // Settling comes first, so the title and gems are taken from the group before its contract
        // is renewed.
        Settle();
        group.RenewContract();
    }

    public void Not_Disband()
    {
        Finish_Btn();
        Popup.Show(Message.ContractRenewed);
    }

    public void Disband_btn()
    {
        // As in Finish_Btn, the group is settled while it still exists.
        Settle();
        Groups.Disband(group);
        Popup.Show(Message.GroupDisbanded);
    }

    protected override void OnStart()
    {
        Main_controll.produ_concert_sell_controll();
        After(2, audio_controll.title_sound);
    }

    /// <summary>Nothing is saved before the window closes, so that quitting earlier neither loses nor doubles anything.</summary>
    void Settle()
    {
        group.EndingTitle = Rank_i;
        History.AddEndingTitle(group, Rank_i);
        Wallet.Earn(Currency.Gems, GetAlone);
        Close();
        audio_controll.main_song();
    }
}
