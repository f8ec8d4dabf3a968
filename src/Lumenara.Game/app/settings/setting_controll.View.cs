/*
 * Builds the settings window and its sub-panels. Build makes a frame without texts, and
 * change_lang, first called from OnStart, fills in the captions and builds the sections from the
 * current state. It runs again after a language is chosen, so whatever depends on language,
 * account or channel belongs in the sections and not in Build. LanguageList and ResetWarning only
 * return nodes; ShowSubPanel adds them and keeps one open at a time.
 */
using Lumenara.Game.Bridge;
using Lumenara.Game.Main;
using Lumenara.Game.Online;
using Lumenara.Game.Talk;

namespace Lumenara.Game.App;

public sealed partial class setting_controll
{
    /// <summary>
    /// Three cards of 490 with two gaps of 20 make 1510, so the full-width rows line up with the
    /// switches and tiles.
    /// </summary>
    const float RowWidth = 1510;

    /// <summary>Each language in its own words, so that it can be found from any other.</summary>
    static readonly (string Code, string Name)[] Languages =
    [
        (Language.Simplified, "简体中文"),
        (Language.Traditional, "繁體中文"),
        (Language.English, "English"),
        (Language.Korean, "한국어"),
        (Language.Japanese, "日本語"),
        (Language.Portuguese, "Português"),
        (Language.Thai, "ไทย"),
        (Language.Indonesian, "Bahasa Indonesia"),
        (Language.Spanish, "Español"),
    ];

    static readonly string[] CommunityPages = ["chat", "forum"];
    static readonly string[] SocialPages = ["facebook", "instagram", "twitter"];

    /// <summary>
    /// Build assigns these three and change_lang writes to them, so Build has to come first.
    /// </summary>
    Window window = null!;
    ScrollList sections = null!;
    KitButton reset = null!;

    static bool OffersSharing => Main_controll.key2 || Main_controll.channel == "googleplay";

    /// <summary>Draws everything again: after a change of language, account or real-name state.</summary>
    public void change_lang()
    {
        window.Title = Text.Row(Rows.Title);
        reset.Caption = Text.Of(Interface.Reset);
        // The sections are built anew, while the window and the reset button stay and only get new
        // texts. Entries that do not apply at the moment are passed as null.
        sections.Show(
            Switches(),
            LanguageRow(),
            new Grid(3, 20).With(Tiles()),
            AccountSettings.Panel(),
            UploadTip(),
            RealNameRow(),
            PordunShare.Card(RowWidth),
            Pages(),
            Main_controll.key2 ? Kit.Paragraph(Text.Of(Interface.SettingDesc), RowWidth, 320, 48) : null
        );
    }

    [Template("Prefab/SETTING")]
    Node Build()
    {
        // The title and the reset caption start empty because change_lang sets them, at the start
        // and after each change of language.
        window = Kit.Window("", btn_exit, height: 2860, y: -130);
        return window.With(
            sections = Kit.List(1608, 2350).At(0, -70),
            Kit.Small($"V{GameHost.Version}", 400).LeftAt(-720, window.FooterY - 10),
            reset = Kit.DangerButton("", window_data_reset, 560, 150).At(460, window.FooterY - 10)
        );
    }

    /// <summary>On the mainland channels, how often the cloud takes a save, below its buttons.</summary>
    static Node? UploadTip() =>
        !Language.IsTraditional && Main_controll.channel is "taptap" or "appstore"
            ? Kit.Paragraph(Text.Of(Interface.UploadDes), RowWidth, 200, 48).Named("upload_tip")
            : null;

    static Node Switches() =>
        Grid.Row(20)
            .With(
                SwitchCard(
                    "sound",
                    Icons.SoundOn,
                    SoundSwitch.IsOn,
                    SwitchSound,
                    on => Text.Row(on ? Rows.SoundOn : Rows.SoundOff)
                ),
                SwitchCard("weather", Art.Load("settings/snow"), Weather.Shown, SwitchWeather, WeatherCaption),
                SwitchCard(
                    "bubbles",
                    Icons.Chat,
                    TalkSwitch.IsOn,
                    Talkbox_Btn,
                    on => Text.Row(on ? Rows.BubblesOn : Rows.BubblesOff)
                )
            );

    static string WeatherCaption(bool on) => $"{Text.Row(Rows.Weather)} {Text.Row(on ? Rows.On : Rows.Off)}";

    /// <summary>
    /// The caption is a function of the state, so the same rule serves the first drawing and each
    /// later flip.
    /// </summary>
    static Node SwitchCard(string name, Sprite? icon, bool isOn, Action<bool> apply, Func<bool, string> caption)
    {
        var label = Kit.Body(caption(isOn), 440).At(0, -105);
        var toggle = Kit.Switch(
            isOn,
            on =>
            {
                // The new state is applied first; then this card rewrites its own label, so a flip
                // needs no redraw of the whole window.
                apply(on);
                label.Text = caption(on);
            }
        );
        return Kit.Card(490, 330).With(Kit.Icon(icon, 160).At(-135, 50), toggle.Named(name).At(90, 50), label);
    }

    /// <summary>
    /// For a code that is not in Languages, Array.Find returns a default tuple whose name is null,
    /// and the button shows "…".
    /// </summary>
    Node LanguageRow() =>
        Line(
            Icons.Globe,
            Text.Row(Rows.Language),
            Kit.Button(
                Array.Find(Languages, entry => entry.Code == lang_int).Name ?? "…",
                btn_Language_on,
                Palette.Sun,
                520
            )
        );

