namespace Lumenara.Game.Tests.UI;

public sealed partial class ShrunkWordsLayoutTests : RulesTest
{
    /// <summary>
    /// Where words are fitted by shrinking, they keep a readable size in every language: a job card's tiredness, the
    /// hair cards of the event pool, the shop's set names, the album and film topics, the home's room tabs and the
    /// sales' chart and streams with their results, the album and film reviews, a group's member page, the survival show's bonus points, its
    /// concept teams' names, its examiners' titles and the colour teams' episode, the mask contest's scoreboard, the office's training buttons and
    /// the sign-in calendar's prizes, the album's and the film's production, a trainee's data sheet, the casting's kinds, the settings, the concert's ticket sale and result, the all-star concert's opening and picks, the month's report, a member's posts, the light-stick designer, the roster's pick by rank, a fan's remark in the street; downtown's signs, merchandise's products, and the city's office plot, festival plate and manager's talk.
    /// </summary>
    [Theory, InEveryLanguage]
    public void FittedWordsStayReadable(string language)
    {
        Topics.UnlockAll();
        Found("Lumen", 1, 2);
        // The reviews' concept row shows the longest concept name of the kana and hangul.
        SavedAlbum.MainConcept = SavedFilm.Now.MainConcept = Concept.Pretty;
        // Of the city map, the tag of the plot still to come, the closed office plot's condition, the company's age by
        // the festival and the manager's every line.
        var city = OpenIn(language, "Prefab/CITY");
        AssertReadable(((Pill)city.Find("preparing_text")!).Label);
        AssertReadable((Label)city.Find("company_year_text")!);
        AssertReadable(city.Find("window_office_lv")!.Subtree().OfType<Label>().First());
        // The bubble stands over the snow, out of the map's own tree.
        var talk = (SpeechBubble)Stage.Find("tolkbox")!;
        foreach (var row in CITY_controll.TalkRows.Concat([Rows.BuildersOnIt, Rows.NotEnoughMoney]))
        {
            talk.Text = Text.Row(row);
            Stage.Step(0.02f);
            AssertReadable(talk.Label);
        }
        city.Destroy();
        // Downtown's shop signs, and each of merchandise's three pages of products, whose buttons show every caption:
        // researched, being researched, to research, producing and at the top level.
        var downtown = OpenIn(language, "Prefab/Downtown");
        AssertNoneShrunk("Prefab/Downtown", downtown);
        downtown.Destroy();
        foreach (var page in new[] { 1, 2, 3 })
        {
            MerchandiseKeys.Unlocked[page].Value = 5;
            (MerchandiseKeys.ResearchStatus[page, 0].Value, MerchandiseKeys.ResearchStatus[page, 1].Value) = (2, 1);
            MerchandiseKeys.PeripheralLvSlot[page, 3].Value = 2;
            MerchandiseKeys.PeripheralLvSlot[page, 4].Value = MerchandiseSlot.TopLevel;
        }
        var merchandise = OpenIn(language, Peripheral_products.Template);
        var products = merchandise.Get<Peripheral_products>()!;
        foreach (var page in new Action[] { products.Click_Page_1, products.Click_Page_2, products.Click_Page_3 })
        {
            page();
            Stage.Step(0.02f);
            // Every word, as a caption styled small is as unreadable as one shrunk.
            AssertAllReadable(merchandise, 40);
        }
        merchandise.Destroy();
        // The album's and the film's production, and the discount's heading as it stands once taken.
        foreach (var template in new[] { "Prefab/PRODUCING", "Prefab/PlayTv/TVPLAY" })
        {
            var production = OpenIn(language, template);
            AssertNoneShrunk(template, production);
            AssertReadable(
                production.Subtree().OfType<Pill>().Single(pill => pill.Text == Text.Row(Rows.Discounted)).Label
            );
            production.Destroy();
        }
        // The concert's ticket sale with every pair of concepts it may draw, and its call to buy.
        var sale = OpenIn(language, "Prefab/Concert_sell");
        AssertNoneShrunk("Prefab/Concert_sell", sale);
        foreach (var (main, sub) in ConceptPoints.All.SelectMany(main => ConceptPoints.All.Select(sub => (main, sub))))
        {
            TicketsKeys.MainConcept.Value = SaleConcepts.KeyOf(main);
            TicketsKeys.SubConcept.Value = SaleConcepts.KeyOf(sub);
            Stage.Step(0.02f);
            AssertReadable((Label)sale.Find("concept_text")!);
        }
        AssertReadable(sale.Subtree().OfType<Label>().Single(label => label.Text == Text.Row(Rows.NowSelling)));
        sale.Destroy();
        // A fan's remarks in the street, drawn often enough to hear each.
        for (var remark = 0; remark < 60; remark++)
        {
            var bubble = OpenIn(language, "Prefab/sell_talk");
            AssertNoneShrunk("Prefab/sell_talk", bubble);
            bubble.Destroy();
        }
        // The mask contest's second round, the player's pair wearing the language's two longest mask names.
        Language.Code = language;
        BroadcastKeys.MaskEpisode.Value = 2;
        var longest = Enumerable
            .Range(0, MaskContest.Masks)
            .OrderByDescending(mask => Text.ContestantNames[MaskContest.FirstNameRow + mask].Length)
            .ToList();
        (MaskKeys.PlayerMasks[0].Value, MaskKeys.PlayerMasks[1].Value) = (longest[0], longest[1]);
        foreach (
            var template in new[]
            {
                // The title's notices, the all-star result's stage tags, a fan gift's card.
                Game.Online.TitleButtons.Template,
                "Prefab/allcon_result",
                "Prefab/gift_pref",
                $"{Game.Schedule.Offer.Folder}NewSchedule_1",
                "Prefab/event_get_gem_3_1",
                "Prefab/SHOP",
                "Prefab/TOPIC",
                "Prefab/PlayTv/TVTOPIC",
                "Prefab/INVENTORY_FURNI",
                Game.Production.album_sell_controll.AlbumTemplate,
                Game.Production.album_sell_controll.FilmTemplate,
                Game.Production.produ_result_controll.AlbumTemplate,
                Game.Production.produ_result_controll.FilmTemplate,
                "Prefab/PRODUCING_DONE",
                "Prefab/PlayTv/TVPLAY_DONE",
                "Prefab/SCHEDULE",
                "Prefab/SCHE_RESULT",
                "Prefab/CONCERT_RESULT",
                "Prefab/allcon_prefab_1",
                "Prefab/MAIN_PANEL_3",
                "Prefab/ARTRIUM",
                "Prefab/MANAGE",
                "Prefab/MANAGE/CharacterWindow",
                "Prefab/MANAGE/PositionWindow",
                "Prefab/MANAGE/SelectLightStickWin",
                "Prefab/MANAGE/selectAllPanel",
                "Prefab/pdu_firstmeet",
                "Prefab/pdu_center_vote",
                "Prefab/pdu_concept_select",
                "Prefab/pdu_stage2",
                "Prefab/pdu_cameratest",
                "Prefab/pdu_get_team",
                "Prefab/Kmask_satge",
                "Prefab/event_signin2",
                // A trainee's data sheet, the casting's kinds and its switches.
                "Prefab/Casting_window",
                "Prefab/CASTING",
                // The settings' tiles, the cloud's buttons and the recommended game's tag.
                "Prefab/SETTING",
                // The daily deals' discount ribbons, the home's locked bedrooms, the play-time countdown, the credits.
                "Prefab/LimitTimePackage/LimitTimePackage",
                "Prefab/IDOLHOME",
                "Prefab/Test/touristCDTime",
                "Prefab/THANKSTO",
            }.Concat(Enumerable.Range(1, OfficeLevel.Top).Select(Train_Btn.PathOf))
        )
        {
            var screen = OpenIn(language, template);
            AssertNoneShrunk(template, screen);
            screen.Destroy();
        }
    }

