using System.Text.RegularExpressions;

namespace Lumenara.Game.Figures;

/// <summary>Turns the id of a hair style or outfit into its look. An id always gives the same one.</summary>
public static partial class DollLooks
{
    /// <summary>Ids from 900 up are folded to just above the ordinary ones, so that the rotations below stay short.</summary>
    const int FirstExtra = 900;
    const int OrdinaryCount = 170;

    const int Rare = 1;
    const int VeryRare = 2;

    static readonly string[] Irises = ["#E8478B", "#22B8B0", "#FF8F3C", "#3D94F0", "#9170F2", "#46B35C", "#E0A020"];

    /// <summary>The concept-value totals above which an item is rare and very rare.</summary>
    static readonly Lazy<int[]> rarityBounds = new(() =>
    {
        var totals = MasterData.Items(Catalogue.Clo).Select(Total).Order().ToArray();
        return [totals[totals.Length / 4], totals[totals.Length * 2 / 3]];
    });

    /// <summary>The quiz show dresses its guests in these two.</summary>
    static readonly Dictionary<string, string> SchoolUniforms = new()
    {
        ["mc_p_4"] = "school-boy",
        ["fc_p_11"] = "school-girl",
    };

    /// <summary>A wardrobe hair style; null when the id is not one.</summary>
    public static HeadLook? Hair(string id)
    {
        if (Parse(id, 'h') is not { } item)
            return null;
        var head = ConceptHead(item, RarityOf(id));
        return SetOf(id, set => set.HairNumbers) is var (set, position) ? set.Restyle(head, item.Sex, position) : head;
    }

    /// <summary>A wardrobe outfit; null when the id is not one.</summary>
    public static OutfitLook? Outfit(string id)
    {
        if (Parse(id, 'c') is not { } item)
            return null;
        if (SchoolUniforms.TryGetValue(id, out var uniform))
            return new(DollTables.Designs[uniform], DollTables.Palettes["navy"]);
        var outfit = ConceptOutfit(item, RarityOf(id));
        return SetOf(id, set => set.OutfitNumbers) is var (set, position)
            ? set.Restyle(outfit, item.Sex, position)
            : outfit;
    }

    /// <summary>The hair that a character joins with, or has in the trainee book; null when nobody does.</summary>
    public static HeadLook? BasicHair(string id)
    {
        if (Parse(id, 'h') is { } item)
            return CastingList.Entries.Any(entry => entry.Hair == id) ? ConceptHead(item, Rare) : null;
        if (MasterData.Characters.FirstOrDefault(character => character.BasicHair == id) is not { } owner)
            return null;
        var grade = id.TrimEnd("0123456789".ToCharArray());
        var sex = Sexes.Of(owner.Number);
        var rarity = grade switch
        {
            "b" or "a" => Rare,
            "s" or "ss" or "p" => VeryRare,
            _ => 0,
        };
        var head = Head(DollTables.Heads[sex], DollTables.PalettesOf("ct"), owner.Number, Hash(id), rarity);
        // The best trainees stand out by their hair colour, too.
        return rarity == VeryRare
            ? head with
            {
                Colour = DollTables.Heads[sex + "p"].Colours.Cycle(owner.Number),
            }
            : head;
    }

    /// <summary>The outfit that a character joins with, or has in the trainee book; null when nobody does.</summary>
    public static OutfitLook? BasicOutfit(string id)
    {
        if (DollTables.Palettes.TryGetValue(id.Replace("basic_", "grade-"), out var colours) && id.Contains('_'))
            return new(DollTables.Designs["tracksuit"], colours);
        var worn = CastingList.Entries.Select(entry => entry.Clothes).Distinct().ToList().IndexOf(id);
        if (worn < 0)
            return null;
        return Parse(id, 'c') is { } item
            ? ConceptOutfit(item, 0)
            : DollTables.Sets["casual"].Outfit(Sexes.Male, worn, worn);
    }

    /// <summary>A head with natural hair, for people who are no idols.</summary>
    public static HeadLook EverydayHead(string sex, int index) =>
        Head(DollTables.Heads[sex], DollTables.PalettesOf("ct"), index, Hash(sex + index), 0);

