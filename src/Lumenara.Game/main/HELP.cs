/*
 * Explains one of three screens in a window whose layout is shared and whose content depends on
 * the topic. Open hands the topic over, Build lays out an empty picture, heading and step list and
 * keeps them in fields, and OnStart fills those in, so the topic must be set before OnStart runs.
 */
using Lumenara.Game.Concerts;

namespace Lumenara.Game.Main;

/// <summary>
/// The member names are part of the text keys, as in main.help.Concert and main.help.Concert.text,
/// so renaming one needs its texts renamed too.
/// </summary>
public enum HelpTopic
{
    Production,
    Schedule,
    Concert,
}

/// <summary>The help window of the production, schedule and concert screens.</summary>
public sealed class HELP : Screen
{
    const float StepWidth = 1400;
    const float StepsTop = 90;
    const float StepsHeight = 850;
    const float StepGap = 28;

    Portrait picture = null!;
    Image Icon = null!;
    Pill TitleInfo_t = null!;
    Node steps = null!;

    HelpTopic Help_N { get; set; }

    public static void Open(HelpTopic topic) => Windows.Open<HELP>(Windows.MoneyPanel, help => help.Help_N = topic);

    public override void OnBack() => Exit_btn();

    public void Exit_btn() => Close();

    protected override void OnStart()
    {
        (Icon.Sprite, picture.Color, TitleInfo_t.Color) = Help_N switch
        {
            HelpTopic.Production => (Icons.Produce, Palette.Lilac, Palette.Violet),
            HelpTopic.Schedule => (Icons.Gigs, Palette.Ice, Palette.Sky),
            _ => (Icons.Concert, Palette.Rose, Palette.Pink),
        };
        TitleInfo_t.Text = Text.Of($"main.help.{Help_N}");
        // Comes after the heading has its colour, which the step cards borrow.
        ShowSteps(Text.Of($"main.help.{Help_N}.text").Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Each line of the help text is one numbered step, the cards sharing the space below the picture.</summary>
    void ShowSteps(string[] lines)
    {
        steps.DestroyChildren();
        // At least one, so that an empty help text does not divide by zero below.
        var count = Math.Max(lines.Length, 1);
        // Cards share the height left after the gaps, up to 260 each. Four lines give (850 - 3 *
        // 28) / 4 = 191.5, while three would give about 264.7 and are held to 260.
        var height = Math.Min(260, (StepsHeight - StepGap * (count - 1)) / count);
        for (var i = 0; i < lines.Length; i++)
            steps.Add(
                Kit.Step(i + 1, lines[i].Trim(), StepWidth, height, TitleInfo_t.Color)
                    .At(0, StepsTop - height / 2 - i * (height + StepGap))
            );
    }

    [Template("Prefab/HELP")]
    Node Build() =>
        Kit.Window(Text.Of(Screens.Main.Help), Exit_btn, 1600, 1900)
            .With(
                picture = Kit.Portrait(StepWidth, 500, Palette.Lilac)
                    .At(0, 480)
                    .With(
                        Effects.Twinkles(1300, 440),
                        // The manager explains, beside what the help is about.
                        Figure.Manager().StandingAt(-430, -250),
                        Kit.Icon(Icons.Bulb, 120).At(-230, 150).Rotated(12).Bobbing(8, 1.3f),
                        Effects.Halo(520).At(240, 10),
                        Icon = Kit.Icon(null, 330).At(240, 30).Bobbing(),
                        Kit.Icon(Icons.Star, 80).At(520, 170).Bobbing(6, 1.7f)
                    ),
                TitleInfo_t = Kit.Heading("", width: 760).At(240, 230),
                steps = new Node("steps")
            );
}
