using Lumenara.Game.Concerts;

namespace Lumenara.Game.Survival;

public sealed partial class pdu_stage3
{
    const float PerformerY = -80;
    const float PerformerSpacing = 470;

    static SKColor[] Tints => SeasonLook.TeamColours;

    /// <summary>A colour half sunk into the stage's night, for a card whose team is not on.</summary>
    static SKColor Sunk(SKColor colour) =>
        new(
            (byte)((colour.Red + Palette.Night.Red) / 2),
            (byte)((colour.Green + Palette.Night.Green) / 2),
            (byte)((colour.Blue + Palette.Night.Blue) / 2)
        );

    static readonly SKColor Lit = SKColors.White;
    static readonly SKColor Dim = new(125, 125, 125);
    static readonly string[] BeamColours = ["pink", "warm", "turquoise"];

    static string FanHead => Look.Fan(3).Head.Front;

    readonly Label[] nameLabels = new Label[ColourStageScore.Teams];
    readonly Label[] scoreLabels = new Label[ColourStageScore.Teams];
    readonly Plate[] cards = new Plate[ColourStageScore.Teams];
    readonly Figure[] trainee_obj = new Figure[ColourStageScore.Members];
    readonly Node[] effects = new Node[5];

    Node board = null!;
    Node lights = null!;
    Node idol_3 = null!;
    Node roong_di_obj = null!;
    Node panel_out = null!;
    Node bonus_badge = null!;
    Node winnerGlow = null!;
    Node confetti = null!;
    Node FanParent = null!;
    Image stage_1 = null!;
    Pill limit_time = null!;
    Label bonus_point_text = null!;
    Label Plus_bonusPoint_t = null!;
    TalkBox talk_box = null!;

    [Template("Prefab/pdu_stage3")]
    Node Build()
    {
        var set = SurvivalShow.SpriteSet;
        var root = Kit.Backdrop(Palette.Night)
            .With(
                stage_1 = new Image($"broadcasting/pdu_8_1_{set}").Sized(Stage.Size).Named("stage_1"),
                new Image($"broadcasting/pdu_8_2_{set}").Sized(520, 1200).At(-700, 760),
                new Image($"broadcasting/pdu_8_2_{set}").Sized(520, 1200).At(700, 760).Mirrored(),
                lights = StageBeams.Row("lights", BeamColours, 560, 960, 12, 10, 3, scale: 0.6f),
                Kit.Heading(Text.Row(Rows.ColourStage), Palette.Cherry, 760).Named("info_text").At(0, 970),
                effects[0] = Effects.Twinkles(1600, 700).At(0, 600),
                effects[1] = Effects.Halo(760, Palette.Lemon).At(0, PerformerY + 60),
                effects[2] = Effects.Twinkles(600, 500).At(-650, 300),
                effects[3] = Effects.Twinkles(600, 500).At(650, 300),
                effects[4] = Effects.Twinkles(1400, 260).At(0, PerformerY - 300),
                winnerGlow = Effects.Halo(1300, Palette.Lemon).At(0, PerformerY + 80).Hidden(),
                idol_3 = new Node("idol_3"),
                roong_di_obj = SeasonLook.Host().Named("roong_di_obj").Scaled(1.15f).StandingAt(0, -520),
                new Image($"broadcasting/pdu_10_1_{set}").Sized(1920, 420).At(0, -880),
                FanParent = new Node("FanParent").At(0, -960).Scaled(0.85f),
                board = Board().At(0, 1190),
                limit_time = Kit.Heading("", Palette.Plum, 1700).Named("limit_time").At(0, 840),
                BonusPanel(set).At(0, 1440),
                talk_box = new TalkBox().At(0, -1160),
                panel_out = new Node("panel_out").With(Effects.Flash().Scaled(4), Effects.Twinkles(1800, 2400)),
                confetti = Effects.Confetti().Named("confetti").Hidden()
            );
        for (var member = 0; member < ColourStageScore.Members; member++)
            trainee_obj[member] = idol_3.Add(
                SeasonLook
                    .FigureOf(default, mens: false)
                    .Named($"trainee_obj_{member}")
                    .Scaled(1.25f)
                    .StandingAt((member - 1) * PerformerSpacing, PerformerY - 330)
            );
        return root;
    }

