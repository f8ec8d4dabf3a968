using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>Three eggs on the stage, one of them golden: the player picks one, confirms, and wins 30 red packets or not.</summary>
public sealed class Goldenegg_panel : FestivalGame
{
    public const string Template = "Prefab/SpringFestival/Goldenegg_panel";

    const int Eggs = 3;

    readonly Button[] eggs = new Button[Eggs];
    readonly Image[] eggImages = new Image[Eggs];
    readonly Node[] picked = new Node[Eggs];
    Node check_obj = null!;
    Label confirmTip = null!;
    KitButton smash = null!;
    Node correct_obj = null!;
    Node error_obj = null!;
    Node end_panel = null!;
    Node end_get = null!;
    Node end_miss = null!;
    Label end_count_text = null!;

    /// <summary>The prize, in red packets.</summary>
    public int count { get; init; } = 30;

    /// <summary>Where the golden egg is, 0 to 2.</summary>
    public int correct { get; private set; }

    /// <summary>The egg picked, 0 to 2; -1 before a pick.</summary>
    public int select => Picked;

    /// <summary>What the pick paid: the prize or nothing.</summary>
    public int Paid { get; private set; }

    protected override void Open()
    {
        end_panel.Active = confirmTip.Active = false;
        // The button waits, grey, under the eggs until one is picked, so that the page's foot is not left empty.
        (check_obj.Active, smash.Interactable) = (true, false);
        correct = Rng.Range(0, Eggs);
        end_count_text.Text = $"X{count}";
    }

    public void SelectA() => PickEgg(0);

    public void SelectB() => PickEgg(1);

    public void SelectC() => PickEgg(2);

    void PickEgg(int egg)
    {
        if (Pick(egg))
            SetSelectImg();
    }

    void SetSelectImg()
    {
        (check_obj.Active, confirmTip.Active, smash.Interactable) = (true, true, true);
        for (var i = 0; i < Eggs; i++)
        {
            eggs[i].Scale = new(i == select ? 1.12f : 1f);
            picked[i].Active = i == select;
        }
    }

    /// <summary>Opens the eggs and pays, once: the golden egg shows in both outcomes.</summary>
    public void check()
    {
        var won = select == correct;
        if (!Confirm(() => Pays(won ? count : 0)))
            return;
        check_obj.Active = false;
        for (var i = 0; i < Eggs; i++)
        {
            eggs[i].Interactable = false;
            picked[i].Active = i == select;
            eggImages[i].Show(i == correct ? "festival/egg-gold" : "festival/egg-open");
        }
        correct_obj.Active = won;
        error_obj.Active = !won;
        (won ? correct_obj : error_obj).PoppingIn();
        if (won)
            audio_controll.bbangbba();
        else
            audio_controll.fail();
        // The end shows the prize only when it was paid; a miss shows its open egg and the miss's words instead.
        end_get.Active = won;
        end_miss.Active = !won;
        After(2.5f, GoldeneggEnd);
    }

    public void GoldeneggEnd()
    {
        end_panel.Active = true;
        end_panel.PoppingIn();
        After(2.5f, BackToStage);
    }

    bool Pays(int packets)
    {
        Paid = packets;
        SpringFestival.GetRedpack += packets;
        return true;
    }

    protected override void Return(SpringFestival show) => show.GoldeneggEnd();

    [Template(Template)]
    Node Build()
    {
        var window = Kit.Window(null, null, 1740, 2400, y: -80);
        Action[] taps = [SelectA, SelectB, SelectC];
        var row = new Node("Eggs").At(0, 250);
        for (var i = 0; i < Eggs; i++)
        {
            eggs[i] = new Button(taps[i]).Sized(480, 600).Named($"egg{i}");
            row.Add(
                eggs[i]
                    .At((i - 1) * 520, 0)
                    .With(
                        picked[i] = Effects.Halo(520, Palette.Lemon).Named("picked").Hidden(),
                        Kit.Icon(Icons.Shadow, 360).Sized(360, 80).At(0, -250),
                        eggImages[i] = new Image($"festival/egg-{i}").Sized(380, 460)
                    )
            );
        }
        end_count_text = Kit.Title("X0", 500).Colored(Palette.Berry).Named("end_count_text");
        return window.With(
            start_obj = StartViewOf(new Image("festival/egg-1").Sized(570, 690).At(0, 300), Text.Row(Rows.EggTip)),
            game_obj = new Node("game_obj").With(
                Kit.Paragraph(Text.Row(Rows.EggTip), 1400, 200, 56).At(0, 780),
                row,
                check_obj = new Node("check_obj").With(
                    confirmTip = Kit.Body(Text.Row(Rows.EggConfirmTip), 1300).At(0, -300),
                    smash = Kit.PrimaryButton(Text.Row(Rows.EggSmash), check, 620).Named("check").At(0, -600)
                ),
                correct_obj = Kit.Title(Text.Of(Screens.Festival.EggWon), 1200)
                    .Colored(Palette.Pink)
                    .At(0, -420)
                    .Hidden(),
                error_obj = Kit.Title(Text.Of(Screens.Festival.EggLost), 1200)
                    .Colored(Palette.Mauve)
                    .At(0, -420)
                    .Hidden()
            ),
            // The end card fills the sheet as the quiz's end does: the egg picked above, what it paid below.
            end_panel = new Node("end_panel").With(
                FestivalArt.Sheet(window).Named("end_sheet"),
                Kit.Card(1500, 1800, Palette.Butter).Named("end_card").At(0, -80),
                Effects.Twinkles(1400, 1600).At(0, -80),
                FestivalArt.Lantern(-560, 700, -8),
                FestivalArt.Lantern(560, 700, 8),
                end_get = new Node("end_get").With(
                    new Image("festival/egg-gold").Sized(380, 460).At(0, 420).Bobbing(),
                    Kit.Title(Text.Of(Screens.Festival.EggWon), 1200).Colored(Palette.Pink).At(0, 60),
                    Kit.Icon(Icons.Sunburst, 760)
                        .Tinted(Palette.Lemon.Faded(0.5f))
                        .Named("glow")
                        .At(0, -420)
                        .Spinning(),
                    Kit.Icon(Icons.RedPacket, 400).At(-190, -420),
                    end_count_text.At(210, -420)
                ),
                end_miss = new Node("end_miss").With(
                    new Image("festival/egg-open").Sized(580, 700).At(0, 260),
                    Kit.Title(Text.Of(Screens.Festival.EggLost), 1200).Colored(Palette.Mauve).At(0, -480)
                )
            ),
            FestivalArt.Banner(Text.Row(Rows.EggTitle), 1400).At(0, 1060)
        );
    }
}
