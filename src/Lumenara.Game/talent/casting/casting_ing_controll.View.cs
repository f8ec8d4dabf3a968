/*
 * Builds the casting scene's window and the three pictures that can play on its stage. Build
 * leaves the stage without a picture; OnStart then adds the one that fits the casting kind. Every
 * applicant comes from Candidate, which also records the figure in candidates, the list that
 * NextCandidates dresses anew and repeat_love picks from. The manager and the teacher are added
 * directly, so they keep their looks and get no hearts.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Talent;

public sealed partial class casting_ing_controll
{
    readonly List<Figure> candidates = [];

    Window frame = null!;
    Node stage = null!;
    Node skip = null!;
    Label casting_text = null!;
    Label casting_ing_text = null!;
    Bar progress = null!;

    [Template("Prefab/CASTING_ING")]
    Node Build() =>
        (frame = Kit.Window("", null, 1720, 1920, y: 100)).With(
            stage = new Mask(40).Sized(1520, 1000).At(0, 350),
            new Plate(Palette.Clear, 40, 8).Sized(1520, 1000).At(0, 350),
            casting_ing_text = Kit.Body("", 1000, 72).Named("casting_ing_text").LeftAt(-740, -260),
            casting_text = Kit.Body("", 460, 64).Colored(Palette.Berry).RightAt(740, -260),
            progress = Kit.Bar(Palette.Pink, 1500, 70).At(0, -400),
            skip = Kit.SecondaryButton(Text.Of(Interface.Skip), prefab_Destroy).At(0, frame.FooterY)
        );

    Figure Candidate(string motion)
    {
        candidates.Add(new Figure(Anyone()).Play(motion));
        return candidates[^1];
    }

    /// <summary>Two applicants sing on the manager's monitors.</summary>
    Node Screens() =>
        new Image("casting/desk").With(
            new Mask(20).Sized(500, 380).At(-330, 170).With(Candidate(Motions.Cute).At(0, -60)),
            new Mask(20).Sized(500, 380).At(330, 170).With(Candidate(Motions.Cool).At(0, -60)),
            Figure.Manager().Scaled(1.25f).At(0, -330)
        );

    Node Street()
    {
        var street = new Image("casting/shopping-street");
        for (var lane = 0; lane < 4; lane++)
        {
            // Even lanes get side -1 and walk left, odd lanes 1 and walk right. Starts are 470
            // apart (0, 470, 940, 1410), so the walkers don't bunch up.
            var (side, start) = (lane % 2 * 2 - 1, lane * 470);
            // The remainder runs from 0 to 1800 and becomes -900 to 900, so a walker who leaves at
            // one edge comes back at the other.
            street.Add(
                Candidate(Motions.Cute)
                    .Walk(side < 0 ? Facing.Left : Facing.Right)
                    .StandingAt(0, -300 - lane * 36)
                    .Animated((walker, time) => walker.X = side * ((start + time * 190) % 1800 - 900))
            );
        }
        return street.With(Figure.Manager().Scaled(1.1f).StandingAt(-520, -480));
    }

    Node Audition() =>
        new Image("casting/audition").With(
            Candidate(Motions.Pretty).Scaled(1.1f).StandingAt(0, -150).Hold(HandProps.Microphone),
            Candidate(Motions.Cool).Scaled(0.8f).StandingAt(-480, -90),
            Candidate(Motions.Cute).Scaled(0.8f).StandingAt(480, -90),
            Figure.Teacher("prac", 2).At(-380, -440),
            Figure.Manager().At(380, -440)
        );
}
