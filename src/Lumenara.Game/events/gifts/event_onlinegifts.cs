using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Events;

/// <summary>Today's play-time gifts: a row each, with its progress and claim button.</summary>
public sealed partial class event_onlinegifts : EventPanel
{
    protected override void OnStart()
    {
        Cooldown.Ticked += CheckTime;
        CheckTime();
    }

    protected override void OnDestroyed() => Cooldown.Ticked -= CheckTime;

    void Claim(OnlineGifts.Gift gift)
    {
        if (!OnlineGifts.TryClaim(gift))
            return;
        if (gift.Number != 5)
            audio_controll.btn_1();
        audio_controll.cha_ching();
        Popup.Show(Message.Reward, gift.Gems + Text.Row(Rows.GemsEarned));
        CheckTime();
    }
}
