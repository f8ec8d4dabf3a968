namespace Lumenara.Game.Incidents;

public sealed partial class Event
{
    const float CardTop = -120;
    const float ShortCard = 500;
    const float TallCard = 690;
    const float PriceY = -735;

    Window window = null!;
    IncidentPicture picture = null!;
    Plate content = null!;
    Label Content_t = null!;
    Node buttons = null!;
    Captioned GetGem_t = null!;

    [Template("Prefab/EVENT")]
    Node Build()
    {
        window = Kit.Window(Text.Row(Rows.WhatsNew), ExitBtn, 1600, 2300);
        return window.With(
            content = Kit.Card(IncidentPicture.Extent.X, ShortCard)
                .Named("content")
                .With(Content_t = Kit.Paragraph("", 1300, ShortCard, 68).Named("Content_t")),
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
        ShowContent(Incident.Say(story.Content), leavesRow: story.Choice != null);
    }

    void ShowResult(Outcome outcome, string account)
    {
        buttons.Destroy();
        window.Add(Footer("EventResult", "incident.close", ExitBtn, Palette.Turquoise).PoppingIn());
        GetGem_t.Text = "+" + Numbers.Grouped(story.Get_Alone);
        GetGem_t.Active = story.Get_Alone > 0;
        ShowContent(account, leavesRow: GetGem_t.Active);
        picture.React(outcome);
    }

    /// <summary>The card takes the row of the price when there is nothing to put there.</summary>
    void ShowContent(string text, bool leavesRow)
    {
        var height = leavesRow ? ShortCard : TallCard;
        content.Sized(content.Width, height).At(0, CardTop - height / 2);
        Content_t.Sized(Content_t.Width, height - 50).Text = text;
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
