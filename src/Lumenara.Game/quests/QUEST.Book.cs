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

    /// <summary>The book's heading over all its pages: its name and the number of its volume, "图鉴1", "Book 1".</summary>
    internal static string BookHeading => Text.Words(Text.Row(Rows.TraineeBook), "1");

    /// <summary>
    /// An item book's tab: the kind and, in brackets, whose, "发型(W)", "Hairstyle(M)". The kind's row stands inside
    /// sentences elsewhere, so a tab capitalises its first letter.
    /// </summary>
    internal static string BookTab(int kindRow, string sex)
    {
        var kind = Text.Row(kindRow);
        return $"{(kind.Length > 0 ? char.ToUpperInvariant(kind[0]) + kind[1..] : kind)}({sex})";
    }

    Node BookPanel()
    {
        bookTabs = Kit.FittedTabs(
            1560,
            (Text.Row(Rows.TraineeSets), Btn_Lv1),
            (BookTab(Rows.Hair, "W"), Btn_Lv2),
            (BookTab(Rows.Hair, "M"), Btn_Lv3),
            (BookTab(Rows.Clothes, "W"), Btn_Lv4),
            (BookTab(Rows.Clothes, "M"), Btn_Lv5),
            (Text.Row(Rows.Trainees), Btn_Lv6)
        );
        // Where six single words cannot all stand readably in one row (Spanish), the tabs say whose in words.
        if (!bookTabs.AllReadable)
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
            Kit.Heading(BookHeading, Palette.Pink).GrownToWords(900).Named("book1_text").At(0, 848),
            bookTabs.Named("book_tabs").At(0, 700),
            conceptTabs.Named("concept_tabs").At(0, 520),
            gradeTabs.Named("grade_tabs").At(0, 520),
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

    /// <summary>
    /// Somebody or something the player has not had yet: a dark shape with a padlock, as the city shows a trainee not
    /// met yet, so that a page of them reads as locks and not as a wall of faded faces.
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
}
