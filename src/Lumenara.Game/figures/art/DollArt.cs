/*
 * Answers sprite requests for dolls by turning the text of a path into a drawing. Register ties
 * each path prefix to a handler; Source strips the prefix, lower-cases the rest and matches it
 * against a pattern, and the resulting Request carries the named groups to a maker. The maker
 * finds a look or accessory by id and composes the sprite, or returns null when the id is unknown.
 * Animated special items run the same way round again: their clips load each frame by name through
 * Art.
 */
using System.Text.RegularExpressions;

namespace Lumenara.Game.Figures;

/// <summary>
/// Answers for the sprite paths of everybody's heads, outfits and special items.
/// Any outfit path also takes "_body", "_arm" or "_armbent" at its end, for figures whose arms move.
/// </summary>
public static partial class DollArt
{
    const string SpecialHair = "Character/Idols/Sp_Hair/";
    const string SpecialClothes = "Character/Idols/Sp_Clo/";
    /// <summary>
    /// The group is optional, so a plain outfit path yields an empty piece, which ToSprite takes as
    /// the whole body.
    /// </summary>
    const string Piece = "(?<piece>_body|_arm|_armbent)?";
    const float FrameSeconds = 0.12f;

    static readonly SKRect SpecialHairBox = new(-184, -320, 184, 48);
    static readonly SKRect SpecialClothesBox = new(-204, -124, 204, 256);

    [Registers]
    public static void Register()
    {
        Art.AddSource("Character/Transperant", path => Sprite.Compose(path, new(-2, -2, 2, 2), () => ""));
        Heads("Character/Trains/Train_hair/", DollLooks.BasicHair);
        Heads("Character/Idols/Idol_Hair/", DollLooks.Hair);
        Outfits("Character/Trains/Train_clo/", DollLooks.BasicOutfit);
        Outfits("Character/Idols/Idol_Clo/", DollLooks.Outfit);
        // A name without a frame number is the still sprite. The clothes pattern stops at view
        // "c", because only hair has a fourth view.
        Source(SpecialHair, @"(?<id>sh_[a-z]+_\d+)_(?<view>[a-d])(_(?<frame>[1-7]))?", SpecialHairSprite);
        Source(SpecialClothes, @"(?<id>sc_[a-z]+_\d+)_(?<view>[a-c])(_(?<frame>[1-7]))?", SpecialClothesSprite);
        RegisterAnimations();
        RegisterStaff();
        RegisterCrowds();
        RegisterLightSticks();
    }

    /// <summary>Answers for the paths whose rest, after the prefix and in lower case, fits a pattern.</summary>
    static void Source(string prefix, string pattern, Func<Request, Sprite?> make)
    {
        // The anchors make the pattern fit the whole rest of the path. "FC_P_11_b_arm" becomes
        // "fc_p_11_b_arm" and splits into id "fc_p_11", view "b" and piece "_arm".
        var regex = new Lazy<Regex>(() => new($"^{pattern}$"));
        Art.AddSource(
            prefix,
            path =>
                regex.Value.Match(path[prefix.Length..].ToLowerInvariant()) is { Success: true } match
                    ? make(new(path, match))
                    : null
        );
    }

    static void Heads(string prefix, Func<string, HeadLook?> lookOf) =>
        Source(prefix, "(?<id>.+)_(?<view>[a-d])", ask => lookOf(ask["id"])?.ToSprite(ask.Path, ask.HeadView));

    static void Outfits(string prefix, Func<string, OutfitLook?> lookOf) =>
        Source(prefix, "(?<id>.+)_(?<view>[a-d])" + Piece, ask => ask.Dress(lookOf(ask["id"])));

    static Sprite? SpecialHairSprite(Request ask) =>
        DollTables.Specials.TryGetValue(ask["id"], out var item)
            ? DollMarkup.Compose(ask.Path, SpecialHairBox, () => item.OnHead(ask.HeadView, ask.Number("frame")))
            : null;

    static Sprite? SpecialClothesSprite(Request ask) =>
        DollTables.Specials.TryGetValue(ask["id"], out var item)
            ? DollMarkup.Compose(ask.Path, SpecialClothesBox, () => item.OnBody(ask.BodyView, ask.Number("frame")))
            : null;

    /// <summary>Each state is named like the still sprite of its view, which is also its first frame.</summary>
    static void RegisterAnimations()
    {
        foreach (var (id, _) in DollTables.Specials.Where(special => special.Value.Motion != ""))
        {
            // Both strings list front, left and back in that order; hair starts at "b" because its
            // "a" faces right, which gets no clip.
            var (folder, views) = id.StartsWith("Sh", StringComparison.Ordinal)
                ? (SpecialHair, "bcd")
                : (SpecialClothes, "abc");
            Animations.Register($"{folder}Anim/{id}", () => [.. views.Select(view => Loop(folder, $"{id}_{view}"))]);
        }
    }

    static Clip Loop(string folder, string state)
    {
        // Frame 0 has no suffix, so the names run "x_b", "x_b_1", "x_b_2". The patterns in
        // Register accept suffixes 1 to 7 only, so a FrameCount above 8 would need them widened.
        var names = Enumerable.Range(0, Accessory.FrameCount).Select(frame => frame == 0 ? state : $"{state}_{frame}");
        return Clip.Frames(state, FrameSeconds, [.. names.Select(name => Art.Load(folder + name))]);
    }

    /// <summary>A path that was asked for, with the named groups of the pattern that it fitted.</summary>
    sealed record Request(string Path, Match Match)
    {
        public string this[string group] => Match.Groups[group].Value;

        public DollView HeadView =>
            this["view"] switch
            {
                "a" => DollView.Right,
                "c" => DollView.Left,
                "d" => DollView.Back,
                _ => DollView.Front,
            };

        /// <summary>
        /// The letters mean other directions here than for heads: "b" is left for a body but front
        /// for a head.
        /// </summary>
        public DollView BodyView =>
            this["view"] switch
            {
                "b" => DollView.Left,
                "c" => DollView.Back,
                _ => DollView.Front,
            };

        public int Number(string group = "n") => Numbers.ParseInt(this[group]);

        /// <summary>
        /// View "d" of an outfit is its leg, whatever piece was named. A null outfit passes through
        /// as a null sprite.
        /// </summary>
        public Sprite? Dress(OutfitLook? outfit) =>
            this["view"] == "d" ? outfit?.LegSprite(Path) : outfit?.ToSprite(Path, BodyView, this["piece"]);
    }
}
