using Lumenara.Game.Storyline;

namespace Lumenara.Game.Dressing;

/// <summary>
/// The owned items under a stage of idols to put them on. The main screen and the productions each show one,
/// for their own <see cref="Performers"/>.
/// </summary>
public sealed partial class Inventory : Node
{
    readonly Performers performers;
    readonly Action? changed;

    string selectedGender;
    Catalogue part;
    Concept FirstType;

    /// <param name="changed">Runs after a change of clothes.</param>
    public Inventory(Performers performers, float height, float stageScale, Action? changed = null)
    {
        (this.performers, this.changed) = (performers, changed);
        selectedGender =
            Tutorial.Running && NewHairSex() is { } drawnFor ? drawnFor
            : performers.Idols is [var first, ..] ? first.Sex
            : Sexes.Female;
        Build(height, stageScale);
        Open(Catalogue.Hair);
        if (Tutorial.Running)
        {
            TutoTypeBtn();
            OpenNewest();
        }
    }

    /// <summary>Those who can wear the listed items.</summary>
    IReadOnlyList<Idol> InvenIdols => [.. performers.Idols.Distinct().Where(idol => idol.Sex == selectedGender)];

    /// <summary>The panel of a production's last step, 1720 high.</summary>
    public static Inventory ForCast(string name, IReadOnlyList<Idol> cast, Action changed) =>
        new Inventory(new Performers([.. cast], IsCast: true), 1720, 0.8f, changed).Named(name);

    void HairBtn() => SwitchTo(Catalogue.Hair, selectedGender);

    void CloBtn() => SwitchTo(Catalogue.Clo, selectedGender);

    void SpecialBtn() => SwitchTo(Catalogue.SpHair, selectedGender);

    void Special_HairBtn() => Open(Catalogue.SpHair);

    void Special_Clo_Btn() => Open(Catalogue.SpClo);

    void btn_SelectGirl() => SwitchTo(Catalogue.Hair, Sexes.Female);

    void btn_SelectBoy() => SwitchTo(Catalogue.Hair, Sexes.Male);

    void SwitchTo(Catalogue kind, string sex)
    {
        if (Tutorial.Running)
        {
            ShowPartTab();
            return;
        }
        selectedGender = sex;
        Open(kind);
    }

    void Open(Catalogue kind)
    {
        (part, FirstType) = (kind, Tutorial.Running ? Concept.Cool : FirstHeld(kind, selectedGender));
        NewMarks.SeePart(kind, FirstType, selectedGender);
        Show();
    }

    /// <summary>
    /// The cool list, unless it is empty while a tab beside it holds something: an empty rail there read as if the part
    /// held nothing. The tutorial's wardrobe keeps to the cool list and then to the hair that it has just drawn.
    /// </summary>
    internal static Concept FirstHeld(Catalogue kind, string sex)
    {
        if (kind.IsSpecial())
            return Concept.Cool;
        Concept? first = null;
        foreach (var item in OwnedFor(kind, sex))
        {
            if (item.MainConcept is { } concept && (first == null || concept < first))
                first = concept;
        }
        return first ?? Concept.Cool;
    }

    void OpenConcept(Concept concept)
    {
        FirstType = concept;
        NewMarks.SeeConcept(part, concept, selectedGender);
        Show();
    }

    void Show()
    {
        NewMarks.SettleNotices(selectedGender);
        var listing = new Listing([.. Catalogues.All.Select(Listed)]);
        listing.Sort(part);
        ShowSwitches(listing);
        ShowList(part.IsSpecial() ? listing.Of(part) : listing.Of(FirstType));
    }

    /// <summary>
    /// The owned items of each part and, of the open part, those of each concept. Lists by the enums' numbers: a
    /// dictionary or lookup keyed by them has the window's first opening compile dozens of generic methods.
    /// </summary>
    sealed class Listing(List<Item>[] byPart)
    {
        readonly List<Item>[] byConcept = [.. ConceptPoints.All.Select(_ => new List<Item>())];

        public List<Item> Of(Catalogue kind) => byPart[(int)kind];

        public List<Item> Of(Concept concept) => byConcept[(int)concept];

        public void Sort(Catalogue kind)
        {
            foreach (var item in Of(kind))
            {
                if (item.MainConcept is { } concept)
                    byConcept[(int)concept].Add(item);
            }
        }
    }

    List<Item> Listed(Catalogue kind) => OwnedFor(kind, selectedGender);

    /// <summary>The owned items that a list shows: those the catalogue knows, of one sex but for the special items.</summary>
    public static List<Item> OwnedFor(Catalogue kind, string sex) =>
        [.. Wardrobe.Owned(kind).Where(item => item.Exists && (kind.IsSpecial() || item.Sex == sex))];

    /// <summary>A mixed group's hair in the tutorial is drawn for either sex; the wardrobe opens where it went, since the
    /// sex buttons are locked until the tutorial ends.</summary>
    static string? NewHairSex() =>
        new[] { Sexes.Female, Sexes.Male }.FirstOrDefault(sex =>
            ConceptPoints.All.Any(concept => NewMarks.OnConcept(Catalogue.Hair, concept, sex))
        );

    void TutoTypeBtn()
    {
        if (NewMarks.Newest(selectedGender) is not { } newest)
            return;
        foreach (var concept in ConceptPoints.All)
            TypeBtn[(int)concept].Button.Interactable = concept == newest;
    }

    /// <summary>The tutorial's wardrobe opens on the list of the hair just drawn, so that it shows at once.</summary>
    void OpenNewest()
    {
        if (NewMarks.Newest(selectedGender) is { } concept && concept != FirstType)
            OpenConcept(concept);
    }

    /// <summary>
    /// Shows the player where the hair just drawn is listed: on the tab of its concept, or on the list that is open
    /// when it is there already.
    /// </summary>
    public void SetNewNotices_Hair()
    {
        if (!Tutorial.Running || part != Catalogue.Hair)
            return;
        if (NewMarks.Newest(selectedGender) is { } concept && concept != FirstType)
            Tutorial.PointAt(TypeBtn[(int)concept].Button);
        else if (list.Count > 0)
            Tutorial.PointAt(list[0]);
    }

    void Choose(Item item)
    {
        if (!Tutorial.Running)
            Inven_SelectIdol_Panel.Open(item, InvenIdols, AfterDressing);
    }

    void AfterDressing()
    {
        if (IsDestroyed)
            return;
        Picker.setImg();
        list.Rebuild();
        changed?.Invoke();
    }
}
