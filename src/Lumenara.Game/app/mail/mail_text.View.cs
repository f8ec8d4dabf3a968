/*
 * Lays out the mailbox: the list of mails on the left, the chosen letter with its reward and claim
 * button on the right. Build makes the right side empty, and SetInfoContent fills it from
 * selected, so it has to run again whenever the selection changes. A null selected stands for a
 * mailbox with nothing left to read. Entry makes one row of the list and shares IconOf with the
 * letter.
 */
namespace Lumenara.Game.App;

public sealed partial class mail_text
{
    const float LetterX = 375;
    const float AmountSize = 92;

    ScrollList MailsParent = null!;
    Label heading = null!;
    Label info_t = null!;
    Label Gem_t = null!;
    Image GemImg = null!;
    Node reward = null!;
    KitButton claim = null!;

    /// <summary>
    /// The currency is tested first. An amount without one means event points and gets the
    /// sunflower, as the mail with index 11 does; a mail with neither gets the plain mail icon.
    /// </summary>
    static Sprite? IconOf(Mail mail) =>
        mail.Currency is { } currency ? Icons.Of(currency)
        : mail.Amount > 0 ? Art.Load("mail/sunflower")
        : Icons.Mail;

    /// <summary>
    /// Money, such as the 5,000,000 of the mail with index 8, goes through Amounts.Units; a missing
    /// currency does not equal Money, so event points are grouped like the rest.
    /// </summary>
    static string AmountOf(Mail mail) =>
        mail.Currency == Currency.Money ? Amounts.Units(mail.Amount) : Numbers.Grouped(mail.Amount);

    [Template("Prefab/MAIL")]
    Node Build()
    {
        // Made before the rest because the claim button's place depends on its FooterY.
        var window = Kit.Window(Text.Row(Rows.Mailbox), btn_exit);
        MailsParent = Kit.List(720, 2280, gap: 20).At(-440, -60);
        MailsParent.EmptyText = Text.Row(Rows.NoNewMail);
        MailsParent.EmptyIcon = Icons.Mail;
        return window.With(
            MailsParent,
            new Image("mail/letter").At(LetterX, 90),
            heading = Kit.Body("", 720, 64).Colored(Palette.Berry).At(LetterX, 740),
            info_t = Kit.Paragraph("", 700, 880, 56).Aligned(Align.Start, Align.Start).At(LetterX, 200),
            reward = new Node()
                .At(LetterX, -540)
                .With(
                    Effects.Halo(520).At(0, 50),
                    GemImg = Kit.Icon(null, 270).At(0, 50).Bobbing(),
                    Gem_t = Kit.Outlined("", 600, AmountSize).Named("Gem_t").At(0, -160)
                ),
            claim = Kit.PrimaryButton("", GetAwards).At(LetterX, window.FooterY + 30)
        );
    }

    Node Entry(Mail mail)
    {
        var entry = Kit.CardButton(620, 200, () => Select(mail)).Named($"Mail_{mail.Index}");
        // Worked out once, when the row is made; the row does not follow a later change of
        // selected by itself.
        entry.Selected = mail == selected;
        return entry.With(
            Kit.Icon(IconOf(mail), 130).At(-220, 0),
            Kit.Paragraph(mail.Title, 430, 160, 52).LeftAt(-140, 0)
        );
    }

    void SetInfoContent()
    {
        heading.Text = selected?.Title ?? "";
        info_t.Text = selected?.Body ?? Text.Row(Rows.AllMailRead);
        GemImg.Sprite = selected == null ? Icons.Mail : IconOf(selected);
        // Null has its own arm because the property pattern below it does not match null, which
        // would then reach AmountOf.
        Gem_t.Text = selected switch
        {
            null => "-",
            { Amount: 0 } => "",
            _ => AmountOf(selected),
        };
        // With nothing left the amount is a dash in the letter's ink: outlined, it looked like a stray little pill.
        Gem_t.Styled(selected == null ? Kit.Plain(AmountSize) with { Color = Palette.Mauve } : Kit.Sticker(AmountSize));
        // The claim reads the row that also heads a job's pay ("获得", "Earned"), without the blank that parts it there.
        claim.Caption = selected is { Amount: 0 } ? Text.Row(Rows.GotIt) : Text.Row(Rows.EarnedMoney).Trim();
        // A mail without a reward stays claimable, since Mail.Claim flags it too and so takes it
        // out of Mail.Unclaimed. Only an empty selection disables the button.
        claim.Interactable = selected != null;
    }
}
