/*
 * Builds the notice board's window and fills its list with cards. Build creates the list empty;
 * ShowCards fills it from OnStart and again after a take or a share, because a card reads whether
 * its present is taken only while it is being made. PresentCard and LinkCard choose the picture
 * and the button, and both leave the layout to Card. LearnMore lays a dialog over the board and
 * keeps it in learn_more_tab, which the back key checks before it closes the board.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.App;

public sealed partial class notice_controll
{
    static readonly int[] SocialRows = [1272, 1273, 1274, 1275];

    /// <summary>
    /// Set by Build, so ShowCards can run only after the window has been built.
    /// </summary>
    ScrollList list = null!;

    static string SocialText() =>
        $"#{Text.Row(Rows.Hashtag)}\n#Lumenara\n\n{string.Join('\n', SocialRows.Select(row => Text.Row(row)))}";

    [Template("Prefab/NOTICE")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.NoticeBoard), btn_exit, height: 2760, y: -80);
        return window.With(
            list = Kit.List(1608, 2250).At(0, -10),
            Kit.SecondaryButton(Text.Row(Rows.DoNotShowAgain), btn_exit2, 760, 160).At(0, window.FooterY - 10)
        );
    }

    /// <summary>
    /// The order here is the order on the board. A card whose condition fails is passed as null,
    /// and its condition is tested again at each call.
    /// </summary>
    void ShowCards() =>
        list.Show(
            PresentCard("mask", Mask, 18, Palette.Mint, Btn_get_mask),
            PresentCard("band", HairBand, 0, Palette.Ice, Get10ManHairBand),
            PresentCard("hat", Hat, 22, Palette.Rose, GetMolvanHead),
            PresentCard("apple", AppleHead, 26, Palette.Butter, GetAppleHair),
            LinkCard("beauty", Palette.Lilac, btn_5, Icons.Dress, Icons.Hair),
            PresentCard("may", SharePresent, 20, Palette.Rose, sns_twitter, "notice.share"),
            PresentCard("bird", BirdHat, 7, Palette.Ice, sns_twitter2, "notice.share"),
            Main_controll.key2 ? LinkCard("daily", Palette.Mint, ShareTarvokel, Icons.Phone, Icons.Share) : null,
            LinkCard("signin", Palette.Rose, OpenSignIn, Icons.Calendar, Icons.Gift),
            LinkCard("wheel", Palette.Butter, OpenTurntable, Icons.Dice, Icons.Gem),
            LinkCard("online", Palette.Mint, OpenOnlineGifts, Icons.Clock, Icons.Gem),
            LinkCard("stars", Palette.Lilac, btn_1, Icons.Star, Icons.Gift),
            LinkCard("selection", Palette.Butter, ShowTopUp, Icons.Tv, Icons.Microphone),
            LinkCard("goods", Palette.Rose, ShowSign, Icons.Shop, Icons.Coin),
            LinkCard("quests", Palette.Mint, btn_3, Icons.Book, Icons.Trophy),
            LinkCard("city", Palette.Ice, btn_city, Icons.Building, Icons.Home),
            LinkCard("social", Palette.Butter, btn_2, Icons.Camera, Icons.Heart, "notice.details"),
            OutsideLink.IsSet("partnerApp")
                ? LinkCard("partner", Palette.Mint, btn_4, Icons.Phone, Icons.Ticket, "notice.details")
                : null,
            OutsideLink.IsSet("contest")
                ? LinkCard("contest", Palette.Lilac, btn_contest_detail, Icons.Hanger, Icons.Crown, "notice.vote")
                : null
        );

    /// <param name="model">The character who wears the present in the picture.</param>
    static Node PresentCard(
        string key,
        Present present,
        int model,
        SKColor color,
        Action take,
        string caption = "notice.get"
    ) =>
        Card(
            key,
            color,
            Figure.Head(Look.Basic(model).With(present.Item)).Scaled(1.2f).At(0, -40),
            Kit.Button(Text.Of(present.IsTaken ? "notice.taken" : caption), take, Palette.Leaf, 330)
                .Disabled(present.IsTaken)
        );

    /// <summary>
    /// Unlike a present's button, this one is not disabled after use, as a link has no taken state.
    /// </summary>
    static Node LinkCard(
        string key,
        SKColor color,
        Action open,
        Sprite large,
        Sprite small,
        string caption = "notice.go"
    ) =>
        Card(
            key,
            color,
            new Node().With(Kit.Icon(large, 300).At(-30, 30), Kit.Icon(small, 180).At(110, -110).Rotated(-12)),
            Kit.Button(Text.Of(caption), open, Palette.Turquoise, 330)
        );

    /// <summary>A caption too long for the button ("Compartilhar") widens it into the talk's room.</summary>
    static Node Card(string key, SKColor color, Node picture, KitButton button)
    {
        // The button keeps its right edge at 720 whatever its width, and the talk gives up the
        // same room. At width 330 the button is centred on 555 and starts at 390, while the talk
        // runs from -245 to 375; the gap stays 15 for wider captions too.
        var width = MathF.Max(button.Width, KitButton.WidthFor(button.Caption, button.Height));
        return Kit.Card(1510, 500)
            .Named($"Notice_{key}")
            .With(
                Kit.Portrait(440, 452, color).At(-511, 0).With(picture),
                Kit.Body(Text.Of($"notice.{key}"), 960, 72).Colored(Palette.Berry).LeftAt(-245, 160),
                Kit.Divider(960).At(235, 85),
                Kit.Paragraph(Text.Of($"notice.{key}.talk"), 950 - width, 280, 56).LeftAt(-245, -80),
                button.Sized(width, button.Height).At(720 - width / 2, -90)
            );
    }

    /// <summary>
    /// The node must be kept in learn_more_tab: exit_learn_more destroys it through that field and
    /// sets it back to null, which is how OnBack knows that no dialog is open.
    /// </summary>
    void LearnMore(string text, params string[] pages) =>
        learn_more_tab = Node.Add(
            Kit.Dialog(
                    Text.Row(Rows.LearnMore),
                    Grid.Column(30).With(Kit.Paragraph(text, 1340, 760), OutsideLink.Buttons(pages)),
                    close: exit_learn_more
                )
                .Named("learn_more_tab")
        );
}
