using Lumenara.Game.App;
using Lumenara.Game.Concerts;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

/// <summary>Where the current group gets its light stick: a ready-made one above, one of its own design below.</summary>
public sealed class LightStickWindow : Screen
{
    Window window = null!;
    bool NewGroup;

    long Cost => Group.StickPrice(NewGroup);

    /// <param name="newGroup">A new group must choose, and pays nothing.</param>
    public static void Open(bool newGroup = false) =>
        Windows.Open<LightStickWindow>(null, sticks => sticks.NewGroup = newGroup);

    public override void OnBack() => ExitLightSelect();

    public void ExitLightSelect()
    {
        if (!NewGroup && !Tutorial.Running)
            Close();
    }

    readonly List<KitButton> payButtons = [];

    internal KitButton PayButton(Action tap)
    {
        var button =
            Cost == 0
                ? Kit.PrimaryButton(Text.Of(Screens.Company.Free), tap, 500)
                : Kit.PrimaryButton("", tap, 500).Priced(Currency.Gems, Cost);
        if (payButtons.Count > 0)
            button.Color = Palette.Turquoise;
        payButtons.Add(button);
        return button;
    }

    /// <summary>The half that the player touched last buys in Sun; the other half's button turns turquoise.</summary>
    internal void Favour(KitButton button)
    {
        foreach (var each in payButtons)
            each.Color = each == button ? Palette.Sun : Palette.Turquoise;
    }

    /// <summary>Charges for a finished choice, saves it and closes.</summary>
    internal void Buy(bool designed, Action<Group> store)
    {
        if (IsDestroyed || !Popup.PayOrRefuse(Currency.Gems, Cost))
            return;
        audio_controll.cha_ching();
        store(Groups.Current);
        Groups.Current.HasDesignedStick = designed;
        Stage.Find<concert_sell>()?._light_stick();
        Close();
        manage_controll.Redraw();
        Tutorial.Advance();
    }

    protected override void OnStart()
    {
        window.CloseButton.Active = !NewGroup;
        window.With(new LightStick_controll(this).Build(), new manage_light_stick(this).Build());
    }

    [Template("Prefab/MANAGE/SelectLightStickWin")]
    Node Build() => window = Kit.Window(Text.Row(Rows.ChooseStick), ExitLightSelect, 1780, 2860, y: -60);
}
