using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Shops;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Events;

/// <summary>Today's play-time gifts: a row each, with its progress and claim button.</summary>
public sealed partial class event_onlinegifts : EventPanel
{
    const float SecondCardDelay = 1;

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

    void ClaimTopUp(TopUpGifts.Gift gift)
    {
        var (claim, refused) = TopUpGifts.TryClaim(gift);
        if (refused == TopUpGifts.Refusal.RosterFull)
            Popup.Show(Message.RosterFull);
        if (claim == null)
            return;
        audio_controll.btn_1();
        audio_controll.cha_ching();
        if (claim.Drawn.Length > 1)
            SixResultCard.Open(claim.Drawn, Windows.MoneyPanel);
        else if (claim.Drawn.Length == 1)
            ResultCard.Open(claim.Drawn[0], Windows.MoneyPanel);
        // The second part is granted already; its card follows a second later, over the first.
        if (claim.GroupHair is { } hair)
            After(SecondCardDelay, () => ResultCard.Open(hair, Windows.MoneyPanel));
        if (claim.GotTrainee)
            After(SecondCardDelay, () => Windows.Open<resultcard_trainee>(Windows.MoneyPanel));
        Popup.Show(Message.Reward, gift.Gems.ToString("N0") + Text.Row(Rows.GemsEarned));
        CheckCost();
    }
}
