using Lumenara.Game.Main;

namespace Lumenara.Game.App;

/// <summary>Asks before leaving: back to the title, or out of the game when the title is up.</summary>
public sealed partial class GameQuit : Screen
{
    static readonly int[] IdolLines = [774, 775, 776];
    static readonly int[] ManagerLines = [777, 778, 775];

    readonly bool onTitle = Stage.Exists("MAIN");

    public override void OnBack() => Ok_Btn();

    public void Ok_Btn()
    {
        if (onTitle)
        {
            Platform.Current.Quit();
            return;
        }
        Close();
        HomeScene.ShowTitle();
    }

    public void ExitBtn() => Close();

    /// <summary>Half of the time a member in tears, otherwise the manager.</summary>
    static (Figure Figure, int Line) PickSpeaker()
    {
        var members = Tutorial_controll.Finished ? Groups.Current.Members : [];
        if (members.Count == 0 || Rng.Chance(0.5f))
            return (Figure.Manager().Play(Motions.Wave), Rng.Pick(ManagerLines));
        var member = Figure.Idol(Rng.Pick(members)).Play(Motions.Cry);
        member.Tears = true;
        return (member, Rng.Pick(IdolLines));
    }
}
