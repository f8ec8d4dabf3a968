/*
 * Asks for confirmation and then takes gems in exchange for whatever action the caller passes in.
 * Ask opens the window only if the gems suffice and hands over price, action and question;
 * OnCreate writes them on the labels, and btn_ok pays and runs the action.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

/// <summary>Asks before the shop takes gems.</summary>
public sealed class gem_confirm_window : Screen
{
    int gems;
    Action? grant;
    string? question;
    Label question_text = null!;
    Captioned gem_text = null!;

    /// <summary>Opens the question, unless the gems are short. <paramref name="grant"/> runs once they are paid.</summary>
    public static void Ask(int gems, Action grant, string? question = null)
    {
        // The fields are filled in the prepare step because OnCreate reads them for the labels.
        if (Wallet.CanPay(Currency.Gems, gems))
            Windows.Open<gem_confirm_window>(prepare: window =>
                (window.gems, window.grant, window.question) = (gems, grant, question)
            );
        else
            Popup.ShortOf(Currency.Gems);
    }

    public void btn_ok()
    {
        audio_controll.btn_1();
        // Checked again because the balance may have changed since Ask. When short, it returns
        // before Close, so the question stays open.
        if (!Wallet.CanPay(Currency.Gems, gems))
        {
            Popup.ShortOf(Currency.Gems);
            return;
        }
        Close();
        // Payment and grant run inside one action, payment first. If Give reports false, the
        // player is told that nothing was given.
        if (
            !AllOrNone.Give(() =>
            {
                Wallet.TryPay(Currency.Gems, gems);
                grant?.Invoke();
            })
        )
            Popup.NothingGiven();
    }

    public override void OnBack() => Close();

    /// <summary>
    /// Only a null question falls back to the standard purchase wording.
    /// </summary>
    protected override void OnCreate() =>
        (gem_text.Text, question_text.Text) = (gems.ToString(), question ?? Text.Row(Rows.WouldYouBuy));

    [Template("Prefab/SHOP/gem_confirm_window")]
    Node Build() =>
        Kit.Dialog(
            Text.Row(Rows.Notice),
            new Node()
                .Sized(1340, 820)
                .With(
                    Kit.Showcase(Icons.Gem, 1340, 360, Palette.Ice, 240).At(0, 220),
                    question_text = Kit.Message("", 200).At(0, -60),
                    gem_text = Kit.Chip(Icons.Gem, "", 400).Scaled(1.3f).At(0, -280)
                ),
            confirm: Kit.PrimaryButton(Text.Row(Rows.Agree), btn_ok),
            cancel: Kit.SecondaryButton(Text.Row(Rows.Dismiss), OnBack).Named("No")
        );
}
