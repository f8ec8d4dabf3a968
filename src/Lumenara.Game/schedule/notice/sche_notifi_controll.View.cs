/*
 * Lays out a notice and fills it for the kind it was opened with. Build makes the shared frame
 * without looking at the kind; OnStart then calls ShowKind, which runs one Show method to set the
 * words, the picture and the footer button. A week's notice goes on from there: the countdown
 * enables btn_week and rewrites its caption, while ShowFind adds chips to the finds node.
 */
using Lumenara.Game.App;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Schedule;

public sealed partial class sche_notifi_controll
{
    Window window = null!;
    Portrait portrait = null!;
    Pill speaker = null!;
    Captioned talk2_text = null!;
    Node finds = null!;
    /// <summary>
    /// Assigned in ShowWeek alone and null for the other kinds, so ShowCount and btn_go_ok may run
    /// only after ShowWeek.
    /// </summary>
    KitButton btn_week = null!;

    [Template("Prefab/SCHE_NOTIFI")]
    Node Build() =>
        (window = Kit.Window(Text.Row(Rows.Notice), exitBtn, 1700, 1300, y: -200)).With(
            portrait = Kit.Portrait(460, 640, Palette.Ice).At(-530, -60),
            speaker = Kit.NamePlate(Text.Row(Rows.Manager), 400).At(-530, -380),
            talk2_text = Kit.Bubble("", 1020, 600, tailX: -400).At(250, -40),
            finds = new Node("finds").At(0, -490)
        );

    /// <summary>The manager's words about the week; the Chinese ones name no amounts.</summary>
    static string WeekComment()
    {
        var last = schedule_controll.what_week_int >= schedule_controll.Weeks;
        if (Language.IsChinese || Language.Code == Language.Thai)
            return Text.Row(last ? Rows.FansNoticed : Rows.KeepItUpNextWeek);
        var pay = $"{Amounts.InFull(income_controll.in_sche_earn)} {Text.Row(Rows.ForThisWeeksJob)}";
        var amounts =
            $"{pay}\n{Text.Row(Rows.FanTipsCameTo)} {Amounts.InFull(income_controll.in_sche_click_earn)}{Text.Row(Rows.FullStop)}";
        // The last week has no next one to look forward to, so it gets the bare amounts. Otherwise
        // draws 0 to 49 add the encouragement, 50 to 98 the fans' notice, and 99, one in a
        // hundred, replaces the amounts altogether.
        return last
            ? amounts
            : Rng.Range(0, 100) switch
            {
                < 50 => $"{amounts}\n{Text.Row(Rows.KeepItUpNextWeek)}",
                < 99 => $"{amounts}\n{Text.Row(Rows.FansNoticed)}",
                _ => Text.Row(Rows.CornerOfTheShot),
            };
    }

    static string Native(string key) => Text.Of(new InterfaceText(key));

    void ShowKind()
    {
        Action show = kind switch
        {
            NoticeKind.Week => ShowWeek,
            NoticeKind.LowHp => ShowLowHp,
            NoticeKind.OfficeGift => ShowOfficeGift,
            NoticeKind.LuckyBox => ShowLuckyBox,
            _ => ShowSkip,
        };
        show();
    }

    void ShowWeek()
    {
        window.Title = Text.Of(Screens.Schedule.NoticeWeek, schedule_controll.Slot + 1);
        // exitBtn would only dismiss the notice and never reach CloseWeek, so the week has to end
        // through btn_go.
        window.CloseButton.Active = false;
        ShowManager(suc_fail_N == JobOutcome.Failure ? Motions.Talk : Motions.Clap, WeekComment());
        // The caption starts empty because OnStart's first ShowCount fills it; btn_go_ok enables
        // the button later.
        btn_week = Footer(Kit.PrimaryButton("", btn_go).Named("btn_week").Disabled());
        if (!Language.IsChinese)
            return;
        // The bubble shrinks from 600 to 300 high and its centre rises from -40 to 110, so its top
        // edge stays at 260 and the pay and tips rows fit below it.
        talk2_text.Sized(1020, 300).At(250, 110);
        window.With(
            Kit.Row(
                    Text.Of(Screens.Schedule.NoticePay),
                    Amounts.InFull(income_controll.in_sche_earn),
                    1020,
                    Icons.Money
                )
                .At(250, -180),
            Kit.Row(
                    Text.Of(Screens.Schedule.NoticeTips),
                    Amounts.InFull(income_controll.in_sche_click_earn),
                    1020,
                    Icons.Heart
                )
                .At(250, -316)
        );
    }

