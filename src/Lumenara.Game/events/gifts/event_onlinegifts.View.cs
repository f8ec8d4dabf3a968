using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

public sealed partial class event_onlinegifts
{
    const float RowW = 1500,
        RowH = 230,
        TopUpRowH = 400,
        ChipsLeft = -500,
        ItemsLeft = -RowW / 2 + 30,
        ItemsRight = RowW / 2 - 30,
        ChipLine = 132,
        TipBelowTop = 420,
        TipHeight = 130;

    readonly List<(OnlineGifts.Gift Gift, KitButton Button, Bar Bar)> rows = [];
    readonly List<(TopUpGifts.Gift Gift, KitButton Button)> topUpRows = [];
    Node onlineList = null!;
    ScrollList topUpList = null!;
    ScrollList pakage_panel = null!;
    int[]? packagesToShow;
    Label tip = null!;
    Label tip_text = null!;
    Tabs tabs = null!;

    [Template("Prefab/event_onlinegifts")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.WelfareTitle), Exit, 1740, 2560, y: -60);
        window.TitleLabel.Named("top_text");
        // The lists start right under the tab's tip and end above the line on the tracks.
        var (listTop, listBottom) = (window.Top - TipBelowTop - TipHeight / 2 - 30, -1080f);
        var (listHeight, listY) = (listTop - listBottom, (listTop + listBottom) / 2);
        var list = Kit.List(1608, listHeight).At(0, listY);
        var topUp = Kit.List(1608, listHeight).At(0, listY);
        var packages = Kit.List(1608, listHeight, 2).At(0, listY);
        window.With(
            tabs = Kit.Tabs(
                    1500,
                    (Text.Of(Screens.Cash.Limited), ClickPakage),
                    (Text.Row(Rows.TopUpTab), ShowTopUp),
                    (Text.Row(Rows.OnlineGiftsTitle), ShowOnline)
                )
                .At(0, window.Top - 260),
            tip = Kit.Paragraph(Text.Row(Rows.OnlineGiftsTip), 1480, TipHeight, 50)
                .Named("tab_tip")
                .At(0, window.Top - TipBelowTop),
            // Under both gift pages: what the two tracks are, whichever of them is open.
            tip_text = Kit.Paragraph(Text.Row(Rows.GiftTracksTip), 1480, 130, 50)
                .Colored(Palette.Mauve)
                .Named("tip_text")
                .At(0, -1180),
            onlineList = list,
            topUpList = topUp.Hidden(),
            pakage_panel = packages.Hidden()
        );
        // The other tabs' pages are filled when they first show, so that the window's first frame builds one page; the
        // day's packages are drawn now, as the window opens, all the same.
        list.Show([.. OnlineGifts.All.Select(GiftRow)]);
        tabs.Selected = 2;
        packagesToShow = DailyPackages.Today();
        return window;
    }

    Node GiftRow(OnlineGifts.Gift gift)
    {
        var button = Kit.Button(Text.Row(Rows.ClaimGift), () => Claim(gift), Palette.Leaf, 320, 140)
            .Named($"timeGet_btn{gift.Number}");
        var bar = Kit.Bar(Palette.Pink, 600, 50, 0);
        rows.Add((gift, button, bar));
        return Kit.Card(RowW, RowH)
            .With(
                Effects.Halo(220, Palette.Lemon).At(-620, 0),
                Kit.Icon(Art.Load("events/signin-gift"), 170).At(-620, 10),
                Kit.Chip(Icons.Gem, $"{gift.Gems}", 280).At(-560, -70),
                Kit.Body(OnlineGifts.ThresholdLine(gift), 640, 56).LeftAt(-440, 50),
                // Clear of the gems chip, whose plate ends at -420.
                bar.At(-100, -40),
                button.At(560, 0)
            );
    }

    /// <summary>The packages' page, which needs no refresh.</summary>
    public void ClickPakage()
    {
        // The day's limited-time packages, as their own window shows them.
        if (packagesToShow is { } today)
            pakage_panel.Show([new Coin_LimitPackage().Build(), .. today.Select(Package_Limit.Card)]);
        packagesToShow = null;
        (onlineList.Active, topUpList.Active, pakage_panel.Active, tabs.Selected) = (false, false, true, 0);
        // Under the packages, the time to midnight, when the day's packages change, as their own window counts it.
        tip_text.Active = true;
        tip_text.Text = ShopDay.Reminder;
        tip.Text = Text.Of(Screens.Cash.LimitedText);
    }

    public void ShowOnline()
    {
        (onlineList.Active, topUpList.Active, pakage_panel.Active, tabs.Selected) = (true, false, false, 2);
        (tip_text.Active, tip_text.Text) = (true, Text.Row(Rows.GiftTracksTip));
        tip.Text = Text.Row(Rows.OnlineGiftsTip);
        CheckTime();
    }

    public void ShowTopUp()
    {
        if (topUpRows.Count == 0)
            topUpList.Show([.. TopUpGifts.All.Select(TopUpRow)]);
        // The main screen's top-up icon opens this page, so the tab follows it.
        (onlineList.Active, topUpList.Active, pakage_panel.Active, tabs.Selected) = (false, true, false, 1);
        (tip_text.Active, tip_text.Text) = (true, Text.Row(Rows.GiftTracksTip));
        tip.Text = Text.Row(Rows.TopUpTip).Replace("@n", "\n");
        CheckCost();
    }

    Node TopUpRow(TopUpGifts.Gift gift)
    {
        var button = Kit.Button(Text.Row(Rows.ClaimGift), () => ClaimTopUp(gift), Palette.Leaf, 320, 140)
            .Named($"costGet_btn{gift.Number}");
        topUpRows.Add((gift, button));
        var worth = new List<Captioned> { Kit.Chip(Icons.Gem, $"{gift.Gems:N0}", 420) };
        if (gift.Trainee is { } trainees)
            worth.Add(Kit.Chip(Icons.Person, trainees.Grade.ToString(), 250));
        var drawn = new List<(Catalogue Kind, int Count)>();
        if (gift.Items > 0)
            drawn.Add((gift.Kind, gift.Items));
        if (gift.AddsGroupHair)
            drawn.Add((Catalogue.Hair, 1));
        var card = Kit.Card(RowW, TopUpRowH)
            .With(
                Effects.Halo(220, Palette.Lemon).At(-620, 70),
                Kit.Icon(Art.Load(gift.Trainee == null ? "events/signin-gift" : "events/signin-grand"), 170)
                    .At(-620, 70),
                Kit.Body($"{Text.Row(Rows.TopUpOf)}{gift.Threshold}{Text.Of(Screens.Events.Yuan)}", 640, 56)
                    .LeftAt(ChipsLeft, 125),
                Kit.Small($"{TopUpGifts.Total}/{gift.Threshold}{Text.Of(Screens.Events.Yuan)}", 380).RightAt(360, 125),
                button.At(560, 50)
            );
        // The gems and the trainee stand beside the threshold; the drawn items, named in full, take the whole
        // line below, under the gift and the button too.
        Line(card, worth, ChipsLeft, 10);
        Line(card, ItemChips(drawn), ItemsLeft, 10 - ChipLine);
        return card;
    }

    static void Line(Node card, List<Captioned> chips, float x, float y)
    {
        foreach (var chip in chips)
        {
            card.Add(chip.At(x + chip.Width / 2, y));
            x += chip.Width + 16;
        }
    }

    /// <summary>
    /// The drawn items' chips, each as wide as its words need; two long names share the line, their words a little
    /// smaller.
    /// </summary>
    static List<Captioned> ItemChips(List<(Catalogue Kind, int Count)> drawn)
    {
        // A chip's icon and rounded ends take 180 beside its words.
        const float Frame = 184,
            Gap = 16;
        var words = drawn.Select(item => TopUpGifts.ItemLine(item.Kind, item.Count)).ToList();
        var style = Kit.Chip(null, "").Label.Style;
        var widths = words.Select(text => TextBlock.Lay(text, style, default).Size.X).ToList();
        var room = ItemsRight - ItemsLeft - drawn.Count * (Frame + Gap) + Gap;
        var fit = MathF.Min(1, room / MathF.Max(1, widths.Sum()));
        return
        [
            .. drawn.Select(
                (item, i) =>
                    Kit.Chip(item.Kind == Catalogue.Hair ? Icons.Hair : Icons.Dress, words[i], widths[i] * fit + Frame)
            ),
        ];
    }

    void CheckCost()
    {
        foreach (var (gift, button) in topUpRows)
        {
            var state = TopUpGifts.StateOf(gift);
            button.Caption = Text.Row(state == GiftState.Claimed ? Rows.GiftClaimed : Rows.ClaimGift);
            button.Interactable = state == GiftState.Claimable;
        }
    }

    void CheckTime()
    {
        if (pakage_panel.Active)
            tip_text.Text = ShopDay.Reminder;
        var played = (int)OnlineGifts.PlayedSeconds;
        foreach (var (gift, button, bar) in rows)
        {
            var state = OnlineGifts.StateOf(gift);
            button.Caption = Text.Row(state == GiftState.Claimed ? Rows.GiftClaimed : Rows.ClaimGift);
            button.Interactable = state == GiftState.Claimable;
            bar.Value = Math.Min(1, played / (float)gift.Seconds);
            bar.Text = $"{played / 60}/{gift.Seconds / 60}{Text.Row(Rows.Minutes)}";
        }
    }
}
