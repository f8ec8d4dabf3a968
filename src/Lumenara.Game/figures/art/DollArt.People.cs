namespace Lumenara.Game.Figures;

// The people who are not the player's idols.
public static partial class DollArt
{
    const string Managers = "Character/Manager/";
    const string Room = "(?<room>reco|prac|vera|act|write|comp)";
    const string OptionalView = "(_(?<view>[a-d]))?";

    /// <summary>Managers are drawn under the numbers 0 to 9 and 16 to 23; the legs of number 10 are asked for as well.</summary>
    const int FirstSeniorManager = 16;
    const int FirstFan = 136;
    const int FanCount = 9;

    /// <summary>A boy group's crowd is made of these fans only.</summary>
    static readonly int[] FansOfBoyGroups = [137, 138, 139];

    static readonly string[] SingerMasks =
    [
        "cat",
        "rabbit",
        "panda",
        "fox",
        "frog",
        "dog",
        "chick",
        "sheep",
        "pig",
        "mouse",
        "unicorn",
        "antlers",
        "horns",
        "tophat",
        "pirate",
        "captain",
        "berry",
        "wreath",
        "party",
        "fedora",
        "santa",
        "king",
        "crown",
    ];

    static void RegisterStaff()
    {
        Source(
            Managers + "manager_hair_",
            @"(?<n>\d|1[6-9]|2[0-3])" + OptionalView,
            ask => ManagerSet(ask.Number()).Head(SexAt(ask.Number()), ask.Number()).ToSprite(ask.Path, ask.HeadView)
        );
        Source(
            Managers + "manager_clo_",
            @"(?<n>\d|10|1[6-9]|2[0-3])" + OptionalView + Piece,
            ask => ask.Dress(Uniform(ManagerSet(ask.Number()), ask.Number()))
        );
        // Writers borrow the outfits of managers, most of them men's.
        Source(
            Managers + "PD_hair_",
            "(?<n>[0-8])",
            ask =>
                Set("writer")
                    .Head(ask.Number() is 4 or 7 ? Sexes.Female : Sexes.Male, ask.Number())
                    .ToSprite(ask.Path, ask.HeadView)
        );
        Source(
            Managers + "CD_",
            "(?<view>[a-d])",
            ask => Set("director").Head(Sexes.Male, 0).ToSprite(ask.Path, ask.HeadView)
        );
        Source(Managers + "CD_0_", "(?<view>[a-d])" + Piece, ask => ask.Dress(Uniform(Set("director"), 0)));
        Source(
            "Character/Teachers/teachers_hair/",
            Room + "_th" + OptionalView + @"_(?<n>\d)",
            ask => Set(ask["room"]).Head(SexAt(ask.Number()), ask.Number()).ToSprite(ask.Path, ask.HeadView)
        );
        Source(
            "Character/Teachers/teachers_clo/",
            Room + @"_(tclo|(?<leg>leg))_(?<n>\d)" + Piece,
            ask =>
            {
                var outfit = Uniform(Set(ask["room"]), ask.Number());
                return ask["leg"] == "" ? ask.Dress(outfit) : outfit.LegSprite(ask.Path);
            }
        );
        Source("schedule/camera_man_clo_", "(?<n>[1-4])" + Piece, CameraManSprite);
    }

    static void RegisterCrowds()
    {
        Source("icon_", @"(?<n>1[34]\d)(_(?<layer>[1-6]))?" + Piece, FanSprite);
        Source("broadcasting/pdu_hair/", @"(?<sex>[wm])_(?<n>\d{1,3})", RivalSprite);
        Source("downtown/passer/", @"(?<sex>[wm])_(?<n>\d{1,2})_(?<view>[abcd])", PasserSprite);
        Source("Character/Idols/Broad_hair/", @"(?<n>\d{1,2})", MaskedSingerSprite);
        Source("broadcasting/rival_clo/", @"(?<g>\d{1,2})_(?<f>[0-2])_(?<view>[a-d])" + Piece, RivalOutfit);
        // The mask champions' robe: a knight's coat in purple and gold.
        Source(
            "KmaskKing_clo",
            "(_(?<view>[a-d]))?" + Piece,
            ask => ask.Dress(new(DollTables.Designs["knight"], DollTables.Palettes["royal"]))
        );
        Source("AhyukDae/", "((?<team>[a-z]+)_)?clo_(?<view>[a-d])" + Piece, ask => ask.Dress(TeamKit(ask["team"])));
    }

