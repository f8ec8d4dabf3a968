using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>The curtain before the gala: a tap starts a count to 100 %, and at the end the show takes the stage.</summary>
public sealed class springfestival_opening : Screen
{
    const float FirstTick = 1;
    const float Tick = 0.05f;

    Label count_text = null!;
    Label Click = null!;
    bool counting;

    /// <summary>Percent shown, 0 to 100.</summary>
    public int count { get; private set; }

    public override bool AllowsCashShop => false;

    // Nothing is paid yet, but the show is on its way: the back key waits for it.
    public override void OnBack() { }

    public void StartCount()
    {
        if (counting)
            return;
        counting = true;
        audio_controll.btn_1();
        Click.Active = false;
        Every(FirstTick, Tick, _count);
    }

    void _count()
    {
        if (count <= 99)
        {
            count++;
            count_text.Text = $"{count}%";
            return;
        }
        Cancel(_count);
        Windows.Open<SpringFestival>(Windows.MainPanel);
        Node.Destroy();
    }

    [Template("Prefab/SpringFestival/SpringFestival_opening")]
    Node Build() =>
        new Node()
            .Sized(Stage.Size)
            .Blocking()
            .With(
                new Image("festival/stage").Sized(Stage.Size),
                // The hall is full before the curtain rises: the seats below the stage's edge wait with their sticks up.
                new Image("festival/seats")
                    .Sized(1920, 853)
                    .At(0, (853 - Stage.Height) / 2),
                new Image("festival/curtain").Sized(1000, 2320).At(-480, 300),
                new Image("festival/curtain").Sized(1000, 2320).Mirrored().At(480, 300),
                new Image("festival/logo").Sized(1520, 840).At(0, 700).Bobbing(),
                Kit.Title(Text.Row(Rows.FestivalTitle), 860).Colored(Palette.Lemon).At(0, 700),
                count_text = Kit.Title("0%", 600).At(0, -200),
                Click = Kit.Outlined(Text.Of(Screens.Festival.TapToStart), 1200, 72).At(0, -500).Pulsing(),
                Kit.Cover(StartCount).Named("Click_btn")
            );
}
