namespace Lumenara.Game.Places;

/// <summary>One of the six seats of a cafeteria table: three face the viewer, three show their backs.</summary>
public sealed class DiningSeat(Vector2 place, bool facesViewer)
{
    public const float FigureScale = 0.62f;

    const int Tables = 6;
    const int Row = 3;
    const float TableGap = 580;

    Node? sitter;

    public Vector2 Place => place;
    public bool FacesViewer => facesViewer;
    public bool IsMiddle => place.X % TableGap == 0;

    /// <summary>A seat frees itself when whoever took it is gone.</summary>
    public bool IsFree => sitter is not { IsDestroyed: false };

    public Idol? Guest
    {
        get => IsFree ? null : field;
        private set;
    }

    /// <summary>The seats of each table, as the hall's picture has them.</summary>
    public static DiningSeat[][] LayTables() =>
        [
            .. Enumerable
                .Range(0, Tables)
                .Select(table => Around(new(TableGap * (table % Row - 1), -40 - 520 * (table / Row)))),
        ];

    /// <summary>Hides what the table or the stool covers.</summary>
    public static void ShowLegs(Figure figure, bool shown) =>
        figure.Leg1.Active = figure.Leg2.Active = figure.Shadow.Active = shown;

    public void Take(Node holder, Idol guest) => (sitter, Guest) = (holder, guest);

    /// <summary>Seats a figure and gives the plate, placed for a node at the figure's feet.</summary>
    public Node Serve(Figure figure)
    {
        ShowLegs(figure.Face(facesViewer ? Facing.Front : Facing.Back).Play(Motions.Eat).Hold(HandProps.Spoon), false);
        return facesViewer ? new Image("Plate_0").At(0, 96) : new Image("Plate_1").At(130, 300);
    }

    static DiningSeat[] Around(Vector2 table) =>
        [
            .. Enumerable
                .Range(0, 2 * Row)
                .Select(seat => new DiningSeat(
                    table + new Vector2(160 * (seat % Row - 1), seat < Row ? -44 : -246),
                    seat < Row
                )),
        ];
}
