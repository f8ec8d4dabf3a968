namespace Lumenara.Game.Events;

public sealed partial class event_onlinegifts
{
    const float RowW = 1500,
        RowH = 230;

    readonly List<(OnlineGifts.Gift Gift, KitButton Button, Bar Bar)> rows = [];

    [Template("Prefab/event_onlinegifts")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.OnlineGiftsTitle), Exit, 1740, 2560, y: -60);
        var list = Kit.List(1608, 1780).At(0, -250);
        window.With(
            Kit.Icon(Art.Load("events/signin-banner"), 1400).At(0, window.Top - 290),
            Kit.Icon(Icons.Clock, 150).At(0, window.Top - 290).Bobbing(),
            Kit.Paragraph(Text.Row(Rows.OnlineGiftsTip), 1480, 130, 50).At(0, window.Top - 440),
            list
        );
        list.Show([.. OnlineGifts.All.Select(GiftRow)]);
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