    /// <summary>The all-star stage's one-more button, shown between two stages, keeps its words readable ("Mais uma vez!").</summary>
    [Theory, InEveryLanguage]
    public void TheAllStarOneMoreButtonStaysReadable(string language)
    {
        var stage = OpenIn(language, "Prefab/MAIN_PANEL_3");
        AssertReadable(((KitButton)stage.Subtree().First(node => node.Name == "onemore_start")).Label);
        stage.Destroy();
    }

    /// <summary>The title's corner captions keep a margin from the screen's edges, as wide as a language writes them.</summary>
    [Theory, InEveryLanguage]
    public void TitleCornerCaptionsKeepClearOfTheEdges(string language)
    {
        var corners = OpenIn(language, Game.Online.TitleButtons.Template);
        var captions = corners
            .Subtree()
            .OfType<Label>()
            .Where(label => label.IsShown && label.Name != "userID")
            .ToList();
        Assert.NotEmpty(captions);
        foreach (var label in captions)
        {
            var half = label.TextSize.X * MathF.Abs(label.CanvasScale.X) / 2;
            var middle = label.CanvasPosition.X;
            Assert.True(
                middle - half >= -Stage.Width / 2 + 40 && middle + half <= Stage.Width / 2 - 40,
                $"\"{label.PlainText}\" from {middle - half:0} to {middle + half:0}"
            );
        }
    }

    /// <summary>The shop's two paid-draw captions of a draw card keep apart, each over its own button.</summary>
    [Theory, InEveryLanguage]
    public void PaidDrawCaptionsKeepApart(string language)
    {
        var shop = OpenIn(language, "Prefab/SHOP");
        var captions = shop.Subtree()
            .OfType<Label>()
            .Where(label => label.IsShown && label.PlainText.StartsWith(Text.Row(Rows.PaidDraw)))
            .Select(label =>
            {
                var half = label.TextSize.X * MathF.Abs(label.CanvasScale.X) / 2;
                return (label.PlainText, left: label.CanvasPosition.X - half, right: label.CanvasPosition.X + half);
            })
            .OrderBy(caption => caption.left)
            .ToList();
        Assert.Equal(4, captions.Count);
        foreach (var (one, next) in new[] { (captions[0], captions[1]), (captions[2], captions[3]) })
            Assert.True(
                next.left - one.right >= 24,
                $"\"{one.PlainText}\" ends at {one.right:0}, the next starts at {next.left:0}"
            );
    }

