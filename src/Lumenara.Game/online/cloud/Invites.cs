using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Saves;

namespace Lumenara.Game.Online;

/// <summary>Invite codes and their rewards. Gems are paid only after the cloud has recorded why.</summary>
public static class Invites
{
    public const int CodeLength = 12;
    public const string OwnCode = "inviteCode";
    public const string AcceptedCode = "inviterCode";
    public const string Invited = "inviteCodeNum";
    public const string Claimed = "inviteCodeGetNum";

    const string Alphabet = "abcdefghjklmnpqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ123456789";

    /// <summary>What a newcomer is paid for an inviter's code, and what the panel and the invitation promise.</summary>
    public const int NewcomerGems = 500;

    /// <summary>The gems for the first, second… friend.</summary>
    public static readonly IReadOnlyList<int> Rewards = [1000, .. Enumerable.Repeat(300, 9)];

    /// <summary>Loads or makes the account's record, then opens the panel.</summary>
    public static void inviteBtnTapped(Node layer)
    {
        if (!RTSaveManager.isPlayerLogin())
        {
            Popup.Show(
                Language.Code == Language.Traditional ? Message.InviteNeedsLoginTraditional : Message.InviteNeedsLogin
            );
            return;
        }
        FindOwn(own =>
        {
            if (own.Text(OwnCode).Length == CodeLength)
                Open(own);
            else
                GiveCode(own, () => Open(own));
        });

        void Open(CloudRecord own)
        {
            RTSaveManager.hideLoading();
            if (!layer.IsDestroyed)
                Windows.Open<RTInvitePanel>(layer, panel => panel.Record = own);
        }
    }

    /// <summary>Claims a slot, if the cloud agrees that it is the next one and has been earned.</summary>
    public static void addInviteNum(int slot, Action<CloudRecord> claimed) =>
        FindOwn(own =>
        {
            if (own.Int(Claimed) != slot || own.Int(Invited) <= slot)
            {
                Fail();
                return;
            }
            own[Claimed] = slot + 1;
            Save(
                own,
                () =>
                {
                    getGem(Rewards[slot]);
                    claimed(own);
                }
            );
        });

    /// <summary>Credits the code's owner with an invite and pays the newcomer, who can do this once.</summary>
    public static void inputInviterCode(string code) =>
        FindOwn(own =>
            Find(
                OwnCode,
                code,
                inviter =>
                {
                    if (inviter == null || own.Text(AcceptedCode) != "")
                    {
                        Fail();
                        return;
                    }
                    inviter[Invited] = inviter.Int(Invited) + 1;
                    own[AcceptedCode] = code;
                    Save(inviter, () => Save(own, () => getGem(NewcomerGems)));
                }
            )
        );

    static void getGem(int gems)
    {
        RTSaveManager.hideLoading();
        Wallet.Earn(Currency.Gems, gems);
        MoneyBar.PlayEffect(Currency.Gems);
        Popup.Show(Text.Of(Screens.Invite.Paid, gems));
    }

    /// <summary>Draws until it finds a code that nobody has.</summary>
    static void GiveCode(CloudRecord own, Action then)
    {
        // Not the game's random source: two games with the same seed must not share a code.
        var code = System.Security.Cryptography.RandomNumberGenerator.GetString(Alphabet, CodeLength);
        Find(
            OwnCode,
            code,
            holder =>
            {
                if (holder != null)
                {
                    GiveCode(own, then);
                    return;
                }
                own[OwnCode] = code;
                Save(own, then);
            }
        );
    }

    /// <summary>Begins a request behind the busy panel; ignored while another one runs.</summary>
    static void FindOwn(Action<CloudRecord> then)
    {
        if (RTSaveManager.IsBusy)
            return;
        RTSaveManager.showLoading();
        Find("userName", GPGS_controll.Phone, own => then(own ?? NewRecord()));
    }

    static CloudRecord NewRecord() =>
        new(Backend.InviteData)
        {
            ["userName"] = GPGS_controll.Phone,
            [OwnCode] = "",
            [AcceptedCode] = "",
            [Invited] = 0,
            [Claimed] = 0,
        };

    static void Find(string column, string value, Action<CloudRecord?> then) =>
        Backend.Find(
            Backend.InviteData,
            column,
            value,
            found =>
            {
                if (found == null)
                    Fail();
                else
                    then(found.FirstOrDefault());
            }
        );

    static void Save(CloudRecord record, Action then) => Backend.Save(record, saved => (saved ? then : Fail)());

    static void Fail()
    {
        RTSaveManager.hideLoading();
        Popup.Show(Message.CloudFailed);
    }
}