    /// <summary>
    /// GoSche opens the board with the HP as it is; btn_hp_full gets there only if the refill isn't
    /// refused, or while the tutorial runs.
    /// </summary>
    void ShowLowHp()
    {
        ShowManager(Motions.Sulk, Text.Row(Rows.SomeoneWornOut));
        Footer(Kit.SecondaryButton(Text.Row(Rows.Ok), GoSche).Named("GoScheBtn"), -380);
        Footer(
            Kit.PrimaryButton(Text.Row(Rows.RecoverHp), btn_hp_full, 720)
                .WithIcon(Icons.Drink)
                .Named("btn_HP_recovery"),
            350
        );
        window.Add(Kit.Chip(Icons.Money, Amounts.Price(Drinks.PriceForAll), 620).At(340, -490));
    }

    void ShowOfficeGift()
    {
        // Four greetings with chances of 30, 20, 20 and 30 in a hundred; the button leads to
        // Go_To_living whichever is drawn.
        var (talk, caption) = Rng.Range(0, 100) switch
        {
            < 30 => (Text.Row(Rows.CatBroughtPresent), Text.Of(Screens.Schedule.NoticeTake)),
            < 50 => (Native("about1"), Native("OK")),
            < 70 => (Native("about3"), Native("OK")),
            _ => (Native("about2"), Native("OK")),
        };
        ShowVisitor("schedule/courier-cat", Palette.Rose, Text.Row(Rows.CourierCat));
        talk2_text.Text = $"{talk}\n{Text.Row(Rows.Friendship)} : {OfficeGift.CatLove}/{OfficeGift.MostLove}";
        Footer(Kit.PrimaryButton(caption, Go_To_living).WithIcon(Icons.Gem));
    }

    /// <summary>
    /// The button only starts the advert; the box is opened in AdsResult_7, after the notice has
    /// been dismissed.
    /// </summary>
    void ShowLuckyBox()
    {
        ShowVisitor("schedule/golden-bird", Palette.Mint, Text.Of(Screens.Schedule.NoticeBird));
        talk2_text.Text = $"{Text.Row(Rows.GoldenBirdBox)}\n{Text.Row(Rows.WatchAdvertToOpen)}";
        Footer(Kit.PrimaryButton(Native("OK"), Go_To_living).WithIcon(Icons.Advert));
    }

    void ShowSkip()
    {
        ShowManager(
            Motions.Talk,
            Text.Row(Tutorial.Step < TutorialStepId.OpenManage ? Rows.SkipTutorialWithoutGroup : Rows.SkipTutorial)
        );
        Footer(Kit.PrimaryButton(Text.Row(Rows.Agree), GoSche).Named("GoScheBtn"));
    }

    /// <summary>
    /// Leaves the speaker's name and the backdrop as Build set them, since those are already the
    /// manager's.
    /// </summary>
    void ShowManager(string motion, string talk)
    {
        portrait.Add(Figure.Manager().Scaled(1.15f).At(0, 0).Play(motion));
        talk2_text.Text = talk;
    }

    /// <summary>
    /// Sets no words: the caller has to fill talk2_text itself.
    /// </summary>
    void ShowVisitor(string picture, SKColor backdrop, string name)
    {
        (portrait.Color, speaker.Text) = (backdrop, name);
        // A visitor's longer name ("Gato Entregador") widens the plate a little past the portrait.
        speaker.GrownToWords(520);
        portrait.Add(new Image(picture).Bobbing());
    }

    /// <summary>
    /// Collect credits the wallet while the chip's text is being built, so this must run just once
    /// for each find. The chips are 310 wide and 340 apart: indexes 0, 1 and 2 stand at -80, 260
    /// and 600.
    /// </summary>
    void ShowFind(Currency material, int index) =>
        finds.Add(
            Kit.Chip(Icons.Of(material), $"+{Get_iron.Collect(material)}", 310).At(-80 + 340 * index, 0).PoppingIn()
        );

    KitButton Footer(KitButton button, float x = 0) => window.Add(button.At(x, window.FooterY));
}