    /// <summary>
    /// The hiring steps of an album's and a film's production keep their hint readable: "Escolha vários, se quiser.
    /// Arraste para ver mais." stood at 39 beside its heading.
    /// </summary>
    [Theory, InEveryLanguage]
    public void ProductionHiringHintsAreReadable(string language)
    {
        foreach (var template in new[] { "Prefab/PRODUCING", "Prefab/PlayTv/TVPLAY" })
        {
            var production = OpenIn(language, template);
            foreach (var step in production.Subtree().Where(node => node.Name is "step_2" or "step_3"))
                step.Active = true;
            Stage.Step(0.02f);
            var hints = production
                .Subtree()
                .OfType<Label>()
                .Where(label => label.IsShown && label.Text == Text.Row(Rows.SeveralAllowed))
                .ToList();
            Assert.Equal(4, hints.Count);
            foreach (var hint in hints)
                AssertReadable(hint);
            production.Destroy();
        }
    }

    /// <summary>The shop's buffs and teachers keep every word readable: a perk's "Belum punya" stood at 37.</summary>
    [Theory, InEveryLanguage]
    public void ShopBuffsAndTeachersAreAllReadable(string language)
    {
        var shop = OpenIn(language, "Prefab/SHOP");
        var pages = shop.Get<shop_controll>()!;
        foreach (var open in new Action[] { pages.btn_buff_shop, pages.btn_job_offer })
        {
            open();
            Stage.Step(0.02f);
            AssertAllReadable(shop, 10);
        }
    }

    /// <summary>
    /// A button's caption keeps a gap from its icon, however long a language writes it: the share card's "Salvar
    /// imagem" ran into its camera.
    /// </summary>
    [Theory, InEveryLanguage]
    public void IconButtonCaptionsKeepClearOfTheirIcons(string language)
    {
        var crowded = new List<string>();
        foreach (var template in new[] { "Prefab/Share", "Prefab/SHOP", "Prefab/CASH_SHOP", "Prefab/QUEST" })
        {
            var screen = OpenIn(language, template);
            foreach (
                var button in screen
                    .Subtree()
                    .OfType<KitButton>()
                    .Where(button => button.IsShown && button.Icon != null && button.Caption != "")
            )
            {
                var icon = button.Children.OfType<Image>().First().CanvasBounds;
                var label = button.Label;
                var textLeft = label.CanvasPosition.X - label.TextSize.X * MathF.Abs(label.CanvasScale.X) / 2;
                if (textLeft - icon.Right < 12)
                    crowded.Add($"{template} \"{button.Caption}\" {textLeft - icon.Right:0} from its icon");
            }
            screen.Destroy();
        }
        Assert.True(crowded.Count == 0, string.Join('\n', crowded));
    }

    /// <summary>The office's training buttons, widened for their words, stay inside their rooms at every level.</summary>
    [Fact]
    public void TrainingButtonsStayInTheirRooms()
    {
        foreach (var level in Enumerable.Range(0, OfficeLevel.Top + 1))
        {
            var menu = OpenIn(Language.English, Train_Btn.PathOf(level));
            foreach (var teacher in Teacher.All.Where(teacher => teacher.Room.OpensAt <= level))
            {
                var button = menu.Find($"{teacher.Room.Stem}_Btn_{level}")!;
                var (middle, size) = OfficePlan.At(level).PlaceOf(teacher.Room);
                Assert.InRange(button.X - button.Width / 2, middle.X - size.X / 2, middle.X + size.X / 2);
                Assert.InRange(button.X + button.Width / 2, middle.X - size.X / 2, middle.X + size.X / 2);
            }
            menu.Destroy();
        }
    }

    /// <summary>No shown words of the screen shrank below the readable size, as the player sees them.</summary>
    static void AssertNoneShrunk(string template, Node screen)
    {
        var shrunk = Shrunk(screen).ToList();
        Assert.True(shrunk.Count == 0, $"{template}:\n{string.Join('\n', shrunk)}");
    }

    /// <summary>The shown words of a screen that shrank below the readable size, with where and how small.</summary>
    static IEnumerable<string> Shrunk(Node screen) =>
        screen
            .Subtree()
            .OfType<Label>()
            .Where(label => label.IsShown && label.ShrunkBelowReadable())
            .Select(label =>
                $"{label.Path} \"{label.PlainText}\" at {label.LetterSize * MathF.Abs(label.CanvasScale.Y):0}"
            );
}
