namespace Lumenara.Game.Online;

/// <summary>The age notice, the privacy notice and the account on the title.</summary>
public sealed class TitleButtons : Controller
{
    public const string Template = "Prefab/Account/TitleButtons";

    // A caption as wide as CaptionWidth still keeps 60 from the screen's edge ("Panduan usia", "年齢のご案内").
    const float Side = 730;

    // Beside the start button, and one corner's height above it.
    const float LowY = App.logo_controll.StartY + 5;
    const float HighY = LowY + 300;

    // The corners leave the notices' captions more room than a shortcut's, so long words keep a readable size.
    const float CaptionWidth = 340;

    Label userID = null!;
    Pill account = null!;
    Node showWarn_button = null!;
    Node toristWarn_button = null!;

    public void OpenAgeNotice() => Windows.Open<AgeLimitNotifiy>(Windows.Front);

    protected override void OnCreate()
    {
        panel_controll.AccountChanged += Redraw;
        Redraw();
    }

    protected override void OnDestroyed() => panel_controll.AccountChanged -= Redraw;

    void Redraw()
    {
        userID.Text = panel_controll.AccountLabel;
        account.Width = MathF.Min(userID.TextSize.X + 120, 1200);
        showWarn_button.Active = Channels.ChecksIdentity && PlayTime.IsOver;
        toristWarn_button.Active =
            Channels.ChecksIdentity && !PlayTime.IsOver && SignIn.RealName == AgeClass.NoRealName;
    }

    [Template(Template)]
    Node Build() =>
        new Node().With(
            Kit.Shortcut(
                    Art.Load("account/age"),
                    Text.Of(Screens.Account.AgeTitle),
                    OpenAgeNotice,
                    captionWidth: CaptionWidth
                )
                .At(-Side, LowY),
            Kit.Shortcut(
                    Art.Load("account/shield"),
                    Text.Of(Screens.Account.PrivacyShort),
                    PrivacyNotifiy.Open,
                    captionWidth: CaptionWidth
                )
                .Named("privacy_button")
                .At(-Side, HighY)
                .Hidden(Channels.IsMainland),
            Kit.Shortcut(Art.Load("account/pass"), Text.Of(Screens.Account.Title), login_window.OpenAccount)
                .Named("login_button")
                .At(Side, LowY)
                .Hidden(Channels.HasStoreAccount),
            showWarn_button = Kit.Shortcut(Icons.Clock, Text.Of(Screens.Account.PlayTime), panel_controll.showWarning)
                .At(Side, HighY),
            toristWarn_button = Kit.Shortcut(
                    Icons.Info,
                    Text.Of(Screens.Account.Visitor),
                    panel_controll.ShowTouristWarning
                )
                .At(Side, HighY),
            // High on the stage's frame, clear of the dancers and of the crowd that fills the front.
            account = new Pill(
                userID = Kit.Body("", 1100, 48).Verbatim().Colored(Palette.White).Named("userID"),
                Palette.Grape,
                6
            )
                .Sized(1000, 84)
                .At(0, 1440)
        );
}
