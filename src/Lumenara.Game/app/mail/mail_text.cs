/*
 * Claims the chosen mail, shows what it gave and moves on to the first one still unclaimed. Each
 * change of choice goes through Select, which stores the mail before it rebuilds the list and
 * calls SetInfoContent.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.App;

/// <summary>The mailbox: the unclaimed mails on the left, the chosen one on the right.</summary>
public sealed partial class mail_text : Screen
{
    Mail? selected;

    public override void OnBack() => btn_exit();

    public void btn_exit() => Close();

    public void GetAwards()
    {
        // With nothing chosen, which is the state when no mail is unclaimed, a press does nothing.
        if (selected is not { } mail)
            return;
        mail.Claim();
        if (mail.Amount > 0)
        {
            audio_controll.cha_ching();
            Effects.Gain(Node, reward.CanvasPosition, "+" + AmountOf(mail), IconOf(mail));
        }
        if (mail.Currency is Currency.Gems or Currency.Money)
            MoneyBar.PlayEffect(mail.Currency.Value);
        SelectFirst();
    }

    protected override void OnStart() => SelectFirst();

    void SelectFirst() => Select(Mail.Unclaimed is [var first, ..] ? first : null);

    void Select(Mail? mail)
    {
        selected = mail;
        MailsParent.Show(Mail.Unclaimed.Select(Entry));
        SetInfoContent();
    }
}
