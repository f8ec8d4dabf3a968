/*
 * Checks that the figure art is complete, that ids look different from one another and that
 * drawing avoids the SVG parser. The completeness tests build sprite paths from master data or
 * number ranges and pass them to AssertSound, which reads problems from the shared Audit. The
 * distinctness tests compare either a drawing's markup or its rendered pixels. Audit and Stage are
 * static, so they are cleared before use.
 */
namespace Lumenara.Game.Tests.Figures;

public class DollArtTests
{
    /// <summary>
    /// A static constructor runs once, before the first case, so the many theory rows share one
    /// registration.
    /// </summary>
    static DollArtTests() => GameHost.Register();

    /// <summary>
    /// Each letter of the last argument is one view suffix, so "abcd" asks for four sprites per
    /// item. Special hair has no "a" view and special clothes no "d".
    /// </summary>
    [Theory]
    [InlineData(Catalogue.Hair, "Idol_Hair", "abcd")]
    [InlineData(Catalogue.Clo, "Idol_Clo", "abcd")]
    [InlineData(Catalogue.SpHair, "Sp_Hair", "bcd")]
    [InlineData(Catalogue.SpClo, "Sp_Clo", "abc")]
    public void Every_item_has_all_its_views(Catalogue catalogue, string folder, string views) =>
        AssertSound(
            from item in MasterData.Items(catalogue)
            from view in views
            select $"Character/Idols/{folder}/{item.Id}_{view}"
        );

    /// <summary>
    /// Two parts in four views make eight sprites for each character.
    /// </summary>
    [Fact]
    public void Every_character_has_a_basic_look() =>
        AssertSound(
            from character in MasterData.Characters
            from part in new[] { "Train_hair/" + character.BasicHair, "Train_clo/" + character.BasicClo }
            from view in "abcd"
            select $"Character/Trains/{part}_{view}"
        );

    /// <summary>
    /// The book's portrait joins the hair's "b" view with the clothes' "a" view.
    /// </summary>
    [Fact]
    public void Every_character_has_a_portrait_for_the_trainee_book() =>
        AssertSound(
            from entry in CastingList.Entries
            from part in new[] { $"Train_hair/{entry.Hair}_b", $"Train_clo/{entry.Clothes}_a" }
            select "Character/Trains/" + part
        );

    /// <summary>
    /// Both numbers are inclusive, so 0 to 9 asks for ten sprites. The number replaces {0}, which
    /// may stand in the middle of the name.
    /// </summary>
    [Theory]
    [InlineData("Character/Manager/manager_hair_{0}", 0, 9)]
    [InlineData("Character/Manager/manager_hair_{0}", 16, 23)]
    [InlineData("Character/Manager/manager_clo_{0}", 16, 23)]
    [InlineData("Character/Manager/manager_clo_{0}_d", 0, 10)]
    [InlineData("Character/Manager/manager_clo_{0}_armbent", 0, 9)]
    [InlineData("Character/Manager/PD_hair_{0}", 0, 7)]
    [InlineData("Character/Idols/Broad_hair/{0}", 0, 22)]
    [InlineData("Character/Teachers/teachers_hair/reco_th_d_{0}", 0, 9)]
    [InlineData("broadcasting/pdu_hair/w_{0}", 0, 100)]
    [InlineData("broadcasting/rival_clo/{0}_0_a", 0, 15)]
    [InlineData("broadcasting/rival_clo/{0}_2_d", 0, 15)]
    [InlineData("icon_{0}", 136, 144)]
    [InlineData("icon_144_{0}", 1, 6)]
    [InlineData("icon_152_{0}", 1, 3)]
    [InlineData("Light_Stick/lightstick_{0}_10", 0, 5)]
    [InlineData("Light_Stick/light_{0}_11", 0, 15)]
    [InlineData("Light_Stick/stick_{0}_0", 0, 2)]
    [InlineData("Light_Stick/deco_{0}_0", 0, 4)]
    public void Numbered_families_are_complete(string format, int first, int last) =>
        AssertSound(Enumerable.Range(first, last - first + 1).Select(n => string.Format(null, format, n)));

    /// <summary>
    /// Six rooms, three parts and ten steps make 180 sprites.
    /// </summary>
    [Fact]
    public void Every_room_has_ten_teachers() =>
        AssertSound(
            from room in new[] { "reco", "prac", "vera", "act", "write", "comp" }
            from part in new[] { $"hair/{room}_th", $"clo/{room}_tclo", $"clo/{room}_leg" }
            from step in Enumerable.Range(0, 10)
            select $"Character/Teachers/teachers_{part}_{step}"
        );

    [Fact]
    public void No_two_ids_look_the_same()
    {
        AssertDistinct(Ids(Catalogue.Hair), id => DollLooks.Hair(id)!.Markup(DollView.Front));
        AssertDistinct(Ids(Catalogue.Clo), id => DollLooks.Outfit(id)!.Markup(DollView.Front));
        // Characters may share a basic hair, so repeated ids are dropped first; otherwise an id
        // would be reported as its own twin.
        AssertDistinct(
            MasterData.Characters.Select(character => character.BasicHair).Distinct(),
            id => DollLooks.BasicHair(id)!.Markup(DollView.Front)
        );
        // The special items are compared by rendered pixels, where the ones above are compared by
        // their front markup.
        AssertDistinct(Ids(Catalogue.SpHair), id => Pixels($"Character/Idols/Sp_Hair/{id}_b"));
        AssertDistinct(Ids(Catalogue.SpClo), id => Pixels($"Character/Idols/Sp_Clo/{id}_a"));
    }

