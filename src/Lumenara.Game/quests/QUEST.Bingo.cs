using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Questing;

// The event tab's bingo card: four counted lines and the set that all four together pay.
public sealed partial class QUEST
{
    const float LineHeight = 220;

    // The middle of a line's prize, its icon and amount.
    const float RewardColumnX = 235;

    /// <summary>The parts of one bingo line.</summary>
    sealed record BingoRow(Bar Bar, KitButton Button);

    readonly BingoRow[] bingoRows = new BingoRow[5];

    Node BingoPage()
    {
        Sprite[] icons = [Icons.Album, Icons.Concert, Icons.Hair, Icons.Calendar];
        Action[] claims = [btn_get_album, btn_get_apple, btn_get_gem, btn_get_pink];
        var page = new Node("Binggo_P");
        // The prizes' column is headed once, above the first line.
        page.Add(Kit.Small(Text.Row(Rows.EarnedMoney).Trim(), 300).Named("get_text").At(RewardColumnX, 708));
        for (var k = 0; k < Bingo.Lines.Length; k++)
        {
            var line = Bingo.Lines[k];
            page.Add(BingoLineCard(k, icons[k], BingoLabel(k), line, claims[k]).At(0, 560 - k * (LineHeight + 20)));
        }
        page.Add(SetCard().At(0, -620));
        // Two lines at the smallest readable size rather than one that shrinks.
        page.Add(
            Kit.Paragraph(Text.Row(Rows.BingoNotice), 1560, 140, 48)
                .Colored(Palette.Mauve)
                .Named("notice_text")
                .At(0, -1040)
        );
        return page;
    }

    static string BingoLabel(int k)
    {
        var (row, goal) = k switch
        {
            0 => (Rows.FinishAlbums, Bingo.Albums.Goal),
            1 => (Rows.ConcertTab, Bingo.Concerts.Goal),
            2 => (Rows.BingoDraws, Bingo.Draws.Goal),
            _ => (Rows.FinishSchedules, Bingo.Months.Goal),
        };
        return $"{Text.Row(row)} {Text.Times(goal)}";
    }

    Node BingoLineCard(int k, Sprite icon, string label, BingoLine line, Action claim)
    {
        var bar = Kit.Bar(Palette.Orange, 600, 56).Named("fillamount_img");
        var button = Kit.PrimaryButton(Text.Of(Screens.Quests.Get), claim, 300, 140).Named($"btn_get_{k}");
        bingoRows[k] = new BingoRow(bar, button);
        // The goal takes the whole width up to the button, the prize stands beside the bar under it, so that the
        // longest goals and the button's "Claimed" keep a readable size in every language.
        return Kit.Card(RowWidth, LineHeight)
            .Named($"bingo_line_{k}")
            .With(
                Kit.Portrait(165, 165, Palette.Butter).At(-620, 0).With(Kit.Icon(icon, 125)),
                Kit.Body(label, 900).LeftAt(-500, 52),
                bar.At(-200, -45),
                Kit.Icon(Icons.Of(line.Currency), 76).At(150, -45),
                Kit.Name($"+{line.Amount}", 150).LeftAt(192, -45),
                button.At(580, 0)
            );
    }

    /// <summary>The fifth line: the set's three items on show above the count of lines claimed.</summary>
    Node SetCard()
    {
        var bar = Kit.Bar(Palette.Pink, 860, 60).Named("fillamount_img_4");
        var button = Kit.PrimaryButton(Text.Of(Screens.Quests.Get), btn_get_all, 300, 150).Named("btn_get_all");
        bingoRows[4] = new BingoRow(bar, button);
        // The special hair's tag names its concept in the player's language, on the top edge of its picture: on
        // the foot it hid her mouth and chin.
        var cute = WardrobeRows.NameOf(Concept.Cute);
        var shelf = new Node("set_items");
        for (var i = 0; i < SpecialQuests.PackageItems.Length; i++)
        {
            var item = SpecialQuests.PackageItems[i];
            var stand = Kit.Portrait(280, 280, Palette.Lilac).With(ItemPreview.Of(item, turning: false));
            if (item.Kind.IsSpecial())
                stand.Add(Kit.Tag(cute, Palette.Rose, 250).At(0, 110));
            shelf.Add(stand.At(-380 + i * 380, 0));
        }
        return Kit.Panel(RowWidth, 640, Palette.Butter)
            .Named("bingo_set")
            .With(
                Kit.Heading(Text.Row(Rows.BingoAllLines), Palette.Sun, 900).At(0, 250),
                shelf.At(0, 20),
                bar.At(-200, -225),
                button.At(540, -225)
            );
    }

    void SetBingoData()
    {
        for (var k = 0; k < bingoRows.Length; k++)
        {
            var line = k < Bingo.Lines.Length ? Bingo.Lines[k] : Bingo.All;
            var row = bingoRows[k];
            row.Bar.Value = line.Progress;
            row.Bar.Text = $"{line.Count.Value}/{line.Goal}";
            // A claimed line greys out with its bar; one still counting only greys its button.
            row.Bar.Color =
                line.IsClaimed ? Palette.Fog
                : k < Bingo.Lines.Length ? Palette.Orange
                : Palette.Pink;
            row.Button.Interactable = line.Ready;
            row.Button.Caption = Text.Of(
                line.IsClaimed ? Screens.Quests.Claimed
                : line.Ready ? Screens.Quests.Get
                : Screens.Quests.NotDone
            );
        }
    }

    public void btn_get_album() => ClaimLine(Bingo.Albums);

    public void btn_get_apple() => ClaimLine(Bingo.Concerts);

    public void btn_get_gem() => ClaimLine(Bingo.Draws);

    public void btn_get_pink() => ClaimLine(Bingo.Months);

    void ClaimLine(BingoLine line)
    {
        var paid = Bingo.Claim(line);
        Settle(paid, audio_controll.cha_ching, gemsFly: line.Currency is Currency.Gems or Currency.PinkGems);
    }

    /// <summary>The set: a card for each item, the first on top, under the reward message.</summary>
    public void btn_get_all()
    {
        if (Bingo.ClaimAll() is not { } granted)
        {
            Popup.NothingGiven();
            return;
        }
        foreach (var item in granted.Reverse())
            Quest_ResultCard.Open(item, Windows.LayerOf(this));
        Settle(granted.Count > 0, audio_controll.award_3, gemsFly: false);
        if (granted.Count > 0)
            Popup.Show(Text.Row(Rows.RewardReceived));
    }
}
