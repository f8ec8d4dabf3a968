namespace Lumenara.Game.UI;

/// <summary>
/// A window of the kit's common parts, drawn unseen while the title waits for the player. The first window that the
/// player opens then finds the frame's bitmaps, the letters and the GPU's programs ready, instead of paying for them
/// in its first frame.
/// </summary>
public static class WindowRehearsal
{
    public static void Start()
    {
        Stage.Rehearse(Build());
        Stage.Rehearse(MoreParts());
    }

    /// <summary>
    /// While the logos show: the parts that windows draw live rather than from bitmaps, in the spare time between
    /// frames, at full strength.
    /// </summary>
    public static void Ahead()
    {
        // The GPU keeps its programs for the whole run.
        if (rehearsedAhead)
            return;
        rehearsedAhead = true;
        DrawingAhead.Rehearse(LineUp());
    }

    static bool rehearsedAhead;

    internal static Node Build()
    {
        var ok = Text.Of(Interface.Ok);
        return Kit.Window(Text.Of(Interface.Event), Nothing)
            .With(
                Kit.Tabs(1500, (ok, Nothing), (Text.Of(Interface.Get), Nothing), (Text.Of(Interface.Go), Nothing))
                    .At(0, 980),
                Kit.Heading(ok, Palette.Lilac, 560).At(-420, 800),
                Kit.Card(1500, 230)
                    .At(0, 500)
                    .With(
                        Kit.Portrait(170, 170, Palette.Sky).At(-620, 0).With(Kit.Icon(Icons.Star, 130)),
                        Kit.Body($"{Text.Of(Interface.BonusPoint)} 1,234", 760).At(-120, 50),
                        Kit.Bar(Palette.Pink, 760, 56, 0.5f).At(-120, -40),
                        Kit.Small(Text.Of(Interface.Lv), 110).At(380, 0)
                    ),
                Kit.Name(ok, 520).At(0, 200),
                Kit.Message(Text.Of(Interface.Skip)).At(0, -200),
                Kit.PriceButton(Icons.Gem, "100", Nothing).At(-400, -900),
                Kit.PrimaryButton(ok, Nothing).At(300, -900),
                Kit.Bubble(ok, 420, 150, -120).At(-420, -560),
                // Turning rays are drawn anew in each frame, clipped to the portrait's round corners.
                new Portrait(Palette.Mint) { Spin = 20 }
                    .Sized(860, 320)
                    .At(320, -560)
            );
    }

    /// <summary>
    /// More parts that the first window with them otherwise waits for the GPU's programs for: a list taller than its
    /// well, a paragraph, a switch, a field, a halo, twinkles and a turned plate. Opened first, the limited packages'
    /// window spent some 60 milliseconds more in its first frame without them.
    /// </summary>
    internal static Node MoreParts()
    {
        var ok = Text.Of(Interface.Ok);
        var list = Kit.List(1500, 700).At(0, 500);
        list.Show(
            Enumerable.Range(0, 4).Select(_ => Kit.Card(1400, 260).With(Kit.Body(ok, 600).At(-300, 0))).ToArray()
        );
        return Kit.Window(Text.Of(Interface.Event), Nothing)
            .With(
                list,
                Kit.Paragraph($"{Text.Of(Interface.Skip)} {Text.Of(Interface.BonusPoint)}", 1300, 200, 56).At(0, 0),
                Kit.Switch(true, _ => { }).At(-500, -300),
                Kit.Field(ok, 600, 10).At(200, -300),
                Effects.Halo(360).At(-400, -700),
                Effects.Twinkles(600, 300).At(300, -700),
                new Box(Palette.Cherry).Sized(190, 9).At(0, -1000).Rotated(8)
            );
    }

    /// <summary>
    /// A strip of member cards too long for its well, their frames of the ranks whose rays turn: what the concert and
    /// the other line-ups draw live, clipped to the well's and the frame's round corners, beside the well's scroll bar.
    /// </summary>
    static Node LineUp()
    {
        var strip = Kit.Strip(760, 300);
        strip.Items.With(
            Enumerable
                .Range(0, 3)
                .Select(_ =>
                    Kit.CardButton(260, 250, Nothing)
                        .With(
                            Kit.RankFrame("SS", 226, 170).At(0, 30).With(Kit.Icon(Icons.Star, 130)),
                            Kit.Name(Text.Of(Interface.Ok), 228).Font(52).At(0, -90)
                        )
                )
        );
        return strip;
    }

    static void Nothing() { }
}