    /// <summary>
    /// Each path joins an id to a folder it doesn't belong to, or has no id at all. Find must
    /// answer null rather than draw something close.
    /// </summary>
    [Theory]
    [InlineData("Character/Idols/Idol_Hair/f18_b")]
    [InlineData("Character/Idols/Idol_Hair/fc_co_1_b")]
    [InlineData("Character/Idols/Idol_Clo/basic_f_a")]
    [InlineData("Character/Idols/Sp_Clo/Sh_co_1_a")]
    [InlineData("Character/Idols/Sp_Hair/_b")]
    [InlineData("Character/Trains/Train_hair/fh_co_3_b")]
    [InlineData("Character/Trains/Train_clo/f18_a")]
    public void An_id_of_another_folder_gives_no_sprite(string path) => Assert.Null(Art.Find(path));

    [Theory]
    [InlineData("Sp_Hair", "b", "Sh_co_3 Sh_p_3 Sh_p_11 Sh_p_15 Sh_p_18 Sh_p_19 Sh_ct_10 Sh_ct_11 Sh_ct_17 Sh_s_922")]
    [InlineData("Sp_Clo", "a", "Sc_co_0 Sc_co_7 Sc_p_5")]
    public void Animated_items_move_and_keep_their_names(string folder, string front, string ids)
    {
        foreach (var id in ids.Split(' '))
        {
            var clip = Animations.Find($"Character/Idols/{folder}/Anim/{id}")![0];
            var image = new Image();
            // A quarter of the way in, the clip must show something other than its still picture.
            // A clip that never moved would fail the pixel comparison below.
            clip.Pose(image, clip.Length / 4 + 0.01f);

            // The clip carries the still sprite's name, and its frames keep the id as a prefix, so
            // lookups by name still work while it plays.
            Assert.Equal($"{id}_{front}", clip.Name);
            Assert.StartsWith(id + "_", image.Sprite!.Name);
            Assert.NotEqual(Pixels($"Character/Idols/{folder}/{clip.Name}"), Pixels(image.Sprite.Path));
        }
    }

    [Fact]
    public void Figures_are_painted_from_the_shared_shapes_without_the_slow_svg_parser()
    {
        // A mix of figure kinds: dressed idols of both sexes with special items, a basic trainee,
        // a manager, a teacher and a fan.
        Look[] looks =
        [
            Look.Dummy("fh_co_15", "fc_s_19") with
            {
                SpecialHair = "Sh_p_3",
                SpecialClothes = "Sc_co_7",
            },
            Look.Dummy("mh_p_40", "mc_ct_8") with
            {
                SpecialHair = "Sh_s_922",
                SpecialClothes = "Sc_ct_4",
            },
            Look.Basic(3),
            Look.Manager(17),
            Look.Teacher("vera", 6),
            Look.Fan(2),
        ];
        Audit.Clear();
        // The parser's running count is noted before drawing. If it has grown by the end, some
        // part of a figure went through the slow path.
        var parsed = Art.Parsed;
        using var bitmap = new SKBitmap(216, 384);
        using var canvas = new SKCanvas(bitmap);
        foreach (var look in looks)
        {
            foreach (var facing in Enum.GetValues<Facing>())
            {
                // Clearing for each pose leaves a single figure on the stage, so earlier ones
                // aren't drawn again.
                Stage.Clear();
                Stage.Canvas.Add(new Figure(look, facing).Play(Motions.Cute));
                Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
            }
        }
        Stage.Clear();
        Assert.Empty(Audit.Findings);
        Assert.Equal(parsed, Art.Parsed);
    }

    static IEnumerable<string> Ids(Catalogue catalogue) => MasterData.Items(catalogue).Select(item => item.Id);

    /// <summary>The sprites exist and name no shape that the sheets lack.</summary>
    static void AssertSound(IEnumerable<string> paths)
    {
        // Findings from earlier tests would fail this one, so they go first. The check comes after
        // the whole loop, so one failure lists what was found over the full set of paths.
        Audit.Clear();
        foreach (var path in paths)
            Art.Load(path)?.Check();
        Assert.Empty(Audit.Findings);
    }

    /// <summary>
    /// Groups the ids by their drawing. Any group of two or more is a clash, and the failure
    /// message shows it as the ids joined with "=".
    /// </summary>
    static void AssertDistinct(IEnumerable<string> ids, Func<string, string> drawing) =>
        Assert.Empty(ids.GroupBy(drawing).Where(twins => twins.Count() > 1).Select(twins => string.Join('=', twins)));

    /// <summary>
    /// Draws a sprite on a clear 48 by 48 bitmap and returns the bytes as text, so equal pictures
    /// give equal strings. The path must lead to a sprite, or the call throws.
    /// </summary>
    static string Pixels(string path)
    {
        const int Side = 48;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Art.Find(path)!.Draw(canvas, SKRect.Create(Side, Side), 1, SKColors.White);
        return Convert.ToBase64String(bitmap.Bytes);
    }
}
