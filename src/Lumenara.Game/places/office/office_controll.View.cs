using Lumenara.Game.Talent;

namespace Lumenara.Game.Places;

public sealed partial class office_controll
{
    const float SkyWidth = Stage.Width + 500;
    const float TaxiSpeed = 420;
    const float TaxiRound = 24 * TaxiSpeed;

    readonly setIdolsinOffice idols = new() { HasPet = true };
    readonly training_controll training = new();

    Image backgroundImg = null!;
    Image weather_img = null!;
    Image Ven = null!;
    Node sign = null!;
    Node Appletree_P = null!;
    Node CafeteriaBtn_Obj = null!;

    /// <summary>
    /// Speech from behind a desk, drawn over the people who walk in front of it and over the snow: it stands apart from the
    /// office, over the weather, and is shown with it.
    /// </summary>
    internal Node SpeechLayer { get; private set; } = null!;

    [Template("Prefab/OFFICE")]
    Node Build() =>
        new Node()
            .With(
                Cloud(1230, 0.95f, 16, 300),
                Cloud(690, 0.7f, 11, 1950),
                Cloud(260, 0.85f, 21, 240),
                Cloud(1120, 0.6f, 8, 1900),
                new Button(training.DeleteTrainBtn) { Reacts = false }
                    .Named("Office_List")
                    .Sized(Stage.Size)
                    .With(backgroundImg = new Image().OnOrigin().Named("backgroundImg")),
                weather_img = new Image().OnOrigin().Named("weather_img"),
                sign = Sign(),
                // Below the event icons, and named as they are, so that it reads as a way in and not as scenery.
                Kit.PictureButton(Art.Load("office/notice-board"), OpenNotice, 260)
                    .Named("notice")
                    .At(800, OfficePlan.Ground + 60)
                    .With(Kit.Outlined("", 340, 54).Following(() => Text.Row(Rows.Notices)).At(-40, -95)),
                idols.Build("Idols_grp"),
                SpeechLayer = new Node("Speech_P"),
                Appletree_P = new Node("Appletree_P").At(-815, OfficePlan.Ground - 30),
                Ven = new Image().OnOrigin().Named("Ven").At(-320, OfficePlan.Ground - 140).Scaled(1.15f),
                PassingCar(),
                CafeteriaBtn_Obj = CAFETERIA.Door(Icons.Drink, Rows.Canteen, Btn_Cafeteria).Named("CafeteriaBtn"),
                new Node("LuckyBox_parent"),
                training.Build()
            )
            .ControlledBy(this)
            .ControlledBy(idols)
            .ControlledBy(training);

    static Node Cloud(float y, float scale, float speed, float start) =>
        new Image(Icons.Cloud)
            .Tinted(Palette.Cream)
            .Scaled(scale)
            .Animated((cloud, time) => cloud.At((start + time * speed) % SkyWidth - SkyWidth / 2, y));

    static Node PassingCar() =>
        new Image("office/taxi").Animated(
            (taxi, time) =>
                taxi.At(
                    time * TaxiSpeed % TaxiRound - SkyWidth / 2,
                    OfficePlan.Ground - 190 + 3 * Ease.Wave(time, 0.3f)
                )
        );

    /// <summary>The company is named while the office is already on show, so the sign keeps reading the name.</summary>
    static Node Sign() =>
        new Image("office/sign")
            .Named("sign")
            .With(
                Effects.Twinkles(800, 160),
                Kit.Outlined("", 540, 84).Verbatim().Animated((name, _) => name.Text = Company.Name)
            );
}
