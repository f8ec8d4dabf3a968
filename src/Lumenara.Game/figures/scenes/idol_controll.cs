using Lumenara.Game.Main;
using Lumenara.Game.Schedule;
using Lumenara.Game.Shows;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Figures;

/// <summary>A member seen from the front, who picks costume, motion and props by the scene that is open.</summary>
public sealed partial class idol_controll : SceneFigure
{
    public const string MemberTemplate = "schedule/prefab/sche_idol_1";
    public const string HostTemplate = "schedule/prefab/sche_idol_3";
    public const string WinnerTemplate = "schedule/sche_idol_5";

    static readonly int[] TalkShowJobs = [10, 27];
    static readonly int[] RunningShowJobs = [17, 33];
    static readonly int[] EndingsInOwnClothes = [0, 1, 2, 4, 5, 6, 7, 8, 9, 10, 11, 12];
    static readonly string[] FansPresents = ["Sh_co_1", "Sh_ct_1", "Sh_p_1", "Sh_s_1"];

    static bool OnTitleOrMusicStage => Stage.Exists<DageStage>() || Stage.Exists("MAIN");

    public static idol_controll Spawn(Idol idol, Node parent, string template = MemberTemplate) =>
        Spawn<idol_controll>(template, idol, parent);

    /// <summary>The front view, in the scene's costume if it has one.</summary>
    public void setImg() => Compose(NamedIdol, Facing.Front, look => ForScene(WithCalmerHair(look)));

    protected override void OnStart()
    {
        if (OnTitleOrMusicStage)
            dance_1();
        setImg();
    }

    /// <summary>
    /// Matches only nodes whose name ends in this suffix, so pass the bare template name.
    /// </summary>
    static bool IsOpen(string scene) => Stage.Exists(scene + "(Clone)");

    static bool InEnding(params int[] steps) => steps.Any(step => Templates.IsShown(EndingScene.TemplateOf(step)));

    static Look WithCalmerHair(Look look) => look with { AnimatedHair = SpecialLayers.LongAnimatedHair };

    static Look ForScene(Look look)
    {
        // These scenes return early, so they skip the present as well as the costume.
        if (
            OnTitleOrMusicStage
            || Stage.Exists<molvan_contect>()
            || InEnding(EndingsInOwnClothes)
            || ConcertGate.concert_chcek_int == ConcertGate.TicketsSelling
        )
            return look;
        if (!IsOpen("CONCERT") && !IsOpen("ENDING"))
            look = InJobCostume(look);
        // The chance is drawn anew on each call, so a second setImg can change the hair. Members
        // who already wear special hair keep it.
        var getsPresent = Stage.Exists<pre_Autograph_session>() && look.SpecialHair == "" && Rng.Chance(0.5f);
        return getsPresent ? look with { SpecialHair = Rng.Pick(FansPresents) } : look;
    }

    static Look InJobCostume(Look look)
    {
        if (RunningShowJobs.Contains(Job))
            return look.WithBasicClothes("basic_c");
        if (!TalkShowJobs.Contains(Job))
            return look;
        // A mixed group draws for each figure separately, so its members can appear in different
        // outfits on the same show.
        var sex = Groups.Current.Sex == Sexes.Mixed ? Rng.Pick([Sexes.Male, Sexes.Female]) : Groups.Current.Sex;
        return sex switch
        {
            Sexes.Male => look.WithClothes("mc_p_4"),
            Sexes.Female => look.WithClothes("fc_p_11"),
            _ => look,
        };
    }

    [Template(MemberTemplate)]
    [Template(HostTemplate)]
    [Template(WinnerTemplate)]
    Node Build(string template) =>
        template == HostTemplate
            ? StandIn(Facing.Front).Hold(HandProps.Microphone).Play(Motions.Talk)
            : StandIn(Facing.Front);
}
