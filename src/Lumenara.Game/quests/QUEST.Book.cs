using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Questing;

// The book tab: the collection sets, the four item books and the new-trainee list.
public sealed partial class QUEST
{
    Tabs bookTabs = null!;
    Tabs conceptTabs = null!;
    Tabs gradeTabs = null!;
    Node bookPage = null!;
    Image setsDot = null!,
        newTraineeDot = null!;
    readonly Image[] itemBookDots = new Image[4];

    // A claim may wait far down a long list: the sub-tab that holds it wears the dot too.
    readonly Image[] conceptDots = new Image[4];
    readonly Image[] gradeDots = new Image[6];
    int book;
    int concept;
    int grade;

    Node BookPanel()
    {
        bookTabs = Kit.FittedTabs(
            1560,
            (Text.Row(Rows.TraineeSets), Btn_Lv1),
            (Text.Of(Screens.Quests.HairW), Btn_Lv2),
            (Text.Of(Screens.Quests.HairM), Btn_Lv3),
            (Text.Of(Screens.Quests.CloW), Btn_Lv4),
            (Text.Of(Screens.Quests.CloM), Btn_Lv5),
            (Text.Of(Screens.Quests.NewTrainees), Btn_Lv6)
        );
        setsDot = bookTabs[0].AddRedDot(false);
        for (var i = 0; i < 4; i++)
            itemBookDots[i] = bookTabs[i + 1].AddRedDot(false);
        newTraineeDot = bookTabs[5].AddRedDot(false);
        conceptTabs = Kit.Tabs(
            1200,
            [.. ConceptPoints.All.Select<Concept, (string, Action)>(c => (Text.Of($"native.{c}"), ConceptHandler(c)))]
        );
        gradeTabs = Kit.Tabs(
            1400,
            [.. NewTrainees.Tabs.Select<string, (string, Action)>((g, i) => (g.ToUpperInvariant(), GradeHandler(i)))]
        );
        for (var i = 0; i < conceptDots.Length; i++)
            conceptDots[i] = conceptTabs[i].AddRedDot(false).Named("dot");
        for (var i = 0; i < gradeDots.Length; i++)
            gradeDots[i] = gradeTabs[i].AddRedDot(false).Named("dot");
        return new Node("Trainee_P").With(
            bookTabs.Named("book_tabs").At(0, 840),
            conceptTabs.Named("concept_tabs").At(0, 660),
            gradeTabs.Named("grade_tabs").At(0, 660),
            bookPage = new Node("book_page")
        );
    }

    Action ConceptHandler(Concept c) =>
        c switch
        {
            Concept.Cool => Btn_Cool,
            Concept.Cute => Btn_Cute,
            Concept.Pretty => Btn_Pretty,
            _ => Btn_Sexy,
        };

    Action GradeHandler(int index) =>
        index switch
        {
            0 => Btn_Grade_S,
            1 => Btn_Grade_A,
            2 => Btn_Grade_B,
            3 => Btn_Grade_C,
            4 => Btn_Grade_D,
            _ => Btn_Grade_F,
        };

    public void Btn_Lv1() => ShowBook(0);

    public void Btn_Lv2() => ShowBook(1);

    public void Btn_Lv3() => ShowBook(2);

    public void Btn_Lv4() => ShowBook(3);

    public void Btn_Lv5() => ShowBook(4);

    public void Btn_Lv6() => ShowBook(5);

    public void Btn_Cool() => ShowConcept(0);

    public void Btn_Cute() => ShowConcept(1);

    public void Btn_Pretty() => ShowConcept(2);

    public void Btn_Sexy() => ShowConcept(3);

    public void Btn_Grade_S() => ShowGrade(0);

    public void Btn_Grade_A() => ShowGrade(1);

    public void Btn_Grade_B() => ShowGrade(2);

    public void Btn_Grade_C() => ShowGrade(3);

    public void Btn_Grade_D() => ShowGrade(4);

    public void Btn_Grade_F() => ShowGrade(5);

    void ShowConcept(int index)
    {
        concept = index;
        ShowBook(book);
    }

    void ShowGrade(int index)
    {
        grade = index;
        ShowBook(book);
    }

