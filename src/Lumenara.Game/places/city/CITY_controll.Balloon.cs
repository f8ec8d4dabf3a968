using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

// The atrium's outdoor screen, which shows the members in turn, and its ad balloon with the reward every ten minutes.
public sealed partial class CITY_controll
{
    const float MemberSeconds = 2.5f;
    const float ScreenX = 170;
    const float ScreenScale = 0.75f;
    const float BalloonScale = 0.5f;

    /// <summary>Middle and size of the picture area of each screen level, in the sprite's units.</summary>
    static readonly (Vector2 Middle, Vector2 Size)[] ScreenAreas =
    [
        (new(0, 425), new(350, 220)),
        (new(0, 565), new(350, 220)),
        (new(0, 620), new(540, 260)),
    ];

    Image es_set_img = null!;
    Mask screen_2 = null!;
    Label screen_text = null!;
    Node ballon_img = null!;
    Image ab_set_img = null!;
    Label ab_text = null!;
    Pill ab_plate = null!;
    Label ab_time_text = null!;
    Window ab_get_gem = null!;
    Label ab_get_gem_Text = null!;
    Image ab_get_gam_img = null!;

    /// <summary>The member shown next.</summary>
    int b;

    /// <summary>Once closed, the box waits for the next opening of the map.</summary>
    bool boxDismissed;

    /// <summary>Draws the shown outdoor screen and starts the member rotation again from the first member.</summary>
    public void artrium_es_set()
    {
        Cancel(SetMemberInfo);
        var level = Atrium.Screen.Shown;
        es_set_img.Active = screen_2.Active = level > 0;
        b = 0;
        if (level > 0)
        {
            es_set_img.Show($"city_12_{level - 1}");
            var (middle, size) = ScreenAreas[level - 1];
            screen_2.Sized(size).At(middle * ScreenScale + new Vector2(ScreenX, MiddleRow));
            screen_2.Scale = new(ScreenScale);
            screen_text.Active = level == Atrium.Levels;
            screen_text.Y = -size.Y / 2 + 48;
        }
        Every(0, MemberSeconds, SetMemberInfo);
    }

    /// <summary>The next member of the current group; back to the first past the end, nobody when the group is empty.</summary>
    public void SetMemberInfo()
    {
        var members = Groups.Current.Members;
        var portrait = screen_2.Child("member");
        portrait?.Destroy();
        if (members.Count == 0)
        {
            screen_text.Text = "";
            return;
        }
        if (b >= members.Count)
            b = 0;
        var idol = members[b];
        screen_2.Add(Figure.Head(idol).Named("member").Scaled(0.85f).At(0, 10));
        screen_text.Text = idol.StageName;
        screen_text.BringToFront();
        b = (b + 1) % members.Count;
    }

    /// <summary>Draws the shown balloon with the group's name on its banner.</summary>
    public void artrium_ab_set()
    {
        var level = Atrium.Balloon.Shown;
        ballon_img.Active = level > 0;
        if (level == 0)
            return;
        ab_set_img.Show(
            level switch
            {
                1 => "city_13_0",
                2 => $"city_13_{Rng.Range(1, 4)}",
                _ => "city_13_4",
            }
        );
        ab_Setting();
        if (ab_get_gem.Active)
            ab_get_gem_settinh();
    }

    void ab_Setting()
    {
        var airship = Atrium.Balloon.Shown == Atrium.Levels;
        ab_text.Text = Groups.Current.Name;
        ab_plate.Sized(260, ab_plate.Height).GrownToWords(420);
        ab_plate.At(0, (airship ? -225 : -325) * BalloonScale);
    }

    /// <summary>Each second: the time left on the balloon, or the reward box once it is ready.</summary>
    public void ab_time_set()
    {
        if (Atrium.Balloon.Shown == 0)
            return;
        if (!BalloonReward.IsReady)
        {
            var left = BalloonReward.SecondsLeft;
            ab_time_text.Text = Amounts.Countdown(left);
            return;
        }
        ab_time_text.Text = Text.Of(Interface.Get);
        if (!ab_get_gem.Active && !boxDismissed)
        {
            audio_controll.notifi();
            ab_get_gem.Active = true;
            ab_get_gem_settinh();
        }
    }

    /// <summary>Shows the reward that is kept for this balloon, so that a claim pays what the box says.</summary>
    void ab_get_gem_settinh()
    {
        var (currency, amount) = BalloonReward.Pending;
        ab_get_gem_Text.Text = $"+{amount}";
        ab_get_gam_img.Sprite = Icons.Of(currency);
    }

    public void ab_get_gem_btn()
    {
        var (currency, amount) = BalloonReward.Pending;
        if (!BalloonReward.TryClaim())
            return;
        audio_controll.cha_ching();
        Effects.Gain(ballon_img, new(0, 0), $"+{amount}", Icons.Of(currency));
        ab_get_gem.Active = false;
        start_check();
        ab_time_set();
    }

    public void set_ballone_get_box()
    {
        audio_controll.btn_1();
        ab_get_gem.Active = false;
        boxDismissed = true;
    }

    Node OutdoorScreen() =>
        new Node("outdoor_screen").With(
            es_set_img = new Image("city_12_0")
                .OnOrigin()
                .Named("es_set_img")
                .Scaled(ScreenScale)
                .At(ScreenX, MiddleRow),
            screen_2 = (Mask)
                new Mask()
                    .Named("screen_2")
                    .With(
                        Kit.Patch(540, 260, Palette.Night),
                        // The screen is drawn at three quarters: the name's size makes the smallest readable on the map.
                        screen_text = Kit.Outlined("", 520, 64).Verbatim().Named("screen_text")
                    )
        );

    Node Balloon() =>
        ballon_img = new Node("ballon")
            .At(-520, 1200)
            .Bobbing()
            .With(
                ab_set_img = new Image("city_13_0").OnOrigin().Named("ab_set_img").Scaled(BalloonScale),
                // The group's name on a plate of its own over the balloon's banner, at a readable size.
                ab_plate = GroupPlate(),
                new Button(() => ab_time_set())
                    .Named("ballon_t")
                    .Sized(240, 90)
                    .At(0, -250)
                    .With(
                        Kit.Patch(240, 90, Palette.Night.Faded(0.7f)),
                        ab_time_text = Kit.Name("", 210).Named("ab_time_text")
                    )
            );

    Pill GroupPlate()
    {
        var plate = Kit.Tag("", Palette.White, 260).Named("ab_plate");
        ab_text = plate.Label.Verbatim().Named("ab_text");
        return plate;
    }

    Node RewardBox()
    {
        var window = Kit.Window(Text.Of(Screens.City.BalloonReward), set_ballone_get_box, 1100, 1100)
            .Named("ab_get_gem");
        ab_get_gem = window;
        window.Active = false;
        window.Attach(new CityWindow(set_ballone_get_box));
        return window.With(
            Effects.Halo(520).At(0, 120),
            ab_get_gam_img = Kit.Icon(Icons.Gem, 260).Named("ab_get_gam_img").At(0, 120).PoppingIn(),
            ab_get_gem_Text = Kit.Title("", 500).Named("ab_get_gem_Text").At(0, -110),
            Kit.PrimaryButton(Text.Of(Interface.Get), ab_get_gem_btn, 460, 170).Named("claim").At(0, window.FooterY)
        );
    }
}
