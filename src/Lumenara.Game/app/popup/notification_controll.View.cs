/*
 * Lays out the message popup and fits it to its text. Build creates both faces of the window at
 * once, the plain message and the level-up, with the optional parts hidden; ShowFrame, called from
 * OnStart, then shows one face and fills it. A plain message with neither a bar nor a gem button
 * is measured, and if it is short, Shorten shrinks the frame and may set a picture beside the
 * text. The measuring reads the label itself, so the text must be set first, and a change of the
 * label's size can change the result.
 */
using Lumenara.Game.Production;

namespace Lumenara.Game.App;

public sealed partial class notification_controll
{
    const float ShortFrameHeight = 640;
    /// <summary>
    /// Width kept for the picture at the left of the text. Together with PictureTextWidth it makes
    /// 1260, the full width of a message without a picture.
    /// </summary>
    const float PictureRoom = 260;
    const float PictureTextWidth = 1000;

    // Three lines of the message's type.
    const float ShortMessageHeight = 3 * 68 * 1.35f + 10;

    /// <summary>
    /// Build assigns these parts, so nothing here can be used before it has run.
    /// </summary>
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
    Node picture = null!;
    Image pictureIcon = null!;
    Image pictureCross = null!;
    Image img_of = null!;
    Bar LoadingBar = null!;