    /// <summary>A small number that stays the same from run to run, unlike a string's own hash code.</summary>
    internal static int Hash(string text)
    {
        var hash = text.Aggregate(2166136261, (sum, letter) => unchecked((sum ^ letter) * 16777619));
        // Without this stir, ids that differ in their last digit would share a face.
        hash = unchecked((hash ^ (hash >> 15)) * 2246822519);
        return (int)((hash ^ (hash >> 13)) % 1_000_003);
    }

    static HeadLook ConceptHead(ItemId item, int rarity) =>
        Head(DollTables.Heads[item.Group], DollTables.PalettesOf(item.Concept), item.Index, Hash(item.Id), rarity);

    /// <summary>Hair, fringe and colour turn like an odometer, so that no two indexes share all three.</summary>
    static HeadLook Head(HeadRange range, DollPalette[] palettes, int index, int seed, int rarity)
    {
        var (lap, style) = Math.DivRem(index, range.Hair.Length * range.Fringes.Length);
        var (round, hair) = Math.DivRem(style, range.Hair.Length);
        var palette = palettes.Cycle(seed);
        var ornaments = rarity == VeryRare ? range.RareOrnaments : range.Ornaments;
        return new()
        {
            Hair = range.Hair[hair],
            Fringe = range.Fringes.Cycle(round + hair),
            Colour = range.Colours.Cycle(style + lap),
            Eyes = range.Eyes.Cycle(seed / 13),
            Iris = Irises.Cycle(seed / 101),
            Mouth = range.Mouths.Cycle(seed / 719),
            Ornament = new(rarity == 0 ? "" : ornaments.Cycle(seed / 37), palette),
            Streak = rarity > 0 && seed % 5 == 0 ? palette.Accent : "",
        };
    }

    /// <summary>Every design comes in every palette, and then once more with main colour and accent swapped.</summary>
    static OutfitLook ConceptOutfit(ItemId item, int rarity)
    {
        var designs = DollTables.DesignsOf(item.Group);
        var palettes = DollTables.PalettesOf(item.Concept);
        var (round, place) = Math.DivRem(item.Index, designs.Length);
        var palette = palettes.Cycle(round + place * 5 + (item.Sex == Sexes.Male ? 3 : 0));
        if (round >= palettes.Length)
            palette = palette with { Main = palette.Accent, Accent = palette.Main };
        var design = designs[place];
        if (rarity == VeryRare)
            design = design with
            {
                Print = design.Print == "" ? "glitter" : design.Print,
                Behind = FlourishOf(item.Group),
            };
        return new(design, palette) { Pin = rarity >= Rare ? item.Concept : "" };
    }

    static string FlourishOf(string group) =>
        group switch
        {
            "fct" => "ribbon",
            "mct" => "tail",
            "fco" or "mco" => "straps",
            "fp" => "shawl",
            "fs" => "plumes",
            _ => "mantle",
        };

    static int RarityOf(string id) =>
        MasterData.ItemById(id) is { } item ? rarityBounds.Value.Count(bound => Total(item) > bound) : 0;

    static int Total(ItemRecord item) => item.Cool + item.Cute + item.Pretty + item.Sexy;

    static (DollSet Set, int Position)? SetOf(string id, Func<DollSet, int[]> numbers)
    {
        if (MasterData.ItemById(id) is not { } item)
            return null;
        var set = DollTables.Sets.Values.FirstOrDefault(set => numbers(set).Contains(item.Number));
        return set == null ? null : (set, Array.IndexOf(numbers(set), item.Number));
    }

    static ItemId? Parse(string id, char kind)
    {
        var match = ItemIdPattern().Match(id);
        if (!match.Success || match.Groups[2].Value[0] != kind)
            return null;
        var number = Numbers.ParseInt(match.Groups[4].Value);
        var index = number >= FirstExtra ? number - FirstExtra + OrdinaryCount : number;
        return new(id, match.Groups[1].Value, match.Groups[3].Value, index);
    }

    // One outfit of the trainee book is spelt "fmc_s_90".
    [GeneratedRegex(@"^f?([mf])([hc])_(co|ct|p|s)_(\d{1,3})$")]
    private static partial Regex ItemIdPattern();

    sealed record ItemId(string Id, string Sex, string Concept, int Index)
    {
        public string Group => Sex + Concept;
    }
}
