using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>The tree beside the office. It bears apples, emeralds or both, every ten minutes.</summary>
public sealed class apple_tree : Controller
{
    const int GrowingSeconds = 600;
    const int BudsAt = 399;
    const int FullFruitAt = 200;
    const int Apples = 5;
    const int Emeralds = 3;

    /// <summary>Seconds until it is ripe. Not saved: every start of the game grows it anew.</summary>
    static int apple_time = GrowingSeconds;

    Button button = null!;
    Image apple_obj = null!;
    Image emrald_obj = null!;
    Node popup_obj = null!;
    Node app_obj = null!;
    Node em_obj = null!;
    Pill time_text = null!;

    public static bool BearsApples
    {
        get => OfficeKeys.AppleTreeInt.Value == 1;
        set => OfficeKeys.AppleTreeInt.Value = value ? 1 : 0;
    }

    public static bool BearsEmeralds => OfficeKeys.EmTreeInt.Value == 1;

    public void apple_Get()
    {
        audio_controll.coin();
        if (BearsEmeralds)
            Harvest(Currency.Emeralds, Emeralds, 200);
        if (BearsApples)
            Harvest(Currency.Apples, Apples, 80);
        apple_time = GrowingSeconds;
        Grow();
    }

    protected override void OnStart() => Grow();

    [Template("Prefab/appletree")]
    Node Build() =>
        button = new Button(apple_Get)
            .Sized(280, 410)
            .At(0, 195)
            .With(
                new Image("office/fruit-tree"),
                apple_obj = new Image("icon_188_0"),
                emrald_obj = new Image("icon_188_4"),
                time_text = Kit.Tag("", Palette.White, 190).At(0, -225),
                popup_obj = Kit.Bubble("", 230, 150)
                    .At(0, 300)
                    .Bobbing()
                    .With(app_obj = Kit.Icon(Icons.Apple, 96), em_obj = Kit.Icon(Icons.Emerald, 96))
            );

    void Harvest(Currency currency, int amount, float y)
    {
        Wallet.Earn(currency, amount);
        Effects.Gain(Node, new(20, y), $"+{amount}", Icons.Of(currency));
    }

    void Grow()
    {
        Show();
        Every(0, 1, apple_img_check);
    }

    void apple_img_check()
    {
        if (--apple_time <= 0)
            Cancel(apple_img_check);
        Show();
    }

    void Show()
    {
        var ripe = apple_time <= 0;
        (button.Interactable, popup_obj.Active, time_text.Active) = (ripe, ripe, !ripe);
        time_text.Text = Amounts.Countdown(Math.Max(0, apple_time));
        (app_obj.Active, em_obj.Active) = (BearsApples, BearsEmeralds);
        (app_obj.X, em_obj.X) = (BearsEmeralds ? -48 : 0, BearsApples ? 48 : 0);
        apple_obj.Active = BearsApples && apple_time <= BudsAt;
        emrald_obj.Active = BearsEmeralds && apple_time <= BudsAt;
        apple_obj.Show(apple_time > FullFruitAt ? "icon_188_1" : "icon_188_0");
        emrald_obj.Show(apple_time > FullFruitAt ? "icon_188_2" : "icon_188_4");
    }
}
