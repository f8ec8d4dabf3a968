/*
 * Plays a riddle game beside the job's waves. OnOpened puts the riddle over the lectern, each new
 * wave makes a random host guess, and first_place gives the verdict two seconds later. The verdict
 * is pure chance and does not touch the job's outcome.
 */
namespace Lumenara.Game.Schedule;

/// <summary>A talk show in a classroom: the guest at the lectern sets a riddle and the class of hosts guesses.</summary>
public sealed class pre_knowing_sis : VarietyScene
{
    /// <summary>The lectern and the desks stand this far forward, so that the back row stays in view.</summary>
    const float ClassY = -230;

    static readonly Vector2 Lectern = new(90, 415);

    /// <summary>Over the heads of the four hosts.</summary>
    static readonly Vector2[] Desks = [new(-182, 96), new(319, 96), new(-182, -203), new(319, -203)];
    /// <summary>
    /// Runs parallel to Desks: entry n is the host under bubble spot n, so both need the same
    /// length.
    /// </summary>
    static readonly string[] HostHair = ["mh_ct_4", "fh_co_8", "fh_ct_13", "mh_p_11"];
    static readonly float[] GuestPlaces = [-560, -300, 400, 660];

    public override SceneSetup Setup { get; } =
        Show(
            new Odds(Middling: 3, Low: 0),
            [new(FirstRow, 74, -35), .. Seat.Line(SecondRow, 85, -411, -82, -247, -575, 85, -740, 251, 417, -935)]
        );

    protected override void OnOpened() => enter_text_controll.Say(Chat, Lectern, Rows.GuessWhatILove, 2);

    protected override void OnNextWave()
    {
        // The chosen desk is not kept, so the reaction to a right answer may come from the host
        // who guessed.
        enter_text_controll.Guess(Chat, Rng.Pick(Desks));
        Later(VerdictDelay, first_place);
    }

    void first_place() => enter_text_controll.Judge(Chat, Lectern, Desks);

    /// <summary>
    /// Chat has the same offset as the two host layers, so Desks and Lectern serve both as bubble
    /// spots and as the base of the hosts' places. It comes last, to lie over everything.
    /// </summary>
    [Template("schedule/prefab/pre_knowing_sis")]
    Node Build() =>
        Set(
            new Image("variety/classroom"),
            Row(SecondRow).At(340, 190).Scaled(1.1f),
            new Node("dummy_idol").Hidden(!IsSolo).With(GuestPlaces.Select(Guest)),
            Row(FirstRow).At(0, 110 + ClassY),
            new Image("variety/lectern").OnOrigin().At(74, ClassY - 200),
            new Node("DJ_folder").At(0, ClassY).With(Host(0), Host(1)),
            new Node("DJ_folder_2").At(0, ClassY).With(Host(2), Host(3)),
            Foreground(),
            Chat.At(0, ClassY)
        );

    static Figure Guest(float x, int index) =>
        dummy_idol_controll.OfFamily(index == 0 ? "idol1" : $"idol1_{index}", "m", "p").At(x, 285);

    /// <summary>
    /// Works back from the bubble spot to the desk below it, 60 further out and 350 or 450 lower.
    /// Desk 0 goes from (-182, 96) to (-242, -254), desk 3 from (319, -203) to (379, -653).
    /// </summary>
    Node Host(int desk)
    {
        // The first letter of the hair's name chooses the matching uniform.
        var uniform = HostHair[desk][0] == 'm' ? "mc_p_4" : "fc_p_11";
        return new Node()
            .At(Desks[desk] - new Vector2(desk % 2 == 0 ? 60 : -60, desk < 2 ? 350 : 450))
            .With(
                new Image("variety/school-desk").OnOrigin(),
                Crew(new Figure(Look.Dummy(HostHair[desk], uniform), Facing.Back).Play(Motions.Random())),
                new Image("variety/school-chair").OnOrigin()
            );
    }
}
