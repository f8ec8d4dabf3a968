namespace Lumenara.Game.Incidents;

public sealed partial class Event
{
    const float CardTop = -120;
    const float PriceY = -735;

    /// <summary>Where the room for the card ends: above the price row of a choice, or above the footer.</summary>
    const float AbovePrice = -620,
        AboveFooter = -810;

    /// <summary>The card's air around its words, the least it is, and the room that the gem chip takes under it.</summary>
    const float CardAir = 170,
        LeastCard = 300,
        ChipRoom = 150;

    Window window = null!;
    IncidentPicture picture = null!;
    Plate content = null!;
    Label Content_t = null!;
    Node buttons = null!;
    Captioned GetGem_t = null!;

    [Template("Prefab/EVENT")]
    Node Build()
    {
        window = Kit.Window(Text.Of(Screens.Incident.Title), ExitBtn, 1600, 2300);
        return window.With(
            content = Kit.Card(IncidentPicture.Extent.X, LeastCard)
                .Named("content")
                .With(Content_t = Kit.Paragraph("", 1300, LeastCard, 68).Named("Content_t")),
            GetGem_t = Kit.Chip(Icons.Gem, "", 340).Named("GetGem_t").At(0, PriceY).Hidden()
        );
    }

    void ShowStory()
    {
        picture = window.Add(new IncidentPicture(Incident, story).At(0, 440));
        buttons = window.Add(
            story.Choice is { } choice
                ? YesOrNot(choice)
                : Footer("Finish_btn", "incident.ok", story.Get_Alone > 0 ? Ok_Btn : HP_OK_btn)
        );
        // What OK pays stands under the news before it is pressed, as it does after.
        ShowGems(story.Choice == null);
        ShowContent(Incident.Say(story.Content), story.Choice == null ? AboveFooter : AbovePrice);
    }

    void ShowResult(Outcome outcome, string account)
    {
        buttons.Destroy();
        window.Add(Footer("EventResult", "incident.close", ExitBtn, Palette.Turquoise).PoppingIn());
        ShowGems(true);
        ShowContent(account, AboveFooter);
        picture.React(outcome);
    }

    void ShowGems(bool shown)
    {
        GetGem_t.Text = "+" + Numbers.Grouped(story.Get_Alone);
        GetGem_t.Active = shown && story.Get_Alone > 0;
    }

    /// <summary>
    /// The card fits its words, so that a one-line news is no large empty box; the card, with the gems under it, stands
    /// in the middle of the room between the picture and what is below.
    /// </summary>
    void ShowContent(string text, float roomBottom)
    {
        var chip = GetGem_t.Active ? ChipRoom : 0;
        var most = CardTop - roomBottom - chip;
        Content_t.Sized(Content_t.Width, most - CardAir).Text = text;
        var height = Math.Clamp(Content_t.TextSize.Y + CardAir, LeastCard, most);
        var top = CardTop - (most - height) / 2;
        content.Sized(content.Width, height).At(0, top - height / 2);
        Content_t.Sized(Content_t.Width, height - CardAir / 2);
        GetGem_t.Y = top - height - chip / 2;
    }

    Node Footer(string name, string captionKey, Action tap, SKColor? color = null) =>
        Kit.Button(Text.Of(captionKey), tap, color ?? Palette.Sun, 620, 180).Named(name).At(0, window.FooterY);

    Node YesOrNot(Choice choice)
    {
        var price = choice.Currency == Currency.Money ? Amounts.Price(choice.Price) : Numbers.Grouped(choice.Price);
        var no = choice.NoRow is { } row
            ? Kit.DangerButton(Text.Row(row), NO_Btn, 660)
            : Kit.SecondaryButton(Text.Of(Screens.Incident.No), NO_Btn, 660);
        return new Node("YesOrNot").With(
            Kit.Button(Text.Of(Screens.Incident.Advert), Yes_Btn_Ad, Palette.Sky, 660)
                .WithIcon(Icons.Advert)
                .At(-360, PriceY),
            Kit.Chip(Icons.Of(choice.Currency), price, 660).Named("Price_t").At(360, PriceY),
            no.Named("No_btn").At(-360, window.FooterY),
            Kit.PrimaryButton(Text.Row(choice.YesRow), Yes_Btn, 660).Named("Yes_btn").At(360, window.FooterY)
        );
    }
}
