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
        else if (refused == TopUpGifts.Refusal.Failed)
            Popup.NothingGiven();
        if (claim == null)
            return;
        audio_controll.btn_1();
        audio_controll.cha_ching();
        if (claim.Drawn.Length > 1)
            SixResultCard.Open(claim.Drawn, Windows.MoneyPanel);
        else if (claim.Drawn.Length == 1)
            ResultCard.Open(claim.Drawn[0], Windows.MoneyPanel);
        var reward = Popup.Show(Message.Reward, gift.Gems.ToString("N0") + Text.Row(Rows.GemsEarned));
        // The second part is granted already; its card follows a second later, over the first.
        if (claim.GroupHair is { } hair)
            After(SecondCardDelay, () => UnderPopup(ResultCard.Open(hair, Windows.MoneyPanel).Node, reward));
        if (claim.GotTrainee)
            After(SecondCardDelay, () => UnderPopup(Windows.Open<resultcard_trainee>(Windows.MoneyPanel).Node, reward));
        CheckCost();
    }

    /// <summary>
    /// A card that follows opens under the reward's popup while it stands, so that a tap meant for the popup's button
    /// is not taken by the card popping in over it.
    /// </summary>
    static void UnderPopup(Node card, notification_controll popup)
    {
        if (!popup.IsDestroyed && popup.Node.Parent == card.Parent)
            card.Order = popup.Node.Order;
    }
}