    void ShowBook(int index)
    {
        // A new page starts on its first concept; the grade is kept while the window lives.
        if (index != book)
            concept = 0;
        book = index;
        bookTabs.Selected = index;
        conceptTabs.Active = index is >= 1 and <= 4;
        conceptTabs.Selected = concept;
        gradeTabs.Active = index == 5;
        gradeTabs.Selected = grade;
        bookPage.DestroyChildren();
        bookPage.Add(
            index switch
            {
                0 => SetsPage(),
                5 => NewTraineePage(NewTrainees.Tabs[grade]),
                _ => ItemPage(ItemCollection.All.First(c => c.Book == index - 1 && (int)c.Concept == concept)),
            }
        );
        setsDot.Active = BookSet.AnyWaiting;
        for (var i = 0; i < 4; i++)
            itemBookDots[i].Active = ItemCollection.All.Any(c => c.Book == i && c.AnyGem);
        newTraineeDot.Active = NewTrainees.AnyWaiting;
        for (var i = 0; i < conceptDots.Length; i++)
            conceptDots[i].Active = ItemCollection.All.Any(c => c.Book == index - 1 && (int)c.Concept == i && c.AnyGem);
        for (var i = 0; i < gradeDots.Length; i++)
            gradeDots[i].Active = NewTrainees.AnyWaitingIn(NewTrainees.Tabs[i]);
    }

    // ---- sets

    static string SetTitle(int set) =>
        set switch
        {
            12 => Text.Of(Interface.ChineseMen),
            5 => Text.Row(Rows.SetGoldenVoices),
            _ => Text.Row(SetRows[set]),
        };

    static readonly int[] SetRows =
    [
        Rows.SetFirstSteps,
        Rows.SetSchoolBand,
        Rows.SetNeighbours,
        Rows.SetRookies,
        Rows.SetTwinStars,
        Rows.SetGoldenVoices,
        Rows.SetRisingTalents,
        Rows.SetStageQueens,
        Rows.SetSpotlight,
        Rows.SetSweetDreams,
        Rows.SetCityLights,
        Rows.SetDanceCrew,
        0,
        Rows.SetOldFriends,
        Rows.SetMoonlight,
        Rows.SetLegends,
    ];

    Node SetsPage()
    {
        var list = Kit.List(1608, 1860).Named("sets");
        var handlers = SetHandlers;
        foreach (var set in BookSet.All)
            list.Items.Add(SetCard(set, handlers[set.Index]));
        return list.At(0, -200);
    }

    static Node SetCard(BookSet set, Action claim)
    {
        var card = Kit.Card(RowWidth, 490).Named($"set_{set.Index}");
        // A long set name widens its heading rather than shrinking ("Pendatang baru di panggung").
        var heading = Kit.Heading(SetTitle(set.Index), Palette.Lilac, 560).GrownToWords(960);
        card.Add(heading.At(heading.Width / 2 - 700, 175));
        for (var j = 0; j < set.Members.Length; j++)
        {
            var member = set.Members[j];
            var had = BookSet.Had(member);
            var x = -610 + 272 * j;
            card.Add(
                Kit.Portrait(220, 220, had ? Palette.Rose : Palette.Lilac)
                    .Named($"member_{member}")
                    .At(x, -10)
                    .With(Unmet(Figure.Head(Look.Basic(member)).Scaled(0.8f), had, 220, 220))
            );
            // A long romanised name takes a second line under its portrait.
            var name = had ? new Idol(member).Name : Text.Of(Screens.Quests.Unknown);
            card.Add(Kit.Small(name, 270).SecondLineBelowReadable(104).Colored(Palette.Mauve).At(x, -178));
        }
        var button = Kit.PriceButton(Icons.Gem, $"{BookSet.Gems}", claim, 320, 150).Named($"Quest_Btn_{set.Index}");
        button.Interactable = set.IsClaimable;
        if (set.IsClaimed)
            button.Caption = Text.Row(Rows.Done);
        card.Add(button.At(560, -10));
        if (set.IsClaimable)
            card.Add(Kit.RedDot().At(700, 50));
        return card;
    }

    void ClaimSet(int index) => Settle(BookSet.All[index].Claim(), audio_controll.cha_ching);

    /// <summary>
    /// Veils what the player has not had yet in the look's disabled fog, so that only a ghost of it shows; a head
    /// drawn by the doll takes no tint.
    /// </summary>
    public static readonly SKColor UnknownVeil = Palette.Fog.WithAlpha(215);

    static Node Unknown(float width, float height, bool had) => Kit.Patch(width, height, UnknownVeil).Hidden(had);

