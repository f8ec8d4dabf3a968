namespace Lumenara.Game.Dressing;

/// <summary>An idol in the member choice, who tries the offered item on while ticked. Nothing is saved before <see cref="Apply"/>.</summary>
public sealed class Inventory_member : Node
{
    readonly Idol idol;
    readonly Item offered;
    readonly Item? worn;
    readonly Figure figure;
    readonly CardButton card;
    readonly Image Check;
    readonly Action? changed;

    /// <summary>What the figure has in the offered item's slot; none for the basic look.</summary>
    Item? shown;

    /// <param name="changed">Runs after each tap or reset, once the figure shows its new look.</param>
    public Inventory_member(Idol idol, Item offered, Action? changed = null)
    {
        (this.idol, this.offered, this.changed, worn) = (idol, offered, changed, idol.Worn(offered.Kind));
        this.Sized(304, 580)
            .With(
                card = Kit.CardButton(Width, Height, SelectIdol)
                    .With(
                        Kit.RankFrame($"{FanTier.Rank(idol.ShownFans)}", 276, 400)
                            .At(0, 76)
                            .With(figure = Figure.Idol(idol).Scaled(0.72f).At(0, -18)),
                        Kit.Name(idol.StageName, 272).Font(48).At(0, -160),
                        new Plate(Palette.Cream, 24, 6)
                            .Sized(76)
                            .At(0, -234)
                            .With(Check = Kit.Icon(Icons.Check, 100).Named("Check").At(8, 8))
                    )
            );
        Show(worn, ticked: worn == offered);
    }

    /// <summary>The figure shows another look than the idol wears: OK would change her.</summary>
    public bool TriesOn => shown != worn;

    /// <summary>Unticking ends a try-on, or takes the item off an idol who came in wearing it.</summary>
    public void SelectIdol()
    {
        if (!Check.Active)
            Show(offered, ticked: true);
        else
            Show(shown == worn ? null : worn, ticked: false);
        changed?.Invoke();
    }

    public void SetBasic()
    {
        Show(null, ticked: false);
        changed?.Invoke();
    }

    public void Apply()
    {
        if (shown == null)
            Wardrobe.TakeOff(idol, offered.Kind);
        else
            Wardrobe.Wear(idol, shown);
    }

    void Show(Item? item, bool ticked)
    {
        (shown, Check.Active, card.Selected) = (item, ticked, ticked);
        var (look, basic) = (Look.Of(idol), Look.Basic(idol.Number));
        figure.Dress(
            item != null ? look.With(item)
            : offered.Kind == Catalogue.Hair ? look with { Head = basic.Head }
            : offered.Kind == Catalogue.Clo ? look with { Body = basic.Body }
            : look.With(offered.Kind, "")
        );
    }
}
