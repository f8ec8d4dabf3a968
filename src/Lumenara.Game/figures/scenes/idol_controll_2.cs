/*
 * Shows a member's back view, dressed in OnStart and set moving in OnCreate by the week's job. A
 * job in neither list starts no motion.
 */
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Figures;

/// <summary>A member seen from behind, without costume or props.</summary>
public sealed partial class idol_controll_2 : SceneFigure
{
    public const string MemberTemplate = "schedule/prefab/sche_idol_2";

    static readonly int[] DanceJobs = [1, 3, 5, 21];
    static readonly int[] CasualJobs = [2, 4, 6, 20, 22, 24];

    public static idol_controll_2 Spawn(Idol idol, Node parent) => Spawn<idol_controll_2>(MemberTemplate, idol, parent);

    /// <summary>
    /// In a solo week the chosen soloist's look is used, even if the node is named after another
    /// member.
    /// </summary>
    public void setImg() => Compose(WeeksIdol, Facing.Back);

    public void dance_1() => Figure.Play(Motions.Cool);

    public void motion_1() => Figure.Play(Motions.Random());

    protected override void OnCreate()
    {
        SpeedUp();
        if (DanceJobs.Contains(Job))
            dance_1();
        else if (CasualJobs.Contains(Job))
            motion_1();
    }

    protected override void OnStart() => setImg();

    [Template(MemberTemplate)]
    Node Build() => StandIn(Facing.Back);
}
