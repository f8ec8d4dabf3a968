using Lumenara.Game.App;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Production;

/// <summary>The card of an offer to teach: who, at what price, for how many points.</summary>
public abstract class HireCard : ChoiceCard
{
    const float CardWidth = 450;

    Portrait picture = null!;
    Captioned caption = null!;
    Captioned Budget_t = null!;
    Label Point_t = null!;
    Image Major_Icon = null!;
    Node set_item = null!;

    public Hire Offer { get; set; } = new(Stat.Sing, 0, 0);

    /// <summary>Adds a field's cards to a row: the group's best member, then the five offers from outside.</summary>
    public static void Deal(ProductionKind production, Stat field, Node row, Action<HireCard> tapped)
    {
        if (Hire.BestMember(field, Groups.Current.Members) is { } best)
            Add("Idol_T", production.Fields.ToList().IndexOf(field), best);
        foreach (var (slot, offer) in production.Teachers(field).Index())
            Add(production.CardKind(field), slot + 1, offer);

        void Add(string kind, int number, Hire offer)
        {
            var node = Templates.Create(production.CardFolder + kind).Named($"{kind}/{number}");
            var card = node.Get<HireCard>()!;
            (card.Offer, card.Tapped) = (offer, () => tapped(card));
            row.Add(node);
        }
    }

    protected override void OnStart()
    {
        picture.Color = Offer.Member == null ? Palette.Ice : Palette.Rose;
        picture.Add(new Figure(Offer.Look).Scaled(0.86f).At(0, 10));
        caption.Text = Offer.Member?.StageName ?? $"{Text.Of(Interface.Lv)} {Offer.Level + 1}";
        Budget_t.Text = Amounts.InFull(Offer.Price);
        Point_t.Text = Numbers.Grouped(Offer.Points);
        Major_Icon.Sprite = Icons.Of(Offer.AddsTo);
        set_item.Active = Offer.IsMaster;
    }

    protected Node Build() =>
        Frame(
            CardWidth,
            700,
            picture = Kit.Portrait(CardWidth - 32, 460).At(0, 104),
            set_item = Kit.Icon(Icons.Crown, 130).Named("set_item").At(-146, 270).Rotated(16).Pulsing().Hidden(),
            caption = Kit.NamePlate("", 340).At(0, -126),
            Major_Icon = Kit.Icon(null, 80).At(-164, -214),
            Point_t = Kit.Body("", 320, 54).Colored(Palette.Pine).LeftAt(-110, -214),
            Budget_t = Kit.Amount(Icons.Money, "", 420).At(0, -292)
        );
}

/// <summary>The card of the group's best member in a field, hired as a teacher or film staff is.</summary>
[Template("Prefab/PRODUCING/produce_Idol_T")]
[Template("Prefab/PlayTv/tv_Idol_T")]
public sealed class produce_Idol_T : HireCard;

/// <summary>The card of a vocal coach, or of a film's voice actor, for hire.</summary>
[Template("Prefab/PRODUCING/produce_VocalT")]
[Template("Prefab/PlayTv/TV_VocalT")]
public sealed class produce_VocalT : HireCard;

/// <summary>The card of a choreographer for hire.</summary>
[Template("Prefab/PRODUCING/produce_DanceT")]
public sealed class produce_DanceT : HireCard;

/// <summary>The card of a lyricist, or of a film's screenwriter, for hire.</summary>
[Template("Prefab/PRODUCING/produce_LyricT")]
[Template("Prefab/PlayTv/TV_LyricT")]
public sealed class produce_LyricT : HireCard;

/// <summary>The card of a film's director for hire.</summary>
[Template("Prefab/PlayTv/TV_ActT")]
public sealed class TV_ActT : HireCard;

/// <summary>The card of a film's editor for hire.</summary>
[Template("Prefab/PlayTv/TV_VarietyT")]
public sealed class TV_VarietyT : HireCard;

/// <summary>The card of a composer for hire.</summary>
[Template("Prefab/PRODUCING/produce_CompT")]
public sealed class produce_CompT : HireCard;
