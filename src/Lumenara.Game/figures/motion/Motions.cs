/*
 * Maps animation paths to the moves that figures perform. RegisterAll goes through a table of
 * moves and hands each path to Register, which stores a function that builds the clips. The path's
 * own move comes first, under the opening state, followed by the shared named states. A figure can
 * therefore switch to a jump or a dance on any of these paths, and a one-shot state leads back to
 * the opening state. The other methods only choose a path for a situation.
 */
namespace Lumenara.Game.Figures;

/// <summary>The animation paths that a <see cref="Figure"/> plays. Each also has all the named states.</summary>
public static class Motions
{
    const string Scene = "schedule/Animation/sche_";
    const string Home = "Character/Char_Animation/";
    const string Own = "figure/motion/";

    /// <summary>
    /// Each of these path constants also stands in the table of RegisterAll; a new one needs a row
    /// there to get its clips.
    /// </summary>
    public const string Idle = Own + "idle";
    public const string Run = Own + "run";
    public const string Sing = Own + "sing";
    public const string Cheer = Own + "cheer";
    public const string Teach = Own + "teach";
    public const string HoldUp = Own + "hold_up";
    public const string Sit = Home + "Me_Toilet";
    public const string Sleep = Home + "Me_Room";
    public const string Work = Home + "Me_Kitchen";
    public const string Eat = Home + "Me_Table";
    public const string Training = Home + "Train_Me_Anim";
    public const string Wave = Scene + "idol_1";
    public const string Talk = Scene + "idol_2";
    public const string Clap = Scene + "idol_3";
    public const string Sway = Scene + "idol_4";
    public const string Laugh = Scene + "idol_5";
    public const string Bow = Scene + "idol_6";
    public const string Cool = Scene + "idol_7";
    /// <summary>
    /// Opens with the idle move; the throws themselves are the named states "motion_10" to
    /// "motion_12".
    /// </summary>
    public const string Pitcher = Scene + "idol_8";
    public const string Cry = Scene + "idol_9";
    public const string Sexy = Scene + "idol_11";
    public const string Cute = Scene + "idol_12";
    public const string Pretty = Scene + "idol_13";
    public const string FanCheer = Scene + "fan_1";
    public const string FanSway = Scene + "fan_1_1";
    public const string Sulk = Scene + "fan_3";

    /// <summary>A state that plays once and goes back to the motion.</summary>
    public const string JumpState = "jump";

    /// <summary>
    /// Every path registered here uses this same name for its own move, so that Once can name it as
    /// the follow-up without knowing the path.
    /// </summary>
    const string OpeningState = "motion";

    /// <summary>What people do on a set when they are not dancing.</summary>
    public static IReadOnlyList<string> Casual { get; } = [Wave, Talk, Clap, Sway, Laugh];

    public static string Random() => Rng.Pick(Casual);

    /// <summary>
    /// The default arm covers Cool and any undefined value, so the result is never null; AlbumDance
    /// deals with a missing concept before calling.
    /// </summary>
    public static string Dance(Concept concept) =>
        concept switch
        {
            Concept.Cute => Cute,
            Concept.Pretty => Pretty,
            Concept.Sexy => Sexy,
            _ => Cool,
        };

    /// <summary>The dance of the current album's concept; null when the stored concept is none of the four.</summary>
    public static string? AlbumDance() => AlbumConcept.Current is { } concept ? Dance(concept) : null;

    /// <summary>
    /// The switch binds tighter than the plus, so Home precedes whichever name is chosen. Any
    /// facing but left and right gets the "U" path. RegisterAll calls this method too, which keeps
    /// registered and requested paths the same.
    /// </summary>
    public static string WalkFor(Facing facing) =>
        Home
        + facing switch
        {
            Facing.Left => "Me_Idol_walk_L",
            Facing.Right => "Me_Idol_walk_R",
            _ => "Me_Idol_walk_U",
        };

    /// <summary>Gives a move a path, with the named states beside it.</summary>
    public static void Register(string path, Move move) =>
        Animations.Register(path, () => [move.ToClip(OpeningState), .. NamedStates()]);

    /// <summary>
    /// A move may serve several paths: Idle, for one, is registered three times, for Idle, Training
    /// and Pitcher. Each path should stand in one row only, since it can open with just one move.
    /// </summary>
    [Registers]
    static void RegisterAll()
    {
        (Move Move, string[] Paths)[] table =
        [
            (Moves.Idle, [Idle, Training, Pitcher]),
            (Moves.Walk, [WalkFor(Facing.Front)]),
            (Moves.WalkSideways, [WalkFor(Facing.Left), WalkFor(Facing.Right)]),
            (Moves.Run, [Run]),
            (Moves.Sing, [Sing]),
            (Moves.Cheer, [Cheer, "Animation/for_ani_folder"]),
            (Moves.Teach, [Teach]),
            (Moves.HoldUp, [HoldUp]),
            (Moves.Sit, [Sit, Home + "Me_TV_0"]),
            (Moves.Sleep, [Sleep]),
            (Moves.Work, [Work]),
            (Moves.Scrub, [Home + "Me_Bath"]),
            (Moves.Eat, [Eat, Home + "CAFE_anim", Home + "CAFE_table_back"]),
            (Moves.Wave, [Wave]),
            (Moves.Talk, [Talk]),
            (Moves.Clap, [Clap]),
            (Moves.Sway, [Sway, Home + "Me_TV_1"]),
            (Moves.Laugh, [Laugh, Home + "Me_TV_2"]),
            (Moves.Bow, [Bow]),
            (Moves.Cry, [Cry]),
            (Moves.Cool, [Cool]),
            (Moves.Cute, [Cute]),
            (Moves.Pretty, [Pretty]),
            (Moves.Sexy, [Sexy]),
            (Moves.FanPump, [FanCheer]),
            (Moves.FanSway, [FanSway]),
            (Moves.Sulk, [Sulk]),
        ];
        foreach (var (move, paths) in table)
            Array.ForEach(paths, path => Register(path, move));
    }

    /// <summary>
    /// The state names are lookup keys and must keep their exact spelling, "defalt_trainAnim"
    /// included. Each call builds a new array, so the paths do not share one.
    /// </summary>
    static Clip[] NamedStates() =>
        [
            Once(JumpState, Moves.Jump),
            Moves.Idle.ToClip("Standing"),
            Moves.Sing.ToClip("idol_sing"),
            Moves.Teach.ToClip("idol_teach"),
            Moves.Cool.ToClip("idol_dance"),
            Moves.Cute.ToClip("idol_dance_2"),
            Moves.Pretty.ToClip("idol_dance_3"),
            Moves.Work.ToClip("defalt_trainAnim"),
            Moves.FanSway.ToClip("fan_motion_3"),
            Moves.Cheer.ToClip("fan_motion_10"),
            Moves.FanPump.ToClip("fan_motion_11"),
            // The first pitch: waiting, then a plain, a fast and a lobbed throw.
            Moves.Idle.ToClip("motion_9"),
            Once("motion_10", Moves.Pitch),
            Once("motion_11", Moves.Pitch with { Beat = 0.18f }),
            Once("motion_12", Moves.Pitch with { Beat = 0.34f, Bounce = 14 }),
        ];

    /// <summary>
    /// Makes a clip that ends by itself and hands over to the opening state of the same path. A
    /// "jump" asked for on the Sway path, for example, plays once and then continues with "motion",
    /// which is the sway there.
    /// </summary>
    static Clip Once(string state, Move move) => move.ToClip(state) with { Loops = false, Next = OpeningState };
}