    /// <summary>
    /// The seven colours across the top, a card filled with each: its star, its name and the votes or score. A card
    /// glows in its colour while its team is on or revealed and sinks into the stage's night between turns.
    /// </summary>
    Node Board()
    {
        // As wide as the screen allows, so that a long one-word name ("Mandarina") keeps a readable size.
        const float cell = 262;
        const float gap = 10;
        var strip = new Node("board");
        for (var team = 0; team < ColourStageScore.Teams; team++)
        {
            var x = (team - 3) * (cell + gap);
            var card = cards[team] = strip.Add(Kit.Card(cell, BoardHeight, Tints[team]).Named($"team_{team}").At(x, 0));
            card.Add(Kit.Icon(Icons.FlatStar, 56).At(0, BoardHeight / 2 - 38));
            // A long colour name takes a second line rather than a letter too small to read; its two lines stand
            // between the star and the count.
            var name = Kit.Outlined(ColourStageScore.NameOf(team), cell - 8, 50);
            nameLabels[team] = card.Add(
                name.Styled(name.Style with { Wrap = true, LineHeight = 1.0f }).Sized(cell - 8, 104).At(0, 4)
            );
            scoreLabels[team] = card.Add(Kit.Outlined("0", cell - 24, 66).At(0, -BoardHeight / 2 + 44));
        }
        return strip;
    }

    const float BoardHeight = 270;

    Node BonusPanel(int set) =>
        new Node("bonus_point_obj").With(
            new Image($"broadcasting/pdu_22_{set}").Scaled(0.72f).At(-640, 0),
            bonus_point_text = Kit.Outlined("0", 300, 56).Named("bonus_point_text").At(-580, 2),
            Kit.Tag(Text.Of(Interface.BonusPoint), Palette.Lemon, 330).At(-220, 2),
            bonus_badge = PlusBadge().At(420, 2)
        );

    Node PlusBadge()
    {
        var badge = Kit.Tag("", Palette.Mint, 360).Named("Plus_bonusPoint");
        Plus_bonusPoint_t = badge.Label;
        return badge.Hidden();
    }

    /// <summary>Dims the stage between turns: every label grey, the beams out, the effects gone.</summary>
    public void light_off()
    {
        for (var team = 0; team < ColourStageScore.Teams; team++)
            Light(team, false);
        lights.Active = false;
        stage_1.Tint = Dim;
        foreach (var effect in effects)
            effect.Active = false;
    }

    public void light_on()
    {
        lights.Active = true;
        stage_1.Tint = Lit;
        foreach (var effect in effects)
            effect.Active = true;
    }

    /// <summary>A team's name and score, white while it is on or revealed, else grey.</summary>
    void Light(int team, bool on)
    {
        nameLabels[team].Color = on ? Lit : Dim;
        scoreLabels[team].Color = on ? Lit : Dim;
        cards[team].Color = on ? Tints[team] : Sunk(Tints[team]);
    }

    /// <summary>The player's team as the dress room left it; an undressed member wears the season's uniform.</summary>
    public void SetMyCostumeSet()
    {
        var dress = Campaign.Dress;
        for (var member = 0; member < ColourStageScore.Members; member++)
        {
            var contestant = teams[myTeam][member];
            var look = SeasonLook.FigureOf(contestant, mens).Look;
            if (dress?.Worn(member, Catalogue.Clo) is { } clothes)
                look = look.WithClothes(clothes.Id);
            look = look with
            {
                SpecialHair = dress?.Worn(member, Catalogue.SpHair)?.Id ?? "",
                SpecialClothes = dress?.Worn(member, Catalogue.SpClo)?.Id ?? "",
            };
            trainee_obj[member].Dress(look);
        }
    }

    /// <summary>A rival team in one drawn concept, a drawn outfit each, kept for the result.</summary>
    public void costume_Set()
    {
        stage_1.Tint = Lit;
        var costume = ColourStageScore.DrawCostume();
        costumes[NowTeamN] = costume;
        DressRivals(NowTeamN, costume);
    }

    /// <summary>A winning rival team again, in its own heads and the costumes of its turn.</summary>
    void win_costume_set(int team)
    {
        if (costumes[team] is { } costume)
            DressRivals(team, costume);
    }

    void DressRivals(int team, ColourStageScore.Costume costume)
    {
        for (var member = 0; member < ColourStageScore.Members; member++)
        {
            var look = SeasonLook
                .FigureOf(teams[team][member], mens)
                .Look.WithClothes(costume.Outfit(member, mens)) with
            {
                SpecialHair = "",
                SpecialClothes = "",
            };
            trainee_obj[member].Dress(look);
        }
    }
}
