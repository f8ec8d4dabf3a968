/*
 * Builds template pages of dolls in a grid, so that many looks, dance poses and motions can be
 * compared at once. Each template method makes a sequence of figures and hands it to Sheet, which
 * sizes the cells to fill the stage and places the figures row by row. Some looks and props come
 * from Rng, so the pages can differ between builds.
 */
namespace Lumenara.Game.Figures;

/// <summary>Contact sheets for judging the doll by eye.</summary>
static class FigureSheets
{
    [Template("Sheet/Figures")]
    static Node Figures() => Sheet(10, Enumerable.Range(0, 100).Select(index => new Figure(RandomLook(index))));

    /// <summary>The first eight counts of each dance, from the front and from behind.</summary>
    [Template("Sheet/Dances")]
    static Node Dances()
    {
        (Move Dance, Look Look)[] dancers =
        [
            (Moves.Cool, Look.Dummy("mh_co_3", "mc_co_3")),
            (Moves.Cute, Look.Dummy("fh_ct_2", "fc_ct_2")),
            (Moves.Pretty, Look.Dummy("fh_p_5", "fc_p_5")),
            (Moves.Sexy, Look.Dummy("fh_s_7", "fc_s_7")),
        ];
        // Counts vary fastest and fill the eight columns, so each row is one dancer from one side:
        // 4 dancers × 2 facings make 8 rows.
        return Sheet(
            8,
            from dancer in dancers
            from facing in new[] { Facing.Front, Facing.Back }
            from count in Enumerable.Range(0, 8)
            select Frozen(new Figure(dancer.Look, facing), dancer.Dance.Poses[count])
        );
    }

    /// <summary>The other motions, the facings, the props and the supporting cast, all moving.</summary>
    [Template("Sheet/Motions")]
    static Node OtherMotions()
    {
        string[] motions = [.. Motions.Casual, Motions.Bow, Motions.Cheer, Motions.Sulk, Motions.Sleep, Motions.Sit];
        var crying = Figure.Trainee(18).Play(Motions.Cry);
        crying.Tears = true;
        // Trophy designs 2 to 9 alternate between the last two categories: 4 + design % 2 gives 4
        // for design 2 and 5 for design 3.
        return Sheet(
            7,
            [
                .. motions.Select((motion, index) => Figure.Trainee(index * 9).Play(motion)),
                crying,
                Figure.Trainee(22).Play(Motions.Sing).Hold(HandProps.Microphone),
                Figure.Trainee(26).Play(Motions.Eat).Hold(HandProps.Spoon),
                Figure.Trainee(7).Play(Motions.Work).Hold(HandProps.Pen),
                .. Enum.GetValues<Facing>().Select(facing => new Figure(Winged()).Walk(facing)),
                Figure.Trainee(3).Face(Facing.Right).Play(Motions.Run),
                Figure.Head(Winged()),
                Figure.Trainee(5).Greyed(),
                .. HandProps.Drinks.Append(HandProps.NameTag).Select(Holding),
                .. Enumerable.Range(0, 4).Select(category => Holding(HandProps.Trophy(category, 0)!)),
                .. Enumerable.Range(2, 8).Select(design => Holding(HandProps.Trophy(4 + design % 2, design)!)),
                Figure.Manager(0),
                Figure.Manager(17),
                Figure.Teacher("prac", 4).Play(Motions.Teach),
                Figure.Teacher("reco", 9).Face(Facing.Back),
                .. Enumerable.Range(0, 4).Select(number => Figure.Fan(number).Hold(LightStick.Random())),
                Figure.Fan(4).Hold(LightStick.Designed("light_3_2", "stick_1_5", "deco_2_7")),
                .. Enumerable.Range(0, 3).Select(number => new Figure(Look.PlainFan(number)).Play(Motions.FanCheer)),
            ]
        );
    }

    /// <summary>
    /// Both special ids are in the animated sets of SpecialLayers, so this look exercises the
    /// moving layers.
    /// </summary>
    static Look Winged() =>
        Look.Dummy("fh_ct_4", "fc_ct_4") with
        {
            SpecialHair = "Sh_ct_10",
            SpecialClothes = "Sc_p_5",
        };

    static Figure Holding(string prop) => Figure.Trainee(Rng.Range(0, Idol.Count)).Play(Motions.HoldUp).Hold(prop);

    static Figure Frozen(Figure figure, Pose pose)
    {
        figure.Still().Strike(pose);
        return figure;
    }

    /// <summary>Two rows as cast, then wardrobe items, and special items too in the last rows.</summary>
    static Look RandomLook(int index)
    {
        var idol = new Idol(Rng.Range(0, Idol.Count));
        // Indexes 0 to 19 get no items, 20 to 69 ordinary ones, and 70 up special ones too. These
        // limits fall on row starts only while Figures keeps ten columns.
        var worn = Catalogues.All.Where(kind => index >= (kind.IsSpecial() ? 70 : 20));
        return worn.Aggregate(Look.Basic(idol.Number), (look, kind) => look.With(kind, RandomItem(kind, idol.Sex)));
    }

    /// <summary>
    /// Ordinary ids start with the sex, as in "fh_co_15"; special ones such as "Sh_ct_10" do not,
    /// so they skip that test.
    /// </summary>
    static string RandomItem(Catalogue kind, string sex) =>
        Rng.Pick([.. MasterData.Items(kind).Where(item => kind.IsSpecial() || item.Id.StartsWith(sex))]).Id;

    static Node Sheet(int columns, IEnumerable<Figure> figures)
    {
        // Listed once, because the count is needed first and running a lazy query again would make
        // new figures.
        Figure[] all = [.. figures];
        // The row count rounds up: 64 figures in 8 columns give 71 / 8 = 8 rows, 65 would give 9.
        var cell = Stage.Size / new Vector2(columns, (all.Length + columns - 1) / columns);
        // The centre of the top left cell, measured from the middle of the stage; Y is negated
        // below so that rows run downwards.
        var first = (cell - Stage.Size) / 2;
        return new Box(Palette.Cream)
            .Sized(Stage.Size)
            .With(
                all.Select(
                    (figure, index) =>
                        figure
                            .Scaled(Math.Min(cell.X / 320, cell.Y / 540))
                            .At(first.X + index % columns * cell.X, -first.Y - index / columns * cell.Y)
                )
            );
    }
}