    /// <summary>
    /// Somebody the player has not had yet: a dark shape with a padlock, as the city shows a trainee not met yet, so
    /// that a page of them reads as locks and not as a wall of faded faces.
    /// </summary>
    static Node Unmet(Node figure, bool had, float width, float height) =>
        had
            ? figure
            : new Node().With(
                new Silhouette { Color = Palette.Grape }
                    .Sized(width, height)
                    .With(figure),
                Kit.Icon(Icons.Lock, 84).At(width / 2 - 44, -height / 2 + 44)
            );

    // ---- item books

    Node ItemPage(ItemCollection collection)
    {
        var grid = Kit.List(1608, 1560, 5, 20).Named(collection.Name);
        for (var slot = 0; slot < ItemCollection.Slots; slot++)
            grid.Items.Add(ItemSlot(collection, slot));
        return new Node("item_page").With(
            Kit.Small(Text.Of(Screens.Quests.ItemHint), 1500).Colored(Palette.Mauve).At(0, 530),
            grid.At(0, -350)
        );
    }

    Node ItemSlot(ItemCollection collection, int slot)
    {
        var cell = Kit.Card(280, 290).Named($"{collection.Name}{slot}");
        if (slot >= collection.Items.Count)
            return cell;
        var item = collection.Items[slot];
        var owned = collection.IsOwned(slot);
        var look = ItemPreview.ModelWearing(item);
        var figure =
            item.Kind == Catalogue.Hair ? Figure.Head(look).Scaled(0.8f) : new Figure(look).Still().Scaled(0.5f);
        cell.Add(
            Kit.Portrait(250, 260, owned ? Palette.Of(collection.Concept) : Palette.Fog)
                .At(0, 0)
                .With(figure.At(0, item.Kind == Catalogue.Hair ? 0 : 10), Unknown(250, 260, owned))
        );
        if (collection.HasGem(slot))
            cell.Add(
                Kit.PriceButton(Icons.Gem, $"{ItemCollection.Gems}", () => TakeGem(collection, slot), 200, 90)
                    .Named($"QUESTGEM/{collection.Name}/{slot}")
                    .At(0, -100)
                    .Pulsing(0.05f)
            );
        return cell;
    }

    void TakeGem(ItemCollection collection, int slot) => Settle(collection.Take(slot) > 0, audio_controll.cha_ching);

    // ---- new trainees

    /// <summary>The portrait of the book: the master list's trainee hair and outfit, drawn by the paper doll.</summary>
    static Look PortraitOf(CastingEntry entry) => Look.Basic(entry.Hair, entry.Clothes);

    Node NewTraineePage(string letter)
    {
        var entries = NewTrainees.Of(letter);
        var list = Kit.LazyList(1608, 1700, 280, 400, 20).Named("new_trainees");
        list.Show(entries, NewTraineeCell);
        return list.At(0, -290);
    }

    Node NewTraineeCell(CastingEntry entry)
    {
        var state = NewTrainees.State(entry.Number);
        var claimed = state == NewTrainees.Claimed;
        var name = claimed
            ? MasterData
                .Character(entry.Number)
                .ProfileIn(Language.IsTraditional ? Language.Traditional : Language.Simplified)
                .Name
            : Text.Of(Screens.Quests.Unknown);
        var cell = new Node($"trainee_{entry.Number}").Sized(280, 400);
        cell.With(
            // The list scrolls past many of these: each card, with its shadow, portrait and name, is drawn as one
            // picture, not as layers that each fill the card again.
            new Baked()
                .Sized(280, 400)
                .With(
                    Kit.Card(280, 400),
                    Kit.Portrait(250, 290, claimed ? Palette.Rose : Palette.Lilac)
                        .At(0, 40)
                        .With(Unmet(new Figure(PortraitOf(entry)).Still().Scaled(0.55f).At(0, -10), claimed, 250, 290)),
                    Kit.Small(name, 260).At(0, -150)
                )
        );
        if (state == NewTrainees.Joined)
            cell.Add(
                Kit.PriceButton(
                        Icons.Gem,
                        $"{NewTrainees.Gems(entry.Number)}",
                        () => ClaimTrainee(entry.Number),
                        220,
                        100
                    )
                    .Named("Gem")
                    .At(0, -60)
                    .Pulsing(0.05f)
            );
        return cell;
    }

    void ClaimTrainee(int character)
    {
        var gems = NewTrainees.Claim(character);
        Announce(gems > 0, audio_controll.cha_ching, $"{gems}{Text.Of(Screens.Quests.GemsWord)}");
    }
}