    [Template("Prefab/NOTIFICATION")]
    Node Build()
    {
        frame = Kit.Window(Text.Row(Rows.Notice), notifi_exit, 1480, 900, y: -140).CloseAt(660, 272);
        return frame.With(
            main_panel = new Node("main_panel").With(
                notifi_T = Kit.Paragraph("", 1260, 560, 68).At(0, -190),
                gem_btn = Kit.PriceButton(Currency.Gems, SalesRun.FinishGems, gem_to_finish, 460).At(0, -440).Hidden(),
                loadingbar = new Node("loadingbar")
                    .At(0, -440)
                    .Hidden()
                    .With(LoadingBar = Kit.Bar(Palette.Turquoise, 1100, 84), LoadingText = Kit.Outlined("0%", 400, 56)),
                picture = new Node("picture")
                    .Hidden()
                    .With(pictureIcon = Kit.Icon(null, 190), pictureCross = Kit.Icon(Icons.Cross, 90).At(66, -56))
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
        // OnStart asks for this face only for CompanyLevelUp and OfficeLevelUp, so the icon chosen
        // below is a gem for the first and a building for the second.
        if (levelUp)
        {
            frame.Framed(Palette.Sun).Title = Text.Of(Screens.Popup.LevelUp);
            content_text.Text = text;
            lv_text.Text = Company.Level.ToString();
            img_of.Sprite = notifi_N == Message.CompanyLevelUp ? Icons.Gem : Icons.Building;
            // Levels below 10 show icon_131, level 37 shows icon_131_3, and from level 90 on it
            // stays at icon_131_9.
            star_position();
            return;
        }
        notifi_T.Text = text;
        // Set before the next lines, which read it. A running restore has no close button, and
        // OnBack and Lifetime leave it open too, so the player cannot dismiss it.
        loadingbar.Active = notifi_N == Message.Restoring;
        frame.CloseButton.Active = !loadingbar.Active;
        // Offered only when the gems are there. A player without them sees the plain text, and the
        // advert follows after AdDelay.
        gem_btn.Active = OffersToFinish && Wallet.CanPay(Currency.Gems, SalesRun.FinishGems);
        // The bar and the button sit at -440, where the full text box, from 90 down to -470, would
        // run into them. The smaller box ends at -330. Such a message also keeps the tall frame,
        // as Shorten would pull the bottom edge up past them.
        if (gem_btn.Active || loadingbar.Active)
            notifi_T.Sized(1260, 440).At(0, -110);
        else if (notifi_T.TextSize.Y <= ShortMessageHeight)
            Shorten();
    }

    /// <summary>
    /// The small picture beside a short message, so that it reads at a glance; crossed out where something is lacking
    /// or refused. Messages whose words vary too much to picture (free text, reports) get none.
    /// </summary>
    static (Sprite Icon, bool Crossed)? PictureOf(Message message) =>
        message switch
        {
            Message.NotEnoughMoney => (Icons.Money, true),
            Message.NotEnoughGems or Message.NotEnoughGemsToSpin => (Icons.Gem, true),
            Message.NotEnoughPoints => (Icons.Star, true),
            Message.CodeAlreadyUsed or Message.CodeRefused => (Icons.Ticket, true),
            Message.ChoiceMissing or Message.NoSportChosen or Message.TooManySelected or Message.TooYoung => (
                Icons.Warning,
                false
            ),
            Message.NoTraineeOfThatKind or Message.NoTraineeToPick or Message.NoTraineeSelected => (Icons.Person, true),
            Message.LastMember or Message.OnlyGroup or Message.NeedsTwoMembers or Message.GroupDisbanded => (
                Icons.Person,
                false
            ),
            Message.RosterFull or Message.NoRoomForGroup or Message.NoRoomForMember => (Icons.Person, false),
            Message.UpgradeRefused or Message.UnlockRefused or Message.SpecialIdolRefused => (Icons.Lock, false),
            Message.AlbumFinished or Message.FinishAlbumSale or Message.AlbumIncomplete => (Icons.Album, false),
            Message.FilmFinished or Message.FinishFilmSale => (Icons.Camera, false),
            Message.PassionFull => (Icons.Passion, false),
            Message.GroupBusy or Message.TransferLimit or Message.DownloadLimit => (Icons.Clock, false),
            Message.AttendanceReward => (Icons.Calendar, false),
            Message.ItemGranted or Message.Reward or Message.GemsGiven or Message.FirstAdGift or Message.RealNameGift =>
                (Icons.Gift, false),
            Message.AdGems => (Icons.Gem, false),
            Message.AdMoney => (Icons.Money, false),
            Message.AdFailed or Message.AdsSwitchedOff or Message.AdCastingsUsedUp or Message.AdDrawUsedUp => (
                Icons.Advert,
                true
            ),
            Message.Offline or Message.NoConnection or Message.LoginUnreachable or Message.CloudFailed => (
                Icons.Globe,
                true
            ),
            Message.Uploaded or Message.Downloaded or Message.Copied or Message.ContractRenewed => (Icons.Check, false),
            Message.ForbiddenWords or Message.NameTooLong or Message.NameMissing or Message.NewNameMissing => (
                Icons.Edit,
                true
            ),
            _ => null,
        };

    /// <summary>A message of a few lines gets a frame its size. The top stays, and with it the ribbon and the close button.</summary>
    void Shorten()
    {
        // Read before the frame is resized, because the new centre is counted down from the old
        // top edge. With a top of 450, the centre moves to 130 and the bottom to -190.
        var top = frame.Top;
        frame.Frame.Sized(frame.Frame.Width, ShortFrameHeight).At(0, top - ShortFrameHeight / 2);
        // The text box becomes 320 high and sits 50 below the frame's centre, which leaves 210
        // above it for the ribbon and 110 below.
        notifi_T.Sized(1260, ShortFrameHeight - 320).At(0, top - ShortFrameHeight / 2 - 50);
        // The fit is tested second on purpose: it may narrow the label, which must not happen to a
        // message that has no picture.
        if (PictureOf(notifi_N) is not (var icon, var crossed) || !FitsBesidePicture())
            return;
        // The icon and the line are centred together.
        var left = -(PictureRoom + notifi_T.TextSize.X) / 2;
        (pictureIcon.Sprite, pictureCross.Active, picture.Active) = (icon, crossed, true);
        // For a text 600 wide, left is -430: the picture is centred on -320, and the text runs
        // from -170 to 430, as far from the middle as the pair's left edge.
        picture.At(left + PictureRoom / 2 - 20, notifi_T.Y);
        notifi_T.Sized(PictureTextWidth, notifi_T.Height).LeftAt(left + PictureRoom, notifi_T.Y);
    }

    /// <summary>
    /// Whether the message can stand beside its picture. A line too wide for the room there wraps into it, as long as
    /// it keeps its letters' size and stays within the short frame's three lines; else it keeps the whole width.
    /// </summary>
    bool FitsBesidePicture()
    {
        // Already narrow enough, so the label is left untouched; Shorten sets its final width.
        if (notifi_T.TextSize.X <= PictureTextWidth)
            return true;
        var width = notifi_T.Width;
        // The label is really resized, as its height and letter size can only be read for the
        // width it has. On success it stays narrow, and Shorten then centres by the wrapped text's
        // width.
        notifi_T.Sized(PictureTextWidth, notifi_T.Height);
        // The height limit comes to 285.4. The letter size is checked as well, because a text that
        // fits only with smaller letters is refused.
        if (notifi_T.TextSize.Y <= ShortMessageHeight && notifi_T.LetterSize >= notifi_T.Style.Size)
            return true;
        // Gives back the old width, since the caller stops here and shows the message across the
        // whole frame.
        notifi_T.Sized(width, notifi_T.Height);
        return false;
    }

    /// <summary>Half a star more for every ten company levels.</summary>
    void star_position() =>
        img_star.Show(Company.Level < 10 ? "icon_131" : $"icon_131_{Math.Min(9, Company.Level / 10)}");
}
