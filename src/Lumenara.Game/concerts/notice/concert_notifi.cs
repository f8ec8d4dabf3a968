/*
 * Asks for a last confirmation before the tickets go on sale, and warns about an unfair pay split.
 * In concert_notifi the first button runs go_1, which swaps the question for the verdict and
 * uncovers the second button; go_2 then stores the line-up, opens the sale and removes the
 * planning screen. concert_notifi_2 either closes or hands on to GoConcert. Both take their
 * window, text and buttons from ManagerNotice.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Concerts;

/// <summary>The manager's last word before a concert: first a question, then the verdict on the price.</summary>
public sealed partial class concert_notifi : Screen
{
    Window window = null!;
    Label content_texxt = null!;
    Node firstGo = null!;
    Node secondGo = null!;

    /// <summary>1 from the end of the show's clock until its result is closed.</summary>
    public static int concert_chcek_int_ending { get; set; }

    public override void OnBack()
    {
        // Once go_1 has hidden the first button, the back key does nothing, in step with the
        // hidden close button.
        if (firstGo.Active)
            exit();
    }

    public void exit()
    {
        // A running tutorial keeps the notice open, since its steps go on from here.
        if (!Tutorial.Running)
            Close();
    }

    /// <summary>Shows the verdict. From here on there is no way back, or the price could be tried until it is lucky.</summary>
    public void go_1()
    {
        var verdict = ConcertPlan.Verdict;
        content_texxt.Text = verdict switch
        {
            TicketPrice.Lucky => Text.Row(Rows.PriceLucky),
            TicketPrice.Fair => Text.Row(Rows.PriceFair),
            _ => $"{Text.Row(Rows.PriceTooHigh)}{TicketPrice.PercentLost(verdict)}%",
        };
        // A fair price gets no ornament; the heart and the arrow share one spot, as only one of
        // them can appear.
        if (verdict == TicketPrice.Lucky)
            window.With(Effects.Twinkles(1500, 900), Kit.Icon(Icons.Heart, 170).At(-340, 330).Pulsing(0.2f, 0.6f));
        else if (verdict != TicketPrice.Fair)
            window.Add(Kit.Icon(Icons.ArrowDown, 170).At(-340, 330).Bobbing());
        (firstGo.Active, secondGo.Active, window.CloseButton.Active) = (false, true, false);
    }

    /// <summary>Puts the tickets on sale.</summary>
    public void go_2()
    {
        // The line-up is stored and the takings zeroed before the gate announces the sale.
        Concert.Store();
        BoxOffice.Total = 0;
        ConcertGate.concert_chcek_int = ConcertGate.TicketsSelling;
        Main_controll.Live?.concert_respwan();
        Tutorial.Advance();
        // The planning screen may be absent, in which case only this notice closes.
        Stage.Find<concert_controll>()?.Node.Destroy();
        Close();
    }

    protected override void OnStart()
    {
        Tutorial.Point(542, -204);
        Tutorial.GreyBehind(Node);
    }

    [Template("Prefab/CONCERT_NOTIFI")]
    Node Build()
    {
        // Kept in a field because go_1 later rewrites this same label inside the window.
        content_texxt = ManagerNotice.Words(Rows.ReadyToSell);
        return window = ManagerNotice
            .Build(content_texxt, exit)
            .With(
                firstGo = ManagerNotice.GoButton(Text.Row(Rows.Ok), go_1),
                secondGo = ManagerNotice.GoButton(Text.Of(Interface.Go), go_2).Hidden()
            );
    }
}

/// <summary>The manager's warning against a split that leaves the members less than half.</summary>
public sealed class concert_notifi_2 : Screen
{
    public override void OnBack() => _exit();

    public void _exit() => Close();

    public void _go()
    {
        Close();
        // Does nothing beyond closing when no concert_controll is on the stage.
        Stage.Find<concert_controll>()?.GoConcert();
    }

    [Template("Prefab/CONCERT_NOTIFI _2")]
    Node Build()
    {
        // Chosen once, as the notice is built; a ratio other than Exploiting gets the milder row.
        var row = concert_controll.idol_ratio == PaySplit.Exploiting ? Rows.ExploitWarning : Rows.UnfairWarning;
        return ManagerNotice
            .Build(ManagerNotice.Words(row), _exit)
            .Framed(Palette.Orange)
            .With(
                Kit.Icon(Icons.Warning, 150).At(-350, 330).Pulsing(),
                Kit.SecondaryButton(Text.Row(Rows.ChooseAgain), _exit, 520).At(-20, ManagerNotice.ButtonY),
                ManagerNotice.GoButton(Text.Row(Rows.Ok), _go)
            );
    }
}

/// <summary>The frame of both notices.</summary>
static class ManagerNotice
{
    /// <summary>
    /// Shared so that the second notice's extra button lines up: 520 wide at x -20 it ends at 240,
    /// and the go button, 500 wide at 530, starts at 280.
    /// </summary>
    public const float ButtonY = -364;

    public static Label Words(int row) => Kit.Paragraph(Text.Row(row), 920, 500, 64);

    public static Node GoButton(string caption, Action tap) => Kit.PrimaryButton(caption, tap, 500).At(530, ButtonY);

    /// <summary>
    /// The caller makes the label and passes it in, so it can keep a reference and change the words
    /// later.
    /// </summary>
    public static Window Build(Label words, Action close) =>
        Kit.Window(null, close, 1740, 1080)
            .With(
                Kit.Portrait(460, 680, Palette.Ice)
                    .At(-560, 90)
                    .With(Figure.Manager().Play(Motions.Talk).Scaled(1.25f).At(0, -20)),
                Kit.NamePlate(Text.Row(Rows.Manager)).At(-560, -260),
                Kit.Card(1020, 580).At(250, 110).With(words)
            );
}
