using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

public sealed partial class event_onlinegifts
{
    const float RowW = 1500,
        RowH = 230;

    readonly List<(OnlineGifts.Gift Gift, KitButton Button, Bar Bar)> rows = [];
    readonly List<(TopUpGifts.Gift Gift, KitButton Button)> topUpRows = [];
    Node onlineList = null!;
    Node topUpList = null!;
    Node pakage_panel = null!;
    Label tip = null!;
    Tabs tabs = null!;

    [Template("Prefab/event_onlinegifts")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Events.Gifts), Exit, 1740, 2560, y: -60);
        var list = Kit.List(1608, 1700).At(0, -290);
        var topUp = Kit.List(1608, 1700).At(0, -290);
        var packages = Kit.List(1608, 1700, 2).At(0, -290);
        window.With(
            tabs = Kit.Tabs(
                    1500,
                    (Text.Of(Screens.Cash.Limited), ClickPakage),
                    (Text.Row(Rows.TopUpTab), ShowTopUp),
                    (Text.Row(Rows.OnlineGiftsTitle), ShowOnline)
                )
                .At(0, window.Top - 260),
            tip = Kit.Paragraph(Text.Row(Rows.OnlineGiftsTip), 1480, 130, 50).At(0, window.Top - 420),
            onlineList = list,
            topUpList = topUp.Hidden(),
            pakage_panel = packages.Hidden()
        );
        list.Show([.. OnlineGifts.All.Select(GiftRow)]);
        topUp.Show([.. TopUpGifts.All.Select(TopUpRow)]);
        tabs.Selected = 2;
        // The day's limited-time packages, as their own window shows them.
        packages.Show([new Coin_LimitPackage().Build(), .. DailyPackages.Today().Select(Package_Limit.Card)]);
        return window;
    }

    Node GiftRow(OnlineGifts.Gift gift)
    {
        var minutes = gift.Seconds / 60;
        var button = Kit.Button(Text.Row(Rows.ClaimGift), () => Claim(gift), Palette.Leaf, 320, 140)
            .Named($"timeGet_btn{gift.Number}");
        var bar = Kit.Bar(Palette.Pink, 640, 50, 0);
        rows.Add((gift, button, bar));
        return Kit.Card(RowW, RowH)
            .With(
                Effects.Halo(220, Palette.Lemon).At(-620, 0),
                Kit.Icon(Art.Load("events/signin-gift"), 170).At(-620, 10),
                Kit.Chip(Icons.Gem, $"{gift.Gems}", 280).At(-560, -70),
                Kit.Body($"{Text.Row(Rows.PlayedToday)}: {minutes}{Text.Row(Rows.Minutes)}", 640, 56).LeftAt(-440, 50),
                bar.At(-120, -40),
                button.At(560, 0)
            );
    }

    /// <summary>The packages' page, which needs no refresh.</summary>
    public void ClickPakage()
    {
        (onlineList.Active, topUpList.Active, pakage_panel.Active, tabs.Selected) = (false, false, true, 0);
        tip.Text = Text.Of(Screens.Cash.LimitedText);
    }

    public void ShowOnline()
    {
        (onlineList.Active, topUpList.Active, pakage_panel.Active, tabs.Selected) = (true, false, false, 2);
        tip.Text = Text.Row(Rows.OnlineGiftsTip);
        CheckTime();
    }

    public void ShowTopUp()
    {
        // The main screen's top-up icon opens this page, so the tab follows it.
        (onlineList.Active, topUpList.Active, pakage_panel.Active, tabs.Selected) = (false, true, false, 1);
        tip.Text = Text.Row(Rows.TopUpTip);
        CheckCost();
    }

    Node TopUpRow(TopUpGifts.Gift gift)
    {
        var button = Kit.Button(Text.Row(Rows.ClaimGift), () => ClaimTopUp(gift), Palette.Leaf, 320, 140)
            .Named($"costGet_btn{gift.Number}");
        topUpRows.Add((gift, button));
        var items = new List<Node> { Kit.Chip(Icons.Gem, $"{gift.Gems:N0}", 340) };
        if (gift.Items > 0)
            items.Add(Kit.Chip(gift.Kind == Catalogue.Hair ? Icons.Hair : Icons.Dress, $"×{gift.Items}", 250));
        if (gift.AddsGroupHair)
            items.Add(Kit.Chip(Icons.Hair, "×1", 250));
        if (gift.Trainee is { } rank)
            items.Add(Kit.Chip(Icons.Person, rank.ToString(), 250));
        var card = Kit.Card(RowW, RowH + 40)
            .With(
                Effects.Halo(240, Palette.Lemon).At(-620, 0),
                Kit.Icon(Art.Load(gift.Trainee == null ? "events/signin-gift" : "events/signin-grand"), 190)
                    .At(-620, 0),
                Kit.Body($"{Text.Row(Rows.TopUpOf)}{gift.Threshold}{Text.Of(Screens.Events.Yuan)}", 640, 56)
                    .LeftAt(-480, 70),
                Kit.Small($"{TopUpGifts.Total}/{gift.Threshold}{Text.Of(Screens.Events.Yuan)}", 300).RightAt(360, 70),
                button.At(560, 0)
            );
        var x = -480f;
        foreach (var item in items)
        {
            var width = item == items[0] ? 340 : 250;
            card.Add(item.At(x + width / 2, -60));
            x += width + 16;
        }
        return card;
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
