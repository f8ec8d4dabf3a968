namespace Lumenara.Game;

public enum HelpTopic
{
    Production,
    Schedule,
    Concert,
}

/// <summary>The help window of the production, schedule and concert screens.</summary>
public sealed class HELP : Screen
{
    Image Icon = null!;
    Captioned TitleInfo_t = null!;
    Label Info_t = null!;

    HelpTopic Help_N { get; set; }

    public static void Open(HelpTopic topic) => Windows.Open<HELP>(Windows.MoneyPanel, help => help.Help_N = topic);

    public override void OnBack() => Exit_btn();

    public void Exit_btn() => Close();

    protected override void OnStart()
    {
        Icon.Sprite = Help_N switch
        {
            HelpTopic.Production => Icons.Produce,
            HelpTopic.Schedule => Icons.Gigs,
            _ => Icons.Concert,
        };
        TitleInfo_t.Text = Text.Of($"main.help.{Help_N}");
        Info_t.Text = Text.Of($"main.help.{Help_N}.text");
    }

    [Template("Prefab/HELP")]
    Node Build() =>
        Kit.Window(Text.Of("main.help"), Exit_btn, 1600, 1800)
            .With(
                Effects.Halo(520).At(0, 480),
                Icon = Kit.Icon(null, 340).At(0, 480).Bobbing(),
                TitleInfo_t = Kit.Heading("", width: 760).At(0, 190),
                Kit.Card(1400, 860).At(0, -360).With(Info_t = Kit.Paragraph("", 1280, 780, 60).Aligned(Align.Start))
            );
}
