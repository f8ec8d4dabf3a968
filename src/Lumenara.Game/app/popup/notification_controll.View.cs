namespace Lumenara.Game.App;

public sealed partial class notification_controll
{
    const float ShortFrameHeight = 640;
    const float ShortfallIconRoom = 260;
    const float ShortfallTextWidth = 900;

    // Three lines of the message's type.
    const float ShortMessageHeight = 3 * 68 * 1.35f + 10;

    Window frame = null!;
    Node main_panel = null!;
    Node lv_up = null!;
    Node loadingbar = null!;
    Node gem_btn = null!;
    Label notifi_T = null!;
    Label lv_text = null!;
    Label content_text = null!;
    Label LoadingText = null!;
    Image img_star = null!;
    Node shortfall = null!;
    Image shortfallIcon = null!;
    Image img_of = null!;
    Bar LoadingBar = null!;

    [Template("Prefab/NOTIFICATION")]
    Node Build()
    {
        frame = Kit.Window(Text.Row(Rows.Notice), notifi_exit, 1480, 900, y: -140).CloseAt(660, 272);
        return frame.With(
            main_panel = new Node("main_panel").With(
                notifi_T = Kit.Paragraph("", 1260, 560, 68).At(0, -190),
                gem_btn = Kit.PriceButton(Currency.Gems, FinishPrice, gem_to_finish, 460).At(0, -440).Hidden(),
                loadingbar = new Node("loadingbar")
                    .At(0, -440)
                    .Hidden()
                    .With(LoadingBar = Kit.Bar(Palette.Turquoise, 1100, 84), LoadingText = Kit.Outlined("0%", 400, 56)),
                shortfall = new Node("shortfall")
                    .Hidden()
                    .With(shortfallIcon = Kit.Icon(null, 190), Kit.Icon(Icons.Cross, 90).At(66, -56))
            ),
            lv_up = new Node("lv_up")
                .Hidden()
                .With(
                    Effects.Halo(640).At(-380, -150),
                    new Image(Icons.LevelBadge).At(-380, -120).Scaled(1.45f).PoppingIn(),
                    Kit.Outlined(text_controll.level_text, 200, 56).At(-380, -50),
                    lv_text = Kit.Outlined("", 240, 132).At(-380, -150),
                    img_star = new Image().At(-380, -450),
                    img_of = Kit.Icon(null, 280).At(260, -50).Bobbing(),
                    content_text = Kit.Paragraph("", 720, 280, 68).At(260, -350)
                )
        );
    }

    void ShowFrame(bool levelUp, string text)
    {
        (main_panel.Active, lv_up.Active) = (!levelUp, levelUp);
        if (levelUp)
        {
            frame.Framed(Palette.Sun).Title = Text.Of(Screens.Popup.LevelUp);
            content_text.Text = text;
            lv_text.Text = Company.Level.ToString();
            img_of.Sprite = notifi_N == Message.CompanyLevelUp ? Icons.Gem : Icons.Building;
            star_position();
            return;
        }
        notifi_T.Text = text;
        loadingbar.Active = notifi_N == Message.Restoring;
        frame.CloseButton.Active = !loadingbar.Active;
        gem_btn.Active = OffersToFinish && Wallet.CanPay(Currency.Gems, FinishPrice);
        if (gem_btn.Active || loadingbar.Active)
            notifi_T.Sized(1260, 440).At(0, -110);
        else if (notifi_T.TextSize.Y <= ShortMessageHeight)
            Shorten();
    }

    /// <summary>The currency that a shortfall is about, so that the most frequent refusal reads at a glance.</summary>
    static Sprite? ShortOf(Message message) =>
        message switch
        {
            Message.NotEnoughMoney => Icons.Money,
            Message.NotEnoughGems or Message.NotEnoughGemsToSpin => Icons.Gem,
            _ => null,
        };

    /// <summary>A message of a few lines gets a frame its size. The top stays, and with it the ribbon and the close button.</summary>
    void Shorten()
    {
        var top = frame.Top;
        frame.Frame.Sized(frame.Frame.Width, ShortFrameHeight).At(0, top - ShortFrameHeight / 2);
        notifi_T.Sized(1260, ShortFrameHeight - 320).At(0, top - ShortFrameHeight / 2 - 50);
        if (ShortOf(notifi_N) is not { } icon || notifi_T.TextSize.X > ShortfallTextWidth)
            return;
        // The icon and the line are centred together.
        var left = -(ShortfallIconRoom + notifi_T.TextSize.X) / 2;
        shortfallIcon.Sprite = icon;
        shortfall.Active = true;
        shortfall.At(left + ShortfallIconRoom / 2 - 20, notifi_T.Y);
        notifi_T.Sized(ShortfallTextWidth, notifi_T.Height).LeftAt(left + ShortfallIconRoom, notifi_T.Y);
    }

    /// <summary>Half a star more for every ten company levels.</summary>
    void star_position() =>
        img_star.Show(Company.Level < 10 ? "icon_131" : $"icon_131_{Math.Min(9, Company.Level / 10)}");
}