    Node RealNameRow()
    {
        // A running verification outranks the age class. Any class other than NoRealName and
        // over18 counts as "minor". The state also completes the text key below, as in
        // "settings.realName.none", so a new state needs a text of its own.
        var state = AccountSettings.IsVerifying
            ? "verifying"
            : SignIn.RealName switch
            {
                AgeClass.NoRealName => "none",
                AgeClass.over18 => "adult",
                _ => "minor",
            };
        var button = Kit.Button(
            Text.Of(Screens.Settings.RealName),
            panel_controll.NeedRealName,
            Palette.Turquoise,
            520
        );
        // Once the age is known there is nothing left to enter and the button is disabled. In the
        // states "none" and "verifying" it stays usable and carries a gem and a red dot.
        if (state is "adult" or "minor")
            button.Disabled();
        else
            button.WithIcon(Icons.Gem).AddRedDot();
        return Line(Icons.Person, Text.Of($"settings.realName.{state}"), button.Named("realname_button"));
    }

    /// <summary>
    /// The control is centred at 465, so a button 520 wide reaches from 205 to 725 and stays within
    /// the card, whose half width is 755.
    /// </summary>
    internal static Node Line(Sprite icon, string text, Node control) =>
        Kit.Card(RowWidth, 200)
            .With(Kit.Icon(icon, 140).At(-645, 0), Kit.Body(text, 720, 64).LeftAt(-545, 0), control.At(465, 0));

    /// <summary>
    /// Seven tiles are fixed; sharing adds two and the developer panels one, so the grid holds
    /// seven to ten. The conditions are read again at each redraw.
    /// </summary>
    IEnumerable<Node> Tiles()
    {
        yield return Tile(Icons.Ticket, Text.Row(Rows.Redeem), btn_Counpon, Palette.Butter);
        yield return Tile(Icons.Recruit, Text.Row(Rows.Notices), btn_Notice, Palette.Rose);
        yield return Tile(Icons.Calendar, Text.Of(Interface.Daily), btn_Attendence, Palette.Mint);
        yield return Tile(Icons.Trophy, Text.Row(Rows.Achievements), btn_Achiver, Palette.Lilac);
        yield return Tile(Icons.Chart, Text.Row(Rows.Ranking), btn_Ranking, Palette.Ice);
        yield return Tile(Icons.Warning, Text.Row(Rows.ProblemReport), btn_BugReport, Palette.Butter);
        yield return Tile(Icons.Heart, Text.Row(Rows.Credits), btn_ThnaksTo, Palette.Rose);
        if (OffersSharing)
        {
            yield return Tile(Icons.Share, Text.Of(Screens.Share.Title), btn_share_show, Palette.Mint);
            yield return Tile(Icons.Gift, Text.Row(Rows.Invite), OpenInvitePanel, Palette.Lilac);
        }
        if (Settings.Current.DeveloperPanels)
            yield return Tile(Icons.Gear, Text.Of(Screens.Developer.Title), OpenTestPanel, Palette.Ice);
    }

    static Node Tile(Sprite icon, string caption, Action tap, SKColor color) =>
        Kit.CardButton(490, 330, tap, color)
            .With(Kit.Icon(icon, 170).At(0, 66), Kit.Body(caption, 440).SecondLineBelowReadable(124).At(0, -92));

    /// <summary>
    /// The community pages are always listed. The social pages depend on a static flag that
    /// outlives the window, and ChooseLanguage updates it before it calls change_lang.
    /// </summary>
    static Node? Pages() => OutsideLink.Buttons([.. CommunityPages, .. showsSocialPages ? SocialPages : []]);

    /// <summary>
    /// The current language stands out in another colour. Choosing an entry closes this list and
    /// redraws the window behind it, so the highlight needs no update while the list is open.
    /// </summary>
    Node LanguageList() =>
        Kit.Dialog(
            Text.Row(Rows.ChooseLanguage),
            new Grid(2, 36).With(
                Languages.Select(entry =>
                    Kit.Button(
                            entry.Name,
                            () => ChooseLanguage(entry.Code),
                            entry.Code == lang_int ? Palette.Sun : Palette.Turquoise,
                            640,
                            180
                        )
                        .Named($"lang_{entry.Code}")
                )
            ),
            close: CloseSubPanel
        );

    /// <summary>
    /// Serves both steps of the reset: the first warning's confirm is btn_next_go, the second's is
    /// btn_real_reset. Between them btn_next_go mirrors the KitButtons among the direct children of
    /// the returned dialog, so wrapping the buttons in another node would leave them unswapped.
    /// </summary>
    Node ResetWarning(int row, Action confirm) =>
        Kit.Dialog(
                $"!!!{Text.Row(Rows.Caution)}!!!",
                new Node()
                    .Sized(1400, 640)
                    .With(
                        Figure.Manager().Play(Motions.Cry).Scaled(1.1f).At(-480, 50),
                        Kit.NamePlate(Text.Row(Rows.Manager)).At(-480, -260),
                        Kit.Card(920, 520).At(220, 20).With(Kit.Paragraph(Text.Row(row), 820, 460, 64))
                    ),
                Kit.DangerButton(Text.Row(Rows.Ok), confirm),
                Kit.SecondaryButton(Text.Of(Screens.Settings.Keep), CloseSubPanel),
                CloseSubPanel
            )
            .Framed(Palette.Cherry)
            .Named("window_reset");
}
