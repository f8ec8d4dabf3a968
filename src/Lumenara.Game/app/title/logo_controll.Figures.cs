namespace Lumenara.Game.App;

public sealed partial class logo_controll
{
    const int FrontSeats = 3;
    const float FrontY = 88;
    const float BackY = 244;

    /// <summary>Leaves room for wide hair between the seats.</summary>
    const float DancerScale = 0.8f;

    static readonly float[] SeatX = [0, -210, 210, 0, -210, 210, -410, 410, -610, 610];
    static readonly (string Hair, string Clothes)[] Samples = [("fh_ct_40", "fc_ct_40"), ("mh_co_30", "mc_co_30")];

    /// <summary>The members in seat order: by fans, except that the centre changes places with the first.</summary>
    internal static List<Idol> FindBestIdols(Group group)
    {
        var seated = group.MembersByFans.ToList();
        if (group.Centre is { } centre && seated.IndexOf(centre) is > 0 and var seat)
            (seated[0], seated[seat]) = (centre, seated[0]);
        return seated;
    }

    void idol_spwan()
    {
        var seated = Tutorial_controll.Finished ? FindBestIdols(Groups.Current) : [];
        ArrangeRows(seated.Count);
        if (!Tutorial_controll.Finished)
            ShowSample();
        // The outer seats go first, so that the middle of each row is in front.
        for (var seat = Math.Min(seated.Count, SeatX.Length) - 1; seat >= 0; seat--)
        {
            var (row, y) = seat < FrontSeats ? (frontRow, FrontY) : (backRow, BackY);
            var figure = idol_controll.Spawn(seated[seat], row).Figure.At(SeatX[seat], y).Scaled(DancerScale);
            if (AlbumConcept.Current == null)
                figure.Play(Motions.Cute);
        }
    }

    /// <summary>Centres rows with an even number of dancers, and shows a small group larger.</summary>
    void ArrangeRows(int count)
    {
        frontRow.At(count == 2 ? 106 : 0, count <= FrontSeats ? 82 : 0);
        backRow.At(count % 2 == 1 ? 106 : 0, 35);
        dancers.Scaled(
            count switch
            {
                <= FrontSeats => 2.1f,
                <= 6 => 1.8f,
                <= 8 => 1.55f,
                _ => 1.2f,
            }
        );
    }

    void ShowSample()
    {
        var (hair, clothes) = Rng.Pick(Samples);
        var dance = Motions.AlbumDance() ?? Motions.Dance(Rng.Pick(ConceptPoints.All));
        frontRow.Add(Figure.Dummy(hair, clothes).Play(dance).Named("dummy").At(0, FrontY));
    }
}
