namespace Lumenara.Game.Survival;

/// <summary>How the season's people look: rivals' heads and the contest uniform by season, the player's own head.</summary>
public static class SeasonLook
{
    public const string HostHead = "Character/Idols/Idol_Hair/mh_s_34_b";
    const string RivalHeads = "broadcasting/pdu_hair/";
    const string Clothes = "Character/Idols/Idol_Clo/";

    /// <summary>The uniform of a women's or a men's season, "_a" the body and "_d" the legs.</summary>
    public static string Uniform(bool mens) => Clothes + (mens ? "mc_p_4" : "fc_p_11");

    /// <summary>The show's card in the colours of the season's sprite set.</summary>
    public static string Card => SurvivalShow.IsMensSeason ? "broad_1" : "broad_0";

    /// <summary>The rank charts' colours, pink in a women's season and violet in a men's: title, backdrop and its tint.</summary>
    public static (SKColor Title, string Backdrop, SKColor Tint) ChartColours(bool womens) =>
        womens
            ? (new(219, 123, 192, 255), "broadcasting/pdu_RankChart", new(243, 185, 235, 255))
            : (new(137, 123, 219, 255), "broadcasting/pdu_RankChart 1", new(211, 185, 243, 255));

    /// <summary>The seven colour teams' own colours, brick to snow, on the team board and the colour stage.</summary>
    public static readonly SKColor[] TeamColours =
    [
        new(0xE8, 0x4A, 0x4A),
        new(0xF5, 0x8E, 0x2A),
        new(0xF4, 0xC7, 0x2E),
        new(0x4C, 0xB8, 0x5A),
        new(0x3F, 0x8C, 0xE8),
        new(0x62, 0x55, 0x8A),
        new(0xF4, 0xF1, 0xFA),
    ];

    public static string RivalHead(int number, bool mens) => RivalHeads + (mens ? "m_" : "w_") + number;

    /// <summary>The trainee's wardrobe hair when it wears one, else its first hair.</summary>
    public static HeadViews OwnHead(Idol idol) => Look.Of(idol).Head;

    public static string HeadOf(Contestant contestant, bool mens) =>
        contestant.IsPlayer && SurvivalShow.Contestant is { } own
            ? OwnHead(own).Front
            : RivalHead(contestant.Number, mens);

    /// <summary>The name as shown: the trainee's own for the player's contestant.</summary>
    public static string NameOf(Contestant contestant) =>
        contestant.IsPlayer ? SurvivalShow.Contestant?.Name ?? "" : contestant.Name;

    /// <summary>The word after a vote count: one vote is no "1 votes" in the languages that count in plurals.</summary>
    public static string VotesWord(long count) => Text.Row(Rows.VotesSuffix, count);

    /// <summary>"Name(A)"; the name alone for a record without a class, rather than "Name()".</summary>
    public static string Label(Contestant contestant) =>
        contestant.Letter is { Length: > 0 } letter ? $"{NameOf(contestant)}({letter})" : NameOf(contestant);

    /// <summary>A contestant in the season's uniform, with its own head.</summary>
    public static Figure FigureOf(Contestant contestant, bool mens)
    {
        var head =
            contestant.IsPlayer && SurvivalShow.Contestant is { } own
                ? OwnHead(own)
                : HeadViews.Fixed(RivalHead(contestant.Number, mens));
        return new Figure(new Look(head, BodyViews.Turning(Uniform(mens)))).Named(HeadOf(contestant, mens));
    }

    /// <summary>
    /// The stage backdrop's two corner lamps, which hang in its top corners. Only the screens whose top corners stand
    /// free hang them: the others keep their heart counter or buttons there, and a lamp would peek from behind.
    /// </summary>
    public static Image CornerLamps() =>
        new Image("broadcasting/pdu_11_1_lamps").Named("corner_lamps").At(0, Stage.Height / 2 - CornerLampsMiddle);

    /// <summary>How far below the backdrop's top edge the middle of the lamps' strip lies.</summary>
    const float CornerLampsMiddle = 300;

    /// <summary>
    /// A title of the show (an episode's, a stage's) on its pink ribbon, larger than a window's: its band takes "EP1.
    /// The First Meeting" on one line at title size, and the ranking episodes' two names on two.
    /// </summary>
    public static Captioned EpisodeRibbon(string title)
    {
        const float Scale = 1.3f;
        var label = new Label(title, Kit.Sticker(80) with { Wrap = true, WrapBelow = 72, LineHeight = 1.0f })
            .Sized(880, 170)
            .At(0, 36 * Scale);
        return new Captioned(label)
            .Named("episode_ribbon")
            .Sized(1220 * Scale, 300 * Scale)
            .With(new Image("kit/ribbon").Scaled(Scale), label);
    }

    public static Figure Host() =>
        new(new Look(HeadViews.Turning("Character/Idols/Idol_Hair/mh_s_34"), BodyViews.Turning(Clothes + "mc_s_3")));

    /// <summary>A teacher's head in a lilac frame, as the judges sit behind their desk.</summary>
    public static Node JudgePortrait(string head, float size = 300) =>
        Kit.Portrait(size, size, Palette.Lilac)
            .With(
                new Image(head) { Fit = ImageFit.Contain }
                    .Sized(size + 20, size + 20)
                    .At(0, -size / 15)
            );
}

/// <summary>One of the three judges at the survival show's desk: her head and the row of her title.</summary>
public sealed record Judge(string Head, int Title)
{
    const string Hair = "Character/Teachers/teachers_hair/";

    public static readonly Judge Vocal = new(Hair + "reco_th_9", Rows.VocalCoach);
    public static readonly Judge Dance = new(Hair + "reco_th_1", Rows.DanceCoach);
    public static readonly Judge Lyrics = new(Hair + "reco_th_7", Rows.LyricsCoach);

    /// <summary>As they sit, left to right.</summary>
    public static readonly Judge[] Desk = [Vocal, Dance, Lyrics];
}
