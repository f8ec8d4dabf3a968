using Lumenara.Game.Main;
using Lumenara.Game.Storyline;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Places;

/// <summary>Fills a place with the current group, the special idol and the pet, and keeps them in depth order.</summary>
public sealed class setIdolsinOffice : Controller
{
    const float SortSeconds = 0.2f;

    /// <summary>More than this many are drawn smaller.</summary>
    const int RoomyCount = 6;

    readonly List<Walker> walkers = [];
    readonly List<Select_IdolInOffice> figures = [];
    PET? pet;
    int? petKind;
    bool pointedAtSpecial;

    /// <summary>Where feet may stand.</summary>
    public SKRect Floor { get; set; }

    public bool HasPet { get; init; }

    /// <summary>
    /// Only the office keeps the pet's bonus timer, shown or hidden, so that going out and back never starts it anew;
    /// a place that shows the same pet meanwhile shows the bonus on its own figure.
    /// </summary>
    public bool KeepsPetTimer { get; init; } = true;

    /// <summary>The scale of the figures where the place dictates it.</summary>
    public float? FigureScale { get; init; }

    /// <summary>
    /// Where the floor is shallower than a head is tall: the width, at full scale, that each member keeps to herself
    /// at every depth, so that no head or HP bar stands on another's. A group too large for its lanes at
    /// <see cref="FigureScale"/> is drawn smaller, so that their lanes fill the floor.
    /// </summary>
    public float? LaneWidth { get; init; }

    /// <summary>Labels of the place that a picked idol's name keeps clear of.</summary>
    public List<Node> Signs { get; } = [];

    public Node Idol_obj_Parent { get; private set; } = null!;
    public IReadOnlyList<Walker> Walkers => walkers;
    public IReadOnlyList<Select_IdolInOffice> Figures => figures;

    /// <summary>The members, then the special idol.</summary>
    static Idol[] Cast => [.. Drinks.Drinkers.Distinct()];

    int? WantedPet => HasPet ? PET.Chosen : null;

    training_controll? Training => Node.Get<training_controll>();

    public Select_IdolInOffice? FigureOf(Idol idol) => figures.Find(figure => figure.Idol == idol);

    /// <summary>Creates every figure anew.</summary>
    public void GetArray()
    {
        var members = Groups.Current.Members;
        if (members.Contains(SpecialTrainee.Current))
            SpecialTrainee.Current = null;
        var cast = Cast;
        if (!Shows(cast))
            Training?.ForceQuitAll();
        Training?.DeleteTrainBtn();

        Idol_obj_Parent.DestroyChildren();
        walkers.Clear();
        figures.Clear();
        // In lanes the pet, who keeps none, stands apart from the members' spots.
        var spots = cast.Length + (WantedPet == null || LaneWidth != null ? 0 : 1);
        foreach (var (slot, idol) in cast.Index())
        {
            var figure = Templates.Spawn<Select_IdolInOffice>(
                Idol_obj_Parent,
                f => f.Show(idol, slot >= members.Count)
            );
            figures.Add(figure);
            Place(figure.Walk, $"Me_Idol_AI_/{slot}/{idol}", spots, ScaleFor(cast.Length, spots));
            figure.Node.Active = Training?.IsTraining(idol) != true;
        }
        InstantPet(spots, ScaleFor(cast.Length, spots));
        SetPositionY();
    }

    /// <summary>Builds anew if somebody has come or gone; otherwise only the looks and HP bars are read again.</summary>
    public void Manage_GetArray()
    {
        if (!Shows(Cast) || petKind != WantedPet)
            GetArray();
        else
            figures.ForEach(figure => figure.Refresh());
    }

    /// <summary>Takes the arrow and the name off every figure.</summary>
    public void HideMarks() => figures.ForEach(figure => figure.IsMarked = false);

    internal Node Build(string name) => Idol_obj_Parent = new Node(name);

    protected override void OnCreate()
    {
        Main_controll.GroupChanged += GetArray;
        Calendar.MonthAdvanced += GetArray;
        Main_controll.DrinkServed += OnDrinkServed;
        Every(SortSeconds, SortSeconds, SetPositionY);
    }

    protected override void OnFrame()
    {
        if (pointedAtSpecial || !Tutorial.At(TutorialStepId.MeetSpecialIdol))
            return;
        pointedAtSpecial = true;
        Manage_GetArray();
        if (figures.Find(figure => figure.IsSpecial) is { } special)
            Tutorial.PointAt(special.Me_button);
    }

    protected override void OnDestroyed()
    {
        Main_controll.GroupChanged -= GetArray;
        Calendar.MonthAdvanced -= GetArray;
        Main_controll.DrinkServed -= OnDrinkServed;
    }

    bool Shows(Idol[] cast) => figures.Select(figure => figure.Idol).SequenceEqual(cast);

    /// <summary>The bonus timer lives here, so that it runs on through a rebuild; only another pet restarts it.</summary>
    void InstantPet(int spots, float scale)
    {
        if (petKind != WantedPet && KeepsPetTimer)
        {
            Cancel(PetBuff);
            Every(PET.BonusSeconds, PET.BonusSeconds, PetBuff);
        }
        petKind = WantedPet;
        pet = petKind == null ? null : Templates.Spawn<PET>(Idol_obj_Parent);
        if (pet != null)
            Place(pet, "PET", LaneWidth == null ? spots : 0, scale);
    }

    void PetBuff()
    {
        var shown = Stage
            .FindAll<setIdolsinOffice>()
            .FirstOrDefault(place => place != this && place.Node.IsShown && place.pet is { IsDestroyed: false });
        (shown?.pet ?? pet)?.PetBuff();
    }

    /// <summary>Spreads the figures over the floor in a zigzag; with no spots, in front at the middle.</summary>
    void Place(Walker walker, string name, int spots, float scale)
    {
        var slot = walkers.Count;
        walker.Scene = this;
        walker
            .Node.Named(name)
            .Scaled(scale)
            .At(
                spots == 0 ? Floor.MidX : Floor.Left + Floor.Width * (slot + 0.5f) / spots,
                Floor.Top + Floor.Height * (spots == 0 || slot % 2 == 0 ? 0.15f : 0.85f)
            );
        walkers.Add(walker);
    }

    float ScaleFor(int members, int spots)
    {
        if (FigureScale is not { } scale)
            return spots > RoomyCount ? 0.64f : 0.78f;
        return LaneWidth is { } lane && members > 0 ? MathF.Min(scale, Floor.Width / (members * lane)) : scale;
    }

    void SetPositionY()
    {
        foreach (var (order, walker) in walkers.OrderByDescending(walker => walker.Node.Y).Index())
            if (walker.Node.Order != order)
                walker.Node.Order = order;
    }

    void OnDrinkServed(Idol idol, int? gain)
    {
        Training?.HP_Btn_dontselect();
        FigureOf(idol)?.ShowDrink(gain);
    }
}