    static DollSet Set(string name) => DollTables.Sets[name];

    static DollSet ManagerSet(int number) => Set(number < FirstSeniorManager ? "manager" : "senior manager");

    /// <summary>Staff are men and women by turns.</summary>
    static string SexAt(int position) => position % 2 == 0 ? Sexes.Male : Sexes.Female;

    static OutfitLook Uniform(DollSet set, int position) => set.Outfit(SexAt(position), position / 2, position);

    static Sprite? CameraManSprite(Request ask)
    {
        var outfit = Uniform(Set("camera"), 0);
        return ask.Number() switch
        {
            1 => outfit.ToSprite(ask.Path, DollView.Front, ask["piece"]),
            2 => outfit.ToSprite(ask.Path, DollView.Back, ask["piece"]),
            3 => outfit.ToSprite(ask.Path, DollView.Left, ask["piece"]),
            _ => outfit.LegSprite(ask.Path),
        };
    }

    /// <summary>No layer number, 1 and 2 are the head from the front, side and back; 3 to 5 the body; 6 a leg.</summary>
    static Sprite? FanSprite(Request ask)
    {
        var position = ask.Number() - FirstFan;
        if (position is < 0 or >= FanCount)
            return null;
        var sex = FansOfBoyGroups.Contains(ask.Number()) ? Sexes.Female : SexAt(position);
        var layer = ask.Number("layer");
        var view = new[] { DollView.Front, DollView.Right, DollView.Back }.Cycle(layer);
        var outfit = Set("fan").Outfit(sex, position, position);
        return layer switch
        {
            < 3 => Set("fan").Head(sex, position).ToSprite(ask.Path, view),
            < 6 => outfit.ToSprite(ask.Path, view, ask["piece"]),
            _ => outfit.LegSprite(ask.Path),
        };
    }

    static Sprite RivalSprite(Request ask)
    {
        var sex = ask["sex"] == "m" ? Sexes.Male : Sexes.Female;
        // Past the characters' own numbers, so that no rival is a trainee's twin.
        return DollLooks
            .EverydayHead(sex, MasterData.Characters.Count + ask.Number())
            .ToSprite(ask.Path, DollView.Front);
    }

    /// <summary>
    /// The stage outfits of the music show's rival groups: a group wears one cut of its concept, each of its three
    /// members in a colour of their own.
    /// </summary>
    static Sprite? RivalOutfit(Request ask)
    {
        var group = ask.Number("g");
        string[] concepts = ["ct", "co", "p", "s"];
        var concept = concepts[group % concepts.Length];
        var sex = RivalGroupIsMale(group) ? "m" : "f";
        var design = DollTables.DesignsOf(sex + concept).Cycle(group / concepts.Length);
        var palette = DollTables.PalettesOf(concept).Cycle(group + 5 * ask.Number("f"));
        return ask.Dress(new OutfitLook(design, palette));
    }

    /// <summary>Which of the sixteen rival groups are boy groups.</summary>
    public static bool RivalGroupIsMale(int group) => group is 3 or 6 or 11 or 13 or 15;

    /// <summary>The people of the downtown street: the rivals' heads, turned four ways.</summary>
    static Sprite PasserSprite(Request ask)
    {
        var sex = ask["sex"] == "m" ? Sexes.Male : Sexes.Female;
        return DollLooks.EverydayHead(sex, MasterData.Characters.Count + ask.Number()).ToSprite(ask.Path, ask.HeadView);
    }

    static Sprite? MaskedSingerSprite(Request ask)
    {
        if (SingerMasks.ElementAtOrDefault(ask.Number()) is not { } hat)
            return null;
        var palette = DollTables.Palettes.GetValueOrDefault(hat) ?? DollTables.PalettesOf("ct").Cycle(ask.Number());
        var mask = new Accessory($"disguise+{hat}", palette);
        return DollMarkup.Compose(ask.Path, HeadLook.Box, () => mask.OnHead(DollView.Front));
    }

    /// <summary>Every team wears the same shorts; one without a colour of its own plays in grey.</summary>
    static OutfitLook TeamKit(string team)
    {
        var shirt = StickColours.ElementAtOrDefault(Array.IndexOf(LightStick.ColourWords, team)) ?? "#B7AFC0";
        var trim = team == "white" ? "#4FB0FF" : DollMarkup.White;
        return new(DollTables.Designs["jersey"], DollTables.Palettes["navy"] with { Main = shirt, Accent = trim });
    }
}
