/*
 * Lets the player build the current group's light stick from one part of each layer. Build lays
 * out the preview, the layer tabs and the part list; List fills that list for one layer, and Pick
 * records a part in design and redraws the preview. light_stick_done checks that the design is
 * complete and saves it through the window's Buy. Until the atrium is built, the tabs are hidden
 * and a lock is laid over the panel.
 */
namespace Lumenara.Game.Management;

/// <summary>Puts a light stick together from collected parts, once the atrium is finished.</summary>
public sealed class manage_light_stick(LightStickWindow window) : Controller
{
    const float NoticeSeconds = 1.5f;

    /// <summary>
    /// Holds one entry for each layer, with "" for a layer not yet chosen. A group that already has
    /// a designed stick starts from its saved parts, any other from three blanks.
    /// </summary>
    readonly Dictionary<StickLayer, string> design = StickLayer.All.ToDictionary(
        layer => layer,
        layer => Groups.Current.HasDesignedStick ? layer.PartOf(Groups.Current) : ""
    );

    Node preview = null!;
    LazyList parts = null!;
    Label notice_text = null!;
    KitButton btn_new_light_Select = null!;

    static bool IsUnlocked => City.AtriumIsBuilt;

    public void light_stick_done()
    {
        // One blank layer is enough to refuse: a light and a stick without a deco bring up the
        // notice for 1.5 seconds, and nothing is charged.
        if (design.ContainsValue(""))
        {
            notice_text.Active = true;
            After(NoticeSeconds, () => notice_text.Active = false);
            return;
        }
        // The parts are written inside the step given to Buy, which runs it only once the payment
        // has gone through.
        window.Buy(
            designed: true,
            group =>
            {
                foreach (var (layer, part) in design)
                    layer.Fit(group, part);
            }
        );
    }

    internal Node Build()
    {
        var panel = new Node("designer")
            .ControlledBy(this)
            .With(
                Kit.Divider(1640).At(0, 80),
                // Long enough for "オリジナルペンライトをデザイン" at a readable size.
                Kit.Heading(Text.Row(Rows.Designer), width: 820).At(0, 0),
                preview = Kit.Portrait(460, 1060, Palette.Grape).At(-590, -620),
                Kit.Tabs(
                        1060,
                        [.. StickLayer.All.Select(layer => (Text.Row(layer.NameRow), (Action)(() => List(layer))))]
                    )
                    .Hidden(!IsUnlocked)
                    .At(245, -175),
                parts = Kit.LazyList(1150, 890, 240, 240).At(245, -705),
                notice_text = Kit.Body(Text.Row(Rows.ChoiceMissing), 1000)
                    .Colored(Palette.Berry)
                    .At(-290, -1300)
                    .Hidden(),
                btn_new_light_Select = window.PayButton(light_stick_done).Disabled().At(540, -1300),
                IsUnlocked ? null : Lock()
            );
        // These two fill parts and preview, so they must wait until the layout above has created
        // them.
        List(StickLayer.Light);
        ShowDesign();
        return panel;
    }

    /// <summary>The shut designer: paper fogged over, as every locked place of the game is, with what opens it.</summary>
    static Node Lock() =>
        Kit.Patch(1670, 1340, Palette.Fog.WithAlpha(225))
            .Named("_lock")
            .Blocking()
            .At(0, -745)
            .With(
                Kit.Icon(Icons.Lock, 260).At(0, 130),
                Kit.Tag(Text.Of(Screens.Company.DesignerLocked), Palette.Lemon, 1000).At(0, -110)
            );

    /// <summary>
    /// Lists the whole layer, owned or not: the stick layer has 3 families of 12 variants, so 36
    /// cards.
    /// </summary>
    void List(StickLayer layer) =>
        parts.Show(
            layer.Parts,
            part =>
            {
                var picture = StickLayer.Picture(part, 200);
                var card = Kit.CardButton(240, 240, () => Pick(layer, part), Palette.Lilac).Named(part).With(picture);
                card.Interactable = StickLayer.Owns(part);
                // A part not yet collected shows faded on its grey card with a lock badge, never as a black hole.
                if (card.Interactable)
                    return card;
                picture.Faded(0.35f);
                card.Add(Kit.Icon(Icons.Lock, 80).Named("locked").At(72, -72));
                return card;
            }
        );

    void Pick(StickLayer layer, string part)
    {
        design[layer] = part;
        // The button starts disabled, and the first pick frees it even if other layers are still
        // blank; light_stick_done catches those.
        btn_new_light_Select.Disabled(false);
        window.Favour(btn_new_light_Select);
        ShowDesign();
    }

    void ShowDesign()
    {
        preview.DestroyChildren();
        preview.Add(
            LightStick
                .Designed(design[StickLayer.Light], design[StickLayer.Stick], design[StickLayer.Deco])
                .Scaled(3)
                .At(0, -240)
        );
    }
}
