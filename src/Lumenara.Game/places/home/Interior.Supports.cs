using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

// The placement tab's support items: each owned item may stand in one bedroom of the group.
public sealed partial class Interior
{
    Image SupportImg = null!;
    ScrollList supportList = null!;

    /// <summary>Takes every item out of the bedrooms, from a redeem code, and redraws who shows them.</summary>
    public static void SupportReset()
    {
        SupportItems.Reset();
        IDOLHOME.Live?.SetInterior();
        Stage.Find<Interior>()?.Redraw();
    }

    /// <summary>Places the item in the selected bedroom, or takes it out if it stands there.</summary>
    public void btn_Select_support(string id)
    {
        if (room < HomeRoomIndex.Bedroom1)
            return;
        audio_controll.btn_1();
        var bedroom = room - HomeRoomIndex.Bedroom1;
        SupportItems.Place(bedroom, SupportItems.In(bedroom) == id ? null : id);
        IDOLHOME.Live?.SetInterior();
        Redraw();
    }

    Node BuildSupports()
    {
        SupportImg = new Image().OnOrigin().Named("SupportImg").Scaled(1.4f);
        // Below the heading, whose foot it ran into.
        supportList = Kit.List(1060, 470, 3, 16).Named("SupportPanel").At(220, 535);
        return new Node("support_panel").With(
            new Plate(Palette.Rose, 40, 6).Sized(ListWidth, 660).At(0, 590),
            // Inside the plate's top, as the room-mates' heading is: on its edge it would cover the open tab.
            Kit.Heading(Text.Row(Rows.FanGifts), Palette.Pink, 520).GrownToWords(900).Named("FanGifts_t").At(0, 850),
            Kit.Portrait(400, 460, Palette.Cream).At(-540, 560).With(SupportImg.At(0, -40)),
            supportList
        );
    }

    void DrawSupports()
    {
        var bedroom = room - HomeRoomIndex.Bedroom1;
        var here = SupportItems.In(bedroom);
        SupportImg.Active = SupportItems.IsKnown(here);
        if (SupportImg.Active)
            SupportImg.Show($"support/{here}");
        var placed = Enumerable.Range(0, SupportItems.Bedrooms).Select(SupportItems.In).ToHashSet();
        var owned = SupportItems.Owned.ToArray();
        supportList.EmptyText = Text.Of(Screens.Home.NoSupports);
        supportList.Show(owned.Select(id => SupportCard(id, id == here, placed.Contains(id))));
    }

    Node SupportCard(string id, bool here, bool placed)
    {
        var stat = SupportItems.ConceptOf(id) ?? Stat.Cool;
        var card = Kit.CardButton(330, 270, () => btn_Select_support(id), here ? Palette.Butter : Palette.White)
            .Named(id)
            .With(
                new Image($"support/{id}").OnOrigin().At(0, -10).Scaled(0.8f),
                // The concept's word runs long in kana and in Spanish: it has the card's width, its points the top
                // between the marks.
                Kit.Tag(Text.Of($"native.{stat.Word().ToUpperInvariant()}"), Palette.Of(stat), 290)
                    .Named("Type_t")
                    .At(0, -100),
                Kit.Small($"{SupportItems.Points(id)}", 150).Named("Point_t").At(0, 100)
            );
        if (placed)
            card.Add(Kit.Icon(Icons.Home, 70).Named("RoomLabel").At(-125, 100));
        if (here)
            card.Add(Kit.Icon(Icons.Check, 80).Named("checkImg").At(125, 100));
        return card;
    }
}
