using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Online;

/// <summary>The privacy policy and the terms. Until the player has agreed it also asks for the consent.</summary>
public sealed class PrivacyNotifiy : Screen
{
    const int Sections = 4;

    ScrollList text = null!;

    public static void Open() => Windows.Open<PrivacyNotifiy>(Windows.Front);

    public override void OnBack() => Exit();

    public void OnPrivacyBtn() => Show("privacy");

    public void OnTermsBtn() => Show("terms");

    public void OnAgreeBtn()
    {
        DeviceSignIn.PrivacyAgreed = true;
        Close();
        Stage.Find<logo_controll>()?.btn_tap_to_the_start();
    }

    public void OnRefuseBtn() => Close();

    public void Exit() => Close();

    protected override void OnCreate() => OnPrivacyBtn();

    static Node Section(string key, Sprite? icon) =>
        Kit.Card(1510, 430)
            .With(
                Kit.Icon(icon, 190).At(-620, 0),
                Kit.Body(Text.Of($"{key}.title"), 1180, 62).Colored(Palette.Berry).LeftAt(-480, 145),
                Kit.Paragraph(Text.Of(key), 1190, 290, 50).LeftAt(-480, -48)
            );

    void Show(string page)
    {
        Sprite?[] icons =
            page == "privacy"
                ? [Icons.Home, Art.Load("account/pass"), Icons.Globe, Art.Load("account/shield")]
                : [Icons.Heart, Icons.Gem, Icons.Edit, Icons.Clock];
        text.Show(Enumerable.Range(0, Sections).Select(i => Section($"account.{page}.{i + 1}", icons[i])));
    }

    [Template("Prefab/privacy_notification")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.PrivacyTitle), Exit, height: DeviceSignIn.PrivacyAgreed ? 2400 : 2760);
        var tabsY = window.Top - 290;
        return window.With(
            // As wide as the pages below: "นโยบายความเป็นส่วนตัว" needs the room to stand clear of its tab's corners.
            Kit.Tabs(1560, (Text.Row(Rows.PrivacyPolicy), OnPrivacyBtn), (Text.Row(Rows.TermsOfUse), OnTermsBtn))
                .At(0, tabsY),
            text = Kit.List(1608, 1900).At(0, tabsY - 85 - 950),
            new Node("consent")
                .Hidden(DeviceSignIn.PrivacyAgreed)
                .With(
                    Kit.Paragraph(Text.Row(Rows.PrivacyTip), 1560, 150, 50).At(0, window.FooterY + 200),
                    Kit.SecondaryButton(Text.Row(Rows.NotNow), OnRefuseBtn).Named("refuse").At(-390, window.FooterY),
                    Kit.PrimaryButton(Text.Of(Screens.Account.Agree), OnAgreeBtn).Named("agree").At(390, window.FooterY)
                )
        );
    }
}

/// <summary>Says for which ages the game is meant, and what holds for minors.</summary>
public sealed class AgeLimitNotifiy : Screen
{
    public override void OnBack() => Exit();

    public void Exit() => Close();

    [Template("Prefab/agelimit_notification")]
    Node Build()
    {
        // One card a paragraph: who the game is for, what is in it, and when minors may play.
        Sprite?[] icons = [Icons.Person, Icons.Heart, Icons.Clock];
        var paragraphs = Text.Of(Screens.Account.AgeText).Replace("@n", "\n").Split("\n\n");
        return Forms.Page(
            Text.Of(Screens.Account.AgeTitle),
            Exit,
            [
                Forms.Picture("age"),
                .. paragraphs.Select((text, i) => Forms.IconNote(icons[Math.Min(i, icons.Length - 1)], text, 250)),
            ]
        );
    }
}
