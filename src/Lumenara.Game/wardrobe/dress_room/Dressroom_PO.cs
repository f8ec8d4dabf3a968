namespace Lumenara.Game.Dressing;

/// <summary>One place on the dress room's stage. Its figure keeps what it wears while the place is empty.</summary>
sealed class Dressroom_PO : Node
{
    const float FigureScale = 0.86f;

    /// <summary>The figures start out as ten different trainees.</summary>
    static readonly int[] Models = [18, 0, 22, 7, 26, 3, 20, 11, 16, 5];

    readonly Button button;
    readonly Node marker = new Image("wardrobe/slot").Scaled(0.8f);
    readonly Node light = new Image("wardrobe/spot_light").OnOrigin().Named("MemberLight").At(0, -34).Hidden();
    readonly Node minus;

    public Dressroom_PO(int index, Action<Dressroom_PO> tapped)
    {
        Figure = Figure.Trainee(Models[index]).Scaled(FigureScale).Named("Trainee_Obj").Hidden();
        this.Named($"MEMBER_{index}")
            .With(
                light,
                button = new Button(() => tapped(this)).Sized(200, 380).With(marker, Figure),
                minus = Kit.RoundButton(Icons.Minus, Empty, Palette.Cherry, 110).Named("MinusBtn").At(105, 190).Hidden()
            );
    }

    public Figure Figure { get; }

    public bool IsFilled => Figure.Active;

    public bool Selected
    {
        get => light.Active;
        set => light.Active = minus.Active = value;
    }

    public void Fill() => (Figure.Active, marker.Active) = (true, false);

    /// <summary>The finished picture shows no markers and takes no taps.</summary>
    public void ShowControls(bool shown)
    {
        Selected = false;
        marker.Active = shown && !IsFilled;
        button.Interactable = shown;
    }

    void Empty() => (Selected, Figure.Active, marker.Active) = (false, false, true);
}
