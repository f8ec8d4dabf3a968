using Lumenara.Game.App;

namespace Lumenara.Game.Bridge;

/// <summary>The advert itself. The game stands still behind it, so the window that asked is there for the reward.</summary>
public sealed class AdvertCard : Screen
{
    const float Seconds = 2.5f;

    Bar progress = null!;
    float speedBefore = 1;
    bool holdsGame;

    public AdPlacement Placement { get; set; }

    public Action? Watched { get; set; }

    public override void OnBack() => Skip();

    /// <summary>Leaves early, without the reward.</summary>
    public void Skip()
    {
        Resume();
        Close();
    }

    protected override void OnCreate()
    {
        (speedBefore, Clock.Scale, holdsGame) = (Clock.Scale, 0, true);
        setting_controll.SoundOff();
        Tween.Run(Node, Seconds, t => progress.Value = t, Ease.Linear).InRealTime().Then(Finish);
    }

    protected override void OnDestroyed() => Resume();

    void Finish()
    {
        Skip();
        Watched?.Invoke();
    }

    void Resume()
    {
        if (!holdsGame)
            return;
        (Clock.Scale, holdsGame) = (speedBefore, false);
        setting_controll.SoundOn();
    }

    [Template("Prefab/Advert")]
    Node Build()
    {
        var product = Promotion.All[(int)Rng.Jitter(0, Promotion.All.Count) % Promotion.All.Count];
        return Kit.Backdrop(product.Color)
            .With(
                // Wide enough for "Intervalo comercial" at the readable size; the bar has the room.
                Kit.Heading(Text.Of(Screens.Bridge.Advert), width: 640).At(-560, 1520),
                Kit.CloseButton(Skip).At(790, 1520),
                product.Poster().At(0, 200).Scaled(1.15f).PoppingIn(),
                progress = Kit.Bar(Palette.Leaf, 1400, 84).At(0, -1050),
                Kit.Outlined(Text.Of(Screens.Bridge.AdvertReward), 1600).At(0, -1200)
            );
    }
}
